/*
 * Shows the picture of the last match, saves it as a JPG on creation and hands both to ShareSheet
 * when the player shares. A reward set through SetReward becomes due with the first successful
 * share. It is paid after a short delay, or earlier if the menu is deactivated or the game quits;
 * all three ways meet in PayReward, where rewardDue lets only the first one pay.
 */
namespace Tolvane.Game;

/// <summary>Offers the picture that was taken at the end of the last match for sharing, sometimes for a reward.</summary>
public sealed class ShareMenu : BackMenu
{
    public const string ShareTags = "#Tolvane #LawnBowls";

    const int JpgQuality = 95;
    const float RewardDelay = 0.5f;

    public static readonly Template<ShareMenu> Template = new(() =>
    {
        var menu = new ShareMenu();
        menu.EvtBack = menu.ClkClose;
        return Ui.Dialog(menu, "Share", Palette.Purple,
            Ui.Showcase(Palette.Purple, ShareSheet.Snapshot(310, 260).Bind(out menu.CapPreview).Margin(0, 8)),
            Ui.Text("ShareInfo", 20),
            Ui.Pill(Palette.Well, Ui.Heading("ShareReward", 19), Ui.Price(Currency.Coin, 0).Bind(out menu.TxtReward))
                .Pad(18, 6).Aligned(Align.Centre).As(out menu.PnlReward),
            Ui.Button("Share", Palette.Accent, menu.ClkShare, Icons.Share).MinSize(220).Aligned(Align.Centre));
    });

    public Image CapPreview = null!;
    public Node PnlReward = null!;
    public Label TxtReward = null!;

    /// <summary>
    /// True from the share until the payment. Rewarded stays true after that, so sharing again
    /// opens the sheet but earns nothing more.
    /// </summary>
    bool rewardDue;

    public static string WebLink => Device.Settings.Links.Game;

    /// <summary>Null if there was no picture, or it could not be saved.</summary>
    public string? ImgPath { get; private set; }

    public int Reward { get; private set; }
    public bool Rewarded { get; private set; }

    /// <summary>Whether to offer a reward for sharing after this match: one time in five.</summary>
    public static bool IsAvailable() => Rand.Value <= 0.2f;

    /// <summary>
    /// Zero hides the reward line, and ClkShare then starts no payment.
    /// </summary>
    public void SetReward(int reward)
    {
        Reward = reward;
        PnlReward.Active = reward > 0;
        TxtReward.Text = $"{reward}";
    }

    public void ClkShare()
    {
        if (ImgPath is null)
        {
            EventManager.FireModalMsg(new(Localised: true, "Err", "ErrOcc"));
            ClkClose();
            return;
        }

        ShareSheet.Open(Node.Parent!, CapPreview.Sprite!, ImgPath, $"{Loc.Get("AppTitle")} {WebLink} {ShareTags}");
        if (Reward > 0 && !Rewarded) StartRoutine(RewardSoon());
        EventManager.FireShareSocial();
        EventManager.FireReward(new("share"));
    }

    public void ClkClose() => Close();

    public override void Deactivate()
    {
        // Pays first, so that closing the menu during the delay does not lose the reward.
        PayReward();
        base.Deactivate();
    }

    protected override void OnCreate()
    {
        base.OnCreate();
        // Without the camera, its CaptureImg or a texture, ImgPath stays null, and ClkShare
        // reports an error and closes instead of sharing.
        if (FindByTag(Tags.MainCamera)?.Find<CaptureImg>() is not { Tex: { } picture } capture) return;
        ShareSheet.Show(CapPreview, Sprite.FromTexture(picture));
        ImgPath = capture.SaveToJpg(picture, 0, JpgQuality);
    }

    // Leaving within the delay must not cost the player the reward.
    protected override void OnEnable() => EventManager.OnQuit.Listen(this, PayReward);

    IEnumerator<Wait> RewardSoon()
    {
        Rewarded = rewardDue = true;
        yield return Wait.Seconds(RewardDelay);
        PayReward();
    }

    void PayReward()
    {
        if (!rewardDue) return;
        // Cleared before the event goes out, so a call made while it is handled cannot pay twice.
        // The fifth below is a whole-number division: a reward of 12 gives 2.
        rewardDue = PnlReward.Active = false;
        EventManager.FireCoinShower(new(Reward, Reward / 5, UseMult: true));
    }
}
