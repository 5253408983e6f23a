using System.Numerics;
using Platform;

namespace Game;

/// <summary>The small ship that circles over the city about a light, seen in the swing past the towers.</summary>
public sealed class SecondCamSmallShipFreeController : Behaviour
{
    public Transform? secondPointLight;
    public float counter;

    public override void OnFrame()
    {
        if (secondPointLight != null) Transform.Position = secondPointLight.Position;
        var p = Transform.LocalPosition;
        Transform.LocalPosition = new Vector3(
            p.X + 4 * CityWorld.xLength * MathF.Sin(0.3f * counter),
            p.Y + 4 * CityWorld.yLength * MathF.Cos(0.3f * counter),
            25 + 0.4f * CityWorld.zLength * MathF.Cos(0.1f * counter + 1.12f));
        counter += Clock.FrameTime;
        Transform.LocalRotation = MathX.Euler(10 * MathF.Cos(0.6f * counter), 10 * MathF.Cos(0.8f * counter), 45 * MathF.Sin(0.5f * counter));
    }
}
