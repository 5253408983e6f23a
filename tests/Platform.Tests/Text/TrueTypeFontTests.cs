/*
 * Checks the TrueType reader against the two font files in the source tree, loaded directly as
 * bytes without registering them in Fonts. Expected values come from DejaVu Sans itself, so
 * another font file would need new numbers.
 */
namespace Platform.Tests.Text;

public class TrueTypeFontTests
{
    [Fact]
    public void Reads_metrics_and_every_german_glyph()
    {
        var f = TrueTypeFont.Load("DejaVuSans", File.ReadAllBytes(Path.Combine(TestFonts.Folder, "DejaVuSans.ttf")));
        Assert.Equal(2048, f.UnitsPerEm);
        // The descender is measured from the baseline with up as positive, so it is negative.
        Assert.True(f.Ascender > 0 && f.Descender < 0);
        foreach (var c in "äöüÄÖÜß€$%→←↑↓×…–„“")
            Assert.True(f.HasGlyph(c), $"missing {c}");
        // The advance is the stored width scaled to the pixel size: 'M' in DejaVu Sans is 1767 units.
        Assert.Equal(1767 * 20f / 2048, f.Advance('M', 20), 3);
        Assert.True(f.Advance('i', 20) < f.Advance('W', 20));
    }

    [Fact]
    public void Bold_face_is_wider_and_damaged_data_is_refused()
    {
        var bold = TrueTypeFont.Load("b", File.ReadAllBytes(Path.Combine(TestFonts.Folder, "DejaVuSans-Bold.ttf")));
        var regular = TrueTypeFont.Load("r", File.ReadAllBytes(Path.Combine(TestFonts.Folder, "DejaVuSans.ttf")));
        Assert.True(bold.Measure("Gebäude", 30) > regular.Measure("Gebäude", 30));
        // The first 400 bytes still begin like a real font but lack nearly all the table data, so
        // the loader has to notice what is missing. The three bytes below are too short even for a
        // header.
        var bytes = File.ReadAllBytes(Path.Combine(TestFonts.Folder, "DejaVuSans.ttf"))[..400];
        Assert.Throws<InvalidDataException>(() => TrueTypeFont.Load("cut", bytes));
        Assert.Throws<InvalidDataException>(() => TrueTypeFont.Load("junk", new byte[] { 1, 2, 3 }));
    }
}
