/*
 * Places styled runs as positioned pieces of text, icons and underlines. Runs are first cut into
 * atoms, one per character, icon, tab, position or break; one pass then chooses the line ends, a
 * second sets the x of each atom and measures the lines, and a last one aligns them and emits the
 * pieces. All passes share one atom list and change it in place, so its length must not change
 * once ToAtoms is done. Lines are index ranges into that list with the end left out, and y grows
 * downwards from the top of the box.
 */
using System.Text;

namespace Platform;

/// <summary>How to lay text out: the box (infinite for unbounded), alignment, wrapping, font family and line spacing.</summary>
public readonly record struct TextLayoutSettings(
    float Width = float.PositiveInfinity,
    float Height = float.PositiveInfinity,
    TextAlign Align = TextAlign.TopLeft,
    bool Wrap = true,
    string Font = Fonts.Regular,
    float LineSpacing = 1f);

/// <summary>
/// Lays rich-text runs out in lines with the fonts' own advance widths: greedy word wrap at spaces
/// (a word longer than the box breaks between characters), tabs every ten spaces, &lt;pos&gt; stops as a
/// share of the box width, inline icons one em wide, and the four horizontal and three vertical alignments.
/// </summary>
public static class RichTextLayout
{
    /// <summary>Icons are square, a little more than an em high, reaching below the baseline as far as the descenders.</summary>
    public const float IconEm = 1.1f, IconGapEm = 0.05f, IconDropEm = 0.2f;
    /// <summary>
    /// Slack for float rounding when testing the box width, finding tab stops and joining atoms
    /// into runs.
    /// </summary>
    private const float Epsilon = 0.01f;

    private enum AtomKind { Glyph, Space, Icon, Tab, Pos, Break }

    /// <summary>
    /// A mutable struct: reading one from the list gives a copy, so code that changes an atom has
    /// to go through a ref or a span.
    /// </summary>
    private struct Atom
    {
        public AtomKind Kind;
        public int Codepoint;
        public string Font;
        public float Size;
        public Color Color;
        public bool Underline;
        public float Advance;
        public float Pos;
        public bool Percent;
        public int Icon;
        public float X; // set per line
    }

    public static TextLayout Layout(string? text, float size, Color color, TextLayoutSettings settings, bool bold = false) =>
        Layout(RichText.Parse(text, size, color, bold), settings);

