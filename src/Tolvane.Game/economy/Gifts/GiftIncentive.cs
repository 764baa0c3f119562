/*
 * Lets an incentive button open the gift centre at a given page: Activate only fires an event with
 * that page, and the two subclasses supply page, text key and availability.
 */
namespace Tolvane.Game;

/// <summary>After a match, a button that leads to a page of the gift centre.</summary>
public abstract class GiftIncentive(GiftsPage page, string textKey) : Incentive
{
    public override string GetTextKey() => textKey;

    public override void Activate() => EventManager.FireGifts(new(page));

    protected override void OnCreate()
    {
        base.OnCreate();
        Icon.Set(IncentImg.Gift);
    }
}

public sealed class DailyGift() : GiftIncentive(GiftsPage.Daily, "GiftDaily")
{
    public static bool IsAvailable() => GiftsTabDaily.IsAvailable();

    /// <summary>
    /// Complete means that a gift can be claimed now, not that it has been.
    /// </summary>
    public override bool IsComplete() => IsAvailable();
}

public sealed class MatchAndWin() : GiftIncentive(GiftsPage.Match, "GiftMatch")
{
    public static bool IsAvailable() => GiftsTabMatch.IsAvailable();

    public override bool IsComplete() => IsAvailable();
}
