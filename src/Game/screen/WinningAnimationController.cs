using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// The eight seconds after a won level: the camera flies to the overview, robots cheer or give up, the earned
/// stars come in one by one with a small quake each, the statistics chart is asked for, the camera turns to the
/// turn-end view, applause, and the stars move over to the statistics screen. Then the object removes itself.
/// </summary>
public class WinningAnimationController : Behaviour
{
    public const float END_TIME = 8f;
    public const float STAR_QUAKE = 0.2f;
    public const float CHART_QUAKE = 0.4f;
    // A star pops in over this long and turns slowly while shown.
    private const float POP_TIME = 0.35f;
    private const float WOBBLE_DEGREES = 12f;

    /// <summary>Star 1 is the easy star (middle), 0 and 2 the medium ones (left and right).</summary>
    public MeshRenderer?[] stars = new MeshRenderer?[3];
    public bool[] isStar = new bool[3];
    public float timer;
    public AudioSource? audio;
    public bool makeStatisticGraph, moveCameraDigitalPos, isApplausSound;

    private readonly float[] shownSince = new float[3];
    private readonly Vector3[] fullScale = new Vector3[3];
    private readonly Quaternion[] restRotation = { Quaternion.Identity, Quaternion.Identity, Quaternion.Identity };

    public override void OnStart()
    {
        MainCamera.playSound(CameraSound.HOVER_UP_500);
        MainCamera.controller?.saveAndMoveCameraToStandardPosition(CameraController.STANDARD_OVERVIEW_POS, CameraController.MOVE_TIME_FAST, true);
        WinningAnimationController.cheerAndGiveUp();
        for (int k = 0; k < 3; k++)
        {
            var s = stars[k];
            if (s == null) continue;
            s.SortingLayer = "Foreground";
            s.Visible = false;
            fullScale[k] = s.Transform.LocalScale;
            restRotation[k] = s.Transform.LocalRotation;
        }
        audio = Object.GetComponent<AudioSource>();
    }

    /// <summary>Which stars a difficulty earns: easy the middle one, medium the outer two, hard all three.</summary>
    public static bool isStarEarned(int star, int difficulty) => star == 1
        ? difficulty == G.DIFFICULTY_EASY || difficulty == G.DIFFICULTY_HARD
        : difficulty == G.DIFFICULTY_MEDIUM || difficulty == G.DIFFICULTY_HARD;

    /// <summary>The statistics screen's star image that stands for star k of the animation.</summary>
    public static int starImageOf(int star) => star switch { 1 => 0, 0 => 1, _ => 2 };

    public override void OnFrame()
    {
        timer += Clock.FrameTime;
        float t = timer;
        // Stars come in at 1, 1.5 and 2 seconds (middle, left, right) and go at 5, 5.5 and 6.
        for (int k = 0; k < 3; k++)
        {
            float comes = k == 1 ? 1f : k == 0 ? 1.5f : 2f;
            if (t > comes && t < 4 && !isStar[k] && isStarEarned(k, G.difficulty)) setStar(k, true);
        }
        if (t > 2.25f && !makeStatisticGraph)
        {
            makeStatisticGraph = true;
            StatisticCanvasGraphController.requestStatisticGraph();
            CameraController.setEarthquake(CHART_QUAKE);
            MainCamera.playSound(CameraSound.MENU_ON);
            MainCamera.playMusic(CameraMusic.MUSIC_GAMEWON);
        }
        if (t > 2.75f && !moveCameraDigitalPos)
        {
            moveCameraDigitalPos = true;
            MainCamera.controller?.moveCameraToStandardPosition(CameraController.STANDARD_VIEW_TURN_END_VIEW, CameraController.MOVE_TIME_STANDARD);
        }
        if (t > 4.5f && !isApplausSound)
        {
            isApplausSound = true;
            MainCamera.playSound(CameraSound.APPLAUS);
        }
        for (int k = 0; k < 3; k++)
        {
            float goes = k == 1 ? 5f : k == 0 ? 5.5f : 6f;
            if (t > goes && isStar[k] && isStarEarned(k, G.difficulty)) setStar(k, false);
        }
        Animate();
        if (t > END_TIME) SceneObject.Destroy(Object);
    }

    /// <summary>Shows or hides star k in the scene; its image on the statistics screen does the opposite.</summary>
    private void setStar(int k, bool shown)
    {
        isStar[k] = shown;
        if (stars[k] is { } r) r.Visible = shown;
        shownSince[k] = timer;
        audio?.Play();
        CameraController.setEarthquake(STAR_QUAKE);
        StatisticCanvasGraphController.isStarImageVisible[starImageOf(k)] = !shown;
    }

    // Looks only: a shown star pops in with a little overshoot and rocks gently in its own plane.
    private void Animate()
    {
        for (int k = 0; k < 3; k++)
        {
            if (!isStar[k] || stars[k] is not { } r) continue;
            float age = timer - shownSince[k];
            float f = age >= POP_TIME ? 1f : Pop(age / POP_TIME);
            r.Transform.LocalScale = fullScale[k] * f;
            r.Transform.LocalRotation = restRotation[k] * Quaternion.CreateFromAxisAngle(Vector3.UnitZ, MathF.Sin(age * 2.2f + k) * WOBBLE_DEGREES * MathX.Deg2Rad);
        }
    }

    private static float Pop(float x) => 1f + 1.2f * MathF.Pow(1 - x, 2) * MathF.Sin(x * MathF.PI) - MathF.Pow(1 - x, 3);

    /// <summary>The human's robots cheer, every other robot gives up.</summary>
    public static void cheerAndGiveUp()
    {
        for (int x = 1; x <= G.x_Max; x++)
            for (int y = 1; y <= G.y_Max; y++)
            {
                var f = G.feldAt(x, y);
                if (f == null || f.fighterType <= 0) continue;
                if (f.farbe == G.HUMAN_FARBE) f.isFighterJubelnd = true;
                else f.isFighterLoosing = true;
            }
    }
}
