using System.Numerics;

namespace Platform;

/// <summary>
/// Delivers press, release, over, enter and exit events to scene objects hit by a ray from the main camera.
/// User-interface layers register a capture test: a press over a control never reaches the scene.
/// </summary>
public sealed class PointerEvents
{
    private readonly List<Func<Vector2, bool>> captures = new();
    private SceneObject? hovered;
    private SceneObject? pressed;
    private bool pressOnUi;

    public SceneObject? Hovered => hovered;
    public SceneObject? Pressed => pressed;
    public bool IsOverUi { get; private set; }

    /// <summary>Adds a test that tells whether the pointer is over a control of a user-interface layer.</summary>
    public void AddCapture(Func<Vector2, bool> isOverControl) => captures.Add(isOverControl);
    public void RemoveCapture(Func<Vector2, bool> isOverControl) => captures.Remove(isOverControl);

    internal void Dispatch(InputState input)
    {
        var pos = input.PointerPosition;
        IsOverUi = false;
        foreach (var c in captures)
            if (c(pos)) { IsOverUi = true; break; }

        if (input.GetButtonDown(0)) pressOnUi = IsOverUi;

        SceneObject? hit = null;
        if (!IsOverUi)
        {
            var cam = Camera.Main;
            if (cam != null && Physics.Raycast(cam.ScreenPointToRay(pos), out var rh, float.PositiveInfinity, Physics.AllLayers, includeTriggers: true))
                hit = Receiver(rh.Collider.Object);
        }

        if (hovered != null && (hovered.IsDestroyed || hovered != hit))
        {
            if (!hovered.IsDestroyed) Send(hovered, static b => b.OnPointerExit());
            hovered = null;
        }
        if (hit != null && hovered == null)
        {
            hovered = hit;
            Send(hit, static b => b.OnPointerEnter());
        }

        if (input.GetButtonDown(0) && !pressOnUi && hit != null)
        {
            pressed = hit;
            Send(hit, static b => b.OnPointerDown());
        }
        if (hovered != null) Send(hovered, static b => b.OnPointerOver());
        if (input.GetButtonUp(0))
        {
            if (pressed != null && !pressed.IsDestroyed) Send(pressed, static b => b.OnPointerUp());
            pressed = null;
            pressOnUi = false;
        }
    }

    // The collider's own object, or the nearest parent that has behaviours.
    private static SceneObject Receiver(SceneObject obj)
    {
        for (var t = obj.Transform; t != null; t = t.Parent)
            if (t.Object.Components.Any(c => c is Behaviour)) return t.Object;
        return obj;
    }

    private static void Send(SceneObject obj, Action<Behaviour> hook)
    {
        foreach (var c in obj.Components.ToArray())
        {
            if (c is not Behaviour b || !b.IsLive || !b.Started) continue;
            try { hook(b); }
            catch (Exception e) { Faults.Report($"{b.GetType().Name} pointer event", e); }
        }
    }
}
