/*
 * Builds six songs as plain data. Each property writes its tunes as Sections, a row of chords with
 * eight bars of eight steps above it, then its accompaniment as Backings and Drums of one bar
 * each. It joins those into four Bands and returns a Song whose Form pairs a Section with a lead
 * instrument and a Band, passage by passage. Verse, bridge and chorus each come twice, with
 * another lead and Band, so an edit to one of them changes two passages. Nothing is cached: a read
 * of a property makes a new Song. Instrument names come from the static import, and locals such as
 * bass or harp differ from them only in case.
 */
using static Tolvane.Game.Instruments;

namespace Tolvane.Game;

/// <summary>
/// The music: a song for the menu and a quieter one for the match, in summer, at Halloween and in winter. Each has a
/// verse and a second verse over its chords, a bridge, a chorus and a breakdown, and goes through them in eight
/// passages before it comes round again: more than two minutes in which no passage is played as another was.
/// </summary>
static class Songs
{
    /// <summary>
    /// In C major. Counting a bar's eight steps as four beats, the 8 passages of 8 bars make 256
    /// beats, and 256 / 116 is about 2.2 minutes a round. Each section here ends on G7, the chord
    /// that pulls towards C, so the last chorus leads on into the first verse.
    /// </summary>
    public static Song Clubhouse
    {
        get
        {
            // One chord goes with one bar, so both strings must keep to eight. The first half of
            // the tune ends in "| " because the two literals are joined: without that bar line the
            // fourth and fifth bars would run together into sixteen steps.
            Section verse = new("C Am F G C Am Dm7 G7",
                "E5 . G5 . C6 - B5 G5 | A5 - E5 - . . C5 E5 | F5 . A5 . C6 - A5 F5 | G5 - D5 - . . . . | " +
                "E5 . G5 . C6 - D6 E6 | C6 - A5 - . . E5 G5 | F5 E5 D5 F5 A5 - G5 F5 | D5 - - - . . . .");
            // Takes its chords from the verse, so a chord changed there also changes what this
            // tune has to fit.
            Section answer = new(verse.Chords,
                "C6 - G5 . E5 G5 A5 G5 | E5 - C5 . A4 - . . | A5 - F5 . C5 F5 G5 A5 | B5 - G5 . D5 - . . | " +
                "E5 G5 C6 - E6 - D6 C6 | A5 - E5 - C6 - . . | D6 - C6 A5 F5 - A5 C6 | B5 - G5 - F5 - D5 .");
            // The last bar waits four steps and then climbs G4 A4 B4 D5 over G7, a run-up to the
            // A5 that opens the chorus. The chorus follows the bridge both times, so the run-up
            // fits in both places.
            Section bridge = new("F G Em Am Dm7 G7 C G7",
                "A5 - - G5 A5 . C6 . | B5 - - A5 G5 . D5 . | G5 - - E5 G5 . B5 . | C6 - B5 A5 E5 - . . | " +
                "F5 . F5 E5 D5 . A5 . | G5 . G5 F5 D5 . B4 . | C5 E5 G5 E5 C6 - - - | . . . . G4 A4 B4 D5");
            // Bar 7 uses only the notes of Dm7 (F A D C) and bar 8 only B and G from G7. A new
            // chord here needs new notes above it as well.
            Section chorus = new("F C G Am F C Dm7 G7",
                "A5 - C6 - A5 - G5 F5 | G5 - E5 - C5 - . . | D5 E5 G5 - B5 - A5 G5 | A5 - - - E5 - . . | " +
                "F5 G5 A5 - C6 - D6 C6 | E6 - D6 C6 G5 - E5 . | F5 - A5 - D6 - C6 A5 | B5 - - - G5 . . .");
            // Changes harmony half as often as the others: each root stays for two bars, and only
            // the last pair moves, from G to G7.
            Section breakdown = new("Am Am F F C C G G7",
                "E5 - - - - - C5 . | A4 - - - . . . . | A5 - - - - - F5 . | C5 - - - . . . . | " +
                "G5 - - - - - E5 . | C6 - - - . . . . | B5 - - - D6 - - . | F5 - - - D5 . . .");

            // Each pattern is one bar of eight steps. A Backing spends one character on a step,
            // while a Drum puts spaces between steps, because a step there can be longer, as "x?"
            // and "E4" are. Basses and kicks give no pan; the other parts are set to one side or
            // the other.
            Backing bass = new(Bass, "1-..5-.3", 2, 0.36f), walking = new(Bass, "1-3-5-3-", 2, 0.32f);
            Backing strum = new(Ukulele, "..xx.xx.", 4, 0.2f, -0.85f), offbeat = new(Ukulele, "..x...x.", 4, 0.2f, -0.85f);
            Backing chords = new(Piano, "x.......", 4, 0.08f, 0.8f), pad = new(Strings, "x-------", 4, 0.06f, 0.65f);
            Drum kick = new(Kick, "x . . . x . . .", 0.34f), brush = new(Brush, ". . x . . . x .", 0.16f, -0.2f);
            Drum shaker = new(Shaker, "x? x x? x x? x x? x", 0.1f, 0.85f), hat = new(Hat, ". x . x . x . x", 0.105f, -0.65f);
            Drum[] roll = [new(Tom, "E4 . C4 . A3 A3 F3 .", 0.3f, 0.2f), new(Brush, "x . x . x x x x?", 0.12f)];

            // Each of these Bands has one backing on the left and one on the right, so a swap
            // should keep the sides: strum and offbeat both sit at -0.85 and are not used
            // together. The hush has null for its bass and no kick, which leaves the breakdown
            // thin. Walk and hush hold the same roll array.
            Band light = new([offbeat, pad], bass, [kick, shaker]);
            Band full = new([strum, chords], bass, [kick, brush, shaker, hat]);
            Band walk = new([offbeat, chords], walking, [kick, brush, hat], roll);
            Band hush = new([new(Harp, "15853585", 3, 0.16f, -0.8f), pad], null, [shaker], roll);

            // The Bands that carry the roll play passages three, five and eight, the ones that
            // lead into a chorus, into the verse's return and into the next round. Counted from
            // zero, the Entries 0 and 5 are the two verse passages; a passage put in before the
            // sixth would mean moving the 5.
            return new("Clubhouse", Tempo: 116, Swing: 0.25f)
            {
                Form =
                [
                    new(verse, Marimba, light, LeadPan: 0.35f),
                    new(answer, Vibes, full, LeadPan: -0.35f),
                    new(bridge, Whistle, walk, LeadPan: 0.4f),
                    new(chorus, Marimba, full, Double: Vibes, LeadPan: 0.35f),
                    new(breakdown, Harp, hush, LeadPan: -0.4f),
                    new(verse, Whistle, full, Double: Marimba, LeadPan: 0.4f),
                    new(bridge, Marimba, light, LeadPan: -0.35f),
                    new(chorus, Vibes, walk, Double: Whistle, LeadPan: 0.35f),
                ],
                Entries = [0, 5],
            };
        }
    }

