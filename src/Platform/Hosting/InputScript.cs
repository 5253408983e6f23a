/*
 * Turns a text script into commands grouped by frame and feeds them to the input state. Parse
 * checks every line up front and throws a FormatException with the line number, so Apply can
 * convert the arguments without checking again. Apply must be called once for each frame, before
 * that frame runs: a skipped frame loses its commands.
 */
using System.Globalization;
using System.Numerics;

namespace Platform;

/// <summary>
/// Recorded input: one command a line, "FRAME COMMAND ARGS". Commands: pointer X Y (y up), down, up
/// (of the primary button, or "down 1" / "up 1" for the secondary one, 2 the middle),
/// click X Y (down on this frame, up on the next), key NAME down|up, tap NAME, wheel D, type TEXT.
/// Lines starting with # are comments.
/// </summary>
public sealed class InputScript
{
    private readonly SortedDictionary<long, List<string[]>> byFrame = new();

    public static InputScript Parse(string text)
    {
        var script = new InputScript();
        int lineNo = 0;
        foreach (var raw in text.Split('\n'))
        {
            // Blank and comment lines count too, so the number in an error matches the text.
            lineNo++;
            var line = raw.Trim();
            if (line.Length == 0 || line.StartsWith('#')) continue;
            var parts = line.Split(' ', StringSplitOptions.RemoveEmptyEntries);
            if (parts.Length < 2 || !long.TryParse(parts[0], NumberStyles.Integer, CultureInfo.InvariantCulture, out var frame) || frame < 0)
                throw new FormatException($"line {lineNo}: expected \"FRAME COMMAND ...\"");
            var cmd = parts[1..];
            Validate(cmd, lineNo);
            script.Add(frame, cmd);
            // The release is stored as a command of its own: "10 click 5 5" presses on frame 10
            // and lets go on frame 11. It is added at once, so an "11 down" further on in the
            // script is applied after it.
            if (cmd[0] == "click") script.Add(frame + 1, new[] { "up" });
            if (cmd[0] == "tap") script.Add(frame + 1, new[] { "key", cmd[1], "up" });
        }
        return script;
    }

    private void Add(long frame, string[] cmd)
    {
        if (!byFrame.TryGetValue(frame, out var list)) byFrame[frame] = list = new();
        // Commands of one frame keep the order in which they were added.
        list.Add(cmd);
    }

    private static void Validate(string[] c, int lineNo)
    {
        bool ok = c[0] switch
        {
            "pointer" or "click" => c.Length == 3 && IsFloat(c[1]) && IsFloat(c[2]),
            "down" or "up" => c.Length == 1 || (c.Length == 2 && c[1] is "0" or "1" or "2"),
            "key" => c.Length == 3 && Enum.TryParse<Key>(c[1], true, out _) && (c[2] == "down" || c[2] == "up"),
            "tap" => c.Length == 2 && Enum.TryParse<Key>(c[1], true, out _),
            "wheel" => c.Length == 2 && IsFloat(c[1]),
            "type" => c.Length >= 2,
            _ => false,
        };
        if (!ok) throw new FormatException($"line {lineNo}: cannot read \"{string.Join(' ', c)}\"");
    }

    /// <summary>
    /// Invariant culture makes "1.5" read the same on every machine.
    /// </summary>
    private static bool IsFloat(string s) => float.TryParse(s, NumberStyles.Float, CultureInfo.InvariantCulture, out _);
    private static float F(string s) => float.Parse(s, NumberStyles.Float, CultureInfo.InvariantCulture);

    /// <summary>
    /// Counts the added releases: a lone click on frame 10 gives 11. An empty script gives 0.
    /// </summary>
    public long LastFrame => byFrame.Count == 0 ? 0 : byFrame.Keys.Last();

    /// <summary>Applies the commands of a frame before it runs.</summary>
    public void Apply(long frame, InputState input)
    {
        if (!byFrame.TryGetValue(frame, out var list)) return;
        foreach (var c in list)
        {
            switch (c[0])
            {
                case "pointer": input.SetPointer(new Vector2(F(c[1]), F(c[2]))); break;
                case "click": input.SetPointer(new Vector2(F(c[1]), F(c[2]))); input.SetButton(0, true); break;
                // Validate let only "0", "1" or "2" through, so subtracting '0' gives the button
                // index; without an argument it is the primary one.
                case "down": input.SetButton(c.Length > 1 ? c[1][0] - '0' : 0, true); break;
                case "up": input.SetButton(c.Length > 1 ? c[1][0] - '0' : 0, false); break;
                case "key": input.SetKey(Enum.Parse<Key>(c[1], true), c[2] == "down"); break;
                case "tap": input.SetKey(Enum.Parse<Key>(c[1], true), true); break;
                case "wheel": input.AddWheel(F(c[1])); break;
                // The text was split at spaces, so it is joined again with single ones: a run of
                // spaces arrives as one.
                case "type": foreach (var ch in string.Join(' ', c[1..])) input.AddTyped(ch); break;
            }
        }
    }
}
