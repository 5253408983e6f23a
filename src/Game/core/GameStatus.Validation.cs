using Platform;

namespace Game;

public partial class GameStatus
{
    /// <summary>
    /// Why a record read from a file cannot be used, or null: its shape first, then every number. Numbers that
    /// can be mended without loss (the region or level shown last, a counter below 0) are clamped and logged.
    /// </summary>
    internal string? Problem()
    {
        var shape = ShapeProblem();
        if (shape != null) return shape;
        for (int b = 0; b < bundles.Count; b++)
        {
            var problem = bundles[b].ValueProblem(b);
            if (problem != null) return $"region {b}: {problem}";
        }
        collectedMiniGameStars = Mended(collectedMiniGameStars, 0, int.MaxValue, "collected minigame stars");
        lastChangedBundleNr = Mended(lastChangedBundleNr, 0, Bundle.BUNDLE_MAX - 1, "last region");
        lastChangedLandNr = Mended(lastChangedLandNr, 0, Bundle.LANDS - 1, "last land");
        lastChangedLevelNr = Mended(lastChangedLevelNr, 0, Bundle.LEVELS - 1, "last level");
        lastChangedLevelOldStarQuantity = Mended(lastChangedLevelOldStarQuantity, 0, Bundle.MAX_STARS, "last level's old stars");
        newLevelOpendNr = Mended(newLevelOpendNr, 0, Bundle.LEVELS - 1, "newly opened level");
        return null;
    }

    private static int Mended(int value, int min, int max, string what)
    {
        if (value >= min && value <= max) return value;
        int mended = Math.Clamp(value, min, max);
        Log.Write($"Progress: {what} {value} read as {mended}");
        return mended;
    }
}
