namespace Game;

/// <summary>Presses on the board while the kidnap UFO bonus is being used (input mode 14).</summary>
public static class InputKidnapUFO
{
    /// <summary>A field of the land the UFO robs; none until chosen.</summary>
    public static Feld? zielFeld;

    /// <summary>A field of the land that receives the robots; none until chosen.</summary>
    public static Feld? startFeld;

    // The bonus steps (pay land, targets) are chosen here once bonus use is built; until then a press does nothing.
    public static void OnMouseDown(Feld myFeld) { }

    public static void OnMouseUp(Feld myFeld) { }

    public static void OnMouseOver(Feld myFeld) { }

    public static void OnMouseExit(Feld myFeld) { }
}
