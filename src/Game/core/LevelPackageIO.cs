/*
 * Turns level packages from their stored form (MetaPackage) into the editor's model
 * (EditorPackage) and back, and writes editor packages to disk. A load takes bytes from the
 * in-memory table or the resources, deserialises them, then checks and converts them level by
 * level; any inconsistency is thrown as a PackageFormatException, which gains its context on the
 * way up and ends as a logged message and a null result. The opposite conversion copies the model
 * cell by cell and skips what does not fit instead of throwing. The table of provided packages and
 * LastError are static, so they are shared by all callers and last between calls.
 */
using Platform;

namespace Game;

/// <summary>
/// Reads level package resources into the in-memory model and saves packages from the editor.
/// A package that cannot be converted gives one clear error and no package at all, never half a one.
/// </summary>
public static class LevelPackageIO
{
    /// <summary>Folder of the package resources below the game's resource root.</summary>
    public const string ResourceFolder = "levels/";
    public const string SaveFileName = "/levels.dat";

    /// <summary>
    /// Holds serialised bytes, not objects, so a provided package passes through the same
    /// deserialising and checking as a resource, and each load builds its own model.
    /// </summary>
    private static readonly Dictionary<int, byte[]> provided = new();

    /// <summary>Why the last load or save failed; empty after a success.</summary>
    public static string LastError { get; private set; } = "";

    /// <summary>
    /// Returns null on failure, with the reason in LastError and the log. Only
    /// PackageFormatException is caught around the conversion; any other exception reaches the
    /// caller.
    /// </summary>
    public static EditorPackage? LoadViaAsset(int levelPackageNr)
    {
        string name = LevelPackageNames.getNameOfLevelNumber(levelPackageNr);
        var bytes = ReadResource(levelPackageNr, name);
        if (bytes == null) return Fail($"Level package \"{name}\" cannot be loaded: no such resource");
        var stored = BinaryStore.Deserialize<MetaPackage>(bytes);
        if (!stored.Ok) return Fail($"Level package \"{name}\" cannot be loaded: {stored.Message}");
        try
        {
            // LastError is cleared only after the whole conversion has succeeded.
            var package = FromMeta(stored.Value!);
            LastError = "";
            return package;
        }
        catch (PackageFormatException e)
        {
            return Fail($"Level package \"{name}\" cannot be loaded: {e.Message}");
        }
    }

    public static EditorPackage? Load(int levelPackageNr) => LoadViaAsset(levelPackageNr);

    /// <summary>Writes the package to "/levels.dat" in the application data folder; false (and logged) when that fails.</summary>
    public static bool Save(EditorPackage editorPackage, int levelPackageNr)
    {
        bool ok;
        try
        {
            // This writes the EditorPackage itself, whereas LoadViaAsset reads its bytes as a
            // MetaPackage; the two forms are not interchangeable.
            BinaryStore.Save(Paths.Combine(Paths.ApplicationData, SaveFileName), editorPackage);
            LastError = "";
            ok = true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException or MessagePack.MessagePackSerializationException)
        {
            LastError = $"Level package could not be saved to {SaveFileName}: {e.Message}";
            Log.Error(LastError);
            ok = false;
        }
        // Runs whether or not the write succeeded, and outside the try: the result stays that of
        // the file write, and an exception from the conversion would reach the caller.
        SaveViaAsset(editorPackage, levelPackageNr);
        return ok;
    }

    /// <summary>Converts every level into its stored form; nothing is written.</summary>
    public static void SaveViaAsset(EditorPackage editorPackage, int levelPackageNr) => ToMeta(editorPackage);

    /// <summary>Makes a package available under its number as if it were a resource (tests, tools, development).</summary>
    public static void Provide(int levelPackageNr, MetaPackage package) => provided[levelPackageNr] = BinaryStore.Serialize(package);

    public static void ClearProvided()
    {
        provided.Clear();
        LastError = "";
    }

    /// <summary>The bytes of a package resource file.</summary>
    public static byte[] ToResourceBytes(MetaPackage package) => BinaryStore.Serialize(package);

    private static byte[]? ReadResource(int levelPackageNr, string name)
    {
        // A provided package wins over a resource, whose name is then not looked up at all.
        if (provided.TryGetValue(levelPackageNr, out var bytes)) return bytes;
        Resources.AddAssembly(typeof(LevelPackageIO).Assembly);
        // The bare name is tried only when the folder gives nothing; null from both is what the
        // caller reports as a missing resource.
        return Resources.ReadBytes(ResourceFolder + name) ?? Resources.ReadBytes(name);
    }

