/*
 * Each frame, OnFrame reads the shared game state in G and brings the controls into line with it.
 * Input mode, popup status and selected land are compared with the values kept from the frame
 * before, and setInputMode, changePopupWinStatus or the land panel react to a change; the goal
 * bar, money and balance creep towards their targets instead. OnStart runs first, filling the
 * bonus slots and hiding what this screen leaves out. Several members hide inherited ones with
 * new, so a call through the NewGUIController type reaches the inherited version, not these.
 */
using System.Globalization;
using System.Numerics;
using Platform;
using Platform.UI;

namespace Game;

/// <summary>
/// The tutorial's heads-up display: the game screen's controls with less on them (no short messages, goal
/// picture, mini-map, clock or minigame button), a bonus column of fixed slots, a slower goal bar and a
/// steadily counting money label. The step machine switches some of the same controls.
/// </summary>
public class TutorialGUIController : NewGUIController
{
    /// <summary>Asks for the statistics chart; the lost popup sets it.</summary>
    public static new bool statisticCanvasCreateStatisticGraphStart;

    /// <summary>
    /// A static keeps its value from one scene to the next, so a request not yet served would
    /// otherwise draw a chart in a later one.
    /// </summary>
    public static new void ResetStatics() => statisticCanvasCreateStatisticGraphStart = false;

    /// <summary>
    /// The selected land's number in the last frame; OnFrame shows or hides the land panel when the
    /// number differs from it.
    /// </summary>
    public int lastLandNr;

    public const float BONUS_SIZE = 90;
    /// <summary>
    /// Added per frame, not per second: a full bar takes 500 frames, whatever the frame rate.
    /// </summary>
    public const float GOAL_BAR_STEP = 0.002f;
    /// <summary>
    /// In dollars per second: a jump from 0 to 45 takes a little under half a second.
    /// </summary>
    public const float MONEY_SPEED = 100;
    public const float READY_CONFIRM_SECONDS = 4;

    /// <summary>The popup state before the driver sets the board up; the scene calls it while it builds.</summary>
    public void ResetPopupState()
    {
        popupWindowsPnl.Hide();
        G.popupWinStatus = G.POPUP_STATUS_OFF;
        // OnFrame compares with this value, so a status set later that differs from 0 opens its
        // popup in the next frame.
        lastPopupWindowsStatus = 0;
    }

    public override void OnStart()
    {
        FitCanvas();
        BonusItemPanel.Hide();
        GameMenuPnl.Hide();
        ReadyYesBtn.Hide();
        ReadyBtnImage.OverrideSprite = normalReadyButtonSprite;
        ReadyBtnTMPro.Text = GameText.ReadyBtnNormal();
        // Searches the scene only when nobody has assigned the chart yet.
        StatisticCanvas ??= SceneObject.FindComponent<StatisticCanvasGraphController>();
        // What the tutorial's screen leaves out.
        gameGoalPic.Hide();
        goalReachedHakenPic.Hide();
        currentTimeTMPro.Hide();
        miniGameBonusBtn.Hide();
        logoImage.Hide();
        if (ItemMenuPnl.Find<RawImage>("MiniMap") is { } map) map.Hide();
        if (miniMapCamera != null) miniMapCamera.Enabled = false;
        foreach (var row in requirementRows) row.Interactable = false;

        // The bonus list must hold at least this many entries, because the loop below indexes it
        // up to here.
        int n = G.bonusList.anzahl;
        for (int i = 0; i < 6; i++)
        {
            if (i < n)
            {
                var bonus = G.bonusList.bonusList[i];
                BonusBtnImage[i].Sprite = returnTextureOfBonusType(bonus.modus);
                BonusPriceTMP[i].Text = "   " + bonus.price.ToString(CultureInfo.InvariantCulture) + "$";
            }
            else
            {
                BonusBtn[i].Hide();
                BonusPriceTMP[i].Text = "";
            }
        }
        // With 3 bonuses the panel is 90 by 270. Slot i starts at i * 90 + 3 and is 84 square, so
        // slot 2 sits at 183 with a 3 wide rim on all sides.
        BonusPnl.Size = new Vector2(BONUS_SIZE, n * BONUS_SIZE);
        for (int i = 0; i < 6; i++) BonusBtn[i].PlaceTopLeft(3, i * BONUS_SIZE + 3, BONUS_SIZE - 6, BONUS_SIZE - 6);

        GameGoalShort_TMP.Text = GameText.SpielzielKURZText();
        GameGoalShort_TMP.Color = Color.White;
        GameGoalShort_TMP.Scale = Vector2.One;
    }

