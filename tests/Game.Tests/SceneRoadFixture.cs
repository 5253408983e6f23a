using System.Numerics;
using Platform;
using Platform.UI;

namespace Game.Tests;

/// <summary>
/// A player's way across whole scenes, headless at 1280 × 800 and 30 frames a second: every scene registered, a
/// save folder of its own, sounds recorded, the log captured.
/// </summary>
public abstract class SceneRoadFixture : IDisposable
{
    protected readonly HeadlessHost host;
    private readonly string root;

    protected SceneRoadFixture(string folder, int seed)
    {
        root = Path.Combine(Path.GetTempPath(), folder + "-" + Guid.NewGuid().ToString("N"));
        host = new HeadlessHost(1280, 800) { FrameTime = 1f / 30f };
        GameState.Reset();
        LaunchOptions.Current = new LaunchOptions();
        GameText.language = GameText.ENGLISH;
        Paths.SetRoot(root);
        Log.Capture = true;
        Log.ClearCaptured();
        Rng.Seed(seed);
        Audio.Reset();
        Audio.Backend = new RecordingAudioBackend();
        Registry.Discover(typeof(GameInfo).Assembly);
    }

    public void Dispose()
    {
        Paths.SetRoot(null);
        try { Directory.Delete(root, true); } catch (IOException) { }
        GC.SuppressFinalize(this);
    }

    protected static Vector2 PointerAt(UiElement e) => new(e.ScreenRect.Center.X, Platform.Screen.Height - e.ScreenRect.Center.Y);
}
