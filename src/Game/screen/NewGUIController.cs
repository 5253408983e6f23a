using System.Globalization;
using System.Numerics;
using Platform;
using Platform.UI;

namespace Game;

/// <summary>
/// The game screen's heads-up display: every frame it reads G and reshapes its panels, labels and buttons.
/// Its short-message state is static, so a message can wait for a screen.
/// </summary>
public partial class NewGUIController : Behaviour
{
    /// <summary>The short message shown in the goal line; empty means none.</summary>
    public static string shortMessage = "";
    /// <summary>Seconds the current short message has left.</summary>
    public static float shortMessageCounter;
    public static bool isShortMessageFirsttime;
    /// <summary>Asks the HUD to build the statistics chart on its next frame.</summary>
    public static bool statisticCanvasCreateStatisticGraphStart;

    /// <summary>Shows a message in the goal line for <paramref name="showTime"/> seconds; a later call replaces it.</summary>
    public static void newShortMessage(string newShortMessage, float showTime)
    {
        shortMessage = newShortMessage;
        shortMessageCounter = showTime;
        isShortMessageFirsttime = true;
    }

    public static void ResetStatics()
    {
        shortMessage = "";
        shortMessageCounter = 0;
        isShortMessageFirsttime = false;
        statisticCanvasCreateStatisticGraphStart = false;
    }

    // ---- state ----
    public int lastInputMode;
    public int lastPopupWindowsStatus;
    public float gameGoalProgressAkt;
    public float pbYScale = 1;
    public string basisMessage = "", basisMessageOld = "";
    public Vector3 shortMessageNullScale = new(1, 0, 1);
    public Vector3 miniMapPosDestiny;
    public int moneyDestiny, bilanzDestiny;
    public float moneyAkt, bilanzAkt;
    public float elapsedTimeSinceReadyPressed;
    public bool lastTestMode;

    // ---- controls, set by the screen's layout ----
    public Button GameMenuBtn = null!;
    public Panel GameMenuPnl = null!;
    public Label LevelNameGameMenu = null!, TextA_TMP = null!, TextB_TMP = null!;
    public Label currentTimeTMPro = null!;
    public StatisticCanvasGraphController? StatisticCanvas;
    public UiElement progressBarPnl = null!;
    public Image progressBarImage = null!;
    public Sprite barImage = null!, barImageRed = null!;
    public Label GameGoalShort_TMP = null!;
    public Image gameGoalPic = null!;
    public Sprite goalWholeMapPic = null!, goalFieldsPic = null!, goalKillColorPic = null!, goalEarnMoneyPic = null!;
    public UiElement goalReachedHakenPic = null!;
    public Panel ItemMenuPnl = null!;
    public Button MoneyLblBtn = null!;
    public Label MoneyLblTM = null!, BilanzLblTMP = null!;
    public Camera? miniMapCamera;
    public Button FighterBtn = null!;
    public Image FighterPic = null!;
    public Label FighterPrice = null!;
    /// <summary>Robot pictures by level 1 to 4 (index 0 unused).</summary>
    public Sprite[] fighterSprite = new Sprite[5];
    public Image upgradePfeil = null!;
    public Button TowerBtn = null!, UndoBtn = null!;
    public Button ReadyBtn = null!;
    public Label ReadyBtnTMPro = null!;
    public Image ReadyBtnImage = null!;
    public Button ReadyYesBtn = null!;
    public Sprite normalReadyButtonSprite = null!, testmodeReadyButtonSprite = null!;
    public UiElement logoImage = null!;
    public Panel BonusPnl = null!;
    public Button[] BonusBtn = new Button[6];
    /// <summary>The bonus buttons' pictures, coloured by who may use the bonus.</summary>
    public Image[] BonusBtnImage = new Image[6];
    public Label[] BonusPriceTMP = new Label[6];
    /// <summary>Pictures of the bonus kinds 0 to 11.</summary>
    public Sprite[] bonusPics = new Sprite[12];
    public Button miniGameBonusBtn = null!;
    public Label miniGameBonusCounterTMPro = null!;
    public Panel popupWindowsPnl = null!;
    public Button popupOkButton = null!;
    public Label levelnameTMPro = null!, spielzielTMPro = null!, chooseDifficultyTMPro = null!;
    public UiElement difficultyRow = null!;
    public Image[] popupWindowsBonusImages = new Image[6];

    /// <summary>Slot sizes of the bonus column, in canvas units.</summary>
    public const float BONUS_SLOT = 140, BONUS_COLUMN_MAX = 480;

    public static readonly Color ReadyWarnTint = new(100, 0, 0, 1);
    public static readonly Color DimmedBonusTint = new(1, 0, 1, 0.2f);

