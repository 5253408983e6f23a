namespace Game;

/// <summary>Presses on the board while the mine laying bonus is being used (input mode 9).</summary>
public static class InputLayBombs
{
    // The bonus steps (pay land, targets) are chosen here once bonus use is built; until then a press does nothing.
    public static void OnMouseDown(Feld myFeld) { }

    public static void OnMouseUp(Feld myFeld) { }

    public static void OnMouseOver(Feld myFeld) { }

    public static void OnMouseExit(Feld myFeld) { }
}
