/*
 * Feeds small hand-made levels to LevelRules and looks for the expected finding text. Level turns
 * rows of characters into a board with a frame, a goal, no bonuses and one extra field, and Board
 * is a layout that passes all rules. Each test starts from a fresh level and spoils one thing or a
 * few, so changing Board can shift the coordinates and counts the cases depend on.
 */
namespace Game.Tests.Content;

/// <summary>The level rules find what they should, so that "no finding" over the packages means something.</summary>
public class LevelRulesTests
{
    // Rows top (north, y = h) to bottom; digits are colours, '.' is sea.
    private static EditorLevel Level(params string[] rows)
    {
        // The first row sets the width, so the other rows must be at least as long.
        int w = rows[0].Length, h = rows.Length;
        var grid = new EditorFeld[w + 2, h + 2];
        for (int x = 0; x <= w + 1; x++)
            for (int y = 0; y <= h + 1; y++)
            {
                grid[x, y] = new EditorFeld(x, y);
                // Flips the rows, since y counts up from the bottom: with five rows, y = 1 reads
                // rows[4], and grid[3, 1] becomes the third character of "11222", colour 2.
                if (x >= 1 && y >= 1 && x <= w && y <= h && rows[h - y][x - 1] != '.') grid[x, y].farbe = rows[h - y][x - 1] - '0';
            }
        var level = new EditorLevel(grid, w, h) { name = "Test", goal = new EditorGoal(0, 0), bonusList = new EditorBonusList(0) };
        // Field (3,1) serves both lists because it is not red but touches red's (2,1). Boards
        // passed in need such a field there, or the level is no longer sound.
        level.difficultyMediumFelder.Add(grid[3, 1]);
        level.difficultyEasyFelder.Add(grid[3, 1]);
        return level;
    }

    /// <summary>
    /// Has 20 land fields. The four 3s at the top right are cut off by sea, so red reaches 16,
    /// exactly the 80 percent an area goal requires.
    /// </summary>
    private static readonly string[] Board =
    {
        "22.33",
        "22.33",
        "22...",
        "22777",
        "11222",
    };

    [Fact]
    public void A_sound_level_has_no_finding()
    {
        var level = Level(Board);
        Assert.Empty(LevelRules.LevelFindings(level, 1, 0));
        Assert.Empty(LevelRules.CheckerFindings(new EditorPackage { levels = { level } }));
    }

    [Fact]
    public void Colour_goals_of_red_or_grey_and_marked_fields_on_sea_are_reported()
    {
        var level = Level(Board);
        level.goal = new EditorGoal(2, 7);
        var package = new EditorPackage { levels = { level } };
        Assert.Contains(LevelRules.CheckerFindings(package), f => f.Contains("colour goal of colour 7"));

        // The package holds this same level object, so the new goal and bonus are seen by the
        // second check. Both (3,5) and (3,4) are dots in Board.
        level.goal = new EditorGoal(1, new List<EditorFeld> { level.spielfeld[3, 5] });
        level.bonusList = new EditorBonusList(1);
        level.bonusList.AddAt(0, new EditorBonus(1, new List<EditorFeld> { level.spielfeld[3, 4] }, null, 10));
        var findings = LevelRules.CheckerFindings(package);
        Assert.Contains(findings, f => f.Contains("goal field (3,5) on colour 0"));
        Assert.Contains(findings, f => f.Contains("trigger field (3,4) on colour 0"));
    }

    [Theory]
    [InlineData("island", "a land of the goal colour is out of red's reach")]
    [InlineData("lonely extra", "does not join red's land")]
    [InlineData("tank in region 0", "in the first region")]
    [InlineData("turret on land", "no sea field for a turret")]
    [InlineData("greedy money", "money goal")]
    [InlineData("wall on red", "red starts without a land")]
    public void Unplayable_levels_are_reported(string fault, string finding)
    {
        var level = Level(Board);
        var g = level.spielfeld;
        switch (fault)
        {
            case "island":
                // Colour 3 owns only the cut-off block, so its land exists but cannot be reached.
                level.goal = new EditorGoal(2, 3);
                break;
            case "lonely extra":
                // Field (5,5) is coloured and not red, so it passes the first extra-field rule and
                // fails only at joining red's land.
                level.difficultyEasyFelder.Add(g[5, 5]);
                break;
            case "tank in region 0":
                level.bonusList = new EditorBonusList(1);
                level.bonusList.AddAt(0, new EditorBonus(7, new List<EditorFeld> { g[5, 1] }, new List<EditorFeld> { g[4, 1] }, 40));
                break;
            case "turret on land":
                level.bonusList = new EditorBonusList(1);
                // The sole area field (4,1) is land of colour 2, which leaves no place for a
                // turret.
                level.bonusList.AddAt(0, new EditorBonus(8, new List<EditorFeld> { g[5, 1] }, new List<EditorFeld> { g[4, 1] }, 40));
                break;
            case "greedy money":
                level.goal = new EditorGoal(3, 1000);
                // Far above the limit of 32 that 16 reachable fields give.
                break;
            case "wall on red":
                level.bonusList = new EditorBonusList(1);
                // The wall turns (1,1) into sea and leaves (2,1) as a lone red field, which is not
                // a land.
                level.bonusList.AddAt(0, new EditorBonus(5, new List<EditorFeld> { g[5, 1] }, new List<EditorFeld> { g[1, 1] }, 10));
                break;
        }
        // Region 0 is needed for the tank case and does not affect the others. Contains allows
        // further findings beside the expected one.
        Assert.Contains(LevelRules.LevelFindings(level, 0, 3), f => f.Contains(finding));
    }
}
