using System.Numerics;

namespace Platform.UI;

/// <summary>
/// A rectangle of the user interface, a component of its own scene object. The object's children that
/// carry elements are its child elements, drawn after it in their order. Its rectangle follows the parent's
/// by anchors (0..1 of the parent, y down), a pivot, an anchored position and a size in canvas units;
/// the object's local scale (x, y) scales it and its children about the pivot.
/// Alpha and the interactable switch pass down to the children.
/// </summary>
public class UiElement : Component
{
    public Vector2 AnchorMin { get; set; } = new(0.5f, 0.5f);
    public Vector2 AnchorMax { get; set; } = new(0.5f, 0.5f);
    public Vector2 Pivot { get; set; } = new(0.5f, 0.5f);
    /// <summary>Offset of the pivot from its anchor point, in canvas units, y down.</summary>
    public Vector2 Position { get; set; }
    /// <summary>Size beyond the anchors' span (the whole size when both anchors coincide).</summary>
    public Vector2 Size { get; set; } = new(100, 100);
    /// <summary>Multiplies the alpha of this element and all below it.</summary>
    public float Alpha { get; set; } = 1f;
    /// <summary>When off, this element and all below it take no presses (a press on them is still consumed).</summary>
    public bool Interactable { get; set; } = true;
    /// <summary>A press on this element is consumed and does not reach what lies under it.</summary>
    public bool BlocksPointer { get; set; }
    /// <summary>Turn in degrees about the pivot; pictures turn, rectangles and text do not.</summary>
    public float Rotation { get; set; }

    // Layout results: element space (0..LocalSize) maps to canvas units as CanvasOrigin + CanvasScale × local.
    internal Vector2 LocalSize;
    internal Vector2 CanvasOrigin;
    internal Vector2 CanvasScale = Vector2.One;
    internal float EffectiveAlpha = 1f;
    internal bool EffectiveInteractable = true;
    internal Canvas? OwnerCanvas;

    /// <summary>The element's rectangle in canvas units, as last laid out.</summary>
    public UiRect CanvasRect => UiRect.FromCorners(CanvasOrigin, CanvasOrigin + CanvasScale * LocalSize);
    /// <summary>The element's rectangle in screen pixels (top left, y down), as last laid out.</summary>
    public UiRect ScreenRect => CanvasRect.Scaled(OwnerCanvas?.ScaleFactor ?? 1f);
    /// <summary>Width and height in the element's own units (before scaling).</summary>
    public Vector2 RectSize => LocalSize;
    public bool IsInteractable => EffectiveInteractable && IsShown;
    public float CombinedAlpha => EffectiveAlpha;

    public bool IsShown => Enabled && !Object.IsDestroyed && Object.ActiveInHierarchy;
    public void Show() => Object.SetActive(true);
    public void Hide() => Object.SetActive(false);
    public void SetActive(bool shown) => Object.SetActive(shown);
    public string Name => Object.Name;

    public UiElement? ParentElement => Transform.Parent?.Object.GetComponent<UiElement>();

    public Canvas? Canvas
    {
        get
        {
            for (var t = Transform; t != null; t = t.Parent)
                if (t.Object.GetComponent<Canvas>() is { } c) return c;
            return null;
        }
    }

    /// <summary>Child elements in drawing order.</summary>
    public IEnumerable<UiElement> Children
    {
        get
        {
            foreach (var t in Transform.Children)
                if (t.Object.GetComponent<UiElement>() is { } e) yield return e;
        }
    }

    /// <summary>Makes a child element on a new scene object.</summary>
    public T Add<T>(string name) where T : UiElement, new()
    {
        var obj = new SceneObject(name, Object) { Layer = Layers.UI };
        return obj.AddComponent(new T());
    }

    /// <summary>The first element of that type and name below this one (or this one).</summary>
    public T? Find<T>(string name) where T : UiElement
    {
        if (this is T self && Name == name) return self;
        return Object.FindChild(name)?.GetComponent<T>();
    }

    public void SetParent(UiElement parent) => Transform.SetParent(parent.Transform, false);

