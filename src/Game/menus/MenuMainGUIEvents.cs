using Platform;

namespace Game;

/// <summary>The world map's controls: region picker, back key, language and the map's buttons.</summary>
public class MenuMainGUIEvents : Behaviour
{
    /// <summary>Fade state of the region picker panel; 3 asks for its fade-in.</summary>
    public static int statusFadeInBundlePickerPnl;
}
