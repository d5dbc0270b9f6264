namespace WinterYard.Content.Synth;

/// <summary>Turns note names such as "C5", "F#4" and "Bb3" into hertz.</summary>
static class Pitch
{
    const float ConcertA = 440f;
    const int ConcertOctave = 4;
    const int SemitonesInOctave = 12;
    /// <summary>
    /// Spaces hold the places of the black keys, so an index counts semitones above C: A is at 9.
    /// </summary>
    const string Keyboard = "C D EF G A B";

    public static float Of(string note)
    {
        int accidental = note[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        int octaves = note[^1] - '0' - ConcertOctave;
        int semitones = Keyboard.IndexOf(note[0]) - Keyboard.IndexOf('A') + accidental;
        // For "Bb3", octaves is -1 and semitones is 11 - 9 - 1 = 1, giving 440 * 2^(-11/12), about
        // 233 hertz.
        return ConcertA * MathF.Pow(2f, octaves + (float)semitones / SemitonesInOctave);
    }
}
