namespace Platform;

/// <summary>
/// A step sequencer: tracks of patterns at a tempo, rendered to one mono buffer. A track shorter than the
/// longest repeats to fill it. Rendered as a loop, the tails of the last notes sound again at the start,
/// so that the clip loops without a seam.
/// </summary>
public sealed class Sequencer
{
    private readonly List<SequencerTrack> tracks = new();

    public float Bpm { get; }
    /// <summary>Steps per beat: 4 makes every step a sixteenth note.</summary>
    public int StepsPerBeat { get; }
    public int SampleRate { get; }

    public Sequencer(float bpm = 120f, int stepsPerBeat = 4, int sampleRate = Synth.DefaultSampleRate)
    {
        if (bpm <= 0 || stepsPerBeat <= 0) throw new ArgumentOutOfRangeException(nameof(bpm), "Tempo and steps must be positive.");
        Bpm = bpm;
        StepsPerBeat = stepsPerBeat;
        SampleRate = sampleRate;
    }

    public IReadOnlyList<SequencerTrack> Tracks => tracks;
    public float StepSeconds => 60f / Bpm / StepsPerBeat;
    public int Steps => tracks.Count == 0 ? 0 : tracks.Max(t => t.Steps);
    /// <summary>Seconds of one pass.</summary>
    public float Length => Steps * StepSeconds;

    /// <summary>Adds a track: the voice plays the patterns one after another.</summary>
    public Sequencer Track(Voice voice, params string[] patterns)
    {
        tracks.Add(new SequencerTrack(voice, patterns));
        return this;
    }

    /// <summary>One pass as mono samples; a loop folds the tails back to the start, a one-shot lets them ring out.</summary>
    public float[] Render(bool loop = true)
    {
        int steps = Steps;
        float step = StepSeconds;
        int passSamples = (int)MathF.Round(steps * step * SampleRate);
        float tail = loop ? 0 : tracks.Count == 0 ? 0 : tracks.Max(t => t.Voice.Duration + t.Voice.Delay);
        var buffer = new float[passSamples + (int)MathF.Ceiling(tail * SampleRate)];
        foreach (var track in tracks)
        {
            if (track.Steps == 0) continue;
            for (int start = 0; start < steps; start += track.Steps)
            {
                foreach (var hit in track.Hits)
                {
                    int at = start + hit.Step;
                    if (at >= steps) break;
                    // A note is held for its steps; the voice's own length does not count here.
                    var voice = (hit.Frequency > 0 ? track.Voice.At(hit.Frequency) : track.Voice) with { Length = hit.Steps * step };
                    int offset = (int)MathF.Round((at * step + MathF.Max(0, voice.Delay)) * SampleRate);
                    Synth.RenderInto(buffer, offset, voice, SampleRate, wrap: loop);
                }
            }
        }
        Synth.Limit(buffer);
        return buffer;
    }

    public AudioClip ToClip(string name, bool loop = true) => new(name, Render(loop), SampleRate);
}
