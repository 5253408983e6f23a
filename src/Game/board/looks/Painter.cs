/*
 * Paints shapes by distance: each shape method supplies a function giving a pixel's signed
 * distance to its edge, Fill evaluates it over a bounding box, and Blend mixes the colour in.
 * Shapes drawn later lie over earlier ones. Call Done after the last shape, as it applies the
 * pixels and returns the texture.
 */
using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// Draws soft-edged shapes into a texture (pixels from the top left), for the board's pictures:
/// coins, bonus signs, overlays and markers. Edges are smoothed by their distance in pixels.
/// </summary>
public sealed class Painter
{
    public Texture Texture { get; }
    private readonly int w, h;

    public Painter(int width, int height, string name)
    {
        Texture = new Texture(width, height) { Name = name };
        w = Texture.Width; h = Texture.Height;
        Texture.Fill(Color.Clear);
    }

    /// <summary>
    /// Returns the painter's own texture, not a copy; anything drawn afterwards needs another call.
    /// </summary>
    public Texture Done() { Texture.Apply(); return Texture; }

    private void Blend(int x, int y, Color c, float coverage)
    {
        // Pixels outside the texture are skipped, so callers may draw past the border.
        if (coverage <= 0 || x < 0 || y < 0 || x >= w || y >= h) return;
        float a = c.A * MathF.Min(1, coverage);
        var d = Texture.GetPixel(x, y);
        // Source-over blending with colours not premultiplied by alpha. Half-covering white over a
        // clear pixel gives white at alpha 0.5.
        float outA = a + d.A * (1 - a);
        // Guards the divisions by outA below.
        if (outA <= 1e-6f) return;
        Texture.SetPixel(x, y, new Color(
            (c.R * a + d.R * d.A * (1 - a)) / outA,
            (c.G * a + d.G * d.A * (1 - a)) / outA,
            (c.B * a + d.B * d.A * (1 - a)) / outA,
            outA));
    }

    /// <summary>Fills where the distance function is negative, with a one-pixel soft edge.</summary>
    public void Fill(Func<Vector2, float> distance, Color c, (float x0, float y0, float x1, float y1) bounds)
    {
        // The box grows by a pixel for the soft edge and is clipped to the texture; a shape wholly
        // outside leaves the loops empty.
        int xa = Math.Max(0, (int)MathF.Floor(bounds.x0) - 1), xb = Math.Min(w - 1, (int)MathF.Ceiling(bounds.x1) + 1);
        int ya = Math.Max(0, (int)MathF.Floor(bounds.y0) - 1), yb = Math.Min(h - 1, (int)MathF.Ceiling(bounds.y1) + 1);
        // Distance is taken at the pixel's centre: 0 gives half coverage, -0.5 or less full, 0.5
        // or more none.
        for (int y = ya; y <= yb; y++)
            for (int x = xa; x <= xb; x++)
                Blend(x, y, c, 0.5f - distance(new Vector2(x + 0.5f, y + 0.5f)));
    }

    public void Clear(Color c) => Texture.Fill(c);

    public void Circle(float cx, float cy, float r, Color c) =>
        Fill(p => Vector2.Distance(p, new Vector2(cx, cy)) - r, c, (cx - r, cy - r, cx + r, cy + r));

    /// <summary>
    /// The radius runs along the middle of the band: r = 11 with thickness 7 covers 7.5 to 14.5.
    /// </summary>
    public void Ring(float cx, float cy, float r, float thickness, Color c) =>
        Fill(p => MathF.Abs(Vector2.Distance(p, new Vector2(cx, cy)) - r) - thickness / 2, c, (cx - r - thickness, cy - r - thickness, cx + r + thickness, cy + r + thickness));

    /// <summary>An arc of a ring between two angles in degrees (0 to the right, growing clockwise on screen).</summary>
    public void Arc(float cx, float cy, float r, float thickness, float fromDeg, float toDeg, Color c)
    {
        // Needs fromDeg <= toDeg; an arc through 0 degrees ends above 360. For 180 to 405, a pixel
        // at 30 degrees is raised to 390 and counts as inside.
        float a0 = fromDeg * MathX.Deg2Rad, a1 = toDeg * MathX.Deg2Rad;
        var centre = new Vector2(cx, cy);
        Fill(p =>
        {
            var d = p - centre;
            float ang = MathF.Atan2(d.Y, d.X);
            while (ang < a0) ang += 2 * MathF.PI;
            while (ang > a0 + 2 * MathF.PI) ang -= 2 * MathF.PI;
            if (ang <= a1) return MathF.Abs(d.Length() - r) - thickness / 2;
            // Beyond the sweep, distance to the nearer end point gives round ends.
            var e0 = centre + new Vector2(MathF.Cos(a0), MathF.Sin(a0)) * r;
            var e1 = centre + new Vector2(MathF.Cos(a1), MathF.Sin(a1)) * r;
            return MathF.Min(Vector2.Distance(p, e0), Vector2.Distance(p, e1)) - thickness / 2;
        }, c, (cx - r - thickness, cy - r - thickness, cx + r + thickness, cy + r + thickness));
    }

