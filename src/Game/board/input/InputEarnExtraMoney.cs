namespace Game;

/// <summary>Presses on the board while the extra income bonus is being used (input mode 6): only the paying land is chosen.</summary>
public static class InputEarnExtraMoney
{
    /// <summary>Never set by the input; cleared by the game screen; none until chosen.</summary>
    public static Feld? zielFeld;

    // No targets: every step chooses the land that pays and earns.
    public static void OnMouseDown(Feld myFeld) => BonusTargetInput.PayStepSelectingNoneWhenPoor(myFeld);

    public static void OnMouseUp(Feld myFeld) { }

    public static void OnMouseOver(Feld myFeld) { }

    public static void OnMouseExit(Feld myFeld) { }
}
