using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Platform.Raylib;

/// <summary>
/// Rich-text labels painted once into textures: laid out with the engine's rich-text layout, drawn by the
/// screen pass into a render texture, and shown by the sorted pass as one quad. A texture is kept per look
/// (text, size, colour, alignment, face, spacing, resolution) and painted again only when that changes;
/// looks no label has used for a while are freed.
/// </summary>
internal sealed class LabelTextures
{
    /// <summary>One painted look: the texture, and the box it shows in layout pixels (y down, padding included).</summary>
    internal sealed class Entry
    {
        public RenderTexture2D Target;
        /// <summary>Left and top of the texture relative to the text box, in layout pixels (negative: the padding).</summary>
        public float Left, Top;
        /// <summary>Size of the texture in layout pixels.</summary>
        public float Width, Height;
        /// <summary>Size of the text box in layout pixels, which the anchor places.</summary>
        public float BoxWidth, BoxHeight;
        /// <summary>Mark-up with nothing to show ("&lt;b&gt;&lt;/b&gt;"): remembered so that it is not laid out every frame.</summary>
        public bool Empty;
        public long LastUsed;
    }

    private readonly record struct Key(string Text, int FontSize, Color Color, TextAlignment Alignment, bool Bold, float LineSpacing, float Scale);

    /// <summary>Frames a look is kept after its last use: a label that blinks between two texts keeps both.</summary>
    public const long KeepFrames = 30;
    private const int MaxTexture = 4096;
    private const float MaxScale = 8f;
    // Glyphs reach past their advance (overhangs, bold outlines): a margin keeps them whole.
    private const float PadEm = 0.15f;

    private readonly ScreenListPass painter;
    private readonly Dictionary<Key, Entry> entries = new();
    private readonly Dictionary<TextLabel, Entry> thisFrame = new(ReferenceEqualityComparer.Instance);
    private readonly DrawList2D list = new();

    /// <summary>How many looks have been painted so far, and how many are held now, empty ones included (for tests).</summary>
    public int Painted { get; private set; }
    public int Held => entries.Count;

    public LabelTextures(ScreenListPass painter) => this.painter = painter;

    /// <summary>The look a label shows this frame, or null when it shows nothing.</summary>
    public Entry? For(TextLabel label) => thisFrame.TryGetValue(label, out var e) ? e : null;

    /// <summary>
    /// Paints what the rich-text labels need this frame. Runs before any camera draws, as painting
    /// switches the framebuffer and the matrices.
    /// </summary>
    public void Prepare(IReadOnlyList<Camera> cameras, IReadOnlyList<Renderer> renderers, int renderHeight, long frame)
    {
        thisFrame.Clear();
        foreach (var r in renderers)
        {
            if (r is not TextLabel { RichText: true } label || string.IsNullOrWhiteSpace(label.Text) || label.FontSize <= 0) continue;
            float lineHeight = LineHeight(label);
            float onScreen = 0;
            foreach (var cam in cameras)
                if ((cam.CullingMask & (1 << label.Object.Layer)) != 0)
                    onScreen = MathF.Max(onScreen, PixelsPerUnit(cam, label.Transform.Position, renderHeight));
            if (onScreen <= 0) continue;
            float worldLine = label.CharacterSize * LineScale(label.Transform.WorldMatrix);
            var e = Get(label, Resolution(worldLine * onScreen / lineHeight, label.FontSize), frame);
            if (!e.Empty) thisFrame[label] = e;
        }
        Sweep(frame);
    }

    /// <summary>Height of a line of the label's base size in layout pixels: what CharacterSize stands for.</summary>
    public static float LineHeight(TextLabel label)
    {
        var font = label.Bold ? global::Platform.Fonts.Bold : global::Platform.Fonts.Regular;
        return global::Platform.Fonts.Ascent(font, label.FontSize) + global::Platform.Fonts.Descent(font, label.FontSize);
    }

    // How many screen pixels one world unit at this point covers, vertically; 0 when the camera cannot see it.
    private static float PixelsPerUnit(Camera cam, Vector3 point, int renderHeight)
    {
        float pixels = cam.TargetTexture != null ? cam.TargetTexture.Height : MathF.Round(cam.Viewport.H * renderHeight);
        if (pixels <= 0) return 0;
        if (cam.Orthographic) return cam.OrthographicSize > 0 ? pixels / (2 * cam.OrthographicSize) : 0;
        float depth = Vector3.Dot(point - cam.Transform.Position, cam.Transform.Forward);
        if (depth <= 0) return 0;
        depth = MathF.Max(depth, cam.NearClip);
        return pixels / (2 * depth * MathF.Tan(cam.FieldOfView * MathF.PI / 360f));
    }

