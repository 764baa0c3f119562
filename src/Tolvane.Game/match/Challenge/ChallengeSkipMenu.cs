/*
 * Builds the dialog that offers to skip a level for vireons. Paying and closing are inherited from
 * LastChanceMenu; this class supplies the looks, the price and what is delivered. The template
 * binds the button and the label, and OnCreate then fills in the price.
 */
namespace Tolvane.Game;

/// <summary>Offers to count an often lost level as won, for vireons. Closing it ends the match either way.</summary>
public sealed class ChallengeSkipMenu()
    : LastChanceMenu(AnalyticsManager.RewSkipLvl, [ShopItem.vireon0, ShopItem.vireon1_sale])
{
    /// <summary>
    /// Challenge.Num is read while the dialog is built, and nothing in this class updates the
    /// stone's number afterwards.
    /// </summary>
    public static readonly Template<ChallengeSkipMenu> Template = new(() =>
    {
        // The price is set only here; the label starts empty and takes its text from VireonCost.
        var menu = new ChallengeSkipMenu { VireonCost = 10 };
        return Ui.Dialog(menu, "SkipTitle", Palette.Purple,
                Ui.Well(Ui.Row(14,
                    Stone(Challenge.Num, Palette.Neutral),
                    Ui.Icon(Icons.Skip, 44, Palette.Purple).With(Motion.Breathe(1.2f)),
                    Ui.Stack(Ui.Rays(170, Palette.Gold), Ui.Icon(Icons.Trophy, 96))).Mirrors(false)).Pad(16),
                Ui.Text("SkipBody", 20),
                Ui.Button("SkipPay", Palette.Accent, menu.PayVireon, Ui.Row(
                    Ui.Caption("SkipPay", 25),
                    Ui.Pill(Palette.Glass,
                        Ui.Icon(Icons.Vireon, 28),
                        Ui.Value("", 22, Color.White).Bind(out menu.TxtVireonCost))))
                    .Bind(out menu.BtnVireon).Height(68),
                Ui.Button("NoThanks", Palette.Neutral, menu.Close).Tagged(Tags.Skip))
            .With(menu.AudSrc, Purse());
    });

    public Button BtnVireon = null!;
    public Label TxtVireonCost = null!;

    /// <summary>
    /// Only raises the event. Progress is not touched here, so the skip takes effect through
    /// whoever listens.
    /// </summary>
    protected override void Deliver() => EventManager.FireChallengeSkip();

    protected override void OnCreate()
    {
        base.OnCreate();
        TxtVireonCost.Text = $"{VireonCost}";
    }

    static Node Stone(int number, Color color) =>
        new Node("Level", new Box(color.Lighter(0.16f), Corners.Pill) { BottomColor = color, Lip = 6, Border = 4 },
            Ui.Value($"{number}", 34).Outlined().Offset(0, 3)).Size(88, 92);
}
