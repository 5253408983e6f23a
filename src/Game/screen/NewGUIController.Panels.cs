/*
 * Switches the HUD's panels when the input mode or popup status changes, and animates its goal
 * line, goal bar, mini-map and money labels. OnFrame calls setInputMode and changePopupWinStatus
 * only when the value in G differs from the one it saw last, and setInputMode only while no popup
 * is open. The animated parts run by frame time: progressbarUpdate on every frame, MiniMapUpdate
 * and MoneyLabelUpdate only while a land is selected. They move shown values towards targets kept
 * in the shared fields, so the targets must be set first.
 */
using System.Globalization;
using System.Numerics;
using Platform;

namespace Game;

/// <summary>Which panels each input mode and popup shows, the goal line and bar, the mini-map and the money labels.</summary>
public partial class NewGUIController
{
    public static readonly Color MessageColor = new(1, 1, 0);

    /// <summary>
    /// The blank state from which setInputMode starts. GameMenuPnl is not touched here;
    /// changePopupWinStatus looks after it.
    /// </summary>
    public void turnAllOff()
    {
        GameMenuBtn.Hide();
        progressBarPnl.Hide();
        ItemMenuPnl.Hide();
        UndoBtn.Hide();
        ReadyBtn.Hide();
        // The confirmation goes with its button out of a bonus or under a unit: no turn ends from there. Otherwise
        // the screen showing it decides how long it stays (the game's until the computer plays, the tutorial's 4 s).
        if (G.inputModus >= G.INPUT_WAIT_FOR_BONUS) ReadyYesBtn.Hide();
        BonusPnl.Hide();
        BonusItemPanel.Hide();
        popupWindowsPnl.Hide();
    }

    /// <summary>
    /// ItemMenuPnl is left out because OnFrame shows it only once a land is selected. OnFrame also
    /// hides UndoBtn again when there is no step to undo.
    /// </summary>
    public void turnPlayerInputOn()
    {
        GameMenuBtn.Show();
        progressBarPnl.Show();
        UndoBtn.Show();
        BonusPnl.Show();
        ReadyBtn.Show();
        BonusItemPanel.Hide();
    }

    public void turnWaitForBonusOn()
    {
        progressBarPnl.Show();
        GameMenuBtn.Show();
    }

    public void turnBonusInputOn()
    {
        progressBarPnl.Show();
        BonusPnl.Show();
        BonusItemPanel.Show();
    }

    public void turnMiniGameBonusOn()
    {
        progressBarPnl.Show();
        BonusItemPanel.Show();
    }

    /// <summary>
    /// Hides everything first, so each branch names only what its mode shows, and a mode that
    /// matches no branch leaves those panels hidden. The range test relies on the bonus modes being
    /// numbered without a break from INPUT_MONEY_TRANSFER to INPUT_KIDNAP_UFO.
    /// </summary>
    public void setInputMode(int mode)
    {
        turnAllOff();
        if (mode == G.INPUT_PLAYERS_TURN) turnPlayerInputOn();
        else if (mode == G.INPUT_WAIT_FOR_BONUS) turnWaitForBonusOn();
        else if (mode >= G.INPUT_MONEY_TRANSFER && mode <= G.INPUT_KIDNAP_UFO) turnBonusInputOn();
        else if (mode == G.INPUT_MINIGAME_BONUS) turnMiniGameBonusOn();
        if (mode > G.INPUT_WAIT_FOR_BONUS) BonusHeadline.Text = GameText.headlineBonusText(mode);
    }

    /// <summary>
    /// The last decimal digit is the land and the rest is the region: package 37 gives region 3,
    /// land 7.
    /// </summary>
    private static (int region, int land) RegionAndLand => (G.levelPackageNr / 10, G.levelPackageNr - G.levelPackageNr / 10 * 10);

