using System.Numerics;
using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Platform.Raylib;

/// <summary>
/// The game's fonts by name ("DejaVuSans", "DejaVuSans-Bold"), read from the resources as "fonts/NAME.ttf"
/// and rasterised once per pixel size. Sizes are ems, as the engine's text layout measures them; raylib
/// sizes a font by its line (ascender to descender), so the atlas is loaded that much larger.
/// An atlas holds only the glyphs drawn at its size so far (small sizes all of ASCII from the start):
/// a title's few letters at 130 pixels need a small texture, where the whole character set filled 2048 × 2048.
/// A text with a glyph the atlas lacks rasterises the atlas again with it.
/// </summary>
internal sealed unsafe class Fonts
{
    public const string Regular = "DejaVuSans";
    public const string Bold = "DejaVuSans-Bold";
    private const int MaxLoaded = 48;
    // Up to this line size an atlas starts with all of ASCII: body text then seldom rasterises again.
    private const int AsciiUpTo = 40;
    // Clear pixels round each glyph in the atlas; text layout takes that much round every glyph it draws.
    private const int Padding = 4;

    private sealed class Entry
    {
        public Font Font;
        public long LastUsed;
        public bool Owned;
        /// <summary>The codepoints in the atlas; null when it is raylib's default font.</summary>
        public HashSet<int>? Glyphs;
    }

    private sealed class FontFile(UnmanagedMemoryStream? mapped, byte[]? bytes)
    {
        // Kept so that the view into the loaded assembly stays referenced while its pointer is in use.
        public readonly UnmanagedMemoryStream? Mapped = mapped;
        public readonly byte[]? Bytes = bytes;
    }

    private readonly Dictionary<string, FontFile?> files = new();
    private readonly Dictionary<(string, int), Entry> loaded = new();
    private readonly Dictionary<string, float> linePerEm = new();
    // Atlases replaced during a frame: text drawn with them earlier in that frame may still wait in the draw batch.
    private readonly List<(Font Font, long Frame)> retired = new();
    private static readonly int[] Codepoints = BuildCodepoints();
    private static readonly HashSet<int> Supported = new(Codepoints);

    /// <summary>How many atlases have been rasterised, and how many replaced ones wait for their frame to end (for tests).</summary>
    public int Rasterised { get; private set; }
    public int Retired => retired.Count;

    /// <summary>
    /// The font rasterised for an em of about <paramref name="emPixels"/>, with every glyph of
    /// <paramref name="text"/> in its atlas; <see cref="Em"/> tells the exact em.
    /// </summary>
    public Font Get(string? name, float emPixels, long frame, string text)
    {
        name = string.IsNullOrEmpty(name) ? Regular : name;
        UnloadRetired(frame);
        int size = Quantise(emPixels * LinePerEm(name));
        if (!loaded.TryGetValue((name, size), out var e))
        {
            var glyphs = new HashSet<int> { ' ', '?' };
            if (size <= AsciiUpTo) for (int c = 32; c < 127; c++) glyphs.Add(c);
            Add(glyphs, text);
            e = Load(name, size, glyphs);
            e.LastUsed = frame;
            loaded[(name, size)] = e;
            if (loaded.Count > MaxLoaded) EvictOldest(frame);
        }
        else if (e.Glyphs != null && Lacks(e.Glyphs, text))
        {
            var glyphs = new HashSet<int>(e.Glyphs);
            Add(glyphs, text);
            var fresh = Load(name, size, glyphs);
            if (e.LastUsed == frame) retired.Add((e.Font, frame));
            else UnloadFont(e.Font);
            e.Font = fresh.Font;
            e.Owned = fresh.Owned;
            e.Glyphs = fresh.Glyphs;
        }
        e.LastUsed = frame;
        return e.Font;
    }

    /// <summary>The em in pixels of a font that <see cref="Get"/> gave for this name.</summary>
    public float Em(string? name, Font font) => font.BaseSize / LinePerEm(string.IsNullOrEmpty(name) ? Regular : name);

