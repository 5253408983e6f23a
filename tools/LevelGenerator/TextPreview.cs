/*
 * Prints a draft as two summary lines and a character map, for reading a level in the console. It
 * works on the LevelDraft itself, before PackageWriter converts it.
 */
using System.Text;

namespace LevelGenerator;

/// <summary>A level as text, north up: colours by letter, items and marked fields by sign.</summary>
public static class TextPreview
{
    /// <summary>
    /// Indexed by colour number: 0 is a blank, 1 is r, 6 is y and 7 is n.
    /// </summary>
    private const string Letters = " rpgboyn";

    public static string Of(LevelDraft l)
    {
        var sb = new StringBuilder();
        sb.AppendLine($"{l.Name} [{l.Type}] {l.XMax}x{l.YMax} goal {l.GoalMode} fields {l.GoalFields.Count} colour {l.GoalFarbe} money {l.GoalMoney} "
            + $"bonuses {string.Join(",", l.Bonuses.Select(b => b.Kind))} easy {l.Easy.Count} medium {l.Medium.Count}");
        // Covers colours 1 to 6; a colour without land shows 0, as Max would throw on an empty
        // sequence.
        sb.AppendLine("largest land per colour: " + string.Join(" ", Enumerable.Range(1, 6).Select(c =>
            $"{Letters[c]}{BoardMaths.Components(l, x => l.IsLand(x) && l.ColourAt(x) == c).Select(g => g.Count).DefaultIfEmpty(0).Max()}")));
        // Starts at the highest y to put north on top, and leaves out the frame ring.
        for (var y = l.YMax; y >= 1; y--)
        {
            for (var x = 1; x <= l.XMax; x++)
            {
                var c = new Cell(x, y);
                // The first match wins, so a goal field that also holds a mine shows as * and not
                // m.
                sb.Append(l.GoalFields.Contains(c) ? '*'
                    : l.Bonuses.Any(b => b.Triggers.Contains(c)) ? '@'
                    : l.Bonuses.Any(b => b.Kind == BonusKinds.ToggleBarrier && b.Area.Contains(c)) ? '='
                    : l.Mine[x, y] ? 'm' : l.PresentMoney[x, y] ? '$' : l.PresentSurprise[x, y] ? '?' : l.Bankrott[x, y] ? 'x'
                    : Letters[l.Farbe[x, y]]);
            }
            sb.AppendLine();
        }
        return sb.ToString();
    }
}
