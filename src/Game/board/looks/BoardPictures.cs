using System.Numerics;
using Platform;

namespace Game;

/// <summary>The board's pictures, painted once in code on first use and shared by every view.</summary>
public static class BoardPictures
{
    private static readonly Dictionary<string, Texture> cache = new();
    private static readonly Dictionary<string, Sprite> sprites = new();

    private static Texture Get(string name, Func<Texture> paint)
    {
        if (!cache.TryGetValue(name, out var t)) cache[name] = t = paint();
        return t;
    }

    public static Sprite SpriteOf(Texture t, float pixelsPerUnit)
    {
        string key = t.Name + "@" + pixelsPerUnit;
        if (!sprites.TryGetValue(key, out var s)) sprites[key] = s = Sprite.FromTexture(t, pixelsPerUnit);
        return s;
    }

    private static readonly Color Gold = LookKit.Rgb(0xF2C230);
    private static readonly Color GoldDark = LookKit.Rgb(0xA8780E);
    private static readonly Color Ink = LookKit.Rgb(0x1A1A1A);

    /// <summary>The money sign that rises from or falls onto a land.</summary>
    public static Texture Coin => Get("coin", () =>
    {
        var p = new Painter(64, 64, "coin");
        p.Circle(32, 32, 30, GoldDark);
        p.Circle(32, 32, 26, Gold);
        p.Ring(32, 32, 22, 2, GoldDark);
        // The dollar sign: an S of two arcs and a bar through it.
        p.Arc(32, 24, 8, 5, 90, 330, GoldDark);
        p.Arc(32, 40, 8, 5, -90, 150, GoldDark);
        p.Line(32, 11, 32, 53, 3.5f, GoldDark);
        return p.Done();
    });

    /// <summary>A soft round shadow, dark in the middle.</summary>
    public static Texture Shadow => Get("shadow", () =>
    {
        var p = new Painter(64, 64, "shadow");
        for (int i = 0; i < 8; i++) p.Circle(32, 32, 30 - i * 3, new Color(0, 0, 0, 0.09f));
        return p.Done();
    });

    /// <summary>A soft puff, tinted by the particle colour (smoke, dust, fire).</summary>
    public static Texture Puff => Get("puff", () =>
    {
        var p = new Painter(32, 32, "puff");
        for (int i = 0; i < 8; i++) p.Circle(16, 16, 15 - i * 1.7f, new Color(1, 1, 1, 0.16f));
        return p.Done();
    });

    /// <summary>A bright spark with a hard core.</summary>
    public static Texture Spark => Get("spark", () =>
    {
        var p = new Painter(32, 32, "spark");
        for (int i = 0; i < 6; i++) p.Circle(16, 16, 15 - i * 2.2f, new Color(1, 1, 1, 0.2f));
        p.Circle(16, 16, 4, Color.White);
        return p.Done();
    });

    /// <summary>Bankrupt overlay 0: cracks in the ground.</summary>
    public static Texture Cracks => Get("bankrupt0", () =>
    {
        var p = new Painter(128, 128, "bankrupt0");
        var c = new Color(0.08f, 0.06f, 0.05f, 0.85f);
        p.Line(20, 18, 48, 50, 4, c); p.Line(48, 50, 44, 82, 3.5f, c); p.Line(44, 82, 70, 110, 3, c);
        p.Line(48, 50, 86, 58, 3, c); p.Line(86, 58, 110, 40, 2.5f, c); p.Line(86, 58, 98, 92, 2.5f, c);
        p.Line(44, 82, 18, 96, 2.5f, c); p.Line(70, 110, 92, 118, 2, c); p.Line(110, 40, 118, 16, 2, c);
        return p.Done();
    });

    /// <summary>Bankrupt overlay 1: scorch marks.</summary>
    public static Texture Scorch => Get("bankrupt1", () =>
    {
        var p = new Painter(128, 128, "bankrupt1");
        p.Speckle(14, 8, 18, new Color(0.1f, 0.08f, 0.06f, 0.28f), 11, 18);
        p.Speckle(30, 2, 5, new Color(0.05f, 0.04f, 0.03f, 0.6f), 12, 12);
        return p.Done();
    });

