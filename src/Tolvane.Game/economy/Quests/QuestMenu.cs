namespace Tolvane.Game;

/// <summary>A banner over the main menu that recalls the running quest for a few seconds.</summary>
public sealed class QuestMenu : Menu
{
    const float ShownFor = 5;

    public static readonly Template<QuestMenu> Template = new(() =>
    {
        var menu = new QuestMenu();
        return Ui.Layer(menu, Motion.Slide(0, 60, delay: 0.4f), Ui.Safe(
            Ui.Panel(Ui.Row(
                Ui.Icon(Icons.Quest, 56),
                Ui.Column(4, Ui.Heading(null, 19).Leading().Bind(out menu.TxtQuest), QuestProgress.Build()).Grow()))
                .With(new CanvasGroup { BlocksPointer = false })
                .Prefer(width: Ui.DialogWidth).Anchor(Spot.Top).Margin(new Edges(16, Ui.TopBar + 4, 16))));
    });

    public LocText TxtQuest = null!;

    public void TweenOut() => Close();

    protected override void OnEnable()
    {
        EventManager.OnPlay.Listen(this, Deactivate);
        EventManager.OnAr.Listen(this, _ => Deactivate());
        EventManager.OnInventory.Listen(this, _ => TweenOut());
        EventManager.OnStakes.Listen(this, TweenOut);
    }

    protected override void OnStart()
    {
        if (QuestTracker.IsActive()) TxtQuest.SetKeyVars(QuestTracker.TextKey, QuestTracker.Status());
        StartRoutine(Leave());
    }

    IEnumerator<Wait> Leave()
    {
        yield return Wait.RealSeconds(ShownFor);
        TweenOut();
    }
}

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
