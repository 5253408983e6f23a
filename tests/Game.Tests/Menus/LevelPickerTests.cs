/*
 * Exercises the level picker of one land, with its help line, minigame button and star animation,
 * in simulated time. Record makes a new game record and a package for the land, Set fills in
 * single levels, and Open then builds the picker and waits until its markers have appeared. That
 * order matters, since the picker shows the record as it finds it. Presses go through world clicks
 * in most tests, and results are read from sprites, static menu state and the active scene. Star
 * tests call Stars after Open and follow the animation by its own timer.
 */
using System.Numerics;
using Game.Tests.Core;
using Platform;

namespace Game.Tests.Menus;

/// <summary>The level picker of a land, its help line, the minigame button and the star animation, stepped at 1/60 s.</summary>
public class LevelPickerTests
{
    /// <summary>
    /// Together they give package 4 + 10 * 2 = 24 and, at fifteen levels a land, the status slots
    /// from 60 to 74.
    /// </summary>
    private const int Region = 2, Land = 4;
    private readonly HeadlessHost host;
    private LevelMarkerController picker = null!;
    private Bundle bundle = null!;
    private LevelMenuHelpTextController help = null!;
    /// <summary>
    /// Counts the calls to the picker's clearMapClickedCountry callback, which Open sets.
    /// </summary>
    private int clearedClicks;
    private EnemySpaceshipMenuController ship = null!;

    public LevelPickerTests()
    {
        host = new HeadlessHost(1280, 800) { FrameTime = 1f / 60f };
        // Menu state is static and outlives a test, so what an earlier test left is set back
        // before a picker is built.
        GameState.Reset();
        LevelMenuHelpTextController.ResetStatics();
        StarTransferController.isGameWonAnimation = false;
        MenuMainGUIEvents.statusFadeInBundlePickerPnl = 0;
        Log.Capture = true;
        Log.ClearCaptured();
        Registry.Discover(typeof(GameInfo).Assembly);
        GameText.language = GameText.ENGLISH;
        Rng.Seed(7);
    }

    /// <summary>A record whose shown land has every level locked and no stars until a test sets them; the picker is not open yet.</summary>
    private void Record()
    {
        MenuG.map = null;
        MenuG.gameStatus = new GameStatus();
        bundle = MenuG.gameStatus.bundles[Region];
        // The land's place on the map has to match the camera position in Open, or world clicks
        // would miss the markers.
        bundle.mapMarkerPos[Land] = new SerializeableVector2(0.2f, -0.1f);
        // Clears the status of the whole region, not just of this land; a cleared slot is shown as
        // locked.
        Array.Clear(bundle.levelStatus);
        // These two statics select the land that the picker shows.
        GameStatus.SHOWN_BUNDLE_NR_AKT = Region;
        GameStatus.SHOWN_LAND_NR_AKT = Land;
        // Level 3 and 5 carry a bonus; the others none.
        var levels = Enumerable.Range(0, 15).Select(_ => PackageFixtures.Level("1 1", "2 2")).ToArray();
        levels[3].bonusList = new MetaBonusList(1);
        levels[5].bonusList = new MetaBonusList(2);
        // Provided under the number worked out from region and land, so that the picker finds the
        // bonuses of levels 3 and 5.
        LevelPackageIO.Provide(Land + 10 * Region, PackageFixtures.Package("Test", levels));
    }

    /// <summary>
    /// Both arrays are flat with fifteen slots a land, so level 3 of land 4 is at 4 * 15 + 3 = 63.
    /// Stars go back to 0 when they are left out.
    /// </summary>
    private void Set(int level, int status, int stars = 0)
    {
        bundle.levelStatus[Land * 15 + level] = status;
        bundle.levelStarAnzahl[Land * 15 + level] = stars;
    }

