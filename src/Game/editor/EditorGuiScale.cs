using Platform;
using Platform.UI;

namespace Game;

/// <summary>
/// The immediate-mode editor screens are laid out in pixels of a 1280 × 720 window at least; a smaller
/// window, or a narrow one, shows them shrunk so that every control stays inside it.
/// </summary>
public static class EditorGuiScale
{
    public const int MIN_WIDTH = 1280, MIN_HEIGHT = 720;

    /// <summary>Sets the scale for the screen being drawn; call first in OnGui.</summary>
    public static void Apply() => Gui.Scale = Factor;

    public static float Factor => MathF.Min(1f, MathF.Min(Math.Max(1, Screen.Width) / (float)MIN_WIDTH, Math.Max(1, Screen.Height) / (float)MIN_HEIGHT));

    /// <summary>The window's width and height in the units of the scaled screen.</summary>
    public static int Width => (int)(Math.Max(1, Screen.Width) / Factor);
    public static int Height => (int)(Math.Max(1, Screen.Height) / Factor);
}
