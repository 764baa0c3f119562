/*
 * Checks that balls and badges can be told apart by their pictures, and that one-shot effects show
 * particles and then remove themselves.
 */
using SkiaSharp;

namespace Tolvane.Game.Tests;

public sealed class BowlAndEffectTests
{
    [Fact]
    public void Every_ball_and_badge_has_a_material_and_an_icon_unlike_any_other() => Tester.Play(Saves.Returning(), _ =>
    {
        List<PricedDef> items = [.. Inventory.Balls.Defs, .. Inventory.Badges.Defs];
        var materials = items.Select(item => (item is BallDef ? BallDef.GetMat(item.Id) : BadgeDef.GetMat(item.Id))!.Texture!);
        var icons = items.Select(item => Texture.Paint(32, 32, canvas => item.Icon.Paint(canvas, SKRect.Create(32, 32))));

        // Pictures are compared by content: equal pixels and size give the same PNG and so the
        // same string. Materials and icons go into one set, so an icon may not match a material
        // either.
        Assert.Distinct(materials.Concat(icons).Select(picture => Convert.ToBase64String(picture.ToPng())));
    });

    [Fact]
    public void Effects_that_play_once_show_something_and_clear_up_after_themselves() =>
        Tester.Play(Saves.Returning(), player =>
    {
        Template[] effects =
        [
            Vfx.BallThrow, Vfx.BallHit, Vfx.JackSpawn, Vfx.CoinSparkle, Vfx.VireonSparkle, Vfx.Confetti, Vfx.Firework,
            Vfx.GrowthLanding, Vfx.MagnetLanding, Vfx.PullLanding, Vfx.PushLanding, Vfx.SmokeClearing, .. Vfx.EmojiWon,
            .. Vfx.EmojiLost,
        ];
        Node[] playing = [.. effects.Select(effect => effect.Spawn())];
        // The reward text is kept apart because it is checked only for its removal, not for
        // particles.
        var text = Vfx.RewardText.Spawn();

        player.Run(0.1);
        // A tenth of a second in, at least one emitter under each effect must have live particles.
        Assert.All(playing, node => Assert.Contains(node.FindAllBelow<ParticleEmitter>(), emitter => emitter.Count > 0));
        player.Run(4);
        Assert.All(playing.Append(text.Node), node => Assert.True(node.IsDestroyed, node.Name));
    });
}
