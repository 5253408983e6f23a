using System.Numerics;
using Raylib_cs;

namespace Platform.Raylib;

/// <summary>Emits textured quads given in the engine's world into raylib's batch (mirrored on the way).</summary>
internal static class WorldQuads
{
    /// <summary>Corners in order bottom-left, bottom-right, top-right, top-left; uv as (u, v) per corner.</summary>
    public static void Quad(uint texture, Vector3 bl, Vector3 br, Vector3 tr, Vector3 tl,
        Vector2 uvBl, Vector2 uvBr, Vector2 uvTr, Vector2 uvTl, Color colour) =>
        Quad(texture, bl, br, tr, tl, uvBl, uvBr, uvTr, uvTl, colour, colour);

    /// <summary>A quad whose colour runs from the first two corners (a) to the last two (b).</summary>
    public static void Quad(uint texture, Vector3 bl, Vector3 br, Vector3 tr, Vector3 tl,
        Vector2 uvBl, Vector2 uvBr, Vector2 uvTr, Vector2 uvTl, Color a, Color b)
    {
        Rlgl.CheckRenderBatchLimit(4);
        Rlgl.SetTexture(texture);
        Rlgl.Begin(DrawMode.Quads);
        Corner(bl, uvBl, a);
        Corner(br, uvBr, a);
        Corner(tr, uvTr, b);
        Corner(tl, uvTl, b);
        Rlgl.End();
        Rlgl.SetTexture(0);
    }

    private static void Corner(Vector3 p, Vector2 uv, Color c)
    {
        var m = WorldMirror.Point(p);
        Rlgl.Color4ub(c.R8, c.G8, c.B8, c.A8);
        Rlgl.TexCoord2f(uv.X, uv.Y);
        Rlgl.Vertex3f(m.X, m.Y, m.Z);
    }

    /// <summary>A band of the given widths from a to b, turned to face the camera.</summary>
    public static void Segment(in CameraView view, Vector3 a, Vector3 b, float widthA, float widthB, Color colourA, Color colourB, uint white)
    {
        var along = b - a;
        if (along.LengthSquared() < 1e-12f) return;
        var toCamera = view.Camera.Orthographic ? -view.Forward : view.Position - (a + b) * 0.5f;
        var side = MathX.NormalizedOrZero(Vector3.Cross(along, toCamera));
        if (side == Vector3.Zero) side = view.Right;
        var sa = side * (widthA * 0.5f); var sb = side * (widthB * 0.5f);
        Quad(white, a - sa, a + sa, b + sb, b - sb, new(0, 1), new(1, 1), new(1, 0), new(0, 0), colourA, colourB);
    }
}
