/*
 * Turns a plain button into a claim for a reward. Template spawns the button with its icon and
 * caption, a subclass is then added to the button's own node, and OnCreate sets the text, the
 * state and the click handler from GetTextKey and IsComplete. A click goes through ClkIncentive to
 * the subclass's Activate.
 */
namespace Tolvane.Game;

/// <summary>Makes a button lead to a reward. It is added to the button of a copy of <see cref="Template"/>.</summary>
public abstract class Incentive : Component
{
    /// <summary>Rewards in coins are rounded up to a multiple of this.</summary>
    public const int CoinRounding = 10;

    public static readonly Template Template = new(() =>
    {
        var entrance = Motion.Slide(-80, 0);
        // Scripted, so the slide waits for RunTweenIns, which lets Incentiviser bring the buttons
        // in one by one.
        entrance.InInit = TweenInit.Scripted;
        return Ui.Column(BuildButton()).Named("Incentive").With(entrance);
    });

    public Button BtnIncentive => Node.Get<Button>();
    public LocText LocIncentive => Node.FindBelow<LocText>()!;
    public Label TxtIncentive => LocIncentive.TxtLoc;
    public TweenCollection TwnText => LocIncentive.Node.Get<TweenCollection>();

    protected IncentiveImg Icon => Node.FindBelow<IncentiveImg>()!;

    public static Node BuildButton()
    {
        var highlight = new TweenCollection
        {
            LoopInit = TweenInit.Scripted,
            LoopColor = new([Color.White, Palette.Gold], 1),
        };
        var button = Ui.Tile("Claim", Palette.Purple, null, Ui.Row(
            Ui.Icon(null, 36).With(new IncentiveImg()),
            Ui.Caption(null, 20).OneLine().With(highlight).Grow()));
        button.Get<ButtonLook>().DisabledColor = Palette.Neutral;
        return button.Height(56);
    }

    public abstract string GetTextKey();

    /// <summary>Whether the reward can be had now.</summary>
    public abstract bool IsComplete();

    public abstract void Activate();

    public void ClkIncentive()
    {
        // Disabled before Activate, so that a second click on this button cannot claim while the
        // first is being handled.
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

    /// <summary>
    /// The source is the class name in lower case, Quest giving "quest", so renaming a subclass
    /// changes what listeners compare with.
    /// </summary>
    protected void FireReward() => EventManager.FireReward(new(GetType().Name.ToLowerInvariant()));

    protected void RunHighlight() => TwnText.RunTweenLoops();

    protected void StopHighlight()
    {
        TwnText.StopTweenLoops();
        // A loop may stop between white and gold, so the colour is put back by hand.
        TxtIncentive.Color = Color.White;
    }
}
