/*
 * Gives the shared robot base its level and animation state names; its single idle needs no random
 * draw.
 */
namespace Game;

/// <summary>The level-3 robot model.</summary>
public class Robot3Controller : RobotModelController
{
    public override int Level => 3;
    public override void setStandardAnimation() => Play("idle");
    public override void setJubelAnimation() => Play("super_shot_on");
    public override void setLooseAnimation() => Play("sit");
}
