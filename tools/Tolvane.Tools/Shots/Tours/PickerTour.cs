/*
 * Opens the level picker at several points of the campaign, closing it each time before the
 * progress moves on.
 */
namespace Tolvane.Tools;

sealed class PickerTour : Tour
{
    protected override Launch Launch => Saves.Returning(level: 12, coins: 480);

    protected override void Play(Tester player)
    {
        foreach (int id in (int[])[1, 27, 49, 66, 82, 107, 499])
        {
            Challenge.Merge(id);
            player.Tap("ModeChallenge");
            // The id counts the levels beaten, so 499 shows "level-500".
            Shoot($"level-{id + 1:000}");
            player.Tap("Close");
        }
    }
}
