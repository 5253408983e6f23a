using System.Numerics;
using System.Runtime.CompilerServices;
using Platform;

namespace Game;

/// <summary>The static state of the level being played: the board, its lands, the selection and the turn's modes.</summary>
public static class G
{
    public static EditorPackage? package;
    public static int levelPackageNr;
    public static int levelNrAkt;
    public static int x_Max = 40;
    public static int y_Max = 40;
    public static int difficulty = 2;
    public static int DIFFICULTY_HARD = 0;
    public static int DIFFICULTY_MEDIUM = 1;
    public static int DIFFICULTY_EASY = 2;
    public static bool isGameWon;
    public static bool isTestMode;
    public static Feld[,] spielfeld = new Feld[42, 42];
    public static GameGoal? gameGoal;
    public static float gameGoalProgress;
    public static BonusList bonusList = new(0);
    public static int bonusNrAkt;
    public static List<List<List<Feld>>> playerLandsList = new();
    public static List<List<Feld>> singleFeldList = new();
    private static Land? selectedLand;
    public static List<Feld>? allBoniTriggerFields;
    public static DraggedObject draggedObject = new(DraggedObject.TYP_FIGHTER, 1, null);
    public static int HUMAN_FARBE = 1;
    public static int inputModus = 1;
    public static int inputBonusModus;
    public static int popupWinStatus;
    public static bool debug_modus;

    public const int INPUT_COMPUTER_TURN = 0;
    public const int INPUT_PLAYERS_TURN = 1;
    public const int INPUT_WAIT_FOR_BONUS = 2;
    public const int INPUT_MONEY_TRANSFER = 3;
    public const int INPUT_ROCKET_LAUNCHER = 4;
    public const int INPUT_PROPAGANDA_ATTACK = 5;
    public const int INPUT_EARN_EXTRA_MONEY = 6;
    public const int INPUT_OVERTAKE_LAND = 7;
    public const int INPUT_TOGGLE_BARRIER = 8;
    public const int INPUT_LAY_BOMBS = 9;
    public const int INPUT_BATTLE_TANK = 10;
    public const int INPUT_MINIGUN_TURRET = 11;
    public const int INPUT_COMMANCHE = 12;
    public const int INPUT_BIG_BOMB = 13;
    public const int INPUT_KIDNAP_UFO = 14;
    public const int INPUT_MINIGAME_BONUS = 20;

    public const int INPUTBONUS_PAYLAND = 0;
    public const int INPUTBONUS_DESTINATION_A = 1;
    public const int INPUTBONUS_DESTINATION_B = 2;

    public const int POPUP_STATUS_OFF = 0;
    public const int POPUP_STATUS_GAMEINFO = 1;
    public const int POPUP_STATUS_GAMEWON = 2;
    public const int POPUP_STATUS_GAMELOST = 3;
    public const int POPUP_LEVEL_MENU = 4;
    public const int POPUP_TUTORIAL_WELCOME = 5;

    /// <summary>The values G has before any level is played (tests start from here).</summary>
    public static void Reset()
    {
        package = null;
        levelPackageNr = 0;
        levelNrAkt = 0;
        x_Max = 40;
        y_Max = 40;
        difficulty = 2;
        DIFFICULTY_HARD = 0;
        DIFFICULTY_MEDIUM = 1;
        DIFFICULTY_EASY = 2;
        isGameWon = false;
        isTestMode = false;
        spielfeld = new Feld[42, 42];
        gameGoal = null;
        gameGoalProgress = 0;
        bonusList = new BonusList(0);
        bonusNrAkt = 0;
        playerLandsList = new();
        singleFeldList = new();
        selectedLand = null;
        allBoniTriggerFields = null;
        draggedObject = new DraggedObject(DraggedObject.TYP_FIGHTER, 1, null);
        HUMAN_FARBE = 1;
        inputModus = 1;
        inputBonusModus = 0;
        popupWinStatus = 0;
        debug_modus = false;
        forgetLandPowers();
        landPowers = Array.Empty<int[]>();
    }

