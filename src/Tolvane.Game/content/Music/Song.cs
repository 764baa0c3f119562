namespace Tolvane.Game;

/// <summary>Bars in quavers: a chord for each bar, such as "C Am Dm7 G7", and the tune over them.</summary>
sealed record Section(string Chords, Phrase Tune)
{
    public string[] Bars => Chords.Split(' ');
}

/// <summary>A player who follows the chords with the same figure in every bar.</summary>
/// <param name="Figure">
/// A character for each quaver: 1, 3, 5 or 8 is that note of the chord, x all of it, - holds on and . rests.
/// </param>
/// <param name="Octave">The octave in which the chords' roots lie.</param>
sealed record Backing(Instrument Instrument, string Figure, int Octave, float Gain, float Pan = 0);

/// <summary>A drum's part: a bar, or a few, played over and over.</summary>
sealed record Drum(Instrument Instrument, Phrase Bar, float Gain, float Pan = 0);

/// <summary>How the band plays under a section.</summary>
/// <param name="Fill">Drums that take the place of the others in the section's last bar, to lead into the next.</param>
sealed record Band(Backing[] Harmony, Backing? Bass, Drum[] Drums, Drum[]? Fill = null);

/// <summary>One time through a section: who has the tune, who doubles it an octave below, and how the band plays.</summary>
sealed record Passage(Section Section, Instrument? Lead, Band Band, Instrument? Double = null, float LeadPan = 0);

/// <summary>
/// A loop of passages, which comes round from its last to its first as if that were the next. No two passages are
/// played alike, so nothing is heard twice until the whole has gone by.
/// </summary>
sealed record Song(string Name, int Tempo, float Swing)
{
    /// <summary>What a menu's song is brought to; a match's is turned down by its track's volume.</summary>
    public const float Loudness = -16;

    /// <summary>Room above the loudest moment, so that the effects heard over a song do not make the mix clip.</summary>
    public const float Ceiling = -3;

    const int StepsInBar = 8;
    const float LeadGain = 0.5f, DoubleGain = 0.22f;

    public required Passage[] Form { get; init; }

    /// <summary>The passages at which a player may come in: those that sound like a beginning.</summary>
    public required int[] Entries { get; init; }

    double Step => 30.0 / Tempo;
    public double Length => Starts[^1];

    /// <summary>Where each passage begins, and where the last ends.</summary>
    double[] Starts
    {
        get
        {
            double[] starts = new double[Form.Length + 1];
            for (int i = 0; i < Form.Length; i++) starts[i + 1] = starts[i] + Form[i].Section.Bars.Length * StepsInBar * Step;
            return starts;
        }
    }

    /// <summary>The samples are made when they are first heard.</summary>
    public MusicManager.MusicData ToTrack(float volume = 1) =>
        new(Mixdown.Loop(Name, Length, Loudness, Ceiling, Compose), [.. Entries.Select(entry => (float)Starts[entry])], volume);

    void Compose(Mixdown mix)
    {
        var starts = Starts;
        foreach (var (index, passage) in Form.Index())
        {
            var (section, at) = (passage.Section, starts[index]);
            if (passage.Lead is { } lead)
                mix.Play(lead, section.Tune, Step, at, LeadGain, passage.LeadPan, swing: Swing);
            if (passage.Double is { } below)
                mix.Play(below, section.Tune, Step, at, DoubleGain, -2 * passage.LeadPan, transpose: -12, swing: Swing);
            foreach (var backing in passage.Band.Harmony) Accompany(mix, backing, section, at);
        }
        mix.Room(0.36f, ring: 1.3f);

        // The bass and the drums stay dry, so the groove stays tight.
        foreach (var (index, passage) in Form.Index())
        {
            var (band, section, at) = (passage.Band, passage.Section, starts[index]);
            if (band.Bass is { } bass) Accompany(mix, bass, section, at);

            int steps = section.Bars.Length * StepsInBar - (band.Fill is null ? 0 : StepsInBar);
            foreach (var drum in band.Drums)
                mix.Play(drum.Instrument, drum.Bar, Step, at, drum.Gain, drum.Pan, times: steps / drum.Bar.Steps, swing: Swing);
            foreach (var drum in band.Fill ?? [])
                mix.Play(drum.Instrument, drum.Bar, Step, at + steps * Step, drum.Gain, drum.Pan, swing: Swing);
        }
        mix.Brighten(6000, decibels: 6);
    }

    void Accompany(Mixdown mix, Backing backing, Section section, double at)
    {
        var bars = section.Bars.Select(chord => Spell(chord, backing));
        mix.Play(backing.Instrument, string.Join(" | ", bars), Step, at, backing.Gain, backing.Pan, swing: Swing);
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
