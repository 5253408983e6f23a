/*
 * Drifts its object at 10 units a second towards random points 30 units up, and aims it afresh
 * each frame from the main camera's position.
 */
using System.Numerics;
using Platform;

namespace Game;

/// <summary>A UFO drifting over the city towards a new point every 10 s, turned towards the camera.</summary>
public sealed class CityUfoController : Behaviour
{
    public Vector3 destination;
    public float timeCounter;

    public override void OnStart() => destination = NewDestination();

    private static Vector3 NewDestination() =>
        new(Rng.Cosmetic.Range(0.2f, 0.8f) * CityWorld.xWorldSize, Rng.Cosmetic.Range(0.2f, 0.8f) * CityWorld.yWorldSize, 30);

    public override void OnFrame()
    {
        float dt = Clock.FrameTime;
        Transform.LocalPosition = MathX.MoveTowards(Transform.LocalPosition, destination, 10f * dt);
        timeCounter += dt;
        // A leg covers about 100 units, so a farther point is dropped unreached.
        if (timeCounter > 10f)
        {
            timeCounter = 0;
            destination = NewDestination();
        }
        var cam = Camera.Main;
        if (cam == null) return;
        var p = Transform.Position;
        var c = cam.Transform.Position;
        var d = MathX.NormalizedOrZero(new Vector3(c.X - p.X, c.Y - p.Y, 0));
        float z = CityWorld.zLength;
        // With zLength 5 this looks 40 across and 30 down, about 37° below level; zLength is 0
        // until a CityWorld is built.
        Transform.Rotation = MathX.LookRotation(new Vector3(8 * z * d.X, 8 * z * d.Y, -6 * z), Vector3.UnitX);
    }
}
