/*
 * Adds a "campaign" command that starts from a save with no level beaten, has CampaignRun play to
 * the end, and prints the matches that it took.
 */
namespace Tolvane.Tools;

sealed class CampaignTrial : Trial
{
    public CampaignTrial() : base("campaign", "Beat every level in turn, through the picker") => SetAction(_ => Play());

    static void Play() => Fresh.With(new Tester(Saves.Returning(challenge: 0)), player =>
    {
        var run = new CampaignRun(player);
        run.PlayToTheEnd();
        Console.WriteLine($"Beat all {Challenge.Id} levels in {run.Matches} matches, and reached player level {Profile.Level}.");
    });
}
