namespace Game;

/// <summary>Presses on the board while the land takeover bonus is being used (input mode 7).</summary>
public static class InputOvertakeLand
{
    /// <summary>The centre of the area to take over; none until chosen.</summary>
    public static Feld? zielFeld;

    // The bonus steps (pay land, targets) are chosen here once bonus use is built; until then a press does nothing.
    public static void OnMouseDown(Feld myFeld) { }

    public static void OnMouseUp(Feld myFeld) { }

    public static void OnMouseOver(Feld myFeld) { }

    public static void OnMouseExit(Feld myFeld) { }
}
