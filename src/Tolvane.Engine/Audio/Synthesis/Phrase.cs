namespace Tolvane.Engine;

/// <summary>Makes one note, held for so many seconds. The signal may ring on for longer.</summary>
public delegate Signal Instrument(float pitch, float seconds);

/// <summary>
/// Music written in steps of equal length, with spaces between them: <c>"C4 . E4+G4 - | A4? A4 . ."</c>. A step is a
/// note, notes joined by + for a chord, x for a drum beat (played as A4), - to hold the last step on, or . for a rest.
/// A ? after a step plays it softly, and | is only for the eye.
/// </summary>
public sealed class Phrase
{
    const float Soft = 0.55f;

    readonly List<(float Pitch, int Step, int Steps, float Gain)> notes = [];

    public Phrase(string text)
    {
        string[] steps = text.Replace('|', ' ').Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries);
        Steps = steps.Length;
        for (int i = 0; i < steps.Length; i++)
        {
            if (steps[i] is "." or "-") continue;
            int held = 1 + steps.Skip(i + 1).TakeWhile(step => step == "-").Count();
            foreach (string name in steps[i].TrimEnd('?').Split('+'))
                notes.Add((Note.Hz(name == "x" ? "A4" : name), i, held, steps[i].EndsWith('?') ? Soft : 1));
        }
    }

    public int Steps { get; }

    internal IReadOnlyList<(float Pitch, int Step, int Steps, float Gain)> Notes => notes;

    public static implicit operator Phrase(string text) => new(text);
}
