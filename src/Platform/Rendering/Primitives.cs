using System.Numerics;

namespace Platform;

/// <summary>Meshes of simple shapes, centred on the origin, unit sized. Shared: do not change them.</summary>
public static class Primitives
{
    private static readonly Dictionary<string, Mesh> cache = new();

    /// <summary>Cube of side 1.</summary>
    public static Mesh Box => Cached("Box", BuildBox);
    /// <summary>Sphere of diameter 1.</summary>
    public static Mesh Sphere => Cached("Sphere", () => WithCoarse(BuildSphere(12, 18), WithCoarse(BuildSphere(8, 12), SmallSphere, 16), 24));
    /// <summary>Cylinder of diameter 1 and height 1 along y.</summary>
    public static Mesh Cylinder => Cached("Cylinder", () => RoundFrustum(0.5f));
    /// <summary>Cone of base diameter 1 and height 1 along y, tip up.</summary>
    public static Mesh Cone => Cached("Cone", () => RoundFrustum(0f));

    /// <summary>
    /// A sphere of diameter 1 with 80 triangles, for one that is never more than some 16 pixels wide (eyes, pips and
    /// hands of a robot far away): the round meshes stand in for their finer forms below such sizes.
    /// </summary>
    public static Mesh SmallSphere => Cached("SmallSphere", () => WithCoarse(BuildSphere(6, 8), TinySphere, TinyPixels));

    /// <summary>A sphere of diameter 1 with 36 triangles, for one a few pixels wide.</summary>
    public static Mesh TinySphere => Cached("TinySphere", () => BuildSphere(4, 6));

    // Below this many pixels across, six sides draw the same dot as more: their corners stay within a third of a
    // pixel of the circle, as twelve do below 17.
    private const float TinyPixels = 5;

    // A cylinder or cone with its coarser forms, chosen by how wide its round section is (not by its length: a
    // thin pole is long but only a few pixels wide). Twelve sides below 17 pixels is where a flat disc took them
    // when it was measured by the sphere around it (24 pixels).
    private static Mesh RoundFrustum(float topRadius)
    {
        var fine = WithCoarse(BuildCylinder(0.5f, topRadius, 24),
            WithCoarse(BuildCylinder(0.5f, topRadius, 12), BuildCylinder(0.5f, topRadius, 6), TinyPixels), 17);
        fine.DetailExtent = new Vector3(0.5f, 0, 0.5f);
        return fine;
    }

    /// <summary>Gives a mesh the coarser stand-in that a renderer may draw where it is under so many pixels across.</summary>
    public static Mesh WithCoarse(Mesh mesh, Mesh coarse, float belowPixels)
    {
        mesh.Coarse = coarse;
        mesh.CoarseBelowPixels = belowPixels;
        return mesh;
    }

    /// <summary>A sphere of diameter 1 with the given rings and segments, its texture wrapped once around.</summary>
    public static Mesh BuildSphere(int rings, int segments) => BuildSphereMesh(rings, segments);
    /// <summary>Square of side 1 in the xy plane, facing -z (towards a camera in front of it).</summary>
    public static Mesh Quad => Cached("Quad", BuildQuad);
    /// <summary>Square of side 1 in the xz plane, facing +y.</summary>
    public static Mesh Plane => Cached("Plane", BuildPlane);

    private static Mesh Cached(string name, Func<Mesh> build)
    {
        if (!cache.TryGetValue(name, out var m)) { m = build(); m.Name = name; cache[name] = m; }
        return m;
    }

    private static Mesh BuildBox()
    {
        var verts = new List<Vector3>(); var normals = new List<Vector3>(); var uvs = new List<Vector2>(); var idx = new List<int>();
        Vector3[] dirs = { Vector3.UnitX, -Vector3.UnitX, Vector3.UnitY, -Vector3.UnitY, Vector3.UnitZ, -Vector3.UnitZ };
        foreach (var n in dirs)
        {
            var u = MathF.Abs(n.Y) > 0.5f ? Vector3.UnitX : Vector3.UnitY;
            var v = Vector3.Cross(n, u);
            int b = verts.Count;
            var c = n * 0.5f;
            verts.Add(c - u * 0.5f - v * 0.5f); verts.Add(c + u * 0.5f - v * 0.5f);
            verts.Add(c + u * 0.5f + v * 0.5f); verts.Add(c - u * 0.5f + v * 0.5f);
            for (int i = 0; i < 4; i++) normals.Add(n);
            uvs.Add(new(0, 1)); uvs.Add(new(1, 1)); uvs.Add(new(1, 0)); uvs.Add(new(0, 0));
            AddQuad(idx, verts, b, n);
        }
        return new Mesh { Vertices = verts.ToArray(), Normals = normals.ToArray(), Uvs = uvs.ToArray(), Indices = idx.ToArray() };
    }

    // Two triangles wound so that their face normal points along n (clockwise seen from the front).
    private static void AddQuad(List<int> idx, List<Vector3> verts, int b, Vector3 n)
    {
        AddTri(idx, verts, b, b + 1, b + 2, n);
        AddTri(idx, verts, b, b + 2, b + 3, n);
    }

