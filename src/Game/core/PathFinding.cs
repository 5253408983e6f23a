using System.Numerics;

namespace Game;

/// <summary>
/// One A* search over the board from a start to a destination. Every step costs 1 and the Manhattan estimate
/// never overestimates, so the walk found is a shortest one. A loop over a priority queue, no recursion;
/// ties are broken by the smaller estimate, then by the order found, so the same board gives the same answer.
/// </summary>
public class PathFinding
{
    public IBoardInterface board;
    public Vector2 destination;
    public PriorityQueue<Node, (float f, float h, long order)> openList = new();
    public List<Node> closedList = new();

    private readonly Dictionary<(int, int), Node> open = new();
    private readonly HashSet<(int, int)> closed = new();
    private long order;

    public PathFinding(IBoardInterface board, Vector2 from, Vector2 to)
    {
        this.board = board;
        destination = to;
        var start = new Node(from, null);
        start.UpdateScore(to);
        Push(start);
    }

    /// <summary>The first step and length of a shortest walk, or none when the destination cannot be reached.</summary>
    public Pathway? FindPath()
    {
        while (openList.TryDequeue(out var current, out _))
        {
            var key = Key(current.position);
            // A node pushed again with a better score leaves its older entry behind: skip it.
            if (closed.Contains(key) || !ReferenceEquals(open.GetValueOrDefault(key), current)) continue;
            open.Remove(key);
            closed.Add(key);
            closedList.Add(current);
            if (Same(current.position, destination)) return CalculatePath(current);

            foreach (var point in board.GetFreeAdjacentCells(current.position))
            {
                var pk = Key(point);
                if (closed.Contains(pk)) continue;
                if (!open.TryGetValue(pk, out var node))
                {
                    node = new Node(point, current);
                    node.UpdateScore(destination);
                    Push(node);
                }
                else if (node.g > current.g + 1)
                {
                    node.parent = current;
                    node.UpdateScore(destination);
                    Push(node);
                }
            }
        }
        return null;
    }

    /// <summary>Follows the parents back to the step after the start.</summary>
    public Pathway CalculatePath(Node node)
    {
        float score = node.g + node.h;
        var step = node;
        while (step.parent != null && step.parent.parent != null) step = step.parent;
        return new Pathway(step.position, score);
    }

    private void Push(Node node)
    {
        open[Key(node.position)] = node;
        openList.Enqueue(node, (node.f, node.h, order++));
    }

    private static (int, int) Key(Vector2 p) => ((int)MathF.Round(p.X), (int)MathF.Round(p.Y));

    private static bool Same(Vector2 a, Vector2 b) => (a.X - b.X) * (a.X - b.X) + (a.Y - b.Y) * (a.Y - b.Y) < 1e-10f;
}