    /// <summary>The picture of bonus kind 1 to 11; anything else, kind 0 included, gives the money transfer's.</summary>
    public Sprite returnTextureOfBonusType(int bonusType) =>
        bonusType >= 1 && bonusType <= 11 ? bonusPics[bonusType] : bonusPics[0];

    public override void OnStart()
    {
        FitCanvas();
        GameMenuPnl.Hide();
        ReadyYesBtn.Hide();
        ReadyBtnImage.OverrideSprite = normalReadyButtonSprite;
        StatisticCanvas ??= SceneObject.FindComponent<StatisticCanvasGraphController>();

        G.popupWinStatus = G.POPUP_STATUS_GAMEINFO;
        BonusItemPanel.Hide();
        // Targets chosen in an earlier level (the minigame stars' bank among them) name fields of another board.
        BonusTargetInput.ResetStatics();

        int n = G.bonusList.anzahl;
        for (int i = 0; i < 6; i++)
        {
            if (i < n)
            {
                var bonus = G.bonusList.bonusList[i];
                var pic = returnTextureOfBonusType(bonus.modus);
                BonusBtnImage[i].Sprite = pic;
                popupWindowsBonusImages[i].Sprite = pic;
                popupWindowsBonusImages[i].Position = new Vector2(390 - n * 33 + i * 66 + 5, 314);
                BonusPriceTMP[i].Text = "   " + bonus.price.ToString(CultureInfo.InvariantCulture) + "$";
            }
            else
            {
                BonusBtn[i].Hide();
                popupWindowsBonusImages[i].Hide();
                BonusPriceTMP[i].Text = "";
            }
        }
        SizeBonusColumn(n);

        GameGoalShort_TMP.Text = GameText.SpielzielKURZText();
        var goal = G.gameGoal;
        gameGoalPic.Color = Color.White;
        gameGoalPic.Sprite = goal?.modus switch
        {
            GameGoal.CONQUER_PART_AREA => goalFieldsPic,
            GameGoal.EARN_MONEY => goalEarnMoneyPic,
            GameGoal.CONQUER_COLOR => goalKillColorPic,
            _ => goalWholeMapPic,
        };
        if (goal?.modus == GameGoal.CONQUER_COLOR && Color.TryParseHex(Conf.getColorHex(goal.goalFarbe), out var tint))
            gameGoalPic.Color = tint;
    }

    /// <summary>Up to three bonuses get a full slot each; four to six share the column's longest length.</summary>
    private void SizeBonusColumn(int n)
    {
        var size = n * BONUS_SLOT < 470 ? new Vector2(BONUS_SLOT, n * BONUS_SLOT) : new Vector2(BONUS_COLUMN_MAX / n, BONUS_COLUMN_MAX);
        BonusPnl.Size = size;
        for (int i = 0; i < 6; i++)
        {
            // The slots stack from the top; their picture keeps its shape within the slot.
            float slot = n > 0 ? size.Y / n : 0;
            BonusBtn[i].PlaceTopLeft(4, i * slot + 4, size.X - 8, MathF.Max(0, slot - 8));
        }
    }

    /// <summary>The screen is laid out for 1280 × 800: the canvas scales so that at least that much fits either way.</summary>
    protected void FitCanvas()
    {
        if (Object.GetComponent<Canvas>() is not { } canvas) return;
        var r = canvas.ReferenceResolution;
        canvas.MatchWidthOrHeight = Platform.Screen.Width / r.X < Platform.Screen.Height / r.Y ? 0 : 1;
    }

    /// <summary>Whether the scene's level could not be built (it does not exist or does not fit).</summary>
    public static bool IsLevelRefused => SceneObject.FindComponent<Game_AI>()?.LevelRefused == true;

    public override void OnFrame()
    {
        float dt = Clock.FrameTime;
        FitCanvas();
        if (G.popupWinStatus == G.POPUP_STATUS_OFF)
        {
            if (G.inputModus != lastInputMode) setInputMode(G.inputModus);
            lastInputMode = G.inputModus;
        }

        if (G.popupWinStatus != lastPopupWindowsStatus)
        {
            changePopupWinStatus(G.popupWinStatus);
            // A level that could not be built keeps its reason in the goal line.
            if (!IsLevelRefused)
                newShortMessage(GameText.getMessageRandomHint(), 3);
        }
        lastPopupWindowsStatus = G.popupWinStatus;

        if (statisticCanvasCreateStatisticGraphStart)
        {
            statisticCanvasCreateStatisticGraphStart = false;
            StatisticCanvas?.CreateStatisticGraph();
        }

        progressbarUpdate(dt);

        var land = G.getSelectedLand();
        if (land.landNr == Land.NO_LAND || G.popupWinStatus != G.POPUP_STATUS_OFF) ItemMenuPnl.Hide();
        else if (G.inputModus == G.INPUT_PLAYERS_TURN) ItemMenuPnl.Show();

        if (land.landNr != Land.NO_LAND && G.isLand(land)) UpdateSelectedLand(land, dt);

        if (G.inputModus == G.INPUT_PLAYERS_TURN && G.popupWinStatus == G.POPUP_STATUS_OFF)
            UndoBtn.SetActive(UndoList.isUndoStep());

        UpdateReady(dt);
        if (G.inputModus == G.INPUT_PLAYERS_TURN) ColourBonusButtons();
        UpdateMiniGameBonusButton();
        if (G.inputModus > G.INPUT_WAIT_FOR_BONUS) updateBonusRequirementsTexts();
        FrameBoard();
        currentTimeTMPro.Text = Device.LocalTimeShort;
    }

