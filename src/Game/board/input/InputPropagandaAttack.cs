namespace Game;

/// <summary>Presses on the board while the propaganda attack bonus is being used (input mode 5).</summary>
public static class InputPropagandaAttack
{
    /// <summary>The field for the propaganda tower; none until chosen.</summary>
    public static Feld? zielFeld;

    // The bonus steps (pay land, targets) are chosen here once bonus use is built; until then a press does nothing.
    public static void OnMouseDown(Feld myFeld) { }

    public static void OnMouseUp(Feld myFeld) { }

    public static void OnMouseOver(Feld myFeld) { }

    public static void OnMouseExit(Feld myFeld) { }
}
