namespace Game;

/// <summary>Presses on the board while the money transfer bonus is being used (input mode 3): every target tap moves 10.</summary>
public static class InputMoneyTransfer
{
    public const int AMOUNT_PER_TAP = 10;

    /// <summary>The last field that received money; kept for the rest of the run; none until chosen.</summary>
    public static Feld? zielFeld;

    public static void OnMouseDown(Feld myFeld)
    {
        if (G.inputBonusModus == G.INPUTBONUS_PAYLAND) BonusTargetInput.PayStep(myFeld);
        else if (G.inputBonusModus == G.INPUTBONUS_DESTINATION_A)
        {
            zielFeld = myFeld;
            // The transfer refuses a poor source, the same land and a field of no land, taking nothing.
            BonusAI.MoneyTransferTo(G.getSelectedLand(), G.getLandNrOfFeld(myFeld.x, myFeld.y), AMOUNT_PER_TAP);
        }
    }

    public static void OnMouseUp(Feld myFeld) { }

    public static void OnMouseOver(Feld myFeld) { }

    public static void OnMouseExit(Feld myFeld) { }
}
