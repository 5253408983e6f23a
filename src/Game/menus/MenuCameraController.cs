using Platform;

namespace Game;

/// <summary>The map camera: glides its field of view to the target in one second.</summary>
public class MenuCameraController : Behaviour
{
    /// <summary>The field of view (degrees) the camera moves to by itself.</summary>
    public float destFieldOfView = 5f;

    private Camera? cam;
    private float startFieldOfView;
    private bool fieldOfViewChanging;
    private float t;

    public Camera? Camera => cam ??= Object.GetComponent<Camera>();

    public bool isChanging => fieldOfViewChanging;

    public override void OnStart()
    {
        cam ??= Object.GetComponent<Camera>();
        // The map is flat: its see-through surfaces are ordered by depth along the view axis, not by distance.
        if (cam != null) cam.TransparencySort = TransparencySortMode.ViewAxis;
    }

    public override void OnFrame()
    {
        if (Camera is not { } c) return;
        if (!fieldOfViewChanging && destFieldOfView != c.FieldOfView)
        {
            startFieldOfView = c.FieldOfView;
            t = 0;
            fieldOfViewChanging = true;
        }
        if (!fieldOfViewChanging) return;
        t += Clock.FrameTime;
        // A new target during a change keeps the start and the time already run.
        c.FieldOfView = startFieldOfView + (destFieldOfView - startFieldOfView) * MathF.Min(t, 1);
        if (t > 1)
        {
            c.FieldOfView = destFieldOfView;
            fieldOfViewChanging = false;
        }
    }
}