    public static TextLayout Layout(IReadOnlyList<RichTextRun> runs, TextLayoutSettings s)
    {
        var atoms = ToAtoms(runs, s.Font);
        var layout = new TextLayout();
        // A width that is infinite, zero or negative means no box: nothing wraps, and boxW = 0
        // tells Advance that percent positions have no meaning.
        bool bounded = float.IsFinite(s.Width) && s.Width > 0;
        float boxW = bounded ? s.Width : 0;
        // The soft flag marks a line ended by wrapping rather than by a break or the end of the
        // text; only such lines are justified.
        var lines = new List<(int start, int end, bool soft)>();

        int i = 0;
        while (true)
        {
            int start = i;
            int end = atoms.Count, next = atoms.Count;
            bool soft = false;
            float x = 0;
            int lastSpace = -1;
            // Tells whether the line holds a glyph or icon yet, and whether it did at the last
            // space. Without the second, a long word after leading spaces would wrap at them and
            // leave a blank line.
            bool content = false, contentBeforeSpace = false;
            for (int j = start; j < atoms.Count; j++)
            {
                ref var a = ref CollectionsMarshalRef(atoms, j);
                // The break belongs to neither line: it ends this one and the next starts behind
                // it.
                if (a.Kind == AtomKind.Break) { end = j; next = j + 1; break; }
                float nx = Advance(ref a, x, boxW);
                // Spaces never cause a wrap and may hang over the edge. Requiring content keeps
                // the first glyph on its line even if it is wider than the box, so each line makes
                // progress and the loop ends. With atoms 10 wide and a box of 50, "abc def"
                // overflows at e (60) and breaks at the space, so "def" moves down whole.
                if (s.Wrap && bounded && (a.Kind == AtomKind.Glyph || a.Kind == AtomKind.Icon) && nx > s.Width + Epsilon && content)
                {
                    soft = true;
                    // Breaks at the last space, which is dropped; without a usable one the word is
                    // split before the atom that overflowed.
                    if (lastSpace >= 0 && contentBeforeSpace) { end = lastSpace; next = lastSpace + 1; }
                    else { end = j; next = j; }
                    break;
                }
                if (a.Kind == AtomKind.Space) { lastSpace = j; contentBeforeSpace = content; }
                else if (a.Kind is AtomKind.Glyph or AtomKind.Icon) content = true;
                x = nx;
            }
            // Reached even without atoms, so an empty text still gives one line, with the range 0
            // to 0.
            lines.Add((start, end, soft));
            if (next >= atoms.Count)
            {
                // A text that ends in a line break has an empty last line.
                if (end < atoms.Count) lines.Add((atoms.Count, atoms.Count, false));
                break;
            }
            i = next;
            // A wrapped line's next line starts at its next word.
            if (soft) while (i < atoms.Count && atoms[i].Kind == AtomKind.Space) i++;
            if (i >= atoms.Count) break;
        }

        // Measure and place each line.
        float top = 0;
        var placed = new List<(int start, int end, bool soft, float width, float ascent, float descent)>();
        foreach (var (start, end, soft) in lines)
        {
            // The pen starts again at 0, because tab stops and positions depend on where an atom
            // stands in its final line.
            float x = 0, width = 0, asc = 0, desc = 0;
            for (int j = start; j < end; j++)
            {
                ref var a = ref CollectionsMarshalRef(atoms, j);
                x = Place(ref a, x, boxW);
                // Spaces are left out, so trailing ones do not disturb the alignment. The maximum
                // is kept because a position may move the pen back.
                if (a.Kind is AtomKind.Glyph or AtomKind.Icon or AtomKind.Tab or AtomKind.Pos) width = Math.Max(width, x);
                var (aa, dd) = Metrics(a);
                asc = Math.Max(asc, aa); desc = Math.Max(desc, dd);
            }
            // Also true for a line of nothing but tabs and positions, which have no height of
            // their own.
            if (asc == 0 && desc == 0)
            {
                // An empty line is as high as the text it ends.
                var probe = end < atoms.Count ? atoms[end] : atoms.Count > 0 ? atoms[^1] : default;
                // Without any atoms the probe is empty, so size 10 and the font of the settings
                // stand in.
                float sz = probe.Size > 0 ? probe.Size : 10;
                string f = probe.Font ?? s.Font;
                asc = Fonts.Ascent(f, sz); desc = Fonts.Descent(f, sz);
            }
            placed.Add((start, end, soft, width, asc, desc));
        }

        float textW = 0;
        foreach (var p in placed) textW = Math.Max(textW, p.width);
        float totalH = 0;
        foreach (var p in placed) totalH += (p.ascent + p.descent) * s.LineSpacing;
        // The last line takes its own height, not the spacing after it.
        if (placed.Count > 0) totalH -= (placed[^1].ascent + placed[^1].descent) * (s.LineSpacing - 1);

        // Without a box, lines are aligned against the widest of them.
        float alignW = bounded ? s.Width : textW;
        float alignH = float.IsFinite(s.Height) && s.Height > 0 ? s.Height : totalH;
        // The start is negative when the text is taller than the box: 50 in 40 starts at -5 for
        // Midline and -10 for Bottom, so the text sticks out instead of being cut.
        float y0 = s.Align.Vertical() switch
        {
            VerticalAlign.Midline => (alignH - totalH) / 2,
            VerticalAlign.Bottom => alignH - totalH,
            _ => 0,
        };
        var h = s.Align.Horizontal();

        top = y0;
        foreach (var (start, end, soft, width, asc, desc) in placed)
        {
            float baseline = top + asc;
            float offset = h switch
            {
                HorizontalAlign.Center => (alignW - width) / 2,
                HorizontalAlign.Right => alignW - width,
                _ => 0,
            };
            // Has to run before EmitLine, which reads the x values it moves. The last line of a
            // paragraph is not soft and keeps its natural spacing.
            if (h == HorizontalAlign.Justified && soft) Justify(atoms, start, end, alignW - width);
            EmitLine(atoms, start, end, offset, baseline, layout);
            // A justified line is reported at the full box width, as its spaces now fill it.
            layout.Lines.Add(new TextLine(top, baseline, asc + desc, offset, h == HorizontalAlign.Justified && soft ? alignW : width, LineText(atoms, start, end)));
            top += (asc + desc) * s.LineSpacing;
        }
        layout.Width = textW;
        layout.Height = totalH;
        layout.BoxWidth = alignW;
        layout.BoxHeight = alignH;
        return layout;
    }

