/*
 * Builds small boards from text and checks the rules of fields and lands on them: defence, what
 * the setters replace or refuse, mines and presents, barriers, threat and selection.
 * TextBoard.Build fills G's static board, F(x, y) reads it with both coordinates counted from 1,
 * and the land queries take a colour and a land number. xUnit makes a new instance for each case,
 * so CoreFixture's constructor resets that state before every one.
 */
using Platform;

namespace Game.Tests.Core;

public class FieldRuleTests : CoreFixture
{
    [Theory]
    // the middle field (2,1) of a three-field row; its colour is the row's first digit
    [InlineData("3r1 3 3t", 2)]   // beside a tower of its colour
    [InlineData("3r3 3 3t", 3)]   // a level 3 robot beside beats the tower
    [InlineData("2 3 4", 0)]      // nothing of its colour around
    [InlineData("3b 3 0", 1)]     // a bank beside
    [InlineData("4r4 3 4t", 0)]   // strength of other colours does not defend it
    [InlineData("3 3R2 3", 2)]    // its own robot, resting or not
    [InlineData("3b9 3t 3", 2)]   // its own tower
    public void Defence_of_a_field(string row, int level)
    {
        TextBoard.Build(row);
        var info = F(2, 1).getDefenceInfo();
        Assert.Equal(level, info.defenceLevel);
        Assert.Equal(F(2, 1).farbe, info.farbe);
    }

    [Fact]
    public void Protectors_are_the_field_then_same_colour_neighbours_in_order()
    {
        // The level asked for is a minimum: 2 keeps the level 3 robot, the tower and the level 2
        // robot, and drops the bank and the middle robot, which defend with 1.
        TextBoard.Build(
            "0   3r2 0",
            "3t  3r1 3r3",
            "0   3b  0");
        // neighbour order (x+1,y), (x-1,y), (x,y+1), (x,y-1)
        Assert.Equal(new[] { (3, 2), (1, 2), (2, 1) }, Positions(F(2, 2).getprotectorFieldsOfLevel(2)));
        Assert.Equal(new[] { (2, 2), (3, 2), (1, 2), (2, 3), (2, 1) }, Positions(F(2, 2).getprotectorFieldsOfLevel(1)));
    }

    [Fact]
    public void Setters_keep_one_thing_per_field()
    {
        // From the left: sea, a bank of 12, a plain field, grey, a level 1 robot and a tower. Of
        // the four fields tried, only the grey one accepts bankruptcy.
        TextBoard.Build("0 2b12 2 7 2r1 2t");
        F(1, 1).setBankrott(true);
        F(2, 1).setBankrott(true);
        F(5, 1).setBankrott(true);
        F(4, 1).setBankrott(true);
        Assert.False(F(1, 1).bankrott);
        Assert.False(F(2, 1).bankrott);
        Assert.False(F(5, 1).bankrott);
        Assert.True(F(4, 1).bankrott);

        // A field that is already a bank keeps its 12 points; a new bank starts at 0, whatever
        // value was left in factoryPoints.
        F(2, 1).setFactory(true);
        Assert.Equal(12, F(2, 1).factoryPoints);
        F(3, 1).factoryPoints = 5;
        F(3, 1).setFactory(true);
        Assert.Equal(0, F(3, 1).factoryPoints);

        // A robot put on a tower removes it and leaves no dying robot; one put on another robot
        // records the old level in DyingFighter.
        F(6, 1).setFighterType(3);
        Assert.False(F(6, 1).tower);
        Assert.Equal(0, F(6, 1).DyingFighter);
        F(5, 1).setFighterType(2);
        Assert.Equal(1, F(5, 1).DyingFighter);
        F(5, 1).setFighterType(4); // a dying robot is pending: it is not replaced
        Assert.Equal(1, F(5, 1).DyingFighter);
    }

    [Fact]
    public void A_robot_on_a_mine_dies_and_greys_the_field()
    {
        TextBoard.Build("2b5 2m 2");
        // Type 0 places no robot, so the mine stays; the level 2 robot below sets it off and
        // survives only as the value in DyingFighter.
        F(2, 1).setFighterTypeWithoutAnimation(0);
        Assert.True(F(2, 1).tellerMine);
        F(2, 1).setFighterType(2);
        var f = F(2, 1);
        Assert.Equal((7, 0, true, false, true, 2, false), (f.farbe, f.fighterType, f.bankrott, f.tellerMine, f.explosion, f.DyingFighter, f.isFighterMoveable));
    }

    [Fact]
    public void Presents_pay_the_first_bank_and_rest_the_robot()
    {
        TextBoard.Build("1b10 1$? 1");
        Templates.Register(BoardTemplates.DOLLAR_PREFAB, () =>
        {
            var o = new SceneObject("coin");
            o.AddComponent<DollarController>();
            return o;
        });
        F(2, 1).setFighterType(1);
        // 10 + 30 = 40, with one coin for each of the 30 points; both presents are used up in the
        // one step.
        Assert.Equal(40, F(1, 1).factoryPoints);
        Assert.False(F(2, 1).isFighterMoveable);
        Assert.False(F(2, 1).presentMoney || F(2, 1).presentSurprise);
        var coins = SceneObject.FindComponents<DollarController>();
        Assert.Equal(30, coins.Count);
        Assert.All(coins, c => Assert.False(c.flyUp));
        AssertInvariants();
    }

