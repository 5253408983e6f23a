/*
 * Turns marked-up text into a flat list of runs, each carrying the style in force where it stands.
 * Parse walks the characters once, gathers plain ones in a buffer and hands each closed tag to
 * ApplyTag, which changes the shared State or answers a run for an icon, position or break. The
 * buffer must be flushed before the state changes, because a run takes its style at the moment of
 * flushing. Tags that never close are sorted out by separate checks, and Merge joins what needless
 * tags have split. Strip goes through the same parser, so both agree on what counts as mark-up.
 */
using System.Globalization;
using System.Text;

namespace Platform;

/// <summary>
/// Parses the mark-up of the game's texts into styled runs: &lt;b&gt;, &lt;u&gt;, &lt;color=name|#RRGGBB&gt;,
/// &lt;size=N|+N|-N|N%&gt;, &lt;pos=N%&gt;, &lt;sprite=N&gt;, &lt;br&gt;, line breaks and tabs (also written as
/// the two characters \n and \t). Tags may nest loosely or stay open; anything that looks like a tag is
/// consumed, known or not, so no tag is ever shown. Relative sizes count from the base size, as the
/// texts were written for.
/// </summary>
public static class RichText
{
    /// <summary>
    /// Furthest distance from '&lt;' at which '&gt;' is still accepted, so a stray '&lt;' cannot
    /// swallow a long stretch of text.
    /// </summary>
    private const int MaxTagLength = 64;

    private static readonly Dictionary<string, Color> named = new(StringComparer.OrdinalIgnoreCase)
    {
        ["red"] = new(1, 0, 0), ["green"] = new(0, 1, 0), ["blue"] = new(0, 0, 1),
        ["white"] = new(1, 1, 1), ["black"] = new(0, 0, 0), ["yellow"] = new(1, 1, 0),
        ["orange"] = new(1, 0.5f, 0), ["purple"] = new(0.63f, 0.13f, 0.94f),
        ["grey"] = new(0.5f, 0.5f, 0.5f), ["gray"] = new(0.5f, 0.5f, 0.5f),
        ["cyan"] = new(0, 1, 1), ["magenta"] = new(1, 0, 1),
    };

    /// <summary>The runs of a text. Never throws; a null text gives no runs.</summary>
    public static List<RichTextRun> Parse(string? text, float baseSize, Color baseColor, bool baseBold = false, bool richText = true)
    {
        var runs = new List<RichTextRun>();
        if (string.IsNullOrEmpty(text)) return runs;
        var st = new State(baseSize, baseColor, baseBold);
        var sb = new StringBuilder();

        // Stamps the gathered characters with the current style, so it has to run before a tag is
        // applied. An empty buffer adds no run.
        void Flush()
        {
            if (sb.Length == 0) return;
            runs.Add(new RichTextRun(RichRunKind.Text, sb.ToString(), st.Style));
            sb.Clear();
        }
        // Flushes first to keep the runs in text order.
        void Add(RichTextRun run) { Flush(); runs.Add(run); }

        for (int i = 0; i < text.Length; i++)
        {
            char c = text[i];
            if (c == '\n') { Add(new RichTextRun(RichRunKind.LineBreak, "", st.Style)); continue; }
            if (c == '\t') { Add(new RichTextRun(RichRunKind.Tab, "", st.Style)); continue; }
            // A backslash followed by n or t as two characters. This and the real breaks and tabs
            // above work with richText off too.
            if (c == '\\' && i + 1 < text.Length && (text[i + 1] == 'n' || text[i + 1] == 't'))
            {
                Add(new RichTextRun(text[i + 1] == 'n' ? RichRunKind.LineBreak : RichRunKind.Tab, "", st.Style));
                i++;
                continue;
            }
            // Other control characters vanish; a carriage return is among them, so a Windows line
            // ending gives one break.
            if (c < ' ' || c == '\u007f') continue;
            if (c == '<' && richText && LooksLikeTagStart(text, i))
            {
                int close = FindTagEnd(text, i);
                if (close > 0)
                {
                    // The characters so far keep the style they were written in.
                    Flush();
                    var special = ApplyTag(text.Substring(i + 1, close - i - 1), st);
                    // ApplyTag leaves the style at its default; the current one is filled in here,
                    // so an icon gets its size and a break the height of its line.
                    if (special is { } s) runs.Add(s with { Style = st.Style });
                    i = close;
                    continue;
                }
                // Must come before the next check, which would also accept "<size=2" at the end of
                // the text. The rest of the text is part of the tag, so parsing stops here.
                if (IsCutOffTag(text, i)) break;
                if (IsBrokenKnownTag(text, i))
                {
                    // "<size=" that never closes: its name and value are dropped, the text after them stays.
                    int k = i + 1;
                    // Example: in "a<size=20 b" the name and "=20" are skipped up to the space,
                    // which leaves "a b".
                    if (k < text.Length && text[k] == '/') k++;
                    while (k < text.Length && (char.IsAsciiLetter(text[k]) || text[k] == '-')) k++;
                    if (k < text.Length && text[k] == '=')
                        while (k < text.Length && text[k] is not ('<' or '>' or ' ' or '\n')) k++;
                    // One back, because the loop steps forward before it reads the next character.
                    i = k - 1;
                    continue;
                }
            }
            // A '<' that none of the checks claimed also lands here and is shown as text.
            sb.Append(c);
        }
        Flush();
        return Merge(runs);
    }

