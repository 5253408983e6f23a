/*
 * Checks what a tap on a field does while a bonus is being used: which land pays, which target is
 * kept, what is charged and which markers appear. A test builds the board, calls UseBonus to put
 * the shared state in G into the wanted mode and step, taps fields, and then reads the static
 * target fields of the input classes and the live marker objects. The tests move from the pay step
 * to the target steps themselves by setting G.inputBonusModus. Board resets the input mode and the
 * selected land, so it has to run before UseBonus and SelectLandOf.
 */
using System.Numerics;
using Platform;

namespace Game.Tests.BoardPlay;

public class BonusTargetInputTests : BoardFixture
{
    /// <summary>
    /// Chosen targets are kept in static fields, so a target left by an earlier test could
    /// otherwise pass for one chosen here.
    /// </summary>
    public BonusTargetInputTests() => BonusTargetInput.ResetStatics();

    /// <summary>The bonus in slot 0 is being used: its input mode and the step.</summary>
    private static Bonus UseBonus(int kind, int price, int step, List<Feld>? area = null, List<SceneObject>? units = null)
    {
        var bonus = new Bonus(kind, new List<Feld>(), area, price, units);
        G.bonusList = new BonusList(1);
        G.bonusList.AddAt(0, bonus);
        G.bonusNrAkt = 0;
        // The input mode of a bonus is its kind plus 3; EveryModeAndStep relies on the same offset
        // when it turns a mode back into a kind. Only the minigame stars have a mode without a
        // kind.
        G.inputModus = kind + 3;
        G.inputBonusModus = step;
        return bonus;
    }

    private static BattleTankController2 TankOn(int x, int y)
    {
        var tank = new SceneObject("tank").AddComponent<BattleTankController2>();
        tank.placeOnFeld(F(x, y));
        return tank;
    }

    /// <summary>
    /// Markers float 0.4 above the surface, since negative z points towards the camera.
    /// </summary>
    private static Vector3 MarkerAt(int x, int y) => G.worldPosition(x, y, -0.4f);

    /// <summary>
    /// Leaves out destroyed objects, but a marker that is still shrinking counts. Tests that
    /// replace a marker therefore step some frames before they expect a single one.
    /// </summary>
    private static List<SceneObject> Live(string name) => ObjectsNamed(name);

    // ---- pay step ----

    [Theory]
    [InlineData(Bonus.MONEY_TRANSFER, 0, 20)]
    [InlineData(Bonus.ROCKET_LAUNCHER, 0, 20)] // money equal to the price is enough
    [InlineData(Bonus.PROPAGANDA_ATTACK, 0, 0)] // price 0 takes any land
    [InlineData(Bonus.EARN_EXTRA_MONEY, 1, 20)] // no targets: every step chooses the land
    [InlineData(Bonus.EARN_EXTRA_MONEY, 2, 5)]
    [InlineData(Bonus.OVERTAKE_LAND, 0, 5)]
    [InlineData(Bonus.TOGGLE_BARRIER, 0, 5)]
    [InlineData(Bonus.LAY_BOMBS, 0, 5)]
    [InlineData(Bonus.BATTLE_TANK, 0, 5)]
    [InlineData(Bonus.MINIGUN_TURRET, 2, 5)]
    [InlineData(Bonus.COMMANCHE, 0, 5)]
    [InlineData(Bonus.BIG_BOMB, 0, 5)]
    [InlineData(Bonus.KIDNAP_UFO, 0, 5)]
    public void The_pay_step_selects_a_land_of_the_human_that_can_pay_and_marks_its_bank(int kind, int step, int price)
    {
        Board("1b20 1 2b50 2", "0 0 0 0");
        UseBonus(kind, price, step);
        Click(3, 1); // an enemy land never pays
        Assert.Equal(Land.NO_LAND, G.getSelectedLand().landNr);
        Click(2, 1);
        Assert.Equal(0, G.getSelectedLand().landNr);
        Assert.True(F(1, 1).isHighlighted);
        Assert.Equal(new[] { GameSounds.MenuOn.Name }, Played);
        var star = Assert.Single(Live(BonusTargetInput.KNOB_STAR_BIG_PREFAB));
        Assert.Equal(MarkerAt(1, 1), star.Transform.Position);
        Assert.Equal("PayLandMarker", star.Tag);
        // The replaced star is gone only after a further frame, hence the step before counting.
        Click(1, 1); // again: the old star goes, one new one stands
        Host.Step();
        Assert.Single(Live(BonusTargetInput.KNOB_STAR_BIG_PREFAB));
        Assert.Equal(kind + 3, G.inputModus);
        // Choosing the paying land costs nothing yet; the bank still holds its 20.
        Assert.Equal(20, F(1, 1).factoryPoints);
    }

