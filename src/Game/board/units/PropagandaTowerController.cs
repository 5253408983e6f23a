/*
 * Runs a propaganda tower's whole show from two clocks that OnFrame advances. OnStart finds the
 * radar and drops the tower below the board; z grows downwards here. OnFrame then raises it, turns
 * the radar, marks fields bankrupt and finally lowers it again. One-shot flags make the camera
 * trip, the rise and the descent happen once each.
 */
using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// The propaganda tower: rises out of its field, turns random empty fields around it bankrupt every 0.3 s,
/// sinks back after 7 s and is removed by its particle effect.
/// </summary>
public class PropagandaTowerController : Behaviour
{
    private const float PICK_INTERVAL = 0.3f;
    private const float SPEED = 1.5f;

    /// <summary>The field the tower stands on, set by its creator.</summary>
    public Feld? myFeld;
    public float zeitDauer;
    public float zeitDauerTotal;
    /// <summary>The turning radar: third placement of the tower's hierarchy.</summary>
    public Transform? radarTransform;
    public Vector3 pointV;
    public Vector3 axisV = new(0, 0, 1);
    public bool towerRising = true;
    public float towerRisingCount = 3f;
    public bool towerSinking;
    public float towerSinkingCount;
    public bool cameraPos1;
    public bool cameraPos2;
    public AudioSource? audioQuelle;
    public AudioClip? upSound, workingSound, downSound;

    public override void OnStart()
    {
        var placements = new List<Transform>();
        Collect(Transform, placements);
        // Index 2 counts parents before their children, so reordering the hierarchy makes another
        // part spin.
        if (placements.Count > 2) radarTransform = placements[2];
        pointV = Transform.Position;
        SetZ(towerRisingCount);
        if (audioQuelle != null && upSound != null) audioQuelle.Play(upSound);
    }

    private static void Collect(Transform t, List<Transform> into)
    {
        into.Add(t);
        foreach (var c in t.Children) Collect(c, into);
    }

    private void SetZ(float z)
    {
        var p = Transform.Position;
        Transform.Position = new Vector3(p.X, p.Y, z);
    }

    public override void OnFrame()
    {
        // Until the creator sets the field both clocks stand still, so the tower waits below the
        // board.
        if (myFeld == null) return;
        float dt = Clock.FrameTime;
        int x = myFeld.x, y = myFeld.y;
        zeitDauer += dt;
        zeitDauerTotal += dt;

        if (zeitDauer > PICK_INTERVAL)
        {
            zeitDauer = 0;
            // The upper bound is exclusive: with x = 10 the columns drawn are 7 to 12, reaching
            // one further to the low side.
            int c = Rng.Range(x - 3, x + 3);
            int e = Rng.Range(y - 3, y + 3);
            if (c >= 1 && c < G.x_Max && e >= 1 && e < G.y_Max)
            {
                var f = G.spielfeld[c, e];
                // Sea (colour 0), banks, robots and towers are spared, but the draw is still used
                // up.
                if (f.farbe != 0 && !f.factory && f.fighterType == 0 && !f.tower) f.bankrott = true;
            }
        }

        radarTransform?.RotateAround(pointV, axisV, 80 * dt * MathX.Deg2Rad);

        var cam = MainCamera.controller;
        if (!cameraPos1)
        {
            cameraPos1 = true;
            // Saving must come before the move, or the release after 4 s would return to the tower
            // view.
            cam?.saveCameraPosition(true);
            cam?.moveCameraTo(new Vector3(x - G.x_Max / 2, y - 4 - G.y_Max / 2, -1),
                Quaternion.Normalize(new Quaternion(-0.75f, 0, 0, 0.6f)), 60, CameraController.MOVE_TIME_STANDARD);
        }
        if (!cameraPos2 && zeitDauerTotal > 4)
        {
            cameraPos2 = true;
            cam?.releaseCameraToSavedPos(CameraController.MOVE_TIME_STANDARD);
        }

        if (towerRising)
        {
            // From 3 at 1.5 per second the rise takes about 2 s, well before the sinking also
            // starts writing z.
            towerRisingCount -= SPEED * dt;
            SetZ(towerRisingCount);
            if (towerRisingCount < 0)
            {
                SetZ(0);
                towerRising = false;
                if (audioQuelle != null && workingSound != null)
                {
                    audioQuelle.Loop = true;
                    audioQuelle.Play(workingSound);
                }
            }
        }

        if (!towerSinking && zeitDauerTotal > 7 && zeitDauerTotal < 8)
        {
            towerSinking = true;
            towerSinkingCount = 4;
            if (audioQuelle != null && downSound != null)
            {
                audioQuelle.Loop = false;
                audioQuelle.Play(downSound);
            }
        }
        if (towerSinking && towerSinkingCount > 0)
        {
            towerSinkingCount -= SPEED * dt;
            // Depth runs from 0 to 4 in about 2.7 s, ending near 9.7 s, before the particle
            // effect's default 11 s are up.
            SetZ(4 - towerSinkingCount);
        }
    }
}
