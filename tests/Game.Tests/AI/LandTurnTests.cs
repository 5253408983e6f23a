using Game.Tests.Core;
using Platform;

namespace Game.Tests.AI;

public class LandTurnTests : CoreFixture
{
    private static void PlayLand(bool hard, int farbe, int landNr)
    {
        if (hard) AITypeA.ForLand(farbe, landNr);
        else AITypeB.ForLand(farbe, landNr);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void The_robot_takes_the_field_worth_most(bool hard)
    {
        // Purple's level-2 robot can take green's robot field (worth 6) or the empty red field (worth 2).
        TextBoard.Build("3b9 3r1 2b0 2r2 1 1b9");
        PlayLand(hard, 2, 0);
        Assert.Equal("3b9 2R2 2b0 2 1 1b9", TextBoard.Describe().Trim());
        Assert.Equal(1, F(2, 1).DyingFighter);
        Assert.Contains(F(2, 1), G.playerLandsList[2][0]);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void With_all_scores_zero_the_first_free_border_field_is_taken(bool hard)
    {
        // Nothing threatens, nothing can be taken: the robot goes to the first free border field in land
        // order, which is (4,1) before (2,1).
        TextBoard.Build(
            "3t 2 2r1 2 3t",
            "0  0 2b0 0 0");
        PlayLand(hard, 2, 0);
        Assert.Equal("3t 2 2 2R1 3t", TextBoard.Describe().Split('\n')[0].Trim());
    }

    [Fact]
    public void A_land_in_the_sea_merges_only_on_easy()
    {
        foreach (var hard in new[] { false, true })
        {
            TextBoard.Build(
                "0 0   0   0   0",
                "0 2b0 2r1 2r1 2",
                "0 0   0   0   0");
            PlayLand(hard, 2, 0);
            var robots = AIUtilities.getFightersOfLand(2, 0, false);
            Assert.Equal(hard ? new[] { 0, 2, 0, 0, 0 } : new[] { 0, 0, 1, 0, 0 }, robots);
        }
    }

    [Fact]
    public void Bankrupt_fields_next_to_bankrupt_fields_get_the_weakest_robots()
    {
        TextBoard.Build(
            "0 0   0   0   0  0",
            "0 2b0 2r3 2x  2x 2r1",
            "0 0   0   0   0  0");
        // in land order the two bankrupt fields come as (5,2), (4,2): the first gets the level 1
        var bankrupt = G.playerLandsList[2][0].Where(f => f.bankrott).ToList();
        Assert.Equal(new[] { (5, 2), (4, 2) }, Positions(bankrupt));
        AITypeA.ForLand(2, 0);
        Assert.Equal(1, F(5, 2).fighterType);
        Assert.Equal(3, F(4, 2).fighterType);
        Assert.False(F(4, 2).bankrott || F(5, 2).bankrott);
        Assert.False(F(4, 2).isFighterMoveable);
    }

    [Theory]
    // land of 5 fields, surplus 0 (a level-2 robot), every level can take the lone red field
    [InlineData("2b14 2R2 2 2 2 1", 1, 4)]
    [InlineData("2b12 2R2 2 2 2 1", 0, 12)]
    // land of 12 fields, surplus 3: the first 16 are kept back
    [InlineData("2b26 2R2 2R1 2R1 2 2 2 2 2 2 2 2 1", 1, 16)]
    [InlineData("2b25 2R2 2R1 2R1 2 2 2 2 2 2 2 2 1", 0, 25)]
    // land of 4 fields, surplus 3, the neighbour defends with 1: 30 > 4 + 20 buys level 2
    [InlineData("2b30 2R1 2 2 1 1b0", 2, 10)]
    public void Buying_rule(string row, int level, int moneyAfter)
    {
        TextBoard.Build(row);
        Assert.Equal(level, AITypeB.newFighter(2, 0));
        Assert.Equal(moneyAfter, F(1, 1).factoryPoints);
    }

    [Theory]
    [InlineData(0, 3, 21, 171, 1485)]
    [InlineData(3, 0, 4, 112, 1300)]
    [InlineData(5, 2, 0, 84, 1200)]
    [InlineData(10, 0, 0, 36, 990)]
    [InlineData(20, 0, 0, 0, 595)]
    [InlineData(54, 0, 0, 0, 0)]
    public void Money_kept_back_by_surplus(int s, int r1, int r2, int r3, int r4)
    {
        Assert.Equal(new[] { 0, r1, r2, r3, r4 }, LandTurn.Reserves(s));
    }

    [Fact]
    public void Hard_builds_every_tower_it_can_afford_easy_one()
    {
        string[] rows =
        {
            "2b47 2   2 2 2 2   2 2 2 2   2",
            "0    3r1 0 0 0 3r1 0 0 0 3r1 0",
            "0    3   0 0 0 3   0 0 0 3   0",
        };
        TextBoard.Build(rows);
        AITypeA.placeTower(2, 0);
        Assert.Equal(2, F(1, 1).factoryPoints);
        Assert.True(F(2, 1).tower && F(6, 1).tower && F(10, 1).tower);

        TextBoard.Build(rows);
        AITypeB.placeTower(2, 0);
        Assert.Equal(32, F(1, 1).factoryPoints);
        Assert.Equal(1, new[] { F(2, 1), F(6, 1), F(10, 1) }.Count(f => f.tower));
    }

    [Fact]
    public void Hard_builds_towers_only_where_a_threat_stands()
    {
        TextBoard.Build("2b47 2 2 3 3b0");
        AITypeA.placeTower(2, 0);
        Assert.Equal(47, F(1, 1).factoryPoints);
        AITypeB.placeTower(2, 0);
        Assert.True(F(3, 1).tower);
    }

    [Fact]
    public void A_bankrupt_free_field_takes_one_robot_only()
    {
        // The bankrupt field stands in both parts of the list; the level-1 robot must not replace the level 4.
        TextBoard.Build(
            "0 0   0  0",
            "0 2b0 2x 0",
            "0 0   0  0");
        var stock = new[] { 0, 1, 0, 0, 1 };
        AITypeA.placeRestOfFighters(2, 0, stock);
        Assert.Equal(4, F(3, 2).fighterType);
        Assert.Equal(new int[5], stock);
        Assert.Contains("Err: FighterTyp 1 konnte nicht platziert werden", Log.Lines);
        Assert.Contains("PossiblePlaceFields:2", Log.Lines);
    }

    [Fact]
    public void A_bought_robot_that_finds_no_field_after_renumbering_is_refunded()
    {
        // Land 1 joins land 0 with its first robot; the robot bought next finds its land number gone.
        TextBoard.Build("2b0 2 1 2b50 2r1");
        AITypeB.ForLand(2, 1);
        Assert.Equal(2, F(3, 1).farbe);
        Assert.Equal(1, F(3, 1).fighterType);
        Assert.Equal(50, F(4, 1).factoryPoints);
        Assert.Equal(0, Enumerable.Range(1, 5).Count(x => F(x, 1).fighterType == 2));
        FactoryUpdate.ForLand(2, 0);
        AssertInvariants();
    }

    [Fact]
    public void A_quiet_poor_land_stays_as_it_is()
    {
        TextBoard.Build("2b9 2R1 2 1 1b0");
        string before = TextBoard.Describe();
        AITypeA.ForLand(2, 0);
        Assert.Equal(before, TextBoard.Describe());
    }
}
