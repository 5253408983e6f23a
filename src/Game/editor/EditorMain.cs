using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// The editor's scene driver: opens the level package, builds one cell view per cell of the shown level and
/// carries out the show, clear, add and insert requests that the panels leave in <see cref="E"/>, once a frame.
/// </summary>
public sealed class EditorMain : Behaviour
{
    public const string BOX_TAG = EditorTemplates.BOX_EDITOR;

    /// <summary>Template of a cell view.</summary>
    public string boxPrefab = EditorTemplates.BOX_EDITOR;
    public int inputModusOLD;
    public int bonusAktOLD;

    /// <summary>Counts every board built (shown, cleared, added, inserted), so that the panels can follow the level.</summary>
    public int BoardVersion { get; private set; }

    /// <summary>The views of the board shown now, in build order (x outer, y inner).</summary>
    public List<EditorBoxController> Views { get; } = new();

    public override void OnStart()
    {
        G.draggedObject = new DraggedObject(DraggedObject.TYP_NULL, 0, null);
        G.inputModus = 1;
        LoadLevelPackage();
        showLevel(0);
    }

    public override void OnFrame()
    {
        pointer.Step(this);
        CommandStep();
    }

    private readonly EditorBoardPointer pointer = new();

    /// <summary>The view of cell (x, y) of the board shown, or none outside it.</summary>
    public EditorBoxController? ViewAt(int x, int y)
    {
        if (x < 0 || y < 0 || x > E.x_Max + 1 || y > E.y_Max + 1) return null;
        int i = x * (E.y_Max + 2) + y;
        return i < Views.Count ? Views[i] : null;
    }

    /// <summary>The requests in their fixed order, then the labels when the mode or the bonus slot changed.</summary>
    public void CommandStep()
    {
        if (E.showNewLevel)
        {
            E.showNewLevel = false;
            showLevel(E.levelNrAkt);
        }
        if (E.clsLevel)
        {
            E.clsLevel = false;
            clsLevel(E.levelNrAkt, E.new_X, E.new_Y);
        }
        if (E.addLevel)
        {
            E.addLevel = false;
            addLevel(E.new_X, E.new_Y);
        }
        if (E.insertLevel)
        {
            E.insertLevel = false;
            insertLevel(E.new_X, E.new_Y, E.insertPosition);
        }
        if (E.inputModus != inputModusOLD || E.bonusAkt != bonusAktOLD)
        {
            EditorUtilities.updateAllMessages();
            inputModusOLD = E.inputModus;
            bonusAktOLD = E.bonusAkt;
        }
    }

    /// <summary>
    /// Opens package <see cref="E.levelPackageNr"/>. A package that is missing, cannot be read or holds no level
    /// opens as one empty level, so that the editor always has a level to show.
    /// </summary>
    public void LoadLevelPackage()
    {
        var package = LevelPackageIO.Load(E.levelPackageNr);
        if (package == null)
        {
            Log.Write($"Editor: package {E.levelPackageNr} could not be opened ({LevelPackageIO.LastError}); it starts with one empty level");
            package = new EditorPackage { name = LevelPackageNames.getNameOfLevelNumber(E.levelPackageNr) };
        }
        if (package.levels.Count == 0)
        {
            if (LevelPackageIO.LastError.Length == 0) Log.Write($"Editor: package {E.levelPackageNr} holds no level; it starts with one empty level");
            package.addLevel(EmptyLevel(EMPTY_SIZE, EMPTY_SIZE, "New"));
        }
        E.package = package;
    }

    /// <summary>Size of the level a package without levels starts with.</summary>
    public const int EMPTY_SIZE = 10;

    public void showLevel(int levelNr)
    {
        var package = E.package;
        if (package == null || levelNr < 0 || levelNr >= package.levels.Count)
        {
            Log.Write($"Editor: there is no level {levelNr} to show");
            return;
        }
        eraseAllBoxes();
        var level = package.levels[levelNr];
        E.packageName = package.name;
        E.levelNrAkt = levelNr;
        E.levelNameAkt = level.name;
        E.x_Max = level.x_Max;
        E.y_Max = level.y_Max;

        var board = new EditorFeld[level.x_Max + 2, level.y_Max + 2];
        for (int x = 0; x <= level.x_Max + 1; x++)
            for (int y = 0; y <= level.y_Max + 1; y++)
            {
                var cell = level.spielfeld[x, y];
                board[x, y] = cell;
                CreateView(cell, x, y);
                if (IsFrame(x, y)) cell.message = "X";
            }
        E.spielfeld = board;

        level.goal ??= new EditorGoal(EditorGoal.CONQUER_COMPLETE_AREA, 0);
        E.editorGoal = level.goal;
        level.bonusList ??= new EditorBonusList(0);
        E.editorBonusList = level.bonusList;
        BoardVersion++;
        EditorUtilities.updateAllMessages();
    }

