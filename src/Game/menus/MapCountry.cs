using System.Numerics;

namespace Game;

/// <summary>One country of the world map: its name, its outline and the centre its land marker stands on.</summary>
public sealed class MapCountry
{
    public MapCountry(string name, Vector2 centre, IReadOnlyList<Vector2[][]> polygons)
    {
        Name = name;
        Centre = centre;
        Polygons = polygons;
        var min = new Vector2(float.MaxValue);
        var max = new Vector2(float.MinValue);
        foreach (var poly in polygons)
            foreach (var p in poly[0])
            {
                min = Vector2.Min(min, p);
                max = Vector2.Max(max, p);
            }
        BoundsMin = min;
        BoundsMax = max;
    }

    public string Name { get; }

    /// <summary>The centre of the country's largest polygon, in map coordinates.</summary>
    public Vector2 Centre { get; }

    /// <summary>Each polygon is a list of rings: the outer ring first, then its holes.</summary>
    public IReadOnlyList<Vector2[][]> Polygons { get; }

    public Vector2 BoundsMin { get; }
    public Vector2 BoundsMax { get; }

    /// <summary>Whether a map point lies on the country (even-odd over all rings, so holes stay out).</summary>
    public bool Contains(Vector2 point)
    {
        if (point.X < BoundsMin.X || point.Y < BoundsMin.Y || point.X > BoundsMax.X || point.Y > BoundsMax.Y) return false;
        foreach (var poly in Polygons)
            if (PolygonContains(poly, point)) return true;
        return false;
    }

    public static bool PolygonContains(Vector2[][] rings, Vector2 point)
    {
        var inside = false;
        foreach (var ring in rings)
            for (int i = 0, j = ring.Length - 1; i < ring.Length; j = i++)
            {
                Vector2 a = ring[i], b = ring[j];
                if ((a.Y > point.Y) != (b.Y > point.Y) && point.X < (b.X - a.X) * (point.Y - a.Y) / (b.Y - a.Y) + a.X)
                    inside = !inside;
            }
        return inside;
    }
}
