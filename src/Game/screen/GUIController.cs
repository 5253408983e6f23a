using Platform;
using Platform.UI;

namespace Game;

/// <summary>
/// An older immediate-mode heads-up display that draws nothing: it lays out the three popup rectangles
/// (game information, won, lost) centred on the screen and two text styles, and tints the pass white in the
/// player's turn.
/// </summary>
public class GUIController : GuiBehaviour
{
    public Texture? gameInfoBackground, gameWonBackground, gameLostBackground;
    public string guiFont = Fonts.Regular;

    public UiRect gameInfoRect, gameWonRect, gameLostRect;
    public GuiStyle largeStyle = new(), smallStyle = new();
    public int w10;

    public override void OnStart()
    {
        int sw = Platform.Screen.Width, sh = Platform.Screen.Height;
        gameInfoRect = Centred(gameInfoBackground, sw, sh);
        gameWonRect = Centred(gameWonBackground, sw, sh);
        gameLostRect = Centred(gameLostBackground, sw, sh);
        w10 = Math.Min(sw, sh) / 10;
        largeStyle = new GuiStyle { Font = guiFont, FontSize = w10 * 5 / 6, TextColor = Color.White, WordWrap = true };
        smallStyle = new GuiStyle { Font = guiFont, FontSize = w10 / 2, TextColor = Color.White, WordWrap = true };
    }

    /// <summary>A rectangle of the picture's size in the middle of the screen (integer halves).</summary>
    public static UiRect Centred(Texture? picture, int screenWidth, int screenHeight)
    {
        int w = picture?.Width ?? 0, h = picture?.Height ?? 0;
        return new UiRect(screenWidth / 2 - w / 2, screenHeight / 2 - h / 2, w, h);
    }

    public override void OnGui()
    {
        if (G.inputModus == G.INPUT_PLAYERS_TURN) Gui.Color = Color.White;
    }
}
