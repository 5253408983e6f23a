/*
 * Gives the shared robot base its level and animation state names; each call for the standing
 * animation draws anew between two idles.
 */
namespace Game;

/// <summary>The level-1 robot model.</summary>
public class Robot1Controller : RobotModelController
{
    public override int Level => 1;
    public override void setStandardAnimation() => Play(Platform.Rng.Cosmetic.Range(1, 100) <= 50 ? "idle_1" : "idle_2");
    public override void setJubelAnimation() => Play("super_shot_on");
    public override void setLooseAnimation() => Play("sit");
}
