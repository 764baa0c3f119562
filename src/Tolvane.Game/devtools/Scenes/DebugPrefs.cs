/*
 * Carries out the presses of the preference editor. Most set handlers go through Set, which stores
 * the typed amount under each key it is given, and most reset handlers go through Reset, which
 * deletes keys. Both report through Output or OutputError, which write the same text to the page
 * and to the log. ClkLoadGame ends the editing by moving on to the loading scene.
 */
using System.Collections;

namespace Tolvane.Game;

/// <summary>Edits the stored preferences before the game has read them, and then starts it.</summary>
public sealed partial class DebugPrefs : Component
{
    static readonly string[] Boosters =
        [Keys.BoostEnergy1, Keys.BoostEnergy2, Keys.BoostEnergy3, Keys.BoostXp1, Keys.BoostXp2, Keys.BoostXp3];

    static readonly string[] Powerups = [Keys.PowGrowth, Keys.PowMagnet, Keys.PowPull, Keys.PowPush, Keys.PowSmoke];

    Label TxtOutput = null!;

    /// <summary>
    /// Exists as soon as the component does, so that the page can take it in while it is being
    /// built.
    /// </summary>
    public TextField IptAmount { get; } = new() { Color = Palette.Ink };
    /// <summary>
    /// White only until OnCreate takes the label's own colour. Output needs it to undo the colour
    /// that an error leaves behind.
    /// </summary>
    public Color ColNormal { get; private set; } = Color.White;
    public Color ColError { get; init; } = Palette.Danger;
    /// <summary>
    /// Stands for all the boosters: its Max is the amount that ClkSetAllMax stores under each of
    /// the six keys. DefPowerup does the same for the power-ups.
    /// </summary>
    public BuffDef DefBooster { get; init; } = Catalogue.Energy1;
    public CurrencyDef DefCoin { get; init; } = Catalogue.Coin;
    public CurrencyDef DefVireon { get; init; } = Catalogue.Vireon;
    public BuffDef DefPowerup { get; init; } = Catalogue.Growth;

    public void ClkResetAll()
    {
        Device.Prefs.DeleteAll();
        Output("Reset ALL preferences - please restart app to re-initialise settings");
        Util.Quit();
    }

    public void ClkResetAchievements()
    {
        if (!SocialManager.IsAuth) SignIn();
        else if (Device.Platform != Platform.Ios) Output("Resetting achievements is not supported on this platform");
    }

    public void ClkResetCloud()
    {
        // The order matters: the editor is turned away first, and a deletion needs a signed-in
        // user. When signed out, a press only starts the sign-in, and it takes another press to
        // delete.
        if (Util.IsStandaloneEditor)
        {
            Output("Cloud save is not supported on this platform");
        }
        else if (SocialManager.IsAuth)
        {
            SocialManager.DeleteSavegame();
            Output("Deleting cloud save...");
        }
        else
        {
            SignIn();
        }
    }

    public void ClkResetBoosters() => Reset("Reset boosters", Boosters);
    public void ClkResetChallenge() => Reset("Reset challenge mode", Keys.Challenge);
    public void ClkResetCoins() => Reset("Reset coins", Keys.Coins);
    public void ClkResetVireons() => Reset("Reset vireons", Keys.Vireons);
    public void ClkResetEnergy() => Reset("Reset energy", Keys.Energy, Keys.LastEnergy);
    public void ClkResetLevel() => Reset("Reset level", Keys.ProfileLvl);
    public void ClkResetPowerups() => Reset("Reset power-ups", Powerups);
    public void ClkResetTute() => Reset("Reset tutorial", Keys.TuteBowl, Keys.TuteEnergy);

    /// <summary>
    /// ProfileLvl is among the keys, so this takes the stored level away as well.
    /// </summary>
    public void ClkResetEquipment() => Reset("Reset equipment",
        Keys.AvatarEquip, Keys.AvatarOwned, Keys.BadgeEquip, Keys.BadgeOwned, Keys.BallEquip, Keys.BallOwned, Keys.ProfileLvl);

    public void ClkResetOptions() => Reset("Reset options",
        Keys.AutoSignIn, Keys.BonusV2, Keys.GpgsCrash, Keys.HighQuality, Keys.MuteMusic, Keys.MuteSfx, Keys.PromoRewards,
        Keys.StarterOwned, Keys.UserIdGen, Keys.WhatsNew, Loc.PlayerPrefKey, Prefs.NotifyRequest);

