/*
 * Draws the chooser anew on each OnGui pass and stores the grid's result back in selectionGridInt,
 * so the selection lives in that field between passes. Load copies it to E.levelPackageNr before
 * loading the editor scene, because EditorMain.OnStart opens the package of that number.
 */
using Platform;
using Platform.UI;

namespace Game;

/// <summary>The older package chooser in the immediate-mode interface: packages 0 to 5 in a grid and a load button.</summary>
public sealed class EditorPackageChooseGUIController : GuiBehaviour
{
    public int selectionGridInt;
    /// <summary>
    /// The index in this array, not the text, becomes the package number.
    /// </summary>
    public readonly string[] selectionStrings = { "00", "01", "02", "03", "04", "05" };
    public readonly GuiStyle myStyle = new();
    public string guiFont = Fonts.Regular;
    public bool showMenu = true;

    public override void OnGui()
    {
        EditorGuiScale.Apply();
        int w = EditorGuiScale.Width, h = EditorGuiScale.Height;
        myStyle.Font = guiFont;
        myStyle.TextColor = Color.White;
        myStyle.FontSize = 50;
        myStyle.Alignment = TextAnchor.LowerLeft;
        if (showMenu)
        {
            Gui.Label(new UiRect(25, 2 * h / 3 - 30, 180, 30), "Select Levelpackage \nto edit", myStyle);
            selectionGridInt = Gui.SelectionGrid(new UiRect(25, 2 * h / 3, w - 50, h / 3 - 80), selectionGridInt, selectionStrings, 4, myStyle);
        }
        myStyle.FontSize = 70;
        var rect = new UiRect(w - 200, h - 50, 100, 50);
        if (!showMenu)
        {
            // After Load the same rectangle only shows a caption: the result is ignored, so
            // pressing again starts no second load.
            Gui.Button(rect, "Loading...", myStyle);
            return;
        }
        if (Gui.Button(rect, "Load", myStyle))
        {
            showMenu = false;
            E.levelPackageNr = selectionGridInt;
            Scenes.Load(EditorScene.NAME);
        }
    }
}