    /// <summary>Builds the picker with a camera on the land and opens it as the map does, until every marker has appeared.</summary>
    private void Open()
    {
        var cam = new SceneObject("Main Camera") { Tag = "MainCamera" };
        cam.AddComponent<Camera>().FieldOfView = 1.5f;
        cam.GetComponent<Camera>()!.NearClip = 0.1f;
        cam.Transform.Position = new Vector3(0.2f, -0.1f, -2.4f);
        picker = LevelMarkerController.Create();
        // The picker gets a bare ship here, so a test can see whether a press sends it off to the
        // earth.
        picker.spaceShip = new SceneObject("EnemySpaceship");
        ship = picker.spaceShip.AddComponent<EnemySpaceshipMenuController>();
        picker.clearMapClickedCountry = () => clearedClicks++;
        help = LevelMenuHelpTextController.Create();
        // Switched on last, when the picker and the help line both exist. The second that follows
        // carries the markers through their appearing, during which they take no press.
        MenuG.inputModus = MenuG.INPUT_LEVEL;
        host.RunSeconds(1f);
    }

    private LevelMarkerChildController Marker(int level) => picker.Child(level)!;
    /// <summary>
    /// The sign beside a row of five levels, counted from 0; it shows the row's stars against a
    /// minimum.
    /// </summary>
    private LevelMarkerChildController Sign(int row) => picker.interButtons[row]!.GetComponent<LevelMarkerChildController>()!;
    private LevelMarkerChildController MiniSign => picker.interButtonMiniGame!.GetComponent<LevelMarkerChildController>()!;
    private MiniGameButtonController MiniButton => picker.miniGameButton!.GetComponent<MiniGameButtonController>()!;
    /// <summary>
    /// Clicks the object's place in the world, so the press has to find its way through the camera
    /// and the press area.
    /// </summary>
    private void Press(SceneObject o) => host.ClickWorld(o.Transform.Position);

    private static readonly Color Grey = new(0.5f, 0.5f, 0.5f, 1), DimGrey = new(0.5f, 0.5f, 0.5f, 0.5f), Red = new(1, 0, 0, 1);

    /// <summary>
    /// Levels 0 to 5 cover the cases: finished with three, two or one star, opened, locked with a
    /// bonus and locked without. Level 4 is left as Record made it.
    /// </summary>
    [Fact]
    public void Markers_show_their_level_state_stars_and_bonuses()
    {
        Record();
        Set(0, Bundle.FINISHED, 3);
        Set(1, Bundle.FINISHED, 1);
        Set(2, Bundle.OPENED);
        Set(3, Bundle.LOCKED);
        Set(5, Bundle.FINISHED, 2);
        Open();

        Assert.True(picker.isLevelMarkerShowen);
        Assert.Equal(new Vector3(0.2f, -0.1f, 0), picker.Transform.LocalPosition);
        Assert.Equal(new Vector3(0.5f), picker.Transform.LocalScale);
        Assert.Equal(bundle.countriesShownNames[Land], picker.titleTextTMPro!.Text);
        // The sprite follows the status and the stars; a bonus changes the colour alone. An opened
        // level therefore has the picture for zero stars in grey, and levels 3 and 5 turn red
        // while they keep their own pictures.
        var expected = new (int level, Sprite? sprite, Color colour)[]
        {
            (0, picker.buttonStarsSprite[3], Color.White),
            (1, picker.buttonStarsSprite[1], Color.White),
            (2, picker.buttonStarsSprite[0], Grey),
            (3, picker.btnLockedSprite, Red), // locked, but its bonus makes it red and opaque
            (4, picker.btnLockedSprite, DimGrey),
            (5, picker.buttonStarsSprite[2], Red),
        };
        foreach (var (level, sprite, colour) in expected)
        {
            var r = Marker(level).mySpriteRenderer!;
            Assert.True(r.Enabled, $"level {level} shown");
            Assert.Same(sprite, r.Sprite);
            Assert.Equal(colour, r.Color);
            Assert.Equal(PickerLooks.ChildScale, Marker(level).Transform.LocalScale);
        }
    }

