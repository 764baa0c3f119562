using static Tolvane.Game.Instruments;

namespace Tolvane.Game;

/// <summary>The music: a song for the menu and a quieter one for the match, in summer, at Halloween and in winter.</summary>
static class Songs
{
    public static Song Clubhouse => new("Clubhouse", Tempo: 116, Swing: 0.25f,
        new("C Am F G C Am Dm7 G7",
            "E5 . G5 . C6 - B5 G5 | A5 - E5 - . . C5 E5 | F5 . A5 . C6 - A5 F5 | G5 - D5 - . . . . | " +
            "E5 . G5 . C6 - D6 E6 | C6 - A5 - . . E5 G5 | F5 E5 D5 F5 A5 - G5 F5 | D5 - - - . . . ."),
        new("F G Em Am Dm7 G7 C G7",
            "A5 - - G5 A5 . C6 . | B5 - - A5 G5 . D5 . | G5 - - E5 G5 . B5 . | C6 - B5 A5 E5 - . . | " +
            "F5 . F5 E5 D5 . A5 . | G5 . G5 F5 D5 . B4 . | C5 E5 G5 E5 C6 - - - | . . . . G4 A4 B4 D5"))
    {
        Leads = [Marimba, Vibes, Whistle],
        Harmony = [new(Ukulele, "..xx.xx.", 4, 0.2f, -0.35f), new(Piano, "x.......", 4, 0.07f, 0.35f)],
        Bass = new(Bass, "1-..5-.3", 2, 0.42f),
        Drums = [new(Kick, "x . . . x . . .", 0.36f), new(Brush, ". . x . . . x .", 0.16f), new(Shaker, "x? x x? x x? x x? x", 0.06f, 0.4f)],
    };

    public static Song OnTheGreen => new("On the Green", Tempo: 108, Swing: 0,
        new("F Dm Gm7 C7 F Dm Bb C7",
            "A4 - C5 . F5 - . . | . . E5 F5 D5 - A4 . | Bb4 - D5 . G5 - . . | . . F5 G5 E5 - C5 . | " +
            "A5 - G5 . F5 - C5 . | D5 - F5 . A5 - . . | Bb5 - A5 . F5 - D5 . | E5 - G5 - . . . ."),
        new("Bb C Am Dm Gm7 Am Bb C7",
            "D5 . F5 . Bb5 - - . | G5 . E5 . C5 - - . | C5 . E5 . A5 - - G5 | F5 - D5 - . . . . | " +
            "Bb4 D5 F5 D5 G5 - . . | C5 E5 G5 E5 A5 - . . | D5 F5 A5 F5 Bb5 - A5 F5 | G5 - - - . . . ."))
    {
        Leads = [Vibes, Marimba, Harp],
        Harmony = [new(Piano, "x..x..x.", 4, 0.1f, -0.3f), new(Ukulele, "..5..8.5", 4, 0.14f, 0.4f)],
        Bass = new(Bass, "1--55--1", 2, 0.36f),
        Drums = [new(Kick, "x . . x? x . . .", 0.28f), new(Brush, ". . x? . . . x .", 0.1f), new(Shaker, "x x? x x? x x? x x?", 0.05f, 0.4f)],
    };

    public static Song PumpkinParade => new("Pumpkin Parade", Tempo: 112, Swing: 0.3f,
        new("Am Am Dm E7 Am F E7 E7",
            "A4 . C5 . E5 - D#5 E5 | A5 - E5 - C5 - . . | D5 . F5 . A5 - G#5 A5 | B5 - G#5 - E5 - . . | " +
            "C6 - B5 A5 E5 - . . | F5 - A5 - C6 - A5 F5 | E5 F5 E5 D5 B4 - G#4 - | B4 - - - . . . ."),
        new("Dm Am E7 Am Dm Am B7 E7",
            "F5 - - E5 D5 - A5 - | E5 - - D5 C5 - A4 - | B4 . D5 . G#5 - F5 - | E5 - - - . . . . | " +
            "F5 G5 A5 - D6 - A5 - | C6 B5 A5 - E5 - . . | D#5 . F#5 . A5 - B5 - | G#5 - E5 - . . . ."))
    {
        Leads = [Theremin, Bell, Xylophone],
        Harmony = [new(Harpsichord, "..x...x.", 4, 0.18f, -0.35f), new(Strings, "x-------", 3, 0.06f, 0.3f)],
        Bass = new(Bass, "1...5...", 2, 0.5f),
        Drums = [new(Kick, "x . . . x . . .", 0.36f), new(Block, ". . x . . x? x .", 0.1f, 0.4f)],
    };

