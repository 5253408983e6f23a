/*
 * Checks the round logic the minigames have in common: the clock and end tests of MinigameRound,
 * the panels and the crediting of MinigameGUIController, and the driver that ties a round to its
 * scene. Most tests load the flight, wait out the fade and click real buttons, then write the
 * static LandscapeG state and step so that the screen follows. Others call the round or the
 * controller directly, or build a bare screen with no scene around it. Two smaller classes check
 * that the controls fit the window and that gravity is restored on leaving.
 */
using System.Numerics;
using Platform;
using Platform.UI;

namespace Game.Tests.Minigames;

/// <summary>
/// The round frame shared by the three minigames: the time text, the order of the end tests, the panels and
/// titles by mode, start and OK with its credit, driven headless through the flight's scene and small
/// scenes of the road's and the city's screens.
/// </summary>
public class RoundFrameTests : IDisposable
{
    private readonly HeadlessHost host;
    /// <summary>
    /// A fresh name for each test instance keeps saved files of one test out of sight of another.
    /// </summary>
    private readonly string root = Path.Combine(Path.GetTempPath(), "rr-round-" + Guid.NewGuid().ToString("N"));

    public RoundFrameTests()
    {
        host = new HeadlessHost(1600, 1000) { FrameTime = 1f / 60f };
        GameState.Reset();
        LaunchOptions.Current = new LaunchOptions();
        // The world map saves the record when it starts, so the root must point to the temporary
        // folder before a test reaches the map.
        Paths.SetRoot(root);
        Log.Capture = true;
        Log.ClearCaptured();
        Rng.Seed(3);
        Registry.Discover(typeof(GameInfo).Assembly);
        // Titles are compared as English text, so the language is fixed.
        GameText.language = GameText.ENGLISH;
    }

    public void Dispose()
    {
        Paths.SetRoot(null);
        // A test that wrote nothing has no folder; the exception for a missing directory is an
        // IOException, so that case passes quietly as well.
        try { Directory.Delete(root, true); } catch (IOException) { }
    }

    private static LandscapeGUIController Gui => SceneObject.FindComponent<LandscapeGUIController>()!;

    private void ClickUi(UiElement e)
    {
        var r = e.ScreenRect;
        // The rectangle counts Y from the top and the pointer from the bottom, hence the flip: in
        // a window 1000 high, a control at Y 700 with height 100 is clicked at 250.
        host.Click(new Vector2(r.X + r.W / 2, Platform.Screen.Height - (r.Y + r.H / 2)));
    }

    private Button Button(string name) => SceneObject.Find(name)!.GetComponent<Button>()!;

    private void EnterFlight()
    {
        host.LoadScene(LandscapeScene.NAME);
        host.Step(2);
        // The scene fades in over a second and takes no presses until it has.
        while (SceneObject.FindComponent<FadeInOutPanelController>() is { } fader && fader.alpha > 0f) host.Step();
    }

    /// <summary>
    /// Seconds are cut off, not rounded: 59.99 reads 0:59, and the last half second already reads
    /// 0:00 while the round still runs.
    /// </summary>
    [Theory]
    [InlineData(90f, "1:30")]
    [InlineData(65.5f, "1:05")]
    [InlineData(60f, "1:00")]
    [InlineData(59.99f, "0:59")]
    [InlineData(9.9f, "0:09")]
    [InlineData(0.5f, "0:00")]
    public void The_time_reads_minutes_and_two_digit_seconds(float seconds, string text) =>
        Assert.Equal(text, MinigameGUIController.TimeText(seconds));

