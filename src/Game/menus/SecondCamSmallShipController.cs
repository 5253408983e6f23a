using Platform;

namespace Game;

/// <summary>The small ship in front of the attract mode's camera: a slow wobble about a fixed attitude.</summary>
public sealed class SecondCamSmallShipController : Behaviour
{
    public float counter;

    public override void OnFrame()
    {
        counter += Clock.FrameTime;
        Transform.LocalRotation = MathX.Euler(292 + 10 * MathF.Cos(0.6f * counter), 247 + 10 * MathF.Cos(0.8f * counter), 281 + 15 * MathF.Sin(0.5f * counter));
    }
}
