/*
 * Randomises an explosion's smoke and fire once at its start, skipping whichever is unset.
 */
using Platform;

namespace Game;

/// <summary>An explosion's smoke and fire, each with a lifetime and size of its own.</summary>
public sealed class CityExplosionController : Behaviour
{
    public ParticleSystem? rauch;
    public ParticleSystem? feuer;

    /// <summary>
    /// Call this before OnStart runs, since the systems are read only there; it returns itself for
    /// chaining.
    /// </summary>
    public CityExplosionController Bind(ParticleSystem smoke, ParticleSystem fire)
    {
        rauch = smoke;
        feuer = fire;
        return this;
    }

    public override void OnStart()
    {
        if (rauch != null)
        {
            rauch.StartLifetime = Rng.Cosmetic.Range(4f, 6f);
            rauch.StartSize = Rng.Cosmetic.Range(3f, 5f);
        }
        if (feuer != null)
        {
            // Fire lives at most 2.3 seconds against the smoke's minimum of 4.
            feuer.StartLifetime = Rng.Cosmetic.Range(1.7f, 2.3f);
            feuer.StartSize = Rng.Cosmetic.Range(4f, 6f);
        }
    }
}
