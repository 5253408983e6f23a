/*
 * Rebind hooks these static handlers to the screen's buttons in place of the game's. Most of them
 * first ask HelpWithFlag, which turns a long press into a help panel and ends the handler; a short
 * press goes on through the tutorial's own checks to its own action or to the game's handler of
 * the same name. The handlers mostly write to G, and TutorialGUIController picks the change up in
 * its next frame. Because they hide inherited static methods instead of overriding them, a button
 * not bound through Rebind does not reach them.
 */
using System.Collections;
using Platform;
using Platform.UI;

namespace Game;

/// <summary>
/// The tutorial screen's button handlers: the game's, except that every help panel they open sets the help
/// flag the step machine waits for, the difficulty leaves the computer's strategy alone, the exit fades to the
/// world map, and a bonus opens its mode even when no land can pay.
/// </summary>
public class TutorialGUIGameEvents : NewGUIGameEvents
{
    /// <summary>
    /// Null when there is no current handler object or it is not the tutorial's.
    /// </summary>
    public static TutorialGUIGameEvents? tutorial => current as TutorialGUIGameEvents;

    public override void OnStart()
    {
        foreach (var star in shownDifficultyStars) star?.Hide();
        // Applies the starting difficulty to the board, so the board has to be set up before this
        // object starts.
        changeDifficulty();
    }

    // The tutorial has no back key.
    public override void OnFrame() { }

    /// <summary>Gives the screen's controls the tutorial's handlers where they differ from the game's.</summary>
    public static void Rebind(NewGUIController hud)
    {
        void Bind(Button? b, Action click)
        {
            if (b == null) return;
            // Without this, the earlier handler would stay attached and one press would run both.
            b.ClearClick();
            b.Click += click;
        }
        Bind(hud.FighterBtn, FighterButtonPressed);
        Bind(hud.TowerBtn, TowerButtonPressed);
        Bind(hud.UndoBtn, UndoButtonPressed);
        Bind(hud.MoneyLblBtn, MoneyLabelPressed);
        // If the goal bar is not a Button, the cast gives null and Bind skips it.
        Bind(hud.progressBarPnl as Button, progressBarPressed);
        Bind(hud.GameMenuBtn, GameMenuButtonPressed);
        Bind(hud.popupOkButton, () => popupOkBtnPressed(0));
        Bind(hud.GameMenuPnl.Find<Button>("ExitBtn"), ExitLevelButtonPressed);
        Bind(hud.GameMenuPnl.Find<Button>("CloseBtn"), GameMenuButtonPressed);
        Bind(hud.difficultyRow.Find<Button>("DifficultyBtn"), SetDifficultyBtn);
        for (int i = 0; i < 6; i++)
        {
            // The lambda needs its own copy: a for variable is shared by all the lambdas made in
            // the loop, and they would all see 6 after it ends.
            int slot = i;
            Bind(hud.BonusBtn[i], () => BonusButtonPressed(slot));
        }
        Bind(hud.bonusOkButton, bonusInputOKPressed);
    }

    /// <summary>
    /// True means the press is used up and the caller must return. The texts come as functions, so
    /// they are built only when help really opens.
    /// </summary>
    private static bool HelpWithFlag(Func<string> title, Func<string> body)
    {
        if (!IsLongPress()) return false;
        OpenHelp(title(), body());
        return true;
    }

    private static void OpenHelp(string title, string body)
    {
        ShowHelp(title, body);
        // Step 23 of the step machine waits for this flag to rise and step 24 for it to fall, so
        // help opened without it would leave step 23 waiting.
        HelpSignGUIController.isAHelpSignshown = true;
    }

    /// <summary>
    /// False with no land selected or a land that G.isLand rejects; exactly the sum asked for is
    /// enough.
    /// </summary>
    private static bool SelectedLandHolds(int money)
    {
        var land = G.getSelectedLand();
        return land.landNr != Land.NO_LAND && G.isLand(land) && G.getFactoryPointsOfLand(land) >= money;
    }

    // ---- buying and undo ----

    public static new void FighterButtonPressed()
    {
        // Help comes before the money check, so a land that is too poor can still be asked about.
        if (HelpWithFlag(HelpText.helpFighterButtonTitle, HelpText.helpFighterButtonBody)) return;
        // A press left over from a land that can no longer pay buys nothing.
        if (!SelectedLandHolds(10)) return;
        NewGUIGameEvents.FighterButtonPressed();
    }

