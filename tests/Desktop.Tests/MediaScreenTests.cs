/*
 * Runs the game as a separate process on its media showcase scene for 80 frames, then counts red,
 * blue and spark-coloured pixels over the whole screenshot to show that the robots and the burst
 * were drawn.
 */
using Game;

namespace Desktop.Tests;

public class MediaScreenTests
{
    [WindowFact]
    public void Two_robots_in_their_states_and_a_spark_burst_are_drawn()
    {
        var png = Path.Combine(GameProcess.TempDir("media-screen"), "media.png");
        var (exit, _, stderr) = GameProcess.Run(TimeSpan.FromSeconds(90), "--scene", MediaShowcaseScene.NAME, "--frames", "80", "--screenshot", png);
        Assert.True(exit == 0, stderr);
        var image = PngImage.Read(png);
        int red = 0, blue = 0, sparks = 0;
        for (int y = 0; y < image.Height; y++)
            for (int x = 0; x < image.Width; x++)
            {
                var p = image[x, y];
                // The three colour ranges don't overlap: red needs green below 80, sparks need it
                // above 170.
                if (p.R > 150 && p.G < 80 && p.B < 80) red++;
                if (p.B > 150 && p.R < 80 && p.G < 120) blue++;
                if (p.R > 200 && p.G > 170 && p.B < 170 && p.B > 60) sparks++;
            }
        Assert.True(red > 2000, "no standing red robot");
        Assert.True(blue > 2000, "no fallen blue robot");
        Assert.True(sparks > 200, "no spark burst");
    }
}
