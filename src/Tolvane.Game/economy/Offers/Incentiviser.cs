/*
 * Runs the reward step after a match as a routine. Select asks which incentives are available,
 * Spawn makes a button for each kind, and AddIncentive puts the matching component on it. Once the
 * buttons have been sent in, Spawn goes down a ranked list of offers and stops at the first that
 * applies.
 */
namespace Tolvane.Game;

public enum Incent { DailyGift = 200, MatchAndWin = 450, Offer = 500, Quest = 600 }

/// <summary>After a match: a button for each reward that is waiting, and then at most one offer.</summary>
public static class Incentiviser
{
    public const float IncentiveGap = 0.3f;

    public static List<Incent> Select()
    {
        List<Incent> kinds = [];
        if (Challenge.IsTutorial) return kinds;
        if (DailyGift.IsAvailable()) kinds.Add(Incent.DailyGift);
        if (MatchAndWin.IsAvailable()) kinds.Add(Incent.MatchAndWin);
        // This check can also write: with trusted time and no stored date, it starts the wait for
        // the first quest.
        if (Quest.IsAvailable()) kinds.Add(Incent.Quest);
        return kinds;
    }

    public static IEnumerator<Wait> Spawn(Node parent, Template pfbIncentive)
    {
        // All buttons exist before the first one slides in; three then take 0.9 seconds in all.
        var buttons = Select().ConvertAll(kind =>
        {
            var root = pfbIncentive.Spawn(parent);
            AddIncentive(root.FindBelow<Button>()!.Node, kind);
            return root.Get<TweenCollection>();
        });
        foreach (var button in buttons)
        {
            button.RunTweenIns();
            yield return Wait.Seconds(IncentiveGap);
        }

        // A promo comes even with buttons on screen, the later offers only without them.
        // IsAvailable must be asked first, because GetUnrewarded marks its pick as offered.
        if (Promo.IsAvailable()) EventManager.FirePromo(new([Promo.GetUnrewarded()]));
        else if (buttons.Count > 0) yield break;
        else if (Offer.IsAvailable()) Offer.Activate();
        else if (CompeteMenu.IsAvailable()) EventManager.FireCompete();
        else if (ShareMenu.IsAvailable()) EventManager.FireShare(new(Profile.GetCoinRewCurr() / 2));
    }

    static void AddIncentive(Node button, Incent kind)
    {
        switch (kind)
        {
            case Incent.DailyGift: button.Add<DailyGift>(); break;
            case Incent.MatchAndWin: button.Add<MatchAndWin>(); break;
            case Incent.Quest: button.Add<Quest>(); break;
            default: LogWrap.LogError($"Unhandled incentive type {kind}"); break;
        }
    }
}
