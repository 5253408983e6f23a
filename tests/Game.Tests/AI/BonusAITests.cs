/*
 * Tests how the computer uses bonuses, on small boards written as text: a field is a colour digit
 * (0 is sea), followed by b and money for a bank, r and a level for a robot or t for a tower. The
 * decider tests build a board, put one bonus in slot 0, run BonusAI.Start and read the fields, the
 * scene's objects and the log. The board comes first, because the bonus holds fields looked up on
 * it. With 30 in the bank and a price of 10, 20 afterwards means paid and 30 means left alone.
 * Other tests call BonusAI's commands directly.
 */
using Game.Tests.Core;
using Platform;

namespace Game.Tests.AI;

public class BonusAITests : CoreFixture
{
    /// <summary>One bonus in slot 0 with its trigger and area fields given by position.</summary>
    private static Bonus OneBonus(int modus, int price, (int x, int y)[] triggers, (int x, int y)[]? area = null, List<SceneObject>? units = null)
    {
        var bonus = new Bonus(modus, triggers.Select(p => F(p.x, p.y)).ToList(),
            (area ?? Array.Empty<(int, int)>()).Select(p => F(p.x, p.y)).ToList(), price, units ?? new List<SceneObject>());
        // The whole list is replaced, so a second call within a test drops the earlier bonus.
        G.bonusList = new BonusList(1);
        G.bonusList.bonusList[0] = bonus;
        return bonus;
    }

    /// <summary>
    /// Reads one field's points, not its land's sum, so the position must be that of the bank.
    /// </summary>
    private static int Money(int x, int y) => F(x, y).factoryPoints;

    /// <summary>
    /// The price is 10, so 11 is the least that works and leaves 1. The owner's digit colours both
    /// the bank and the trigger field (2,1), so the last two cases turn on the owner alone.
    /// </summary>
    [Theory]
    [InlineData(2, 10, false)] // money equal to the price: not used
    [InlineData(2, 11, true)]
    [InlineData(1, 50, false)] // the human's bonus
    [InlineData(7, 50, false)] // grey owns it: nobody uses it
    public void The_computer_uses_a_bonus_only_with_money_above_the_price(int owner, int money, bool used)
    {
        TextBoard.Build($"{owner}b{money} {owner} 3 3b0");
        OneBonus(Bonus.ROCKET_LAUNCHER, 10, new[] { (2, 1) });
        BonusAI.Start();
        var rocket = SceneObject.FindComponent<StarfighterController>();
        Assert.Equal(used, rocket != null);
        Assert.Equal(used ? money - 10 : money, Money(1, 1));
        // a land of two fields is always hit on its first field, never its last
        if (used) Assert.Same(G.playerLandsList[3][0][0], rocket!.myFeld);
    }

    [Fact]
    public void A_rocket_without_any_enemy_land_is_paid_and_not_launched()
    {
        // The single 1 at (4,1) is a lone field and forms no land, so there is nothing to hit.
        // Unlike the overtake, minigun and helicopter bonuses, this one is paid for even without a
        // target.
        TextBoard.Build("2b30 2 0 1");
        OneBonus(Bonus.ROCKET_LAUNCHER, 10, new[] { (2, 1) });
        BonusAI.Start();
        Assert.Null(SceneObject.FindComponent<StarfighterController>());
        Assert.Equal(20, Money(1, 1));
    }

    [Fact]
    public void Propaganda_goes_to_the_biggest_foreign_land()
    {
        TextBoard.Build("2b30 2 0 3 3 0 4 4 4b0");
        OneBonus(Bonus.PROPAGANDA_ATTACK, 10, new[] { (2, 1) });
        BonusAI.Start();
        var tower = SceneObject.FindComponent<PropagandaTowerController>();
        Assert.NotNull(tower);
        Assert.Equal(4, tower!.myFeld!.farbe);
        // As with the rocket, the land's last field is left out of the choice.
        Assert.NotSame(G.playerLandsList[4][0][^1], tower.myFeld);
        Assert.Equal(20, Money(1, 1));
    }

