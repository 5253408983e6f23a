/*
 * Keeps two parallel lists, board snapshots and per-colour figures, which AddTurnEndStatistic
 * extends together so that one index names the same moment in both. GameMovie replays the
 * snapshots by index, while Series and Max read the figures as points and maxima. Clearing
 * installs new lists instead of emptying the old ones, so a list reference taken earlier keeps the
 * old records.
 */
using System.Numerics;

namespace Game;

/// <summary>One snapshot and one statistic per completed computer turn, record 0 being the level start.</summary>
public static class GameStatisics
{
    public static List<GameSnapshot> gameSnapshots = new();
    public static List<GameStatistic> gameStatistics = new();

    public static void Init() => clearList();

    public static void clearList()
    {
        gameSnapshots = new List<GameSnapshot>();
        gameStatistics = new List<GameStatistic>();
    }

    public static void AddTurnEndStatistic()
    {
        gameSnapshots.Add(new GameSnapshot());
        gameStatistics.Add(new GameStatistic());
    }

    /// <summary>
    /// Record 0 counts too: with records 0 to 3 this answers 4.
    /// </summary>
    public static int getRundenAnzahl() => gameStatistics.Count;

    public static List<Vector2> getSeriesBiggestLand(int farbNr) => Series(s => s.biggestLandOfFarbNr, farbNr);
    public static List<Vector2> getSeriesTotalLand(int farbNr) => Series(s => s.totalLandOfFarbNr, farbNr);
    public static List<Vector2> getSeriesFighterPower(int farbNr) => Series(s => s.fighterPowerOfFarbNr, farbNr);
    public static List<Vector2> getSeriesTotalMoney(int farbNr) => Series(s => s.totalMoneyOfFarbNr, farbNr);

    public static int getMaxValueBiggestLand() => Max(s => s.biggestLandOfFarbNr);
    public static int getMaxValueTotalLand() => Max(s => s.totalLandOfFarbNr);
    public static int getMaxValueTotalFighter() => Max(s => s.fighterPowerOfFarbNr);
    public static int getMaxValueTotalMoney() => Max(s => s.totalMoneyOfFarbNr);

    private static List<Vector2> Series(Func<GameStatistic, int[]> figure, int farbNr)
    {
        var points = new List<Vector2>(gameStatistics.Count);
        for (int i = 0; i < gameStatistics.Count; i++)
        {
            var values = figure(gameStatistics[i]);
            // X is the record's index. A colour outside the array yields zeros, so the series
            // still has one point per record.
            points.Add(new Vector2(i, farbNr >= 0 && farbNr < values.Length ? values[farbNr] : 0));
        }
        return points;
    }

    // Starts at 0, so the maxima never answer less than 0.
    private static int Max(Func<GameStatistic, int[]> figure)
    {
        // Runs over all colours and records, so one maximum bounds every colour's series of that
        // figure.
        int max = 0;
        foreach (var s in gameStatistics)
            foreach (var v in figure(s))
                if (v > max) max = v;
        return max;
    }
}
