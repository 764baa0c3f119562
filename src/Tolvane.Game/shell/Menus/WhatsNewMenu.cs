namespace Tolvane.Game;

/// <summary>Added to a message box, it has the box tell what this version brings.</summary>
public sealed class WhatsNewMenu : Component
{
    /// <summary>The version that the text is about. Any other has nothing to announce.</summary>
    public const int WnVersion = 12;

    public const string KeyTitle = "WhatsNew";
    public const string KeyBody = "WhatsNewInfo";

    /// <summary>Whether to show the message. It notes the version, so the answer is yes only once.</summary>
    public static bool IsNew()
    {
        bool isNew = Settings.Version == WnVersion && GetPlayedVersion() != WnVersion && Loc.Get(KeyBody) != Loc.NotFound;
        SetPlayedVersion(Settings.Version);
        return isNew;
    }

    public static int GetPlayedVersion() => Stored.GetInt(Keys.WhatsNew);

    public static void SetPlayedVersion(int version) => Stored.SetInt(Keys.WhatsNew, version);

    protected override void OnStart()
    {
        var box = Node.Get<ModalMsgMenu>();
        box.SetKeys(KeyTitle, KeyBody);
        box.SetIcon(new(Icons.Gift, 0, 210, 100, 100, shrinkTop: 85, above: true));
    }
}
