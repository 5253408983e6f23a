/*
 * Checks the tutorial's screen in a running scene: which presses count, what the panels show, how
 * bars and labels move over time, and how the scene is left. Most tests close the welcome popup,
 * bring the game to a state by pressing OK or by writing the G statics directly, and run a known
 * number of frames. The HUD follows the statics frame by frame, so a step is needed between such a
 * write and its assertion. At the fixture's 60 frames a second, frame counts translate into exact
 * times.
 */
using System.Numerics;
using Platform;

namespace Game.Tests.Tutorial;

/// <summary>The tutorial's field view, reduced screen and handlers, where they differ from the game's.</summary>
public class TutorialScreenTests : TutorialSceneFixture
{
    private void LoadAndClosePopup()
    {
        Load();
        Press(Hud.popupOkButton);
    }

    [Fact]
    public void Presses_count_only_on_the_fields_the_step_names_and_never_while_a_popup_shows()
    {
        Load();
        // The welcome popup is open: logged, not taken.
        ViewOf(4, 2).Dispatch(BoxControllerNew.PointerKind.Down);
        // Dispatch hands the press straight to the field's view, so the test does not depend on
        // what the popup covers.
        ViewOf(4, 2).Dispatch(BoxControllerNew.PointerKind.Up);
        Assert.Contains("Clicked", Log.Lines);
        Assert.Equal(0, TutorialNextStep.clickCounter);
        Press(Hud.popupOkButton);

        // Step 0 names no field: logged, nothing selected.
        Log.ClearCaptured();
        ClickField(4, 2);
        Assert.Single(Log.Lines, l => l == "Clicked");
        // The counter takes presses on fields the current step names, so it stays at zero here.
        Assert.Equal(0, TutorialNextStep.clickCounter);
        Assert.Equal(Land.NO_LAND, G.getSelectedLand().landNr);

        for (int step = 0; step < 3; step++) PressOk(step);
        // Step 3 names the red land's fields; a press while a bonus unit acts counts and does nothing else.
        G.inputModus = G.INPUT_WAIT_FOR_BONUS;
        Host.Step();
        // Kept to show below that the press was counted without changing the selection.
        int before = G.getSelectedLand().landNr;
        ClickField(3, 2);
        Assert.Equal(1, TutorialNextStep.clickCounter);
        Assert.Equal(before, G.getSelectedLand().landNr);
        ClickField(6, 3);
        // (6,3) is not among the fields of step 3, so the count stays at 1.
        Assert.Equal(1, TutorialNextStep.clickCounter);
        G.inputModus = G.INPUT_PLAYERS_TURN;
        ClickField(3, 2);
        ExpectStep(4);
        // The accepted press moves to step 4, and the count starts again from zero.
        Assert.Equal(0, TutorialNextStep.clickCounter);
    }

    [Fact]
    public void The_welcome_popup_hides_the_play_panels_and_its_ok_shows_them()
    {
        Load();
        // The popup is still open here; the same panels are looked at again after its OK.
        Assert.False(Hud.GameMenuBtn.IsShown);
        Assert.False(Hud.UndoBtn.IsShown);
        Assert.False(Hud.ReadyBtn.IsShown);
        Assert.False(Hud.BonusPnl.IsShown);
        Assert.False(Hud.ItemMenuPnl.IsShown);
        Assert.False(Hud.miniGameBonusBtn.IsShown);
        Assert.False(Hud.currentTimeTMPro.IsShown);
        Press(Hud.popupOkButton);
        Assert.True(Hud.BonusPnl.IsShown);
        // The column is 90 wide and 90 high per bonus, so a level without bonuses gives height 0.
        Assert.Equal(new Vector2(90, 0), Hud.BonusPnl.Size);
        Assert.All(Hud.BonusBtn, b => Assert.False(b.IsShown));
        // The step machine keeps the goal bar, the menu and Ready away in the welcome step.
        Assert.False(Hud.progressBarPnl.IsShown);
        Assert.False(Hud.ReadyBtn.IsShown);
        Assert.Equal(GameText.SpielzielKURZText(), Hud.GameGoalShort_TMP.Text);
    }

    [Fact]
    public void Six_bonuses_fill_a_column_of_six_slots()
    {
        var package = LevelPackageIO.ToMeta(LevelPackageIO.LoadViaAsset(LevelPackageNames.LOAD_TUTORIAL_LEVEL)!);
        var level = package.levels[0];
        // The tutorial's own level has no bonus, so a list of six is put into a loaded copy of its
        // package.
        level.bonusList = new MetaBonusList(6);
        for (int i = 0; i < 6; i++)
            level.bonusList.AddAt(i, new MetaBonus(i + 1 == 7 ? 1 : i + 1, new List<MetaFeld> { new(1, 3) }, new List<MetaFeld>(), 20));
        // Has to come before Load, which builds the board and the bonus column from the package.
        LevelPackageIO.Provide(LevelPackageNames.LOAD_TUTORIAL_LEVEL, package);
        Load();
        // Six slots of 90 make 540.
        Assert.Equal(new Vector2(90, 540), Hud.BonusPnl.Size);
        Assert.Equal("   20$", Hud.BonusPriceTMP[5].Text);
    }

