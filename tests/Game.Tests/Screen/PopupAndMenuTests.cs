/*
 * Covers the popup, the game menu, keyboard control and the end states of the game screen, mainly
 * through G.popupWinStatus and G.inputModus. These two values decide which panels are shown, so
 * tests either reach a state by pressing controls or write it directly and step the host to let
 * the HUD follow. Some handlers of NewGUIGameEvents are called directly, past their buttons, to
 * show that the rule holds in the handler itself. Levels that need special packages are provided
 * before the scene loads.
 */
using Game.Tests.Core;
using Platform;

namespace Game.Tests.Screen;

public class PopupAndMenuTests : ScreenFixture
{
    /// <summary>
    /// Stands in for the statistics chart and only counts how often it is asked to build.
    /// </summary>
    private sealed class RecordingChart : StatisticCanvasGraphController
    {
        public int built;
        public override void CreateStatisticGraph() => built++;
    }

    [Fact]
    public void The_difficulty_button_cycles_easy_medium_hard_and_OK_shows_its_stars()
    {
        Load();
        G.difficulty = G.DIFFICULTY_EASY;
        // This call applies the difficulty just set and does not move on: the first press
        // afterwards leads to medium, not hard.
        NewGUIGameEvents.changeDifficulty();
        var events = NewGUIGameEvents.current!;
        var button = Hud.popupWindowsPnl.Find<Platform.UI.Button>("DifficultyBtn")!;
        // One entry for each press, going once round the circle and ending at easy. Only hard uses
        // AI_TYPE_A; medium and easy share AI_TYPE_B and differ here in label and pictures.
        var expected = new[]
        {
            (G.DIFFICULTY_MEDIUM, GameText.getDifficultyMedium(), CalculateFighters.AI_TYPE_B, new[] { true, true, false }),
            (G.DIFFICULTY_HARD, GameText.getDifficultyHard(), CalculateFighters.AI_TYPE_A, new[] { true, true, true }),
            (G.DIFFICULTY_EASY, GameText.getDifficultyEasy(), CalculateFighters.AI_TYPE_B, new[] { true, false, false }),
        };
        foreach (var (difficulty, label, ai, pictures) in expected)
        {
            Press(button);
            Assert.Equal(difficulty, G.difficulty);
            Assert.Equal(label, events.difficultyChooserButtonTextTMPro.Text);
            Assert.Equal(ai, CalculateFighters.AI_type);
            Assert.Equal(pictures, events.difficultyPictureImages.Select(p => p.Object.ActiveSelf).ToArray());
        }
        Press(Hud.popupOkButton);
        // The stars beside the menu fill differently from the popup's pictures: easy lights the
        // middle one, where the popup lights the first.
        Assert.Equal(new[] { false, true, false }, events.shownDifficultyStars.Select(s => s.Object.ActiveSelf).ToArray());
        Assert.Equal(G.POPUP_STATUS_OFF, G.popupWinStatus);
    }

    [Fact]
    public void The_back_key_opens_the_game_menu_over_the_popup_and_its_button_closes_it()
    {
        Load();
        Host.TapKey(Key.Escape);
        Host.Step();
        Assert.Equal(G.POPUP_LEVEL_MENU, G.popupWinStatus);
        Assert.True(Hud.GameMenuPnl.IsShown);
        Assert.False(Hud.popupWindowsPnl.IsShown);
        Assert.Equal(GameText.SpielzielText(), Hud.TextA_TMP.Text);
        Assert.Equal(GameText.SpielStandText(), Hud.TextB_TMP.Text);
        // The key only opens the menu. A second press must leave it open, and the button has to
        // close it.
        Host.TapKey(Key.Escape);
        Assert.Equal(G.POPUP_LEVEL_MENU, G.popupWinStatus);

        Press(Hud.GameMenuBtn);
        Host.Step();
        // The menu was opened over the information popup, yet closing it leads straight into play
        // and not back to the popup.
        Assert.Equal(G.POPUP_STATUS_OFF, G.popupWinStatus);
        Assert.False(Hud.GameMenuPnl.IsShown);
        Assert.True(Hud.ReadyBtn.IsShown);
        // On this way OK was never pressed, and it is OK that shows the stars.
        Assert.All(NewGUIGameEvents.current!.shownDifficultyStars, s => Assert.False(s.IsShown));

        // A long press on the closed menu's button explains it and opens nothing.
        Press(Hud.GameMenuBtn, 1.2f);
        Assert.Equal(G.POPUP_STATUS_OFF, G.popupWinStatus);
        Assert.Equal(HelpText.helpGameMenuButtonTitle(), Help.titleText);
    }

