using System.Numerics;
using Platform;

namespace Game;

/// <summary>The older menu's camera sweep: for 3.5 s the main camera circles its start and its view narrows and widens.</summary>
public class Menu2CameraController : Behaviour
{
    public Vector3 startPosition;
    public float timer;
    public float angle;

    public override void OnStart()
    {
        var cam = Camera.Main;
        if (cam != null) startPosition = cam.Transform.Position;
        timer = 0;
    }

    public override void OnFrame()
    {
        timer += Clock.FrameTime;
        var cam = Camera.Main;
        if (cam == null || timer >= 3.5f) return;
        angle += 0.01f;
        if (angle < 3.1415f) cam.FieldOfView = 10 * MathF.Cos(angle) + 60;
        cam.Transform.Position = startPosition + new Vector3(MathF.Cos(angle), MathF.Sin(angle), -MathF.Cos(angle));
    }
}
