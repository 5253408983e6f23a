/*
 * Inspects loaded levels and returns broken rules as text, with an empty list meaning none was
 * found. CheckerFindings looks at goals and marked fields across a package, while LevelFindings
 * examines one level in depth. The latter first builds the hard board, with barrier fields as sea,
 * then derives red's lands and everything red can reach from them, and judges extra fields, goal
 * and bonuses against those results. Lands and Reach both rest on one flood fill. Boards are
 * indexed from 1 with a frame of sea around them, and colour 0 is sea.
 */
namespace Game.Tests.Content;

/// <summary>
/// The rules every level of the game's packages keeps, checked on the loaded package: what the
/// package checker of the editor reports, and what makes a level playable at every difficulty.
/// Each broken rule is one finding naming the level.
/// </summary>
internal static class LevelRules
{
    public const int Red = 1;
    public const int Grey = 7;

    /// <summary>The editor's package checker: colour goals, goal fields and trigger fields that cannot work.</summary>
    public static List<string> CheckerFindings(EditorPackage package)
    {
        var findings = new List<string>();
        // Looks at no more than fifteen levels and copes with fewer; a wrong level count is not
        // reported here.
        for (int k = 0; k < 15 && k < package.levels.Count; k++)
        {
            var level = package.levels[k];
            var goal = level.goal!;
            if (goal.modus == EditorGoal.CONQUER_COLOR && (goal.goalFarbe < 2 || goal.goalFarbe > 6))
                findings.Add($"level {k}: colour goal of colour {goal.goalFarbe}");
            if (goal.modus == EditorGoal.CONQUER_PART_AREA)
                foreach (var f in goal.goalFields)
                    if (!Coloured(level.spielfeld[f.x, f.y].farbe)) findings.Add($"level {k}: goal field ({f.x},{f.y}) on colour {level.spielfeld[f.x, f.y].farbe}");
            // Goes through the whole bonus list, not just the first anzahl entries, and reads the
            // stored colours, so a trigger on a barrier field passes here.
            foreach (var bonus in level.bonusList!.bonusList)
                foreach (var f in bonus.goalFields)
                    if (!Coloured(level.spielfeld[f.x, f.y].farbe)) findings.Add($"level {k}: trigger field ({f.x},{f.y}) on colour {level.spielfeld[f.x, f.y].farbe}");
        }
        return findings;
    }

