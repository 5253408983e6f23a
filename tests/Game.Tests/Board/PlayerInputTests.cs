/*
 * Drives the human player's input on small boards: clicks and long presses go through the headless
 * host, and the tests read fields, lands, held object, messages, sounds and undo steps afterwards.
 * In a board string each cell starts with the owner's colour; b adds a bank with its money, r a
 * robot that can move, R one that rests, t a tower, x a bankrupt field and $ a money present.
 * Coordinates start at 1, with x along a row. SelectLandOf comes before HoldBoughtRobot, because
 * the robot is paid for by the selected land.
 */
using Platform;

namespace Game.Tests.BoardPlay;

public class PlayerInputTests : BoardFixture
{
    /// <summary>
    /// The limit itself still counts as short: 48 frames / 60 = 0.8 s selects the land, and only
    /// the 49th frame makes the press long.
    /// </summary>
    [Theory]
    [InlineData(48, false)] // released exactly 0.8 s after the press
    [InlineData(49, true)]  // 0.817 s
    public void A_release_later_than_0_8_s_is_a_long_click(int holdFrames, bool isLong)
    {
        Board("1b20 1r1 1", "2 2 2");
        Click(3, 1, holdFrames);
        // A short click on the land selects it; a long one shows the sign and gathers the robot instead.
        Assert.Equal(isLong ? Land.NO_LAND : 0, G.getSelectedLand().landNr);
        Assert.Equal(isLong ? 1 : 0, F(3, 1).fighterType);
    }

    [Fact]
    public void Selecting_and_dropping_a_land_play_their_sounds_once()
    {
        Board("1b20 1 2", "1 1 2");
        Click(1, 2);
        Assert.Equal(0, G.getSelectedLand().landNr);
        // The click was on (1,2), yet (1,1) lights up too, because the highlight covers the whole
        // land.
        Assert.True(F(1, 1).isHighlighted);
        Click(2, 2); // the same land again: nothing new
        Click(3, 1); // a foreign field drops the selection
        Assert.Equal(Land.NO_LAND, G.getSelectedLand().landNr);
        Click(3, 2); // nothing selected: no sound
        // Four clicks but two sounds: only a change of the selection is heard, not a repeated
        // click on the same land or one that finds nothing to drop.
        Assert.Equal(new[] { GameSounds.MenuOn.Name, GameSounds.MenuOff.Name }, Played);
    }

    [Fact]
    public void Picking_up_a_robot_selects_its_land_and_pushes_an_undo_step()
    {
        Board("1b20 1r2 1R1", "2 2 2");
        Click(2, 1);
        Assert.Equal(DraggedObject.TYP_FIGHTER, G.draggedObject.objectTyp);
        Assert.Equal(2, G.draggedObject.fighterTyp);
        // The held object remembers the field it came from; a placement that is refused later
        // needs it to put the robot back.
        Assert.Same(F(2, 1), G.draggedObject.originFeld);
        Assert.Equal(0, F(2, 1).fighterType);
        Assert.True(UndoList.isUndoStep());

        // The snapshot was taken before the robot left its field, so undoing returns it to (2,1)
        // with its level.
        UndoList.undoLastStep();
        Assert.Equal(2, F(2, 1).fighterType);
    }

    [Fact]
    public void A_resting_robot_is_not_picked_up_and_says_so()
    {
        Board("1b20 1r2 1R1", "2 2 2");
        Click(3, 1);
        Assert.Equal(DraggedObject.TYP_NULL, G.draggedObject.objectTyp);
        Assert.Equal(1, F(3, 1).fighterType);
        Assert.Equal(GameText.getMessageRobotNotMoveable(), NewGUIController.shortMessage);
        Assert.Equal(3f, NewGUIController.shortMessageCounter);
        // A refused pick-up changes nothing on the board, so it must not leave an undo step that
        // would seem to do nothing.
        Assert.False(UndoList.isUndoStep());
    }

