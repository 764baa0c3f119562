/*
 * Sells one more ball through two buttons, a video or vireons. PayAd only starts the video; its
 * end comes back through the hub to OnVideoEnd, which calls Grant on success. Deliver fires the
 * revive event, which Revive counts, so that no second offer comes before a restart.
 */
namespace Tolvane.Game;

/// <summary>Offers one more ball for vireons or a video. Closing it without paying ends the match.</summary>
public sealed class ReviveMenu() : LastChanceMenu(AnalyticsManager.RewRevive, [ShopItem.vireon0])
{
    public static readonly Template<ReviveMenu> Template = new(() =>
    {
        // The cost is set here because the price on the pay button is built from it below.
        var menu = new ReviveMenu { VireonCost = 3 };
        return Ui.Dialog(menu, "ReviveTitle", Palette.Pink,
                Ui.Showcase(Palette.Pink,
                    Ui.Row(Ui.Icon(Icons.Ball, 100), Ui.Value("+1", 56, Palette.Gold).Outlined()).Mirrors(false)),
                Ui.Text("ReviveBody", 20),
                Ui.EvenRow(
                    Ui.Button("InvWatch", Palette.Purple, menu.PayAd, Icons.Video).Bind(out menu.BtnAd),
                    Ui.Button("RevivePay", Palette.Accent, menu.PayVireon,
                        Ui.Price(Currency.Vireon, menu.VireonCost, Color.White))).Height(62),
                Ui.Button("NoThanks", Palette.Neutral, menu.Close))
            .With(menu.AudSrc, Purse())
            .Tagged(Tags.Revive);
    });

    public Button BtnAd = null!;

    public void PayAd() => PlayAd();

    public void PlayAd()
    {
        // Readiness is asked again at the press, since the answer from OnCreate may be out of
        // date.
        BtnAd.Interactable = AdManager.IsVideoReady(AdManager.VideoReviveId);
        if (BtnAd.Interactable) AdManager.ShowVideo(AdManager.VideoReviveId);
        else LogWrap.LogError("Ad could not be played - was not ready");
    }

    protected override void Deliver() => EventManager.FireRevive();

    protected override void OnCreate()
    {
        base.OnCreate();
        // Where videos are not supported, vireons are the only way to pay.
        BtnAd.Node.Active = AdManager.IsSupported();
        BtnAd.Interactable = AdManager.IsVideoReady(AdManager.VideoReviveId);
    }

    protected override void OnEnable()
    {
        base.OnEnable();
        EventManager.OnVideoEnd.Listen(this, OnVideoEnd);
    }

    void OnVideoEnd(VideoEndEventArgs e)
    {
        // Failed and Skipped grant nothing.
        if (e.Result == VideoResult.Succeeded) Grant();
    }
}
