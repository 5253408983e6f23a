using Platform;

namespace Game;

/// <summary>The glow where a turret's beams meet the target: drawn over the robots it burns.</summary>
public class LaserBurnController : Behaviour
{
    public override void OnStart()
    {
        foreach (var ps in Object.GetComponentsInChildren<ParticleSystem>(true)) ps.SortingLayer = "Foreground";
    }
}