    // Tags that change nothing (or change and change back) leave neighbouring runs of one style.
    private static List<RichTextRun> Merge(List<RichTextRun> runs)
    {
        // Joins text runs only, and only direct neighbours: "a<b></b>b" becomes one run "ab",
        // while a break or icon between two texts keeps them apart.
        var merged = new List<RichTextRun>(runs.Count);
        foreach (var r in runs)
        {
            if (r.Kind == RichRunKind.Text && merged.Count > 0 && merged[^1].Kind == RichRunKind.Text && merged[^1].Style == r.Style)
                merged[^1] = merged[^1] with { Text = merged[^1].Text + r.Text };
            else merged.Add(r);
        }
        return merged;
    }

    /// <summary>The text without its mark-up, breaks and tabs kept as characters.</summary>
    public static string Strip(string? text)
    {
        var sb = new StringBuilder();
        // Size and colour are arbitrary here, since styles are not read. Icons and positions leave
        // nothing behind.
        foreach (var r in Parse(text, 10, Color.White))
        {
            switch (r.Kind)
            {
                case RichRunKind.Text: sb.Append(r.Text); break;
                case RichRunKind.LineBreak: sb.Append('\n'); break;
                case RichRunKind.Tab: sb.Append('\t'); break;
            }
        }
        return sb.ToString();
    }

    /// <summary>
    /// Needs a letter or '#' after '&lt;' or '&lt;/', so "a &lt; b" and "&lt;3" stay text; '#'
    /// allows the short colour form &lt;#FF0000&gt;.
    /// </summary>
    private static bool LooksLikeTagStart(string t, int i)
    {
        int k = i + 1;
        if (k < t.Length && t[k] == '/') k++;
        return k < t.Length && (char.IsAsciiLetter(t[k]) || t[k] == '#');
    }

    /// <summary>
    /// Answers the index of the closing '&gt;', or -1 when another '&lt;', a line break or the
    /// length limit comes first.
    /// </summary>
    private static int FindTagEnd(string t, int i)
    {
        for (int k = i + 1; k < t.Length && k - i <= MaxTagLength; k++)
        {
            char c = t[k];
            if (c == '>') return k;
            if (c == '<' || c == '\n') return -1;
        }
        return -1;
    }

    // A tag cut off by the end of the text ("...<colo"): dropped rather than shown.
    private static bool IsCutOffTag(string t, int i)
    {
        // A rest longer than a tag may be cannot be a cut-off one. Spaces are not in the accepted
        // set below, so "x <b" loses its end but "x <b c" is not treated as cut off.
        if (t.Length - i > MaxTagLength) return false;
        for (int k = i + 1; k < t.Length; k++)
        {
            char c = t[k];
            if (!(char.IsAsciiLetterOrDigit(c) || c is '/' or '=' or '#' or '%' or '+' or '-' or '.' or '"' or '_')) return false;
        }
        return true;
    }

