/*
 * Checks that the view of each board field follows the state of its field and that presses reach
 * the board only when they may. Board builds a small board from two rows of text, F gives the
 * state of a field, and Views holds the view at the same coordinates. Tests change a field or the
 * globals in G, let the Host run so that the views pick the change up, and then read the view's
 * objects. Several field flags, such as explosion, DyingFighter and factorySinking, are requests
 * that the view clears once it has taken or finished them.
 */
using System.Numerics;
using Platform;

namespace Game.Tests.BoardPlay;

/// <summary>
/// The board texts hold one token per field, the first text being row y = 1, and x counts from 1. A
/// token starts with the number of the land, or 0 for sea: 1b20 is a bank with 20 money and 1r2 a
/// robot of level 2. The index 0 belongs to the frame ring around the board.
/// </summary>
public class FieldViewTests : BoardFixture
{
    /// <summary>
    /// Gives the lowest active look, or −1 when none is active.
    /// </summary>
    private static int ShownLook(BoxControllerNew v) => Array.FindIndex(v.factoryNummerObj!, o => o.ActiveSelf);

    /// <summary>
    /// The rows sit on both sides of the thresholds 10, 15 and 40. Debt keeps look 0 and is told
    /// apart by the overlays.
    /// </summary>
    [Theory]
    [InlineData(9, 0)]
    [InlineData(10, 1)]
    [InlineData(14, 1)]
    [InlineData(15, 2)]
    [InlineData(39, 2)]
    [InlineData(40, 3)]
    [InlineData(-1, 0)]
    public void A_bank_shows_its_money_look(int money, int look)
    {
        Board($"2b{money} 2", "2 2");
        var v = Views[1, 1];
        Assert.True(v.factoryObj!.ActiveSelf);
        Assert.Equal(look, ShownLook(v));
        // Debt: smoke and the first bankrupt overlay, also on a field that is not bankrupt.
        Assert.Equal(money < 0, v.rauch!.ActiveSelf);
        Assert.Equal(money < 0, v.bankrottSprite[0].ActiveSelf);
    }

    [Fact]
    public void Sea_and_the_frame_ring_switch_their_views_off_and_take_no_presses()
    {
        Board("1b20 0 1", "1 1 1");
        Assert.True(Views[2, 1].IsSwitchedOff);
        Assert.True(Views[0, 0].IsSwitchedOff);
        Assert.False(Views[1, 1].IsSwitchedOff);
        Assert.DoesNotContain(Views[0, 0].Object.GetComponentsInChildren<Renderer>(true), r => r.IsDrawn);
        // The counterpart on a land field shows that the search can find drawn renderers, so the
        // check before it does not pass merely because nothing was found.
        Assert.Contains(Views[1, 1].Object.GetComponentsInChildren<Renderer>(true), r => r.IsDrawn);
        Click(0, 1);
        Assert.Equal(Land.NO_LAND, G.getSelectedLand().landNr);
    }

    [Fact]
    public void A_raised_barrier_keeps_its_view_with_the_barrier_in_place_of_the_tile()
    {
        Board("1b20 2w 1", "1 1 1");
        var v = Views[2, 1];
        Assert.False(v.IsSwitchedOff);
        Assert.False(v.feldSpriteFG.Visible);
        Assert.True(v.barrierSprite!.ActiveSelf);

        // The field only holds the flag; the view swaps barrier and tile in the next step. The
        // tile then comes back in the colour of land 2, as given by the token 2w.
        F(2, 1).IsBarrier = false;
        Host.Step();
        Assert.True(v.feldSpriteFG.Visible);
        Assert.False(v.barrierSprite.ActiveSelf);
        Assert.Equal(Conf.getColor(2), v.feldSpriteFG.Material.Color);
    }

