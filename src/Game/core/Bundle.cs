/*
 * Keeps a region's progress in flat arrays and unlocks its lands and levels from them. The setters
 * write one entry, then run actualizeStatusOfLands followed by actualizeStatusOfLevels; the order
 * matters because levels open only in lands that are no longer locked. The name lists by status
 * are rebuilt from landStatus on each land pass, so edits made to them directly do not last.
 * MessagePack stores the object by numbered keys, and ShapeProblem tells whether a loaded record
 * has the array sizes that the indexing relies on.
 */
using MessagePack;
using Platform;

namespace Game;

/// <summary>
/// One region of the progress record: ten lands of fifteen levels, their statuses and stars, minigame plays,
/// and where the world map flies to and puts the land markers.
/// </summary>
[MessagePackObject(AllowPrivate = true)]
public partial class Bundle
{
    public const int BUNDLE_MAX = 6;
    public const int BUNDLE_WESTERN_EUROPE = 0;
    public const int BUNDLE_NORTH_MIDDLE_AMERICA = 1;
    public const int BUNDLE_SOUTH_AMERICA = 2;
    public const int BUNDLE_NORTH_AFRICA = 3;
    public const int BUNDLE_OCEANIA = 4;
    public const int BUNDLE_ASIA = 5;
    public const int LOCKED = 0;
    public const int OPENED = 1;
    public const int FINISHED = 2;

    public const int LANDS = 10;
    public const int LEVELS = 15;

    /// <summary>
    /// The key numbers are positions in the saved data, so a member must keep its number or
    /// existing saves are read into the wrong members.
    /// </summary>
    [Key(0)] public List<string> countries = new();
    [Key(1)] public List<string> countriesShownNames = new();
    [Key(2)] public List<string> countriesFinished = new();
    [Key(3)] public List<string> countriesOpened = new();
    [Key(4)] public List<string> countriesLocked = new();
    [Key(5)] private SerializeableVector2 flyDestinationLandscape = new(0, 0);
    [Key(6)] private SerializeableVector2 flyDestinationPortrait = new(0, 0);
    [Key(7)] private float fieldOfViewLandscape;
    [Key(8)] private float fieldOfViewPortrait;
    [Key(9)] public int bundleStatus;
    /// <summary>
    /// Lands use entries 0 to 9, but finishing land 9 also writes entry 10, so the array must be
    /// longer than LANDS.
    /// </summary>
    [Key(10)] public int[] landStatus = new int[16];
    [Key(11)] public int[] landMiniGamePlayCounter = new int[16];
    /// <summary>
    /// Levels lie flat as land × 15 + level, so the ten lands fill entries 0 to 149.
    /// </summary>
    [Key(12)] public int[] levelStatus = new int[151];
    [Key(13)] public int[] levelStarAnzahl = new int[151];
    [Key(14)] public SerializeableVector2[] mapMarkerPos = new SerializeableVector2[10];
    [Key(15)] public bool isNewLevelOpened;
    /// <summary>
    /// Counts from 0 within a land and does not say which land; when one pass opens several levels,
    /// the last one stays here.
    /// </summary>
    [Key(16)] public int newLevelOpendNr;
    // The region's own number, for the star rule of the last level of a row.
    [Key(17)] private int bundleNr;

    private static readonly string[][] Countries =
    {
        new[] { "Portugal", "Spain", "France", "United Kingdom", "Ireland", "Netherlands", "Germany", "Switzerland", "Austria", "Italy" },
        new[] { "Jamaica", "Canada", "United States of America", "Mexico", "Cuba", "Guatemala", "Honduras", "Nicaragua", "Costa Rica", "Panama" },
        new[] { "Colombia", "Venezuela", "Ecuador", "Peru", "Brazil", "Bolivia", "Paraguay", "Uruguay", "Argentina", "Chile" },
        new[] { "Morocco", "Algeria", "Tunisia", "Libya", "Egypt", "Mauritania", "Mali", "Niger", "Chad", "Sudan" },
        new[] { "Australia", "Myanmar", "Papua New Guinea", "Indonesia", "Malaysia", "Philippines", "Cambodia", "Thailand", "Vietnam", "Laos" },
        new[] { "Russia", "Mongolia", "China", "Japan", "North Korea", "South Korea", "Nepal", "Bhutan", "Bangladesh", "India" },
    };

