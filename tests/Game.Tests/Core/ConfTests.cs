/*
 * Pins the colour tables, the conversion to hex and the shuffle by exact results, including those
 * for numbers outside the table. It does not derive from CoreFixture, so the shuffle test seeds
 * Rng itself.
 */
using Platform;

namespace Game.Tests.Core;

public class ConfTests
{
    [Theory]
    [InlineData(0, "000000")]
    [InlineData(1, "FF0000")]
    [InlineData(2, "9C00FF")]
    [InlineData(3, "1C6E0D")]
    [InlineData(4, "0005D6")]
    [InlineData(5, "FFAB00")]
    [InlineData(6, "F0FF00")]
    [InlineData(7, "808080")]
    [InlineData(8, "FFFFFF")]
    [InlineData(-1, "FFFFFF")]
    public void Hex_of_every_colour(int farbe, string hex) => Assert.Equal(hex, Conf.getColorHex(farbe));

    [Fact]
    public void Halves_round_to_even_in_float()
    {
        // 0.3f * 255 is 76.5 in float and goes to the even 76 (4C), and 127.5 goes to 128 (80); in
        // double the first product lies just above 76.5 and would give 4D.
        Assert.Equal("4C8080", Utility.ColorToHex(new Color(0.3f, 0.5f, 0.5f)));
        // Channels outside 0 to 1 are clamped: -2 gives 00 and 3 gives FF.
        Assert.Equal("00FF00", Utility.ColorToHex(new Color(-2f, 3f, 0f)));
    }

    [Fact]
    public void Shades_of_sea_and_unknown_colours()
    {
        Assert.Equal(Conf.farbe0, Conf.getColorSel(0));
        Assert.Equal(Conf.farbe0, Conf.getColorObj(0));
        Assert.Equal(new Color(1, 1, 1), Conf.getColor(8));
        Assert.Equal(new Color(1, 1, 1), Conf.getColorSel(9));
        Assert.Equal(Conf.farbe5Sel, Conf.getColorSel(6));
        Assert.Equal(Conf.farbe3Obj, Conf.getColorObj(3));
    }

    [Fact]
    public void Shuffle_of_two_swaps_only_on_a_zero_draw()
    {
        for (int seed = 0; seed < 20; seed++)
        {
            Rng.Seed(seed);
            // A Random with the same seed foretells the draw that Shuffle takes from Rng.
            int draw = new Random(seed).Next(0, 2);
            var list = new List<int> { 1, 2 };
            Utility.Shuffle(list);
            Assert.Equal(draw == 0 ? new[] { 2, 1 } : new[] { 1, 2 }, list);
        }
        var one = new List<int> { 5 };
        Utility.Shuffle(one);
        Assert.Equal(new[] { 5 }, one);
    }
}