    [Fact]
    public void A_lost_level_asks_for_the_chart_and_leaving_test_mode_returns_to_the_lost_state()
    {
        LoadAndClosePopup();
        var chart = new SceneObject("Chart").AddComponent<RecordingChart>();
        // The counting chart has to be in place before the status changes, because the next step
        // already asks for it.
        Hud.StatisticCanvas = chart;
        G.popupWinStatus = G.POPUP_STATUS_GAMELOST;
        Host.Step();
        // Exactly one build is expected for the lost state.
        Assert.Equal(1, chart.built);
        Assert.False(Hud.popupWindowsPnl.IsShown);
        Assert.False(Hud.ReadyBtn.IsShown);

        // Sets up test mode by hand, as entered from a lost level: the popup status is off, so the
        // return to GAMELOST must come from leaving the mode.
        G.isTestMode = true;
        G.popupWinStatus = G.POPUP_STATUS_OFF;
        Host.Step();
        // Cleared so that the last sound found below was started by leaving test mode.
        Sound.Clear();
        NewGUIGameEvents.ExitTestModeBtnPressed();
        Assert.Equal(G.POPUP_STATUS_GAMELOST, G.popupWinStatus);
        Assert.False(G.isTestMode);
        Assert.Equal("musicGameWon", Sound.Plays.Last().Clip);
    }

    [Fact]
    public void Keys_press_the_shown_buttons_only()
    {
        Load();
        // Return acts as OK here. Later in this test the same key ends the turn, depending on
        // which button is visible.
        Host.TapKey(Key.Return);
        Assert.Equal(G.POPUP_STATUS_OFF, G.popupWinStatus);
        Host.TapKey(Key.R);
        Assert.Equal(DraggedObject.TYP_NULL, G.draggedObject.objectTyp); // no land selected: no robot button
        ClickField(2, 1);
        Host.Step();
        Host.TapKey(Key.R);
        Assert.Equal(DraggedObject.TYP_FIGHTER, G.draggedObject.objectTyp);
        // The tower button is hidden while a robot is held, so T must change nothing.
        Host.TapKey(Key.T);
        Assert.Equal(DraggedObject.TYP_FIGHTER, G.draggedObject.objectTyp);
        Host.TapKey(Key.U);
        Assert.Equal(DraggedObject.TYP_NULL, G.draggedObject.objectTyp);
        // The first Return only asks for confirmation and the turn stays with the player; the
        // second one hands it over.
        Host.TapKey(Key.Return);
        Assert.Equal(G.INPUT_PLAYERS_TURN, G.inputModus);
        Host.TapKey(Key.Return);
        Assert.Equal(G.INPUT_COMPUTER_TURN, G.inputModus);
    }

    [Fact]
    public void A_level_that_cannot_be_built_keeps_its_reason_in_the_goal_line_under_the_popup()
    {
        LevelPackageIO.Provide(42, PackageFixtures.Package("Screen", PackageFixtures.Level("1 1 0 2 2")));
        G.levelPackageNr = 42;
        G.levelNrAkt = 3; // the package has one level
        Host.LoadScene(GameScene.NAME);
        // The refusal is read from the scene's own components after two frames, so Hud has to be
        // fetched again for the newly loaded scene.
        Host.Step(2);
        Hud = SceneObject.FindComponent<NewGUIController>()!;
        Assert.True(SceneObject.FindComponent<Game_AI>()!.LevelRefused);
        Assert.True(Hud.popupWindowsPnl.IsShown);
        Assert.Equal(LoadSpielfeld.LastError, Hud.GameGoalShort_TMP.Text);
        // The popup says so in the player's words, offers no difficulty, and its OK leads back to the map: no turn is played.
        Assert.Equal(GameText.levelNotPlayable(), Hud.spielzielTMPro.Text);
        Assert.False(Hud.difficultyRow.IsShown);
        Assert.Single(Log.Lines, l => l.Contains("cannot be played"));
        while (SceneObject.FindComponent<FadeInOutPanelController>() is { } fader && fader.alpha > 0f) Host.Step();
        // Pressed only after the loop above has seen the fade panel gone or fully transparent.
        Press(Hud.popupOkButton);
        Host.Step(2);
        Assert.Equal(G.INPUT_PLAYERS_TURN, G.inputModus);
        Assert.Equal(WorldMapScene.NAME, Scenes.ActiveName);
        // The lines are joined and compared with empty text, so a failure prints the exceptions
        // themselves and not just their number.
        Assert.Equal("", string.Join("\n", Log.Lines.Where(l => l.Contains("Exception"))));
    }

