using Platform;

namespace Game;

/// <summary>
/// The flight's pictures, painted once in code: the start panel's two control pictures (a mouse with its
/// button held, a finger on a screen), each with the plane following the pointer.
/// </summary>
public static class FlightPictures
{
    private static readonly Dictionary<string, Sprite> cache = new();

    private static readonly Color Body = new(0.92f, 0.93f, 0.95f);
    private static readonly Color Edge = new(0.35f, 0.37f, 0.42f);
    private static readonly Color Held = new(1f, 0.55f, 0.15f);
    private static readonly Color PlaneRed = new(0.86f, 0.16f, 0.12f);
    private static readonly Color Arrow = new(1f, 0.85f, 0.3f);
    private static readonly Color Skin = new(0.96f, 0.8f, 0.66f);
    private static readonly Color Glass = new(0.2f, 0.3f, 0.42f);

    private static Sprite Get(string name, int width, int height, Action<Painter> paint)
    {
        if (cache.TryGetValue(name, out var s)) return s;
        var p = new Painter(width, height, name);
        paint(p);
        cache[name] = s = Sprite.FromTexture(p.Done());
        return s;
    }

    /// <summary>Holding the mouse button draws the plane towards the pointer.</summary>
    public static Sprite MouseHelp => Get("flightMouseHelp", 512, 256, p =>
    {
        // The mouse, its left button held.
        p.Rect(60, 40, 130, 190, Edge, 62);
        p.Rect(66, 46, 118, 178, Body, 56);
        p.Polygon(Held, (70, 100), (70, 80), (82, 58), (104, 48), (123, 47), (123, 110), (70, 110));
        p.Line(125, 48, 125, 112, 5, Edge);
        p.Line(68, 112, 182, 112, 5, Edge);
        p.Line(125, 40, 125, 12, 6, Edge);
        Motion(p);
    });

    /// <summary>Holding a finger on the screen draws the plane towards it.</summary>
    public static Sprite TouchHelp => Get("flightTouchHelp", 512, 256, p =>
    {
        // A screen with a finger on it and the rings of the touch.
        p.Rect(40, 30, 180, 200, Edge, 22);
        p.Rect(52, 42, 156, 176, Glass, 12);
        p.Ring(130, 110, 30, 5, Held);
        p.Ring(130, 110, 48, 3, Held with { A = 0.6f });
        p.Rect(112, 108, 36, 120, Skin, 18);
        p.Circle(130, 112, 18, Skin);
        p.Rect(118, 96, 24, 18, new Color(1f, 0.92f, 0.86f), 8);
        Motion(p);
    });

    // The arrow to the plane, which follows the pointer.
    private static void Motion(Painter p)
    {
        p.Line(236, 128, 330, 128, 14, Arrow);
        p.Polygon(Arrow, (330, 100), (372, 128), (330, 156));
        Plane(p, 440, 128);
    }

    /// <summary>The plane seen from behind: wings, tail fin and a round body.</summary>
    private static void Plane(Painter p, float cx, float cy)
    {
        p.Polygon(PlaneRed, (cx - 62, cy + 6), (cx + 62, cy + 6), (cx + 62, cy + 16), (cx - 62, cy + 16));
        p.Polygon(PlaneRed, (cx - 4, cy - 44), (cx + 4, cy - 44), (cx + 6, cy), (cx - 6, cy));
        p.Polygon(PlaneRed, (cx - 24, cy - 14), (cx + 24, cy - 14), (cx + 24, cy - 8), (cx - 24, cy - 8));
        p.Circle(cx, cy + 8, 16, new Color(0.7f, 0.12f, 0.1f));
        p.Circle(cx, cy + 8, 7, new Color(0.25f, 0.25f, 0.28f));
    }
}
