using System.Numerics;
using Platform;

namespace Game;

/// <summary>The world map's pictures, drawn in code once per run: button faces, star rows and next-item badges.</summary>
public static class WorldMapPictures
{
    private static readonly Dictionary<string, Sprite> cache = new();

    private static Sprite Get(string name, int w, int h, Func<float, float, Color> pixel)
    {
        lock (cache)
        {
            if (cache.TryGetValue(name, out var s)) return s;
            var t = new Texture(w, h) { Name = name };
            for (int y = 0; y < h; y++)
                for (int x = 0; x < w; x++) t.SetPixel(x, y, pixel(x + 0.5f, y + 0.5f));
            t.Apply();
            s = Sprite.FromTexture(t);
            cache[name] = s;
            return s;
        }
    }

    private static float Coverage(float distance) => Math.Clamp(0.5f - distance, 0, 1);

    private static float RoundedBox(float x, float y, float w, float h, float r)
    {
        var q = Vector2.Abs(new Vector2(x - w / 2, y - h / 2)) - new Vector2(w / 2 - r - 0.5f, h / 2 - r - 0.5f);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0) - r;
    }

    /// <summary>The face of an open region's button: a rounded box, lighter at the top (tinted by the button).</summary>
    public static Sprite FreeButton => Get("btnFree", 64, 64, (x, y) =>
    {
        float a = Coverage(RoundedBox(x, y, 64, 64, 12));
        float shade = 1f - 0.35f * (y / 64f);
        bool rim = RoundedBox(x, y, 64, 64, 12) > -3;
        return rim ? new Color(1, 1, 1, a) : new Color(shade, shade, shade, a);
    });

    /// <summary>A locked level: a box with a padlock.</summary>
    public static Sprite LockedButton => Get("btnLocked", 96, 96, (x, y) =>
    {
        float box = Coverage(RoundedBox(x, y, 96, 96, 14));
        float body = Coverage(RoundedBox(x - 28, y - 46, 40, 32, 4));
        float shackle = Coverage(MathF.Abs(Vector2.Distance(new(x, y), new(48, 44)) - 12) - 3) * (y < 48 ? 1 : 0);
        float lockA = MathF.Max(body, shackle);
        var c = Color.Lerp(new Color(0.85f, 0.85f, 0.88f), new Color(0.2f, 0.2f, 0.24f), lockA);
        return new Color(c.R, c.G, c.B, box);
    });

    /// <summary>A level button with its stars, 0 to 3 of them lit.</summary>
    public static Sprite StarsButton(int stars) => Get("btnStars" + stars, 96, 96, (x, y) =>
    {
        float box = Coverage(RoundedBox(x, y, 96, 96, 14));
        var c = new Color(0.92f, 0.92f, 0.95f);
        for (int i = 0; i < 3; i++)
        {
            float s = Coverage(StarDistance(new Vector2(x, y), new Vector2(22 + 26 * i, 70), 11, 5, 5));
            var star = i < stars ? new Color(1f, 0.8f, 0.15f) : new Color(0.6f, 0.6f, 0.65f);
            c = Color.Lerp(c, star, s);
        }
        return new Color(c.R, c.G, c.B, box);
    });

    /// <summary>A next-item badge: a coloured disc with a white star whose points tell the kinds apart.</summary>
    public static Sprite ItemBadge(int code)
    {
        var hue = (code * 0.137f) % 1f;
        var colour = FromHue(hue);
        int points = 3 + code % 5;
        return Get("item" + code, 128, 128, (x, y) =>
        {
            var p = new Vector2(x, y);
            float disc = Coverage(Vector2.Distance(p, new Vector2(64, 64)) - 60);
            float rim = Coverage(MathF.Abs(Vector2.Distance(p, new Vector2(64, 64)) - 56) - 3);
            float star = Coverage(StarDistance(p, new Vector2(64, 64), 38, points, 2.2f));
            var c = Color.Lerp(colour, Color.White, MathF.Max(rim, star));
            return new Color(c.R, c.G, c.B, disc);
        });
    }

    // Distance to a star of n points, outer radius r, inner radius r / depth.
    private static float StarDistance(Vector2 p, Vector2 centre, float r, int n, float depth)
    {
        var d = p - centre;
        float angle = MathF.Atan2(d.X, -d.Y);
        float sector = MathF.Tau / n;
        float a = MathF.Abs(((angle % sector) + sector) % sector - sector / 2) / (sector / 2);
        float edge = r / depth + (r - r / depth) * a;
        return d.Length() - edge;
    }

    private static Color FromHue(float h)
    {
        float r = Math.Clamp(MathF.Abs(h * 6 - 3) - 1, 0, 1);
        float g = Math.Clamp(2 - MathF.Abs(h * 6 - 2), 0, 1);
        float b = Math.Clamp(2 - MathF.Abs(h * 6 - 4), 0, 1);
        return new Color(0.25f + 0.6f * r, 0.25f + 0.6f * g, 0.25f + 0.6f * b);
    }
}
