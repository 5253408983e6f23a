using Platform;

namespace Game;

/// <summary>The propaganda tower: stands on its field and turns fields around it bankrupt.</summary>
public class PropagandaTowerController : Behaviour
{
    /// <summary>The field the tower stands on, set by its creator.</summary>
    public Feld? myFeld;
}