    /// <summary>
    /// Closing the popup restores the player's panels and returns early. Other statuses first set
    /// the common panels, then the switch fills in the texts and panels of the one popup.
    /// </summary>
    public void changePopupWinStatus(int status)
    {
        if (status == G.POPUP_STATUS_OFF)
        {
            GameMenuBtn.Show();
            progressBarPnl.Show();
            UndoBtn.Show();
            ReadyBtn.Show();
            BonusPnl.Show();
            BonusItemPanel.Hide();
            popupWindowsPnl.Hide();
            GameMenuPnl.Hide();
            return;
        }
        if (status == G.POPUP_LEVEL_MENU)
        {
            GameMenuBtn.Show();
            progressBarPnl.Show();
        }
        else
        {
            GameMenuBtn.Hide();
            progressBarPnl.Hide();
            // The won and lost statuses do not open this window; they only write their text into
            // spielzielTMPro.
            if (status != G.POPUP_STATUS_GAMEWON && status != G.POPUP_STATUS_GAMELOST) popupWindowsPnl.Show();
        }
        ItemMenuPnl.Hide();
        UndoBtn.Hide();
        ReadyBtn.Hide();
        ReadyYesBtn.Hide();
        BonusPnl.Hide();
        BonusItemPanel.Hide();

        var (region, land) = RegionAndLand;
        switch (status)
        {
            case G.POPUP_STATUS_GAMEINFO:
                popupWindowsPnl.Show();
                GameMenuPnl.Hide();
                difficultyRow.Show();
                // The name is passed as a function, so it is looked up only after LevelName has
                // checked that the region and land exist and SafeText that there is a goal.
                levelnameTMPro.Text = LevelName(region, land, () => GameText.getLevelNameFull(region, land, G.levelNrAkt));
                spielzielTMPro.Text = SafeText(GameText.popupSTATUS_GAMEINFO);
                chooseDifficultyTMPro.Text = GameText.getChooseDifficulty();
                if (IsLevelRefused)
                {
                    // Nothing to play: the popup says so and its OK leads back to the map.
                    difficultyRow.Hide();
                    spielzielTMPro.Text = GameText.levelNotPlayable();
                }
                break;
            case G.POPUP_STATUS_GAMEWON:
                spielzielTMPro.Text = SafeText(GameText.popupSTATUS_GAMEWON);
                break;
            case G.POPUP_STATUS_GAMELOST:
                // OnFrame tests this flag after it calls this method, so the chart is built in the
                // same frame.
                statisticCanvasCreateStatisticGraphStart = true;
                spielzielTMPro.Text = GameText.popupSTATUS_GAMELOST();
                break;
            case G.POPUP_LEVEL_MENU:
                popupWindowsPnl.Hide();
                LevelNameGameMenu.Text = LevelName(region, land, () => GameText.getLandNameAndLevel(region, land, G.levelNrAkt));
                TextA_TMP.Text = SafeText(GameText.SpielzielText);
                TextB_TMP.Text = SafeText(GameText.SpielStandText);
                GameMenuPnl.Show();
                break;
            case G.POPUP_TUTORIAL_WELCOME:
                popupWindowsPnl.Show();
                // The tutorial has no level name and no difficulty to choose.
                difficultyRow.Hide();
                levelnameTMPro.Text = "";
                spielzielTMPro.Text = GameText.popupTUTORIAL_WELCOME();
                break;
        }
    }

    /// <summary>Goal texts need a goal; a level that failed to load has none and shows the short goal text.</summary>
    private static string SafeText(Func<string> text) => G.gameGoal == null ? GameText.SpielzielKURZText() : text();

    /// <summary>A level's name needs a land of the world map; a level from elsewhere (a test board) has no name.</summary>
    private static string LevelName(int region, int land, Func<string> text) =>
        region >= 0 && region < GameText.getBundleShownNames().Length && land >= 0 && land < GameText.getCountriesShownNames(region).Count
            ? SafeText(text) : "";

    public void progressbarUpdate(float dt)
    {
        float target = G.gameGoalProgress;
        // The bar covers its remaining distance per second, held between 0.05 and 0.4: from 0
        // towards 0.5 it starts at 0.4 a second, and close to the target it still creeps on at
        // 0.05.
        float step = dt * Math.Clamp(MathF.Abs(target - gameGoalProgressAkt), 0.05f, 0.4f);
        if (gameGoalProgressAkt < target) gameGoalProgressAkt += step;
        // This also runs when the step above has just passed the target, and takes that step back.
        // The bar therefore comes to rest within one step of the target.
        if (gameGoalProgressAkt > target) gameGoalProgressAkt -= step;
        progressBarImage.FillAmount = gameGoalProgressAkt;
        // Taken from the target and not from the shown value, so the red fill and the tick appear
        // at once while the bar is still growing.
        bool reached = target >= 1;
        progressBarImage.Sprite = reached ? barImageRed : barImage;
        goalReachedHakenPic.SetActive(reached);

        basisMessage = BaseMessage();

        if (shortMessage.Length > 0)
        {
            // newShortMessage sets this flag, so a message that replaces another also unfolds from
            // zero height.
            if (isShortMessageFirsttime)
            {
                isShortMessageFirsttime = false;
                pbYScale = 0;
            }
            shortMessageCounter -= dt;
            if (shortMessageCounter < 0)
            {
                shortMessage = "";
                pbYScale = 0;
            }
        }

        // Tested afresh and not as an else, so that a message that ran out just above gives way to
        // the base line in the same frame.
        if (shortMessage.Length == 0)
        {
            GameGoalShort_TMP.Text = basisMessage;
            GameGoalShort_TMP.Color = Color.White;
            // basisMessageOld is updated only while the base line shows; a change that happens
            // behind a short message is still noticed afterwards.
            if (basisMessage != basisMessageOld)
            {
                pbYScale = 0;
                basisMessageOld = basisMessage;
            }
        }
        else
        {
            GameGoalShort_TMP.Text = shortMessage;
            GameGoalShort_TMP.Color = MessageColor;
        }

        // Growing by 2 a second, the line unfolds in half a second. The value may end slightly
        // above 1, hence the clamp below.
        if (pbYScale < 1) pbYScale += 2 * dt;
        var s = MathX.Slerp(shortMessageNullScale, Vector3.One, Math.Clamp(pbYScale, 0, 1));
        GameGoalShort_TMP.Scale = new Vector2(s.X, s.Y);
    }

