using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// Builds the level G.levelNrAkt of package G.levelPackageNr: the board with its frame ring, a view per field,
/// the coast walls, the goal with its flags, the bonuses with their markers and the units that start on the board.
/// A level that cannot be played is refused with a clear message before anything is built.
/// </summary>
public static class LoadSpielfeld
{
    /// <summary>Why the last load was refused, or empty.</summary>
    public static string LastError { get; private set; } = "";

    public static bool Start(string boxPrefab, string zielfeldPrefab, string boniMarkierungsPrefab, string mauer) =>
        Load(G.levelPackageNr, boxPrefab, zielfeldPrefab, boniMarkierungsPrefab, mauer, LoadOptions.Game);

    /// <summary>What the game's and the tutorial's loaders do differently.</summary>
    public sealed record LoadOptions(bool Surprises, bool KeepGoalFlags, bool BonusUnits)
    {
        public static readonly LoadOptions Game = new(true, true, true);
    }

    /// <summary>Builds level G.levelNrAkt of the given package; the field template decides which view each field gets.</summary>
    public static bool Load(int packageNr, string boxPrefab, string zielfeldPrefab, string boniMarkierungsPrefab, string mauer, LoadOptions options)
    {
        var package = LevelPackageIO.LoadViaAsset(packageNr);
        var level = package == null ? null : Check(package, packageNr, G.levelNrAkt);
        if (package == null || level == null)
        {
            // The package loader has said why already; a refused level is said here, once either way.
            if (package == null) LastError = LevelPackageIO.LastError;
            else Log.Error(LastError);
            // The last level's package must not stay behind for the difficulty set-up to colour the empty board.
            G.package = null;
            return false;
        }
        LastError = "";
        G.package = package;
        G.x_Max = level.x_Max;
        G.y_Max = level.y_Max;
        var board = new Feld[G.x_Max + 2, G.y_Max + 2];
        G.spielfeld = board;
        ForgetPreviousBoard();

        for (int x = 0; x <= G.x_Max + 1; x++)
            for (int y = 0; y <= G.y_Max + 1; y++)
            {
                var cell = level.spielfeld[x, y];
                bool frame = x == 0 || y == 0 || x == G.x_Max + 1 || y == G.y_Max + 1;
                var f = new Feld(x, y)
                {
                    // The frame ring is sea whatever the package says: rules look past the play area only into it.
                    farbe = frame ? 0 : cell.farbe,
                    bankrott = cell.bankrott,
                    presentMoney = cell.presentMoney,
                    presentSurprise = cell.presentSurprise,
                    tellerMine = cell.tellerMine,
                    isSurpriseExplosive = options.Surprises && Rng.Value < 0.5f,
                };
                board[x, y] = f;
                Spawn.With<BoxControllerNew>(boxPrefab, G.worldPosition(x, y), Quaternion.Identity).myFeld = f;
                if (frame) f.message = "X";
            }

        BuildWalls(mauer);
        BuildGoal(level, zielfeldPrefab, options.KeepGoalFlags);
        BuildBonuses(level, boniMarkierungsPrefab, options.BonusUnits);
        MoneyLedger.Rebase();
        return true;
    }

    /// <summary>Nothing static keeps pointing into the last level's board once a new one is in place.</summary>
    internal static void ForgetPreviousBoard()
    {
        MinigunTurretController.ATTACKED_FIELDS.Clear();
        LandsMemo.Forget();
        IdentifyLands.ForgetFields();
    }

    internal static void ResetStatics()
    {
        LastError = "";
        ForgetPreviousBoard();
    }

    /// <summary>Whether level <paramref name="levelNr"/> of package <paramref name="packageNr"/> exists and can be built.</summary>
    public static bool IsPlayable(int packageNr, int levelNr, out string reason)
    {
        var package = LevelPackageIO.LoadViaAsset(packageNr);
        if (package == null)
        {
            reason = LevelPackageIO.LastError;
            return false;
        }
        bool ok = Check(package, packageNr, levelNr) != null;
        reason = ok ? "" : LastError;
        LastError = "";
        return ok;
    }

    private static EditorLevel? Check(EditorPackage package, int packageNr, int levelNr)
    {
        string where = $"{LevelPackageNames.getNameOfLevelNumber(packageNr)} level {levelNr}";
        if (levelNr < 0 || levelNr >= package.levels.Count)
            return Refuse($"Level {where} cannot be played: the package has {package.levels.Count} levels");
        var level = package.levels[levelNr];
        if (level.spielfeld.GetLength(0) != level.x_Max + 2 || level.spielfeld.GetLength(1) != level.y_Max + 2)
            return Refuse($"Level {where} cannot be played: its grid does not fit its size");
        var bonuses = level.bonusList;
        if (bonuses != null)
            for (int j = 0; j < bonuses.bonusList.Count && j < 6; j++)
                if (bonuses.bonusList[j].modus == Bonus.BATTLE_TANK && bonuses.bonusList[j].barrierFields.Count == 0)
                    return Refuse($"Level {where} cannot be played: the tank bonus in slot {j} has no field to start on");
        return level;
    }