    // fly landscape (x, y), fly portrait (x, y), view landscape, view portrait
    private static readonly float[][] Views =
    {
        new[] { 0f, 0.26f, 0.01f, 0.23f, 2.5f, 5f },
        new[] { -0.25f, 0.19f, -0.25f, 0.165f, 5.5f, 6.5f },
        new[] { -0.2f, -0.1f, -0.16f, -0.14f, 8f, 9f },
        new[] { 0.01f, 0.1f, 0.03f, 0.04f, 4f, 10f },
        new[] { 0.3f, -0.02f, 0.33f, -0.12f, 7f, 10f },
        new[] { 0.25f, 0.25f, 0.3f, 0.12f, 8f, 13f },
    };

    /// <summary>The country names of every region, in land order.</summary>
    public static IReadOnlyList<string> getCountriesOfBundle(int bundleNr) => Countries[bundleNr];

    /// <summary>
    /// MessagePack rebuilds a saved region through this constructor; the members come from the
    /// record, so no table or map lookup runs.
    /// </summary>
    [SerializationConstructor]
    private Bundle() { }

    /// <summary>
    /// bundleNr must be 0 to 5, since it indexes both Countries and Views.
    /// </summary>
    public Bundle(int bundleNr)
    {
        this.bundleNr = bundleNr;
        countries = new List<string>(Countries[bundleNr]);
        var v = Views[bundleNr];
        flyDestinationLandscape = new SerializeableVector2(v[0], v[1]);
        flyDestinationPortrait = new SerializeableVector2(v[2], v[3]);
        fieldOfViewLandscape = v[4];
        fieldOfViewPortrait = v[5];
        // Needs the world map loaded by now; without it the markers are all set to (0, 0).
        setupMapMarkerPos(countries);
        countriesLocked = new List<string>();
        countriesShownNames = GameText.getCountriesShownNames(bundleNr);
        bundleStatus = LOCKED;
        landStatus = new int[16];
        landMiniGamePlayCounter = new int[16];
        levelStatus = new int[151];
        levelStarAnzahl = new int[151];
        // The region is still locked here, so neither pass opens anything; the land pass puts all
        // ten names into countriesLocked.
        actualizeStatusOfLands();
        actualizeStatusOfLevels();
    }

    /// <summary>The region's own number (its index in the record).</summary>
    [IgnoreMember]
    public int BundleNr { get => bundleNr; internal set => bundleNr = value; }

    public void openBundle()
    {
        // The status has to change first: the land pass opens land 0 only in an OPENED region, and
        // the level pass then opens that land's level 0.
        bundleStatus = OPENED;
        actualizeStatusOfLands();
        actualizeStatusOfLevels();
    }

    public int getLevelStatus(int landNr, int levelNr) => levelStatus[Index(landNr, levelNr)];

    public int getLevelStarAnzahl(int landNr, int levelNr) => levelStarAnzahl[Index(landNr, levelNr)];

    public void setLevelStatus(int landNr, int levelNr, int newLevelStatus)
    {
        // Cleared before the passes, so that afterwards the flag tells whether this change opened
        // a following level. The first level of a land opens without setting it.
        isNewLevelOpened = false;
        levelStatus[Index(landNr, levelNr)] = newLevelStatus;
        actualizeStatusOfLands();
        actualizeStatusOfLevels();
    }

    public void setLevelStarAnzahl(int landNr, int levelNr, int newLevelStarAnzahl)
    {
        // Stars alone can open a level: where 9 are required and level 3 is finished, going from 8
        // to 9 in the first row opens level 4. The new-level flag is not cleared here, so an
        // opening found by an earlier status change stays reported.
        levelStarAnzahl[Index(landNr, levelNr)] = newLevelStarAnzahl;
        actualizeStatusOfLands();
        actualizeStatusOfLevels();
    }

