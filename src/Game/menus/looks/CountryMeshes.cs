using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// Flat meshes of the countries' outlines, in map coordinates (x, y), facing the map camera (−z).
/// Made once per run: the outlines never change, and every visit of the map reuses them.
/// </summary>
public static class CountryMeshes
{
    private static readonly Dictionary<string, Mesh> cache = new(StringComparer.Ordinal);

    public static Mesh For(MapCountry country)
    {
        lock (cache)
        {
            if (cache.TryGetValue(country.Name, out var m)) return m;
            m = Build(country);
            cache[country.Name] = m;
            return m;
        }
    }

    private static Mesh Build(MapCountry country)
    {
        var verts = new List<Vector3>();
        var idx = new List<int>();
        foreach (var poly in country.Polygons)
        {
            // Holes are left filled: the few countries that sit in them are drawn nearer the camera.
            var ring = Clean(poly[0]);
            if (ring.Count < 3) continue;
            int b = verts.Count;
            foreach (var p in ring) verts.Add(new Vector3(p.X, p.Y, 0));
            foreach (var t in Triangulate(ring)) idx.Add(b + t);
        }
        return new Mesh
        {
            Name = "Country " + country.Name,
            Vertices = verts.ToArray(),
            Normals = Enumerable.Repeat(-Vector3.UnitZ, verts.Count).ToArray(),
            Indices = idx.ToArray(),
        };
    }

    private static List<Vector2> Clean(Vector2[] ring)
    {
        var list = new List<Vector2>(ring.Length);
        foreach (var p in ring)
            if (list.Count == 0 || Vector2.DistanceSquared(list[^1], p) > 1e-12f) list.Add(p);
        while (list.Count > 1 && Vector2.DistanceSquared(list[0], list[^1]) <= 1e-12f) list.RemoveAt(list.Count - 1);
        return list;
    }

    /// <summary>
    /// Ear clipping of a simple ring; the triangles come clockwise as the camera sees the map (+x right, +y up).
    /// A ring with no clean ear left (a pinched outline) is cut at a corner anyway rather than looping.
    /// </summary>
    public static List<int> Triangulate(IReadOnlyList<Vector2> ring)
    {
        var result = new List<int>();
        int n = ring.Count;
        if (n < 3) return result;
        var order = Enumerable.Range(0, n).ToList();
        if (SignedArea(ring) < 0) order.Reverse(); // work counter-clockwise
        int i = 0, sinceClip = 0;
        while (order.Count > 3)
        {
            int count = order.Count;
            i %= count;
            int ia = order[(i + count - 1) % count], ib = order[i], ic = order[(i + 1) % count];
            bool stuck = sinceClip > count && Cross(ring[ia], ring[ib], ring[ic]) > 0 || sinceClip > 2 * count;
            if (stuck || IsEar(ring, order, ia, ib, ic))
            {
                Emit(result, ia, ib, ic);
                order.RemoveAt(i);
                sinceClip = 0;
                continue;
            }
            i++;
            sinceClip++;
        }
        if (order.Count == 3) Emit(result, order[0], order[1], order[2]);
        return result;
    }

    // Counter-clockwise a, b, c is turned round so that it is clockwise on screen.
    private static void Emit(List<int> into, int a, int b, int c)
    {
        into.Add(a);
        into.Add(c);
        into.Add(b);
    }

    private static bool IsEar(IReadOnlyList<Vector2> ring, List<int> order, int ia, int ib, int ic)
    {
        Vector2 a = ring[ia], b = ring[ib], c = ring[ic];
        if (Cross(a, b, c) <= 0) return false; // reflex or flat
        foreach (var j in order)
        {
            if (j == ia || j == ib || j == ic) continue;
            var p = ring[j];
            if (p == a || p == b || p == c) continue;
            if (Cross(a, b, p) >= 0 && Cross(b, c, p) >= 0 && Cross(c, a, p) >= 0) return false;
        }
        return true;
    }

    private static float Cross(Vector2 a, Vector2 b, Vector2 c) => (b.X - a.X) * (c.Y - a.Y) - (b.Y - a.Y) * (c.X - a.X);

    public static float SignedArea(IReadOnlyList<Vector2> ring)
    {
        float s = 0;
        for (int i = 0, j = ring.Count - 1; i < ring.Count; j = i++) s += (ring[j].X - ring[i].X) * (ring[j].Y + ring[i].Y);
        return s / 2;
    }
}
