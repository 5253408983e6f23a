namespace Game;

/// <summary>Presses on the board while the barrier toggle bonus is being used (input mode 8): only the paying land is chosen.</summary>
public static class InputToggleBarrier
{
    public static void OnMouseDown(Feld myFeld)
    {
        if (G.inputBonusModus == G.INPUTBONUS_PAYLAND) BonusTargetInput.PayStep(myFeld);
    }

    public static void OnMouseUp(Feld myFeld) { }

    public static void OnMouseOver(Feld myFeld) { }

    public static void OnMouseExit(Feld myFeld) { }
}
