using System.Numerics;
using Platform;

namespace Game;

/// <summary>A star target: it takes a place over the rooftops when it starts and stays there; every bullet hit on it counts.</summary>
public sealed class BonusSternCityController : Behaviour
{
    private Transform? spin;

    public override void OnStart()
    {
        Transform.LocalPosition = new Vector3(Rng.Cosmetic.Range(0.2f, 0.8f) * CityWorld.xWorldSize, Rng.Cosmetic.Range(0.2f, 0.8f) * CityWorld.yWorldSize, 30);
        spin = Object.FindChild("Spin")?.Transform;
    }

    // Only the model turns, for the look; the target itself never moves.
    public override void OnFrame()
    {
        if (spin != null) spin.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, Clock.Time * 1.2f);
    }
}
