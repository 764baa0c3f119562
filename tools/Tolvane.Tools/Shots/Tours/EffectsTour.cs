/*
 * Plays effects in a studio and lays the frames out in sheets, one row for each effect. Frames
 * shows an effect, steps the game to each moment, takes the picture and removes the effect; Sheet
 * then joins the finished rows. Play must set the player and the studio first, since Frames uses
 * both.
 */
namespace Tolvane.Tools;

/// <summary>Every effect as a row of frames from its start to its end.</summary>
sealed class EffectsTour : Tour
{
    const float AtBowl = 0.15f, OnGround = 0.02f;

    /// <summary>
    /// Shares of the seconds given to Frames: 0.5 of 1.2 s is 0.60 s. They must rise, because the
    /// game is only stepped forward.
    /// </summary>
    static readonly float[] Moments = [0.05f, 0.12f, 0.22f, 0.35f, 0.5f, 0.7f, 0.9f];

    Tester player = null!;
    Studio studio = null!;

    public override WindowSize[] Shapes => [Landscape];

    protected override Launch Launch => Saves.Returning();

    protected override void Play(Tester tester)
    {
        (player, studio) = (tester, new Studio());
        // The jack is never removed, so it stands in the later sheets too.
        studio.Show(Models.Jack.Build(), AtBowl);
        Sheet("bowls",
            Frames(Vfx.BallAuraLoc, OnGround, 1.2f, span: 2), Frames(Vfx.BallAuraOpp, OnGround, 1.2f, span: 2),
            Frames(Vfx.BallDrag, AtBowl, 1, span: 2), Frames(Vfx.BallThrow, AtBowl, 0.6f, span: 3),
            Frames(Vfx.BallHit, AtBowl, 0.6f, span: 2), Frames(Vfx.JackSpawn, OnGround, 1, span: 5));
        Sheet("markers",
            Frames(Vfx.JackMarker, 1 + AtBowl, 1, span: 2.5f), Frames(Vfx.LeadRing, OnGround, 1, span: 3),
            Frames(Vfx.CoinSparkle, 0.25f, 0.7f, span: 3), Frames(Vfx.VireonSparkle, 0.25f, 0.7f, span: 3));
        Sheet("landings",
            Frames(Vfx.GrowthLanding, AtBowl, 1.6f, span: 3.5f), Frames(Vfx.MagnetLanding, AtBowl, 1.1f, span: 3.5f),
            Frames(Vfx.PullLanding, AtBowl, 1.2f, span: 3.5f), Frames(Vfx.PushLanding, AtBowl, 0.8f, span: 3.5f),
            Frames(Vfx.SmokeLanding, AtBowl, 2, span: 7), Frames(Vfx.SmokeClearing, AtBowl, 0.7f, span: 7));
        Sheet("results",
            Frames(Vfx.Confetti, 0, 3, span: 7), Frames(Vfx.Firework, 1.2f, 1.5f, span: 6),
            Frames(Vfx.EmojiWon[0], 1, 2.3f, span: 4), Frames(Vfx.EmojiWon[2], 1, 2.3f, span: 4),
            Frames(Vfx.EmojiLost[0], 1, 2.3f, span: 4));
    }

    /// <summary>
    /// One column for each moment keeps an effect's frames on one row.
    /// </summary>
    void Sheet(string name, params (string, Texture)[][] rows) =>
        Save(name, ContactSheet.Of([.. rows.SelectMany(row => row)], Moments.Length));

    (string, Texture)[] Frames(Template effect, float height, float seconds, float span)
    {
        var node = studio.Show(effect.Build(), height);
        double start = Time.Now;
        (string, Texture)[] frames = [.. Moments.Select(moment =>
        {
            while (Time.Now < start + moment * seconds) player.Step();
            // The camera looks higher for wide or raised effects: a span of 6 at height 1.2 gives
            // 0.6 + 0.6 = 1.2.
            return ($"{node.Name} {moment * seconds:0.00} s", studio.Picture(240, span, height: 0.1f * span + height / 2));
        })];
        // Removed at once, so that it is not in the next effect's first frame.
        node.DestroyNow();
        return frames;
    }
}
