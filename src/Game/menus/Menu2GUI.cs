/*
 * Draws a package menu and a level menu from OnGui and starts the chosen level.
 * showLevelPackageMenu and showLevelMenu decide which of the two is drawn; both use the same
 * rectangles and the same selGridInt. Pressing Start hides the level menu, stores the choice in
 * G.levelNrAkt and loads the game scene.
 */
using Platform;
using Platform.UI;

namespace Game;

/// <summary>An older package and level menu in the immediate-mode interface; it starts a level of the package that G.levelPackageNr holds.</summary>
public class Menu2GUI : GuiBehaviour
{
    public string guiFont = Fonts.Regular;
    public bool showLevelPackageMenu = true;
    public bool showLevelMenu;
    /// <summary>
    /// Zero-based cell chosen in whichever grid is drawn: 0 to 5 for packages, 0 to 15 for levels.
    /// </summary>
    public int selGridInt;

    private static readonly string[] packageLabels = Enumerable.Range(0, 6).Select(i => i.ToString("00")).ToArray();
    private static readonly string[] levelLabels = Enumerable.Range(0, 16).Select(i => i.ToString("00")).ToArray();
    private readonly GuiStyle style = new();

    public override void OnGui()
    {
        int w = Screen.Width, h = Screen.Height;
        style.Font = guiFont;
        style.FontSize = 100;
        style.TextColor = Color.White;
        style.FontSize = 50;
        style.Alignment = TextAnchor.LowerLeft;
        // With h = 1080 the label takes 690 to 720, the grid 720 to 1000 and the button 1030 to
        // 1080, so none overlap.
        var labelRect = new UiRect(25, h * 2 / 3 - 30, 180, 30);
        var gridRect = new UiRect(25, h * 2 / 3, w - 50, h / 3 - 80);
        var buttonRect = new UiRect(w - 200, h - 50, 100, 50);
        if (showLevelPackageMenu)
        {
            Gui.Label(labelRect, "Select Package: " + selGridInt, style);
            selGridInt = Gui.SelectionGrid(gridRect, selGridInt, packageLabels, 3, style);
            style.FontSize = 70;
        }
        if (!showLevelMenu)
        {
            if (!showLevelPackageMenu) Gui.Button(buttonRect, "Loading...", style);
            return;
        }
        Gui.Label(labelRect, "Package: " + G.levelPackageNr + "; Select Level: " + selGridInt, style);
        selGridInt = Gui.SelectionGrid(gridRect, selGridInt, levelLabels, 4, style);
        style.FontSize = 70;
        if (Gui.Button(buttonRect, "Start", style))
        {
            showLevelMenu = false;
            G.levelNrAkt = selGridInt;
            Scenes.Load(LevelMarkerController.GAME_SCENE);
        }
    }
}
