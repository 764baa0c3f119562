using static Tolvane.Game.Instruments;

namespace Tolvane.Game;

// What happens on the green.
public static partial class Sounds
{
    /// <summary>One bowl against another, at several pitches so that a run of hits does not sound like a machine.</summary>
    public static Sound[] Clacks { get; } = [Clack(1, 820), Clack(2, 905), Clack(3, 985), Clack(4, 1090)];

    /// <summary>A bowl leaves the hand.</summary>
    public static Sound[] Throws { get; } = [Throw(1, 900), Throw(2, 1150), Throw(3, 1400)];

    /// <summary>A bowl lands on the grass or in the sand: the thud of its weight, and the knock and brush of its face.</summary>
    public static Sound Drop { get; } = Mixdown.Once("Drop", 0.3, peak: -7, mix => mix
        .Add(Blip(220, 90, 0.14f), gain: 0.35f)
        .Add(Synth.Strike(430, new(1, 1, 0.05f), new(2.3f, 0.5f, 0.03f), new(3.9f, 0.25f, 0.015f)), gain: 0.9f)
        .Add(Hiss(0.12f, 1500, 0.6f), gain: 0.5f)
        .Room(0.08f));

    /// <summary>A bowl meets the arch.</summary>
    public static Sound Clang { get; } = Mixdown.Once("Clang", 0.8, peak: -6, mix => mix
        .Add(Synth.Strike(520, new(1, 1, 0.6f), new(2.76f, 0.5f, 0.35f), new(5.4f, 0.2f, 0.15f)).Times(Modulation.Wobble(14, 0.3f)))
        .Room(0.15f));

    /// <summary>A bowl meets the bouncy ball.</summary>
    public static Sound Boing { get; } = Mixdown.Once("Boing", 0.6, peak: -6, mix => mix
        .Add(Synth.Fm(0.55f, Modulation.Glide(260, 600, 0.2f) * Modulation.Wobble(17, 0.14f), 2, 1.6f).Times(Modulation.Struck(0.55f, 0.004f)))
        .Room(0.1f));

    /// <summary>A bowl meets the gears.</summary>
    public static Sound Ratchet { get; } = Mixdown.Once("Ratchet", 0.5, peak: -6, mix => mix
        .Play((pitch, _) => Wood(pitch).Plus(Hiss(0.02f, 4500, 2)), "E6 C6 E6 C6 D6? B5? D6?", 0.045)
        .Room(0.1f));

    public static Sound Coin { get; } = Chime("Coin", "A5 E6", 0.07, peak: -6);
    public static Sound MegaCoin { get; } = Chime("MegaCoin", "A5 C#6 E6 A6", 0.06, peak: -6);
    public static Sound Vireon { get; } = Chime("Vireon", "D6 A6 F#6 D7 A6? E7", 0.05, peak: -6);

    /// <summary>The jack appears, or a turn begins.</summary>
    public static Sound Turn { get; } = Jingle("Turn", Marimba, "G5 C6", 0.09, peak: -9);

    /// <summary>The verdicts on a swing, from best to worst.</summary>
    public static Sound[] Feedback { get; } =
    [
        Chime("Perfect", "C6 E6 G6 C7", 0.055, peak: -6),
        Chime("Great", "C6 E6 G6", 0.06, peak: -6),
        Jingle("Good", Marimba, "E5 G5", 0.08, peak: -7),
        Jingle("Poor", Marimba, "G4 Eb4", 0.11, peak: -7),
    ];

    /// <summary>The landings of the power-ups.</summary>
    public static Sound Grow { get; } = Sweep("Grow", 180, 720, wobble: 11);

    public static Sound Magnet { get; } = Sweep("Magnet", 330, 480, wobble: 26);
    public static Sound Pull { get; } = Sweep("Pull", 900, 260, wobble: 7);

    public static Sound Push { get; } = Mixdown.Once("Push", 0.7, peak: -6, mix => mix
        .Add(Blip(420, 160, 0.22f).Drive(3), gain: 0.5f)
        .Add(Hiss(0.5f, Modulation.Glide(3000, 700, 0.4f), 1), gain: 0.9f)
        .Room(0.15f));

    public static Sound Smoke { get; } = Mixdown.Once("Smoke", 1.4, peak: -6, mix => mix
        .Add(Blip(150, 60, 0.18f))
        .Add(Hiss(1.3f, Modulation.Glide(700, 3500, 0.5f), 0.8f, attack: 0.03f), gain: 0.6f)
        .Room(0.15f));

    public static Sound Shatter { get; } = Mixdown.Once("Shatter", 0.9, peak: -7, mix => mix
        .Add(Hiss(0.25f, 5000, 1), gain: 0.6f)
        .Play(Xylophone, "B6 F7 D7? G#7 C#7? A7?", 0.035, gain: 0.5f)
        .Room(0.2f));

    public static Sound Wriggle { get; } = Sweep("Wriggle", 420, 560, wobble: 13, peak: -13);

