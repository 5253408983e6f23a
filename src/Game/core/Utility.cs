using Platform;

namespace Game;

/// <summary>Small shared helpers: colour to text and an in-place shuffle.</summary>
public static class Utility
{
    /// <summary>"RRGGBB" in upper case; alpha left out.</summary>
    public static string ColorToHex(Color color) =>
        ToByte(color.R).ToString("X2") + ToByte(color.G).ToString("X2") + ToByte(color.B).ToString("X2");

    // In float on purpose, halves to even: 0.3f × 255 is exactly 76.5 in float and must give 76.
    internal static byte ToByte(float channel)
    {
        float c = channel < 0f ? 0f : channel > 1f ? 1f : channel;
        float scaled = c * 255f;
        return (byte)MathF.Round(scaled, MidpointRounding.ToEven);
    }

    /// <summary>Shuffles in place: for i = 1..count−1 swap i with a random j in [0, i].</summary>
    public static void Shuffle<T>(IList<T> list)
    {
        for (int i = 1; i < list.Count; i++)
        {
            int j = Rng.Range(0, i + 1);
            (list[i], list[j]) = (list[j], list[i]);
        }
    }
}
