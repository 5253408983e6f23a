/*
 * Moves the board camera by timed moves, dragging, zooming and shaking. OnCreate puts it at the
 * diagonal pose, and after a short wait StartSequence sends it to the start pose. Each frame
 * OnFrame runs the start wait, the shake, the player's input and then the running move, so the
 * move overwrites any position the earlier steps set. Standard poses pass through the shared
 * transfer fields into moveCameraTo, which records start and target for cameraMoving to blend. A
 * pose stored by saveCameraPosition is the one releaseCameraToSavedPos returns to.
 */
using System.Numerics;
using Platform;

namespace Game;

/// <summary>
/// The board camera: six standard poses, timed moves between poses, a saved pose to come back to,
/// panning by dragging, zooming by pinch or wheel, and a shake any part may request.
/// </summary>
public sealed class CameraController : Behaviour
{
    public const float MOVE_TIME_STANDARD = 2f;
    public const float MOVE_TIME_FAST = 0.5f;
    public const float MOVE_TIME_SLOW = 4f;

    /// <summary>
    /// Pose numbers for setTransferPosition; 1 and 2 give the same pose.
    /// </summary>
    public const int STANDARD_START_POS = 0;
    public const int STANDARD_DIAGONAL_VIEW = 1;
    public const int STANDARD_MENU_POS = 2;
    public const int STANDARD_VIEW_TURN_END_VIEW = 3;
    public const int STANDARD_OVERVIEW_POS = 4;
    public const int STANDARD_FLY_AWAY = 5;

    /// <summary>
    /// These limits bind only pinch and wheel. The overview (120) and fly-away (135) poses lie
    /// above them, so the first zoom there brings the view down to 100 at most.
    /// </summary>
    public const float FIELD_OF_VIEW_MIN = 20f;
    public const float FIELD_OF_VIEW_MAX = 100f;
    /// <summary>A drag that would move the camera this far in one frame is a jump, not a pan.</summary>
    public const float PAN_JUMP_LIMIT = 3.1f;
    /// <summary>
    /// World units per pixel dragged: 100 pixels move the camera 2 units, and the jump limit of 3.1
    /// equals 155 pixels.
    /// </summary>
    public const float PIXELS_TO_WORLD = 0.02f;

    /// <summary>Seconds of shake left; kept across scenes so the next board camera finishes it.</summary>
    private static float earthQuakeDuration;
    public static float EarthQuakeDuration => earthQuakeDuration;

    // The diagonal view: a turn of −53.13° about x, looking along (0, 0.8, 0.6).
    private static readonly Quaternion DiagonalRotation = Quaternion.Normalize(new Quaternion(-0.2f, 0, 0, 0.4f));
    // Looking along +y with up along −z.
    private static readonly Quaternion TurnEndRotation = new(-0.70710677f, 0, 0, 0.70710677f);

    public Camera myCam = null!;

    public bool startWait = true;
    public float startCount;
    public Vector3 startVector;
    public Vector3 startPosCamera;
    /// <summary>
    /// Set by a press, and cleared by a release, a jump or the end of a move. While it is true,
    /// another press does not take a new drag origin.
    /// </summary>
    public bool isPressed;
    public float perspectiveZoomSpeed = 6f;

    /// <summary>
    /// Fraction of the move done, not seconds; moveTime holds the seconds.
    /// </summary>
    public float t;
    public float moveTime = 2f;
    public bool isMoving;

    public Vector3 positionZiel;
    public Quaternion rotationZiel = Quaternion.Identity;
    public float fieldOfViewZiel = 60f;
    public Vector3 positionStart;
    public Quaternion rotationStart = Quaternion.Identity;
    public float fieldOfViewStart = 60f;
    public Vector3 positionSavePos;
    public Quaternion rotationSavePos = Quaternion.Identity;
    public float fieldOfViewSavePos = 60f;
    /// <summary>
    /// Scratch pose that setTransferPosition overwrites on each known number; copy it out before
    /// the next call.
    /// </summary>
    public Vector3 positionTransfer;
    public Quaternion rotationTransfer = Quaternion.Identity;
    public float fieldOfViewTransfer = 60f;

    public static void setEarthquake(float duration) => earthQuakeDuration = duration;

    /// <summary>Clears the shake left over from an earlier run (tests).</summary>
    public static void ResetStatic() => earthQuakeDuration = 0;

    public override void OnCreate()
    {
        myCam = Object.GetComponent<Camera>() ?? Object.AddComponent<Camera>();
        // Both poses go through the same transfer fields, so the first must be copied before the
        // second is computed.
        setTransferPosition(STANDARD_DIAGONAL_VIEW);
        positionStart = positionTransfer; rotationStart = rotationTransfer; fieldOfViewStart = fieldOfViewTransfer;
        setTransferPosition(STANDARD_START_POS);
        positionZiel = positionTransfer; rotationZiel = rotationTransfer; fieldOfViewZiel = fieldOfViewTransfer;
        setCameraPos(positionStart, rotationStart, fieldOfViewStart);
        // Stores the diagonal position with an unturned rotation, so a release before any other
        // save has a pose to go to.
        saveCameraPosition(true);
    }

