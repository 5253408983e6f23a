namespace Platform;

/// <summary>
/// The desktop window's size: the last size the player left it at (kept in the settings), or the default,
/// shrunk with its aspect kept until it fits the monitor's usable area.
/// </summary>
public static class WindowSize
{
    public const string WidthKey = "WindowWidth", HeightKey = "WindowHeight";
    public const int DefaultWidth = 1280, DefaultHeight = 800;
    public const int MinWidth = 320, MinHeight = 240;
    /// <summary>Room left for the window's frame and the desktop's panels.</summary>
    public const int MarginWidth = 0, MarginHeight = 64;

    /// <summary>The size to open at on a monitor of the given size (0 or less: unknown, nothing shrinks).</summary>
    public static (int Width, int Height) Choose(int wantedWidth, int wantedHeight, int monitorWidth, int monitorHeight)
    {
        int w = Math.Max(MinWidth, wantedWidth), h = Math.Max(MinHeight, wantedHeight);
        if (monitorWidth <= 0 || monitorHeight <= 0) return (w, h);
        int freeW = Math.Max(MinWidth, monitorWidth - MarginWidth), freeH = Math.Max(MinHeight, monitorHeight - MarginHeight);
        float shrink = MathF.Min(1f, MathF.Min((float)freeW / w, (float)freeH / h));
        if (shrink >= 1f) return (w, h);
        return (Math.Max(MinWidth, (int)(w * shrink)), Math.Max(MinHeight, (int)(h * shrink)));
    }

    /// <summary>The stored size, or the default when none (or a nonsense one) is stored.</summary>
    public static (int Width, int Height) Stored()
    {
        int w = Settings.GetInt(WidthKey), h = Settings.GetInt(HeightKey);
        return w >= MinWidth && h >= MinHeight && w <= 16384 && h <= 16384 ? (w, h) : (DefaultWidth, DefaultHeight);
    }

    /// <summary>Keeps the size for the next start; writes only when it changed.</summary>
    public static void Remember(int width, int height)
    {
        if (width < MinWidth || height < MinHeight) return;
        if (Settings.GetInt(WidthKey) == width && Settings.GetInt(HeightKey) == height) return;
        Settings.SetInt(WidthKey, width);
        Settings.SetInt(HeightKey, height);
    }
}
