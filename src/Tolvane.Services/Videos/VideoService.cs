namespace Tolvane.Services;

public enum VideoEnding { Failed, Skipped, Finished }

/// <summary>Rewarded videos. The game itself supplies the reel, so nothing is fetched or tracked.</summary>
public sealed class VideoService(World world)
{
    public const string Version = "1.0";

    bool isInitialised;

    /// <summary>Once for each <see cref="Show"/>, with its placement.</summary>
    public event Action<string, VideoEnding>? Ended;

    public event Action<string>? Error;

    public static bool IsSupported => Device.Platform != Platform.Desktop;

    /// <summary>Plays a video, and passes on whether it was watched to its end.</summary>
    public Action<Action<bool>>? Reel { get; set; }

    public bool IsShowing { get; private set; }

    public void Initialise(string gameId)
    {
        isInitialised = IsSupported && gameId != "";
        if (!isInitialised) world.Post(() => Error?.Invoke($"The video service does not know the game '{gameId}'."));
    }

    public bool IsReady(string placement) =>
        isInitialised && Reel is not null && Device.Settings.Videos.Placements.Contains(placement);

    public void Show(string placement)
    {
        if (IsShowing || !IsReady(placement) || Device.Settings.Videos.Fail)
        {
            world.Post(() => Ended?.Invoke(placement, VideoEnding.Failed));
            return;
        }

        IsShowing = true;
        Reel!(watched => world.Post(() =>
        {
            IsShowing = false;
            Ended?.Invoke(placement, watched ? VideoEnding.Finished : VideoEnding.Skipped);
        }));
    }
}
