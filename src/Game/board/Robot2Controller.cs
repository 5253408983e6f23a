/*
 * Gives the shared robot base its level and animation state names, with three idles to draw from
 * when standing.
 */
namespace Game;

/// <summary>The level-2 robot model.</summary>
public class Robot2Controller : RobotModelController
{
    public override int Level => 2;

    public override void setStandardAnimation()
    {
        int r = Platform.Rng.Cosmetic.Range(1, 100);
        // One draw serves both tests, so r = 50 fails the first and gives idle_2.
        Play(r <= 32 ? "idle_1" : r <= 66 ? "idle_2" : "idle_3");
    }

    public override void setJubelAnimation() => Play("super_shot_on");
    public override void setLooseAnimation() => Play("sit");
}
