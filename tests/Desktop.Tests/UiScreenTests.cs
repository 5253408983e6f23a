/*
 * Runs the game as a separate process on the demo scene for 30 frames, then judges its screenshot
 * by counting the pixels of an expected colour within a region. The process must have ended with
 * exit code 0 before the picture is read. Regions are fractions of the image's width and height,
 * so they follow the size of the window.
 */
using Game;

namespace Desktop.Tests;

public class UiScreenTests
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(90);

    [WindowFact]
    public void The_controls_rich_text_and_chart_are_drawn()
    {
        var png = Path.Combine(GameProcess.TempDir("ui-screen"), "ui.png");
        var (exit, _, stderr) = GameProcess.Run(Timeout, "--scene", UiDemoScene.NAME, "--frames", "30", "--screenshot", png);
        Assert.True(exit == 0, stderr);
        var image = PngImage.Read(png);
        Assert.True(image.DistinctColours() > 50, "the screenshot is (nearly) one flat colour");
        // Left half: the green word of the rich-text sample; right half: the chart's red series.
        Assert.True(Count(image, (0, image.Width / 2), (image.Height / 2, image.Height * 3 / 4), p => p.G > 180 && p.R < 80 && p.B < 80) > 100, "no green rich text");
        Assert.True(Count(image, (image.Width / 2, image.Width), (0, image.Height / 2), p => p.R > 180 && p.G < 90 && p.B < 90) > 100, "no red chart series");
        // The light input field and button stand out against the dark panel.
        Assert.True(Count(image, (0, image.Width / 2), (0, image.Height / 2), p => p.R > 220 && p.G > 220 && p.B > 220) > 5000, "no light controls");
    }

    /// <summary>
    /// Upper bounds are exclusive, so two halves that meet at Width / 2 share no column.
    /// </summary>
    private static int Count(PngImage image, (int From, int To) xs, (int From, int To) ys, Func<(byte R, byte G, byte B), bool> match)
    {
        int n = 0;
        for (int y = ys.From; y < ys.To; y++)
            for (int x = xs.From; x < xs.To; x++)
                if (match(image[x, y])) n++;
        return n;
    }
}
