namespace Tolvane.Game;

public enum IncentImg { Coin, Gift, Video }

/// <summary>Makes a button lead to a reward. It is added to the button of a copy of <see cref="Template"/>.</summary>
public abstract class Incentive : Component
{
    /// <summary>Rewards in coins are rounded up to a multiple of this.</summary>
    public const int CoinRounding = 10;

    public static readonly Template Template = new(() =>
    {
        var entrance = Motion.Slide(-80, 0);
        entrance.InInit = TweenInit.Scripted;
        return Ui.Column(BuildButton()).Named("Incentive").With(entrance);
    });

    public Button BtnIncentive => Node.Get<Button>();
    public LocText LocIncentive => Node.FindBelow<LocText>()!;
    public Label TxtIncentive => LocIncentive.TxtLoc;
    public TweenCollection TwnText => LocIncentive.Node.Get<TweenCollection>();

    public static Node BuildButton()
    {
        var highlight = new TweenCollection { LoopInit = TweenInit.Scripted, LoopColor = new([Color.White, Palette.Gold], 1) };
        var button = Ui.Tile("Claim", Palette.Purple, null,
            Ui.Row(Ui.Icon(null, 36), Ui.Caption(null, 20).OneLine().With(highlight).Grow()));
        button.Get<ButtonLook>().DisabledColor = Palette.Neutral;
        return button.Height(56);
    }

    public abstract string GetTextKey();

    /// <summary>Whether the reward can be had now.</summary>
    public abstract bool IsComplete();

    public abstract void Activate();

    public void ClkIncentive()
    {
        BtnIncentive.Interactable = false;
        Activate();
    }

    protected override void OnCreate()
    {
        Node.Name = GetType().Name;
        LocIncentive.Key = GetTextKey();
        BtnIncentive.Interactable = IsComplete();
        BtnIncentive.Clicked += ClkIncentive;
    }

    protected void SetIcon(IncentImg image) => Node.FindBelow<Image>()!.Sprite =
        image switch { IncentImg.Coin => Icons.Coin, IncentImg.Gift => Icons.Gift, _ => Icons.Video };

    protected void FireReward() => EventManager.FireReward(new(GetType().Name.ToLowerInvariant()));

    protected void RunHighlight() => TwnText.RunTweenLoops();

    protected void StopHighlight()
    {
        TwnText.StopTweenLoops();
        TxtIncentive.Color = Color.White;
    }
}

/// <summary>An incentive that waits on trusted time. Its dates are stored as UTC, whatever the zone and the calendar.</summary>
public abstract class IncentiveTimed : Incentive
{
    public static bool IsValid() => ServerTime.IsValid();

    public static bool IsCooldownComplete(string key, int cooldown) =>
        IsValid() && GetLastActivation(key) is var last && last != DateTime.MinValue && CooldownRemaining(last, cooldown) == 0;

    public static int CooldownRemaining(DateTime lastActivation, int cooldown) =>
        (int)Math.Clamp(cooldown - (long)(ServerTime.Current - lastActivation).TotalSeconds, 0, int.MaxValue);

    public static DateTime GetLastActivation(string key) =>
        Device.Prefs.HasKey(Stored.CheckedDate(key)) ? Timer.DecryptDate(Device.Prefs.GetString(key)) : DateTime.MinValue;

    public static void SetLastActivation(string key, DateTime dt) => Device.Prefs.SetString(key, Timer.EncryptDate(dt));
}

/// <summary>Leads to a page of the gift centre.</summary>
public abstract class GiftIncentive(GiftsPage page, string textKey) : Incentive
{
    public override string GetTextKey() => textKey;

    public override void Activate() => EventManager.FireGifts(new(page));

    protected override void OnCreate()
    {
        base.OnCreate();
        SetIcon(IncentImg.Gift);
    }
}

public sealed class DailyGift() : GiftIncentive(GiftsPage.Daily, "GiftDaily")
{
    public static bool IsAvailable() => GiftsTabDaily.IsAvailable();

    public override bool IsComplete() => IsAvailable();
}

public sealed class MatchAndWin() : GiftIncentive(GiftsPage.Match, "GiftMatch")
{
    public static bool IsAvailable() => GiftsTabMatch.IsAvailable();

    public override bool IsComplete() => IsAvailable();
}
