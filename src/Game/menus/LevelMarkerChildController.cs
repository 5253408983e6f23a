/*
 * Runs one clickable item of the level picker from per-frame flags and counters. The parent
 * LevelMarkerController starts the appear and disappear animations of the level markers; each
 * waits for a scheduled delay, then OnFrame moves the scale along a sine and clears the flag.
 * Signs also reread the shown land's record in each frame to set text, sprite and tint. A press
 * goes through pressed(), which calls the panel, at once or after a delay, or leaves a hint in
 * LevelMenuHelpTextController.shownMessage; a locked level does both. OnLateFrame then matches the
 * star overlay and backing to the current sprite.
 */
using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// One marker, sign or button of the level picker: its look, its press and its small animations.
/// Identity: a level marker (levelButton, levelNr 0..14), else 0 exit, 1 minigame button, 2..4 the row
/// signs of rows 1..3, 5 the minigame sign.
/// </summary>
public class LevelMarkerChildController : Behaviour
{
    public const int EXIT = 0;
    public const int MINIGAME_BUTTON = 1;
    public const int ROW_SIGN_1 = 2;
    public const int ROW_SIGN_3 = 4;
    public const int MINIGAME_SIGN = 5;
    public const string LANDSCAPE_SCENE = "LandscapeScene";

    private static readonly Vector3 RestScale = new(0.01f, 0.02f, 1f);

    public int levelNr;
    public bool levelButton;
    public Vector3 standardScale = RestScale;
    public TextLabel? shownText;
    public SpriteRenderer? mySpriteRenderer;
    /// <summary>The earned stars drawn untinted over the marker, and the opaque disc under it (level markers only).</summary>
    public SpriteRenderer? starsOverlay, backing;
    /// <summary>The press area; switched on when the marker has appeared and off when it starts to go.</summary>
    public Collider? pressArea;
    public Sprite? knobEmpty, knobHaken;
    public SpriteRenderer? pfeilASpriteRenderer, pfeilBSpriteRenderer;

    public bool isClickButtonAnimation;
    public float clickButtonCounter;
    public Vector3 ScalePosition;
    public bool isHighlightButtonAnimation;
    public float highlightButtonCounter;
    public Color farbeAlt = Color.White;
    public bool isAppearButtonAnimation;
    public float appearButtonCounter;
    public bool isDisAppearButtonAnimation;
    public float disappearButtonCounter;

    /// <summary>
    /// Handles of the delayed starts, kept so that each direction can withdraw the other's before
    /// it fires.
    /// </summary>
    private TimedCall? pendingAppear, pendingDisappear;

    /// <summary>
    /// Looked up through the parent on each use, and null without a parent or its controller;
    /// callers use ?. and then simply skip the panel.
    /// </summary>
    public LevelMarkerController? Panel => Transform.Parent?.Object.GetComponent<LevelMarkerController>();

    public override void OnCreate()
    {
        mySpriteRenderer ??= Object.GetComponent<SpriteRenderer>();
        pressArea ??= Object.GetComponent<Collider>();
    }

    public override void OnStart()
    {
        standardScale = RestScale;
        mySpriteRenderer ??= Object.GetComponent<SpriteRenderer>();
        pressArea ??= Object.GetComponent<Collider>();
    }

    public override void OnFrame()
    {
        float dt = Clock.FrameTime;
        // The blocks run in this order and each writes the whole scale, so with two flags set the
        // later block decides what is seen.
        if (isClickButtonAnimation)
        {
            // The phase runs from 0 to 3.14 at 12 per second, about 0.26 s: the scale dips by up
            // to 0.0025 (x from 0.01 to 0.0075) and comes back.
            clickButtonCounter += 12 * dt;
            float s = 0.0025f * MathF.Sin(clickButtonCounter);
            Transform.LocalScale = new Vector3(ScalePosition.X - s, ScalePosition.Y - s, ScalePosition.Z);
            if (clickButtonCounter > 3.14f)
            {
                Transform.LocalScale = ScalePosition;
                isClickButtonAnimation = false;
            }
        }
        if (isHighlightButtonAnimation)
        {
            // Has no end of its own and pulses until stopped, one full swing in about 3.1 s. At
            // rest scale both amplitudes are a quarter of their axis: 0.0025 of 0.01 and 0.005 of
            // 0.02.
            highlightButtonCounter += 2 * dt;
            float s = MathF.Sin(highlightButtonCounter);
            Transform.LocalScale = new Vector3(standardScale.X + 0.0025f * s, standardScale.Y + 0.005f * s, standardScale.Z);
        }
        if (isAppearButtonAnimation)
        {
            appearButtonCounter += dt;
            // At 0.3 s this is sin(1.5), about 0.997, so the final step to the full scale is too
            // small to notice.
            float s = MathF.Sin(5 * appearButtonCounter);
            Transform.LocalScale = new Vector3(standardScale.X * s, standardScale.Y * s, standardScale.Z);
            if (appearButtonCounter > 0.3f)
            {
                Transform.LocalScale = standardScale;
                isAppearButtonAnimation = false;
                SetPressArea(true);
            }
        }
        if (isDisAppearButtonAnimation)
        {
            disappearButtonCounter += dt;
            float s = MathF.Sin(5 * disappearButtonCounter);
            Transform.LocalScale = new Vector3(standardScale.X - standardScale.X * s, standardScale.Y - standardScale.Y * s, standardScale.Z);
            if (disappearButtonCounter > 0.3f)
            {
                Transform.LocalScale = standardScale;
                SetSprite(false);
                isDisAppearButtonAnimation = false;
            }
        }
        // Level markers get their look from the panel when it opens; signs are refreshed here in
        // each frame.
        if (levelButton) return;
        if (levelNr >= ROW_SIGN_1 && levelNr <= ROW_SIGN_3) updateRowSign();
        else if (levelNr == MINIGAME_SIGN) updateMiniGameSign();
    }

