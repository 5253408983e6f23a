namespace LevelGenerator;

/// <summary>Where the level builder puts things: cuts of large lands, walls, goal and trigger fields, turret areas, extra fields.</summary>
internal static class LevelPlacement
{
    // A computer land larger than the cap is cut: the first cap fields from a random start keep the colour, the
    // fields of the rest that touch them turn grey. So no colour starts much richer than red, least of all early.
    internal static void CapLands(LevelDraft d, List<int> computers, HashSet<Cell> redLand, int cap, Prng rng)
    {
        for (var round = 0; round < 200; round++)
        {
            var big = computers.SelectMany(colour => BoardMaths.Components(d, c => d.IsLand(c) && d.ColourAt(c) == colour))
                .FirstOrDefault(g => g.Count > cap);
            if (big == null) return;
            var members = big.ToHashSet();
            var dist = BoardMaths.Distances(d, new[] { rng.Pick(big) }, members.Contains);
            var kept = big.OrderBy(c => dist[c.X, c.Y]).ThenBy(c => c.X).ThenBy(c => c.Y).Take(cap).ToHashSet();
            foreach (var c in big)
                if (!kept.Contains(c) && c.Neighbours().Any(kept.Contains) && !redLand.Contains(c))
                    d.Farbe[c.X, c.Y] = BoardPainter.Grey;
        }
    }

    internal static int PickMode(List<int> modes, Prng rng)
    {
        // Goal fields most often; the others as they open.
        var weights = modes.Select(m => m switch { 1 => 3.0, 0 => 2.0, 2 => 2.0, _ => 1.5 }).ToList();
        var r = rng.NextDouble() * weights.Sum();
        for (var i = 0; i < modes.Count; i++)
        {
            if (r < weights[i]) return modes[i];
            r -= weights[i];
        }
        return modes[^1];
    }

    // A straight wall of three to six land fields that does not cut the largest island in two.
    internal static List<Cell>? PlaceWall(LevelDraft d, HashSet<Cell> main, HashSet<Cell> used, HashSet<Cell> walls, Prng rng)
    {
        var candidates = main.Where(c => !used.Contains(c) && !walls.Contains(c)).ToList();
        for (var attempt = 0; attempt < 60 && candidates.Count > 0; attempt++)
        {
            var start = rng.Pick(candidates);
            var length = rng.Range(3, 7);
            var step = rng.Chance(0.5) ? new Cell(1, 0) : new Cell(0, 1);
            var wall = new List<Cell>();
            for (var i = 0; i < length; i++)
            {
                var c = new Cell(start.X + step.X * i, start.Y + step.Y * i);
                if (!main.Contains(c) || used.Contains(c) || walls.Contains(c)) break;
                wall.Add(c);
            }
            if (wall.Count < 3) continue;
            var blocked = new HashSet<Cell>(walls);
            blocked.UnionWith(wall);
            var parts = BoardMaths.Components(d, c => main.Contains(c) && !blocked.Contains(c));
            if (parts.Count == 1) return wall;
        }
        return null;
    }

    // Goal fields spread over the board: each as far as can be from red and the fields before it.
    internal static List<Cell> SpreadFields(LevelDraft d, List<Cell> candidates, int[,] redDist, int n, LevelPlan plan, Prng rng)
    {
        var chosen = new List<Cell>();
        var maxNear = plan.Difficulty < 0.2 ? 8 : int.MaxValue;
        var pool = candidates.Where(c => redDist[c.X, c.Y] >= 2 && redDist[c.X, c.Y] <= maxNear).ToList();
        if (pool.Count == 0) pool = candidates.ToList();
        for (var i = 0; i < n && pool.Count > 0; i++)
        {
            var scored = pool.Select(c => (c, s: Math.Min(redDist[c.X, c.Y], chosen.Count == 0 ? int.MaxValue : chosen.Min(o => Math.Abs(o.X - c.X) + Math.Abs(o.Y - c.Y)))))
                .OrderByDescending(t => t.s).ThenBy(t => t.c.X).ThenBy(t => t.c.Y).ToList();
            var top = scored.Take(Math.Max(1, scored.Count / 4)).ToList();
            var pick = rng.Pick(top).c;
            chosen.Add(pick);
            pool.Remove(pick);
        }
        return chosen;
    }

    // One to three neighbouring trigger fields; a bonus new to the player lies close to red.
    internal static List<Cell>? PlaceTriggers(LevelDraft d, List<Cell> free, HashSet<Cell> used, int[,] redDist, bool intro, LevelPlan plan, Prng rng)
    {
        var pool = free.Where(c => !used.Contains(c) && !d.HasItem(c) && redDist[c.X, c.Y] >= 2 && (!intro || redDist[c.X, c.Y] <= 4)).ToList();
        if (pool.Count == 0) return null;
        var size = intro ? 1 : rng.Range(1, 4);
        // A bonus new to the player starts on a grey field, so no computer colour owns it before red can look at it.
        var grey = pool.Where(c => d.ColourAt(c) == BoardPainter.Grey).ToList();
        var seed = rng.Pick(intro && grey.Count > 0 ? grey : pool);
        var allowed = pool.ToHashSet();
        return BoardMaths.Blob(d, seed, size, allowed.Contains, rng);
    }

    // A sea field on the coast (one turret, two on hard levels) and the land around it that the turrets fire into.
    internal static List<Cell>? TurretArea(LevelDraft d, HashSet<Cell> reach, HashSet<Cell> walls, LevelPlan plan, Prng rng)
    {
        var coast = d.PlayCells().Where(c => d.ColourAt(c) == 0 && !walls.Contains(c)
            && c.Neighbours().Any(reach.Contains)).ToList();
        if (coast.Count == 0) return null;
        var site = rng.Pick(coast);
        var area = new List<Cell> { site };
        if (plan.Difficulty > 0.6)
        {
            var second = coast.Where(c => c != site && Math.Abs(c.X - site.X) <= 3 && Math.Abs(c.Y - site.Y) <= 3).ToList();
            if (second.Count > 0) area.Add(rng.Pick(second));
        }
        foreach (var c in d.PlayCells())
            if (reach.Contains(c) && !walls.Contains(c) && Math.Abs(c.X - site.X) <= 3 && Math.Abs(c.Y - site.Y) <= 3) area.Add(c);
        return area;
    }

    // Up to count fields, each next to red's land or to a field taken before it.
    internal static List<Cell> GrowFrom(LevelDraft d, HashSet<Cell> land, int count, Func<Cell, bool> allowed, Prng rng)
    {
        var taken = new HashSet<Cell>();
        var result = new List<Cell>();
        var frontier = land.SelectMany(c => c.Neighbours()).Where(c => d.InPlay(c) && !land.Contains(c) && allowed(c)).Distinct().OrderBy(c => c.X).ThenBy(c => c.Y).ToList();
        var inFrontier = frontier.ToHashSet();
        while (result.Count < count && frontier.Count > 0)
        {
            var i = rng.Range(0, frontier.Count);
            var c = frontier[i];
            frontier.RemoveAt(i);
            inFrontier.Remove(c);
            if (!taken.Add(c)) continue;
            result.Add(c);
            foreach (var n in c.Neighbours())
                if (d.InPlay(n) && !land.Contains(n) && !taken.Contains(n) && allowed(n) && inFrontier.Add(n)) frontier.Add(n);
        }
        return result;
    }
}
