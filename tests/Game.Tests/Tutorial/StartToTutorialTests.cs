/*
 * Plays the way from the start screen into the tutorial on a headless host and writes down the
 * input as a script. The constructor resets the shared statics and points the settings at a
 * temporary folder, which Dispose removes. Both Click overloads record a press before making it,
 * and the test adds its key presses by hand in the same form. At the end the recorded lines must
 * equal the committed script, so a change in timing or position fails the test even when the
 * tutorial is still reached.
 */
using System.Numerics;
using Platform;
using Platform.UI;

namespace Game.Tests.Tutorial;

/// <summary>The start screen's tutorial button leads into the tutorial; its presses are the window test's script.</summary>
public sealed class StartToTutorialTests : IDisposable
{
    private readonly string root = Path.Combine(Path.GetTempPath(), "rr-start-tutorial-" + Guid.NewGuid().ToString("N"));
    /// <summary>
    /// The fixed size and frame time make positions and frame numbers repeatable; one second is 60
    /// frames.
    /// </summary>
    private readonly HeadlessHost host = new(1280, 800) { FrameTime = 1f / 60f };
    private readonly List<string> recorded = new();

    public StartToTutorialTests()
    {
        Paths.SetRoot(root);
        Settings.Reset();
        GameState.Reset();
        StartBildschirmG.ResetStatics();
        Audio.Reset();
        GameText.language = GameText.ENGLISH;
        Log.Capture = true;
        Log.ClearCaptured();
        Registry.Discover(typeof(GameInfo).Assembly);
    }

    public void Dispose()
    {
        Settings.Reset();
        Paths.SetRoot(null);
        // Directory.Delete throws a DirectoryNotFoundException, which is an IOException, when the
        // folder was never created; that must not fail the test.
        try { Directory.Delete(root, true); } catch (IOException) { }
    }

    private void Click(Vector2 at)
    {
        var p = FormattableString.Invariant($"{at.X:0.0} {at.Y:0.0}");
        // FrameCount + 1 is the frame about to be drawn, so the line has to be added before the
        // step. The pointer moves one frame ahead of the click.
        recorded.Add($"{Engine.Current.Clock.FrameCount + 1} pointer {p}");
        host.Step();
        recorded.Add($"{Engine.Current.Clock.FrameCount + 1} click {p}");
        host.Click(at);
    }

    private void Click(UiElement e)
    {
        var r = e.ScreenRect;
        // ScreenRect counts y from the top, the pointer from the bottom: in a window 800 high, a
        // centre 720 down becomes 80.
        Click(new Vector2(r.X + r.W / 2, Platform.Screen.Height - (r.Y + r.H / 2)));
    }

    [Fact]
    public void The_tutorial_button_of_the_start_screen_fades_into_the_tutorial()
    {
        host.LoadScene(StartScene.NAME);
        host.Step();
        var gui = SceneObject.FindComponent<StartBildschirmGUIController>()!;
        host.RunSeconds(1f);
        recorded.Add($"{Engine.Current.Clock.FrameCount + 1} tap Space");
        host.TapKey(Key.Space);
        // A held key keeps the idle timer from bringing the intro back while a slow window draws these frames.
        recorded.Add($"{Engine.Current.Clock.FrameCount + 1} key LeftShift down");
        host.Input.SetKey(Key.LeftShift, true);
        host.RunSeconds(8f);
        recorded.Add($"{Engine.Current.Clock.FrameCount + 1} key LeftShift up");
        host.Input.SetKey(Key.LeftShift, false);
        var ship = Camera.Main!.WorldToScreenPoint(SceneObject.FindComponent<SpaceShipController>()!.Transform.Position);
        // The click below uses a fixed point, so this shows first that the ship is near it.
        Assert.True(ship.X is > 700 and < 1100 && ship.Y is > 40 and < 200, $"the ship stands at {ship}");
        // The big ship rests in the lower right corner of the window (the pointer's y grows upwards).
        Click(new Vector2(900, 110));
        Assert.True(StartBildschirmG.isTutorialMenuShowing);
        host.RunSeconds(3f);
        Click(gui.tutorialMenu!.Find<Button>("TutorialButton")!);
        host.RunSeconds(0.9f);
        // The fade is still running 0.9 seconds after the click, so the old scene must be active.
        Assert.Equal(StartScene.NAME, Scenes.ActiveName);
        host.RunSeconds(2.5f);
        Assert.Equal(TutorialLevelScene.NAME, Scenes.ActiveName);
        host.RunSeconds(1.5f);
        Assert.Equal(G.POPUP_TUTORIAL_WELCOME, G.popupWinStatus);
        Assert.NotNull(SceneObject.FindComponent<TutorialNextStep>());
        Assert.Equal(0, Log.ErrorCount);
        recorded.Add($"# shot tutorial {Engine.Current.Clock.FrameCount}");

        var text = "# The start screen's way into the tutorial, recorded by StartToTutorialTests.\n" + string.Join("\n", recorded) + "\n";
        var path = TutorialSceneFixture.ScriptPath("start-to-tutorial.txt");
        // When recording, the file is written before it is read back, so the comparison below then
        // passes.
        if (Environment.GetEnvironmentVariable("ROBOT_REALMS_RECORD") == "1") File.WriteAllText(path, text);
        Assert.Equal(text, File.ReadAllText(path));
    }
}
