using Platform;

namespace Game.Tests.Content;

/// <summary>
/// Plays one level of the game's packages headless, as the game scene does: the turn driver prepares it, the
/// difficulty is applied, and turns follow, the player's turn played by a strategy or by nobody.
/// </summary>
internal sealed class LevelRun
{
    private readonly HeadlessHost host;
    private readonly Game_AI driver;

    private LevelRun(HeadlessHost host, Game_AI driver)
    {
        this.host = host;
        this.driver = driver;
    }

    public int Turns { get; private set; }

    /// <summary>A fresh engine and game state, then the level started at a difficulty with the computer's strategy.</summary>
    public static LevelRun Start(int package, int level, int difficulty, int computerStrategy, int seed)
    {
        var host = new HeadlessHost();
        LightBoard.Use();
        GameState.Reset();
        Log.Capture = true;
        Log.ClearCaptured();
        Rng.Seed(seed);
        G.levelPackageNr = package;
        G.levelNrAkt = level;
        G.difficulty = difficulty;
        var driver = new SceneObject("Game_AI").AddComponent<Game_AI>();
        new SceneObject("GameMovie").AddComponent<GameMovie>();
        host.Step();
        Assert.False(driver.LevelRefused, LoadSpielfeld.LastError);
        // What the game screen does when it starts.
        SetDifficultyLevel.Start(difficulty);
        CalculateFighters.AI_type = computerStrategy;
        return new LevelRun(host, driver);
    }

    /// <summary>One turn cycle: red's lands played by the strategy (none: red does nothing), then the computer's turn.</summary>
    public void PlayTurn(int? redStrategy)
    {
        // A bonus unit the computer set going holds the board from its next frame; the player waits until it gives it back.
        host.Step();
        for (int wait = 0; G.inputModus == G.INPUT_WAIT_FOR_BONUS && wait < 20000; wait++) host.Step();
        Assert.Equal(G.INPUT_PLAYERS_TURN, G.inputModus);
        if (redStrategy is int strategy)
        {
            IdentifyLands.Start();
            for (int n = 0; n < G.playerLandsList[G.HUMAN_FARBE].Count; n++)
            {
                G.selectLand(new Land(G.HUMAN_FARBE, n));
                CalculateFighters.ForLand(strategy, G.HUMAN_FARBE, n);
                IdentifyLands.Start();
            }
        }
        NewGUIGameEvents.ReadyYesButtonPressed();
        int frames = 0;
        do
        {
            host.Step();
            frames++;
        } while (G.inputModus != G.INPUT_PLAYERS_TURN && frames < 20000);
        Assert.False(driver.IsComputerTurnRunning, "the computer's turn does not end");
        Turns++;
    }

    /// <summary>The invariants and the log after a turn: nothing broken, no error logged.</summary>
    public string Problems()
    {
        var broken = BoardInvariants.Check(atTurnEnd: true);
        // The looks of effects and units are made elsewhere; while a template is missing its object is bare, which is no fault of the level.
        var errors = Log.Lines.Where(l => l.StartsWith("ERROR ", StringComparison.Ordinal) && !l.StartsWith("ERROR Unknown template", StringComparison.Ordinal)).Take(3);
        return string.Join("\n", broken.Concat(errors));
    }
}