    [Fact]
    public void Conquering_the_field_between_two_lands_pools_their_banks()
    {
        Board("1b7 1 3 1 1b12", "0 0 0 0 0");
        SelectLandOf(1, 1);
        HoldBoughtRobot(1); // bank 7 − 10 = −3
        Click(3, 1);
        Assert.Equal(1, F(3, 1).farbe);
        Assert.Equal(1, F(3, 1).fighterType);
        Assert.Equal(DraggedObject.TYP_NULL, G.draggedObject.objectTyp);
        // Taking (3,1) joins fields 1 and 2 with fields 4 and 5, so colour 1 has a single land
        // afterwards.
        Assert.Single(G.playerLandsList[1]);
        var banks = G.playerLandsList[1][0].Where(f => f.factory).ToList();
        Assert.Single(banks);
        // The one remaining bank holds the sum of both, debt included: -3 + 12 = 9.
        Assert.Equal(9, banks[0].factoryPoints);
        // Land numbers are given anew when lands merge, so the selection has to follow to the
        // joined land, number 0.
        Assert.Equal(0, G.getSelectedLand().landNr);
        Assert.Contains(GameSounds.FighterPlacing.Name, Played);
        Assert.True(UndoList.isUndoStep());
    }

    [Fact]
    public void Conquering_a_robot_or_a_building_plays_its_sound_and_the_robot_rests()
    {
        Board("1b40 1 2R1 2", "1 1 2t 2b5");
        SelectLandOf(1, 1);
        HoldBoughtRobot(3);
        Click(3, 1);
        // The field already belongs to the winner, so the view keeps the loser's level (1) by
        // itself in order to show it dying.
        Assert.True(Views[3, 1].isFighterDying);
        Assert.Equal(1, Views[3, 1].dyingFighter);
        Assert.Equal(GameSounds.FighterDying.Name, Played.Last());
        Assert.False(F(3, 1).isFighterMoveable);

        // The first robot rests after its conquest, so a second one is bought for the tower. Level
        // 3 is enough for both fields.
        HoldBoughtRobot(3);
        Click(3, 2);
        Assert.False(F(3, 2).tower);
        Assert.Equal(GameSounds.BuildingDemolish.Name, Played.Last());
        Assert.Equal(1, CountObjects(BoardTemplates.BURST_PREFAB));
    }

    [Fact]
    public void A_too_weak_robot_stays_held_and_shows_the_protectors_with_one_refusal_sound()
    {
        // (3,1) is empty but its neighbour (4,1) holds a level-2 robot of its colour; (3,2) is free of defence.
        Board("1b40 1 2 2r2", "1 1 3 3");
        SelectLandOf(1, 1);
        HoldBoughtRobot(2);
        // Cleared after the set-up, so that the list compared below holds only what the refused
        // click plays.
        Sound.Clear();
        Click(3, 1);
        Assert.Equal(DraggedObject.TYP_FIGHTER, G.draggedObject.objectTyp);
        Assert.Equal(2, F(3, 1).farbe);
        Assert.Equal(GameText.getMessageTooWeak(), NewGUIController.shortMessage);
        // The marks go on the fields whose robots or towers stop level 2. Here that is only (4,1),
        // as a level-2 defender already holds off a level-2 robot.
        Assert.Equal(F(3, 1).getprotectorFieldsOfLevel(2).Count, CountObjects(BoardTemplates.BOX_MARKER_PREFAB));
        Assert.Equal(1, CountObjects(BoardTemplates.BOX_MARKER_PREFAB));
        Assert.Equal(new[] { GameSounds.DenyingPlace.Name }, Played);
        // The mark on the one field a level-2 robot could take around the land.
        Assert.Contains(ObjectsNamed(BoardTemplates.POSSIBLE_FELD_MARKER_PREFAB), m => m.Transform.Position == G.worldPosition(3, 2));
        Assert.DoesNotContain(ObjectsNamed(BoardTemplates.POSSIBLE_FELD_MARKER_PREFAB), m => m.Transform.Position == G.worldPosition(3, 1));
    }

    /// <summary>
    /// Levels add up when robots merge, and 4 is the highest allowed: 3 + 1 and 2 + 2 fit, while 3
    /// + 2 = 5 leaves both robots as they were.
    /// </summary>
    [Theory]
    [InlineData(3, 2, 3, true)]  // 3 + 2 > 4: refused silently, still held
    [InlineData(3, 1, 4, false)] // merged into a level-4 robot
    [InlineData(2, 2, 4, false)]
    public void Merging_stops_at_level_4(int held, int standing, int expected, bool stillHeld)
    {
        Board($"1b40 1R{standing} 1", "2 2 2");
        SelectLandOf(1, 1);
        HoldBoughtRobot(held);
        Sound.Clear();
        Click(2, 1);
        Assert.Equal(stillHeld ? standing : expected, F(2, 1).fighterType);
        Assert.Equal(stillHeld, G.draggedObject.objectTyp == DraggedObject.TYP_FIGHTER);
        // A merged robot keeps the resting state of the one that stood there.
        Assert.False(F(2, 1).isFighterMoveable);
        Assert.Equal(stillHeld ? Array.Empty<string>() : new[] { GameSounds.FighterUpgrading.Name }, Played);
    }

