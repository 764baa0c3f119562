namespace Tolvane.Tools;

/// <summary>
/// The ball's camera through the throws that ask most of it, a frame every tenth of a second from the release: it
/// has to come away from the aiming view past the avatars' heads, and see the ball wherever it runs, even back to
/// the mat between and behind the two of them.
/// </summary>
sealed class ChaseTour : Tour
{
    static readonly CS Jack = new(ChRsc.Jack, new(0, 0, 2), Vector3.Zero);

    static readonly (string Name, CS[] Spawns, Shot Shot)[] Throws =
    [
        ("1-straight", [Jack], Shot.To(Jack.Pos)),

        // Out to the right-hand kerb, off a post and the kerb again, and back to the feet of the right-hand avatar.
        ("2-wide-back", [Jack, new(ChRsc.ObsBall, new(3, 0, -10.6f), Vector3.Zero)], new(28, 3.5f)),
        ("3-short", [Jack], new(-8, 1.1f)),
        ("4-past", [Jack with { Pos = new(-1.5f, 0, -12) }], new(-6, 3.2f)),
    ];

    static readonly double[] Moments = [.. Enumerable.Range(0, 31).Select(tenth => tenth / 10.0)];

    protected override Launch Launch => Saves.Returning(level: 5, challenge: 7);

    protected override void Play(Tester player)
    {
        foreach (var (name, spawns, shot) in Throws)
        {
            player.StartLevel(new CL(ChType.Versus, 50, GuttersOn: true, spawns));
            player.Aim(shot);

            // As a tap in the meter's middle would throw it, so that the ball goes where the table says.
            Guide.Find()!.Throw(swing: 0);
            Film(name, Moments);
            player.LeaveMatch();
        }
    }
}
