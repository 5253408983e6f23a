/*
 * Builds two scenes in code: the package chooser made of UI elements, and one that holds only a
 * camera and the EditorPackageChooseGUIController. Build lays out a panel of fixed size, hands its
 * sliders and changing labels to a PackageChooseGUIEventsManager and gives that component's
 * methods to the buttons, so the reactions to button presses live there. FitPanel then rescales
 * the panel to the canvas on each frame.
 */
using System.Numerics;
using Platform;
using Platform.UI;

namespace Game;

/// <summary>
/// The editor's package chooser "EditorPackageChooser": region and land on two sliders, the tutorial package,
/// and the two developer reports. "EditorPackageChooserGUI" is the older immediate-mode chooser of packages 0 to 5.
/// Nothing in the game leads here: start it with --scene.
/// </summary>
public static class EditorChooserScene
{
    public const string NAME = "EditorPackageChooser";
    public const string GUI_NAME = "EditorPackageChooserGUI";

    [Scene(NAME)]
    public static void Build()
    {
        Camera();
        var canvas = Canvas.Create("ChooserCanvas", new Vector2(1280, 800));
        var panel = EditorUiKit.Column(canvas.Root, "ChooserPanel");
        panel.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, new Vector2(760, 660));
        // The manager is added before the controls, because the buttons below take its methods as
        // handlers and its fields receive the sliders and labels.
        var m = new SceneObject("PackageChooseGUIEventsManager", panel.Object).AddComponent<PackageChooseGUIEventsManager>();
        var fit = canvas.Object.AddComponent<FitPanel>();
        (fit.canvas, fit.panel) = (canvas, panel);

        var title = EditorUiKit.Label(panel, "Title", "Level editor: choose a level package", 30, 20, 700, 60, 32);
        title.Bold = true;
        EditorUiKit.Label(panel, "RegionTitle", "Region", 30, 100, 160, 50);
        m.bundleSlider = Slider(panel, "BundleSlider", 190, 105, 5);
        m.BundleText = EditorUiKit.Label(panel, "BundleText", "0", 620, 100, 110, 50, 32);
        EditorUiKit.Label(panel, "LandTitle", "Land", 30, 180, 160, 50);
        // Whole steps from 0 to 9 here, against 0 to 5 for the region slider above.
        m.landSlider = Slider(panel, "LandSlider", 190, 185, 9);
        m.LandText = EditorUiKit.Label(panel, "LandText", "", 190, 240, 540, 50, 32, new Color(1f, 0.85f, 0.4f));

        var start = EditorUiKit.Button(panel, "StartButton", "Start", 30, 320, 340, 80, m.StartButtonClicked);
        start.Label.FontSize = 34;
        var tutorial = EditorUiKit.Button(panel, "TutorialButton", "Tutorial package", 390, 320, 340, 80, m.LoadTutorialButtonClicked);
        tutorial.Label.FontSize = 34;
        EditorUiKit.Button(panel, "AutotestButton", "Check packages", 30, 430, 340, 64, m.AutotestButtonClicked);
        EditorUiKit.Button(panel, "LevelInfoButton", "Bonus report", 390, 430, 340, 64, m.showLevelInfoPressed);
        m.statusText = EditorUiKit.Label(panel, "StatusText", "Reports go to the developer log (ROBOT_REALMS_LOG=1).", 30, 520, 700, 110, 22, EditorUiKit.HintColor);
        m.statusText.Align = TextAlign.TopLeft;
    }

    [Scene(GUI_NAME)]
    public static void BuildGui()
    {
        Camera();
        new SceneObject("EditorPackageChooseGUIController").AddComponent<EditorPackageChooseGUIController>();
    }

    private static void Camera()
    {
        var cameraObj = new SceneObject("Main Camera") { Tag = "MainCamera" };
        cameraObj.AddComponent<Camera>().Background = new Color(0.05f, 0.07f, 0.12f);
    }

    /// <summary>Shrinks the chooser's panel in a window too narrow or too low for it.</summary>
    private sealed class FitPanel : Behaviour
    {
        /// <summary>
        /// Both fields must be set before OnStart, which uses them without a null check; Build does
        /// so straight after adding the component.
        /// </summary>
        public Canvas canvas = null!;
        public UiElement panel = null!;

        /// <summary>
        /// Fits the panel at the start too, without waiting for the first OnFrame.
        /// </summary>
        public override void OnStart() => OnFrame();

        public override void OnFrame()
        {
            var size = canvas.Size;
            // The added 20 leaves the centred panel a margin of 10 on each side, before scaling,
            // and the cap of 1 stops it from being enlarged. On a canvas 390 wide the 760 wide
            // panel gets 390 / 780 = 0.5, unless the height asks for less.
            float k = MathF.Min(1f, MathF.Min(size.X / (panel.Size.X + 20), size.Y / (panel.Size.Y + 20)));
            panel.Scale = new Vector2(k, k);
        }
    }

    private static Slider Slider(UiElement parent, string name, float x, float y, int max)
    {
        var s = parent.Add<Slider>(name);
        s.PlaceTopLeft(x, y, 410, 40);
        s.MinValue = 0;
        s.MaxValue = max;
        s.WholeNumbers = true;
        return s;
    }
}