    [Fact]
    public void The_end_of_turn_confirmation_goes_with_the_panels_of_play()
    {
        LoadAndClosePopup((Bonus.ROCKET_LAUNCHER, ROCKET_PRICE));
        Press(Hud.ReadyBtn);
        Host.Step();
        Assert.True(Hud.ReadyYesBtn.IsShown);
        // Starting a bonus changes the input mode, and the open confirmation must disappear with
        // it.
        Press(Hud.BonusBtn[0]);
        Host.Step();
        Assert.Equal(G.INPUT_ROCKET_LAUNCHER, G.inputModus);
        Assert.False(Hud.ReadyYesBtn.IsShown);
        // The button is hidden by now, so the handler is called directly: it must refuse on its
        // own to end the turn during a bonus.
        NewGUIGameEvents.ReadyYesButtonPressed();
        Assert.Equal(G.INPUT_ROCKET_LAUNCHER, G.inputModus);

        // A unit holding the board: the turn cannot be ended under it either.
        G.inputModus = G.INPUT_WAIT_FOR_BONUS;
        // Both steps are tried in the waiting mode, so neither the question nor its answer may get
        // through.
        NewGUIGameEvents.ReadyButtonPressed();
        NewGUIGameEvents.ReadyYesButtonPressed();
        Host.Step();
        Assert.Equal(G.INPUT_WAIT_FOR_BONUS, G.inputModus);
        Assert.False(Hud.ReadyYesBtn.IsShown);
    }

    /// <summary>
    /// Both end states behave alike: Escape is ignored, while the menu button still opens the menu
    /// and, unlike over the information popup, closes it back to the status it came from.
    /// </summary>
    [Theory]
    [InlineData(G.POPUP_STATUS_GAMEWON)]
    [InlineData(G.POPUP_STATUS_GAMELOST)]
    public void The_end_screens_ignore_the_back_key_and_the_menu_closes_back_to_them(int status)
    {
        LoadAndClosePopup();
        G.popupWinStatus = status;
        Host.Step();
        Host.TapKey(Key.Escape);
        Host.Step();
        Assert.Equal(status, G.popupWinStatus);
        Assert.False(Hud.GameMenuPnl.IsShown);

        NewGUIGameEvents.GameMenuButtonPressed();
        Host.Step();
        Assert.Equal(G.POPUP_LEVEL_MENU, G.popupWinStatus);
        NewGUIGameEvents.GameMenuButtonPressed();
        Host.Step();
        Assert.Equal(status, G.popupWinStatus);
        // The panels of play stay hidden after the menu closes, since the level is already over.
        Assert.False(Hud.ReadyBtn.IsShown);
        Assert.False(Hud.BonusPnl.IsShown);
    }

    [Fact]
    public void The_menus_replay_closes_the_menu_and_says_when_there_is_nothing_to_replay()
    {
        LoadAndClosePopup();
        // Emptying the recording forces the first press into the case with nothing to replay,
        // which gives a message and starts no movie.
        GameMovie.clearList();
        Press(Hud.GameMenuBtn);
        Host.Step();
        var replay = Hud.GameMenuPnl.Object.FindChild("MovieBtn")!.GetComponent<Platform.UI.Button>()!;
        Press(replay);
        Host.Step();
        Assert.Equal(GameText.getMessageNothingToReplay(), NewGUIController.shortMessage);
        Assert.False(GameMovie.startMovie);

        // A single snapshot is enough for the same button to start the replay.
        GameMovie.addGameSnapshot();
        Press(replay);
        Assert.True(GameMovie.startMovie);
        Host.Step();
        Assert.Equal(G.POPUP_STATUS_OFF, G.popupWinStatus);
        // The menu's own flag must be cleared together with the popup status, or the two would
        // disagree about whether it is open.
        Assert.False(NewGUIGameEvents.current!.inGameMenu);
        Assert.False(Hud.GameMenuPnl.IsShown);
        Assert.True(Hud.ReadyBtn.IsShown);
    }

    /// <summary>
    /// Package 42 still yields its region, whereas 60 and -1 yield empty text. The negative number
    /// checks that a value below the range is handled without an error.
    /// </summary>
    [Theory]
    [InlineData(42, "Oceania")]
    [InlineData(60, "")]
    [InlineData(-1, "")]
    public void A_level_outside_the_world_maps_lands_has_no_name_in_the_popup(int package, string region)
    {
        // The same small level is registered under the tested number, so the cases differ only in
        // the package number.
        LevelPackageIO.Provide(package, PackageFixtures.Package("Screen", PackageFixtures.Level("1 1 0 2 2")));
        G.levelPackageNr = package;
        G.levelNrAkt = 0;
        Host.LoadScene(GameScene.NAME);
        Host.Step(2);
        Hud = SceneObject.FindComponent<NewGUIController>()!;
        Assert.True(Hud.popupWindowsPnl.IsShown);
        if (region == "") Assert.Equal("", Hud.levelnameTMPro.Text);
        else Assert.Contains(region, Hud.levelnameTMPro.Text, StringComparison.Ordinal);
    }
}