    public static Sound Confetti { get; } = Mixdown.Once("Confetti", 0.9, peak: -9, mix => mix
        .Add(Blip(500, 140, 0.07f))
        .Add(Hiss(0.05f, 1800, 0.7f), gain: 0.7f)
        .Add(Crackle(0.7f, seed: 1), at: 0.04, gain: 0.2f)
        .Room(0.15f));

    public static Sound Fireworks { get; } = Mixdown.Once("Fireworks", 3.2, peak: -6, mix =>
    {
        foreach (var (take, (at, pan)) in new[] { (0.0, -0.5f), (0.55, 0.5f), (1.25, 0f) }.Index())
        {
            mix.Add(Synth.Sine(0.4f, Modulation.Glide(1300, 2500, 0.4f)).Times(Modulation.Held(0.25f, 0.1f, 0.15f)), at, 0.06f, pan)
                .Add(Blip(120, 45, 0.4f).Plus(Hiss(0.5f, 500, 0.5f, seed: take)), at + 0.4, 0.7f, pan)
                .Add(Crackle(1, take), at + 0.5, 0.4f, -pan);
        }
        mix.Room(0.3f, ring: 1.2f);
    });

    public static Sound Win { get; } = Fanfare("Win", "G4 C5 E5 G5 - E5 G5+C6 - - - -", "C4+E4 - - E4+G4 - . C4+G4+E5 - - - -");
    public static Sound LevelUp { get; } = Fanfare("LevelUp", "D5 D5 D5 G5 - B5 - D6 - - -", ". . . G4+B4 - G4+D5 - G4+B4+G5 - - -");

    public static Sound Lose { get; } = Mixdown.Once("Lose", 2.2, peak: -6, mix => mix
        .Play(Brass, "G4 - E4 - D4 - C4+Eb4 - - - -", 0.13)
        .Play(Bass, ". . . . . . C3 - - - -", 0.13, gain: 0.6f)
        .Room(0.2f, ring: 0.8f));

    static Sound Throw(int take, float pitch) => Mixdown.Once($"Throw{take}", 0.5, peak: -6, mix => mix
        .Add(Hiss(0.45f, Modulation.Glide(pitch / 3, pitch * 1.6f, 0.16f), 1.6f, attack: 0.06f, seed: take))
        .Add(Blip(170, 90, 0.12f), gain: 0.6f)
        .Room(0.1f));

    static Sound Sweep(string name, float from, float to, float wobble, float peak = -9) => Mixdown.Once(name, 0.9, peak, mix => mix
        .Add(Synth.Fm(0.7f, Modulation.Glide(from, to, 0.55f) * Modulation.Wobble(wobble, 0.07f), 2, 1.1f)
            .Times(Modulation.Held(0.45f, 0.02f, 0.25f)))
        .Room(0.18f));

    static Sound Fanfare(string name, Phrase tune, Phrase harmony) => Mixdown.Once(name, 2.2, peak: -6, mix => mix
        .Play(Brass, tune, 0.11)
        .Play(Bell, tune, 0.11, gain: 0.3f, pan: 0.3f, transpose: 12)
        .Play(Brass, harmony, 0.11, gain: 0.45f, pan: -0.3f)
        .Room(0.25f, ring: 0.9f));

    /// <summary>Scattered sparks that thin out.</summary>
    static Signal Crackle(float seconds, int seed) =>
        new Signal([.. Synth.Noise(seconds, seed).Samples.Select(sample => Math.Abs(sample) > 0.997f ? sample : 0)])
            .BandPass(4200, 3).Times(Modulation.Struck(seconds * 2)).Normalise();

    // A clack's peak stands far above its loudness, and must leave room for a loud bar of the match's song; a longer
    // ring gives it body instead.
    static Sound Clack(int take, float pitch) => Mixdown.Once($"Clack{take}", 0.32, peak: -7, mix => mix
        // Two bowls ring, and no two are quite alike.
        .Add(Wood(pitch, ring: 1.3f))
        .Add(Wood(pitch * 1.19f, ring: 1.3f), at: 0.0004, gain: 0.6f)
        // The crack of the contact, and the thump of the weight behind it.
        .Add(Synth.Noise(0.02f, take).BandPass(3200, 1).Times(Modulation.Struck(0.012f, 0.0003f)).Normalise(), gain: 0.5f)
        .Add(Synth.Sine(0.07f, Modulation.Glide(260, 170, 0.03f)).Times(Modulation.Struck(0.06f, 0.001f)), gain: 0.35f)
        .Room(0.14f, ring: 0.35f));

    /// <summary>Dense wood: overtones at uneven ratios, the higher ones gone almost at once.</summary>
    /// <param name="ring">How much longer than a block of wood it rings.</param>
    static Signal Wood(float pitch, float ring = 1) => Synth.Strike(pitch,
        new(1, 1, 0.085f * ring), new(1.58f, 0.6f, 0.055f * ring), new(2.37f, 0.45f, 0.035f * ring), new(3.61f, 0.25f, 0.02f * ring));
}
