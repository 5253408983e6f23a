namespace LevelGenerator;

/// <summary>
/// A level as the generator makes it, before it becomes the stored form: the grid includes the
/// frame ring, so arrays are (XMax + 2) × (YMax + 2) and the play area is 1..XMax, 1..YMax.
/// </summary>
public sealed class LevelDraft
{
    public LevelDraft(int xMax, int yMax)
    {
        XMax = xMax;
        YMax = yMax;
        Farbe = new int[xMax + 2, yMax + 2];
        Bankrott = new bool[xMax + 2, yMax + 2];
        PresentMoney = new bool[xMax + 2, yMax + 2];
        PresentSurprise = new bool[xMax + 2, yMax + 2];
        Mine = new bool[xMax + 2, yMax + 2];
    }

    public int XMax { get; }
    public int YMax { get; }
    public int[,] Farbe { get; }
    public bool[,] Bankrott { get; }
    public bool[,] PresentMoney { get; }
    public bool[,] PresentSurprise { get; }
    public bool[,] Mine { get; }

    public string Name { get; set; } = "";
    public LevelType Type { get; set; }
    public List<Cell> Medium { get; } = new();
    public List<Cell> Easy { get; } = new();
    public int GoalMode { get; set; }
    public List<Cell> GoalFields { get; } = new();
    public int GoalFarbe { get; set; }
    public int GoalMoney { get; set; }
    public List<BonusDraft> Bonuses { get; } = new();

    /// <summary>The size of red's first land, and how many extra fields could grow from it (for the tuning run).</summary>
    public int RedLandSize { get; set; }
    public int ExtraAvailable { get; set; }

    public bool InPlay(Cell c) => c.X >= 1 && c.Y >= 1 && c.X <= XMax && c.Y <= YMax;

    public int ColourAt(Cell c) => Farbe[c.X, c.Y];

    public bool IsLand(Cell c) => InPlay(c) && Farbe[c.X, c.Y] > 0;

    public bool HasItem(Cell c) => Bankrott[c.X, c.Y] || PresentMoney[c.X, c.Y] || PresentSurprise[c.X, c.Y] || Mine[c.X, c.Y];

    public IEnumerable<Cell> PlayCells()
    {
        for (var x = 1; x <= XMax; x++)
            for (var y = 1; y <= YMax; y++)
                yield return new Cell(x, y);
    }
}