    [Theory]
    [InlineData(1080, 1920, 0.25f)]
    [InlineData(1920, 1080, 0.5f)]
    [InlineData(1000, 1000, 0.25f)]
    public void The_panel_scale_follows_the_screen_orientation(int width, int height, float scale)
    {
        Record();
        Open();
        // The size changes while the picker is open, and one frame must be enough to follow it. A
        // square screen counts as upright: the scale is 0.5 when the width is greater than the
        // height and 0.25 otherwise.
        Platform.Screen.Width = width;
        Platform.Screen.Height = height;
        host.Step();
        Assert.Equal(new Vector3(scale), picker.Transform.LocalScale);
    }

    /// <summary>Stars of the row's first four levels, the state of its fourth and fifth, and what the sign shows.</summary>
    [Theory]
    [InlineData(0, 0, new[] { 0, 0, 0, 0 }, Bundle.OPENED, "0/5", false, false)]
    [InlineData(2, 4, new[] { 1, 1, 1, 1 }, Bundle.OPENED, "4/9", false, false)]
    [InlineData(2, 4, new[] { 2, 2, 2, 1 }, Bundle.FINISHED, "7/9", false, true)]
    [InlineData(0, 1, new[] { 3, 1, 1, 1 }, Bundle.FINISHED, "", true, false)]
    public void A_row_sign_counts_its_stars_against_the_minimum(int region, int land, int[] stars, int fourth, string text, bool tick, bool red)
    {
        Record();
        GameStatus.SHOWN_BUNDLE_NR_AKT = region;
        GameStatus.SHOWN_LAND_NR_AKT = land;
        // The cases use other lands and regions than Record prepared, so the bundle is fetched
        // again and given its own map position.
        bundle = MenuG.gameStatus!.bundles[region];
        bundle.mapMarkerPos[land] = new SerializeableVector2(0.2f, -0.1f);
        // Record cleared just its own region, so all fifteen levels of this land are locked here.
        for (int l = 0; l < 15; l++) bundle.levelStatus[land * 15 + l] = Bundle.LOCKED;
        for (int l = 0; l < 4; l++)
        {
            // The first three levels are finished in each case and the fourth takes the state
            // under test; the fifth stays locked.
            bundle.levelStatus[land * 15 + l] = l == 3 ? fourth : Bundle.FINISHED;
            bundle.levelStarAnzahl[land * 15 + l] = stars[l];
        }
        Open();

        var sign = Sign(0);
        // The text is the sum of the four star counts against the land's minimum: 2 + 2 + 2 + 1
        // gives 7/9. Once the minimum is met, as with 3 + 1 + 1 + 1 in the last case, the text
        // goes and the tick appears.
        Assert.Equal(text, sign.shownText!.Text);
        Assert.True(sign.SpriteOn);
        Assert.Same(tick ? sign.knobHaken : sign.knobEmpty, sign.mySpriteRenderer!.Sprite);
        // Red needs both a finished fourth level and too few stars. With 4/9 the fourth is merely
        // opened, so the sign stays white and no help is shown; with 7/9 it is finished, so the
        // sign turns red and the help line says why.
        Assert.Equal(red ? Red : Color.White, sign.mySpriteRenderer.Color);
        Assert.Equal(red ? HelpText.interButtonsBody() : "", LevelMenuHelpTextController.shownMessage);
        // Rows two and three wait for levels 4 and 9.
        Assert.False(Sign(1).SpriteOn);
        Assert.Equal("", Sign(1).shownText!.Text);
        Assert.False(Sign(2).SpriteOn);
    }

