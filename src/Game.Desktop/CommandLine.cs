/*
 * Turns the argument list into a ParsedCommandLine in which just one of three things is set:
 * options, the help flag or an error text. Parse walks the arguments once, checks each value as it
 * meets it and stops at the first mistake; rules that join several options run after the walk. The
 * caller therefore looks at Help and Error before it uses Options. Whether a scene, level or
 * script exists is not checked here.
 */
using System.Globalization;

namespace Game.Desktop;

/// <summary>What the command line says: options to run with, a request for help, or what is wrong with it.</summary>
internal sealed record ParsedCommandLine(LaunchOptions? Options, bool Help, string? Error);

/// <summary>Reads the command line. Pure: no files, no window, so that tests run it anywhere.</summary>
internal static class CommandLine
{
    public const string Usage = """
        Usage: robot-realms [options]
          --scene NAME           start in the named scene (default StartScene)
          --level PACKAGE:LEVEL  open level LEVEL of level package PACKAGE in GameScene
          --difficulty 0|1|2     difficulty of the level
          --seed N               seed the random source with the integer N
          --frames N             run N frames, then exit
          --screenshot FILE.png  with --frames: write the last frame to FILE.png
          --script FILE          feed recorded input from FILE ("FRAME COMMAND ..." a line)
          --headless             run without a window
          --window WxH           open the window W pixels wide and H high (default 1280x800)
          --help                 show this help
        """;

    /// <summary>
    /// Options that consume the next argument. Each name here needs a case in Parse's switch, or
    /// its value would be swallowed without effect.
    /// </summary>
    private static readonly string[] WithValue = { "--scene", "--level", "--difficulty", "--seed", "--frames", "--screenshot", "--script", "--window" };

    public static ParsedCommandLine Parse(IReadOnlyList<string> args)
    {
        // Help wins over everything, wherever it stands, even beside arguments that would
        // otherwise be errors.
        if (args.Contains("--help") || args.Contains("-h")) return new(null, true, null);
        var o = new LaunchOptions();
        var seen = new HashSet<string>();
        for (int i = 0; i < args.Count; i++)
        {
            var arg = args[i];
            if (!arg.StartsWith("--", StringComparison.Ordinal)) return Fail($"unexpected argument \"{arg}\"");
            if (arg != "--headless" && !WithValue.Contains(arg)) return Fail($"unknown option \"{arg}\"");
            // A repeated option is an error, so no value silently replaces an earlier one.
            if (!seen.Add(arg)) return Fail($"{arg} is given more than once");
            if (arg == "--headless") { o = o with { Headless = true }; continue; }

            // A following "--" word counts as a missing value, so "--scene --headless" fails here.
            // A single dash passes, which lets "--seed -5" through.
            if (i + 1 >= args.Count || args[i + 1].StartsWith("--", StringComparison.Ordinal)) return Fail($"{arg} needs a value");
            // Steps over the value, so that the loop does not read it as an option.
            var value = args[++i];
            switch (arg)
            {
                case "--scene":
                    if (value.Trim().Length == 0) return Fail("--scene needs a scene name");
                    o = o with { Scene = value };
                    break;
                case "--level":
                    var parts = value.Split(':');
                    // Needs just two parts, both plain digits: "3:12" gives package 3 and level
                    // 12, while "3", "3:" and "3:12:1" fail.
                    if (parts.Length != 2 || !TryNatural(parts[0], out var package) || !TryNatural(parts[1], out var level))
                        return Fail($"--level wants PACKAGE:LEVEL as two whole numbers, e.g. 3:12, not \"{value}\"");
                    o = o with { LevelPackage = package, Level = level };
                    break;
                case "--difficulty":
                    if (value is not ("0" or "1" or "2")) return Fail($"--difficulty is 0, 1 or 2, not \"{value}\"");
                    o = o with { Difficulty = value[0] - '0' };
                    break;
                case "--seed":
                    // The only number that may carry a sign; one outside the int range is refused.
                    if (!int.TryParse(value, NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var seed))
                        return Fail($"--seed wants a whole number, not \"{value}\"");
                    o = o with { Seed = seed };
                    break;
                case "--frames":
                    if (!TryNatural(value, out var frames) || frames < 1) return Fail($"--frames wants a whole number of at least 1, not \"{value}\"");
                    o = o with { Frames = frames };
                    break;
                case "--screenshot":
                    // The length test refuses a bare ".png", which has no name before the ending.
                    if (!value.EndsWith(".png", StringComparison.OrdinalIgnoreCase) || value.Length <= 4)
                        return Fail($"--screenshot writes a PNG: give a file ending in .png, not \"{value}\"");
                    o = o with { Screenshot = value };
                    break;
                case "--script":
                    if (value.Trim().Length == 0) return Fail("--script needs a file name");
                    o = o with { Script = value };
                    break;
                case "--window":
                    var size = value.Split('x', 'X');
                    // "800X500" splits into 800 and 500; both limits are inclusive, and a third
                    // part, as in "800x500x2", is refused.
                    if (size.Length != 2 || !TryNatural(size[0], out var ww) || !TryNatural(size[1], out var wh) || ww is < 160 or > 8192 || wh is < 120 or > 8192)
                        return Fail($"--window wants WIDTHxHEIGHT in pixels, 160x120 to 8192x8192, e.g. 800x500, not \"{value}\"");
                    o = o with { WindowWidth = ww, WindowHeight = wh };
                    break;
            }
        }
        // Checked after the loop, so that the order in which the options were typed does not
        // matter.
        if (o.Screenshot != null && o.Frames == null) return Fail("--screenshot needs --frames N to know which frame to write");
        if (o.Screenshot != null && o.Headless) return Fail("--screenshot needs a window; it cannot go with --headless");
        return new(o, false, null);
    }

    /// <summary>
    /// Digits only: signs, spaces, empty text and values above int.MaxValue give false. Zero
    /// passes, so callers that need more check it themselves.
    /// </summary>
    private static bool TryNatural(string s, out int n) =>
        int.TryParse(s, NumberStyles.None, CultureInfo.InvariantCulture, out n);

    private static ParsedCommandLine Fail(string message) => new(null, false, message);
}
