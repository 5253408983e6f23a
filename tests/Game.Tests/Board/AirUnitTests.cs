/*
 * Sends the kidnap UFO and the attack helicopter through BonusAI and steps the host until they
 * remove themselves, checking which robots they take, in which order, and who holds the board
 * meanwhile. Board sets up the fields, SendUFO or SendHelicopter starts the flight, and
 * FlyUntilGone records the changes frame by frame. G.inputModus is the shared state: a flying unit
 * keeps it at INPUT_WAIT_FOR_BONUS and returns it to INPUT_PLAYERS_TURN when its work is done,
 * unless the turn was ended in between. Expected fields and levels have to be read before the
 * flight, because the flight changes them.
 */
using Platform;

namespace Game.Tests.BoardPlay;

/// <summary>The kidnap UFO and the attack helicopter, sent by their bonus routines and flown frame by frame.</summary>
public class AirUnitTests : BoardFixture
{
    /// <summary>
    /// Frames are counted at 60 to the second, so this allows 2400 frames, or 40 s, before a flight
    /// counts as stuck.
    /// </summary>
    private const int MaxFrames = 60 * 40;

    // Red receives, green is robbed: robots of levels 2, 4, 2 and 1.
    private static readonly string[] Heist =
    {
        "1b0 1 1 1 0 3b0 3r2 3r4",
        "1   1 1 1 0 3r2 3r1 3  ",
    };

    /// <summary>
    /// The controller is looked up in the scene after the command, so a test should have only one
    /// UFO flying when it calls this.
    /// </summary>
    private static KidnapUFOController SendUFO(Land receiving, Land robbed)
    {
        BonusAI.KidnapUFOCommandTo(receiving, robbed);
        return SceneObject.FindComponent<KidnapUFOController>()!;
    }

    private static CommancheController SendHelicopter(Land attacked)
    {
        BonusAI.CommancheCommandTo(attacked);
        return SceneObject.FindComponent<CommancheController>()!;
    }

    /// <summary>
    /// Keeps the order of G.fieldsOfLand, which StrongestFirst relies on to break ties between
    /// equal levels.
    /// </summary>
    private static List<Feld> RobotFields(Land land) => G.fieldsOfLand(land)!.Where(f => f.fighterType > 0).ToList();

    /// <summary>The order in which the land's robots should be taken: strongest first, field order on equal levels.</summary>
    private static List<Feld> StrongestFirst(Land land) =>
        RobotFields(land).Select((f, i) => (f, i)).OrderByDescending(p => p.f.fighterType).ThenBy(p => p.i).Select(p => p.f).ToList();

    /// <summary>Steps until the unit is gone, noting every field that lost or got a robot, in the order it happened.</summary>
    private (List<Feld> emptied, List<Feld> filled, int frames) FlyUntilGone(Behaviour unit, Action<int>? eachFrame = null)
    {
        // The levels are taken when this is called, so changes made before the call are not
        // reported. After that each frame is compared with the one before it.
        var levels = new Dictionary<Feld, int>();
        foreach (var f in G.spielfeld) levels[f] = f.fighterType;
        var emptied = new List<Feld>();
        var filled = new List<Feld>();
        int frames = 0;
        while (!unit.Object.IsDestroyed && frames < MaxFrames)
        {
            Host.Step();
            frames++;
            foreach (var f in G.spielfeld)
            {
                // Only a change to or from zero is noted. A robot replaced by one of another level
                // appears in neither list.
                if (levels[f] > 0 && f.fighterType == 0) emptied.Add(f);
                if (levels[f] == 0 && f.fighterType > 0) filled.Add(f);
                levels[f] = f.fighterType;
            }
            // Runs after the comparison, and also in the frame in which the unit disappears.
            eachFrame?.Invoke(frames);
        }
        Assert.True(unit.Object.IsDestroyed, "the unit never removed itself");
        return (emptied, filled, frames);
    }

