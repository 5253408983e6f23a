using Platform.Raylib;
using static Raylib_cs.Raylib;

namespace Desktop.Tests;

/// <summary>
/// Font atlases hold the glyphs drawn at their size so far: a big title rasterises its few letters, a text
/// with a new letter rasterises the atlas again with it, and a text the atlas already covers changes nothing.
/// </summary>
public class FontAtlasTests
{
    // A codepoint the atlas lacks gives the stand-in '?'.
    private static bool Has(Raylib_cs.Font font, int codepoint) => GetGlyphInfo(font, codepoint).Value == codepoint;

    [WindowFact]
    public void An_atlas_holds_the_glyphs_drawn_and_grows_when_a_text_brings_a_new_one()
    {
        Platform.Resources.AddAssembly(typeof(Game.GameInfo).Assembly);
        WindowStage.Clear();
        using var host = new DesktopHost("Font atlas test");
        Assert.True(host.IsOpen);
        var fonts = new Fonts();
        try
        {
            // A title at about 110 pixels: its letters, the space and the stand-in '?' only.
            var title = fonts.Get(Fonts.Bold, 110, 1, "ROBOT");
            Assert.Equal(1, fonts.Rasterised);
            Assert.Equal(6, title.GlyphCount); // R O B T, space, '?'
            Assert.True(title.Texture.Width <= 512 && title.Texture.Height <= 512, $"atlas {title.Texture.Width}x{title.Texture.Height}");

            // Letters it has: the same atlas. A character no font of the game has: the same atlas, drawn as '?'.
            Assert.Equal(title.Texture.Id, fonts.Get(Fonts.Bold, 110, 1, "ROB TO").Texture.Id);
            Assert.Equal(title.Texture.Id, fonts.Get(Fonts.Bold, 110, 1, "中").Texture.Id);
            Assert.Equal(1, fonts.Rasterised);

            // A new letter in the same frame: a new atlas with it; the old one stays until the frame is drawn.
            var grown = fonts.Get(Fonts.Bold, 110, 1, "REALMS");
            Assert.Equal(2, fonts.Rasterised);
            Assert.NotEqual(title.Texture.Id, grown.Texture.Id);
            Assert.True(Has(grown, 'M') && Has(grown, 'R') && Has(grown, 'T'), "the grown atlas keeps the old letters and has the new");
            Assert.Equal(1, fonts.Retired); // the replaced atlas lives to the end of its frame
            fonts.Get(Fonts.Bold, 110, 2, "REALMS");
            Assert.Equal(0, fonts.Retired); // and is freed in the next

            // A digit brings all ten: a counter does not rasterise at every new number.
            fonts.Get(Fonts.Bold, 110, 3, "7");
            Assert.Equal(3, fonts.Rasterised);
            var counter = fonts.Get(Fonts.Bold, 110, 3, "1024 – 9");
            Assert.Equal(4, fonts.Rasterised); // only the dash was new
            Assert.True(Has(counter, '0') && Has(counter, '9') && Has(counter, '–'));

            // Body text starts with all of ASCII.
            var body = fonts.Get(Fonts.Regular, 16, 4, "a");
            Assert.True(Has(body, 'Z') && Has(body, '~') && !Has(body, 'ä'));
            int before = fonts.Rasterised;
            fonts.Get(Fonts.Regular, 16, 4, "Hello, world! 42");
            Assert.Equal(before, fonts.Rasterised);
            Assert.True(Has(fonts.Get(Fonts.Regular, 16, 5, "Größe"), 'ö'));
        }
        finally
        {
            fonts.Clear();
        }
    }
}
