using Tolvane.Game;

namespace Tolvane.Testing;

public sealed partial class Tester
{
    /// <summary>Uses up the turns of a pairs round, peeking so as to find so many pairs and then no more.</summary>
    /// <returns>What was won.</returns>
    public List<Gift> PlayPairs(int pairs)
    {
        var tab = WaitFor<GiftsTabMatch>();
        List<Gift> won = [];
        var first = tab.Items.FirstOrDefault(card => card.GiftDetails is not null && !card.Btn.Interactable && tab.TurnsLeft % 2 == 1);
        while (tab.TurnsLeft > 0)
        {
            WaitUntil(() => tab.GridGrp.Interactable);
            bool wanted = won.Count < pairs;
            var card = tab.Items.First(card => card.Btn.Interactable && (first is null || (card.GiftDetails == first.GiftDetails) == wanted));
            Tap(card.Node);
            WaitUntil(() => !tab.IsPicking);
            Step(2);
            if (first is not null && wanted)
            {
                won.Add(card.GiftDetails!);
                Tap("GiftTake");
            }
            first = first is null ? card : null;
        }
        return won;
    }

    /// <summary>Waits until the money that is on its way has been credited.</summary>
    public void WaitForShowers()
    {
        Run(1);
        WaitUntil(() => !World.FindAll<CurrencyShower>().Any(shower => shower.IsAddingCurrency));
    }
}