    [Fact]
    public void The_UFO_carries_the_three_strongest_robots_to_the_first_free_fields_and_leaves()
    {
        Board(Heist);
        var robbed = new Land(3, 0);
        // On this board the order is the level 4 on (8,1), then the two level 2 robots in field
        // order. The level 1 on (7,2) comes fourth and must stay.
        var expectedRobbed = StrongestFirst(robbed).Take(3).ToList();
        // Read now, because the robbed fields have level 0 after the flight.
        var expectedLevels = expectedRobbed.Select(f => f.fighterType).ToList();
        // The red land holds no robots or towers, so leaving out the bank is enough to find its
        // free fields.
        var expectedSet = G.fieldsOfLand(new Land(1, 0))!.Where(f => !f.factory).Take(3).ToList();
        var lastRobot = StrongestFirst(robbed)[3];

        var ufo = SendUFO(new Land(1, 0), robbed);
        var carried = new List<int>();
        int endedAt = -1;
        var (emptied, filled, frames) = FlyUntilGone(ufo, frame =>
        {
            // The carried robot shows the level it had on the board.
            var model = ufo.raisedFighter!.GetComponent<RaisedFighterController>()!;
            // Notes one level per trip: the first is added while movedFighter is 0, and the next
            // has to wait until movedFighter reaches 1, however many frames the carrying lasts.
            if (ufo.isCarryingFighter && ufo.raisedFighter.ActiveSelf && carried.Count <= ufo.movedFighter)
            {
                Assert.Single(model.fighterObject, o => o != null && o.ActiveSelf);
                Assert.True(model.fighterObject[ufo.raisedFighterTyp]!.ActiveSelf);
                carried.Add(ufo.raisedFighterTyp);
            }
            // Shows that the hold has begun by the first frame. Without this, a board already back
            // with the player would simply set endedAt to 1 and pass.
            if (frame == 1) Assert.Equal(G.INPUT_WAIT_FOR_BONUS, G.inputModus);
            if (endedAt < 0 && G.inputModus == G.INPUT_PLAYERS_TURN) endedAt = frame;
            if (endedAt < 0) Assert.Equal(G.INPUT_WAIT_FOR_BONUS, G.inputModus);
        });

        Assert.Equal(expectedRobbed, emptied);
        Assert.Equal(expectedSet, filled);
        Assert.Equal(expectedLevels, expectedSet.Select(f => f.fighterType).ToList());
        Assert.Equal(expectedLevels, carried);
        Assert.Equal(1, lastRobot.fighterType);
        Assert.Equal(3, ufo.movedFighter);
        Assert.Contains("Kidnap-UFO: Drei Fighter bewegt", Log.Lines);
        // Gone 3.5 s after the board came back.
        Assert.InRange(frames - endedAt, 209, 212);
        Assert.Contains("ufoLaser", Played);
        Assert.Contains("ufoFly", Played);
    }

    [Fact]
    public void A_UFO_with_a_single_robot_to_rob_makes_one_trip()
    {
        // The receiving land has two free fields, so it is the lack of robots that ends the
        // mission after one trip.
        Board("1b0 1 1 0 3b0 3r3");
        var ufo = SendUFO(new Land(1, 0), new Land(3, 0));
        var (emptied, filled, _) = FlyUntilGone(ufo);
        Assert.Equal(new[] { F(6, 1) }, emptied);
        Assert.Single(filled);
        Assert.Equal(3, filled[0].fighterType);
        Assert.Equal(1, ufo.movedFighter);
        Assert.Contains("Kidnap-UFO: Kein Fighter im Herkunftsland mehr; Mission abgebrochen", Log.Lines);
        Assert.Equal(G.INPUT_PLAYERS_TURN, G.inputModus);
    }

