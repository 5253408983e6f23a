namespace Platform;

/// <summary>Renders voices to PCM and mixes them: the game's sounds are a few lines of voices each.</summary>
public static class Synth
{
    public const int DefaultSampleRate = 22050;

    /// <summary>The voice alone, from its start (its delay is not included) to the end of its release.</summary>
    public static float[] Render(Voice v, int sampleRate = DefaultSampleRate)
    {
        int n = (int)MathF.Ceiling(v.Duration * sampleRate);
        var buffer = new float[n];
        RenderInto(buffer, 0, v, sampleRate, wrap: false);
        return buffer;
    }

    /// <summary>Adds the voice into a buffer from a sample offset; with wrap, a tail past the end comes round to the start (loops).</summary>
    public static void RenderInto(float[] buffer, int offset, Voice v, int sampleRate, bool wrap)
    {
        int n = (int)MathF.Ceiling(v.Duration * sampleRate);
        if (n <= 0 || buffer.Length == 0) return;
        float held = MathF.Max(0, v.Length);
        float total = v.Duration;
        float f0 = MathF.Max(0, v.Frequency), f1 = v.SlideTo > 0 ? v.SlideTo : f0;
        bool slide = f1 != f0 && f0 > 0;
        float ratio = slide ? MathF.Log(f1 / f0) : 0;
        float duty = Math.Clamp(v.Duty, 0.05f, 0.95f);
        var filter = v.LowPass > 0 ? new LowPass(v.LowPass, v.Resonance, sampleRate) : default;
        uint noise = (uint)v.Seed * 2654435761u | 1u;
        float noiseValue = 0;
        double phase = 0;
        float dt = 1f / sampleRate;

        for (int i = 0; i < n; i++)
        {
            float t = i * dt;
            float f = slide ? f0 * MathF.Exp(ratio * MathF.Min(1, t / total)) : f0;
            float p = (float)phase;
            float s = v.Wave switch
            {
                Waveform.Square => p < duty ? 1f : -1f,
                Waveform.Saw => 2f * p - 1f,
                Waveform.Sine => MathF.Sin(2f * MathF.PI * p),
                Waveform.Triangle => p < 0.5f ? 4f * p - 1f : 3f - 4f * p,
                _ => noiseValue,
            };
            double next = phase + f * dt;
            if (v.Wave == Waveform.Noise)
            {
                // White noise, or noise held per period when a frequency is given (crunchier, pitched).
                if (f0 <= 0 || next >= 1) { noise ^= noise << 13; noise ^= noise >> 17; noise ^= noise << 5; noiseValue = noise / (float)uint.MaxValue * 2f - 1f; }
            }
            phase = next - Math.Floor(next);

            s *= v.Envelope.Level(t, held) * v.Volume;
            if (v.LowPass > 0) s = filter.Process(s);
            int at = offset + i;
            if (at >= buffer.Length)
            {
                if (!wrap) break;
                at %= buffer.Length;
            }
            if (at >= 0) buffer[at] += s;
        }
    }

    /// <summary>Mixes voices (each at its delay) into one mono buffer, scaled down only if it would clip.</summary>
    public static float[] Mix(int sampleRate, params Voice[] voices)
    {
        float length = 0;
        foreach (var v in voices) length = MathF.Max(length, MathF.Max(0, v.Delay) + v.Duration);
        var buffer = new float[(int)MathF.Ceiling(length * sampleRate)];
        foreach (var v in voices) RenderInto(buffer, (int)(MathF.Max(0, v.Delay) * sampleRate), v, sampleRate, wrap: false);
        Limit(buffer);
        return buffer;
    }

    /// <summary>A clip of the voices mixed, at the default sample rate.</summary>
    public static AudioClip Clip(string name, params Voice[] voices) =>
        new(name, Mix(DefaultSampleRate, voices), DefaultSampleRate);

    /// <summary>Scales the samples down so that none lies outside -1..1.</summary>
    public static void Limit(float[] samples, float ceiling = 0.98f)
    {
        float peak = 0;
        foreach (var s in samples) peak = MathF.Max(peak, MathF.Abs(s));
        if (peak <= ceiling) return;
        float k = ceiling / peak;
        for (int i = 0; i < samples.Length; i++) samples[i] *= k;
    }

    /// <summary>Adds one buffer into another at a gain, from a sample offset.</summary>
    public static void Add(float[] into, float[] samples, int offset = 0, float gain = 1f)
    {
        for (int i = 0; i < samples.Length; i++)
        {
            int at = offset + i;
            if (at < 0) continue;
            if (at >= into.Length) break;
            into[at] += samples[i] * gain;
        }
    }

    // Two-pole low-pass (a biquad), steady at any cut-off below half the sample rate.
    private struct LowPass
    {
        private readonly float b0, b1, b2, a1, a2;
        private float x1, x2, y1, y2;

        public LowPass(float cutoff, float q, int sampleRate)
        {
            float fc = Math.Clamp(cutoff, 10f, sampleRate * 0.45f);
            float w = 2f * MathF.PI * fc / sampleRate;
            float alpha = MathF.Sin(w) / (2f * MathF.Max(0.1f, q));
            float cos = MathF.Cos(w);
            float a0 = 1 + alpha;
            b0 = (1 - cos) / 2 / a0; b1 = (1 - cos) / a0; b2 = b0;
            a1 = -2 * cos / a0; a2 = (1 - alpha) / a0;
            x1 = x2 = y1 = y2 = 0;
        }

        public float Process(float x)
        {
            float y = b0 * x + b1 * x1 + b2 * x2 - a1 * y1 - a2 * y2;
            x2 = x1; x1 = x; y2 = y1; y1 = y;
            return y;
        }
    }
}
