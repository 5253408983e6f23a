using System.Numerics;

namespace Game;

/// <summary>A looser board that lists every neighbour of a colour other than 0, whatever stands on it. Nothing uses it.</summary>
public class SpielFeldPathBoard : IBoardInterface
{
    public const int width = 5;
    public const int height = 5;

    public List<Vector2> GetFreeAdjacentCells(Vector2 position)
    {
        var list = new List<Vector2>(4);
        int x = (int)position.X, y = (int)position.Y;
        foreach (var (nx, ny) in new[] { (x, y + 1), (x, y - 1), (x + 1, y), (x - 1, y) })
            if (G.feldAt(nx, ny) is { farbe: not 0 }) list.Add(new Vector2(nx, ny));
        return list;
    }
}
