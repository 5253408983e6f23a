/*
 * Tests the goals of a level and the bonuses on its board. GameGoal.checkGameGoal returns whether
 * the goal is met and also writes the share reached to G.gameGoalProgress, so each assertion on
 * the progress relies on the check just before it. Bonus.checkActivation works out an owner from
 * the colours of the trigger fields, and BonusList does this for its slots in use. Barrier toggles
 * wait in the static queue of BonusExecPlayersTurnEnd until its Start is called.
 */
using Platform;

namespace Game.Tests.Core;

public class GoalAndBonusTests : CoreFixture
{
    /// <summary>
    /// With lone fields, keep redLand at 80 or less and redLone at 5 or less: an 81st land field
    /// would touch cell 90 below it, and a sixth lone one would fall outside the array.
    /// </summary>
    private static string[] Rows(int redLand, int redLone, int total)
    {
        // a 10 × 10 board: red land fields in a row from the start, lone red fields apart, the rest green or sea
        var cells = new string[100];
        for (int i = 0; i < 100; i++) cells[i] = i < total ? "3" : "0";
        for (int i = 0; i < redLand; i++) cells[i] = "1";
        for (int i = 0; i < redLone; i++) cells[90 + 2 * i] = "1"; // the last row, apart from each other and the land
        return Enumerable.Range(0, 10).Select(r => string.Join(' ', cells.Skip(r * 10).Take(10))).ToArray();
    }

    [Theory]
    [InlineData(75, 0, 100, true)]
    [InlineData(74, 5, 100, false)]
    [InlineData(90, 0, 100, true)]
    public void Three_quarters_of_the_coloured_fields_in_red_lands(int redLand, int redLone, int total, bool reached)
    {
        TextBoard.Build(Rows(redLand, redLone, total));
        var goal = new GameGoal(GameGoal.CONQUER_COMPLETE_AREA, 0);
        Assert.Equal(reached, goal.checkGameGoal());
        // 75 is three quarters of the 100 coloured fields. With 74 in the land and 5 alone, 79
        // fields are red but only 74 count (74 / 75); 90 gives 1.2, so the progress is not capped.
        Assert.Equal(redLand / 75f, G.gameGoalProgress, 4);
    }

    [Fact]
    public void A_board_without_coloured_fields_is_never_conquered()
    {
        TextBoard.Build("0 0", "0 0");
        // The stale value shows that the check writes 0 itself, even when there is nothing to
        // divide by.
        G.gameGoalProgress = 0.5f;
        Assert.False(new GameGoal(0, 0).checkGameGoal());
        Assert.Equal(0f, G.gameGoalProgress);
    }

    [Fact]
    public void Goal_fields_count_the_red_ones()
    {
        TextBoard.Build("1 1 2 2");
        var goal = new GameGoal(2, new List<Feld> { F(2, 1), F(3, 1) });
        Assert.Equal(GameGoal.CONQUER_PART_AREA, goal.modus);
        Assert.False(goal.checkGameGoal());
        Assert.Equal(0.5f, G.gameGoalProgress);
        F(3, 1).farbe = 1;
        Assert.True(goal.checkGameGoal());
        Assert.Contains("Spielziel erreicht: Zielfelder besetzt", Log.Lines);

        // Without goal fields the goal counts as reached at once, yet the progress is 0.
        var empty = new GameGoal(1, (List<Feld>?)null);
        Assert.True(empty.checkGameGoal());
        Assert.Equal(0f, G.gameGoalProgress);
    }

    [Fact]
    public void Wiping_out_a_colour_measures_against_its_largest_size()
    {
        TextBoard.Build("2 2 2 2 0 1 1");
        var goal = new GameGoal(GameGoal.CONQUER_COLOR, 2);
        // This first check sees colour 2 at its full four fields, the size that later progress is
        // measured against.
        Assert.False(goal.checkGameGoal());
        Assert.Equal(0f, G.gameGoalProgress);
        // Fields (2,1) and (4,1) keep colour 2 but do not touch, and lone fields are no land, so
        // the goal is met.
        F(1, 1).farbe = 1;
        F(3, 1).farbe = 1; // colour 2 keeps one lone field only
        Assert.True(goal.checkGameGoal());
        Assert.Equal(1f, G.gameGoalProgress);
        Assert.Contains("Spielziel erreicht: Zielfarbe vernichtet", Log.Lines);

        // A colour that had no land at any check counts as wiped out, with progress 0 for want of
        // a largest size.
        var never = new GameGoal(GameGoal.CONQUER_COLOR, 5);
        Assert.True(never.checkGameGoal());
        Assert.Equal(0f, G.gameGoalProgress);
    }

    [Theory]
    [InlineData("1b40 1 0 1b90 1", 100, false, 0.9f)]
    [InlineData("1b40 1 0 1b100 1", 100, true, 1f)]
    [InlineData("1b-40 1 0 2 2", 10, false, 0f)]
    [InlineData("0 0 0 2 2", 0, true, 0f)]
    public void Money_goal_takes_the_richest_red_land(string row, int money, bool reached, float progress)
    {
        // Lands are not added up: 40 and 90 against 100 give 0.9, not 1.3. A debt of 40 against 10
        // gives 0, not -4, and without a red land a goal of 0 is reached with progress 0.
        TextBoard.Build(row);
        Assert.Equal(reached, new GameGoal(GameGoal.EARN_MONEY, money).checkGameGoal());
        Assert.Equal(progress, G.gameGoalProgress, 4);
    }