    [Fact]
    public void The_goal_bar_moves_two_thousandths_a_frame_and_money_counts_at_a_hundred_a_second()
    {
        LoadAndClosePopup();
        G.gameGoalProgress = 1;
        Hud.gameGoalProgressAkt = 0;
        // 250 frames at 0.002 make 0.5; the second 250 reach the goal of 1. The ranges leave room
        // for the rounding of many small float additions.
        Host.Step(250);
        Assert.InRange(Hud.gameGoalProgressAkt, 0.49f, 0.51f);
        Host.Step(250);
        Assert.InRange(Hud.gameGoalProgressAkt, 0.998f, 1.002f);
        Assert.Same(Hud.barImageRed, Hud.progressBarImage.Sprite);

        F(2, 3).factoryPoints = 45;
        G.selectLand(F(2, 3).getLand());
        Host.Step();
        // Reset after a frame has passed with the new selection, so the count starts from a known
        // 0.
        Hud.moneyAkt = 0;
        // 12 frames are 0.2 seconds, which at 100 a second gives 20.
        Host.Step(12);
        Assert.Equal("20$", Hud.MoneyLblTM.Text);
        // The 32 frames together would give 53, so this also shows that the count stops at the
        // land's 45.
        Host.Step(20);
        Assert.Equal("45$", Hud.MoneyLblTM.Text);
        Assert.Equal(45f, Hud.moneyAkt);
    }

    [Fact]
    public void The_end_of_turn_confirmation_stays_four_seconds_while_the_computer_plays()
    {
        LoadAndClosePopup();
        for (int step = 0; step < 3; step++) PressOk(step);
        ClickField(4, 2);
        Hud.ReadyBtn.Show();
        Press(Hud.ReadyBtn);
        Press(Hud.ReadyYesBtn);
        Host.Step(3);
        Assert.True(Hud.ReadyYesBtn.IsShown);
        // With the three frames above, a little over 3.5 seconds have passed since the press; the
        // next half second crosses the limit of four.
        Host.RunSeconds(3.5f);
        Assert.True(Hud.ReadyYesBtn.IsShown);
        Host.RunSeconds(0.5f);
        Assert.False(Hud.ReadyYesBtn.IsShown);
    }

    [Fact]
    public void Help_from_a_long_press_or_the_money_label_raises_the_help_flag()
    {
        LoadAndClosePopup();
        for (int step = 0; step < 3; step++) PressOk(step);
        ClickField(4, 2);
        PressOk(4);
        // Held for 1.2 seconds, the button opens its help instead of buying, so the hand is still
        // empty below.
        Press(Hud.FighterBtn, 1.2f);
        Assert.True(HelpSignGUIController.isAHelpSignshown);
        Assert.Equal(HelpText.helpFighterButtonTitle(), Help.titleText);
        Assert.Equal(DraggedObject.TYP_NULL, G.draggedObject.objectTyp);
        Press(Help.okButton!);
        Assert.False(HelpSignGUIController.isAHelpSignshown);

        Log.ClearCaptured();
        // Enabled by hand so that the press is taken at this step. Here a short click is enough to
        // open the help.
        Hud.MoneyLblBtn.Interactable = true;
        Press(Hud.MoneyLblBtn);
        Assert.True(HelpSignGUIController.isAHelpSignshown);
        Assert.Contains("Ok Moneylabel", Log.Lines);
        Assert.Contains("Kurzer Klick", Log.Lines);
        Assert.Equal(HelpText.helpMoneyLabelTitle(), Help.titleText);
    }

    [Fact]
    public void The_difficulty_labels_are_english_words_and_leave_the_strategy_alone()
    {
        LoadAndClosePopup();
        // German is set to show that the labels stay English whatever the language.
        GameText.language = GameText.GERMAN;
        CalculateFighters.AI_type = CalculateFighters.AI_TYPE_B;
        G.difficulty = G.DIFFICULTY_HARD;
        // Applies the hard level while AI_type holds B; both must stand side by side afterwards.
        TutorialGUIGameEvents.changeDifficulty();
        var events = SceneObject.FindComponent<TutorialGUIGameEvents>()!;
        Assert.Equal("HARD", events.difficultyChooserButtonTextTMPro.Text);
        Assert.Equal(CalculateFighters.AI_TYPE_B, CalculateFighters.AI_type);
        // The button steps on from hard to easy.
        TutorialGUIGameEvents.SetDifficultyBtn();
        Assert.Equal("EASY", events.difficultyChooserButtonTextTMPro.Text);
        // On easy a bank holds 5 for each field of its land, so a land of three fields would have
        // 15.
        Assert.Equal(5 * G.fieldsOfLand(F(7, 6).getLand())!.Count, F(7, 6).factoryPoints);
    }

