using System.Buffers.Binary;
using Tolvane.Game;

namespace Tolvane.Desktop;

/// <summary>
/// The game's icon in the files by which systems show a program: PNGs at the sizes of a desktop's icon theme, an ICO
/// for Windows and an ICNS for macOS. <c>./dev icons</c> writes them into this folder, as publishing needs them before
/// anything runs, and a test holds them to the icon.
/// </summary>
static class AppIcons
{
    public const string Name = "tolvane";

    public static readonly int[] ThemeSizes = [16, 24, 32, 48, 64, 128, 256, 512];

    static readonly int[] WindowsSizes = [16, 24, 32, 48, 64, 256];

    // The kinds of image in an ICNS file that hold a PNG, with their sides; the larger ones are also the smaller at
    // double density.
    static readonly (string Kind, int Side)[] MacImages =
        [("icp4", 16), ("icp5", 32), ("icp6", 64), ("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024)];

    public static string PngName(int side) => $"{Name}-{side}.png";

    public static Texture Picture(int side) =>
        Texture.Paint(side, side, canvas => Icons.App.Paint(canvas, new(0, 0, side, side)));

    /// <summary>Each file's name in the folder, and what it holds.</summary>
    public static IEnumerable<(string Name, byte[] Bytes)> Files()
    {
        var pngs = ThemeSizes.Concat(WindowsSizes).Concat(MacImages.Select(image => image.Side)).Distinct()
            .ToDictionary(side => side, side => Picture(side).ToPng());
        foreach (int side in ThemeSizes) yield return (PngName(side), pngs[side]);
        yield return ($"{Name}.ico", Ico(WindowsSizes.Select(side => (side, pngs[side]))));
        yield return ($"{Name}.icns", Icns(MacImages.Select(image => (image.Kind, pngs[image.Side]))));
    }

    /// <summary>A directory of the images, then the images, each a PNG; a side of 256 is written as 0.</summary>
    static byte[] Ico(IEnumerable<(int Side, byte[] Png)> images)
    {
        var list = images.ToList();
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)list.Count);
        int offset = 6 + 16 * list.Count;
        foreach (var (side, png) in list)
        {
            writer.Write((byte)(side % 256));
            writer.Write((byte)(side % 256));
            writer.Write((byte)0);
            writer.Write((byte)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(png.Length);
            writer.Write(offset);
            offset += png.Length;
        }
        foreach (var (_, png) in list) writer.Write(png);
        return file.ToArray();
    }

    /// <summary>A big-endian length after each four-letter kind, the file's and each image's, that counts its own header.</summary>
    static byte[] Icns(IEnumerable<(string Kind, byte[] Png)> images)
    {
        using var file = new MemoryStream();
        void Header(string kind, int length)
        {
            file.Write(System.Text.Encoding.ASCII.GetBytes(kind));
            Span<byte> size = stackalloc byte[4];
            BinaryPrimitives.WriteInt32BigEndian(size, length);
            file.Write(size);
        }

        var list = images.ToList();
        Header("icns", 8 + list.Sum(image => 8 + image.Png.Length));
        foreach (var (kind, png) in list)
        {
            Header(kind, 8 + png.Length);
            file.Write(png);
        }
        return file.ToArray();
    }
}
