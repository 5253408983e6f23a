using Platform;

namespace Game;

/// <summary>
/// The city's texture atlas, painted in code: three facades with lit windows at night, a plain grey column
/// whose top quarter is the roof (also the ground). A pixel row's v runs from a wall's foot (0) to its top (1).
/// </summary>
public static class CityPictures
{
    public const int SIZE = 512;
    private static Texture? atlas;
    private static Material? material;

    public static Texture Atlas => atlas ??= MakeAtlas();

    /// <summary>The city mesh's material: lit, so that the facades shade by the side they face.</summary>
    public static Material Material => material ??= new Material(Color.White) { Texture = Atlas, Name = "CityAtlas", Emission = new Color(0.12f, 0.12f, 0.14f) };

    private static Texture MakeAtlas()
    {
        var t = new Texture(SIZE, SIZE) { Name = "CityAtlas", Mipmaps = true };
        int col = SIZE / 4;
        for (int py = 0; py < SIZE; py++)
            for (int px = 0; px < SIZE; px++)
            {
                float v = (py + 0.5f) / SIZE;
                int c = px / col;
                float lu = (px - c * col + 0.5f) / col;
                t.SetPixel(px, py, c switch
                {
                    0 => Windows(lu, v, 6, 26, new Color(0.11f, 0.12f, 0.17f), new Color(1f, 0.85f, 0.5f), 0.55f, 11, px, py),
                    1 => Windows(lu, v, 4, 18, new Color(0.25f, 0.22f, 0.2f), new Color(0.9f, 0.95f, 1f), 0.45f, 23, px, py),
                    2 => Glass(lu, v, px, py),
                    _ => v >= 0.75f ? Roof(lu, (v - 0.75f) / 0.25f, px, py) : Grey(px, py),
                });
            }
        t.Apply();
        return t;
    }

    private static Color Windows(float u, float v, int across, int rows, Color wall, Color lit, float litShare, int seed, int px, int py)
    {
        float fx = u * across, fy = v * rows;
        int wx = (int)fx, wy = (int)fy;
        float ix = fx - wx, iy = fy - wy;
        var bg = Shade(wall, 0.06f * (Hash(px, py, seed) - 0.5f));
        // The bottom row is the entrance floor; the frame around each window is the wall.
        if (ix < 0.2f || ix > 0.8f || iy < 0.25f || iy > 0.8f) return bg;
        float r = Hash(wx, wy, seed);
        if (r < litShare)
        {
            float warm = 0.75f + 0.25f * Hash(wx, wy, seed + 5);
            return Shade(lit, (warm - 1f) * 0.6f);
        }
        return new Color(0.07f, 0.09f, 0.14f);
    }

    private static Color Glass(float u, float v, int px, int py)
    {
        float fx = u * 8, fy = v * 30;
        int gx = (int)fx, gy = (int)fy;
        float ix = fx - gx, iy = fy - gy;
        if (ix < 0.08f || iy < 0.12f) return new Color(0.22f, 0.26f, 0.3f);
        float r = Hash(gx / 2, gy, 37);
        if (r < 0.3f) return new Color(0.6f, 0.88f, 1f);
        float sheen = 0.08f * v + 0.04f * Hash(px, py, 41);
        return new Color(0.05f + sheen, 0.11f + sheen, 0.19f + sheen);
    }

    private static Color Grey(int px, int py) => Shade(new Color(0.24f, 0.24f, 0.26f), 0.08f * (Hash(px / 3, py / 3, 53) - 0.5f));

    private static Color Roof(float u, float v, int px, int py)
    {
        bool rim = u < 0.06f || u > 0.94f || v < 0.06f || v > 0.94f;
        if (rim) return new Color(0.36f, 0.36f, 0.38f);
        return Shade(new Color(0.18f, 0.18f, 0.2f), 0.1f * (Hash(px / 2, py / 2, 61) - 0.5f));
    }

    private static Color Shade(Color c, float d) => new(Math.Clamp(c.R + d, 0, 1), Math.Clamp(c.G + d, 0, 1), Math.Clamp(c.B + d, 0, 1), c.A);

    // A fixed pattern: the atlas looks the same in every run.
    private static float Hash(int x, int y, int seed)
    {
        unchecked
        {
            uint h = (uint)(x * 374761393 + y * 668265263 + seed * 2147483647);
            h = (h ^ (h >> 13)) * 1274126177u;
            h ^= h >> 16;
            return (h & 0xFFFFFF) / (float)0x1000000;
        }
    }
}