    /// <summary>
    /// Gives a reference into the list's own storage, so writes reach the stored atom. It is valid
    /// only as long as nothing is added to or removed from the list.
    /// </summary>
    private static ref Atom CollectionsMarshalRef(List<Atom> list, int i) => ref System.Runtime.InteropServices.CollectionsMarshal.AsSpan(list)[i];

    private static List<Atom> ToAtoms(IReadOnlyList<RichTextRun> runs, string family)
    {
        var atoms = new List<Atom>();
        foreach (var r in runs)
        {
            string font = r.Style.Bold ? Fonts.BoldOf(family) : family;
            // Holds what all atoms of the run share; each atom is a copy of it. Icon = -1 means no
            // icon.
            var baseAtom = new Atom { Font = font, Size = r.Style.Size, Color = r.Style.Color, Underline = r.Style.Underline, Icon = -1 };
            switch (r.Kind)
            {
                case RichRunKind.Text:
                    for (int k = 0; k < r.Text.Length; k++)
                    {
                        // The index goes in by ref because one code point may take up two chars.
                        int cp = TrueTypeFont.CodepointAt(r.Text, ref k);
                        var a = baseAtom;
                        // The wide space U+3000 allows a line break like a normal one; a no-break
                        // space stays a glyph and therefore holds its words together.
                        a.Kind = cp == ' ' || cp == '\u3000' ? AtomKind.Space : AtomKind.Glyph;
                        a.Codepoint = cp;
                        a.Advance = Fonts.Advance(font, cp, r.Style.Size);
                        atoms.Add(a);
                    }
                    break;
                case RichRunKind.Sprite:
                {
                    var a = baseAtom;
                    a.Kind = AtomKind.Icon; a.Icon = r.Sprite;
                    // At size 20 the icon is 22 wide and the gap after it 1, so the pen moves by
                    // 23.
                    a.Advance = r.Style.Size * (IconEm + IconGapEm);
                    atoms.Add(a);
                    break;
                }
                case RichRunKind.Tab: { var a = baseAtom; a.Kind = AtomKind.Tab; atoms.Add(a); break; }
                case RichRunKind.Position: { var a = baseAtom; a.Kind = AtomKind.Pos; a.Pos = r.Position; a.Percent = r.PositionInPercent; atoms.Add(a); break; }
                case RichRunKind.LineBreak: { var a = baseAtom; a.Kind = AtomKind.Break; atoms.Add(a); break; }
            }
        }
        return atoms;
    }

    // Where the pen stands after the atom, starting at x.
    private static float Advance(ref Atom a, float x, float boxW)
    {
        switch (a.Kind)
        {
            case AtomKind.Tab:
            {
                float tab = 10 * Fonts.Advance(a.Font, ' ', a.Size);
                if (tab <= 0) return x;
                // The next multiple of the tab width. With stops every 50, x = 30 goes to 50 and x
                // = 50 goes to 100, as the added slack pushes a pen already on a stop to the
                // following one.
                float stop = MathF.Ceiling((x + Epsilon) / tab) * tab;
                return stop > x ? stop : x + tab;
            }
            case AtomKind.Pos:
                // A position jumps there, also backwards; without a box a percent means nothing.
                return a.Percent ? (boxW > 0 ? boxW * a.Pos / 100f : x) : a.Pos;
            case AtomKind.Break: return x;
            default: return x + a.Advance;
        }
    }

