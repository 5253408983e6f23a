/*
 * Base for tests that play the tutorial scene on a headless host. The constructor resets the
 * shared statics; a test then calls Load, which fills Hud and Steps, and plays through Press,
 * PressOk, ClickField and EndTurn. Ordinary clicks pass through one private Click, which adds them
 * to Recorded with their frame numbers. CompareWithScript can then hold the play against a
 * committed script, so additional frames in these helpers change the scripts as well.
 */
using System.Numerics;
using Platform;
using Platform.UI;

namespace Game.Tests.Tutorial;

/// <summary>The tutorial scene run headless; buttons and fields are pressed through the pointer, as a player does.</summary>
public abstract class TutorialSceneFixture
{
    protected readonly HeadlessHost Host;
    protected readonly RecordingAudioBackend Sound = new();
    /// <summary>
    /// Null until Load has run, like Steps below.
    /// </summary>
    protected TutorialGUIController Hud = null!;
    protected TutorialNextStep Steps = null!;
    /// <summary>Every press so far as lines of an input script, for the window's screenshots.</summary>
    protected readonly List<string> Recorded = new();

    protected TutorialSceneFixture()
    {
        Host = new HeadlessHost(1280, 800) { FrameTime = 1f / 60f };
        GameState.Reset();
        LaunchOptions.Current = new LaunchOptions();
        Log.Capture = true;
        Log.ClearCaptured();
        Audio.Reset();
        Audio.Backend = Sound;
        Registry.Discover(typeof(GameInfo).Assembly);
        GameText.language = GameText.ENGLISH;
    }

    protected void Load(int seed = 7)
    {
        // The seed has to be set before the scene loads, because the set-up draws the random bank
        // places from it.
        Rng.Seed(seed);
        Host.LoadScene(TutorialLevelScene.NAME);
        Host.Step();
        while (SceneObject.FindComponent<FadeInOutPanelController>() is { } fader && fader.alpha > 0f) Host.Step();
        // Looked up after the fade-in has ended, so the first press does not meet the black panel.
        Hud = SceneObject.FindComponent<TutorialGUIController>()!;
        Steps = SceneObject.FindComponent<TutorialNextStep>()!;
        // The camera's flight in ends before the first press, so that a window replaying the presses finds the fields.
        Host.RunSeconds(4.5f);
    }

    /// <summary>Marks the frame just drawn as a screenshot of the window test.</summary>
    protected void Shot(string name) => Recorded.Add($"# shot {name} {Engine.Current.Clock.FrameCount}");

    public static string ScriptPath(string name)
    {
        // Climbs from the test's output folder until the source tree's script folder appears, so
        // that recording writes to the sources and not to a build copy.
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
        {
            var folder = Path.Combine(dir.FullName, "tests", "Game.Tests", "Tutorial", "Scripts");
            if (Directory.Exists(folder)) return Path.Combine(folder, name);
        }
        throw new DirectoryNotFoundException("tests/Game.Tests/Tutorial/Scripts");
    }

    /// <summary>
    /// The presses of this play must be the committed script the window test replays; with
    /// ROBOT_REALMS_RECORD=1 the script is written anew instead.
    /// </summary>
    protected void CompareWithScript(string name, string header)
    {
        var text = "# " + header + "\n" + string.Join("\n", Recorded) + "\n";
        var path = ScriptPath(name);
        // Recording writes first and then compares with what was just written, so such a run
        // passes.
        if (Environment.GetEnvironmentVariable("ROBOT_REALMS_RECORD") == "1") File.WriteAllText(path, text);
        Assert.Equal(text, File.ReadAllText(path));
    }

    protected static Feld F(int x, int y) => G.spielfeld[x, y];

    protected static Vector2 PointerAt(UiElement e)
    {
        var r = e.ScreenRect;
        // ScreenRect measures y downwards and the pointer upwards, hence the flip.
        return new Vector2(r.Center.X, Platform.Screen.Height - r.Center.Y);
    }

    protected void Press(UiElement e, float seconds = 0)
    {
        Assert.True(e.IsShown, e.Name + " is not shown");
        if (seconds > 0)
        {
            // A long press goes to the host directly and adds no line to Recorded.
            Host.LongPress(PointerAt(e), seconds);
            Host.Step();
        }
        else Click(PointerAt(e));
    }

    private void Click(Vector2 at)
    {
        var p = FormattableString.Invariant($"{at.X:0.0} {at.Y:0.0}");
        // The line names the frame about to be drawn, so it is added before the step. The pointer
        // arrives one frame ahead of the click, and a last frame lets the scene react before the
        // caller asserts.
        Recorded.Add($"{Engine.Current.Clock.FrameCount + 1} pointer {p}");
        Host.Step();
        Recorded.Add($"{Engine.Current.Clock.FrameCount + 1} click {p}");
        Host.Click(at);
        Host.Step();
    }

    protected static BoxControllerNewTutorial ViewOf(int x, int y) =>
        Engine.Current.World.AllComponents.OfType<BoxControllerNewTutorial>().First(v => v.myFeld == F(x, y));

    protected Vector2 FieldOnScreen(int x, int y)
    {
        var s = Camera.Main!.WorldToScreenPoint(G.worldPosition(x, y));
        // The camera's y already grows upwards like the pointer's, so nothing is flipped here.
        return new Vector2(s.X, s.Y);
    }

    protected void ClickField(int x, int y) => Click(FieldOnScreen(x, y));

    protected Button Ok => Steps.OkButton;

    protected void PressOk(int expectedStep)
    {
        // One frame lets the step machine update the OK button before its state is checked.
        Host.Step();
        Assert.Equal(expectedStep, Steps.ActualStep);
        Assert.True(Ok.Interactable, $"OK of step {expectedStep} is not enabled");
        Press(Ok);
        Assert.Equal(expectedStep + 1, Steps.ActualStep);
    }

    protected void ExpectStep(int step) => Assert.Equal(step, Steps.ActualStep);

    protected static HelpSignGUIController Help => Engine.Current.World.Components<HelpSignGUIController>().First();

    protected void EndTurn()
    {
        Press(Hud.ReadyBtn);
        Press(Hud.ReadyYesBtn);
        // Waits for the computer's turn, at most 200 frames or about 3.3 seconds, so that a turn
        // that hangs fails the assertion below instead of blocking the run.
        for (int i = 0; i < 200 && G.inputModus != G.INPUT_PLAYERS_TURN; i++) Host.Step();
        Host.Step();
        Assert.Equal(G.INPUT_PLAYERS_TURN, G.inputModus);
    }
}