    private float LinePerEm(string name)
    {
        if (linePerEm.TryGetValue(name, out var r)) return r;
        var metrics = global::Platform.Fonts.Get(File(name) != null ? name : Regular);
        r = metrics == null ? 1f : (metrics.Ascender - metrics.Descender) / (float)metrics.UnitsPerEm;
        linePerEm[name] = r;
        return r;
    }

    public void Clear()
    {
        foreach (var e in loaded.Values) if (e.Owned) UnloadFont(e.Font);
        loaded.Clear();
        foreach (var (font, _) in retired) UnloadFont(font);
        retired.Clear();
    }

    private static bool Lacks(HashSet<int> glyphs, string text)
    {
        foreach (var rune in text.EnumerateRunes())
            if (!glyphs.Contains(rune.Value) && Supported.Contains(rune.Value)) return true;
        return false;
    }

    // The text's glyphs the fonts can have; a missing digit brings all ten, as numbers change.
    private static void Add(HashSet<int> glyphs, string text)
    {
        foreach (var rune in text.EnumerateRunes())
        {
            if (!Supported.Contains(rune.Value)) continue;
            if (glyphs.Add(rune.Value) && rune.Value is >= '0' and <= '9')
                for (int c = '0'; c <= '9'; c++) glyphs.Add(c);
        }
    }

    private Entry Load(string name, int size, HashSet<int> glyphs)
    {
        var file = File(name) ?? (name != Regular ? File(Regular) : null);
        if (file == null) return new Entry { Font = GetFontDefault(), Owned = false };
        // In the order of the whole set, so that an atlas does not depend on the order texts came in.
        var codepoints = Codepoints.Where(glyphs.Contains).ToArray();
        GlyphInfo* info;
        fixed (int* cps = codepoints)
        {
            if (file.Mapped != null)
                info = LoadFontData(file.Mapped.PositionPointer, (int)file.Mapped.Length, size, cps, codepoints.Length, FontType.Default);
            else
                fixed (byte* data = file.Bytes) info = LoadFontData(data, file.Bytes!.Length, size, cps, codepoints.Length, FontType.Default);
        }
        if (info == null) return new Entry { Font = GetFontDefault(), Owned = false };
        var font = new Font { BaseSize = size, GlyphCount = codepoints.Length, GlyphPadding = Padding, Glyphs = info };
        font.Texture = Atlas(info, codepoints.Length, out font.Recs);
        Rasterised++;
        GenTextureMipmaps(ref font.Texture);
        SetTextureFilter(font.Texture, TextureFilter.Trilinear);
        return new Entry { Font = font, Owned = true, Glyphs = glyphs };
    }

    /// <summary>
    /// Packs the glyphs' pictures in rows, <see cref="Padding"/> pixels clear of each other and of the edges, into
    /// a white texture whose alpha is the glyphs' coverage, as raylib's own atlas is; the rows' real heights
    /// decide its size, so that a few big glyphs always fit. The glyphs' own pictures are freed: the game never
    /// draws text into images.
    /// </summary>
    internal static Texture2D Atlas(GlyphInfo* glyphs, int count, out Rectangle* recs)
    {
        recs = (Rectangle*)MemAlloc((uint)(Math.Max(1, count) * sizeof(Rectangle)));
        long area = 0;
        int widest = 0;
        for (int i = 0; i < count; i++)
        {
            var g = glyphs[i].Image;
            area += (long)(g.Width + 2 * Padding) * (g.Height + 2 * Padding);
            widest = Math.Max(widest, g.Width);
        }
        int width = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(Math.Max(16, widest + 2 * Padding), (int)Math.Ceiling(Math.Sqrt(area))));
        int x = Padding, y = Padding, row = 0;
        for (int i = 0; i < count; i++)
        {
            var g = glyphs[i].Image;
            if (x + g.Width + Padding > width) { x = Padding; y += row + 2 * Padding; row = 0; }
            recs[i] = new Rectangle(x, y, g.Width, g.Height);
            x += g.Width + 2 * Padding;
            row = Math.Max(row, g.Height);
        }
        int height = (int)BitOperations.RoundUpToPowerOf2((uint)Math.Max(16, y + row + Padding));