    /// <summary>
    /// Stores the pen position in the atom before moving on; the line-breaking pass calls Advance
    /// directly and leaves X alone.
    /// </summary>
    private static float Place(ref Atom a, float x, float boxW)
    {
        a.X = x;
        return Advance(ref a, x, boxW);
    }

    /// <summary>
    /// Height above and below the baseline. An icon of size 20 reaches 18 up and 4 down, so it can
    /// make its line taller than the text.
    /// </summary>
    private static (float ascent, float descent) Metrics(in Atom a) => a.Kind switch
    {
        AtomKind.Glyph or AtomKind.Space => (Fonts.Ascent(a.Font, a.Size), Fonts.Descent(a.Font, a.Size)),
        AtomKind.Icon => (a.Size * (IconEm - IconDropEm), a.Size * IconDropEm),
        _ => (0, 0),
    };

    // Stretches the spaces after the last tab or position stop of a wrapped line to fill the box.
    private static void Justify(List<Atom> atoms, int start, int end, float extra)
    {
        // A line that already fills or overruns the box is left as it is.
        if (extra <= 0) return;
        int from = start;
        // Text before the last tab or position stays put, since stretching it would move it off
        // its stop.
        for (int j = start; j < end; j++) if (atoms[j].Kind is AtomKind.Tab or AtomKind.Pos) from = j + 1;
        // Spaces at either end of the stretch are not gaps between words and get no share.
        int last = end - 1;
        while (last >= from && atoms[last].Kind == AtomKind.Space) last--;
        int first = from;
        while (first <= last && atoms[first].Kind == AtomKind.Space) first++;
        int gaps = 0;
        for (int j = first; j <= last; j++) if (atoms[j].Kind == AtomKind.Space) gaps++;
        if (gaps == 0) return;
        // With 30 to spare and 3 gaps each gap grows by 10, so the words after them move by 10, 20
        // and 30.
        float per = extra / gaps, shift = 0;
        var span = System.Runtime.InteropServices.CollectionsMarshal.AsSpan(atoms);
        for (int j = first; j < end; j++)
        {
            span[j].X += shift;
            // The advance grows along with the shift, so underlines cover the wider gap and
            // EmitLine can recognise a stretched space.
            if (span[j].Kind == AtomKind.Space && j <= last) { span[j].Advance += per; shift += per; }
        }
    }

