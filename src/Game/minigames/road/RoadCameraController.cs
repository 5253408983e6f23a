using System.Numerics;
using Platform;

namespace Game;

/// <summary>The road camera's shake time; the car shakes the camera while it lasts.</summary>
public sealed class RoadCameraController : Behaviour
{
    /// <summary>Seconds of camera shake left.</summary>
    public static float earthQuakeDuration;

    public static void ResetStatics() => earthQuakeDuration = 0;

    public override void OnStart()
    {
        // A shake left over from the last round jolts the camera once as the scene opens.
        earthQuakeDuration -= Clock.FrameTime;
        float d = earthQuakeDuration;
        if (d <= 0) return;
        Log.Write(d.ToString(System.Globalization.CultureInfo.InvariantCulture));
        Transform.Position += new Vector3(300 * RoadLooks.Jitter(d), 300 * RoadLooks.Jitter(d), 0);
    }
}
