using System.Numerics;

namespace Platform;

/// <summary>The engine's random source. Seedable, so that tests and replays repeat.</summary>
public static class Rng
{
    private static Random random = new();

    public static void Seed(int seed) => random = new Random(seed);

    /// <summary>A generator of its own for a picture or sound built from a fixed seed: the same every run,
    /// and apart from the shared streams.</summary>
    public static Random Seeded(int seed) => new(seed);

    /// <summary>An integer from min up to but not including max; max ≤ min gives min.</summary>
    public static int Range(int min, int maxExclusive) => maxExclusive <= min ? min : random.Next(min, maxExclusive);

    /// <summary>A float from min to max, both included.</summary>
    public static float Range(float min, float max) => min + (float)random.NextDouble() * (max - min);

    /// <summary>A float in 0..1.</summary>
    public static float Value => (float)random.NextDouble();

    public static Vector3 InsideUnitSphere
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

    public static Vector2 InsideUnitCircle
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

    public static Vector3 OnUnitSphere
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
    public static Quaternion Rotation
    {
        get
        {
            float u1 = Value, u2 = Value * 2 * MathF.PI, u3 = Value * 2 * MathF.PI;
            float a = MathF.Sqrt(1 - u1), b = MathF.Sqrt(u1);
            return Quaternion.Normalize(new Quaternion(a * MathF.Sin(u2), a * MathF.Cos(u2), b * MathF.Sin(u3), b * MathF.Cos(u3)));
        }
    }
}
