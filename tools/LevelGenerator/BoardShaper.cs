namespace LevelGenerator;

/// <summary>Turns a country mask into a board's land and sea, with the level type's changes to the shape.</summary>
public static class BoardShaper
{
    /// <summary>A draft whose land fields (colour 8 as a placeholder) are the mask's land.</summary>
    public static LevelDraft FromMask(bool[,] mask)
    {
        var d = new LevelDraft(mask.GetLength(0), mask.GetLength(1));
        for (var x = 0; x < d.XMax; x++)
            for (var y = 0; y < d.YMax; y++)
                if (mask[x, y]) d.Farbe[x + 1, y + 1] = 8;
        return d;
    }

    /// <summary>
    /// Convoluted paths: the land is cut by a maze of one-field sea channels into winding roads
    /// two fields wide, with a few extra openings so that there is more than one way round.
    /// </summary>
    public static void CarveMaze(LevelDraft d, Prng rng)
    {
        // Maze rooms are 2 × 2 fields starting at (1 + 3i, 1 + 3j); the field lines between are walls.
        var cols = (d.XMax + 2) / 3;
        var rows = (d.YMax + 2) / 3;
        var room = new bool[cols, rows];
        for (var i = 0; i < cols; i++)
            for (var j = 0; j < rows; j++)
                room[i, j] = RoomCells(i, j).Count(c => d.IsLand(c)) >= 3;

        var keep = new HashSet<Cell>();
        var visited = new bool[cols, rows];
        var dirs = new (int di, int dj)[] { (1, 0), (-1, 0), (0, 1), (0, -1) };
        for (var si = 0; si < cols; si++)
            for (var sj = 0; sj < rows; sj++)
            {
                if (!room[si, sj] || visited[si, sj]) continue;
                var stack = new Stack<(int i, int j)>();
                stack.Push((si, sj));
                visited[si, sj] = true;
                while (stack.Count > 0)
                {
                    var (i, j) = stack.Peek();
                    var options = dirs.Where(t => Inside(i + t.di, j + t.dj) && room[i + t.di, j + t.dj] && !visited[i + t.di, j + t.dj]).ToList();
                    if (options.Count == 0)
                    {
                        stack.Pop();
                        continue;
                    }
                    var (di, dj) = rng.Pick(options);
                    Open(i, j, di, dj);
                    visited[i + di, j + dj] = true;
                    stack.Push((i + di, j + dj));
                }
            }
        // Extra openings make loops.
        for (var i = 0; i < cols; i++)
            for (var j = 0; j < rows; j++)
                foreach (var (di, dj) in dirs.Take(3))
                    if (room[i, j] && Inside(i + di, j + dj) && room[i + di, j + dj] && rng.Chance(0.12)) Open(i, j, di, dj);

        for (var i = 0; i < cols; i++)
            for (var j = 0; j < rows; j++)
                if (room[i, j]) foreach (var c in RoomCells(i, j)) keep.Add(c);

        foreach (var c in d.PlayCells())
            if (d.IsLand(c) && !keep.Contains(c)) d.Farbe[c.X, c.Y] = 0;

        bool Inside(int i, int j) => i >= 0 && j >= 0 && i < cols && j < rows;

        void Open(int i, int j, int di, int dj)
        {
            // The two wall fields between the rooms.
            var wx = di == 1 ? 3 + 3 * i : di == -1 ? 3 * i : -1;
            var wy = dj == 1 ? 3 + 3 * j : dj == -1 ? 3 * j : -1;
            for (var k = 0; k < 2; k++)
                keep.Add(di != 0 ? new Cell(wx, 1 + 3 * j + k) : new Cell(1 + 3 * i + k, wy));
        }
    }

    private static IEnumerable<Cell> RoomCells(int i, int j)
    {
        for (var a = 0; a < 2; a++)
            for (var b = 0; b < 2; b++)
                yield return new Cell(1 + 3 * i + a, 1 + 3 * j + b);
    }

    /// <summary>A round or square lake in the middle of the largest island, when the island is big enough.</summary>
    public static void CarveLake(LevelDraft d, Prng rng)
    {
        var main = BoardMaths.Components(d, d.IsLand)[0];
        if (main.Count < 120) return;
        var cx = main.Average(c => c.X);
        var cy = main.Average(c => c.Y);
        var radius = rng.Range(1.6, 2.9);
        var square = rng.Chance(0.5);
        foreach (var c in main)
        {
            double dx = Math.Abs(c.X - cx), dy = Math.Abs(c.Y - cy);
            var inLake = square ? Math.Max(dx, dy) <= radius : dx * dx + dy * dy <= radius * radius;
            if (inLake) d.Farbe[c.X, c.Y] = 0;
        }
    }

    /// <summary>Land fields with no land neighbour become sea: they could never join a land.</summary>
    public static void DropLoneFields(LevelDraft d)
    {
        foreach (var c in d.PlayCells().ToList())
            if (d.IsLand(c) && !c.Neighbours().Any(d.IsLand)) d.Farbe[c.X, c.Y] = 0;
    }
}
