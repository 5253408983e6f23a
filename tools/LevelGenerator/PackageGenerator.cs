using Game;

namespace LevelGenerator;

/// <summary>Makes the fifteen levels of one land's package, each from its own seeded stream.</summary>
public static class PackageGenerator
{
    public const int Levels = 15;
    private const int Attempts = 200;

    public static List<LevelDraft> Generate(int package, long seed, WorldMapData map)
    {
        int region = package / 10, land = package % 10;
        var country = Regions.CountryOf(package);
        var shape = CountryShape.From(map.Find(country) ?? throw new InvalidOperationException($"{country} is not on the map"));
        var names = LevelNames.For(country, land == 9, new Prng(Prng.Mix(seed, package, -1)));
        var levels = new List<LevelDraft>();
        for (var k = 0; k < Levels; k++)
        {
            var plan = LevelPlan.For(region, land, k, new Prng(Prng.Mix(seed, package, k)));
            LevelDraft? level = null;
            for (var attempt = 0; attempt < Attempts && level == null; attempt++)
                level = LevelBuilder.Build(plan, shape, new Prng(Prng.Mix(seed, package, k, attempt)));
            if (level == null) throw new InvalidOperationException($"{country} level {k}: no board after {Attempts} attempts");
            level.Name = names[k];
            levels.Add(level);
        }
        return levels;
    }
}
