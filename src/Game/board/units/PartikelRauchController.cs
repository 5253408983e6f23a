using Platform;

namespace Game;

/// <summary>Smoke inside an effect: drawn in front of the board; ends the whole effect a few seconds around its lifetime.</summary>
public class PartikelRauchController : Behaviour
{
    public float explosionTime = 4f;
    private float timer;
    private float removeAt;

    public override void OnStart()
    {
        foreach (var ps in Object.GetComponents<ParticleSystem>()) ps.SortingLayer = "Foreground";
        // Smoke of many explosions clears unevenly.
        removeAt = explosionTime + Rng.Cosmetic.Range(0, 6) - 3;
    }

    public override void OnFrame()
    {
        timer += Clock.FrameTime;
        if (timer <= removeAt) return;
        SceneObject.Destroy(EffectRoot.Of(Object));
        SceneObject.Destroy(Object);
    }
}
