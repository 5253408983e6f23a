/*
 * Checks how level packages are loaded, converted, rejected and saved. LevelPackageIO.Provide
 * places a stored package under a number, LoadViaAsset turns it into an EditorPackage, ToMeta
 * turns that back, and Save writes it to levels.dat. Failures come back as null or false with the
 * reason in LastError. The path root is static, so the constructor points it at a temporary folder
 * and Dispose resets it.
 */
using Platform;

namespace Game.Tests.Core;

public class LevelPackageTests : CoreFixture, IDisposable
{
    /// <summary>
    /// xUnit creates a new instance for every test case, so the Guid gives each case a folder of
    /// its own.
    /// </summary>
    private readonly string root = Path.Combine(Path.GetTempPath(), "rr-pkg-" + Guid.NewGuid().ToString("N"));

    public LevelPackageTests() => Paths.SetRoot(root);

    public void Dispose()
    {
        Paths.SetRoot(null);
        // A test that wrote nothing has no folder to delete. The DirectoryNotFoundException this
        // raises is an IOException and is swallowed here.
        try { Directory.Delete(root, true); } catch (IOException) { }
    }

    [Theory]
    [InlineData(61, "TutorialPackage")]
    [InlineData(7, "LevelPackage7")]
    [InlineData(0, "LevelPackage0")]
    [InlineData(59, "LevelPackage59")]
    public void Resource_names(int nr, string name) => Assert.Equal(name, LevelPackageNames.getNameOfLevelNumber(nr));

    /// <summary>
    /// A 3 by 2 level that uses the four field flags, both difficulty lists, a goal with fields and
    /// bonuses. Some entries disagree with the grid or the count on purpose, so that the tests can
    /// see which side wins.
    /// </summary>
    private static MetaLevel RichLevel()
    {
        var level = PackageFixtures.Level(
            "1 1x 2$",
            "3? 3m 2");
        // The stored entry for (3,1) says colour 6 while the grid says 2. A loader that copied the
        // entry instead of looking up the grid field would show 6.
        level.difficultyEasyFelder = new() { new MetaFeld(3, 1) { farbe = 6 }, PackageFixtures.At(1, 2) };
        level.difficultyMediumFelder = new() { PackageFixtures.At(3, 1) };
        level.goal = new MetaGoal(1, new List<MetaFeld> { PackageFixtures.At(2, 2) });
        level.bonusList = new MetaBonusList(2);
        level.bonusList.AddAt(0, new MetaBonus(7, new() { PackageFixtures.At(1, 1) }, new() { PackageFixtures.At(3, 2), PackageFixtures.At(1, 2) }, 30));
        // The barrier list is null here, yet after loading Describe walks it like any other list.
        level.bonusList.AddAt(1, new MetaBonus(MetaBonus.TOGGLE_BARRIER, new() { PackageFixtures.At(3, 1) }, null, 15));
        level.bonusList.AddAt(2, new MetaBonus(10, new() { PackageFixtures.At(1, 1) }, null, 99)); // past the count: not read
        return level;
    }

