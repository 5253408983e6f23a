namespace LevelGenerator;

/// <summary>
/// Makes one level from its plan and its country: the board shape, the colours, red's first land,
/// the barrier walls, the goal, the bonuses, the board items and the extra fields of easy and
/// medium. An attempt that cannot keep the level rules answers null and the caller tries the
/// next seed.
/// </summary>
public static class LevelBuilder
{
    public const int Red = 1;
    private const int MaxSide = 40;

    public static LevelDraft? Build(LevelPlan plan, CountryShape shape, Prng rng)
    {
        var target = plan.Type == LevelType.Paths ? (int)(plan.TargetCells / 0.6) : plan.TargetCells;
        var mask = shape.RasteriseToCells(target, MaxSide, rng.Range(-0.4, 0.4), rng.Range(-0.4, 0.4));
        var d = BoardShaper.FromMask(mask);
        if (plan.Type == LevelType.Paths) BoardShaper.CarveMaze(d, rng);
        if (plan.Type == LevelType.Geometry && rng.Chance(0.6)) BoardShaper.CarveLake(d, rng);
        BoardShaper.DropLoneFields(d);
        d.Type = plan.Type;

        var islands = BoardMaths.Components(d, d.IsLand);
        if (islands.Count == 0 || islands[0].Count < 12) return null;
        var main = islands[0].ToHashSet();

        var computers = new List<int> { 2, 3, 4, 5, 6 };
        rng.Shuffle(computers);
        computers = computers.Take(plan.Computers).OrderBy(c => c).ToList();
        BoardPainter.Paint(d, plan, computers, rng);

        // Red's first land: a blob on the largest island.
        var redSize = Math.Max(3, (int)Math.Round(main.Count * plan.RedShare));
        // Early on red starts at an end of the country, with one front rather than two; later anywhere.
        var cx = islands[0].Average(c => c.X);
        var cy = islands[0].Average(c => c.Y);
        var byEdge = islands[0].OrderByDescending(c => (c.X - cx) * (c.X - cx) + (c.Y - cy) * (c.Y - cy)).ThenBy(c => c.X).ThenBy(c => c.Y).ToList();
        var redSeed = plan.Difficulty < 0.5 ? rng.Pick(byEdge.Take(Math.Max(1, byEdge.Count * 15 / 100)).ToList()) : rng.Pick(islands[0]);
        var redLand = BoardMaths.Blob(d, redSeed, redSize, main.Contains, rng).ToHashSet();
        foreach (var c in redLand) d.Farbe[c.X, c.Y] = Red;

        // Noise: a few fields of random colours, fewer where a pattern should show.
        var noise = plan.Type is LevelType.Rainbow or LevelType.Geometry ? plan.Noise / 4 : plan.Noise;
        var palette = new List<int>(computers) { Red };
        if (plan.GreyShare > 0.02 && computers.Count > 0) palette.Add(BoardPainter.Grey);
        if (computers.Count > 0)
            foreach (var c in d.PlayCells())
                if (d.IsLand(c) && !redLand.Contains(c) && rng.Chance(noise)) d.Farbe[c.X, c.Y] = rng.Pick(palette);

        CapLands(d, computers, redLand, Math.Max(4, (int)Math.Round(redLand.Count * LevelPlan.Lerp(0.25, 3.0, Math.Pow(plan.Difficulty, 1.5)))), rng);

        // Goal and trigger fields are reserved; nothing is placed on red's land or right next to it.
        var reserved = new HashSet<Cell>();
        var used = new HashSet<Cell>(redLand);
        foreach (var c in redLand) foreach (var n in c.Neighbours()) used.Add(n);

        // The bonuses are chosen first, so that barrier walls are known before anything else is placed.
        var kinds = plan.ForcedBonuses.ToList();
        var count = Math.Min(plan.MaxBonuses, plan.BonusKinds.Count);
        var wanted = plan.BonusKinds.Count == 0 ? 0 : Math.Max(kinds.Count, rng.Range(0, count + 1));
        var pool = plan.BonusKinds.Where(k => !kinds.Contains(k)).ToList();
        rng.Shuffle(pool);
        kinds.AddRange(pool.Take(Math.Max(0, wanted - kinds.Count)));

        var barrierCells = new HashSet<Cell>();
        var bonusBuilds = new List<(int kind, List<Cell> area)>();
        foreach (var kind in kinds.Where(k => k == BonusKinds.ToggleBarrier))
        {
            var wall = PlaceWall(d, main, used, barrierCells, rng);
            if (wall == null) return null;
            barrierCells.UnionWith(wall);
            bonusBuilds.Add((kind, wall));
        }

        // Fields red can get to while the barriers stand.
        var reachDist = BoardMaths.Distances(d, redLand, c => d.IsLand(c) && !barrierCells.Contains(c));
        var reach = d.PlayCells().Where(c => reachDist[c.X, c.Y] >= 0).ToHashSet();
        var free = d.PlayCells().Where(c => reach.Contains(c) && !redLand.Contains(c) && !barrierCells.Contains(c)).ToList();
        if (free.Count < 8) return null;

        // Every computer colour needs a land red can reach.
        foreach (var colour in computers)
            if (!BoardMaths.Components(d, c => reach.Contains(c) && d.ColourAt(c) == colour).Any(g => g.Count >= 2))
                return null;

        // The goal.
        var landCount = d.PlayCells().Count(c => d.IsLand(c) && !barrierCells.Contains(c));
        var modes = plan.GoalModes.ToList();
        if (reach.Count < 0.8 * landCount) modes.Remove(0);
        var mode = plan.ForcedGoal ?? PickMode(modes, rng);
        if (mode == 0 && reach.Count < 0.8 * landCount) return null;
        d.GoalMode = mode;
        switch (mode)
        {
            case 1:
                var n = plan.Region == 0 && plan.Total == 0 ? 2 : Math.Clamp(1 + (int)(plan.Difficulty * 4.5), 1, 5);
                d.GoalFields.AddRange(SpreadFields(d, free.Where(c => !used.Contains(c)).ToList(), reachDist, n, plan, rng));
                if (d.GoalFields.Count == 0) return null;
                break;
            case 2:
                var colour = rng.Pick(computers);
                d.GoalFarbe = colour;
                // Lands of the goal colour out of red's reach could never be taken.
                foreach (var c in d.PlayCells())
                    if (d.ColourAt(c) == colour && !reach.Contains(c)) d.Farbe[c.X, c.Y] = BoardPainter.Grey;
                break;
            case 3:
                var money = (int)Math.Round(reach.Count * LevelPlan.Lerp(0.6, 1.4, plan.Difficulty) / 10.0) * 10;
                d.GoalMoney = Math.Clamp(money, 40, Math.Max(40, reach.Count * 2 / 10 * 10));
                break;
        }
        foreach (var c in d.GoalFields)
        {
            used.Add(c);
            reserved.Add(c);
        }

        // Trigger fields and areas of the other bonuses.
        foreach (var kind in kinds.Where(k => k != BonusKinds.ToggleBarrier))
        {
            var area = new List<Cell>();
            switch (kind)
            {
                case BonusKinds.OvertakeLand:
                    area = BoardMaths.Blob(d, rng.Pick(free), rng.Range(9, 9 + (int)(plan.Difficulty * 12)), c => reach.Contains(c) && !barrierCells.Contains(c), rng);
                    break;
                case BonusKinds.BattleTank:
                    var tankCells = free.Where(c => !used.Contains(c)).ToList();
                    if (tankCells.Count == 0) return null;
                    area.Add(rng.Pick(tankCells));
                    break;
                case BonusKinds.MinigunTurret:
                    var turretArea = TurretArea(d, reach, barrierCells, plan, rng);
                    if (turretArea == null) return null;
                    area = turretArea;
                    break;
            }
            bonusBuilds.Add((kind, area));
        }
        foreach (var (kind, area) in bonusBuilds)
        {
            var intro = plan.ForcedBonuses.Contains(kind);
            var triggers = PlaceTriggers(d, free, used, reachDist, intro, plan, rng);
            if (triggers == null) return null;
            foreach (var c in triggers)
            {
                used.Add(c);
                reserved.Add(c);
            }
            d.Bonuses.Add(new BonusDraft(kind, triggers, area, BonusKinds.PriceOf(kind, rng)));
        }
        // Keep the stored order stable and readable: by kind.
        var sorted = d.Bonuses.OrderBy(b => b.Kind).ToList();
        d.Bonuses.Clear();
        d.Bonuses.AddRange(sorted);

        // Board items, on fields that hold nothing else.
        var itemCells = d.PlayCells().Where(c => d.IsLand(c) && !used.Contains(c) && !barrierCells.Contains(c) && !d.Bonuses.Any(b => b.Area.Contains(c))).ToList();
        rng.Shuffle(itemCells);
        var next = 0;
        var introItem = plan.Intro;
        int Amount(bool open, Schedule.Item item, double perCell) =>
            !open ? 0 : Math.Max(introItem == item ? 3 : 0, (int)Math.Round(d.PlayCells().Count(d.IsLand) * perCell * rng.Range(0.5, 1.5)));
        var cash = Amount(plan.Cash, Schedule.Item.Cash, 1 / 45.0);
        var surprise = Amount(plan.Surprise, Schedule.Item.Surprise, 1 / 60.0);
        var mines = Amount(plan.Mines, Schedule.Item.Mine, 1 / 55.0);
        for (var i = 0; i < cash && next < itemCells.Count; i++, next++) d.PresentMoney[itemCells[next].X, itemCells[next].Y] = true;
        for (var i = 0; i < surprise && next < itemCells.Count; i++, next++) d.PresentSurprise[itemCells[next].X, itemCells[next].Y] = true;
        for (var i = 0; i < mines && next < itemCells.Count; i++, next++) d.Mine[itemCells[next].X, itemCells[next].Y] = true;
        var itemSet = itemCells.ToHashSet();
        for (var i = 0; i < plan.BankruptCells && next < itemCells.Count; i++, next++)
        {
            var c = itemCells[next];
            d.Bankrott[c.X, c.Y] = true;
            // Late levels: now and then a patch of two, which spreads.
            if (plan.Difficulty > 0.6 && rng.Chance(0.3))
                foreach (var n in c.Neighbours())
                    if (itemSet.Contains(n) && !d.HasItem(n))
                    {
                        d.Bankrott[n.X, n.Y] = true;
                        break;
                    }
        }
        if (introItem == Schedule.Item.Cash && cash == 0 || introItem == Schedule.Item.Mine && mines == 0 || introItem == Schedule.Item.Surprise && surprise == 0) return null;

        // Extra red fields next to red's land on easy (more) and medium (fewer).
        bool Extra(Cell c) => d.IsLand(c) && d.ColourAt(c) != Red && !barrierCells.Contains(c) && !reserved.Contains(c) && !d.Mine[c.X, c.Y]
            && !(d.GoalMode == 2 && d.ColourAt(c) == d.GoalFarbe);
        var easyCount = Math.Clamp((int)Math.Round(redLand.Count * 0.8), 4, 16);
        var mediumCount = Math.Clamp((int)Math.Round(redLand.Count * 0.35), 2, 8);
        var grown = GrowFrom(d, redLand, easyCount, Extra, rng);
        if (grown.Count < 2) return null;
        d.Easy.AddRange(grown);
        d.Medium.AddRange(grown.Take(Math.Min(mediumCount, Math.Max(1, grown.Count - 1))));
        return d;
    }