    /// <summary>Stars on levels 4, 9 and 14 and plays used: the minigame sign and the button's four slots.</summary>
    [Theory]
    [InlineData(1, 1, 3, 0, "0", false, 0.5f, "cccc")]
    [InlineData(3, 3, 1, 0, "+2", true, 1f, "oocc")]
    [InlineData(3, 3, 2, 1, "+3", true, 1f, "dooc")]
    public void The_minigame_sign_and_slots_follow_the_last_column(int s4, int s9, int s14, int used, string text, bool tick, float alpha, string slots)
    {
        Record();
        Set(4, Bundle.FINISHED, s4);
        Set(9, Bundle.FINISHED, s9);
        Set(14, Bundle.FINISHED, s14);
        // Plays used are counted for each land and do not lower the number on the sign: the third
        // case still shows +3 after one play.
        bundle.landMiniGamePlayCounter[Land] = used;
        Open();

        // The three cases fit the stars of levels 4, 9 and 14 less five: 1 + 1 + 3 gives 0, 3 + 3
        // + 1 gives +2 and 3 + 3 + 2 gives +3.
        Assert.Equal(text, MiniSign.shownText!.Text);
        Assert.Same(tick ? MiniSign.knobHaken : MiniSign.knobEmpty, MiniSign.mySpriteRenderer!.Sprite);
        Assert.True(MiniSign.pfeilASpriteRenderer!.Enabled && MiniSign.pfeilBSpriteRenderer!.Enabled);
        var button = MiniButton;
        Assert.Equal(MiniGameButtonController.LABEL, button.buttonTextTMPro!.Text);
        Assert.Equal(alpha, button.buttonSpriteRenderer!.Color.A);
        // Letters for the slot pictures: c closed, o open, d done. In dooc one of three earned
        // plays is used, two are left and the fourth was not earned.
        var looks = new Dictionary<char, Sprite?> { ['c'] = button.levelClosedSprite, ['o'] = button.levelOpenSprite, ['d'] = button.levelDoneSprite };
        var wanted = slots;
        // The slots share the button's transparency, so they fade to half along with it when no
        // play is earned.
        for (int i = 0; i < 4; i++)
        {
            Assert.Same(looks[wanted[i]], button.starSpriteRenderer[i]!.Sprite);
            Assert.Equal(alpha, button.starSpriteRenderer[i]!.Color.A);
        }
    }

    /// <summary>
    /// An opened level 4 is not enough, it has to be finished. Until then sign, arrows, button,
    /// slots and label are all blank, and a press sets the help text without starting a fade.
    /// </summary>
    [Fact]
    public void Without_level_4_finished_the_minigame_parts_are_off_and_a_press_explains_why()
    {
        Record();
        Set(4, Bundle.OPENED);
        Open();
        Assert.False(MiniSign.SpriteOn);
        Assert.False(MiniSign.pfeilASpriteRenderer!.Enabled);
        Assert.Equal("", MiniSign.shownText!.Text);
        Assert.False(MiniButton.buttonSpriteRenderer!.Enabled);
        Assert.All(MiniButton.starSpriteRenderer, s => Assert.False(s!.Enabled));
        Assert.Equal("", MiniButton.buttonTextTMPro!.Text);

        picker.miniGameButton!.GetComponent<LevelMarkerChildController>()!.pressed();
        Assert.Equal(HelpText.miniGameBody(), LevelMenuHelpTextController.shownMessage);
        Assert.False(FadeInOutPanelController.startFadeOut);
    }

    [Fact]
    public void A_minigame_with_plays_left_fades_out_and_opens_the_flight_a_second_later()
    {
        Record();
        Set(4, Bundle.FINISHED, 3);
        Set(9, Bundle.FINISHED, 3);
        Set(14, Bundle.FINISHED, 1);
        Open();
        // Stars of 3, 3 and 1 earn two plays and none is used, which is what the logged MAX:2
        // NOW:0 says.
        Press(picker.miniGameButton!);
        Assert.Contains("MAX:2 NOW:0", Log.Lines);
        Assert.True(FadeInOutPanelController.startFadeOut);
        // Checks at 0.8 s and at 1.2 s enclose the one-second wait: the scene must not change
        // before it and must have changed after it.
        host.RunSeconds(0.8f);
        Assert.NotEqual(LevelMarkerChildController.LANDSCAPE_SCENE, Scenes.ActiveName);
        host.RunSeconds(0.4f);
        Assert.Equal(LevelMarkerChildController.LANDSCAPE_SCENE, Scenes.ActiveName);
    }

