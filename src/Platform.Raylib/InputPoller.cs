using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Platform.Raylib;

/// <summary>Copies raylib's input of this frame into the engine: pointer with y up, buttons, wheel, keys, typed text, touches.</summary>
internal sealed class InputPoller
{
    private readonly Dictionary<int, Vector2> lastTouches = new();
    private readonly HashSet<Key> held = new();
    private bool hadFocus;

    public void Poll(InputState input)
    {
        int height = GetScreenHeight();
        var mouse = GetMousePosition();
        input.SetPointer(new Vector2(mouse.X, height - mouse.Y));
        // Away from the window no release arrives, so held input is let go and stays so until it comes back.
        // A window that never had the focus (a virtual screen without a window manager) is read as it is.
        bool focused = IsWindowFocused();
        hadFocus |= focused;
        input.SetFocus(focused || !hadFocus);
        if (!input.HasFocus) return;
        input.SetButton(0, IsMouseButtonDown(MouseButton.Left));
        input.SetButton(1, IsMouseButtonDown(MouseButton.Right));
        input.SetButton(2, IsMouseButtonDown(MouseButton.Middle));
        float wheel = GetMouseWheelMove();
        if (wheel != 0) input.AddWheel(wheel);

        // Two raylib keys may stand for one engine key (both Enter keys): held if either is.
        held.Clear();
        foreach (var (from, to) in KeyMap.Pairs)
            if (IsKeyDown(from)) held.Add(to);
        foreach (var (_, to) in KeyMap.Pairs) input.SetKey(to, held.Contains(to));

        for (int cp = GetCharPressed(); cp != 0; cp = GetCharPressed())
            foreach (var ch in char.ConvertFromUtf32(cp)) input.AddTyped(ch);

        PollTouches(input, height, mouse);
    }

    private void PollTouches(InputState input, int height, Vector2 mouse)
    {
        var now = new Dictionary<int, Vector2>();
        int count = GetTouchPointCount();
        for (int i = 0; i < count; i++)
        {
            var p = GetTouchPosition(i);
            // On the desktop raylib mirrors the mouse as touch 0; that is the pointer, not a finger.
            if (count == 1 && Vector2.DistanceSquared(p, mouse) < 0.01f) continue;
            now[GetTouchPointId(i)] = new Vector2(p.X, height - p.Y);
        }
        if (now.Count == 0 && lastTouches.Count == 0) return;
        var touches = new List<Touch>();
        foreach (var (id, pos) in now)
        {
            if (lastTouches.TryGetValue(id, out var before))
                touches.Add(new Touch(id, pos, pos - before, pos == before ? TouchPhase.Stationary : TouchPhase.Moved));
            else touches.Add(new Touch(id, pos, Vector2.Zero, TouchPhase.Began));
        }
        foreach (var (id, pos) in lastTouches)
            if (!now.ContainsKey(id)) touches.Add(new Touch(id, pos, Vector2.Zero, TouchPhase.Ended));
        input.SetTouches(touches);
        lastTouches.Clear();
        foreach (var (id, pos) in now) lastTouches[id] = pos;
    }
}
