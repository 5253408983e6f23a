using System.Numerics;
using Platform;
using Platform.UI;

namespace Game;

/// <summary>
/// Fits the start screen to the window every frame: a tall window gets a tall canvas with the menus in the
/// middle, and the big texts shrink to the canvas's width, so that every control stays in view.
/// </summary>
public sealed class StartScreenFit : Behaviour
{
    public static readonly Vector2 WideReference = new(1920, 1080), TallReference = new(1080, 1920);

    public Canvas? canvas;
    public UiElement? tutorialMenu, optionsMenu, gameInfoMenu, startButton, logoLine;
    public Label? title, logo;
    public float titleWidth = 1400, logoWidth = 1800, lineWidth = 1100, gameInfoWidth = 1180;

    public override void OnStart() => Apply();
    public override void OnFrame() => Apply();

    public void Apply()
    {
        if (canvas == null) return;
        bool tall = Platform.Screen.Width < Platform.Screen.Height;
        canvas.ReferenceResolution = tall ? TallReference : WideReference;
        canvas.FitReferenceInside();
        float width = canvas.Size.X;

        // Beside the ships in a wide window; in a tall one the ships stand above and below the middle.
        Anchor(tutorialMenu, tall ? new Vector2(0.5f, 0.55f) : new Vector2(0.27f, 0.5f));
        Anchor(optionsMenu, tall ? new Vector2(0.5f, 0.55f) : new Vector2(0.72f, 0.5f));
        // Clear of the big ship, which flies in the lower right.
        if (startButton != null) startButton.Place(new Vector2(tall ? 0.3f : 0.25f, 1f), new Vector2(0, -110), startButton.Size);

        // The title breathes up to about 15 % larger: it keeps that much room.
        Shrink(title, titleWidth, width / 1.15f);
        Shrink(logo, logoWidth, width);
        if (logoLine != null) logoLine.Size = new Vector2(MathF.Min(lineWidth, width - 80), logoLine.Size.Y);
        if (gameInfoMenu != null) gameInfoMenu.Size = new Vector2(MathF.Min(gameInfoWidth, width - 40), gameInfoMenu.Size.Y);
    }

    private static void Anchor(UiElement? e, Vector2 anchor)
    {
        if (e != null) e.Place(anchor, Vector2.Zero, e.Size);
    }

    // The text keeps its size where it fits and is drawn smaller where the canvas is narrower.
    private static void Shrink(Label? l, float wanted, float canvasWidth)
    {
        if (l == null) return;
        l.Size = new Vector2(MathF.Min(wanted, canvasWidth - 40), l.Size.Y);
        l.AutoSize = true;
        l.AutoSizeMin = 10;
        l.AutoSizeMax = MathF.Max(l.AutoSizeMax, l.FontSize);
    }
}
