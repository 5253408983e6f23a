using System.Numerics;

namespace Platform.UI;

/// <summary>
/// Draws canvas-unit shapes into the screen draw list: every length is multiplied by the canvas scale,
/// every colour's alpha by the element's combined alpha. Scissor rectangles nest.
/// </summary>
public sealed class UiPainter
{
    private readonly Stack<UiRect> clips = new();

    public DrawList2D List { get; }
    /// <summary>Screen pixels per canvas unit.</summary>
    public float Scale { get; internal set; } = 1f;
    /// <summary>Alpha of the element being drawn (its own times its parents').</summary>
    public float Alpha { get; internal set; } = 1f;

    public UiPainter(DrawList2D list) => List = list;

    private Color A(Color c) => c.WithAlpha(c.A * Alpha);
    private bool Invisible(Color c) => c.A * Alpha <= 0.001f;

    public void Rect(UiRect r, Color c)
    {
        if (Invisible(c) || r.W <= 0 || r.H <= 0) return;
        var s = r.Scaled(Scale);
        List.Rect(s.X, s.Y, s.W, s.H, A(c));
    }

    public void Outline(UiRect r, Color c, float thickness = 1)
    {
        if (Invisible(c)) return;
        var s = r.Scaled(Scale);
        List.RectOutline(s.X, s.Y, s.W, s.H, A(c), MathF.Max(1, thickness * Scale));
    }

    /// <summary>A part of a texture (source in texture pixels) stretched over a rectangle, turned about its centre.</summary>
    public void Image(Texture t, Vector4 source, UiRect r, Color tint, float rotation = 0)
    {
        if (Invisible(tint) || r.W <= 0 || r.H <= 0) return;
        List.Image(t, source, r.Scaled(Scale).ToVector4(), A(tint), rotation);
    }

    /// <summary>A texture drawn in nine parts: corners keep their size (border in texture pixels, shown at borderScale canvas units per pixel).</summary>
    public void Sliced(Texture t, Vector4 source, float border, UiRect r, Color tint, float borderScale = 1f)
    {
        if (Invisible(tint) || r.W <= 0 || r.H <= 0) return;
        float b = MathF.Min(border * borderScale, MathF.Min(r.W, r.H) / 2);
        float sb = border;
        float[] dx = { r.X, r.X + b, r.Right - b, r.Right };
        float[] dy = { r.Y, r.Y + b, r.Bottom - b, r.Bottom };
        float[] sx = { source.X, source.X + sb, source.X + source.Z - sb, source.X + source.Z };
        float[] sy = { source.Y, source.Y + sb, source.Y + source.W - sb, source.Y + source.W };
        for (int j = 0; j < 3; j++)
            for (int i = 0; i < 3; i++)
            {
                var d = new UiRect(dx[i], dy[j], dx[i + 1] - dx[i], dy[j + 1] - dy[j]);
                if (d.W <= 0.01f || d.H <= 0.01f) continue;
                Image(t, new Vector4(sx[i], sy[j], sx[i + 1] - sx[i], sy[j + 1] - sy[j]), d, tint);
            }
    }

    public void Target(RenderTexture t, UiRect r, Color tint)
    {
        if (Invisible(tint)) return;
        List.Target(t, r.Scaled(Scale).ToVector4(), A(tint));
    }

    public void Line(Vector2 a, Vector2 b, float thickness, Color c)
    {
        if (Invisible(c)) return;
        List.Line(a * Scale, b * Scale, MathF.Max(1, thickness * Scale), A(c));
    }

    public void Circle(Vector2 centre, float radius, Color c)
    {
        if (Invisible(c)) return;
        List.Circle(centre * Scale, radius * Scale, A(c));
    }

    /// <summary>Laid-out text with its box's top left at origin (canvas units), its lengths times scale.</summary>
    public void Text(TextLayout layout, Vector2 origin, float scale = 1f, Color? tint = null) =>
        TextPainter.Draw(List, layout, origin * Scale, scale * Scale, Alpha, tint);

    public void PushClip(UiRect r)
    {
        var clip = clips.Count > 0 ? clips.Peek().Intersect(r) : r;
        if (clips.Count > 0) List.PopScissor();
        clips.Push(clip);
        var s = clip.Scaled(Scale);
        List.PushScissor(s.X, s.Y, s.W, s.H);
    }

    public void PopClip()
    {
        if (clips.Count == 0) return;
        clips.Pop();
        List.PopScissor();
        // The backend keeps one scissor at a time: put the outer one back.
        if (clips.Count > 0)
        {
            var s = clips.Peek().Scaled(Scale);
            List.PushScissor(s.X, s.Y, s.W, s.H);
        }
    }

    internal int ClipDepth => clips.Count;
}
