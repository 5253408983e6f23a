using System.Collections;
using Platform;

namespace Game;

/// <summary>The earth of the start screen: lights up under the pointer and, pressed, flies the camera down to the world map.</summary>
public class EarthController : Behaviour
{
    public AudioSource? audioClick;
    public Shader normalShader = Shader.Diffuse;
    public Shader highlightShader = Shader.OutlinedDiffuse;
    /// <summary>Slow turn of the globe, degrees a second; the look of the scene, not a rule.</summary>
    public float spinSpeed = 1.5f;

    private StartBildschirmHighlight? look;
    public StartBildschirmHighlight? Look => look;

    private static bool Gate => StartBildschirmG.isEarthClickable && !StartBildschirmG.isCameraMoving;

    public override void OnStart()
    {
        normalShader = Shader.Find(StartBildschirmHighlight.NORMAL_SHADER);
        highlightShader = Shader.Find(StartBildschirmHighlight.HIGHLIGHT_SHADER);
        look = new StartBildschirmHighlight(Object, 0.9f);
        audioClick ??= Object.GetComponent<AudioSource>();
    }

    public override void OnFrame()
    {
        Object.FindChild("Globe")?.Transform.Rotate(System.Numerics.Vector3.UnitY, -spinSpeed * Clock.FrameTime);
        look?.Hover(Gate);
    }

    public override void OnPointerDown()
    {
        if (!Gate) return;
        StartRoutine(LoadGameSceneAfterTime(2f));
        audioClick?.Play();
        Tweens.PlayForward(StartBildschirmAnimations.GO_TO_EARTH);
    }

    public IEnumerator LoadGameSceneAfterTime(float time)
    {
        yield return Wait.Seconds(0.25f);
        look?.SetShader(normalShader);
        yield return Wait.Seconds(time - 1.25f);
        FadeInOutPanelController.startFadeOut = true;
        yield return Wait.Seconds(1f);
        Scenes.Load(StartBildschirmGUIController.SCENE_WORLD_MAP);
    }
}
