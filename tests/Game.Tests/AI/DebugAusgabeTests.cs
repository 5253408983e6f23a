using Game.Tests.Core;

namespace Game.Tests.AI;

public class DebugAusgabeTests : CoreFixture
{
    [Fact]
    public void Candidate_scores_are_written_into_the_labels()
    {
        TextBoard.Build("2b0 2 1 1b0");
        DebugAusgabe.OutputFeldPointsofLandForFightertype(2, 0, 2);
        Assert.Equal("F2: 0\nA0D0", F(2, 1).message);
        Assert.Equal("F2: 2\nA2D0", F(3, 1).message);
        Assert.Equal(" ", F(4, 1).message);
    }

    [Fact]
    public void Bottleneck_marks_are_written_into_the_labels()
    {
        TextBoard.Build(
            "2 2 3r1 3 2",
            "2 2 2   2 2",
            "2 2 0   2 2");
        F(2, 2).message = "old";
        DebugAusgabe.OutputEngstellenOfLand(2, 0);
        Assert.Equal("DO2", F(3, 1).message); // below the one-field waist
        Assert.Equal(" ", F(2, 2).message); // blanked, not a border field
        // the row pass regroups and clears the border fields again, and its labels come last
        Assert.Equal("0", F(3, 2).message);

        DebugAusgabe.CalculateSpalten(2, 0);
        Assert.Equal("2", F(3, 2).message); // the waist: mean 2 + threat 1 − span 1
    }
}