    // ---- the board ----

    /// <summary>The field at (x, y), or none outside the grid.</summary>
    public static Feld? feldAt(int x, int y)
    {
        var b = spielfeld;
        if ((uint)x >= (uint)b.GetLength(0) || (uint)y >= (uint)b.GetLength(1)) return null;
        return b[x, y];
    }

    /// <summary>World position of field (x, y) on the board plane (integer halves).</summary>
    public static Vector3 worldPosition(int x, int y, float z = 0f) => new(x - x_Max / 2, y - y_Max / 2, z);

    /// <summary>The fields of a land of the current identification; none for −1, grey, sea or a number past the colour's count.</summary>
    public static List<Feld>? fieldsOfLand(Land? land) => land == null ? null : fieldsOfLand(land.farbe, land.landNr);

    public static List<Feld>? fieldsOfLand(int farbe, int landNr)
    {
        if (landNr < 0 || farbe < 0 || farbe >= playerLandsList.Count) return null;
        var lands = playerLandsList[farbe];
        return landNr < lands.Count ? lands[landNr] : null;
    }

    /// <summary>The fields of the land, or none with a log line: for the steps that change money.</summary>
    internal static List<Feld>? fieldsOfLandOrLog(int farbe, int landNr, string step)
    {
        var fields = fieldsOfLand(farbe, landNr);
        if (fields == null) Log.Write($"{step} skipped: Land({farbe},{landNr}) names no land");
        return fields;
    }

    /// <summary>Whether the handle names a land of the current identification.</summary>
    public static bool isLand(Land? land) => fieldsOfLand(land) != null;

    // ---- lands ----

    public static int getFactoryPointsOfLand(Land? land) => getPlaceOfFirstFactoryInLand(land)?.factoryPoints ?? 0;

    public static Feld? getPlaceOfFirstFactoryInLand(Land? land)
    {
        var fields = fieldsOfLand(land);
        if (fields == null) return null;
        foreach (var f in fields) if (f.factory) return f;
        return null;
    }

    /// <summary>
    /// Every money change the player sees: to the land's first bank, with |delta| coins on random fields of the land.
    /// A handle that names no land changes nothing and is logged.
    /// </summary>
    public static void addFactoryPointsOfLand(Land? land, int deltaFactoryPoints)
    {
        var fields = fieldsOfLand(land);
        if (fields == null)
        {
            if (deltaFactoryPoints != 0)
                Log.Write($"Money change of {deltaFactoryPoints} dropped: {(land == null ? "no land handle" : land + " names no land")}");
            return;
        }
        getPlaceOfFirstFactoryInLand(land)?.addFactoryPoints(deltaFactoryPoints);
        int coins = Math.Abs(deltaFactoryPoints);
        if (coins == 0 || !Templates.Exists(BoardTemplates.DOLLAR_PREFAB)) return;
        for (int i = 0; i < coins; i++)
        {
            var f = fields[Rng.Cosmetic.Range(0, fields.Count)];
            var coin = Templates.Create(BoardTemplates.DOLLAR_PREFAB, worldPosition(f.x, f.y), Quaternion.Identity);
            var dollar = coin.GetComponent<DollarController>();
            if (dollar != null) dollar.flyUp = deltaFactoryPoints <= 0;
        }
    }

    public static int getPowerOfLand(Land? land) => land == null ? 0 : getPowerOfLand(land.farbe, land.landNr);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static int getPowerOfLand(int farbe, int landNr)
    {
        var fields = fieldsOfLand(farbe, landNr);
        if (fields == null) return 0;
        bool remembering = powersRemembered && ReferenceEquals(powersOfLands, playerLandsList) && ReferenceEquals(powersOfBoard, spielfeld);
        if (remembering && farbe < landPowers.Length && landNr < landPowers[farbe].Length && landPowers[farbe][landNr] > 0)
            return landPowers[farbe][landNr] - 1;
        int best = 0;
        foreach (var f in fields) if (f.fighterType > best) best = f.fighterType;
        if (remembering && farbe < landPowers.Length && landNr < landPowers[farbe].Length) landPowers[farbe][landNr] = best + 1;
        return best;
    }

