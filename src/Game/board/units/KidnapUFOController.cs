using Platform;

namespace Game;

/// <summary>The kidnap UFO: carries the strongest robots of one land to free fields of another.</summary>
public class KidnapUFOController : Behaviour
{
    public const int ATTACKMODE_IDLE = 0;

    /// <summary>First bank of the robbed land.</summary>
    public Feld? attackedLandFactoryFeld;
    /// <summary>First bank of the receiving land.</summary>
    public Feld? originLandFactoryFeld;
    public bool isAttacking;
    public int attackMode = ATTACKMODE_IDLE;

    public void startAttackFromLandToLand(Land originLand, Land attackedLand)
    {
        originLandFactoryFeld = G.getPlaceOfFirstFactoryInLand(originLand);
        attackedLandFactoryFeld = G.getPlaceOfFirstFactoryInLand(attackedLand);
        isAttacking = true;
        attackMode = ATTACKMODE_IDLE;
    }
}
