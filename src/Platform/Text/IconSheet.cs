/*
 * Draws the inline icons in code the first time the sheet is asked for, unless a game has set its
 * own texture before that. Build clears one wide texture and lets each Draw method paint into its
 * own cell, given the x offset of that cell. The Draw methods describe shapes as distance
 * functions and pass them to Fill, which turns distance into coverage and mixes the colour in
 * through Blend. Shapes are painted back to front, so the order of the Fill calls decides what
 * covers what. Coordinates are pixels with y growing downwards.
 */
using System.Numerics;

namespace Platform;

/// <summary>
/// The inline icons of the mark-up (&lt;sprite=N&gt;), drawn in code into one texture of square cells:
/// 0 to 3 the robots of levels 1 to 4, 4 a bankrupt field, 5 a field, 6 a bank, 7 a tower.
/// Shapes are signed distance functions filled with a one-pixel soft edge, so they stay smooth when scaled.
/// </summary>
public static class IconSheet
{
    /// <summary>
    /// The drawing code uses fixed coordinates made for a 64-pixel cell with its centre at x = 32,
    /// so changing this number alone moves the cells but does not scale the shapes.
    /// </summary>
    public const int Cell = 64;
    public const int Count = 8;

    private static Texture? texture;

    /// <summary>The sheet; a game may put its own in place (cells of the same size, side by side).</summary>
    public static Texture Texture
    {
        // Built on the first read and kept; a texture set before that read means Build does not
        // run.
        get => texture ??= Build();
        set => texture = value;
    }

    /// <summary>Pixel rectangle (x, y, w, h) of an icon; false for a number the sheet does not have.</summary>
    public static bool TryGetSource(int index, out Vector4 source)
    {
        var t = Texture;
        // The count comes from the texture and not from Count, so a replaced sheet may hold more
        // or fewer icons: 512 by 64 gives 8 cells, and index 8 is refused. Math.Max avoids a
        // division by zero for a texture without height. The rectangle is filled in even when the
        // answer is false, so callers must check the result.
        int cells = t.Width / Math.Max(1, t.Height);
        source = new Vector4(index * t.Height, 0, t.Height, t.Height);
        return index >= 0 && index < cells;
    }

    private static readonly Color Outline = new(0.12f, 0.12f, 0.14f);

    private static Texture Build()
    {
        var t = new Texture(Cell * Count, Cell) { Name = "IconSheet" };
        t.Fill(Color.Clear);
        for (int level = 1; level <= 4; level++) DrawRobot(t, (level - 1) * Cell, level);
        DrawField(t, 4 * Cell, bankrupt: true);
        DrawField(t, 5 * Cell, bankrupt: false);
        DrawBank(t, 6 * Cell);
        DrawTower(t, 7 * Cell);
        // Runs after all pixels are set, as the last step before the texture is handed out.
        t.Apply();
        return t;
    }

    // Robots grow and get brighter with their level; the chest carries one light per level.
    private static void DrawRobot(Texture t, int ox, int level)
    {
        // Scale runs from 0.8625 at level 1 to 1.05 at level 4. P scales positions around (32, 34)
        // and S scales lengths; at level 4 the feet end at 62.35 and their outline at 63.95, just
        // inside the cell, so a larger factor would cut them off.
        float s = 0.8f + 0.0625f * level;
        Color[] bodies = { new(0.62f, 0.68f, 0.76f), new(0.45f, 0.62f, 0.85f), new(0.75f, 0.5f, 0.85f), new(0.95f, 0.75f, 0.25f) };
        var body = bodies[level - 1];
        // Only the colour is meant to darken, so alpha is put back to 1.
        var dark = (body * 0.7f) with { A = 1 };
        Vector2 P(float x, float y) => new(ox + 32 + (x - 32) * s, 34 + (y - 34) * s);
        float S(float v) => v * s;

        // Antenna, legs and arms under the body.
        Fill(t, ox, Segment(P(32, 10), P(32, 4), S(1.6f)), Outline);
        Fill(t, ox, Circle(P(32, 5), S(3.2f)), new Color(1f, 0.3f, 0.25f), Outline);
        Fill(t, ox, Box(P(25, 54), S(4), S(7), S(1.5f)), dark, Outline);
        Fill(t, ox, Box(P(39, 54), S(4), S(7), S(1.5f)), dark, Outline);
        Fill(t, ox, Segment(P(17, 30), P(12, 44), S(3.2f)), dark, Outline);
        Fill(t, ox, Segment(P(47, 30), P(52, 44), S(3.2f)), dark, Outline);
        // Body and head.
        Fill(t, ox, Box(P(32, 37), S(14), S(11), S(3)), body, Outline);
        Fill(t, ox, Box(P(32, 18), S(11), S(8), S(3)), body, Outline);
        Fill(t, ox, Circle(P(27.5f, 18), S(3.3f)), Color.White, Outline);
        Fill(t, ox, Circle(P(36.5f, 18), S(3.3f)), Color.White, Outline);
        Fill(t, ox, Circle(P(28, 18.5f), S(1.5f)), Outline);
        Fill(t, ox, Circle(P(37, 18.5f), S(1.5f)), Outline);
        for (int i = 0; i < level; i++)
        {
            // Centres the row of lights on x = 32 with 7 pixels between them: level 1 gives 32,
            // level 4 gives 21.5, 28.5, 35.5 and 42.5.
            float x = 32 - (level - 1) * 3.5f + i * 7f;
            Fill(t, ox, Circle(P(x, 38), S(2.4f)), new Color(1f, 0.92f, 0.3f), Outline);
        }
    }

