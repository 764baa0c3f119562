namespace Tolvane.Game;

/// <summary>The quest's bar with its reward at the end. It is not to be seen while there is no quest.</summary>
sealed class QuestProgress : Component
{
    readonly CanvasGroup fade = new();
    Slider bar = null!;
    Label reward = null!;
    int shownReward;

    public static Node Build()
    {
        var progress = new QuestProgress();
        return Ui.Row(6,
            Ui.Bar(Palette.Gold).Bind(out progress.bar).Grow(),
            Ui.Price(Currency.Coin, 0).Bind(out progress.reward)).With(progress, progress.fade);
    }

    protected override void OnUpdate()
    {
        fade.Alpha = QuestTracker.IsActive() ? 1 : 0;
        if (!QuestTracker.IsActive()) return;
        bar.Value = (float)QuestTracker.Progress / QuestTracker.Target;
        if (shownReward != QuestTracker.RewardAmt) reward.Text = $"{shownReward = QuestTracker.RewardAmt}";
    }
}
