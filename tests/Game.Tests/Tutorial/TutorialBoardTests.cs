
namespace Game.Tests.Tutorial;

/// <summary>
/// The tutorial level gives every field its role, and the easy computer plays it as the steps expect, whatever
/// the random bank places: the bank of (7,6) spent down to 20 or less and a tower on (6,3) after the first
/// turn, and the deficit of the level-3 robot bankrupting the land at the end of the second.
/// </summary>
public class TutorialBoardTests
{
    private static Feld F(int x, int y) => TutorialRules.F(x, y);

    [Fact]
    public void The_set_up_moves_the_banks_and_places_robot_tower_and_bankrupt_fields()
    {
        TutorialRules.SetUp(1);
        foreach (var (x, y) in TutorialAI.BankFields)
        {
            var land = G.fieldsOfLand(F(x, y).getLand())!;
            Assert.True(land.Count >= 2);
            Assert.Single(land, f => f.factory);
            Assert.Equal(x == 2 ? 45 : 5 * land.Count, F(x, y).factoryPoints);
        }
        Assert.Equal(1, F(6, 4).fighterType);
        Assert.True(F(2, 8).tower);
        foreach (var (x, y) in TutorialAI.BankruptFields) Assert.True(F(x, y).bankrott, $"({x},{y})");
        Assert.NotEqual(G.HUMAN_FARBE, F(5, 5).farbe);
    }

    [Theory]
    [MemberData(nameof(Seeds))]
    public void The_computer_plays_the_turns_the_steps_wait_for(int seed)
    {
        TutorialRules.SetUp(seed);
        TutorialRules.PlayFirstTurn();
        Assert.True(F(5, 5).fighterType == 1 && F(3, 5).fighterType == 2, "the two robots stand");
        Assert.True(F(5, 3).tower);
        Assert.True(F(7, 6).factoryPoints <= 20, $"bank of (7,6) holds {F(7, 6).factoryPoints}");
        Assert.True(F(6, 3).tower && F(6, 3).farbe != G.HUMAN_FARBE, "an opponent tower on (6,3), board:\n" + DebugBoard());
        Assert.True(G.getFactoryPointsOfLand(F(2, 3).getLand()) >= 0);
        Assert.Equal(G.POPUP_STATUS_OFF, G.popupWinStatus);

        TutorialRules.PlaySecondTurn();
        Assert.Equal(3, F(6, 3).fighterType);
        Assert.True(F(6, 3).getLand().farbe == G.HUMAN_FARBE);
        TutorialRules.ComputerTurn();
        Assert.Equal(0, F(6, 3).fighterType);
        Assert.Equal(G.POPUP_STATUS_OFF, G.popupWinStatus);
    }

    private static string DebugBoard()
    {
        var sb = new System.Text.StringBuilder();
        for (int y = 1; y <= G.y_Max; y++)
        {
            for (int x = 1; x <= G.x_Max; x++)
            {
                var f = F(x, y);
                sb.Append(f.farbe).Append(f.factory ? "b" : "").Append(f.tower ? "t" : "").Append(f.fighterType > 0 ? "r" + f.fighterType : "").Append(f.bankrott ? "x" : "").Append(' ');
            }
            sb.Append('\n');
        }
        return sb.ToString();
    }

    public static IEnumerable<object[]> Seeds() => Enumerable.Range(0, 200).Select(s => new object[] { s });
}
