/*
 * Pins which fields form a land, their order inside it and the numbering of the lands; the order
 * matters because G.getBestAttackGoal settles ties by it. Small boards state the expected order
 * outright, while random ones compare the game's lists with ReferenceIdentification, which repeats
 * the merging on the same G.spielfeld without changing it. TextBoard.Build leaves the lands
 * identified; after a later change of colour the test calls IdentifyLands.Start to get new lists.
 */
namespace Game.Tests.Core;

public class LandIdentificationTests : CoreFixture
{
    [Fact]
    public void Three_in_a_row_are_ordered_by_the_merging()
    {
        TextBoard.Build("1 1 1 0");
        Assert.Single(G.playerLandsList[1]);
        // By column, the fields start the groups 2,1 then 3,1,2 then 2,3. Each is merged into the
        // next, whose own order leads, so the last gives 2,3 and the missing 1 follows.
        Assert.Equal(new[] { (2, 1), (3, 1), (1, 1) }, Positions(G.playerLandsList[1][0]));
    }

    [Fact]
    public void A_square_block_follows_the_merge_order()
    {
        TextBoard.Build(
            "1 1",
            "1 1");
        // The group of the last field (2,2) leads: its neighbours (1,2) and (2,1), then itself;
        // (1,1) is added from the earlier groups.
        Assert.Equal(new[] { (1, 2), (2, 1), (2, 2), (1, 1) }, Positions(G.playerLandsList[1][0]));
    }

    [Fact]
    public void Lands_are_numbered_by_their_last_field_in_the_scan()
    {
        // The scan goes row by row, so (6,1) ends the upper land before (2,2) ends the lower one;
        // a scan by columns would number them the other way round.
        TextBoard.Build(
            "0 0 0 0 2 2",
            "2 2 0 0 0 0");
        Assert.Equal(2, G.playerLandsList[2].Count);
        Assert.Equal(new[] { (5, 1), (6, 1) }, Positions(G.playerLandsList[2][0]).OrderBy(p => p).ToArray());
        Assert.Equal(new[] { (1, 2), (2, 2) }, Positions(G.playerLandsList[2][1]).OrderBy(p => p).ToArray());
        Assert.Equal(1, F(1, 2).landNr);
        Assert.Equal(0, F(6, 1).landNr);
    }

    [Fact]
    public void Diagonal_neighbours_make_lone_fields()
    {
        TextBoard.Build(
            "3 0 7",
            "0 3 7");
        Assert.Empty(G.playerLandsList[3]);
        Assert.Equal(new[] { (1, 1), (2, 2) }, Positions(G.singleFeldList[3]));
        Assert.Equal(-1, F(1, 1).landNr);
        Assert.Equal(-1, F(3, 1).landNr); // grey belongs to no land
        // Index 0 is an empty entry for the sea, so a colour from 1 to 6 is its own index; grey
        // has no list.
        Assert.Equal(7, G.playerLandsList.Count);
        Assert.Empty(G.playerLandsList[0]);
        Assert.Empty(G.singleFeldList[0]);
    }

    [Fact]
    public void Every_call_builds_new_lists()
    {
        TextBoard.Build("1 1 2 2");
        var oldLands = G.playerLandsList;
        var oldLand = G.playerLandsList[1][0];
        var oldSingles = G.singleFeldList;
        F(4, 1).farbe = 1;
        IdentifyLands.Start();
        Assert.NotSame(oldLands, G.playerLandsList);
        Assert.NotSame(oldSingles, G.singleFeldList);
        // Lists held from before the call keep their content, though colour 2 no longer has a
        // land.
        Assert.Equal(2, oldLand.Count);
        Assert.Equal(2, oldLands[2][0].Count);
    }

    [Theory]
    [InlineData(3, 3, 4, 200)]
    [InlineData(6, 5, 2, 200)]
    [InlineData(12, 9, 3, 100)]
    [InlineData(40, 40, 2, 10)]
    [InlineData(40, 40, 6, 10)]
    [InlineData(70, 8, 2, 20)] // wider than the bit window: the heap way
    public void Same_lands_and_order_as_the_literal_merging(int xMax, int yMax, int colours, int boards)
    {
        // The seed comes from the row's numbers (3, 3, 4 gives 3034), so a failing board comes
        // back on the next run.
        var random = new Random(xMax * 1000 + yMax * 10 + colours);
        for (int b = 0; b < boards; b++)
        {
            TextBoard.Build(RandomRows(random, xMax, yMax, colours));
            ReferenceIdentification.AssertGameAgrees();
        }
    }

