/*
 * Checks the land queries of AIUtilities and the land powers kept by G on small boards written as
 * text. A test first builds its board, which replaces the global state in G, and then names a land
 * by colour and by its index in G.playerLandsList. Results compared as arrays pin the order of the
 * fields as well as their number.
 */
namespace Game.Tests.Core;

public class LandQueryTests : CoreFixture
{
    [Fact]
    public void A_land_in_the_sea_has_no_foreign_border()
    {
        TextBoard.Build(
            "0 0 0",
            "0 2 2",
            "0 0 0");
        Assert.Empty(AIUtilities.getBorderFelderOfLand(2, 0));
        Assert.Empty(AIUtilities.getNeighbourFelderOfLand(2, 0));
        Assert.Equal(2, AIUtilities.getAllBorderFelderOfLand(2, 0).Count);
        // land order (2,2), (3,2): the neighbours of (2,2) first, in neighbour order, the frame included
        Assert.Equal(new[] { (1, 2), (2, 3), (2, 1), (4, 2), (3, 3), (3, 1) }, Positions(AIUtilities.getAllNeighbourFelderOfLand(2, 0)));
    }

    [Fact]
    public void Borders_and_neighbours_are_listed_once_in_land_order()
    {
        TextBoard.Build(
            "3 4 7",
            "3 3 4",
            "0 3 0");
        // (1,1) touches blue (2,1) and (2,2) touches blue (3,2); the other two touch only sea
        var land = Positions(G.playerLandsList[3][0]);
        // The expectation is filtered from the land itself, so the test requires land order
        // without fixing which order the identification produces.
        Assert.Equal(land.Where(p => p == (1, 1) || p == (2, 2)).ToArray(), Positions(AIUtilities.getBorderFelderOfLand(3, 0)));
        Assert.Equal(land, Positions(AIUtilities.getAllBorderFelderOfLand(3, 0)));
        var around = AIUtilities.getNeighbourFelderOfLand(3, 0);
        Assert.Equal(around.Count, around.Distinct().Count());
        Assert.Contains(F(2, 1), around); // touches (1,1) and (2,2): once
        Assert.DoesNotContain(F(3, 1), around); // grey only touches diagonally
        Assert.All(around, f => Assert.NotEqual(0, f.farbe));
        // Leaving out the sea must not reorder anything: both lists agree once colour 0 is
        // filtered from the longer one.
        Assert.Equal(around, AIUtilities.getAllNeighbourFelderOfLand(3, 0).Where(f => f.farbe != 0));
    }

    [Fact]
    public void Grey_counts_as_foreign()
    {
        TextBoard.Build("5 5 7");
        Assert.Equal(new[] { (2, 1) }, Positions(AIUtilities.getBorderFelderOfLand(5, 0)));
        Assert.Equal(new[] { (3, 1) }, Positions(AIUtilities.getNeighbourFelderOfLand(5, 0)));
    }

    [Fact]
    public void Counting_and_lifting_robots()
    {
        TextBoard.Build("6r1 6R2 6r2 6r4 6b9");
        // The index is the robot level, so two level 2 robots give 2 at index 2. Asking again with
        // false must give the same counts, because only true lifts the robots off the board.
        Assert.Equal(new[] { 0, 1, 2, 0, 1 }, AIUtilities.getFightersOfLand(6, 0, false));
        Assert.Equal(new[] { 0, 1, 2, 0, 1 }, AIUtilities.getFightersOfLand(6, 0, false));
        Assert.Equal(new[] { 0, 1, 1, 0, 1 }, AIUtilities.getMoveableFightersOfLand(6, 0, true));
        // Only the robot written with a capital R is left, as it cannot move and was neither
        // counted nor lifted by the line before.
        Assert.Equal(new[] { 0, 0, 1, 0, 0 }, AIUtilities.getFightersOfLand(6, 0, false));
        Assert.Equal(0, F(1, 1).DyingFighter);
        Assert.True(F(1, 1).isFighterMoveable); // lifting changes the level only
        Assert.Equal(new[] { 0, 0, 1, 0, 0 }, AIUtilities.getFightersOfLand(6, 0, true));
        Assert.Equal(new int[5], AIUtilities.getFightersOfLand(6, 0, false));
    }
    [Fact]
    public void Remembered_land_powers_answer_as_the_walk_does_and_never_for_a_newer_board()
    {
        TextBoard.Build(
            "2r1 2r3 3r2",
            "2 0 3",
            "4r4 0 3");
        G.rememberLandPowers();
        try
        {
            // Power is the strongest robot, not the sum: levels 1 and 3 give 3.
            Assert.Equal(3, G.getPowerOfLand(new Land(2, 0)));
            Assert.Equal(2, G.getPowerOfLand(3, 0));
            Assert.Equal(2, F(2, 1).getThreatLevel());
            // An index past the end, a negative index, an unknown colour and null are answered
            // with 0 instead of an exception.
            Assert.Equal(new[] { 0, 0, 0, 0 }, new[] { G.getPowerOfLand(2, 1), G.getPowerOfLand(2, -1), G.getPowerOfLand(9, 0), G.getPowerOfLand(null) });
            Assert.Equal(3, F(1, 2).getPowerofMyLand());
            // A new identification is never answered from memory, even before the memory is dropped.
            F(2, 1).setFighterType(1);
            IdentifyLands.Start();
            Assert.Equal(1, G.getPowerOfLand(2, 0));
            // Nor is another board.
            TextBoard.Build("2r4 2");
            Assert.Equal(4, G.getPowerOfLand(2, 0));
        }
        finally { G.forgetLandPowers(); }
        // With the memory dropped, a changed robot shows at once, without a new identification.
        F(1, 1).setFighterType(2);
        Assert.Equal(2, G.getPowerOfLand(2, 0));
    }
}
