using System.Numerics;
using Game;
using Platform;
using Platform.UI;

namespace Game.Tests.Tutorial;

/// <summary>The tutorial scene run headless; buttons and fields are pressed through the pointer, as a player does.</summary>
public abstract class TutorialSceneFixture
{
    protected readonly HeadlessHost Host;
    protected readonly RecordingAudioBackend Sound = new();
    protected TutorialGUIController Hud = null!;
    protected TutorialNextStep Steps = null!;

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
        Rng.Seed(seed);
        Host.LoadScene(TutorialLevelScene.NAME);
        Host.Step();
        while (SceneObject.FindComponent<FadeInOutPanelController>() is { } fader && fader.alpha > 0f) Host.Step();
        Hud = SceneObject.FindComponent<TutorialGUIController>()!;
        Steps = SceneObject.FindComponent<TutorialNextStep>()!;
    }

    protected static Feld F(int x, int y) => G.spielfeld[x, y];

    protected static Vector2 PointerAt(UiElement e)
    {
        var r = e.ScreenRect;
        return new Vector2(r.Center.X, Platform.Screen.Height - r.Center.Y);
    }

    protected void Press(UiElement e, float seconds = 0)
    {
        Assert.True(e.IsShown, e.Name + " is not shown");
        if (seconds <= 0) Host.Click(PointerAt(e));
        else Host.LongPress(PointerAt(e), seconds);
        Host.Step();
    }

    protected Vector2 FieldOnScreen(int x, int y)
    {
        var s = Camera.Main!.WorldToScreenPoint(G.worldPosition(x, y));
        return new Vector2(s.X, s.Y);
    }

    protected void ClickField(int x, int y)
    {
        Host.Click(FieldOnScreen(x, y));
        Host.Step();
    }

    protected Button Ok => Steps.OkButton;

    protected void PressOk(int expectedStep)
    {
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
        for (int i = 0; i < 200 && G.inputModus != G.INPUT_PLAYERS_TURN; i++) Host.Step();
        Host.Step();
        Assert.Equal(G.INPUT_PLAYERS_TURN, G.inputModus);
    }
}
