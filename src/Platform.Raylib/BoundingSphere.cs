using System.Numerics;

namespace Platform.Raylib;

/// <summary>A sphere holding every vertex of a mesh, for skipping meshes a camera cannot see.</summary>
internal readonly record struct BoundingSphere(Vector3 Center, float Radius)
{
    public static BoundingSphere Around(ReadOnlySpan<Vector3> points)
    {
        if (points.Length == 0) return default;
        var min = points[0]; var max = points[0];
        foreach (var p in points) { min = Vector3.Min(min, p); max = Vector3.Max(max, p); }
        var center = (min + max) / 2;
        float r2 = 0;
        foreach (var p in points) r2 = MathF.Max(r2, Vector3.DistanceSquared(p, center));
        return new(center, MathF.Sqrt(r2));
    }

    /// <summary>
    /// The sphere through a local-to-world matrix (row vectors), grown by <paramref name="margin"/> local units.
    /// The matrix's Frobenius norm bounds its stretch in any direction, shear included.
    /// </summary>
    public BoundingSphere ToWorld(in Matrix4x4 world, float margin)
    {
        float stretch = MathF.Sqrt(
            world.M11 * world.M11 + world.M12 * world.M12 + world.M13 * world.M13 +
            world.M21 * world.M21 + world.M22 * world.M22 + world.M23 * world.M23 +
            world.M31 * world.M31 + world.M32 * world.M32 + world.M33 * world.M33);
        return new(Vector3.Transform(Center, world), (Radius + margin) * stretch);
    }
}
