/*
 * Checks the developer reports over the game's packages and the two choosers that open a package
 * in the editor. Tests put their own package in place of a numbered one through
 * LevelPackageIO.Provide, run PackageChecker and compare the captured log word for word. A
 * package's number is its land plus ten times its region, so land 7 of region 2 is package 27.
 * Captured lines are cleared after the setup, so that the log holds just the report.
 */
using Game.Tests.Core;
using Platform;

namespace Game.Tests.Editor;

/// <summary>The package chooser and its two developer reports over the game's packages.</summary>
public class PackageCheckerTests : EditorFixture
{
    /// <summary>
    /// Builds the full fifteen levels and lets change edit them before they are packed. In the 3 by
    /// 2 board column 3 is sea, and the cell (1,2) has colour 7.
    /// </summary>
    private static MetaPackage Fifteen(Action<MetaLevel[]> change)
    {
        var levels = Enumerable.Range(0, 15).Select(_ => Level("1 2 0", "7 3 0")).ToArray();
        change(levels);
        return PackageFixtures.Package("Check", levels);
    }

    /// <summary>
    /// Colours 1 and 7 are refused as an enemy-colour goal while 6 passes, so levels 3 and 4 are
    /// named and 5 is not. Level 9 appears twice, once for each of its two sea fields; its third
    /// field, on colour 7, counts as reachable. Level 11 has one trigger field on land and one on
    /// sea, so it appears once.
    /// </summary>
    [Fact]
    public void A_package_with_bad_goals_is_reported_under_its_land_in_the_exact_words()
    {
        LevelPackageIO.Provide(27, Fifteen(l =>
        {
            l[3].goal = new MetaGoal(2, 1);
            l[4].goal = new MetaGoal(2, 7);
            l[5].goal = new MetaGoal(2, 6);
            l[9].goal = new MetaGoal(1, new List<MetaFeld> { PackageFixtures.At(3, 1), PackageFixtures.At(3, 2), PackageFixtures.At(1, 2) });
            l[11].bonusList = new MetaBonusList(1);
            l[11].bonusList!.AddAt(0, new MetaBonus(1, new() { PackageFixtures.At(1, 1), PackageFixtures.At(3, 1) }, null, 5));
        }));
        Log.ClearCaptured();
        Assert.True(PackageChecker.Check() >= 1);
        int at = Log.Lines.ToList().IndexOf("******Uruguay");
        Assert.True(at > 0, string.Join("\n", Log.Lines));
        // The last region header before the land's line must be the region that the land belongs
        // to.
        Assert.Equal("**************South America", Log.Lines.Take(at).Last(l => l.StartsWith("**************", StringComparison.Ordinal)));
        Assert.Equal("Unzulässige EnemyColorGoal: 3, 4, Zielfelder nicht erreichbar: 9, 9, Bonus: Triggerfelder nicht erreichbar: 11, ", Log.Lines[at + 1]);
    }

    /// <summary>
    /// Lands get a line when something is wrong with them, so a clean run leaves the region headers
    /// and nothing else.
    /// </summary>
    [Fact]
    public void The_sixty_shipped_packages_pass_with_only_the_region_headers()
    {
        Log.ClearCaptured();
        Assert.Equal(0, PackageChecker.Check());
        var expected = GameText.getBundleShownNames().Select(n => "**************" + n);
        Assert.Equal(expected, Log.Lines);
        Assert.Equal(0, Log.ErrorCount);
    }

    /// <summary>
    /// Level 2 of four has its goal on the sea cell (2,1). That finding must still be reported, and
    /// the shortfall is logged as a plain line, which keeps the error count at 0.
    /// </summary>
    [Fact]
    public void A_short_package_is_checked_as_far_as_it_goes_and_the_shortfall_logged()
    {
        var levels = Enumerable.Range(0, 4).Select(_ => Level("1 0")).ToArray();
        levels[2].goal = new MetaGoal(1, new List<MetaFeld> { PackageFixtures.At(2, 1) });
        LevelPackageIO.Provide(3, PackageFixtures.Package("Short", levels));
        Log.ClearCaptured();
        PackageChecker.Check();
        Assert.Contains(Log.Lines, l => l.Contains("holds 4 levels, not 15"));
        Assert.Contains("Zielfelder nicht erreichbar: 2, ", Log.Lines);
        Assert.Contains("******United Kingdom", Log.Lines);
        Assert.Equal(0, Log.ErrorCount);
    }