    [Fact]
    public void Loaded_lists_point_into_the_level_grid()
    {
        LevelPackageIO.Provide(3, PackageFixtures.Package("Pack", RichLevel()));
        var package = LevelPackageIO.LoadViaAsset(3)!;
        Assert.Equal("Pack", package.name);
        var level = package.levels[0];
        Assert.Equal((3, 2, "Test"), (level.x_Max, level.y_Max, level.name));
        // List entries must be the very objects of the grid, found by their coordinates, so that a
        // change to a field is seen through the grid and the lists alike.
        Assert.Same(level.spielfeld[3, 1], level.difficultyEasyFelder[0]);
        Assert.Same(level.difficultyEasyFelder[0], level.difficultyMediumFelder[0]);
        Assert.Equal(2, level.difficultyEasyFelder[0].farbe); // the grid's colour, not the stored entry's
        Assert.Equal("X", level.spielfeld[0, 0].message);
        Assert.True(level.spielfeld[2, 1].bankrott && level.spielfeld[3, 1].presentMoney && level.spielfeld[1, 2].presentSurprise && level.spielfeld[2, 2].tellerMine);
        Assert.Equal(EditorGoal.CONQUER_PART_AREA, level.goal!.modus);
        Assert.Same(level.spielfeld[2, 2], level.goal.goalFields[0]);
        var bonuses = level.bonusList!;
        Assert.Equal(2, bonuses.anzahl);
        Assert.Equal((7, 30), (bonuses.bonusList[0].modus, bonuses.bonusList[0].price));
        Assert.Same(level.spielfeld[3, 2], bonuses.bonusList[0].barrierFields[0]);
        // The count of 2 decides what is read: slot 2 holds a bonus of mode 10 in the stored form
        // but stays blank after loading, and the list still has its six slots.
        Assert.Equal((0, 0, 0), (bonuses.bonusList[2].modus, bonuses.bonusList[2].price, bonuses.bonusList[2].goalFields.Count));
        Assert.Equal(6, bonuses.bonusList.Count);
        Assert.NotSame(package, LevelPackageIO.Load(3));
    }

    [Fact]
    public void Stored_form_round_trip_keeps_everything_the_conversion_carries()
    {
        LevelPackageIO.Provide(4, PackageFixtures.Package("Pack", RichLevel(), PackageFixtures.Level("4 4", "5 5")));
        var first = LevelPackageIO.LoadViaAsset(4)!;
        // The comparison starts from a loaded package, not from RichLevel, because loading already
        // drops the stored colour 6 and the third bonus.
        LevelPackageIO.Provide(5, LevelPackageIO.ToMeta(first));
        var second = LevelPackageIO.LoadViaAsset(5)!;
        Assert.Equal(Describe(first), Describe(second));
        Assert.Equal(2, second.levels.Count);
    }

    [Theory]
    [InlineData(0, 0, 0)]
    [InlineData(2, 2, 4)]
    [InlineData(3, 3, 4)]
    public void Goals_by_stored_mode(int mode, int modus, int value)
    {
        var level = PackageFixtures.Level("1 2");
        level.goal = new MetaGoal(mode, 4);
        LevelPackageIO.Provide(1, PackageFixtures.Package("P", level));
        var goal = LevelPackageIO.LoadViaAsset(1)!.levels[0].goal!;
        // The stored number 4 lands in a different place by mode: in goalFarbe for mode 2, in
        // goalMoney for mode 3, and nowhere for mode 0, where goalFarbe stays 0.
        Assert.Equal((modus, value), (goal.modus, mode == 3 ? goal.goalMoney : goal.goalFarbe));
    }

    [Fact]
    public void A_goal_mode_outside_0_to_3_leaves_the_level_without_goal()
    {
        var level = PackageFixtures.Level("1 2");
        level.goal = new MetaGoal(5, 1);
        LevelPackageIO.Provide(1, PackageFixtures.Package("P", level));
        // An unknown mode costs the level its goal only; the package itself still loads.
        Assert.Null(LevelPackageIO.LoadViaAsset(1)!.levels[0].goal);
    }

    /// <summary>
    /// Pairs a text that the error must contain with an action that damages a valid 2 by 2 level.
    /// Such a level has 4 columns of 4 cells, frame included, so cutting off one column or cell is
    /// enough to be refused.
    /// </summary>
    public static TheoryData<string, Action<MetaLevel>> Broken => new()
    {
        { "columns", l => l.spielfeldRows = l.spielfeldRows[..^1] },
        { "cells", l => l.spielfeldRows[1].spielfeldLine = l.spielfeldRows[1].spielfeldLine[..^1] },
        { "outside", l => l.difficultyEasyFelder.Add(PackageFixtures.At(9, 1)) },
        { "outside", l => l.goal = new MetaGoal(1, new List<MetaFeld> { PackageFixtures.At(-1, 0) }) },
        { "at most 6", l => l.bonusList!.anzahl = 7 },
        { "outside", l => { l.bonusList!.anzahl = 1; l.bonusList.bonusList[0].barrierFields.Add(PackageFixtures.At(2, 5)); } },
        { "board size", l => l.x_Max = 0 },
    };

