using Platform;

namespace Game.Tests.Style;

/// <summary>
/// Every scene the game registers, the developer showcases too, loads headless and runs a few hundred frames at a
/// fixed frame time with no input, with no error logged and no fault thrown. A new scene joins by being registered.
/// </summary>
public sealed class EverySceneTests : IDisposable
{
    private const int FRAMES = 300;
    private readonly string root = Path.Combine(Path.GetTempPath(), "rr-scene-tests-" + Guid.NewGuid().ToString("N"));
    private readonly string deviceLanguage = Device.Language;

    public EverySceneTests()
    {
        Paths.SetRoot(root);
        Settings.Reset();
    }

    public void Dispose()
    {
        Log.Capture = false;
        Device.Language = deviceLanguage;
        Settings.Reset();
        Paths.SetRoot(null);
        GameState.Reset();
        try { Directory.Delete(root, true); } catch (IOException) { }
    }

    public static TheoryData<string> SceneNames => new(Registry.SceneNames(typeof(GameInfo).Assembly).Order(StringComparer.Ordinal));

    [Fact]
    public void The_game_and_its_showcases_register_their_scenes()
    {
        var names = Registry.SceneNames(typeof(GameInfo).Assembly).ToList();
        Assert.Contains(StartScene.NAME, names);
        Assert.Contains(GameScene.NAME, names);
        Assert.Contains(TankShowcase.NAME, names);
        Assert.Equal(names.Count, names.Distinct().Count());
    }

    [Theory]
    [MemberData(nameof(SceneNames))]
    public void A_registered_scene_runs_a_few_hundred_frames_headless_with_no_error(string scene)
    {
        var host = new HeadlessHost(1280, 800) { FrameTime = 1f / 60f };
        GameState.Reset();
        LaunchOptions.Current = new LaunchOptions();
        Audio.Reset();
        Rng.Seed(20);
        Device.Language = "English";
        GameText.language = GameText.ENGLISH;
        Log.Capture = true;
        Log.ClearCaptured();
        Registry.Discover(typeof(GameInfo).Assembly);

        host.LoadScene(scene);
        Assert.NotEmpty(Engine.Current.World.Objects);
        host.Step(FRAMES);

        Assert.True(Log.ErrorCount == 0, $"{scene} logged errors:\n" + string.Join("\n", Log.Lines.Where(l => l.StartsWith("ERROR", StringComparison.Ordinal))));
    }
}
