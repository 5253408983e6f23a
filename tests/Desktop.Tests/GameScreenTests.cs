namespace Desktop.Tests;

public class GameScreenTests
{
    /// <summary>The level's popup is closed and a land chosen: the goal bar, the land's panel and the red end-of-turn button show.</summary>
    [WindowFact]
    public void The_game_screen_is_drawn_around_the_board()
    {
        var dir = GameProcess.TempDir("game-screen");
        var script = Path.Combine(dir, "input.txt");
        // Pointer y grows upwards: the popup's OK lies below the middle, the red land in the middle of the board.
        // The scene fades in over its first second, taking no presses until then.
        File.WriteAllText(script, "90 click 640 176\n300 click 640 400\n");
        var png = Path.Combine(dir, "screen.png");
        var (exit, _, stderr) = GameProcess.Run(TimeSpan.FromSeconds(120), "--level", "0:0", "--frames", "340", "--script", script, "--screenshot", png);
        Assert.True(exit == 0, stderr);
        var image = PngImage.Read(png);
        int w = image.Width, h = image.Height;
        Assert.True(Count(image, (w * 3 / 4, w), (h * 7 / 8, h), p => p.R > 200 && p.G < 60 && p.B < 60) > 3000, "no red end-of-turn button");
        // The money label's yellow figures in the land's panel at the top right.
        Assert.True(Count(image, (w * 3 / 4, w), (0, h / 2), p => p.R > 200 && p.G > 170 && p.B < 120) > 300, "no money label");
        // The goal bar's dark plate across the top middle, with the white goal line on it.
        Assert.True(Count(image, (w / 3, w * 2 / 3), (0, h / 10), p => p.R > 230 && p.G > 230 && p.B > 230) > 300, "no goal line");
    }

    private static int Count(PngImage image, (int From, int To) xs, (int From, int To) ys, Func<(byte R, byte G, byte B), bool> match)
    {
        int n = 0;
        for (int y = ys.From; y < ys.To; y++)
            for (int x = xs.From; x < xs.To; x++)
                if (match(image[x, y])) n++;
        return n;
    }
}
