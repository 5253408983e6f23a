using Metrics = Platform.Fonts;

namespace Platform.Raylib;

/// <summary>
/// A world label has no box of its own, yet its texts use &lt;pos=N%&gt; as tab stops ("Income:&lt;pos=45%&gt;12$").
/// This finds the narrowest box in which every such stop stands clear of the text before it and each
/// line's text after its last stop still fits.
/// </summary>
internal static class PercentStops
{
    /// <summary>
    /// Room between a line's first column and its first stop, in ems. Later stops are placed tight by the
    /// texts themselves (a minus sign in the 3 % just before its number), so they get none.
    /// </summary>
    public const float GapEm = 0.3f;

    /// <summary>The box width in pixels, or 0 when the text has no percent stop.</summary>
    public static float BoxWidth(IReadOnlyList<RichTextRun> runs, string family = Metrics.Regular)
    {
        if (!runs.Any(r => r.Kind == RichRunKind.Position && r.PositionInPercent)) return 0;
        float need = 0;
        // The current stretch of a line starts at share·W + offset and is this long so far.
        float share = 0, offset = 0, length = 0, gap = 0;
        bool first = true;

        void Close(float endShare, float endGap)
        {
            // share·W + offset + length + gap ≤ endShare·W; a stop at or before the stretch's start means a jump back, by design.
            if (endShare > share + 1e-4f) need = MathF.Max(need, (offset + length + endGap) / (endShare - share));
        }

        foreach (var r in runs)
        {
            string font = r.Style.Bold ? Metrics.BoldOf(family) : family;
            switch (r.Kind)
            {
                case RichRunKind.Text:
                    length += Metrics.Measure(font, r.Text, r.Style.Size);
                    gap = GapEm * r.Style.Size;
                    break;
                case RichRunKind.Sprite:
                    length += r.Style.Size * (RichTextLayout.IconEm + RichTextLayout.IconGapEm);
                    gap = GapEm * r.Style.Size;
                    break;
                case RichRunKind.Tab:
                    // A tab goes at most ten spaces on.
                    length += 10 * Metrics.Advance(font, ' ', r.Style.Size);
                    break;
                case RichRunKind.Position when r.PositionInPercent:
                    Close(r.Position / 100f, first && length > 0 ? gap : 0);
                    (share, offset, length, first) = (r.Position / 100f, 0, 0, false);
                    break;
                case RichRunKind.Position:
                    (share, offset, length, first) = (0, r.Position, 0, false);
                    break;
                case RichRunKind.LineBreak:
                    Close(1, 0);
                    (share, offset, length, first) = (0, 0, 0, true);
                    break;
            }
        }
        Close(1, 0);
        return need;
    }
}
