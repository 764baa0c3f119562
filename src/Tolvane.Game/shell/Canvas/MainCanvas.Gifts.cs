namespace Tolvane.Game;

// Gifts, quests and offers.
public sealed partial class MainCanvas
{
    void ListenForGifts()
    {
        Opens(EventManager.OnReviveOffer, ReviveMenu.Template);
        EventManager.OnGifts.Listen(this, e => GiftsMenu.Template.Spawn(Node).SetPage(e.Page));
        EventManager.OnGiftWon.Listen(this, e => GiftWonMenu.Template.Spawn(Node).Set(e.Icon));
        EventManager.OnPromo.Listen(this, e => PromoMenu.Template.Spawn(Node).Populate(e.Items));
        EventManager.OnQuestMenu.Listen(this, ShowQuestMenu);
    }

    void ShowQuestMenu()
    {
        if (ServerTime.IsValid() && QuestTracker.IsActive() && !QuestTracker.IsComplete()) QuestMenu.Template.Spawn(Node);
    }
}
