namespace Tolvane.Game;

/// <summary>What a result pays.</summary>
/// <param name="Completed">An arcade win, or a level beaten for the first time.</param>
/// <param name="CoinTime">Seconds that the coins have the screen, before the experience panel comes.</param>
public readonly record struct MatchPrize(bool Completed, int Coins, int Xp, float CoinTime)
{
    public static MatchPrize For(int winnerId, int stakes, bool newChallengeCompleted)
    {
        bool arcade = Settings.Mode == GameMode.Arcade;
        bool completed = arcade ? Versus.IsMine(winnerId) : newChallengeCompleted;
        int pot = stakes > 0 ? 2 * stakes : Profile.GetCoinRewTotCurr();
        var (coins, time) = completed ? (pot, 4) : arcade && winnerId == Spid.Draw ? (pot / 2, 3) : (0, 1);
        return new(completed, coins, Profile.GetXpRewTot(completed), time);
    }
}
