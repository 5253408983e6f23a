using System.Collections;
using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// The tutorial scene's driver: builds the tutorial level, sets up the board the steps rely on, and plays the
/// computer's turn frame by frame, always with the easy strategy, without statistics, stars or saving.
/// </summary>
public class TutorialAI : Behaviour
{
    public string boxPrefab = TutorialTemplates.BOX_PREFAB;
    public string zielfeldPrefab = BoardTemplates.ZIELFAHNE_PREFAB;
    public string boniMarkierungsPrefab = BoardTemplates.BONI_MARKIERUNG_PREFAB;
    public string mauer = BoardTemplates.MAUER_PREFAB;

    private bool isDoGameAIrunning;

    public bool IsComputerTurnRunning => isDoGameAIrunning;

    /// <summary>The fields that get their land's bank, in this order.</summary>
    public static readonly (int x, int y)[] BankFields = { (2, 3), (3, 5), (7, 6) };
    public static readonly (int x, int y)[] BankruptFields = { (1, 2), (2, 4), (1, 4), (4, 4), (3, 3) };
    public static readonly (int x, int y) OpponentRobot = (6, 4);
    public static readonly (int x, int y) ShownTower = (2, 8);

    public override void OnStart()
    {
        LevelStartPreparation.Start();
        G.levelPackageNr = LevelPackageNames.LOAD_TUTORIAL_LEVEL;
        if (!LoadSpielfeldTutorial.Start(boxPrefab, zielfeldPrefab, boniMarkierungsPrefab, mauer))
        {
            // Without its level the tutorial cannot guide; the start screen is the way back.
            Log.Error("Tutorial level missing: " + LoadSpielfeld.LastError);
            Scenes.Load(StartScene.NAME);
            return;
        }
        IdentifyLands.Start();
        InitSpielfeld.Start();
        PrepareBoard();
        G.popupWinStatus = G.POPUP_TUTORIAL_WELCOME;
        FadeInOutPanelController.startFadeIn = true;
        Physics.Gravity = new Vector3(0, 0, 9.81f);
    }

    /// <summary>The banks, the opponent's robot, the bankrupt fields and the tower the steps point at.</summary>
    public static void PrepareBoard()
    {
        foreach (var (x, y) in BankFields) MoveBankTo(x, y);
        G.spielfeld[OpponentRobot.x, OpponentRobot.y].setFighterType(1);
        foreach (var (x, y) in BankruptFields) G.spielfeld[x, y].setBankrott(true);
        G.spielfeld[ShownTower.x, ShownTower.y].setTower(true);
    }

    /// <summary>The land of (x, y) gets its one bank there, with no money.</summary>
    public static void MoveBankTo(int x, int y)
    {
        var target = G.feldAt(x, y);
        var bank = target == null ? null : G.getPlaceOfFirstFactoryInLand(target.getLand());
        if (target == null || bank == null)
        {
            Log.Write($"Tutorial: field ({x},{y}) lies in no land, its bank stays where it is");
            return;
        }
        bank.factorySinking = false;
        bank.factoryRising = false;
        bank.setFactory(false);
        target.setFactory(true);
    }

    public override void OnFrame()
    {
        if (G.inputModus == G.INPUT_COMPUTER_TURN && !isDoGameAIrunning)
        {
            isDoGameAIrunning = true;
            StartRoutine(doGameAI());
        }
    }

    /// <summary>The computer's turn: as the game's, but always the easy strategy and its own end of level.</summary>
    public IEnumerator doGameAI()
    {
        isDoGameAIrunning = true;
        TurnStartPreparation.Start();
        for (int c = 1; c <= 6; c++)
        {
            IdentifyLands.Start();
            for (int n = 0; n < G.playerLandsList[c].Count; n++)
            {
                if (c != G.HUMAN_FARBE)
                {
                    G.selectLand(new Land(c, n));
                    Game_AI.FinanceForLand(c, n);
                }
                yield return Wait.Frame;
            }
            for (int n = 0; n < G.playerLandsList[c].Count; n++)
            {
                if (c != G.HUMAN_FARBE)
                {
                    G.selectLand(new Land(c, n));
                    CalculateFighters.ForLand(CalculateFighters.AI_TYPE_B, c, n);
                    IdentifyLands.Start();
                }
                yield return Wait.Frame;
                GameMovie.addGameSnapshot();
            }
        }
        Game_AI.RunComputerBonuses();
        BancruptFieldSpread.Start();
        IdentifyLands.Start();
        int human = G.HUMAN_FARBE;
        for (int n = 0; n < G.playerLandsList[human].Count; n++) Game_AI.FinanceForLand(human, n);
        TurnEndCleanUp.Start();
        if (G.gameGoal != null && G.gameGoal.checkGameGoal())
        {
            G.popupWinStatus = G.POPUP_STATUS_GAMEWON;
            MainCamera.playSound(CameraSound.APPLAUS);
            G.isGameWon = true;
        }
        if (G.playerLandsList[G.HUMAN_FARBE].Count == 0) G.popupWinStatus = G.POPUP_STATUS_GAMELOST;
        G.inputModus = G.INPUT_PLAYERS_TURN;
        isDoGameAIrunning = false;
    }
}