    [Fact]
    public void A_robot_placed_on_a_bankrupt_field_clears_it_and_rests()
    {
        Board("1b40 1x 1", "2 2 2");
        SelectLandOf(1, 1);
        HoldBoughtRobot(1);
        Click(2, 1);
        Assert.Equal(1, F(2, 1).fighterType);
        Assert.False(F(2, 1).bankrott);
        Assert.False(F(2, 1).isFighterMoveable);
        Click(2, 1); // it rests until the next turn
        Assert.Equal(DraggedObject.TYP_NULL, G.draggedObject.objectTyp);
        Assert.Equal(GameText.getMessageRobotNotMoveable(), NewGUIController.shortMessage);
    }

    [Fact]
    public void A_robot_put_outside_the_allowed_fields_goes_back_to_its_field()
    {
        Board("1b20 1r2 2 2 1", "0 0 0 0 1");
        Click(2, 1);
        Click(5, 1); // another land of the human, not next to the selected one
        Assert.Equal(2, F(2, 1).fighterType);
        // Being put back is not a move, so the robot can still be used this turn.
        Assert.True(F(2, 1).isFighterMoveable);
        Assert.Equal(DraggedObject.TYP_NULL, G.draggedObject.objectTyp);
        Assert.Equal(GameText.getMessageRobotNotPlaceableThere(), NewGUIController.shortMessage);
    }

    [Fact]
    public void A_click_with_a_robot_held_and_no_land_selected_returns_the_robot()
    {
        Board("1b20 1r2 1", "2 2 2");
        Click(2, 1);
        G.selectLand(new Land(G.HUMAN_FARBE, Land.NO_LAND)); // something dropped the selection meanwhile
        Click(3, 1);
        Assert.Equal(2, F(2, 1).fighterType);
        Assert.Equal(DraggedObject.TYP_NULL, G.draggedObject.objectTyp);
        // A robot taken from the board was never bought, so returning it must leave the bank at
        // 20.
        Assert.Equal(20, F(1, 1).factoryPoints);
        Assert.Equal(GameText.getMessageRobotNotPlaceableThere(), NewGUIController.shortMessage);
        Assert.Equal(0, Log.ErrorCount);
    }

    [Fact]
    public void A_refused_tower_can_be_undone_back_into_the_hand_with_the_money_paid()
    {
        Board("1b40 1r1 1", "2 2 2");
        SelectLandOf(1, 1);
        UndoList.addGameSnapshot(); // as the tower button does before buying
        G.draggedObject.objectTyp = DraggedObject.TYP_TOWER;
        G.addFactoryPointsOfLand(G.getSelectedLand(), -15);
        Click(2, 1); // a robot stands there
        Assert.Equal(DraggedObject.TYP_NULL, G.draggedObject.objectTyp);
        Assert.Equal(40, F(1, 1).factoryPoints);
        Assert.Equal(GameText.getMessageTowerNotPlaceableThere(), NewGUIController.shortMessage);

        // The refusal stores its own undo step before paying the 15 back. Undoing therefore leads
        // to the moment with the tower in hand and 25 in the bank, not to the one before the
        // purchase, with 40.
        UndoList.undoLastStep();
        Assert.Equal(DraggedObject.TYP_TOWER, G.draggedObject.objectTyp);
        Assert.Equal(25, F(1, 1).factoryPoints);

        Click(3, 1);
        Assert.True(F(3, 1).tower);
        Assert.Equal(GameSounds.BuildingPlacing.Name, Played.Last());
    }

