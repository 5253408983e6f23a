using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// The attract mode's camera over the city: one of four show modes every frame (a pass along the city's edge,
/// a circle about the centre, a glide to a random goal with single shots, a swing past the towers), a salvo
/// of seven bullets from the sky with every new goal. Its place is set in its parent's frame, the city's.
/// </summary>
public sealed class SecondCamController : Behaviour, IStartBildschirmCityCamera
{
    public const int FLY_THROUGH_CITY = 0;
    public const int ROTATE_AROUND_CENTER = 1;
    public const int SLERP_TO_DESTINATION = 2;
    public const int ROTATE_AROUND_SKYSCRAPER = 3;

    /// <summary>The show mode; kept for the whole run, so that each return to the city shows the next one.</summary>
    public static int showModus = ROTATE_AROUND_SKYSCRAPER;

    int IStartBildschirmCityCamera.showModus { get => showModus; set => showModus = value; }

    public Vector3 posStart, posZiel;
    public Quaternion quartStart = Quaternion.Identity, quartZiel = Quaternion.Identity;
    public float slerpCounter;
    public Transform? shootPoint;
    public SceneObject? smallShipCam;
    public SceneObject? smallShipFree;
    public float winkelHorizon = 0.9f;
    public float winkelVert;
    public float flyTroughCounter;

    private const float CENTRE = 100f;
    private static float XW => CityWorld.xWorldSize;
    private static float YW => CityWorld.yWorldSize;

    public static void ResetStatics() => showModus = ROTATE_AROUND_SKYSCRAPER;

    public override void OnStart()
    {
        smallShipCam?.SetActive(false);
        smallShipFree?.SetActive(false);
        moveToRandomPos(true);
    }

    public override void OnFrame()
    {
        switch (showModus)
        {
            case FLY_THROUGH_CITY: flyThroughCity(); break;
            case ROTATE_AROUND_CENTER: rotateAroundCentre(); break;
            case SLERP_TO_DESTINATION: slerpToDestination(); break;
            case ROTATE_AROUND_SKYSCRAPER: rotateAroundSkyscraper(); break;
        }
        float dt = Clock.FrameTime;
        CityCameraController.earthQuakeDuration -= dt;
        float d = CityCameraController.earthQuakeDuration;
        if (d > 0)
            Transform.LocalPosition += new Vector3(0.8f * Rng.Cosmetic.Range(-(d + 0.05f), d + 0.05f), 0.8f * Rng.Cosmetic.Range(-(d + 0.05f), d + 0.05f), 0);
    }

    /// <summary>The rotation that points the camera along v with +z as its up (straight down has no ground direction and keeps +y on screen).</summary>
    public static Quaternion LookAlong(Vector3 v) => MathX.LookRotation(v, Vector3.UnitZ);

    /// <summary>The unit vector in the ground plane from a point towards the centre; zero at the centre itself.</summary>
    private static Vector3 ToCentre(Vector3 p) => MathX.NormalizedOrZero(new Vector3(CENTRE - p.X, CENTRE - p.Y, 0));

    public void moveToRandomPos(bool withShooting)
    {
        smallShipCam?.SetActive(true);
        smallShipFree?.SetActive(false);
        slerpCounter = 0;
        posStart = Transform.LocalPosition;
        quartStart = Transform.LocalRotation;
        float z = CityWorld.zLength;
        posZiel = new Vector3(XW * Rng.Cosmetic.Range(0.1f, 0.9f), YW * Rng.Cosmetic.Range(0.1f, 0.9f), 6 * z);
        SetGoalRotation();
        if (withShooting)
        {
            Log.Write("Shooting");
            for (int i = 0; i < 7; i++) shootFromHeavenTo(posZiel + 10 * Rng.Cosmetic.InsideUnitSphere);
        }
    }

    /// <summary>The goal's rotation: towards the centre and down; at the centre itself straight down.</summary>
    public void SetGoalRotation()
    {
        float z = CityWorld.zLength;
        var h = ToCentre(posZiel);
        quartZiel = LookAlong(new Vector3(8 * z * h.X, 8 * z * h.Y, -6 * z));
    }

