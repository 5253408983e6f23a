/*
 * Adds random jitter while a timer set by a collision runs down, and pulls the object back towards
 * its starting place at 2 units a second.
 */
using System.Numerics;
using Platform;

namespace Game;

/// <summary>The mothership hanging over the city: it shakes for half a second when anything hits it and drifts back.</summary>
public sealed class CityMothershipController : Behaviour
{
    public float earthQuakeDuration;
    public Vector3 standardPosition;

    public override void OnStart() => standardPosition = Transform.LocalPosition;

    public override void OnFrame()
    {
        float dt = Clock.FrameTime;
        earthQuakeDuration -= dt;
        if (earthQuakeDuration > 0)
        {
            float q = earthQuakeDuration;
            // The jitter fades with the time left: at q = 0.5 each axis shifts by up to 0.9 ×
            // 0.54, about 0.49 units, in one frame.
            Transform.LocalPosition += new Vector3(
                0.9f * Rng.Cosmetic.Range(-0.04f - q, q + 0.04f),
                0.9f * Rng.Cosmetic.Range(-0.04f - q, q + 0.04f),
                0.9f * Rng.Cosmetic.Range(-0.04f - q, q + 0.04f));
        }
        Transform.LocalPosition = MathX.MoveTowards(Transform.LocalPosition, standardPosition, 2f * dt);
    }

    public override void OnCollisionEnter(Collision collision) => earthQuakeDuration = 0.5f;
}
