using Raylib_cs;
using static Raylib_cs.Raylib;

namespace Platform.Raylib;

/// <summary>
/// The game's fonts by name ("DejaVuSans", "DejaVuSans-Bold"), read from the resources as "fonts/NAME.ttf"
/// and rasterised once per pixel size. Sizes are ems, as the engine's text layout measures them; raylib
/// sizes a font by its line (ascender to descender), so the atlas is loaded that much larger.
/// </summary>
internal sealed class Fonts
{
    public const string Regular = "DejaVuSans";
    public const string Bold = "DejaVuSans-Bold";
    private const int MaxLoaded = 48;

    private sealed class Entry { public Font Font; public long LastUsed; public bool Owned; }

    private readonly Dictionary<string, byte[]?> files = new();
    private readonly Dictionary<(string, int), Entry> loaded = new();
    private readonly Dictionary<string, float> linePerEm = new();
    private static readonly int[] Codepoints = BuildCodepoints();

    /// <summary>The font rasterised for an em of about <paramref name="emPixels"/>; <see cref="Em"/> tells the exact em.</summary>
    public Font Get(string? name, float emPixels, long frame)
    {
        name = string.IsNullOrEmpty(name) ? Regular : name;
        int size = Quantise(emPixels * LinePerEm(name));
        if (!loaded.TryGetValue((name, size), out var e))
        {
            e = Load(name, size);
            e.LastUsed = frame;
            loaded[(name, size)] = e;
            if (loaded.Count > MaxLoaded) EvictOldest(frame);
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
    }

    private Entry Load(string name, int size)
    {
        var data = File(name) ?? (name != Regular ? File(Regular) : null);
        if (data == null) return new Entry { Font = GetFontDefault(), Owned = false };
        var font = LoadFontFromMemory(".ttf", data, size, Codepoints, Codepoints.Length);
        var tex = font.Texture;
        GenTextureMipmaps(ref tex);
        font.Texture = tex;
        SetTextureFilter(font.Texture, TextureFilter.Trilinear);
        return new Entry { Font = font, Owned = true };
    }

    private byte[]? File(string name)
    {
        if (files.TryGetValue(name, out var data)) return data;
        data = Resources.ReadBytes($"fonts/{name}.ttf");
        if (data == null) Log.Error($"Font \"{name}\" not found in the resources");
        files[name] = data;
        return data;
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
