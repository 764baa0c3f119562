namespace Tolvane.Game;

/// <summary>What the menus sound like. These are heard hundreds of times, so they are short, round and quiet.</summary>
public static class InterfaceSounds
{
    /// <summary>A soft click: a rising pop for the body, and a breath of noise for the fingertip.</summary>
    public static Sound Click { get; } = Mixdown.Once("Click", 0.16, peak: -12, mix => mix
        .Add(Synth.Sine(0.08f, Modulation.Glide(560, 880, 0.02f)).Times(Modulation.Struck(0.065f, attack: 0.0015f)))
        .Add(Synth.Noise(0.02f).BandPass(2800).Times(Modulation.Struck(0.012f, attack: 0.0007f)).Normalise(), gain: 0.22f)
        .Room(0.08f, ring: 0.2f));
}