    /// <summary>
    /// Only computes the pose; the camera stays put until moveCameraTo or setCameraPos uses it.
    /// </summary>
    public void setTransferPosition(int standardCamPos)
    {
        int half = G.y_Max / 2;
        switch (standardCamPos)
        {
            case STANDARD_START_POS:
                SetTransfer(new Vector3(0, 0, -15), Quaternion.Identity, 60); break;
            case STANDARD_DIAGONAL_VIEW:
            case STANDARD_MENU_POS:
                SetTransfer(new Vector3(0, -15, -15), DiagonalRotation, 60); break;
            case STANDARD_VIEW_TURN_END_VIEW:
                // Taller boards push the camera further back along y. With y_Max 13, half is 6 and
                // y is -18, matching the fixed value for smaller boards; with 20 it is -22.
                SetTransfer(G.y_Max < 13 ? new Vector3(0, -18, -5) : new Vector3(0, -12 - half, -5), TurnEndRotation, 60); break;
            case STANDARD_OVERVIEW_POS:
                SetTransfer(new Vector3(0, 0, -15), Quaternion.Identity, 120); break;
            case STANDARD_FLY_AWAY:
                SetTransfer(new Vector3(0, -150 - half, -5), TurnEndRotation, 135); break;
                // Any other number keeps the pose computed last.
        }
    }

    private void SetTransfer(Vector3 p, Quaternion r, float fov)
    {
        positionTransfer = p; rotationTransfer = r; fieldOfViewTransfer = fov;
    }

    public void setCameraPos(Vector3 zielPosition, Quaternion zielRotation, float zielFieldOfView)
    {
        Transform.Position = zielPosition;
        Transform.Rotation = zielRotation;
        myCam.FieldOfView = zielFieldOfView;
    }

    /// <summary>
    /// Position and field of view are stored as they are now, even in the middle of a move;
    /// isSenkrecht swaps only the rotation for the identity.
    /// </summary>
    public void saveCameraPosition(bool isSenkrecht)
    {
        positionSavePos = Transform.Position;
        rotationSavePos = isSenkrecht ? Quaternion.Identity : Transform.Rotation;
        fieldOfViewSavePos = myCam.FieldOfView;
    }

    /// <summary>
    /// Starts from wherever the camera is, so a new move can replace a running one without a jump.
    /// </summary>
    public void moveCameraTo(Vector3 zielPosition, Quaternion zielRotation, float zielFieldOfView, float moveTime)
    {
        t = 0;
        isMoving = true;
        this.moveTime = moveTime;
        positionStart = Transform.Position;
        rotationStart = Transform.Rotation;
        fieldOfViewStart = myCam.FieldOfView;
        positionZiel = zielPosition;
        rotationZiel = zielRotation;
        fieldOfViewZiel = zielFieldOfView;
    }

    public void moveCameraToStandardPosition(int standardCamPos, float moveTime)
    {
        setTransferPosition(standardCamPos);
        moveCameraTo(positionTransfer, rotationTransfer, fieldOfViewTransfer, moveTime);
    }

    public void saveAndMoveCameraToStandardPosition(int standardCamPos, float moveTime, bool isSenkrecht)
    {
        saveCameraPosition(isSenkrecht);
        moveCameraToStandardPosition(standardCamPos, moveTime);
    }

    public void releaseCameraToSavedPos(float moveTime)
    {
        // Drops a drag in progress so that the next press takes a fresh origin at the new place.
        isPressed = false;
        moveCameraTo(positionSavePos, rotationSavePos, fieldOfViewSavePos, moveTime);
    }

    public void FixCameraAtMenuPos(float moveTime)
    {
        setTransferPosition(STANDARD_MENU_POS);
        isPressed = false;
        moveCameraTo(positionTransfer, rotationTransfer, fieldOfViewTransfer, moveTime);
    }

    public void fixCameraAt(Vector3 zielPosition, Quaternion zielRotation, float fieldOfView, float moveTime)
    {
        isPressed = false;
        moveCameraTo(zielPosition, zielRotation, fieldOfView, moveTime);
    }

    /// <summary>Places the camera at fraction t of the timed move: position slerped about the origin.</summary>
    public void cameraMoving(float t)
    {
        float f = MathX.Clamp01(t);
        Transform.Position = MathX.Slerp(positionStart, positionZiel, f);
        Transform.Rotation = MathX.Slerp(rotationStart, rotationZiel, f);
        myCam.FieldOfView = MathX.Lerp(fieldOfViewStart, fieldOfViewZiel, f);
    }

