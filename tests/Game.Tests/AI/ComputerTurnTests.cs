/*
 * Plays whole computer turns on seeded boards and checks that they repeat exactly and keep the
 * board rules. RunComputerTurn steps the enumerator of Game_AI by hand, and PlayRed lets the
 * chosen strategy play the human colour, so one round is PlayRed followed by RunComputerTurn.
 * State condenses the board into a string for comparing runs. Strategy and test mode are static
 * settings, so each test sets them before it plays.
 */
using Game.Tests.Core;
using Platform;

namespace Game.Tests.AI;

public class ComputerTurnTests : CoreFixture
{
    /// <summary>The turn engine's computer turn, run to its end at once (its frame waits pass straight through).</summary>
    internal static void RunComputerTurn()
    {
        var driver = new SceneObject("Game_AI").AddComponent<Game_AI>();
        var turn = driver.doGameAI();
        while (turn.MoveNext()) { }
        SceneObject.DestroyNow(driver.Object);
        GameMovie.clearList();
    }

    /// <summary>The player's turn played by the computer strategy as well.</summary>
    internal static void PlayRed()
    {
        TurnStartPreparation.Start();
        IdentifyLands.Start();
        // Conquests can merge or split lands and IdentifyLands.Start regroups them after each
        // move, so the count is read afresh on every pass.
        for (int n = 0; n < G.playerLandsList[G.HUMAN_FARBE].Count; n++)
        {
            CalculateFighters.ForLand(CalculateFighters.AI_type, G.HUMAN_FARBE, n);
            IdentifyLands.Start();
        }
    }

    private static string State()
    {
        // Money is listed field by field beside the text board, so two runs that differ only in a
        // field's money do not compare equal.
        var money = new List<int>();
        for (int x = 1; x <= G.x_Max; x++)
            for (int y = 1; y <= G.y_Max; y++)
                money.Add(G.spielfeld[x, y].factoryPoints);
        return TextBoard.Describe() + string.Join(",", money);
    }

    [Theory]
    [InlineData(CalculateFighters.AI_TYPE_A)]
    [InlineData(CalculateFighters.AI_TYPE_B)]
    public void The_same_seed_plays_the_same_computer_turn(int strategy)
    {
        CalculateFighters.AI_type = strategy;
        G.isTestMode = true;
        var turns = new List<string>();
        for (int run = 0; run < 2; run++)
        {
            GeneratedBoard.Build(seed: 5, size: 40);
            BonusBoard.OwnEveryDecider();
            string before = State();
            // Build draws from Rng too, so the turn gets its own seed and both runs start at the
            // same point of the sequence.
            Rng.Seed(77);
            RunComputerTurn();
            turns.Add(State());
            // A turn that did nothing would also end in two equal states, so the board must have
            // changed.
            Assert.NotEqual(before, turns[^1]);
        }
        Assert.Equal(turns[0], turns[1]);
    }

    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(2)]
    public void Soak_two_hundred_turns_on_three_boards_keep_the_rules(int difficulty)
    {
        G.difficulty = difficulty;
        CalculateFighters.AI_type = difficulty == G.DIFFICULTY_HARD ? CalculateFighters.AI_TYPE_A : CalculateFighters.AI_TYPE_B;
        G.isTestMode = true; // no win, no loss: the board plays on whatever happens
        foreach (int seed in new[] { 101, 202, 303 })
        {
            GeneratedBoard.Build(seed, size: 14, crowded: seed == 202);
            BonusBoard.OwnEveryDecider();
            Rng.Seed(seed);
            for (int turn = 0; turn < 200; turn++)
            {
                PlayRed();
                RunComputerTurn();
                var broken = BoardInvariants.Check(atTurnEnd: true);
                Assert.True(broken.Count == 0, $"board {seed}, turn {turn}:\n" + string.Join("\n", broken) + "\n" + TextBoard.Describe());
                // The bonus units' templates come with the board; any other error is a fault.
                var errors = Log.Lines.Where(l => l.StartsWith("ERROR", StringComparison.Ordinal) && !l.Contains("Unknown template")).ToList();
                Assert.True(errors.Count == 0, string.Join("\n", errors));
                // Emptied after each turn, so the error check above sees one turn's lines only.
                Log.ClearCaptured();
            }
        }
    }
}
