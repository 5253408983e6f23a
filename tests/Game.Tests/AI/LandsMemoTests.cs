using Game.Tests.Core;

namespace Game.Tests.AI;

public class LandsMemoTests : CoreFixture
{
    private static (List<(int x, int y)[][]> lands, List<(int x, int y)[]> singles, int[] numbers) Snapshot()
    {
        var lands = new List<(int x, int y)[][]>();
        var singles = new List<(int x, int y)[]>();
        for (int c = 0; c <= 6; c++)
        {
            lands.Add(G.playerLandsList[c].Select(l => Positions(l)).ToArray());
            singles.Add(Positions(G.singleFeldList[c]));
        }
        var numbers = new List<int>();
        for (int y = 1; y <= G.y_Max; y++)
            for (int x = 1; x <= G.x_Max; x++)
                numbers.Add(F(x, y).landNr);
        return (lands, singles, numbers.ToArray());
    }

    private static void AssertSame((List<(int x, int y)[][]> lands, List<(int x, int y)[]> singles, int[] numbers) a,
        (List<(int x, int y)[][]> lands, List<(int x, int y)[]> singles, int[] numbers) b)
    {
        for (int c = 0; c <= 6; c++)
        {
            Assert.Equal(a.lands[c], b.lands[c]);
            Assert.Equal(a.singles[c], b.singles[c]);
        }
        Assert.Equal(a.numbers, b.numbers);
    }

    [Theory]
    [InlineData(8, 6, 3, 1)]
    [InlineData(40, 40, 6, 2)]
    [InlineData(70, 8, 2, 3)] // wider than the fast way's window
    [InlineData(30, 30, 2, 4)] // few colours: big lands that merge and split
    public void Identifying_only_the_changed_colours_gives_what_a_whole_identification_gives(int xMax, int yMax, int colours, int seed)
    {
        var random = new Random(seed);
        TextBoard.Build(LandIdentificationTests.RandomRows(random, xMax, yMax, colours));
        LandsMemo.Forget();
        for (int step = 0; step < 300; step++)
        {
            LandsMemo.IdentifyIfChanged();
            var fromMemo = Snapshot();
            // A whole identification, which the memo takes as its new start (as after a present within a move).
            IdentifyLands.Start();
            AssertSame(Snapshot(), fromMemo);

            // What the computer does between identifications: take foreign fields into the handed-out lists,
            // recolour a few fields (sea and grey among them), and sometimes nothing.
            // Each field changes at most once, so every change is one the memo can see.
            int changes = random.Next(0, 4);
            var changedFields = new HashSet<Feld>();
            for (int k = 0; k < changes; k++)
            {
                var f = F(random.Next(1, xMax + 1), random.Next(1, yMax + 1));
                int to = random.Next(0, 10) switch { 0 => 0, 1 => 7, var v => 1 + v % colours };
                if (to == f.farbe || !changedFields.Add(f)) continue;
                if (f.landNr >= 0 && f.farbe is >= 1 and <= 6) G.playerLandsList[f.farbe][f.landNr].Remove(f);
                f.farbe = to;
                if (random.Next(2) == 0) f.landNr = 99;
            }
        }
    }

    [Fact]
    public void Lists_handed_out_are_new_each_time_and_later_changes_do_not_reach_them()
    {
        TextBoard.Build("1 1 2 2 3 3");
        LandsMemo.Forget();
        LandsMemo.IdentifyIfChanged();
        var first = G.playerLandsList;
        var greens = first[3][0];
        F(4, 1).farbe = 1;
        LandsMemo.IdentifyIfChanged();
        Assert.NotSame(first, G.playerLandsList);
        Assert.NotSame(greens, G.playerLandsList[3][0]);
        Assert.Equal(Positions(greens), Positions(G.playerLandsList[3][0]));
        G.playerLandsList[3][0].Clear();
        Assert.Equal(2, greens.Count);
        Assert.Equal(2, first[2][0].Count);
    }
}