    // A computer land larger than the cap is cut: the first cap fields from a random start keep the colour, the
    // fields of the rest that touch them turn grey. So no colour starts much richer than red, least of all early.
    private static void CapLands(LevelDraft d, List<int> computers, HashSet<Cell> redLand, int cap, Prng rng)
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

    private static int PickMode(List<int> modes, Prng rng)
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
    private static List<Cell>? PlaceWall(LevelDraft d, HashSet<Cell> main, HashSet<Cell> used, HashSet<Cell> walls, Prng rng)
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
    private static List<Cell> SpreadFields(LevelDraft d, List<Cell> candidates, int[,] redDist, int n, LevelPlan plan, Prng rng)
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
    private static List<Cell>? PlaceTriggers(LevelDraft d, List<Cell> free, HashSet<Cell> used, int[,] redDist, bool intro, LevelPlan plan, Prng rng)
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
    private static List<Cell>? TurretArea(LevelDraft d, HashSet<Cell> reach, HashSet<Cell> walls, LevelPlan plan, Prng rng)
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
    private static List<Cell> GrowFrom(LevelDraft d, HashSet<Cell> land, int count, Func<Cell, bool> allowed, Prng rng)
    {
        var taken = new HashSet<Cell>();
        var result = new List<Cell>();
        var frontier = land.SelectMany(c => c.Neighbours()).Where(c => d.InPlay(c) && !land.Contains(c) && allowed(c)).Distinct().OrderBy(c => c.X).ThenBy(c => c.Y).ToList();
        while (result.Count < count && frontier.Count > 0)
        {
            var i = rng.Range(0, frontier.Count);
            var c = frontier[i];
            frontier.RemoveAt(i);
            if (!taken.Add(c)) continue;
            result.Add(c);
            foreach (var n in c.Neighbours())
                if (d.InPlay(n) && !land.Contains(n) && !taken.Contains(n) && allowed(n) && !frontier.Contains(n)) frontier.Add(n);
        }
        return result;
    }
}
