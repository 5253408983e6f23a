/*
 * Plays a timeline after a won level. While isGameWonAnimation is set, OnFrame first calls
 * Initiate, which copies the record of the win from MenuG.gameStatus and restarts the timer; then
 * each step runs once, when the timer passes its time and its flag is still false. FollowMarker
 * keeps the object on the won marker, and MoveStars places the visible stars at the end of each
 * frame. The map is driven only through MenuG and the two delegates.
 */
using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// The stars flying from a won level to its marker on the world map: the map flies to the land, its picker
/// opens, the won stars appear over the marker and drop into it one by one, then the level the win opened
/// lights up. After a land's last level the picker closes again.
/// </summary>
public class StarTransferController : Behaviour
{
    /// <summary>Set by the world map after a won level, cleared by the star animation at its end.</summary>
    public static bool isGameWonAnimation;

    public SceneObject?[] stars = new SceneObject?[3];
    public float timer;
    /// <summary>
    /// Indexed by the number of stars, 0 to 3.
    /// </summary>
    public Sprite?[] buttonStarsSprite = new Sprite?[4];
    public Sprite? levelLockedSprite;
    public SceneObject?[] levelMarker = new SceneObject?[15];
    public LevelMarkerController? levelMarkerController;
    public AudioSource? audio;
    public AudioClip? starDoubleAudioClip, starNewAudioClip, newLevelOpenedAudioClip;

    /// <summary>The world-map driver's land entry by country name; without a driver the picker is opened directly.</summary>
    public Action<string>? openCountry;
    /// <summary>The world-map driver's unclickable period in seconds.</summary>
    public Action<float>? setUnclickableforTime;

    public int bundleNr, landNr, levelNr;
    /// <summary>
    /// Stars held before the win and stars stored now; their difference decides which arrivals
    /// count as new.
    /// </summary>
    public int starsOld, starsNew;
    public bool isNewLevelOpened;
    public int newLevelOpendNr;
    public bool initiateStarTransfer;

    /// <summary>
    /// All times are seconds after Initiate and must keep their order. A star whose transfer came
    /// before its appearance would be hidden first, then shown and left standing until the end.
    /// </summary>
    public float timerFlyToCountry = 1.2f;
    public float[] timerStarNrAppear = { 2.0f, 2.3f, 2.6f };
    public float[] timerStarNrTransfer = { 3.3f, 3.7f, 4.1f };
    public float timerEndStarTransfer = 4.6f;
    public float timerShowNewOpenedLevel = 5.1f;
    public float timerEndShowNewOpenedLevel = 6.1f;
    public float timerDestroyObject = 6.6f;

    public bool flyToCountry, levelOldStarsSet, isEndStarTransfer, isShowNewOpenedLevel, isEndShowNewOpenedLevel;
    public bool[] isStarAppear = new bool[3];
    public bool[] isStarTransfer = new bool[3];

    // Where each star waits over the marker before it drops in (in the object's frame), and when it came.
    private static readonly Vector3[] StarStart = { new(-1.1f, 1.4f, -0.2f), new(0f, 1.8f, -0.2f), new(1.1f, 1.4f, -0.2f) };
    /// <summary>
    /// Indexed by star, not by step, as MoveStars reads it.
    /// </summary>
    private readonly float[] appearedAt = new float[3];
    /// <summary>
    /// Ends this instance for good: OnFrame stops at it even if the static flag is set again, so
    /// another win needs another instance.
    /// </summary>
    private bool destroyed;

    public override void OnStart()
    {
        audio ??= Object.GetComponent<AudioSource>();
        isStarAppear = new bool[3];
        isStarTransfer = new bool[3];
        foreach (var s in stars) s?.Hide();
        timer = 0;
    }

