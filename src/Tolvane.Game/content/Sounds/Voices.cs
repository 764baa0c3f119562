/*
 * Synthesises the cries and footsteps of the avatars from a few shared throats. Register gives the
 * library one factory for each avatar, which picks a throat and a pitch and asks the throat for a
 * pack. A throat renders its sounds when a pack first needs them and keeps them, so avatars of one
 * kind share the same arrays and differ only in the Pitch of their packs. Each cry goes through
 * Say, which shapes a raw buzz into vowels and strings the syllables together.
 */
using static Tolvane.Game.AvatarRsc;

namespace Tolvane.Game;

/// <summary>The avatars' sound packs: wordless chirps in five kinds of throat, pitched for each avatar.</summary>
static class Voices
{
    // A vowel is the two frequencies at which the mouth rings.
    static readonly Vector2 Ah = new(850, 1350), Eh = new(600, 2000), Ee = new(350, 2500), Oh = new(520, 900), Oo = new(350, 800);

    static readonly Throat Person = new("Person", 330, Synth.Saw);
    static readonly Throat Critter = new("Critter", 560, (seconds, pitch) => Synth.Pulse(seconds, pitch * Modulation.Wobble(24, 0.03f), 0.3f));
    /// <summary>
    /// The wobble multiplies the wave and not the pitch, so the loudness shakes while the note
    /// glides on undisturbed.
    /// </summary>
    static readonly Throat Beast = new("Beast", 150, (seconds, pitch) => Synth.Saw(seconds, pitch).Times(Modulation.Wobble(33, 0.6f)));
    static readonly Throat Ghost = new("Ghost", 300, (seconds, pitch) => Synth.Triangle(seconds, pitch * Modulation.Wobble(7, 0.06f)));

    // A robot cannot slide from note to note, so it jumps by whole tones.
    static readonly Throat Robot = new("Robot", 290, (seconds, pitch) =>
        Synth.Pulse(seconds, new Modulation(t => MathF.Pow(2, MathF.Round(6 * MathF.Log2(pitch.At(t))) / 6))));

    public static void Register(ResourceLibrary resources)
    {
        foreach (var avatar in Enum.GetValues<AvatarRsc>())
            resources.Register(AvatarDef.GetAudioPath((int)avatar), () => ThroatOf(avatar).Pack(PitchOf(avatar)));
    }

    /// <summary>
    /// An avatar that no arm lists speaks as Person. The two ranges compare enum values, so a new
    /// avatar numbered inside one becomes a Critter without being named.
    /// </summary>
    static Throat ThroatOf(AvatarRsc avatar) => avatar switch
    {
        A002_BulbHead or A003_AlarmBot or A014_PaperBot or A019_FatherClock or A026_Copter or A035_Rocket or A052_MatchaBot
            or A053_GameGuy or A054_GameGirl or A058_SailorBot or A059_Cyborg => Robot,
        A004_Panda or A008_BigBear or A012_Cyclops or A024_Zombie or A027_Gator or A037_Frankie or A039_Werewolf or A056_BigCat
            or A060_TRex or A074_PolarBear or A075_Lion or A076_Tiger or A077_Dragon or A079_Horse or A084_Ox or A085_Donkey => Beast,
        A036_PumpkinHead or A038_MrBones or A040_Vampire or A041_Banshee or A043_Mummy or A050_OldManWinter or A078_Snake => Ghost,
        A005_Raccoon or A006_Carrot or A007_Raddish or A009_PiggyBank or A011_Banana or A015_Rabbit or A025_Koala or A029_Chameleon
            or A030_Fairy or A048_Elf or (>= A064_Fries and <= A073_Fox) or (>= A080_Sheep and <= A083_Rat) => Critter,
        _ => Person,
    };

    /// <summary>
    /// The last factor applies to whichever arm was chosen. The value times 3, modulo 7, is 0 to 6,
    /// which makes a shift of -1.8 to +1.8: a value of 5 gives 15 % 7 = 1, and 0.6 - 1.8 = -1.2.
    /// Seven consecutive values get seven different shifts.
    /// </summary>
    static float PitchOf(AvatarRsc avatar) => avatar switch
    {
        A016_Samurai or A032_TopHat or A045_Santa or A049_Grinch or A050_OldManWinter or A063_Burger => 0.7f,
        A000_BowlsGirl or A031_Witch or A041_Banshee or A042_BrideOfFrankie or A044_Damsel or A046_MrsClause or A051_SnowGirl
            or A054_GameGirl or A062_FennGirl => 1.2f,
        _ => 1,
    } * Note.Shift(1, (int)avatar * 3 % 7 * 0.6f - 1.8f);

