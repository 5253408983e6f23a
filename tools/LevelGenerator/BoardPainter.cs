namespace LevelGenerator;

/// <summary>
/// Lays the computer colours and grey over a board's land, in the pattern of the level type.
/// Red's first land is carved in afterwards by the level builder.
/// </summary>
public static class BoardPainter
{
    public const int Grey = 7;

    /// <summary>
    /// Colours every land field (Farbe above 0) of the draft with one of the computer colours or grey.
    /// Every computer colour gets at least one patch on the largest island.
    /// </summary>
    public static void Paint(LevelDraft d, LevelPlan plan, IReadOnlyList<int> computers, Prng rng)
    {
        var land = d.PlayCells().Where(d.IsLand).ToList();
        if (computers.Count == 0)
        {
            foreach (var c in land) d.Farbe[c.X, c.Y] = Grey;
            return;
        }
        switch (plan.Type)
        {
            case LevelType.Rainbow: Bands(d, land, computers, rng); break;
            case LevelType.Geometry: Pattern(d, land, computers, rng); break;
            default: Patches(d, land, computers, plan, rng); break;
        }
    }

    private static void Patches(LevelDraft d, List<Cell> land, IReadOnlyList<int> computers, LevelPlan plan, Prng rng)
    {
        var size = plan.Type == LevelType.Paths ? plan.PatchSize * 0.8 : plan.PatchSize;
        var count = Math.Max(computers.Count * 2, (int)Math.Round(land.Count / size));
        var patch = new int[d.XMax + 2, d.YMax + 2];
        foreach (var c in land) patch[c.X, c.Y] = -1;

        var order = land.ToList();
        rng.Shuffle(order);
        var seeds = order.Take(Math.Min(count, order.Count)).ToList();
        var frontier = new List<Cell>();
        for (var i = 0; i < seeds.Count; i++)
        {
            patch[seeds[i].X, seeds[i].Y] = i;
            frontier.Add(seeds[i]);
        }
        while (frontier.Count > 0)
        {
            var k = rng.Range(0, frontier.Count);
            var c = frontier[k];
            frontier[k] = frontier[^1];
            frontier.RemoveAt(frontier.Count - 1);
            foreach (var n in c.Neighbours())
            {
                if (!d.IsLand(n) || patch[n.X, n.Y] != -1) continue;
                patch[n.X, n.Y] = patch[c.X, c.Y];
                frontier.Add(n);
            }
        }
        // Islands without a seed become patches of their own.
        var next = seeds.Count;
        foreach (var island in BoardMaths.Components(d, c => d.IsLand(c) && patch[c.X, c.Y] == -1))
        {
            foreach (var c in island) patch[c.X, c.Y] = next;
            next++;
        }

        // Which patches touch, so that neighbouring patches can get different colours and a
        // computer colour starts as several modest lands, not one rich one.
        var touching = Enumerable.Range(0, next).Select(_ => new HashSet<int>()).ToArray();
        foreach (var c in land)
            foreach (var n in c.Neighbours())
                if (d.IsLand(n) && patch[n.X, n.Y] != patch[c.X, c.Y]) touching[patch[c.X, c.Y]].Add(patch[n.X, n.Y]);

        var colourOf = Enumerable.Repeat(-1, next).ToArray();
        var mainIsland = BoardMaths.Components(d, d.IsLand)[0].ToHashSet();
        var onMain = seeds.Select((s, i) => (s, i)).Where(t => mainIsland.Contains(t.s)).Select(t => t.i).ToList();
        rng.Shuffle(onMain);
        for (var i = 0; i < Math.Min(computers.Count, onMain.Count); i++) colourOf[onMain[i]] = computers[i];

        // One computer colour alone needs grey between its patches.
        var greyWeight = computers.Count == 1 ? 1.0 : plan.GreyShare * computers.Count / Math.Max(0.05, 1 - plan.GreyShare);
        var palette = computers.Select(c => (colour: c, weight: 1.0)).ToList();
        if (greyWeight > 0) palette.Add((Grey, greyWeight));
        var patchOrder = Enumerable.Range(0, next).ToList();
        rng.Shuffle(patchOrder);
        foreach (var i in patchOrder)
        {
            if (colourOf[i] >= 0) continue;
            var taken = touching[i].Select(j => colourOf[j]).Where(c => c >= 0).ToHashSet();
            var options = palette.Where(p => !taken.Contains(p.colour)).ToList();
            if (options.Count == 0) options = palette;
            var r = rng.NextDouble() * options.Sum(o => o.weight);
            colourOf[i] = options[^1].colour;
            foreach (var o in options)
            {
                if (r < o.weight)
                {
                    colourOf[i] = o.colour;
                    break;
                }
                r -= o.weight;
            }
        }
        foreach (var c in land) d.Farbe[c.X, c.Y] = colourOf[patch[c.X, c.Y]];
    }

    // Rainbow: wavy bands of the computer colours in turn, now and then a grey one.
    private static void Bands(LevelDraft d, List<Cell> land, IReadOnlyList<int> computers, Prng rng)
    {
        var palette = computers.ToList();
        if (rng.Chance(0.5)) palette.Add(Grey);
        var angle = rng.Range(0.0, Math.PI);
        var width = rng.Range(2.0, 3.6);
        var amplitude = rng.Range(0.0, 2.5);
        var frequency = rng.Range(0.2, 0.6);
        var phase = rng.Range(0.0, 10.0);
        foreach (var c in land)
        {
            var u = c.X * Math.Cos(angle) + c.Y * Math.Sin(angle);
            var v = -c.X * Math.Sin(angle) + c.Y * Math.Cos(angle);
            var band = (int)Math.Floor((u + amplitude * Math.Sin(v * frequency + phase)) / width);
            d.Farbe[c.X, c.Y] = palette[((band % palette.Count) + palette.Count) % palette.Count];
        }
    }

    // Geometry: squares in a chequer, or square or diamond rings round the middle.
    private static void Pattern(LevelDraft d, List<Cell> land, IReadOnlyList<int> computers, Prng rng)
    {
        var palette = computers.ToList();
        if (rng.Chance(0.4)) palette.Add(Grey);
        var n = palette.Count;
        var cx = land.Average(c => c.X);
        var cy = land.Average(c => c.Y);
        var size = rng.Range(3, 6);
        var kind = rng.Range(0, 3);
        var skew = rng.Range(1, Math.Max(2, n));
        foreach (var c in land)
        {
            double dx = c.X - cx, dy = c.Y - cy;
            var index = kind switch
            {
                0 => (int)Math.Floor(c.X / (double)size) + skew * (int)Math.Floor(c.Y / (double)size),
                1 => (int)(Math.Max(Math.Abs(dx), Math.Abs(dy)) / (size * 0.7)),
                _ => (int)((Math.Abs(dx) + Math.Abs(dy)) / size),
            };
            d.Farbe[c.X, c.Y] = palette[((index % n) + n) % n];
        }
    }
}