    /// <summary>The playability rules of one level; region 0 has no battle tank and no big bomb.</summary>
    public static List<string> LevelFindings(EditorLevel level, int region, int k)
    {
        var found = new List<string>();
        void Fail(string what) => found.Add($"level {k} \"{level.name}\": {what}");

        int w = level.x_Max, h = level.y_Max;
        if (w < 5 || h < 5 || w > 40 || h > 40) Fail($"size {w} x {h}");
        if (string.IsNullOrWhiteSpace(level.name) || level.name == "Default") Fail("no name");
        var grid = level.spielfeld;
        for (int x = 0; x <= w + 1; x++)
            for (int y = 0; y <= h + 1; y++)
            {
                var c = grid[x, y];
                var frame = x == 0 || y == 0 || x == w + 1 || y == h + 1;
                // && binds tighter than ||, so this reads as: colour outside 0 to 7, or a frame
                // cell that is not sea.
                if (c.farbe < 0 || c.farbe > 7 || frame && c.farbe != 0) Fail($"cell ({x},{y}) has colour {c.farbe}");
                if (c.farbe == 0 && (c.bankrott || c.presentMoney || c.presentSurprise || c.tellerMine)) Fail($"sea cell ({x},{y}) holds an item");
            }

        var goal = level.goal;
        var bonuses = level.bonusList!;
        // The rules below read the goal, so a missing one ends the check with the findings
        // collected so far.
        if (goal == null) { Fail("no goal"); return found; }
        if (bonuses.anzahl < 0 || bonuses.anzahl > 6) Fail($"{bonuses.anzahl} bonuses");
        var inUse = bonuses.bonusList.Take(bonuses.anzahl).ToList();

        // At level start raised barriers are sea.
        var walls = inUse.Where(b => b.modus == 5).SelectMany(b => b.barrierFields).Select(f => (f.x, f.y)).ToHashSet();
        // The board red faces on hard: stored colours, no extra fields, barrier fields as sea.
        // Reach and the extra-field rules work on it, so anything only accessible across a barrier
        // counts as out of reach.
        var hard = new int[w + 2, h + 2];
        for (int x = 0; x <= w + 1; x++)
            for (int y = 0; y <= h + 1; y++)
                hard[x, y] = walls.Contains((x, y)) ? 0 : grid[x, y].farbe;

        var redLands = Lands(hard, w, h, Red);
        // A land needs two connected fields, so a lone red field does not help. Without a land
        // there is no starting point for the reach, and the rules below would only produce
        // follow-up findings.
        if (redLands.Count == 0) { Fail("red starts without a land on hard"); return found; }
        var reach = Reach(hard, w, h, redLands.SelectMany(l => l));

        foreach (var (list, name) in new[] { (level.difficultyMediumFelder, "medium"), (level.difficultyEasyFelder, "easy") })
        {
            if (list.Count == 0) Fail($"no extra fields on {name}");
            // An extra field must change something: on the hard board it has to be land of another
            // colour, grey included, and not a barrier.
            foreach (var f in list)
                if (!Coloured(hard[f.x, f.y]) || hard[f.x, f.y] == Red) Fail($"{name} extra field ({f.x},{f.y}) on colour {hard[f.x, f.y]}");
            // Each list is laid on the hard board by itself, not on top of the other, so both must
            // work alone.
            var board = Apply(hard, list);
            var withExtra = Lands(board, w, h, Red);
            foreach (var f in list)
                if (!withExtra.Any(l => l.Contains((f.x, f.y)) && l.Overlaps(redLands.SelectMany(r => r))))
                    Fail($"{name} extra field ({f.x},{f.y}) does not join red's land");
            // Extra fields turn red and can eat into the goal colour: a land of two fields that
            // loses one is no longer a land.
            if (goal.modus == 2 && Lands(board, w, h, goal.goalFarbe).Count == 0) Fail($"goal colour has no land on {name}");
        }

        int landCells = 0;
        // Counts the hard board, so barrier fields are missing from both sides of the area
        // comparison. With 20 land fields red must reach at least 16.
        foreach (var c in hard) if (c > 0) landCells++;
        switch (goal.modus)
        {
            case 0:
                if (reach.Count < 0.8 * landCells) Fail($"area goal, but red reaches only {reach.Count} of {landCells} fields");
                break;
            case 1:
                if (goal.goalFields.Count == 0) Fail("goal-field goal without goal fields");
                foreach (var f in goal.goalFields)
                    if (!reach.Contains((f.x, f.y))) Fail($"goal field ({f.x},{f.y}) out of red's reach");
                break;
            case 2:
                if (goal.goalFarbe < 2 || goal.goalFarbe > 6) Fail($"colour goal of colour {goal.goalFarbe}");
                // Single stray fields of the goal colour are not lands and may lie anywhere; each
                // real land must be reachable in full.
                var lands = Lands(hard, w, h, goal.goalFarbe);
                if (lands.Count == 0) Fail("goal colour has no land");
                if (lands.Any(l => !l.All(reach.Contains))) Fail("a land of the goal colour is out of red's reach");
                break;
            case 3:
                // The ceiling grows with the reach: 16 reachable fields allow goals from 30 to 32.
                if (goal.goalMoney < 30 || goal.goalMoney > 2 * reach.Count) Fail($"money goal {goal.goalMoney} for {reach.Count} reachable fields");
                break;
            default:
                Fail($"goal mode {goal.modus}");
                break;
        }

        for (int i = 0; i < inUse.Count; i++)
        {
            var b = inUse[i];
            var what = $"bonus {i} (kind {b.modus})";
            if (b.modus < 0 || b.modus > 11) Fail($"{what} of unknown kind");
            if (region == 0 && (b.modus == 7 || b.modus == 10)) Fail($"{what} in the first region");
            if (b.goalFields.Count == 0) Fail($"{what} without trigger fields");
            foreach (var f in b.goalFields)
                if (!reach.Contains((f.x, f.y))) Fail($"{what} trigger ({f.x},{f.y}) out of red's reach");
            if (b.modus is 4 or 5 or 7 or 8 && b.barrierFields.Count == 0) Fail($"{what} without area fields");
            // Tests the stored grid, because on the hard board every barrier field has already
            // become 0 and would be reported.
            if (b.modus == 5 && b.barrierFields.Any(f => !Coloured(grid[f.x, f.y].farbe))) Fail($"{what} wall on sea");
            // Only the first area field is tested for the tank; the count guard avoids indexing an
            // empty list, which is reported above.
            if (b.modus == 7 && b.barrierFields.Count > 0 && !reach.Contains((b.barrierFields[0].x, b.barrierFields[0].y))) Fail($"{what} tank off the land");
            // One sea field inside the playing area is enough. The stored grid is used, so a
            // barrier field does not pass as sea, and the frame is excluded by the bounds.
            if (b.modus == 8 && !b.barrierFields.Any(f => grid[f.x, f.y].farbe == 0 && f.x >= 1 && f.y >= 1 && f.x <= w && f.y <= h))
                Fail($"{what} has no sea field for a turret");
            if (b.price < 0) Fail($"{what} price {b.price}");
        }
        return found;
    }

