using System.Collections.Immutable;

namespace Tolvane.Services;

public sealed record VideoSettings
{
    public VideoGameIds GameIds { get; set; } = new();

    /// <summary>The placements that have a video. One that is left out is never ready.</summary>
    public ImmutableArray<string> Placements { get; set; } = [];

    /// <summary>For trying the game against videos that are ready and then fail to play.</summary>
    public bool Fail { get; set; }
}

/// <summary>What each edition is called at the video service.</summary>
public sealed record VideoGameIds(string Ios = "", string Xiaomi = "", string Android = "");