    public static new void TowerButtonPressed()
    {
        if (HelpWithFlag(HelpText.helpTowerButtonTitle, HelpText.helpTowerButtonBody)) return;
        // Unlike the fighter button, the tower button also refuses while something is being
        // dragged.
        if (!SelectedLandHolds(15) || G.draggedObject.objectTyp != DraggedObject.TYP_NULL) return;
        NewGUIGameEvents.TowerButtonPressed();
    }

    public static new void UndoButtonPressed()
    {
        // Only logs how long the press lasted, and only while one is pending; the undo does not
        // depend on it.
        if (current is { isPressPending: true } c) Log.Write("Undo pressed for " + (Clock.Time - c.timePressStarted) + " s");
        if (HelpWithFlag(HelpText.helpUndoButtonTitle, HelpText.helpUndoButtonBody)) return;
        MainCamera.playSound(CameraSound.BUTTON_CLICK);
        UndoList.undoLastStep();
    }

    // ---- goal bar, money label, game menu ----

    public static new void progressBarPressed()
    {
        if (HelpWithFlag(HelpText.helpProgressBarTitle, HelpText.helpProgressBarBody)) return;
        G.gameGoal?.highlightTriggerFields();
    }

    public static new void MoneyLabelPressed()
    {
        Log.Write("Ok Moneylabel");
        Log.Write(IsLongPress() ? "Langer Klick" : "Kurzer Klick");
        // Help opens after a short press as well; the length of the press is merely logged.
        OpenHelp(HelpText.helpMoneyLabelTitle(), HelpText.helpMoneyLabelBody(G.getPlaceOfFirstFactoryInLand(G.getSelectedLand())));
    }

    public static new void GameMenuButtonPressed()
    {
        // Without a current screen the popup status answers instead. While the menu is open, a
        // long press skips help and goes on to the game's handler, which also serves the menu's
        // CloseBtn.
        bool open = current?.inGameMenu ?? G.popupWinStatus == G.POPUP_LEVEL_MENU;
        if (!open && HelpWithFlag(HelpText.helpGameMenuButtonTitle, HelpText.helpGameMenuButtonBody)) return;
        NewGUIGameEvents.GameMenuButtonPressed();
    }

    /// <summary>The game menu's exit: the world map after a fade of a second.</summary>
    public static new void ExitLevelButtonPressed()
    {
        MainCamera.playSound(CameraSound.BUTTON_CLICK);
        FadeInOutPanelController.startFadeOut = true;
        // The routine runs on the current screen object; without one there is nothing to run it
        // and the world map is not loaded.
        current?.StartRoutine(LoadGameSceneAfterTime());
    }

    public static IEnumerator LoadGameSceneAfterTime()
    {
        // Gives the fade started just before it time to play before the scene changes.
        yield return Wait.Seconds(1f);
        LoadWorldMap();
    }

    // ---- difficulty ----

    public static new void SetDifficultyBtn()
    {
        MainCamera.playSound(CameraSound.BUTTON_CLICK);
        // May drop below 0, which is not a level; changeDifficulty turns that into
        // DIFFICULTY_EASY, so repeated presses go round.
        G.difficulty--;
        changeDifficulty();
    }

    /// <summary>Applies the difficulty to the board; the tutorial's computer always plays the easy strategy.</summary>
    public static new void changeDifficulty()
    {
        if (G.difficulty < 0) G.difficulty = G.DIFFICULTY_EASY;
        SetDifficultyLevel.Start(G.difficulty);
        // The board has its difficulty by now; only the pictures and the caption need a screen.
        if (current == null) return;
        var pics = current.difficultyPictureImages;
        // The pictures count the level: one for easy, two for medium, three for hard.
        pics[0]?.Show();
        pics[1]?.SetActive(G.difficulty != G.DIFFICULTY_EASY);
        pics[2]?.SetActive(G.difficulty == G.DIFFICULTY_HARD);
        if (current.difficultyChooserButtonTextTMPro != null)
            current.difficultyChooserButtonTextTMPro.Text =
                G.difficulty == G.DIFFICULTY_EASY ? "EASY" : G.difficulty == G.DIFFICULTY_MEDIUM ? "MEDIUM" : "HARD";
    }

    // ---- bonuses ----

