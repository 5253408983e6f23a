using System.Numerics;
using Platform;

namespace Game;

/// <summary>The idle turning shared by the robot and tower models: now and then a slow turn about the board's normal.</summary>
public abstract class TurningModel : Behaviour
{
    public Vector3 pointV;
    public Vector3 axisV;
    public float timeAkt;
    public float timeWait;
    public bool isTurning;
    public bool turnRight;
    public float turnspeed;

    /// <summary>The part that turns: the model itself for robots, the tower's top for towers.</summary>
    protected virtual Transform Turning => Transform;

    public void turnStart()
    {
        pointV = Transform.Position;
        axisV = Vector3.UnitZ;
        timeAkt = 0;
        timeWait = Rng.Cosmetic.Range(1f, 10f);
        turnRight = Rng.Cosmetic.Range(0, 2) == 1;
        isTurning = Rng.Cosmetic.Range(0, 2) == 1;
        turnspeed = Rng.Cosmetic.Range(0.3f, 1f);
    }

    public void turnUpdate()
    {
        timeAkt += Clock.FrameTime;
        if (timeAkt > timeWait)
        {
            timeAkt = 0;
            turnRight = Rng.Cosmetic.Range(0, 2) == 1;
            isTurning = Rng.Cosmetic.Range(0, 2) == 1;
            turnspeed = Rng.Cosmetic.Range(0.15f, 0.6f);
            timeWait = isTurning ? Rng.Cosmetic.Range(1f, 6f) : Rng.Cosmetic.Range(4f, 15f);
        }
        // Degrees per frame, not per second, as the models always turned.
        if (isTurning) Turning.RotateAround(pointV, axisV, (turnRight ? turnspeed : -turnspeed) * MathX.Deg2Rad);
    }
}