    public override void OnFrame()
    {
        float dt = Clock.FrameTime;
        FitCanvas();
        // While a popup is up, a change of input mode is left pending: lastInputMode stays as it
        // was, so the change is applied in the first frame with the popup off. This runs before
        // the popup check, so when a popup closes, changePopupWinStatus decides last what is
        // visible.
        if (G.popupWinStatus == G.POPUP_STATUS_OFF)
        {
            if (G.inputModus != lastInputMode) setInputMode(G.inputModus);
            lastInputMode = G.inputModus;
        }
        if (G.popupWinStatus != lastPopupWindowsStatus) changePopupWinStatus(G.popupWinStatus);
        lastPopupWindowsStatus = G.popupWinStatus;

        if (statisticCanvasCreateStatisticGraphStart)
        {
            // Lowered before drawing, so one request gives one chart. The lost popup raises it
            // earlier in this same frame, so the chart is built without delay.
            statisticCanvasCreateStatisticGraphStart = false;
            StatisticCanvas?.CreateStatisticGraph();
        }

        // Both tests run in the same frame on purpose. With a target of 0.5 and the bar at 0.499,
        // the first lifts it to 0.501 and the second takes it back to 0.499, so the bar rests
        // within one step of the target instead of flickering.
        if (gameGoalProgressAkt < G.gameGoalProgress) gameGoalProgressAkt += GOAL_BAR_STEP;
        if (gameGoalProgressAkt > G.gameGoalProgress) gameGoalProgressAkt -= GOAL_BAR_STEP;
        progressBarImage.FillAmount = gameGoalProgressAkt;
        progressBarImage.Sprite = G.gameGoalProgress < 1 ? barImage : barImageRed;

        var land = G.getSelectedLand();
        if (land.landNr != lastLandNr)
        {
            if (land.landNr == Land.NO_LAND) ItemMenuPnl.Hide();
            else if (G.inputModus == G.INPUT_PLAYERS_TURN) ItemMenuPnl.Show();
        }
        lastLandNr = land.landNr;
        if (land.landNr != Land.NO_LAND && G.isLand(land)) UpdateSelectedLand(land, dt);

        // setInputMode shows the button without asking; this later test hides it again in the same
        // frame when there is nothing to undo.
        if (G.inputModus == G.INPUT_PLAYERS_TURN && G.popupWinStatus == G.POPUP_STATUS_OFF)
            UndoBtn.SetActive(UndoList.isUndoStep());

        // The time runs only while the button is shown and returns to zero in a frame where it is
        // hidden, so a new showing gets its full 4 seconds.
        if (ReadyYesBtn.IsShown)
        {
            elapsedTimeSinceReadyPressed += dt;
            if (elapsedTimeSinceReadyPressed > READY_CONFIRM_SECONDS) ReadyYesBtn.Hide();
        }
        else elapsedTimeSinceReadyPressed = 0;

        if (G.inputModus == G.INPUT_PLAYERS_TURN) ColourBonusButtons();
        if (G.isTestMode != lastTestMode)
        {
            ReadyBtnImage.OverrideSprite = G.isTestMode ? testmodeReadyButtonSprite : normalReadyButtonSprite;
            lastTestMode = G.isTestMode;
        }
        // Relies on the bonus modes being numbered from INPUT_MONEY_TRANSFER upwards; a mode
        // inserted above it would be treated as a bonus.
        if (G.inputModus >= G.INPUT_MONEY_TRANSFER)
        {
            BonusHeadline.Text = GameText.headlineBonusText(G.inputModus);
            UpdateTutorialBonusRequirements();
        }
    }