    [Theory]
    [InlineData(Bonus.ROCKET_LAUNCHER, 0, true)]
    [InlineData(Bonus.LAY_BOMBS, 0, true)]
    [InlineData(Bonus.MINIGUN_TURRET, 1, true)]
    [InlineData(Bonus.EARN_EXTRA_MONEY, 1, false)] // extra income leaves no land selected
    public void A_land_below_the_price_is_refused_with_a_mark_on_its_bank(int kind, int step, bool staysSelected)
    {
        // The bank holds 20 and the price is 21, so the land fails by one. It is selected
        // beforehand to show what a refusal does to the selection: most bonuses keep it, extra
        // income clears it.
        Board("1b20 1 2b50 2", "0 0 0 0");
        SelectLandOf(1, 1);
        UseBonus(kind, 21, step);
        Click(2, 1);
        Assert.Equal(GameText.getMessageBonusNotEnoughMoney(false), NewGUIController.shortMessage);
        Assert.Equal(3f, NewGUIController.shortMessageCounter);
        Assert.Equal(MarkerAt(1, 1), Assert.Single(Live(BonusTargetInput.NO_MONEY_PREFAB)).Transform.Position);
        Assert.Empty(Live(BonusTargetInput.KNOB_STAR_BIG_PREFAB));
        Assert.Equal(staysSelected ? 0 : Land.NO_LAND, G.getSelectedLand().landNr);
        Assert.Empty(Played);
    }

    [Theory]
    [InlineData(0, true)]  // a land whose bank was destroyed pays a price of 0; the star stands on the tapped field
    [InlineData(5, false)] // and has no money for anything more
    public void A_land_without_a_bank_shows_its_marks_on_the_tapped_field(int price, bool accepted)
    {
        // Two joined fields form a land even without a bank, and its money counts as 0. A price of
        // 0 is therefore met and a price of 5 is not. With no bank to carry the mark, it goes on
        // the tapped field.
        Board("1 1 2b50 2", "0 0 0 0");
        UseBonus(Bonus.BIG_BOMB, price, 0);
        Click(2, 1);
        Assert.Equal(accepted ? 0 : Land.NO_LAND, G.getSelectedLand().landNr);
        var mark = Assert.Single(Live(accepted ? BonusTargetInput.KNOB_STAR_BIG_PREFAB : BonusTargetInput.NO_MONEY_PREFAB));
        Assert.Equal(MarkerAt(2, 1), mark.Transform.Position);
    }

    // ---- targets ----

    [Theory]
    [InlineData(Bonus.ROCKET_LAUNCHER)]
    [InlineData(Bonus.BIG_BOMB)]
    [InlineData(Bonus.COMMANCHE)]
    [InlineData(Bonus.KIDNAP_UFO)]
    [InlineData(Bonus.PROPAGANDA_ATTACK)]
    public void A_second_target_tap_replaces_the_first_and_leaves_one_marker(int kind)
    {
        Board("1b20 1 2b50 2 2", "0 0 0 0 0");
        UseBonus(kind, 5, G.INPUTBONUS_DESTINATION_A);
        Click(4, 1);
        Click(5, 1);
        Assert.Same(F(5, 1), TargetOf(kind));
        // A marker takes about 30 frames to grow and about as long to shrink, so 40 frames see the
        // first one gone and the second at full size.
        Host.Step(40); // the first shrinks away while the second grows
        var spike = Assert.Single(Live(BonusTargetInput.ZIELSTACHEL_PREFAB));
        Assert.Equal(MarkerAt(5, 1), spike.Transform.Position);
        Assert.Equal("Zielstachel", spike.Tag);
        Assert.Equal(1f, spike.Transform.LocalScale.X, 3);
        Assert.Equal(kind + 3, G.inputModus);
        Assert.Equal(20, F(1, 1).factoryPoints); // the confirm pays, not the tap
    }

