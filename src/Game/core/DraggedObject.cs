/*
 * Holds the piece in the player's hand and can undo a placement with a refund. setDraggedObject
 * records the piece and its starting level; returnDraggedObject pays back the levels above that
 * start, then empties the hand.
 */
namespace Game;

/// <summary>The robot or tower the player is placing.</summary>
public class DraggedObject
{
    public const int TYP_NULL = 0;
    public const int TYP_FIGHTER = 1;
    public const int TYP_TOWER = 2;

    public int objectTyp;
    public int fighterTyp;
    public Feld? originFeld;
    public int originFighterTyp;

    public DraggedObject(int objectTyp, int fighterTyp, Feld? originFeld)
    {
        this.objectTyp = objectTyp;
        this.fighterTyp = fighterTyp;
        this.originFeld = originFeld;
    }

    public void setDraggedObject(int objectTyp, int fighterTyp, Feld? originFeld)
    {
        this.objectTyp = objectTyp;
        this.fighterTyp = fighterTyp;
        this.originFeld = originFeld;
        // Zero for a bought robot, so returning it refunds its full level: (2 - 0) * 10 = 20 for
        // level 2.
        originFighterTyp = originFeld != null ? fighterTyp : 0;
    }

    /// <summary>Puts a picked-up robot back (refunding the levels bought on top) or refunds a bought robot or tower.</summary>
    public void returnDraggedObject()
    {
        if (objectTyp == TYP_FIGHTER)
        {
            if (originFeld != null)
            {
                originFeld.setFighterType(originFighterTyp);
                originFeld.isFighterMoveable = true;
                // Picked up at level 1 and now 3, it refunds (3 - 1) * 10 = 20 to the origin's
                // land, whichever is selected.
                G.addFactoryPointsOfLand(originFeld.getLand(), (fighterTyp - originFighterTyp) * 10);
            }
            else G.addFactoryPointsOfLand(G.getSelectedLand(), (fighterTyp - originFighterTyp) * 10);
        }
        else if (objectTyp == TYP_TOWER)
        {
            G.addFactoryPointsOfLand(G.getSelectedLand(), 15);
        }
        // With TYP_NULL set, a second call matches neither branch and refunds nothing.
        originFeld = null;
        objectTyp = TYP_NULL;
    }
}
