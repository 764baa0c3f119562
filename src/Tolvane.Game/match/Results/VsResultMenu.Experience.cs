/*
 * Shows the experience that a match has earned. DisplayXp notes the level and progress from
 * before, fills in the texts, has the award settled, and starts CrtAnimateXp with both ends of the
 * climb, so the bar only catches up with a profile that has already changed. Each level gained
 * passes through Celebrate, which updates the title and star and lists the unlocks.
 */
namespace Tolvane.Game;

// The experience panel: the bar fills level by level, and each new level adds what it unlocks.
public sealed partial class VsResultMenu
{
    public const string KeyXp = "ConXpB";

    /// <summary>Seconds for the bar's run through one level.</summary>
    public const float TimeXp = 1;

    public Template<UnlockItem> PfbUnlock { get; init; } = UnlockItem.Template;

    public void DisplayXp()
    {
        // To be read before SettleXp: after it both ends of the climb would be the same, and the
        // bar would stand still.
        var (preLvl, preProg) = (Profile.Level, Profile.LevelProg);
        ImgAvatar.Sprite = Inventory.Avatars.GetActiveDefinition().Icon;
        TxtName.Text = SocialManager.GetUsername();
        ShowLevel(preLvl);
        ShowProgress(preLvl, preProg);
        LocXp.SetKeyVars(KeyXp, prize.Xp, Profile.GetXpBonStr());
        TxtCoins.Text = $"{CoinReward}";
        OfferMultiplier();

        Awards.SettleXp();
        LogWrap.LogFormat(LogCat.Game,
            "Added {0} XP, Curr Level={1}, LevelProg={2}, LevelReal={3:0.00}, XpReq={4}, XpRem={5}",
            prize.Xp, Profile.Level, Profile.LevelProg, Profile.LevelReal,
            Profile.GetXpReqCurr(), Profile.GetXpRemCurr());

        // The list has its room from the start, so that the buttons below it do not move under the pointer.
        var levelsReached = Enumerable.Range(preLvl + 1, Profile.Level - preLvl);
        // From level 4 to 6 the range is 5 and 6. With no level gained it is empty, the sum is 0
        // and the list stays hidden.
        int unlocks = levelsReached.Sum(level => Profile.GetUnlocks(level).Count);
        // Two unlocks take 40 + 2 * 83 = 206. Five are held to 3.5 rows, 330.5, and the half row
        // hints that there is more to scroll to.
        PnlUnlocks.Shown(unlocks > 0).Prefer(height: UnlocksHeading + Math.Min(unlocks, 3.5f) * UnlockHeight);

        TwnResults.Node.Active = true;
        TwnResults.RunTweenIns();
        StartRoutine(CrtAnimateXp(TwnResults.GetMaxInTime(), preLvl, preProg, Profile.Level, Profile.LevelProg));
    }

    IEnumerator<Wait> CrtAnimateXp(float startAfter, int preLvl, float preProg, int postLvl, float postProg)
    {
        ImgBg.Enabled = true;
        yield return Wait.Seconds(startAfter);

        // Closing becomes possible once the panel is in, before the bar has run. The experience is
        // settled by then, so leaving early costs only the show.
        BtnCloseBg.Interactable = true;
        AudioWrap.Play(AudCat.Sfx, AudXpGain, AudXpGain.Clip, loop: true);
        if (postLvl > preLvl)
        {
            MainMenu.LevelledUp = true;
            EventManager.FireLevelUp(new(postLvl));
        }

        // From level 4 at 0.6 to level 6 at 0.2 the bar runs 0.6 to 1, 0 to 1 and 0 to 0.2, a
        // second each. Without a new level it is one run between the two progress values.
        for (int level = preLvl; level <= postLvl; level++)
        {
            float from = level == preLvl ? preProg : 0, to = level == postLvl ? postProg : 1;
            for (float elapsed = 0; elapsed < TimeXp; elapsed += Time.Delta)
            {
                ShowProgress(level, Maths.Lerp(from, to, elapsed / TimeXp));
                yield return Wait.Frame;
            }
            // The loop's last frame falls short of the full time, so the exact end is set here.
            ShowProgress(level, to);
            if (level < postLvl) Celebrate(level + 1);
        }
        yield return Wait.For(AudioWrap.FadeOut(AudXpGain, 1, 0.7f, 3));
    }

    void ShowLevel(int level)
    {
        LocLevel.SetKeyVars(Profile.KeyLevelPrefix, level);
        TxtStar.Text = $"{level}";
    }

    void ShowProgress(int level, float progress)
    {
        int required = Profile.GetXpReq(level);
        SldXp.Value = progress;
        // Cut down, not rounded: 0.999 of 200 shows as 199, so the count does not look full before
        // it is.
        TxtProg.Text = $"{(int)(progress * required)}/{required}";
    }

    void Celebrate(int level)
    {
        ShowLevel(level);
        AddUnlocks(level);
        AudioWrap.Play(AudCat.Sfx, AudResult, Sounds.LevelUp);
        LocTitle.SetKey("ResultLevelUp");
        (ImgTitle.Color, PnlGlory.Active) = (Palette.Gold, true);
        foreach (var pulse in TwnLevelUp) pulse.RunTweenLoops();
    }

    void AddUnlocks(int level)
    {
        // Each unlock pops in 0.1 after the one before. The gift goes with the first, and stays
        // for a level that unlocks nothing.
        foreach (var (i, unlock) in Profile.GetUnlocks(level).Index())
        {
            PfbUnlock.Build().With(Motion.Pop(delay: 0.1f * i)).Spawn(TfmItems).Get<UnlockItem>().Set(unlock);
            PnlWrapped.Active = false;
        }
        StartRoutine(Util.ScrollAfter(2, ScbItems, 0));
    }
}