    private void UpdateSelectedLand(Land land, float dt)
    {
        miniMapPosDestiny = G.getMidPointAndMaxRadiusOfLand(land);
        MiniMapUpdate(dt);
        moneyDestiny = G.getSelectedLandFactoryPoints();
        bilanzDestiny = FactoryPointsIncome.getIncomeForLand(land.farbe, land.landNr)
            - FactoryPointsExpenses.getExpensesForLand(land.farbe, land.landNr, true);
        MoneyLabelUpdate(dt);
        UpdateBuyButtons();
    }

    /// <summary>The robot button shows what the next purchase makes (a new robot or the held one raised); the tower button needs 15 and empty hands.</summary>
    protected void UpdateBuyButtons()
    {
        int m = moneyDestiny;
        var held = G.draggedObject;
        if (m < 10) FighterBtn.Hide();
        else
        {
            FighterBtn.Show();
            if (held.objectTyp != DraggedObject.TYP_FIGHTER)
            {
                FighterPic.Sprite = fighterSprite[1];
                upgradePfeil.Hide();
            }
            else if (held.fighterTyp <= 3)
            {
                FighterPic.Sprite = fighterSprite[Math.Clamp(held.fighterTyp + 1, 1, 4)];
                upgradePfeil.Show();
            }
            else
            {
                FighterBtn.Hide();
                upgradePfeil.Hide();
            }
        }
        TowerBtn.SetActive(m >= 15 && held.objectTyp == DraggedObject.TYP_NULL);
    }

    private static bool ResourcesLeft => G.getNrofAllMoveableFighters() > 0 || G.getNrofAllRichFactories() > 0;

    private void UpdateReady(float dt)
    {
        if (ReadyYesBtn.IsShown)
        {
            elapsedTimeSinceReadyPressed += dt;
            ReadyBtnTMPro.Text = ResourcesLeft ? GameText.ReadyBtnNotReadyInfo() : GameText.ReadyBtnReallyReadyInfo();
            if (elapsedTimeSinceReadyPressed > 4 || G.inputModus == G.INPUT_COMPUTER_TURN)
            {
                ReadyBtnImage.OverrideSprite = G.isTestMode ? testmodeReadyButtonSprite : normalReadyButtonSprite;
                ReadyYesBtn.Hide();
            }
        }
        else
        {
            elapsedTimeSinceReadyPressed = 0;
            ReadyBtnTMPro.Text = GameText.ReadyBtnNormal();
        }
        ReadyBtnImage.Color = ResourcesLeft ? ReadyWarnTint : Color.White;

        if (G.isTestMode != lastTestMode)
        {
            ReadyBtnImage.OverrideSprite = G.isTestMode ? testmodeReadyButtonSprite : normalReadyButtonSprite;
            lastTestMode = G.isTestMode;
        }
        logoImage.SetActive(ReadyYesBtn.IsShown);
    }

    protected void ColourBonusButtons()
    {
        for (int i = 0; i < G.bonusList.anzahl && i < 6; i++)
        {
            var b = G.bonusList.bonusList[i];
            var c = b.activatedForColor < 1 ? Color.White
                : b.isBonusUsedThisRound ? Conf.getColor(b.activatedForColor).WithAlpha(0.4f)
                : Conf.getColor(b.activatedForColor);
            BonusBtnImage[i].Color = c;
            BonusPriceTMP[i].Color = c;
        }
    }

    private void UpdateMiniGameBonusButton()
    {
        var status = MenuG.gameStatus;
        bool shown = G.inputModus == G.INPUT_PLAYERS_TURN && G.popupWinStatus == G.POPUP_STATUS_OFF && status != null && !G.isTestMode;
        miniGameBonusBtn.SetActive(shown);
        if (!shown) return;
        int stars = status!.collectedMiniGameStars;
        miniGameBonusBtn.Interactable = stars >= 20;
        miniGameBonusCounterTMPro.Text = stars >= 20 ? (stars / 20).ToString(CultureInfo.InvariantCulture) : "0";
    }
}
