/*
 * Builds the editor's two scenes in code. Both builders call BuildBoard first, which makes the
 * cameras, the lights and EditorMain, and then set camera.margins, the function that tells the
 * camera how much room the controls take. Build goes on to fill two columns by one pattern: create
 * the controller component, pass its methods as handlers to the EditorUiKit makers, and store the
 * returned controls in the controller's fields. The component has to come first because the
 * handlers are bound to it. Only the tab controller is handed EditorMain; requests reach it
 * through the flags in E.
 */
using System.Globalization;
using System.Numerics;
using Platform;
using Platform.UI;

namespace Game;

/// <summary>
/// The level editor "EditorScene": the board's camera, the board controller, and two columns of panels:
/// the mode tabs with the draw, goal and bonus panels; the package, level list, level picker, new-board and fill panels.
/// "EditorGUIScene" is the same board with the older immediate-mode screen instead of the panels.
/// </summary>
public static class EditorScene
{
    public const string NAME = "EditorScene";
    public const string GUI_NAME = "EditorGUIScene";

    /// <summary>
    /// The column builders place controls by fixed numbers that must fit these sizes: 10 + 420 + 10
    /// gives the width 440, the edit groups end at 84 + 460 = 544, and the last hint of the package
    /// column ends at 768 + 40 = 808.
    /// </summary>
    public const float COLUMN_WIDTH = 440, EDIT_HEIGHT = 560, PACKAGE_HEIGHT = 830;

    [Scene(NAME)]
    public static void Build()
    {
        var camera = BuildBoard(out var main);
        var canvas = Canvas.Create("EditorCanvas", new Vector2(1920, 1080));
        var edit = EditorUiKit.Column(canvas.Root, "EditColumn");
        var pack = EditorUiKit.Column(canvas.Root, "PackageColumn");
        var layout = canvas.Object.AddComponent<EditorLayout>();
        layout.canvas = canvas;
        layout.editColumn = edit;
        layout.packageColumn = pack;
        // The camera gets the function, not a result, so the margins can be worked out again after
        // the layout has changed.
        camera.margins = layout.Margins;

        BuildEditColumn(edit, main);
        BuildPackageColumn(pack);
    }

    [Scene(GUI_NAME)]
    public static void BuildGui()
    {
        var camera = BuildBoard(out _);
        new SceneObject("EditorGUIController").AddComponent<EditorGUIController>();
        // The factor is read inside the function, so each call uses the current scale; reading it
        // once outside would freeze the margins. The order is left, top, right, bottom, with a
        // plain 10 units on the right where no controls stand.
        camera.margins = () =>
        {
            float k = EditorGuiScale.Factor;
            return (EditorGUIController.LEFT_WIDTH * k, EditorGUIController.TOP_HEIGHT * k, 10 * k, EditorGUIController.BOTTOM_HEIGHT * k);
        };
    }

    /// <summary>Camera, light and the board controller, made first so that the board is built before any panel starts.</summary>
    private static EditorCameraController BuildBoard(out EditorMain main)
    {
        var cameraObj = new SceneObject("Main Camera") { Tag = "MainCamera" };
        var cam = cameraObj.AddComponent<Camera>();
        cam.Orthographic = true;
        cam.Background = new Color(0.05f, 0.07f, 0.12f);
        cam.NearClip = 0.1f;
        cam.FarClip = 100f;
        var controller = cameraObj.AddComponent<EditorCameraController>();
        // Clears the whole window in the board's colour; the board camera draws only beside the controls.
        var backdrop = new SceneObject("Backdrop").AddComponent<Camera>();
        backdrop.Background = cam.Background;
        // An empty mask keeps scene objects out of this camera, leaving just its background
        // colour. The negative depth puts it before the board camera; drawn after it, the clear
        // would wipe the board.
        backdrop.CullingMask = 0;
        backdrop.Depth = -1;
        BoardScene.CreateLights();
        main = new SceneObject("EditorMain").AddComponent<EditorMain>();
        main.boxPrefab = EditorTemplates.BOX_EDITOR;
        return controller;
    }

