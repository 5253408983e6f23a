using Game;

namespace LevelGenerator;

/// <summary>
/// The tutorial's package (number 61): one level drawn from a fixed plan, because the tutorial's steps point at
/// fixed fields and wait for what the easy computer does on exactly this board (a tower on (6,3), the bank of
/// (7,6) spent down, the red land's deficit). The plan is checked by the tutorial's board tests over many seeds
/// of the random bank placement; the same plan always gives the same bytes.
/// </summary>
public static class TutorialPackage
{
    public const int NUMBER = 61;
    public const string NAME = "Tutorial";

    /// <summary>Rows y = 1 upwards; a digit is the colour, "x" marks a bankrupt field.</summary>
    public static readonly string[] Plan =
    {
        "0 0 0 0 0 0 0 0",
        "1 1 1 1 1 0 0 0",
        "1 1 1 1 1 2 0 0",
        "1 1 1 1 1 2 2 0",
        "0 3 3 3 3 0 2 0",
        "0 0 0 0 0 0 2 0",
        "0 0 0 0 0 0 0 0",
        "4 4 4 0 0 0 0 0",
        "4 4 0 0 0 0 0 0",
    };

    public static LevelDraft Level()
    {
        var rows = Plan.Select(r => r.Split(' ', StringSplitOptions.RemoveEmptyEntries)).ToArray();
        int yMax = rows.Length, xMax = rows[0].Length;
        var d = new LevelDraft(xMax, yMax) { Name = NAME, GoalMode = GameGoal.CONQUER_COMPLETE_AREA };
        for (int y = 1; y <= yMax; y++)
            for (int x = 1; x <= xMax; x++)
            {
                var token = rows[y - 1][x - 1];
                d.Farbe[x, y] = token[0] - '0';
                d.Bankrott[x, y] = token.Contains('x');
            }
        return d;
    }

    public static byte[] Bytes() => PackageWriter.ToBytes(PackageWriter.ToMeta(NAME, new[] { Level() }));
}
