namespace LevelGenerator;

/// <summary>Flood fills and distances over a board's fields, by the four neighbours.</summary>
public static class BoardMaths
{
    /// <summary>The connected groups of cells that pass the test, largest first.</summary>
    public static List<List<Cell>> Components(LevelDraft d, Func<Cell, bool> member)
    {
        var seen = new bool[d.XMax + 2, d.YMax + 2];
        var groups = new List<List<Cell>>();
        foreach (var start in d.PlayCells())
        {
            if (seen[start.X, start.Y] || !member(start)) continue;
            var group = new List<Cell>();
            var queue = new Queue<Cell>();
            queue.Enqueue(start);
            seen[start.X, start.Y] = true;
            while (queue.Count > 0)
            {
                var c = queue.Dequeue();
                group.Add(c);
                foreach (var n in c.Neighbours())
                {
                    if (!d.InPlay(n) || seen[n.X, n.Y] || !member(n)) continue;
                    seen[n.X, n.Y] = true;
                    queue.Enqueue(n);
                }
            }
            groups.Add(group);
        }
        return groups.OrderByDescending(g => g.Count).ToList();
    }

    /// <summary>Steps from the nearest source through cells that pass the test; -1 where none leads.</summary>
    public static int[,] Distances(LevelDraft d, IEnumerable<Cell> sources, Func<Cell, bool> passable)
    {
        var dist = new int[d.XMax + 2, d.YMax + 2];
        for (var x = 0; x < d.XMax + 2; x++)
            for (var y = 0; y < d.YMax + 2; y++)
                dist[x, y] = -1;
        var queue = new Queue<Cell>();
        foreach (var s in sources)
        {
            if (dist[s.X, s.Y] == 0) continue;
            dist[s.X, s.Y] = 0;
            queue.Enqueue(s);
        }
        while (queue.Count > 0)
        {
            var c = queue.Dequeue();
            foreach (var n in c.Neighbours())
            {
                if (!d.InPlay(n) || dist[n.X, n.Y] >= 0 || !passable(n)) continue;
                dist[n.X, n.Y] = dist[c.X, c.Y] + 1;
                queue.Enqueue(n);
            }
        }
        return dist;
    }

    /// <summary>
    /// A connected blob of up to size cells grown from a seed in random order, through cells that
    /// pass the test; the seed itself must pass.
    /// </summary>
    public static List<Cell> Blob(LevelDraft d, Cell seed, int size, Func<Cell, bool> allowed, Prng rng)
    {
        var taken = new HashSet<Cell> { seed };
        var blob = new List<Cell> { seed };
        var frontier = new List<Cell>();
        AddFrontier(seed);
        while (blob.Count < size && frontier.Count > 0)
        {
            var i = rng.Range(0, frontier.Count);
            var c = frontier[i];
            frontier[i] = frontier[^1];
            frontier.RemoveAt(frontier.Count - 1);
            if (!taken.Add(c)) continue;
            blob.Add(c);
            AddFrontier(c);
        }
        return blob;

        void AddFrontier(Cell c)
        {
            foreach (var n in c.Neighbours())
                if (d.InPlay(n) && !taken.Contains(n) && allowed(n)) frontier.Add(n);
        }
    }
}
