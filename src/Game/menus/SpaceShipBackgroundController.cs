/*
 * Moves the distant ship on a fixed circle and turns a press on it into the camera's way to the
 * options. Hovering and pressing share one gate, so the ship lights up only when a press would
 * count.
 */
using System.Collections;
using System.Numerics;
using Platform;

namespace Game;

/// <summary>The ship far behind: circles its place every fixed step and, pressed, moves the camera to the options.</summary>
public class SpaceShipBackgroundController : Behaviour
{
    public Vector3 stayPosition;
    public float counter = 2f;
    public AudioSource? audioClick;
    public Shader normalShader = Shader.Diffuse;
    public Shader highlightShader = Shader.OutlinedDiffuse;

    private StartBildschirmHighlight? look;
    public StartBildschirmHighlight? Look => look;

    private static bool Gate => StartBildschirmG.isSpaceShipForeGroundClickable && !StartBildschirmG.isCameraMoving;

    public override void OnStart()
    {
        normalShader = Shader.Find(StartBildschirmHighlight.NORMAL_SHADER);
        highlightShader = Shader.Find(StartBildschirmHighlight.HIGHLIGHT_SHADER);
        look = new StartBildschirmHighlight(Object, 0.3f);
        audioClick ??= Object.GetComponent<AudioSource>();
        // The circle's centre, taken before the first step moves the ship. Each place is computed
        // from it, so no error adds up.
        stayPosition = Transform.Position;
    }

    public override void OnFixedStep()
    {
        counter += 1.1f * Clock.FixedStep;
        float a = 0.25f * counter;
        // The angle grows by 0.275 radians a second, so a round takes about 23 seconds; z swings
        // by 1 along with x.
        Transform.Position = stayPosition + new Vector3(5f * MathF.Sin(a), 5f * MathF.Cos(a), MathF.Sin(a));
        look?.Hover(Gate);
    }

    public override void OnPointerDown()
    {
        if (!Gate) return;
        audioClick?.Play();
        look?.SetShader(highlightShader);
        // The highlight is taken off by a routine after a quarter of a second, while the camera is
        // already under way.
        StartRoutine(DeHighlightAfterTime(0.25f));
        StartBildschirmG.setMenuState(false, false, true);
        Tweens.PlayForward(StartBildschirmAnimations.GO_TO_MENU);
    }

    public IEnumerator DeHighlightAfterTime(float time)
    {
        yield return Wait.Seconds(time);
        look?.SetShader(normalShader);
    }
}
