namespace Tolvane.Engine;

/// <summary>Pitches by name, in equal temperament with A4 at 440 Hz.</summary>
public static class Note
{
    /// <summary>Each letter stands at its number of semitones above C.</summary>
    const string Octave = "C D EF G A B";

    /// <param name="name">A letter, perhaps # or b, and the octave: C4 is middle C, then F#4, Bb5.</param>
    public static float Hz(string name)
    {
        if (name is not [>= 'A' and <= 'G', .. "" or "#" or "b", >= '0' and <= '9'])
            throw new FormatException($"'{name}' is not a note.");
        int aboveC = Octave.IndexOf(name[0]) + name[1] switch { '#' => 1, 'b' => -1, _ => 0 };
        return Shift(440, 12 * (name[^1] - '4') + aboveC - Octave.IndexOf('A'));
    }

    public static float Shift(float hz, float semitones) => hz * MathF.Pow(2, semitones / 12);
}