    /// <summary>The first land opens with the region; a land whose fifteen levels are finished opens the next.</summary>
    public void actualizeStatusOfLands()
    {
        if (bundleStatus == OPENED && landStatus[0] == LOCKED) landStatus[0] = OPENED;
        for (int land = 0; land < LANDS; land++)
        {
            bool all = true;
            for (int level = 0; level < LEVELS; level++)
                if (levelStatus[land * LEVELS + level] != FINISHED) { all = false; break; }
            if (!all) continue;
            landStatus[land] = FINISHED;
            // A next land that is itself finished is OPENED only until the following turn of the
            // loop, which marks it FINISHED again; this relies on the ascending order.
            landStatus[land + 1] = OPENED;
        }
        var opened = new List<string>();
        var finished = new List<string>();
        var locked = new List<string>();
        for (int land = 0; land < LANDS; land++)
        {
            string name = land < countries.Count ? countries[land] : "";
            if (landStatus[land] == OPENED) opened.Add(name);
            else if (landStatus[land] == FINISHED) finished.Add(name);
            else if (landStatus[land] == LOCKED) locked.Add(name);
        }
        countriesOpened = opened;
        countriesFinished = finished;
        countriesLocked = locked;
    }

    /// <summary>Levels open one after another; the last of a row of five only once its row holds enough stars.</summary>
    public void actualizeStatusOfLevels()
    {
        for (int land = 0; land < LANDS; land++)
        {
            int b = land * LEVELS;
            if (landStatus[land] != LOCKED && levelStatus[b] == LOCKED) levelStatus[b] = OPENED;
            for (int n = 0; n < LEVELS - 1; n++)
            {
                // n is the fourth level of a row, so n + 1 is the gated fifth. In region 0, land 2
                // needs 7 stars, so 2 + 2 + 1 + 1 = 6 keeps it shut. The next row waits as well,
                // because its first level opens only after that fifth level is finished.
                if (n == 3 || n == 8 || n == 13)
                {
                    int stars = levelStarAnzahl[b + n - 3] + levelStarAnzahl[b + n - 2] + levelStarAnzahl[b + n - 1] + levelStarAnzahl[b + n];
                    if (stars < getMinStarsForLastRowLevel(bundleNr, land)) continue;
                }
                // Only a LOCKED successor is touched, so repeated passes neither reopen a finished
                // level nor raise the flag again.
                if (levelStatus[b + n] == FINISHED && levelStatus[b + n + 1] == LOCKED)
                {
                    levelStatus[b + n + 1] = OPENED;
                    isNewLevelOpened = true;
                    newLevelOpendNr = n + 1;
                }
            }
        }
    }

    /// <summary>Minigame plays earned: the stars of levels 4, 9 and 14 less 5, never below 0.</summary>
    public int getLandMiniGamePlayMax(int landNr)
    {
        // For example 3 + 3 + 1 stars give 2 plays and 2 + 2 + 1 give none; three full levels give
        // 4.
        int stars = getLevelStarAnzahl(landNr, 4) + getLevelStarAnzahl(landNr, 9) + getLevelStarAnzahl(landNr, 14) - 5;
        return Math.Max(0, stars);
    }

    /// <summary>Stars the first four levels of a row must hold before its last level opens.</summary>
    public static int getMinStarsForLastRowLevel(int bundleNr, int landNr) =>
        bundleNr == 0 && landNr >= 0 && landNr <= 3 ? landNr + 5 : 9;

    /// <summary>land × 15 + level of the furthest open level (unbroken runs from land 0 and level 0).</summary>
    public int getLastOpenLevelNrTotal()
    {
        // With lands 0 to 2 unlocked and land 3 locked, land stops at 2; if levels 0 to 6 are open
        // there, the answer is 2 × 15 + 6 = 36. When nothing is open it is 0.
        int land = 0;
        while (land + 1 < LANDS && landStatus[0] != LOCKED && landStatus[land + 1] != LOCKED) land++;
        int level = 0;
        while (level + 1 < LEVELS && levelStatus[land * LEVELS] != LOCKED && levelStatus[land * LEVELS + level + 1] != LOCKED) level++;
        return land * LEVELS + level;
    }

