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

    // It comes over the main menu by itself, and shows the first time as the menus that a button opens do.
    protected override void OnCreate()
    {
        UnveilFirst();
    }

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
