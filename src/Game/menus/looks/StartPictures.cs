/*
 * Computes three textures pixel by pixel, each on the first read of its property, and hands out
 * the same one afterwards. The flags follow from whole-number arithmetic on x and y. The earth
 * turns each pixel into a point on a sphere, reads layered noise there through Octaves and picks
 * ice, sea, desert or land from height and latitude.
 */
using Platform;

namespace Game;

/// <summary>The start screen's pictures drawn in code: the two flags and the earth's surface.</summary>
public static class StartPictures
{
    private static Texture? usa, germany, earth;

    public static Texture UsaFlag => usa ??= MakeUsa();
    public static Texture GermanyFlag => germany ??= MakeGermany();
    /// <summary>Oceans, continents, deserts and ice caps on a map of the whole sphere (longitude across, latitude down).</summary>
    public static Texture EarthSurface => earth ??= MakeEarth(512, 256);

    private static Texture MakeUsa()
    {
        const int w = 190, h = 100;
        var t = new Texture(w, h) { Name = "FlagUsa" };
        var red = new Color(0.7f, 0.13f, 0.2f);
        var blue = new Color(0.24f, 0.23f, 0.43f);
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
            {
                // Gives 0 to 12, the even ones red: seven red stripes and six white.
                int stripe = y * 13 / h;
                var c = stripe % 2 == 0 ? red : Color.White;
                // The blue field ends where stripe 7 begins: y = 53 gives stripe 6, y = 54 gives
                // 7.
                if (x < 76 && y < 54)
                {
                    c = blue;
                    // Nine rows of little stars as dots, the rows shifted in turn.
                    int row = (y - 2) / 6, col = x - (row % 2 == 0 ? 4 : 10);
                    // Dots of 3 by 3 pixels, 12 apart across and 6 down. Five rows of six and four
                    // of five make 50. The tests for y >= 2 and col >= 0 are needed because
                    // division and remainder round towards zero, so negative values would pass as
                    // the first dot.
                    if (y >= 2 && row < 9 && col >= 0 && col % 12 < 3 && (y - 2) % 6 < 3 && col / 12 < (row % 2 == 0 ? 6 : 5)) c = Color.White;
                }
                t.SetPixel(x, y, c);
            }
        t.Apply();
        return t;
    }

    private static Texture MakeGermany()
    {
        const int w = 150, h = 90;
        var t = new Texture(w, h) { Name = "FlagGermany" };
        Color[] bands = { new(0.05f, 0.05f, 0.05f), new(0.87f, 0f, 0f), new(1f, 0.81f, 0f) };
        // Each band takes 30 of the 90 rows.
        for (int y = 0; y < h; y++)
            for (int x = 0; x < w; x++)
                t.SetPixel(x, y, bands[Math.Min(2, y * 3 / h)]);
        t.Apply();
        return t;
    }

    private static Texture MakeEarth(int w, int h)
    {
        var t = new Texture(w, h) { Name = "EarthSurface" };
        var deep = new Color(0.04f, 0.16f, 0.42f);
        var shallow = new Color(0.1f, 0.38f, 0.66f);
        var green = new Color(0.2f, 0.5f, 0.2f);
        var forest = new Color(0.1f, 0.36f, 0.14f);
        var desert = new Color(0.78f, 0.68f, 0.42f);
        var ice = new Color(0.93f, 0.96f, 1f);
        for (int y = 0; y < h; y++)
        {
            float lat = (y + 0.5f) / h * 2f - 1f; // -1 north pole .. 1 south pole
            for (int x = 0; x < w; x++)
            {
                // Noise of the point on the sphere, from three planes, so that no seam or pole streak shows.
                float lon = (x + 0.5f) / w * MathF.Tau, la = lat * MathF.PI / 2;
                // The sphere point is scaled by 2.6, which sets how many land masses fit, and
                // shifted by 30, so the coordinates stay between 27.4 and 32.6.
                float px = MathF.Cos(la) * MathF.Cos(lon) * 2.6f + 30f, py = MathF.Sin(la) * 2.6f + 30f, pz = MathF.Cos(la) * MathF.Sin(lon) * 2.6f + 30f;
                float n = (Octaves(px, py) + Octaves(py, pz) + Octaves(pz, px)) / 3f;
                float cx = px, cz = pz;
                Color c;
                // The order decides: ice covers everything beyond about 77 degrees, sea takes what
                // lies below 0.5, and desert needs to be within about 31 degrees of the equator
                // and above 0.56, away from the coast. Sea at n = 0.46 is halfway between deep and
                // shallow.
                if (MathF.Abs(lat) > 0.86f) c = ice;
                else if (n < 0.5f) c = Lerp(deep, shallow, Math.Clamp((n - 0.42f) / 0.08f, 0, 1));
                else if (MathF.Abs(lat) < 0.35f && n > 0.56f && Noise.Perlin(cx * 3f, cz * 3f + 40f) > 0.55f) c = desert;
                else c = Lerp(green, forest, Math.Clamp((n - 0.5f) / 0.15f, 0, 1));
                t.SetPixel(x, y, c);
            }
        }
        t.Apply();
        return t;
    }

    /// <summary>
    /// The weights add up to 1, so the sum keeps the range of a single noise value and the
    /// thresholds in MakeEarth stay meaningful.
    /// </summary>
    private static float Octaves(float a, float b) =>
        0.6f * Noise.Perlin(a, b) + 0.3f * Noise.Perlin(a * 2.1f + 7f, b * 2.1f) + 0.1f * Noise.Perlin(a * 4.3f, b * 4.3f + 3f);

    /// <summary>
    /// Doesn't limit k, so callers clamp it to 0..1; the result is fully opaque.
    /// </summary>
    private static Color Lerp(Color a, Color b, float k) =>
        new(a.R + (b.R - a.R) * k, a.G + (b.G - a.G) * k, a.B + (b.B - a.B) * k, 1f);
}