    [Fact]
    public void Constructors_share_the_variable_goal()
    {
        var g = new GameGoal(3, 250);
        Assert.Equal((250, 250, null), (g.goalFarbe, g.goalMoney, g.goalFields));
    }

    [Fact]
    public void A_bonus_belongs_to_the_colour_of_all_its_trigger_fields()
    {
        TextBoard.Build("7 7 2 1");
        var grey = new Bonus(Bonus.ROCKET_LAUNCHER, new List<Feld> { F(1, 1), F(2, 1) }, null, 10, null);
        var mixed = new Bonus(Bonus.ROCKET_LAUNCHER, new List<Feld> { F(3, 1), F(4, 1) }, null, 10, null);
        var none = new Bonus(Bonus.ROCKET_LAUNCHER, null, null, 10, null);
        none.activatedForColor = 4;
        Assert.Equal(7, grey.checkActivation());
        Assert.Equal(0, mixed.checkActivation());
        // Without trigger fields the check returns 0 but leaves the owner that was set from
        // outside.
        Assert.Equal(0, none.checkActivation());
        Assert.Equal(4, none.activatedForColor);
        F(3, 1).farbe = 1;
        Assert.Equal(1, mixed.checkActivation());
        Assert.Equal(1, mixed.activatedForColor);
    }

    [Fact]
    public void Only_the_slots_in_use_are_walked()
    {
        TextBoard.Build("2 2 3 3");
        // Only slot 0 is in use here. Slot 1 is filled but passed over by each walk below, and
        // index 6 lies past the six slots, so that bonus is not stored.
        var list = new BonusList(1);
        list.AddAt(0, new Bonus(Bonus.EARN_EXTRA_MONEY, new List<Feld> { F(1, 1) }, null, 5, null));
        list.AddAt(1, new Bonus(Bonus.EARN_EXTRA_MONEY, new List<Feld> { F(3, 1) }, null, 5, null));
        list.AddAt(6, new Bonus(Bonus.BIG_BOMB, null, null, 5, null));
        list.bonusList[0].isBonusUsedThisRound = list.bonusList[1].isBonusUsedThisRound = true;
        list.checkActivationForAllBoni();
        list.markAllBoniAsUnused();
        Assert.Equal((2, 0), (list.bonusList[0].activatedForColor, list.bonusList[1].activatedForColor));
        Assert.False(list.bonusList[0].isBonusUsedThisRound);
        Assert.True(list.bonusList[1].isBonusUsedThisRound);
        Assert.True(list.isAtLeastOneBonusOwnedByFarbe(2));
        Assert.False(list.isAtLeastOneBonusOwnedByFarbe(3));
        Assert.Equal(new[] { (1, 1) }, Positions(list.getAllBoniTriggerFields()));
        Assert.Equal(6, list.bonusList.Count);
    }

    [Fact]
    public void Barriers_rise_at_level_start_and_queued_toggles_apply_in_order()
    {
        TextBoard.Build("2 2 4b5 4 4");
        var barrier = new Bonus(Bonus.TOGGLE_BARRIER, new List<Feld> { F(1, 1) }, new List<Feld> { F(3, 1), F(4, 1) }, 20, null);
        var other = new Bonus(Bonus.OVERTAKE_LAND, null, new List<Feld> { F(5, 1) }, 20, null);
        G.bonusList = new BonusList(2);
        G.bonusList.AddAt(0, other);
        G.bonusList.AddAt(1, barrier);
        G.bonusList.initBarrierFields();
        Assert.Equal(new[] { "Barrier-Bonus suchen", "Barrier-Bonus gefunden", "Initbarrier aufgerufen x=3 y=1", "Initbarrier aufgerufen x=4 y=1" }, Log.Lines);
        Assert.True(barrier.IsBarrier);
        Assert.Equal(0, F(3, 1).farbe);

        // A bonus of another kind ignores the call: neither its flag nor its field changes.
        other.setBarrierFields(true);
        Assert.False(other.IsBarrier);
        Assert.Equal(4, F(5, 1).farbe);

        // The first argument is the slot number: the barrier in slot 1 is lowered, raised and
        // lowered again, so it must end down. With the last toggle lost or out of order it could
        // end up raised.
        BonusExecPlayersTurnEnd.addTurnEndBarrierBonus(1, false);
        BonusExecPlayersTurnEnd.addTurnEndBarrierBonus(1, true);
        BonusExecPlayersTurnEnd.addTurnEndBarrierBonus(1, false);
        var preview = new SceneObject("preview") { Tag = "ShowBarrierToToggle" };
        BonusExecPlayersTurnEnd.Start();
        Host.Step();
        Assert.True(preview.IsDestroyed);
        Assert.False(barrier.IsBarrier);
        Assert.Equal((4, 4), (F(3, 1).farbe, F(4, 1).farbe));
        Assert.Empty(BonusExecPlayersTurnEnd.BarrierBonusNr);
    }

    [Fact]
    public void A_toggle_queued_in_a_level_left_does_not_reach_the_next()
    {
        BonusExecPlayersTurnEnd.addTurnEndBarrierBonus(0, false);
        // The queue is static and made of two lists, slot numbers and states, which must be
        // emptied together to stay in step.
        BonusExecPlayersTurnEnd.ClearQueue();
        Assert.Empty(BonusExecPlayersTurnEnd.BarrierBonusNr);
        Assert.Empty(BonusExecPlayersTurnEnd.BarrierwhichState);
    }
}
