using Platform;
using Platform.UI;

namespace Game;

/// <summary>
/// The game screen's button handlers. They change G or call a rule; the HUD shows the result next frame.
/// A press held longer than <see cref="durationThreshold"/> on a control with help shows the help panel instead.
/// The handlers are static so that rules and tests can press a button without a screen.
/// </summary>
public partial class NewGUIGameEvents : Behaviour
{
    public const string WORLD_MAP_SCENE = WorldMapScene.NAME;

    /// <summary>The screen of the running scene; none without a game screen.</summary>
    public static NewGUIGameEvents? current;

    public float durationThreshold = 1f;
    public float timePressStarted;
    /// <summary>A press-down on a control with help waits for its click.</summary>
    public bool isPressPending;
    public bool inGameMenu;
    /// <summary>The popup status the game menu was opened over.</summary>
    public int statusBeforeMenu;

    public HelpSignGUIController? helpPanel;
    public UiElement[] shownDifficultyStars = new UiElement[3];
    public Label difficultyChooserButtonTextTMPro = null!;
    public Image[] difficultyPictureImages = new Image[3];
    public Button ReadyYesBtn = null!;
    /// <summary>The statistics screen's controls, when it has put them in place.</summary>
    public UiElement? exitTestModeButton;
    public UiElement? statisticCanvasPanel;
    public Image[] BonusBtnImages = new Image[6];
    public Label[] bonusPriceTexts = new Label[6];
    public NewGUIController? hud;

    public override void OnCreate() => current = this;

    public override void OnRemove()
    {
        if (current == this) current = null;
    }

    public override void OnStart()
    {
        foreach (var star in shownDifficultyStars) star?.Hide();
        changeDifficulty();
    }

    public override void OnFrame()
    {
        // The back key opens the game menu over whatever shows but the end screens, where its button is hidden;
        // with the menu open it does nothing.
        if (Input.GetKeyDown(Key.Escape) && !inGameMenu
            && G.popupWinStatus is not (G.POPUP_STATUS_GAMEWON or G.POPUP_STATUS_GAMELOST))
        {
            timePressStarted = Clock.Time;
            isPressPending = false;
            GameMenuButtonPressed();
        }
    }

    // ---- long press ----

    /// <summary>The press-down of every control with help.</summary>
    public static void ButtonDown()
    {
        if (current == null) return;
        current.timePressStarted = Clock.Time;
        current.isPressPending = true;
    }

    /// <summary>Whether the click that ends the pending press was a long one; it is then answered with help.</summary>
    protected static bool IsLongPress()
    {
        var c = current;
        if (c == null || !c.isPressPending) return false;
        c.isPressPending = false;
        return Clock.Time - c.timePressStarted > c.durationThreshold;
    }

    public static void ShowHelp(string title, string body)
    {
        var panel = current?.helpPanel;
        if (panel == null) return;
        panel.show(title, body);
    }

    protected static bool HelpInstead(Func<string> title, Func<string> body)
    {
        if (!IsLongPress()) return false;
        ShowHelp(title(), body());
        return true;
    }

    // ---- buying, undo, end of turn ----

    /// <summary>Buys a level-1 robot, or raises the held one by a level, for 10 from the selected land.</summary>
    public static void FighterButtonPressed()
    {
        if (HelpInstead(HelpText.helpFighterButtonTitle, HelpText.helpFighterButtonBody)) return;
        var dragged = G.draggedObject;
        if (dragged.objectTyp == DraggedObject.TYP_NULL)
        {
            UndoList.addGameSnapshot();
            MainCamera.playSound(CameraSound.BUTTON_CLICK);
            dragged.setDraggedObject(DraggedObject.TYP_FIGHTER, 1, null);
            PayAndMark(dragged.fighterTyp);
        }
        else if (dragged.objectTyp == DraggedObject.TYP_FIGHTER && dragged.fighterTyp >= 1 && dragged.fighterTyp <= 3)
        {
            UndoList.addGameSnapshot();
            MainCamera.playSound(CameraSound.BUTTON_CLICK);
            dragged.fighterTyp++;
            PayAndMark(dragged.fighterTyp);
        }
    }

    /// <summary>Pays 10; the held robot's view marks the fields it can take whenever its level changes.</summary>
    private static void PayAndMark(int level) => G.addFactoryPointsOfLand(G.getSelectedLand(), -10);

    /// <summary>Buys a tower for 15 from the selected land.</summary>
    public static void TowerButtonPressed()
    {
        if (HelpInstead(HelpText.helpTowerButtonTitle, HelpText.helpTowerButtonBody)) return;
        UndoList.addGameSnapshot();
        MainCamera.playSound(CameraSound.BUTTON_CLICK);
        G.draggedObject.objectTyp = DraggedObject.TYP_TOWER;
        G.addFactoryPointsOfLand(G.getSelectedLand(), -15);
    }

    public static void UndoButtonPressed()
    {
        if (current is { isPressPending: true } c) Log.Write("Undo pressed for " + (Clock.Time - c.timePressStarted) + " s");
        if (HelpInstead(HelpText.helpUndoButtonTitle, HelpText.helpUndoButtonBody)) return;
        MainCamera.playSound(CameraSound.BUTTON_CLICK);
        UndoList.undoLastStep();
        G.gameGoal?.checkGameGoal();
        G.bonusList.checkActivationForAllBoni();
    }

    private static bool MayEndTurn => G.inputModus == G.INPUT_PLAYERS_TURN;

    /// <summary>Opens the end-of-turn confirmation; the HUD closes it again after 4 seconds.</summary>
    public static void ReadyButtonPressed()
    {
        if (!MayEndTurn) return;
        MainCamera.playSound(CameraSound.BUTTON_CLICK);
        current?.ReadyYesBtn?.Show();
    }

    /// <summary>The player confirms the end of the turn: what is held goes back, the computer's turn starts next frame.</summary>
    public static void ReadyYesButtonPressed()
    {
        // Only the player's own turn ends here: not a bonus choice or a unit at work.
        if (!MayEndTurn) return;
        MainCamera.playSound(CameraSound.BUTTON_CLICK);
        G.draggedObject.returnDraggedObject();
        G.inputModus = G.INPUT_COMPUTER_TURN;
    }

    // ---- goal bar and money label ----

    public static void progressBarPressed()
    {
        if (HelpInstead(HelpText.helpProgressBarTitle, HelpText.helpProgressBarBody)) return;
        NewGUIController.newShortMessage(GameText.SpielzielKURZText(), 3);
        G.gameGoal?.highlightTriggerFields();
    }

    /// <summary>The money label: every press shows the selected land's finances.</summary>
    public static void MoneyLabelPressed()
    {
        IsLongPress();
        ShowHelp(HelpText.helpMoneyLabelTitle(), HelpText.helpMoneyLabelBody(G.getPlaceOfFirstFactoryInLand(G.getSelectedLand())));
    }
}