    public static Song Tiptoes => new("Tiptoes", Tempo: 116, Swing: 0.2f,
        new("Dm Dm Gm A7 Dm Bb A7 A7",
            "D5 . . F5 . . A5 . | G#5 A5 . F5 D5 . . . | G5 . . Bb5 . . D6 . | C#6 . A5 . E5 . . . | " +
            "F5 E5 D5 . A5 . . . | Bb5 A5 F5 . D5 . . . | C#5 . E5 . G5 . Bb5 . | A5 . . . A4 . . ."),
        new("Gm Dm A7 Dm Bb Gm E7 A7",
            "Bb5 . G5 . D5 . G5 A5 | F5 . D5 . A4 . . . | E5 F5 G5 . C#5 . E5 . | D5 . F5 . A5 . . . | " +
            "D6 . Bb5 . F5 . Bb5 . | G5 . Bb5 . D6 . . . | B5 . G#5 . E5 . D5 . | C#5 . E5 . A5 . . ."))
    {
        Leads = [Xylophone, Vibes, Harpsichord],
        Harmony = [new(Ukulele, "..x...x.", 3, 0.16f, -0.35f), new(Strings, "x-------", 4, 0.04f, 0.3f)],
        Bass = new(Bass, "1.3.5.3.", 2, 0.42f),
        Drums = [new(Kick, "x . . . x? . . .", 0.28f), new(Brush, ". . x . . . x x?", 0.1f, 0.3f)],
    };

    public static Song FirstSnow => new("First Snow", Tempo: 108, Swing: 0,
        new("G Em C D G Bm C D7",
            "B5 - D6 - B5 A5 G5 - | E5 - G5 - B5 - . . | C6 - E6 - C6 B5 A5 G5 | F#5 - A5 - D5 - . . | " +
            "G5 A5 B5 - D6 - G6 - | F#6 - D6 - B5 - . . | E6 - C6 - G5 - A5 B5 | A5 - - - . . . ."),
        new("Em Bm C G Am Em A7 D7",
            "G5 - - F#5 E5 - B5 - | D6 - - B5 F#5 - . . | E5 G5 C6 - E6 - D6 C6 | B5 - G5 - . . . . | " +
            "A5 - - B5 C6 - E6 - | B5 - - A5 G5 - E5 - | C#6 - A5 - E5 - G5 - | F#5 - A5 - D6 - . ."))
    {
        Leads = [Bell, Whistle, Vibes],
        Harmony = [new(Harp, "15853585", 3, 0.24f, -0.35f), new(Strings, "x-------", 4, 0.06f, 0.3f)],
        Bass = new(Bass, "1--.5--.", 2, 0.38f),
        Drums = [new(Kick, "x . . . x? . . .", 0.24f), new(Sleigh, "x x? x x? x x? x x?", 0.08f, 0.35f)],
    };

    public static Song ThinIce => new("Thin Ice", Tempo: 116, Swing: 0.15f,
        new("D G D A Bm G Em7 A7",
            "F#5 . A5 . D6 . A5 . | B5 - G5 - . . D5 E5 | F#5 . A5 . F#5 . D5 . | E5 - - - . . . . | " +
            "D5 . F#5 . B5 . A5 . | G5 - B5 - . . D6 B5 | G5 . E5 . B5 . G5 . | A5 - - - . . . ."),
        new("G A F#m Bm G D E7 A7",
            "B5 - - . D6 - B5 . | C#6 - - . A5 - E5 . | F#5 - A5 . C#6 - . . | B5 - F#5 - . . . . | " +
            "G5 A5 B5 . D6 - . . | F#5 G5 A5 . D6 - . . | B5 . G#5 . E5 . D5 . | C#5 - E5 - A5 - . ."))
    {
        Leads = [Vibes, Bell, Marimba],
        Harmony = [new(Harp, "..x...x.", 4, 0.13f, -0.35f), new(Strings, "x-------", 3, 0.05f, 0.3f)],
        Bass = new(Bass, "1-..5-..", 2, 0.4f),
        Drums = [new(Kick, "x . . . x . . .", 0.26f), new(Sleigh, "x? . x x? x? . x x?", 0.07f, 0.35f)],
    };
}
