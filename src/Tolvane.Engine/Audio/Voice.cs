namespace Tolvane.Engine;

/// <summary>One playing of a sound as the mixing thread sees it. The mixer's lock guards it while it plays.</summary>
sealed class Voice
{
    /// <summary>The most frames mixed at once, and the time over which a gain changes so that it does not click.</summary>
    public const int BlockFrames = 256;

    const float Inaudible = 1e-4f;

    readonly FrameReader reader = new();
    Sound? sound;
    SoundStream? stream;
    double cursor;
    Vector2 level;
    bool moved;

    /// <summary>Left and right.</summary>
    public Vector2 Gain { get; set; }

    public float Speed { get; set; }
    public bool Loops { get; set; }

    /// <summary>A held voice fades out within a block and then stands still.</summary>
    public bool Held { get; set; }

    public bool IsFinished { get; private set; }
    public bool IsQuiet => Math.Max(level.X, level.Y) < Inaudible;

    public void Load(Sound? newSound, SoundStream? newStream, double seconds)
    {
        (sound, stream, cursor) = (newSound, newStream, Math.Round(seconds * Sound.SampleRate));
        (level, moved, IsFinished) = (Vector2.Zero, false, false);
        reader.Clear();
    }

    /// <summary>Whether anything was mixed since the last time of asking.</summary>
    public bool TakeMoved() => Interlocked.Exchange(ref moved, false);

    /// <summary>Adds up to one block of stereo frames.</summary>
    public void MixInto(Span<Vector2> block)
    {
        if (sound is { IsReady: false })
        {
            sound.MakeInBackground();
            return;
        }
        if (IsFinished || (Held && IsQuiet)) return;

        // From its very beginning a sound keeps its attack; joined anywhere else it is faded in.
        var target = Held ? Vector2.Zero : Gain;
        if (sound is not null && cursor == 0) level = target;
        var ramp = (target - level) / BlockFrames;

        if (sound is not null) MixSound(sound, block, ramp);
        else MixStream(stream!, block, ramp);
        level = Vector2.DistanceSquared(level, target) < Inaudible * Inaudible ? target : level;
        moved = true;
    }

    void MixSound(Sound from, Span<Vector2> block, Vector2 ramp)
    {
        int frames = from.Frames;
        foreach (ref var frame in block)
        {
            if (cursor >= frames)
            {
                IsFinished = !Loops;
                if (IsFinished) return;
                cursor %= frames;
            }

            int index = (int)cursor, next = index + 1 < frames ? index + 1 : Loops ? 0 : index;
            level += ramp;
            frame += level * Vector2.Lerp(reader.Read(from, index), reader.Read(from, next), (float)(cursor - index));
            cursor += Speed;
        }
    }

    void MixStream(SoundStream from, Span<Vector2> block, Vector2 ramp)
    {
        Span<float> samples = stackalloc float[block.Length];
        from.Read(samples);
        for (int i = 0; i < block.Length; i++)
        {
            level += ramp;
            block[i] += level * samples[i];
        }
    }
}