    [Fact]
    public void A_UFO_whose_receiving_land_is_full_ends_at_once()
    {
        // Bank, robot and tower each make a field unusable, so the red land has nowhere to set a
        // robot down and one frame is enough to end the mission.
        Board("1b0 1r1 1t 0 3b0 3r3");
        var ufo = SendUFO(new Land(1, 0), new Land(3, 0));
        Host.Step();
        Assert.False(ufo.isAttacking);
        Assert.True(ufo.isRemovalStarted);
        Assert.Equal(G.INPUT_PLAYERS_TURN, G.inputModus);
        Assert.Contains("Kidnap-UFO: Kein freies Feld im Zielland; Mission abgebrochen", Log.Lines);
        var (emptied, filled, _) = FlyUntilGone(ufo);
        Assert.Empty(emptied);
        Assert.Empty(filled);
    }

    [Theory]
    [InlineData("1b0 1 1 0 3b0 3r3", true)]  // the other free field takes the robot
    [InlineData("1b0 1 1t 0 3b0 3r3", false)] // none left: the robot is lost
    public void A_receiving_field_taken_during_the_flight_sends_the_robot_on_or_loses_it(string row, bool delivered)
    {
        Board(row);
        var ufo = SendUFO(new Land(1, 0), new Land(3, 0));
        // Waits until the robot is in the air, so that its destination has been chosen and can be
        // taken away from it.
        Assert.True(Host.RunUntil(() => ufo.attackMode == KidnapUFOController.ATTACKMODE_MOVE_TO_ORIGIN_HIGH_CARRYING, MaxFrames));
        var first = ufo.FighterSetFieldAkt!;
        // A level 1 robot put there by hand makes the field no longer free. It must still be level
        // 1 at the end, not replaced by the carried level 3.
        first.setFighterTypeWithoutAnimation(1);
        // Recording starts after the field was filled by hand, so that robot does not count as
        // delivered.
        var (_, filled, _) = FlyUntilGone(ufo);
        Assert.Equal(0, F(6, 1).fighterType);
        Assert.Equal(1, first.fighterType);
        if (delivered)
        {
            var other = G.fieldsOfLand(new Land(1, 0))!.Single(f => !f.factory && f != first);
            Assert.Equal(new[] { other }, filled);
            Assert.Equal(3, other.fighterType);
            Assert.Equal(1, ufo.movedFighter);
        }
        else
        {
            Assert.Empty(filled);
            // A lost robot does not count as moved, although it is gone from the robbed land.
            Assert.Equal(0, ufo.movedFighter);
            Assert.Contains("Kidnap-UFO: Kein freies Feld im Zielland; Mission abgebrochen", Log.Lines);
        }
        Assert.Equal(G.INPUT_PLAYERS_TURN, G.inputModus);
    }

    [Theory]
    [InlineData("1m", 7, 0, true)]  // the mine goes off: the field turns grey and bankrupt, the robot is gone
    [InlineData("1x", 1, 2, false)] // a bankrupt field is cleared by the robot set on it
    public void A_robot_set_down_meets_what_lies_on_the_field(string receiving, int colourAfter, int levelAfter, bool bankruptAfter)
    {
        // The field under test, (2,1), is the only one beside the bank, so the UFO has to set the
        // robot down there.
        Board($"1b0 {receiving} 0 3b0 3r2");
        var ufo = SendUFO(new Land(1, 0), new Land(3, 0));
        FlyUntilGone(ufo);
        Assert.Equal(colourAfter, F(2, 1).farbe);
        Assert.Equal(levelAfter, F(2, 1).fighterType);
        Assert.Equal(bankruptAfter, F(2, 1).bankrott);
        Assert.False(F(2, 1).tellerMine);
        Assert.Equal(0, F(5, 1).fighterType);
    }

