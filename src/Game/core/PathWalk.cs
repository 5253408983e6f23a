namespace Game;

/// <summary>
/// The whole walk from one field to another, field by field: what the battle tank drives, what its range
/// markers show and what the computer's tank decider scores, so all of them agree.
/// </summary>
/// <remarks>
/// A breadth-first search with the path search's own rule of entry and neighbour order (up, down, right, left);
/// each field keeps the neighbour it was first reached from, which makes every walk a shortest one and the same
/// on the same board whether it is asked alone or as part of a scan over many destinations.
/// </remarks>
public static class PathWalk
{
    private static int[] from = Array.Empty<int>();
    private static int[] seen = Array.Empty<int>();
    private static int[] queue = Array.Empty<int>();
    private static int gen;

    /// <summary>
    /// The fields entered one after another from <paramref name="start"/>, ending on <paramref name="zielFeld"/>;
    /// just the field itself when they are the same; empty when it cannot be reached.
    /// </summary>
    public static List<Feld> getWholePathToFeld(Feld start, Feld zielFeld)
    {
        if (ReferenceEquals(start, zielFeld) || (start.x == zielFeld.x && start.y == zielFeld.y)) return new List<Feld> { zielFeld };
        var board = G.spielfeld;
        int w = board.GetLength(0), size = w * board.GetLength(1);
        if (!Inside(start, board) || !Inside(zielFeld, board)) return new List<Feld>();
        if (from.Length < size)
        {
            from = new int[size];
            seen = new int[size];
            queue = new int[size];
            gen = 0;
        }
        if (++gen == int.MaxValue) { Array.Clear(seen); gen = 1; }
        int target = zielFeld.y * w + zielFeld.x;
        bool found = Search(start.y * w + start.x, w, from, seen, gen, queue, target);
        return found ? Walk(from, target, start.y * w + start.x, w) : new List<Feld>();
    }

    /// <summary>Every walk from one field at once, for scans over the whole board within one frame.</summary>
    public static WalkTree From(Feld start) => new(start);

    /// <summary>
    /// Breadth-first from <paramref name="startIndex"/>; fills <paramref name="parents"/> for every field reached
    /// and stops early once <paramref name="target"/> is reached (−1: never).
    /// </summary>
    internal static bool Search(int startIndex, int w, int[] parents, int[] stamp, int stampGen, int[] q, int target)
    {
        int head = 0, tail = 0;
        stamp[startIndex] = stampGen;
        parents[startIndex] = -1;
        q[tail++] = startIndex;
        int xMax = G.x_Max, yMax = G.y_Max;
        while (head < tail)
        {
            int c = q[head++];
            int x = c % w, y = c / w;
            // up, down, right, left, with the board's own bounds
            if (y < yMax && Visit(x, y + 1)) return true;
            if (y - 1 >= 0 && Visit(x, y - 1)) return true;
            if (x < xMax && Visit(x + 1, y)) return true;
            if (x - 1 >= 0 && Visit(x - 1, y)) return true;

            bool Visit(int nx, int ny)
            {
                int n = ny * w + nx;
                if (stamp[n] == stampGen || !Board.IsFree(nx, ny)) return false;
                stamp[n] = stampGen;
                parents[n] = c;
                q[tail++] = n;
                return n == target;
            }
        }
        return false;
    }

    internal static List<Feld> Walk(int[] parents, int target, int startIndex, int w)
    {
        int steps = 0;
        for (int c = target; c != startIndex; c = parents[c]) steps++;
        var walk = new Feld[steps];
        int i = steps;
        var board = G.spielfeld;
        for (int c = target; c != startIndex; c = parents[c]) walk[--i] = board[c % w, c / w];
        return new List<Feld>(walk);
    }

    private static bool Inside(Feld f, Feld[,] board) =>
        (uint)f.x < (uint)board.GetLength(0) && (uint)f.y < (uint)board.GetLength(1);
}