    [Theory]
    [InlineData(17, 4, 17)] // a land of 4 fields is not above the price 4: nothing
    [InlineData(20, 3, 20 - 3 + 5)] // pays 3, gains the count + 1
    public void Extra_money_needs_a_land_bigger_than_the_price(int money, int price, int moneyAfter)
    {
        // The purple land has 4 fields. In the first case 17 covers the price of 4, so the land's
        // size alone stops the bonus; in the second the bank ends at 20 - 3 + 5 = 22.
        TextBoard.Build($"2b{money} 2 2 2 0 3 3b0");
        OneBonus(Bonus.EARN_EXTRA_MONEY, price, new[] { (2, 1) });
        BonusAI.Start();
        Assert.Equal(moneyAfter, Money(1, 1));
        AssertInvariants();
    }

    [Fact]
    public void Overtake_takes_the_block_with_most_foreign_value_and_pays()
    {
        TextBoard.Build(
            "2b30 2 3  3b0",
            "0    0 3t 3  ");
        // (4,2) is foreign and beside the others but outside the area, so it adds nothing to the
        // value.
        var area = new[] { (2, 1), (3, 1), (4, 1), (3, 2) };
        OneBonus(Bonus.OVERTAKE_LAND, 10, new[] { (1, 1) }, area);
        BonusAI.Start();
        // (3,1): its block holds the foreign (3,1), (4,1) with bank, (3,2) with tower = 1 + 2 + 2 → the best
        Assert.Contains("FeldNr:1 Wert:5", Log.Lines);
        Assert.Equal(2, F(3, 1).farbe);
        Assert.Equal(2, F(4, 1).farbe);
        Assert.True(F(3, 2).tower && F(3, 2).farbe == 2);
        Assert.Equal(0, G.bonusNrAkt);
        // Read through the land, because taking (4,1) brings in a second bank and the two are
        // merged: 30 - 10 of its own plus the 0 taken.
        Assert.Equal(20 + 0, G.getFactoryPointsOfLand(G.getLandNrOfFeld(1, 1)));
        AssertInvariants();
    }

    [Fact]
    public void Overtake_without_foreign_fields_in_the_area_pays_nothing()
    {
        // Both area fields are the computer's own. Green's (4,1) touches them but lies outside the
        // area, so there is nothing to gain.
        TextBoard.Build("2b30 2 2 3 3b0");
        OneBonus(Bonus.OVERTAKE_LAND, 10, new[] { (1, 1) }, new[] { (2, 1), (3, 1) });
        BonusAI.Start();
        Assert.Equal(30, Money(1, 1));
        Assert.Equal(3, F(4, 1).farbe);
    }

    [Fact]
    public void The_barrier_decider_only_lowers_a_raised_barrier()
    {
        TextBoard.Build("2b30 2 3 3 3b0");
        var bonus = OneBonus(Bonus.TOGGLE_BARRIER, 10, new[] { (1, 1) }, new[] { (3, 1) });
        BonusAI.Start();
        Assert.Equal(30, Money(1, 1));

        bonus.setBarrierFields(true);
        Assert.Equal(0, F(3, 1).farbe);
        BonusAI.Start();
        Assert.False(bonus.IsBarrier);
        Assert.Equal(3, F(3, 1).farbe);
        Assert.Equal(20, Money(1, 1));
        // The computer's toggle takes effect at once and leaves no preview, while the human's is
        // queued with one per field.
        Assert.Empty(SceneObject.FindAllWithTag("ShowBarrierToToggle"));
    }

    [Fact]
    public void The_minigun_without_turrets_is_not_paid_for()
    {
        TextBoard.Build("2b30 2 0 3r1 3b0");
        OneBonus(Bonus.MINIGUN_TURRET, 10, new[] { (1, 1) }, new[] { (3, 1), (4, 1) });
        BonusAI.Start();
        Assert.Equal(30, Money(1, 1));

        var turret = new SceneObject("turret").AddComponent<MinigunTurretController>();
        OneBonus(Bonus.MINIGUN_TURRET, 10, new[] { (1, 1) }, new[] { (3, 1), (4, 1) }, new List<SceneObject> { turret.Object });
        BonusAI.Start();
        Assert.Equal(20, Money(1, 1));
        Assert.True(turret.isTurretStarted);
        // The turret receives both area fields, the sea one included, and the colour of the
        // bonus's owner.
        Assert.Equal((2, 2), (turret.barrierFields.Count, turret.eigeneFarbe));
    }

