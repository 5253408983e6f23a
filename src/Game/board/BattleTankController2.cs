using Platform;

namespace Game;

/// <summary>The battle tank of a tank bonus: placed by the level loader, driven along the shared whole walk.</summary>
public class BattleTankController2 : Behaviour
{
    public Feld? standortFeld;
    public Feld? nextStepFeld;
    public Feld? zielFeld;
    public Feld? aimFeld;

    /// <summary>Called once by the level loader, right after the tank is created.</summary>
    public void initiateAndPlaceOnFeld(Feld newStandort)
    {
        zielFeld = newStandort;
        aimFeld = G.feldAt(5, 5);
        placeOnFeld(newStandort);
    }

    public void placeOnFeld(Feld feld)
    {
        standortFeld = feld;
        Transform.Position = G.worldPosition(feld.x, feld.y);
    }

    /// <summary>The walk the tank would drive from where it stands (see <see cref="PathWalk"/>); empty before it is placed.</summary>
    public List<Feld> getWholePathToFeld(Feld zielFeld) =>
        standortFeld == null ? new List<Feld>() : PathWalk.getWholePathToFeld(standortFeld, zielFeld);

    /// <summary>Every walk from where the tank stands, for scans over the whole board within one frame.</summary>
    public WalkTree getWholePathsFromHere() => PathWalk.From(standortFeld ?? G.spielfeld[0, 0]);
}
