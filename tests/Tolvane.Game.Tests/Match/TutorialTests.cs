/*
 * Plays the tutorial from a first run and checks which steps show, what is saved and what is
 * reported. The functions given to Tester.Play run one after another, and each starts from what
 * the one before it saved. That is how the tests tell a tutorial that is finished from one that
 * has to begin again.
 */
namespace Tolvane.Game.Tests;

public class TutorialTests
{
    static readonly Launch FirstRun = new() { Scene = "Main" };
    /// <summary>
    /// Too weak a throw to win with, so a match played with it is lost to the computer.
    /// </summary>
    static readonly Shot Feeble = new(0, 1.2f);

    [Fact]
    public void AFirstRunIsLedThroughAndEvenALossCompletesIt() => Tester.Play(
        FirstRun,
        player =>
        {
            player.WaitForMyTurn();
            player.Run(0.6);
            var finger = player.WaitFor<TutorialBowl>().ImgFinger;
            Assert.True(player.Sees("TuteBowlThrow") && !player.Sees("MainMenu"));
            // The finger has to point at the ball: the ball's place on the screen must lie within
            // the finger's bounds, widened by 30 on each side.
            Assert.True(finger.Enabled && finger.UiRect.ScreenBounds.Expanded(30)
                .Contains(Camera.Main!.WorldToScreen(player.Balls[0].Node.Position).AsVector2()));

            player.Aim(Feeble);
            player.WaitUntilGone("TuteBowlThrow");
            Assert.True(player.Sees("TuteBowlSwing") && !finger.Enabled);
            player.TapMeter();
            player.WaitUntilGone("TuteBowlSwing");
            player.WaitFor("TurnOppCaps");
            Assert.EndsWith("Level 1", player.TextOf("TurnMenu"));

            player.WaitFor("TutePow");
            player.Tap("Growth", within: "PowerupFan");
            player.WaitUntilGone("TutePow");
            Assert.Equal(Spid.AI, player.PlayMatch(() => Feeble));

            player.Tap("Continue");
            player.WaitFor("PermMic");
            player.TapOnToMainMenu();
            Assert.True(player.WaitFor<MainMenu>().IsRunning);
            // The loss still moves the player on to challenge 2 and level 2, and the Growth used
            // in the match is gone.
            Assert.Equal((2, 10, 2, 0), (Challenge.Num, Inventory.Coins.Owned, Profile.Level, Inventory.Growths.Owned));
            Assert.Equal("start, 0, 1, 2, 3, 4, 5, 6, complete", ReportedSteps());
        },
        replay =>
        {
            replay.Tap("Options");
            replay.Tap("Tutorial");
            replay.Throw(Feeble);
            replay.WaitForMyTurn();
            // In the replay the power-up step is shown although the player owns no Growth.
            Assert.True(replay.Sees("TutePow") && Inventory.Growths.Owned == 0);

            replay.Tap("Pause");
            replay.Tap("PauseQuit");
            replay.WaitUntilGone("TutePow");
            replay.TapOnToMainMenu(button => Assert.NotEqual("Ok", button));
            // The first run's reports come earlier in the same list, so only its end is compared.
            Assert.EndsWith("start, 0, 1, 2, 3, skip, complete", ReportedSteps());
        });

    [Fact]
    public void QuittingInTheMiddleStartsItAgainButQuittingOnTheResultDoesNot() => Tester.Play(
        FirstRun,
        player => player.Throw(Feeble),
        again =>
        {
            // The first run stopped after one throw with its match unfinished, so the tutorial
            // starts from its first step.
            again.WaitFor("TuteBowlThrow");
            again.Tap("Pause");
            // Nothing more is tapped after quitting, so the run ends on the result. That already
            // counts as completing the tutorial.
            again.Tap("PauseQuit");
        },
        afterwards =>
        {
            afterwards.Tap("ModeChallenge");
            afterwards.Tap("2", within: "Map");
            afterwards.WaitForMyTurn();
            Assert.Empty(afterwards.World.FindAll<TutorialBowl>());
        });

    /// <summary>
    /// Keeps what follows the last dot or equals sign of each tutorial line: a line ending in "=3"
    /// gives 3.
    /// </summary>
    static string ReportedSteps() => string.Join(", ", Analytics.Reported()
        .Where(line => line.StartsWith("tutorial.", StringComparison.Ordinal))
        .Select(line => line.Split('.', '=')[^1]));
}
