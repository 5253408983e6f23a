namespace Game;

/// <summary>Presses on the board while the extra income bonus is being used (input mode 6).</summary>
public static class InputEarnExtraMoney
{
    /// <summary>Never set by the input; cleared by the game screen; none until chosen.</summary>
    public static Feld? zielFeld;

    // The bonus steps (pay land, targets) are chosen here once bonus use is built; until then a press does nothing.
    public static void OnMouseDown(Feld myFeld) { }

    public static void OnMouseUp(Feld myFeld) { }

    public static void OnMouseOver(Feld myFeld) { }

    public static void OnMouseExit(Feld myFeld) { }
}
