namespace Game;

/// <summary>Presses on the board while the minigun turrets bonus is being used (input mode 11): only the paying land is chosen.</summary>
public static class InputMinigunTurret
{
    // The turrets fire into their own area: every step chooses the land that pays.
    public static void OnMouseDown(Feld myFeld) => BonusTargetInput.PayStep(myFeld);

    public static void OnMouseUp(Feld myFeld) { }

    public static void OnMouseOver(Feld myFeld) { }

    public static void OnMouseExit(Feld myFeld) { }
}