    /// <summary>
    /// In F major, with C7 at the end of each section to lead back to F. At 108 beats a minute the
    /// same 256 beats last about 2.4 minutes.
    /// </summary>
    public static Song OnTheGreen
    {
        get
        {
            // Bars 2 and 4 rest for two steps before they answer the bar before, so the tune goes
            // in pairs of bars. Bar 3 is built from Bb, D and G, the notes of Gm7 without its
            // seventh.
            Section verse = new("F Dm Gm7 C7 F Dm Bb C7",
                "A4 - C5 . F5 - . . | . . E5 F5 D5 - A4 . | Bb4 - D5 . G5 - . . | . . F5 G5 E5 - C5 . | " +
                "A5 - G5 . F5 - C5 . | D5 - F5 . A5 - . . | Bb5 - A5 . F5 - D5 . | E5 - G5 - . . . .");
            // Runs over the verse's chords with more notes and a higher top, D6 in bar 7, so it
            // lifts the song although the harmony stays the same.
            Section answer = new(verse.Chords,
                "C5 - F5 . A5 - G5 F5 | D5 - - . A4 - . . | Bb4 . D5 . G5 - F5 D5 | E5 - C5 - Bb4 - . . | " +
                "F5 . A5 . C6 - A5 F5 | A5 - F5 - D5 - F5 A5 | D6 - Bb5 - F5 - D5 . | C5 - E5 - G5 - . .");
            // Starts away from home on Bb. Bars 5 to 7 repeat one rising and falling figure over
            // Gm7, Am and Bb, a step higher each time, so those three bars need changing together.
            Section bridge = new("Bb C Am Dm Gm7 Am Bb C7",
                "D5 . F5 . Bb5 - - . | G5 . E5 . C5 - - . | C5 . E5 . A5 - - G5 | F5 - D5 - . . . . | " +
                "Bb4 D5 F5 D5 G5 - . . | C5 E5 G5 E5 A5 - . . | D5 F5 A5 F5 Bb5 - A5 F5 | G5 - - - . . . .");
            // Ends on a held C6 over C7. That C belongs to F as well, the chord the next round
            // starts on.
            Section chorus = new("Bb F C Dm Bb F Gm7 C7",
                "D5 - F5 - Bb5 - A5 G5 | A5 - - - F5 - . . | G5 - E5 - C5 - E5 G5 | F5 - - - D5 - . . | " +
                "F5 G5 A5 - Bb5 - D6 - | C6 - A5 - F5 - . . | G5 - Bb5 - D6 - C6 Bb5 | C6 - - - . . . .");
            // Two bars to a chord again. The seventh of C7, Bb4, is kept for the last bar, where
            // it points back to the verse.
            Section breakdown = new("Dm Dm Bb Bb F F C C7",
                "A4 - - - - - D5 . | F5 - - - . . . . | D5 - - - - - F5 . | Bb4 - - - . . . . | " +
                "C5 - - - - - A4 . | F5 - - - . . . . | E5 - - - G5 - - . | Bb4 - - - C5 . . .");

            // The rhythm is set below Clubhouse's: the basses at 0.26 and 0.24 against 0.36 and
            // 0.32, the kick at 0.22 against 0.34. Raising one part alone would upset that
            // balance.
            Backing bass = new(Bass, "1--55--1", 2, 0.26f), rocking = new(Bass, "1-.5.1.5", 2, 0.24f);
            Backing chords = new(Piano, "x..x..x.", 4, 0.1f, -0.8f), arpeggio = new(Ukulele, "..5..8.5", 4, 0.14f, 0.85f);
            Backing pad = new(Strings, "x-------", 4, 0.05f, 0.65f), harp = new(Harp, "1358.853", 3, 0.14f, 0.85f);
            Drum kick = new(Kick, "x . . x? x . . .", 0.22f), brush = new(Brush, ". . x? . . . x .", 0.1f, -0.2f);
            Drum shaker = new(Shaker, "x x? x x? x x? x x?", 0.08f, 0.85f), hat = new(Hat, ". x . x? . x . x?", 0.09f, -0.65f);
            Drum[] roll = [new(Tom, "C4 . A3 . F3 . F3 F3?", 0.26f, -0.2f), new(Shaker, "x x x x x x x x", 0.08f, 0.85f)];

            // The hush writes out its own harp at -0.8 because the shared one sits at 0.85, on the
            // same side as the pad.
            Band light = new([chords, pad], bass, [kick, shaker]);
            Band full = new([chords, arpeggio], bass, [kick, brush, shaker, hat]);
            Band rock = new([harp, chords], rocking, [kick, brush, hat], roll);
            Band hush = new([pad, new(Harp, "15853585", 3, 0.12f, -0.8f)], null, [shaker], roll);

            // With Swing at 0 the steps stay even, where Clubhouse has 0.25. The order of sections
            // and Bands matches that song, so 0 and 5 are the verses here too.
            return new("On the Green", Tempo: 108, Swing: 0)
            {
                Form =
                [
                    new(verse, Vibes, light, LeadPan: 0.35f),
                    new(answer, Marimba, full, LeadPan: -0.35f),
                    new(bridge, Harp, rock, LeadPan: 0.4f),
                    new(chorus, Vibes, full, Double: Marimba, LeadPan: 0.35f),
                    new(breakdown, Piano, hush, LeadPan: -0.4f),
                    new(verse, Harp, full, Double: Vibes, LeadPan: 0.35f),
                    new(bridge, Marimba, light, LeadPan: -0.35f),
                    new(chorus, Harp, rock, Double: Marimba, LeadPan: 0.4f),
                ],
                Entries = [0, 5],
            };
        }
    }

