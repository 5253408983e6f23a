using System.Numerics;
using Raylib_cs;

namespace Platform.Raylib;

/// <summary>
/// Sprites, text labels and line renderers: flat things drawn after the meshes, in sorting-layer order,
/// then sorting order, then back to front. They test depth but do not write it, except text labels on the
/// "Foreground" layer and above: those are the board's notes (a field's label, a help sign, a count over a unit)
/// and show over the models, the one standing on their field included.
/// </summary>
internal sealed class SortedPass
{
    private readonly GpuTextures textures;
    private readonly RenderTargets targets;
    private readonly Fonts fonts;
    private readonly LabelTextures labels;
    private readonly List<(Renderer r, int layer, float depth)> queue = new();
    private readonly List<PlacedGlyph> glyphs = new();

    public SortedPass(GpuTextures textures, RenderTargets targets, Fonts fonts, LabelTextures labels)
    {
        this.textures = textures; this.targets = targets; this.fonts = fonts; this.labels = labels;
    }

    public void Draw(in CameraView view, IReadOnlyList<Renderer> renderers, long frame)
    {
        queue.Clear();
        foreach (var r in renderers)
            if (view.Sees(r.Object.Layer))
                queue.Add((r, SortingLayers.IndexOf(r.SortingLayer), view.Depth(r.Transform.Position)));
        if (queue.Count == 0) return;
        queue.Sort((a, b) =>
        {
            int c = a.layer.CompareTo(b.layer);
            if (c != 0) return c;
            c = a.r.SortingOrder.CompareTo(b.r.SortingOrder);
            if (c != 0) return c;
            c = b.depth.CompareTo(a.depth);
            return c != 0 ? c : a.r.Sequence.CompareTo(b.r.Sequence);
        });

        Rlgl.DrawRenderBatchActive();
        Rlgl.DisableDepthMask();
        Rlgl.DisableBackfaceCulling();
        int front = SortingLayers.IndexOf("Foreground");
        bool overModels = false;
        foreach (var (r, layer, _) in queue)
        {
            bool over = r is TextLabel && layer >= front;
            if (over != overModels)
            {
                Rlgl.DrawRenderBatchActive();
                if (over) Rlgl.DisableDepthTest(); else Rlgl.EnableDepthTest();
                overModels = over;
            }
            switch (r)
            {
                case SpriteRenderer s: DrawSprite(s, frame); break;
                case TextLabel t: DrawLabel(view, t, over, frame); break;
                case LineRenderer l: DrawLine(view, l); break;
            }
        }
        Rlgl.DrawRenderBatchActive();
        if (overModels) Rlgl.EnableDepthTest();
        Rlgl.EnableBackfaceCulling();
        Rlgl.EnableDepthMask();
    }

    private void DrawSprite(SpriteRenderer r, long frame)
    {
        var s = r.Sprite;
        if (s == null) return;
        uint tex; float texW, texH; bool upsideDown = false;
        if (s.Texture != null) { tex = textures.Get(s.Texture, frame).Id; texW = s.Texture.Width; texH = s.Texture.Height; }
        else if (s.RenderTexture != null)
        {
            tex = targets.Texture(s.RenderTexture, frame).Id; texW = s.RenderTexture.Width; texH = s.RenderTexture.Height;
            upsideDown = true;
        }
        else { tex = Rlgl.GetTextureIdDefault(); texW = Math.Max(1, s.Rect.W); texH = Math.Max(1, s.Rect.H); }

        float w = s.WorldWidth, h = s.WorldHeight;
        float x0 = -s.Pivot.X * w, y0 = -s.Pivot.Y * h, x1 = x0 + w, y1 = y0 + h;
        float u0 = s.Rect.X / texW, u1 = (s.Rect.X + s.Rect.W) / texW;
        float vTop = s.Rect.Y / texH, vBottom = (s.Rect.Y + s.Rect.H) / texH;
        if (upsideDown) { vTop = 1 - vTop; vBottom = 1 - vBottom; }
        if (r.FlipX) (u0, u1) = (u1, u0);
        if (r.FlipY) (vTop, vBottom) = (vBottom, vTop);

        var m = r.Transform.WorldMatrix;
        WorldQuads.Quad(tex,
            Vector3.Transform(new Vector3(x0, y0, 0), m), Vector3.Transform(new Vector3(x1, y0, 0), m),
            Vector3.Transform(new Vector3(x1, y1, 0), m), Vector3.Transform(new Vector3(x0, y1, 0), m),
            new(u0, vBottom), new(u1, vBottom), new(u1, vTop), new(u0, vTop), r.Color);
    }

