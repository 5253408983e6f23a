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

    public static LevelDraft? Build(LevelPlan plan, CountryShape shape, Prng rng, (int easy, int medium)? extra = null)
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

        LevelPlacement.CapLands(d, computers, redLand, Math.Max(4, (int)Math.Round(redLand.Count * LevelPlan.Lerp(0.25, 3.0, Math.Pow(plan.Difficulty, 1.5)))), rng);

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
            var wall = LevelPlacement.PlaceWall(d, main, used, barrierCells, rng);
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
        var mode = plan.ForcedGoal ?? LevelPlacement.PickMode(modes, rng);
        if (mode == 0 && reach.Count < 0.8 * landCount) return null;
        d.GoalMode = mode;
        switch (mode)
        {
            case 1:
                var n = plan.Region == 0 && plan.Total == 0 ? 2 : Math.Clamp(1 + (int)(plan.Difficulty * 4.5), 1, 5);
                d.GoalFields.AddRange(LevelPlacement.SpreadFields(d, free.Where(c => !used.Contains(c)).ToList(), reachDist, n, plan, rng));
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
                    var turretArea = LevelPlacement.TurretArea(d, reach, barrierCells, plan, rng);
                    if (turretArea == null) return null;
                    area = turretArea;
                    break;
            }
            bonusBuilds.Add((kind, area));
        }
        foreach (var (kind, area) in bonusBuilds)
        {
            var intro = plan.ForcedBonuses.Contains(kind);
            var triggers = LevelPlacement.PlaceTriggers(d, free, used, reachDist, intro, plan, rng);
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
        // The fields grow one after another from one stream, so more of them keep the first ones as they were.
        var (easyCount, mediumCount) = extra ?? ExtraFields.RuleOfThumb(redLand.Count);
        d.RedLandSize = redLand.Count;
        // Grown as far as the board allows; the counts take the first ones, so the tuning run knows how many there could be.
        var grown = LevelPlacement.GrowFrom(d, redLand, int.MaxValue, Extra, rng);
        if (grown.Count < 2) return null;
        d.Easy.AddRange(grown.Take(easyCount));
        d.Medium.AddRange(grown.Take(Math.Min(mediumCount, Math.Max(1, Math.Min(easyCount, grown.Count) - 1))));
        d.ExtraAvailable = grown.Count;
        return d;
    }
}
