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

    [Theory]
    [InlineData(30, 30, 2, 1)] // few colours: big lands with holes and arms
    [InlineData(40, 40, 3, 2)]
    [InlineData(24, 14, 2, 3)]
    [InlineData(40, 40, 6, 4)]
    [InlineData(70, 12, 2, 5)] // wider than the fast way's window
    public void A_moving_land_taking_one_field_after_another_keeps_the_order_the_literal_merging_gives(int xMax, int yMax, int colours, int seed)
    {
        var random = new Random(seed);
        TextBoard.Build(LandIdentificationTests.RandomRows(random, xMax, yMax, colours));
        var (biggest, farbe) = (0, 1);
        for (int c = 1; c <= 6; c++)
            foreach (var land in G.playerLandsList[c])
                if (land.Count > biggest) (biggest, farbe) = (land.Count, c);
        LandsMemo.During(farbe, () =>
        {
            for (int step = 0; step < 120; step++)
            {
                LandsMemo.IdentifyIfChanged();
                ReferenceIdentification.AssertGameAgrees();

                // The moving land (the colour's biggest) takes a foreign field beside it, as a placement does; now
                // and then a field elsewhere changes too, or the land takes two at once.
                var moving = G.playerLandsList[farbe].MaxBy(l => l.Count)!;
                int takes = random.Next(0, 8) == 0 ? 2 : 1;
                var taken = new HashSet<Feld>();
                for (int t = 0; t < takes; t++)
                {
                    var candidates = moving.SelectMany(f => new[] { F(f.x + 1, f.y), F(f.x - 1, f.y), F(f.x, f.y + 1), F(f.x, f.y - 1) })
                        .Where(n => n.farbe is >= 1 and <= 6 && n.farbe != farbe && !taken.Contains(n)).Distinct().ToList();
                    if (candidates.Count == 0) break;
                    var f = candidates[random.Next(candidates.Count)];
                    taken.Add(f);
                    if (f.landNr >= 0) G.playerLandsList[f.farbe][f.landNr].Remove(f);
                    moving.Add(f);
                    f.farbe = farbe;
                    f.landNr = 98;
                }
                if (random.Next(0, 10) == 0)
                {
                    var f = F(random.Next(1, xMax + 1), random.Next(1, yMax + 1));
                    if (!taken.Contains(f)) f.farbe = random.Next(0, 10) switch { 0 => 0, 1 => 7, var v => 1 + v % colours };
                }
            }
        });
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
