namespace Tolvane.Game;

/// <summary>
/// Tells the player that progress is not reaching the disk, and what to do about it. The game goes on trying at every
/// save, so once is enough until one has worked again.
/// </summary>
static class UnsavedNotice
{
    static bool failing, told;

    public static void Init() => Device.Prefs.Flushed += OnFlushed;

    static void OnFlushed(bool saved)
    {
        failing = !saved;
        if (saved) told = false;
        else if (!told && !App.IsQuitting) World.Current.Post(Tell);
    }

    // A frame later, so that whatever was saving has done its own showing first.
    static void Tell()
    {
        if (told || !failing || FindByTag(Tags.MainCanvas) is null) return;
        told = true;
        EventManager.FireModalMsg(new(Localised: true, "UnsavedTitle", "UnsavedBody", Icon: Shop.MsgErrIcon));
    }
}