    private static void BuildEditColumn(UiElement column, EditorMain main)
    {
        var tabs = new SceneObject("InputModusPanelController", column.Object).AddComponent<InputModusPanelController>();
        tabs.editorMain = main;
        tabs.drawButton = EditorUiKit.Button(column, "DrawTab", "Draw", 10, 10, 136, 60, tabs.drawButtonPressed);
        tabs.goalButton = EditorUiKit.Button(column, "GoalTab", "Goal", 152, 10, 136, 60, tabs.goalButtonPressed);
        tabs.bonusButton = EditorUiKit.Button(column, "BonusTab", "Bonus", 294, 10, 136, 60, tabs.bonusButtonPressed);

        // The three groups cover the same rectangle, so they are usable only one at a time. The
        // tab controller gets all three in its fields to switch between them.
        var draw = EditorUiKit.Group(column, "DrawPanel", 10, 84, 420, 460);
        var goal = EditorUiKit.Group(column, "GoalPanel", 10, 84, 420, 460);
        var bonus = EditorUiKit.Group(column, "BonusPanel", 10, 84, 420, 460);
        tabs.drawPanel = draw;
        tabs.goalPanel = goal;
        tabs.bonusPanel = bonus;
        BuildDrawPanel(draw);
        BuildGoalPanel(goal);
        BuildBonusPanel(bonus);
    }

    /// <summary>
    /// The index is the number handed to colorSelectButtonClicked and the slot in colorButtons, so
    /// reordering the names would mislabel the buttons. The loop in BuildDrawPanel needs nine
    /// entries, 0 to 8.
    /// </summary>
    private static readonly string[] ColourNames = { "Sea", "1", "2", "3", "4", "5", "6", "Grey", "Rnd" };

    private static void BuildDrawPanel(UiElement panel)
    {
        var c = panel.Object.AddComponent<DrawLevelPanelController>();
        EditorUiKit.Label(panel, "ColourTitle", "Paint", 0, 0, 420, 32, 24, EditorUiKit.HintColor);
        for (int i = 0; i <= 8; i++)
        {
            // A copy for each turn: the lambda would otherwise capture the loop variable itself,
            // and each button would report 9, its value after the loop. The other loops here copy
            // their index for the same reason.
            int n = i;
            // Five buttons a row. For i = 7 the column is 7 % 5 = 2 and the row 7 / 5 = 1, which
            // gives x = 168 and y = 100.
            float x = (i % 5) * 84, y = 36 + (i / 5) * 64;
            var b = EditorUiKit.Button(panel, "Colour" + i, ColourNames[i], x, y, 78, 56, () => c.colorSelectButtonClicked(n));
            // The button shows its colour; its text stays readable on dark and light ones.
            b.NormalTint = i is >= 1 and <= 7 ? Conf.getColor(i) : i == 0 ? new Color(0.12f, 0.13f, 0.16f) : new Color(0.85f, 0.86f, 0.9f);
            // White text for 0 to 4, dark text for 5 to 8. This list has to be kept in step with
            // the tints if a colour changes.
            b.Label.Color = i is 0 or 2 or 3 or 4 or 1 ? Color.White : new Color(0.08f, 0.08f, 0.1f);
            c.colorButtons[i] = b;
        }
        EditorUiKit.Label(panel, "ObjectTitle", "Objects", 0, 168, 420, 32, 24, EditorUiKit.HintColor);
        // The slots of objectButtons are fixed by position: 0 money, 1 surprise, 2 mine.
        c.objectButtons[0] = EditorUiKit.Button(panel, "MoneyButton", "Money", 0, 204, 136, 56, c.presetMoneyButtonClicked);
        c.objectButtons[1] = EditorUiKit.Button(panel, "SurpriseButton", "Surprise", 142, 204, 136, 56, c.presetSurpriseButtonClicked);
        c.objectButtons[2] = EditorUiKit.Button(panel, "MineButton", "Mine", 284, 204, 136, 56, c.presetTellerMineButtonClicked);
        EditorUiKit.Label(panel, "LayerTitle", "Layer (human's extra fields)", 0, 272, 420, 32, 24, EditorUiKit.HintColor);
        c.buttonDifficultyHard = EditorUiKit.Button(panel, "HardButton", "Hard", 0, 308, 136, 56, c.difficultyHardButtonClicked);
        c.buttonDifficultyMedium = EditorUiKit.Button(panel, "MediumButton", "Medium", 142, 308, 136, 56, c.difficultyMediumButtonClicked);
        c.buttonDifficultyEasy = EditorUiKit.Button(panel, "EasyButton", "Easy", 284, 308, 136, 56, c.difficultyEasyButtonClicked);
        var hint = EditorUiKit.Label(panel, "DrawHint", "Tap a cell, or hold the right button and sweep over cells.", 0, 376, 420, 70, 21, EditorUiKit.HintColor);
        hint.Align = TextAlign.TopLeft;
    }

