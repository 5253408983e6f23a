using System.Numerics;
using Platform;

namespace Game;

/// <summary>A cloud drifting along +x at its own speed, wrapping round a band 220 wide.</summary>
public class WolkeController : Behaviour
{
    public Vector3 DeltaV3;

    public const float WRAP_X = 110f;

    public override void OnStart() => DeltaV3 = new Vector3(1f + Rng.Cosmetic.Range(-0.8f, 0.8f), 0f, 0f);

    public override void OnFrame()
    {
        // In the scenery's own frame, so that the band lies across the view however the scenery is turned.
        var p = Transform.LocalPosition + DeltaV3 * Clock.FrameTime;
        if (p.X > WRAP_X) p.X = -WRAP_X;
        Transform.LocalPosition = p;
    }
}
