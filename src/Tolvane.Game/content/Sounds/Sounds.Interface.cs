using static Tolvane.Game.Instruments;

namespace Tolvane.Game;

/// <summary>
/// The sound effects, each made when it is first heard. This file has those of the menus, which are heard hundreds of
/// times and so are short, round and quiet.
/// </summary>
public static partial class Sounds
{
    /// <summary>A soft click: a rising pop for the body, and a breath of noise for the fingertip.</summary>
    public static Sound Click { get; } = Mixdown.Once("Click", 0.16, peak: -8, mix => mix
        .Add(Synth.Sine(0.08f, Modulation.Glide(560, 880, 0.02f)).Times(Modulation.Struck(0.065f, attack: 0.0015f)))
        .Add(Synth.Noise(0.02f).BandPass(2800).Times(Modulation.Struck(0.012f, attack: 0.0007f)).Normalise(), gain: 0.22f)
        .Room(0.08f, ring: 0.2f));

    public static Sound ClickDown { get; } = Pip("ClickDown", 520, 380, peak: -12);

    /// <summary>A clock's second, or a step of a count.</summary>
    public static Sound Tick { get; } = Jingle("Tick", Block, "x", 0.1, peak: -12);

    /// <summary>Something small appears, such as a coin of a shower.</summary>
    public static Sound[] Pops { get; } = [Pip("Pop1", 380, 900), Pip("Pop2", 430, 1050), Pip("Pop3", 490, 1200)];

    /// <summary>A coin joins others.</summary>
    public static Sound[] Clinks { get; } = [.. new[] { "E6", "G6", "A6", "C7" }.Select(note => Chime($"Clink{note}", note, 0.05, peak: -14))];

    /// <summary>A card turns over, or a panel slides.</summary>
    public static Sound Flip { get; } = Mixdown.Once("Flip", 0.2, peak: -12, mix => mix
        .Add(Hiss(0.16f, Modulation.Glide(900, 3400, 0.1f), 1.5f, attack: 0.04f))
        .Room(0.06f));

    public static Sound Pause { get; } = Jingle("Pause", Marimba, "C6 G5", 0.08, peak: -9);

    /// <summary>Not a pair, or not allowed.</summary>
    public static Sound Mismatch { get; } = Jingle("Mismatch", Marimba, "D5+Eb5 . Bb4+B4", 0.07, peak: -7);

    /// <summary>Money changes hands.</summary>
    public static Sound Purchase { get; } = Mixdown.Once("Purchase", 1.1, peak: -6, mix => mix
        .Play(Sleigh, "x x?", 0.05, gain: 0.5f)
        .Play(Bell, ". . G6+C7", 0.05)
        .Room(0.15f));

    /// <summary>A gift is won, a quest is done, an item is unlocked.</summary>
    public static Sound Reward { get; } = Chime("Reward", "G5 C6 E6 G6 . E6+C7", 0.075, peak: -6);

    /// <summary>Sounds with the logo.</summary>
    public static Sound Logo { get; } = Jingle("Logo", Marimba, "E5 G5 C6 . B5 C5+G5+C6", 0.1, peak: -6);

    /// <summary>Runs round for as long as the experience bar fills.</summary>
    public static Sound XpGain { get; } = Mixdown.Loop("XpGain", 0.4, peak: -15, mix => mix
        .Play(Xylophone, "C6 E6 G6 E6 D6 E6 A6 E6", 0.05));

    static Sound Chime(string name, Phrase notes, double step, float peak) => Jingle(name, Bell, notes, step, peak);

    static Sound Jingle(string name, Instrument instrument, Phrase notes, double step, float peak) =>
        Mixdown.Once(name, notes.Steps * step + 0.7, peak, mix => mix.Play(instrument, notes, step).Room(0.15f));

    static Sound Pip(string name, float from, float to, float peak = -13) =>
        Mixdown.Once(name, 0.15, peak, mix => mix.Add(Blip(from, to, 0.09f)).Room(0.08f, ring: 0.2f));

    /// <summary>A struck tone that slides: upwards it is a bubble, and low and downwards a thud.</summary>
    static Signal Blip(float from, float to, float seconds) =>
        Synth.Sine(seconds, Modulation.Glide(from, to, seconds / 2)).Times(Modulation.Struck(seconds));
}
