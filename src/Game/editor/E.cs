namespace Game;

/// <summary>
/// The level editor's static state. Every editor control talks to the others only through these fields:
/// controls set numbers and request flags, the board controller carries the requests out on its next frame.
/// The mode numbers are fields, not constants, and code compares against the fields.
/// </summary>
public static class E
{
    public static EditorGoal? editorGoal;
    public static EditorBonusList? editorBonusList;
    public static EditorFeld[,] spielfeld = new EditorFeld[42, 42];
    public static EditorPackage? package;
    public static int levelPackageNr;
    public static string packageName = "Testpackage";
    public static string levelNameAkt = "The Beginning";
    public static int levelNrAkt;
    public static int x_Max, y_Max;
    public static bool showNewLevel;
    public static bool clsLevel;
    public static int new_X, new_Y;
    public static bool addLevel;
    public static bool insertLevel;
    public static int insertPosition;

    public static int inputModus;
    public static int INPUTMODUS_DRAW_LEVEL = 0;
    public static int INPUTMODUS_GOAL = 1;
    public static int INPUTMODUS_BONUS = 2;
    public static int bonusAkt;

    public static int inputDrawModus;
    public static int INPUTMODUS_DRAW_LEVEL_FARBE = 0;
    public static int farbe = 1;
    public static int levelDifficulty;
    public static int INPUTMODUS_DRAW_DIFFICULTY_HARD = 0;
    public static int INPUTMODUS_DRAW_DIFFICULTY_MEDIUM = 1;
    public static int INPUTMODUS_DRAW_DIFFICULTY_EASY = 2;
    public static int INPUTMODUS_DRAW_LEVEL_OBJECTS = 1;
    public static int objectNr;
    public static int INPUTMODUS_DRAW_LEVEL_OBJECTS_PRESENTMONEY = 0;
    public static int INPUTMODUS_DRAW_LEVEL_OBJECTS_PRESENTSURPRISE = 1;
    public static int INPUTMODUS_DRAW_LEVEL_OBJECTS_TELLERMINE = 2;
    public static int colorOfLastClickedField = 1;

    /// <summary>Back to the values of a fresh run.</summary>
    public static void ResetStatics()
    {
        editorGoal = null;
        editorBonusList = null;
        spielfeld = new EditorFeld[42, 42];
        package = null;
        levelPackageNr = 0;
        packageName = "Testpackage";
        levelNameAkt = "The Beginning";
        levelNrAkt = 0;
        x_Max = y_Max = 0;
        showNewLevel = clsLevel = addLevel = insertLevel = false;
        new_X = new_Y = 0;
        insertPosition = 0;
        inputModus = 0;
        INPUTMODUS_DRAW_LEVEL = 0;
        INPUTMODUS_GOAL = 1;
        INPUTMODUS_BONUS = 2;
        bonusAkt = 0;
        inputDrawModus = 0;
        INPUTMODUS_DRAW_LEVEL_FARBE = 0;
        farbe = 1;
        levelDifficulty = 0;
        INPUTMODUS_DRAW_DIFFICULTY_HARD = 0;
        INPUTMODUS_DRAW_DIFFICULTY_MEDIUM = 1;
        INPUTMODUS_DRAW_DIFFICULTY_EASY = 2;
        INPUTMODUS_DRAW_LEVEL_OBJECTS = 1;
        objectNr = 0;
        INPUTMODUS_DRAW_LEVEL_OBJECTS_PRESENTMONEY = 0;
        INPUTMODUS_DRAW_LEVEL_OBJECTS_PRESENTSURPRISE = 1;
        INPUTMODUS_DRAW_LEVEL_OBJECTS_TELLERMINE = 2;
        colorOfLastClickedField = 1;
    }

    /// <summary>The level shown, or none while the package has none.</summary>
    public static EditorLevel? ShownLevel =>
        package != null && levelNrAkt >= 0 && levelNrAkt < package.levels.Count ? package.levels[levelNrAkt] : null;

    /// <summary>Number of levels in the open package.</summary>
    public static int LevelCount => package?.levels.Count ?? 0;
}