    /// <summary>
    /// Always returns null, so a caller can record the error and leave in one statement.
    /// </summary>
    private static EditorPackage? Fail(string message)
    {
        LastError = message;
        Log.Error(message);
        return null;
    }

    // ---- stored form to memory ----

    /// <summary>Converts a stored package; throws <see cref="PackageFormatException"/> on anything inconsistent.</summary>
    public static EditorPackage FromMeta(MetaPackage meta)
    {
        var package = new EditorPackage { name = meta.packageName ?? "Default" };
        if (meta.levels == null) throw new PackageFormatException("it holds no level list");
        for (int i = 0; i < meta.levels.Count; i++)
        {
            // Adds the zero-based level index to the message: a gap in the third level reads
            // "level 2: cell (3,4) is missing", and LoadViaAsset puts the package name in front.
            try { package.addLevel(FromMeta(meta.levels[i])); }
            catch (PackageFormatException e) { throw new PackageFormatException($"level {i}: {e.Message}"); }
        }
        return package;
    }

    private static EditorLevel FromMeta(MetaLevel? stored)
    {
        if (stored == null) throw new PackageFormatException("the level is missing");
        int xMax = stored.x_Max, yMax = stored.y_Max;
        if (xMax < 1 || yMax < 1) throw new PackageFormatException($"board size {xMax} x {yMax}");
        // The stored board includes a frame one cell wide on every side: a board 10 wide needs 12
        // columns, 0 to 11, with the play area in 1 to 10. The same holds for the rows in each
        // column.
        if (stored.spielfeldRows == null || stored.spielfeldRows.Length != xMax + 2)
            throw new PackageFormatException($"{stored.spielfeldRows?.Length ?? 0} columns for a board {xMax} wide");

        var grid = new EditorFeld[xMax + 2, yMax + 2];
        var level = new EditorLevel(grid, xMax, yMax) { name = stored.levelName ?? "Default" };
        for (int x = 0; x <= xMax + 1; x++)
        {
            var line = stored.spielfeldRows[x]?.spielfeldLine;
            if (line == null || line.Length != yMax + 2)
                throw new PackageFormatException($"column {x} has {line?.Length ?? 0} cells for a board {yMax} high");
            for (int y = 0; y <= yMax + 1; y++)
            {
                var s = line[y] ?? throw new PackageFormatException($"cell ({x},{y}) is missing");
                // Coordinates come from the position in the rows, not from the x and y stored in
                // the cell, so a cell always matches its place in the grid.
                grid[x, y] = new EditorFeld(x, y)
                {
                    farbe = s.farbe,
                    bankrott = s.bankrott,
                    message = s.message ?? " ",
                    presentMoney = s.presentMoney,
                    presentSurprise = s.presentSurprise,
                    tellerMine = s.tellerMine,
                };
            }
        }

        // The cell lists are resolved only now because Cells hands out the grid's own objects;
        // before the loop above had run, it would have found empty slots.
        level.difficultyMediumFelder = Cells(grid, stored.difficultyMediumFelder, "medium difficulty");
        level.difficultyEasyFelder = Cells(grid, stored.difficultyEasyFelder, "easy difficulty");

        var goal = stored.goal;
        if (goal != null)
        {
            level.goal = goal.modus switch
            {
                1 => new EditorGoal(1, Cells(grid, goal.goalFields, "goal")),
                0 => new EditorGoal(0, 0),
                2 => new EditorGoal(2, goal.goalFarbe),
                3 => new EditorGoal(3, goal.goalMoney),
                // Any other mode leaves the level without a goal.
                _ => null,
            };
        }

        var bonuses = stored.bonusList;
        // A missing bonus list counts as zero bonuses, so past this point a count above zero means
        // the list object exists.
        int anzahl = bonuses?.anzahl ?? 0;
        if (anzahl < 0 || anzahl > 6) throw new PackageFormatException($"{anzahl} bonuses in use, at most 6 fit");
        // Too few entries is an error, but surplus ones are ignored: with a count of 2 and 6
        // stored, only entries 0 and 1 are read.
        if (anzahl > 0 && (bonuses!.bonusList == null || bonuses.bonusList.Count < anzahl))
            throw new PackageFormatException($"{anzahl} bonuses in use but {bonuses.bonusList?.Count ?? 0} stored");
        level.bonusList = new EditorBonusList(anzahl);
        for (int i = 0; i < anzahl; i++)
        {
            var b = bonuses!.bonusList[i] ?? throw new PackageFormatException($"bonus {i} is missing");
            level.bonusList.AddAt(i, new EditorBonus(b.modus, Cells(grid, b.goalFields, $"bonus {i} trigger"), Cells(grid, b.barrierFields, $"bonus {i} area"), b.price));
        }
        return level;
    }

