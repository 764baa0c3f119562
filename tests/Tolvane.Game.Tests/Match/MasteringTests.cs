using System.Collections.Concurrent;
using System.Reflection;

namespace Tolvane.Game.Tests;

/// <summary>
/// Every song and effect, rendered as the mixer plays it and held to the figures of a finished game's sound: its level
/// at the default volumes, its brightness and width, how long its music runs before it repeats, and loops without seams.
/// </summary>
public class MasteringTests
{
    /// <summary>The loudness at which the game plays, in LUFS, and how far from it the music may stray.</summary>
    const double Loud = -16, Leeway = 2;

    /// <summary>What stays free above the loudest moment, so that a converter never clips.</summary>
    const double MostTruePeak = -1;

    /// <summary>
    /// The shares of a song's power, in dB, at 2-6 kHz and 6-20 kHz that other open games' music, measured beside
    /// ours, lies between. Ours may stray by 6 dB from that range; below it the music sounds muffled.
    /// </summary>
    static readonly (double From, double To, double Low, double High)[] Brightness = [(2000, 6000, -17.8, -11.4), (6000, 20000, -20.9, -15.3)];

    const double Stray = 6;
    const double MostCorrelation = 0.9;
    const double LeastDistinctSeconds = 120;

    /// <summary>Small speakers give little below 300 Hz, so an effect must have at least this share of itself above.</summary>
    const double LeastAbove300 = 0.3;

    /// <summary>How far an effect's strongest band must stand above the same band of the music in a typical moment.</summary>
    const double LeastClearance = 15;

