using Platform;

namespace Game;

/// <summary>
/// What the kidnap UFO and the attack helicopter share: finding their land through a bank field taken at the
/// start, its strongest robot, and giving the board back only when no other flying unit still holds it.
/// </summary>
public static class AirUnitBoard
{
    /// <summary>The fields of the land that holds the field now; none when it lies in no land.</summary>
    public static List<Feld>? fieldsOfLandHolding(Feld? bankFeld)
    {
        if (bankFeld == null) return null;
        return G.fieldsOfLand(G.getLandNrOfFeld(bankFeld.x, bankFeld.y));
    }

    /// <summary>The field with the strongest robot of that land, the first in field order on equal levels.</summary>
    public static Feld? strongestFighterOfLandHolding(Feld? bankFeld)
    {
        var fields = fieldsOfLandHolding(bankFeld);
        if (fields == null) return null;
        Feld? best = null;
        foreach (var f in fields)
            if (f.fighterType > 0 && (best == null || f.fighterType > best.fighterType)) best = f;
        return best;
    }

    /// <summary>A flying unit takes the board on its first frame, unless a turn end was confirmed before: that stands.</summary>
    public static bool takeBoard()
    {
        if (G.inputModus == G.INPUT_COMPUTER_TURN) return false;
        G.inputModus = G.INPUT_WAIT_FOR_BONUS;
        return true;
    }

    /// <summary>
    /// The flying units' hold on the board ends here. The board goes back to the player only while it still waits
    /// for a unit (a turn end confirmed meanwhile stands) and no other flying unit is still at work.
    /// </summary>
    public static void giveBoardBack(Behaviour unit)
    {
        if (G.inputModus != G.INPUT_WAIT_FOR_BONUS) return;
        foreach (var ufo in SceneObject.FindComponents<KidnapUFOController>())
            if (ufo != unit && ufo.isHoldingBoard && !ufo.Object.IsDestroyed) return;
        foreach (var heli in SceneObject.FindComponents<CommancheController>())
            if (heli != unit && heli.isHoldingBoard && !heli.Object.IsDestroyed) return;
        G.inputModus = G.INPUT_PLAYERS_TURN;
    }
}
