/*
 * Uses five power-ups one after another in the same turn, filming each at the same moments, and
 * then throws. Smoke has to come last, because the final pictures are of a throw into it and of
 * its clearing.
 */
namespace Tolvane.Tools;

/// <summary>Each power-up in a real match, from the avatar's throw to the end of the freeze.</summary>
sealed class PowerupsTour : Tour
{
    /// <summary>
    /// Seconds from the use of a power-up; the last has to be late enough to show the freeze over.
    /// </summary>
    static readonly double[] Moments = [0.5, 0.9, 1.2, 1.7, 2.3, 2.8, 3.02, 3.2, 3.45, 3.9, 4.8, 7];

    protected override Launch Launch => Saves.Returning(level: 5, challenge: 7);

    protected override void Play(Tester player)
    {
        player.StartLevel(5);
        player.Throw(Shot.To(new(-1.5f, 0, -3)));
        player.WaitForNextTurn();
        player.WaitForMyTurn();

        foreach (var kind in new[] { Consume.Push, Consume.Pull, Consume.Magnet, Consume.Growth, Consume.Smoke })
        {
            // The smoke is the computer's, so that the player's own throw goes into it.
            player.UsePowerup(kind, kind == Consume.Smoke ? Spid.AI : Versus.LocalId);
            Film(kind.ToString().ToLowerInvariant(), Moments);
        }

        player.Throw(Shot.To(Jack.Find()!.Node.Position));
        Shoot("into-smoke", afterSeconds: 1.2);
        player.WaitForNextTurn();
        Shoot("smoke-clears", afterSeconds: 0.15);
    }
}