    /// <summary>A board of random colours with some sea (0) and grey (7), as text rows.</summary>
    internal static string[] RandomRows(Random random, int xMax, int yMax, int colours)
    {
        var rows = new string[yMax];
        // Of nine draws one is sea, one grey and seven a colour: with 4 colours a draw of 4 gives
        // 1 + 4 % 4 = 1 and one of 7 gives 4.
        for (int y = 0; y < yMax; y++)
            rows[y] = string.Join(' ', Enumerable.Range(0, xMax).Select(_ => random.Next(0, 9) switch
            {
                0 => 0,
                1 => 7,
                var v => 1 + v % colours,
            }));
        return rows;
    }

    [Fact]
    public void One_land_covering_a_whole_large_board()
    {
        var rows = Enumerable.Repeat(string.Join(' ', Enumerable.Repeat("4", 40)), 40).ToArray();
        TextBoard.Build(rows);
        var (lands, _) = ReferenceIdentification.Run();
        Assert.Equal(Positions(lands[4][0]), Positions(G.playerLandsList[4][0]));
        Assert.Equal(1601, G.getSizeOfLand(new Land(4, 0)));
    }
}

/// <summary>The group-merging rule written out step by step, slow on purpose: the yardstick for the fast one.</summary>
internal static class ReferenceIdentification
{
    /// <summary>The game's lands, single fields and land numbers are those of the literal merging, in its order.</summary>
    public static void AssertGameAgrees()
    {
        static (int x, int y)[] Positions(IEnumerable<Feld> fields) => fields.Select(f => (f.x, f.y)).ToArray();
        var (lands, singles) = Run();
        for (int c = 1; c <= 6; c++)
        {
            Assert.Equal(lands[c].Select(Positions), G.playerLandsList[c].Select(Positions));
            Assert.Equal(Positions(singles[c]), Positions(G.singleFeldList[c]));
            for (int n = 0; n < G.playerLandsList[c].Count; n++)
                Assert.All(G.playerLandsList[c][n], f => Assert.Equal(n, f.landNr));
        }
    }

    public static (List<List<List<Feld>>> lands, List<List<Feld>> singles) Run()
    {
        var lands = new List<List<List<Feld>>> { new() };
        var singles = new List<List<Feld>> { new() };
        int[] dx = { 1, -1, 0, 0 }, dy = { 0, 0, 1, -1 };
        for (int c = 1; c <= 6; c++)
        {
            var groups = new List<List<Feld>>();
            singles.Add(new List<Feld>());
            for (int y = 1; y <= G.y_Max; y++)
                for (int x = 1; x <= G.x_Max; x++)
                {
                    var f = G.spielfeld[x, y];
                    if (f.farbe != c) continue;
                    // Neighbours go in first and the field itself last; the order inside the land
                    // follows from this.
                    var group = new List<Feld>();
                    for (int i = 0; i < 4; i++)
                    {
                        // This reads one step beyond the playable range (x from 0 to x_Max + 1),
                        // so the board needs a rim, coloured with none of 1 to 6.
                        var n = G.spielfeld[x + dx[i], y + dy[i]];
                        if (n.farbe == c) group.Add(n);
                    }
                    if (group.Count == 0) singles[c].Add(f);
                    else { group.Add(f); groups.Add(group); }
                }
            var colourLands = new List<List<Feld>>();
            for (int k = 0; k < groups.Count; k++)
            {
                // Group k goes into the first later group that shares a field with it. If there is
                // none it is complete, so lands come out in the order of their last scanned field.
                int g = -1;
                for (int j = k + 1; j < groups.Count && g < 0; j++)
                    if (groups[j].Any(groups[k].Contains)) g = j;
                if (g >= 0)
                {
                    // The target's fields stay in front and only missing ones are appended, so no
                    // field appears twice.
                    var merged = new List<Feld>(groups[g]);
                    foreach (var f in groups[k]) if (!groups[g].Contains(f)) merged.Add(f);
                    groups[g] = merged;
                }
                else colourLands.Add(groups[k]);
            }
            lands.Add(colourLands);
        }
        return (lands, singles);
    }
}
