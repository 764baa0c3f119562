namespace Tolvane.Game;

/// <summary>Eight bars in quavers: a chord for each bar, such as "C Am Dm7 G7", and the tune over them.</summary>
sealed record Section(string Chords, Phrase Tune);

/// <summary>A player who follows the chords with the same figure in every bar.</summary>
/// <param name="Figure">
/// A character for each quaver: 1, 3, 5 or 8 is that note of the chord, x all of it, - holds on and . rests.
/// </param>
/// <param name="Octave">The octave in which the chords' roots lie.</param>
sealed record Backing(Instrument Instrument, string Figure, int Octave, float Gain, float Pan = 0);

/// <summary>A bar of one drum.</summary>
sealed record Drum(Instrument Instrument, Phrase Bar, float Gain, float Pan = 0);

/// <summary>A loop of verse, bridge, and the verse again in another voice.</summary>
sealed record Song(string Name, int Tempo, float Swing, Section Verse, Section Bridge)
{
    const int StepsInBar = 8;
    const int BarsInSection = 8;

    /// <summary>Who has the tune in each of the three sections.</summary>
    public required Instrument[] Leads { get; init; }

    public required Backing[] Harmony { get; init; }
    public required Backing Bass { get; init; }
    public required Drum[] Drums { get; init; }

    Section[] Sections => [Verse, Bridge, Verse];
    double Step => 30.0 / Tempo;
    double SectionLength => Step * StepsInBar * BarsInSection;

    /// <summary>It starts at either verse. The samples are made when they are first heard.</summary>
    public MusicManager.MusicData ToTrack(float volume = 1) =>
        new(Mixdown.Loop(Name, SectionLength * Sections.Length, peak: -3, Compose), [0, (float)(2 * SectionLength)], volume);

    void Compose(Mixdown mix)
    {
        foreach (var (index, section) in Sections.Index())
            mix.Play(Leads[index], section.Tune, Step, index * SectionLength, gain: 0.5f, swing: Swing);
        foreach (var backing in Harmony) Accompany(mix, backing);
        mix.Room(0.24f, ring: 1.2f);

        Accompany(mix, Bass);
        foreach (var drum in Drums)
            mix.Play(drum.Instrument, drum.Bar, Step, gain: drum.Gain, pan: drum.Pan, times: Sections.Length * BarsInSection, swing: Swing);
    }

    void Accompany(Mixdown mix, Backing backing)
    {
        var bars = Sections.SelectMany(section => section.Chords.Split(' ')).Select(chord => Spell(chord, backing));
        mix.Play(backing.Instrument, string.Join(" | ", bars), Step, gain: backing.Gain, pan: backing.Pan, swing: Swing);
    }

    /// <summary>One bar of a backing's figure, as the notes of a phrase.</summary>
    static string Spell(string chord, Backing backing)
    {
        string[] names = ["C", "C#", "D", "D#", "E", "F", "F#", "G", "G#", "A", "A#", "B"];
        int root = Array.IndexOf(names, chord[..1]) + (chord.Contains('#') ? 1 : chord.Contains('b') ? -1 : 0);
        int third = chord.Contains('m') ? 3 : 4;

        // The higher roots drop an octave, so that the chords stay close together.
        int first = 12 * backing.Octave + root - (root > 7 ? 12 : 0);
        string Name(int semitones) => names[(first + semitones) % 12] + (first + semitones) / 12;

        return string.Join(' ', backing.Figure.Select(step => step switch
        {
            '1' => Name(0),
            '3' => Name(third),
            '5' => Name(7),
            '8' => Name(12),
            'x' => $"{Name(chord.Contains('7') ? 10 : 0)}+{Name(third)}+{Name(7)}",
            _ => step.ToString(),
        }));
    }
}
