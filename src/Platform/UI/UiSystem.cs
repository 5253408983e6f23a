using System.Numerics;

namespace Platform.UI;

/// <summary>
/// Lays out, draws and feeds every canvas of the running scene: one painter on the overlays for all
/// canvases (lower sort order first), one capture test on the engine's pointer events, and once a frame
/// the pointer and keyboard go to the element under the pointer, the pressed one and the focused one.
/// </summary>
public static class UiSystem
{
    private static Engine? hooked;
    private static bool painterAdded;
    private static long lastInputFrame = -1;

    public static UiElement? Focused { get; private set; }
    public static UiElement? Hovered { get; private set; }
    public static UiElement? Pressed { get; private set; }

    /// <summary>Order of the canvas painter among the overlays; the immediate-mode layer draws over it.</summary>
    public const int PaintOrder = 100;

    internal static void EnsureHooked()
    {
        if (!painterAdded) { Overlays.Add2D(PaintAll, PaintOrder); painterAdded = true; }
        var e = Engine.Current;
        if (hooked == e) return;
        hooked = e;
        Focused = Hovered = Pressed = null;
        lastInputFrame = -1;
        e.Pointer.AddCapture(IsOverUi);
    }

    /// <summary>The live canvases, in drawing order.</summary>
    public static List<Canvas> Canvases()
    {
        var list = Engine.Current.World.FindComponents<Canvas>().Where(c => c.Enabled).ToList();
        // A stable sort: equal orders keep their creation order.
        return list.Select((c, i) => (c, i)).OrderBy(p => p.c.SortOrder).ThenBy(p => p.i).Select(p => p.c).ToList();
    }

    /// <summary>Pointer position (pixels, y up) to screen pixels with y down.</summary>
    public static Vector2 ToScreen(Vector2 pointer) => new(pointer.X, Screen.Height - pointer.Y);

    /// <summary>Whether the pointer (pixels, y up) is over a control that takes it from the scene.</summary>
    public static bool IsOverUi(Vector2 pointer)
    {
        var screen = ToScreen(pointer);
        return ElementAt(screen, out _) != null || ImmediateGui.IsOverControl(screen);
    }

    /// <summary>The topmost element under a screen point (pixels, y down) that blocks the pointer.</summary>
    public static UiElement? ElementAt(Vector2 screen, out Canvas? canvas)
    {
        var canvases = Canvases();
        for (int i = canvases.Count - 1; i >= 0; i--)
        {
            var c = canvases[i];
            if (!c.Root.IsShown) continue;
            c.Layout();
            var hit = Hit(c.Root.Transform, screen / c.ScaleFactor, null);
            if (hit != null) { canvas = c; return hit; }
        }
        canvas = null;
        return null;
    }

    private static UiElement? Hit(Transform t, Vector2 p, UiRect? clip)
    {
        if (!t.Object.ActiveSelf) return null;
        var e = t.Object.GetComponent<UiElement>();
        if (e != null && !e.Enabled) return null;
        var childClip = clip;
        if (e != null && e.ClipChildren) childClip = clip?.Intersect(e.CanvasRect) ?? e.CanvasRect;
        for (int i = t.ChildCount - 1; i >= 0; i--)
        {
            var h = Hit(t.GetChild(i), p, childClip);
            if (h != null) return h;
        }
        if (e != null && e.BlocksPointer && e.EffectiveAlpha > 0.001f && (clip == null || clip.Value.Contains(p)) && e.HitTest(p)) return e;
        return null;
    }

    // The element that owns a press on this one: itself or the nearest parent that takes presses.
    private static UiElement? Handler(UiElement? e)
    {
        for (var x = e; x != null; x = x.ParentElement)
            if (x.TakesPointer) return x;
        return null;
    }

    private static Vector2 Local(UiElement e, Vector2 screen) => e.CanvasToLocal(screen / (e.OwnerCanvas?.ScaleFactor ?? 1f));

    /// <summary>Gives the keyboard to an element (null: to none).</summary>
    public static void Focus(UiElement? e)
    {
        if (Focused == e) return;
        var old = Focused;
        Focused = e;
        old?.OnFocusLost();
    }

    /// <summary>Runs once a frame (from the first canvas's frame): ticks, pointer and keyboard.</summary>
    internal static void ProcessFrame()
    {
        long frame = Engine.Current.Clock.FrameCount;
        if (lastInputFrame == frame) return;
        lastInputFrame = frame;
        var input = Engine.Current.Input;

        var canvases = Canvases();
        foreach (var c in canvases)
        {
            c.Layout();
            foreach (var e in c.Root.Object.GetComponentsInChildren<UiElement>())
                if (e.IsShown) Safe(e, static x => x.OnTick());
        }

        var screen = ToScreen(input.PointerPosition);
        var hit = ElementAt(screen, out _);
        var handler = Handler(hit);
        if (handler != null && !handler.IsInteractable) handler = null;

        if (Hovered != handler)
        {
            var old = Hovered;
            Hovered = handler;
            if (old != null && !old.Object.IsDestroyed) Safe(old, static x => x.OnPointerExit());
            if (handler != null) Safe(handler, static x => x.OnPointerEnter());
        }

        if (Pressed != null && !Pressed.IsShown)
        {
            var gone = Pressed;
            Pressed = null;
            if (!gone.Object.IsDestroyed) Safe(gone, x => x.OnPointerUp(Local(x, screen), false));
        }

        if (input.GetButtonDown(0))
        {
            if (handler != null)
            {
                Pressed = handler;
                Focus(handler.TakesFocus ? handler : null);
                Safe(handler, x => x.OnPointerDown(Local(x, screen)));
            }
            else Focus(null);
        }
        else if (Pressed != null && input.GetButton(0))
            Safe(Pressed, x => x.OnPointerDrag(Local(x, screen)));

        if (input.GetButtonUp(0) && Pressed != null)
        {
            var p = Pressed;
            Pressed = null;
            bool inside = handler == p && p.IsInteractable;
            Safe(p, x => x.OnPointerUp(Local(x, screen), inside));
        }

        if (Focused != null)
        {
            if (!Focused.IsInteractable) Focus(null);
            else Safe(Focused, x => x.OnKeyboard(input));
        }
    }

    private static void Safe(UiElement e, Action<UiElement> call)
    {
        try { call(e); }
        catch (Exception ex) { Faults.Report($"{e.GetType().Name} \"{e.Name}\"", ex); }
    }

    /// <summary>Draws every canvas of the running scene.</summary>
    public static void PaintAll(DrawList2D list)
    {
        var painter = new UiPainter(list);
        foreach (var c in Canvases())
        {
            if (!c.Root.IsShown) continue;
            c.Layout();
            painter.Scale = c.ScaleFactor;
            PaintTree(c.Root.Transform, painter);
        }
    }

    private static void PaintTree(Transform t, UiPainter p)
    {
        if (!t.Object.ActiveSelf) return;
        var e = t.Object.GetComponent<UiElement>();
        if (e != null && !e.Enabled) return;
        if (e != null)
        {
            p.Alpha = e.EffectiveAlpha;
            if (e.EffectiveAlpha <= 0.001f) return;
            Safe(e, x => x.Paint(p));
            if (e.ClipChildren) p.PushClip(e.CanvasRect);
        }
        for (int i = 0; i < t.ChildCount; i++) PaintTree(t.GetChild(i), p);
        if (e != null)
        {
            if (e.ClipChildren) p.PopClip();
            p.Alpha = e.EffectiveAlpha;
            Safe(e, x => x.PaintOver(p));
        }
    }
}