    /// <summary>Draws last among its siblings (over them).</summary>
    public void SetAsLastSibling()
    {
        var parent = Transform.Parent;
        if (parent == null) return;
        Transform.SetParent(null, false);
        Transform.SetParent(parent, false);
    }

    /// <summary>Draws first among its siblings (under them).</summary>
    public void SetAsFirstSibling()
    {
        var parent = Transform.Parent;
        if (parent == null) return;
        var others = parent.Children.Where(c => c != Transform).ToList();
        foreach (var o in others) { o.SetParent(null, false); o.SetParent(parent, false); }
    }

    // ---- placement helpers ----

    /// <summary>Anchors and pivot at one point of the parent (0..1, y down), then position and size.</summary>
    public UiElement Place(Vector2 anchor, Vector2 position, Vector2 size)
    {
        AnchorMin = AnchorMax = Pivot = anchor;
        Position = position;
        Size = size;
        return this;
    }

    /// <summary>Places by top-left corner and size, relative to the parent's top left.</summary>
    public UiElement PlaceTopLeft(float x, float y, float w, float h) => Place(Vector2.Zero, new Vector2(x, y), new Vector2(w, h));

    /// <summary>Fills the parent, less the margins.</summary>
    public UiElement Stretch(float left = 0, float top = 0, float right = 0, float bottom = 0)
    {
        AnchorMin = Vector2.Zero; AnchorMax = Vector2.One; Pivot = new(0.5f, 0.5f);
        Size = new Vector2(-left - right, -top - bottom);
        Position = new Vector2((left - right) / 2, (top - bottom) / 2);
        return this;
    }

    public Vector2 Scale
    {
        get => new(Transform.LocalScale.X, Transform.LocalScale.Y);
        set => Transform.LocalScale = new Vector3(value.X, value.Y, Transform.LocalScale.Z);
    }

    // ---- coordinates ----

    public Vector2 LocalToCanvas(Vector2 local) => CanvasOrigin + CanvasScale * local;
    public UiRect LocalToCanvas(UiRect local) => UiRect.FromCorners(LocalToCanvas(local.Min), LocalToCanvas(local.Max));
    public Vector2 CanvasToLocal(Vector2 canvas) => new(
        CanvasScale.X == 0 ? 0 : (canvas.X - CanvasOrigin.X) / CanvasScale.X,
        CanvasScale.Y == 0 ? 0 : (canvas.Y - CanvasOrigin.Y) / CanvasScale.Y);
    public UiRect LocalRect => new(0, 0, LocalSize.X, LocalSize.Y);

    // ---- hooks for the controls ----

    /// <summary>Draws the element itself, before its children.</summary>
    protected internal virtual void Paint(UiPainter painter) { }
    /// <summary>Draws over the children (frames, carets).</summary>
    protected internal virtual void PaintOver(UiPainter painter) { }
    /// <summary>Children outside the element's rectangle are cut off.</summary>
    public bool ClipChildren { get; set; }
    /// <summary>Whether a press on it (or on a child that does not take presses itself) is this element's.</summary>
    protected internal virtual bool TakesPointer => false;
    /// <summary>Whether a press gives it the keyboard.</summary>
    protected internal virtual bool TakesFocus => false;
    protected internal virtual bool HitTest(Vector2 canvasPoint) => CanvasRect.Contains(canvasPoint);
    protected internal virtual void OnPointerDown(Vector2 local) { }
    protected internal virtual void OnPointerDrag(Vector2 local) { }
    /// <summary>Release of a press that began here; inside tells whether it ended over the element.</summary>
    protected internal virtual void OnPointerUp(Vector2 local, bool inside) { }
    protected internal virtual void OnPointerEnter() { }
    protected internal virtual void OnPointerExit() { }
    protected internal virtual void OnFocusLost() { }
    protected internal virtual void OnKeyboard(InputState input) { }
    /// <summary>Called once a frame while shown, before input is handled.</summary>
    protected internal virtual void OnTick() { }

    public bool IsFocused => UiSystem.Focused == this;
    public bool IsHovered => UiSystem.Hovered == this;
    public bool IsPressed => UiSystem.Pressed == this;
}
