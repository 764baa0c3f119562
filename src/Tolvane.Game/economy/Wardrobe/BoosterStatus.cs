/*
 * Keeps two pills, energy and experience bonus, up to date. Refresh rewrites both, and runs when
 * the page is shown, when a booster is reported changed, and about once a second while energy is
 * below full. It needs the EnergyManager that OnCreate finds, for the time text.
 */
namespace Tolvane.Game;

/// <summary>Heads the boosters' page: the energy with the time to its next point, and the experience bonus.</summary>
public sealed class BoosterStatus : Component
{
    public const string KeyXpBonus = "ConXpI";

    public static readonly Template<BoosterStatus> Template = new(() =>
    {
        var status = new BoosterStatus();
        return Ui.EvenRow(
            Ui.Pill(Palette.Ink, Ui.Icon(Icons.Energy, 32),
                Ui.Value("", 20, Color.White).Named("EnergyStatus").Bind(out status.TxtEnergy)),
            Ui.Pill(Palette.Ink, Ui.Icon(Icons.Xp2, 32),
                Ui.Heading(null, 19, Color.White).OneLine().Bind(out status.LocStatusXp)))
            .Named(nameof(BoosterStatus)).Height(44).With(status);
    });

    public Label TxtEnergy = null!;
    public LocText LocStatusXp = null!;

    public EnergyManager EnergyMgr { get; private set; } = null!;
    public bool CountingDown { get; private set; }
    public float Counter { get; private set; }

    public void Refresh()
    {
        // Decides whether OnUpdate keeps ticking. Once energy is full the ticking stops, and only
        // OnEnable or a booster event can start it again.
        CountingDown = !EnergyManager.IsFull();
        TxtEnergy.Text = EnergyManager.IsActive() ? EnergyManager.GetCountString() + EnergyMgr.GetTimeString() : "-";
        TxtEnergy.Color = Inventory.EnergyStack.Owned <= 0 ? Palette.Danger.Lighter(0.15f) : Color.White;
        LocStatusXp.SetKeyVars(KeyXpBonus, Profile.GetXpBonStr());
    }

    protected override void OnCreate() => EnergyMgr = FindByTag(Tags.Inventory)!.Get<EnergyManager>();

    // Each time that its page is shown, since a ball chosen on another page changes the bonus.
    protected override void OnEnable()
    {
        EventManager.OnConsumable.Listen(this, OnConsumable);
        Refresh();
    }

    protected override void OnUpdate()
    {
        // The time is added only while counting down, since the first test ends the condition
        // early.
        if (!CountingDown || (Counter += Time.Delta) < 1) return;
        // Taking off 1 instead of resetting to 0 keeps the excess: at 1.02 the next second starts
        // from 0.02, so the ticks do not drift.
        Counter -= 1;
        Refresh();
    }

    void OnConsumable(ConsumableEventArgs e)
    {
        if (e.Def.IsBooster()) Refresh();
    }
}