    [Fact]
    public void The_helicopter_shoots_the_three_strongest_robots_and_flies_away()
    {
        Board(Heist);
        var attacked = new Land(3, 0);
        var expected = StrongestFirst(attacked).Take(3).ToList();
        var survivor = StrongestFirst(attacked)[3];
        var heli = SendHelicopter(attacked);
        // Stays -1 until the board is given back. Frames count from 1, so a positive value means
        // that it happened.
        int releasedAt = -1;
        var (emptied, filled, frames) = FlyUntilGone(heli, frame =>
        {
            if (releasedAt < 0 && G.inputModus == G.INPUT_PLAYERS_TURN) releasedAt = frame;
            if (releasedAt < 0) Assert.Equal(G.INPUT_WAIT_FOR_BONUS, G.inputModus);
        });
        Assert.Equal(expected, emptied);
        Assert.Empty(filled);
        Assert.Equal(1, survivor.fighterType);
        Assert.Equal(3, heli.killedFighter);
        Assert.Equal(3, Played.Count(c => c == "fighterDying"));
        // Thirty gun sounds for three kills, ten to a robot on average.
        Assert.Equal(30, Played.Count(c => c == "heliGun"));
        // The board came back when it turned away (after the 8.5 s hold here), and it went 3 s after turning.
        Assert.True(releasedAt > 0);
        Assert.InRange(frames / 60f, 9.5f, 14f);
    }

    [Fact]
    public void The_helicopter_gives_the_board_back_after_8_5_s_even_while_still_shooting()
    {
        Board(Heist);
        var heli = SendHelicopter(new Land(3, 0));
        // 8.5 s are 510 frames: after 509 the board is still held, and after 511 it is back with
        // the player.
        Host.Step(509);
        Assert.Equal(G.INPUT_WAIT_FOR_BONUS, G.inputModus);
        Host.Step(2);
        Assert.Equal(G.INPUT_PLAYERS_TURN, G.inputModus);
        Assert.True(heli.isAttacking);
        Assert.Equal(2, heli.killedFighter);
        // Giving the board back does not end the attack, so the third robot still falls
        // afterwards.
        FlyUntilGone(heli);
        Assert.Equal(3, heli.killedFighter);
    }

    [Fact]
    public void A_target_that_vanishes_under_fire_counts_no_kill_and_the_next_is_chosen()
    {
        Board("3b0 3r2 3r1");
        var heli = SendHelicopter(new Land(3, 0));
        // The first shot shows that the target is chosen and under fire. The level 2 on (2,1)
        // comes before the level 1 on (3,1).
        Assert.True(Host.RunUntil(() => heli.shootAnzahl > 0, MaxFrames));
        Assert.Same(F(2, 1), heli.goalFieldAkt);
        // Removed by hand, so the helicopter must not claim this robot as its own kill.
        F(2, 1).setFighterTypeWithoutAnimation(0);
        Assert.True(Host.RunUntil(() => heli.goalFieldAkt == F(3, 1), MaxFrames));
        Assert.Equal(0, heli.killedFighter);
        FlyUntilGone(heli);
        Assert.Equal(1, heli.killedFighter);
        Assert.Equal(0, F(3, 1).fighterType);
    }

