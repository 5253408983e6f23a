namespace LevelGenerator;

/// <summary>A field position on a board: x 1 to x_Max, y 1 to y_Max are the play area.</summary>
public readonly record struct Cell(int X, int Y)
{
    public static readonly Cell[] Steps = { new(1, 0), new(-1, 0), new(0, 1), new(0, -1) };

    public IEnumerable<Cell> Neighbours()
    {
        foreach (var s in Steps) yield return new Cell(X + s.X, Y + s.Y);
    }

    public override string ToString() => $"({X},{Y})";
}