    // The larger of the label plane's two axes: a label is never painted coarser than it stands.
    private static float LineScale(Matrix4x4 m) =>
        MathF.Max(new Vector3(m.M11, m.M12, m.M13).Length(), new Vector3(m.M21, m.M22, m.M23).Length());

    /// <summary>Texture pixels per layout pixel: the next power of two at or above what the screen shows, so zooming paints seldom.</summary>
    public static float Resolution(float needed, int fontSize)
    {
        float min = 8f / fontSize;
        float s = MathF.Pow(2, MathF.Ceiling(MathF.Log2(Math.Clamp(needed, min, MaxScale))));
        // The backend rasterises glyphs at 256 pixels at most.
        while (s > min && fontSize * s > 256) s /= 2;
        return s;
    }

    private Entry Get(TextLabel label, float scale, long frame)
    {
        // The fade is the quad's tint: a fading label keeps its texture.
        var rgb = label.Color with { A = 1 };
        var key = new Key(label.Text, label.FontSize, rgb, label.Alignment, label.Bold, label.LineSpacing, scale);
        if (!entries.TryGetValue(key, out var e))
        {
            e = Paint(key, frame);
            entries[key] = e;
        }
        e.LastUsed = frame;
        return e;
    }

    private Entry Paint(Key key, long frame)
    {
        var align = key.Alignment switch
        {
            TextAlignment.Center => TextAlign.TopCenter,
            TextAlignment.Right => TextAlign.TopRight,
            _ => TextAlign.TopLeft,
        };
        var runs = RichText.Parse(key.Text, key.FontSize, key.Color, key.Bold);
        float stops = PercentStops.BoxWidth(runs);
        var settings = new TextLayoutSettings(Width: stops > 0 ? stops : float.PositiveInfinity, Align: align, Wrap: false, LineSpacing: key.LineSpacing);
        var layout = RichTextLayout.Layout(runs, settings);
        if (layout.Pieces.Count == 0) return new Entry { Empty = true };
        float boxW = MathF.Max(layout.Width, layout.BoxWidth);

        float pad = MathF.Ceiling(PadEm * key.FontSize);
        float s = key.Scale;
        float w = boxW + 2 * pad, h = layout.Height + 2 * pad;
        while (s > 1f / 64 && MathF.Max(w, h) * s > MaxTexture) s /= 2;
        int texW = Math.Max(1, (int)MathF.Ceiling(w * s)), texH = Math.Max(1, (int)MathF.Ceiling(h * s));

        list.Clear();
        TextPainter.Draw(list, layout, new Vector2(pad * s, pad * s), s);
        var target = LoadRenderTexture(texW, texH);
        SetTextureFilter(target.Texture, TextureFilter.Bilinear);
        SetTextureWrap(target.Texture, TextureWrap.Clamp);
        BeginTextureMode(target);
        ClearBackground(new Raylib_cs.Color(0, 0, 0, 0));
        // Keep colour premultiplied and coverage exact, so that edges blend once, when the quad is drawn.
        Rlgl.SetBlendFactorsSeparate(GlSrcAlpha, GlOneMinusSrcAlpha, GlOne, GlOneMinusSrcAlpha, GlFuncAdd, GlFuncAdd);
        BeginBlendMode(BlendMode.CustomSeparate);
        painter.Draw(list, frame);
        EndBlendMode();
        EndTextureMode();
        Painted++;

        return new Entry
        {
            Target = target,
            Left = -pad, Top = -pad,
            Width = texW / s, Height = texH / s,
            BoxWidth = boxW, BoxHeight = layout.Height,
        };
    }

    private const int GlOne = 1, GlSrcAlpha = 0x0302, GlOneMinusSrcAlpha = 0x0303, GlFuncAdd = 0x8006;

    private void Sweep(long frame)
    {
        List<Key>? gone = null;
        foreach (var (k, e) in entries)
            if (frame - e.LastUsed > KeepFrames) (gone ??= new()).Add(k);
        if (gone == null) return;
        foreach (var k in gone) { Unload(entries[k]); entries.Remove(k); }
    }

    private static void Unload(Entry e)
    {
        if (!e.Empty) UnloadRenderTexture(e.Target);
    }

    public void Clear()
    {
        foreach (var e in entries.Values) Unload(e);
        entries.Clear();
        thisFrame.Clear();
    }
}
