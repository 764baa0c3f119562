/*
 * Describes a ball: where its icon and material lie, and which bonuses it gives. GetStats turns
 * the active bonuses into pairs of key and text, and SetStats writes those pairs into text slots.
 * A ball with the default values has no active bonus and so yields an empty list.
 */
using System.Globalization;

namespace Tolvane.Game;

public sealed record BallDef(int Id, int LevelReq, int Cost = 1, Currency Curr = Currency.Coin)
    : PricedDef(Id, LevelReq, Cost, Curr)
{
    public const string PathIcon = "Balls/Icons/Ball";
    public const string PathMat = "Balls/Materials/Ball";
    public const string KeySwing = "BallStatSwing";
    public const string KeyCoin = "BallStatCoin";
    public const string KeyXp = "BallStatXp";

    public override Sprite Icon => Resources.Load<Sprite>(GetIconPath(Id))!;

    /// <summary>The pace of the swing meter; below 1 it is slower and so easier.</summary>
    public float SwingSpeed { get; init; } = 1;

    /// <summary>Extra coins, as a fraction.</summary>
    public float CoinMul { get; init; }

    /// <summary>Extra experience, as a fraction.</summary>
    public float XpMul { get; init; }

    /// <summary>
    /// The id is padded to three digits, so ball 12 has its icon at Balls/Icons/Ball012.
    /// </summary>
    public static string GetIconPath(int id) => $"{PathIcon}{id:000}";
    public static string GetMatPath(int id) => $"{PathMat}{id:000}";
    public static Material? GetMat(int id) => Util.LoadResource<Material>(GetMatPath(id));

    public bool IsSwingSpeedActive() => SwingSpeed < 1;
    public bool IsCoinMulActive() => CoinMul > 0;
    public bool IsXpMulActive() => XpMul > 0;

    /// <summary>
    /// Shows how much slower the meter runs: a speed of 0.85 gives -15%. The minus sign is fixed
    /// text, so the result makes sense for speeds below 1, which GetStats checks first.
    /// </summary>
    public string FormattedSwingSpeed() => string.Create(CultureInfo.InvariantCulture, $"-{(1 - SwingSpeed) * 100:0}%");
    public string FormattedCoinMul() => Profile.BonusText(CoinMul);
    public string FormattedXpMul() => Profile.BonusText(XpMul);

    /// <summary>A line for each bonus: its key in the string table and its value.</summary>
    public List<string[]> GetStats()
    {
        List<string[]> stats = [];
        if (IsSwingSpeedActive()) stats.Add([KeySwing, FormattedSwingSpeed()]);
        if (IsCoinMulActive()) stats.Add([KeyCoin, FormattedCoinMul()]);
        if (IsXpMulActive()) stats.Add([KeyXp, FormattedXpMul()]);
        return stats;
    }

    public void SetStats(IReadOnlyList<LocText> texts) => SetStats(texts, GetStats());

    public static void SetStats(IReadOnlyList<LocText> texts, IReadOnlyList<string[]> stats)
    {
        // Too few slots write nothing at all, rather than part of the list. Surplus slots are
        // accepted and keep their earlier text.
        if (texts.Count < stats.Count)
        {
            LogWrap.LogError($"Invalid LocText[] needs at least {stats.Count} slots but only has {texts.Count}");
            return;
        }
        for (int i = 0; i < stats.Count; i++) texts[i].SetKeyVars(stats[i][0], stats[i][1]);
    }
}