    private void DrawLabel(in CameraView view, TextLabel label, bool overModels, long frame)
    {
        if (label.RichText) DrawPainted(view, label, overModels);
        else DrawPlain(label, frame);
    }

    /// <summary>
    /// A label under an odd number of mirrors (a negative scale) would show its glyphs back to front when
    /// seen from its face: its box moves to the other side, but the text must still read left to right.
    /// </summary>
    private static bool Mirrored(TextLabel label, in Matrix4x4 m)
    {
        var right = new Vector3(m.M11, m.M12, m.M13);
        var up = new Vector3(m.M21, m.M22, m.M23);
        return Vector3.Dot(Vector3.Cross(right, up), label.Transform.Forward) < 0;
    }

    // The anchor's point of the text box, in layout pixels from its top left.
    private static Vector2 AnchorPoint(TextAnchor anchor, float width, float height) =>
        new(width * ((int)anchor % 3) * 0.5f, height * ((int)anchor / 3) * 0.5f);

    // Width of the dark rim round a label drawn over the models, in lines of its text; at least a pixel.
    private const float RimEm = 0.07f;
    private static readonly Vector2[] RimDirections =
        [new(1, 0), new(-1, 0), new(0, 1), new(0, -1), new(0.7f, 0.7f), new(-0.7f, 0.7f), new(0.7f, -0.7f), new(-0.7f, -0.7f)];

    private void DrawPainted(in CameraView view, TextLabel label, bool overModels)
    {
        var e = labels.For(label);
        if (e == null) return;
        float unit = label.CharacterSize / LabelTextures.LineHeight(label);
        var a = AnchorPoint(label.Anchor, e.BoxWidth, e.BoxHeight);
        // Layout pixels run right and down; the label's plane runs right and up.
        float x0 = (e.Left - a.X) * unit, x1 = (e.Left + e.Width - a.X) * unit;
        float yTop = -(e.Top - a.Y) * unit, yBottom = -(e.Top + e.Height - a.Y) * unit;
        var m = label.Transform.WorldMatrix;
        float u0 = 0, u1 = 1;
        if (Mirrored(label, m)) (u0, u1) = (u1, u0);
        // The texture holds premultiplied colour (and, being a framebuffer, stands upside down); a fade scales all four channels.
        float alpha = Math.Clamp(label.Color.A, 0, 1);
        uint tex = e.Target.Texture.Id;
        Rlgl.SetBlendMode(BlendMode.AlphaPremultiply);
        if (overModels)
        {
            // White text over a light model would vanish: a dark rim, the texture drawn black around it, keeps it readable.
            float rim = MathF.Max(RimEm * label.CharacterSize, PixelInPlane(view, label, m));
            var black = new Color(0, 0, 0, 0.55f * alpha);
            foreach (var d in RimDirections)
            {
                float dx = d.X * rim, dy = d.Y * rim;
                Quad(tex, m, x0 + dx, x1 + dx, yBottom + dy, yTop + dy, u0, u1, black);
            }
        }
        Quad(tex, m, x0, x1, yBottom, yTop, u0, u1, new Color(alpha, alpha, alpha, alpha));
        Rlgl.SetBlendMode(BlendMode.Alpha);
    }

    private static void Quad(uint tex, in Matrix4x4 m, float x0, float x1, float yBottom, float yTop, float u0, float u1, Color tint) =>
        WorldQuads.Quad(tex,
            Vector3.Transform(new Vector3(x0, yBottom, 0), m), Vector3.Transform(new Vector3(x1, yBottom, 0), m),
            Vector3.Transform(new Vector3(x1, yTop, 0), m), Vector3.Transform(new Vector3(x0, yTop, 0), m),
            new(u0, 0), new(u1, 0), new(u1, 1), new(u0, 1), tint);

