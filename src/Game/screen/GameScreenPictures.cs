/*
 * Paints the game screen's small pictures on 128 by 128 canvases and keeps them for reuse. Each
 * picture property hands Get a cache key and a painting function; the function runs on the first
 * read, and later reads return the stored texture. SpriteOf wraps a texture as a sprite, Icon cuts
 * one cell out of the shared icon sheet, and both store their results in one sprite dictionary.
 * Coordinates are pixels with y growing downwards, and later shapes cover earlier ones, so the
 * order of calls within a painting matters.
 */
using Platform;

namespace Game;

/// <summary>The game screen's pictures, painted once in code: goal kinds, buttons' signs, stars, ticks and arrows.</summary>
public static class GameScreenPictures
{
    /// <summary>
    /// Entries are never removed, so a picture once painted stays for the life of the process.
    /// </summary>
    private static readonly Dictionary<string, Texture> cache = new();
    private static readonly Dictionary<string, Sprite> sprites = new();

    private static readonly Color Ink = LookKit.Rgb(0x1A1A1A);
    private static readonly Color Light = new(0.96f, 0.96f, 0.96f, 1);
    private static readonly Color Gold = LookKit.Rgb(0xF2C230);
    private static readonly Color GoldDark = LookKit.Rgb(0xA8780E);
    private static readonly Color Green = LookKit.Rgb(0x3FCB55);

    /// <summary>
    /// The name is the cache key, so each picture needs its own: a second property reusing a name
    /// would get the first one's texture, and its own paint function would not run.
    /// </summary>
    private static Texture Get(string name, Func<Painter, Texture> paint)
    {
        if (!cache.TryGetValue(name, out var t)) cache[name] = t = paint(new Painter(128, 128, "screen-" + name));
        return t;
    }

    /// <summary>The whole picture as a sprite, pivot in the middle, 300 pixels a unit.</summary>
    public static Sprite SpriteOf(Texture t)
    {
        // Textures are told apart by Name alone, so two that share a name would share the first
        // one's sprite. At 300 pixels a unit, a picture 128 pixels wide covers about 0.43 units.
        if (!sprites.TryGetValue(t.Name, out var s)) sprites[t.Name] = s = Sprite.FromTexture(t, 300f);
        return s;
    }

    /// <summary>Robot of level 1 to 4 or the tower, from the inline icons.</summary>
    public static Sprite Icon(int cell)
    {
        // The prefix keeps cell keys such as icon7 apart from the texture names that SpriteOf puts
        // in the same dictionary.
        string key = "icon" + cell;
        if (!sprites.TryGetValue(key, out var s))
        {
            var sheet = IconSheet.Texture;
            IconSheet.TryGetSource(cell, out var src);
            sprites[key] = s = new Sprite { Texture = sheet, Rect = ((int)src.X, (int)src.Y, (int)src.Z, (int)src.W), Name = key };
        }
        return s;
    }

    public const int ICON_TOWER = 7;

    public static Texture WholeMap => Get("wholemap", p =>
    {
        p.Rect(14, 24, 100, 80, Light, 10);
        p.Polygon(Ink, (24, 90), (40, 40), (60, 58), (76, 30), (104, 90));
        p.Circle(92, 40, 8, Ink);
        return p.Done();
    });

    public static Texture KillColor => Get("killcolor", p =>
    {
        p.Ring(64, 64, 44, 12, Light);
        p.Line(64, 6, 64, 122, 10, Light);
        p.Line(6, 64, 122, 64, 10, Light);
        p.Circle(64, 64, 12, Light);
        return p.Done();
    });

    public static Texture Coin => Get("coin", p =>
    {
        p.Circle(64, 64, 54, GoldDark);
        // Eight pixels smaller in radius than the dark disc beneath it, which leaves that disc
        // showing as a rim.
        p.Circle(64, 64, 46, Gold);
        p.Line(64, 34, 64, 94, 8, GoldDark);
        p.Arc(64, 52, 16, 8, 150, 360, GoldDark);
        p.Arc(64, 76, 16, 8, -30, 180, GoldDark);
        return p.Done();
    });

    public static Texture Tick => Get("tick", p =>
    {
        p.Line(22, 66, 52, 96, 18, Green);
        p.Line(52, 96, 108, 30, 18, Green);
        return p.Done();
    });

    public static Texture Star => Get("star", p =>
    {
        var pts = new (float, float)[10];
        for (int i = 0; i < 10; i++)
        {
            // Ten corners 36 degrees apart alternate between radius 58 (tips) and 24 (notches),
            // starting straight up: i = 0 gives (64, 10), i = 1 about (78, 49). The centre lies at
            // y 68 because the lower tips reach only about 47 below it, so the star spans roughly
            // 10 to 115.
            float a = -MathF.PI / 2 + i * MathF.PI / 5, r = i % 2 == 0 ? 58 : 24;
            pts[i] = (64 + MathF.Cos(a) * r, 68 + MathF.Sin(a) * r);
        }
        p.Polygon(Gold, pts);
        return p.Done();
    });

