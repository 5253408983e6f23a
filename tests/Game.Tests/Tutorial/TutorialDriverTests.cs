/*
 * Runs the tutorial's computer turn and board set-up on the rules alone, without a scene. The
 * tests begin with TutorialRules.SetUp, which resets the game statics and seeds the random
 * numbers, then change a few fields or globals and call TutorialAI or the button handlers
 * directly. Results are read back from the same statics, so a test that plays twice has to set up
 * again in between.
 */
using Platform;

namespace Game.Tests.Tutorial;

/// <summary>The tutorial's computer turn and set-up, where they differ from the game's.</summary>
public class TutorialDriverTests
{
    private static Feld F(int x, int y) => TutorialRules.F(x, y);

    /// <summary>
    /// Writes colour, robot level, tower and bank money of the fields into one string, so that two
    /// boards compare with a single Equal. A field of colour 3 with a tower and no bank reads
    /// "30t-1".
    /// </summary>
    private static string Board()
    {
        var sb = new System.Text.StringBuilder();
        for (int x = 1; x <= G.x_Max; x++)
            for (int y = 1; y <= G.y_Max; y++)
            {
                var f = F(x, y);
                sb.Append(f.farbe).Append(f.fighterType).Append(f.tower ? 't' : '-').Append(f.factory ? f.factoryPoints : -1).Append(' ');
            }
        return sb.ToString();
    }

    [Fact]
    public void After_a_hard_game_the_tutorial_still_plays_the_easy_strategy_and_records_no_statistic()
    {
        string Play(int strategy)
        {
            // Both plays use seed 5, so a difference between the boards can come only from the
            // strategy, which is set after the reset in SetUp.
            TutorialRules.SetUp(5);
            CalculateFighters.AI_type = strategy;
            TutorialRules.PlayFirstTurn();
            return Board();
        }
        var afterHard = Play(CalculateFighters.AI_TYPE_A);
        // Has to be checked before the second Play below overwrites AI_type.
        Assert.Equal(CalculateFighters.AI_TYPE_A, CalculateFighters.AI_type);
        Assert.Equal(0, GameStatisics.getRundenAnzahl());
        Assert.Equal(Play(CalculateFighters.AI_TYPE_B), afterHard);
        Assert.False(G.isGameWon);
    }

    [Fact]
    public void The_replay_grows_by_one_snapshot_per_land_of_every_colour_and_one_at_the_end()
    {
        TutorialRules.SetUp(3);
        // Red, purple, green and blue hold one land each, and the first turn splits or ends none of them.
        Assert.Equal(new[] { 1, 1, 1, 1 }, new[] { 1, 2, 3, 4 }.Select(c => G.playerLandsList[c].Count));
        Assert.Empty(GameMovie.gameSnapshots);
        TutorialRules.ComputerTurn();
        // Counted again after the turn, because a land split or lost on the way would change the
        // number of snapshots expected below.
        Assert.Equal(new[] { 1, 1, 1, 1 }, new[] { 1, 2, 3, 4 }.Select(c => G.playerLandsList[c].Count));
        Assert.Equal(4 + 1, GameMovie.gameSnapshots.Count);
        Assert.Equal(G.INPUT_PLAYERS_TURN, G.inputModus);
    }

    [Fact]
    public void A_won_turn_applauds_and_a_lost_one_shows_the_loss_even_when_the_goal_is_met()
    {
        TutorialRules.SetUp(2);
        G.gameGoal = new GameGoal(GameGoal.CONQUER_COLOR, 3);
        // Takes the goal's colour 3 off the board, so the goal is met when the turn ends. ToList
        // collects the fields before the first one is recoloured.
        foreach (var f in G.playerLandsList[3].SelectMany(l => l).ToList()) f.farbe = 7;
        TutorialRules.ComputerTurn();
        Assert.Equal(G.POPUP_STATUS_GAMEWON, G.popupWinStatus);
        Assert.True(G.isGameWon);

        TutorialRules.SetUp(2);
        G.gameGoal = new GameGoal(GameGoal.CONQUER_COLOR, 3);
        // Colour 1 loses its fields too, so goal and defeat hold in the same turn and the defeat
        // must win.
        foreach (var f in G.playerLandsList[3].SelectMany(l => l).Concat(G.playerLandsList[1].SelectMany(l => l)).ToList()) f.farbe = 7;
        TutorialRules.ComputerTurn();
        Assert.Equal(G.POPUP_STATUS_GAMELOST, G.popupWinStatus);
    }

    [Fact]
    public void A_role_field_outside_any_land_keeps_its_bank_unmoved_and_is_logged()
    {
        TutorialRules.SetUp(1);
        Log.Capture = true;
        Log.ClearCaptured();
        // Colour 0 takes the field out of its land, so the move finds no bank to bring here.
        F(8, 8).farbe = 0;
        TutorialAI.MoveBankTo(8, 8);
        TutorialAI.MoveBankTo(0, 0);
        Assert.False(F(8, 8).factory);
        Assert.Contains(Log.Lines, l => l.Contains("(8,8) lies in no land"));
        Assert.Equal(0, Log.ErrorCount);
    }

    [Fact]
    public void A_bank_moved_onto_its_own_field_ends_with_no_money()
    {
        TutorialRules.SetUp(1);
        var bank = G.getPlaceOfFirstFactoryInLand(F(7, 6).getLand())!;
        // Shows that the bank already stands on (7,6), so the move below has the same source and
        // target.
        Assert.Same(F(7, 6), bank);
        bank.factoryPoints = 30;
        TutorialAI.MoveBankTo(7, 6);
        Assert.True(F(7, 6).factory);
        Assert.Equal(0, F(7, 6).factoryPoints);
    }

    [Fact]
    public void A_stale_press_of_the_robot_or_tower_button_never_makes_money_negative()
    {
        TutorialRules.SetUp(1);
        var land = F(2, 3).getLand();
        F(2, 3).factoryPoints = 5;
        G.selectLand(land);
        // 5 is less than the 10 a robot costs, so the press must change neither the money nor the
        // hand.
        TutorialGUIGameEvents.FighterButtonPressed();
        TutorialGUIGameEvents.TowerButtonPressed();
        Assert.Equal(5, F(2, 3).factoryPoints);
        Assert.Equal(DraggedObject.TYP_NULL, G.draggedObject.objectTyp);
        // Now the money would do, but no land is selected, so nothing may be bought.
        G.selectLand(new Land(G.HUMAN_FARBE, Land.NO_LAND));
        F(2, 3).factoryPoints = 50;
        TutorialGUIGameEvents.FighterButtonPressed();
        Assert.Equal(50, F(2, 3).factoryPoints);

        // Four presses build a level-4 robot for 40.
        G.selectLand(land);
        // Four presses take 50 down to 10. The fifth could still be paid, but level 4 is the top,
        // so the 10 stays.
        for (int i = 0; i < 5; i++) TutorialGUIGameEvents.FighterButtonPressed();
        Assert.Equal(4, G.draggedObject.fighterTyp);
        Assert.Equal(10, F(2, 3).factoryPoints);
    }
}