    /// <summary>
    /// True for every land colour including grey (7), false for sea (0).
    /// </summary>
    public static bool Coloured(int farbe) => farbe >= 1 && farbe <= 7;

    /// <summary>The connected groups of two or more fields of a colour: its lands.</summary>
    public static List<HashSet<(int x, int y)>> Lands(int[,] board, int w, int h, int colour)
    {
        var seen = new HashSet<(int, int)>();
        var lands = new List<HashSet<(int x, int y)>>();
        for (int x = 1; x <= w; x++)
            for (int y = 1; y <= h; y++)
            {
                // Skipping fields already seen means each group is flooded once, from its first
                // field in scan order. Single fields are marked as seen too but not returned.
                if (board[x, y] != colour || seen.Contains((x, y))) continue;
                var group = Flood(board, w, h, new[] { (x, y) }, c => board[c.x, c.y] == colour);
                seen.UnionWith(group);
                if (group.Count >= 2) lands.Add(group);
            }
        return lands;
    }

    /// <summary>
    /// Passes over land of any colour, since red can conquer its way through; only sea and the
    /// frame stop it.
    /// </summary>
    private static HashSet<(int x, int y)> Reach(int[,] board, int w, int h, IEnumerable<(int x, int y)> from) =>
        Flood(board, w, h, from, c => board[c.x, c.y] > 0);

    /// <summary>
    /// Breadth-first fill over the four side neighbours; diagonals do not connect. The starting
    /// fields are taken without asking passable, so callers must hand in valid ones, and an empty
    /// start gives an empty set.
    /// </summary>
    private static HashSet<(int x, int y)> Flood(int[,] board, int w, int h, IEnumerable<(int x, int y)> from, Func<(int x, int y), bool> passable)
    {
        var set = new HashSet<(int x, int y)>(from);
        var queue = new Queue<(int x, int y)>(set);
        while (queue.Count > 0)
        {
            var (x, y) = queue.Dequeue();
            foreach (var n in new[] { (x + 1, y), (x - 1, y), (x, y + 1), (x, y - 1) })
                if (n.Item1 >= 1 && n.Item2 >= 1 && n.Item1 <= w && n.Item2 <= h && !set.Contains(n) && passable(n))
                {
                    // Marked when queued rather than when taken out, so no field enters the queue
                    // twice and the loop ends.
                    set.Add(n);
                    queue.Enqueue(n);
                }
        }
        return set;
    }

    private static int[,] Apply(int[,] hard, List<EditorFeld> extra)
    {
        // Works on a copy, because the caller needs the hard board unchanged for the next list and
        // the later rules.
        var board = (int[,])hard.Clone();
        foreach (var f in extra) board[f.x, f.y] = Red;
        return board;
    }
}