    public override void OnPointerDown() => pressed();

    // The marker's tint is its state's; the stars it earned stay gold over it, and nothing shows through it.
    public override void OnLateFrame()
    {
        var r = mySpriteRenderer;
        if (r == null) return;
        bool on = r.Enabled && Object.ActiveInHierarchy;
        // Stays −1 when the marker is off or its sprite is none of the three star pictures, which
        // hides the overlay. Sprites are matched by reference, so the panel has to use the same
        // instances that PickerPictures returns.
        int stars = -1;
        for (int k = 1; k <= 3 && on; k++)
            if (ReferenceEquals(r.Sprite, PickerPictures.LevelStars(k))) stars = k;
        if (starsOverlay != null)
        {
            starsOverlay.Enabled = stars > 0;
            if (stars > 0) starsOverlay.Sprite = PickerPictures.EarnedStars(stars);
        }
        if (backing != null) backing.Enabled = on && r.Sprite != null;
    }

    /// <summary>A press on this child (the pointer's, or a test's).</summary>
    public void pressed()
    {
        CameraSoundMenu.Play(CameraSoundMenu.BUTTON_CLICK);
        // The click has sounded already, but a press during these animations does nothing more;
        // otherwise ScalePosition would record a half-grown or shrunken scale as the one to return
        // to.
        if (isAppearButtonAnimation || isClickButtonAnimation) return;
        startClickButtonAnimation();
        var panel = Panel;
        if (levelButton)
        {
            panel?.levelClicked(levelNr);
            // levelClicked returns without a word for a locked level, so the hint is given here.
            if (LevelMarkerController.TryShownBundle(out var bundle) && bundle.getLevelStatus(GameStatus.SHOWN_LAND_NR_AKT, levelNr) == Bundle.LOCKED)
                LevelMenuHelpTextController.shownMessage = HelpText.lockedLevelBody();
            return;
        }
        switch (levelNr)
        {
            case EXIT:
                exitLevelPickerAfterTime(0.3f);
                break;
            case MINIGAME_BUTTON:
                miniGameButtonPress();
                break;
            case MINIGAME_SIGN:
                LevelMenuHelpTextController.shownMessage = HelpText.interButtonMiniGameBody();
                break;
            default:
                LevelMenuHelpTextController.shownMessage = HelpText.interButtonsBody();
                break;
        }
    }

    private void miniGameButtonPress()
    {
        if (!LevelMarkerController.TryShownBundle(out var bundle)) return;
        int land = GameStatus.SHOWN_LAND_NR_AKT;
        int max = bundle.getLandMiniGamePlayMax(land);
        int played = bundle.landMiniGamePlayCounter[land];
        if (played >= max)
        {
            LevelMenuHelpTextController.shownMessage = HelpText.miniGameBody();
            return;
        }
        Log.Write("MAX:" + max + " NOW:" + played);
        // Without the minigame's scene a fade-out would leave the map covered for good: stay on the map.
        if (!Scenes.Exists(LANDSCAPE_SCENE))
        {
            Log.Write("Minigame scene \"" + LANDSCAPE_SCENE + "\" not present, staying on the map");
            return;
        }
        FadeInOutPanelController.startFadeOut = true;
        startMiniGameAfterTime(1f);
    }

    public void exitLevelPickerAfterTime(float time) => Schedule(time, () => Panel?.exitButtonClicked());

    public void startMiniGameAfterTime(float time) => Schedule(time, () => Panel?.miniGameButtonPressed());

    public void startClickButtonAnimation()
    {
        isClickButtonAnimation = true;
        clickButtonCounter = 0;
        ScalePosition = Transform.LocalScale;
    }

    public void startHighlightButtonAnimation(float r, float g, float b, float a)
    {
        highlightButtonCounter = 0;
        isHighlightButtonAnimation = true;
        // Kept for stopHighlightButtonAnimation. Starts and stops must alternate, since a second
        // start would store the highlight tint here.
        farbeAlt = mySpriteRenderer?.Color ?? Color.White;
        if (mySpriteRenderer != null) mySpriteRenderer.Color = new Color(r, g, b, a);
    }

    public void stopHighlightButtonAnimation()
    {
        isHighlightButtonAnimation = false;
        Transform.LocalScale = standardScale;
        if (mySpriteRenderer != null) mySpriteRenderer.Color = farbeAlt;
    }

