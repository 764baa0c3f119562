namespace Tolvane.Game;

/// <summary>The campaign: its table of levels, how far the player has come and which level is in play.</summary>
public static partial class Challenge
{
    public const int LevelSetSize = 50;

    /// <summary>A level of the campaign by its number. Several languages word it apart from the player's level.</summary>
    public const string KeyLevel = "Level";

    /// <summary>The first level is the tutorial.</summary>
    public const int TuteId = 0;

    /// <summary>Every so many levels there is a milestone.</summary>
    public const int Milestone = 5;

    // The progress came from another device, and the store is still behind it.
    static bool merged;

    /// <summary>A level's index is one less than its number.</summary>
    public static CL[] Levels { get; private set; } = [];

    /// <summary>The index of the first level not yet beaten; the table's length once all are.</summary>
    public static int Id { get; private set; }

    /// <summary>The index of the level in play, or last played.</summary>
    public static int Playing { get; private set; }

    public static int Num => Id + 1;
    public static bool Completed => Id >= Levels.Length;
    public static bool IsTutorial => IsMode && Playing == TuteId;

    static bool IsMode => Settings.Mode == GameMode.Challenge;

    public static void Init()
    {
        Levels =
        [
            .. InitToL0050(), .. InitToL0100(), .. InitToL0150(), .. InitToL0200(), .. InitToL0250(),
            .. InitToL0300(), .. InitToL0350(), .. InitToL0400(), .. InitToL0450(), .. InitToL0500(),
        ];
        Id = Stored.GetInt(Keys.Challenge);
        LogWrap.Log(LogCat.Game, $"Challenge ID from disk is {Id}");
        Id = Validate(Id);
        LogWrap.Log(LogCat.Game, $"Challenge ID after error checking is {Id}");
        EventManager.OnQuit.Subscribe(StoreMerged);
    }

    public static int Validate(int cid)
    {
        int valid = Math.Clamp(cid, 0, Levels.Length);
        if (valid != cid) LogWrap.LogError($"Invalid challenge ID {cid} has been set to {valid}");
        return valid;
    }

    /// <summary>Takes over another device's progress if it is further. The next win or the quit stores it.</summary>
    public static void Merge(int cid)
    {
        merged |= cid > Id;
        Id = Validate(Math.Max(cid, Id));
    }

    /// <summary>Moves the progress on, and says so, if this was the first level not yet beaten.</summary>
    public static bool LevelCompleted(int id)
    {
        if (id != Id) return false;
        Stored.SetInt(Keys.Challenge, ++Id);
        EventManager.FireChallengeProgress();
        LogWrap.Log(LogCat.Game, $"Player has progressed to challenge ID {Id}");
        return true;
    }

    public static void SetPlaying(int id)
    {
        Playing = Math.Clamp(id, 0, Levels.Length - 1);
        if (Playing != id)
            LogWrap.LogError($"Invalid level ID {id} set to be played in Challenge Mode - clamped to {Playing}");
    }

    public static CL GetPlaying() => Levels[Playing];
    public static bool IsPlayingCollect() => IsMode && GetPlaying().GameType == ChType.Collect;
    public static bool IsPlayingVersus() => IsMode && GetPlaying().GameType == ChType.Versus;
    public static bool IsPlayingHighest() => IsMode && Playing == Id;
    public static bool IsGameplay() => IsMode && MainCanvas.IsGameplay;
    public static bool IsMilestone(int id) => Levels.ElementAtOrDefault(id)?.GameType == ChType.Milestone;

    /// <summary>The networked template of a kind of spawn.</summary>
    public static string GetRsc(ChRsc rsc)
    {
        switch (rsc)
        {
            case ChRsc.Coin: return Versus.RscCoin;
            case ChRsc.Vireon: return Versus.RscVireon;
            case ChRsc.Jack: return Versus.RscJack;
            case ChRsc.MegaCoin: return Versus.RscMegaCoin;
            case ChRsc.ObsArch: return Versus.RscObsArch;
            case ChRsc.ObsBall: return Versus.RscObsBall;
            case ChRsc.ObsGears: return Versus.RscObsGears;
            default:
                LogWrap.LogError($"Unhandled challenge resource type {rsc}");
                return Versus.RscCoin;
        }
    }

    static void StoreMerged()
    {
        if (merged) Stored.SetInt(Keys.Challenge, Id);
    }
}
