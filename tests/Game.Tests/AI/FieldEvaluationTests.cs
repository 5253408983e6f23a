using Game.Tests.Core;

namespace Game.Tests.AI;

public class FieldEvaluationTests : CoreFixture
{
    [Theory]
    [InlineData("3b", 2, 5, -1)] // a bank defends with 1: worth 5 for a level-2 robot
    [InlineData("3r2", 3, 7, -1)] // a level-2 robot: its level + 5
    [InlineData("3", 1, 1, -1)] // an empty field of defence 0: defence + 1
    [InlineData("3b", 1, -1, 0)] // defence equal to the level: out of reach, no defence value
    public void Attack_points_of_a_foreign_field(string target, int level, int attack, int defence)
    {
        TextBoard.Build($"2 2 {target} 3");
        var border = new List<Feld> { F(2, 1) };
        var neighbours = new List<Feld> { F(3, 1) };
        AITypeB.calculateAttackPoints(border, neighbours, level);
        AITypeB.calculateDefencePoints(border, neighbours, level, 2);
        Assert.Equal(attack, F(3, 1).attackPoints);
        Assert.Equal(0, F(2, 1).attackPoints);
        if (defence >= 0) Assert.Equal(defence, F(3, 1).defensePoints);
    }

    [Fact]
    public void A_gap_inside_a_column_marks_the_fields_beside_it()
    {
        // Colour 3 pushes into the middle column of a 7-wide land; its robot gives it power 2.
        TextBoard.Build(
            "2 2 2 2   2 2 2",
            "2 2 2 2   2 2 2",
            "2 2 2 2   2 2 2",
            "2 2 2 3   2 2 2",
            "2 2 2 3r2 2 2 2",
            "2 2 2 3   2 2 2",
            "2 2 2 2   2 2 2");
        AITypeA.CalculateSpalten(2, 0);
        Assert.Equal(2, F(4, 3).bottleNeckPointsDefence); // own fields beside the gap: their threat
        Assert.Equal(2, F(4, 7).bottleNeckPointsDefence);
        Assert.Equal(3, F(4, 4).bottleNeckPointsAttack); // foreign fields beside it: power + 1
        Assert.Equal(3, F(4, 6).bottleNeckPointsAttack);
        Assert.Equal(0, F(4, 5).bottleNeckPointsAttack);

        // The row pass runs over the same border fields and adds its own marks.
        AITypeA.CalculateZeilen(2, 0);
        Assert.Equal(2, F(3, 4).bottleNeckPointsDefence);
        Assert.Equal(2, F(5, 5).bottleNeckPointsDefence);
        Assert.Equal(3, F(4, 5).bottleNeckPointsAttack);
    }

    [Fact]
    public void A_narrow_waist_is_a_bottleneck()
    {
        // Column spans 3, 3, 1, 2, 3: mean 2, so the one-field waist at x = 3 is rated in full.
        TextBoard.Build(
            "2 2 3r1 3 2",
            "2 2 2   2 2",
            "2 2 0   2 2");
        F(3, 2).bottleNeckPointsAttack = 9;
        AITypeB.calculateBottleneckFields(2, 0);
        Assert.Equal(2 + 1 - 1, F(3, 2).bottleNeckPointsDefence); // mean + threat − span
        Assert.Equal(0, F(3, 2).bottleNeckPointsAttack); // cleared by the column pass
        Assert.Equal(2, F(3, 1).bottleNeckPointsAttack); // the foreign field below the waist
    }

    [Fact]
    public void Fewer_than_five_columns_only_clear()
    {
        TextBoard.Build(
            "2 2 3r1 3",
            "2 2 2   2",
            "2 2 0   2");
        foreach (var f in AIUtilities.getAllBorderFelderOfLand(2, 0)) f.bottleNeckPointsDefence = 7;
        AITypeB.CalculateSpalten(2, 0);
        Assert.All(AIUtilities.getAllBorderFelderOfLand(2, 0), f => Assert.Equal(0, f.bottleNeckPointsDefence));
    }
}