    // Each land's highest robot level plus one, 0 while not yet walked; kept only between remember and forget.
    private static int[][] landPowers = Array.Empty<int[]>();
    private static bool powersRemembered;
    private static List<List<List<Feld>>>? powersOfLands;
    private static Feld[,]? powersOfBoard;

    /// <summary>
    /// From here until <see cref="forgetLandPowers"/>, each land's power is walked once and then answered from
    /// memory. The computer's field rating asks for the same few lands thousands of times while it changes no
    /// robot, colour or land; call it only around such stretches. A new identification or board is never answered
    /// from memory.
    /// </summary>
    public static void rememberLandPowers()
    {
        var lands = playerLandsList;
        if (landPowers.Length < lands.Count) Array.Resize(ref landPowers, lands.Count);
        for (int c = 0; c < landPowers.Length; c++)
        {
            int count = c < lands.Count ? lands[c].Count : 0;
            if (landPowers[c] == null || landPowers[c].Length < count) landPowers[c] = new int[Math.Max(count, 8)];
            else Array.Clear(landPowers[c]);
        }
        powersOfLands = lands;
        powersOfBoard = spielfeld;
        powersRemembered = true;
        ratingWindow = new object();
    }

    // Stands for one stretch between remember and forget: fields keep their defence and threat level for it.
    private static object? ratingWindow;

    /// <summary>The stretch the remembered powers hold for, or none: within it a field may remember its own levels.</summary>
    internal static object? RatingWindow =>
        powersRemembered && ReferenceEquals(powersOfLands, playerLandsList) && ReferenceEquals(powersOfBoard, spielfeld) ? ratingWindow : null;

    /// <summary>Every power query walks its land again.</summary>
    public static void forgetLandPowers()
    {
        powersRemembered = false;
        ratingWindow = null;
        powersOfLands = null;
        powersOfBoard = null;
    }

    public static int getPowerOfAllFightersOfLand(Land? land)
    {
        var fields = fieldsOfLand(land);
        if (fields == null) return 0;
        int sum = 0;
        foreach (var f in fields) sum += f.fighterType;
        return sum;
    }

    public static int getNrofMoveableFightersOfLand(Land? land)
    {
        var fields = fieldsOfLand(land);
        if (fields == null) return 0;
        int n = 0;
        foreach (var f in fields) if (f.fighterType >= 1 && f.isFighterMoveable) n++;
        return n;
    }

    public static int getNrofTowersOfLand(Land? land)
    {
        var fields = fieldsOfLand(land);
        if (fields == null) return 0;
        int n = 0;
        foreach (var f in fields) if (f.tower) n++;
        return n;
    }

    public static int getNrofBancruptFieldsOfLand(Land? land)
    {
        var fields = fieldsOfLand(land);
        if (fields == null) return 0;
        int n = 0;
        foreach (var f in fields) if (f.bankrott) n++;
        return n;
    }

    public static int getNrofCountableFieldsOfLand(Land? land)
    {
        var fields = fieldsOfLand(land);
        if (fields == null) return 0;
        int n = 0;
        foreach (var f in fields) if (!f.bankrott) n++;
        return n;
    }

    /// <summary>The land's number of fields plus one (a land of 5 answers 6); the strategies rely on this value.</summary>
    public static int getSizeOfLand(Land? land)
    {
        var fields = fieldsOfLand(land);
        return fields == null ? 0 : fields.Count + 1;
    }

