using System.Globalization;
using System.Text;

namespace LevelGenerator;

/// <summary>
/// How many extra fields red gets on easy and medium, for the levels where the rule of thumb (easy 0.8 × red's
/// first land, 4 to 16; medium 0.35 ×, 2 to 8) leaves a level too hard: found by the tuning run (`--tune`),
/// which plays each level and raises the counts until easy is won at least twice in three and never less often
/// than hard, and medium at least once. Where no number of fields does it (red's corner of the board is full),
/// the level is drawn anew from the next run of attempts ("redraw"): the same plan, so the same type, goal kind
/// and bonuses, on another board. Kept in `extra-fields.tsv` beside the generator, so that making the packages
/// stays quick and needs no games.
/// </summary>
public sealed class ExtraFields
{
    public const string FileName = "extra-fields.tsv";

    private readonly Dictionary<(int package, int level), Tuned> counts = new();

    public static ExtraFields None { get; } = new();

    /// <summary>A level's extra-field counts (null: the rule of thumb) and which run of attempts draws its board.</summary>
    public readonly record struct Tuned((int easy, int medium)? Counts, int Redraw);

    public IEnumerable<KeyValuePair<(int package, int level), Tuned>> Entries =>
        counts.OrderBy(e => e.Key.package).ThenBy(e => e.Key.level);

    /// <summary>The counts of a level, or null where the rule of thumb holds.</summary>
    public (int easy, int medium)? For(int package, int level) => counts.TryGetValue((package, level), out var c) ? c.Counts : null;

    /// <summary>The run of attempts a level's board is drawn from: 0 unless the tuning run drew it anew.</summary>
    public int RedrawOf(int package, int level) => counts.TryGetValue((package, level), out var c) ? c.Redraw : 0;

    public void Set(int package, int level, (int easy, int medium)? c, int redraw = 0)
    {
        if (c != null || redraw != 0) counts[(package, level)] = new Tuned(c, redraw);
        else counts.Remove((package, level));
    }

    public static ExtraFields Load(string file)
    {
        var t = new ExtraFields();
        if (!File.Exists(file)) return t;
        foreach (var raw in File.ReadAllLines(file))
        {
            var line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            var v = line.Split('\t', ' ').Where(s => s.Length > 0).Select(s => int.Parse(s, CultureInfo.InvariantCulture)).ToArray();
            if (v.Length is not (4 or 5)) throw new FormatException($"{file}: \"{raw}\" is not package, level, easy, medium[, redraw]");
            // Easy and medium 0 stand for the rule of thumb (on a level that is only drawn anew).
            t.counts[(v[0], v[1])] = new Tuned(v[2] == 0 && v[3] == 0 ? null : (v[2], v[3]), v.Length == 5 ? v[4] : 0);
        }
        return t;
    }

    public string ToText()
    {
        var sb = new StringBuilder();
        sb.AppendLine("# Extra red fields on easy and medium where the rule of thumb leaves a level too hard; made by --tune.");
        sb.AppendLine("# package\tlevel\teasy\tmedium[\tredraw]  (easy and medium 0: the rule of thumb)");
        foreach (var (k, v) in Entries)
        {
            var (easy, medium) = v.Counts ?? (0, 0);
            sb.AppendLine(v.Redraw == 0 ? string.Join('\t', k.package, k.level, easy, medium) : string.Join('\t', k.package, k.level, easy, medium, v.Redraw));
        }
        return sb.ToString();
    }

    /// <summary>The rule of thumb's counts for a first land of this size.</summary>
    public static (int easy, int medium) RuleOfThumb(int redLandSize) =>
        (Math.Clamp((int)Math.Round(redLandSize * 0.8), 4, 16), Math.Clamp((int)Math.Round(redLandSize * 0.35), 2, 8));
}