    [Fact]
    public void EverySongAndEffectHoldsToTheFigures() => Tester.Play(Saves.Returning(), player =>
    {
        var music = player.WaitFor<MusicManager>();
        var bank = AudioBank.Get;
        var songs = typeof(Songs).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .Where(property => property.PropertyType == typeof(Song)).Select(property => (Song)property.GetValue(null)!)
            .ToDictionary(song => song.Name);
        MusicManager.MusicData[] tracks =
            [.. music.MusMain, .. music.MusMainHallo, .. music.MusMainWinter, .. music.MusGame, .. music.MusGameHallo, .. music.MusGameWinter];
        Assert.Equal(songs.Keys.Order(), tracks.Select(track => track.Clip.Name).Distinct().Order());

        var faults = new ConcurrentBag<string>();
        var report = new ConcurrentBag<string>();
        void Check(bool holds, string fault)
        {
            if (!holds) faults.Add(fault);
        }

        // The music as the speakers get it, with its typical moment in thirds of an octave, for the effects to beat.
        var typical = new ConcurrentDictionary<string, double[]>();
        Parallel.ForEach(tracks, new ParallelOptions { MaxDegreeOfParallelism = 3 }, track =>
        {
            string name = track.Clip.Name;
            float gain = bank.GrpMusic.Gain * track.Vol;
            float[] frames = [.. track.Clip.Samples.ToArray().Select(sample => sample * gain)];
            double loudness = Loudness.Integrated(frames), peak = Loudness.TruePeak(frames);
            var spectrum = Listening.Spectrum(frames);
            double[] shares = [.. Brightness.Select(band => Listening.Share(spectrum, band.From, band.To))];
            double correlation = Listening.Correlation(frames);
            var (seam, rare) = Listening.SeamJump(frames);
            double distinct = Listening.DistinctSeconds(frames, 8 * 30.0 / songs[name].Tempo);
            typical[name] = Typical(frames);
            report.Add(FormattableString.Invariant(
                $"{name}: {track.Clip.Length:F0} s, {loudness:F1} LUFS, {peak:F1} dBTP, 2-6 kHz {shares[0]:F1} dB, 6-20 kHz {shares[1]:F1} dB, correlation {correlation:F2}, seam {seam:F4} ({rare:F4}), {distinct:F0} s distinct"));

            Check(Math.Abs(loudness - Loud) <= Leeway, $"{name} plays at {loudness:F1} LUFS.");
            Check(peak <= MostTruePeak, $"{name} peaks at {peak:F1} dBTP.");
            foreach (var (band, share) in Brightness.Zip(shares))
                Check(share >= band.Low - Stray && share <= band.High + Stray, $"{name} has {share:F1} dB at {band.From}-{band.To} Hz.");
            Check(correlation <= MostCorrelation, $"{name} is nearly mono: left and right correlate at {correlation:F2}.");
            Check(seam <= rare, $"{name} jumps by {seam:F4} at its seam.");
            Check(distinct >= LeastDistinctSeconds, $"{name} has only {distinct:F0} s before it repeats.");
            Check(track.StartPoints.All(start => start >= 0 && start < track.Clip.Length), $"{name} starts outside itself.");
        });

        var effects = typeof(Sounds).GetProperties(BindingFlags.Public | BindingFlags.Static)
            .SelectMany(property => property.GetValue(null) as Sound[] ?? [(Sound)property.GetValue(null)!]).Distinct();
        var voices = Inventory.Avatars.Defs.Select(def => AvatarDef.GetAudio(def.Id)!)
            .SelectMany(pack => (Sound[])[.. pack.Hits, .. pack.Jumps, .. pack.Knockouts, .. pack.Steps, .. pack.Victories]).Distinct();
        Parallel.ForEach(effects.Select(sound => (sound, voice: false)).Concat(voices.Select(sound => (sound, voice: true))), item =>
        {
            var (sound, voice) = item;
            float[] frames = Stereo(sound);
            double peak = Loudness.TruePeak(frames), above = Math.Pow(10, Listening.Share(Listening.Spectrum(frames), 300, 24000) / 10);
            Check(peak <= MostTruePeak, $"{sound} peaks at {peak:F1} dBTP.");
            Check(above >= LeastAbove300, $"{sound} has only {above:P0} of its power above 300 Hz.");
            if (voice) return;

            double[] loudest = Loudest(frames);
            var clearances = typical.Select(pair =>
                (Song: pair.Key, Decibels: Enumerable.Range(0, Listening.ThirdBands).Max(band => Decibels(loudest[band] / pair.Value[band]))));
            foreach (var (song, clearance) in clearances)
                Check(clearance >= LeastClearance, $"{sound} stands only {clearance:F1} dB above {song}.");
            report.Add(FormattableString.Invariant(
                $"{sound}: {peak:F1} dBTP, {Loudness.Integrated(frames):F1} LUFS, {above:P0} above 300 Hz, {clearances.Min(pair => pair.Decibels):F1} dB clear"));
        });

        TestContext.Current.TestOutputHelper?.WriteLine(string.Join('\n', report.Order()));
        Assert.True(faults.IsEmpty, string.Join('\n', faults.Order()));
    });

    static float[] Stereo(Sound sound)
    {
        float[] samples = sound.Samples.ToArray();
        return sound.Channels == 2 ? samples : [.. samples.SelectMany(sample => (float[])[sample, sample])];
    }

    /// <summary>Each third of an octave at its median over the moments of a song.</summary>
    static double[] Typical(float[] frames)
    {
        int moments = frames.Length / 2 / Listening.Moment;
        var thirds = Enumerable.Range(0, moments).Select(moment => Listening.Thirds(frames, moment * Listening.Moment)).ToArray();
        return [.. Enumerable.Range(0, Listening.ThirdBands).Select(band => thirds.Select(third => third[band]).Order().ElementAt(moments / 2))];
    }

    /// <summary>The thirds of an octave of an effect's most powerful moment.</summary>
    static double[] Loudest(float[] frames)
    {
        const int Hop = 256;
        int count = frames.Length / 2;
        int start = Enumerable.Range(-Listening.Moment / Hop / 2, Math.Max(1, count / Hop)).Select(i => i * Hop)
            .MaxBy(at => Listening.Thirds(frames, at).Sum());
        return Listening.Thirds(frames, start);
    }

    static double Decibels(double power) => 10 * Math.Log10(Math.Max(power, 1e-30));
}