    /// <summary>
    /// Drives the round by hand, without a scene. The clock goes down first, 0.01 - 0.02 = -0.01,
    /// then play and phase run in that order, and only then is the end decided, with the lives
    /// before the time. The callbacks therefore still run in the step that ends the round.
    /// </summary>
    [Fact]
    public void Time_and_the_last_life_running_out_in_one_update_end_the_round_as_lost()
    {
        var round = MinigameRound.Road;
        RoadG.startRound();
        RoadG.modus = RoadG.MODUS_GAMEPLAY;
        RoadG.zeit = 0.01f;
        RoadG.leben = -1;
        var order = new List<string>();
        round.Update(0.02f, () => order.Add("play " + RoadG.zeit.ToString("0.00", System.Globalization.CultureInfo.InvariantCulture)), () => order.Add("phase"));
        Assert.Equal(new[] { "play -0.01", "phase" }, order);
        Assert.Equal(RoadG.MODUS_GAME_OVER, RoadG.modus);

        // Ended, the clock stands and the game's work of play no longer runs.
        order.Clear();
        round.Update(0.5f, () => order.Add("play"));
        Assert.Empty(order);
        Assert.Equal(-0.01f, RoadG.zeit, 3);
        Assert.Equal(RoadG.MODUS_GAME_OVER, RoadG.modus);
    }

    [Fact]
    public void The_start_panel_stops_the_clock_and_start_runs_it_with_the_display()
    {
        EnterFlight();
        var gui = Gui;
        Assert.Equal(LandscapeG.MODUS_START, LandscapeG.modus);
        Assert.True(gui.startMenuPanel!.IsShown);
        Assert.False(gui.dataPanel!.IsShown);
        Assert.False(gui.gameOverMenuPanel!.IsShown);
        host.RunSeconds(2);
        Assert.Equal(90f, LandscapeG.zeit);
        Assert.Equal(3, LandscapeG.leben);
        Assert.Equal(0, LandscapeG.collectedStars);
        Assert.Equal(new Vector3(0, 0, -9.81f), Physics.Gravity);

        ClickUi(Button("startButton"));
        Assert.Equal(LandscapeG.MODUS_GAMEPLAY, LandscapeG.modus);
        host.RunSeconds(0.6f);
        // 90 - 0.6 = 89.4, with a margin of a few frames.
        Assert.InRange(LandscapeG.zeit, 89.3f, 89.5f);
        // Away from a whole second, so that the frame taken off by the next step cannot change the
        // text.
        LandscapeG.zeit = 64.4f;
        host.Step();
        Assert.True(gui.dataPanel.IsShown);
        Assert.False(gui.startMenuPanel.IsShown);
        Assert.Equal("1:04", gui.zeit!.Text);
        Assert.Equal("3 x", gui.leben!.Text);
        // No star yet: no star text and no star picture.
        Assert.Equal("", gui.collectedStars!.Text);
        Assert.False(gui.starsImage!.IsShown);
        // The star text and its picture appear together, from the first star on.
        LandscapeG.collectedStars = 4;
        host.Step();
        Assert.Equal("x 4", gui.collectedStars.Text);
        Assert.True(gui.starsImage.IsShown);
    }

    [Theory]
    [InlineData(false, "YOU MADE IT")]
    [InlineData(true, "GAME OVER")]
    public void The_flights_result_says_how_the_round_ended(bool livesOut, string title)
    {
        EnterFlight();
        ClickUi(Button("startButton"));
        LandscapeG.collectedStars = 6;
        if (livesOut) LandscapeG.leben = -1;
        else LandscapeG.zeit = 0.005f;
        host.Step(2);
        var gui = Gui;
        Assert.True(gui.gameOverMenuPanel!.IsShown);
        Assert.False(gui.dataPanel!.IsShown);
        Assert.Equal(title, gui.GOMTitleText!.Text);
        Assert.Equal("6", gui.GOMCollectedStars!.Text);
        // An ended round stays ended: the clock stands.
        float left = LandscapeG.zeit;
        host.RunSeconds(1);
        Assert.Equal(left, LandscapeG.zeit);
    }