    [Theory]
    [MemberData(nameof(Broken))]
    public void A_package_that_does_not_fit_gives_one_clear_error(string reason, Action<MetaLevel> breakIt)
    {
        var level = PackageFixtures.Level("1 2", "1 2");
        breakIt(level);
        // The sound level comes first and the broken one second, so the message has to name index
        // 1, counted from zero.
        LevelPackageIO.Provide(12, PackageFixtures.Package("P", PackageFixtures.Level("1 1"), level));
        // Earlier errors are cleared so that the count below covers this load alone.
        Log.ClearCaptured();
        Assert.Null(LevelPackageIO.LoadViaAsset(12));
        Assert.Equal(1, Log.ErrorCount);
        Assert.Contains("\"LevelPackage12\"", LevelPackageIO.LastError);
        Assert.Contains("level 1", LevelPackageIO.LastError);
        Assert.Contains(reason, LevelPackageIO.LastError);
    }

    [Fact]
    public void A_missing_resource_is_an_error_not_a_crash()
    {
        Assert.Null(LevelPackageIO.LoadViaAsset(99));
        Assert.Contains("no such resource", LevelPackageIO.LastError);
    }

    [Fact]
    public void Saving_writes_levels_dat_whole_and_reports_a_failure()
    {
        LevelPackageIO.Provide(2, PackageFixtures.Package("Saved", RichLevel()));
        var package = LevelPackageIO.LoadViaAsset(2)!;
        Assert.True(LevelPackageIO.Save(package, 2));
        var path = Path.Combine(Paths.ApplicationData, "levels.dat");
        var back = BinaryStore.Load<EditorPackage>(path);
        Assert.True(back.Ok, back.Message);
        Assert.Equal("Saved", back.Value!.name);
        Assert.Equal(package.levels[0].spielfeld[2, 1].bankrott, back.Value.levels[0].spielfeld[2, 1].bankrott);
        // A finished save leaves no temporary file beside levels.dat.
        Assert.Empty(Directory.GetFiles(Paths.ApplicationData, "*.tmp*"));

        File.Delete(path);
        // A directory under the file's own name makes the write fail. Save must then return false
        // with a reason and leave the directory standing.
        Directory.CreateDirectory(path); // something that cannot be replaced by a file
        Assert.False(LevelPackageIO.Save(package, 2));
        Assert.Contains("could not be saved", LevelPackageIO.LastError);
        Assert.True(Directory.Exists(path));
    }

    /// <summary>
    /// Writes a package out as text so that two object graphs can be compared by value and a failed
    /// test shows the difference. It needs a bonus list in every level, while a missing goal just
    /// leaves blanks.
    /// </summary>
    private static string Describe(EditorPackage p) => string.Join("\n", p.levels.Select(l =>
    {
        var cells = new List<string>();
        // Runs from 0 to the maximum plus one to take in the frame ring and its labels.
        for (int x = 0; x <= l.x_Max + 1; x++)
            for (int y = 0; y <= l.y_Max + 1; y++)
            {
                var c = l.spielfeld[x, y];
                cells.Add($"{c.x},{c.y}:{c.farbe}{c.message}{c.bankrott}{c.presentMoney}{c.presentSurprise}{c.tellerMine}");
            }
        string Cells(IEnumerable<EditorFeld> fs) => string.Join(";", fs.Select(f => $"{f.x},{f.y}"));
        var b = l.bonusList!;
        return $"{l.name} {l.x_Max}x{l.y_Max} [{string.Join(" ", cells)}] easy {Cells(l.difficultyEasyFelder)} medium {Cells(l.difficultyMediumFelder)} " +
               $"goal {l.goal?.modus} {l.goal?.goalFarbe} {l.goal?.goalMoney} {Cells(l.goal?.goalFields ?? new())} bonuses {b.anzahl} " +
               string.Join(" ", b.bonusList.Select(x => $"{x.modus}/{x.price}/{Cells(x.goalFields)}/{Cells(x.barrierFields)}"));
    }));
}