    /// <summary>
    /// In A minor. Over E7 the tunes use G#, the third of that chord, which the plain minor scale
    /// lacks; a G natural there would clash with the backing.
    /// </summary>
    public static Song PumpkinParade
    {
        get
        {
            // The D#5 in bar 1 and the G#5 in bar 3 belong to neither chord. Each is a half step
            // below the note it slides up to, E5 and A5, so it has to stay next to that note.
            Section verse = new("Am Am Dm E7 Am F E7 E7",
                "A4 . C5 . E5 - D#5 E5 | A5 - E5 - C5 - . . | D5 . F5 . A5 - G#5 A5 | B5 - G#5 - E5 - . . | " +
                "C6 - B5 A5 E5 - . . | F5 - A5 - C6 - A5 F5 | E5 F5 E5 D5 B4 - G#4 - | B4 - - - . . . .");
            // Bar 7 climbs E G# B D, the whole of E7 from its root, and bar 8 comes to rest on the
            // E.
            Section answer = new(verse.Chords,
                "E5 . A5 . C6 - B5 A5 | E5 - C5 - A4 - . . | F5 . A5 . D6 - C6 A5 | G#5 - B5 - E5 - . . | " +
                "A5 B5 C6 - E6 - C6 A5 | F5 - A5 - C6 - A5 F5 | E5 - G#5 - B5 - D6 - | E5 - - - . . . .");
            // B7 in bar 7 brings in D# and F#, and the tune there uses only B7's own notes. It
            // prepares the E7 of bar 8, so the two chords belong together.
            Section bridge = new("Dm Am E7 Am Dm Am B7 E7",
                "F5 - - E5 D5 - A5 - | E5 - - D5 C5 - A4 - | B4 . D5 . G#5 - F5 - | E5 - - - . . . . | " +
                "F5 G5 A5 - D6 - A5 - | C6 B5 A5 - E5 - . . | D#5 . F#5 . A5 - B5 - | G#5 - E5 - . . . .");
            // Closes with two bars of Am, unlike the other sections, which end on E7. The round
            // therefore comes to rest before it starts again.
            Section chorus = new("F E7 Am C Dm E7 Am Am",
                "C6 - A5 - F5 - A5 C6 | B5 - G#5 - E5 - . . | A5 . C6 . E6 - D6 C6 | E6 - C6 - G5 - . . | " +
                "F5 - A5 - D6 - C6 A5 | G#5 - B5 - D6 - B5 G#5 | A5 - - - E5 - C5 - | A4 - - - . . . .");
            // Holds E7 for both closing bars, so the verse that follows arrives on Am as a
            // release.
            Section breakdown = new("Am Am Dm Dm F F E7 E7",
                "E5 - - - - - A4 . | C5 - - - . . . . | F5 - - - - - D5 . | A4 - - - . . . . | " +
                "C5 - - - - - F5 . | A5 - - - . . . . | G#5 - - - B5 - - . | D5 - - - E5 . . .");

            // The spiders figure climbs 1358, rests for one step and comes down 853, which makes
            // eight steps. It shares the left side with the stabs, and no Band has both.
            Backing bass = new(Bass, "1...5...", 2, 0.42f), stalking = new(Bass, "1.1.5.5.", 2, 0.36f);
            Backing stabs = new(Harpsichord, "..x...x.", 4, 0.18f, -0.85f), pad = new(Strings, "x-------", 3, 0.06f, 0.65f);
            Backing spiders = new(Harpsichord, "1358.853", 4, 0.14f, -0.85f), pizzicato = new(Harp, "1.5.8.5.", 3, 0.14f, 0.85f);
            Drum kick = new(Kick, "x . . . x . . .", 0.34f), block = new(Block, ". . x . . x? x .", 0.1f, 0.65f);
            Drum shaker = new(Shaker, "x? . x . x? . x .", 0.12f, -0.8f), hat = new(Hat, ". x . x . x . x?", 0.13f, 0.4f);
            Drum[] creep = [new(Tom, "A3 . . A3 E3 . E3 E3", 0.3f, -0.2f), new(Block, "x x? x x? x x x x", 0.1f, 0.65f)];

            // Both backings of the hush are on the right, and the breakdown's lead stands at -0.4
            // to balance them. Its block has a sparser pattern of its own, two strokes a bar.
            Band light = new([stabs, pad], bass, [kick, block, hat]);
            Band full = new([stabs, pizzicato], bass, [kick, block, shaker, hat]);
            Band march = new([spiders, pad], stalking, [kick, shaker, hat], creep);
            Band hush = new([pad, pizzicato], null, [new(Block, "x . . . . . x? .", 0.1f, 0.65f), shaker, hat], creep);

            // Has the strongest Swing of the six songs, 0.3. At 112 beats a minute a round takes
            // 256 / 112, about 2.3 minutes.
            return new("Pumpkin Parade", Tempo: 112, Swing: 0.3f)
            {
                Form =
                [
                    new(verse, Theremin, light, LeadPan: 0.35f),
                    new(answer, Xylophone, full, LeadPan: -0.35f),
                    new(bridge, Bell, march, LeadPan: 0.4f),
                    new(chorus, Theremin, full, Double: Xylophone, LeadPan: 0.35f),
                    new(breakdown, Bell, hush, LeadPan: -0.4f),
                    new(verse, Xylophone, full, Double: Bell, LeadPan: 0.35f),
                    new(bridge, Theremin, light, LeadPan: -0.4f),
                    new(chorus, Bell, march, Double: Theremin, LeadPan: 0.35f),
                ],
                Entries = [0, 5],
            };
        }
    }