    public override void OnFrame()
    {
        float dt = Clock.FrameTime;
        StartSequence(dt);
        Shake(dt);
        // Any other popup status blocks panning and zooming, while the shake and timed moves carry
        // on.
        if (G.popupWinStatus == G.POPUP_STATUS_OFF || G.popupWinStatus == G.POPUP_STATUS_GAMEWON || G.popupWinStatus == G.POPUP_STATUS_GAMELOST)
            PanAndZoom(dt);
        if (isMoving)
        {
            // At 0.02 s a frame and a moveTime of 2, t grows by 0.01, so the move takes about 100
            // frames.
            t += dt / moveTime;
            cameraMoving(t);
            if (t > 1)
            {
                isMoving = false;
                // Lands exactly on the target, whatever the last step overshot.
                setCameraPos(positionZiel, rotationZiel, fieldOfViewZiel);
                isPressed = false;
            }
        }
    }

    /// <summary>
    /// Runs once: after 2.2 s it starts the 2 s move to the start pose, replacing any move then
    /// under way.
    /// </summary>
    private void StartSequence(float dt)
    {
        if (!startWait) return;
        startCount += dt;
        if (startCount > 2.2f)
        {
            startWait = false;
            startCount = 0;
            moveCameraToStandardPosition(STANDARD_START_POS, MOVE_TIME_STANDARD);
        }
    }

    private void Shake(float dt)
    {
        // Counts on below zero when idle; setEarthquake assigns rather than adds, so a new shake
        // still gets its full length.
        earthQuakeDuration -= dt;
        if (earthQuakeDuration <= 0) return;
        // The seconds left are also the reach of the shake, so it fades out: with 0.5 s left, each
        // axis shifts by at most 0.5.
        float d = earthQuakeDuration;
        float a = Rng.Cosmetic.Range(-d, d);
        float b = Rng.Cosmetic.Range(-d, d);
        // The offsets add up and are never taken back: the camera stays where the walk ended.
        Transform.Position += new Vector3(a, b, 0);
    }

    private void PanAndZoom(float dt)
    {
        int touches = Input.TouchCount;
        var pointer = new Vector3(Input.PointerPosition, 0);
        if (Input.GetButtonDown(0) && touches <= 1 && !isPressed)
        {
            startVector = pointer;
            startPosCamera = Transform.Position;
            isPressed = true;
        }
        if (Input.GetButton(0) && touches <= 1)
        {
            // Measured from the start of the drag, not the last frame, and subtracted so the board
            // follows the pointer: 100 pixels to the right put the camera 2 units left of its
            // origin.
            var p = startPosCamera - (pointer - startVector) * PIXELS_TO_WORLD;
            if (Vector3.Distance(Transform.Position, p) < PAN_JUMP_LIMIT) Transform.Position = p;
            else isPressed = false;
            ClampPan();
        }
        if (Input.GetButtonUp(0)) isPressed = false;

        if (touches == 2)
        {
            var t0 = Input.Touches[0]; var t1 = Input.Touches[1];
            // Subtracting each finger's delta gives its previous place. Spreading from 100 to 110
            // pixels at 0.02 s changes the view by -10 * 6 * 0.02 = -1.2 degrees, which zooms in.
            float prev = Vector2.Distance(t0.Position - t0.Delta, t1.Position - t1.Delta);
            float cur = Vector2.Distance(t0.Position, t1.Position);
            myCam.FieldOfView = Math.Clamp(myCam.FieldOfView + (prev - cur) * perspectiveZoomSpeed * dt, FIELD_OF_VIEW_MIN, FIELD_OF_VIEW_MAX);
        }
        float wheel = Input.Wheel;
        // Only the sign of the wheel counts; the step is 10 degrees in a 0.02 s frame.
        if (wheel < 0) myCam.FieldOfView = Math.Clamp(myCam.FieldOfView + 500 * dt, FIELD_OF_VIEW_MIN, FIELD_OF_VIEW_MAX);
        else if (wheel > 0) myCam.FieldOfView = Math.Clamp(myCam.FieldOfView - 500 * dt, FIELD_OF_VIEW_MIN, FIELD_OF_VIEW_MAX);
    }

    private void ClampPan()
    {
        int hx = G.x_Max / 2, hy = G.y_Max / 2;
        var p = Transform.Position;
        p.X = Math.Clamp(p.X, -hx, hx);
        // With an end-of-game popup the y range shifts down: for y_Max 20 it is -25 to 5 instead
        // of -10 to 10. Only dragging applies these bounds, so timed moves may end outside them.
        p.Y = G.popupWinStatus == G.POPUP_STATUS_OFF ? Math.Clamp(p.Y, -hy, hy) : Math.Clamp(p.Y, -15 - hy, hy - 5);
        Transform.Position = p;
    }
}
