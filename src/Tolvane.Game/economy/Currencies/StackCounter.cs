/*
 * Base of the pills that display how much the player owns of one kind. A subclass names the stack
 * through Kind and Owned and calls Build, which fills the three fields that the rest relies on, so
 * it has to run before the component is enabled. Enabling writes the count without a pulse; after
 * that, each consumable event of that kind writes it again with one.
 */
namespace Tolvane.Game;

/// <summary>Shows one of the player's stacks on a pill, and pulses when it changes.</summary>
public abstract class StackCounter : Component
{
    public TweenCollection TwnAmt = null!;
    public Label TxtOwned = null!;
    /// <summary>
    /// Also the spot that the icons of a CurrencyShower fly to.
    /// </summary>
    public Image ImgIcon = null!;

    public abstract Consume Kind { get; }

    protected abstract int Owned { get; }

    public void Refresh(bool animate)
    {
        TxtOwned.Text = $"{Owned}";
        if (animate) TwnAmt.RunTweenLoops();
    }

    protected override void OnEnable()
    {
        EventManager.OnConsumable.Listen(this, OnConsumable);
        Refresh(animate: false);
    }

    /// <param name="more">What a tap does; with null the counter only shows.</param>
    protected Node Build(Sprite icon, Action? more)
    {
        var pill = new Box(Palette.Glass, Corners.Pill) { Border = 2, BorderColor = Color.White.WithAlpha(0.3f) };
        var plus = new Box(Palette.Accent.Lighter(0.2f), Corners.Pill) { BottomColor = Palette.Accent, Lip = 2 };
        return new Node(GetType().Name,
            this,
            more is null ? null : new Button(more),
            more is null ? null : new SelectableFx(),
            new Node("Pill", pill).IgnoreLayout().Fill().Margin(new Edges(12, 4, 0, 4)),
            Ui.Icon(icon, 42).Bind(out ImgIcon),
            Ui.Value("", 22, Color.White).With(Motion.Pulse()).Bind(out TxtOwned).Bind(out TwnAmt).Grow(),
            more is null
                ? new Node("End").Size(8)
                : new Node("Plus", plus, Ui.Icon(Icons.Plus, 15)).Size(26, 27)
                    .Pad(new Edges(Bottom: 2)).Margin(new Edges(Right: 6)))
            .Row(3).Height(46).Prefer(width: 160);
    }

    void OnConsumable(ConsumableEventArgs e)
    {
        // Refresh reads Owned afresh and does not add up event amounts, so the text cannot drift
        // from the stack.
        if (e.Def.Id == Kind) Refresh(animate: true);
    }
}