    /// <summary>
    /// The rows differ from a shown case in one point each: 9 money instead of 10, R instead of r,
    /// another input mode, or land 2 instead of 1.
    /// </summary>
    [Theory]
    [InlineData("1b10", 1, true)]
    [InlineData("1b9", 1, false)]
    [InlineData("1r2", 1, true)]
    [InlineData("1R2", 1, false)]
    [InlineData("1b10", 0, false)]
    [InlineData("1r2", 2, false)]
    [InlineData("2b10", 1, false)]
    public void The_act_here_marker_shows_where_the_human_can_act(string field, int mode, bool shown)
    {
        // The first character of the token fills the other fields too, so the whole board is one
        // land: 1b10 becomes "1b10 1" over "1 1".
        Board($"{field} {field[0]}", $"{field[0]} {field[0]}");
        G.inputModus = mode;
        Host.Step();
        Assert.Equal(shown, Views[1, 1].moveableFighterPic.ActiveSelf);
    }

    [Fact]
    public void A_killed_robot_falls_for_4_s_sinking_in_the_last_1_5_s_then_hides()
    {
        Board("1 1 1", "2 2 2");
        var f = F(2, 1);
        f.setFighterType(2);
        // The view needs this frame to show the robot before its model and its starting position
        // can be read.
        Host.Step();
        var model = Views[2, 1].fighterObj[2]!;
        var start = model.Transform.Position;
        // The level of the dying robot is noted separately, because the field itself is empty
        // after the next line.
        f.DyingFighter = 2;
        f.setFighterType(0);
        Host.Step();
        var robot = model.GetComponent<RobotModelController>()!;
        Assert.True(model.ActiveSelf);
        Assert.Equal(RobotModelController.DIE_FRONT, robot.animator.CurrentState);
        // The falling model is shifted by 0.2 within the board plane. The last check on X shows
        // that this shift is undone once the model is hidden.
        Assert.Equal(0.2f, Vector2.Distance(new Vector2(model.Transform.Position.X, model.Transform.Position.Y), new Vector2(start.X, start.Y)), 3);
        Assert.Equal(0, f.DyingFighter);

        Host.RunSeconds(3f); // about 1 s left: sunk by 0.75 − 0.5 × the time left
        // One frame and 3 s have passed, so about 0.98 s are left and the model has sunk by 0.75 −
        // 0.49 = 0.26. The formula gives 0 at 1.5 s left and 0.75 at the end.
        var v = Views[2, 1];
        Assert.InRange(v.fighterDyingCount, 0.9f, 1f);
        Assert.Equal(0.75f - 0.5f * v.fighterDyingCount, model.Transform.Position.Z, 4);
        Host.RunSeconds(1.05f);
        Assert.False(model.ActiveSelf);
        Assert.False(Views[2, 1].isFighterDying);
        // Height, position and animation have to be back to normal, or the next robot of this
        // level on the field would appear sunken or lying down.
        Assert.Equal(0, model.Transform.Position.Z, 4);
        Assert.Equal(start.X, model.Transform.Position.X, 3);
        Assert.NotEqual(RobotModelController.DIE_FRONT, robot.animator.CurrentState);
    }

    [Fact]
    public void A_robot_of_the_same_level_ends_a_death_at_once_another_level_shows_beside_it()
    {
        Board("1 1 1", "2 2 2");
        var f = F(2, 1);
        f.DyingFighter = 3;
        Host.Step();
        var v = Views[2, 1];
        // The living robot has level 1 and the dying one level 3, so they use different models and
        // both can be visible.
        f.setFighterTypeWithoutAnimation(1);
        Host.Step();
        Assert.True(v.fighterObj[3]!.ActiveSelf);
        Assert.True(v.fighterObj[1]!.ActiveSelf);
        // Now both need the same model. The living robot takes it over, which ends the death long
        // before its 4 s are up.
        f.setFighterTypeWithoutAnimation(3);
        Host.Step();
        Assert.False(v.isFighterDying);
        Host.Step();
        Assert.True(v.fighterObj[3]!.ActiveSelf);
        Assert.False(v.fighterObj[1]!.ActiveSelf);
    }

