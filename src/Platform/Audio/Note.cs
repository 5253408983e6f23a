using System.Globalization;

namespace Platform;

/// <summary>Note names ("A4", "C#3", "Eb5") and MIDI numbers as frequencies, A4 = 440 Hz.</summary>
public static class Note
{
    public static float Midi(float number) => 440f * MathF.Pow(2f, (number - 69f) / 12f);

    /// <summary>The MIDI number of a note name, or null when it is not one.</summary>
    public static int? Number(string name)
    {
        if (string.IsNullOrEmpty(name)) return null;
        int semitone = char.ToUpperInvariant(name[0]) switch
        {
            'C' => 0,
            'D' => 2,
            'E' => 4,
            'F' => 5,
            'G' => 7,
            'A' => 9,
            'B' => 11,
            _ => -1,
        };
        if (semitone < 0) return null;
        int i = 1;
        while (i < name.Length && (name[i] == '#' || name[i] == 'b'))
        {
            semitone += name[i] == '#' ? 1 : -1;
            i++;
        }
        if (!int.TryParse(name.AsSpan(i), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out int octave)) return null;
        return (octave + 1) * 12 + semitone;
    }

    /// <summary>Frequency of a note name; throws for a name that is not a note (a mistake in the game's code).</summary>
    public static float Frequency(string name) =>
        Number(name) is int n ? Midi(n) : throw new ArgumentException($"\"{name}\" is not a note name", nameof(name));
}
