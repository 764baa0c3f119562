/*
 * Sells one kind of consumable and, if it is a booster, lets the player use it. Set ties the card
 * to its stack and draws what stays the same, while RefreshLabels redraws the count and decides
 * which buttons work. ClkBuy and ClkUse do not touch the labels themselves: the card redraws when
 * OnConsumable is raised or when its page is shown again.
 */
namespace Tolvane.Game;

/// <summary>The card of a booster or a power-up, bought one at a time. A booster is also used from here.</summary>
public sealed class BuffItem : Component
{
    public static readonly Template<BuffItem> Template = new(() =>
    {
        var card = new BuffItem();
        return Ui.Card(new Node("Row",
            Ui.Showcase(Palette.Purple, Ui.Icon(null, 86).Bind(out card.ImgIcon)).Bind(out card.ground)
                .Named("Info").Width(110).With(
                new Button(card.ClkInfo),
                new SelectableFx(),
                Ui.Disc(Palette.Primary, 24, Ui.Icon(Icons.Info, 14)).IgnoreLayout().Anchor(Spot.TopLeft).Margin(4),
                Ui.Pill(Palette.Ink, Ui.Value("", 18, Color.White).With(card.twnOwned).Bind(out card.TxtOwned)).Pad(9, 1)
                    .IgnoreLayout().Anchor(Spot.BottomRight).Margin(4)),
            Ui.Column(2,
                Ui.Heading(null, 20).Leading().OneLine().Bind(out card.LocName),
                Ui.Text(null, 14, Palette.Muted).Leading().Bind(out card.locInfo).Grow(),
                Ui.EvenRow(
                    Ui.Button("InvUse", Palette.Primary, card.ClkUse, Ui.Caption("InvUse", 19).OneLine())
                        .Bind(out card.BtnUse),
                    Ui.Button("Buy", Palette.Accent, card.ClkBuy, Ui.Row(4,
                        Ui.Icon(null, 26).Bind(out card.ImgCurr),
                        Ui.Value("", 20, Color.White).Embossed().Bind(out card.TxtCost))).Bind(out card.BtnBuy))).Grow())
            .Row(Ui.Gap, Align.Stretch).Grow()).Pad(new Edges(7, 7, 9, 10)).MinSize(height: 126).With(card);
    });

    public Image ImgIcon = null!;
    public LocText LocName = null!;
    public Label TxtOwned = null!;
    public Button BtnBuy = null!;
    public Button BtnUse = null!;
    public Label TxtCost = null!;
    public Image ImgCurr = null!;
    /// <summary>
    /// Template attaches this to the label of the count, so running it pulses the number and not
    /// the whole card.
    /// </summary>
    readonly TweenCollection twnOwned = Motion.Pulse();
    Box ground = null!;
    LocText locInfo = null!;

    public Consumable<BuffDef> Con { get; private set; } = null!;
    public BuffDef Def => Con.Def;

    /// <summary>
    /// Searched for among the nodes above at each use, so buying and using work only while the card
    /// lies inside an InventoryMenu.
    /// </summary>
    InventoryMenu Menu => Node.FindAbove<InventoryMenu>()!;

    public void Set(Consumable<BuffDef> con)
    {
        // Stored first, because Def is read through Con in all that follows.
        Con = con;
        (Node.Name, ImgIcon.Sprite) = ($"{Def.Id}", Def.Icon);
        (ImgCurr.Sprite, TxtCost.Text) = (Inventory.GetIcon(Def.Curr), $"{Def.Cost}");
        LocName.SetKey(Def.Name);
        locInfo.SetKey(Def.Info);
        BtnUse.Node.Active = Def.IsBooster();

        // Energy boosts are amber and experience boosts teal. What is neither, such as a power-up,
        // falls through to purple.
        var color = Def.IsEnergyBoost() ? Palette.Amber : Def.IsXpBoost() ? Palette.Teal : Palette.Purple;
        (ground.Color, ground.BottomColor) = (color.Lighter(0.62f), color.Lighter(0.35f));
        RefreshLabels();
    }

    public void RefreshLabels()
    {
        TxtOwned.Text = $"{Con.Owned}";
        // Buying stops at the limit: with a Max of 5, the button works at 4 owned and is off at 5.
        BtnBuy.Interactable = Con.Owned < Def.Max;
        // An energy boost is wasted on full energy, and an experience boost while one is already
        // running. A power-up also lands in the second case, which does not matter because Set
        // hides its use button.
        bool wouldBeWasted = Def.IsEnergyBoost() ? EnergyManager.IsFull() : Profile.IsXpBoostActive();
        BtnUse.Interactable = Con.Owned > 0 && !wouldBeWasted;
    }

    public void ClkBuy()
    {
        // When the currency is short, Pay opens the store and returns false, and nothing is added.
        if (Menu.Pay(Def.Curr, Def.Cost)) Con.Add(1);
    }

    public void ClkUse()
    {
        // The sound depends on the result, so a refused use stays silent.
        if (Inventory.UseBoost(Def.Id, 1)) Menu.Play(Sounds.Reward);
    }

    public void ClkInfo() => EventManager.FireModalMsg(new(Localised: true, Def.Name, Def.Info,
        Icon: new(Def.IconHd, -110, 210, 100, 100, shrinkTop: 85, above: true)));

    // A hidden page hears nothing, so it catches up when it is shown.
    protected override void OnEnable()
    {
        EventManager.OnConsumable.Listen(this, OnConsumable);
        // FillBuffs spawns a card before it calls Set, so the card may be enabled while it has no
        // stack yet.
        if (Con is not null) RefreshLabels();
    }

    // Energy that comes back by itself, or a pack from the store above this menu, changes what may be done here too.
    void OnConsumable(ConsumableEventArgs e)
    {
        // Redrawn for other consumables too: a boost that fills the energy must turn off the use
        // button on the other energy cards. Only the card whose own stack changed pulses.
        RefreshLabels();
        if (e.Def == Def) twnOwned.RunTweenLoops();
    }
}
