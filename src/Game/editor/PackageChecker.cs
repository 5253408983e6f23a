using System.Globalization;
using System.Text;
using Platform;

namespace Game;

/// <summary>
/// Developer reports over the sixty game packages, written to the developer log: the check of colour goals,
/// goal fields and bonus triggers that cannot work, and the list of every level's bonuses.
/// </summary>
public static class PackageChecker
{
    public const int LEVELS_CHECKED = 15;
    public const string REGION_HEADER = "**************";
    public const string LAND_HEADER = "******";

    /// <summary>Runs the check; answers the number of packages with findings.</summary>
    public static int Check()
    {
        int withFindings = 0;
        for (int r = 0; r <= 5; r++)
        {
            Log.Write(REGION_HEADER + GameText.getBundleShownNames()[r]);
            for (int l = 0; l <= 9; l++)
            {
                var package = LevelPackageIO.Load(r * 10 + l);
                if (package == null)
                {
                    Log.Write($"Package {r * 10 + l} ({PackageChooseGUIEventsManager.getLandName(r, l)}) could not be loaded: {LevelPackageIO.LastError}");
                    continue;
                }
                var report = Report(package);
                if (report.Length == 0) continue;
                withFindings++;
                Log.Write(LAND_HEADER + PackageChooseGUIEventsManager.getLandName(r, l));
                Log.Write(report);
            }
        }
        return withFindings;
    }

    /// <summary>The findings of one package as one text: colour goals, then goal fields, then bonus triggers; empty when none.</summary>
    public static string Report(EditorPackage package)
    {
        int count = Math.Min(LEVELS_CHECKED, package.levels.Count);
        // A short package is checked as far as it goes; the shortfall is worth a line of its own.
        if (count < LEVELS_CHECKED)
            Log.Write($"Package \"{package.name}\" holds {package.levels.Count} levels, not {LEVELS_CHECKED}; levels 0 to {count - 1} are checked");
        var text = new StringBuilder();

        bool first = true;
        for (int k = 0; k < count; k++)
        {
            var goal = package.levels[k].goal;
            if (goal == null || goal.modus != EditorGoal.CONQUER_COLOR || goal.goalFarbe is >= 2 and <= 6) continue;
            if (first) { text.Append("Unzulässige EnemyColorGoal: "); first = false; }
            Finding(text, k);
        }

        first = true;
        for (int k = 0; k < count; k++)
        {
            var level = package.levels[k];
            var goal = level.goal;
            if (goal == null || goal.modus != EditorGoal.CONQUER_PART_AREA || goal.goalFields == null) continue;
            foreach (var field in goal.goalFields)
            {
                if (Reachable(level, field)) continue;
                if (first) { text.Append("Zielfelder nicht erreichbar: "); first = false; }
                Finding(text, k);
            }
        }

        first = true;
        for (int k = 0; k < count; k++)
        {
            var level = package.levels[k];
            if (level.bonusList == null) continue;
            // All six slots, those beyond the count too.
            foreach (var bonus in level.bonusList.bonusList)
            {
                if (bonus?.goalFields == null) continue;
                foreach (var field in bonus.goalFields)
                {
                    if (Reachable(level, field)) continue;
                    if (first) { text.Append("Bonus: Triggerfelder nicht erreichbar: "); first = false; }
                    Finding(text, k);
                }
            }
        }
        return text.ToString();
    }

    private static void Finding(StringBuilder text, int k) => text.Append(k.ToString(CultureInfo.InvariantCulture)).Append(", ");

    /// <summary>The level's own cell at the field's place holds a colour 1 to 7; a place off the board never does.</summary>
    private static bool Reachable(EditorLevel level, EditorFeld? field)
    {
        if (field == null) return false;
        var board = level.spielfeld;
        if ((uint)field.x >= (uint)board.GetLength(0) || (uint)field.y >= (uint)board.GetLength(1)) return false;
        var cell = board[field.x, field.y];
        return cell != null && cell.farbe is >= 1 and <= 7;
    }

    /// <summary>Every level's bonuses, region by region and land by land, logged as one entry; answers the text.</summary>
    public static string BonusReport()
    {
        var text = new StringBuilder();
        for (int r = 0; r <= 5; r++)
        {
            text.Append("\n\n").Append(REGION_HEADER).Append(GameText.getBundleShownNames()[r]);
            var names = GameText.getCountriesShownNames(r);
            for (int l = 0; l <= 9; l++)
            {
                var package = LevelPackageIO.Load(r * 10 + l);
                text.Append('\n').Append(l < names.Count ? names[l] : "").Append('\n');
                if (package == null) continue;
                int count = Math.Min(LEVELS_CHECKED, package.levels.Count);
                for (int k = 0; k < count; k++)
                {
                    var list = package.levels[k].bonusList;
                    if (list == null || list.anzahl <= 0) continue;
                    text.Append(k.ToString(CultureInfo.InvariantCulture)).Append(": ");
                    for (int j = 0; j < list.anzahl && j < list.bonusList.Count; j++)
                        text.Append(HelpText.helpBonusButtonTitle(list.bonusList[j].modus)).Append(' ');
                }
            }
        }
        var all = text.ToString();
        Log.Write(all);
        return all;
    }
}