    public void ClkResetQuest()
    {
        // Dated one day back and kept, where ClkResetTimers deletes the key. The date goes through
        // EncryptDate, the form in which it is stored.
        Device.Prefs.SetString(Keys.LastQuest, Timer.EncryptDate(Device.UtcNow.AddDays(-1)));
        Reset("Reset active quest data and cooldown", Keys.QuestGoal, Keys.QuestProgress, Keys.QuestReward, Keys.QuestTarget);
    }

    public void ClkResetStats() => Reset("Reset all stats",
        Keys.StatChWin, Keys.StatDailyGift, Keys.StatGames, Keys.StatPromo,
        Keys.StatQuest, Keys.StatTime, Keys.StatVideoAd, Keys.StatVsWin);

    public void ClkResetTimers() => Reset("Reset all countdown timers",
        Keys.LastDaily, Keys.LastDailyId, Keys.LastFreeGift, Keys.LastQuest, Keys.LastMatch);

    public void ClkSetBoosters() => Set("all boosters", Boosters);
    public void ClkSetCoins() => Set("coins", Keys.Coins);
    public void ClkSetVireons() => Set("vireons", Keys.Vireons);
    public void ClkSetChallenge() => Set("challenge ID", Keys.Challenge);
    public void ClkSetPowerups() => Set("all power-ups", Powerups);
    public void ClkSetWinsCh() => Set("challenge wins", Keys.StatChWin);
    public void ClkSetWinsVs() => Set("versus wins", Keys.StatVsWin);
    public void ClkSetEnergy() => Set("energy", Keys.Energy);

    public void ClkSetLevel()
    {
        // A level may have a fraction, which is why this does not go through Set. Text such as NaN
        // parses as a float, so IsFinite has to turn it away.
        if (!float.TryParse(IptAmount.Text, out float level) || !float.IsFinite(level))
        {
            OutputError("Enter a float into the text field");
            return;
        }
        Stored.SetFloat(Keys.ProfileLvl, level);
        Output($"Set level to {level}");
    }

    public void ClkSetEquipment()
    {
        // Sets every bit, so each item counts as owned. The avatars' OwnedSize is the length for
        // badges and balls too.
        foreach (string key in (string[])[Keys.AvatarOwned, Keys.BadgeOwned, Keys.BallOwned])
            Stored.SetBits(key, new BitArray(Equipment<AvatarDef>.OwnedSize, defaultValue: true));
        Output("Purchased all equipment");
    }

    public void ClkSetAllMax()
    {
        // Works the page as a user would, by typing an amount and pressing the button. The
        // handlers' messages replace one another until the last line here, and the field is left
        // at 100.
        Enter(DefBooster.Max, ClkSetBoosters);
        Enter(DefCoin.Max, ClkSetCoins);
        Enter(DefVireon.Max, ClkSetVireons);
        Enter(1000, ClkSetChallenge);
        ClkSetEquipment();
        Enter(100, ClkSetLevel);
        Enter(DefPowerup.Max, ClkSetPowerups);
        Enter(400, ClkSetWinsCh);
        Enter(100, ClkSetWinsVs);
        Output("Set ALL variables to max");

        // The text must be in the field before the press, because the handler reads its amount
        // from there.
        void Enter(int amount, Action press)
        {
            IptAmount.Text = $"{amount}";
            press();
        }
    }

    public void ClkLoadGame()
    {
        Output("Loading game...");
        Scenes.Load(LoadingScene.Scene.Name);
    }

    protected override void OnCreate()
    {
        (ColNormal, TxtOutput.Text) = (TxtOutput.Color, "");
        SocialManager.Init();
    }

    void SignIn()
    {
        SocialManager.Authenticate();
        Output("Authenticating user");
    }

    /// <summary>
    /// Deletes the keys instead of storing zero, so a later read finds no value at all.
    /// </summary>
    void Reset(string message, params ReadOnlySpan<string> keys)
    {
        foreach (string key in keys) Device.Prefs.Delete(key);
        Output(message);
    }

    /// <summary>
    /// Parses before it stores, so a bad amount leaves every key as it was. Empty text, 1.5 and
    /// numbers beyond the range of an int are refused, while -5 is accepted.
    /// </summary>
    void Set(string what, params ReadOnlySpan<string> keys)
    {
        if (!int.TryParse(IptAmount.Text, out int amount))
        {
            OutputError("Enter an integer into the text field");
            return;
        }
        foreach (string key in keys) Stored.SetInt(key, amount);
        Output($"Set {what} to {amount}");
    }

    void Output(string text)
    {
        (TxtOutput.Color, TxtOutput.Text) = (ColNormal, text);
        Log.Info(text);
    }

    void OutputError(string text)
    {
        (TxtOutput.Color, TxtOutput.Text) = (ColError, text);
        Log.Error(text);
    }
}
