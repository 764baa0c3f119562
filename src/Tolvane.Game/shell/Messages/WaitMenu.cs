namespace Tolvane.Game;

/// <summary>Blocks the screen and the Back key until whoever opened it ends the wait, by the same id.</summary>
public sealed class WaitMenu : Menu
{
    public static readonly Template<WaitMenu> Template = new(() =>
    {
        var menu = new WaitMenu();
        return Ui.Overlay(menu,
            Ui.Panel(Ui.Column(14,
                Ui.Icon(Icons.Ball, 76).With(Motion.Spin(1.2f)),
                Ui.Heading("Wait").Bind(out menu.LocMsg))).Pad(new Edges(24, 26, 24, 30)).Width(280))
            .Tagged(Tags.WaitMenu);
    });

    public LocText LocMsg = null!;

    public string? Id { get; private set; }

    public void Set(string? id, string? locKey)
    {
        Id = id;
        if (!string.IsNullOrEmpty(locKey)) LocMsg.SetKey(locKey);
    }

    protected override void OnEnable() => EventManager.OnWait.Listen(this, OnWait);

    void OnWait(WaitEventArgs e)
    {
        if (e.Enable || e.Id != Id) return;
        Set(Id, e.LocKey);
        if (e.DeactivateDelay > 0) StartRoutine(DeactivateAfter(e.DeactivateDelay));
        else Deactivate();
    }

    // On real time: the options, and with them the feedback form, can be open while the game stands still.
    IEnumerator<Wait> DeactivateAfter(float delay)
    {
        yield return Wait.RealSeconds(delay);
        Deactivate();
    }
}
