namespace Tolvane.Game;

/// <summary>Offers the feedback form, and keeps the developers' hot keys quiet while it is open.</summary>
public sealed class FeedbackManager : Component
{
    DebugInput? dbgInput;
    bool dbgInputInit;

    public static bool IsEnabled { get; private set; }

    public bool Enable { get; init; } = true;

    protected override void OnCreate()
    {
        IsEnabled = Enable;
        dbgInput = FindByTag(Tags.DebugInput)?.Find<DebugInput>();
        dbgInputInit = dbgInput is { Enabled: true };
    }

    protected override void OnEnable() => EventManager.OnFeedback.Listen(this, OnFeedback);

    void OnFeedback(FeedbackEventArgs e)
    {
        if (IsEnabled && e.State != FeedbackState.Submit) dbgInput?.Enabled = e.State == FeedbackState.Close && dbgInputInit;
    }
}
