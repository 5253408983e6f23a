namespace Game;

/// <summary>Presses on the board while the battle tank bonus is being used (input mode 10).</summary>
public static class InputBattleTank
{
    /// <summary>The field the tank drives to; none until chosen.</summary>
    public static Feld? zielFeld;

    /// <summary>The field the tank shoots at; none until chosen.</summary>
    public static Feld? shootFeld;

    // The bonus steps (pay land, targets) are chosen here once bonus use is built; until then a press does nothing.
    public static void OnMouseDown(Feld myFeld) { }

    public static void OnMouseUp(Feld myFeld) { }

    public static void OnMouseOver(Feld myFeld) { }

    public static void OnMouseExit(Feld myFeld) { }
}