    [Fact]
    public void The_helicopter_falls_back_to_the_land_with_most_robot_levels()
    {
        // The neighbour green has no robots; blue far away has two levels.
        TextBoard.Build("2b30 2 3 3b0 0 4r2 4b0");
        OneBonus(Bonus.COMMANCHE, 10, new[] { (1, 1) });
        BonusAI.Start();
        var heli = SceneObject.FindComponent<CommancheController>();
        Assert.NotNull(heli);
        // The target land is named by its bank at (7,1), not by the robot's field (6,1).
        Assert.Same(F(7, 1), heli!.attackedLandFactoryFeld);
        Assert.True(heli.isAttacking && heli.isAttackModeSelectGoalField);
        Assert.Equal(20, Money(1, 1));
    }

    [Fact]
    public void The_helicopter_stays_home_when_no_other_colour_has_a_robot()
    {
        // The robot at (2,1) is purple's own and does not count as a target.
        TextBoard.Build("2b30 2r1 3 3b0");
        OneBonus(Bonus.COMMANCHE, 10, new[] { (1, 1) });
        BonusAI.Start();
        Assert.Null(SceneObject.FindComponent<CommancheController>());
        Assert.Equal(30, Money(1, 1));
    }

    [Fact]
    public void The_big_bomb_falls_where_the_enemy_is_and_never_on_a_board_of_its_own()
    {
        TextBoard.Build(
            "2b30 2 2 2 2 2 2 2 2 2",
            "2    2 2 2 2 2 2 2 2 2");
        OneBonus(Bonus.BIG_BOMB, 10, new[] { (1, 1) });
        BonusAI.Start();
        Assert.Null(SceneObject.Find(AreaUnitLooks.BIG_BOMB));
        Assert.Equal(30, Money(1, 1));

        TextBoard.Build(
            "2b30 2 0 0 0 0 0 3 3r2 3b0",
            "2    2 0 0 0 0 0 3 3   3  ");
        // The block reaches two fields to each side. Around (7,1) it ends at column 9 and misses
        // the bank: 1 + 4 + 1 + 1 = 7. Around (8,1) it takes in column 10 and reaches 11. (9,1)
        // and (10,1) hold the same six cells, so the scan order decides.
        OneBonus(Bonus.BIG_BOMB, 10, new[] { (1, 1) });
        BonusAI.Start();
        var bomb = SceneObject.Find(AreaUnitLooks.BIG_BOMB);
        Assert.NotNull(bomb);
        // (8,1) is the first field in scan order whose block holds all six green cells and no purple: 1+4+3+1+1+1
        Assert.Equal(G.worldPosition(8, 1, -20), bomb!.Transform.Position);
        Assert.Equal(20, Money(1, 1));
    }

    [Fact]
    public void The_UFO_robs_the_land_whose_upkeep_comes_closest_to_its_strength()
    {
        // Purple's land has 6 fields and no robots: strength 6. Green's upkeep 2 (fits), blue's 6 (closest), red's 18 (too much).
        TextBoard.Build("2b30 2 2 2 2 2 0 3r1 3b0 0 4r2 4b0 0 1r3 1b0");
        OneBonus(Bonus.KIDNAP_UFO, 10, new[] { (2, 1) });
        BonusAI.Start();
        // The start is logged before the lands are weighed, which is why the line also appears
        // when no victim is found. The strength of 6 is six fields without robots.
        Assert.True(Log.Lines.ToList().IndexOf("StartAI-UFO") < Log.Lines.ToList().IndexOf("LandNr:0 Finanzkraft:6 Fighteranzahl1:0"));
        var ufo = SceneObject.FindComponent<KidnapUFOController>();
        Assert.NotNull(ufo);
        Assert.Same(F(12, 1), ufo!.attackedLandFactoryFeld);
        Assert.Same(F(1, 1), ufo.originLandFactoryFeld);
        Assert.Equal(20, Money(1, 1));
    }

