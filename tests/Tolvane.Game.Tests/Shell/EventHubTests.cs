/*
 * Checks how event handlers are kept when they change during a firing or are added from many
 * threads at once.
 */
namespace Tolvane.Game.Tests;

public class EventHubTests
{
    [Fact]
    public void AFiringKeepsItsHandlersAndUnsubscribingTakesTheLastOfEquals() => Fresh.Run(() =>
    {
        string heard = "";
        void A() => heard += "A";
        void B() => heard += "B";
        void Swap()
        {
            EventManager.OnMain.Unsubscribe(Swap);
            EventManager.OnMain.Unsubscribe(A);
            EventManager.OnMain.Subscribe(B);
        }

        // The first firing goes through the list as it began and gives ABA. Meanwhile Swap removes
        // itself and the later A and appends B, which leaves A, B, B for the second.
        foreach (var handler in new EventManager.GenericAction[] { Swap, A, B, A }) EventManager.OnMain.Subscribe(handler);
        EventManager.FireMain();
        heard += " ";
        EventManager.FireMain();
        Assert.Equal("ABA ABB", heard);
    });

    [Fact]
    public void SubscriptionsFromSeveralThreadsAreAllKept()
    {
        var hubEvent = new HubEvent<Action>();
        Parallel.For(0, 20000, _ => hubEvent.Subscribe(static () => { }));
        Assert.Equal(20000, hubEvent.HandlerCount);
    }
}