    /// <summary>The goal line when no short message shows; each later rule wins over the earlier ones.</summary>
    private static string BaseMessage()
    {
        string m = GameText.SpielzielKURZText();
        var land = G.getSelectedLand();
        if (land.landNr == Land.NO_LAND) m = GameText.getMessageSelectRedLand();
        else
        {
            // A land counts as done when no robot can move, nothing is held and it has at most 9
            // points, since UpdateBuyButtons offers a robot only from 10.
            m = G.getNrofMoveableFightersOfLand(land) == 0 && G.getSelectedLandFactoryPoints() <= 9
                && G.draggedObject.objectTyp == DraggedObject.TYP_NULL
                ? GameText.getMessageThisLandDone() : GameText.getMessageBuildandMove();
        }
        if (!ResourcesLeft) m = GameText.getMessageAllResourcesDone();
        if (G.gameGoal != null && G.gameGoalProgress >= 1) m = GameText.SpielzielErreichtText();
        if (G.inputModus > G.INPUT_WAIT_FOR_BONUS && BonusTargetInput.CurrentBonus is { } bonus) m = HelpText.helpBonusFieldTitle(bonus.modus);
        // Tested last, so the test mode text hides even the goal-reached and bonus texts.
        if (G.isTestMode) m = GameText.getMessageIsTestmode();
        return m;
    }

    public void MiniMapUpdate(float dt)
    {
        if (miniMapCamera == null) return;
        var t = miniMapCamera.Transform;
        // X and Y of miniMapPosDestiny are the land's middle, but its Z is the radius used for the
        // zoom below, so the camera's own depth is set to -5 here.
        var destiny = new Vector3(miniMapPosDestiny.X, miniMapPosDestiny.Y, -5);
        float step = dt * (3 * Vector3.Distance(t.Position, miniMapPosDestiny) + 10);
        t.Position = MathX.MoveTowards(t.Position, destiny, step);
        // Half the radius plus 1, so a radius of 6 gives a size of 4. The zoom moves at 8 percent
        // of the position's step.
        miniMapCamera.OrthographicSize = MathX.MoveTowards(miniMapCamera.OrthographicSize, miniMapPosDestiny.Z * 0.5f + 1, 0.08f * step);
    }

    /// <summary>Moves a shown value towards its target, faster the further it lies, and snaps once close.</summary>
    private static float Approach(float shown, int target, float dt)
    {
        // With 100 to go the value moves at 420 a second, with 10 to go at 60; the added 20 keeps
        // it from stalling near the target.
        float speed = MathF.Abs(target - shown) * 4 + 20;
        if (shown < target) shown += speed * dt;
        if (shown > target) shown -= speed * dt;
        // Without the snap the value would hover around the target; a shown 98.6 becomes exactly
        // 100.
        if (MathF.Abs(target - shown) < 1.5f) shown = target;
        return shown;
    }

    /// <summary>
    /// UpdateSelectedLand sets both targets just before this call; the labels run after them.
    /// </summary>
    public void MoneyLabelUpdate(float dt)
    {
        moneyAkt = Approach(moneyAkt, moneyDestiny, dt);
        bilanzAkt = Approach(bilanzAkt, bilanzDestiny, dt);
        MoneyLblTM.Text = ((int)moneyAkt).ToString(CultureInfo.InvariantCulture) + "$";
        // Only the plus sign is written by hand, as a negative number brings its own minus: 12
        // shows as a green +12$, -7 as a red -7$.
        BilanzLblTMP.Text = (bilanzAkt >= 0 ? "<color=green>+" : "<color=red>") + ((int)bilanzAkt).ToString(CultureInfo.InvariantCulture) + "$</color>";
    }
}
