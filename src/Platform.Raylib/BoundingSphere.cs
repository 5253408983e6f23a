using System.Numerics;

namespace Platform.Raylib;

/// <summary>A sphere holding every vertex of a mesh, for skipping meshes a camera cannot see.</summary>
internal readonly record struct BoundingSphere(Vector3 Center, float Radius)
{
    public static BoundingSphere Around(ReadOnlySpan<Vector3> points) => Around(points, out _, out _);

    /// <summary>The sphere, and the box around the points it is centred on.</summary>
    public static BoundingSphere Around(ReadOnlySpan<Vector3> points, out Vector3 min, out Vector3 max)
    {
        min = max = Vector3.Zero;
        if (points.Length == 0) return default;
        min = points[0]; max = points[0];
        foreach (var p in points) { min = Vector3.Min(min, p); max = Vector3.Max(max, p); }
        var center = (min + max) / 2;
        float r2 = 0;
        foreach (var p in points) r2 = MathF.Max(r2, Vector3.DistanceSquared(p, center));
        return new(center, MathF.Sqrt(r2));
    }

    /// <summary>
    /// The most that half-widths <paramref name="extent"/> along a mesh's own axes reach in the world through a
    /// local-to-world matrix (row vectors): the longest semi-axis of the ellipsoid they span, or a bound on it.
    /// </summary>
    public static float Reach(Vector3 extent, in Matrix4x4 world)
    {
        var a = new Vector3(world.M11, world.M12, world.M13) * extent.X;
        var b = new Vector3(world.M21, world.M22, world.M23) * extent.Y;
        var c = new Vector3(world.M31, world.M32, world.M33) * extent.Z;
        return Stretch(a, b, c);
    }

    // The longest semi-axis of the ellipsoid spanned by three axes is at most the largest Gershgorin row of their dot
    // products: exactly the longest axis when they are at right angles, still a bound when sheared (scaled parents of
    // turned children).
    private static float Stretch(Vector3 a, Vector3 b, Vector3 c)
    {
        float aa = a.LengthSquared(), bb = b.LengthSquared(), cc = c.LengthSquared();
        float ab = MathF.Abs(Vector3.Dot(a, b)), bc = MathF.Abs(Vector3.Dot(b, c)), ca = MathF.Abs(Vector3.Dot(c, a));
        return MathF.Sqrt(MathF.Max(aa + ab + ca, MathF.Max(bb + ab + bc, cc + bc + ca)));
    }

    /// <summary>The sphere through a local-to-world matrix (row vectors), grown by <paramref name="margin"/> local units.</summary>
    public BoundingSphere ToWorld(in Matrix4x4 world, float margin)
    {
        float stretch = Stretch(new Vector3(world.M11, world.M12, world.M13), new Vector3(world.M21, world.M22, world.M23),
            new Vector3(world.M31, world.M32, world.M33));
        return new(Vector3.Transform(Center, world), (Radius + margin) * stretch * 1.001f); // a hair more for rounding
    }
}
