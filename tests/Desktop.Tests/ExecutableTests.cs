namespace Desktop.Tests;

/// <summary>The built executable, started as a separate process.</summary>
public class ExecutableTests
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(120);

    [Fact]
    public void AnUnknownOptionEndsWithUsageAndCodeTwo()
    {
        var (exit, stdout, stderr) = GameProcess.Run(Timeout, "--fullscreen");
        Assert.Equal(2, exit);
        Assert.Equal("", stdout.Trim());
        Assert.Contains("unknown option \"--fullscreen\"", stderr);
        Assert.Contains("Usage: robot-realms [options]", stderr);
    }

    [Fact]
    public void AHeadlessRunNeedsNoDisplay()
    {
        var (exit, _, stderr) = GameProcess.Run(Timeout, "--headless", "--frames", "30", "--seed", "1");
        Assert.True(exit == 0, stderr);
    }

    [Fact]
    public void WithoutADisplayTheWindowRunFailsCleanly()
    {
        var (exit, _, stderr) = GameProcess.Run(Timeout, withoutDisplay: true, "--frames", "5");
        Assert.Equal(1, exit);
        Assert.Contains("could not open a window", stderr);
    }

    [WindowFact]
    public void TheStartSceneShowsTheRobotAndTheTitle()
    {
        var png = Path.Combine(GameProcess.TempDir("start-scene"), "start-scene.png");
        var (exit, _, stderr) = GameProcess.Run(Timeout, "--frames", "60", "--screenshot", png);
        Assert.True(exit == 0, stderr);
        Assert.True(File.Exists(png), $"no screenshot at {png}");

        var image = PngImage.Read(png);
        Assert.Equal((1280, 800), (image.Width, image.Height));
        Assert.True(image.DistinctColours() > 50, "the screenshot is (nearly) one flat colour");
        // The golden title stands in the upper part, the red fields of the board in the lower part.
        Assert.True(Count(image, 0, image.Height * 2 / 5, p => p.R > 200 && p.G > 150 && p.B < 120) > 500, "no title in the upper part");
        Assert.True(Count(image, image.Height / 2, image.Height, p => p.R > 180 && p.G < 100 && p.B < 100) > 1000, "no red fields in the lower part");
    }

    [WindowFact]
    public void EscapeInARecordedScriptClosesTheWindow()
    {
        var script = Path.Combine(GameProcess.TempDir("window-escape"), "escape.txt");
        File.WriteAllText(script, "# leave at once\n10 tap Escape\n");
        var (exit, _, stderr) = GameProcess.Run(Timeout, "--script", script);
        Assert.True(exit == 0, stderr);
    }

    private static int Count(PngImage image, int fromRow, int toRow, Func<(byte R, byte G, byte B), bool> match)
    {
        int n = 0;
        for (int y = fromRow; y < toRow; y++)
            for (int x = 0; x < image.Width; x++)
                if (match(image[x, y])) n++;
        return n;
    }
}