    [Fact]
    public void A_locked_level_is_refused_with_its_help_line_which_clears_after_six_seconds()
    {
        Record();
        Set(0, Bundle.OPENED);
        Open();
        G.levelNrAkt = 0;
        // Level 1 is still locked, so the press must set the message at once and start neither the
        // fade nor the ship.
        Press(picker.levelMarker[1]!);
        Assert.Equal("The Level is locked.", LevelMenuHelpTextController.shownMessage);
        Assert.False(FadeInOutPanelController.startFadeOut);
        Assert.False(ship.isFlyingToEarth);

        // After 0.6 s the line has grown to its full size and carries the text.
        host.RunSeconds(0.6f);
        Assert.Equal("The Level is locked.", help.messageTMPro!.Text);
        Assert.Equal(1f, help.Scale.X, 0.001f);
        Assert.Equal(1f, help.Scale.Y, 0.001f);
        Assert.Contains("Start Animation", Log.Lines);
        // At 5.55 s in all the line is on its way out but not yet cleared.
        host.RunSeconds(4.95f);
        Assert.True(help.isDisAppearButtonAnimation);
        // At 6.2 s in all both the shared message and the displayed text are empty.
        host.RunSeconds(0.65f);
        Assert.Equal("", LevelMenuHelpTextController.shownMessage);
        Assert.Equal("", help.messageTMPro.Text);
        Assert.NotEqual(LevelMarkerController.GAME_SCENE, Scenes.ActiveName);
    }

    [Fact]
    public void An_opened_level_starts_once_fades_out_and_loads_the_game_a_second_later()
    {
        Record();
        Set(0, Bundle.FINISHED, 2);
        Set(1, Bundle.OPENED);
        Open();
        // A value that no level has, so the 1 found after the press must have come from the press.
        G.levelNrAkt = -1;
        Press(picker.levelMarker[1]!);
        Assert.Equal(Land + 10 * Region, G.levelPackageNr);
        Assert.Equal(1, G.levelNrAkt);
        Assert.True(FadeInOutPanelController.startFadeOut);
        Assert.True(ship.isFlyingToEarth);

        // A second press during the press animation only clicks.
        G.levelNrAkt = 99;
        // 99 is a marker: had this press started the level again, it would have been overwritten
        // with 1.
        Press(picker.levelMarker[1]!);
        Assert.Equal(99, G.levelNrAkt);
        // Puts the chosen level back before the fade ends and the game scene loads.
        G.levelNrAkt = 1;

        // The scene must still be the old one 0.8 s after the press and the new one after a full
        // second.
        host.RunSeconds(0.8f);
        Assert.NotEqual(LevelMarkerController.GAME_SCENE, Scenes.ActiveName);
        host.RunSeconds(0.2f);
        Assert.Equal(LevelMarkerController.GAME_SCENE, Scenes.ActiveName);
    }

    /// <summary>
    /// Checks both directions: the press area goes off in the first frame of leaving, and it is
    /// still off in the first frame of coming back. Between them a full second passes, so the
    /// marker is gone before it returns.
    /// </summary>
    [Fact]
    public void A_marker_takes_no_press_while_it_appears_or_after_it_starts_to_go()
    {
        Record();
        Set(0, Bundle.OPENED);
        Open();
        MenuG.inputModus = MenuG.INPUT_BUNDLE_OR_LAND;
        host.Step();
        Assert.False(picker.isLevelMarkerShowen);
        Assert.False(Marker(0).pressArea!.Enabled);
        host.RunSeconds(1f);
        Assert.False(Marker(0).SpriteOn);

        MenuG.inputModus = MenuG.INPUT_LEVEL;
        host.Step();
        Assert.False(Marker(0).pressArea!.Enabled);
        // The marker has just begun to appear, so the click must not start a fade, although the
        // level is opened.
        Press(picker.levelMarker[0]!);
        Assert.False(FadeInOutPanelController.startFadeOut);
    }

