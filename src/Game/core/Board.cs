using System.Numerics;

namespace Game;

/// <summary>
/// The game's board for the path search: a neighbour can be entered unless it is sea (colour 0, the frame ring
/// and raised barriers included) or holds a bank or a tower. Robots, presents, mines and owners do not matter.
/// </summary>
public class Board : IBoardInterface
{
    /// <summary>Neighbours in the order up, down, right, left.</summary>
    public List<Vector2> GetFreeAdjacentCells(Vector2 position)
    {
        var list = new List<Vector2>(4);
        int x = (int)position.X, y = (int)position.Y;
        if (y < G.y_Max && IsFree(x, y + 1)) list.Add(new Vector2(x, y + 1));
        if (y - 1 >= 0 && IsFree(x, y - 1)) list.Add(new Vector2(x, y - 1));
        if (x < G.x_Max && IsFree(x + 1, y)) list.Add(new Vector2(x + 1, y));
        if (x - 1 >= 0 && IsFree(x - 1, y)) list.Add(new Vector2(x - 1, y));
        return list;
    }

    /// <summary>A field the search may enter.</summary>
    public static bool IsFree(int x, int y)
    {
        var f = G.feldAt(x, y);
        return f != null && f.farbe != 0 && !f.tower && !f.factory;
    }
}