    /// <summary>
    /// In D minor, with C# over A7 for the same reason that Pumpkin Parade has G# over E7.
    /// </summary>
    public static Song Tiptoes
    {
        get
        {
            // The tunes of this song use "." and no "-", so notes are not carried on as they are
            // in the other songs. Keep to that in new bars, or the light step is lost.
            Section verse = new("Dm Dm Gm A7 Dm Bb A7 A7",
                "D5 . . F5 . . A5 . | G#5 A5 . F5 D5 . . . | G5 . . Bb5 . . D6 . | C#6 . A5 . E5 . . . | " +
                "F5 E5 D5 . A5 . . . | Bb5 A5 F5 . D5 . . . | C#5 . E5 . G5 . Bb5 . | A5 . . . A4 . . .");
            // The last bar walks down A G E C#, all four notes of A7, and stops a half step above
            // the D minor that the verse starts from.
            Section answer = new(verse.Chords,
                "A5 . . F5 . . D5 . | E5 F5 . A5 D6 . . . | Bb5 . . G5 . . D5 . | E5 . C#5 . A4 . . . | " +
                "D5 . F5 . A5 . D6 . | D6 . Bb5 . F5 . D5 . | E5 . G5 . C#6 . E6 . | A5 . G5 . E5 . C#5 .");
            // E7 in bar 7 lies outside D minor, so the tune takes B natural and G# for that one
            // bar and goes back to C# over A7 in the next.
            Section bridge = new("Gm Dm A7 Dm Bb Gm E7 A7",
                "Bb5 . G5 . D5 . G5 A5 | F5 . D5 . A4 . . . | E5 F5 G5 . C#5 . E5 . | D5 . F5 . A5 . . . | " +
                "D6 . Bb5 . F5 . Bb5 . | G5 . Bb5 . D6 . . . | B5 . G#5 . E5 . D5 . | C#5 . E5 . A5 . . .");
            // Ends on a single D5 and seven empty steps over Dm, the barest bar in the song, just
            // before the breakdown or the next round.
            Section chorus = new("Bb C F Dm Gm A7 Dm Dm",
                "D5 . F5 . Bb5 . . . | C5 . E5 . G5 . . . | F5 . A5 . C6 . A5 . | D6 . . . A5 . . . | " +
                "Bb5 . A5 . G5 . D5 . | C#5 . E5 . G5 . A5 . | F5 . E5 . D5 . A4 . | D5 . . . . . . .");
            // Mostly two notes to a bar or one, which leaves room for the pizzicato beneath.
            Section breakdown = new("Dm Dm Gm Gm Bb Bb A7 A7",
                "D5 . . . . . F5 . | A5 . . . . . . . | G5 . . . . . D5 . | Bb5 . . . . . . . | " +
                "F5 . . . . . D5 . | Bb4 . . . . . . . | C#5 . . . E5 . . . | G5 . . . A5 . . .");

            // In the full Band, bass, pizzicato and hat all fall on steps 1, 3, 5 and 7. Only the
            // brush's "x?" touches an even step, the eighth, so another part moved there would
            // soon fill the gaps.
            Backing bass = new(Bass, "1.3.5.3.", 2, 0.28f), creeping = new(Bass, "1...1.5.", 2, 0.26f);
            Backing plucks = new(Ukulele, "..x...x.", 3, 0.16f, -0.85f), pad = new(Strings, "x-------", 4, 0.04f, 0.65f);
            Backing pizzicato = new(Harp, "1.5.3.5.", 3, 0.14f, 0.85f), harpsichord = new(Harpsichord, "x...x...", 4, 0.1f, 0.8f);
            Drum kick = new(Kick, "x . . . x? . . .", 0.22f), brush = new(Brush, ". . x . . . x x?", 0.1f, 0.3f);
            Drum hat = new(Hat, "x? . x . x? . x .", 0.09f, -0.65f), block = new(Block, ". . . . . . x? .", 0.08f, 0.65f);
            Drum[] sneak = [new(Tom, "D4 . . D4 A3 . F3 .", 0.26f, -0.2f), new(Brush, ". x . x . x x x", 0.1f, 0.3f)];

            // The hush has hat and block but no kick or bass. Its pad and pizzicato are both on
            // the right, opposite the breakdown's lead.
            Band light = new([plucks, pad], bass, [kick, hat]);
            Band full = new([plucks, pizzicato], bass, [kick, brush, hat, block]);
            Band creep = new([harpsichord, pad], creeping, [kick, brush, hat], sneak);
            Band hush = new([pad, pizzicato], null, [hat, block], sneak);

            // A Swing of 0.2 against Pumpkin Parade's 0.3, at a slightly quicker tempo.
            return new("Tiptoes", Tempo: 116, Swing: 0.2f)
            {
                Form =
                [
                    new(verse, Xylophone, light, LeadPan: 0.35f),
                    new(answer, Vibes, full, LeadPan: -0.35f),
                    new(bridge, Harpsichord, creep, LeadPan: 0.4f),
                    new(chorus, Xylophone, full, Double: Vibes, LeadPan: 0.35f),
                    new(breakdown, Vibes, hush, LeadPan: -0.4f),
                    new(verse, Harpsichord, full, Double: Xylophone, LeadPan: 0.35f),
                    new(bridge, Xylophone, light, LeadPan: -0.4f),
                    new(chorus, Vibes, creep, Double: Harpsichord, LeadPan: 0.35f),
                ],
                Entries = [0, 5],
            };
        }
    }