    private void UpdateSelectedLand(Land land, float dt)
    {
        // Sets only the targets; TutorialMoneyLabelUpdate moves the displayed values towards them.
        // The balance is the land's income minus its expenses.
        moneyDestiny = G.getSelectedLandFactoryPoints();
        bilanzDestiny = FactoryPointsIncome.getIncomeForLand(land.farbe, land.landNr)
            - FactoryPointsExpenses.getExpensesForLand(land.farbe, land.landNr, true);
        TutorialMoneyLabelUpdate(dt);
        UpdateBuyButtons();
    }

    /// <summary>Money counts at a steady pace and shows rounded up; the balance as on the game screen.</summary>
    public void TutorialMoneyLabelUpdate(float dt)
    {
        if (moneyAkt < moneyDestiny) moneyAkt += MONEY_SPEED * dt;
        if (moneyAkt > moneyDestiny) moneyAkt -= MONEY_SPEED * dt;
        // At 60 frames a second a step is about 1.67, so a gap below 1.7 is closed at once and the
        // count does not swing around its target.
        if (MathF.Abs(moneyDestiny - moneyAkt) < 1.7f) moneyAkt = moneyDestiny;
        MoneyLblTM.Text = ((int)MathF.Ceiling(moneyAkt)).ToString(CultureInfo.InvariantCulture) + "$";

        // The speed follows the gap: 50 apart gives 220 a second, 1 apart gives 24, so large
        // changes run fast and slow down near the end.
        float speed = MathF.Abs(bilanzDestiny - bilanzAkt) * 4 + 20;
        if (bilanzAkt < bilanzDestiny) bilanzAkt += speed * dt;
        if (bilanzAkt > bilanzDestiny) bilanzAkt -= speed * dt;
        if (MathF.Abs(bilanzDestiny - bilanzAkt) < 1.5f) bilanzAkt = bilanzDestiny;
        // The cast cuts towards zero, so -3.7 shows as -3. The plus is written by hand, the minus
        // comes from the number, and a balance of 0 counts as green.
        BilanzLblTMP.Text = (bilanzAkt >= 0 ? "<color=green>+" : "<color=red>") + ((int)bilanzAkt).ToString(CultureInfo.InvariantCulture) + "$</color>";
    }

    public new void setInputMode(int mode)
    {
        // Everything goes off first, so a branch names just what its mode needs, and a mode
        // without a branch shows nothing more.
        turnAllOff();
        if (mode == G.INPUT_PLAYERS_TURN)
        {
            GameMenuBtn.Show();
            progressBarPnl.Show();
            ItemMenuPnl.Show();
            UndoBtn.Show();
            BonusPnl.Show();
            ReadyBtn.Show();
        }
        else if (mode == G.INPUT_WAIT_FOR_BONUS)
        {
            progressBarPnl.Show();
            GameMenuBtn.Show();
        }
        else if (mode >= G.INPUT_MONEY_TRANSFER && mode <= G.INPUT_KIDNAP_UFO)
        {
            BonusPnl.Show();
            BonusItemPanel.Show();
        }
    }

