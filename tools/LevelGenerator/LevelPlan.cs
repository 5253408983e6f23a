using static LevelGenerator.Schedule;

namespace LevelGenerator;

/// <summary>
/// What one level should hold, from its place in the campaign: a difficulty from 0 to 1 that
/// rises through a land and from land to land (the last level of each row of five a step
/// higher), and the items the first region's schedule has opened by then.
/// </summary>
public sealed class LevelPlan
{
    private LevelPlan(int region, int land, int level)
    {
        Region = region;
        Land = land;
        Level = level;
        Total = land * 15 + level;
    }

    public int Region { get; }
    public int Land { get; }
    public int Level { get; }

    /// <summary>15 × land + level: the level's place within its region.</summary>
    public int Total { get; }

    public int Package => Region * 10 + Land;
    public bool IsRowFinal => Level % 5 == 4;
    public double Difficulty { get; private set; }
    public int TargetCells { get; private set; }
    public int Computers { get; private set; }
    public LevelType Type { get; private set; }
    public List<int> GoalModes { get; } = new();
    public int? ForcedGoal { get; private set; }
    public List<int> BonusKinds { get; } = new();
    public List<int> ForcedBonuses { get; } = new();
    public int MaxBonuses { get; private set; }
    public bool Cash { get; private set; }
    public bool Surprise { get; private set; }
    public bool Mines { get; private set; }
    public Item? Intro { get; private set; }

    /// <summary>Red's share of the land fields in its first land.</summary>
    public double RedShare => Lerp(0.34, 0.07, Difficulty);

    public double GreyShare => Computers == 0 ? 1.0 : Difficulty < 0.15 ? 0.03 : Lerp(0.04, 0.16, Difficulty);

    /// <summary>The chance that a field takes a random colour instead of its patch's.</summary>
    public double Noise => Lerp(0.03, 0.22, Difficulty);

    public double PatchSize => Lerp(10, 5, Difficulty);

    public int BankruptCells => Difficulty < 0.35 ? 0 : (int)((Difficulty - 0.25) * 8);

    public static LevelPlan For(int region, int land, int level, Prng rng)
    {
        var p = new LevelPlan(region, land, level);
        var row = level % 5 == 4 ? 0.07 : 0.0;
        p.Difficulty = region == 0
            ? 0.04 + 0.55 * p.Total / 149.0 + 0.22 * level / 14.0 + row
            : Math.Min(1.0, 0.22 + 0.05 * region + 0.3 * land / 9.0 + 0.25 * level / 14.0 + row);
        var d = p.Difficulty;

        foreach (var item in Enum.GetValues<Item>())
            if (IsIntro(item, region, p.Total) && item != Item.GoalFields && item != Item.EnemyRobots)
                p.Intro = item;

        p.TargetCells = (int)Math.Round(40 + 560 * Math.Pow(d, 1.15));
        p.Computers = !IsOpen(Item.EnemyRobots, region, p.Total) ? 0
            : Math.Clamp((int)Math.Round(1 + d * 4.4 - 0.4), 1, 5);
        if (region == 0 && p.Total >= 1 && p.Total < 7) p.Computers = p.Total < 2 ? 1 : 2;

        // Level type: the newest type on its first level; otherwise now and then.
        p.Type = LevelType.Normal;
        var types = new List<(LevelType type, Item item)> { (LevelType.Paths, Item.Paths), (LevelType.Rainbow, Item.Rainbow), (LevelType.Geometry, Item.Geometry) };
        foreach (var (type, item) in types)
            if (IsIntro(item, region, p.Total)) p.Type = type;
        if (p.Type == LevelType.Normal && !IsIntroOfAnything(region, p.Total))
        {
            var open = types.Where(t => IsOpen(t.item, region, p.Total)).ToList();
            if (open.Count > 0 && rng.Chance(0.3)) p.Type = rng.Pick(open).type;
        }
        if (p.Type == LevelType.Rainbow) p.Computers = Math.Max(p.Computers, 3);

        // Goals.
        if (IsOpen(Item.GoalFields, region, p.Total)) p.GoalModes.Add(1);
        if (IsOpen(Item.GoalPercent, region, p.Total)) p.GoalModes.Add(0);
        if (IsOpen(Item.GoalMoney, region, p.Total)) p.GoalModes.Add(3);
        if (IsOpen(Item.GoalColour, region, p.Total) && p.Computers > 0) p.GoalModes.Add(2);
        if (IsIntro(Item.GoalPercent, region, p.Total)) p.ForcedGoal = 0;
        if (IsIntro(Item.GoalMoney, region, p.Total)) p.ForcedGoal = 3;
        if (IsIntro(Item.GoalColour, region, p.Total)) p.ForcedGoal = 2;
        if (region == 0 && p.Total == 0) p.ForcedGoal = 1;

        // Bonuses: the battle tank and the big bomb only outside the first region.
        for (var kind = 0; kind < LevelGenerator.BonusKinds.Count; kind++)
        {
            if (region == 0)
            {
                var item = Enum.GetValues<Item>().Where(i => BonusKind(i) == kind).Cast<Item?>().FirstOrDefault();
                if (item == null || !IsOpen(item.Value, region, p.Total)) continue;
                if (IsIntro(item.Value, region, p.Total)) p.ForcedBonuses.Add(kind);
            }
            p.BonusKinds.Add(kind);
        }
        p.MaxBonuses = region == 0 ? Math.Min(4, 1 + (int)(d * 3.5)) : Math.Min(5, 2 + (int)(d * 3));

        p.Cash = IsOpen(Item.Cash, region, p.Total);
        p.Surprise = IsOpen(Item.Surprise, region, p.Total);
        p.Mines = IsOpen(Item.Mine, region, p.Total);
        return p;
    }

    private static bool IsIntroOfAnything(int region, int total) =>
        Enum.GetValues<Item>().Any(i => IsIntro(i, region, total));

    public static double Lerp(double a, double b, double t) => a + (b - a) * Math.Clamp(t, 0, 1);
}
