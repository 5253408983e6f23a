/*
 * Converts LevelDraft objects into a MetaPackage, which ToBytes then serialises through
 * LevelPackageIO. Each level's grid of fields is built first, because the extra fields, goal and
 * bonuses are then given as lists of those same field objects.
 */
using Game;

namespace LevelGenerator;

/// <summary>Turns a land's level drafts into the stored package form and its resource bytes.</summary>
public static class PackageWriter
{
    public static MetaPackage ToMeta(string packageName, IReadOnlyList<LevelDraft> levels)
    {
        var package = new MetaPackage();
        package.init(packageName, levels.Select(ToMeta).ToList());
        return package;
    }

    public static byte[] ToBytes(MetaPackage package) => LevelPackageIO.ToResourceBytes(package);

    private static MetaLevel ToMeta(LevelDraft d)
    {
        // The playable cells run from 1 to XMax and 1 to YMax; the two extra rows and columns hold
        // the frame ring at 0 and at XMax + 1 or YMax + 1.
        var level = new MetaLevel(d.XMax, d.YMax) { levelName = d.Name, spielfeldRows = new MetaFeldRow[d.XMax + 2] };
        var grid = new MetaFeld[d.XMax + 2, d.YMax + 2];
        for (var x = 0; x <= d.XMax + 1; x++)
        {
            var line = new MetaFeld[d.YMax + 2];
            for (var y = 0; y <= d.YMax + 1; y++)
            {
                // The editor marks the frame ring with an X.
                var frame = x == 0 || y == 0 || x == d.XMax + 1 || y == d.YMax + 1;
                // One object goes into both the row and the lookup grid, so a cell found through
                // Cells is the one its row was built from, not a second copy.
                line[y] = grid[x, y] = new MetaFeld(x, y, frame ? "X" : " ")
                {
                    farbe = d.Farbe[x, y],
                    bankrott = d.Bankrott[x, y],
                    presentMoney = d.PresentMoney[x, y],
                    presentSurprise = d.PresentSurprise[x, y],
                    tellerMine = d.Mine[x, y],
                };
            }
            level.spielfeldRows[x] = new MetaFeldRow(line, d.YMax);
        }
        // Keeps the order of the cells given, and needs the grid filled before it is called.
        List<MetaFeld> Cells(IEnumerable<Cell> cells) => cells.Select(c => grid[c.X, c.Y]).ToList();

        level.difficultyMediumFelder = Cells(d.Medium);
        level.difficultyEasyFelder = Cells(d.Easy);
        // Mode 1 carries a list of fields; the others carry a number: the colour for 2, the money
        // for 3, and 0 for the rest.
        level.goal = d.GoalMode == 1 ? new MetaGoal(1, Cells(d.GoalFields))
            : new MetaGoal(d.GoalMode, d.GoalMode == 2 ? d.GoalFarbe : d.GoalMode == 3 ? d.GoalMoney : 0);
        level.bonusList = new MetaBonusList(d.Bonuses.Count);
        for (var i = 0; i < d.Bonuses.Count; i++)
        {
            var b = d.Bonuses[i];
            level.bonusList.AddAt(i, new MetaBonus(b.Kind, Cells(b.Triggers), Cells(b.Area), b.Price));
        }
        return level;
    }
}
