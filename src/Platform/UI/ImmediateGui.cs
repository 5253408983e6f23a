using System.Numerics;

namespace Platform.UI;

/// <summary>
/// The state behind the immediate-mode controls: the frame's draw commands, the rectangles that take the
/// pointer from the scene, the control held by a press ("hot") and the one holding the keyboard.
/// Controls are told apart by the order of their calls in a frame, which stays the same while a screen does.
/// </summary>
internal static class ImmediateGui
{
    public const int PaintOrder = 200;

    private static Engine? hooked;
    private static bool painterAdded;
    private static long frame = -1;

    public static readonly DrawList2D Buffer = new();
    public static readonly List<UiRect> ControlRects = new();
    public static int NextId;
    public static int Hot;
    public static int KeyboardFocus;
    public static bool PressTaken;
    public static float DragOffset;
    private static float backspaceHeld, backspaceRepeat;

    public static void EnsureHooked()
    {
        if (!painterAdded) { Overlays.Add2D(Paint, PaintOrder); painterAdded = true; }
        var e = Engine.Current;
        if (hooked == e) return;
        hooked = e;
        frame = -1;
        Hot = KeyboardFocus = 0;
        Buffer.Clear();
        ControlRects.Clear();
        e.FrameEnded += RunPass;
        UiSystem.EnsureHooked();
    }

    /// <summary>Starts the frame's controls on the first call of a new frame.</summary>
    public static void Begin()
    {
        long now = Engine.Current.Clock.FrameCount;
        if (now == frame) return;
        frame = now;
        Buffer.Clear();
        ControlRects.Clear();
        NextId = 0;
        PressTaken = false;
        var input = Engine.Current.Input;
        // A press released where its control no longer is must not stay held.
        if (!input.GetButton(0) && !input.GetButtonUp(0)) Hot = 0;
    }

    private static void RunPass()
    {
        if (hooked != Engine.Current) return;
        Begin();
        var list = Engine.Current.World.Behaviours;
        int count = list.Count;
        for (int i = 0; i < count; i++)
        {
            if (list[i] is not GuiBehaviour g || !g.Started || !g.IsLive) continue;
            // Each screen starts unscaled; what it draws after setting a scale is scaled when it is done.
            Gui.Scale = 1f;
            int start = Buffer.Commands.Count;
            try { g.OnGui(); }
            catch (Exception ex) { Faults.Report($"{g.GetType().Name}.OnGui", ex); }
            if (Gui.Scale != 1f) Buffer.ScaleFrom(start, Gui.Scale);
        }
        Gui.Scale = 1f;
        var input = Engine.Current.Input;
        if (input.GetButtonUp(0)) Hot = 0;
        if (input.GetButtonDown(0) && !PressTaken) KeyboardFocus = 0;
    }

    public static bool IsOverControl(Vector2 screen)
    {
        if (hooked != Engine.Current) return false;
        foreach (var r in ControlRects) if (r.Contains(screen)) return true;
        return false;
    }

    /// <summary>The pointer in the units of the screen being drawn (pixels divided by <see cref="Gui.Scale"/>).</summary>
    public static Vector2 Mouse => UiSystem.ToScreen(Engine.Current.Input.PointerPosition) / Gui.Scale;

    /// <summary>Backspaces this frame for the focused field: one on the press, then repeats while held.</summary>
    public static int Backspaces(InputState input)
    {
        int n = input.TypedCharacters.Count(c => c == '\b');
        if (n > 0) return n;
        if (input.GetKeyDown(Key.Backspace)) { backspaceHeld = 0; backspaceRepeat = 0; return 1; }
        if (!input.GetKey(Key.Backspace)) return 0;
        float dt = Engine.Current.Clock.FrameTime;
        backspaceHeld += dt;
        if (backspaceHeld > 0.5f && (backspaceRepeat += dt) >= 0.05f) { backspaceRepeat = 0; return 1; }
        return 0;
    }

    private static void Paint(DrawList2D list)
    {
        if (hooked != Engine.Current) return;
        foreach (var c in Buffer.Commands)
        {
            switch (c.Kind)
            {
                case DrawList2D.Kind.Rect: list.Rect(c.Dest.X, c.Dest.Y, c.Dest.Z, c.Dest.W, c.Color); break;
                case DrawList2D.Kind.RectOutline: list.RectOutline(c.Dest.X, c.Dest.Y, c.Dest.Z, c.Dest.W, c.Color, c.Thickness); break;
                case DrawList2D.Kind.Image: if (c.Texture != null) list.Image(c.Texture, c.Source, c.Dest, c.Color, c.Rotation); break;
                case DrawList2D.Kind.RenderTexture: if (c.Target != null) list.Target(c.Target, c.Dest, c.Color); break;
                case DrawList2D.Kind.Text: list.Text(c.Text ?? "", c.Font ?? Fonts.Regular, c.Size, c.Dest.X, c.Dest.Y, c.Color); break;
                case DrawList2D.Kind.Line: list.Line(new(c.Dest.X, c.Dest.Y), new(c.Dest.Z, c.Dest.W), c.Thickness, c.Color); break;
                case DrawList2D.Kind.Circle: list.Circle(new(c.Dest.X, c.Dest.Y), c.Dest.Z, c.Color); break;
                case DrawList2D.Kind.ScissorOn: list.PushScissor(c.Dest.X, c.Dest.Y, c.Dest.Z, c.Dest.W); break;
                case DrawList2D.Kind.ScissorOff: list.PopScissor(); break;
            }
        }
    }
}
