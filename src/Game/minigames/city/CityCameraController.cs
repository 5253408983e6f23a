/*
 * Recomputes the camera's position and view every frame from two running angles, then adds a
 * random offset while shake time is left. The start stores the current pose and picks a random
 * target pose, the two ends that slerpToDestination blends between. The circling, the blend and
 * the fly-through each overwrite the whole local pose, so the last one called in a frame wins.
 */
using System.Numerics;
using Platform;

namespace Game;

/// <summary>The city game's camera: it circles the centre at height 25, its view tilting slowly up and down.</summary>
public sealed class CityCameraController : Behaviour
{
    public bool left;
    public float speed;
    public Vector3 posStart, posZiel;
    public Quaternion quartStart = Quaternion.Identity, quartZiel = Quaternion.Identity;
    public float slerpCounter;
    public Transform? shootPoint;
    /// <summary>Seconds of camera shake left; counted down here and by the start screen's city camera.</summary>
    public static float earthQuakeDuration;
    public float winkelHorizon;
    public float winkelVert;
    public float flyTroughCounter;

    private static float X => CityWorld.xWorldSize;
    private static float Y => CityWorld.yWorldSize;

    public override void OnStart() => moveToRandomPos();

    public override void OnFrame()
    {
        rotateAroundCentre();
        float dt = Clock.FrameTime;
        // The static counter keeps falling below zero, so a new shake has to be assigned, not
        // added to what is left.
        earthQuakeDuration -= dt;
        if (earthQuakeDuration > 0)
        {
            // The swing shrinks with the time left: at 1 second it is up to 0.84 units each way in
            // x and y. It cannot pile up, because rotateAroundCentre sets the position afresh each
            // frame.
            float q = earthQuakeDuration;
            Transform.LocalPosition += new Vector3(0.8f * Rng.Cosmetic.Range(-0.05f - q, q + 0.05f), 0.8f * Rng.Cosmetic.Range(-0.05f - q, q + 0.05f), 0);
        }
    }

    /// <summary>The unit vector in the ground plane from a point towards the city centre (zero at the centre).</summary>
    public static Vector3 TowardsCentre(Vector3 from) => MathX.NormalizedOrZero(new Vector3(X / 2 - from.X, Y / 2 - from.Y, 0));

    public void moveToRandomPos()
    {
        posStart = Transform.LocalPosition;
        quartStart = Transform.LocalRotation;
        float z = CityWorld.zLength;
        posZiel = new Vector3(Rng.Cosmetic.Range(0.1f, 0.9f) * X, Rng.Cosmetic.Range(0.1f, 0.9f) * Y, 6 * z);
        var d = TowardsCentre(posZiel);
        quartZiel = MathX.LookRotation(new Vector3(8 * z * d.X, 8 * z * d.Y, -6 * z), Vector3.UnitZ);
        slerpCounter = 0;
    }

    /// <summary>
    /// Needs moveToRandomPos first, which sets both ends and zeroes the counter; at 0.5 a second
    /// the target is reached after 2 seconds.
    /// </summary>
    public void slerpToDestination()
    {
        slerpCounter += 0.5f * Clock.FrameTime;
        Transform.LocalPosition = MathX.Slerp(posStart, posZiel, slerpCounter);
        Transform.LocalRotation = MathX.Slerp(quartStart, quartZiel, slerpCounter);
    }

    public void rotateAroundCentre()
    {
        float dt = Clock.FrameTime;
        winkelHorizon += 0.1f * dt;
        winkelVert += 0.5f * dt;
        float z = CityWorld.zLength;
        // Sine and cosine are mapped from -1..1 to 0..1, so the path touches the city's edges; a
        // full turn takes about 63 seconds.
        var p = new Vector3(X * (0.5f * MathF.Sin(winkelHorizon) + 0.5f), Y * (0.5f * MathF.Cos(winkelHorizon) + 0.5f), 5 * z);
        Transform.LocalPosition = p;
        var d = TowardsCentre(p);
        // With a unit d, the view tilts at most 6 to 8, about 37 degrees, up or down.
        Transform.LocalRotation = MathX.LookRotation(new Vector3(8 * z * d.X, 8 * z * d.Y, -6 * z * MathF.Sin(winkelVert)), Vector3.UnitZ);
    }

    public void flyThroughCity()
    {
        float dt = Clock.FrameTime;
        flyTroughCounter += 7 * dt;
        winkelVert += 0.25f * dt;
        float z = CityWorld.zLength;
        var p = new Vector3(5 * CityWorld.xLength, flyTroughCounter, z);
        Transform.LocalPosition = p;
        var d = TowardsCentre(p);
        Transform.LocalRotation = MathX.LookRotation(new Vector3(8 * z * d.X, 8 * z * d.Y, 4 * z * MathF.Sin(winkelVert) + 4), Vector3.UnitZ);
    }

    public void shoot()
    {
        if (shootPoint == null) return;
        var bullet = Templates.Create(CityLooks.BULLET, shootPoint.Position, shootPoint.Rotation);
        bullet.GetComponent<Rigidbody>()?.AddForce(bullet.Transform.Forward * 3000, ForceMode.Acceleration);
    }
}
