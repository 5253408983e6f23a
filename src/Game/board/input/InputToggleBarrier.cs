namespace Game;

/// <summary>Presses on the board while the barrier toggle bonus is being used (input mode 8).</summary>
public static class InputToggleBarrier
{
    // The bonus steps (pay land, targets) are chosen here once bonus use is built; until then a press does nothing.
    public static void OnMouseDown(Feld myFeld) { }

    public static void OnMouseUp(Feld myFeld) { }

    public static void OnMouseOver(Feld myFeld) { }

    public static void OnMouseExit(Feld myFeld) { }
}
