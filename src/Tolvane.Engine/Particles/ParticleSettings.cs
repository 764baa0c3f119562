using System.Collections.Immutable;

namespace Tolvane.Engine;

/// <summary>A value that each particle draws for itself, written as <c>(min, max)</c> or as a single number.</summary>
public readonly record struct Spread(float Min, float Max)
{
    public static implicit operator Spread(float value) => new(value, value);

    public static implicit operator Spread((float Min, float Max) range) => new(range.Min, range.Max);

    internal float Draw(Dice dice) => Min == Max ? Min : dice.Range(Min, Max);
}

/// <summary>So many particles at once, so many seconds into each round of emitting.</summary>
public readonly record struct Burst(int Count, float Time = 0);

public enum ParticleFacing
{
    Camera,

    /// <summary>Lying in the emitter's x-z plane: rings and auras on the ground.</summary>
    Flat,

    /// <summary>The top of its texture leads the way it flies: sparks.</summary>
    Flight,

    /// <summary>Turning over in space as it spins: confetti, petals, leaves.</summary>
    Tumbling,
}

/// <summary>All about one effect's particles. Lengths are in the emitter's units and grow with its node's scale.</summary>
public sealed record ParticleSettings
{
    static readonly Gradient FadeOut = new((0.6f, Color.White), (1, Color.White.WithAlpha(0)));

    /// <summary>Particles a second.</summary>
    public float Rate { get; init; }

    /// <summary>Particles for each unit that the emitter travels, evenly spaced however fast it goes.</summary>
    public float RatePerUnit { get; init; }

    public ImmutableArray<Burst> Bursts { get; init; } = [];

    /// <summary>Seconds before the first round.</summary>
    public float Delay { get; init; }

    /// <summary>Seconds in one round of emitting.</summary>
    public float Duration { get; init => field = Math.Max(value, 0.01f); } = 1;

    /// <summary>Goes on round after round until it is stopped.</summary>
    public bool Loops { get; init; }

    /// <summary>Seconds that it has already run when it starts, so that snow is falling from the first frame.</summary>
    public float HeadStart { get; init; }

    /// <summary>No more are born while so many live.</summary>
    public int Capacity { get; init; } = 500;

    public Nozzle Nozzle { get; init; } = Nozzle.Sphere(0);

    /// <summary>The particles move, turn and grow with the emitter, instead of being left behind in the world.</summary>
    public bool FollowsEmitter { get; init; }

    public Spread Lifetime { get; init; } = 1;
    public Spread Speed { get; init; }

    /// <summary>Its width.</summary>
    public Spread Size { get; init; } = 0.2f;

    /// <summary>Its height over its width.</summary>
    public float Aspect { get; init; } = 1;

    /// <summary>Degrees at birth.</summary>
    public Spread Angle { get; init; }

    /// <summary>Degrees a second.</summary>
    public Spread Spin { get; init; }

    /// <summary>Acceleration downwards; a negative one makes smoke rise.</summary>
    public float Gravity { get; init; }

    /// <summary>The rate at which speed decays. Without gravity a particle gets as far as its speed over this.</summary>
    public float Drag { get; init; }

    /// <summary>How far it drifts from side to side, as snow and paper do.</summary>
    public float Wander { get; init; }

    /// <summary>Each particle takes one of these.</summary>
    public ImmutableArray<Color> Colors { get; init; } = [Color.White];

    /// <summary>Multiplies its colour from birth at 0 to death at 1. By default it fades out towards the end.</summary>
    public Gradient ColorOverLife { get; init; } = FadeOut;

    /// <summary>Multiplies its size from birth at 0 to death at 1.</summary>
    public Curve? SizeOverLife { get; init; }

    public ParticleFacing Facing { get; init; }

    /// <summary>Facing its flight, it is longer by the way it covers in so many seconds.</summary>
    public float Stretch { get; init; }

    /// <summary>See <see cref="ParticleTextures"/>. Null gives plain rectangles.</summary>
    public Texture? Texture { get; init; } = Texture.SoftDisc;

    /// <summary>Shows through what is in front of it, so that the ground does not cut a flash in half.</summary>
    public bool AlwaysOnTop { get; init; }

    /// <inheritdoc cref="Material.Order"/>
    public int Order { get; init; }
}