    public override void OnFrame()
    {
        if (!isGameWonAnimation || destroyed) return;
        timer += Clock.FrameTime;
        if (!initiateStarTransfer)
        {
            // A failed start has cleared the static flag, so the next frames do nothing.
            if (!Initiate()) return;
        }
        FollowMarker();

        if (!flyToCountry && timer > timerFlyToCountry)
        {
            flyToCountry = true;
            // Initiate has checked the status and bundleNr; a land without a country gives an
            // empty name.
            var region = MenuG.gameStatus!.bundles[bundleNr];
            string country = landNr >= 0 && landNr < region.countries.Count ? region.countries[landNr] : "";
            if (openCountry != null) openCountry(country);
            else OpenLandDirectly();
            MarkerSprite(levelNr, buttonStarsSprite[0]);
        }
        // Shows the marker as it was before the win: old stars, and the newly opened level still
        // locked. It must follow the opening step, which puts the zero-star sprite on the marker.
        if (!levelOldStarsSet && timer > timerFlyToCountry + 0.05f)
        {
            levelOldStarsSet = true;
            MarkerSprite(levelNr, buttonStarsSprite[Math.Clamp(starsOld, 0, 3)]);
            if (isNewLevelOpened) MarkerSprite(newLevelOpendNr, levelLockedSprite);
            MarkerColor(levelNr, Green);
            if (isNewLevelOpened) MarkerColor(newLevelOpendNr, Green);
            Marker(levelNr)?.startHighlightButtonAnimation(0, 1, 0, 1);
        }
        // One star uses the middle object (1), two use the outer ones (0 and 2), three use all.
        // That keeps every result symmetrical about the marker.
        bool oneOrThree = starsNew == 1 || starsNew == 3, twoOrThree = starsNew == 2 || starsNew == 3;
        AppearStep(0, 1, oneOrThree);
        AppearStep(1, 0, twoOrThree);
        AppearStep(2, 2, twoOrThree);

        if (!isStarTransfer[0] && timer > timerStarNrTransfer[0])
        {
            isStarTransfer[0] = true;
            stars[1]?.Hide();
            if (oneOrThree)
            {
                // A star the player already had gets the double sound and leaves the sprite alone.
                // From 1 to 3 stars, this step repeats the first star and the next two steps set
                // sprites 2 and 3.
                Play(starsOld == 0 ? starNewAudioClip : starDoubleAudioClip);
                Shake();
                if (starsOld <= 0) MarkerSprite(levelNr, buttonStarsSprite[1]);
            }
        }
        if (!isStarTransfer[1] && timer > timerStarNrTransfer[1])
        {
            isStarTransfer[1] = true;
            stars[0]?.Hide();
            if (twoOrThree)
            {
                // This is the second star of three but the first of two, so the old count it is
                // compared with differs.
                bool isNew = (starsNew == 3 && starsOld <= 1) || (starsNew == 2 && starsOld == 0);
                Play(isNew ? starNewAudioClip : starDoubleAudioClip);
                if (isNew) Shake();
                if (starsOld <= 1 && starsNew == 3) MarkerSprite(levelNr, buttonStarsSprite[2]);
                if (starsOld <= 0 && starsNew == 2) MarkerSprite(levelNr, buttonStarsSprite[1]);
            }
        }
        if (!isStarTransfer[2] && timer > timerStarNrTransfer[2])
        {
            isStarTransfer[2] = true;
            stars[2]?.Hide();
            if (twoOrThree)
            {
                // The last star: the third of three or the second of two. From 1 to 2 stars, the
                // step before sounds double and this one sets sprite 2.
                bool isNew = (starsNew == 3 && starsOld <= 2) || (starsNew == 2 && starsOld <= 1);
                Play(isNew ? starNewAudioClip : starDoubleAudioClip);
                if (isNew) Shake();
                if (starsOld <= 2 && starsNew == 3) MarkerSprite(levelNr, buttonStarsSprite[3]);
                if (starsOld <= 1 && starsNew == 2) MarkerSprite(levelNr, buttonStarsSprite[2]);
            }
        }
        // The highlight passes from the won level to the one it opened.
        if (!isEndStarTransfer && timer > timerEndStarTransfer)
        {
            isEndStarTransfer = true;
            Marker(levelNr)?.stopHighlightButtonAnimation();
            if (isNewLevelOpened) Marker(newLevelOpendNr)?.startHighlightButtonAnimation(0, 1, 0, 1);
        }
        if (!isShowNewOpenedLevel && timer > timerShowNewOpenedLevel)
        {
            isShowNewOpenedLevel = true;
            if (isNewLevelOpened)
            {
                // Replaces the locked sprite set earlier: the level is open, with no stars yet.
                MarkerSprite(newLevelOpendNr, buttonStarsSprite[0]);
                Play(newLevelOpenedAudioClip);
            }
            // Index 14 is the last of the fifteen levels, so the picker closes and the map
            // returns.
            if (levelNr == 14) levelMarkerController?.exitButtonClicked();
        }
        if (!isEndShowNewOpenedLevel && timer > timerEndShowNewOpenedLevel)
        {
            isEndShowNewOpenedLevel = true;
            if (isNewLevelOpened) Marker(newLevelOpendNr)?.stopHighlightButtonAnimation();
            if (levelNr == 14)
            {
                if (landNr <= 8) Log.Write("Start Animation");
                Play(newLevelOpenedAudioClip);
            }
        }
        if (timer > timerDestroyObject)
        {
            // Clearing the static flag tells other code that the animation is over.
            isGameWonAnimation = false;
            destroyed = true;
            foreach (var s in stars) s?.Hide();
        }
        MoveStars();
    }

    private static readonly Color Green = new(0, 1, 0, 1);