    /// <summary>
    /// For time running out these two games have a title of their own, where the flight says YOU
    /// MADE IT. The screens are built without their scenes, so the mode written here stays until
    /// the test changes it.
    /// </summary>
    [Theory]
    [InlineData("road")]
    [InlineData("city")]
    public void The_road_and_the_city_say_time_over(string game)
    {
        MinigameGUIController gui = game == "road"
            ? new SceneObject("gui").AddComponent<RoadGUIController>()
            : new SceneObject("gui").AddComponent<CityGUIController>();
        MinigameScreen.Build(gui);
        if (game == "road") { RoadG.startRound(); RoadG.modus = RoadG.MODUS_TIME_OVER; RoadG.collectedStars = 2; }
        else { CityG.startRound(); CityG.modus = CityG.MODUS_TIME_OVER; CityG.collectedStars = 2; }
        host.Step(2);
        Assert.Equal("TIME OVER", gui.GOMTitleText!.Text);
        Assert.Equal("2", gui.GOMCollectedStars!.Text);
        if (game == "road") RoadG.modus = RoadG.MODUS_GAME_OVER;
        else CityG.modus = CityG.MODUS_GAME_OVER;
        host.Step();
        Assert.Equal("GAME OVER", gui.GOMTitleText.Text);
    }

    /// <summary>
    /// The stars are added to the total, 5 + 4 = 9, and the play is counted for the land shown on
    /// the map, bundle 2 and land 3, from 1 to 2. Both happen at the press, while the change of
    /// scene waits for the fade.
    /// </summary>
    [Fact]
    public void OK_credits_the_stars_and_one_play_once_then_the_map_loads_after_a_second()
    {
        var status = new GameStatus();
        // The record has to be in place before OK is pressed, because the crediting reads it from
        // MenuG.
        MenuG.gameStatus = status;
        status.collectedMiniGameStars = 5;
        GameStatus.SHOWN_BUNDLE_NR_AKT = 2;
        GameStatus.SHOWN_LAND_NR_AKT = 3;
        status.bundles[2].landMiniGamePlayCounter[3] = 1;
        EnterFlight();
        ClickUi(Button("startButton"));
        LandscapeG.collectedStars = 4;
        LandscapeG.leben = -1;
        host.Step(2);

        var ok = Button("okButton");
        ClickUi(ok);
        Assert.Equal(9, status.collectedMiniGameStars);
        Assert.Equal(2, status.bundles[2].landMiniGamePlayCounter[3]);
        Assert.True(Gui.isRoundCredited);
        // The fader took the request.
        Assert.False(FadeInOutPanelController.startFadeOut);
        Assert.True(SceneObject.FindComponent<FadeInOutPanelController>()!.isFading);

        // A second press during the wait neither adds stars nor uses a play.
        Gui.gameOverOKButtonPressed();
        // The press is made by a direct call, so the fader cannot take it; the round is already
        // marked as credited and the numbers stay.
        Assert.Equal(9, status.collectedMiniGameStars);
        Assert.Equal(2, status.bundles[2].landMiniGamePlayCounter[3]);

        host.RunSeconds(0.9f);
        Assert.Equal(LandscapeScene.NAME, Scenes.ActiveName);
        // The minigame writes no file: the map saves the record when it starts.
        Assert.False(Directory.Exists(root) && Directory.EnumerateFiles(root, "*", SearchOption.AllDirectories).Any());
        // 0.9 + 0.2 = 1.1 seconds, just past the wait of one second.
        host.RunSeconds(0.2f);
        Assert.Equal(WorldMapScene.NAME, Scenes.ActiveName);
    }

    /// <summary>
    /// GameState.Reset leaves no record. OK then logs that nothing is credited, creates no record
    /// of its own, and goes on to the map as usual, so the player is not stuck on the result panel.
    /// </summary>
    [Fact]
    public void Without_a_progress_record_OK_credits_nothing_and_still_leaves()
    {
        EnterFlight();
        LandscapeG.modus = LandscapeG.MODUS_TIME_OVER;
        host.Step();
        ClickUi(Button("okButton"));
        Assert.Contains("No progress record: the minigame round is not credited", Log.Lines);
        Assert.Null(MenuG.gameStatus);
        host.RunSeconds(1.1f);
        Assert.Equal(WorldMapScene.NAME, Scenes.ActiveName);
    }