    [Fact]
    public void An_explosive_surprise_under_a_tower_leaves_it_bankrupt()
    {
        TextBoard.Build("1b 1! 1");
        F(2, 1).setTower(true);
        Assert.True(F(2, 1).tower && F(2, 1).bankrott && F(2, 1).explosion);
        // Unlike a mine, the surprise leaves the field its colour.
        Assert.Equal(1, F(2, 1).farbe);
    }

    [Fact]
    public void Barrier_up_and_down_restores_the_colour_only()
    {
        TextBoard.Build("4b7 4r2m$ 4");
        F(1, 1).IsBarrier = true;
        F(2, 1).initBarrier();
        Assert.Contains("Initbarrier aufgerufen x=2 y=1", Log.Lines);
        Assert.Equal(0, F(2, 1).farbe);
        F(1, 1).IsBarrier = false;
        F(2, 1).IsBarrier = false;
        var f = F(2, 1);
        Assert.Equal((4, 0, false, false), (f.farbe, f.fighterType, f.tellerMine, f.presentMoney));
        Assert.Equal(4, F(1, 1).farbe);
        Assert.False(F(1, 1).factory);
        // The points stay in the field although the bank is gone, so factoryPoints alone does not
        // tell that a bank stands here.
        Assert.Equal(7, F(1, 1).factoryPoints);
        Assert.Equal(MoneyLedger.Expected, MoneyLedger.BankMoney()); // the bank went with the barrier, booked as lost
    }

    [Fact]
    public void Land_queries_and_their_guards()
    {
        TextBoard.Build(
            "2r2 2b20 2  0 3",
            "0   0    7  0 3");
        var land = new Land(2, 0);
        // The size is the field count plus one: three fields give 4, and the two of colour 3 give
        // 3.
        Assert.Equal(4, G.getSizeOfLand(land));
        // land order (2,1), (3,1), (1,1): the robot (worth 20) comes after the bank of 20 and wins the tie
        Assert.Equal(F(1, 1), G.getBestAttackGoal(land));
        Assert.Equal(3, G.getSizeOfLand(new Land(3, 0)));
        // A negative number, one past the last land, grey, sea and null all get zero or null back
        // instead of an exception.
        foreach (var bad in new[] { new Land(2, -1), new Land(2, 5), new Land(7, 0), new Land(0, 0), null })
        {
            Assert.Equal(0, G.getSizeOfLand(bad));
            Assert.Equal(0, G.getFactoryPointsOfLand(bad));
            Assert.Equal(0, G.getPowerOfLand(bad));
            Assert.Equal(0, G.getNrofTowersOfLand(bad));
            Assert.Null(G.getBestAttackGoal(bad));
            Assert.Equal(System.Numerics.Vector3.Zero, G.getMidPointAndMaxRadiusOfLand(bad));
        }
        Assert.Equal(7, G.getLandNrOfFeld(3, 2).farbe);
        Assert.Equal(-1, G.getLandNrOfFeld(3, 2).landNr);
        Assert.Equal(0, G.getLandNrOfFeld(5, 2).landNr);
        Assert.DoesNotContain(Log.Lines, l => l.Contains("dropped"));
    }

    [Fact]
    public void Best_attack_goal_of_plain_fields_is_the_last()
    {
        // The bank's -4 loses to the plain fields, and among equals the later one in land order
        // wins, here (1,1).
        TextBoard.Build("5 5b-4 5");
        Assert.Same(G.playerLandsList[5][0][^1], G.getBestAttackGoal(new Land(5, 0)));
    }

    [Fact]
    public void Threat_size_and_simulated_defence()
    {
        TextBoard.Build(
            "4r3 4   0",
            "1   1r1 1",
            "2   2   2r2");
        var mid = F(2, 2);
        Assert.Equal(3, mid.getThreatLevel());            // the strongest foreign land around
        Assert.Equal(2, mid.getThreatLevelofSimFarbe(4));  // from the red land's view colour 4 is not foreign, colours 1 and 2 are
        Assert.Equal(1, mid.getPowerofMyLand());
        Assert.Equal(4, mid.getSizeOfBiggestNeighbourLand());
        // a level 3 robot on (2,2): (3,2) defends 1 under threat 2, (1,2) 1 under threat 3, the field 1 under threat 3
        Assert.Equal(2 + 2 + 2, mid.getSimulatedDefendPoints(3, 1));
        // Each of the three fields gains the robot's level minus its present defence of 1, so
        // level 2 adds 1 where level 3 adds 2.
        Assert.Equal(1 + 1 + 1, mid.getSimulatedDefendPoints(2, 1));
        Assert.False(mid.isTowerNearby());
        F(3, 3).farbe = 1;
        F(3, 3).setTower(true);
        Assert.True(mid.isTowerNearby()); // diagonal counts
    }

    [Fact]
    public void Selection_and_highlight()
    {
        TextBoard.Build("1 1 2 2");
        Assert.Equal((1, -1), (G.getSelectedLand().farbe, G.getSelectedLand().landNr));
        G.selectLand(new Land(2, 0));
        Assert.True(F(3, 1).isHighlighted && F(4, 1).isHighlighted && !F(1, 1).isHighlighted);
        // Land number -1 stands for no land, so this selection only clears the highlight.
        G.selectLand(new Land(2, -1));
        Assert.False(F(3, 1).isHighlighted);
        var mid = G.getMidPointAndMaxRadiusOfLand(new Land(2, 0));
        // 3.5 is the mean of columns 3 and 4; 2 is half of the four columns and 0 the whole-number
        // half of one row, so the point is relative to the board's middle.
        Assert.Equal(new System.Numerics.Vector3(3.5f - 2, 1 - 0, 1), mid);
    }
}
