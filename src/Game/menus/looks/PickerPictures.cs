using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// The level picker's pictures, painted once in code. The picker's children rest at a scale twice as tall as
/// wide, so every picture is painted square and stored at half its height: on the map it looks square again.
/// </summary>
public static class PickerPictures
{
    private const float PixelsPerUnit = 100f;
    private static readonly Dictionary<string, Sprite> cache = new();

    private static readonly Color Plate = new(0.96f, 0.96f, 0.96f);
    private static readonly Color Rim = new(0.62f, 0.62f, 0.66f);
    private static readonly Color Gold = LookKit.Rgb(0xFFD23C);
    private static readonly Color GoldDark = LookKit.Rgb(0xB8860B);
    private static readonly Color Hollow = new(0.35f, 0.35f, 0.38f);
    private static readonly Color Ink = LookKit.Rgb(0x202028);

    private static Sprite Get(string name, int width, int height, Action<Painter> paint)
    {
        if (cache.TryGetValue(name, out var s)) return s;
        var p = new Painter(width, height, name);
        paint(p);
        cache[name] = s = Sprite.FromTexture(Squash(p.Done()), PixelsPerUnit);
        return s;
    }

    /// <summary>Halves a picture's height by averaging row pairs (weighted by alpha, so edges stay clean).</summary>
    public static Texture Squash(Texture t)
    {
        var half = new Texture(t.Width, t.Height / 2) { Name = t.Name };
        for (int y = 0; y < half.Height; y++)
            for (int x = 0; x < t.Width; x++)
            {
                Color a = t.GetPixel(x, 2 * y), b = t.GetPixel(x, 2 * y + 1);
                float alpha = (a.A + b.A) / 2;
                half.SetPixel(x, y, alpha <= 1e-6f ? Color.Clear : new Color(
                    (a.R * a.A + b.R * b.A) / (2 * alpha), (a.G * a.A + b.G * b.A) / (2 * alpha), (a.B * a.A + b.B * b.A) / (2 * alpha), alpha));
            }
        half.Apply();
        return half;
    }

    /// <summary>A five-pointed star as a polygon around (cx, cy).</summary>
    public static Vector2[] StarPoints(float cx, float cy, float outer, float inner)
    {
        var pts = new Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            float a = i * MathF.PI / 5 - MathF.PI / 2;
            float r = i % 2 == 0 ? outer : inner;
            pts[i] = new Vector2(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
        }
        return pts;
    }

    private static readonly Color StarPlate = new(0.8f, 0.8f, 0.82f);

    private static void Knob(Painter p, Color plate)
    {
        p.Circle(64, 64, 62, Rim);
        p.Circle(64, 64, 56, plate);
    }

    /// <summary>A playable level with 0 to 3 stars: three star places on a knob, the earned ones golden.</summary>
    public static Sprite LevelStars(int stars) => Get("levelStars" + stars, 128, 128, p =>
    {
        Knob(p, StarPlate);
        var places = new[] { (36f, 72f, 17f), (64f, 54f, 21f), (92f, 72f, 17f) };
        // Earned stars fill from the middle outwards, as a count reads at a glance.
        int[] order = { 1, 0, 2 };
        for (int i = 0; i < 3; i++)
        {
            var (x, y, r) = places[order[i]];
            bool earned = i < stars;
            // Earned stars are filled and brighter than the plate, missing ones only outlined: under a red
            // tint (a level with bonuses) the two still read apart.
            p.Polygon(earned ? GoldDark : Hollow, StarPoints(x, y, r + 4, (r + 4) * 0.45f));
            p.Polygon(earned ? Gold : StarPlate, StarPoints(x, y, r, r * 0.45f));
        }
    });

    /// <summary>Only the earned stars of <see cref="LevelStars"/>, at their places: drawn over a tinted marker so that they keep their gold.</summary>
    public static Sprite EarnedStars(int stars) => Get("earnedStars" + stars, 128, 128, p =>
    {
        var places = new[] { (36f, 72f, 17f), (64f, 54f, 21f), (92f, 72f, 17f) };
        int[] order = { 1, 0, 2 };
        for (int i = 0; i < Math.Clamp(stars, 0, 3); i++)
        {
            var (x, y, r) = places[order[i]];
            p.Polygon(GoldDark, StarPoints(x, y, r + 4, (r + 4) * 0.45f));
            p.Polygon(Gold, StarPoints(x, y, r, r * 0.45f));
        }
    });