        var pixels = (byte*)MemAlloc((uint)(width * height * 2));
        for (int i = 0; i < width * height; i++) pixels[i * 2] = 255;
        for (int i = 0; i < count; i++)
        {
            var g = glyphs[i].Image;
            var src = (byte*)g.Data;
            if (src != null)
            {
                int rx = (int)recs[i].X, ry = (int)recs[i].Y;
                for (int gy = 0; gy < g.Height; gy++)
                    for (int gx = 0; gx < g.Width; gx++)
                        pixels[((ry + gy) * width + rx + gx) * 2 + 1] = src[gy * g.Width + gx];
            }
            UnloadImage(g);
            glyphs[i].Image = default;
        }
        var atlas = new Image { Data = pixels, Width = width, Height = height, Mipmaps = 1, Format = PixelFormat.UncompressedGrayAlpha };
        var texture = LoadTextureFromImage(atlas);
        UnloadImage(atlas);
        return texture;
    }

    // Embedded in a loaded assembly, the file is read where it lies; a copy only when the resource is a plain stream.
    private FontFile? File(string name)
    {
        if (files.TryGetValue(name, out var file)) return file;
        var stream = Resources.Open($"fonts/{name}.ttf");
        if (stream is UnmanagedMemoryStream mapped && mapped.Length > 0)
            file = new FontFile(mapped, null);
        else
        {
            byte[]? bytes = null;
            if (stream != null)
            {
                using var copy = new MemoryStream();
                stream.CopyTo(copy);
                stream.Dispose();
                bytes = copy.ToArray();
            }
            file = bytes is { Length: > 0 } ? new FontFile(null, bytes) : null;
        }
        if (file == null) Log.Error($"Font \"{name}\" not found in the resources");
        files[name] = file;
        return file;
    }

    /// <summary>
    /// Small sizes exactly; larger ones on steps of about 6 %, drawn scaled from the nearest atlas. A size that
    /// changes every frame (a pulsing title) would otherwise rasterise a new atlas every frame.
    /// </summary>
    internal static int Quantise(float linePixels)
    {
        int exact = Math.Clamp((int)MathF.Round(linePixels), 4, 320);
        if (exact <= 20) return exact;
        int step = (int)MathF.Round(MathF.Log(linePixels / 20f) / MathF.Log(1.06f));
        return Math.Clamp((int)MathF.Round(20f * MathF.Pow(1.06f, step)), 4, 320);
    }

    private void UnloadRetired(long frame)
    {
        if (retired.Count == 0) return;
        for (int i = retired.Count - 1; i >= 0; i--)
            if (retired[i].Frame < frame)
            {
                UnloadFont(retired[i].Font);
                retired.RemoveAt(i);
            }
    }

    // A font drawn this frame may still be waiting in the draw batch: only fonts of earlier frames are unloaded.
    private void EvictOldest(long frame)
    {
        var candidates = loaded.Where(kv => kv.Value.LastUsed < frame).ToList();
        if (candidates.Count == 0) return;
        var oldest = candidates.MinBy(kv => kv.Value.LastUsed);
        if (oldest.Value.Owned) UnloadFont(oldest.Value.Font);
        loaded.Remove(oldest.Key);
    }

    // Latin-1 covers German; a few typographic marks and symbols the texts use besides.
    private static int[] BuildCodepoints()
    {
        var list = new List<int>();
        for (int c = 32; c < 127; c++) list.Add(c);
        for (int c = 160; c < 256; c++) list.Add(c);
        list.AddRange(new[]
        {
            0x20AC, 0x2013, 0x2014, 0x2018, 0x2019, 0x201A, 0x201C, 0x201D, 0x201E, 0x2022, 0x2026, 0x2030,
            0x2190, 0x2191, 0x2192, 0x2193, 0x2605, 0x2606, 0x2713, 0x2717, 0x25B2, 0x25B6, 0x25BC, 0x25C0, 0x221E,
        });
        return list.ToArray();
    }
}
