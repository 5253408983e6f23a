using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// The player's car: drives the distance on, steers across the road by keys and on-screen buttons, sets
/// itself and the main camera on the road, shakes the camera, and meets computer cars, walls and stars.
/// It sits on an object of its own above the car's model, so that hiding the model (outside play) never
/// stops its steps.
/// </summary>
public sealed class RoadPlayerCarController : Behaviour
{
    /// <summary>The computer car carries its template's name as its tag.</summary>
    public const string TAG_CPU_CAR = RoadMainController.TEMPLATE_CPU_CAR;
    public const string TAG_WALL = "RoadWall";
    public const string TAG_STAR = "LandscapeStar";

    // The car's state carries from round to round.
    public static float speed;
    public static float maxSpeed = 6;
    public static float xPos;
    public static float drehungCount;

    public float dXPos;
    public bool isRightpressed;
    public bool isLeftpressed;
    public bool isDownpressed;
    public SceneObject? rauch;
    public Transform? mainCamera;

    public static void ResetStatics()
    {
        speed = 0;
        maxSpeed = 6;
        xPos = 0;
        drehungCount = 0;
    }

    private static bool Playing => RoadG.modus == RoadG.MODUS_GAMEPLAY;

    public override void OnStart()
    {
        mainCamera ??= Camera.Main?.Transform;
        xPos = RoadMeshGenerator.roadWidth / 2;
    }

    public override void OnFrame()
    {
        // A window that loses the focus never sees the release: no button may stay held.
        if (!Input.HasFocus) releaseAll();
    }

    public override void OnFixedStep()
    {
        float dt = Clock.FixedStep;
        if (speed < maxSpeed) speed += 1.5f * dt;
        RoadG.totalDistance += speed * RoadMeshGenerator.ySideLength * dt;

        xPos += dXPos;
        if (RoadG.modus == RoadG.MODUS_START) xPos = RoadMeshGenerator.roadWidth / 2;
        xPos = Math.Clamp(xPos, 0, RoadMeshGenerator.roadWidth);

        placeCar();
        placeCamera(dt);

        if (!Playing) return;
        bool leftKey = Input.GetKey((int)Key.LeftArrow), rightKey = Input.GetKey((int)Key.RightArrow);
        if (leftKey) leftPressed();
        if (rightKey) rightPressed();
        if (Input.GetKey((int)Key.DownArrow)) downPressed();
        if (isRightpressed) rightPressed();
        if (isLeftpressed) leftPressed();
        if (isDownpressed) downPressed();
        if (!leftKey && !rightKey && !isRightpressed && !isLeftpressed) dXPos *= 0.75f;
        rauch?.SetActive(RoadG.leben < 2);
    }

    private void placeCar()
    {
        float at = RoadG.totalDistance + 200;
        Transform.Position = RoadMeshGenerator.getLeftStreetPointAt(at) + new Vector3(xPos, 0, 95);
        var t = RoadMeshGenerator.getTangenteAt(at);
        var up = new Vector3(0, t.Z, -t.Y);
        var rotation = MathX.LookRotation(t, up);
        // A yaw that follows the steering.
        if (up.LengthSquared() > 1e-12f)
            rotation = Quaternion.Normalize(Quaternion.CreateFromAxisAngle(Vector3.Normalize(up), dXPos * 0.02f) * rotation);
        if (drehungCount > 0)
        {
            drehungCount -= Clock.FixedStep;
            // The pitch after a hit fades out.
            rotation = Quaternion.Normalize(rotation * Quaternion.CreateFromAxisAngle(-Vector3.UnitX, drehungCount));
        }
        Transform.Rotation = rotation;
    }

    private void placeCamera(float dt)
    {
        if (mainCamera == null || mainCamera.Object.IsDestroyed) return;
        mainCamera.Rotation = MathX.LookRotation(Vector3.UnitY, Vector3.UnitZ);
        mainCamera.Position = RoadMeshGenerator.getLeftStreetPointAt(RoadG.totalDistance - 190) + new Vector3(xPos, 0, 180);
        RoadCameraController.earthQuakeDuration -= dt;
        float d = RoadCameraController.earthQuakeDuration;
        if (d > 0)
            mainCamera.Position += new Vector3(50 * RoadLooks.Jitter(d + 0.05f), 50 * RoadLooks.Jitter(d + 0.05f), 0);
    }

    /// <summary>One step of steering left: larger x lies to the left of the screen.</summary>
    public void leftPressed()
    {
        dXPos += speed * (dXPos < speed ? 0.25f : 0.15f);
        dXPos = Math.Clamp(dXPos, -20, 20);
    }

    public void rightPressed()
    {
        dXPos -= speed * (dXPos > -speed ? 0.25f : 0.15f);
        dXPos = Math.Clamp(dXPos, -20, 20);
    }

    public void downPressed()
    {
        if (speed > 2) speed *= 0.95f;
    }

    public void leftPressedDown() => isLeftpressed = true;
    public void leftPressedUp() => isLeftpressed = false;
    public void rightPressedDown() => isRightpressed = true;
    public void rightPressedUp() => isRightpressed = false;
    public void downPressedDown() => isDownpressed = true;
    public void downPressedUp() => isDownpressed = false;

    /// <summary>Lets go of every on-screen button.</summary>
    public void releaseAll() => isLeftpressed = isRightpressed = isDownpressed = false;

    public override void OnCollisionEnter(Collision collision)
    {
        if (!Playing) return;
        var other = collision.Object;
        if (other.Tag == TAG_CPU_CAR && other.GetComponent<RoadCPUCarController>() is { } car)
        {
            if (car.carDistance - RoadG.totalDistance <= 800)
            {
                // Beside it: pushed away sideways.
                dXPos = xPos < RoadMeshGenerator.roadWidth * car.xPos ? -1 : 1;
            }
            else
            {
                // Into its back (or its front): a spin and most of the speed gone.
                drehungCount = speed * 0.25f / maxSpeed;
                speed = 1.1f;
            }
        }
        if (other.Tag == TAG_WALL)
        {
            Log.Write("RoadWandController");
            // A wall costs one life, once.
            if (other.GetComponent<BoxCollider>() is { } box) box.Enabled = false;
            speed = 0.5f;
            RoadG.leben -= 1;
            drehungCount = 0.5f;
        }
        if (other.Tag == TAG_STAR)
        {
            if (other.GetComponent<BoxCollider>() is { } box) box.Enabled = false;
            SceneObject.Destroy(other);
            RoadG.collectedStars += 1;
        }
    }
}