    /// <summary>An opaque disc under a marker, so that a see-through marker shows no country colour through it.</summary>
    public static Sprite KnobBacking => Get("knobBacking", 128, 128, p => p.Circle(64, 64, 62, new Color(0.1f, 0.12f, 0.16f)));

    /// <summary>A locked level: a knob with a padlock.</summary>
    public static Sprite LevelLocked => Get("levelLocked", 128, 128, p =>
    {
        Knob(p, Plate);
        p.Arc(64, 54, 16, 7, 180, 360, Hollow);
        p.Rect(42, 52, 44, 34, Hollow, 5);
        p.Circle(64, 66, 5, Plate);
        p.Rect(62, 66, 4, 10, Plate);
    });

    /// <summary>A row sign whose row still lacks stars: an open ring.</summary>
    public static Sprite KnobEmpty => Get("knobEmpty", 128, 128, p =>
    {
        p.Circle(64, 64, 60, new Color(0.15f, 0.15f, 0.18f, 0.85f));
        p.Ring(64, 64, 54, 6, Plate);
    });

    /// <summary>A row sign whose row holds enough stars: a tick.</summary>
    public static Sprite KnobHaken => Get("knobHaken", 128, 128, p =>
    {
        p.Circle(64, 64, 60, Rim);
        p.Circle(64, 64, 54, LookKit.Rgb(0x2FA84F));
        p.Line(38, 66, 56, 86, 12, Plate);
        p.Line(56, 86, 92, 42, 12, Plate);
    });

    /// <summary>An arrow pointing right; turned on the map where it must point elsewhere.</summary>
    public static Sprite Arrow => Get("arrow", 128, 128, p =>
    {
        p.Rect(14, 54, 62, 20, Plate, 4);
        p.Polygon(Plate, (70f, 30f), (116f, 64f), (70f, 98f));
    });

    /// <summary>The exit marker: a knob with a cross.</summary>
    public static Sprite Exit => Get("exit", 128, 128, p =>
    {
        p.Circle(64, 64, 62, Rim);
        p.Circle(64, 64, 56, LookKit.Rgb(0xC8322D));
        p.Line(42, 42, 86, 86, 12, Plate);
        p.Line(86, 42, 42, 86, 12, Plate);
    });

    /// <summary>The minigame button: a wide plate that carries its label and its four play slots.</summary>
    public static Sprite MiniGameButton => Get("miniGameButton", 512, 128, p =>
    {
        p.Rect(2, 2, 508, 124, Rim, 30);
        p.Rect(8, 8, 496, 112, LookKit.Rgb(0x2C5EA8), 26);
    });

    /// <summary>The land's name plate.</summary>
    public static Sprite NamePlate => Get("namePlate", 512, 128, p =>
    {
        p.Rect(2, 2, 508, 124, Rim, 24);
        p.Rect(8, 8, 496, 112, new Color(0.1f, 0.1f, 0.14f, 0.9f), 20);
    });

    /// <summary>A play slot without a play.</summary>
    public static Sprite SlotClosed => Get("slotClosed", 128, 128, p =>
    {
        p.Circle(64, 64, 52, Ink);
        p.Polygon(Hollow, StarPoints(64, 66, 38, 17));
    });

    /// <summary>A play slot whose play can be played.</summary>
    public static Sprite SlotOpen => Get("slotOpen", 128, 128, p =>
    {
        p.Circle(64, 64, 56, Plate);
        p.Polygon(GoldDark, StarPoints(64, 66, 44, 20));
        p.Polygon(Gold, StarPoints(64, 66, 38, 17));
    });

    /// <summary>A play slot whose play is used.</summary>
    public static Sprite SlotDone => Get("slotDone", 128, 128, p =>
    {
        p.Circle(64, 64, 52, Hollow);
        p.Line(40, 66, 58, 84, 11, Plate);
        p.Line(58, 84, 90, 44, 11, Plate);
    });

    /// <summary>A star of the star animation, square (it stands on an object of its own).</summary>
    public static Sprite FlyingStar
    {
        get
        {
            if (cache.TryGetValue("flyingStar", out var s)) return s;
            var p = new Painter(128, 128, "flyingStar");
            for (int i = 0; i < 6; i++) p.Circle(64, 64, 62 - i * 6, new Color(1f, 0.9f, 0.4f, 0.06f));
            p.Polygon(GoldDark, StarPoints(64, 68, 54, 24));
            p.Polygon(Gold, StarPoints(64, 68, 46, 20));
            cache["flyingStar"] = s = Sprite.FromTexture(p.Done(), PixelsPerUnit);
            return s;
        }
    }
}
