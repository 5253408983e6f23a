namespace Game;

/// <summary>Presses on the board while the money transfer bonus is being used (input mode 3).</summary>
public static class InputMoneyTransfer
{
    /// <summary>The last field that received money; kept for the rest of the run; none until chosen.</summary>
    public static Feld? zielFeld;

    // The bonus steps (pay land, targets) are chosen here once bonus use is built; until then a press does nothing.
    public static void OnMouseDown(Feld myFeld) { }

    public static void OnMouseUp(Feld myFeld) { }

    public static void OnMouseOver(Feld myFeld) { }

    public static void OnMouseExit(Feld myFeld) { }
}
