using System.Globalization;

namespace Tolvane.Game;

/// <summary>The player's level and experience, and every number of the game that follows from them.</summary>
public static partial class Profile
{
    public const int LevelMax = 100;
    public const int LevelMaxAbs = 100;
    public const string KeyLevelPrefix = "Lvl";

    const int CoinBaseWin = 5;
    const int CoinInc = 5;
    const int XpReqBase = 1000;
    const int XpReqInc = 100;
    const int XpLoseBase = 100;
    const int XpWinBase = 1500;
    const int DivCollect = 8;

    /// <summary>The level, plus the share of its experience that is already earned.</summary>
    public static float LevelReal { get; private set; } = 1;

    /// <summary>The bonus of the experience boost in effect, as a fraction. It lasts until the next restart.</summary>
    public static float XpBoost { get; private set; }

    public static int Level => (int)LevelReal;
    public static float LevelProg => LevelReal % 1;

    public static void Init()
    {
        LevelReal = Stored.GetFloat(Keys.ProfileLvl, 1);
        if (!IsValidLevel(LevelReal))
        {
            LogWrap.LogError($"The stored level {LevelReal} is impossible; starting from level 1.");
            LevelReal = 1;
        }
        EventManager.OnConsumable.Subscribe(OnConsumable);
        EventManager.OnRestart.Subscribe(OnRestart);
        EventManager.OnQuit.Subscribe(Store);
    }

    public static void Store() => Stored.SetFloat(Keys.ProfileLvl, LevelReal);

    public static bool IsValidLevel(float levelReal) => levelReal is >= 1 and < LevelMaxAbs + 1;

    /// <summary>Takes over a level from another device if it is the higher one.</summary>
    public static void Merge(float p)
    {
        if (IsValidLevel(p)) LevelReal = Math.Max(p, LevelReal);
    }

    public static void AddXp(int xp)
    {
        for (int rem = GetXpRemCurr(); xp >= rem; rem = GetXpRemCurr())
        {
            if (Level >= LevelMax) return;
            LevelReal = Level + 1;
            xp -= rem;
        }

        // Points are read back by truncating, so a share that was rounded down would show one too few.
        int required = GetXpReqCurr(), missing = GetXpRemCurr() - xp;
        LevelReal = Level + (float)(required - missing) / required;
        while (GetXpRemCurr() > missing) LevelReal = MathF.BitIncrement(LevelReal);
    }

    public static int GetXpReq(int lvl) => XpReqInc * lvl + XpReqBase;
    public static int GetXpReqCurr() => GetXpReq(Level);
    public static int GetXpRem(int lvl, float progress) => GetXpReq(lvl) - (int)(GetXpReq(lvl) * progress);
    public static int GetXpRemCurr() => GetXpRem(Level, LevelProg);

    public static float GetXpBon() => Inventory.Balls.GetActiveDefinition().XpMul + XpBoost;
    public static string GetXpBonStr() => BonusText(GetXpBon());
    public static bool IsXpBoostActive() => XpBoost > 0;
    public static int GetXpRew(bool win) => ScaleToMode(win ? XpWinBase : XpLoseBase);
    public static int GetXpRewBon(bool win) => ScaleToMode((int)(GetXpBon() * GetXpRew(win)));
    public static int GetXpRewTot(bool win) => GetXpRew(win) + GetXpRewBon(win);

    public static float GetCoinBon() => Inventory.Balls.GetActiveDefinition().CoinMul;
    public static float GetCoinMult() => GetCoinBon() + 1;
    public static string GetCoinBonStr() => BonusText(GetCoinBon());
    public static int GetCoinRew(int lvl) => Math.Max(CoinBaseWin, ScaleToMode(CoinInc * lvl + CoinBaseWin));
    public static int GetCoinRewBon(int lvl) => ScaleToMode((int)(GetCoinBon() * GetCoinRew(lvl)));
    public static int GetCoinRewTot(int lvl) => GetCoinRew(lvl) + GetCoinRewBon(lvl);
    public static int GetCoinRewCurr() => GetCoinRew(Level);
    public static int GetCoinRewTotCurr() => GetCoinRewTot(Level);

    /// <summary>The strength of the computer thrower, 1 to 100.</summary>
    public static int GetAiLvl() =>
        Challenge.IsPlayingVersus() ? Challenge.GetPlaying().MetaVal
        : Device.Rooms.InRoom && BowlsRoom.GetStakes() > 0 ? LevelMax
        : Level;

    public static float GetDiff() => GetAiLvl() / (float)LevelMax;

    internal static string BonusText(float fraction) => (fraction * 100).ToString("+0\\%", CultureInfo.InvariantCulture);

    // Collect levels are short and pay coins of their own, so the match itself pays less.
    static int ScaleToMode(int amt) => Challenge.IsPlayingCollect() && Settings.IsAction ? amt / DivCollect : amt;

    static void OnConsumable(ConsumableEventArgs e)
    {
        if (e.Def.IsXpBoost() && e.Amount < 0) SetXpBoost(e.Def.Id);
    }

    static void SetXpBoost(Consume kind)
    {
        switch (kind)
        {
            case Consume.Xp1: XpBoost = 0.25f; break;
            case Consume.Xp2: XpBoost = 0.5f; break;
            case Consume.Xp3: XpBoost = 1; break;
            default: LogWrap.LogError($"Invalid consumable applied to player's XP boost: {kind}"); break;
        }
    }

    static void OnRestart()
    {
        XpBoost = 0;
        Store();
    }
}
