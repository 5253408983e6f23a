/*
 * Checks the markup parser, which turns a label's text into a flat list of runs for text,
 * positions, sprites, tabs and line breaks, each carrying the style in force there. Parse and
 * Texts run it with a base size of 40 and white as the label's own colour, and the expected sizes
 * and colours are derived from those. RichText.Strip gives only the visible text. Much of the code
 * feeds in broken markup, which must neither throw nor show up as text.
 */
namespace Platform.Tests.Text;

public class RichTextTests
{
    private static readonly Color White = Color.White;

    private static List<RichTextRun> Parse(string text, float size = 40) => RichText.Parse(text, size, White);
    /// <summary>
    /// Drops positions, sprites, tabs and breaks, so that tests of style can look at the text
    /// alone.
    /// </summary>
    private static List<RichTextRun> Texts(string text, float size = 40) => Parse(text, size).Where(r => r.Kind == RichRunKind.Text).ToList();

    [Fact]
    public void Sample_of_the_games_markup_gives_styled_runs()
    {
        // The second size tag counts from the label's 40 and not from the 50 before it, so the
        // text is 30 high. Neither size tag is closed, so the last word still has 30.
        var runs = Parse("<size=+10><u><size=-10>Stärke<pos=30%>Preis</u>\n<b>Grün</b> <color=#FF8000>Länder</color><sprite=6>\tMaß");
        // Assert.Collection also demands exactly as many runs as there are checks, so an
        // additional empty run would fail.
        Assert.Collection(runs,
            r => { Assert.Equal("Stärke", r.Text); Assert.True(r.Style.Underline); Assert.Equal(30, r.Style.Size); },
            r => { Assert.Equal(RichRunKind.Position, r.Kind); Assert.Equal(30, r.Position); Assert.True(r.PositionInPercent); },
            r => { Assert.Equal("Preis", r.Text); Assert.True(r.Style.Underline); },
            r => Assert.Equal(RichRunKind.LineBreak, r.Kind),
            r => { Assert.Equal("Grün", r.Text); Assert.True(r.Style.Bold); Assert.False(r.Style.Underline); },
            r => { Assert.Equal(" ", r.Text); Assert.False(r.Style.Bold); },
            r => { Assert.Equal("Länder", r.Text); Assert.Equal("FF8000", r.Style.Color.ToHex()); },
            r => { Assert.Equal(RichRunKind.Sprite, r.Kind); Assert.Equal(6, r.Sprite); Assert.Equal(White, r.Style.Color); },
            r => Assert.Equal(RichRunKind.Tab, r.Kind),
            r => { Assert.Equal("Maß", r.Text); Assert.Equal(30, r.Style.Size); });
    }

    [Theory]
    [InlineData("<size=50>a", 50)]
    [InlineData("<size=+30>a", 70)]
    [InlineData("<size=-10>a", 30)]
    [InlineData("<size=+10><size=-10>a", 30)] // relative to the label's size, not the last one
    [InlineData("<size=60%>a", 24)]
    [InlineData("<size=+30>x<size=+0>a", 40)]
    [InlineData("<size=50><size=30></size>a", 50)]
    [InlineData("</size></size><size=20></size>a", 40)] // more closes than opens
    [InlineData("<size=junk>a", 40)]
    [InlineData("<size=-100>a", 1)]
    public void Sizes_count_from_the_base(string text, float expected) => Assert.Equal(expected, Texts(text).Last().Style.Size);

    [Theory]
    [InlineData("<color=red>a", "FF0000")]
    [InlineData("<color=green>a", "00FF00")]
    [InlineData("<color=yellow>a", "FFFF00")]
    [InlineData("<color=#1A2B3C>a", "1A2B3C")]
    [InlineData("<color=\"white\">a", "FFFFFF")]
    [InlineData("<color=red><color=green></color>a", "FF0000")]
    [InlineData("<color=red></color></color>a", "FFFFFF")]
    [InlineData("<color=#12>a", "FFFFFF")] // a broken colour keeps the label's
    [InlineData("<#00FF00>a", "00FF00")]
    public void Colours_stack_and_fall_back(string text, string hex) => Assert.Equal(hex, Texts(text).Last().Style.Color.ToHex());

