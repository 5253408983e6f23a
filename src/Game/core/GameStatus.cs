using MessagePack;
using Platform;

namespace Game;

/// <summary>The player's progress: six regions, the minigame stars and what the last win changed.</summary>
[MessagePackObject(AllowPrivate = true)]
public partial class GameStatus
{
    /// <summary>The region shown on the world map; kept across scenes.</summary>
    public static int SHOWN_BUNDLE_NR_AKT;
    /// <summary>The land entered last on the world map; a minigame credits its play to it.</summary>
    public static int SHOWN_LAND_NR_AKT;

    [Key(0)] public bool isBundleStatusChanged;
    [Key(1)] public List<Bundle> bundles = new();
    [Key(2)] public bool isBundleNrAktChanged;
    [Key(3)] public int collectedMiniGameStars;
    [Key(4)] public int lastChangedBundleNr;
    [Key(5)] public int lastChangedLandNr;
    [Key(6)] public int lastChangedLevelNr;
    [Key(7)] public int lastChangedLevelOldStarQuantity;
    [Key(8)] public bool isNewLevelOpened;
    [Key(9)] public int newLevelOpendNr;

    // For the serialiser: a record read from a file builds no regions of its own.
    [SerializationConstructor]
    private GameStatus(bool isBundleStatusChanged) => this.isBundleStatusChanged = isBundleStatusChanged;

    /// <summary>A new record; the world-map component must be set in MenuG.map, which gives the land markers' places.</summary>
    public GameStatus()
    {
        isBundleStatusChanged = true;
        for (int b = 0; b < Bundle.BUNDLE_MAX; b++) bundles.Add(new Bundle(b));
        SHOWN_BUNDLE_NR_AKT = 0;
        collectedMiniGameStars = 0;
    }

    public void openBundle(int bundleNr)
    {
        if (!IsRegion(bundleNr)) return;
        bundles[bundleNr].openBundle();
        isBundleStatusChanged = true;
    }

    public void updateBundleLanguage()
    {
        for (int b = 0; b < bundles.Count; b++) bundles[b].countriesShownNames = GameText.getCountriesShownNames(b);
    }

    /// <summary>Records a won level; the better star count stays. The caller saves the record.</summary>
    public void sendGameWonData(int bundleNr, int landNr, int levelNr, int starQuantity)
    {
        if (!IsRegion(bundleNr))
        {
            Log.Write($"Won level not recorded: no region {bundleNr}");
            return;
        }
        lastChangedBundleNr = bundleNr;
        lastChangedLandNr = landNr;
        lastChangedLevelNr = levelNr;
        var bundle = bundles[bundleNr];
        lastChangedLevelOldStarQuantity = bundle.getLevelStarAnzahl(landNr, levelNr);
        bundle.setLevelStatus(landNr, levelNr, Bundle.FINISHED);
        if (lastChangedLevelOldStarQuantity < starQuantity) bundle.setLevelStarAnzahl(landNr, levelNr, starQuantity);
        isNewLevelOpened = bundle.isNewLevelOpened;
        newLevelOpendNr = bundle.newLevelOpendNr;
    }

    public static int getTotalLevelNr(int landNr, int levelNr) => levelNr + landNr * 15;

    /// <summary>Why a record read from a file cannot be used, or null when its shape fits.</summary>
    internal string? ShapeProblem()
    {
        if (bundles == null || bundles.Count != Bundle.BUNDLE_MAX) return $"{bundles?.Count ?? 0} regions instead of {Bundle.BUNDLE_MAX}";
        for (int b = 0; b < bundles.Count; b++)
        {
            if (bundles[b] == null) return $"region {b} is missing";
            var problem = bundles[b].ShapeProblem();
            if (problem != null) return $"region {b}: {problem} do not fit";
            bundles[b].BundleNr = b;
        }
        return null;
    }

    private bool IsRegion(int bundleNr) => bundleNr >= 0 && bundleNr < bundles.Count;
}
