using Game;
using Platform;

namespace LevelGenerator;

/// <summary>
/// Plays one level headless to its end: the hard strategy plays red's lands every turn, the computer plays
/// the strategy of the difficulty (hard: the hard one, easy and medium: the other), as the game scene would.
/// </summary>
public static class BalanceRun
{
    public readonly record struct Outcome(bool Won, bool Lost, int Turns);

    public static Outcome Play(int package, int level, int difficulty, int seed, int maxTurns, MetaPackage? candidate = null)
    {
        var host = new HeadlessHost();
        // The game's templates, but field views without looks, which would cost most of the time.
        Registry.Discover(typeof(GameInfo).Assembly);
        Templates.Register(BoardTemplates.BOX_PREFAB, () => new SceneObject(BoardTemplates.BOX_PREFAB));
        GameState.Reset();
        // A package being tuned is played in place of the committed one.
        if (candidate != null) LevelPackageIO.Provide(package, candidate);
        Log.Capture = false;
        Rng.Seed(seed);
        G.levelPackageNr = package;
        G.levelNrAkt = level;
        G.difficulty = difficulty;
        var driver = new SceneObject("Game_AI").AddComponent<Game_AI>();
        new SceneObject("GameMovie").AddComponent<GameMovie>();
        host.Step();
        if (driver.LevelRefused) throw new InvalidOperationException(LoadSpielfeld.LastError);
        SetDifficultyLevel.Start(difficulty);
        CalculateFighters.AI_type = difficulty == G.DIFFICULTY_HARD ? CalculateFighters.AI_TYPE_A : CalculateFighters.AI_TYPE_B;

        for (var turn = 1; turn <= maxTurns; turn++)
        {
            IdentifyLands.Start();
            for (var n = 0; n < G.playerLandsList[G.HUMAN_FARBE].Count; n++)
            {
                G.selectLand(new Land(G.HUMAN_FARBE, n));
                CalculateFighters.ForLand(CalculateFighters.AI_TYPE_A, G.HUMAN_FARBE, n);
                IdentifyLands.Start();
            }
            NewGUIGameEvents.ReadyYesButtonPressed();
            var frames = 0;
            do
            {
                host.Step();
                frames++;
            } while (G.inputModus != G.INPUT_PLAYERS_TURN && frames < 20000);
            // BALANCE_TRACE=1 writes each colour's fields, lands and money after every turn, for tuning.
            if (Environment.GetEnvironmentVariable("BALANCE_TRACE") == "1")
                Console.Error.WriteLine($"turn {turn}: " + string.Join(" ", Enumerable.Range(1, 6).Select(c =>
                    $"{c}:{G.playerLandsList[c].Sum(l => l.Count)}f/{G.playerLandsList[c].Count}l/{G.playerLandsList[c].Sum(l => G.getFactoryPointsOfLand(new Land(c, G.playerLandsList[c].IndexOf(l))))}$")));
            if (G.isGameWon) return new Outcome(true, false, turn);
            if (G.popupWinStatus == G.POPUP_STATUS_GAMELOST) return new Outcome(false, true, turn);
        }
        return new Outcome(false, false, maxTurns);
    }
}
