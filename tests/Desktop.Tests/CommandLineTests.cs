/*
 * Pins down what CommandLine.Parse returns: options on success, a help flag, or an error message.
 * Each test turns a line into arguments, parses it and checks the result, without opening a window
 * or loading a scene. Errors are matched by a part of their text, so a message may say more than
 * is quoted here but must keep those words.
 */
using Game;
using Game.Desktop;

namespace Desktop.Tests;

public class CommandLineTests
{
    /// <summary>
    /// Splits at spaces only and knows no quoting, so a value in these lines can't contain a space.
    /// </summary>
    private static string[] Args(string line) => line.Split(' ', StringSplitOptions.RemoveEmptyEntries);

    [Fact]
    public void No_arguments_start_the_usual_way()
    {
        var r = CommandLine.Parse(Array.Empty<string>());
        Assert.Null(r.Error);
        Assert.False(r.Help);
        // Compares two separate instances, so it relies on LaunchOptions being equal by value.
        Assert.Equal(new LaunchOptions(), r.Options);
    }

    [Fact]
    public void Every_option_is_read()
    {
        // The seed -42 shows that a leading dash alone doesn't turn a value into an option, and
        // shot.PNG that the extension may be in capitals.
        var r = CommandLine.Parse(Args("--scene GameScene --level 12:3 --difficulty 2 --seed -42 --frames 60 --screenshot out/shot.PNG --script input.txt"));
        Assert.Null(r.Error);
        Assert.Equal(new LaunchOptions
        {
            Scene = GameScene.NAME, LevelPackage = 12, Level = 3, Difficulty = 2, Seed = -42,
            Frames = 60, Screenshot = "out/shot.PNG", Script = "input.txt",
        }, r.Options);
    }

    [Theory]
    [InlineData("--window 800x500", 800, 500, null)]
    [InlineData("--window 600X1000", 600, 1000, null)]
    [InlineData("--window 800", 0, 0, "--window wants WIDTHxHEIGHT")]
    [InlineData("--window 100x100", 0, 0, "--window wants WIDTHxHEIGHT")]
    [InlineData("--window -800x500", 0, 0, "--window wants WIDTHxHEIGHT")]
    public void The_window_size_is_read_and_checked(string line, int w, int h, string? error)
    {
        var r = CommandLine.Parse(Args(line));
        // In the failing cases w and h are mere fillers, as the return comes before the sizes are
        // compared.
        if (error != null) { Assert.Contains(error, r.Error); return; }
        Assert.Equal((w, h), (r.Options!.WindowWidth, r.Options.WindowHeight));
    }

    [Theory]
    [InlineData("--headless", null)]
    [InlineData("--headless --frames 5", 5)]
    [InlineData("--frames 1 --headless", 1)]
    public void Headless_runs_with_or_without_a_frame_count(string line, int? frames)
    {
        var r = CommandLine.Parse(Args(line));
        Assert.True(r.Options!.Headless);
        Assert.Equal(frames, r.Options.Frames);
    }

    /// <summary>
    /// The seed x would be an error by itself, yet with --help after it Error must stay null.
    /// </summary>
    [Theory]
    [InlineData("--help")]
    [InlineData("--seed x --help")]
    [InlineData("-h")]
    public void Help_wins_over_everything_else(string line)
    {
        var r = CommandLine.Parse(Args(line));
        Assert.True(r.Help);
        Assert.Null(r.Error);
    }

    /// <summary>
    /// Some values fail by range, not by form: 3000000000 and 99999999999 are all digits but exceed
    /// the 2147483647 of an int. 01 is refused although it would read as 1. Other rules join
    /// options: a screenshot needs a frame count and can't go with --headless. With each error
    /// Options must be null, so a caller can't start the game on half-read settings.
    /// </summary>
    [Theory]
    [InlineData("--fullscreen", "unknown option \"--fullscreen\"")]
    [InlineData(StartScene.NAME, "unexpected argument \"StartScene\"")]
    [InlineData("-s StartScene", "unexpected argument \"-s\"")]
    [InlineData("--scene", "--scene needs a value")]
    [InlineData("--scene --headless", "--scene needs a value")]
    [InlineData("--seed 1 --seed 2", "--seed is given more than once")]
    [InlineData("--headless --headless", "--headless is given more than once")]
    [InlineData("--level 3", "--level wants PACKAGE:LEVEL")]
    [InlineData("--level 3:", "--level wants PACKAGE:LEVEL")]
    [InlineData("--level a:1", "--level wants PACKAGE:LEVEL")]
    [InlineData("--level 1:2:3", "--level wants PACKAGE:LEVEL")]
    [InlineData("--level -1:2", "--level wants PACKAGE:LEVEL")]
    [InlineData("--level 99999999999:1", "--level wants PACKAGE:LEVEL")]
    [InlineData("--difficulty 3", "--difficulty is 0, 1 or 2")]
    [InlineData("--difficulty hard", "--difficulty is 0, 1 or 2")]
    [InlineData("--difficulty 01", "--difficulty is 0, 1 or 2")]
    [InlineData("--seed 1.5", "--seed wants a whole number")]
    [InlineData("--seed 3000000000", "--seed wants a whole number")]
    [InlineData("--frames 0", "--frames wants a whole number of at least 1")]
    [InlineData("--frames -5", "--frames wants a whole number of at least 1")]
    [InlineData("--frames ten", "--frames wants a whole number of at least 1")]
    [InlineData("--frames 10 --screenshot out.jpg", "--screenshot writes a PNG")]
    [InlineData("--frames 10 --screenshot .png", "--screenshot writes a PNG")]
    [InlineData("--screenshot out.png", "--screenshot needs --frames N")]
    [InlineData("--headless --frames 5 --screenshot out.png", "--screenshot needs a window")]
    public void Bad_command_lines_say_what_is_wrong(string line, string message)
    {
        var r = CommandLine.Parse(Args(line));
        Assert.Null(r.Options);
        Assert.False(r.Help);
        Assert.Contains(message, r.Error);
    }
}
