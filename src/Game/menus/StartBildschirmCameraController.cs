/*
 * Brings the object from the side to the pose it was placed at. OnStart records that pose as the
 * goal and sets the object aside; OnFrame then eases position and rotation back independently.
 */
using System.Numerics;
using Platform;

namespace Game;

/// <summary>Glides its object in from the side when the scene starts: eased position, a turn that ends after 8.33 s.</summary>
public class StartBildschirmCameraController : Behaviour
{
    public Vector3 endpos;
    public Vector3 startpos;
    public Quaternion endQuaternion;
    public Quaternion startQuaternion;
    /// <summary>
    /// SmoothDamp carries its speed from frame to frame in here.
    /// </summary>
    public Vector3 velocity;
    public float t;

    public const float SIDE_DISTANCE = 250f;
    public const float SMOOTH_TIME = 4f;
    public const float TURN_SPEED = 0.12f;

    public override void OnStart()
    {
        endpos = Transform.Position;
        startpos = endpos - SIDE_DISTANCE * Transform.Right;
        endQuaternion = Transform.Rotation;
        startQuaternion = MathX.Euler(0, -45, 0);
        Transform.Position = startpos;
        Transform.Rotation = startQuaternion;
    }

    public override void OnFrame()
    {
        float dt = Clock.FrameTime;
        t += TURN_SPEED * dt;
        Transform.Position = MathX.SmoothDamp(Transform.Position, endpos, ref velocity, SMOOTH_TIME, dt);
        // t keeps growing after the turn has ended; the cap holds the rotation at endQuaternion.
        Transform.Rotation = MathX.Slerp(startQuaternion, endQuaternion, Math.Min(t, 1f));
    }
}
