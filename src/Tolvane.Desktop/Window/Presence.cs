namespace Tolvane.Desktop;

/// <summary>
/// Decides when the game counts as sent to the background: while it is minimised, and while the player is away at
/// a link that it opened. A click on another window only takes the focus.
/// </summary>
sealed class Presence(World world)
{
    /// <summary>How long a browser may take to come to the front.</summary>
    const double LinkSeconds = 10;

    double linkOpenedAt = double.NegativeInfinity;
    bool atLink;
    bool minimised;

    bool IsLinkFresh => world.Time.Uptime - linkOpenedAt < LinkSeconds;

    public void NoteLinkOpened() => linkOpenedAt = world.Time.Uptime;

    /// <summary>Once a frame.</summary>
    public void Update() => world.App.AwaitsBrowser = IsLinkFresh;

    public void SetFocus(bool focused)
    {
        if (focused == world.App.HasFocus) return;
        atLink = !focused && IsLinkFresh;
        linkOpenedAt = double.NegativeInfinity;
        world.App.HasFocus = focused;
        world.App.InBackground = minimised || atLink;
    }

    public void SetMinimised(bool value)
    {
        minimised = value;
        world.App.InBackground = minimised || atLink;
    }
}