    // One screen pixel at the label, in the units of the label's own plane.
    private static float PixelInPlane(in CameraView view, TextLabel label, in Matrix4x4 m)
    {
        var cam = view.Camera;
        float worldPixel = cam.Orthographic
            ? 2 * cam.OrthographicSize / view.Height
            : 2 * MathF.Max(view.Depth(label.Transform.Position), cam.NearClip) * MathF.Tan(cam.FieldOfView * MathF.PI / 360f) / view.Height;
        float scale = new Vector3(m.M11, m.M12, m.M13).Length();
        return scale > 1e-6f ? worldPixel / scale : 0;
    }

    private void DrawPlain(TextLabel label, long frame)
    {
        var text = label.Text;
        if (string.IsNullOrWhiteSpace(text)) return;
        var font = fonts.Get(label.Bold ? Fonts.Bold : Fonts.Regular, AtlasSize(label.FontSize), frame);
        var (w, h) = TextLayout.Layout(font, text, label.Alignment, label.LineSpacing, glyphs);
        // The font's base size is its line, which CharacterSize gives in the world.
        float scale = label.CharacterSize / font.BaseSize;
        var a = AnchorPoint(label.Anchor, w, h);
        float texW = font.Texture.Width, texH = font.Texture.Height;
        var m = label.Transform.WorldMatrix;
        bool mirrored = Mirrored(label, m);

        foreach (var g in glyphs)
        {
            // Under a mirror the glyphs are laid out from the other end and each is turned back round.
            float gx0 = mirrored ? w - g.Dest.X - g.Dest.Width : g.Dest.X;
            float x0 = (gx0 - a.X) * scale, x1 = (gx0 + g.Dest.Width - a.X) * scale;
            float yTop = -(g.Dest.Y - a.Y) * scale, yBottom = -(g.Dest.Y + g.Dest.Height - a.Y) * scale;
            float u0 = g.Source.X / texW, u1 = (g.Source.X + g.Source.Width) / texW;
            if (mirrored) (u0, u1) = (u1, u0);
            float v0 = g.Source.Y / texH, v1 = (g.Source.Y + g.Source.Height) / texH;
            WorldQuads.Quad(font.Texture.Id,
                Vector3.Transform(new Vector3(x0, yBottom, 0), m), Vector3.Transform(new Vector3(x1, yBottom, 0), m),
                Vector3.Transform(new Vector3(x1, yTop, 0), m), Vector3.Transform(new Vector3(x0, yTop, 0), m),
                new(u0, v1), new(u1, v1), new(u1, v0), new(u0, v0), label.Color);
        }
    }

    // Plain labels are seen at many sizes: rasterise at twice the nominal size for crisp close-ups.
    private static int AtlasSize(int fontSize) => Math.Clamp(fontSize * 2, 32, 128);

    private static void DrawLine(in CameraView view, LineRenderer line)
    {
        var pts = line.Points;
        if (pts.Count < 2) return;
        var world = new Vector3[pts.Count];
        var m = line.Transform.WorldMatrix;
        for (int i = 0; i < pts.Count; i++) world[i] = line.UseWorldSpace ? pts[i] : Vector3.Transform(pts[i], m);
        float total = 0;
        for (int i = 1; i < world.Length; i++) total += Vector3.Distance(world[i - 1], world[i]);
        float run = 0;
        uint white = Rlgl.GetTextureIdDefault();
        for (int i = 1; i < world.Length; i++)
        {
            float t0 = total > 0 ? run / total : 0;
            run += Vector3.Distance(world[i - 1], world[i]);
            float t1 = total > 0 ? run / total : 1;
            WorldQuads.Segment(view, world[i - 1], world[i],
                MathX.Lerp(line.StartWidth, line.EndWidth, t0), MathX.Lerp(line.StartWidth, line.EndWidth, t1),
                Color.Lerp(line.StartColor, line.EndColor, t0), Color.Lerp(line.StartColor, line.EndColor, t1), white);
        }
    }
}
