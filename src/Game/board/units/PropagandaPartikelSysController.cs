using Platform;

namespace Game;

/// <summary>The propaganda tower's broadcast: drawn in front of the board, and the tower's clock, which ends it.</summary>
public class PropagandaPartikelSysController : Behaviour
{
    /// <summary>Seconds after which the whole tower is removed.</summary>
    public float explosionTime = 11f;
    private float timer;

    public override void OnStart()
    {
        foreach (var ps in Object.GetComponents<ParticleSystem>()) ps.SortingLayer = "Foreground";
    }

    public override void OnFrame()
    {
        timer += Clock.FrameTime;
        if (timer <= explosionTime) return;
        SceneObject.Destroy(EffectRoot.Of(Object));
        SceneObject.Destroy(Object);
    }
}
