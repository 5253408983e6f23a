using Platform;
using Platform.Raylib;

namespace Game.Desktop;

public static class Program
{
    public const int ExitOk = 0, ExitFailed = 1, ExitUsage = 2;

    public static int Main(string[] args) => Run(args, Console.Out, Console.Error);

    internal static int Run(IReadOnlyList<string> args, TextWriter stdout, TextWriter stderr)
    {
        var parsed = CommandLine.Parse(args);
        if (parsed.Help) { stdout.WriteLine(CommandLine.Usage); return ExitOk; }
        if (parsed.Error != null) return UsageError(stderr, parsed.Error);
        var options = parsed.Options!;

        InputScript? script = null;
        if (options.Script != null)
        {
            try { script = InputScript.Parse(File.ReadAllText(options.Script)); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException)
            {
                return UsageError(stderr, $"cannot read the script \"{options.Script}\": {e.Message}");
            }
            catch (FormatException e) { return UsageError(stderr, $"script \"{options.Script}\", {e.Message}"); }
        }

        Registry.Discover(typeof(GameInfo).Assembly);
        var scene = options.Scene ?? (options.LevelPackage != null ? GameScene.NAME : StartScene.NAME);
        if (!Scenes.Exists(scene))
            return UsageError(stderr, $"there is no scene \"{scene}\" (scenes: {string.Join(", ", Scenes.Names.Order())})");

        // A level that does not exist is a bad option like any other, not an empty board.
        if (options.LevelPackage is int package && options.Level is int level && !LoadSpielfeld.IsPlayable(package, level, out var why))
            return UsageError(stderr, $"--level {package}:{level}: {why}");

        if (options.Seed is int seed) Rng.Seed(seed);
        LaunchOptions.Current = options;
        if (scene != StartScene.NAME) StartBildschirmGUIController.UseStoredLanguage();
        // The developer log is chatty (some lines every frame): on the console only when asked for; errors always.
        Log.ToConsole = Environment.GetEnvironmentVariable("ROBOT_REALMS_LOG") == "1";
        Log.ErrorsToConsole = true;
        return options.Headless ? RunHeadless(options, scene, script) : RunWindow(options, scene, script, stderr);
    }

    private static int UsageError(TextWriter stderr, string message)
    {
        stderr.WriteLine($"robot-realms: {message}");
        stderr.WriteLine(CommandLine.Usage);
        return ExitUsage;
    }

    private static int RunWindow(LaunchOptions options, string scene, InputScript? script, TextWriter stderr)
    {
        // A player's run opens at the size it was last left at; a size asked for, or a recording, opens as given.
        bool remember = options.WindowWidth == null && options.Frames == null && script == null;
        using var host = new DesktopHost(GameInfo.Title, options.WindowWidth ?? 1280, options.WindowHeight ?? 800, rememberSize: remember);
        if (!host.IsOpen)
        {
            stderr.WriteLine("robot-realms: could not open a window (no display? try --headless, or run under xvfb-run)");
            return ExitFailed;
        }
        host.Script = script;
        // A counted or scripted run is a recording: frame by frame the same, however fast the machine draws.
        if (options.Frames != null || script != null) host.FixedFrameTime = 1f / 60f;
        Scenes.LoadNow(scene);
        if (host.Run(options.Frames, options.Screenshot)) return ExitOk;
        stderr.WriteLine($"robot-realms: the screenshot {options.Screenshot} was not written");
        return ExitFailed;
    }

    private static int RunHeadless(LaunchOptions options, string scene, InputScript? script)
    {
        // A run of the game without a window plays like the window does: a fault is logged and the run goes on.
        var host = new HeadlessHost(options.WindowWidth ?? 1280, options.WindowHeight ?? 800) { Script = script };
        Faults.Hook = Faults.LogAndGoOn;
        host.LoadScene(scene);
        for (long frame = 0; options.Frames == null || frame < options.Frames; frame++)
        {
            host.Step();
            if (Scenes.QuitRequested) break;
            // Without a frame count it runs like the window would, at the frame rate, until a scene quits.
            if (options.Frames == null) Thread.Sleep(TimeSpan.FromSeconds(host.FrameTime));
        }
        return ExitOk;
    }
}
