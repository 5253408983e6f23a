using Raylib_cs;

namespace Platform.Raylib;

/// <summary>One glyph of laid-out text: where it is in the font atlas, and where it goes (pixels, y down).</summary>
internal readonly record struct PlacedGlyph(Rectangle Source, Rectangle Dest);

/// <summary>
/// Lines of text placed glyph by glyph at the font's own pixel size, a line (the font's base size) apart;
/// screen text runs and plain world labels share it.
/// </summary>
internal static unsafe class TextLayout
{
    public static (float Width, float Height) Layout(Font font, string text, TextAlignment alignment, float lineSpacing, List<PlacedGlyph> into)
    {
        into.Clear();
        float size = font.BaseSize;
        float pitch = size * lineSpacing;
        var lines = text.Replace("\r", "").Split('\n');
        var widths = new float[lines.Length];
        for (int i = 0; i < lines.Length; i++) widths[i] = LineWidth(font, lines[i]);
        float width = widths.Length == 0 ? 0 : widths.Max();
        float pad = font.GlyphPadding;

        for (int i = 0; i < lines.Length; i++)
        {
            float x = alignment switch
            {
                TextAlignment.Center => (width - widths[i]) / 2,
                TextAlignment.Right => width - widths[i],
                _ => 0,
            };
            float y = i * pitch;
            foreach (var rune in lines[i].EnumerateRunes())
            {
                int index = Raylib_cs.Raylib.GetGlyphIndex(font, rune.Value);
                var g = font.Glyphs[index];
                var rec = font.Recs[index];
                if (rune.Value != ' ' && rune.Value != '\t')
                {
                    into.Add(new PlacedGlyph(
                        new Rectangle(rec.X - pad, rec.Y - pad, rec.Width + 2 * pad, rec.Height + 2 * pad),
                        new Rectangle(x + g.OffsetX - pad, y + g.OffsetY - pad, rec.Width + 2 * pad, rec.Height + 2 * pad)));
                }
                x += Advance(font, rune.Value);
            }
        }
        float height = lines.Length == 0 ? 0 : (lines.Length - 1) * pitch + size;
        return (width, height);
    }

    private static float LineWidth(Font font, string line)
    {
        float w = 0;
        foreach (var rune in line.EnumerateRunes())
        {
            w += Advance(font, rune.Value);
        }
        return w;
    }

    internal static float Advance(Font font, int codepoint)
    {
        if (codepoint == '\t') return 4 * Advance(font, ' ');
        int index = Raylib_cs.Raylib.GetGlyphIndex(font, codepoint);
        var g = font.Glyphs[index];
        return g.AdvanceX == 0 ? font.Recs[index].Width : g.AdvanceX;
    }
}
