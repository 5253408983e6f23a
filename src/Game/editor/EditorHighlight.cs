using Platform;
using Platform.UI;

namespace Game;

/// <summary>In every group of editor buttons the chosen one is red, the others white.</summary>
public static class EditorHighlight
{
    public static readonly Color Chosen = new(1f, 0.25f, 0.2f);
    public static readonly Color Other = Color.White;

    public static void Group(IReadOnlyList<Button?> buttons, Button? chosen)
    {
        foreach (var b in buttons) if (b != null) b.Color = b == chosen ? Chosen : Other;
    }

    public static void Set(Button? button, bool chosen)
    {
        if (button != null) button.Color = chosen ? Chosen : Other;
    }

    /// <summary>Only the digits 0 to 9 of a text.</summary>
    public static string DigitsOnly(string? text)
    {
        if (string.IsNullOrEmpty(text)) return "";
        var sb = new System.Text.StringBuilder(text.Length);
        foreach (var c in text) if (c is >= '0' and <= '9') sb.Append(c);
        return sb.ToString();
    }

    /// <summary>The digits as a number; false when empty or beyond a 32-bit integer.</summary>
    public static bool TryNumber(string digits, out int value) =>
        int.TryParse(digits, System.Globalization.NumberStyles.None, System.Globalization.CultureInfo.InvariantCulture, out value);
}
