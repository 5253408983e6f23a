using LevelGenerator;

namespace Game.Tests.Content;

/// <summary>
/// The committed packages are what the generator makes, its balance report was made from them, and the first and
/// last level of every land are won on easy in two of the report's three seeds (the full run is the generator's
/// --balance; this is the part CI can afford).
/// </summary>
public class BalanceTests
{
    private static string Repository()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "RobotRealms.slnx"))) return dir.FullName;
        throw new InvalidOperationException("the tests run outside the repository");
    }

    [Fact]
    public void The_committed_packages_and_report_are_what_the_generator_makes()
    {
        var root = Repository();
        var tool = Path.Combine(root, "tools", "LevelGenerator");
        string File_(int p) => Path.Combine(root, "src", "Game", "resources", "levels", LevelPackageNames.getNameOfLevelNumber(p) + ".bin");
        var differences = PackageCheck.Differences(1105, WorldMapData.Load(), ExtraFields.Load(Path.Combine(tool, ExtraFields.FileName)),
            p => File.Exists(File_(p)) ? File.ReadAllBytes(File_(p)) : null, File.ReadAllText(Path.Combine(tool, "balance-report.md")));
        Assert.True(differences.Count == 0, string.Join("\n", differences));
    }

    public static IEnumerable<object[]> FirstAndLastLevels =>
        Enumerable.Range(0, PackageCheck.Packages).SelectMany(p => new[] { new object[] { p, 0 }, new object[] { p, 14 } });

    [Theory]
    [MemberData(nameof(FirstAndLastLevels))]
    public void The_first_and_last_level_of_every_land_are_won_twice_in_three_on_easy(int package, int level)
    {
        var outcomes = Enumerable.Range(0, 3)
            .Select(s => BalanceRun.Play(package, level, G.DIFFICULTY_EASY, BalanceReport.SeedOf(package, level, s), 150))
            .ToList();
        Assert.True(outcomes.Count(o => o.Won) >= 2, $"package {package} level {level}: {string.Join(", ", outcomes)}");
    }
}