    /// <summary>
    /// Each input class keeps its own static target. A kind not listed here gives null, so a new
    /// row in the target tests also needs an arm in this switch.
    /// </summary>
    private static Feld? TargetOf(int kind) => kind switch
    {
        Bonus.ROCKET_LAUNCHER => InputBonusRocketLauncher.zielFeld,
        Bonus.BIG_BOMB => InputBigBomb.zielFeld,
        Bonus.COMMANCHE => InputCommanche.zielFeld,
        Bonus.KIDNAP_UFO => InputKidnapUFO.zielFeld,
        Bonus.PROPAGANDA_ATTACK => InputPropagandaAttack.zielFeld,
        _ => null,
    };

    [Theory]
    [InlineData(Bonus.PROPAGANDA_ATTACK, 3, 1)] // a bank
    [InlineData(Bonus.PROPAGANDA_ATTACK, 4, 1)] // a robot
    [InlineData(Bonus.PROPAGANDA_ATTACK, 5, 1)] // a tower
    [InlineData(Bonus.COMMANCHE, 1, 3)]         // a lone field belongs to no land
    [InlineData(Bonus.KIDNAP_UFO, 2, 3)]        // grey belongs to no land
    public void A_target_the_bonus_cannot_take_keeps_the_earlier_one(int kind, int x, int y)
    {
        // Field (5,2) is a plain field of land 2 that the tested bonuses accept, so it serves as
        // the earlier choice. The lone 1 at (1,3) and the grey 7 at (2,3) belong to no land.
        Board("1b20 1 2b50 2r1 2t", "0 0 0 0 2", "1 7 0 0 2");
        UseBonus(kind, 5, G.INPUTBONUS_DESTINATION_A);
        Click(5, 2);
        Click(x, y);
        Assert.Same(F(5, 2), TargetOf(kind));
        Assert.Single(Live(BonusTargetInput.ZIELSTACHEL_PREFAB));
    }

    [Fact]
    public void The_kidnap_receiver_is_the_second_target_with_its_own_arrow()
    {
        Board("1b20 1 2b50 2", "0 0 0 0");
        UseBonus(Bonus.KIDNAP_UFO, 5, G.INPUTBONUS_DESTINATION_A);
        Click(3, 1);
        // The second step writes to startFeld and has its own marker, so the two receiver taps
        // replace only each other and leave the first target and its spike alone.
        G.inputBonusModus = G.INPUTBONUS_DESTINATION_B;
        Click(1, 1);
        Click(2, 1);
        Host.Step(40);
        Assert.Same(F(3, 1), InputKidnapUFO.zielFeld); // switching steps keeps the first choice
        Assert.Same(F(2, 1), InputKidnapUFO.startFeld);
        Assert.Equal(MarkerAt(2, 1), Assert.Single(Live(BonusTargetInput.PFEIL_RUNTER_PREFAB)).Transform.Position);
        Assert.Single(Live(BonusTargetInput.ZIELSTACHEL_PREFAB));
    }

    [Fact]
    public void A_tap_outside_the_takeover_area_withdraws_the_target()
    {
        Board("1b20 1 2b50 2 2", "0 0 0 0 0");
        UseBonus(Bonus.OVERTAKE_LAND, 5, G.INPUTBONUS_DESTINATION_A, area: new List<Feld> { F(3, 1), F(4, 1) });
        Click(4, 1);
        Assert.Same(F(4, 1), InputOvertakeLand.zielFeld);
        Assert.Single(Live(BonusTargetInput.ZIELSTACHEL_PREFAB));
        // Field (5,1) has the same colour and land as the target but is not in the area list.
        // Unlike a refused tap in the tests above, this one clears the choice.
        Click(5, 1);
        Assert.Null(InputOvertakeLand.zielFeld);
        Host.Step(40);
        Assert.Empty(Live(BonusTargetInput.ZIELSTACHEL_PREFAB));
    }

    // ---- money transfer and mines act on each tap ----

    [Fact]
    public void Ten_transfer_taps_from_35_move_30_and_then_nothing()
    {
        Board("1b35 1 2b0 2", "0 0 0 0");
        UseBonus(Bonus.MONEY_TRANSFER, 0, G.INPUTBONUS_PAYLAND);
        Click(1, 1);
        G.inputBonusModus = G.INPUTBONUS_DESTINATION_A;
        // Each tap moves 10 while the payer has that much: 35, 25, 15, 5. The first three taps
        // move 30 and the other seven do nothing.
        for (int i = 0; i < 10; i++) Click(4, 1);
        Assert.Equal(5, F(1, 1).factoryPoints);
        Assert.Equal(30, F(3, 1).factoryPoints);
        Assert.Same(F(4, 1), InputMoneyTransfer.zielFeld);
        Assert.Equal(G.INPUT_MONEY_TRANSFER, G.inputModus);
    }