    /// <summary>
    /// Consulted only for tags that never close; a closed tag is consumed whether its name is
    /// listed or not.
    /// </summary>
    private static readonly HashSet<string> knownTags = new(StringComparer.OrdinalIgnoreCase)
    {
        "b", "u", "i", "s", "color", "size", "pos", "sprite", "br", "alpha", "align", "mark", "font", "voffset", "indent",
        "line-height", "cspace", "mspace", "nobr", "noparse", "sub", "sup", "width", "margin", "link", "style", "rotate",
    };

    /// <summary>
    /// The whole name must be known and end at '=', a space, '&lt;', a line break or the end of the
    /// text, so "&lt;b now" counts as broken mark-up while "&lt;book now" stays text.
    /// </summary>
    private static bool IsBrokenKnownTag(string t, int i)
    {
        int k = i + 1;
        if (k < t.Length && t[k] == '/') k++;
        int start = k;
        while (k < t.Length && (char.IsAsciiLetter(t[k]) || t[k] == '-')) k++;
        if (k == start || !knownTags.Contains(t[start..k])) return false;
        return k == t.Length || t[k] is '=' or ' ' or '<' or '\n';
    }

    /// <summary>
    /// The tags open at the current place. Bold and underline are counters, so in
    /// "&lt;b&gt;&lt;b&gt;x&lt;/b&gt;y" the y is still bold; colours and sizes are stacks, so a
    /// closing tag brings back the value before it. Each kind closes on its own, which is why tags
    /// may overlap.
    /// </summary>
    private sealed class State(float baseSize, Color baseColor, bool baseBold)
    {
        public readonly float BaseSize = baseSize;
        public readonly Color BaseColor = baseColor;
        /// <summary>
        /// A bold base counts as one open &lt;b&gt;, so a lone &lt;/b&gt; switches it off.
        /// </summary>
        public int Bold = baseBold ? 1 : 0;
        public int Underline;
        public readonly Stack<Color> Colors = new();
        public readonly Stack<float> Sizes = new();
        /// <summary>
        /// Built afresh on each read; empty stacks fall back to the base values.
        /// </summary>
        public TextStyle Style => new(Bold > 0, Underline > 0, Colors.Count > 0 ? Colors.Peek() : BaseColor, Sizes.Count > 0 ? Sizes.Peek() : BaseSize);
    }

    /// <summary>Applies a tag to the state; answers a run for tags that stand for something (icon, position, break).</summary>
    private static RichTextRun? ApplyTag(string tag, State st)
    {
        tag = tag.Trim();
        bool closing = tag.StartsWith('/');
        if (closing) tag = tag[1..].TrimStart();
        string name, value = "";
        int eq = tag.IndexOf('=');
        int sp = tag.IndexOf(' ');
        // Whichever of '=' and space comes first ends the name: "color=red" gives color and red,
        // "sprite index=3" gives sprite and "index=3".
        if (eq >= 0 && (sp < 0 || eq < sp)) { name = tag[..eq].Trim(); value = Unquote(tag[(eq + 1)..].Trim()); }
        else if (sp >= 0) { name = tag[..sp]; value = tag[(sp + 1)..].Trim(); }
        else name = tag;
        if (name.StartsWith('#')) { value = name; name = "color"; }
        name = name.ToLowerInvariant();

        switch (name)
        {
            case "b":
                // Held at zero, so a surplus closing tag does not cancel a later opening one.
                st.Bold = closing ? Math.Max(0, st.Bold - 1) : st.Bold + 1;
                return null;
            case "u":
                st.Underline = closing ? Math.Max(0, st.Underline - 1) : st.Underline + 1;
                return null;
            // An unreadable colour is pushed as the base colour rather than skipped, so that its
            // closing tag removes this entry and not an outer one. Sizes below follow the same
            // rule with the current size.
            case "color":
                if (closing) { if (st.Colors.Count > 0) st.Colors.Pop(); }
                else st.Colors.Push(ParseColor(value, st.BaseColor));
                return null;
            case "size":
                if (closing) { if (st.Sizes.Count > 0) st.Sizes.Pop(); }
                else st.Sizes.Push(ParseSize(value, st.BaseSize, st.Style.Size));
                return null;
            case "pos":
                if (closing) return null;
                // A number without '%' falls through to the pixel form; a value that fits neither
                // is ignored.
                if (value.EndsWith('%') && TryFloat(value[..^1], out var pct))
                    return new RichTextRun(RichRunKind.Position, "", default, Position: pct, PositionInPercent: true);
                if (TryFloat(TrimUnit(value), out var px))
                    return new RichTextRun(RichRunKind.Position, "", default, Position: px, PositionInPercent: false);
                return null;
            case "sprite":
                if (closing) return null;
                int index = ParseSpriteIndex(value);
                return index >= 0 ? new RichTextRun(RichRunKind.Sprite, "", default, Sprite: index) : null;
            case "br":
                return new RichTextRun(RichRunKind.LineBreak, "", default);
            default:
                // Unknown or unsupported tags (italic, alignment, spacing) are dropped without a trace.
                return null;
        }
    }