    /// <summary>The most valuable field: bank by its money, robot 10 per level, tower 15; ties go to the later field.</summary>
    public static Feld? getBestAttackGoal(Land? land)
    {
        var fields = fieldsOfLand(land);
        if (fields == null) return null;
        Feld? best = null;
        int bestValue = 0;
        foreach (var f in fields)
        {
            int value = 0;
            if (f.factory) value = f.factoryPoints;
            if (f.fighterType >= 1) value = 10 * f.fighterType;
            if (f.tower) value = 15;
            if (value >= bestValue)
            {
                bestValue = value;
                best = f;
            }
        }
        return best;
    }

    /// <summary>The land holding (x, y): grey answers Land(7, −1); a field in no land Land(farbe, −1).</summary>
    public static Land getLandNrOfFeld(int x, int y)
    {
        var feld = feldAt(x, y);
        if (feld == null) return new Land(0, Land.NO_LAND);
        int farbe = feld.farbe;
        if (farbe == 7) return new Land(7, Land.NO_LAND);
        if (farbe >= 0 && farbe < playerLandsList.Count)
        {
            var lands = playerLandsList[farbe];
            for (int n = 0; n < lands.Count; n++)
                if (lands[n].Contains(feld)) return new Land(farbe, n);
        }
        return new Land(farbe, Land.NO_LAND);
    }

    /// <summary>World centre of the land's bounding box, and its larger extent in fields as z.</summary>
    public static Vector3 getMidPointAndMaxRadiusOfLand(Land? land)
    {
        var fields = fieldsOfLand(land);
        if (fields == null) return Vector3.Zero;
        int minX = x_Max, minY = y_Max, maxX = 0, maxY = 0;
        foreach (var f in fields)
        {
            if (f.x < minX) minX = f.x;
            if (f.y < minY) minY = f.y;
            if (f.x > maxX) maxX = f.x;
            if (f.y > maxY) maxY = f.y;
        }
        return new Vector3((maxX - minX) * 0.5f + minX - x_Max / 2, (maxY - minY) * 0.5f + minY - y_Max / 2, Math.Max(maxX - minX, maxY - minY));
    }

    public static void selectLand(Land land)
    {
        selectedLand = land;
        if (land.landNr == Land.NO_LAND) deHighlightLands();
        else highlightLand(land);
    }

    public static void highlightLand(Land land)
    {
        deHighlightLands();
        var fields = fieldsOfLand(land);
        if (fields == null) return;
        foreach (var f in fields) f.isHighlighted = true;
    }

    public static void deHighlightLands()
    {
        for (int x = 1; x <= x_Max; x++)
            for (int y = 1; y <= y_Max; y++)
            {
                var f = feldAt(x, y);
                if (f != null) f.isHighlighted = false;
            }
    }

    public static Land getSelectedLand() => selectedLand ??= new Land(HUMAN_FARBE, Land.NO_LAND);

    public static int getSelectedLandFactoryPoints() => selectedLand == null ? 0 : getFactoryPointsOfLand(selectedLand);

    public static int getNrofAllMoveableFighters()
    {
        int n = 0;
        for (int x = 1; x <= x_Max; x++)
            for (int y = 1; y <= y_Max; y++)
            {
                var f = feldAt(x, y);
                if (f != null && f.farbe == HUMAN_FARBE && f.fighterType >= 1 && f.isFighterMoveable) n++;
            }
        if (draggedObject.objectTyp == DraggedObject.TYP_FIGHTER && draggedObject.fighterTyp >= 1) n++;
        return n;
    }

    public static int getNrofAllRichFactories()
    {
        int n = 0;
        for (int x = 1; x <= x_Max; x++)
            for (int y = 1; y <= y_Max; y++)
            {
                var f = feldAt(x, y);
                if (f != null && f.farbe == HUMAN_FARBE && f.factory && f.factoryPoints >= 10) n++;
            }
        return n;
    }
}
