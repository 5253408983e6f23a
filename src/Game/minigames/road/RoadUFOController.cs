using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// The UFO: waits high and far during obstacles, comes down over the road ahead for its attacks, and fires
/// volleys of two bolts at a marker that trails the car across the road. A volley hits if the car is under
/// the marker when it lands; every landing shakes the camera.
/// </summary>
public sealed class RoadUFOController : Behaviour
{
    /// <summary>Half the width of the marker's aim: the car nearer than this is under it.</summary>
    public const float AIM_HALF_WIDTH = 2000 * 0.0625f;

    public static readonly Color BeamOnTarget = Color.Red;
    public static readonly Color BeamOffTarget = Color.Yellow;

    public SceneObject? ufo;
    public Vector3 movegoal;
    public SceneObject? zielStachel;
    public Transform? laserLeft;
    public Transform? laserRight;
    public LineRenderer[] line = Array.Empty<LineRenderer>();
    public SceneObject[] bullets = Array.Empty<SceneObject>();
    public bool isBulletFlying;
    public float flyCounter;
    public float xPos;
    public bool isCarInZielstachel;

    public override void OnStart()
    {
        foreach (var beam in line)
        {
            beam.SortingOrder = 1;
            beam.Color = BeamOnTarget;
        }
        foreach (var bolt in bullets) bolt.Hide();
        xPos = RoadMeshGenerator.roadWidth / 2;
    }

    public override void OnFixedStep()
    {
        float c = RoadPlayerCarController.xPos, dt = Clock.FixedStep, d = RoadG.totalDistance;
        float w = RoadMeshGenerator.roadWidth, ahead = RoadMeshGenerator.yWorldSize;

        // The marker trails the car at 400 units a second.
        if (xPos < c) xPos += 0.2f * w * dt;
        if (xPos > c) xPos -= 0.2f * w * dt;

        ufo?.SetActive(RoadG.modus == RoadG.MODUS_GAMEPLAY);

        if (RoadG.showModus == RoadG.show_UFO_Attack || RoadG.showModus == RoadG.show_Transition_Time)
        {
            movegoal = RoadMeshGenerator.getLeftStreetPointAt(d + 0.5f * ahead) + new Vector3(0.5f * w, 0, 0.1f * RoadMeshGenerator.zWorldSize);
            if (RoadG.showModus == RoadG.show_UFO_Attack)
            {
                zielStachel?.Show();
                foreach (var beam in line) beam.Object.Show();
                isBulletFlying = true;
            }
        }
        else
        {
            movegoal = RoadMeshGenerator.getLeftStreetPointAt(d + 0.8f * ahead) + new Vector3(0.5f * w, 0, RoadMeshGenerator.zWorldSize);
            zielStachel?.Hide();
            foreach (var beam in line) beam.Object.Hide();
            foreach (var bolt in bullets) bolt.Hide();
            isBulletFlying = false;
        }

        Transform.Position = MathX.MoveTowards(Transform.Position, movegoal, 900 * dt);

        var markerAt = d + 300;
        var markerPos = RoadMeshGenerator.getLeftStreetPointAt(markerAt) + new Vector3(xPos, 0, 45);
        if (zielStachel != null)
        {
            var t = RoadMeshGenerator.getTangenteAt(markerAt);
            zielStachel.Transform.Rotation = MathX.LookRotation(t, new Vector3(0, -t.Z, t.Y));
            zielStachel.Transform.Position = markerPos;
        }

        isCarInZielstachel = MathF.Abs(xPos - c) < AIM_HALF_WIDTH;
        foreach (var beam in line) beam.Color = isCarInZielstachel ? BeamOnTarget : BeamOffTarget;

        var from0 = laserLeft?.Position ?? Transform.Position;
        var from1 = laserRight?.Position ?? Transform.Position;
        if (line.Length > 0) line[0].SetPositions(from0, markerPos);
        if (line.Length > 1) line[1].SetPositions(from1, markerPos);

        if (!isBulletFlying) return;
        if (flyCounter < 1)
        {
            flyCounter += dt;
            foreach (var bolt in bullets) bolt.Show();
            if (flyCounter > 0.96f) impact();
        }
        else
        {
            // After a landing the UFO holds fire until the car is under the marker again.
            if (isCarInZielstachel) flyCounter = 0;
            foreach (var bolt in bullets) bolt.Hide();
        }
        float f = MathX.Clamp01(flyCounter);
        if (bullets.Length > 0) bullets[0].Transform.Position = from0 + (markerPos - from0) * f;
        if (bullets.Length > 1) bullets[1].Transform.Position = from1 + (markerPos - from1) * f;
    }

    private void impact()
    {
        if (isCarInZielstachel)
        {
            RoadPlayerCarController.speed *= 0.75f;
            RoadG.leben -= 1;
            RoadPlayerCarController.drehungCount = 0.5f;
        }
        flyCounter = 1.1f;
        RoadCameraController.earthQuakeDuration = 0.5f;
    }
}
