namespace Tolvane.Game.Tests;

/// <summary>
/// The screens that the other legibility tests do not reach, each opened in every language at a wide, a tall and the
/// narrowest window.
/// </summary>
public class FitTests
{
    public static readonly TheoryData<int, int> Shapes = new() { { 1280, 720 }, { 540, 960 }, { 450, 720 } };

    [Theory]
    [MemberData(nameof(Shapes))]
    public void EveryMessageBannerAndOverlayFits(int width, int height) => Tester.Play(
        Saves.Returning(level: 19, coins: 1234567) with { Screen = (width, height), Platform = Platform.Ios },
        player =>
        {
            (string Title, string Body)[] boxes =
            [
                ("Err", "ErrStore"), ("Err", "ErrPurchUn"), ("Store", "Success"), ("Store", "RestoreT"), ("Err", "RestoreF"),
                ("Err", "ErrServices"), ("Err", "ErrOcc"), ("Err", "ErrCon"), ("Err", "VsFull"), ("Err", "ErrClaimed"),
                ("ShortTitle", "ShortBody"), ("ChWin", "ChEnd"), ("TuteTitle", "TuteEnergy"), ("TuteTitle", "PermMic"),
            ];
            (ModelessMsgId, string)[] banners =
            [
                (ModelessMsgId.TuteBowlThrow, TutorialBowl.KeyBowlThrow), (ModelessMsgId.TuteBowlSwing, TutorialBowl.KeyBowlSwing),
                (ModelessMsgId.TutePow, TutorialBowl.KeyPow),
            ];
            BuffDef[] buffs = [.. ((Consumable<BuffDef>[])[Inventory.Energy1, Inventory.Energy2, Inventory.Energy3, Inventory.Xp1,
                Inventory.Xp2, Inventory.Xp3, Inventory.Growths, Inventory.Magnets, Inventory.Pulls, Inventory.Pushes])
                .Select(buff => buff.Def)];

            foreach (var language in VireonManager.Settings.Langs)
            {
                Loc.SetLanguage(language);
                foreach (var (title, body) in boxes)
                    Look(player, () => EventManager.FireModalMsg(new(Localised: true, title, body, Icon: Shop.MsgErrIcon)));
                foreach (var buff in buffs)
                    Look(player, () => EventManager.FireModalMsg(new(Localised: true, buff.Name, buff.Info,
                        Icon: new(buff.IconHd, -110, 210, 100, 100, shrinkTop: 85, above: true))));
                foreach (var item in (ShopItem[])[ShopItem.starter, ShopItem.pow0, ShopItem.boost0, ShopItem.pow0_sale])
                    Look(player, () => Shop.DisplayInfo(item));
                foreach (var (id, key) in banners)
                    Look(player, () => EventManager.FireModelessMsg(new(Localised: true, key, id, Open: true)));
                foreach (string? key in (string?[])[null, FeedbackMenu.KeySubmit, FeedbackMenu.KeyDone, SignInOut.KeyWait])
                    Look(player, () => EventManager.FireWait(new(Enable: true, "fit", key)));
                foreach (string key in (string[])[NotifyManager.KeyGift, NotifyManager.KeyMatch, NotifyManager.KeyQuest])
                    Look(player, () => Notify.I!.Schedule(1, key, new()), seconds: 2);
            }
        });

    /// <summary>Opens what <paramref name="open"/> brings, checks each menu that is new, and removes them again.</summary>
    static void Look(Tester player, Action open, double seconds = 1)
    {
        var before = player.World.FindAll<Menu>().ToHashSet();
        open();
        player.Run(seconds);
        var opened = player.World.FindAll<Menu>().Where(menu => !before.Contains(menu)).ToList();
        Assert.NotEmpty(opened);
        foreach (var menu in opened) player.AssertLegible(menu);
        foreach (var menu in opened) menu.Deactivate();
        player.Step();
    }
}
