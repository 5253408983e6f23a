/*
 * Draws the visible segments in list order, then the visible billboards by falling depth. Both go
 * through WorldQuads into raylib's batch, which holds vertices until a flush, so the batch is
 * flushed around each change of render state. Depth writes and culling are switched on at the end,
 * whatever they were before.
 */
using Raylib_cs;

namespace Platform.Raylib;

/// <summary>The world draw list: camera-facing billboards and bands, after everything else in the 3D pass.</summary>
internal sealed class WorldListPass
{
    private readonly GpuTextures textures;
    private readonly List<(DrawList3D.Billboard b, float depth)> billboards = new();

    public WorldListPass(GpuTextures textures) => this.textures = textures;

    public void Draw(in CameraView view, DrawList3D list, long frame)
    {
        if (list.Billboards.Count == 0 && list.Segments.Count == 0) return;
        Rlgl.DrawRenderBatchActive();
        // Depth is still tested, but a translucent quad no longer hides what is drawn behind it
        // later.
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        uint white = Rlgl.GetTextureIdDefault();

        foreach (var s in list.Segments)
            if (view.Sees(s.Layer)) WorldQuads.Segment(view, s.A, s.B, s.Width, s.Width, s.ColorA, s.ColorB, white);

        billboards.Clear();
        foreach (var b in list.Billboards)
            if (view.Sees(b.Layer)) billboards.Add((b, view.Depth(b.Position)));
        // The sort is not stable: billboards of equal depth may swap order.
        billboards.Sort((a, b) => b.depth.CompareTo(a.depth));
        // Counts on alpha blending at entry; the mode is then set only where neighbours differ.
        bool additive = false;
        foreach (var (b, _) in billboards)
        {
            if (b.Additive != additive)
            {
                Rlgl.DrawRenderBatchActive();
                Rlgl.SetBlendMode(b.Additive ? BlendMode.Additive : BlendMode.Alpha);
                additive = b.Additive;
            }
            DrawBillboard(view, b, frame, white);
        }
        Rlgl.DrawRenderBatchActive();
        if (additive) Rlgl.SetBlendMode(BlendMode.Alpha);
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
    }

    private void DrawBillboard(in CameraView view, DrawList3D.Billboard b, long frame, uint white)
    {
        float half = b.Size * 0.5f;
        float a = b.Rotation * MathX.Deg2Rad;
        float cos = MathF.Cos(a), sin = MathF.Sin(a);
        // At 90 degrees right becomes view.Up and up becomes -view.Right, a counter-clockwise
        // quarter turn.
        var right = (view.Right * cos + view.Up * sin) * half;
        var up = (view.Up * cos - view.Right * sin) * half;
        uint tex = b.Texture != null ? textures.Get(b.Texture, frame).Id : white;
        var p = b.Position;
        WorldQuads.Quad(tex, p - right - up, p + right - up, p + right + up, p - right + up,
            new(0, 1), new(1, 1), new(1, 0), new(0, 0), b.Color);
    }
}
