using Platform;

namespace Game;

/// <summary>The help panel of the game and tutorial screens: a title, a body and an OK button.</summary>
public class HelpSignGUIController : Behaviour
{
    /// <summary>Set by the tutorial's help buttons when they open the panel; cleared only by the panel's OK.</summary>
    public static bool isAHelpSignshown;

    public string titleText = "";
    public string bodyText = "";

    public virtual void setTitleText(string text) => titleText = text;

    public virtual void setBodyText(string text) => bodyText = text;

    /// <summary>The panel's OK: the panel hides itself.</summary>
    public virtual void OkButtonPressed()
    {
        isAHelpSignshown = false;
        Object.SetActive(false);
    }
}
