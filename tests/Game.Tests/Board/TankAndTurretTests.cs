using System.Numerics;
using Platform;

namespace Game.Tests.BoardPlay;

public class TankAndTurretTests : BoardFixture
{
    private BattleTankController2 TankAt(int x, int y)
    {
        var o = Templates.Create(TankLooks.BATTLE_TANK_PREFAB, G.worldPosition(x, y), Quaternion.Identity);
        var tank = o.GetComponent<BattleTankController2>()!;
        tank.initiateAndPlaceOnFeld(F(x, y));
        Host.Step();
        return tank;
    }

    private static MinigunTurretController TurretAt(int x, int y)
    {
        var o = Templates.Create(TankLooks.MINIGUN_TURRET_PREFAB, G.worldPosition(x, y), Quaternion.Identity);
        var turret = o.GetComponent<MinigunTurretController>()!;
        turret.standortFeld = F(x, y);
        return turret;
    }

    private static List<Feld> Area(int x0, int y0, int x1, int y1)
    {
        var list = new List<Feld>();
        for (int x = x0; x <= x1; x++)
            for (int y = y0; y <= y1; y++) list.Add(F(x, y));
        return list;
    }

    [Fact]
    public void The_tank_drives_the_whole_walk_field_by_field_and_holds_the_board_only_for_four_seconds()
    {
        // A tower and the sea force a detour; robots, a present and a mine lie on the way.
        Board(
            "1   1t 0   0   2r3",
            "1r1 0  0   0   1",
            "1   1$ 1r2 1m  1");
        var tank = TankAt(1, 1);
        var walk = tank.getWholePathToFeld(F(5, 1));
        Assert.Equal(8, walk.Count);

        BonusAI.BattleTankCommandTo(tank.Object, F(5, 1), F(1, 3));
        Assert.True(F(1, 3).explosion && F(1, 3).bankrott); // the shot hits at once
        var entered = new List<Feld>();
        var modes = new List<(float t, int mode)>();
        float t = 0;
        for (int frame = 0; frame < 60 * 10 && (entered.Count == 0 || entered[^1] != F(5, 1)); frame++)
        {
            var before = tank.standortFeld;
            Host.Step();
            t += Host.FrameTime;
            modes.Add((t, G.inputModus));
            if (tank.standortFeld != before) entered.Add(tank.standortFeld!);
            if (tank.isMovingToNextStep)
            {
                // Between its fields, on the line from one to the next.
                var p = tank.Transform.Position;
                Assert.InRange(Vector3.Distance(p, tank.startPos) + Vector3.Distance(p, tank.zielPos), 0.999f, 1.001f);
            }
        }

        Assert.Equal(walk, entered);
        Assert.Equal(G.worldPosition(5, 1), tank.Transform.Position);
        Assert.InRange(t, 8f, 8.3f);
        // Held from the order for 4 s, whatever the drive still takes.
        Assert.All(modes.Where(m => m.t <= 3.99f), m => Assert.Equal(G.INPUT_WAIT_FOR_BONUS, m.mode));
        Assert.All(modes.Where(m => m.t >= 4.02f), m => Assert.Equal(G.INPUT_PLAYERS_TURN, m.mode));
        Assert.Equal(new[] { "Wait", "GoOn" }, Log.Lines.Where(l => l is "Wait" or "GoOn"));

        // Every robot on the way died with its animation (the views took their one-shot flags) and sound.
        Assert.All(new[] { F(1, 2), F(3, 3), F(5, 1) }, f => Assert.Equal(0, f.fighterType));
        Assert.False(F(2, 3).presentMoney);
        Assert.False(F(4, 3).tellerMine);
        Assert.True(F(2, 1).tower); // the walk never enters a tower, so it stands
        Assert.Equal(3, Played.Count(c => c == "fighterDying"));
        Assert.Contains("tankDriving", Played);
        // The tank changes no land: the fields it crossed keep their colour.
        Assert.All(walk.SkipLast(1), f => Assert.Equal(1, f.farbe));
        Assert.Equal(2, F(5, 1).farbe);
    }

    [Fact]
    public void A_robot_on_the_destination_dies_a_quarter_into_the_last_step()
    {
        Board("1 1 1r2");
        var tank = TankAt(1, 1);
        tank.moveToFeld(F(3, 1));
        Assert.True(Host.RunUntil(() => tank.standortFeld == F(2, 1), 200));
        Host.Step(12); // 0.2 s into the last step
        Assert.Equal(2, F(3, 1).fighterType);
        Assert.DoesNotContain("fighterDying", Played);
        Host.Step(6);  // 0.3 s
        Assert.Equal(0, F(3, 1).fighterType);
        Assert.Contains("fighterDying", Played);
    }