    public void shootFromHeavenTo(Vector3 destination)
    {
        var bullet = Templates.Create(CityLooks.BULLET, Vector3.Zero, Quaternion.Identity);
        // Made in the city's frame: its parent is the camera's.
        bullet.Transform.SetParent(Transform.Parent, false);
        var from = new Vector3(0.5f * XW, 0.5f * YW, 20 * CityWorld.zLength);
        bullet.Transform.LocalPosition = from;
        bullet.Transform.LocalRotation = MathX.LookRotation(destination - from, Vector3.UnitZ);
        bullet.GetComponent<Rigidbody>()?.AddForce(bullet.Transform.Forward * 3000, ForceMode.Acceleration);
        Log.Write(bullet.ToString());
    }

    public void shoot()
    {
        if (shootPoint == null) return;
        var bullet = Templates.Create(CityLooks.BULLET, shootPoint.Position, shootPoint.Rotation);
        // In the city's frame too, so that it is removed when it leaves the city.
        bullet.Transform.SetParent(Transform.Parent, true);
        bullet.GetComponent<Rigidbody>()?.AddForce(bullet.Transform.Forward * 3000, ForceMode.Acceleration);
    }

    public void flyThroughCity()
    {
        HideShips();
        float dt = Clock.FrameTime;
        flyTroughCounter += 3.5f * dt;
        winkelVert += 0.4f * dt;
        float z = CityWorld.zLength;
        var p = new Vector3(2 * CityWorld.xLength, flyTroughCounter, 2.8f * z);
        Transform.LocalPosition = p;
        var h = ToCentre(p);
        Transform.LocalRotation = LookAlong(new Vector3(40 * h.X, 40 * h.Y, 4 * z * MathF.Sin(winkelVert) + 6));
        if (flyTroughCounter > 200) flyTroughCounter = 0;
    }

    public void rotateAroundCentre()
    {
        HideShips();
        float dt = Clock.FrameTime;
        winkelHorizon += 0.08f * dt;
        winkelVert += 0.35f * dt;
        float z = CityWorld.zLength;
        var p = new Vector3(XW * (0.5f * MathF.Sin(winkelHorizon) + 0.5f), YW * (0.5f * MathF.Cos(winkelHorizon) + 0.5f), 5 * z);
        Transform.LocalPosition = p;
        var h = ToCentre(p);
        Transform.LocalRotation = LookAlong(new Vector3(40 * h.X, 40 * h.Y, -4 * z * MathF.Sin(winkelVert) + 3));
    }

    public void slerpToDestination()
    {
        slerpCounter += 0.1f * Clock.FrameTime;
        Transform.LocalPosition = MathX.Slerp(posStart, posZiel, slerpCounter);
        Transform.LocalRotation = MathX.Slerp(quartStart, quartZiel, slerpCounter);
        if (slerpCounter > 0.5f && slerpCounter < 0.7f && Rng.Cosmetic.Value < 0.05f) shoot();
    }

    public void rotateAroundSkyscraper()
    {
        smallShipCam?.SetActive(false);
        smallShipFree?.SetActive(true);
        winkelHorizon += 0.2f * Clock.FrameTime;
        float z = CityWorld.zLength;
        float s = MathF.Sin(winkelHorizon);
        var p = new Vector3(CENTRE + 70 * s, CENTRE + 70 * s, 5 * z + z * MathF.Cos(winkelHorizon));
        Transform.LocalPosition = p;
        var target = new Vector3(XW * (0.5f + 0.15f * MathF.Sin(1.5f * winkelHorizon)), YW * (0.5f + 0.15f * MathF.Cos(1.5f * winkelHorizon)), 3 * z);
        Transform.LocalRotation = LookAlong(MathX.NormalizedOrZero(target - p));
    }

    private void HideShips()
    {
        smallShipCam?.SetActive(false);
        smallShipFree?.SetActive(false);
    }
}