    /// <summary>
    /// In G major. The chorus ends on two bars of G and the other sections on D7, so the chorus
    /// alone sounds finished.
    /// </summary>
    public static Song FirstSnow
    {
        get
        {
            // Bm in bar 6 takes the place of the Em in bar 2, which lets the tune climb to F#6
            // there.
            Section verse = new("G Em C D G Bm C D7",
                "B5 - D6 - B5 A5 G5 - | E5 - G5 - B5 - . . | C6 - E6 - C6 B5 A5 G5 | F#5 - A5 - D5 - . . | " +
                "G5 A5 B5 - D6 - G6 - | F#6 - D6 - B5 - . . | E6 - C6 - G5 - A5 B5 | A5 - - - . . . .");
            // The last bar rises F# A C, the upper notes of D7, into the G5 that opens the bridge.
            Section answer = new(verse.Chords,
                "D6 - B5 - G5 - B5 D6 | E6 - - - B5 - . . | E6 - C6 - G5 - E5 G5 | A5 - F#5 - D5 - . . | " +
                "B5 - D6 - G6 - F#6 E6 | D6 - B5 - F#5 - . . | G5 - C6 - E6 - D6 C6 | F#5 - - - A5 - C6 -");
            // A7 in bar 7 needs C#, where the key has C natural. The D7 after it returns to the
            // key.
            Section bridge = new("Em Bm C G Am Em A7 D7",
                "G5 - - F#5 E5 - B5 - | D6 - - B5 F#5 - . . | E5 G5 C6 - E6 - D6 C6 | B5 - G5 - . . . . | " +
                "A5 - - B5 C6 - E6 - | B5 - - A5 G5 - E5 - | C#6 - A5 - E5 - G5 - | F#5 - A5 - D6 - . .");
            Section chorus = new("C D G Em C D G G",
                "E6 - - D6 C6 - G5 - | F#5 - A5 - D6 - - . | B5 - D6 - G6 - F#6 - | E6 - B5 - G5 - . . | " +
                "C6 - E6 - G6 - E6 - | F#6 - D6 - A5 - C6 - | B5 - - - G5 - - - | G5 - - - . . . .");
            // The C that turns D into D7 is saved for the last bar.
            Section breakdown = new("Em Em C C G G D D7",
                "B5 - - - - - G5 . | E5 - - - . . . . | E6 - - - - - C6 . | G5 - - - . . . . | " +
                "D6 - - - - - B5 . | G5 - - - . . . . | F#5 - - - A5 - - . | C6 - - - D6 . . .");

            // The harp strikes all eight steps and so keeps the song moving where the kick has
            // only two. The part called celesta is played by Vibes.
            Backing bass = new(Bass, "1--.5--.", 2, 0.34f), lilting = new(Bass, "1-.1.5-.", 2, 0.3f);
            Backing harp = new(Harp, "15853585", 3, 0.22f, -0.85f), pad = new(Strings, "x-------", 4, 0.06f, 0.65f);
            Backing celesta = new(Vibes, "..x...x.", 4, 0.07f, 0.8f), strum = new(Ukulele, "x.x.x.x.", 4, 0.12f, 0.85f);
            Drum kick = new(Kick, "x . . . x? . . .", 0.24f), sleigh = new(Sleigh, "x x? x x? x x? x x?", 0.09f, 0.65f);
            Drum hat = new(Hat, ". x . x . x . x", 0.075f, -0.65f), brush = new(Brush, ". . x . . . x .", 0.1f, -0.2f);
            Drum[] bells = [new(Tom, "G4 . D4 . B3 . G3 G3", 0.24f, -0.2f), new(Sleigh, "x x x x x x x x", 0.08f, 0.65f)];

            // The hush thins both moving parts: its harp plays three notes a bar and its sleigh
            // two strokes, at 0.06 instead of 0.09.
            Band light = new([harp, pad], bass, [kick, sleigh]);
            Band full = new([harp, celesta], bass, [kick, brush, sleigh, hat]);
            Band lilt = new([strum, pad], lilting, [kick, brush, hat], bells);
            Band hush = new([pad, new(Harp, "1.5.8...", 3, 0.16f, -0.85f)], null, [new(Sleigh, "x . . . x? . . .", 0.06f, 0.65f)], bells);

            // Even steps again, with Swing at 0, so the harp's unbroken run stays level.
            return new("First Snow", Tempo: 108, Swing: 0)
            {
                Form =
                [
                    new(verse, Bell, light, LeadPan: 0.35f),
                    new(answer, Whistle, full, LeadPan: -0.35f),
                    new(bridge, Vibes, lilt, LeadPan: 0.4f),
                    new(chorus, Bell, full, Double: Vibes, LeadPan: 0.35f),
                    new(breakdown, Harp, hush, LeadPan: -0.4f),
                    new(verse, Whistle, full, Double: Bell, LeadPan: 0.4f),
                    new(bridge, Bell, light, LeadPan: -0.35f),
                    new(chorus, Vibes, lilt, Double: Whistle, LeadPan: 0.35f),
                ],
                Entries = [0, 5],
            };
        }
    }

