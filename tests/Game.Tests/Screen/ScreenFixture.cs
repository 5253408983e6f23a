using System.Numerics;
using Game.Tests.Core;
using Platform;
using Platform.UI;

namespace Game.Tests.Screen;

/// <summary>
/// The game scene with its screen on a small level: red holds a land of six fields (30 in its bank) and the
/// trigger field of a rocket bonus in slot 0; purple, green and blue lie beside it. Buttons are pressed
/// through the pointer, as a player does.
/// </summary>
public abstract class ScreenFixture
{
    protected readonly HeadlessHost Host;
    protected readonly RecordingAudioBackend Sound = new();
    protected NewGUIController Hud = null!;

    protected const int ROCKET_PRICE = 20;

    protected ScreenFixture()
    {
        Host = new HeadlessHost(1280, 800) { FrameTime = 1f / 60f };
        GameState.Reset();
        LaunchOptions.Current = new LaunchOptions();
        Log.Capture = true;
        Log.ClearCaptured();
        Rng.Seed(7);
        Audio.Reset();
        Audio.Backend = Sound;
        Registry.Discover(typeof(GameInfo).Assembly);
        GameText.language = GameText.ENGLISH;
    }

    /// <summary>Loads the level with the given bonuses (kind, price) and runs it until the screen has faded in.</summary>
    protected void Load(params (int kind, int price)[] bonuses) => LoadWithArea(bonuses);

    /// <summary>As <see cref="Load"/>, every bonus with the given area fields.</summary>
    protected void LoadWithArea((int kind, int price)[] bonuses, params (int x, int y)[] area)
    {
        var level = PackageFixtures.Level(
            "1 1 1 7 2 2",
            "1 1 1 7 2 2",
            "0 0 0 0 0 0",
            "3 3 0 4 4 4");
        level.bonusList = new MetaBonusList(bonuses.Length);
        for (int i = 0; i < bonuses.Length; i++)
            level.bonusList.AddAt(i, new MetaBonus(bonuses[i].kind, new List<MetaFeld> { PackageFixtures.At(1, 1) }, area.Select(a => PackageFixtures.At(a.x, a.y)).ToList(), bonuses[i].price));
        LevelPackageIO.Provide(42, PackageFixtures.Package("Screen", level));
        G.levelPackageNr = 42;
        G.levelNrAkt = 0;
        G.difficulty = G.DIFFICULTY_HARD;
        Host.LoadScene(GameScene.NAME);
        Host.Step();
        // The scene fades in over a second and takes no presses until it has.
        while (SceneObject.FindComponent<FadeInOutPanelController>() is { } fader && fader.alpha > 0f) Host.Step();
        Hud = SceneObject.FindComponent<NewGUIController>()!;
    }

    protected void LoadAndClosePopup(params (int kind, int price)[] bonuses)
    {
        Load(bonuses);
        Press(Hud.popupOkButton);
        Host.Step();
    }

    /// <summary>The pointer's position (y up) of the middle of a control.</summary>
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
    }

    protected Vector2 FieldOnScreen(int x, int y)
    {
        var s = Camera.Main!.WorldToScreenPoint(G.worldPosition(x, y));
        return new Vector2(s.X, s.Y);
    }

    protected void ClickField(int x, int y) => Host.Click(FieldOnScreen(x, y));

    protected static Feld Bank(int x, int y) => G.getPlaceOfFirstFactoryInLand(G.getLandNrOfFeld(x, y))!;

    protected static HelpSignGUIController Help => Engine.Current.World.Components<HelpSignGUIController>().First();

    protected static int Count(string name) => Engine.Current.World.Objects.Count(o => !o.IsDestroyed && o.Name == name);
}
