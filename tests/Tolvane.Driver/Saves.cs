using Tolvane.Game;

namespace Tolvane.Testing;

/// <summary>Launches of players who have played before.</summary>
public static class Saves
{
    /// <summary>Straight into the main scene, with the tutorial behind.</summary>
    /// <param name="challenge">The index of the first level not yet beaten.</param>
    /// <param name="more">Stores whatever else the earlier runs left.</param>
    public static Launch Returning(float level = 1, int challenge = 1, int coins = 0, int vireons = 0, Action? more = null) => new()
    {
        Scene = "Main",
        Saved = _ =>
        {
            Stored.SetFlag(Keys.TuteBowl, true);
            Stored.SetFlag(Keys.TuteEnergy, level >= EnergyManager.ActiveLevel);
            Stored.SetFloat(Keys.ProfileLvl, level);
            Stored.SetInt(Keys.Challenge, challenge);
            Stored.SetInt(Keys.Coins, coins);
            Stored.SetInt(Keys.Vireons, vireons);
            Stored.SetInt(Keys.Energy, 10);
            more?.Invoke();
        },
    };
}
