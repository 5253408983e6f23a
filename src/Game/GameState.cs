namespace Game;

/// <summary>
/// Puts the game's static state back to how a fresh run starts (tests, and a new game from the menus).
/// The registered computer strategies stay registered.
/// </summary>
public static class GameState
{
    public static void Reset()
    {
        G.Reset();
        BonusExecPlayersTurnEnd.ClearQueue();
        NewGUIController.ResetStatics();
        FadeInOutPanelController.ResetStatics();
        LevelPackageIO.ClearProvided();
        MenuG.ResetStatics();
        GameStatus.SHOWN_BUNDLE_NR_AKT = 0;
        GameStatus.SHOWN_LAND_NR_AKT = 0;
        GameStatusLoaderIO.ResetStatics();
        GameMovie.ResetStatics();
        GameStatisics.clearList();
        UndoList.clearList();
        CalculateFighters.AI_type = CalculateFighters.AI_TYPE_B;
        CameraController.ResetStatic();
        InputInPlayerTurnMode.ResetStatics();
        BonusTargetInput.ResetStatics();
        HelpSignGUIController.ResetStatics();
        StatisticCanvasGraphController.ResetStatics();
        LevelMenuHelpTextController.ResetStatics();
        StarTransferController.isGameWonAnimation = false;
        MenuMain.ResetStatics();
        StartBildschirmG.ResetStatics();
        MenuMainGUIEvents.statusFadeInBundlePickerPnl = 0;
        TutorialNextStep.ResetStatics();
        TutorialGUIController.ResetStatics();
        MoneyLedger.Rebase();
        LoadSpielfeld.ResetStatics();
        MinigunTurretController.ATTACKED_FIELDS = new List<Feld>();
        E.ResetStatics();
        EditorBoxController.ResetStatics();
        LandscapeG.ResetStatics();
        RoadG.ResetStatics();
        CityG.ResetStatics();
        LandscapeCameraController.ResetStatics();
        // The minigames' worlds have z up; a fresh game's scenes have y up.
        Platform.Physics.Gravity = Platform.Physics.DefaultGravity;
        RoadMeshGenerator.ResetStatics();
        RoadPlayerCarController.ResetStatics();
        RoadCameraController.ResetStatics();
        CityWorld.ResetStatics();
        RoadWorld.ResetStatics();
        SecondCamController.ResetStatics();
        CityCameraController.earthQuakeDuration = 0;
    }
}
