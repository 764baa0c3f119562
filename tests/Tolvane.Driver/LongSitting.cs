using Tolvane.Game;

namespace Tolvane.Testing;

/// <summary>
/// Random matches with an avatar, a ball and a badge of their own, in stretches that all end in the same way. Whatever
/// the game holds after one stretch and did not after the one before, it has failed to let go.
/// </summary>
public sealed class LongSitting(Tester player, int seed)
{
    readonly Soak soak = new(player, seed);
    readonly Dice dice = new(seed);

    /// <summary>At a level that brings no more parts to the main menu.</summary>
    public static Launch LaunchFor(int seed) =>
        Saves.Returning(level: 30) with { Seed = seed, Screen = (540, 960) };

    public int Matches { get; private set; }

    /// <param name="total">A multiple of <see cref="ResourceManager.UnloadCount"/>, so the last match ends in an unloading.</param>
    public Holdings PlayUpTo(int total)
    {
        while (++Matches < total)
        {
            Dress(count => dice.Range(0, count));
            soak.PlayMatch();
        }

        Dress(_ => 0);
        player.FrameTime = 1 / 50.0;
        player.StartLevel(0);
        player.WaitForMyTurn();
        player.LeaveMatch();

        // Longer than any picture is kept after it was last shown.
        player.Run(60);
        return Holdings.Count(player.Results);
    }

    static void Dress(Func<int, int> choose)
    {
        Wear(Inventory.Avatars);
        Wear(Inventory.Balls);
        Wear(Inventory.Badges);

        void Wear<T>(Equipment<T> kind) where T : EquipmentDef
        {
            int choice = choose(kind.GetTotal());
            kind.SetOwned(choice);
            kind.Equip(choice);
        }
    }
}
