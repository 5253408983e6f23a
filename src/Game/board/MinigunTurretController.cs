using Platform;

namespace Game;

/// <summary>A minigun turret standing on a sea field of its bonus's area.</summary>
public class MinigunTurretController : Behaviour
{
    public Feld? standortFeld;
}