    public new void changePopupWinStatus(int status)
    {
        if (status == G.POPUP_STATUS_OFF)
        {
            GameMenuBtn.Show();
            progressBarPnl.Show();
            ItemMenuPnl.Show();
            UndoBtn.Show();
            ReadyBtn.Show();
            BonusPnl.Show();
            popupWindowsPnl.Hide();
            GameMenuPnl.Hide();
            return;
        }
        // The level menu has its own panel, so the menu button and goal bar stay usable; the other
        // popups share popupWindowsPnl and hide both.
        if (status == G.POPUP_LEVEL_MENU)
        {
            GameMenuBtn.Show();
            progressBarPnl.Show();
        }
        else
        {
            GameMenuBtn.Hide();
            progressBarPnl.Hide();
            popupWindowsPnl.Show();
        }
        ItemMenuPnl.Hide();
        UndoBtn.Hide();
        ReadyBtn.Hide();
        BonusPnl.Hide();
        difficultyRow.Hide();
        levelnameTMPro.Text = "";
        foreach (var pic in popupWindowsBonusImages) pic.Hide();
        switch (status)
        {
            case G.POPUP_STATUS_GAMEINFO:
                spielzielTMPro.Text = GameText.popupSTATUS_GAMEINFO();
                break;
            case G.POPUP_STATUS_GAMEWON:
                // The panel shows here too: its OK is the way out after the end of the level.
                spielzielTMPro.Text = GameText.popupSTATUS_GAMEWON();
                break;
            case G.POPUP_STATUS_GAMELOST:
                statisticCanvasCreateStatisticGraphStart = true;
                spielzielTMPro.Text = GameText.popupSTATUS_GAMELOST();
                break;
            case G.POPUP_LEVEL_MENU:
                // An earlier popup may still be showing when the menu opens, so its panel is
                // closed here.
                popupWindowsPnl.Hide();
                LevelNameGameMenu.Text = "";
                TextA_TMP.Text = GameText.SpielzielText();
                TextB_TMP.Text = GameText.SpielStandText();
                GameMenuPnl.Show();
                break;
            case G.POPUP_TUTORIAL_WELCOME:
                spielzielTMPro.Text = GameText.popupTUTORIAL_WELCOME();
                break;
        }
    }

    /// <summary>The three requirement lines and when OK may be pressed; no pay-land line, pictures or arrows.</summary>
    private void UpdateTutorialBonusRequirements()
    {
        int mode = G.inputModus;
        var lines = GameText.getBonusRequirementsTexts(mode);
        for (int i = 0; i < 3; i++)
        {
            requirementsTextTMPro[i].Text = lines[i];
            InputBonusModeSmallPfeil[i].Hide();
            InputBonusModeSmallImg[i].Hide();
        }
        InputBonusPayLand.Hide();
        InputBonusAttackZiel.Hide();
        InputBonusMoveZiel.Hide();
        // These modes have neither a price test nor a target here, so OK is free at once.
        if (mode is G.INPUT_MONEY_TRANSFER or G.INPUT_EARN_EXTRA_MONEY or G.INPUT_LAY_BOMBS)
        {
            bonusOkButton.Interactable = true;
            return;
        }
        bool pay = PayTest();
        bool Target(int line, Feld? f)
        {
            requirementsTextTMPro[line].Color = f != null ? MetColor : UnmetColor;
            return f != null;
        }
        bonusOkButton.Interactable = mode switch
        {
            G.INPUT_ROCKET_LAUNCHER => pay & Target(1, InputBonusRocketLauncher.zielFeld),
            G.INPUT_PROPAGANDA_ATTACK => pay & Target(1, InputPropagandaAttack.zielFeld),
            G.INPUT_OVERTAKE_LAND => pay & Target(1, InputOvertakeLand.zielFeld),
            G.INPUT_BATTLE_TANK => pay & Target(1, InputBattleTank.zielFeld) & Target(2, InputBattleTank.shootFeld),
            G.INPUT_COMMANCHE => pay & Target(1, InputCommanche.zielFeld),
            G.INPUT_BIG_BOMB => pay & Target(1, InputBigBomb.zielFeld),
            G.INPUT_KIDNAP_UFO => pay & Target(1, InputKidnapUFO.zielFeld) & Target(2, InputKidnapUFO.startFeld),
            _ => pay,
        };
    }

    private bool PayTest()
    {
        var land = G.getSelectedLand();
        // Without a selected land the points are not looked up. Holding exactly the price is
        // enough.
        bool ok = land.landNr != Land.NO_LAND && G.getFactoryPointsOfLand(land) >= BonusTargetInput.Price;
        requirementsTextTMPro[0].Color = ok ? MetColor : UnmetColor;
        return ok;
    }
}
