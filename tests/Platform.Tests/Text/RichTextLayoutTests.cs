/*
 * Checks how marked-up text is laid out into lines, glyph pieces, icons and underlines, and how
 * the painter turns a layout into draw commands. The helper L lays out at size 20, and W measures
 * a plain string straight from the font, so expected positions are computed from font widths and
 * not written down as pixels. Widths therefore only agree while both helpers use the same size.
 * The constructor registers the fonts before each test, as xUnit makes a new instance for each
 * one.
 */
namespace Platform.Tests.Text;

public class RichTextLayoutTests
{
    public RichTextLayoutTests() => TestFonts.Load();

    private static float W(string s, float size = 20, string font = Fonts.Regular) => Fonts.Measure(font, s, size);
    /// <summary>
    /// Without a width or height the box is unbounded, so only line breaks in the text start a new
    /// line.
    /// </summary>
    private static TextLayout L(string text, float width = float.PositiveInfinity, TextAlign align = TextAlign.TopLeft, float height = float.PositiveInfinity) =>
        RichTextLayout.Layout(text, 20, Color.White, new TextLayoutSettings(width, height, align));

    [Fact]
    public void Widths_come_from_the_font_and_bold_is_wider()
    {
        var plain = L("Gebäude");
        Assert.Equal(W("Gebäude"), plain.Width, 3);
        var bold = L("<b>Gebäude</b>");
        Assert.Equal(W("Gebäude", font: Fonts.Bold), bold.Width, 3);
        // A glyph entry is a piece of text in one style, not a single character, so the whole word
        // is one entry.
        Assert.Equal(Fonts.Bold, bold.Glyphs.Single().Font);
        Assert.True(bold.Width > plain.Width);
    }

    [Fact]
    public void Wraps_at_spaces_and_breaks_overlong_words()
    {
        // The width fits the wider of the two expected lines with one pixel to spare, which is too
        // little for a third word.
        float width = MathF.Max(W("Grün Länder"), W("Gebäude Maß")) + 1;
        var l = L("Grün Länder Gebäude Maß", width);
        Assert.Equal(new[] { "Grün Länder", "Gebäude Maß" }, l.Lines.Select(x => x.Text));
        Assert.All(l.Lines, line => Assert.True(line.Width <= width));
        // Baselines lie exactly one ascent plus one descent apart, with no extra gap.
        Assert.Equal(l.Lines[0].Baseline + Fonts.Ascent(Fonts.Regular, 20) + Fonts.Descent(Fonts.Regular, 20), l.Lines[1].Baseline, 3);

        // There is no space to break at, so the word is cut where the width runs out. Joining the
        // lines must give the word back, with no letter lost and no hyphen added.
        var word = L("Donaudampfschifffahrt", W("Donau") + 0.5f);
        Assert.Equal("Donau", word.Lines[0].Text);
        Assert.Equal("Donaudampfschifffahrt", string.Concat(word.Lines.Select(x => x.Text)));

        // An empty line in the middle and the one after the final break both count, so three
        // breaks make four lines.
        var breaks = L("a\n\nb\n");
        Assert.Equal(new[] { "a", "", "b", "" }, breaks.Lines.Select(x => x.Text));
    }

    [Fact]
    public void Position_stops_and_tabs_place_the_next_text()
    {
        var l = L("Strength<pos=30%>Price<pos=50%>Costs", 400);
        var glyphs = l.Glyphs.ToList();
        // Percentages are of the box width: 30% of 400 is 120 and 50% is 200.
        Assert.Equal(new[] { 0f, 120f, 200f }, glyphs.Select(g => MathF.Round(g.X, 3)));

        // Tab stops lie ten spaces apart. "ab" and "c" are each narrower than that, so "c" lands
        // on the first stop and the two tabs after it lead to the third.
        float tab = 10 * W(" ");
        var t = L("ab\tc\t\td");
        var g2 = t.Glyphs.ToList();
        Assert.Equal(tab, g2[1].X, 3);
        Assert.Equal(3 * tab, g2[2].X, 3);
    }

    [Theory]
    [InlineData(TextAlign.TopLeft, 0f, 0f)]
    [InlineData(TextAlign.MidlineRight, 1f, 0.5f)]
    [InlineData(TextAlign.MidlineCenter, 0.5f, 0.5f)]
    [InlineData(TextAlign.BottomLeft, 0f, 1f)]
    public void Aligns_in_the_box(TextAlign align, float fx, float fy)
    {
        var l = L("Maß", 300, align, 200);
        var line = l.Lines.Single();
        Assert.Equal((300 - W("Maß")) * fx, line.Left, 3);
        Assert.Equal((200 - line.Height) * fy, line.Top, 3);
    }