    [Theory]
    [InlineData(2, 1)] // the paying land itself
    [InlineData(1, 3)] // a lone field has no bank to receive it
    [InlineData(2, 3)] // nor has grey
    [InlineData(3, 3)] // nor a land whose bank was destroyed
    public void A_transfer_to_no_other_bank_moves_nothing(int x, int y)
    {
        // The paying land is selected directly, since only the target step matters here. The pair
        // of 3s at (3,3) and (4,3) is a land without a bank. No dollar object may appear either,
        // as nothing moves.
        Board("1b35 1 2b0 2", "0 0 0 0", "1 7 3 3");
        SelectLandOf(1, 1);
        UseBonus(Bonus.MONEY_TRANSFER, 0, G.INPUTBONUS_DESTINATION_A);
        Click(x, y);
        Assert.Equal(35, F(1, 1).factoryPoints);
        Assert.Equal(0, F(3, 1).factoryPoints);
        Assert.Equal(0, CountObjects(BoardTemplates.DOLLAR_PREFAB));
    }

    [Fact]
    public void Each_mine_is_paid_on_its_tap_until_the_land_runs_short()
    {
        // The bank's 12 pays for two mines at 5 each: 12, 7, 2. The tap on the robot in between
        // must leave the 7 untouched, so a mine is charged only when it is really laid.
        Board("1b12 1 1 1 2r1", "0 0 0 0 0");
        UseBonus(Bonus.LAY_BOMBS, 5, G.INPUTBONUS_PAYLAND);
        Click(1, 1);
        G.inputBonusModus = G.INPUTBONUS_DESTINATION_A;
        Click(2, 1);
        Assert.True(F(2, 1).tellerMine);
        Assert.Equal(7, F(1, 1).factoryPoints);
        Click(5, 1); // a robot takes no mine, and so costs nothing
        Assert.False(F(5, 1).tellerMine);
        Assert.Equal(7, F(1, 1).factoryPoints);
        Click(3, 1);
        Assert.True(F(3, 1).tellerMine);
        Assert.Equal(2, F(1, 1).factoryPoints);
        // With 2 left the price of 5 cannot be met, so no mine is laid. At this step the refusal
        // also drops the selected land and its star, while the same bonus at the pay step keeps a
        // selected land.
        Click(4, 1);
        Assert.False(F(4, 1).tellerMine);
        Assert.Equal(2, F(1, 1).factoryPoints);
        Assert.Equal(GameText.getMessageBonusNotEnoughMoney(false), NewGUIController.shortMessage);
        Assert.Equal(Land.NO_LAND, G.getSelectedLand().landNr);
        Host.Step();
        Assert.Empty(SceneObject.FindAllWithTag("PayLandMarker"));
        Assert.Equal(G.INPUT_LAY_BOMBS, G.inputModus);
    }

    // ---- battle tank ----