    public static Texture UpgradeArrow => Get("upgrade", p =>
    {
        p.Polygon(Green, (64, 8), (116, 64), (86, 64), (86, 120), (42, 120), (42, 64), (12, 64));
        return p.Done();
    });

    public static Texture Undo => Get("undo", p =>
    {
        // The end angle runs past 360 so that the arc sweeps 230 degrees in one piece; the
        // arrowhead below covers its starting end.
        p.Arc(66, 68, 38, 14, 200, 430, Light);
        p.Polygon(Light, (8, 58), (46, 30), (50, 82));
        return p.Done();
    });

    public static Texture Menu => Get("menu", p =>
    {
        for (int i = 0; i < 3; i++) p.Rect(20, 28 + i * 30, 88, 14, Light, 7);
        return p.Done();
    });

    public static Texture Restart => Get("restart", p =>
    {
        p.Arc(64, 64, 40, 14, -60, 230, Light);
        p.Polygon(Light, (76, 6), (108, 30), (72, 46));
        return p.Done();
    });

    public static Texture Replay => Get("replay", p =>
    {
        p.Rect(12, 24, 104, 80, Light, 12);
        p.Polygon(Ink, (48, 40), (88, 64), (48, 88));
        return p.Done();
    });

    public static Texture Exit => Get("exit", p =>
    {
        p.RectOutline(16, 16, 60, 96, 10, Light, 6);
        p.Line(46, 64, 108, 64, 14, Light);
        p.Polygon(Light, (122, 64), (92, 38), (92, 90));
        return p.Done();
    });

    public static Texture Cross => Get("cross", p =>
    {
        p.Line(26, 26, 102, 102, 18, Light);
        p.Line(102, 26, 26, 102, 18, Light);
        return p.Done();
    });

    /// <summary>The arrow pointing at the requirement being set.</summary>
    public static Texture Pointer => Get("pointer", p =>
    {
        // The fourth corner lies inside the back edge and cuts a notch into the arrow's tail.
        p.Polygon(Gold, (16, 20), (112, 64), (16, 108), (40, 64));
        return p.Done();
    });

    /// <summary>The first target: a crosshair.</summary>
    public static Texture Target => Get("target", p =>
    {
        p.Ring(64, 64, 40, 12, Light);
        p.Circle(64, 64, 10, Light);
        p.Line(64, 4, 64, 36, 10, Light); p.Line(64, 92, 64, 124, 10, Light);
        p.Line(4, 64, 36, 64, 10, Light); p.Line(92, 64, 124, 64, 10, Light);
        return p.Done();
    });

    /// <summary>The second target: an arrow down onto a field.</summary>
    public static Texture Destination => Get("destination", p =>
    {
        p.Polygon(Light, (44, 8), (84, 8), (84, 60), (112, 60), (64, 116), (16, 60), (44, 60));
        return p.Done();
    });

    /// <summary>The pale button face of the end-of-turn button; tinted red while resources are left.</summary>
    public static Texture ReadyFace => Get("ready", p =>
    {
        p.Rect(2, 2, 124, 124, Light, 26);
        return p.Done();
    });

    /// <summary>The end-of-turn button in test mode: striped, so that the mode is plain at a glance.</summary>
    public static Texture ReadyTestFace => Get("readytest", p =>
    {
        p.Rect(2, 2, 124, 124, LookKit.Rgb(0xF0C020), 26);
        // Each stripe leans 128 pixels to the right from bottom to top, so the loop has to start
        // left of the picture: i = -4 runs from x = -128 at the bottom to x = 0 at the top and
        // covers the upper left corner.
        for (int i = -4; i < 8; i++) p.Polygon(new Color(0.1f, 0.1f, 0.1f, 0.35f), (i * 32f, 128), (i * 32f + 14, 128), (i * 32f + 142, 0), (i * 32f + 128, 0));
        return p.Done();
    });

    /// <summary>The goal bar's fill below the goal and at it.</summary>
    public static Texture BarFill => Get("bar", p => { p.Clear(LookKit.Rgb(0x35C0F0)); return p.Done(); });

    /// <summary>
    /// It needs a key of its own; under "bar" Get would return the blue fill.
    /// </summary>
    public static Texture BarFillReached => Get("barred", p => { p.Clear(LookKit.Rgb(0xE8402F)); return p.Done(); });
}
