using Platform;

namespace Game;

/// <summary>The marker on a bonus trigger field: the bonus kind's picture in the owner's shade.</summary>
public class BoniMarkierungPrefabController : Behaviour
{
    public int bonusNr;
    public Feld? myFeld;
}