    [Fact]
    public void The_tank_aims_at_a_coloured_field_and_drives_at_most_six_steps()
    {
        // The tank stands on (1,1); (7,1) is six steps away, (8,1) seven, the bank cannot be entered.
        Board("3 3 3 3 3 3 3 3 1b20", "1w 0 0 0 0 0 0 0 0");
        var tank = TankOn(1, 1);
        UseBonus(Bonus.BATTLE_TANK, 5, G.INPUTBONUS_DESTINATION_A, area: new List<Feld> { F(1, 1) }, units: new List<SceneObject> { tank.Object });
        Click(4, 1);
        Click(1, 2); // a raised wall is no target
        Assert.Same(F(4, 1), InputBattleTank.shootFeld);
        Assert.True(tank.isAiming); // the turret turns to the target at once
        Assert.Equal(MarkerAt(4, 1), Assert.Single(Live(BonusTargetInput.ZIELSTACHEL_PREFAB)).Transform.Position);

        G.inputBonusModus = G.INPUTBONUS_DESTINATION_B;
        Click(7, 1);
        Assert.Same(F(7, 1), InputBattleTank.zielFeld);
        var knobs = Live(BonusTargetInput.KNOB_EMPTY_MARKER_PREFAB);
        // Turns world x back into a column: the board is 9 wide, so 9 / 2 = 4 is added and x = -2
        // is column 2. The knobs mark each step of the way, from the field after the tank up to
        // the destination.
        Assert.Equal(new[] { 2, 3, 4, 5, 6, 7 }, knobs.Select(k => (int)k.Transform.Position.X + G.x_Max / 2));
        // Each knob starts 0.04 s after the one before, so the sixth waits 0.24 s. Rounding
        // removes float noise before the exact comparison.
        Assert.Equal(new[] { 0.04f, 0.08f, 0.12f, 0.16f, 0.2f, 0.24f },
            knobs.Select(k => MathF.Round(k.GetComponent<ZielstachelPrefabController>()!.startDelay, 4)));
        Assert.Equal(MarkerAt(7, 1), Assert.Single(Live(BonusTargetInput.PFEIL_RUNTER_PREFAB)).Transform.Position);

        // Seven steps is one too far, and the bank cannot be entered. Both taps leave a forbidden
        // mark and keep the earlier destination with its six knobs.
        Click(8, 1);
        Click(9, 1);
        Assert.Same(F(7, 1), InputBattleTank.zielFeld);
        Assert.Equal(new[] { MarkerAt(8, 1), MarkerAt(9, 1) }, Live(BonusTargetInput.FORBIDDEN_MARKER).Select(o => o.Transform.Position));
        Assert.Equal(6, Live(BonusTargetInput.KNOB_EMPTY_MARKER_PREFAB).Count);
    }

    [Fact]
    public void A_tank_bonus_without_its_tank_refuses_every_destination()
    {
        // The tapped field is right beside the start field, so distance cannot be the reason for
        // the refusal; only the tank is missing from the unit list.
        Board("3 3 3", "0 0 0");
        UseBonus(Bonus.BATTLE_TANK, 5, G.INPUTBONUS_DESTINATION_B, area: new List<Feld> { F(1, 1) }, units: new List<SceneObject>());
        Click(2, 1);
        Assert.Null(InputBattleTank.zielFeld);
        Assert.Single(Live(BonusTargetInput.FORBIDDEN_MARKER));
    }

    // ---- minigame stars ----

    [Fact]
    public void The_minigame_stars_go_to_the_bank_of_the_tapped_land_of_any_colour()
    {
        Board("1b20 1 2b50 2", "0 0 0 0", "7 0 1 0");
        SelectLandOf(1, 1);
        // The mode is set directly, without a bonus in a slot. The human's land is selected first
        // so the test can show that tapping an enemy land does not change it.
        G.inputModus = G.INPUT_MINIGAME_BONUS;
        G.inputBonusModus = G.INPUTBONUS_DESTINATION_A;
        Click(4, 1);
        Assert.Same(F(3, 1), InputMinigameBonus.zielFeld);
        Assert.Equal(MarkerAt(3, 1), Assert.Single(Live(BonusTargetInput.KNOB_STAR_BIG_PREFAB)).Transform.Position);
        Assert.Equal(0, G.getSelectedLand().landNr); // the selection stays
        Assert.Equal(1, G.getSelectedLand().farbe);
        // Both taps are refused, each with its own mark and without a sound, so the single sound
        // checked below belongs to the accepted tap.
        Click(1, 3); // grey and a lone field belong to no land
        Click(3, 3);
        Assert.Same(F(3, 1), InputMinigameBonus.zielFeld);
        Assert.Equal(2, Live(BonusTargetInput.NO_MONEY_PREFAB).Count);
        Assert.Equal(new[] { GameSounds.MenuOn.Name }, Played);
    }

    // ---- what no Part of play may do ----

    public static IEnumerable<object[]> EveryModeAndStep()
    {
        // Thirteen modes with three steps each give 39 cases. Steps that a bonus does not use are
        // included, since a tap must do no harm there either.
        int[] modes = { 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 14, 20 };
        foreach (int m in modes)
            for (int step = 0; step <= 2; step++)
                yield return new object[] { m, step };
    }

