/*
 * Collects a summary and a description and sends them with some details of the system. The send
 * button calls Activate, which turns back blank fields with a pulse and otherwise calls Submit.
 * Submit raises the wait overlay, announces the submission and sends; the reply arrives in OnSent,
 * which lowers the overlay and either closes the form or shows an error.
 */
namespace Tolvane.Game;

/// <summary>The form in which the player reports a fault or a wish.</summary>
public sealed class FeedbackMenu : BackMenu
{
    /// <summary>
    /// Ties the request that opens the wait overlay to the one that closes it.
    /// </summary>
    public const string WaitId = "FbkWait";
    public const string KeySubmit = "FbkSubmit";
    public const string KeyDone = "FbkDone";

    public static readonly Template<FeedbackMenu> Template = new(() =>
    {
        var menu = new FeedbackMenu();
        return Ui.Dialog(menu, "Feedback", Palette.Purple,
            Ui.Showcase(Palette.Purple, Ui.Row(12, Ui.Icon(Icons.Megaphone, 72), Ui.Heading("FbkInfo", 18).Leading().Grow())),
            Field("FbkSummary", menu.IptSumm, menu.TwnSumm).Height(52),
            Field("FbkDescription", menu.IptDesc, menu.TwnDesc).Height(170),
            Ui.Text("FbkDetails", 15, Palette.Muted),
            Ui.Button("FbkSend", Palette.Accent, menu.Activate, Icons.Chat));
    });

    public TextField IptSumm { get; } = new() { Limit = PlatformLimits.Summary, Color = Palette.Ink };
    public TextField IptDesc { get; } = new() { Limit = PlatformLimits.Description, Color = Palette.Ink, MultiLine = true };
    public TweenCollection TwnSumm { get; } = Warning();
    public TweenCollection TwnDesc { get; } = Warning();
    public bool IsSubmitting { get; private set; }

    public void Activate()
    {
        // Both fields are tested before either pulses, so that two blank ones are pointed out
        // together. Text of spaces alone counts as blank.
        var (noSummary, noDescription) = (string.IsNullOrWhiteSpace(IptSumm.Text), string.IsNullOrWhiteSpace(IptDesc.Text));
        if (noSummary) TwnSumm.RunTweenLoops();
        if (noDescription) TwnDesc.RunTweenLoops();
        if (!noSummary && !noDescription) Submit();
    }

    public void Submit()
    {
        // Keeps a second tap from sending the same report twice while the first is under way.
        if (IsSubmitting || IsClosing) return;
        // Set before the events, because their handlers run inside the Fire calls and may already
        // look at it.
        IsSubmitting = true;
        EventManager.FireWait(new(Enable: true, WaitId, KeySubmit));
        EventManager.FireFeedback(new(FeedbackState.Submit));
        Device.Games.SendFeedback(new(IptSumm.Text, IptDesc.Text, new()
        {
            ["Platform.Version"] = $"{Device.Platform}.{Settings.VersionStr}",
            ["System"] = Device.OsDescription,
            ["Language"] = Loc.LangString,
        }), (_, sent) => OnSent(sent));
    }

    public override void Deactivate()
    {
        // Fired however the form goes, sent or not, because FeedbackManager restores the hot keys
        // on it.
        EventManager.FireFeedback(new(FeedbackState.Close));
        base.Deactivate();
    }

    // After a failure the form stays as it is, so that nothing has to be typed again.
    void OnSent(bool sent)
    {
        // Lowered first, so that the player can send again after a failure.
        IsSubmitting = false;
        // A success changes the overlay's text and keeps it for a second; a failure takes it down
        // without delay, making way for the error box.
        EventManager.FireWait(sent ? new(Enable: false, WaitId, KeyDone, DeactivateDelay: 1) : new(Enable: false, WaitId));
        if (!sent) EventManager.FireModalMsg(new(Localised: true, "Err", "ErrServices", Icon: Shop.MsgErrIcon));
        else if (!IsDestroyed) Close();
    }

    static TweenCollection Warning()
    {
        var pulse = Motion.Pulse();
        pulse.LoopScale = new(1, 1.06f, 0.3f, Curve.ThereAndBack);
        return pulse;
    }

    static Node Field(string key, TextField field, TweenCollection warning) =>
        Ui.Field(key, field, Ui.Text(key, 20, Palette.Muted)).With(warning);
}
