using System.Collections;
using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// The game scene's turn driver: prepares the level when the scene starts and runs the computer's turn, a routine
/// that resumes once per frame, as soon as the player has ended the turn.
/// </summary>
public class Game_AI : Behaviour
{
    /// <summary>The computer's bonus phase; the bonus deciders register it. Unset, the computer uses no bonus.</summary>
    public static Action? BonusAIStart;

    // Templates of the field view, the goal flag, the bonus marker and a piece of coast wall, set with the scene.
    public string boxPrefab = BoardTemplates.BOX_PREFAB;
    public string zielfeldPrefab = "ZielfeldPrefab";
    public string boniMarkierungsPrefab = BoardTemplates.BONI_MARKIERUNG_PREFAB;
    public string mauer = BoardTemplates.MAUER_PREFAB;

    private bool isDoGameAIrunning;

    public bool IsComputerTurnRunning => isDoGameAIrunning;

    /// <summary>The level could not be built; the board stays empty.</summary>
    public bool LevelRefused { get; private set; }

    public override void OnStart()
    {
        LevelStartPreparation.Start();
        if (!LoadSpielfeld.Start(boxPrefab, zielfeldPrefab, boniMarkierungsPrefab, mauer))
        {
            LevelRefused = true;
            EmptyBoard();
            NewGUIController.newShortMessage(LoadSpielfeld.LastError, 10f);
        }
        IdentifyLands.Start();
        InitSpielfeld.Start();
        GameMovie.Init();
        GameStatisics.Init();
        GameStatisics.AddTurnEndStatistic();
        FadeInOutPanelController.startFadeIn = true;
        Physics.Gravity = new Vector3(0, 0, 9.81f);
    }

    public override void OnFrame()
    {
        if (G.inputModus == G.INPUT_COMPUTER_TURN && !isDoGameAIrunning)
        {
            isDoGameAIrunning = true;
            StartRoutine(doGameAI());
        }
    }

    /// <summary>The computer's turn: a finance pass and a move pass per colour, one land per frame, then the turn end.</summary>
    public IEnumerator doGameAI()
    {
        // Set before any wait, so the per-frame check can never start a second turn.
        isDoGameAIrunning = true;
        BonusExecPlayersTurnEnd.Start();
        TurnStartPreparation.Start();

        for (int c = 1; c <= 6; c++)
        {
            IdentifyLands.Start();
            for (int n = 0; n < G.playerLandsList[c].Count; n++)
            {
                if (c != G.HUMAN_FARBE)
                {
                    G.selectLand(new Land(c, n));
                    FinanceForLand(c, n);
                }
                yield return Wait.Frame;
            }

            IdentifyLands.Start();
            for (int n = 0; n < G.playerLandsList[c].Count; n++)
            {
                if (c != G.HUMAN_FARBE)
                {
                    G.selectLand(new Land(c, n));
                    CalculateFighters.ForLand(CalculateFighters.AI_type, c, n);
                    IdentifyLands.Start();
                }
                yield return Wait.Frame;
                GameMovie.addGameSnapshot();
            }
        }

        RunComputerBonuses();
        BancruptFieldSpread.Start();
        IdentifyLands.Start();
        int human = G.HUMAN_FARBE;
        for (int n = 0; n < G.playerLandsList[human].Count; n++) FinanceForLand(human, n);
        TurnEndCleanUp.Start();
        if (!G.isTestMode) GameStatisics.AddTurnEndStatistic();
        if (G.isTestMode) G.gameGoal?.checkGameGoal();
        else CheckGameGoal.Start();
        if (!G.isTestMode) CheckGameLost.Start();
        G.inputModus = G.INPUT_PLAYERS_TURN;
        isDoGameAIrunning = false;
    }

    /// <summary>A land's turn finances: its bank, income, upkeep and the bankruptcy test.</summary>
    public static void FinanceForLand(int c, int n)
    {
        FactoryUpdate.ForLand(c, n);
        FactoryPointsIncome.ForLand(c, n);
        FactoryPointsExpenses.ForLand(c, n);
        BancruptCheck.ForLand(c, n);
    }

    /// <summary>The computer's bonus phase; a failure in it must not stop the turn.</summary>
    public static void RunComputerBonuses()
    {
        if (BonusAIStart == null) return;
        try { BonusAIStart(); }
        catch (Exception e) { Log.Error($"Computer bonus phase failed: {e}"); }
    }

    private static void EmptyBoard()
    {
        G.x_Max = 1;
        G.y_Max = 1;
        G.spielfeld = new Feld[3, 3];
        for (int x = 0; x < 3; x++)
            for (int y = 0; y < 3; y++) G.spielfeld[x, y] = new Feld(x, y, "X");
        G.gameGoal = null;
        G.bonusList = new BonusList(0);
        MoneyLedger.Rebase();
    }
}
