namespace Platform;

/// <summary>
/// The metrics of a TrueType font file: character map, advance widths and vertical metrics.
/// Enough to lay text out without a window; the backend rasterises the same file, so an advance
/// here is exactly advanceWidth × pixelSize / UnitsPerEm there too.
/// </summary>
public sealed class TrueTypeFont
{
    private readonly Dictionary<int, int> glyphOf = new();
    private ushort[] advances = Array.Empty<ushort>();

    public string Name { get; }
    public int UnitsPerEm { get; private set; } = 2048;
    /// <summary>Above the baseline, in font units (positive).</summary>
    public int Ascender { get; private set; }
    /// <summary>Below the baseline, in font units (negative, as stored).</summary>
    public int Descender { get; private set; }
    public int LineGap { get; private set; }
    public int GlyphCount { get; private set; }
    /// <summary>Every character the font maps to a glyph.</summary>
    public IReadOnlyCollection<int> Codepoints => glyphOf.Keys;

    private TrueTypeFont(string name) => Name = name;

    public static TrueTypeFont Load(string name, byte[] data)
    {
        var font = new TrueTypeFont(name);
        font.Read(data);
        return font;
    }

    public bool HasGlyph(int codepoint) => glyphOf.ContainsKey(codepoint);
    public int GlyphIndex(int codepoint) => glyphOf.TryGetValue(codepoint, out var g) ? g : 0;

    /// <summary>Advance width of a glyph in font units.</summary>
    public int AdvanceUnits(int glyph)
    {
        if (advances.Length == 0) return UnitsPerEm / 2;
        return advances[Math.Clamp(glyph, 0, advances.Length - 1)];
    }

    public float Advance(int codepoint, float pixelSize) => AdvanceUnits(GlyphIndex(codepoint)) * pixelSize / UnitsPerEm;
    public float AscentPixels(float pixelSize) => Ascender * pixelSize / UnitsPerEm;
    public float DescentPixels(float pixelSize) => -Descender * pixelSize / UnitsPerEm;
    /// <summary>
    /// Pixel sizes here are em sizes; rasterisers that size a font by its ascender-to-descender height
    /// (stb_truetype's pixel height, raylib's font size) take the em size times this.
    /// </summary>
    public float EmToPixelHeight => (Ascender - Descender) / (float)UnitsPerEm;

    public float LineHeightPixels(float pixelSize) => (Ascender - Descender + LineGap) * pixelSize / UnitsPerEm;

    public float Measure(string text, float pixelSize)
    {
        float w = 0;
        for (int i = 0; i < text.Length; i++)
        {
            int cp = CodepointAt(text, ref i);
            w += Advance(cp, pixelSize);
        }
        return w;
    }

    /// <summary>The code point at i, stepping over a surrogate pair; a lone surrogate stands for itself.</summary>
    public static int CodepointAt(string s, ref int i)
    {
        if (char.IsHighSurrogate(s[i]) && i + 1 < s.Length && char.IsLowSurrogate(s[i + 1]))
        {
            int cp = char.ConvertToUtf32(s[i], s[i + 1]);
            i++;
            return cp;
        }
        return s[i];
    }

