using System.Collections;
using static System.Buffers.Binary.BinaryPrimitives;

namespace Tolvane.Game;

/// <summary>The bytes of the cloud saved game: three owned sets and three little-endian numbers.</summary>
public static class SaveRecord
{
    public const int SaveLength = Level + PlLength;

    const int AvLength = 64, BdLength = 64, BlLength = 64, ChLength = 4, VwLength = 4, PlLength = 4;
    const int Avatars = 0, Badges = Avatars + AvLength, Balls = Badges + BdLength;
    const int Progress = Balls + BlLength, VsWins = Progress + ChLength, Level = VsWins + VwLength;

    public static byte[] Compose()
    {
        byte[] data = new byte[SaveLength];
        Inventory.Avatars.Owned.CopyTo(data, Avatars);
        Inventory.Badges.Owned.CopyTo(data, Badges);
        Inventory.Balls.Owned.CopyTo(data, Balls);
        WriteInt32LittleEndian(data.AsSpan(Progress), Challenge.Id);
        WriteInt32LittleEndian(data.AsSpan(VsWins), Stats.TotalVsWin);
        WriteSingleLittleEndian(data.AsSpan(Level), Profile.LevelReal);
        return data;
    }

    /// <summary>Unites the sets and takes the larger numbers, in memory. A record that is too short merges nothing.</summary>
    public static void Merge(byte[] data)
    {
        if (data.Length < SaveLength) return;
        Inventory.Avatars.Merge(new BitArray(data[Avatars..Badges]));
        Inventory.Badges.Merge(new BitArray(data[Badges..Balls]));
        Inventory.Balls.Merge(new BitArray(data[Balls..Progress]));
        Challenge.Merge(ReadInt32LittleEndian(data.AsSpan(Progress)));
        Stats.MergeVsWins(ReadInt32LittleEndian(data.AsSpan(VsWins)));
        Profile.Merge(ReadSingleLittleEndian(data.AsSpan(Level)));
    }
}
