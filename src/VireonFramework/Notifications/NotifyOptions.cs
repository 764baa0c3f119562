namespace Vireon;

public sealed class ChannelOptions
{
    public const string ChannelDefaultId = "Channel0";

    public string Id { get; set; } = ChannelDefaultId;
    public string Name { get; set; } = "Default Channel";
    public string Desc { get; set; } = "General notifications";
}

public sealed class NotifyOptions
{
    /// <summary>Drops the notification if it would come outside the daily window of <see cref="Notify"/>.</summary>
    public bool LimitHours { get; set; }

    public string ChannelId { get; set; } = ChannelOptions.ChannelDefaultId;
    public string IconSmall { get; set; } = "anp_diamond";

    /// <summary>A desktop shows one picture: this one, if it is given.</summary>
    public string? IconLarge { get; set; }

    public Color? Col { get; set; }
}
