namespace Game;

/// <summary>Presses on the board while the minigame stars bonus bonus is being used (input mode 20).</summary>
public static class InputMinigameBonus
{
    /// <summary>The bank field of the land that gets the 150; none until chosen.</summary>
    public static Feld? zielFeld;

    // The bonus steps (pay land, targets) are chosen here once bonus use is built; until then a press does nothing.
    public static void OnMouseDown(Feld myFeld) { }

    public static void OnMouseUp(Feld myFeld) { }

    public static void OnMouseOver(Feld myFeld) { }

    public static void OnMouseExit(Feld myFeld) { }
}
