using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// The game scene: the board camera with its sound and music, the lights and the sea, the turn driver that
/// loads the level and plays the computer's turns, the replay, the held-object view and the game screen around
/// the board. Objects are made in the order in which they must start: the camera first, then the turn driver,
/// which builds the board before anything reads it, and the game screen last.
/// </summary>
public static class GameScene
{
    public const string NAME = "GameScene";

    [Scene(NAME)]
    public static void Build()
    {
        ApplyLaunchOptions();
        BuildBoardAndTurnDriver();
        var held = BoardScene.CreateDraggedObject();
        var statistics = StatisticCanvasGraphController.Create();
        // After the turn driver, so that the screen's start finds the level built.
        var hud = GameScreenLayout.Build();
        hud.StatisticCanvas = statistics;
        var events = hud.Object.GetComponent<NewGUIGameEvents>()!;
        events.exitTestModeButton = statistics.exitTestModeButton;
        events.statisticCanvasPanel = statistics.statisticCanvasPanel;
        hud.Object.AddComponent<GameScreenKeys>().hud = hud;
        held.FighterBtn = () => FighterButtonRect(hud);
        // Over every other canvas; the turn driver asks for the fade-in when the level starts.
        FadeInOutPanelController.Create();
    }

    /// <summary>The board's camera, lights and sea, the turn driver that loads the level, and the replay.</summary>
    public static void BuildBoardAndTurnDriver()
    {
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
    }

    /// <summary>Where the robot button lies on the screen, so that a held robot floats beside it rather than under it.</summary>
    private static ButtonRect FighterButtonRect(NewGUIController hud)
    {
        if (!hud.FighterBtn.IsShown) return new ButtonRect(new Vector2(-1e6f, -1e6f), Vector2.Zero, 1);
        var r = hud.FighterBtn.ScreenRect;
        return new ButtonRect(new Vector2(r.Center.X, Screen.Height - r.Center.Y), r.Size, 1);
    }

    /// <summary>"--level PACKAGE:LEVEL" and "--difficulty" open a level directly, as the world map would.</summary>
    private static void ApplyLaunchOptions()
    {
        var o = LaunchOptions.Current;
        if (o.LevelPackage is int package) G.levelPackageNr = package;
        if (o.Level is int level) G.levelNrAkt = level;
        if (o.Difficulty is int difficulty) G.difficulty = difficulty;
    }
}