    public void clsLevel(int levelNr, int new_X, int new_Y)
    {
        var package = E.package;
        if (package == null || levelNr < 0 || levelNr >= package.levels.Count) return;
        var level = BuildEmptyBoard(new_X, new_Y);
        level.name = package.levels[levelNr].name;
        package.levels[levelNr] = level;
        EditorUtilities.updateAllMessages();
    }

    public void addLevel(int new_X, int new_Y)
    {
        var package = E.package;
        if (package == null) return;
        var level = BuildEmptyBoard(new_X, new_Y);
        level.name = "New";
        package.levels.Add(level);
        E.levelNrAkt = package.levels.Count - 1;
        EditorUtilities.updateAllMessages();
    }

    public void insertLevel(int new_X, int new_Y, int insertPosition)
    {
        var package = E.package;
        if (package == null) return;
        int at = Math.Clamp(insertPosition, 0, package.levels.Count);
        var level = BuildEmptyBoard(new_X, new_Y);
        level.name = "New";
        package.levels.Insert(at, level);
        E.levelNrAkt = at;
        EditorUtilities.updateAllMessages();
    }

    /// <summary>An empty sea board with its views; <see cref="E"/> shows it. The caller puts the level into the package.</summary>
    private EditorLevel BuildEmptyBoard(int w, int h)
    {
        w = Math.Max(1, w);
        h = Math.Max(1, h);
        eraseAllBoxes();
        E.x_Max = w;
        E.y_Max = h;
        var level = EmptyLevel(w, h, "Default");
        E.spielfeld = level.spielfeld;
        for (int x = 0; x <= w + 1; x++)
            for (int y = 0; y <= h + 1; y++)
                CreateView(level.spielfeld[x, y], x, y);
        E.editorGoal = level.goal;
        E.editorBonusList = level.bonusList;
        BoardVersion++;
        return level;
    }

    /// <summary>A sea level of the given size, frame cells labelled "X", with a complete-area goal and no bonus.</summary>
    public static EditorLevel EmptyLevel(int w, int h, string name)
    {
        var board = new EditorFeld[w + 2, h + 2];
        for (int x = 0; x <= w + 1; x++)
            for (int y = 0; y <= h + 1; y++)
            {
                bool frame = x == 0 || y == 0 || x == w + 1 || y == h + 1;
                board[x, y] = new EditorFeld(x, y) { farbe = 0, bankrott = false, message = frame ? "X" : " " };
            }
        return new EditorLevel(board, w, h)
        {
            name = name,
            goal = new EditorGoal(EditorGoal.CONQUER_COMPLETE_AREA, 0),
            bonusList = new EditorBonusList(0),
        };
    }

    private static bool IsFrame(int x, int y) => x == 0 || y == 0 || x == E.x_Max + 1 || y == E.y_Max + 1;

    /// <summary>Where the view of cell (x, y) stands: halves rounded toward zero, as the game's board does.</summary>
    public static Vector3 BoardPosition(int x, int y) => new(x - E.x_Max / 2, y - E.y_Max / 2, 0);

    private void CreateView(EditorFeld cell, int x, int y)
    {
        var obj = Templates.Create(boxPrefab, BoardPosition(x, y), Quaternion.Identity);
        obj.Tag = BOX_TAG;
        var view = obj.GetComponent<EditorBoxController>();
        if (view == null) return;
        view.myFeld = cell;
        Views.Add(view);
    }

    public void eraseAllBoxes()
    {
        foreach (var o in SceneObject.FindAllWithTag(BOX_TAG)) SceneObject.DestroyNow(o);
        Views.Clear();
    }

    // ---- package generators, run by hand from a debugger or a tool; the game never calls them ----

    /// <summary>Builds the three-level "Tutorial" package and writes it as package 0 to "levels.dat".</summary>
    public static bool CreateAndSaveLevelPackage() => LevelPackageIO.Save(BuildTutorialPackage(), 0);

    /// <summary>The generator's package: three shaped boards of random colours, each with three goal fields of its own board.</summary>
    public static EditorPackage BuildTutorialPackage()
    {
        var package = new EditorPackage { name = "Tutorial" };
        for (int n = 0; n < EditorShapes.Names.Length; n++)
        {
            var (w, h) = EditorShapes.Sizes[n];
            var board = new EditorFeld[w + 2, h + 2];
            for (int x = 0; x <= w + 1; x++)
                for (int y = 0; y <= h + 1; y++)
                {
                    var cell = new EditorFeld(x, y, " ") { farbe = Rng.Range(1, 7) };
                    if (!EditorShapes.IsLand(n, x, y)) cell.farbe = 0;
                    board[x, y] = cell;
                }
            // The goal fields are cells of the level's own board, so that the level stands on its own.
            var goalFields = new List<EditorFeld> { board[20, 20], board[21, 21], board[22, 22] };
            package.addLevel(new EditorLevel(board, w, h)
            {
                name = EditorShapes.Names[n],
                goal = new EditorGoal(EditorGoal.CONQUER_PART_AREA, goalFields),
                bonusList = new EditorBonusList(0),
            });
        }
        return package;
    }
}