    [Fact]
    public void The_exit_returns_to_the_region_view_after_a_short_wait()
    {
        Record();
        Set(0, Bundle.OPENED);
        Open();
        // Gives the help line something to show, so that its withdrawal on exit can be seen.
        LevelMenuHelpTextController.shownMessage = "hint";
        host.RunSeconds(1f);
        Press(picker.exitButton!);
        // The mode does not change with the press itself; the switch comes within the next 0.3 s.
        Assert.Equal(MenuG.INPUT_LEVEL, MenuG.inputModus);
        host.RunSeconds(0.3f);
        Assert.Equal(MenuG.INPUT_BUNDLE_OR_LAND, MenuG.inputModus);
        // A region of -1 means that none is shown, which is also why TryShownBundle fails further
        // down.
        Assert.Equal(-1, GameStatus.SHOWN_BUNDLE_NR_AKT);
        Assert.Equal(3, MenuMainGUIEvents.statusFadeInBundlePickerPnl);
        Assert.Equal(1, clearedClicks);
        // The picker reacts to the changed mode one frame later, when it hides its markers and its
        // exit button and sends the help line away.
        host.Step();
        Assert.False(picker.isLevelMarkerShowen);
        Assert.False(picker.exitButton!.ActiveSelf);
        Assert.True(help.isDisAppearButtonAnimation);
        // With no region shown the signs and the button keep what they show.
        Assert.False(LevelMarkerController.TryShownBundle(out _));
        host.RunSeconds(0.6f);
        Assert.Equal(0f, help.Scale.Length(), 0.001f);
    }

    /// <summary>
    /// Prepares the star animation for a picker that is already open. It first leaves the land, as
    /// after a return from a game, and lets two frames pass. The flag is raised last, because the
    /// next step starts the animation.
    /// </summary>
    private StarTransferController Stars()
    {
        var star = StarTransferController.Create(picker);
        MenuG.inputModus = MenuG.INPUT_BUNDLE_OR_LAND;
        GameStatus.SHOWN_BUNDLE_NR_AKT = -1;
        host.Step(2);
        StarTransferController.isGameWonAnimation = true;
        return star;
    }

    /// <summary>
    /// Steps until the animation's timer is just past t, so that what is due at t has already
    /// happened.
    /// </summary>
    private void RunTo(StarTransferController star, float t) => host.RunUntil(() => star.timer > t + 0.001f, 2000);

    private Sprite? MarkerLook(int level) => Marker(level).mySpriteRenderer!.Sprite;