    private static void AddTri(List<int> idx, List<Vector3> verts, int a, int b, int c, Vector3 outward)
    {
        var f = Vector3.Cross(verts[b] - verts[a], verts[c] - verts[a]);
        if (Vector3.Dot(f, outward) >= 0) { idx.Add(a); idx.Add(b); idx.Add(c); }
        else { idx.Add(a); idx.Add(c); idx.Add(b); }
    }

    private static Mesh BuildSphereMesh(int rings, int segments)
    {
        var verts = new List<Vector3>(); var normals = new List<Vector3>(); var uvs = new List<Vector2>(); var idx = new List<int>();
        for (int r = 0; r <= rings; r++)
        {
            float phi = MathF.PI * r / rings;
            for (int s = 0; s <= segments; s++)
            {
                float theta = 2 * MathF.PI * s / segments;
                var n = new Vector3(MathF.Sin(phi) * MathF.Cos(theta), MathF.Cos(phi), MathF.Sin(phi) * MathF.Sin(theta));
                verts.Add(n * 0.5f); normals.Add(n); uvs.Add(new((float)s / segments, (float)r / rings));
            }
        }
        for (int r = 0; r < rings; r++)
            for (int s = 0; s < segments; s++)
            {
                int a = r * (segments + 1) + s, b = a + segments + 1;
                var mid = (verts[a] + verts[b + 1]) * 0.5f;
                if (r != 0) AddTri(idx, verts, a, b, a + 1, mid);
                if (r != rings - 1) AddTri(idx, verts, a + 1, b, b + 1, mid);
            }
        return new Mesh { Vertices = verts.ToArray(), Normals = normals.ToArray(), Uvs = uvs.ToArray(), Indices = idx.ToArray() };
    }

    /// <summary>A frustum along y from -0.5 to 0.5 with the given bottom and top radii.</summary>
    public static Mesh BuildCylinder(float bottomRadius, float topRadius, int segments)
    {
        var verts = new List<Vector3>(); var normals = new List<Vector3>(); var uvs = new List<Vector2>(); var idx = new List<int>();
        float slope = (bottomRadius - topRadius);
        for (int s = 0; s <= segments; s++)
        {
            float t = 2 * MathF.PI * s / segments;
            float cx = MathF.Cos(t), cz = MathF.Sin(t);
            var n = Vector3.Normalize(new Vector3(cx, slope, cz));
            verts.Add(new(cx * bottomRadius, -0.5f, cz * bottomRadius)); normals.Add(n); uvs.Add(new((float)s / segments, 1));
            verts.Add(new(cx * topRadius, 0.5f, cz * topRadius)); normals.Add(n); uvs.Add(new((float)s / segments, 0));
        }
        for (int s = 0; s < segments; s++)
        {
            int a = s * 2;
            var outward = new Vector3(verts[a].X + verts[a + 2].X, 0, verts[a].Z + verts[a + 2].Z);
            AddTri(idx, verts, a, a + 1, a + 2, outward);
            if (topRadius > 0) AddTri(idx, verts, a + 1, a + 3, a + 2, outward);
        }
        foreach (var (y, r, n) in new[] { (-0.5f, bottomRadius, -Vector3.UnitY), (0.5f, topRadius, Vector3.UnitY) })
        {
            if (r <= 0) continue;
            int centre = verts.Count;
            verts.Add(new(0, y, 0)); normals.Add(n); uvs.Add(new(0.5f, 0.5f));
            for (int s = 0; s <= segments; s++)
            {
                float t = 2 * MathF.PI * s / segments;
                verts.Add(new(MathF.Cos(t) * r, y, MathF.Sin(t) * r)); normals.Add(n);
                uvs.Add(new(0.5f + MathF.Cos(t) * 0.5f, 0.5f + MathF.Sin(t) * 0.5f));
            }
            for (int s = 0; s < segments; s++) AddTri(idx, verts, centre, centre + 1 + s, centre + 2 + s, n);
        }
        return new Mesh { Vertices = verts.ToArray(), Normals = normals.ToArray(), Uvs = uvs.ToArray(), Indices = idx.ToArray() };
    }

    private static Mesh BuildQuad()
    {
        var verts = new List<Vector3> { new(-0.5f, -0.5f, 0), new(0.5f, -0.5f, 0), new(0.5f, 0.5f, 0), new(-0.5f, 0.5f, 0) };
        var idx = new List<int>();
        AddQuad(idx, verts, 0, -Vector3.UnitZ);
        return new Mesh
        {
            Vertices = verts.ToArray(), Normals = Enumerable.Repeat(-Vector3.UnitZ, 4).ToArray(),
            Uvs = new Vector2[] { new(0, 1), new(1, 1), new(1, 0), new(0, 0) }, Indices = idx.ToArray(),
        };
    }

    private static Mesh BuildPlane()
    {
        var verts = new List<Vector3> { new(-0.5f, 0, -0.5f), new(0.5f, 0, -0.5f), new(0.5f, 0, 0.5f), new(-0.5f, 0, 0.5f) };
        var idx = new List<int>();
        AddQuad(idx, verts, 0, Vector3.UnitY);
        return new Mesh
        {
            Vertices = verts.ToArray(), Normals = Enumerable.Repeat(Vector3.UnitY, 4).ToArray(),
            Uvs = new Vector2[] { new(0, 1), new(1, 1), new(1, 0), new(0, 0) }, Indices = idx.ToArray(),
        };
    }
}
