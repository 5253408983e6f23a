using System.Numerics;

namespace Platform;

/// <summary>A seedable stream of random numbers.</summary>
public sealed class RandomStream
{
    private Random random;

    public RandomStream(int? seed = null) => random = seed is int s ? new Random(s) : new Random();

    public void Seed(int seed) => random = new Random(seed);

    /// <summary>An integer from min up to but not including max; max ≤ min gives min.</summary>
    public int Range(int min, int maxExclusive) => maxExclusive <= min ? min : random.Next(min, maxExclusive);

    /// <summary>A float from min to max, both included.</summary>
    public float Range(float min, float max) => min + (float)random.NextDouble() * (max - min);

    /// <summary>A float in 0..1.</summary>
    public float Value => (float)random.NextDouble();

    public Vector3 InsideUnitSphere
    {
        get
        {
            while (true)
            {
                var v = new Vector3(Range(-1f, 1f), Range(-1f, 1f), Range(-1f, 1f));
                if (v.LengthSquared() <= 1f) return v;
            }
        }
    }

    public Vector2 InsideUnitCircle
    {
        get
        {
            while (true)
            {
                var v = new Vector2(Range(-1f, 1f), Range(-1f, 1f));
                if (v.LengthSquared() <= 1f) return v;
            }
        }
    }

    public Vector3 OnUnitSphere
    {
        get
        {
            while (true)
            {
                var v = InsideUnitSphere;
                if (v.LengthSquared() > 1e-6f) return Vector3.Normalize(v);
            }
        }
    }

    /// <summary>A uniformly random rotation.</summary>
    public Quaternion Rotation
    {
        get
        {
            float u1 = Value, u2 = Value * 2 * MathF.PI, u3 = Value * 2 * MathF.PI;
            float a = MathF.Sqrt(1 - u1), b = MathF.Sqrt(u1);
            return Quaternion.Normalize(new Quaternion(a * MathF.Sin(u2), a * MathF.Cos(u2), b * MathF.Sin(u3), b * MathF.Cos(u3)));
        }
    }
}

/// <summary>
/// The engine's random sources. The static members are the rules' source: seedable, so that tests and replays
/// repeat. <see cref="Cosmetic"/> is a second stream for looks and effects (idle animations, debris, flight paths,
/// which bankrupt picture shows), so that whether a view exists never changes the rules' sequence.
/// </summary>
public static class Rng
{
    private static readonly RandomStream rules = new();

    /// <summary>Looks and effects draw from here, never the rules.</summary>
    public static RandomStream Cosmetic { get; } = new();

    /// <summary>Seeds both streams: the rules' with the seed, the looks' with a number made from it.</summary>
    public static void Seed(int seed)
    {
        rules.Seed(seed);
        Cosmetic.Seed(unchecked(seed * 7919 + 104729));
    }

    /// <summary>A generator of its own for a picture or sound built from a fixed seed: the same every run,
    /// and apart from the shared streams.</summary>
    public static Random Seeded(int seed) => new(seed);

    /// <summary>An integer from min up to but not including max; max ≤ min gives min.</summary>
    public static int Range(int min, int maxExclusive) => rules.Range(min, maxExclusive);

    /// <summary>A float from min to max, both included.</summary>
    public static float Range(float min, float max) => rules.Range(min, max);

    /// <summary>A float in 0..1.</summary>
    public static float Value => rules.Value;

    public static Vector3 InsideUnitSphere => rules.InsideUnitSphere;
    public static Vector2 InsideUnitCircle => rules.InsideUnitCircle;
    public static Vector3 OnUnitSphere => rules.OnUnitSphere;

    /// <summary>A uniformly random rotation.</summary>
    public static Quaternion Rotation => rules.Rotation;
}