    public void startAppearButtonAnimation(float preTimeCounter)
    {
        pendingDisappear?.Cancel();
        isDisAppearButtonAnimation = false;
        // Zero scale hides the marker during the delay although its sprite is already on; the
        // press area is left to the end of the animation in OnFrame.
        Transform.LocalScale = Vector3.Zero;
        SetSprite(true);
        pendingAppear?.Cancel();
        pendingAppear = Schedule(preTimeCounter, () =>
        {
            isAppearButtonAnimation = true;
            appearButtonCounter = 0;
        });
    }

    public void startDisAppearButtonAnimation(float preTimeCounter)
    {
        pendingAppear?.Cancel();
        SetPressArea(false);
        pendingDisappear?.Cancel();
        pendingDisappear = Schedule(preTimeCounter, () =>
        {
            isAppearButtonAnimation = false;
            isDisAppearButtonAnimation = true;
            disappearButtonCounter = 0;
        });
    }

    private void updateRowSign()
    {
        if (!LevelMarkerController.TryShownBundle(out var bundle)) return;
        int land = GameStatus.SHOWN_LAND_NR_AKT;
        // Offsets from a reach the sign's own row: a - 10 is its first level, a - 7 its fourth, a
        // - 6 its last. Sign 2 gives 10 and levels 0 to 4, sign 3 gives 15 and 5 to 9, sign 4
        // gives 20 and 10 to 14.
        int a = 5 * levelNr;
        // The first row's sign needs no condition; each later one waits for the last level of the
        // row before, 4 or 9.
        bool visible = levelNr == ROW_SIGN_1
            || (levelNr == ROW_SIGN_1 + 1 && bundle.getLevelStatus(land, 4) == Bundle.FINISHED)
            || (levelNr == ROW_SIGN_3 && bundle.getLevelStatus(land, 9) == Bundle.FINISHED);
        if (!visible)
        {
            SetText("");
            SetSprite(false);
            SetColor(Color.White);
            return;
        }
        int sum = 0;
        // Adds the stars of the row's first four levels; the last level is left out of the sum.
        for (int level = a - 10; level <= a - 7; level++) sum += bundle.getLevelStarAnzahl(land, level);
        int min = Bundle.getMinStarsForLastRowLevel(GameStatus.SHOWN_BUNDLE_NR_AKT, land);
        SetSprite(true);
        if (sum < min)
        {
            SetText(sum + "/" + min);
            SetLook(knobEmpty);
            // The fourth level is finished while the last is still locked: the sign turns red and
            // the hint is set. This repeats each frame, so the hint comes back once the help line
            // has cleared it.
            if (bundle.getLevelStatus(land, a - 6) == Bundle.LOCKED && bundle.getLevelStatus(land, a - 7) == Bundle.FINISHED)
            {
                LevelMenuHelpTextController.shownMessage = HelpText.interButtonsBody();
                SetColor(new Color(1, 0, 0, 1));
            }
        }
        else
        {
            SetText("");
            SetLook(knobHaken);
            SetColor(Color.White);
        }
    }

    private void updateMiniGameSign()
    {
        if (!LevelMarkerController.TryShownBundle(out var bundle)) return;
        int land = GameStatus.SHOWN_LAND_NR_AKT;
        bool open = bundle.getLevelStatus(land, 4) == Bundle.FINISHED;
        if (pfeilASpriteRenderer != null) pfeilASpriteRenderer.Enabled = open;
        if (pfeilBSpriteRenderer != null) pfeilBSpriteRenderer.Enabled = open;
        SetSprite(open);
        if (!open)
        {
            SetText("");
            return;
        }
        // Stars of the three row-end levels, shown relative to 5: a sum of 7 gives +2, 5 gives 0
        // and 3 gives -2. knobHaken needs at least 6.
        int c = bundle.getLevelStarAnzahl(land, 4) + bundle.getLevelStarAnzahl(land, 9) + bundle.getLevelStarAnzahl(land, 14);
        if (c > 5)
        {
            SetText("+" + (c - 5));
            SetLook(knobHaken);
        }
        else
        {
            SetText((c - 5).ToString(System.Globalization.CultureInfo.InvariantCulture));
            SetLook(knobEmpty);
        }
    }

    public bool SpriteOn => mySpriteRenderer?.Enabled ?? false;

    /// <summary>
    /// Like the private setters below, does nothing when its part is missing, so a marker without
    /// label or press area still runs.
    /// </summary>
    public void SetSprite(bool on)
    {
        if (mySpriteRenderer != null) mySpriteRenderer.Enabled = on;
    }

    private void SetPressArea(bool on)
    {
        if (pressArea != null) pressArea.Enabled = on;
    }

    private void SetText(string text)
    {
        if (shownText != null) shownText.Text = text;
    }

    private void SetLook(Sprite? sprite)
    {
        if (mySpriteRenderer != null) mySpriteRenderer.Sprite = sprite;
    }

    private void SetColor(Color c)
    {
        if (mySpriteRenderer != null) mySpriteRenderer.Color = c;
    }
}
