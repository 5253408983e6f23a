using Platform;

namespace Game;

/// <summary>The attack helicopter: shoots the strongest robots of one land.</summary>
public class CommancheController : Behaviour
{
    /// <summary>The attacked land's first bank; the land is looked up through it on every new target.</summary>
    public Feld? attackedLandFactoryFeld;
    public bool isAttacking;
    public bool isAttackModeSelectGoalField;
    public bool isAttackModeMoveToGoalField;
    public bool isAttackModeShootingAtGoalField;

    public void startAttackLand(Land attackedLand)
    {
        attackedLandFactoryFeld = G.getPlaceOfFirstFactoryInLand(attackedLand);
        isAttacking = true;
        isAttackModeSelectGoalField = true;
        isAttackModeMoveToGoalField = false;
        isAttackModeShootingAtGoalField = false;
    }
}
