namespace Platform;

/// <summary>
/// One instrument of a sequence: a voice and its steps. A pattern is a line of steps separated by spaces:
/// a note name ("C4", "F#3") starts a note, "x" starts the voice at its own frequency, "-" holds the note
/// before it one more step, "." is a rest; "|" marks bars for the reader and is skipped.
/// </summary>
public sealed class SequencerTrack
{
    /// <summary>A note: first step, steps held, frequency (0: the voice's own).</summary>
    public readonly record struct Hit(int Step, int Steps, float Frequency);

    private readonly List<Hit> hits = new();

    public Voice Voice { get; }
    public int Steps { get; private set; }
    public IReadOnlyList<Hit> Hits => hits;

    public SequencerTrack(Voice voice, IEnumerable<string> patterns)
    {
        Voice = voice;
        foreach (var pattern in patterns) Append(pattern);
    }

    private void Append(string pattern)
    {
        foreach (var token in pattern.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries))
        {
            switch (token)
            {
                case "|": continue;
                case ".": break;
                case "-":
                    // A hold right after a note lengthens it; anywhere else it is a rest.
                    if (hits.Count > 0 && hits[^1].Step + hits[^1].Steps == Steps)
                        hits[^1] = hits[^1] with { Steps = hits[^1].Steps + 1 };
                    break;
                case "x":
                case "X":
                    hits.Add(new Hit(Steps, 1, 0));
                    break;
                default:
                    hits.Add(new Hit(Steps, 1, Note.Frequency(token)));
                    break;
            }
            Steps++;
        }
    }
}
