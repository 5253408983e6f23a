// The user interface
// ==================
// A screen's controls are a tree of UiElement components, each on its own scene object, under a scene
// object that carries a Canvas (and the root element). Scene objects give the tree its order, parents,
// names and show/hide: element.Hide() hides the element and all below it, Find<T>(name) looks one up,
// SceneObject.Destroy removes it; behaviours may sit on any element's object. Draw order is hierarchy
// order: a parent before its children, siblings in their order, so later siblings draw over earlier ones.
//
//   var canvas = Canvas.Create("HUD", new Vector2(1920, 1080));          // reference resolution
//   var panel = canvas.Root.Add<Panel>("Menu");
//   panel.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(600, 400)); // anchor/pivot, offset, size
//   var ok = panel.Add<Button>("Ok"); ok.Text = "OK"; ok.Click += () => ...;
//
// Coordinates are canvas units with the origin at the top left and y down. Anchors and pivots are
// fractions of the parent (0,0 top left .. 1,1 bottom right); a child's rectangle spans its anchors plus
// Size, with its pivot at Position from the anchor point. The canvas maps its reference resolution to the
// window: scale = 2^lerp(log2(W/refW), log2(H/refH), MatchWidthOrHeight), and the root spans the window.
// Alpha and Interactable pass down to children (a panel's alpha fades its contents; a panel that is not
// interactable blocks its children's presses). An element with BlocksPointer (panels, images, controls)
// consumes presses, which then never reach the scene's colliders; an element faded to alpha 0 lets
// them through, so an invisible fader does not freeze the board.
//
// Everything is drawn through the overlay draw list (rectangles, texture parts, text runs in a named font
// and pixel size, lines, circles, render textures, scissor), so it all runs headless; events fire during
// the frame pass of the first canvas, after the pointer's scene events of the same frame.
//
// Older screens may instead draw immediate-mode controls (Gui.Button, Gui.SelectionGrid, Gui.TextField…)
// in screen pixels from a GuiBehaviour's OnGui, which runs at the end of every frame; they draw over the
// canvases, and their boxes, buttons and fields keep presses from the scene too. Named animations of
// elements and transforms are TweenAnimation components driven by name through Tweens.
using System.Numerics;

namespace Platform.UI;

/// <summary>Root of a user-interface tree: lays it out in a reference resolution scaled to the window.</summary>
public sealed class Canvas : Behaviour
{
    private UiElement? root;

    public Vector2 ReferenceResolution { get; set; } = new(1920, 1080);
    /// <summary>0 scales with the window's width, 1 with its height, between them a blend.</summary>
    public float MatchWidthOrHeight { get; set; } = 0.5f;
    /// <summary>Canvases with a higher order draw over lower ones and get the pointer first.</summary>
    public int SortOrder { get; set; }
    /// <summary>When off, one canvas unit is one pixel.</summary>
    public bool ScaleWithScreen { get; set; } = true;

    /// <summary>The element spanning the whole canvas; the tree hangs below it.</summary>
    public UiElement Root => root ??= Object.GetComponent<UiElement>() ?? CreateRoot();

    /// <summary>A new canvas on its own scene object.</summary>
    public static Canvas Create(string name = "Canvas", Vector2? referenceResolution = null, float matchWidthOrHeight = 0.5f)
    {
        var obj = new SceneObject(name) { Layer = Layers.UI };
        var c = obj.AddComponent<Canvas>();
        if (referenceResolution is { } r) c.ReferenceResolution = r;
        c.MatchWidthOrHeight = matchWidthOrHeight;
        return c;
    }

    public override void OnCreate()
    {
        UiSystem.EnsureHooked();
        _ = Root;
    }

    public override void OnFrame() => UiSystem.ProcessFrame();

    private UiElement CreateRoot()
    {
        var e = Object.AddComponent<UiElement>();
        e.Stretch();
        return e;
    }

    /// <summary>Scales by the tighter of width and height, so that the whole reference resolution shows in any window.</summary>
    public void FitReferenceInside() =>
        MatchWidthOrHeight = Screen.Width / MathF.Max(1, ReferenceResolution.X) < Screen.Height / MathF.Max(1, ReferenceResolution.Y) ? 0 : 1;

    /// <summary>Screen pixels per canvas unit.</summary>
    public float ScaleFactor
    {
        get
        {
            if (!ScaleWithScreen || ReferenceResolution.X <= 0 || ReferenceResolution.Y <= 0) return 1f;
            float w = MathF.Max(1, Screen.Width), h = MathF.Max(1, Screen.Height);
            float lw = MathF.Log2(w / ReferenceResolution.X), lh = MathF.Log2(h / ReferenceResolution.Y);
            return MathF.Pow(2, lw + (lh - lw) * Math.Clamp(MatchWidthOrHeight, 0, 1));
        }
    }

    /// <summary>Size of the whole canvas in canvas units.</summary>
    public Vector2 Size => new(Screen.Width / ScaleFactor, Screen.Height / ScaleFactor);

    /// <summary>A pointer position (pixels, y up) in canvas units (y down).</summary>
    public Vector2 PointerToCanvas(Vector2 pointer) => UiSystem.ToScreen(pointer) / ScaleFactor;

    /// <summary>Where a world point appears through a camera, in canvas units (y down); z is its distance in front.</summary>
    public Vector3 WorldToCanvas(Camera camera, Vector3 world)
    {
        var s = camera.WorldToScreenPoint(world);
        return new Vector3(s.X / ScaleFactor, (Screen.Height - s.Y) / ScaleFactor, s.Z);
    }

    /// <summary>Computes every element's rectangle (done before each draw and each input pass).</summary>
    public void Layout()
    {
        var r = Root;
        var size = Size;
        Place(r, Vector2.Zero, Vector2.One, size, 1f, true);
        foreach (var t in r.Transform.Children) LayoutTree(t, r);
    }

    private void LayoutTree(Transform t, UiElement parent)
    {
        var e = t.Object.GetComponent<UiElement>();
        if (e != null)
        {
            Place(e, parent.CanvasOrigin, parent.CanvasScale, parent.LocalSize, parent.EffectiveAlpha, parent.EffectiveInteractable);
            parent = e;
        }
        foreach (var c in t.Children) LayoutTree(c, parent);
    }

    private void Place(UiElement e, Vector2 parentOrigin, Vector2 parentScale, Vector2 parentSize, float parentAlpha, bool parentInteractable)
    {
        var aMin = e.AnchorMin * parentSize;
        var aMax = e.AnchorMax * parentSize;
        var size = Vector2.Max(Vector2.Zero, aMax - aMin + e.Size);
        var pivot = Vector2.Lerp(aMin, aMax, e.Pivot) + e.Position;
        var s = e == root ? Vector2.One : e.Scale;
        e.LocalSize = size;
        e.CanvasScale = parentScale * s;
        e.CanvasOrigin = parentOrigin + parentScale * (pivot - s * e.Pivot * size);
        e.EffectiveAlpha = parentAlpha * Math.Clamp(e.Alpha, 0, 1);
        e.EffectiveInteractable = parentInteractable && e.Interactable;
        e.OwnerCanvas = this;
    }
}