    /// <summary>
    /// An unknown name is logged and answered with 0, the same number as the first land; callers
    /// that must tell the two apart need getlandNrOfCountry.
    /// </summary>
    public int getLandNrOfCountryName(string countryName)
    {
        int landNr = getlandNrOfCountry(countryName);
        if (landNr >= 0) return landNr;
        Log.Write("KEINE COUNTRY GEFUNDEN");
        return 0;
    }

    /// <summary>
    /// Matches the exact names in countries, not those in countriesShownNames, and gives -1 when
    /// there is none.
    /// </summary>
    public int getlandNrOfCountry(string country) => countries.IndexOf(country);

    /// <summary>
    /// The orientation is read on each call, so the result changes when isLandscapeModus does.
    /// </summary>
    public float getFlyDestX() => MenuG.isLandscapeModus ? flyDestinationLandscape.x : flyDestinationPortrait.x;

    public float getFlyDestY() => MenuG.isLandscapeModus ? flyDestinationLandscape.y : flyDestinationPortrait.y;

    public float getFieldOfView() => MenuG.isLandscapeModus ? fieldOfViewLandscape : fieldOfViewPortrait;

    /// <summary>Each land's marker at its country's centre on the world map.</summary>
    public void setupMapMarkerPos(List<string> laender)
    {
        mapMarkerPos = new SerializeableVector2[LANDS];
        for (int i = 0; i < LANDS; i++)
        {
            string name = i < laender.Count ? laender[i] : "";
            // A map that is not loaded counts like an unknown country: both give -1, which also
            // keeps the map!.getCountryCentre call below from meeting null.
            int countryIndex = MenuG.map?.getCountryIndex(name) ?? -1;
            if (countryIndex < 0)
            {
                // A country the map does not know cannot be placed: its marker waits at the map's origin.
                Log.Write($"World map has no country \"{name}\"");
                mapMarkerPos[i] = new SerializeableVector2(0, 0);
                continue;
            }
            var centre = MenuG.map!.getCountryCentre(countryIndex);
            mapMarkerPos[i] = new SerializeableVector2(centre.X, centre.Y);
        }
    }

    /// <summary>Why a record read from a file cannot be this region, or null when it fits.</summary>
    internal string? ShapeProblem()
    {
        if (countries == null || countries.Count != LANDS) return "countries";
        if (countriesShownNames == null || countriesFinished == null || countriesOpened == null || countriesLocked == null) return "country lists";
        if (flyDestinationLandscape == null || flyDestinationPortrait == null) return "fly destinations";
        // The lengths must equal those the constructor allocates, because the passes index up to
        // landStatus[10] and levelStatus[149] without checking. ValueProblem reads these members
        // without null checks, so it depends on this check having passed.
        if (landStatus == null || landStatus.Length != 16) return "land statuses";
        if (landMiniGamePlayCounter == null || landMiniGamePlayCounter.Length != 16) return "minigame plays";
        if (levelStatus == null || levelStatus.Length != 151) return "level statuses";
        if (levelStarAnzahl == null || levelStarAnzahl.Length != 151) return "stars";
        if (mapMarkerPos == null || mapMarkerPos.Length != LANDS || mapMarkerPos.Any(p => p == null)) return "marker positions";
        return null;
    }

    /// <summary>
    /// Out-of-range numbers land on the nearest valid entry instead of throwing: (3, 7) gives 52,
    /// and (12, 20) gives 9 × 15 + 14 = 149.
    /// </summary>
    private static int Index(int landNr, int levelNr) => Math.Clamp(landNr, 0, LANDS - 1) * LEVELS + Math.Clamp(levelNr, 0, LEVELS - 1);
}
