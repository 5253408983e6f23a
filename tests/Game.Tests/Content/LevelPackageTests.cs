/*
 * Checks the sixty numbered level packages as the game loads them, from single-level playability
 * up to how difficulty and items build up across lands. Tests fetch packages through a shared
 * static cache, so a package is loaded by whichever test asks first and reused afterwards. The
 * rules for a single level sit in LevelRules; the tests here add what spans several levels, such
 * as the order in which items appear, board growth and the number of computer colours. Small
 * helpers turn a level's 1-based board into cells, counts or a colour grid for those checks.
 * Package numbers run region by region, ten lands to a region.
 */
using Platform;

namespace Game.Tests.Content;

public class LevelPackageTests
{
    // Loading all sixty once is enough for every test here; the packages never change during a run.
    private static readonly Dictionary<int, EditorPackage> Packages = new();

    public static IEnumerable<object[]> PackageNumbers => Enumerable.Range(0, 60).Select(p => new object[] { p });

    /// <summary>
    /// Loads on first request and keeps the result. The assertion comes before the store, so a
    /// failed load is not cached: it fails the asking test with the loader's message, and the next
    /// request tries again.
    /// </summary>
    private static EditorPackage Package(int nr)
    {
        lock (Packages)
        {
            if (!Packages.TryGetValue(nr, out var p))
            {
                p = LevelPackageIO.LoadViaAsset(nr);
                Assert.True(p != null, LevelPackageIO.LastError);
                Packages[nr] = p!;
            }
            return p!;
        }
    }

    /// <summary>
    /// xUnit builds a new instance for each test case, so the host, the game state and the captured
    /// log start afresh each time, while the static package cache survives.
    /// </summary>
    public LevelPackageTests()
    {
        _ = new HeadlessHost();
        GameState.Reset();
        Log.Capture = true;
        Log.ClearCaptured();
    }

    [Theory]
    [MemberData(nameof(PackageNumbers))]
    public void Every_package_loads_with_fifteen_playable_levels(int nr)
    {
        var package = Package(nr);
        // The tens pick the region and the units the land: package 37 must carry the name at
        // ByRegion[3][7].
        Assert.Equal(RegionCountries.ByRegion[nr / 10][nr % 10], package.name);
        Assert.Equal(15, package.levels.Count);
        Assert.Equal(15, package.levels.Select(l => l.name).Distinct().Count());

        Assert.Empty(LevelRules.CheckerFindings(package));
        // The region index matters because LevelFindings forbids two bonus kinds in region 0,
        // which is packages 0 to 9. Findings are gathered over all levels first, so one failure
        // lists every broken rule of the package.
        var findings = package.levels.SelectMany((l, k) => LevelRules.LevelFindings(l, nr / 10, k)).ToList();
        Assert.True(findings.Count == 0, string.Join("\n", findings));
    }

    [Fact]
    public void The_tutorial_package_loads_once_it_is_there_and_says_so_until_then()
    {
        Resources.AddAssembly(typeof(LevelPackageIO).Assembly);
        var tutorial = LevelPackageIO.LoadViaAsset(LevelPackageNames.LOAD_TUTORIAL_LEVEL);
        // Both outcomes are accepted, but they must agree: if the resource exists it has to load,
        // and if not, the loader has to have left its message in LastError.
        if (Resources.Exists(LevelPackageIO.ResourceFolder + "TutorialPackage")) Assert.NotNull(tutorial);
        else Assert.Contains("\"TutorialPackage\" cannot be loaded", LevelPackageIO.LastError);
    }

