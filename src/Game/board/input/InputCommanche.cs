namespace Game;

/// <summary>Presses on the board while the attack helicopter bonus is being used (input mode 12).</summary>
public static class InputCommanche
{
    /// <summary>A field of the land the helicopter attacks; none until chosen.</summary>
    public static Feld? zielFeld;

    public static void OnMouseDown(Feld myFeld)
    {
        if (G.inputBonusModus == G.INPUTBONUS_PAYLAND) BonusTargetInput.PayStep(myFeld);
        else if (G.inputBonusModus == G.INPUTBONUS_DESTINATION_A)
        {
            if (G.getLandNrOfFeld(myFeld.x, myFeld.y).landNr == Land.NO_LAND) return;
            zielFeld = myFeld;
            BonusTargetInput.MarkTarget(myFeld);
        }
    }

    public static void OnMouseUp(Feld myFeld) { }

    public static void OnMouseOver(Feld myFeld) { }

    public static void OnMouseExit(Feld myFeld) { }
}