    private bool Initiate()
    {
        var status = MenuG.gameStatus;
        if (status == null || status.lastChangedBundleNr < 0 || status.lastChangedBundleNr >= status.bundles.Count)
        {
            // Nothing to show without a record of the win.
            Log.Write("Star animation without a won level");
            isGameWonAnimation = false;
            return false;
        }
        // Time spent before the record was found doesn't count; the timeline starts here.
        timer = 0;
        initiateStarTransfer = true;
        bundleNr = status.lastChangedBundleNr;
        landNr = status.lastChangedLandNr;
        // Level numbers index the fifteen markers directly, so they are clamped here and used
        // unchecked afterwards.
        levelNr = Math.Clamp(status.lastChangedLevelNr, 0, 14);
        starsOld = status.lastChangedLevelOldStarQuantity;
        starsNew = status.bundles[bundleNr].getLevelStarAnzahl(landNr, levelNr);
        isNewLevelOpened = status.isNewLevelOpened;
        newLevelOpendNr = Math.Clamp(status.newLevelOpendNr, 0, 14);
        var marker = levelMarker[levelNr];
        if (marker != null) Transform.Position = marker.Transform.Position;
        // Asks for the flight to the region. The 2.5 seconds without clicks outlast the opening of
        // the land at 1.2 seconds.
        MenuG.changeToNewBundleNr = bundleNr;
        setUnclickableforTime?.Invoke(2.5f);
        return true;
    }

    // The picker moves to the land only when it opens; the stars keep to their marker and its size.
    private void FollowMarker()
    {
        var marker = levelMarker[levelNr];
        if (marker == null || !flyToCountry) return;
        Transform.Position = marker.Transform.Position;
        var panel = levelMarkerController?.Transform;
        // The lossy scale includes the parents' scales, so the stars grow and shrink with the
        // panel.
        if (panel != null) Transform.LocalScale = panel.LossyScale * 0.011f;
    }

    /// <summary>
    /// The step picks the time and the flag, the star picks the object; they differ because the
    /// middle star comes first.
    /// </summary>
    private void AppearStep(int step, int star, bool condition)
    {
        if (isStarAppear[step] || timer <= timerStarNrAppear[step] || !condition) return;
        isStarAppear[step] = true;
        appearedAt[star] = timer;
        stars[star]?.Show();
        Play(starNewAudioClip);
        Shake();
    }

    // A star hovers where it came, then drops into the marker by the time of its transfer.
    private void MoveStars()
    {
        // The step in which each star drops: star 0 in step 1, star 1 in step 0. It must match the
        // Hide calls in OnFrame, or a star would vanish before or after it lands.
        int[] transferStep = { 1, 0, 2 };
        for (int s = 0; s < 3; s++)
        {
            var star = stars[s];
            if (star == null || !star.ActiveSelf) continue;
            float end = timerStarNrTransfer[transferStep[s]];
            // Squaring makes the fall start slowly. Star 1 appears at 2.0 and lands at 3.3: at
            // 2.65 t is 0.5 and drop 0.25, a quarter of the way.
            float t = MathX.InverseLerp(appearedAt[s], end, timer);
            float drop = t * t;
            star.Transform.LocalPosition = Vector3.Lerp(StarStart[s], new Vector3(0, 0, -0.2f), drop);
            // Grows to full size within a sixth of a second, then shrinks to 0.6 by the time it
            // lands.
            float pop = MathX.Clamp01((timer - appearedAt[s]) * 6);
            star.Transform.LocalScale = new Vector3(pop * (1 - 0.4f * drop));
            star.Transform.LocalRotation = Quaternion.CreateFromAxisAngle(Vector3.UnitZ, timer * 3f);
        }
    }

    // Without the world-map driver (a showcase, a test) the land view is entered by hand.
    private void OpenLandDirectly()
    {
        // Sets the shown bundle, the shown land and the level input mode together, since the
        // picker's other controls read them from there.
        GameStatus.SHOWN_BUNDLE_NR_AKT = bundleNr;
        GameStatus.SHOWN_LAND_NR_AKT = landNr;
        MenuG.inputModus = MenuG.INPUT_LEVEL;
    }

    /// <summary>
    /// An empty marker slot gives null and the callers skip it; nr itself must lie between 0 and
    /// 14.
    /// </summary>
    private LevelMarkerChildController? Marker(int nr) => levelMarker[nr]?.GetComponent<LevelMarkerChildController>();

    private void MarkerSprite(int nr, Sprite? sprite)
    {
        var r = levelMarker[nr]?.GetComponent<SpriteRenderer>();
        if (r != null) r.Sprite = sprite;
    }

    private void MarkerColor(int nr, Color c)
    {
        var r = levelMarker[nr]?.GetComponent<SpriteRenderer>();
        if (r != null) r.Color = c;
    }

    private void Play(AudioClip? clip)
    {
        if (audio == null || clip == null) return;
        audio.Play(clip);
    }

    private static void Shake() => CameraController.setEarthquake(0.2f);

    /// <summary>The star animation for the given picker, with its three stars and sounds.</summary>
    public static StarTransferController Create(LevelMarkerController picker) => PickerLooks.BuildStarTransfer(picker);
}
