using System.Numerics;
using Platform;

namespace Game;

/// <summary>The flight camera's shake after a crash: random jolts that add up, then back to its place.</summary>
public class LandscapeCameraController : Behaviour
{
    public Vector3 standardPos;
    public static float shakeDuration;

    public static void ResetStatics() => shakeDuration = 0;

    public static void shake(float duration) => shakeDuration = duration;

    public override void OnStart() => standardPos = Transform.Position;

    public override void OnFrame() => isShaking();

    /// <summary>One frame of shaking while any is left.</summary>
    public void isShaking()
    {
        if (shakeDuration <= 0) return;
        shakeDuration -= Clock.FrameTime;
        Transform.Position += Rng.Cosmetic.InsideUnitSphere * Rng.Cosmetic.Range(0.5f, 2f);
        // Also at exactly 0, so the camera never stays off its place.
        if (shakeDuration <= 0)
        {
            shakeDuration = 0;
            Transform.Position = standardPos;
        }
    }
}
