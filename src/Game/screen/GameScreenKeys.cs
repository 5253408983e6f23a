using Platform;
using Platform.UI;

namespace Game;

/// <summary>
/// Keys for the game screen's buttons on a desktop: Return presses the popup's OK, or the end-of-turn button
/// and then its confirmation; R buys or raises a robot, T buys a tower, U undoes. A key acts only where its
/// button is shown and may be pressed, and never counts as a long press.
/// </summary>
public sealed class GameScreenKeys : Behaviour
{
    public NewGUIController hud = null!;

    public override void OnFrame()
    {
        if (Input.GetKeyDown(Key.Return))
        {
            if (hud.popupWindowsPnl.IsShown) Press(hud.popupOkButton);
            else if (hud.ReadyYesBtn.IsShown) Press(hud.ReadyYesBtn);
            else Press(hud.ReadyBtn);
        }
        else if (Input.GetKeyDown(Key.R)) Press(hud.FighterBtn);
        else if (Input.GetKeyDown(Key.T)) Press(hud.TowerBtn);
        else if (Input.GetKeyDown(Key.U)) Press(hud.UndoBtn);
    }

    private static void Press(Button b)
    {
        if (NewGUIGameEvents.current is { } events) events.isPressPending = false;
        b.InvokeClick();
    }
}
