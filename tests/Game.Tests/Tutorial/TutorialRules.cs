using Platform;

namespace Game.Tests.Tutorial;

/// <summary>
/// The tutorial played on the rules alone, without its scene: the driver's set-up, the difficulty step, the
/// actions each step asks for and the computer's turns, as fast as the rules go.
/// </summary>
internal static class TutorialRules
{
    public static Feld F(int x, int y) => G.spielfeld[x, y];

    /// <summary>The board as the tutorial scene starts it, the random bank places drawn from the seed.</summary>
    public static void SetUp(int seed)
    {
        GameState.Reset();
        Rng.Seed(seed);
        Registry.Discover(typeof(GameInfo).Assembly);
        Templates.Register(TutorialTemplates.BOX_PREFAB, () => new SceneObject(TutorialTemplates.BOX_PREFAB));
        LevelStartPreparation.Start();
        G.levelPackageNr = LevelPackageNames.LOAD_TUTORIAL_LEVEL;
        Assert.True(LoadSpielfeldTutorial.Start(TutorialTemplates.BOX_PREFAB, BoardTemplates.ZIELFAHNE_PREFAB, BoardTemplates.BONI_MARKIERUNG_PREFAB, BoardTemplates.MAUER_PREFAB), LoadSpielfeld.LastError);
        IdentifyLands.Start();
        InitSpielfeld.Start();
        TutorialAI.PrepareBoard();
        G.difficulty = G.DIFFICULTY_EASY;
        TutorialGUIGameEvents.changeDifficulty();
        F(2, 3).factoryPoints = 45;
    }

    public static void Click(int x, int y)
    {
        InputInPlayerTurnMode.OnMouseDown(F(x, y));
        InputInPlayerTurnMode.OnMouseUp(F(x, y));
    }

    public static void ComputerTurn()
    {
        G.inputModus = G.INPUT_COMPUTER_TURN;
        var turn = new TutorialAI().doGameAI();
        while (turn.MoveNext()) { }
    }

    /// <summary>Steps 3 to 19: the land, the first robot, the repelled tries, the conquests, the tower, Ready.</summary>
    public static void PlayFirstTurn()
    {
        Click(4, 2);                                   // step 3: the red land opens
        TutorialGUIGameEvents.FighterButtonPressed();  // step 5
        Click(4, 2);                                   // step 6
        Click(4, 2);                                   // step 8: picked up again
        foreach (var (x, y) in new[] { (6, 3), (6, 4), (3, 5), (4, 5) }) Click(x, y); // step 9: repelled
        Click(5, 5);                                   // step 10
        TutorialGUIGameEvents.FighterButtonPressed();  // step 11
        TutorialGUIGameEvents.FighterButtonPressed();  // step 12
        Click(6, 4);                                   // step 13
        TutorialGUIGameEvents.UndoButtonPressed();     // step 14
        Click(3, 5);                                   // step 15
        TutorialGUIGameEvents.TowerButtonPressed();    // step 16
        Click(5, 3);                                   // step 17
        ComputerTurn();                                // step 19
    }

    /// <summary>Steps 25 to 30: merging to level 3, the opponent's tower taken, Ready.</summary>
    public static void PlaySecondTurn()
    {
        G.selectLand(G.getLandNrOfFeld(2, 3));
        Click(3, 5);
        Click(5, 5);
        Click(5, 5);
        Click(6, 3);
    }
}