    [Theory]
    [InlineData("<b>a<u>b</b>c</u>d")] // crossed
    [InlineData("<b><b>a</b>b</b></b></b>c<u>")] // unbalanced
    [InlineData("Text<color=red>open<size=+9>never closed")]
    [InlineData("cut off at the end <colo")]
    [InlineData("<unknown>tag and <i>italic</i> and <align=right>x")]
    [InlineData("<sprite=abc>no index<sprite=>")]
    [InlineData("<>< <<>>")]
    public void Loose_tags_never_throw_nor_show(string text)
    {
        var plain = RichText.Strip(text);
        // Tag names are searched for without their closing bracket, so that remains of a tag cut
        // short are noticed too.
        Assert.DoesNotContain("<b", plain);
        Assert.DoesNotContain("<u", plain);
        Assert.DoesNotContain("colo", plain);
        Assert.DoesNotContain("sprite", plain);
        Assert.DoesNotContain("unknown", plain);
        Assert.DoesNotContain("align", plain);
        var layout = RichTextLayout.Layout(text, 20, White, new TextLayoutSettings(Width: 100));
        // Even text with hardly anything visible in it yields a line.
        Assert.NotEmpty(layout.Lines);
    }

    [Fact]
    public void Crossed_tags_close_what_they_name()
    {
        // A closing tag ends its own style even when another was opened later: </b> ends bold
        // while the underline goes on, so "c" is underlined but not bold.
        var runs = Texts("<b>a<u>b</b>c</u>d");
        Assert.Equal(new[] { "a", "b", "c", "d" }, runs.Select(r => r.Text));
        Assert.Equal(new[] { true, true, false, false }, runs.Select(r => r.Style.Bold));
        Assert.Equal(new[] { false, true, true, false }, runs.Select(r => r.Style.Underline));
    }

    [Fact]
    public void Less_than_that_is_no_tag_stays_and_escaped_breaks_work()
    {
        Assert.Equal("a < b and 3<4", RichText.Strip("a < b and 3<4"));
        // A known tag name cut short is dropped up to where it breaks off. That removes "<size="
        // before the next tag and "<b" before the space, which leaves two spaces in the result.
        Assert.Equal("x bold and  more", RichText.Strip("x <size=<b>bold</b> and <b more"));
        // The input holds a backslash and a letter as two characters, and they become a real break
        // and a real tab.
        Assert.Equal("one\ntwo\tthree", RichText.Strip("one\\ntwo\\tthree"));
        // With rich text off, the tags are ordinary text and come through unchanged.
        Assert.Equal("<b>kept</b>", string.Concat(RichText.Parse("<b>kept</b>", 10, White, richText: false).Select(r => r.Text)));
    }

    [Fact]
    public void Random_mixtures_of_tag_pieces_never_throw()
    {
        TestFonts.Load();
        // Besides whole tags there are cut ones, out-of-range values and the two halves of a
        // surrogate pair, which can land alone or side by side.
        string[] pieces = { "<b>", "</b>", "<u>", "</u>", "<color=red>", "</color>", "<color=#12AB34>", "<size=+10>", "<size=-60>",
            "<size=50%>", "</size>", "<pos=35%>", "<pos=120%>", "<sprite=3>", "<sprite=99>", "\n", "\t", "\\n", "\\", "Maß", "Grün ", " ",
            "<", ">", "<size=", "=", "Länder-Gebäude", "<br>", "</", "<color=", "\uD800", "\uDC00" };
        // The fixed seed gives the same 300 texts on each run, so a failure can be repeated.
        // Adding a piece or another call to rng changes the texts that follow.
        var rng = new Random(7);
        for (int n = 0; n < 300; n++)
        {
            var text = string.Concat(Enumerable.Range(0, rng.Next(1, 25)).Select(_ => pieces[rng.Next(pieces.Length)]));
            // About one layout in three is unbounded, and the others are 1 to 299 wide, which can
            // be narrower than a single letter.
            float width = rng.Next(0, 3) == 0 ? float.PositiveInfinity : rng.Next(1, 300);
            var layout = RichTextLayout.Layout(text, 24, White, new TextLayoutSettings(width, 200, (TextAlign)rng.Next(12), rng.Next(2) == 0));
            Assert.All(layout.Glyphs, g => Assert.DoesNotContain("<b>", g.Text));
            Assert.All(layout.Glyphs, g => Assert.DoesNotContain("<size", g.Text));
        }
    }
}
