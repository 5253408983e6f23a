/*
 * Holds the colours with which MenuMain.ColorEarth paints the countries: the plain shades go to
 * the shown region, the Dark ones to the other regions, and BackgroundColor lies beneath both.
 */
using Platform;

namespace Game;

/// <summary>The world map's colours; the object itself does nothing.</summary>
public class MenuConf : Behaviour
{
    public static readonly Color BackgroundColor = new(0, 0, 0, 1);
    public static readonly Color bundleColor = new(0.75f, 0.75f, 0.75f, 1);
    public static readonly Color bundleColorDark = new(0.15f, 0.15f, 0.15f, 1);
    public static readonly Color finishedColor = new(0.55f, 0, 0, 1);
    public static readonly Color finishedColorDark = new(0.12f, 0, 0, 1);
    public static readonly Color selectableColor = new(0.75f, 0, 0, 1);
    public static readonly Color selectableColorDark = new(0.2f, 0, 0, 1);
}