    [Theory]
    [InlineData(1, 1)] // its own field
    [InlineData(3, 1)] // a bank cannot be entered
    [InlineData(5, 1)] // across the sea
    public void A_drive_that_cannot_start_leaves_the_tank_in_place_and_still_holds_the_board_for_four_seconds(int x, int y)
    {
        Board("1 1 1b5 0 2");
        var tank = TankAt(1, 1);
        var home = tank.Transform.Position;
        tank.moveToFeld(F(x, y));
        Host.RunSeconds(3.9f);
        Assert.Equal(G.INPUT_WAIT_FOR_BONUS, G.inputModus);
        Host.RunSeconds(0.2f);
        Assert.Equal(G.INPUT_PLAYERS_TURN, G.inputModus);
        Assert.Same(F(1, 1), tank.standortFeld);
        Assert.Equal(home, tank.Transform.Position);
        Assert.Contains("GoOn", Log.Lines);

        // It keeps looking: once a way opens, it drives.
        F(3, 1).setFactory(false);
        F(4, 1).farbe = 1;
        Host.RunSeconds(0.1f);
        Assert.Equal(x != 1, tank.isMovingToNextStep);
    }

    [Fact]
    public void A_tower_built_on_the_walk_while_driving_makes_the_tank_find_another_way()
    {
        Board(
            "1 1 1 1",
            "1 1 1 1");
        var tank = TankAt(1, 1);
        tank.moveToFeld(F(4, 1));
        Host.Step();
        Assert.Same(F(2, 1), tank.nextStepFeld);
        F(3, 1).setTower(true);
        var entered = new List<Feld>();
        Assert.True(Host.RunUntil(() =>
        {
            if (entered.Count == 0 || entered[^1] != tank.standortFeld) entered.Add(tank.standortFeld!);
            return tank.standortFeld == F(4, 1);
        }, 60 * 8));
        Assert.Equal(new[] { F(1, 1), F(2, 1), F(2, 2), F(3, 2), F(4, 2), F(4, 1) }, entered);
    }

    [Fact]
    public void A_new_order_in_the_middle_of_a_step_lets_the_step_finish()
    {
        Board("1 1 1 1");
        var tank = TankAt(2, 1);
        tank.moveToFeld(F(4, 1));
        Host.RunSeconds(0.5f);
        var halfway = tank.Transform.Position;
        tank.moveToFeld(F(1, 1));
        Host.Step();
        Assert.True(Vector3.Distance(tank.Transform.Position, halfway) < 0.05f);
        Assert.True(Host.RunUntil(() => tank.standortFeld == F(3, 1), 60));
        Assert.True(Host.RunUntil(() => tank.standortFeld == F(1, 1) && !tank.isMovingToNextStep, 60 * 3));
        Assert.Equal(G.worldPosition(1, 1), tank.Transform.Position);
    }

    [Theory]
    [InlineData("2r3", false, 3, true)]
    [InlineData("2t", true, 0, true)]
    [InlineData("2b40", true, 0, true)]
    [InlineData("2", false, 0, true)]
    [InlineData("0", false, 0, false)] // the sea cannot break
    public void The_shot_clears_the_field_and_breaks_it(string field, bool burst, int dying, bool bankrupt)
    {
        Board($"1 1 2 {field} 2b0");
        var tank = TankAt(1, 1);
        var canonRest = tank.canonTrans!.LocalPosition;
        tank.shootAtFeld(F(4, 1));
        var f = F(4, 1);
        Assert.True(f.explosion);
        Assert.Equal(dying, f.DyingFighter);
        Assert.Equal((0, false, false, 0), (f.fighterType, f.factory, f.tower, f.factoryPoints));
        Assert.Equal(bankrupt, f.bankrott);
        Assert.Equal(burst ? 1 : 0, CountObjects(BoardTemplates.BURST_PREFAB));
        Assert.Equal(burst, Played.Contains("buildingDemolish"));
        Assert.Equal(dying > 0, Played.Contains("fighterDying"));

        // The barrel kicks back and returns.
        Host.Step(3);
        Assert.True(Vector3.Distance(tank.canonTrans.LocalPosition, canonRest) > 0.05f);
        Host.RunSeconds(0.3f);
        Assert.Equal(canonRest, tank.canonTrans.LocalPosition);
    }

    [Fact]
    public void A_turret_volley_burns_two_robots_in_its_area_and_greys_their_fields_but_spares_the_user_colour()
    {
        // Purple's robots lie in the area; red, who uses the bonus, stands between them.
        Board(
            "0 1   1   1   1   0",
            "0 1r2 2r1 1   2r1 0",
            "0 1   2r2 1r1 2r3 0",
            "0 1b9 2b5 1   2b5 0");
        var area = Area(1, 1, 6, 3);
        var turret = TurretAt(1, 2);
        Host.Step();
        turret.startShooting(area, 1);
        var modes = new List<int>();
        var labels = new HashSet<string>();
        Assert.True(Host.RunUntil(() =>
        {
            modes.Add(G.inputModus);
            labels.Add(turret.countLabel!.Text);
            return !turret.isTurretStarted;
        }, 60 * 10));

        var killed = MinigunTurretController.ATTACKED_FIELDS;
        Assert.Equal(2, killed.Count);
        Assert.All(killed, f => Assert.Equal((7, 0), (f.farbe, f.fighterType)));
        Assert.Equal(2, Played.Count(c => c == "fighterDying"));
        // Red is never shot at and never greyed or broken.
        Assert.Equal(2, F(2, 2).fighterType);
        Assert.Equal(1, F(4, 3).fighterType);
        foreach (var (x, y) in new[] { (2, 1), (3, 1), (4, 1), (5, 1), (2, 2), (4, 2), (2, 3), (4, 3), (2, 4), (4, 4) })
            Assert.Equal((1, false), (F(x, y).farbe, F(x, y).bankrott));
        Assert.Equal(2, purpleRobotsLeft());
        // Held on every frame of the volley, given back once the turret is done.
        Assert.All(modes.Skip(1).SkipLast(1), m => Assert.Equal(G.INPUT_WAIT_FOR_BONUS, m));
        Assert.Equal(G.INPUT_PLAYERS_TURN, G.inputModus);
        Assert.Contains("Alle drei Roboter gekillt", Log.Lines);
        Assert.Contains("PlayersTurn", Log.Lines);
        Assert.Superset(new HashSet<string> { "2", "1" }, labels);
        Assert.Equal("", turret.countLabel!.Text);
        Assert.False(turret.laserBurn!.ActiveSelf);

        static int purpleRobotsLeft() => new[] { (3, 2), (5, 2), (3, 3), (5, 3) }.Count(p => F(p.Item1, p.Item2).fighterType > 0);
    }

