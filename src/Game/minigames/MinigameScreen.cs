using System.Numerics;
using Platform;
using Platform.UI;

namespace Game;

/// <summary>
/// Builds a minigame's screen on a canvas of its own and binds it to the screen controller: the playing
/// display along the top edge (stars left, time in the middle, lives right), the start panel with its START
/// button and room above it for a game's picture, and the result panel with its title, stars and OK.
/// The display takes no presses, so the game under it keeps the pointer.
/// </summary>
public static class MinigameScreen
{
    public const string START_LABEL = "START";
    public const string OK_LABEL = "OK";

    public static readonly Vector2 StartPanelSize = new(820, 620);
    public static readonly Vector2 ResultPanelSize = new(720, 460);

    private static readonly Color Ink = new(1f, 1f, 1f);
    private static readonly Color Shadowed = new(0.05f, 0.06f, 0.1f, 0.55f);
    private static readonly Color Gold = new(1f, 0.84f, 0.25f);

    /// <summary>What a game adds to: the start panel's picture area.</summary>
    public sealed record Parts(Canvas Canvas, UiElement StartContent, Button StartButton, Button OkButton);

    public static Parts Build(MinigameGUIController gui, Sprite? livesIcon = null)
    {
        var canvas = Canvas.Create("MinigameCanvas", new Vector2(1920, 1080));
        var root = canvas.Root;

        // The playing display.
        var data = root.Add<UiElement>("dataPanel");
        data.Stretch();
        var starImg = data.Add<Image>("starsImage");
        starImg.Place(Vector2.Zero, new Vector2(28, 20), new Vector2(84, 84));
        starImg.Sprite = PickerPictures.FlyingStar;
        starImg.PreserveAspect = true;
        starImg.BlocksPointer = false;
        var stars = HudText(data, "collectedStars", Vector2.Zero, new Vector2(120, 24), new Vector2(260, 76), TextAlign.MidlineLeft);
        var time = HudText(data, "zeit", new Vector2(0.5f, 0), new Vector2(0, 20), new Vector2(260, 84), TextAlign.MidlineCenter);
        time.FontSize = 64;
        var lives = HudText(data, "leben", new Vector2(1, 0), new Vector2(livesIcon != null ? -124 : -28, 24), new Vector2(260, 76), TextAlign.MidlineRight);
        if (livesIcon != null)
        {
            var icon = data.Add<Image>("livesIcon");
            icon.Place(new Vector2(1, 0), new Vector2(-28, 20), new Vector2(88, 84));
            icon.Sprite = livesIcon;
            icon.PreserveAspect = true;
            icon.BlocksPointer = false;
        }

        // The start panel.
        var start = root.Add<Panel>("startMenuPanel");
        start.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, StartPanelSize);
        start.Object.AddComponent<PanelFit>();
        var content = start.Add<UiElement>("startContent");
        content.Stretch(30, 30, 30, 150);
        var startButton = start.Add<Button>("startButton");
        startButton.Place(new Vector2(0.5f, 1), new Vector2(0, -30), new Vector2(320, 96));
        startButton.Text = START_LABEL;
        startButton.Label.FontSize = 44;
        startButton.Label.Bold = true;
        startButton.Click += gui.startButtonPressed;

        // The result panel.
        var result = root.Add<Panel>("gameOverMenuPanel");
        result.Place(new Vector2(0.5f, 0.5f), Vector2.Zero, ResultPanelSize);
        result.Object.AddComponent<PanelFit>();
        var title = result.Add<Label>("GOMTitleText");
        title.Place(new Vector2(0.5f, 0), new Vector2(0, 34), new Vector2(660, 100));
        title.Align = TextAlign.MidlineCenter;
        title.FontSize = 76;
        title.Bold = true;
        title.Color = Gold;
        title.Wrap = false;
        var wonStar = result.Add<Image>("GOMStarImage");
        wonStar.Place(new Vector2(0.5f, 0), new Vector2(-70, 160), new Vector2(110, 110));
        wonStar.Sprite = PickerPictures.FlyingStar;
        wonStar.PreserveAspect = true;
        var won = result.Add<Label>("GOMCollectedStars");
        won.Place(new Vector2(0.5f, 0), new Vector2(96, 160), new Vector2(180, 110));
        won.Align = TextAlign.MidlineLeft;
        won.FontSize = 72;
        won.Bold = true;
        won.Color = Ink;
        won.Wrap = false;
        var ok = result.Add<Button>("okButton");
        ok.Place(new Vector2(0.5f, 1), new Vector2(0, -34), new Vector2(280, 96));
        ok.Text = OK_LABEL;
        ok.Label.FontSize = 44;
        ok.Label.Bold = true;
        ok.Click += gui.gameOverOKButtonPressed;

        gui.dataPanel = data;
        gui.starsImage = starImg;
        gui.collectedStars = stars;
        gui.zeit = time;
        gui.leben = lives;
        gui.startMenuPanel = start;
        gui.gameOverMenuPanel = result;
        gui.GOMTitleText = title;
        gui.GOMCollectedStars = won;

        // Nothing shows before the controller's first frame sets the panels by mode.
        data.Hide();
        start.Hide();
        result.Hide();
        return new Parts(canvas, content, startButton, ok);
    }

    private static Label HudText(UiElement parent, string name, Vector2 anchor, Vector2 position, Vector2 size, TextAlign align)
    {
        // A dark copy a little offset keeps the white text readable over bright ground and sky.
        var shadow = parent.Add<Label>(name + "Shadow");
        shadow.Place(anchor, position + new Vector2(3, 3), size);
        var label = parent.Add<Label>(name);
        label.Place(anchor, position, size);
        foreach (var l in new[] { shadow, label })
        {
            l.Align = align;
            l.FontSize = 52;
            l.Bold = true;
            l.Wrap = false;
            l.RichText = false;
        }
        label.Color = Ink;
        shadow.Color = Shadowed;
        label.Object.AddComponent<TextShadow>().shadow = shadow;
        return label;
    }

    /// <summary>Keeps a label's shadow copy on the label's text.</summary>
    public sealed class TextShadow : Behaviour
    {
        public Label? shadow;

        public override void OnLateFrame()
        {
            if (shadow == null || Object.GetComponent<Label>() is not { } label) return;
            shadow.Text = label.Text;
        }
    }

    /// <summary>Shrinks a centred panel so that it stays inside a small or portrait window.</summary>
    public sealed class PanelFit : Behaviour
    {
        public float margin = 24;

        public override void OnLateFrame()
        {
            var e = Object.GetComponent<UiElement>();
            var canvas = e?.Canvas;
            if (e == null || canvas == null) return;
            var room = canvas.Size - new Vector2(2 * margin);
            float s = MathF.Min(1f, MathF.Min(room.X / MathF.Max(1, e.Size.X), room.Y / MathF.Max(1, e.Size.Y)));
            e.Scale = new Vector2(MathF.Max(0.1f, s));
        }
    }
}