    /// <summary>
    /// Level 1 is won for the first time with two stars, which opens level 2. The record holds the
    /// result from the start, while the markers must show the old state and change one by one as
    /// the animation reaches them.
    /// </summary>
    [Fact]
    public void A_first_win_on_medium_drops_two_new_stars_into_the_marker_and_lights_the_opened_level()
    {
        Record();
        Set(0, Bundle.FINISHED, 3);
        Set(1, Bundle.OPENED);
        Open();
        MenuG.gameStatus!.sendGameWonData(Region, Land, 1, 2);
        var star = Stars();

        host.Step();
        // The animation asks the map to turn to the region of the won land.
        Assert.Equal(Region, MenuG.changeToNewBundleNr);
        // Read as: level 1 was won, it had no stars and now has two, and level 2 was opened by it.
        Assert.Equal((1, 0, 2, true, 2), (star.levelNr, star.starsOld, star.starsNew, star.isNewLevelOpened, star.newLevelOpendNr));

        RunTo(star, star.timerFlyToCountry + 0.05f);
        Assert.Equal(MenuG.INPUT_LEVEL, MenuG.inputModus);
        // The won marker still shows no stars and the next one is still locked, as the stars have
        // not dropped yet.
        Assert.Same(picker.buttonStarsSprite[0], MarkerLook(1));
        Assert.Same(picker.btnLockedSprite, MarkerLook(2));
        Assert.Equal(Green, Marker(2).mySpriteRenderer!.Color);
        Assert.True(Marker(1).isHighlightButtonAnimation);

        RunTo(star, star.timerStarNrAppear[2]);
        // Two stars take the outer places, 0 and 2, and leave the middle one empty.
        Assert.True(star.stars[0]!.ActiveSelf && star.stars[2]!.ActiveSelf);
        Assert.False(star.stars[1]!.ActiveSelf);
        Assert.Equal(0.2f, CameraController.EarthQuakeDuration, 0.02f);

        // The stars arrive one at a time, so the marker goes from none to one here and to two at
        // the next mark.
        RunTo(star, star.timerStarNrTransfer[1]);
        Assert.Same(picker.buttonStarsSprite[1], MarkerLook(1));
        Assert.Same(star.starNewAudioClip, star.audio!.Clip);
        RunTo(star, star.timerStarNrTransfer[2]);
        Assert.Same(picker.buttonStarsSprite[2], MarkerLook(1));
        Assert.False(star.stars[0]!.ActiveSelf || star.stars[2]!.ActiveSelf);

        // The highlight moves on: the won marker stops, and level 2 now looks opened with no
        // stars.
        RunTo(star, star.timerShowNewOpenedLevel);
        Assert.False(Marker(1).isHighlightButtonAnimation);
        Assert.Same(picker.buttonStarsSprite[0], MarkerLook(2));
        Assert.Same(star.newLevelOpenedAudioClip, star.audio.Clip);
        // The picker stays open, since there is a new level to choose in it.
        Assert.Equal(MenuG.INPUT_LEVEL, MenuG.inputModus);

        RunTo(star, star.timerDestroyObject);
        Assert.False(StarTransferController.isGameWonAnimation);
        Assert.False(Marker(2).isHighlightButtonAnimation);
    }

    private static readonly Color Green = new(0, 1, 0, 1);

    /// <summary>
    /// The weaker win must not lower the stored three stars. With level 14, the last of the land,
    /// there is no next level to show, so the animation goes back to the region view instead.
    /// </summary>
    [Fact]
    public void A_weaker_win_keeps_three_stars_and_a_won_last_level_closes_the_picker()
    {
        Record();
        for (int l = 0; l < 14; l++) Set(l, Bundle.FINISHED, 3);
        Set(14, Bundle.FINISHED, 3);
        Open();
        MenuG.gameStatus!.sendGameWonData(Region, Land, 14, 1);
        var star = Stars();

        RunTo(star, star.timerStarNrAppear[2]);
        Assert.Equal(3, star.starsNew);
        // Three stars use all three places, including the middle one left empty by two.
        Assert.True(star.stars.All(s => s!.ActiveSelf));
        RunTo(star, star.timerStarNrTransfer[2]);
        Assert.Same(picker.buttonStarsSprite[3], MarkerLook(14));
        // This win adds no star to those already held, and the clip is starDoubleAudioClip instead
        // of the one for new stars.
        Assert.Same(star.starDoubleAudioClip, star.audio!.Clip);

        RunTo(star, star.timerShowNewOpenedLevel);
        Assert.Equal(MenuG.INPUT_BUNDLE_OR_LAND, MenuG.inputModus);
        Assert.Equal(-1, GameStatus.SHOWN_BUNDLE_NR_AKT);
        RunTo(star, star.timerEndShowNewOpenedLevel);
        Assert.Contains("Start Animation", Log.Lines);
        RunTo(star, star.timerDestroyObject);
        Assert.False(StarTransferController.isGameWonAnimation);
    }

