namespace Tolvane.Game;

public static class BowlSounds
{
    /// <summary>One bowl against another, at several pitches so that a run of hits does not sound like a machine.</summary>
    public static IReadOnlyList<Sound> Clacks { get; } = [Clack(1, 820), Clack(2, 905), Clack(3, 985), Clack(4, 1090)];

    static Sound Clack(int take, float pitch) => Mixdown.Once($"Clack{take}", 0.32, peak: -4, mix => mix
        // Two bowls ring, and no two are quite alike.
        .Add(Wood(pitch))
        .Add(Wood(pitch * 1.19f), at: 0.0004, gain: 0.6f)
        // The crack of the contact, and the thump of the weight behind it.
        .Add(Synth.Noise(0.02f, take).BandPass(3200, 1).Times(Modulation.Struck(0.012f, 0.0003f)).Normalise(), gain: 0.5f)
        .Add(Synth.Sine(0.07f, Modulation.Glide(260, 170, 0.03f)).Times(Modulation.Struck(0.06f, 0.001f)), gain: 0.35f)
        .Room(0.14f, ring: 0.35f));

    /// <summary>Dense wood: overtones at uneven ratios, the higher ones gone almost at once.</summary>
    static Signal Wood(float pitch) => Synth.Strike(
        pitch, new(1, 1, 0.085f), new(1.58f, 0.6f, 0.055f), new(2.37f, 0.45f, 0.035f), new(3.61f, 0.25f, 0.02f));
}