    /// <summary>
    /// Levels are numbered from 0 and those without bonuses are left out, so the line for Portugal
    /// names 2 and 6.
    /// </summary>
    [Fact]
    public void The_bonus_report_lists_each_level_with_bonuses_on_its_land_line()
    {
        LevelPackageIO.Provide(0, Fifteen(l =>
        {
            var two = l[2].bonusList = new MetaBonusList(2);
            two.AddAt(0, new MetaBonus(1, null, null, 5));
            two.AddAt(1, new MetaBonus(7, null, null, 5));
            l[6].bonusList = new MetaBonusList(1);
            l[6].bonusList!.AddAt(0, new MetaBonus(3, null, null, 5));
        }));
        // Gives Spain a package without bonuses, so its line is known to be empty.
        LevelPackageIO.Provide(1, Fifteen(_ => { }));
        Log.ClearCaptured();
        var text = PackageChecker.BonusReport();
        Assert.StartsWith("\n\n**************Western Europe\nPortugal\n2: Bomber Battle Tank 6: Extra Money \nSpain\n\nFrance\n", text);
        Assert.Equal(text, Assert.Single(Log.Lines));
    }

    /// <summary>
    /// The chooser starts at region 0, land 0. Sliders at 2 and 7 lead to package 7 + 10 * 2 = 27.
    /// The scene changes within the press, while the package is read after one more step.
    /// </summary>
    [Fact]
    public void The_sliders_choose_region_and_land_and_Start_opens_that_package()
    {
        Host.LoadScene(EditorChooserScene.NAME);
        Host.Step();
        var chooser = Find<PackageChooseGUIEventsManager>();
        Assert.Equal("Portugal", chooser.LandText.Text);
        chooser.bundleSlider.Value = 2;
        chooser.landSlider.Value = 7;
        Assert.Equal(("2", "Uruguay"), (chooser.BundleText.Text, chooser.LandText.Text));
        Press(Platform.SceneObject.Find("StartButton")!.GetComponent<Platform.UI.Button>()!);
        Assert.Equal(EditorScene.NAME, Platform.Scenes.ActiveName);
        Assert.Equal(27, E.levelPackageNr);
        Host.Step();
        Assert.Equal(15, E.package!.levels.Count);
    }

    /// <summary>
    /// Whether or not package 61 can be loaded, the editor must end up with at least one level and
    /// something drawn on the board.
    /// </summary>
    [Fact]
    public void The_tutorial_button_opens_package_61_and_copes_while_it_is_missing()
    {
        Host.LoadScene(EditorChooserScene.NAME);
        Host.Step();
        Press(Platform.SceneObject.Find("TutorialButton")!.GetComponent<Platform.UI.Button>()!);
        Host.Step();
        Assert.Equal(61, E.levelPackageNr);
        Assert.Equal(EditorScene.NAME, Platform.Scenes.ActiveName);
        Assert.NotEmpty(E.package!.levels);
        Assert.True(ViewCount > 0);
    }

    [Fact]
    public void The_immediate_mode_chooser_loads_the_package_of_its_grid()
    {
        Host.LoadScene(EditorChooserScene.GUI_NAME);
        Host.Step();
        float k = EditorGuiScale.Factor;
        int w = EditorGuiScale.Width, h = EditorGuiScale.Height;
        // Four columns across the window's width, two rows in its lower third: "05" is the second of the second row.
        float cellW = (w - 50 - 12) / 4f, cellH = (h / 3 - 80 - 4) / 2f;
        // Both offsets aim at the centre of the cell in column 1, row 1 of the grid, which is
        // index 1 * 4 + 1 = 5. In a window of 1280 by 800, cellW is (1280 - 62) / 4 = 304.5 and
        // cellH is (266 - 84) / 2 = 91, as h / 3 is a whole-number division.
        ClickGui(k, 25 + cellW + 4 + cellW / 2, 2 * h / 3 + cellH + 4 + cellH / 2);
        // Hits the button in the lower right corner, which loads the package chosen in the grid.
        ClickGui(k, w - 150, h - 25);
        Host.Step();
        Assert.Equal(5, E.levelPackageNr);
        Assert.Equal(EditorScene.NAME, Platform.Scenes.ActiveName);
    }

    /// <summary>
    /// Turns window coordinates, scaled by k and counted from the top, into a host click, which
    /// counts y from the bottom. With k = 1 a y of 25 becomes the screen height less 25.
    /// </summary>
    private void ClickGui(float k, float x, float y) => Host.Click(new System.Numerics.Vector2(x * k, Platform.Screen.Height - y * k));
}