    private static void DrawField(Texture t, int ox, bool bankrupt)
    {
        var top = bankrupt ? new Color(0.42f, 0.38f, 0.34f) : new Color(0.36f, 0.72f, 0.32f);
        var side = (top * 0.65f) with { A = 1 };
        Fill(t, ox, Box(new(ox + 32, 36), 25, 22, 4), side, Outline);
        // The top face ends at y = 52 and the side behind it at y = 58, so a strip of six pixels
        // stays visible as the front edge.
        Fill(t, ox, Box(new(ox + 32, 31), 25, 21, 4), top);
        if (bankrupt)
        {
            var crack = new Color(0.15f, 0.12f, 0.1f);
            Fill(t, ox, Segment(new(ox + 16, 16), new(ox + 28, 28), 1.4f), crack);
            Fill(t, ox, Segment(new(ox + 28, 28), new(ox + 24, 40), 1.4f), crack);
            Fill(t, ox, Segment(new(ox + 28, 28), new(ox + 44, 33), 1.4f), crack);
            Fill(t, ox, Segment(new(ox + 44, 33), new(ox + 50, 46), 1.2f), crack);
            Fill(t, ox, Segment(new(ox + 36, 14), new(ox + 40, 24), 1.1f), crack);
        }
        else
        {
            var light = new Color(0.55f, 0.85f, 0.45f);
            Fill(t, ox, Box(new(ox + 32, 14), 21, 2, 1), light);
        }
    }

    private static void DrawBank(Texture t, int ox)
    {
        var stone = new Color(0.93f, 0.9f, 0.8f);
        var gold = new Color(0.98f, 0.78f, 0.2f);
        Fill(t, ox, Box(new(ox + 32, 55), 26, 4, 1), stone, Outline);
        for (int i = 0; i < 4; i++) Fill(t, ox, Box(new(ox + 16 + i * 10.7f, 40), 3.2f, 11, 0.5f), stone, Outline);
        Fill(t, ox, Box(new(ox + 32, 27), 25, 2.5f, 0.5f), stone, Outline);
        Fill(t, ox, Polygon(new(ox + 5, 24), new(ox + 32, 6), new(ox + 59, 24)), stone, Outline);
        Fill(t, ox, Circle(new(ox + 32, 17), 5.2f), gold, Outline);
        Fill(t, ox, Segment(new(ox + 32, 13.5f), new(ox + 32, 20.5f), 0.9f), Outline);
    }

    private static void DrawTower(Texture t, int ox)
    {
        var stone = new Color(0.62f, 0.63f, 0.68f);
        var dark = new Color(0.25f, 0.22f, 0.2f);
        Fill(t, ox, Polygon(new(ox + 19, 58), new(ox + 22, 18), new(ox + 42, 18), new(ox + 45, 58)), stone, Outline);
        Fill(t, ox, Box(new(ox + 32, 15), 15, 5, 0.5f), stone, Outline);
        for (int i = 0; i < 3; i++) Fill(t, ox, Box(new(ox + 21 + i * 11, 7.5f), 3.5f, 3.5f, 0.5f), stone, Outline);
        Fill(t, ox, Box(new(ox + 32, 52), 5, 7, 1), dark);
        Fill(t, ox, Box(new(ox + 32, 29), 1.8f, 5, 0.8f), dark);
        // The mast runs up to y = -2, beyond the cell; Fill visits rows from 0 on, so it is cut at
        // the top edge.
        Fill(t, ox, Segment(new(ox + 50, 10), new(ox + 50, -2), 1.2f), Outline);
    }

