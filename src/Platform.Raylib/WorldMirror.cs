using System.Numerics;

namespace Platform.Raylib;

/// <summary>
/// The one crossing from the engine's left-handed world (+z forward) to raylib's right-handed one:
/// z is mirrored. Everything the backend hands to raylib in world space goes through here.
/// </summary>
internal static class WorldMirror
{
    private static readonly Matrix4x4 S = Matrix4x4.CreateScale(1, 1, -1);

    public static Vector3 Point(Vector3 p) => new(p.X, p.Y, -p.Z);
    public static Vector3 Direction(Vector3 d) => new(d.X, d.Y, -d.Z);
    public static Quaternion Rotation(Quaternion q) => new(-q.X, -q.Y, q.Z, q.W);

    /// <summary>A local-to-world matrix of the engine (row vectors) as raylib's column-vector matrix of the mirrored world.</summary>
    public static Matrix4x4 ModelMatrix(Matrix4x4 world) => Matrix4x4.Transpose(S * world * S);

    /// <summary>
    /// Triangle winding after the mirror: the engine's fronts are clockwise on screen, and a mirror
    /// of both world and camera keeps the picture, so they stay clockwise; raylib wants counter-clockwise.
    /// </summary>
    public static ReadOnlySpan<int> TriangleCorners => [0, 2, 1];
}
