/*
 * Waits out the ship's approach, then lets it hover about the place it reached, and starts the
 * engine sound on a clock of its own. Presses on the ship or its turret meet in Pressed, which
 * opens the tutorial menu if the gate allows it. Until the hover begins this code leaves the
 * ship's position alone.
 */
using System.Collections;
using System.Numerics;
using Platform;

namespace Game;

/// <summary>The big ship in the foreground: after its approach it hovers, starts its engines once, and pressed opens the tutorial menu.</summary>
public class SpaceShipController : Behaviour
{
    public bool stayPhase;
    public Vector3 stayPosition;
    /// <summary>
    /// Measures two things in turn: the seconds of the approach, then the seconds of hovering.
    /// </summary>
    public float counter;
    public AudioSource? audio;
    public float audioCounter;
    public bool audioIsPlaying;
    public Shader normalShader = Shader.Diffuse;
    public Shader highlightShader = Shader.OutlinedDiffuse;

    public const float APPROACH_SECONDS = 35f;
    public const float ENGINE_SOUND_AFTER = 10f;

    private StartBildschirmHighlight? look;
    public StartBildschirmHighlight? Look => look;

    private static bool Gate => StartBildschirmG.isSpaceShipForeGroundClickable && !StartBildschirmG.isCameraMoving;

    public override void OnStart()
    {
        normalShader = Shader.Find(StartBildschirmHighlight.NORMAL_SHADER);
        highlightShader = Shader.Find(StartBildschirmHighlight.HIGHLIGHT_SHADER);
        look = new StartBildschirmHighlight(Object, 0.35f);
        audio ??= Object.GetComponent<AudioSource>();
    }

    public override void OnFrame()
    {
        float dt = Clock.FrameTime;
        counter += dt;
        if (counter > APPROACH_SECONDS || stayPhase)
        {
            if (!stayPhase)
            {
                // The resting place must be read before the first hover offset is applied.
                // Restarting the counter makes that offset begin near zero, so the ship doesn't
                // jump.
                stayPosition = Transform.Position;
                stayPhase = true;
                counter = 0f;
            }
            // Sideways a swing takes about 19 seconds; up and depth share one of about 12.6
            // seconds.
            Transform.Position = stayPosition + new Vector3(0.5f * MathF.Sin(counter / 3f), 0.75f * MathF.Sin(0.5f * counter), 0.75f * MathF.Sin(0.5f * counter));
        }

        audioCounter += dt;
        // The flag is never cleared here, so the sound is started once.
        if (audioCounter > ENGINE_SOUND_AFTER && !audioIsPlaying)
        {
            audioIsPlaying = true;
            audio?.Play();
        }

        look?.Hover(Gate);
    }

    public override void OnPointerDown() => Pressed();

    /// <summary>A press on the ship or its turret.</summary>
    public void Pressed()
    {
        // The gate is tested here and not in OnPointerDown, so presses forwarded by the turret
        // obey it too.
        if (!Gate) return;
        StartBildschirmG.setMenuState(false, true, false);
        Tweens.PlayForward(StartBildschirmAnimations.GO_TO_TUTORIAL);
        look?.SetShader(highlightShader);
        StartRoutine(LoadGameSceneAfterTime(3f));
    }

    // Only takes the highlight off again; the tutorial menu offers what comes next.
    public IEnumerator LoadGameSceneAfterTime(float time)
    {
        yield return Wait.Seconds(0.25f);
        look?.SetShader(normalShader);
    }
}
