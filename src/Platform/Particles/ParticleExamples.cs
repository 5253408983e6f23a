using System.Numerics;

namespace Platform;

/// <summary>Effects made with the emitter, as patterns for the game's own.</summary>
public static class ParticleExamples
{
    /// <summary>A one-off burst of sparks that fades from yellow to red and removes itself.</summary>
    public static SceneObject Burst(Vector3 at)
    {
        var obj = new SceneObject("burst");
        obj.Transform.Position = at;
        var ps = obj.AddComponent<ParticleSystem>();
        ps.Looping = false;
        ps.Duration = 0.2f;
        ps.RateOverTime = 0;
        ps.Bursts.Add(new ParticleBurst(0, 80));
        ps.Shape = EmitterShape.Sphere;
        ps.Radius = 0.1f;
        ps.StartSpeed = new MinMax(1.5f, 4f);
        ps.StartLifetime = new MinMax(0.8f, 1.6f);
        ps.StartSize = new MinMax(0.08f, 0.22f);
        ps.Space = SimulationSpace.World;
        ps.GravityModifier = 0.4f;
        ps.ColorOverLifetime = new Gradient((0, new Color(1, 0.95f, 0.5f)), (0.4f, new Color(1, 0.55f, 0.1f)), (1, new Color(0.8f, 0.1f, 0.05f, 0)));
        ps.Additive = true;
        ps.RemoveWhenDone = true;
        return obj;
    }
}