    [Fact]
    public void The_UFO_without_a_victim_pays_nothing_but_logs_its_start()
    {
        TextBoard.Build("2b30 2 0 1r4 1b0");
        OneBonus(Bonus.KIDNAP_UFO, 10, new[] { (2, 1) });
        BonusAI.Start();
        Assert.Contains("StartAI-UFO", Log.Lines);
        Assert.Null(SceneObject.FindComponent<KidnapUFOController>());
        Assert.Equal(30, Money(1, 1));
    }

    /// <summary>
    /// Needs a built board with the paying bank at (1,1), the trigger. The bonus gets the tank's
    /// scene object as its only unit and the tank's field as its area.
    /// </summary>
    private static BattleTankController2 TankOn(int x, int y, int price)
    {
        var tank = new SceneObject(TankLooks.BATTLE_TANK_PREFAB).AddComponent<BattleTankController2>();
        tank.initiateAndPlaceOnFeld(F(x, y));
        OneBonus(Bonus.BATTLE_TANK, price, new[] { (1, 1) }, new[] { (x, y) }, new List<SceneObject> { tank.Object });
        return tank;
    }

    [Fact]
    public void The_tank_drives_at_most_six_steps_towards_the_best_walk_and_shoots_the_best_goal()
    {
        // Walks through the own fields cost; only the walk to the level-3 robot, eight steps away, scores above 0
        // (−6 + 3, then the seventh and eighth entries at half: 0 and 5). The tank stops at the walk's sixth step.
        TextBoard.Build("2b30 2 2 2 2 1 1 1 1 1r3 1 1b0");
        // From (2,1), steps one to three cross own fields at -2 each and steps four to six red
        // ones at 1 each. The seventh's 1 halves to 0 in whole numbers and the robot adds 5, so
        // the walk scores -6 + 3 + 0 + 5 = 2. Six steps end at (8,1).
        var tank = TankOn(2, 1, 10);
        BonusAI.Start();
        Assert.Same(F(8, 1), tank.zielFeld);
        Assert.Equal(0, F(10, 1).fighterType); // the shot at the red land's most valuable field
        // A hit moves the robot's level from fighterType to DyingFighter.
        Assert.Equal(3, F(10, 1).DyingFighter);
        Assert.True(F(10, 1).bankrott && F(10, 1).explosion);
        Assert.Equal(20, Money(1, 1));
    }

    [Fact]
    public void The_tank_stays_when_no_walk_scores_above_zero()
    {
        TextBoard.Build("2b30 2 2 2 0 1r2 1b0");
        var tank = TankOn(2, 1, 10);
        BonusAI.Start();
        // zielFeld still names the field the tank was placed on. Staying also means no shot and no
        // price.
        Assert.Same(F(2, 1), tank.zielFeld);
        Assert.Equal(2, F(6, 1).fighterType);
        Assert.Equal(30, Money(1, 1));
    }

    /// <summary>
    /// Unlike a bonus price, the amount may empty the bank: 10 is enough to send 10.
    /// </summary>
    [Theory]
    [InlineData(10, 0, 10)] // a source with 10 ends at 0
    [InlineData(9, 9, 0)] // 9 or less moves nothing
    public void Money_transfer_moves_ten_from_a_source_above_nine(int source, int sourceAfter, int destinationAfter)
    {
        TextBoard.Build($"1b{source} 1 0 1b0 1");
        BonusAI.MoneyTransferTo(new Land(1, 0), new Land(1, 1), 10);
        Assert.Equal(sourceAfter, Money(1, 1));
        Assert.Equal(destinationAfter, Money(4, 1));
        Assert.Equal(0, G.getSelectedLand().landNr);
        AssertInvariants();
    }

    [Fact]
    public void Money_transfer_to_a_field_of_no_land_moves_nothing()
    {
        TextBoard.Build("1b30 1 0 1b5 0 3");
        BonusAI.MoneyTransferTo(new Land(1, 0), G.getLandNrOfFeld(4, 1), 10); // a lone field
        BonusAI.MoneyTransferTo(new Land(1, 0), G.getLandNrOfFeld(6, 1), 10);
        // Source and destination are one land here, and its 30 must come out unchanged.
        BonusAI.MoneyTransferTo(new Land(1, 0), new Land(1, 0), 10);
        Assert.Equal(30, Money(1, 1));
        Assert.Equal(5, Money(4, 1));
        AssertInvariants();
    }

