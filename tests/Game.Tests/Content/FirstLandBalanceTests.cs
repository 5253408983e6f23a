namespace Game.Tests.Content;

/// <summary>
/// The game's first land must be winnable: with the hard strategy on red's lands and easy computers, every level
/// of package 0 is won within 150 turns in at least two of the three seeds of the balance report.
/// </summary>
public class FirstLandBalanceTests
{
    public static IEnumerable<object[]> Levels => Enumerable.Range(0, 15).Select(k => new object[] { k });

    [Theory]
    [MemberData(nameof(Levels))]
    public void Every_level_of_the_first_land_is_won_in_two_of_three_on_easy(int level)
    {
        var wins = new List<int>();
        for (int s = 0; s < 3; s++)
        {
            // The balance report's seeds.
            var run = LevelRun.Start(0, level, G.DIFFICULTY_EASY, CalculateFighters.AI_TYPE_B, seed: 7919 * (s + 1) + level);
            while (run.Turns < 150 && !G.isGameWon && G.popupWinStatus != G.POPUP_STATUS_GAMELOST)
                run.PlayTurn(redStrategy: CalculateFighters.AI_TYPE_A);
            if (G.isGameWon) wins.Add(run.Turns);
        }
        Assert.True(wins.Count >= 2, $"level {level} won {wins.Count} of 3 times");
    }
}
