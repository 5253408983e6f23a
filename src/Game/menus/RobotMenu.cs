/*
 * Moves the robot while its run animation plays, then places it once at a fixed spot and leaves it
 * idle.
 */
using System.Numerics;
using Platform;

namespace Game;

/// <summary>The older menu's robot: it runs in for 3.5 s, then stands small beside the title.</summary>
public class RobotMenu : Behaviour
{
    public float timer;
    public bool isRunning = true;
    public Vector3 runStep = new(0, 0, 0.11f);
    public Animator? animator;

    public override void OnStart()
    {
        animator ??= Object.GetComponentInChildren<Animator>();
        animator?.Play("run");
    }

    public override void OnFrame()
    {
        timer += Clock.FrameTime;
        // A step per frame, not per second: at 60 frames per second the run covers about 23 units
        // along z.
        if (isRunning) Transform.Position -= runStep;
        if (!isRunning || timer <= 3.5f) return;
        animator?.Play("idle_2");
        isRunning = false;
        Transform.Position = new Vector3(1.85f, 3.6f, 0);
        Transform.LocalScale = new Vector3(0.3f);
    }
}