    // ---- tiny rasteriser: signed distances in pixels, negative inside ----

    private static Func<Vector2, float> Circle(Vector2 c, float r) => p => Vector2.Distance(p, c) - r;

    /// <summary>
    /// The half sizes include the rounding: the box is shrunk by the radius and the distance then
    /// reduced by it. With half width 4, half height 7 and radius 1.5, a point 5 to the right of
    /// the centre gives q = (2.5, -5.5) and a distance of 2.5 - 1.5 = 1.
    /// </summary>
    private static Func<Vector2, float> Box(Vector2 c, float hw, float hh, float radius) => p =>
    {
        var q = Vector2.Abs(p - c) - new Vector2(hw - radius, hh - radius);
        return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0) - radius;
    };

    private static Func<Vector2, float> Segment(Vector2 a, Vector2 b, float halfWidth) => p =>
    {
        var pa = p - a; var ba = b - a;
        // Share of the way from a to b at the nearest point, held to the ends so that they come
        // out round. The small minimum keeps a segment of zero length from dividing by zero.
        float h = Math.Clamp(Vector2.Dot(pa, ba) / MathF.Max(1e-6f, Vector2.Dot(ba, ba)), 0, 1);
        return (pa - ba * h).Length() - halfWidth;
    };

    /// <summary>
    /// Works for either winding and for concave outlines. Neighbouring vertices must differ, since
    /// the squared edge length is a divisor.
    /// </summary>
    private static Func<Vector2, float> Polygon(params Vector2[] v) => p =>
    {
        float d = Vector2.DistanceSquared(p, v[0]);
        float sign = 1;
        for (int i = 0, j = v.Length - 1; i < v.Length; j = i, i++)
        {
            var e = v[j] - v[i]; var w = p - v[i];
            var b = w - e * Math.Clamp(Vector2.Dot(w, e) / Vector2.Dot(e, e), 0, 1);
            d = MathF.Min(d, b.LengthSquared());
            // Even-odd test: the sign flips for each edge that a horizontal ray from p crosses.
            // Taking one end with >= and the other with < counts a vertex shared by two edges
            // once.
            bool c1 = p.Y >= v[i].Y, c2 = p.Y < v[j].Y, c3 = e.X * w.Y > e.Y * w.X;
            if ((c1 && c2 && c3) || (!c1 && !c2 && !c3)) sign = -sign;
        }
        return sign * MathF.Sqrt(d);
    };

    /// <summary>
    /// Paints the outline as the whole shape grown by outlineWidth and then the fill over it, so a
    /// band remains outside the edge. At d = 0 the fill covers half the pixel; the outline is full
    /// up to d = 1.1 and gone at 2.1 with the default width. The loops stay inside one cell, so no
    /// shape spills into a neighbour.
    /// </summary>
    private static void Fill(Texture t, int ox, Func<Vector2, float> shape, Color fill, Color? outline = null, float outlineWidth = 1.6f)
    {
        for (int y = 0; y < Cell; y++)
            for (int x = ox; x < ox + Cell; x++)
            {
                // Distance is measured at the centre of the pixel.
                float d = shape(new Vector2(x + 0.5f, y + 0.5f));
                if (outline is { } o)
                {
                    float ca = Math.Clamp(0.5f - (d - outlineWidth), 0, 1);
                    if (ca > 0) Blend(t, x, y, o, ca);
                }
                float a = Math.Clamp(0.5f - d, 0, 1);
                if (a > 0) Blend(t, x, y, fill, a);
            }
    }

    /// <summary>
    /// Source-over mixing with colours not multiplied by alpha, hence the division by outA: white
    /// at half coverage over a clear pixel stays white with alpha 0.5 instead of turning grey. The
    /// early return avoids dividing by zero.
    /// </summary>
    private static void Blend(Texture t, int x, int y, Color c, float coverage)
    {
        var dst = t.GetPixel(x, y);
        float a = c.A * coverage;
        float outA = a + dst.A * (1 - a);
        if (outA <= 0) return;
        t.SetPixel(x, y, new Color(
            (c.R * a + dst.R * dst.A * (1 - a)) / outA,
            (c.G * a + dst.G * dst.A * (1 - a)) / outA,
            (c.B * a + dst.B * dst.A * (1 - a)) / outA,
            outA));
    }
}