    public void Rect(float x, float y, float rw, float rh, Color c, float corner = 0)
    {
        var centre = new Vector2(x + rw / 2, y + rh / 2);
        // The box shrinks by the corner radius and the distance gives it back, which rounds the
        // corners. Keep corner within half the shorter side.
        var half = new Vector2(rw / 2 - corner, rh / 2 - corner);
        Fill(p =>
        {
            var q = Vector2.Abs(p - centre) - half;
            return Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0) - corner;
        }, c, (x, y, x + rw, y + rh));
    }

    public void RectOutline(float x, float y, float rw, float rh, float thickness, Color c, float corner = 0)
    {
        var centre = new Vector2(x + rw / 2, y + rh / 2);
        var half = new Vector2(rw / 2 - corner, rh / 2 - corner);
        Fill(p =>
        {
            var q = Vector2.Abs(p - centre) - half;
            float d = Vector2.Max(q, Vector2.Zero).Length() + MathF.Min(MathF.Max(q.X, q.Y), 0) - corner;
            // Taking the absolute value puts the line half inside and half outside the edge.
            return MathF.Abs(d) - thickness / 2;
        }, c, (x - thickness, y - thickness, x + rw + thickness, y + rh + thickness));
    }

    /// <summary>A thick line with round ends.</summary>
    public void Line(float x0, float y0, float x1, float y1, float thickness, Color c)
    {
        var a = new Vector2(x0, y0); var b = new Vector2(x1, y1);
        Fill(p => SegmentDistance(p, a, b) - thickness / 2, c,
            (MathF.Min(x0, x1) - thickness, MathF.Min(y0, y1) - thickness, MathF.Max(x0, x1) + thickness, MathF.Max(y0, y1) + thickness));
    }

    /// <summary>A filled polygon (points in order, either winding).</summary>
    public void Polygon(Color c, params Vector2[] pts)
    {
        // Throws if there are no points.
        float x0 = pts.Min(p => p.X), y0 = pts.Min(p => p.Y), x1 = pts.Max(p => p.X), y1 = pts.Max(p => p.Y);
        Fill(p =>
        {
            float d = float.MaxValue; bool inside = false;
            // j trails i, starting at the last point, so the closing edge is included.
            for (int i = 0, j = pts.Length - 1; i < pts.Length; j = i++)
            {
                d = MathF.Min(d, SegmentDistance(p, pts[j], pts[i]));
                // Each edge crossed by a ray to the right flips inside. Horizontal edges fail the
                // first test, so the division never meets zero.
                if ((pts[i].Y > p.Y) != (pts[j].Y > p.Y) &&
                    p.X < (pts[j].X - pts[i].X) * (p.Y - pts[i].Y) / (pts[j].Y - pts[i].Y) + pts[i].X) inside = !inside;
            }
            return inside ? -d : d;
        }, c, (x0, y0, x1, y1));
    }

    public void Polygon(Color c, params (float x, float y)[] pts) => Polygon(c, pts.Select(p => new Vector2(p.x, p.y)).ToArray());

    private static float SegmentDistance(Vector2 p, Vector2 a, Vector2 b)
    {
        var ab = b - a;
        float len2 = ab.LengthSquared();
        // A segment without length counts as a point, so such a line becomes a dot.
        float t = len2 < 1e-9f ? 0 : Math.Clamp(Vector2.Dot(p - a, ab) / len2, 0, 1);
        return Vector2.Distance(p, a + ab * t);
    }

    /// <summary>Speckles of a colour at random points (seeded, so a picture is the same each run).</summary>
    public void Speckle(int count, float minR, float maxR, Color c, int seed, float margin = 0)
    {
        var rnd = Rng.Seeded(seed);
        for (int i = 0; i < count; i++)
        {
            // The margin holds only the centres; a speckle can reach past it by its radius.
            float x = margin + (float)rnd.NextDouble() * (w - 2 * margin);
            float y = margin + (float)rnd.NextDouble() * (h - 2 * margin);
            float r = minR + (float)rnd.NextDouble() * (maxR - minR);
            Circle(x, y, r, c);
        }
    }
}
