using Platform;

namespace Game;

/// <summary>The pictures of the barrier preview, painted once on first use.</summary>
public static class AreaUnitPictures
{
    private static readonly Dictionary<string, Texture> cache = new();

    private static Texture Get(string name, Func<Texture> paint)
    {
        if (!cache.TryGetValue(name, out var t)) cache[name] = t = paint();
        return t;
    }

    /// <summary>A barrier that will rise: warning stripes on a brick wall under a green arrow pointing up.</summary>
    public static Texture BarrierRises => Get("barrierRises", () =>
    {
        var p = new Painter(128, 128, "barrierRises");
        var mortar = LookKit.Rgb(0x3A3A3A);
        var brick = LookKit.Rgb(0xB0A89A);
        p.Rect(12, 56, 104, 60, mortar, 6);
        for (int row = 0; row < 4; row++)
            for (int col = -1; col < 5; col++)
            {
                float x = 16 + col * 25 + (row % 2) * 12;
                float x0 = Math.Max(16, x), x1 = Math.Min(112, x + 22);
                if (x1 - x0 > 4) p.Rect(x0, 60 + row * 14, x1 - x0, 11, brick, 2);
            }
        p.Rect(12, 50, 104, 10, LookKit.Rgb(0xF0C020), 3);
        var green = LookKit.Rgb(0x35C24A);
        p.Polygon(green, (64, 4), (96, 36), (76, 36), (76, 50), (52, 50), (52, 36), (32, 36));
        return p.Done();
    });

    /// <summary>A barrier that will fall: a red ring with a cross, drawn wide so that it frames the field at small scale.</summary>
    public static Texture BarrierFalls => Get("barrierFalls", () =>
    {
        var p = new Painter(128, 128, "barrierFalls");
        var red = LookKit.Rgb(0xE03C2E, 0.95f);
        p.Ring(64, 64, 52, 12, red);
        p.Line(34, 34, 94, 94, 12, red);
        p.Line(94, 34, 34, 94, 12, red);
        return p.Done();
    });
}
