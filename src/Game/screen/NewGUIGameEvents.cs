using Platform;

namespace Game;

/// <summary>
/// The game screen's button handlers. The ones the rules need (end of turn, buying, undo, difficulty, replays,
/// menu, test mode) work on the model now; the screen adds its looks around them.
/// </summary>
public class NewGUIGameEvents : Behaviour
{
    /// <summary>The player confirms the end of the turn: what is held goes back, the computer's turn starts next frame.</summary>
    public static void ReadyYesButtonPressed()
    {
        MainCamera.playSound(CameraSound.BUTTON_CLICK);
        G.draggedObject.returnDraggedObject();
        G.inputModus = G.INPUT_COMPUTER_TURN;
    }

    /// <summary>Applies G.difficulty to the board and picks the strategy: hard plays type A, easy and medium type B.</summary>
    public static void changeDifficulty()
    {
        if (G.difficulty < 0) G.difficulty = 2;
        SetDifficultyLevel.Start(G.difficulty);
        CalculateFighters.AI_type = G.difficulty == G.DIFFICULTY_HARD ? CalculateFighters.AI_TYPE_A : CalculateFighters.AI_TYPE_B;
    }

    /// <summary>Buys a level-1 robot, or raises the held one by a level, for 10 from the selected land.</summary>
    public static void FighterButtonPressed()
    {
        var dragged = G.draggedObject;
        if (dragged.objectTyp == DraggedObject.TYP_NULL)
        {
            UndoList.addGameSnapshot();
            MainCamera.playSound(CameraSound.BUTTON_CLICK);
            dragged.setDraggedObject(DraggedObject.TYP_FIGHTER, 1, null);
            G.addFactoryPointsOfLand(G.getSelectedLand(), -10);
        }
        else if (dragged.objectTyp == DraggedObject.TYP_FIGHTER && dragged.fighterTyp >= 1 && dragged.fighterTyp <= 3)
        {
            UndoList.addGameSnapshot();
            MainCamera.playSound(CameraSound.BUTTON_CLICK);
            dragged.fighterTyp++;
            G.addFactoryPointsOfLand(G.getSelectedLand(), -10);
        }
    }

    /// <summary>Buys a tower for 15 from the selected land.</summary>
    public static void TowerButtonPressed()
    {
        UndoList.addGameSnapshot();
        MainCamera.playSound(CameraSound.BUTTON_CLICK);
        G.draggedObject.objectTyp = DraggedObject.TYP_TOWER;
        G.addFactoryPointsOfLand(G.getSelectedLand(), -15);
    }

    public static void UndoButtonPressed()
    {
        MainCamera.playSound(CameraSound.BUTTON_CLICK);
        UndoList.undoLastStep();
        G.gameGoal?.checkGameGoal();
        G.bonusList.checkActivationForAllBoni();
    }

    public static void MovieButtonPressed()
    {
        MainCamera.playSound(CameraSound.BUTTON_CLICK);
        GameMovie.startMovie = true;
    }

    /// <summary>Opens or closes the game menu.</summary>
    public static void GameMenuButtonPressed()
    {
        MainCamera.playSound(CameraSound.BUTTON_CLICK);
        var camera = MainCamera.controller;
        if (G.popupWinStatus != G.POPUP_LEVEL_MENU)
        {
            camera?.saveAndMoveCameraToStandardPosition(CameraController.STANDARD_MENU_POS, CameraController.MOVE_TIME_STANDARD, false);
            G.popupWinStatus = G.POPUP_LEVEL_MENU;
        }
        else
        {
            camera?.releaseCameraToSavedPos(CameraController.MOVE_TIME_STANDARD);
            G.popupWinStatus = G.POPUP_STATUS_OFF;
        }
    }

    public static void StatisticButtonPressed()
    {
        MainCamera.playSound(CameraSound.BUTTON_CLICK);
        if (G.popupWinStatus == G.POPUP_STATUS_GAMEWON)
            MainCamera.controller?.saveAndMoveCameraToStandardPosition(CameraController.STANDARD_VIEW_TURN_END_VIEW, CameraController.MOVE_TIME_STANDARD, false);
    }

    /// <summary>Leaves the test mode: back to the replayed position when the statistics replay runs, and to the end popup.</summary>
    public static void ExitTestModeBtnPressed()
    {
        MainCamera.playSound(CameraSound.BUTTON_CLICK);
        G.isTestMode = false;
        MainCamera.controller?.saveAndMoveCameraToStandardPosition(CameraController.STANDARD_VIEW_TURN_END_VIEW, CameraController.MOVE_TIME_STANDARD, false);
        MainCamera.playMusic(CameraMusic.MUSIC_GAMEWON);
        GameMovie.loadActualStatisticMoviePosition();
        G.popupWinStatus = G.isGameWon ? G.POPUP_STATUS_GAMEWON : G.POPUP_STATUS_GAMELOST;
    }

    /// <summary>The bonus panel's step buttons: choose the paying land (0), the first (1) or the second target (2).</summary>
    public static void bonusItemButtonPressed(int step)
    {
        MainCamera.playSound(CameraSound.BUTTON_CLICK);
        G.inputBonusModus = step;
    }

    /// <summary>A bonus button: the bonus panel and the bonus effects take it from here.</summary>
    public static void BonusButtonPressed(int bonusNr)
    {
        MainCamera.playSound(CameraSound.BUTTON_CLICK);
        if (G.inputModus != G.INPUT_PLAYERS_TURN)
        {
            G.inputModus = G.INPUT_PLAYERS_TURN;
            return;
        }
        G.bonusNrAkt = bonusNr;
    }

    /// <summary>The bonus panel's confirm button; the bonus effects carry it out.</summary>
    public static void bonusInputOKPressed() => MainCamera.playSound(CameraSound.BUTTON_CLICK);

    /// <summary>The money label: the help panel shows the selected land's finances.</summary>
    public static void MoneyLabelPressed() => MainCamera.playSound(CameraSound.BUTTON_CLICK);
}
