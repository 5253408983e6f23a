using Platform;

namespace Game.Tests.BoardPlay;

/// <summary>The older tank: placed by hand, it drives like the bonus tank but treats a field later in each step.</summary>
public class OlderTankTests : BoardFixture
{
    [Fact]
    public void The_older_tank_crushes_a_robot_only_after_a_2_4th_of_the_step_and_its_shot_clears_the_field()
    {
        Board(
            "1   1r2 1",
            "1   1   1b5");
        var o = new SceneObject("OldTank");
        var tank = o.AddComponent<BattleTankController>();
        tank.initiateAndPlaceOnFeld(F(1, 1));
        Host.Step();

        tank.moveToFeld(F(2, 1));
        Host.RunSeconds(0.3f);
        Assert.Equal(2, F(2, 1).fighterType);
        Host.RunSeconds(0.2f);
        Assert.Equal(0, F(2, 1).fighterType);
        Assert.Contains("fighterDying", Played);

        tank.shootAtFeld(F(3, 2));
        Assert.False(F(3, 2).factory);
        Assert.True(F(3, 2).explosion);
        Assert.True(F(3, 2).bankrott);
        Assert.Equal("buildingDemolish", Played.Last());
        Assert.Equal(0.2f, tank.recoilCounter);
    }
}
