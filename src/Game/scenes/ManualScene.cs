/*
 * Build assembles the viewer's objects in one pass, and the page turning itself is left to
 * ManualGUIController. The viewer component comes first, because the three buttons bind its
 * methods as click handlers while they are being made. Once the widgets exist, they and the page
 * pictures are handed back to the viewer through its fields, so a new widget must be both placed
 * and handed over. The fader is created last so that it lies over the page.
 */
using System.Numerics;
using Platform;
using Platform.UI;

namespace Game;

/// <summary>The manual: a page's picture on the left, its text on the right, paging below and the way back above.</summary>
public static class ManualScene
{
    public const string NAME = "ManualScene";

    private static readonly Color ButtonColor = new(0.16f, 0.3f, 0.52f, 0.95f);

    [Scene(NAME)]
    public static void Build()
    {
        var cameraObj = new SceneObject("Main Camera") { Tag = "MainCamera" };
        cameraObj.AddComponent<Camera>().Background = new Color(0.02f, 0.03f, 0.07f);
        new SceneObject("ManualMain").AddComponent<ManualMain>();

        var viewer = new SceneObject("ManualGUIController").AddComponent<ManualGUIController>();
        var canvas = Canvas.Create("ManualCanvas", new Vector2(1920, 1080));
        var page = canvas.Root.Add<Panel>("Page");
        page.Color = new Color(0.06f, 0.09f, 0.16f, 0.95f);
        page.Stretch(60, 60, 60, 60);

        var frame = page.Add<Image>("PictureFrame");
        frame.Color = new Color(0.12f, 0.16f, 0.25f);
        // An anchor y of 0 is the top edge and 1 the bottom, with offsets growing downwards, so
        // −40 lifts the frame above the middle, away from the paging row.
        frame.Place(new Vector2(0f, 0.5f), new Vector2(60, -40), new Vector2(600, 600));
        var picture = frame.Add<Image>("Picture");
        picture.Stretch(20, 20, 20, 20);
        // Pictures that are not square keep their proportions inside the 560 × 560 left by the
        // insets.
        picture.PreserveAspect = true;

        var text = page.Add<Label>("Text");
        // The left inset of 720 clears the frame, which ends at 60 + 600 = 660. The insets of 150
        // and 170 clear the exit button (30 + 96 = 126) and the paging buttons (40 + 96 = 136).
        text.Stretch(720, 150, 60, 170);
        text.FontSize = 38;
        text.Color = Color.White;
        text.Align = TextAlign.TopLeft;
        text.LineSpacing = 1.1f;

        var back = MakeButton(page, "BackButton", "◀", viewer.bckButtonPressed);
        back.Place(new Vector2(0.5f, 1f), new Vector2(-250, -40), new Vector2(160, 96));
        var number = page.Add<Label>("PageNr");
        number.Place(new Vector2(0.5f, 1f), new Vector2(0, -50), new Vector2(240, 80));
        number.FontSize = 44;
        number.Align = TextAlign.MidlineCenter;
        number.Color = new Color(1f, 0.82f, 0.3f);
        var fwd = MakeButton(page, "FwdButton", "▶", viewer.fwdButtonPressed);
        fwd.Place(new Vector2(0.5f, 1f), new Vector2(250, -40), new Vector2(160, 96));
        var exit = MakeButton(page, "ExitButton", StartBildschirmTexts.Back, viewer.exitBtnPressed);
        // Must follow MakeButton, which sets 48; the word needs smaller type than the arrows.
        exit.Label.FontSize = 40;
        exit.Place(new Vector2(1f, 0f), new Vector2(-30, 30), new Vector2(260, 96));

        // Range takes a start and a count, so this asks for pages 0 to 12, and ToArray fetches
        // them now rather than on first use.
        viewer.pictureImgList = Enumerable.Range(0, 13).Select(StartManualPictures.Page).ToArray();
        viewer.shownPicture = picture;
        viewer.shownText = text;
        viewer.pageNrText = number;
        viewer.fwdBtn = fwd;
        viewer.backBtn = back;

        FadeInOutPanelController.Create(fadeTime: 1f);
    }

    private static Button MakeButton(UiElement parent, string name, string caption, Action click)
    {
        var b = parent.Add<Button>(name);
        b.Color = ButtonColor;
        b.Text = caption;
        b.Label.Color = Color.White;
        b.Label.FontSize = 48;
        b.Click += click;
        return b;
    }
}
