/*
 * Maps a board colour number to one of three shades through getColor, getColorSel and getColorObj,
 * which share the same numbering from 0 to 7. The shades are fixed values, and the lookups are
 * plain switches without state, so they can be called in any order. A further colour needs an arm
 * in all three switches, or the shade left out comes back white.
 */
using Platform;

namespace Game;

/// <summary>The colour table: for every board colour a normal, a selected and an object shade.</summary>
public static class Conf
{
    /// <summary>
    /// No colour number leads to this one in the lookups below.
    /// </summary>
    public static readonly Color farbeBackground = new(1f, 1f, 1f);
    public static readonly Color farbe0 = new(0f, 0f, 0f);

    public static readonly Color farbe1 = new(1f, 0f, 0f);
    public static readonly Color farbe1Sel = new(1f, 0.4f, 0.4f);
    public static readonly Color farbe1Obj = new(0.63f, 0f, 0f);

    public static readonly Color farbe2 = new(0.61f, 0f, 1f);
    public static readonly Color farbe2Sel = new(0.78f, 0.44f, 1f);
    public static readonly Color farbe2Obj = new(0.32f, 0f, 0.52f);

    public static readonly Color farbe3 = new(0.11f, 0.43f, 0.05f);
    public static readonly Color farbe3Sel = new(0.18f, 0.73f, 0.8f);
    public static readonly Color farbe3Obj = new(0.07f, 0.31f, 0.03f);

    public static readonly Color farbe4 = new(0f, 0.02f, 0.84f);
    public static readonly Color farbe4Sel = new(0.42f, 0.44f, 0.84f);
    public static readonly Color farbe4Obj = new(0f, 0.02f, 0.6f);

    public static readonly Color farbe5 = new(1f, 0.67f, 0f);
    public static readonly Color farbe5Sel = new(1f, 0.72f, 0.43f);
    public static readonly Color farbe5Obj = new(0.61f, 0.33f, 0.04f);

    public static readonly Color farbe6 = new(0.94f, 1f, 0f);
    // Yellow's selected shade is orange's; kept as the table has it.
    public static readonly Color farbe6Sel = new(1f, 0.72f, 0.43f);
    public static readonly Color farbe6Obj = new(0.62f, 0.66f, 0.04f);

    /// <summary>
    /// Grey gets darker at each step, 0.5 to 0.4 selected to 0.3 for objects, whereas red's
    /// selected shade gets paler, with green and blue raised from 0 to 0.4.
    /// </summary>
    public static readonly Color farbe7 = new(0.5f, 0.5f, 0.5f);
    public static readonly Color farbe7Sel = new(0.4f, 0.4f, 0.4f);
    public static readonly Color farbe7Obj = new(0.3f, 0.3f, 0.3f);

    /// <summary>
    /// The answer for numbers outside 0 to 7, negative ones included, so a bad number shows as
    /// white instead of throwing.
    /// </summary>
    private static readonly Color white = new(1f, 1f, 1f);

    public static Color getColor(int farbNr) => farbNr switch
    {
        0 => farbe0,
        1 => farbe1,
        2 => farbe2,
        3 => farbe3,
        4 => farbe4,
        5 => farbe5,
        6 => farbe6,
        7 => farbe7,
        _ => white,
    };

    /// <summary>
    /// Number 0 has no selected shade of its own and stays black, so selecting it changes nothing
    /// in colour.
    /// </summary>
    public static Color getColorSel(int farbNr) => farbNr switch
    {
        0 => farbe0,
        1 => farbe1Sel,
        2 => farbe2Sel,
        3 => farbe3Sel,
        4 => farbe4Sel,
        5 => farbe5Sel,
        6 => farbe6Sel,
        7 => farbe7Sel,
        _ => white,
    };

    /// <summary>
    /// Object shades are darker than the normal ones, for example red 0.63 against 1; number 0 is
    /// black here too.
    /// </summary>
    public static Color getColorObj(int farbNr) => farbNr switch
    {
        0 => farbe0,
        1 => farbe1Obj,
        2 => farbe2Obj,
        3 => farbe3Obj,
        4 => farbe4Obj,
        5 => farbe5Obj,
        6 => farbe6Obj,
        7 => farbe7Obj,
        _ => white,
    };

    /// <summary>The normal shade as "RRGGBB" for colour mark-up in texts.</summary>
    public static string getColorHex(int farbNr) => Utility.ColorToHex(getColor(farbNr));
}
