/*
 * Draws the whole menu anew on each OnGui call, with showMenu as its state: true shows the level
 * grid and a start button, false leaves the title and a loading caption. Start clears it, stores
 * the chosen cell in G.levelNrAkt and loads the game scene.
 */
using Platform;
using Platform.UI;

namespace Game;

/// <summary>An older single level menu in the immediate-mode interface: sixteen level cells and a start button.</summary>
public class LevelMenuGUIController : GuiBehaviour
{
    public string guiFont = Fonts.Regular;
    public string title = "Robot Realms";
    public bool showMenu = true;
    public int selGridInt;

    /// <summary>
    /// Runs from "00" to "15", so a cell's index equals the number on it.
    /// </summary>
    private static readonly string[] levelLabels = Enumerable.Range(0, 16).Select(i => i.ToString("00")).ToArray();
    private readonly GuiStyle style = new();

    public override void OnGui()
    {
        int w = Screen.Width, h = Screen.Height;
        style.Font = guiFont;
        style.FontSize = 100;
        style.TextColor = Color.White;
        style.Alignment = TextAnchor.LowerCenter;
        Gui.Label(new UiRect(w / 2, 50, 10, 40), title, style);
        style.FontSize = 50;
        style.Alignment = TextAnchor.LowerLeft;
        if (showMenu)
        {
            Gui.Label(new UiRect(25, h / 2 - 30, 180, 30), "Select Level", style);
            selGridInt = Gui.SelectionGrid(new UiRect(25, h / 2, w - 50, h / 2 - 75), selGridInt, levelLabels, 4, style);
        }
        style.FontSize = 70;
        var buttonRect = new UiRect(w - 200, h - 50, 100, 50);
        if (!showMenu)
        {
            // The result is ignored and the method returns, so the scene can't be requested a
            // second time.
            Gui.Button(buttonRect, "Loading...", style);
            return;
        }
        if (Gui.Button(buttonRect, "Start", style))
        {
            showMenu = false;
            G.levelNrAkt = selGridInt;
            Scenes.Load(LevelMarkerController.GAME_SCENE);
        }
    }
}