    /// <summary>
    /// Adds the pieces of one line, first glyph runs and icons and then underlines. X values count
    /// from the start of the line; offset moves them to their aligned place.
    /// </summary>
    private static void EmitLine(List<Atom> atoms, int start, int end, float offset, float baseline, TextLayout layout)
    {
        // Trailing spaces are neither drawn nor underlined.
        int last = end - 1;
        while (last >= start && atoms[last].Kind == AtomKind.Space) last--;
        var sb = new StringBuilder();
        int runStart = -1;
        float runX = 0, runEnd = 0;

        void FlushRun(int upTo)
        {
            if (runStart < 0) return;
            var a = atoms[runStart];
            var txt = sb.ToString();
            // A run of nothing but white space makes no piece; its room is already in the x of the
            // atoms after it.
            if (txt.Trim().Length > 0)
                layout.Pieces.Add(new TextPiece(TextPieceKind.Glyphs, txt, a.Font, a.Size, a.Color, offset + runX, baseline, runEnd - runX));
            sb.Clear();
            runStart = -1;
        }

        for (int j = start; j <= last; j++)
        {
            var a = atoms[j];
            bool glyphLike = a.Kind is AtomKind.Glyph or AtomKind.Space;
            // A run goes on while font, size and colour match and the atom starts where the last
            // one ended. Underline is not compared, as underlines are built separately below.
            bool continues = runStart >= 0 && glyphLike && a.Font == atoms[runStart].Font && a.Size == atoms[runStart].Size
                && a.Color == atoms[runStart].Color && MathF.Abs(a.X - runEnd) < Epsilon;
            if (!continues) FlushRun(j);
            if (glyphLike)
            {
                if (runStart < 0) { runStart = j; runX = a.X; }
                // A stretched space ends its run so that the next word starts where the layout put it.
                if (a.Kind == AtomKind.Space && a.Advance > Fonts.Advance(a.Font, ' ', a.Size) + Epsilon)
                {
                    sb.Append(' ');
                    runEnd = a.X + a.Advance;
                    FlushRun(j);
                    continue;
                }
                // ConvertFromUtf32 throws for surrogates and values out of range, so those become
                // a question mark.
                sb.Append(char.ConvertFromUtf32(IsValidCodepoint(a.Codepoint) ? a.Codepoint : '?'));
                runEnd = a.X + a.Advance;
            }
            else if (a.Kind == AtomKind.Icon && a.Icon >= 0)
            {
                float size = a.Size * IconEm;
                layout.Pieces.Add(new TextPiece(TextPieceKind.Icon, "", a.Font, a.Size, a.Color, offset + a.X, baseline, size,
                    Top: baseline - a.Size * (IconEm - IconDropEm), Height: size, Icon: a.Icon));
            }
        }
        FlushRun(end);

        // Underlines run over neighbouring underlined atoms of one colour, tab and position gaps included.
        int u = -1; float ux = 0, uEnd = 0, uSize = 0; Color uColor = default;
        void FlushUnderline()
        {
            if (u < 0) return;
            // Six percent of the size but at least one pixel: size 10 gives 1, size 50 gives 3.
            float thick = MathF.Max(1f, uSize * 0.06f);
            if (uEnd > ux) layout.Pieces.Add(new TextPiece(TextPieceKind.Underline, "", "", uSize, uColor, offset + ux, baseline, uEnd - ux, Top: baseline + uSize * 0.07f, Height: thick));
            u = -1;
        }
        for (int j = start; j <= last; j++)
        {
            var a = atoms[j];
            if (!a.Underline) { FlushUnderline(); continue; }
            // Tabs and positions carry no advance of their own, so their end is the start of the
            // next atom; at the end of the line they add no length.
            float aEnd = a.Kind is AtomKind.Tab or AtomKind.Pos ? (j + 1 <= last ? atoms[j + 1].X : a.X) : a.X + a.Advance;
            // Only a glyph starts a line of a new colour; spaces, tabs and icons of another colour
            // are bridged.
            if (u >= 0 && a.Color != uColor && a.Kind == AtomKind.Glyph) FlushUnderline();
            // The first atom sets the colour, and its size sets the thickness and drop of the
            // whole underline, so the line stays straight when sizes change.
            if (u < 0) { u = j; ux = a.X; uSize = a.Size; uColor = a.Color; uEnd = aEnd; }
            // A position that jumps back does not shorten what is already covered.
            uEnd = Math.Max(uEnd, aEnd);
        }
        FlushUnderline();
    }

    /// <summary>
    /// The Unicode range without the surrogates, which stand for no character on their own.
    /// </summary>
    private static bool IsValidCodepoint(int cp) => cp is >= 0 and <= 0x10FFFF and not (>= 0xD800 and <= 0xDFFF);

    /// <summary>
    /// The plain text of a placed line: icons become the object replacement character U+FFFC,
    /// positions leave nothing and trailing spaces are cut as in EmitLine.
    /// </summary>
    private static string LineText(List<Atom> atoms, int start, int end)
    {
        var sb = new StringBuilder();
        int last = end - 1;
        while (last >= start && atoms[last].Kind == AtomKind.Space) last--;
        for (int j = start; j <= last; j++)
        {
            var a = atoms[j];
            switch (a.Kind)
            {
                case AtomKind.Glyph: sb.Append(char.ConvertFromUtf32(IsValidCodepoint(a.Codepoint) ? a.Codepoint : '?')); break;
                case AtomKind.Space: sb.Append(' '); break;
                case AtomKind.Icon: sb.Append('\uFFFC'); break;
                case AtomKind.Tab: sb.Append('\t'); break;
            }
        }
        return sb.ToString();
    }
}
