/*
 * Turns a point into a smooth height. Perlin hashes the four corners of the point's cell through
 * perm, Grad gives each corner a slope times the offset from it, and Fade eases the blend between
 * them. The table is filled once, then only read.
 */
namespace Platform;

/// <summary>2D Perlin noise in 0..1, repeating every 256 units.</summary>
public static class Noise
{
    private static readonly int[] perm = BuildPermutation();

    private static int[] BuildPermutation()
    {
        // A fixed table, so that the same coordinates always give the same hills.
        var p = new int[256];
        for (int i = 0; i < 256; i++) p[i] = i;
        // Must not be zero, or the shifts and xors would stay at zero.
        uint state = 0x2545F491;
        for (int i = 255; i > 0; i--)
        {
            state ^= state << 13; state ^= state >> 17; state ^= state << 5;
            int j = (int)(state % (uint)(i + 1));
            (p[i], p[j]) = (p[j], p[i]);
        }
        // Stored twice over, since perm[xi] + yi + 1 can reach 255 + 255 + 1 = 511 without another
        // wrap.
        var result = new int[512];
        for (int i = 0; i < 512; i++) result[i] = p[i & 255];
        return result;
    }

    private static float Fade(float t) => t * t * t * (t * (t * 6 - 15) + 10);

    private static float Grad(int hash, float x, float y) => (hash & 7) switch
    {
        0 => x + y,
        1 => -x + y,
        2 => x - y,
        3 => -x - y,
        4 => x,
        5 => -x,
        6 => y,
        _ => -y,
    };

    public static float Perlin(float x, float y)
    {
        // The mask wraps negatives too: x = -0.25 floors to -1, giving cell 255 with xf = 0.75.
        int xi = (int)MathF.Floor(x) & 255, yi = (int)MathF.Floor(y) & 255;
        float xf = x - MathF.Floor(x), yf = y - MathF.Floor(y);
        float u = Fade(xf), v = Fade(yf);
        int aa = perm[perm[xi] + yi], ab = perm[perm[xi] + yi + 1];
        int ba = perm[perm[xi + 1] + yi], bb = perm[perm[xi + 1] + yi + 1];
        float x1 = Lerp(Grad(aa, xf, yf), Grad(ba, xf - 1, yf), u);
        float x2 = Lerp(Grad(ab, xf, yf - 1), Grad(bb, xf - 1, yf - 1), u);
        float n = Lerp(x1, x2, v); // about -1..1
        return Math.Clamp((n + 1f) * 0.5f, 0f, 1f);
    }

    private static float Lerp(float a, float b, float t) => a + (b - a) * t;
}