    private static EditorLevel? Refuse(string message)
    {
        LastError = message;
        return null;
    }

    private static void BuildWalls(string mauer)
    {
        for (int x = 1; x <= G.x_Max; x++)
            for (int y = 1; y <= G.y_Max; y++)
            {
                if (G.spielfeld[x, y].farbe <= 0) continue;
                var p = G.worldPosition(x, y, 0.5f);
                if (G.spielfeld[x, y + 1].farbe == 0) Spawn.Object(mauer, p + new Vector3(0, 0.5f, 0), MathX.Euler(180, 180, 180));
                if (G.spielfeld[x, y - 1].farbe == 0) Spawn.Object(mauer, p + new Vector3(0, -0.5f, 0), MathX.Euler(0, 0, 180));
                if (G.spielfeld[x - 1, y].farbe == 0) Spawn.Object(mauer, p + new Vector3(-0.5f, 0, 0), MathX.Euler(0, 0, 90));
                if (G.spielfeld[x + 1, y].farbe == 0) Spawn.Object(mauer, p + new Vector3(0.5f, 0, 0), MathX.Euler(0, 0, 270));
            }
    }

    private static void BuildGoal(EditorLevel level, string zielfeldPrefab, bool keepFlags)
    {
        var goal = level.goal;
        G.gameGoal = goal?.modus switch
        {
            0 => new GameGoal(0, 0),
            1 => GoalFields(goal, zielfeldPrefab, keepFlags),
            2 => new GameGoal(2, goal.goalFarbe),
            3 => new GameGoal(3, goal.goalMoney),
            _ => null,
        };
        if (G.gameGoal == null) Log.Write($"Level {G.levelNrAkt} has no goal");
    }

    private static GameGoal GoalFields(EditorGoal goal, string zielfeldPrefab, bool keepFlags)
    {
        var fields = new List<Feld>();
        var flags = new List<SceneObject>();
        foreach (var cell in goal.goalFields)
        {
            var f = G.spielfeld[cell.x, cell.y];
            fields.Add(f);
            flags.Add(Spawn.With<ZielfahnePrefabController>(zielfeldPrefab, G.worldPosition(f.x, f.y), Quaternion.Identity).Object);
        }
        return keepFlags ? new GameGoal(1, fields) { zielfahnenPrefabs = flags } : new GameGoal(1, fields);
    }

    private static void BuildBonuses(EditorLevel level, string boniMarkierungsPrefab, bool bonusUnits)
    {
        var stored = level.bonusList ?? new EditorBonusList(0);
        var list = new BonusList(stored.anzahl);
        for (int j = 0; j < 6 && j < stored.bonusList.Count; j++)
        {
            var slot = stored.bonusList[j];
            var triggers = slot.goalFields.Select(c => G.spielfeld[c.x, c.y]).ToList();
            var area = slot.barrierFields.Select(c => G.spielfeld[c.x, c.y]).ToList();
            var units = new List<SceneObject>();
            if (!bonusUnits) { }
            else if (slot.modus == Bonus.BATTLE_TANK)
            {
                var start = area[0];
                var tank = Spawn.With<BattleTankController2>(TankLooks.BATTLE_TANK_PREFAB, G.worldPosition(start.x, start.y), Quaternion.Identity);
                tank.initiateAndPlaceOnFeld(start);
                units.Add(tank.Object);
            }
            else if (slot.modus == Bonus.MINIGUN_TURRET)
            {
                foreach (var f in area.Where(f => f.farbe == 0))
                {
                    var turret = Spawn.With<MinigunTurretController>(TankLooks.MINIGUN_TURRET_PREFAB, G.worldPosition(f.x, f.y), Quaternion.Identity);
                    turret.standortFeld = f;
                    units.Add(turret.Object);
                }
            }
            var bonus = new Bonus(slot.modus, triggers, area, slot.price, units);
            foreach (var f in triggers)
            {
                var marker = Spawn.With<BoniMarkierungPrefabController>(boniMarkierungsPrefab, G.worldPosition(f.x, f.y), Quaternion.Identity);
                marker.bonusNr = slot.modus;
                marker.myFeld = f;
                bonus.goalFieldMarkierungsPrefabs.Add(marker.Object);
            }
            list.AddAt(j, bonus);
        }
        G.bonusList = list;
    }
}
