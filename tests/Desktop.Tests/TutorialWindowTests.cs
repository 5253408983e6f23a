namespace Desktop.Tests;

/// <summary>
/// The tutorial in a real window, driven by the input scripts that the headless tutorial tests record and check
/// (tests/Game.Tests/Tutorial/Scripts): the start screen's way in, the arrows of step 9, and a tall and a small window.
/// </summary>
public class TutorialWindowTests
{
    private static readonly TimeSpan Timeout = TimeSpan.FromSeconds(420);

    private static string Script(string name)
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var p = Path.Combine(dir.FullName, "tests", "Game.Tests", "Tutorial", "Scripts", name);
            if (File.Exists(p)) return p;
        }
        throw new FileNotFoundException(name);
    }

    /// <summary>The frame after the one the script marks with "# shot NAME FRAME".</summary>
    private static string FramesUntil(string script, string shot) =>
        (long.Parse(File.ReadLines(script).First(l => l.StartsWith("# shot " + shot + " ", StringComparison.Ordinal)).Split(' ')[3],
            System.Globalization.CultureInfo.InvariantCulture) + 1).ToString(System.Globalization.CultureInfo.InvariantCulture);

    private static PngImage Shoot(string dirName, string scriptName, string shot, params string[] args)
    {
        var dir = GameProcess.TempDir(dirName);
        var script = Script(scriptName);
        var png = Path.Combine(dir, shot + ".png");
        var env = new Dictionary<string, string?> { ["ROBOT_REALMS_HOME"] = dir };
        var all = args.Concat(new[] { "--frames", FramesUntil(script, shot), "--script", script, "--screenshot", png }).ToArray();
        var (exit, _, stderr) = GameProcess.Run(Timeout, env, all);
        Assert.True(exit == 0, stderr);
        return PngImage.Read(png);
    }

    private static bool Sea((byte R, byte G, byte B) p) => p.R is >= 12 and <= 45 && p.G is >= 40 and <= 80 && p.B is >= 55 and <= 95;

    [WindowFact]
    public void The_start_screens_tutorial_button_leads_into_the_tutorial()
    {
        var image = Shoot("tutorial-from-start", "start-to-tutorial.txt", "tutorial");
        int w = image.Width, h = image.Height;
        // The tutorial's sea fills the window where the start screen showed space and the earth.
        Assert.True(Count(image, (0, w), (0, h), Sea) > w * h / 5, "no tutorial board over the sea");
        // The help box's white welcome text on the left.
        Assert.True(Count(image, (0, w / 3), (h / 3, h * 2 / 3), p => p.R > 230 && p.G > 230 && p.B > 230) > 400, "no help box text");
    }

    [WindowFact]
    public void The_arrows_of_step_nine_point_at_the_guarded_fields()
    {
        var image = Shoot("tutorial-step9", "tutorial.txt", "step09", "--scene", Game.TutorialLevelScene.NAME, "--seed", "7");
        int w = image.Width, h = image.Height;
        // Four yellow arrows and their field frames on the board in the middle of the window.
        Assert.True(Count(image, (w / 3, w * 2 / 3), (h / 4, h * 3 / 4), p => p.R > 230 && p.G > 200 && p.B < 90) > 1500, "no yellow arrows");
        // The count-down in red in the help box.
        Assert.True(Count(image, (0, w / 3), (h / 4, h * 3 / 4), p => p.R > 200 && p.G < 40 && p.B < 40) > 150, "no red count-down");
    }

    /// <summary>The tall and the small window's scripts reach the upkeep step: its red figures in the help box, below the board or left of it.</summary>
    [WindowTheory]
    [InlineData(800, 1100)]
    [InlineData(800, 600)]
    public void A_tall_and_a_small_window_play_to_the_upkeep_step(int width, int height)
    {
        var size = FormattableString.Invariant($"{width}x{height}");
        var image = Shoot("tutorial-step22-" + size, "tutorial-" + size + ".txt", "step22", "--scene", Game.TutorialLevelScene.NAME, "--seed", "7", "--window", size);
        Assert.Equal((width, height), (image.Width, image.Height));
        var box = height > width ? ((0, width), (height * 7 / 10, height)) : ((0, width * 3 / 10), (0, height));
        Assert.True(Count(image, box.Item1, box.Item2, p => p.R > 200 && p.G < 40 && p.B < 40) > 60, "no red upkeep figures in the help box");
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