    [Fact]
    public void A_second_death_restarts_the_four_seconds_and_no_model_turns_meanwhile()
    {
        Board("1 1 1", "2 2 2");
        var f = F(2, 1);
        f.DyingFighter = 1;
        Host.RunSeconds(2f);
        f.DyingFighter = 2;
        Host.Step();
        var v = Views[2, 1];
        Assert.Equal(2, v.dyingFighter);
        Assert.False(v.fighterObj[1]!.ActiveSelf);
        // The frame that takes the new death already counts down by its own length. Without a
        // restart only about 2 s would be left.
        Assert.Equal(4f - Host.FrameTime, v.fighterDyingCount, 3);
        Host.Step(); // the model starts: its random start angle
        var turn = v.fighterObj[2]!.Transform.Rotation;
        Host.RunSeconds(1f);
        Assert.Equal(turn, v.fighterObj[2]!.Transform.Rotation);
    }

    [Fact]
    public void Cheering_starts_1_s_after_the_flag_and_losing_wins_when_both_are_set()
    {
        // The robots stand at (1, 1) with level 1 and at (1, 2) with level 4. Only the second gets
        // both flags.
        Board("1r1 1", "2r4 2");
        F(1, 1).isFighterJubelnd = true;
        F(1, 2).isFighterJubelnd = true;
        F(1, 2).isFighterLoosing = true;
        // 0.95 s and then 1.05 s enclose the delay of 1 s.
        Host.RunSeconds(0.95f);
        var cheer = Views[1, 1].RobotOf(1)!;
        Assert.NotEqual("super_shot_on", cheer.animator.CurrentState);
        Host.RunSeconds(0.1f);
        Assert.Equal("super_shot_on", cheer.animator.CurrentState);
        Assert.Equal("sit", Views[1, 2].RobotOf(4)!.animator.CurrentState);
    }

    [Fact]
    public void A_removed_bank_sinks_for_2_s_when_asked_and_goes_at_once_when_not()
    {
        Board("1b20 1 1b5 1", "2 2 2 2");
        var sinking = F(1, 1);
        // The flag is set before the bank is removed, so the view already knows in the next frame
        // that it should sink. The bank at (3, 1) lacks the flag and is gone after that single
        // frame.
        sinking.factorySinking = true;
        sinking.setFactory(false);
        F(3, 1).setFactory(false);
        Host.Step();
        Assert.False(Views[3, 1].factoryObj!.ActiveSelf);
        Assert.True(Views[1, 1].factoryObj!.ActiveSelf);
        Host.RunSeconds(1f);
        // The bank sinks by about 1 unit per second towards positive z, so rounding to one decimal
        // hides the extra frame run before.
        Assert.Equal(1f, Views[1, 1].factoryTransform!.LocalPosition.Z, 1);
        Host.RunSeconds(1.1f);
        Assert.False(Views[1, 1].factoryObj!.ActiveSelf);
        Assert.False(sinking.factorySinking);
        // The lift is back at 0 although the bank is hidden, so a later bank on this field does
        // not start below the board.
        Assert.Equal(0, Views[1, 1].factoryTransform!.LocalPosition.Z);
    }

    [Fact]
    public void A_new_bank_rises_from_below_the_board()
    {
        Board("1 1", "2 2");
        F(1, 1).setFactory(true);
        F(1, 1).factoryRising = true;
        Host.Step();
        var lift = Views[1, 1].factoryTransform!;
        // Rising is the reverse of sinking: the bank starts at 2 and has covered only one frame of
        // its way. Its shadow is there from the start.
        Assert.InRange(lift.LocalPosition.Z, 1.9f, 2f);
        Assert.True(Views[1, 1].factoryShadow.ActiveSelf);
        Host.RunSeconds(2.1f);
        Assert.Equal(0, lift.LocalPosition.Z);
        Assert.False(F(1, 1).factoryRising);
    }

    [Fact]
    public void Two_explosions_in_one_frame_make_two_impacts_and_one_half_second_shake()
    {
        Board("1 1", "2 2");
        F(1, 1).explosion = true;
        F(2, 2).explosion = true;
        Host.Step();
        Assert.Equal(2, CountObjects(BoardTemplates.IMPACT_PREFAB));
        // Each explosion asks for a shake, but a new one replaces the old, so the duration stays
        // at 0.5 and does not add up to 1.
        Assert.Equal(0.5f, CameraController.EarthQuakeDuration);
        Assert.False(F(1, 1).explosion);
        Host.RunSeconds(3f);
        Assert.Equal(0, CountObjects(BoardTemplates.IMPACT_PREFAB));
    }