    [Fact]
    public void The_first_region_brings_in_each_item_at_its_level_and_not_before()
    {
        // Item, its first level (15 × land + level), and how a level shows it.
        var items = new (string name, int start, Func<EditorLevel, bool> shows)[]
        {
            ("goal fields", 0, l => l.goal!.modus == 1),
            ("enemy robots", 1, l => Cells(l).Any(c => c.farbe >= 2 && c.farbe <= 6)),
            ("cash pack", 4, l => Cells(l).Any(c => c.presentMoney)),
            ("area goal", 7, l => l.goal!.modus == 0),
            ("mine", 9, l => Cells(l).Any(c => c.tellerMine)),
            ("money goal", 12, l => l.goal!.modus == 3),
            ("rocket launcher", 19, l => HasBonus(l, 1)),
            ("colour goal", 30, l => l.goal!.modus == 2),
            ("barrier", 39, l => HasBonus(l, 5)),
            ("surprise", 49, l => Cells(l).Any(c => c.presentSurprise)),
            ("extra money", 54, l => HasBonus(l, 3)),
            ("land takeover", 64, l => HasBonus(l, 4)),
            ("money transfer", 74, l => HasBonus(l, 0)),
            ("lay bombs", 79, l => HasBonus(l, 6)),
            ("propaganda", 99, l => HasBonus(l, 2)),
            ("minigun", 135, l => HasBonus(l, 8)),
            ("helicopter", 140, l => HasBonus(l, 9)),
            ("kidnapping", 145, l => HasBonus(l, 11)),
            ("battle tank", int.MaxValue, l => HasBonus(l, 7)),
            ("big bomb", int.MaxValue, l => HasBonus(l, 10)),
        };
        // Flattening in package order makes the list index equal 15 × land + level, which holds
        // only while each package has fifteen levels. The rocket launcher's 19 is therefore land
        // 1, level 4.
        var region = Enumerable.Range(0, 10).SelectMany(land => Package(land).levels).ToList();
        foreach (var (name, start, shows) in items)
        {
            var first = region.FindIndex(l => shows(l));
            // FindIndex gives -1 when no level shows the item, which is what int.MaxValue in the
            // table demands. For the others the match is exact, so an item that turns up too early
            // fails just like one that comes too late.
            Assert.True(start == int.MaxValue ? first == -1 : first == start, $"{name} first appears at level {first}, not {start}");
        }

        // The other regions use them all, the tank and the big bomb included.
        var later = Enumerable.Range(10, 50).SelectMany(p => Package(p).levels).ToList();
        foreach (var (name, _, shows) in items)
            Assert.True(later.Any(shows), $"{name} never appears after the first region");
    }

    [Fact]
    public void Levels_grow_and_get_more_colours_as_a_land_goes_on()
    {
        for (int nr = 0; nr < 60; nr++)
        {
            var levels = Package(nr).levels;
            // Averages the land fields of levels 0–4, 5–9 and 10–14. Averages let single levels
            // shrink; only the first and last group are compared.
            var rows = Enumerable.Range(0, 3).Select(r => levels.Skip(r * 5).Take(5).Average(LandFields)).ToList();
            // A long thin country reaches the 40-field edge early; then only the colours make it harder.
            var atEdge = levels.Skip(5).All(l => Math.Max(l.x_Max, l.y_Max) == 40);
            Assert.True(rows[0] < rows[2] || atEdge, $"package {nr}: first row {rows[0]:F0} fields, last row {rows[2]:F0}");
            // Both bounds are inclusive. Only package 0 may have a level without computer colours.
            Assert.All(levels, l => Assert.InRange(Computers(l), nr == 0 ? 0 : 1, 5));
        }
        // The first levels of the game: small, one or two computer colours, red with a clear first land.
        foreach (var l in Package(0).levels.Take(5))
        {
            Assert.InRange(Computers(l), 0, 2);
            Assert.InRange(LandFields(l), 20, 150);
            // Takes red's largest connected land, using the colours as stored; unlike
            // LevelFindings, barrier fields are not turned into sea here.
            var red = LevelRules.Lands(Colours(l), l.x_Max, l.y_Max, LevelRules.Red).Max(g => g.Count);
            Assert.True(red >= 6, $"\"{l.name}\": red's first land has {red} fields");
        }
        Assert.Equal(0, Computers(Package(0).levels[0]));
        Assert.Contains(Enumerable.Range(30, 30).SelectMany(p => Package(p).levels), l => Computers(l) == 5);
    }

    /// <summary>
    /// Yields only the playing area, 1 to x_Max and 1 to y_Max, leaving out the frame that
    /// surrounds it in spielfeld.
    /// </summary>
    private static IEnumerable<EditorFeld> Cells(EditorLevel l)
    {
        for (int x = 1; x <= l.x_Max; x++)
            for (int y = 1; y <= l.y_Max; y++)
                yield return l.spielfeld[x, y];
    }

    /// <summary>
    /// Only the first anzahl entries count as in use; anything behind them in the list is ignored.
    /// </summary>
    private static bool HasBonus(EditorLevel l, int kind) => l.bonusList!.bonusList.Take(l.bonusList.anzahl).Any(b => b.modus == kind);

    private static double LandFields(EditorLevel l) => Cells(l).Count(c => c.farbe > 0);

    /// <summary>
    /// Counts distinct colours from 2 to 6, so red, grey and sea do not count, and a single field
    /// is enough for a colour to be included.
    /// </summary>
    private static int Computers(EditorLevel l) => Cells(l).Where(c => c.farbe >= 2 && c.farbe <= 6).Select(c => c.farbe).Distinct().Count();

    private static int[,] Colours(EditorLevel l)
    {
        // Two larger in each direction to hold the frame, so the same 1-based coordinates work
        // here and in spielfeld.
        var board = new int[l.x_Max + 2, l.y_Max + 2];
        for (int x = 0; x <= l.x_Max + 1; x++)
            for (int y = 0; y <= l.y_Max + 1; y++)
                board[x, y] = l.spielfeld[x, y].farbe;
        return board;
    }
}