    [Theory]
    [InlineData(0.25f, "")]
    [InlineData(0.35f, "R")]
    [InlineData(2.8f, "Robot Rea")]
    [InlineData(3.2f, "Robot Realms")]
    public void The_older_menu_types_its_title_out(float seconds, string shown)
    {
        var title = new SceneObject("Title");
        var label = title.AddComponent<TextLabel>();
        title.AddComponent<Menu2TextController>().label = label;
        // One letter after 0.35 s and nine after 2.8 s fit a pace of 0.3 s a letter. At that pace
        // 3.2 s would give ten, yet by then all twelve characters are there.
        host.RunSeconds(seconds);
        Assert.Equal(shown, label.Text);
    }

    [Fact]
    public void The_older_level_menu_starts_the_chosen_level()
    {
        int w = Platform.Screen.Width, h = Platform.Screen.Height;
        var menu = new SceneObject("LevelMenu").AddComponent<LevelMenuGUIController>();
        host.Step();
        // The grid has four columns and four rows with gaps of 4 and begins at half the screen
        // height. At 1280 by 800 a cell is 304.5 wide and (400 - 87) / 4 = 78.25 high.
        float cw = (w - 50 - 12) / 4f, ch = (h / 2 - 75 - 12) / 4f;
        // Aims at the centre of column 1, row 1, index 1 * 4 + 1 = 5. The layout counts y from the
        // top and the click from the bottom, hence the subtraction from h.
        host.Click(new Vector2(25 + (cw + 4) + cw / 2, h - (h / 2 + (ch + 4) + ch / 2)));
        Assert.Equal(5, menu.selGridInt);
        host.Click(new Vector2(w - 150, 25));
        Assert.False(menu.showMenu);
        Assert.Equal(5, G.levelNrAkt);
        // The level number is set within the click, but the game scene becomes active on the next
        // step.
        host.Step();
        Assert.Equal(LevelMarkerController.GAME_SCENE, Scenes.ActiveName);
    }
    [Fact]
    public void Earned_stars_stay_gold_over_a_tinted_marker_and_no_country_shows_through_a_locked_one()
    {
        Record();
        Set(0, Bundle.FINISHED, 2);
        Set(1, Bundle.OPENED);
        Open();
        var won = Marker(0);
        // The star animation leaves the won level's marker green, as it should; its stars are drawn over the tint.
        won.mySpriteRenderer!.Color = new Color(0, 1, 0, 1);
        won.startHighlightButtonAnimation(0, 1, 0, 1);
        // Stopping the highlight leaves the green tint in place, so the stars need a white overlay
        // sorted above the marker to keep their own colour.
        won.stopHighlightButtonAnimation();
        host.Step();
        Assert.Equal(new Color(0, 1, 0, 1), won.mySpriteRenderer.Color);
        Assert.True(won.starsOverlay!.Enabled);
        Assert.Same(PickerPictures.EarnedStars(2), won.starsOverlay.Sprite);
        Assert.Equal(Color.White, won.starsOverlay.Color);
        Assert.True(won.starsOverlay.SortingOrder > won.mySpriteRenderer.SortingOrder);

        var locked = Marker(2);
        Assert.Equal(DimGrey, locked.mySpriteRenderer!.Color);
        Assert.False(locked.starsOverlay!.Enabled);
        // The locked marker is half transparent. An opaque backing sorted below it keeps the map
        // from showing through, and it has no stars to overlay.
        Assert.True(locked.backing!.Enabled);
        Assert.Equal(1f, locked.backing.Color.A);
        Assert.True(locked.backing.SortingOrder < locked.mySpriteRenderer.SortingOrder);
    }
}