    /// <summary>Bankrupt overlay 2: rubble and dry weeds.</summary>
    public static Texture Rubble => Get("bankrupt2", () =>
    {
        var p = new Painter(128, 128, "bankrupt2");
        var rnd = Rng.Seeded(21);
        for (int i = 0; i < 12; i++)
        {
            float x = 16 + (float)rnd.NextDouble() * 96, y = 16 + (float)rnd.NextDouble() * 96, s = 5 + (float)rnd.NextDouble() * 8;
            p.Polygon(new Color(0.35f, 0.32f, 0.28f, 0.95f), (x, y - s), (x + s, y - s * 0.2f), (x + s * 0.5f, y + s * 0.8f), (x - s * 0.7f, y + s * 0.5f));
        }
        var weed = new Color(0.42f, 0.36f, 0.12f, 0.9f);
        for (int i = 0; i < 6; i++)
        {
            float x = 20 + (float)rnd.NextDouble() * 88, y = 30 + (float)rnd.NextDouble() * 80;
            p.Line(x, y, x - 6, y - 14, 2, weed); p.Line(x, y, x + 1, y - 16, 2, weed); p.Line(x, y, x + 7, y - 12, 2, weed);
        }
        return p.Done();
    });

    /// <summary>The act-here ring: something can be done on this field.</summary>
    public static Texture ActHere => Get("acthere", () =>
    {
        var p = new Painter(128, 128, "acthere");
        p.Ring(64, 64, 54, 10, new Color(1, 1, 0.75f, 0.95f));
        for (int i = 0; i < 4; i++)
        {
            float a = i * MathF.PI / 2 + MathF.PI / 4;
            var o = new Vector2(64, 64) + new Vector2(MathF.Cos(a), MathF.Sin(a)) * 54;
            p.Circle(o.X, o.Y, 9, new Color(1, 0.95f, 0.4f, 1));
        }
        return p.Done();
    });

    /// <summary>The mark on a field the held robot could take.</summary>
    public static Texture PossibleField => Get("possible", () =>
    {
        var p = new Painter(128, 128, "possible");
        var g = new Color(0.55f, 1f, 0.45f, 1);
        p.RectOutline(10, 10, 108, 108, 7, new Color(0.55f, 1f, 0.45f, 0.55f), 14);
        // Corner brackets, so that the mark reads as a target frame.
        foreach (var (x, y, dx, dy) in new[] { (8f, 8f, 1f, 1f), (120f, 8f, -1f, 1f), (8f, 120f, 1f, -1f), (120f, 120f, -1f, -1f) })
        {
            p.Line(x, y, x + dx * 30, y, 9, g);
            p.Line(x, y, x, y + dy * 30, 9, g);
        }
        p.Circle(64, 64, 10, new Color(0.55f, 1f, 0.45f, 0.8f));
        return p.Done();
    });

    /// <summary>The goal flag: a chequered flag on a pole.</summary>
    public static Texture GoalFlag => Get("goalflag", () =>
    {
        var p = new Painter(128, 128, "goalflag");
        p.Circle(40, 116, 10, new Color(0, 0, 0, 0.35f));
        p.Line(40, 14, 40, 116, 7, LookKit.Rgb(0x5A4632));
        p.Circle(40, 12, 6, Gold);
        for (int r = 0; r < 4; r++)
            for (int c = 0; c < 5; c++)
            {
                float x = 44 + c * 15, y = 18 + r * 13 + MathF.Sin(c * 0.9f) * 3;
                p.Rect(x, y, 15, 13, (r + c) % 2 == 0 ? Color.White : Ink);
            }
        return p.Done();
    });

    /// <summary>The arrow of the help sign, pointing left at its field.</summary>
    public static Texture SignArrow => Get("signarrow", () =>
    {
        var p = new Painter(64, 64, "signarrow");
        p.Polygon(new Color(1, 0.85f, 0.2f, 1), (4, 32), (34, 6), (34, 20), (60, 20), (60, 44), (34, 44), (34, 58));
        return p.Done();
    });

    /// <summary>Yellow and black warning stripes of a raised barrier.</summary>
    public static Texture Hazard => Get("hazard", () =>
    {
        var p = new Painter(64, 64, "hazard");
        p.Clear(LookKit.Rgb(0xF0C020));
        for (int i = -4; i < 8; i++) p.Polygon(Ink, (i * 16f, 64), (i * 16f + 8, 64), (i * 16f + 72, 0), (i * 16f + 64, 0));
        return p.Done();
    });

    /// <summary>The bonus sign of kind 0 to 11, a white disc with a dark picture, tinted by its owner.</summary>
    public static Texture BonusPicture(int kind) => Get("bonus" + kind, () => BonusPictures.Paint(kind));
}