    [Theory]
    [MemberData(nameof(EveryModeAndStep))]
    public void Taps_on_sea_walls_lone_grey_and_bankless_fields_never_take_money(int mode, int step)
    {
        // No land selected, an area and a unit list that are empty: nothing may crash, nothing may be charged.
        Board("1b20 1 0 2b50 2", "0 1w 0 0 0", "1 0 7 3 3");
        // The minigame mode has no bonus kind behind it, so a money transfer fills the slot.
        // UseBonus then sets the mode for that kind, which is why the mode is set again
        // afterwards.
        int kind = mode == G.INPUT_MINIGAME_BONUS ? Bonus.MONEY_TRANSFER : mode - 3;
        UseBonus(kind, 5, step, area: new List<Feld>(), units: new List<SceneObject>());
        G.inputModus = mode;
        int moneyBefore = AllMoney();
        // In order: sea, a border field outside the play area, a raised wall, a lone field, grey,
        // and a land without a bank. The press goes straight to the view, so no screen position is
        // needed even for the border.
        foreach (var (x, y) in new[] { (3, 1), (0, 0), (2, 2), (1, 3), (3, 3), (4, 3) })
            Views[x, y].Dispatch(BoxControllerNew.PointerKind.Down);
        Host.Step();
        Assert.Equal(moneyBefore, AllMoney());
        Assert.Equal(mode, G.inputModus);
        Assert.False(F(2, 2).tellerMine || F(3, 1).tellerMine);
    }

    /// <summary>
    /// Adds up the play area without its border. On the board above that is 20 + 50 = 70.
    /// </summary>
    private static int AllMoney()
    {
        int sum = 0;
        for (int x = 1; x <= G.x_Max; x++)
            for (int y = 1; y <= G.y_Max; y++)
                sum += F(x, y).factoryPoints;
        return sum;
    }

    // ---- markers ----

    [Fact]
    public void A_target_marker_grows_stays_while_the_bonus_is_in_use_and_shrinks_once_the_turn_is_back()
    {
        Board("1 1", "2 2");
        // The marker reads the mode to decide whether to stay, so a bonus mode has to be set
        // before the frames run.
        G.inputModus = G.INPUT_BIG_BOMB;
        var spike = BonusTargetInput.Mark(BonusTargetInput.ZIELSTACHEL_PREFAB, F(2, 2));
        Assert.Equal(Vector3.Zero, spike.Transform.LocalScale);
        Host.Step(31);
        Assert.Equal(Vector3.One, spike.Transform.LocalScale);
        Host.Step(120);
        Assert.False(spike.IsDestroyed);
        G.inputModus = G.INPUT_PLAYERS_TURN;
        // Shrinking takes about half a second: after 15 frames, 0.25 s, the scale is near one
        // half, and after 35 frames the object is gone.
        Host.Step(15);
        Assert.InRange(spike.Transform.LocalScale.X, 0.4f, 0.6f);
        Host.Step(20);
        Assert.True(spike.IsDestroyed);
    }

    [Fact]
    public void Notices_only_pop_up_and_go_even_while_the_bonus_is_in_use()
    {
        Board("1 1", "2 2");
        G.inputModus = G.INPUT_BATTLE_TANK;
        var forbidden = BonusTargetInput.Mark(BonusTargetInput.FORBIDDEN_MARKER, F(1, 1));
        var noMoney = BonusTargetInput.Mark(BonusTargetInput.NO_MONEY_PREFAB, F(1, 2));
        // 70 frames are about 1.2 s. The mode is still that of the tank, so these two markers end
        // by time alone, unlike the spike above.
        Host.Step(70);
        Assert.True(forbidden.IsDestroyed);
        Assert.True(noMoney.IsDestroyed);
    }

    // ---- highlights ----