    [Fact]
    public void The_views_show_presents_mines_towers_shadows_and_the_selected_shade()
    {
        Board("1$ 1? 1m 1t", "2 2 2 2");
        Assert.True(Views[1, 1].presentMoneyObj!.ActiveSelf);
        Assert.True(Views[2, 1].presentSurpriseObj!.ActiveSelf);
        Assert.True(Views[3, 1].tellerMineObj!.ActiveSelf);
        Assert.True(Views[4, 1].towerObj!.ActiveSelf);
        Assert.True(Views[3, 1].universalShadow.ActiveSelf);
        Assert.True(Views[4, 1].towerShadow.ActiveSelf);
        Assert.False(Views[4, 1].universalShadow.ActiveSelf);
        // The layer is checked before any land is selected: the tile of land 1 is already on it
        // while that of land 2 is not. Selecting changes the colour below.
        Assert.Equal(Layers.SelectedLand, Views[1, 1].feldSpriteFG.Object.Layer);
        Assert.Equal(Layers.Default, Views[1, 2].feldSpriteFG.Object.Layer);

        SelectLandOf(1, 1);
        F(1, 1).presentMoney = false;
        Host.Step();
        Assert.Equal(Conf.getColorSel(1), Views[1, 1].feldSpriteFG.Material.Color);
        Assert.False(Views[1, 1].presentMoneyObj!.ActiveSelf);
    }

    [Theory]
    [InlineData(1)] // game info
    [InlineData(4)] // game menu
    public void An_open_popup_keeps_every_press_from_the_board(int popup)
    {
        Board("1b20 1", "2 2");
        G.popupWinStatus = popup;
        Click(1, 1);
        Assert.Equal(Land.NO_LAND, G.getSelectedLand().landNr);
        // The popup is closed again, so that the second click is stopped by the computer's turn
        // alone.
        G.popupWinStatus = 0;
        G.inputModus = G.INPUT_COMPUTER_TURN;
        Click(1, 1);
        Assert.Equal(Land.NO_LAND, G.getSelectedLand().landNr);
    }

    [Fact]
    public void The_release_of_a_press_made_before_a_popup_opened_is_dropped()
    {
        Board("1b20 1", "2 2");
        Host.PointerTo(ScreenOf(1, 1));
        Host.Press();
        Host.Step();
        // The popup opens between press and release. The flag buttonPressed therefore stays true,
        // which shows that the release never reached the input mode.
        G.popupWinStatus = 1;
        Host.Release();
        Host.Step();
        Assert.True(InputInPlayerTurnMode.buttonPressed);
        Assert.Equal(Land.NO_LAND, G.getSelectedLand().landNr);
    }

    [Fact]
    public void Every_model_of_the_four_levels_is_built_and_plays_its_states()
    {
        Board("1r1 1r2 1r3 1r4", "2 2 2 2");
        Host.Step();
        // Row level − 1 belongs to the robot of that level. The sets differ: level 3 has a single
        // idle state, and level 4 has get_damage_2 where the others have super_shot_on.
        string[][] states =
        {
            new[] { "idle_1", "idle_2", "die_front", "super_shot_on", "sit" },
            new[] { "idle_1", "idle_2", "idle_3", "die_front", "super_shot_on", "sit" },
            new[] { "idle", "die_front", "super_shot_on", "sit" },
            new[] { "idle_1", "idle_2", "die_front", "get_damage_2", "sit" },
        };
        for (int level = 1; level <= 4; level++)
        {
            // The robots stand in the first row in order of level, so the level serves as the x
            // coordinate and as the model index.
            var model = Views[level, 1].fighterObj[level]!;
            Assert.Equal("Robot" + level, model.Tag);
            var robot = model.GetComponent<RobotModelController>()!;
            Assert.Equal(level, robot.Level);
            foreach (var s in states[level - 1]) Assert.True(robot.animator.HasState(s), $"level {level} lacks {s}");
            Assert.Same(Views[level, 1], robot.boxController);
        }
        Assert.Equal(0, Log.Lines.Count(l => l.Contains("no part")));
    }
}