    [Fact]
    public void A_kill_brings_lands_banks_bonus_owners_and_goal_progress_up_to_date_at_once()
    {
        // Purple's one land of three fields; its robot in the middle dies and the land falls apart.
        Board("0 2b6 2r1 2 1 1b3");
        G.gameGoal = new GameGoal(GameGoal.CONQUER_COMPLETE_AREA, 0);
        var turret = TurretAt(1, 1);
        Host.Step();
        turret.startShooting(new List<Feld> { F(1, 1), F(2, 1), F(3, 1), F(4, 1) }, 1);
        Assert.True(Host.RunUntil(() => !turret.isTurretStarted, 60 * 5));
        Assert.Equal(7, F(3, 1).farbe);
        // (2,1) and (4,1) are single fields now; the grey field is part of no land.
        Assert.Empty(G.playerLandsList[2]);
        Assert.Equal(Land.NO_LAND, F(3, 1).landNr);
        // Red's two fields in lands of the five coloured ones, against three quarters of them.
        Assert.Equal(2 / 3.75f, G.gameGoalProgress, 4);
        Assert.Contains("Kein Roboter mehr gefunden", Log.Lines);
    }

    [Fact]
    public void Two_turrets_never_burn_the_same_robot_and_the_board_stays_held_until_the_last_is_done()
    {
        Board(
            "0 2r1 2r1 2r1 0",
            "0 2r1 2r1 2   0",
            "0 2b3 3r1 3b2 0");
        var area = Area(1, 1, 5, 3);
        var a = TurretAt(1, 1);
        var b = TurretAt(5, 3);
        var c = TurretAt(5, 1);
        Host.Step();
        BonusAI.MiniGunTurretShoot(new List<SceneObject> { a.Object, b.Object, c.Object }, area, 3);
        var modes = new List<int>();
        Assert.True(Host.RunUntil(() =>
        {
            modes.Add(G.inputModus);
            return !a.isTurretStarted && !b.isTurretStarted && !c.isTurretStarted;
        }, 60 * 12));
        // Five purple robots for three turrets of two kills each: each is chosen once, all die.
        var chosen = MinigunTurretController.ATTACKED_FIELDS;
        Assert.Equal(5, chosen.Count);
        Assert.Equal(5, chosen.Distinct().Count());
        Assert.All(chosen, f => Assert.Equal(0, f.fighterType));
        Assert.Equal(1, F(3, 3).fighterType);
        Assert.All(modes.Skip(1).SkipLast(1), m => Assert.Equal(G.INPUT_WAIT_FOR_BONUS, m));
        Assert.Equal(G.INPUT_PLAYERS_TURN, G.inputModus);
        Assert.Single(Log.Lines, "PlayersTurn");
    }

    [Fact]
    public void A_target_whose_robot_went_away_is_not_counted_and_an_empty_area_ends_the_volley_at_once()
    {
        Board("0 2r1 2r2 2b1");
        var turret = TurretAt(1, 1);
        Host.Step();
        turret.startShooting(new List<Feld> { F(2, 1), F(3, 1), F(4, 1) }, 1);
        Host.Step();
        var first = turret.aimFeld!;
        first.setFighterTypeWithoutAnimation(0);
        Assert.True(Host.RunUntil(() => !turret.isTurretStarted, 60 * 8));
        Assert.Equal(1, turret.leftToKill);
        Assert.Single(Played, "fighterDying"); // only the robot that was still there

        // Nothing left to shoot at: over after the next frame.
        turret.startShooting(new List<Feld> { F(2, 1), F(3, 1), F(4, 1) }, 1);
        Host.Step();
        Assert.Equal(G.INPUT_WAIT_FOR_BONUS, G.inputModus);
        Host.Step();
        Assert.Equal(G.INPUT_PLAYERS_TURN, G.inputModus);
        Assert.Equal(MinigunTurretController.STATE_IDLE, turret.aniState);
    }
}