    /// <param name="From">The pitch at its start, as a multiple of the throat's own.</param>
    readonly record struct Syllable(Vector2 Vowel, float From, float To, float Seconds);

    sealed class Throat(string name, float pitch, Func<float, Modulation, Signal> buzz)
    {
        Sound[] Hits => field ??= [Say("Oof", new Syllable(Oo, 1.1f, 0.75f, 0.13f)), Say("Eh", new Syllable(Eh, 1.3f, 1, 0.1f))];

        Sound[] Jumps => field ??=
        [
            Say("Yahoo", new(Ah, 1, 1.25f, 0.12f), new(Oo, 1.7f, 1.4f, 0.24f)),
            Say("Yippee", new(Ee, 1.2f, 1.3f, 0.08f), new(Ee, 1.5f, 1.9f, 0.22f)),
            Say("Heyo", new(Eh, 1.3f, 1.5f, 0.13f), new(Oh, 1.15f, 1.25f, 0.2f)),
        ];

        Sound[] Knockouts => field ??=
        [
            Say("Aww", new Syllable(Ah, 1.3f, 0.7f, 0.55f)),
            Say("OhNo", new(Oh, 1.25f, 1.3f, 0.13f), new(Oo, 1.05f, 0.7f, 0.38f)),
        ];

        Sound[] Victories => field ??= [Laugh("Haha", Ah, 1.5f), Laugh("Hehe", Eh, 1.7f)];

        Sound[] Steps => field ??= [Step(420), Step(520)];

        public AvatarAudio Pack(float shift) => new()
        {
            Pitch = shift,
            Hits = Hits,
            Jumps = Jumps,
            Knockouts = Knockouts,
            Victories = Victories,
            Steps = Steps,
            StepsSequential = true,
        };

        // Loops rather than queries, which would have code made for them in a match's first frame.
        Sound Laugh(string word, Vector2 vowel, float top)
        {
            var syllables = new Syllable[5];
            // Each syllable starts 0.08 below the one before and falls by 0.2: from a top of 1.5
            // the starts are 1.5, 1.42, 1.34, 1.26 and 1.18, and the last ends at 0.98.
            for (int i = 0; i < syllables.Length; i++)
                syllables[i] = new Syllable(vowel, top - 0.08f * i, top - 0.08f * i - 0.2f, 0.075f);
            return Say(word, syllables);
        }

        Sound Say(string word, params Syllable[] syllables)
        {
            const float Breath = 0.045f;
            double spoken = 0;
            foreach (var syllable in syllables) spoken += syllable.Seconds + Breath;
            // The length is needed before the mixing starts, hence the sum above; the extra 0.2
            // leaves time for the room to ring. "Yahoo" has 0.12 + 0.24 + 2 * 0.045 = 0.45, and so
            // lasts 0.65 seconds.
            return Mixdown.Once(name + word, (float)spoken + 0.2, peak: -9, mix =>
            {
                float at = 0;
                foreach (var (vowel, from, to, seconds) in syllables)
                {
                    var source = buzz(seconds + Breath, Modulation.Glide(pitch * from, pitch * to, seconds));
                    // The two bands stay at the vowel's frequencies whatever the throat's pitch,
                    // and the quiet low-pass keeps some of the note itself.
                    var mouth = source.BandPass(vowel.X, 3) + source.BandPass(vowel.Y, 5) + source.LowPass(pitch * 2) * 0.2f;
                    // Normalising comes before the envelope, so a vowel that lets little of the
                    // buzz through is not left quieter than the rest.
                    mix.Add(mouth.Normalise().Times(Modulation.Held(seconds, 0.018f, Breath, sustain: 0.7f)), at);
                    at += seconds + Breath;
                }
                mix.Room(0.1f, ring: 0.3f);
            });
        }

        Sound Step(float centre) => Mixdown.Once($"{name}Step{centre}", 0.12, peak: -18, mix => mix.Add(Instruments.Hiss(0.09f, centre, 2)));
    }
}
