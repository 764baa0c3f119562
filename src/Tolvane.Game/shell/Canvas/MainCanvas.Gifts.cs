/*
 * Opens the menus for gifts, promos, quests and revives when the event hub asks for them.
 * ListenForGifts is called from OnEnable and ties each event to a method that spawns a template
 * under the canvas and passes on the payload, if there is one.
 */
namespace Tolvane.Game;

// Gifts, quests and offers.
public sealed partial class MainCanvas
{
    void ListenForGifts()
    {
        EventManager.OnGifts.Listen(this, InstanceGiftsMenu);
        EventManager.OnGiftWon.Listen(this, InstanceGiftWonMenu);
        EventManager.OnPromo.Listen(this, InstancePromoMenu);
        EventManager.OnQuestMenu.Listen(this, ShowQuestMenu);
        EventManager.OnReviveOffer.Listen(this, InstanceReviveMenu);
    }

    void InstanceGiftsMenu(GiftsEventArgs e) => GiftsMenu.Template.Spawn(Node).SetPage(e.Page);

    void InstanceGiftWonMenu(GiftWonEventArgs e) => GiftWonMenu.Template.Spawn(Node).Set(e.Icon);

    void InstancePromoMenu(PromoEventArgs e) => PromoMenu.Template.Spawn(Node).Populate(e.Items);

    void InstanceQuestMenu() => QuestMenu.Template.Spawn(Node);

    void InstanceReviveMenu() => ReviveMenu.Template.Spawn(Node);

    void ShowQuestMenu()
    {
        // A quest request is dropped silently without a valid server time or an unfinished active
        // quest.
        if (ServerTime.IsValid() && QuestTracker.IsActive() && !QuestTracker.IsComplete()) InstanceQuestMenu();
    }
}
