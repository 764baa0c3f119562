namespace Tolvane.Tools;

sealed class PickerTour : Tour
{
    protected override Launch Launch => Saves.Returning(level: 12, challenge: 7, coins: 480);

    protected override void Play(Tester player)
    {
        player.Tap("ModeChallenge");
        Shoot("current");
        player.Tap("Next");
        Shoot("next");
    }
}
