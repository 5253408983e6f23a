using System.Numerics;

namespace Platform;

/// <summary>One live particle; position and velocity are in its system's simulation space.</summary>
public struct Particle
{
    public Vector3 Position;
    public Vector3 Velocity;
    public float Age;
    public float Lifetime;
    public float Size;
    /// <summary>Degrees about the view direction.</summary>
    public float Rotation;
    public Color Color;

    /// <summary>0 at birth, 1 at death.</summary>
    public readonly float Life => Lifetime <= 0 ? 1 : Math.Clamp(Age / Lifetime, 0, 1);
}