    /// <summary>
    /// A matching pair loses one quote at each end; otherwise stray quotes are trimmed, so a value
    /// with only its opening quote still reads.
    /// </summary>
    private static string Unquote(string v) => v.Length >= 2 && (v[0] == '"' || v[0] == '\'') && v[^1] == v[0] ? v[1..^1] : v.Trim('"', '\'');

    private static string TrimUnit(string v) => v.EndsWith("px", StringComparison.OrdinalIgnoreCase) ? v[..^2] : v;

    /// <summary>
    /// The invariant culture keeps the point as decimal sign on every system. NaN and infinity are
    /// refused, so they cannot reach the layout as sizes or positions.
    /// </summary>
    private static bool TryFloat(string s, out float v) =>
        float.TryParse(s.Trim(), NumberStyles.Float, CultureInfo.InvariantCulture, out v) && float.IsFinite(v);

    /// <summary>
    /// Names come first, then hex digits after '#'; anything else gives the fallback.
    /// </summary>
    private static Color ParseColor(string v, Color fallback)
    {
        if (named.TryGetValue(v, out var c)) return c;
        if (v.StartsWith('#'))
        {
            var hex = v[1..];
            // #RGB and #RGBA are shorthands of the doubled digits.
            if (hex.Length is 3 or 4) hex = string.Concat(hex.Select(ch => $"{ch}{ch}"));
            if (Color.TryParseHex(hex, out c)) return c;
        }
        return fallback;
    }

    /// <summary>
    /// With a base of 20 and a current size of 40, "150%" and "1.5em" give 30, "+4" gives 24 and
    /// "30" gives 30. A value that cannot be read keeps the current 40.
    /// </summary>
    private static float ParseSize(string v, float baseSize, float current)
    {
        if (v.EndsWith('%')) return TryFloat(v[..^1], out var p) ? Clamp(baseSize * p / 100f) : current;
        if (v.EndsWith("em", StringComparison.OrdinalIgnoreCase)) return TryFloat(v[..^2], out var em) ? Clamp(baseSize * em) : current;
        v = TrimUnit(v);
        if (!TryFloat(v, out var n)) return current;
        return v.StartsWith('+') || v.StartsWith('-') ? Clamp(baseSize + n) : Clamp(n);
    }

    /// <summary>
    /// Keeps sizes positive: "-100" on a base of 20 gives 1.
    /// </summary>
    private static float Clamp(float size) => Math.Clamp(size, 1f, 2000f);

    private static int ParseSpriteIndex(string v)
    {
        // "<sprite=3>" or "<sprite index=3 tint=1>"
        var s = v;
        int idx = s.IndexOf("index", StringComparison.OrdinalIgnoreCase);
        if (idx >= 0)
        {
            // Skips the five letters of "index" and then an optional '='.
            s = s[(idx + 5)..].TrimStart();
            if (s.StartsWith('=')) s = s[1..];
        }
        s = Unquote(s.Trim());
        int end = 0;
        while (end < s.Length && char.IsAsciiDigit(s[end])) end++;
        // Takes the leading digits and ignores what follows, so "3 tint=1" gives 3. No digits, or
        // a number too large for an int, gives -1, and ApplyTag then makes no icon.
        return end > 0 && int.TryParse(s[..end], NumberStyles.None, CultureInfo.InvariantCulture, out var n) ? n : -1;
    }
}