    [Fact]
    public void A_helicopter_sent_against_a_land_without_robots_turns_away_at_once()
    {
        Board("1b0 1r2 0 3b0 3");
        var heli = SendHelicopter(new Land(3, 0));
        Host.Step();
        Assert.False(heli.isAttacking);
        Assert.True(heli.isFlyingAwayToDestroy);
        Assert.Equal(G.INPUT_PLAYERS_TURN, G.inputModus);
        var (_, _, frames) = FlyUntilGone(heli);
        // With no target it turns away in its first frame and is gone 3 s later, which is 180
        // frames. The frame stepped above is not counted here.
        Assert.InRange(frames, 180, 183);
        Assert.Equal(2, F(2, 1).fighterType);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_units_find_their_land_through_its_bank_after_the_lands_are_renumbered(bool ufo)
    {
        // Green starts with one land, number 0, around the bank on (4,1), with robots of level 2
        // on (5,1) and level 1 on (4,2).
        Board(
            "1 2r4 0 3b0 3r2 0 1b0 1",
            "0 0   0 3r1 3   0 1   1");
        Behaviour unit = ufo ? SendUFO(new Land(1, 0), new Land(3, 0)) : SendHelicopter(new Land(3, 0));
        // The unit gets its first frame while the old numbers still hold, so the renumbering
        // reaches it in mid-mission.
        Host.Step();
        // A new green land with a strong robot appears ahead of the attacked one in scan order.
        F(1, 1).farbe = 3;
        F(2, 1).farbe = 3;
        // Regroups the recoloured fields: (1,1) and (2,1) become green land 0 and the attacked
        // land becomes 1. A unit that kept to number 0 would go for the level 4 on (2,1).
        IdentifyLands.Start();
        Assert.Equal(1, G.getLandNrOfFeld(4, 1).landNr);
        Assert.Equal(0, G.getLandNrOfFeld(2, 1).landNr);
        var (emptied, _, _) = FlyUntilGone(unit);
        Assert.Equal(new[] { F(5, 1), F(4, 2) }, emptied);
        Assert.Equal(4, F(2, 1).fighterType);
    }

    [Fact]
    public void A_turn_end_confirmed_meanwhile_stands_and_the_board_waits_for_the_last_flying_unit()
    {
        Board(
            "1b0 1 1 1 0 3b0 3r2 3r4",
            "1   1 1 1 0 4b0 4r1 4  ");
        // This land has a single robot to shoot, while the UFO has three to carry, so the
        // helicopter finishes first.
        var heli = SendHelicopter(new Land(4, 0));
        var ufo = SendUFO(new Land(1, 0), new Land(3, 0));
        Host.Step();
        Assert.Equal(G.INPUT_WAIT_FOR_BONUS, G.inputModus);
        // The helicopter is done long before the UFO: the board stays held for the UFO.
        Assert.True(Host.RunUntil(() => heli.Object.IsDestroyed, MaxFrames));
        Assert.True(ufo.isAttacking);
        Assert.Equal(G.INPUT_WAIT_FOR_BONUS, G.inputModus);
        // Ending the turn meanwhile is not undone when the UFO gives the board back.
        G.inputModus = G.INPUT_COMPUTER_TURN;
        FlyUntilGone(ufo);
        Assert.Equal(G.INPUT_COMPUTER_TURN, G.inputModus);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_unit_whose_first_frame_comes_after_a_confirmed_turn_end_leaves_the_board_to_the_computer(bool ufo)
    {
        Board(Heist);
        Behaviour unit = ufo ? SendUFO(new Land(1, 0), new Land(3, 0)) : SendHelicopter(new Land(3, 0));
        // Set before any frame is stepped, so the unit finds the computer's turn already running
        // when it starts.
        G.inputModus = G.INPUT_COMPUTER_TURN;
        var (emptied, _, _) = FlyUntilGone(unit);
        // The mission is still flown in full: three robots are taken although the turn has ended.
        Assert.Equal(3, emptied.Count);
        Assert.Equal(G.INPUT_COMPUTER_TURN, G.inputModus);
    }

    [Fact]
    public void The_showcase_sends_both_units_and_sends_them_again_once_they_are_gone()
    {
        Host.LoadScene(AirUnitShowcase.NAME);
        Host.Step();
        var ufo = SceneObject.FindComponent<KidnapUFOController>();
        var heli = SceneObject.FindComponent<CommancheController>();
        Assert.True(ufo != null && heli != null);
        Assert.True(Host.RunUntil(() => ufo!.Object.IsDestroyed && heli!.Object.IsDestroyed, MaxFrames));
        // The showcase gets one more frame after both units are gone, in which it sends them
        // again.
        Host.Step();
        Assert.NotNull(SceneObject.FindComponent<KidnapUFOController>());
        Assert.DoesNotContain(Log.Lines, l => l.StartsWith("ERROR", StringComparison.Ordinal));
    }
}
