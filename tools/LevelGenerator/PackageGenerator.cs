/*
 * Builds levels by trying seeded attempts until LevelBuilder returns a board. Generate makes a
 * whole package, and Regenerate remakes one level of it, which Tuning uses to try other
 * extra-field counts or another redraw. Both derive their seeds from the same parts (seed,
 * package, level, attempt), so a change to the seeding in one must be made in the other.
 */
using Game;

namespace LevelGenerator;

/// <summary>Makes the fifteen levels of one land's package, each from its own seeded stream.</summary>
public static class PackageGenerator
{
    public const int Levels = 15;
    private const int Attempts = 200;

    public static List<LevelDraft> Generate(int package, long seed, WorldMapData map, ExtraFields? extra = null)
    {
        // Package 37 is region 3, land 7.
        int region = package / 10, land = package % 10;
        var country = Regions.CountryOf(package);
        var shape = CountryShape.From(map.Find(country) ?? throw new InvalidOperationException($"{country} is not on the map"));
        // The -1 stands where the plans put a level index from 0 to 14, so the names draw on a
        // seed mixed from different parts.
        var names = LevelNames.For(country, land == 9, new Prng(Prng.Mix(seed, package, -1)));
        var levels = new List<LevelDraft>();
        for (var k = 0; k < Levels; k++)
        {
            var plan = LevelPlan.For(region, land, k, new Prng(Prng.Mix(seed, package, k)));
            LevelDraft? level = null;
            // Redraw 2 tries attempts 2000 to 2199; as Attempts stays below 1000, the runs of two
            // redraws cannot overlap.
            var first = FirstAttempt(extra?.RedrawOf(package, k) ?? 0);
            for (var attempt = first; attempt < first + Attempts && level == null; attempt++)
                level = LevelBuilder.Build(plan, shape, new Prng(Prng.Mix(seed, package, k, attempt)), extra?.For(package, k));
            if (level == null) throw new InvalidOperationException($"{country} level {k}: no board after {Attempts} attempts");
            level.Name = names[k];
            levels.Add(level);
        }
        return levels;
    }

    /// <summary>One level again with other extra-field counts; the same board, bonuses and goal.</summary>
    /// <summary>Each redraw of a level takes its attempts from a run of its own.</summary>
    private static int FirstAttempt(int redraw) => redraw * 1000;

    /// <summary>
    /// The name is passed in because Generate draws the names for the whole package at once. The
    /// plan depends only on seed, package and level, so a redraw changes the board's attempts but
    /// not the plan.
    /// </summary>
    public static LevelDraft Regenerate(int package, int k, long seed, WorldMapData map, (int easy, int medium)? extra, string name, int redraw = 0)
    {
        int region = package / 10, land = package % 10;
        var shape = CountryShape.From(map.Find(Regions.CountryOf(package))!);
        var plan = LevelPlan.For(region, land, k, new Prng(Prng.Mix(seed, package, k)));
        for (var attempt = FirstAttempt(redraw); attempt < FirstAttempt(redraw) + Attempts; attempt++)
        {
            var level = LevelBuilder.Build(plan, shape, new Prng(Prng.Mix(seed, package, k, attempt)), extra);
            if (level == null) continue;
            level.Name = name;
            return level;
        }
        // Reached when all 200 attempts of this redraw gave null.
        throw new InvalidOperationException($"package {package} level {k}: no board");
    }
}
