using Platform;

namespace Game;

/// <summary>The title in the sky: it waits ten seconds, then fades towards full.</summary>
public class TitleTextController : Behaviour
{
    public TextLabel? titleText;
    public float textCounter;
    public bool textIsFadeIn;

    public const float WAIT_SECONDS = 10f;
    public const float FADE_SECONDS = 6f;
    // The fade aims at 255 while alpha ends at 1, so the title is opaque after 6/255 s of it.
    private const float FADE_TARGET = 255f;

    private float fadeFrom, fadeElapsed;

    public override void OnStart() => titleText ??= Object.GetComponent<TextLabel>();

    public override void OnFrame()
    {
        float dt = Clock.FrameTime;
        textCounter += dt;
        if (titleText == null) return;
        if (!textIsFadeIn && textCounter > WAIT_SECONDS)
        {
            textIsFadeIn = true;
            fadeFrom = titleText.Color.A;
            fadeElapsed = 0f;
            return;
        }
        if (textIsFadeIn && titleText.Color.A < 1f)
        {
            fadeElapsed += dt;
            float a = fadeFrom + (FADE_TARGET - fadeFrom) * Math.Min(1f, fadeElapsed / FADE_SECONDS);
            titleText.Color = titleText.Color.WithAlpha(Math.Clamp(a, 0f, 1f));
        }
    }
}
