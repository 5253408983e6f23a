/*
 * Drives whole levels through LevelRun in two ways: one case per package takes fifteen levels
 * through five turns with an idle player, and thirty drawn levels run for thirty turns with a
 * strategy playing red too. LevelRun.Start resets the static game state, so levels can follow one
 * another in a loop. Problems is asked after every turn, so a failure names the turn that broke
 * the board.
 */
namespace Game.Tests.Content;

/// <summary>Every level starts and plays; a sample plays long with the strategies on every colour.</summary>
public class LevelSoakTests
{
    public static IEnumerable<object[]> PackageNumbers => Enumerable.Range(0, 60).Select(p => new object[] { p });

    [Theory]
    [MemberData(nameof(PackageNumbers))]
    public void Every_level_starts_and_plays_five_turns_while_nobody_moves(int package)
    {
        for (int level = 0; level < 15; level++)
        {
            // package * 15 + level gives each level its own seed, 0 to 899 (package 2, level 3:
            // 33), the same one in both tests.
            var run = LevelRun.Start(package, level, difficulty: level % 3, CalculateFighters.AI_TYPE_C, seed: package * 15 + level);
            Assert.True(G.playerLandsList[G.HUMAN_FARBE].Count > 0, $"level {level}: red starts without a land");
            for (int t = 0; t < 5; t++)
            {
                run.PlayTurn(redStrategy: null);
                var problems = run.Problems();
                Assert.True(problems.Length == 0, $"package {package} level {level} turn {t + 1}:\n{problems}");
            }
        }
    }

    public static IEnumerable<object[]> Sample()
    {
        // A fixed seed picks 30 levels of all packages, each with a difficulty.
        var rng = new Random(20261226);
        // The draws share one generator, so their order (package, level, difficulty) fixes the
        // sample; swapping them picks other levels.
        return Enumerable.Range(0, 30).Select(_ => new object[] { rng.Next(60), rng.Next(15), rng.Next(3) });
    }

    [Theory]
    [MemberData(nameof(Sample))]
    public void Sampled_levels_play_thirty_turns_with_the_strategies_on_every_colour(int package, int level, int difficulty)
    {
        var computer = difficulty == G.DIFFICULTY_HARD ? CalculateFighters.AI_TYPE_A : CalculateFighters.AI_TYPE_B;
        var run = LevelRun.Start(package, level, difficulty, computer, seed: package * 15 + level);
        for (int t = 0; t < 30; t++)
        {
            run.PlayTurn(redStrategy: CalculateFighters.AI_TYPE_A);
            var problems = run.Problems();
            Assert.True(problems.Length == 0, $"package {package} level {level} turn {t + 1}:\n{problems}");
        }
    }
}
