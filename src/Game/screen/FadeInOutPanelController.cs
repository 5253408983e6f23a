using System.Collections;
using System.Numerics;
using Platform;
using Platform.UI;

namespace Game;

/// <summary>
/// The scene fader: a full-screen panel over everything. Other parts only set its request flags; the panel
/// acts on them in its next frame. Faded out it covers the screen, faded in it is clear and lets presses through.
/// </summary>
public class FadeInOutPanelController : Behaviour
{
    public static bool startFadeOut;
    public static bool startFadeIn;
    public static bool startInSceneFadeIn;

    /// <summary>Half of the in-scene blink: covered after this, clear again after twice this.</summary>
    public const float IN_SCENE_HALF = 0.5f;
    /// <summary>Drawn over every other canvas of a scene.</summary>
    public const int SORT_ORDER = 10000;

    public static void ResetStatics()
    {
        startFadeOut = false;
        startFadeIn = false;
        startInSceneFadeIn = false;
    }

    /// <summary>The panel's own picture; found on the object when it starts if not given.</summary>
    public Image? myPanel;
    public float fadeTime = 1f;

    private float fadeFrom, fadeTo, fadeDuration, fadeElapsed;
    private bool fading;
    private Routine? laterFadeInRoutine;

    /// <summary>
    /// The fader of a scene on a canvas of its own. Scenes that fade in when they start begin covered and
    /// request the fade-in from their driver.
    /// </summary>
    public static FadeInOutPanelController Create(float fadeTime = 1f, bool covered = true, Color? color = null)
    {
        var canvas = Canvas.Create("FadeInOutCanvas", new Vector2(1920, 1080));
        canvas.SortOrder = SORT_ORDER;
        var panel = canvas.Root.Add<Image>("FadeInOutPanel");
        panel.Stretch();
        panel.Color = color ?? Color.Black;
        panel.Alpha = covered ? 1f : 0f;
        var fader = panel.Object.AddComponent<FadeInOutPanelController>();
        fader.myPanel = panel;
        fader.fadeTime = fadeTime;
        return fader;
    }

    /// <summary>The panel's present alpha: 1 covers the screen, 0 shows it.</summary>
    public float alpha => myPanel?.Alpha ?? 0f;

    public bool isFading => fading;

    public override void OnStart() => myPanel ??= Object.GetComponent<Image>();

    public override void OnFrame()
    {
        if (myPanel == null) return;
        // The running fade moves first, so a fade requested now starts from where the panel stands.
        Advance(Clock.FrameTime);
        if (startFadeOut)
        {
            FadeOut();
            startFadeOut = false;
        }
        if (startFadeIn)
        {
            FadeIn();
            startFadeIn = false;
        }
        if (startInSceneFadeIn)
        {
            InSceneFadeIn();
            startInSceneFadeIn = false;
        }
    }

    public void FadeOut()
    {
        // A blink still waiting to clear must not uncover a screen that is leaving.
        StopLaterFadeIn();
        CrossFade(1f, fadeTime);
    }

    public void FadeIn()
    {
        StopLaterFadeIn();
        CrossFade(0f, fadeTime);
    }

    public void InSceneFadeIn()
    {
        StopLaterFadeIn();
        CrossFade(1f, IN_SCENE_HALF);
        laterFadeInRoutine = StartRoutine(laterFadeIn());
    }

    private IEnumerator laterFadeIn()
    {
        yield return Wait.Seconds(IN_SCENE_HALF);
        laterFadeInRoutine = null;
        CrossFade(0f, IN_SCENE_HALF);
    }

    private void StopLaterFadeIn()
    {
        StopRoutine(laterFadeInRoutine);
        laterFadeInRoutine = null;
    }

    /// <summary>From the present alpha to the target; replaces a fade still running.</summary>
    private void CrossFade(float target, float duration)
    {
        if (myPanel == null) return;
        fadeFrom = myPanel.Alpha;
        fadeTo = target;
        fadeDuration = duration;
        fadeElapsed = 0f;
        fading = true;
        if (duration <= 0f) Advance(0f);
    }

    private void Advance(float dt)
    {
        if (!fading || myPanel == null) return;
        fadeElapsed += dt;
        // Summed frame times fall a hair short of the duration; that last hair is the end.
        float t = fadeElapsed >= fadeDuration - 1e-4f ? 1f : Math.Clamp(fadeElapsed / fadeDuration, 0f, 1f);
        myPanel.Alpha = fadeFrom + (fadeTo - fadeFrom) * t;
        if (t >= 1f) fading = false;
    }
}
