/*
 * Gives the shared robot base its level and animation state names; its jubel state is
 * get_damage_2, where levels 1 to 3 use super_shot_on.
 */
namespace Game;

/// <summary>The level-4 robot model.</summary>
public class Robot4Controller : RobotModelController
{
    public override int Level => 4;
    public override void setStandardAnimation() => Play(Platform.Rng.Cosmetic.Range(1, 100) <= 50 ? "idle_1" : "idle_2");
    public override void setJubelAnimation() => Play("get_damage_2");
    public override void setLooseAnimation() => Play("sit");
}