    /// <summary>
    /// CreditRound is static and needs no screen. The play is counted whatever the number of stars,
    /// so a round with 0 stars raises the counter from 0 to 1.
    /// </summary>
    [Fact]
    public void A_round_without_stars_still_uses_a_play()
    {
        var status = new GameStatus();
        MenuG.gameStatus = status;
        GameStatus.SHOWN_BUNDLE_NR_AKT = 0;
        GameStatus.SHOWN_LAND_NR_AKT = 0;
        MinigameGUIController.CreditRound(0);
        Assert.Equal(0, status.collectedMiniGameStars);
        Assert.Equal(1, status.bundles[0].landMiniGamePlayCounter[0]);

        // The map's region view shows no land: the stars count, the play cannot.
        GameStatus.SHOWN_BUNDLE_NR_AKT = -1;
        MinigameGUIController.CreditRound(3);
        Assert.Equal(3, status.collectedMiniGameStars);
        Assert.Contains("No land shown on the map: the minigame play is not counted", Log.Lines);
    }

    /// <summary>
    /// The picture changes every three seconds: at 2.9 it is still the mouse, at 3.1 touch, at 6.2
    /// the mouse again. Four more seconds would bring touch back at 9, but in play the picture
    /// stands still.
    /// </summary>
    [Fact]
    public void The_control_picture_turns_to_touch_after_three_seconds_and_back_after_six_only_on_the_start_panel()
    {
        host.LoadScene(LandscapeScene.NAME);
        var gui = Gui;
        // Two distinct objects, so that the test can tell by identity which picture is shown.
        var mouse = new Sprite { Name = "mouse" };
        var touch = new Sprite { Name = "touch" };
        gui.MouseHelpImg = mouse;
        gui.TouchHelpImg = touch;
        gui.helpSprite!.Sprite = mouse;
        host.RunSeconds(2.9f);
        Assert.Same(mouse, gui.helpSprite.Sprite);
        host.RunSeconds(0.2f);
        Assert.Same(touch, gui.helpSprite.Sprite);
        Assert.False(gui.showsMouseImage);
        host.RunSeconds(3.1f);
        Assert.Same(mouse, gui.helpSprite.Sprite);

        LandscapeG.modus = LandscapeG.MODUS_GAMEPLAY;
        host.RunSeconds(4f);
        Assert.Same(mouse, gui.helpSprite.Sprite);
    }

    /// <summary>A driver whose clock runs in fixed steps, as the road's does.</summary>
    private sealed class FixedStepDriver : MinigameRoundDriver
    {
        /// <summary>
        /// Collects the reported modes in order, so that a mode reported twice or left out shows in
        /// the comparison.
        /// </summary>
        public readonly List<int> modes = new();
        protected override MinigameRound round => MinigameRound.Road;
        protected override bool updatesInFixedSteps => true;
        protected override void startRound() => RoadG.startRound();
        protected override void modeChanged(int mode) => modes.Add(mode);
    }

    /// <summary>
    /// The scene holds just the driver, so the request to fade in stays set with no fader to take
    /// it. Many updates run in each mode, yet the list must hold a mode once, the starting one
    /// included.
    /// </summary>
    [Fact]
    public void A_fixed_step_driver_counts_the_clock_by_the_step_and_reports_each_mode_once()
    {
        var driver = new SceneObject("driver").AddComponent<FixedStepDriver>();
        host.Step(3);
        Assert.Equal(90f, RoadG.zeit);
        Assert.True(FadeInOutPanelController.startFadeIn);
        RoadG.modus = RoadG.MODUS_GAMEPLAY;
        host.RunSeconds(1f);
        // Frames of 1/60 second and fixed steps don't line up exactly, so the clock is compared to
        // one decimal.
        Assert.Equal(89f, RoadG.zeit, 1);
        RoadG.zeit = 0.01f;
        host.RunSeconds(0.1f);
        Assert.Equal(new[] { RoadG.MODUS_START, RoadG.MODUS_GAMEPLAY, RoadG.MODUS_TIME_OVER }, driver.modes);
    }
}

