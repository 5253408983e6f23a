using Platform;

namespace Game;

/// <summary>
/// The game scene: the board camera with its sound and music, the lights and the sea, the turn driver that
/// loads the level and plays the computer's turns, the replay and the held-object view. Objects are made in
/// the order in which they must start: the camera first, then the turn driver, which builds the board before
/// anything reads it.
/// </summary>
public static class GameScene
{
    public const string NAME = "GameScene";

    [Scene(NAME)]
    public static void Build()
    {
        ApplyLaunchOptions();
        BoardScene.RegisterLayers();
        BoardScene.CreateMainCamera();
        BoardScene.CreateLights();
        BoardScene.CreateSea();

        var driver = new SceneObject("Game_AI").AddComponent<Game_AI>();
        driver.boxPrefab = BoardTemplates.BOX_PREFAB;
        driver.zielfeldPrefab = BoardTemplates.ZIELFAHNE_PREFAB;
        driver.boniMarkierungsPrefab = BoardTemplates.BONI_MARKIERUNG_PREFAB;
        driver.mauer = BoardTemplates.MAUER_PREFAB;

        new SceneObject("GameMovie").AddComponent<GameMovie>();
        new SceneObject("LevelStart").AddComponent<LevelStartDifficulty>();
        new SceneObject("TurnKeys").AddComponent<TurnKeys>();
        BoardScene.CreateDraggedObject();
    }

    /// <summary>"--level PACKAGE:LEVEL" and "--difficulty" open a level directly, as the world map would.</summary>
    private static void ApplyLaunchOptions()
    {
        var o = LaunchOptions.Current;
        if (o.LevelPackage is int package) G.levelPackageNr = package;
        if (o.Level is int level) G.levelNrAkt = level;
        if (o.Difficulty is int difficulty) G.difficulty = difficulty;
    }

    /// <summary>
    /// Keys for the turn while the scene has no game screen: Return ends the turn, R buys a robot or raises the
    /// held one, T buys a tower, U undoes. Each acts only where the game screen's button would be offered.
    /// </summary>
    private sealed class TurnKeys : Behaviour
    {
        public override void OnFrame()
        {
            if (G.popupWinStatus != G.POPUP_STATUS_OFF || G.inputModus != G.INPUT_PLAYERS_TURN) return;
            if (SceneObject.FindComponent<NewGUIController>() != null) return;
            var held = G.draggedObject;
            bool landSelected = G.getSelectedLand().landNr != Land.NO_LAND;
            int money = G.getSelectedLandFactoryPoints();
            if (Input.GetKeyDown(Key.Return)) NewGUIGameEvents.ReadyYesButtonPressed();
            else if (Input.GetKeyDown(Key.R) && landSelected && money >= 10) NewGUIGameEvents.FighterButtonPressed();
            else if (Input.GetKeyDown(Key.T) && landSelected && money >= 15 && held.objectTyp == DraggedObject.TYP_NULL) NewGUIGameEvents.TowerButtonPressed();
            else if (Input.GetKeyDown(Key.U) && UndoList.isUndoStep()) NewGUIGameEvents.UndoButtonPressed();
        }
    }

    /// <summary>
    /// Applies the chosen difficulty once the turn driver has built the level (the game screen does this
    /// when it starts; until it is part of the scene, this keeps a level playable as it would be).
    /// </summary>
    private sealed class LevelStartDifficulty : Behaviour
    {
        public override void OnStart()
        {
            if (SceneObject.FindComponent<NewGUIController>() == null) NewGUIGameEvents.changeDifficulty();
            SceneObject.Destroy(Object);
        }
    }
}
