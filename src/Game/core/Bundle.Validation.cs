using Platform;

namespace Game;

public partial class Bundle
{
    /// <summary>Map points (fly-to places and markers) lie on the map, whose coordinates run from -0.5 to 0.5; far past it is no map point.</summary>
    internal const float MAP_LIMIT = 100f;
    internal const float MIN_FIELD_OF_VIEW = 0.5f, MAX_FIELD_OF_VIEW = 90f;
    internal const int MAX_STARS = 3;

    /// <summary>
    /// Checks every number of a region read from a file. Values that can be mended without losing anything
    /// (a counter below 0, a level number out of range) are clamped and logged; the answer is why the region
    /// cannot be used (a state, a star count or a map value the game never writes), or null.
    /// </summary>
    internal string? ValueProblem(int regionNr)
    {
        if (!IsMapPoint(flyDestinationLandscape) || !IsMapPoint(flyDestinationPortrait)) return "a fly-to place off the map";
        if (!IsFieldOfView(fieldOfViewLandscape) || !IsFieldOfView(fieldOfViewPortrait)) return "a zoom out of range";
        if (!IsState(bundleStatus)) return $"region state {bundleStatus}";
        for (int i = 0; i < landStatus.Length; i++)
            if (!IsState(landStatus[i])) return $"land {i} in state {landStatus[i]}";
        for (int i = 0; i < levelStatus.Length; i++)
            if (!IsState(levelStatus[i])) return $"level {i} in state {levelStatus[i]}";
        for (int i = 0; i < levelStarAnzahl.Length; i++)
            if (levelStarAnzahl[i] < 0 || levelStarAnzahl[i] > MAX_STARS) return $"level {i} with {levelStarAnzahl[i]} stars";
        for (int i = 0; i < mapMarkerPos.Length; i++)
            if (!IsMapPoint(mapMarkerPos[i])) return $"the marker of land {i} off the map";

        for (int i = 0; i < landMiniGamePlayCounter.Length; i++)
            if (landMiniGamePlayCounter[i] < 0)
            {
                Log.Write($"Progress: region {regionNr}, land {i}: {landMiniGamePlayCounter[i]} minigame plays read as 0");
                landMiniGamePlayCounter[i] = 0;
            }
        if (newLevelOpendNr < 0 || newLevelOpendNr >= LEVELS)
        {
            Log.Write($"Progress: region {regionNr}: newly opened level {newLevelOpendNr} read as 0");
            newLevelOpendNr = 0;
            isNewLevelOpened = false;
        }
        return null;
    }

    private static bool IsState(int state) => state is LOCKED or OPENED or FINISHED;

    private static bool IsFieldOfView(float v) => float.IsFinite(v) && v >= MIN_FIELD_OF_VIEW && v <= MAX_FIELD_OF_VIEW;

    private static bool IsMapPoint(SerializeableVector2 p) =>
        float.IsFinite(p.x) && float.IsFinite(p.y) && Math.Abs(p.x) <= MAP_LIMIT && Math.Abs(p.y) <= MAP_LIMIT;
}
