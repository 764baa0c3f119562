namespace Vireon;

public enum AudCat { Sfx, Music }

/// <summary>
/// The way to start a sound. A muted category starts and resumes nothing, but what already plays goes on. A source or
/// clip that is null or destroyed is passed over in silence.
/// </summary>
public static class AudioWrap
{
    public static bool MuteMusic { get; set; }
    public static bool MuteSfx { get; set; }

    public static bool GetMute(AudCat cat) => cat switch
    {
        AudCat.Sfx => MuteSfx,
        AudCat.Music => MuteMusic,
        _ => false,
    };

    /// <summary>With the defaults, a plain source that is heard the same everywhere.</summary>
    public static SoundSource? AddSource(
        Node? obj, MixerGroup? mixGroup, float minDist = 1, float maxDist = 500, float spatialBlend = 0, float vol = 1,
        float doppler = 1, float pitch = 1)
    {
        if (!obj.IsAlive())
        {
            LogWrap.LogError("Could not create AudioSource on null object");
            return null;
        }
        return obj.Add(new SoundSource
        {
            Group = mixGroup,
            MinDistance = minDist,
            MaxDistance = maxDist,
            SpatialBlend = spatialBlend,
            Volume = vol,
            Doppler = doppler,
            Pitch = pitch,
        });
    }

    public static void Play(AudCat cat, SoundSource? src, Sound? clip)
    {
        if (clip.IsAlive()) Allowed(cat, src)?.Play(clip);
    }

    public static void Play(AudCat cat, SoundSource? src, Sound? clip, bool loop)
    {
        if (!clip.IsAlive() || Allowed(cat, src) is not { } source) return;
        source.Loop = loop;
        source.Play(clip);
    }

    public static void PlayDelayed(AudCat cat, SoundSource? src, float delay) => Allowed(cat, src)?.PlayAfter(delay);

    public static void PlayOneShot(AudCat cat, SoundSource? src, Sound? clip, float volScale)
    {
        if (clip.IsAlive()) Allowed(cat, src)?.PlayOneShot(clip, volScale);
    }

    /// <param name="time">A moment of <see cref="AudioSystem.Now"/>.</param>
    public static void PlayScheduled(AudCat cat, SoundSource? src, double time) =>
        Allowed(cat, src)?.PlayAfter(time - World.Current.Audio.Now);

    /// <summary>Plays a clip once from a place in the world, on a source that then removes itself.</summary>
    public static void PlayClipAtPoint(AudCat cat, Sound? clip, Vector3 pos, float vol)
    {
        if (GetMute(cat) || !clip.IsAlive()) return;
        var source = new SoundSource { Clip = clip, Volume = vol, SpatialBlend = 1, PlayOnEnable = true, RingsOut = true };
        new Node(clip.Name, source) { Position = pos }.Spawn();
        source.StartRoutine(RemoveWhenDone(source));
    }

    public static void UnPause(AudCat cat, SoundSource? src) => Allowed(cat, src)?.Resume();

    public static void Pause(SoundSource? src)
    {
        if (src.IsAlive()) src.Pause();
    }

    public static void Stop(SoundSource? src)
    {
        if (src.IsAlive()) src.Stop();
    }

    /// <summary>A routine for the caller to start. Without a fade time it plays at the source's present volume.</summary>
    /// <param name="pow">Above 1, the fade starts slowly.</param>
    public static IEnumerator<Wait> FadeIn(
        AudCat cat, SoundSource? src, Sound? clip, bool loop, float fadeTime, float maxVol, float pow)
    {
        if (!clip.IsAlive() || Allowed(cat, src) is not { } source) yield break;
        Play(cat, source, clip, loop);
        if (!(fadeTime > 0)) yield break;

        source.Volume = 0;
        for (float elapsed = 0; elapsed < fadeTime;)
        {
            yield return Wait.Frame;
            elapsed += Time.Delta;
            source.Volume = maxVol * MathF.Pow(Maths.Clamp01(elapsed / fadeTime), pow);
        }
    }

    /// <summary>A routine for the caller to start. After a fade the source is stopped and its volume is back at 1.</summary>
    /// <param name="pow">Above 1, the fade falls fast at first.</param>
    public static IEnumerator<Wait> FadeOut(SoundSource? src, float fadeTime, float maxVol, float pow)
    {
        if (!src.IsAlive()) yield break;
        for (float elapsed = 0; elapsed < fadeTime;)
        {
            yield return Wait.Frame;
            elapsed += Time.Delta;
            src.Volume = maxVol * MathF.Pow(Maths.Clamp01(1 - elapsed / fadeTime), pow);
        }
        Stop(src);
        if (fadeTime > 0) src.Volume = 1;
    }

    static SoundSource? Allowed(AudCat cat, SoundSource? src) => !GetMute(cat) && src.IsAlive() ? src : null;

    static IEnumerator<Wait> RemoveWhenDone(SoundSource source)
    {
        while (source.IsPlaying) yield return Wait.Frame;
        source.Node.Destroy();
    }
}
