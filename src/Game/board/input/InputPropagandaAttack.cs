namespace Game;

/// <summary>Presses on the board while the propaganda attack bonus is being used (input mode 5).</summary>
public static class InputPropagandaAttack
{
    /// <summary>The field for the propaganda tower; none until chosen.</summary>
    public static Feld? zielFeld;

    public static void OnMouseDown(Feld myFeld)
    {
        if (G.inputBonusModus == G.INPUTBONUS_PAYLAND) BonusTargetInput.PayStep(myFeld);
        else if (G.inputBonusModus == G.INPUTBONUS_DESTINATION_A)
        {
            // The tower needs free ground: an occupied field keeps the earlier choice.
            if (myFeld.farbe <= 0 || myFeld.factory || myFeld.fighterType > 0 || myFeld.tower) return;
            BonusTargetInput.MarkTarget(myFeld);
            zielFeld = myFeld;
        }
    }

    public static void OnMouseUp(Feld myFeld) { }

    public static void OnMouseOver(Feld myFeld) { }

    public static void OnMouseExit(Feld myFeld) { }
}
