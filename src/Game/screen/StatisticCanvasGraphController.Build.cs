using System.Numerics;
using Platform;
using Platform.UI;

namespace Game;

/// <summary>The statistics screen's controls, made in code: everything hidden until the chart is built.</summary>
public partial class StatisticCanvasGraphController
{
    public const string OBJECT_NAME = "StatisticCanvas";
    public const float REFERENCE_WIDTH = 1920, REFERENCE_HEIGHT = 1080;
    public const int MINIMAP_PIXELS = 320;

    private static readonly Color ButtonColour = new(0.86f, 0.88f, 0.92f);
    private static readonly Color TitleColour = LookKit.Rgb(0xFFD86A);

    /// <summary>The game scene's statistics screen: its canvas, controls, mini-map camera and this controller.</summary>
    public static StatisticCanvasGraphController Create()
    {
        var canvas = Canvas.Create(OBJECT_NAME, new Vector2(REFERENCE_WIDTH, REFERENCE_HEIGHT));
        canvas.SortOrder = 5;
        var c = canvas.Object.AddComponent<StatisticCanvasGraphController>();
        c.canvas = canvas;
        c.playImage = EndGamePictures.Play;
        c.pauseImage = EndGamePictures.Pause;

        // A container without a look of its own, so that in test mode one switch hides the whole screen.
        var whole = canvas.Root.Add<UiElement>("statisticCanvasPanel");
        whole.Stretch();
        c.statisticCanvasPanel = whole;

        var box = whole.Add<Panel>("Screen");
        box.Place(new Vector2(0.5f, 0), new Vector2(0, 30), new Vector2(1560, 650));
        c.screenPanel = box;

        var title = box.Add<UiElement>("ButtonPanelTitle");
        title.PlaceTopLeft(24, 12, 880, 62);
        c.txtShownDataTMPro = title.Add<Label>("txtShownData");
        c.txtShownDataTMPro.Stretch(8, 0, 0, 0);
        c.txtShownDataTMPro.FontSize = 40;
        c.txtShownDataTMPro.Bold = true;
        c.txtShownDataTMPro.Color = TitleColour;
        c.txtShownDataTMPro.Align = TextAlign.MidlineLeft;
        c.ButtonPanelTitle = title;

        var top = box.Add<UiElement>("ButtonPanelTop");
        top.PlaceTopLeft(912, 12, 112, 62);
        c.changeDataButton = IconButton(top, "ButtonChangeStatisticData", EndGamePictures.NextData, new UiRect(6, 0, 106, 62), out _);
        c.changeDataButton.Click += c.ButtonChangeStatisticDataPressed;
        c.ButtonPanelTop = top;

        var left = box.Add<UiElement>("ButtonPanelLeft");
        left.PlaceTopLeft(24, 562, 1000, 72);
        c.movieButton = IconButton(left, "ButtonMovie", EndGamePictures.Play, new UiRect(0, 0, 132, 72), out var movieIcon);
        c.movieIcon = movieIcon;
        c.movieButton.Click += c.ButtonMoviePressed;
        c.startTestModeButton = IconButton(left, "ButtonStartTestMode", EndGamePictures.TestMode, new UiRect(148, 0, 132, 72), out _);
        c.startTestModeButton.Click += c.ButtonStartTestModePressed;
        c.ButtonPanelLeft = left;

        var middle = box.Add<Label>("middleText");
        middle.PlaceTopLeft(1048, 12, 488, 190);
        middle.FontSize = 46;
        middle.Align = TextAlign.MidlineCenter;
        c.middleTMPro = middle;

        // Image 0 is the easy star in the middle, images 1 and 2 the medium stars left and right.
        float[] starX = { 1048 + 244 - 66, 1048 + 244 - 66 - 150, 1048 + 244 - 66 + 150 };
        float[] starY = { 200, 226, 226 };
        float[] starSize = { 132, 112, 112 };
        for (int k = 0; k < 3; k++)
        {
            float inset = (132 - starSize[k]) / 2;
            var slot = box.Add<Image>("starSlot" + k);
            slot.PlaceTopLeft(starX[k] + inset, starY[k], starSize[k], starSize[k]);
            slot.Texture = EndGamePictures.StarSlot;
            var star = box.Add<Image>("starImage" + k);
            star.PlaceTopLeft(starX[k] + inset, starY[k], starSize[k], starSize[k]);
            star.Texture = EndGamePictures.Star;
            star.Hide();
            c.starImages[k] = star.Object;
        }

        var map = box.Add<RawImage>("minimapStatistic");
        map.PlaceTopLeft(1048, 352, 280, 280);
        var camObject = new SceneObject("minimapStatisticCam");
        var cam = camObject.AddComponent<Camera>();
        cam.Orthographic = true;
        cam.Background = LookKit.Rgb(0x15323F);
        cam.NearClip = 0.1f;
        cam.FarClip = 50f;
        map.ShowCamera(cam, MINIMAP_PIXELS, MINIMAP_PIXELS);
        map.Hide();
        c.minimapStatisticCam = cam;
        c.minimapStatisticRawImage = map;

        var right = box.Add<UiElement>("ButtonPanelRight");
        right.PlaceTopLeft(1344, 560, 192, 74);
        c.exitButton = IconButton(right, "ButtonExit", EndGamePictures.WorldMap, new UiRect(60, 0, 132, 74), out _);
        c.exitButton.Click += c.ButtonExitPressed;
        c.ButtonPanelRight = right;

        var counter = whole.Add<Label>("frontText");
        counter.Place(new Vector2(0.5f, 1), new Vector2(0, -28), new Vector2(700, 80));
        counter.FontSize = 54;
        counter.Bold = true;
        counter.Align = TextAlign.MidlineCenter;
        c.frontTMPro = counter;

        // Shown only while test mode plays on, where the screen itself is hidden.
        c.exitTestModeButton = IconButton(canvas.Root, "ExitTestModeButton", EndGamePictures.BackToStatistics, new UiRect(0, 0, 132, 80), out _);
        // Top left under the game menu's button (placed there each frame): the top right holds the clock and the land's panel.
        c.exitTestModeButton.Place(Vector2.Zero, new Vector2(24, 112), new Vector2(124, 72));
        c.exitTestModeButton.Click += c.ExitTestModePressed;
        c.exitTestModeButton.Hide();

        foreach (var e in new[] { title, top, left, right, (UiElement)middle, counter }) e.Hide();
        whole.Hide();
        foreach (var e in box.Object.Transform.Children.Select(t => t.Object.GetComponent<UiElement>()))
            if (e != null && e.Position.X >= RIGHT_COLUMN_X) c.rightColumn.Add((e, e.Position));
        c.ApplyOrientation();
        return c;
    }

