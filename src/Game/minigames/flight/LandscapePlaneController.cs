using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// The player's plane: while the pointer is held it flies towards the point of its flight plane under the
/// pointer, banking towards it; flying into a hill digs a crater and costs a life unless it is still
/// protected from its last crash (it blinks then); touching a star collects it; smoke trails show the damage.
/// </summary>
public class LandscapePlaneController : Behaviour
{
    public const float CLOSE = 0.15f;
    public const float BLINK_SECONDS = 0.08f;

    /// <summary>A plane of the world by its normal and a point on it.</summary>
    public readonly record struct FlightArea(Vector3 normal, Vector3 point);

    public AudioSource? audioSource;
    public AudioClip? flyByClip, explosionClip, collectStarClip;
    public FlightArea flightArea;
    public ParticleSystem? PSmiddle, PSleft, PSright;
    public LandscapeMeshGenerator? meshController;
    public float reaktionSpeed = 45;
    public Vector3 movingDelta;
    public float drehungSpeed = 90;
    public float zielDrehung;
    public float drehungAkt;
    public float drehungDelta;
    public float blinkCounter;
    public bool isPlaneVisible = true;
    public MeshRenderer[] planeMeshes = Array.Empty<MeshRenderer>();
    public float starPauseCounter;

    /// <summary>The landscape's refresh count at the last ground test: a contact that lasts is tested again after each refresh.</summary>
    private int groundTestedAt = -1;

    public override void OnStart()
    {
        float zWorld = meshController?.zWorldSize ?? 20, zGrid = meshController?.zGridSize ?? 5;
        float h = zWorld + zWorld / zGrid * -1.5f;
        flightArea = new FlightArea(Vector3.UnitZ, new Vector3(0, 0, h));
        LandscapeG.flightHeight = h;
        audioSource ??= Object.GetComponent<AudioSource>();
        if (audioSource != null)
        {
            audioSource.Clip = flyByClip;
            audioSource.Play();
        }
    }

    public override void OnFrame()
    {
        float dt = Clock.FrameTime;
        var pos = Transform.Position;
        movingDelta = Vector3.Zero;

        if (Input.GetButton(0) || pos.Z > LandscapeG.flightHeight + CLOSE) updatePositionByController();

        pos = Transform.Position;
        movingDelta = pos - calculateMousePos();
        if (movingDelta.Length() > CLOSE) roll(dt);

        if (LandscapeG.godMode > 0 && pos.Z < LandscapeG.flightHeight + 3)
        {
            LandscapeG.godMode -= dt;
            blinkCounter += dt;
            if (blinkCounter > BLINK_SECONDS)
            {
                blinkCounter = 0;
                isPlaneVisible = !isPlaneVisible;
                showParts(isPlaneVisible);
            }
        }
        else showParts(true);

        if (starPauseCounter > 0) starPauseCounter -= dt;
        showSmoke();
    }

    /// <summary>One frame's travel towards the target point; close to it the plane is put on it.</summary>
    public void updatePositionByController()
    {
        var pos = Transform.Position;
        var target = calculateMousePos();
        var delta = pos - target;
        float distance = delta.Length();
        if (distance > CLOSE)
        {
            movingDelta = delta;
            // Never past the target: a step longer than the way left would swing the plane to and fro.
            float step = MathF.Min(reaktionSpeed * Clock.FrameTime, distance);
            Transform.Position = pos - Vector3.Normalize(delta) * step;
        }
        else Transform.Position = target;
    }

    /// <summary>Where the ray from the main camera through the pointer meets the flight plane; the plane's own position if it does not.</summary>
    public Vector3 calculateMousePos()
    {
        if (Physics.PointerRay(out var ray) && Physics.RayPlane(ray, flightArea.point, flightArea.normal, out float d))
            return ray.GetPoint(d);
        return Transform.Position;
    }

    private void roll(float dt)
    {
        // Larger x lies to the left of the screen: a target there banks the plane to the left.
        zielDrehung = movingDelta.X < 0 ? 20 : movingDelta.X == 0 ? 0 : -20;
        float step = dt * drehungSpeed;
        drehungDelta = zielDrehung > drehungAkt ? step : zielDrehung == drehungAkt ? 0 : -step;
        if (MathF.Abs(drehungAkt - zielDrehung) > dt * 1.2f * drehungSpeed) drehungAkt += drehungDelta;
        Transform.Rotation = Quaternion.CreateFromAxisAngle(Vector3.UnitY, drehungAkt * MathX.Deg2Rad);
    }

    private void showParts(bool shown)
    {
        for (int i = 0; i < planeMeshes.Length && i < 4; i++)
            if (planeMeshes[i] != null) planeMeshes[i].Visible = shown;
    }

    private void showSmoke()
    {
        switch (LandscapeG.leben)
        {
            case 3: smoke(false, false, false); break;
            case 2: smoke(false, false, true); break;
            case 1: smoke(true, false, true); break;
            case 0: smoke(true, true, true); break;
        }
    }

    private void smoke(bool middle, bool left, bool right)
    {
        PSmiddle?.Object.SetActive(middle);
        PSleft?.Object.SetActive(left);
        PSright?.Object.SetActive(right);
    }

    public override void OnTriggerEnter(Collider other)
    {
        if (other.CompareTag(LandscapeMeshGenerator.TAG)) groundContact();
        else if (other.CompareTag(FlightLooks.STAR_TAG)) starContact(other.Object);
    }

    public override void OnTriggerStay(Collider other)
    {
        // Resting on ground too low to crash into, the plane meets the next higher hill without a new contact.
        if (other.CompareTag(LandscapeMeshGenerator.TAG) && meshController != null && meshController.meshRebuilds != groundTestedAt) groundContact();
    }

    /// <summary>The ground under the plane reaches its level: crater, sound, shake, a life unless protected, and up out of the hill.</summary>
    public void groundContact()
    {
        if (meshController == null) return;
        groundTestedAt = meshController.meshRebuilds;
        if (!meshController.digGroundAtWorldPos(Transform.Position)) return;
        play(explosionClip);
        // Protection that has just run out counts as none.
        if (LandscapeG.godMode <= 0) LandscapeG.leben--;
        LandscapeG.godMode = 2;
        LandscapeCameraController.shakeDuration = 0.25f;
        Transform.Position += new Vector3(0, 0, 5);
    }

    /// <summary>A star touched: it counts unless another did within 0.15 s; it is gone either way.</summary>
    public void starContact(SceneObject star)
    {
        if (starPauseCounter <= 0)
        {
            LandscapeG.collectedStars++;
            play(collectStarClip);
        }
        starPauseCounter = 0.15f;
        SceneObject.Destroy(star);
    }

    private void play(AudioClip? clip)
    {
        if (audioSource == null) return;
        audioSource.Clip = clip;
        audioSource.Play();
    }
}
