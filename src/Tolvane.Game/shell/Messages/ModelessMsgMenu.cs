namespace Tolvane.Game;

/// <summary>A hint on a banner. It blocks nothing, and stays until the hub is told to close it.</summary>
public sealed class ModelessMsgMenu : Menu
{
    public static readonly Template<ModelessMsgMenu> Template = new(() =>
    {
        var menu = new ModelessMsgMenu();
        return Ui.Layer(menu, Motion.Slide(0, 60), Ui.Safe(
            Ui.Panel(Ui.Row(Ui.Icon(Icons.Tutorial, 48), Ui.Heading(null, 20).Bind(out menu.TxtBody).Grow()))
                .With(new CanvasGroup { BlocksPointer = false })
                .Prefer(width: Ui.DialogWidth).Margin(new Edges(12, Top: 82, 12))
                // In a wide window the middle would hide the far end of the green.
                .ByShape(wide: hint => hint.Anchor(Spot.TopLeft), tall: hint => hint.Anchor(Spot.Top))));
    });

    public Label TxtBody = null!;

    public ModelessMsgId Id { get; private set; }

    public void SetId(ModelessMsgId id) => Id = id;
    public void SetText(string? body) => TxtBody.ShowText(body);
    public void SetKeys(string? body) => TxtBody.ShowKey(body);

    protected override void OnEnable() => EventManager.OnModelessMsg.Listen(this, OnModelessMsg);

    void OnModelessMsg(ModelessMsgEventArgs e)
    {
        if (!e.Open && (e.Id == ModelessMsgId.All || e.Id == Id)) Close();
    }
}
