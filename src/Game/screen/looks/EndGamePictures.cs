using System.Numerics;
using Platform;

namespace Game;

/// <summary>The pictures of the end-of-level screens, painted once in code: the star, its empty slot and the button icons.</summary>
public static class EndGamePictures
{
    private static readonly Dictionary<string, Texture> cache = new();

    private static Texture Get(string name, Func<Texture> paint)
    {
        if (!cache.TryGetValue(name, out var t)) cache[name] = t = paint();
        return t;
    }

    private static readonly Color Gold = LookKit.Rgb(0xF7C531);
    private static readonly Color GoldLight = LookKit.Rgb(0xFFE88A);
    private static readonly Color GoldDark = LookKit.Rgb(0xA8700C);
    private static readonly Color Ink = LookKit.Rgb(0x1C2230);

    /// <summary>The corners of a five-pointed star, point up, in pixels.</summary>
    public static Vector2[] StarPoints(float cx, float cy, float outer, float inner)
    {
        var pts = new Vector2[10];
        for (int i = 0; i < 10; i++)
        {
            float a = -MathF.PI / 2 + i * MathF.PI / 5;
            float r = i % 2 == 0 ? outer : inner;
            pts[i] = new Vector2(cx + r * MathF.Cos(a), cy + r * MathF.Sin(a));
        }
        return pts;
    }

    /// <summary>An earned star: gold with a dark rim and a light upper half.</summary>
    public static Texture Star => Get("endStar", () =>
    {
        var p = new Painter(128, 128, "endStar");
        p.Polygon(GoldDark, StarPoints(64, 68, 62, 27));
        p.Polygon(Gold, StarPoints(64, 68, 54, 23));
        var light = StarPoints(64, 68, 54, 23);
        // The upper points catch the light.
        p.Polygon(GoldLight, light[9], light[0], light[1], new Vector2(64, 68));
        p.Polygon(GoldLight with { A = 0.55f }, light[1], light[2], light[3], new Vector2(64, 68));
        return p.Done();
    });

    /// <summary>The place of a star not earned: a dim outline.</summary>
    public static Texture StarSlot => Get("endStarSlot", () =>
    {
        var p = new Painter(128, 128, "endStarSlot");
        p.Polygon(new Color(1, 1, 1, 0.18f), StarPoints(64, 68, 60, 26));
        p.Polygon(new Color(0, 0, 0, 0.35f), StarPoints(64, 68, 52, 22));
        return p.Done();
    });

    /// <summary>Replay: a triangle pointing right.</summary>
    public static Texture Play => Get("endPlay", () =>
    {
        var p = new Painter(96, 96, "endPlay");
        p.Polygon(Ink, (32, 20), (76, 48), (32, 76));
        return p.Done();
    });

    /// <summary>Replay paused: two bars.</summary>
    public static Texture Pause => Get("endPause", () =>
    {
        var p = new Painter(96, 96, "endPause");
        p.Rect(26, 22, 16, 52, Ink, 3);
        p.Rect(54, 22, 16, 52, Ink, 3);
        return p.Done();
    });

    /// <summary>Next data kind: a small chart with an arrow around it.</summary>
    public static Texture NextData => Get("endNextData", () =>
    {
        var p = new Painter(96, 96, "endNextData");
        p.Line(20, 18, 20, 76, 5, Ink);
        p.Line(20, 76, 78, 76, 5, Ink);
        p.Line(26, 64, 42, 44, 6, LookKit.Rgb(0xD8392B));
        p.Line(42, 44, 56, 54, 6, LookKit.Rgb(0xD8392B));
        p.Line(56, 54, 74, 26, 6, LookKit.Rgb(0xD8392B));
        p.Polygon(LookKit.Rgb(0xD8392B), (66, 20), (82, 18), (78, 34));
        return p.Done();
    });

    /// <summary>Test mode: play on from this board, a play sign over a red field.</summary>
    public static Texture TestMode => Get("endTestMode", () =>
    {
        var p = new Painter(96, 96, "endTestMode");
        p.Rect(12, 16, 72, 64, LookKit.Rgb(0xD8392B), 8);
        p.RectOutline(12, 16, 72, 64, 4, Ink, 8);
        p.Polygon(Color.White, (38, 30), (64, 48), (38, 66));
        return p.Done();
    });

    /// <summary>Back to the world map: a globe with its meridians.</summary>
    public static Texture WorldMap => Get("endWorldMap", () =>
    {
        var p = new Painter(96, 96, "endWorldMap");
        p.Circle(48, 48, 34, LookKit.Rgb(0x2F7FC1));
        p.Polygon(LookKit.Rgb(0x49A048), (30, 30), (46, 24), (50, 40), (38, 52), (28, 44));
        p.Polygon(LookKit.Rgb(0x49A048), (56, 54), (72, 50), (70, 70), (58, 74));
        p.Ring(48, 48, 34, 4, Ink);
        p.Line(14, 48, 82, 48, 3, Ink with { A = 0.6f });
        return p.Done();
    });

    /// <summary>Leave test mode: the chart again, with an arrow back.</summary>
    public static Texture BackToStatistics => Get("endBack", () =>
    {
        var p = new Painter(96, 96, "endBack");
        p.Line(62, 22, 62, 74, 5, Ink);
        p.Line(62, 74, 84, 74, 5, Ink);
        p.Line(66, 64, 82, 38, 5, LookKit.Rgb(0xD8392B));
        p.Line(16, 48, 48, 48, 8, Ink);
        p.Polygon(Ink, (10, 48), (28, 32), (28, 64));
        return p.Done();
    });
}