    /// <summary>
    /// Looks stored cells up by coordinates and returns the grid's objects in stored order,
    /// duplicates included. A missing list gives an empty one, while a missing or outlying cell
    /// rejects the package.
    /// </summary>
    private static List<EditorFeld> Cells(EditorFeld[,] grid, List<MetaFeld>? stored, string what)
    {
        var cells = new List<EditorFeld>();
        if (stored == null) return cells;
        int w = grid.GetLength(0), h = grid.GetLength(1);
        foreach (var s in stored)
        {
            if (s == null) throw new PackageFormatException($"a {what} cell is missing");
            // The cast to uint turns a negative number into a huge one, so one comparison covers
            // both ends: -1 becomes 4294967295. Frame cells pass; the message subtracts 2 to name
            // the play area's size.
            if ((uint)s.x >= (uint)w || (uint)s.y >= (uint)h)
                throw new PackageFormatException($"{what} cell ({s.x},{s.y}) lies outside the {w - 2} x {h - 2} board");
            cells.Add(grid[s.x, s.y]);
        }
        return cells;
    }

    // ---- memory to stored form ----

    public static MetaPackage ToMeta(EditorPackage package)
    {
        var levels = new List<MetaLevel>();
        foreach (var level in package.levels) levels.Add(ToMeta(level));
        var meta = new MetaPackage();
        meta.init(package.name, levels);
        return meta;
    }

    private static MetaLevel ToMeta(EditorLevel level)
    {
        int xMax = level.x_Max, yMax = level.y_Max;
        var stored = new MetaLevel(xMax, yMax) { levelName = level.name, spielfeldRows = new MetaFeldRow[xMax + 2] };
        var grid = new MetaFeld[xMax + 2, yMax + 2];
        for (int x = 0; x <= xMax + 1; x++)
        {
            var line = new MetaFeld[yMax + 2];
            for (int y = 0; y <= yMax + 1; y++)
            {
                var c = level.spielfeld[x, y];
                // The same object goes into the row and into the grid, so the goal, difficulty and
                // bonus lists built below refer to the very cells stored in the rows.
                line[y] = grid[x, y] = new MetaFeld(x, y)
                {
                    farbe = c.farbe,
                    bankrott = c.bankrott,
                    message = c.message,
                    presentMoney = c.presentMoney,
                    presentSurprise = c.presentSurprise,
                    tellerMine = c.tellerMine,
                };
            }
            stored.spielfeldRows[x] = new MetaFeldRow(line, yMax);
        }
        stored.difficultyMediumFelder = StoredCells(grid, level.difficultyMediumFelder);
        stored.difficultyEasyFelder = StoredCells(grid, level.difficultyEasyFelder);

        var goal = level.goal;
        if (goal != null)
        {
            // Mirrors the modes read in FromMeta: mode 1 carries cells, 2 a colour, 3 an amount of
            // money, and any other mode but 0 stores no goal. A new mode has to be added in both
            // places.
            stored.goal = goal.modus switch
            {
                1 => new MetaGoal(1, StoredCells(grid, goal.goalFields)),
                0 => new MetaGoal(0, 0),
                2 => new MetaGoal(2, goal.goalFarbe),
                3 => new MetaGoal(3, goal.goalMoney),
                _ => null,
            };
        }

        int anzahl = level.bonusList?.anzahl ?? 0;
        stored.bonusList = new MetaBonusList(anzahl);
        // Stops at the smallest of the count, 6 and the list's real length, so a list shorter than
        // its count is not read past its end.
        for (int i = 0; i < anzahl && i < 6 && level.bonusList != null && i < level.bonusList.bonusList.Count; i++)
        {
            var b = level.bonusList.bonusList[i];
            stored.bonusList.AddAt(i, new MetaBonus(b.modus, StoredCells(grid, b.goalFields), StoredCells(grid, b.barrierFields), b.price));
        }
        return stored;
    }

    private static List<MetaFeld> StoredCells(MetaFeld[,] grid, List<EditorFeld>? cells)
    {
        var stored = new List<MetaFeld>();
        if (cells == null) return stored;
        int w = grid.GetLength(0), h = grid.GetLength(1);
        // Cells outside the board are left out silently, unlike in Cells, which throws for them.
        // The match is by coordinates, so the editor's cell need not be the object in the level's
        // grid.
        foreach (var c in cells)
            if ((uint)c.x < (uint)w && (uint)c.y < (uint)h) stored.Add(grid[c.x, c.y]);
        return stored;
    }
}