    private static void BuildGoalPanel(UiElement panel)
    {
        var c = panel.Object.AddComponent<GoalPanelController>();
        c.completeAreaButton = EditorUiKit.Button(panel, "CompleteAreaButton", "Complete area", 0, 0, 207, 56, c.completeAreaButtonPressed);
        c.partAreaButton = EditorUiKit.Button(panel, "PartAreaButton", "Goal fields", 213, 0, 207, 56, c.partAreaButtonPressed);
        c.colorButton = EditorUiKit.Button(panel, "ColorButton", "Colour", 0, 64, 207, 56, c.colorButtonPressed);
        c.moneyButton = EditorUiKit.Button(panel, "MoneyGoalButton", "Money", 213, 64, 207, 56, c.moneyButtonPressed);
        // This text, the colour panel and the money field all start at y = 136 and overlap, since
        // each belongs to a different goal kind. A further control for one kind can share this
        // strip, but one meant to stay visible needs a place of its own.
        c.selectGoalFieldsText = EditorUiKit.Label(panel, "SelectGoalFieldsText", "Tap the goal fields on the board (G).", 0, 136, 420, 56, 24);
        var colour = panel.Add<Image>("ColorPanel");
        colour.PlaceTopLeft(0, 136, 420, 56);
        // The hint is a child of the colour panel, so its position counts from that panel's corner
        // and it is shown or hidden together with it.
        EditorUiKit.Label(colour, "ColorHint", "Tap a cell of the colour to beat", 12, 0, 400, 56, 22, Color.White);
        c.colorPanel = colour;
        c.moneyInputField = EditorUiKit.Field(panel, "MoneyInputField", 0, 136, 200, 56, c.moneyInputValueChanged);
        c.moneyInputField.Placeholder = "Money";
    }

    private static void BuildBonusPanel(UiElement panel)
    {
        var c = panel.Object.AddComponent<BonusPanelController>();
        // The position in this list equals the number passed to helpBonusButtonTitle, 0 to 11, so
        // the dropdown's index can serve as the bonus kind. Sorting or filtering the titles would
        // break that match. Trim removes the blanks around a title, and ToList builds the titles
        // once for all six dropdowns.
        var kinds = Enumerable.Range(0, 12).Select(HelpText.helpBonusButtonTitle).Select(t => t.Trim()).ToList();
        for (int a = 0; a < 6; a++)
        {
            int n = a;
            c.bonusAnzahlButtons.Add(EditorUiKit.Button(panel, "Slot" + a, (a + 1).ToString(CultureInfo.InvariantCulture), a * 70, 0, 64, 56, () => c.bonusAnzahlButtonPressed(n)));
        }
        for (int a = 0; a < 6; a++)
        {
            int n = a;
            float y = 68 + a * 62;
            // Each row holds two alternatives in one place: this label over the full width of 420,
            // or the kind list (0 to 290) with the price field (298 to 420). The last row, a = 5,
            // starts at 68 + 310 = 378 and ends at 434, inside the group's 460.
            var dummy = EditorUiKit.Label(panel, "Dummy" + a, $"{a + 1}: not in use", 0, y, 420, 56, 22, EditorUiKit.HintColor);
            c.dummyText.Add(dummy);
            c.bonusTypDropDowns.Add(EditorUiKit.Dropdown(panel, "Kind" + a, 0, y, 290, 56, kinds, () => c.bonusDropDownValueChanged(n)));
            var price = EditorUiKit.Field(panel, "Price" + a, 298, y, 122, 56, () => c.moneyInputValueChanged(n));
            price.Placeholder = "Price";
            // The label, dropdown and price are each appended once per turn, so index a means the
            // same bonus slot in all three lists, and it is the number their handlers report.
            c.moneyInputFields.Add(price);
        }
    }

