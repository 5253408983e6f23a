/*
 * Holds colour keys sorted by time, and Evaluate scans them for the pair around the requested
 * time. Times outside the keys take the nearest end's colour.
 */
namespace Platform;

/// <summary>Colours at times 0..1, blended linearly between them.</summary>
public sealed class Gradient
{
    private readonly List<(float time, Color color)> keys = new();

    public Gradient(params (float time, Color color)[] keys)
    {
        this.keys.AddRange(keys);
        this.keys.Sort((a, b) => a.time.CompareTo(b.time));
    }

    /// <summary>From one colour to another.</summary>
    public static Gradient Fade(Color from, Color to) => new((0, from), (1, to));

    public IReadOnlyList<(float time, Color color)> Keys => keys;

    /// <summary>
    /// Without keys the result is white, which leaves a multiplied colour unchanged. With keys at
    /// 0, 0.4 and 1, t = 0.7 blends the last two halfway.
    /// </summary>
    public Color Evaluate(float t)
    {
        if (keys.Count == 0) return Color.White;
        if (t <= keys[0].time) return keys[0].color;
        for (int i = 1; i < keys.Count; i++)
        {
            if (t <= keys[i].time)
            {
                var (t0, c0) = keys[i - 1];
                var (t1, c1) = keys[i];
                return Color.Lerp(c0, c1, t1 <= t0 ? 1 : (t - t0) / (t1 - t0));
            }
        }
        return keys[^1].color;
    }
}
