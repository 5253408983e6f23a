using Game;
using Game.Desktop;
using Platform;

namespace Desktop.Tests;

/// <summary>The executable's start-up, run in this process: what it answers before any window opens, and headless runs.</summary>
public class ProgramTests : IDisposable
{
    // The start screen stores its settings: in a folder of the tests, not the user's.
    public ProgramTests()
    {
        Paths.SetRoot(GameProcess.TempDir("program-home"));
        Settings.Reset();
        StartBildschirmG.ResetStatics();
    }

    // A headless run leaves its scene standing; take it down so that its overlays do not paint into later window tests.
    public void Dispose()
    {
        WindowStage.Clear();
        Paths.SetRoot(null);
        Settings.Reset();
    }

    private static (int Exit, string Out, string Err) Run(params string[] args)
    {
        var stdout = new StringWriter();
        var stderr = new StringWriter();
        int exit = Program.Run(args, stdout, stderr);
        Log.ToConsole = false;
        Log.ErrorsToConsole = false;
        return (exit, stdout.ToString(), stderr.ToString());
    }

    [Theory]
    [InlineData("--nonsense")]
    [InlineData("--frames")]
    [InlineData("--difficulty 7")]
    [InlineData("--scene NoSuchScene --headless --frames 1")]
    [InlineData("--level 99:99 --headless --frames 1")]
    [InlineData("--level 60:0 --headless --frames 1")]
    [InlineData("--level 0:15 --headless --frames 1")]
    public void A_bad_command_line_gives_usage_and_exit_code_two(string line)
    {
        var (exit, stdout, stderr) = Run(line.Split(' '));
        Assert.Equal(2, exit);
        Assert.Equal("", stdout);
        Assert.StartsWith("robot-realms: ", stderr);
        Assert.Contains("Usage: robot-realms [options]", stderr);
    }

    [Fact]
    public void An_unknown_scene_names_the_scenes_there_are()
    {
        var (_, _, stderr) = Run("--scene", "Nowhere", "--headless");
        Assert.Contains("there is no scene \"Nowhere\"", stderr);
        Assert.Contains(StartScene.NAME, stderr);
    }

    [Fact]
    public void Help_goes_to_standard_output()
    {
        var (exit, stdout, stderr) = Run("--help");
        Assert.Equal(0, exit);
        Assert.Contains("--frames N", stdout);
        Assert.Equal("", stderr);
    }

    [Fact]
    public void A_missing_or_broken_script_is_a_usage_error()
    {
        var dir = GameProcess.TempDir("scripts");
        var (exit, _, stderr) = Run("--headless", "--frames", "1", "--script", Path.Combine(dir, "missing.txt"));
        Assert.Equal(2, exit);
        Assert.Contains("cannot read the script", stderr);

        var broken = Path.Combine(dir, "broken.txt");
        File.WriteAllText(broken, "# taps\n3 tap Escape\n4 jump high\n");
        (exit, _, stderr) = Run("--headless", "--frames", "1", "--script", broken);
        Assert.Equal(2, exit);
        Assert.Contains("line 3", stderr);
    }

    [Fact]
    public void A_headless_run_builds_the_start_scene_and_keeps_the_options()
    {
        var (exit, _, stderr) = Run("--headless", "--frames", "3", "--seed", "9", "--difficulty", "1");
        Assert.Equal(0, exit);
        Assert.Equal("", stderr);
        Assert.Equal(StartScene.NAME, Scenes.ActiveName);
        Assert.Equal(3, Clock.FrameCount);
        Assert.Equal(1, LaunchOptions.Current.Difficulty);
        Assert.Equal(9, LaunchOptions.Current.Seed);
        Assert.NotNull(SceneObject.FindWithTag("MainCamera"));
        Assert.NotEmpty(SceneObject.FindComponents<TextLabel>());
        Assert.NotEmpty(SceneObject.FindComponents<Light>());
    }

    [Fact]
    public void Escape_and_the_exit_dialog_in_a_script_leave_the_start_scene()
    {
        var script = Path.Combine(GameProcess.TempDir("escape"), "escape.txt");
        // A key ends the intro, the back key then opens the exit dialog, and its OK ends the game.
        File.WriteAllText(script, "5 tap Escape\n100 tap Escape\n130 click 527 343\n");
        // No frame count: only the scene's quit ends this run.
        var (exit, _, _) = Run("--headless", "--script", script);
        Assert.Equal(0, exit);
        Assert.True(Scenes.QuitRequested);
        Assert.InRange(Clock.FrameCount, 131, 132);
    }
}