    [Fact]
    public void Justified_stretches_wrapped_lines_but_not_the_last()
    {
        // Three words fit with 2 pixels over, and justifying has to spread those so that the last
        // piece ends at the full width.
        float width = W("Grün Länder Gebäude") + 2;
        var l = L("Grün Länder Gebäude Maß und mehr", width, TextAlign.MidlineJustified);
        Assert.Equal(2, l.Lines.Count);
        // Pieces belong to the line whose baseline they share.
        var first = l.Glyphs.Where(g => g.Baseline == l.Lines[0].Baseline).ToList();
        Assert.Equal(width, first[^1].X + first[^1].Width, 2);
        var last = l.Glyphs.Where(g => g.Baseline == l.Lines[1].Baseline).ToList();
        Assert.Equal(W("Maß und mehr"), last[^1].X + last[^1].Width, 2);
    }

    [Fact]
    public void Icons_underlines_and_colours_become_pieces()
    {
        var l = L("<u>Grün<sprite=7></u> <color=red>x");
        var icon = l.Icons.Single();
        Assert.Equal(7, icon.Icon);
        Assert.Equal(W("Grün"), icon.X, 3);
        Assert.Equal(20 * RichTextLayout.IconEm, icon.Height, 3);
        // The icon stands on the line, a little below the baseline.
        Assert.True(icon.Top < l.Lines[0].Baseline && icon.Top + icon.Height > l.Lines[0].Baseline);
        var u = l.Underlines.Single();
        Assert.Equal(0, u.X);
        // The underline runs on beneath the icon and the gap after it, because the tag closes only
        // behind the icon.
        Assert.Equal(icon.X + 20 * (RichTextLayout.IconEm + RichTextLayout.IconGapEm), u.Width, 3);
        Assert.Equal("FF0000", l.Glyphs.Last().Color.ToHex());
        Assert.True(IconSheet.TryGetSource(7, out _));
        Assert.False(IconSheet.TryGetSource(8, out _));
    }

    [Fact]
    public void Painter_emits_text_at_the_ascent_line()
    {
        var l = L("<b>Grün</b><sprite=0>");
        var list = new DrawList2D();
        // The scale of 2 applies to the text size, 20 to 40, and to distances within the layout,
        // but not to the origin (10, 5). The text command's Y is the top of the line, so it stays
        // at 5.
        TextPainter.Draw(list, l, new System.Numerics.Vector2(10, 5), 2f);
        var text = list.Commands.Single(c => c.Kind == DrawList2D.Kind.Text);
        Assert.Equal("Grün", text.Text);
        Assert.Equal(Fonts.Bold, text.Font);
        Assert.Equal(40, text.Size);
        Assert.Equal(5, text.Dest.Y, 3);
        var image = list.Commands.Single(c => c.Kind == DrawList2D.Kind.Image);
        Assert.Same(IconSheet.Texture, image.Texture);
        Assert.Equal(10 + 2 * W("Grün", font: Fonts.Bold), image.Dest.X, 3);
    }

    [Fact]
    public void German_sample_has_every_glyph_and_its_icons_sit_in_the_line()
    {
        var l = L("<color=green>Grün</color>, <b>Länder</b>, <u>Gebäude</u>,<pos=50%>Maß <sprite=6> → „Straße“ – 5 €", 600);
        foreach (var g in l.Glyphs)
        {
            // Each piece is checked against its own font, since bold and regular may hold
            // different glyphs.
            var font = Fonts.Get(g.Font)!;
            foreach (var c in g.Text) Assert.True(c == ' ' || font.HasGlyph(c), $"{g.Font} lacks '{c}'");
        }
        // The icon's middle is near the middle of the capitals beside it.
        var icon = l.Icons.Single();
        // Half of 0.73 times the size puts this 7.3 pixels above the baseline.
        float capMiddle = l.Lines[0].Baseline - 0.73f * 20 / 2;
        Assert.InRange(icon.Top + icon.Height / 2, capMiddle - 3, capMiddle + 3);
        Assert.Equal(300, l.Glyphs.First(g => g.Text.StartsWith("Maß", StringComparison.Ordinal)).X, 3);
    }
}