    [Fact]
    public void The_barrier_is_free_and_extra_money_waits_for_the_exit()
    {
        LoadAndClosePopup();
        // The barrier carries a price of 30, yet the land's money must be the same after its OK.
        var barrier = new Bonus(Bonus.TOGGLE_BARRIER, new List<Feld> { F(1, 3) }, new List<Feld> { F(8, 8) }, 30, null) { activatedForColor = G.HUMAN_FARBE };
        var extra = new Bonus(Bonus.EARN_EXTRA_MONEY, new List<Feld> { F(1, 3) }, new List<Feld>(), 500, null) { activatedForColor = G.HUMAN_FARBE };
        G.bonusList = new BonusList(2);
        G.bonusList.AddAt(0, barrier);
        G.bonusList.AddAt(1, extra);
        // Taken before both bonuses, so that the two comparisons below show that neither took nor
        // gave money.
        int money = F(2, 3).factoryPoints;

        TutorialGUIGameEvents.BonusButtonPressed(0);
        Assert.Equal(G.INPUT_TOGGLE_BARRIER, G.inputModus);
        TutorialGUIGameEvents.bonusInputOKPressed();
        Assert.Equal(G.INPUT_PLAYERS_TURN, G.inputModus);
        Assert.True(barrier.isBonusUsedThisRound);
        Assert.Equal(money, F(2, 3).factoryPoints);

        // The richest land cannot pay 500: the mode opens all the same, and its OK does nothing.
        TutorialGUIGameEvents.BonusButtonPressed(1);
        Assert.Equal(G.INPUT_EARN_EXTRA_MONEY, G.inputModus);
        Assert.Contains("Auch reichstes Land ist zu arm für Bonus: TODO: Message anzeigen!!!!", Log.Lines);
        // The refused OK leaves the mode open, so exit is what returns the turn to the player.
        TutorialGUIGameEvents.bonusInputOKPressed();
        Assert.Equal(G.INPUT_EARN_EXTRA_MONEY, G.inputModus);
        Assert.Equal(money, F(2, 3).factoryPoints);
        TutorialGUIGameEvents.bonusInputExitPressed();
        Assert.Equal(G.INPUT_PLAYERS_TURN, G.inputModus);
    }

    [Fact]
    public void A_lost_tutorial_charts_no_turn_and_its_ok_leads_to_the_world_map()
    {
        LoadAndClosePopup();
        // The defeat is set directly instead of played; the HUD reacts to it in the next frame.
        G.popupWinStatus = G.POPUP_STATUS_GAMELOST;
        Host.Step();
        var chart = Hud.StatisticCanvas!;
        Assert.True(chart.existsGraph);
        // No turn was recorded, so either there is no graph or its x axis must not end below zero.
        Assert.True(chart.graph == null || chart.graph.XAxisMax >= 0);
        Assert.Equal("", StatisticCanvasGraphController.LevelNameOf(LevelPackageNames.LOAD_TUTORIAL_LEVEL, 0));
        // The popup's OK stays reachable as the way out.
        Assert.True(Hud.popupWindowsPnl.IsShown);
        // Runs the button's handler without a pointer press, so the chart shown at the same time
        // plays no part.
        Hud.popupOkButton.InvokeClick();
        Host.Step();
        Assert.Equal(NewGUIGameEvents.WORLD_MAP_SCENE, Scenes.ActiveName);
        Assert.Equal(0, Log.ErrorCount);
    }

    [Fact]
    public void A_won_tutorial_shows_its_popup_with_the_way_out()
    {
        LoadAndClosePopup();
        G.popupWinStatus = G.POPUP_STATUS_GAMEWON;
        Host.Step();
        Assert.True(Hud.popupWindowsPnl.IsShown);
        Assert.Equal(GameText.popupSTATUS_GAMEWON(), Hud.spielzielTMPro.Text);
        Assert.False(Hud.ReadyBtn.IsShown);
        // Press ends with a frame of its own, so the scene has already changed at the next line.
        Press(Hud.popupOkButton);
        Assert.Equal(NewGUIGameEvents.WORLD_MAP_SCENE, Scenes.ActiveName);
    }

    [Fact]
    public void The_game_menus_exit_fades_out_and_leads_to_the_world_map_a_second_later()
    {
        LoadAndClosePopup();
        // Leaves the welcome step, in which the step machine keeps the menu button hidden.
        PressOk(0);
        Hud.GameMenuBtn.Show();
        Press(Hud.GameMenuBtn);
        Assert.True(Hud.GameMenuPnl.IsShown);
        Press(Hud.GameMenuPnl.Find<Platform.UI.Button>("ExitBtn")!);
        // The fade may be requested but not yet visible in this frame, so either sign is accepted.
        Assert.True(SceneObject.FindComponent<FadeInOutPanelController>()!.alpha > 0 || FadeInOutPanelController.startFadeOut);
        // After 0.8 seconds the tutorial must still be active; another 0.3 makes 1.1 and passes
        // the one-second delay.
        Host.RunSeconds(0.8f);
        Assert.Equal(TutorialLevelScene.NAME, Scenes.ActiveName);
        Host.RunSeconds(0.3f);
        Assert.Equal(NewGUIGameEvents.WORLD_MAP_SCENE, Scenes.ActiveName);
    }
}
