using System.Text.RegularExpressions;

namespace Platform.Raylib;

/// <summary>
/// Removes the rich-text tags of the game's texts so that labels show plain words; unknown angle
/// brackets ("a &lt; b") stay. Full rich text is drawn elsewhere.
/// </summary>
internal static partial class MarkupStripper
{
    [GeneratedRegex(@"<\s*/?\s*(b|i|u|s|color|size|pos|sprite|font|align|alpha|mark|sup|sub|indent|voffset|line-height|nobr|br)\b[^<>]*>", RegexOptions.IgnoreCase)]
    private static partial Regex Tag();

    public static string Strip(string text)
    {
        if (text.IndexOf('<') < 0) return text;
        return Tag().Replace(text, m => m.Groups[1].Value.Equals("br", StringComparison.OrdinalIgnoreCase) ? "\n" : "");
    }
}
