namespace LevelGenerator;

/// <summary>
/// A small random source of our own (SplitMix64), so that the same seed gives the same levels
/// whatever the runtime's own generator does in a later release.
/// </summary>
public sealed class Prng
{
    private ulong state;

    public Prng(ulong seed) => state = seed;

    /// <summary>A seed mixed from several numbers, so that every package, level and attempt gets its own stream.</summary>
    public static ulong Mix(params long[] parts)
    {
        ulong h = 0x9E3779B97F4A7C15UL;
        foreach (var p in parts)
        {
            h ^= (ulong)p + 0x9E3779B97F4A7C15UL + (h << 6) + (h >> 2);
            h = Scramble(h);
        }
        return h;
    }

    private static ulong Scramble(ulong z)
    {
        z = (z ^ (z >> 30)) * 0xBF58476D1CE4E5B9UL;
        z = (z ^ (z >> 27)) * 0x94D049BB133111EBUL;
        return z ^ (z >> 31);
    }

    public ulong NextULong()
    {
        state += 0x9E3779B97F4A7C15UL;
        return Scramble(state);
    }

    /// <summary>A double in [0, 1).</summary>
    public double NextDouble() => (NextULong() >> 11) * (1.0 / (1UL << 53));

    /// <summary>An integer in [min, maxExclusive); min when the range is empty.</summary>
    public int Range(int min, int maxExclusive) =>
        maxExclusive <= min ? min : min + (int)(NextULong() % (ulong)(maxExclusive - min));

    public double Range(double min, double max) => min + NextDouble() * (max - min);

    public bool Chance(double p) => NextDouble() < p;

    public T Pick<T>(IReadOnlyList<T> list) => list[Range(0, list.Count)];

    public void Shuffle<T>(IList<T> list)
    {
        for (var i = list.Count - 1; i > 0; i--)
        {
            var j = Range(0, i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