    private static void BuildPackageColumn(UiElement column)
    {
        // The controllers of this column sit on child objects of their own under the column, not
        // on the column itself, so they belong to its object tree.
        var info = new SceneObject("PackageInfoPanelController", column.Object).AddComponent<PackageInfoPanelController>();
        EditorUiKit.Label(column, "PackageTitle", "Package", 10, 8, 420, 32, 24, EditorUiKit.HintColor);
        info.packageNameInputfield = EditorUiKit.Field(column, "PackageNameInputfield", 10, 42, 300, 56, info.packageNameInputfieldValueChanged);
        info.saveButton = EditorUiKit.Button(column, "SaveButton", "Save", 318, 42, 112, 56, info.saveButtonPressed);
        info.saveStatusText = EditorUiKit.Label(column, "SaveStatusText", "", 10, 102, 420, 66, 19);
        info.saveStatusText.Align = TextAlign.TopLeft;
        // A long reason shrinks to stay inside its place.
        info.saveStatusText.AutoSize = true;
        info.saveStatusText.AutoSizeMin = 10;
        info.saveStatusText.AutoSizeMax = 19;

        var select = new SceneObject("LevelSelectPanelController", column.Object).AddComponent<LevelSelectPanelController>();
        EditorUiKit.Label(column, "LevelTitle", "Level", 10, 172, 420, 32, 24, EditorUiKit.HintColor);
        select.reduceLevelButton = EditorUiKit.Button(column, "ReduceLevelButton", "<", 10, 206, 56, 56, select.reduceLevelButtonPressed);
        select.levelNrText = EditorUiKit.Label(column, "LevelNrText", "0", 70, 206, 60, 56);
        select.levelNrText.Align = TextAlign.MidlineCenter;
        select.increaseLevelButton = EditorUiKit.Button(column, "IncreaseLevelButton", ">", 134, 206, 56, 56, select.increaseLevelButtonPressed);
        select.levelNameInputfield = EditorUiKit.Field(column, "LevelNameInputfield", 198, 206, 232, 56, select.levelNameInputFieldValueChanged);

        var picker = new SceneObject("EditorLevelPickerController", column.Object).AddComponent<EditorLevelPickerController>();
        for (int i = 0; i < 15; i++)
        {
            int n = i;
            // Three rows of five, created without text. Button 7 lands at x = 10 + 2 * 84 = 178
            // and y = 272 + 54 = 326; the last row ends at 428, just above the Up and Down row at
            // 438. More than 15 buttons would run into it.
            picker.levelButton.Add(EditorUiKit.Button(column, "LevelButton" + i, "", 10 + (i % 5) * 84, 272 + (i / 5) * 54, 78, 48, () => picker.levelPickerButtonPressed(n)));
        }
        EditorUiKit.Button(column, "LevelUpButton", "Up", 10, 438, 78, 50, picker.levelMoveUp);
        EditorUiKit.Button(column, "LevelDownButton", "Down", 94, 438, 78, 50, picker.levelMoveDown);
        picker.copyButton = EditorUiKit.Button(column, "CopyButton", "Copy", 178, 438, 78, 50, picker.levelCopyButtonPressed);
        EditorUiKit.Button(column, "InsertButton", "Insert", 262, 438, 78, 50, picker.levelInsertButtonPressed);
        EditorUiKit.Button(column, "ReplaceButton", "Replace", 346, 438, 84, 50, picker.levelReplaceButtonPressed);

        var cls = new SceneObject("CLSPanelController", column.Object).AddComponent<CLSPanelController>();
        EditorUiKit.Label(column, "NewBoardTitle", "New board: width, height (5 to 40)", 10, 500, 420, 32, 22, EditorUiKit.HintColor);
        cls.widthInputField = EditorUiKit.Field(column, "WidthInputField", 10, 534, 80, 56, cls.widthInputFieldValueChanged);
        cls.heightInputField = EditorUiKit.Field(column, "HeightInputField", 96, 534, 80, 56, cls.heightInputFieldValueChanged);
        // Both fields are stored in the controller before either gets its text, so a change
        // handler run by the assignment finds the two of them. The position list and the OK button
        // are not set yet at this point.
        cls.widthInputField.Text = "20";
        cls.heightInputField.Text = "20";
        // The controller sees the choice as a position: 0 clear, 1 before, 2 after. New options
        // belong at the end unless its code is changed too.
        cls.clsPositionDropdDown = EditorUiKit.Dropdown(column, "ClsPositionDropdown", 182, 534, 176, 56, new[] { "Clear", "Before", "After" }, cls.clsModusDropdownValueChanged);
        cls.clsOkButton = EditorUiKit.Button(column, "ClsOkButton", "OK", 364, 534, 66, 56, cls.clsOkButtonPressed);

        var fill = new SceneObject("FillPanelController", column.Object).AddComponent<FillPanelController>();
        EditorUiKit.Label(column, "FillTitle", "Shape and fill", 10, 602, 420, 32, 22, EditorUiKit.HintColor);
        // Unlike the list above, the two fill lists are given no change handler: choosing an
        // option calls nothing here, and the work starts from the button beside each list.
        fill.ShapeModusDropdDown = EditorUiKit.Dropdown(column, "ShapeModusDropdown", 10, 636, 310, 56, new[] { "Noise shape", "All grey" });
        fill.shapeOkButton = EditorUiKit.Button(column, "ShapeOkButton", "Shape", 326, 636, 104, 56, fill.shapeOkButtonPressed);
        fill.FillShapeModusDropdDown = EditorUiKit.Dropdown(column, "FillModusDropdown", 10, 700, 310, 56, new[] { "Random colours", "Random, lone cells grey", "Grey" });
        fill.fillShapeOkButton = EditorUiKit.Button(column, "FillOkButton", "Fill", 326, 700, 104, 56, fill.fillShapeOkButtonPressed);
        EditorUiKit.Label(column, "WheelHint", "Wheel: zoom; middle button: drag the board", 10, 768, 420, 40, 20, EditorUiKit.HintColor);
    }
}
