using System.Numerics;
using Platform;

namespace Game;

/// <summary>A flight star: it holds itself at the flight height and comes towards the camera with the ground.</summary>
public class BonusSternController : Behaviour
{
    public Vector3 startPosition;
    public float startDistance;

    public override void OnStart()
    {
        var p = Transform.Position;
        startPosition = new Vector3(p.X, p.Y, LandscapeG.flightHeight);
        startDistance = LandscapeG.totalFlightDistance;
    }

    public override void OnFrame()
    {
        Transform.Position = startPosition + new Vector3(0, -1, 0) * (LandscapeG.totalFlightDistance - startDistance);
        // A star the plane missed would otherwise travel on behind the camera for the rest of the scene.
        if (Camera.Main is { } cam && Transform.Position.Y < cam.Transform.Position.Y) SceneObject.Destroy(Object);
    }
}