    [Fact]
    public void An_area_bonus_pops_its_fields_up_in_a_wave_from_the_first_one()
    {
        Board("1 1 1 1 1", "1 1 1 1 1", "1 1 1 1 1", "1 1 1 1 1", "1 1 1 1 1");
        var bonus = new Bonus(Bonus.OVERTAKE_LAND, new List<Feld> { F(1, 1) }, new List<Feld> { F(3, 3), F(4, 3), F(3, 5) }, 5, null);
        var sign = Templates.Create(BoardTemplates.BONI_MARKIERUNG_PREFAB, G.worldPosition(1, 1), Quaternion.Identity);
        bonus.goalFieldMarkierungsPrefabs.Add(sign);
        Host.Step();
        bonus.highlightTriggerFields();
        Assert.True(sign.GetComponent<BoniMarkierungPrefabController>()!.isJump);
        var tiles = Live(Bonus.TRANSPARENT_FIELD_MARKER);
        Assert.Equal(new[] { G.worldPosition(3, 3, -0.15f), G.worldPosition(4, 3, -0.15f), G.worldPosition(3, 5, -0.15f) },
            tiles.Select(t => t.Transform.Position));
        // The delay is 0.075 s for each field of distance from the first area field (3,3), not
        // from the trigger field (1,1): (4,3) is 1 away and (3,5) is 2 away, which gives 0.15.
        Assert.Equal(new[] { 0f, 0.075f, 0.15f }, tiles.Select(t => MathF.Round(t.GetComponent<ZielstachelPrefabController>()!.startDelay, 4)));
        // In the player's own turn the wave goes again once it has grown.
        Host.Step(80);
        // Board leaves the mode at the player's own turn, so nothing holds the tiles. The 80
        // frames, 1.33 s, cover the longest delay of 0.15 s plus growing and shrinking.
        Assert.Empty(Live(Bonus.TRANSPARENT_FIELD_MARKER));
    }

    [Fact]
    public void The_tank_shows_its_six_step_reach_from_where_it_stands_in_a_wave_from_its_start_field()
    {
        // Start field (2,1), the tank now at (1,1): (7,1) is in reach, (8,1) not; bank, tower and sea never.
        Board("3 3 3 3 3 3 3 3", "3b5 0 3t 0 0 0 0 0");
        var tank = TankOn(1, 1);
        var bonus = new Bonus(Bonus.BATTLE_TANK, new List<Feld>(), new List<Feld> { F(2, 1) }, 5, new List<SceneObject> { tank.Object });
        bonus.highlightTriggerFields();
        var tiles = Live(Bonus.TRANSPARENT_FIELD_MARKER);
        Assert.Equal(Enumerable.Range(1, 7).Select(x => G.worldPosition(x, 1, -0.15f)), tiles.Select(t => t.Transform.Position));
        // Reach is counted from the tank at (1,1), but the wave from the start field (2,1), at
        // 0.15 s a field. Column 2 starts at once, columns 1 and 3 after 0.15 s, and column 7,
        // five fields away, after 0.75 s.
        Assert.Equal(new[] { 0.15f, 0f, 0.15f, 0.3f, 0.45f, 0.6f, 0.75f },
            tiles.Select(t => MathF.Round(t.GetComponent<ZielstachelPrefabController>()!.startDelay, 4)));
    }

    [Theory]
    [InlineData(Bonus.BIG_BOMB)]     // no area to show
    [InlineData(Bonus.BATTLE_TANK)]  // a tank bonus whose tank is missing
    [InlineData(Bonus.OVERTAKE_LAND)] // an empty area
    public void Other_bonuses_only_make_their_signs_hop(int kind)
    {
        Board("3 3", "3 3");
        // The big bomb and the tank are given a field in their area on purpose: a bomb must ignore
        // it, and a tank with a null unit list has no place to measure its reach from.
        var area = kind == Bonus.OVERTAKE_LAND ? new List<Feld>() : new List<Feld> { F(1, 1) };
        var bonus = new Bonus(kind, new List<Feld> { F(2, 2) }, area, 5, null);
        bonus.highlightTriggerFields();
        Assert.Empty(Live(Bonus.TRANSPARENT_FIELD_MARKER));
    }

    [Fact]
    public void The_goal_flags_hop_and_a_goal_without_flags_shows_nothing()
    {
        Board("1 2", "2 2");
        var flag = Templates.Create(BoardTemplates.ZIELFAHNE_PREFAB, G.worldPosition(2, 2), Quaternion.Identity);
        var goal = new GameGoal(GameGoal.CONQUER_PART_AREA, new List<Feld> { F(2, 2) }) { zielfahnenPrefabs = new List<SceneObject> { flag } };
        goal.highlightTriggerFields();
        Assert.True(flag.GetComponent<ZielfahnePrefabController>()!.isJump);
        // There is nothing to assert for a goal without flags; the test passes if the call does
        // not throw.
        new GameGoal(GameGoal.CONQUER_COMPLETE_AREA, 0).highlightTriggerFields();
    }
}