    [Fact]
    public void A_long_press_gathers_the_movable_robots_strongest_nearest()
    {
        Board("1b40 1r1 1 1 1", "1 1r3 1 1R2 1r1");
        // The movable robots are lifted first and then set down from the strongest to the weakest,
        // each on the free field nearest to the press. Level 3 gets the pressed field, and (2,2),
        // which it has just left, is free for a level-1 robot.
        LongPress(1, 2);
        Assert.Equal(3, F(1, 2).fighterType);
        // The two level-1 robots on the next nearest free fields in land order, the resting one where it was.
        Assert.Equal(1, F(2, 2).fighterType);
        Assert.Equal(2, F(4, 2).fighterType);
        Assert.False(F(4, 2).isFighterMoveable);
        // Counts over all ten fields, so a robot lost or doubled during the gathering would show
        // up.
        var ones = Enumerable.Range(1, 5).SelectMany(x => new[] { F(x, 1), F(x, 2) }).Count(f => f.fighterType == 1);
        Assert.Equal(2, ones);
        Assert.Equal(1, F(2, 1).fighterType);
        Assert.True(F(1, 2).isFighterMoveable && F(2, 2).isFighterMoveable && F(2, 1).isFighterMoveable);
        Assert.False(UndoList.isUndoStep());
        Assert.Equal(DraggedObject.TYP_NULL, G.draggedObject.objectTyp);
    }

    [Fact]
    public void Gathering_with_too_few_free_fields_leaves_every_robot_in_place()
    {
        // The robot on (2,1) lies on a money present it never took, so its field is not free once lifted,
        // and the pressed field is bankrupt: no field could take the robot.
        Board("1b40 1r1$ 1x", "2 2 2");
        LongPress(3, 1);
        Assert.Equal(1, F(2, 1).fighterType);
        Assert.Equal(0, Log.ErrorCount);
    }

    [Fact]
    public void A_press_that_can_gather_shows_the_glow_until_the_release()
    {
        Board("1b40 1r1 1", "2 2 2");
        Host.PointerTo(ScreenOf(3, 1));
        Host.Press();
        // The glow appears while the button is still down, long before 0.8 s have passed, so press
        // and release are sent separately here instead of through Click.
        Host.Step(3);
        Assert.Equal(1, CountObjects(BoardTemplates.LONG_CLICK_PREFAB));
        Host.Release();
        Host.Step(2);
        Assert.Equal(0, CountObjects(BoardTemplates.LONG_CLICK_PREFAB));

        Click(1, 1); // a bank field cannot gather
        Assert.Equal(0, CountObjects(BoardTemplates.LONG_CLICK_PREFAB));
    }

    /// <summary>
    /// Only distances strictly below 1000 count, and the first of equal ones wins: in 3, 1, 1, 2 it
    /// is index 1. Index 0 also comes back for an empty list or when everything is too far, so a
    /// caller has to rule out those cases itself.
    /// </summary>
    [Theory]
    [InlineData(new float[] { 3, 1, 1, 2 }, 1)]
    [InlineData(new float[] { 10000, 10000 }, 0)]
    [InlineData(new float[0], 0)]
    [InlineData(new float[] { 999.9f, 1000, 5 }, 2)]
    public void The_shortest_distance_is_the_first_smallest_below_1000(float[] distances, int index) =>
        Assert.Equal(index, InputInPlayerTurnMode.getIndexOfShortestDistanceItem(distances));

    [Fact]
    public void The_help_sign_joins_every_role_of_the_field()
    {
        Board("1b40 1t 1", "2 2 2");
        // One field gets three roles at once: tower, barrier and bonus. The texts are joined in
        // that order, titles with an ampersand and bodies with a blank line between them.
        F(2, 1).isFieldABarrier = true;
        G.bonusList = new BonusList(1);
        G.bonusList.AddAt(0, new Bonus(Bonus.BIG_BOMB, new List<Feld> { F(2, 1) }, null, 5, null));
        var (title, body) = InputInPlayerTurnMode.HelpSignTexts(F(2, 1));
        Assert.Equal(HelpText.helpTowerTitle() + " &\n" + HelpText.helpBarrierFieldTitle() + " &\n" + HelpText.helpBonusFieldTitle(Bonus.BIG_BOMB), title);
        Assert.Equal(HelpText.helpTowerBody() + "\n\n" + HelpText.helpBarrierFieldBody() + "\n\n" + HelpText.helpBonusFieldBody(), body);

        LongPress(3, 1); // an empty field: no sign
        Assert.Equal(0, CountObjects(BoardTemplates.HELP_SIGN_PREFAB));
        LongPress(2, 1);
        var sign = ObjectsNamed(BoardTemplates.HELP_SIGN_PREFAB).Single().GetComponent<HelpSignController>()!;
        Assert.Equal(title, sign.TextSignTitleMesh.Text);
        // The sign goes away by itself after about three seconds; no click is needed to close it.
        Host.RunSeconds(3.1f);
        Assert.Equal(0, CountObjects(BoardTemplates.HELP_SIGN_PREFAB));
    }
}
