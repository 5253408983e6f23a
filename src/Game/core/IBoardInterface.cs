using System.Numerics;

namespace Game;

/// <summary>Which neighbours of a field the path search may enter.</summary>
public interface IBoardInterface
{
    List<Vector2> GetFreeAdjacentCells(Vector2 position);
}
