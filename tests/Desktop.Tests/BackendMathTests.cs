using System.Numerics;
using Platform;
using Platform.Raylib;

namespace Desktop.Tests;

/// <summary>The backend's pure parts: the mirror into raylib's world and key codes.</summary>
public class BackendMathTests
{
    [Fact]
    public void TheMirrorAgreesForPointsRotationsAndMatrices()
    {
        _ = new HeadlessHost();
        var parent = new SceneObject("Parent");
        parent.Transform.Position = new Vector3(1, 2, 3);
        parent.Transform.Rotation = MathX.Euler(20, 40, 10);
        parent.Transform.LocalScale = new Vector3(2, 1, 0.5f);
        var child = new SceneObject("Child", parent);
        child.Transform.LocalPosition = new Vector3(0.5f, -1, 2);
        child.Transform.LocalRotation = MathX.Euler(-30, 15, 70);

        var local = new Vector3(0.3f, 0.7f, -0.2f);
        var engineWorld = child.Transform.TransformPoint(local);
        // raylib's matrices take column vectors.
        var m = WorldMirror.ModelMatrix(child.Transform.WorldMatrix);
        var mirroredLocal = WorldMirror.Point(local);
        var viaRaylib = new Vector3(
            m.M11 * mirroredLocal.X + m.M12 * mirroredLocal.Y + m.M13 * mirroredLocal.Z + m.M14,
            m.M21 * mirroredLocal.X + m.M22 * mirroredLocal.Y + m.M23 * mirroredLocal.Z + m.M24,
            m.M31 * mirroredLocal.X + m.M32 * mirroredLocal.Y + m.M33 * mirroredLocal.Z + m.M34);
        AssertClose(WorldMirror.Point(engineWorld), viaRaylib);

        var q = child.Transform.Rotation;
        var d = new Vector3(0.2f, -0.5f, 0.8f);
        AssertClose(WorldMirror.Direction(Vector3.Transform(d, q)), Vector3.Transform(WorldMirror.Direction(d), WorldMirror.Rotation(q)));
    }

    [Fact]
    public void AClockwiseTriangleBecomesCounterClockwiseAfterTheMirror()
    {
        // A triangle facing -z (towards a camera in front of it), wound as the engine's meshes are.
        var quad = Primitives.Quad;
        var v = quad.Vertices; var i = quad.Indices;
        var corners = WorldMirror.TriangleCorners;
        var a = WorldMirror.Point(v[i[corners[0]]]); var b = WorldMirror.Point(v[i[corners[1]]]); var c = WorldMirror.Point(v[i[corners[2]]]);
        // In raylib's world the camera sits at +z; counter-clockwise seen from there means the normal points at +z.
        Assert.True(Vector3.Cross(b - a, c - a).Z > 0);
    }

    [Theory]
    [InlineData(Raylib_cs.KeyboardKey.Left, 276)]
    [InlineData(Raylib_cs.KeyboardKey.Right, 275)]
    [InlineData(Raylib_cs.KeyboardKey.Down, 274)]
    [InlineData(Raylib_cs.KeyboardKey.Up, 273)]
    [InlineData(Raylib_cs.KeyboardKey.Escape, 27)]
    [InlineData(Raylib_cs.KeyboardKey.Enter, 13)]
    [InlineData(Raylib_cs.KeyboardKey.A, 97)]
    [InlineData(Raylib_cs.KeyboardKey.Nine, 57)]
    [InlineData(Raylib_cs.KeyboardKey.F12, 293)]
    public void KeysKeepTheirCodes(Raylib_cs.KeyboardKey key, int code)
    {
        Assert.Contains(KeyMap.Pairs, p => p.From == key && (int)p.To == code);
    }

    private static void AssertClose(Vector3 expected, Vector3 actual)
    {
        Assert.True(Vector3.Distance(expected, actual) < 1e-4f, $"expected {expected}, got {actual}");
    }
}
