/*
 * Shows the stakes, the search, the matched pair and a speaking mark, by firing events and
 * spawning screens directly. The steps share one world, so the coins that are taken for the
 * store's picture are given back before the search.
 */
namespace Tolvane.Tools;

sealed class MatchmakingTour : Tour
{
    protected override Launch Launch => Saves.Returning(level: 12, coins: 12_500);

    protected override void Play(Tester player)
    {
        EventManager.FireStakes();
        Shoot("stakes");

        // Too few coins for the ante leads to the store, over the stakes.
        Inventory.Coins.Subtract(5_000);
        // 12,500 coins less 5,000 leaves 7,500 here.
        player.Tap("StakesPlay");
        Shoot("stakes-store");
        player.Back();
        // The first Back closes the store, and this one the stakes under it.
        player.Back();
        Inventory.Coins.Add(5_000);

        // The screens alone, with no server behind them.
        MatchingMenu.Template.Spawn(MainCanvas.Scaler.Node);
        Shoot("search", afterSeconds: 8);
        Versus.SetOffline(GameMode.Arcade, chalId: 1, StakesMenu.Ante);
        Versus.Find().ShowMatched();
        Shoot("matched", afterSeconds: 2.2);
        player.WaitUntil(() => player.IsMyTurn);

        // The component is turned off below and its image on, so the mark shows with nobody
        // speaking.
        var voice = Device.Rooms.Objects.Spawn(Versus.RscPlayerVoice, Vector3.Zero, Quaternion.Identity)!.Node.Get<VoiceIcon>();
        player.AvatarOf(Versus.LocalId).SetupVoiceIcon();
        (voice.Enabled, voice.Img.Enabled) = (false, true);
        Shoot("speaking", afterSeconds: 2);
    }
}