/// <summary>The minigame screen's controls inside the window, wide and tall.</summary>
public class RoundScreenLayoutTests
{
    /// <summary>
    /// Goes through the three modes of the round in one scene and measures the controls visible in
    /// each. The mode is written directly, and two steps let the screen switch its panel and lay it
    /// out before the rectangles are read.
    /// </summary>
    [Theory]
    [InlineData(1280, 800)]
    [InlineData(1920, 1080)]
    [InlineData(800, 600)]
    [InlineData(600, 1000)]
    [InlineData(480, 900)]
    public void Every_panel_and_text_of_the_round_stays_inside_the_window(int width, int height)
    {
        var host = new HeadlessHost(width, height);
        GameState.Reset();
        LaunchOptions.Current = new LaunchOptions();
        Registry.Discover(typeof(GameInfo).Assembly);
        host.LoadScene(LandscapeScene.NAME);
        host.Step(2);
        var gui = SceneObject.FindComponent<LandscapeGUIController>()!;

        void inside(UiElement e)
        {
            var r = e.ScreenRect;
            // Half a pixel on each side allows for rounding in the layout.
            Assert.True(r.X >= -0.5f && r.Y >= -0.5f && r.Right <= width + 0.5f && r.Bottom <= height + 0.5f,
                $"{e.Name} at {r} leaves the {width} × {height} window");
        }
        inside(gui.startMenuPanel!);
        inside(gui.startMenuPanel!.Find<Button>("startButton")!);
        inside(gui.helpSprite!);

        LandscapeG.modus = LandscapeG.MODUS_GAMEPLAY;
        // With no stars the text is empty and the picture hidden, so a count is needed to measure
        // them; two digits also make the text wider.
        LandscapeG.collectedStars = 12;
        host.Step(2);
        foreach (var e in new UiElement[] { gui.zeit!, gui.leben!, gui.collectedStars!, gui.starsImage! }) inside(e);
        // The three texts do not run into each other.
        Assert.True(gui.collectedStars!.ScreenRect.Right <= gui.zeit!.ScreenRect.X + 1 || gui.collectedStars.ScreenRect.Bottom <= gui.zeit.ScreenRect.Y);
        Assert.True(gui.zeit.ScreenRect.Right <= gui.leben!.ScreenRect.X + 1);

        LandscapeG.modus = LandscapeG.MODUS_GAME_OVER;
        host.Step(2);
        inside(gui.gameOverMenuPanel!);
        inside(gui.gameOverMenuPanel!.Find<Button>("okButton")!);
    }
}

/// <summary>The flight's z-up gravity lasts only as long as its scene.</summary>
public class RoundGravityTests
{
    /// <summary>
    /// Gravity is static and outlives a scene, so the flight has to hand it back. The last check
    /// comes right after loading the map, with no step between, so the default must be back by the
    /// time the load returns.
    /// </summary>
    [Fact]
    public void Leaving_the_flight_gives_the_other_scenes_their_gravity_back()
    {
        var host = new HeadlessHost();
        GameState.Reset();
        LaunchOptions.Current = new LaunchOptions();
        Registry.Discover(typeof(GameInfo).Assembly);
        Assert.Equal(Physics.DefaultGravity, Physics.Gravity);
        host.LoadScene(LandscapeScene.NAME);
        host.Step(2);
        Assert.Equal(new Vector3(0, 0, -9.81f), Physics.Gravity);
        host.LoadScene(WorldMapScene.NAME);
        Assert.Equal(Physics.DefaultGravity, Physics.Gravity);
    }
}
