namespace Tolvane.Game;

/// <summary>The sounds of one avatar. Many share their clips and differ in pitch.</summary>
public sealed class AvatarAudio : Asset
{
    public float Pitch { get; init; } = 1;
    public float HitsVol { get; init; } = 1;
    public float JumpsVol { get; init; } = 1;
    public float KnockoutsVol { get; init; } = 1;
    public float ShieldVol { get; init; } = 1;
    public float StepsVol { get; init; } = 1;
    public float VictoriesVol { get; init; } = 1;

    public required Sound[] Hits { get; init; }

    /// <summary>Happy calls: a cheer, a greeting, the effort of a throw.</summary>
    public required Sound[] Jumps { get; init; }

    /// <summary>Unhappy calls.</summary>
    public required Sound[] Knockouts { get; init; }

    /// <summary>The steps play in order instead of at random.</summary>
    public bool StepsSequential { get; init; }

    public required Sound[] Steps { get; init; }

    /// <summary>Laughter.</summary>
    public required Sound[] Victories { get; init; }
}