    /// <summary>Where the result column starts in the side-by-side layout.</summary>
    private const float RIGHT_COLUMN_X = 1040;
    private const float LANDSCAPE_WIDTH = 1560, LANDSCAPE_HEIGHT = 650, PORTRAIT_WIDTH = 1048, PORTRAIT_HEIGHT = 1300;

    private Canvas? canvas;
    /// <summary>The control the test mode's way back stands under: the game screen's menu button, when there is one.</summary>
    public UiElement? exitTestModeBelow;

    private void PlaceExitTestModeButton()
    {
        if (canvas == null || exitTestModeButton == null || exitTestModeBelow == null || !exitTestModeBelow.Object.ActiveInHierarchy && !exitTestModeButton.IsShown) return;
        var r = exitTestModeBelow.ScreenRect;
        float scale = canvas.ScaleFactor;
        if (scale <= 0 || r.W <= 0) return;
        exitTestModeButton.Place(Vector2.Zero, new Vector2(r.X / scale, (r.Bottom + 8) / scale), exitTestModeButton.Size);
    }
    /// <summary>The result column's controls with their places beside the chart.</summary>
    private readonly List<(UiElement element, Vector2 beside)> rightColumn = new();
    private bool? laidOutPortrait;

    /// <summary>Side by side in a wide window; in a tall one the result column goes under the chart, and the canvas fits the window.</summary>
    public void ApplyOrientation()
    {
        bool portrait = Platform.Screen.Width < Platform.Screen.Height;
        if (canvas != null)
        {
            canvas.ReferenceResolution = portrait ? new Vector2(REFERENCE_HEIGHT, REFERENCE_WIDTH) : new Vector2(REFERENCE_WIDTH, REFERENCE_HEIGHT);
            canvas.FitReferenceInside();
        }
        PlaceExitTestModeButton();
        if (laidOutPortrait == portrait) return;
        laidOutPortrait = portrait;
        if (screenPanel != null) screenPanel.Size = portrait ? new Vector2(PORTRAIT_WIDTH, PORTRAIT_HEIGHT) : new Vector2(LANDSCAPE_WIDTH, LANDSCAPE_HEIGHT);
        foreach (var (e, beside) in rightColumn)
            e.Position = portrait ? beside + new Vector2(-(RIGHT_COLUMN_X - 16) + 256, LANDSCAPE_HEIGHT - 10) : beside;
    }

    private static Button IconButton(UiElement parent, string name, Texture icon, UiRect place, out Image picture)
    {
        var b = parent.Add<Button>(name);
        b.PlaceTopLeft(place.X, place.Y, place.W, place.H);
        b.Color = ButtonColour;
        picture = b.Add<Image>("icon");
        picture.Stretch(14, 6, 14, 6);
        picture.Texture = icon;
        picture.PreserveAspect = true;
        return b;
    }
}