    private void Read(byte[] d)
    {
        var r = new Reader(d);
        if (d.Length < 12) throw new InvalidDataException("not a TrueType file");
        uint version = r.U32(0);
        if (version != 0x00010000 && version != 0x74727565) throw new InvalidDataException("not a TrueType file");
        int numTables = r.U16(4);
        var tables = new Dictionary<string, (int offset, int length)>();
        for (int i = 0; i < numTables; i++)
        {
            int rec = 12 + i * 16;
            var tag = System.Text.Encoding.ASCII.GetString(d, rec, 4);
            tables[tag] = ((int)r.U32(rec + 8), (int)r.U32(rec + 12));
        }
        int Table(string tag) => tables.TryGetValue(tag, out var t) && t.offset + t.length <= d.Length
            ? t.offset : throw new InvalidDataException($"font has no {tag} table");

        int head = Table("head");
        UnitsPerEm = Math.Max(16, (int)r.U16(head + 18));

        int hhea = Table("hhea");
        Ascender = r.S16(hhea + 4);
        Descender = r.S16(hhea + 6);
        LineGap = r.S16(hhea + 8);
        int numberOfHMetrics = r.U16(hhea + 34);

        GlyphCount = tables.ContainsKey("maxp") ? r.U16(Table("maxp") + 4) : numberOfHMetrics;

        int hmtx = Table("hmtx");
        advances = new ushort[Math.Max(GlyphCount, numberOfHMetrics)];
        ushort last = 0;
        for (int g = 0; g < advances.Length; g++)
        {
            // Glyphs past the last metric share its advance (monospaced tails).
            if (g < numberOfHMetrics) last = r.U16(hmtx + g * 4);
            advances[g] = last;
        }

        ReadCmap(r, Table("cmap"));
    }

    private void ReadCmap(Reader r, int cmap)
    {
        int count = r.U16(cmap + 2);
        int best = -1, bestScore = -1;
        for (int i = 0; i < count; i++)
        {
            int rec = cmap + 4 + i * 8;
            int platform = r.U16(rec), encoding = r.U16(rec + 2);
            int offset = cmap + (int)r.U32(rec + 4);
            int format = r.U16(offset);
            // Prefer the full Unicode map (format 12), then the basic plane (format 4).
            int score = (platform, encoding, format) switch
            {
                (3, 10, 12) => 4,
                (0, _, 12) => 3,
                (3, 1, 4) => 2,
                (0, _, 4) => 1,
                _ => -1,
            };
            if (score > bestScore) { bestScore = score; best = offset; }
        }
        if (best < 0) throw new InvalidDataException("font has no Unicode character map");
        if (r.U16(best) == 12) ReadFormat12(r, best); else ReadFormat4(r, best);
    }

    private void ReadFormat4(Reader r, int t)
    {
        int segX2 = r.U16(t + 6);
        int ends = t + 14, starts = ends + segX2 + 2, deltas = starts + segX2, rangeOffsets = deltas + segX2;
        for (int s = 0; s < segX2 / 2; s++)
        {
            int end = r.U16(ends + s * 2), start = r.U16(starts + s * 2);
            int delta = r.S16(deltas + s * 2);
            int ro = r.U16(rangeOffsets + s * 2);
            if (start == 0xFFFF) continue;
            for (int c = start; c <= end && c < 0xFFFF; c++)
            {
                int g;
                if (ro == 0) g = (c + delta) & 0xFFFF;
                else
                {
                    int addr = rangeOffsets + s * 2 + ro + (c - start) * 2;
                    g = r.U16(addr);
                    if (g != 0) g = (g + delta) & 0xFFFF;
                }
                if (g != 0) glyphOf[c] = g;
            }
        }
    }

    private void ReadFormat12(Reader r, int t)
    {
        uint groups = r.U32(t + 12);
        for (uint i = 0; i < groups; i++)
        {
            int rec = t + 16 + (int)i * 12;
            uint start = r.U32(rec), end = r.U32(rec + 4), glyph = r.U32(rec + 8);
            for (uint c = start; c <= end && c <= 0x10FFFF; c++)
                if (glyph + (c - start) != 0) glyphOf[(int)c] = (int)(glyph + (c - start));
        }
    }

    /// <summary>Big-endian reads that fail cleanly on a short file.</summary>
    private readonly struct Reader(byte[] d)
    {
        private void Check(int at, int n)
        {
            if (at < 0 || at + n > d.Length) throw new InvalidDataException("font file is cut short");
        }
        public ushort U16(int at) { Check(at, 2); return (ushort)(d[at] << 8 | d[at + 1]); }
        public short S16(int at) => (short)U16(at);
        public uint U32(int at) { Check(at, 4); return (uint)(d[at] << 24 | d[at + 1] << 16 | d[at + 2] << 8 | d[at + 3]); }
    }
}