    public static new void BonusButtonPressed(int slot)
    {
        if (slot < 0 || slot >= G.bonusList.anzahl || slot >= G.bonusList.bonusList.Count) return;
        var bonus = G.bonusList.bonusList[slot];
        if (HelpWithFlag(() => HelpText.helpBonusButtonTitle(bonus.modus), () => HelpText.helpBonusButtonBody(bonus.modus))) return;
        MainCamera.playSound(CameraSound.BUTTON_CLICK);
        // In any mode but the player's turn, a press on a slot cancels and goes back to the turn.
        // Chosen targets stay set until a bonus is opened again.
        if (G.inputModus != G.INPUT_PLAYERS_TURN)
        {
            G.inputModus = G.INPUT_PLAYERS_TURN;
            return;
        }
        if (bonus.activatedForColor == G.HUMAN_FARBE && !bonus.isBonusUsedThisRound)
        {
            // Input modes follow the bonus types at a distance of 3, so type 4 opens mode 7. Both
            // numberings must be changed together.
            G.inputModus = bonus.modus + 3;
            G.bonusNrAkt = slot;
            // A target left from an earlier use would count as chosen and let the requirement
            // lines and the OK button pass at once.
            InputBonusRocketLauncher.zielFeld = null;
            InputOvertakeLand.zielFeld = null;
            InputPropagandaAttack.zielFeld = null;
            InputBattleTank.zielFeld = null;
            InputBattleTank.shootFeld = null;
            InputCommanche.zielFeld = null;
            InputBigBomb.zielFeld = null;
            InputKidnapUFO.startFeld = null;
            InputKidnapUFO.zielFeld = null;
            var land = BonusAI.getRichestLandofFarbe(G.HUMAN_FARBE);
            G.selectLand(land);
            // The mode stays open even when this land is too poor; the player then gets no star
            // marker, and PayTest keeps OK blocked in the modes that have a price test.
            if (G.getFactoryPointsOfLand(land) < bonus.price)
                Log.Write("Auch reichstes Land ist zu arm für Bonus: TODO: Message anzeigen!!!!");
            else
            {
                BonusTargetInput.DestroyPayLandMarkers();
                if (G.getPlaceOfFirstFactoryInLand(land) is { } bank && Templates.Exists(BonusTargetInput.KNOB_STAR_BIG_PREFAB))
                    BonusTargetInput.Mark(BonusTargetInput.KNOB_STAR_BIG_PREFAB, bank);
            }
            if ((bonus.modus == Bonus.TOGGLE_BARRIER || bonus.modus == Bonus.MINIGUN_TURRET) && Templates.Exists(TutorialTemplates.KNOB_ABBR_PREFAB))
                foreach (var f in bonus.barrierFields) BonusTargetInput.Mark(TutorialTemplates.KNOB_ABBR_PREFAB, f);
        }
        // Stands outside the test above, so a bonus that is not yet active or already used also
        // shows its trigger fields.
        bonus.highlightTriggerFields();
        if (current == null) return;
        for (int i = 0; i < G.bonusList.anzahl && i < 6; i++)
            if (i != slot && current.BonusBtnImages[i] != null) current.BonusBtnImages[i].Color = NewGUIController.DimmedBonusTint;
    }

    public static new void bonusInputOKPressed()
    {
        var bonus = BonusTargetInput.CurrentBonus;
        switch (G.inputModus)
        {
            case G.INPUT_EARN_EXTRA_MONEY:
            case G.INPUT_MINIGAME_BONUS:
                return;
            case G.INPUT_TOGGLE_BARRIER:
                // The barrier is free in the tutorial.
                if (bonus == null) return;
                // Passes the opposite of the present barrier state. Afterwards the lands are
                // identified anew, and the used mark stops BonusButtonPressed from opening this
                // bonus again in the round.
                BonusAI.ToggleBarrierAtEndOfTurnOf(G.bonusNrAkt, !bonus.IsBarrier);
                IdentifyLands.Start();
                G.inputModus = G.INPUT_PLAYERS_TURN;
                bonus.isBonusUsedThisRound = true;
                return;
            case G.INPUT_BATTLE_TANK:
                // The OK button only checks that a target is chosen; a target of the player's own
                // colour is refused here, and the mode stays open for another choice.
                if (InputBattleTank.zielFeld == null || InputBattleTank.zielFeld.farbe == G.HUMAN_FARBE) return;
                break;
        }
        NewGUIGameEvents.bonusInputOKPressed();
    }
}