    /// <summary>
    /// In D major. The chorus closes from A7 to D; the other sections stop on A7 and lean forward.
    /// </summary>
    public static Song ThinIce
    {
        get
        {
            // Bar 7 is Em7 with G natural. The bridge has E7 in the same bar, so its tune takes G#
            // instead; the two bars can't be exchanged.
            Section verse = new("D G D A Bm G Em7 A7",
                "F#5 . A5 . D6 . A5 . | B5 - G5 - . . D5 E5 | F#5 . A5 . F#5 . D5 . | E5 - - - . . . . | " +
                "D5 . F#5 . B5 . A5 . | G5 - B5 - . . D6 B5 | G5 . E5 . B5 . G5 . | A5 - - - . . . .");
            Section answer = new(verse.Chords,
                "A5 . F#5 . D5 . F#5 A5 | B5 - D6 - . . B5 G5 | A5 . D6 . F#6 . D6 . | C#6 - - - . . A5 . | " +
                "B5 . D6 . F#5 . B5 . | G5 - B5 - . . D6 . | E6 . D6 . B5 . G5 . | A5 - - - C#6 - E6 -");
            Section bridge = new("G A F#m Bm G D E7 A7",
                "B5 - - . D6 - B5 . | C#6 - - . A5 - E5 . | F#5 - A5 . C#6 - . . | B5 - F#5 - . . . . | " +
                "G5 A5 B5 . D6 - . . | F#5 G5 A5 . D6 - . . | B5 . G#5 . E5 . D5 . | C#5 - E5 - A5 - . .");
            // Starts on Bm, the minor chord closest to D, and comes home to D only in its last
            // bar.
            Section chorus = new("Bm G D A Bm G A7 D",
                "F#5 . B5 . D6 - C#6 B5 | D6 - B5 - G5 - . . | A5 . D6 . F#6 - E6 D6 | E6 - C#6 - A5 - . . | " +
                "B5 . D6 . F#6 - E6 D6 | B5 - D6 - G6 - F#6 E6 | E6 - C#6 - A5 - G5 E5 | F#5 - - - D5 . . .");
            Section breakdown = new("Bm Bm G G D D A A7",
                "F#5 - - - - - D5 . | B4 - - - . . . . | D5 - - - - - G5 . | B5 - - - . . . . | " +
                "A5 - - - - - F#5 . | D5 - - - . . . . | C#5 - - - E5 - - . | G5 - - - A5 . . .");

            // Harp and glass are both played by Harp and are kept apart by side, -0.85 and 0.85,
            // and by pattern, two strokes against eight.
            Backing bass = new(Bass, "1-..5-..", 2, 0.34f), skating = new(Bass, "1-5-8-5-", 2, 0.28f);
            Backing harp = new(Harp, "..x...x.", 4, 0.13f, -0.85f), pad = new(Strings, "x-------", 3, 0.05f, 0.65f);
            Backing glass = new(Harp, "13581358", 4, 0.12f, 0.85f), chimes = new(Vibes, "x...x...", 4, 0.06f, -0.8f);
            Drum kick = new(Kick, "x . . . x . . .", 0.26f), sleigh = new(Sleigh, "x? . x x? x? . x x?", 0.07f, 0.65f);
            Drum hat = new(Hat, ". x . x . x . x?", 0.075f, -0.65f), brush = new(Brush, ". . x . . . x .", 0.1f, -0.2f);
            Drum[] slide = [new(Tom, "D4 D4 . A3 . F#3 . D3", 0.24f, -0.2f), new(Sleigh, "x . x . x x x x", 0.08f, 0.65f)];

            // Vibes play the chimes in skate and hush. The passages with those Bands are led by
            // Marimba and Bell, so the chimes don't cover a lead of their own kind.
            Band light = new([harp, pad], bass, [kick, sleigh]);
            Band full = new([harp, glass], bass, [kick, brush, sleigh, hat]);
            Band skate = new([chimes, glass], skating, [kick, brush, hat], slide);
            Band hush = new([pad, chimes], null, [new(Sleigh, "x . . . x? . . .", 0.06f, 0.65f)], slide);

            // Swing is slight, 0.15, between the even First Snow and the bouncing Tiptoes.
            return new("Thin Ice", Tempo: 116, Swing: 0.15f)
            {
                Form =
                [
                    new(verse, Vibes, light, LeadPan: 0.35f),
                    new(answer, Bell, full, LeadPan: -0.35f),
                    new(bridge, Marimba, skate, LeadPan: 0.4f),
                    new(chorus, Vibes, full, Double: Marimba, LeadPan: 0.35f),
                    new(breakdown, Bell, hush, LeadPan: -0.4f),
                    new(verse, Marimba, full, Double: Vibes, LeadPan: 0.35f),
                    new(bridge, Bell, light, LeadPan: -0.4f),
                    new(chorus, Marimba, skate, Double: Bell, LeadPan: 0.35f),
                ],
                Entries = [0, 5],
            };
        }
    }
}
