namespace Platform;

/// <summary>
/// Fonts by name ("DejaVuSans", "DejaVuSans-Bold"), read once from the resource "fonts/NAME.ttf".
/// Text draw commands carry the same name, so the backend loads the same file.
/// </summary>
public static class Fonts
{
    public const string Regular = "DejaVuSans";
    public const string Bold = "DejaVuSans-Bold";

    private static readonly Dictionary<string, TrueTypeFont?> loaded = new(StringComparer.Ordinal);
    private static readonly object gate = new();

    /// <summary>The resource name a font is read from.</summary>
    public static string ResourceName(string font) => $"fonts/{font}.ttf";

    /// <summary>The bold face of a family: "DejaVuSans" gives "DejaVuSans-Bold"; a bold name stays.</summary>
    public static string BoldOf(string font) => font.EndsWith("-Bold", StringComparison.Ordinal) ? font : font + "-Bold";

    /// <summary>Registers font data under a name (tests, and hosts that find the files themselves).</summary>
    public static TrueTypeFont Register(string name, byte[] data)
    {
        var f = TrueTypeFont.Load(name, data);
        lock (gate) loaded[name] = f;
        return f;
    }

    public static TrueTypeFont RegisterFile(string name, string path) => Register(name, File.ReadAllBytes(path));

    /// <summary>The font, or null (logged once) when neither a registered font nor a resource has that name.</summary>
    public static TrueTypeFont? Get(string name)
    {
        lock (gate)
        {
            if (loaded.TryGetValue(name, out var f)) return f;
            f = null;
            var bytes = Resources.ReadBytes(ResourceName(name));
            if (bytes != null)
            {
                try { f = TrueTypeFont.Load(name, bytes); }
                catch (InvalidDataException e) { Log.Error($"Font \"{name}\" cannot be read: {e.Message}"); }
            }
            else Log.Error($"Font \"{name}\" not found; text is measured with estimated widths");
            loaded[name] = f;
            return f;
        }
    }

    /// <summary>Advance of a character in pixels; an estimate when the font is missing.</summary>
    public static float Advance(string font, int codepoint, float size)
    {
        var f = Get(font);
        if (f == null) return size * (codepoint == ' ' ? 0.32f : 0.6f);
        // A character the font lacks is drawn as the missing glyph, whose advance is glyph 0's.
        return f.Advance(codepoint, size);
    }

    public static float Ascent(string font, float size) => Get(font)?.AscentPixels(size) ?? size * 0.93f;
    public static float Descent(string font, float size) => Get(font)?.DescentPixels(size) ?? size * 0.24f;

    public static float Measure(string font, string text, float size)
    {
        var f = Get(font);
        return f?.Measure(text, size) ?? text.Length * size * 0.6f;
    }
}
