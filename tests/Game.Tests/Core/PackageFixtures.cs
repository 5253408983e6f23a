namespace Game.Tests.Core;

/// <summary>Stored packages built in code: a board written as colour digits, plus goal and bonus slots.</summary>
internal static class PackageFixtures
{
    /// <summary>A stored level from rows of colour digits (first row y = 1); the frame ring is sea with label "X".</summary>
    public static MetaLevel Level(params string[] rows)
    {
        var tokens = rows.Select(r => r.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToArray();
        int yMax = tokens.Length, xMax = tokens[0].Length;
        var level = new MetaLevel(xMax, yMax) { levelName = "Test", spielfeldRows = new MetaFeldRow[xMax + 2] };
        for (int x = 0; x <= xMax + 1; x++)
        {
            var line = new MetaFeld[yMax + 2];
            for (int y = 0; y <= yMax + 1; y++)
            {
                bool frame = x == 0 || y == 0 || x == xMax + 1 || y == yMax + 1;
                line[y] = frame ? new MetaFeld(x, y, "X") : new MetaFeld(x, y) { farbe = tokens[y - 1][x - 1][0] - '0' };
                if (!frame)
                {
                    var t = tokens[y - 1][x - 1];
                    line[y].bankrott = t.Contains('x');
                    line[y].presentMoney = t.Contains('$');
                    line[y].presentSurprise = t.Contains('?');
                    line[y].tellerMine = t.Contains('m');
                }
            }
            level.spielfeldRows[x] = new MetaFeldRow(line, yMax);
        }
        level.goal = new MetaGoal(0, 0);
        level.bonusList = new MetaBonusList(0);
        return level;
    }

    public static MetaFeld At(int x, int y) => new(x, y);

    public static MetaPackage Package(string name, params MetaLevel[] levels)
    {
        var p = new MetaPackage();
        p.init(name, levels.ToList());
        return p;
    }
}