    [Fact]
    public void Overtake_recolours_area_fields_of_the_block_only()
    {
        TextBoard.Build(
            "1b9 1 3b4",
            "3   0 3  ",
            "3   3 3  ");
        // OvertakeLandAt is called without Start, so the test itself sets the list and the active
        // slot whose area is used. The triggers can stay null, as no owner is looked up.
        G.bonusList = new BonusList(1);
        G.bonusList.bonusList[0] = new Bonus(Bonus.OVERTAKE_LAND, null, new List<Feld> { F(3, 1), F(2, 2), F(3, 2), F(1, 3) }, 10, null);
        G.bonusNrAkt = 0;
        BonusAI.OvertakeLandAt(F(2, 1), 1);
        Assert.Equal(1, F(3, 1).farbe); // inside the area and the block; its bank comes along
        Assert.Equal(0, F(2, 2).farbe); // sea is never recoloured
        Assert.Equal(1, F(3, 2).farbe);
        Assert.Equal(3, F(1, 3).farbe); // in the area, outside the block
        Assert.Contains("Checked Fields: X=3Y=1", Log.Lines);
        Assert.Contains("Is inside:False", Log.Lines);
        // the banks of the target's land are merged into one, the land is selected
        Assert.Equal(1, G.playerLandsList[1][0].Count(f => f.factory));
        // 9 from the own bank plus 4 from the taken one; this call does not deduct the price of
        // 10.
        Assert.Equal(13, G.getFactoryPointsOfLand(G.getSelectedLand()));
    }

    [Fact]
    public void Mines_go_only_on_empty_fields()
    {
        // Only the first field is bare. Whatever one of the others carries is enough by itself to
        // keep the mine off.
        TextBoard.Build("1 1$ 1r1 1b0");
        foreach (var x in new[] { 1, 2, 3, 4 }) BonusAI.LayBombsAt(F(x, 1));
        Assert.Equal(new[] { true, false, false, false }, new[] { 1, 2, 3, 4 }.Select(x => F(x, 1).tellerMine).ToArray());
    }

    [Fact]
    public void The_UFO_needs_both_lands()
    {
        TextBoard.Build("1b9 1 0 2b9 2");
        BonusAI.KidnapUFOCommandTo(new Land(1, 0), null);
        // Colour 2 does have a land here, so it is the index NO_LAND that stops this call.
        BonusAI.KidnapUFOCommandTo(new Land(1, 0), new Land(2, Land.NO_LAND));
        Assert.Equal(2, Log.Lines.Count(l => l == "Kein Start- oder Zielland gewählt. UFO-Bonus abgebrochen"));
        Assert.Null(SceneObject.FindComponent<KidnapUFOController>());
    }

    [Fact]
    public void The_human_barrier_toggle_is_queued_with_a_preview_per_field()
    {
        TextBoard.Build("1b9 1 3 3 3b0");
        G.bonusList = new BonusList(1);
        G.bonusList.bonusList[0] = new Bonus(Bonus.TOGGLE_BARRIER, null, new List<Feld> { F(3, 1), F(4, 1) }, 10, null);
        BonusAI.ToggleBarrierAtEndOfTurnOf(0, true);
        Assert.Equal(new[] { 0 }, BonusExecPlayersTurnEnd.BarrierBonusNr);
        // The previews follow the order of the area list, so the first belongs to (3,1).
        var previews = SceneObject.FindAllWithTag("ShowBarrierToToggle");
        Assert.Equal(2, previews.Count);
        Assert.Equal(G.worldPosition(3, 1, -0.01f), previews[0].Transform.Position);
        Assert.True(previews[0].GetComponent<ShowBarrierToToggleController>()!.futureStateOfBarrier);
        // The field keeps its colour for now, since the toggle is only queued.
        Assert.Equal(3, F(3, 1).farbe);
    }
}
