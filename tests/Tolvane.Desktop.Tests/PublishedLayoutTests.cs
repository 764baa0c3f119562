/*
 * Publishes the desktop program for Linux, Windows and macOS and reads the results as files, since
 * two of them cannot be run here. The small parsers below pull out what each system shows a
 * program by: desktop entry, Windows resources, property list, icon containers and the first bytes
 * of executables. A second test compares the icon files kept in the packaging folder with freshly
 * made ones. Images serves both tests, giving the pictures of a PNG, ICO or ICNS under comparable
 * keys.
 */
using System.Buffers.Binary;
using System.Diagnostics;
using System.Reflection;
using System.Reflection.PortableExecutable;
using System.Text;
using System.Xml.Linq;

namespace Tolvane.Desktop.Tests;

/// <summary>What publishing makes for each system, which only Linux can run here.</summary>
public class PublishedLayoutTests
{
    /// <summary>
    /// Static fields are set in the order they are written, so this must stay above
    /// PackagingFolder, which uses it.
    /// </summary>
    static readonly string Root = FindRoot();
    static readonly string PackagingFolder = Path.Combine(Root, "src/Tolvane.Desktop/Packaging");
    /// <summary>
    /// Build metadata is cut off: "1.2.3+abc" becomes "1.2.3".
    /// </summary>
    static readonly string Version = typeof(DesktopHost).Assembly
        .GetCustomAttribute<AssemblyInformationalVersionAttribute>()!.InformationalVersion.Split('+')[0];

    [Fact]
    public async Task Each_system_gets_what_it_shows_a_game_by()
    {
        using var folder = new TempFolder();
        string[] systems = ["linux-x64", "win-x64", "osx-arm64"];
        // The three builds run side by side, so each has its own output and artifacts folder;
        // shared intermediate files would clash.
        await Task.WhenAll(systems.Select(system => Task.Run(() => Publish(system, folder.PathOf(system), folder.PathOf($"{system}-build")))));

        string linux = folder.PathOf("linux-x64");
        Assert.All(["tolvane", "tolvane-server"], program => AssertStarts(Path.Combine(linux, program), [0x7f, .. "ELF"u8]));
        var entry = DesktopEntry(Path.Combine(linux, "share/applications/tolvane.desktop"));
        // StartupWMClass is what lets a desktop match an open window to this entry and its icon.
        Assert.Equal(("Application", "tolvane", "tolvane", "tolvane"), (entry["Type"], entry["Exec"], entry["Icon"], entry["StartupWMClass"]));
        Assert.Contains("Game", entry["Categories"].Split(';'));
        foreach (int side in AppIcons.ThemeSizes)
        {
            var icon = Texture.Decode(File.ReadAllBytes(Path.Combine(linux, $"share/icons/hicolor/{side}x{side}/apps/tolvane.png")));
            // A file that does not decode gives nulls here and fails the comparison.
            Assert.Equal((side, side), (icon?.Width, icon?.Height));
        }

        string windows = folder.PathOf("win-x64");
        Assert.True(File.Exists(Path.Combine(windows, "tolvane-server.exe")));
        var resources = WindowsResources(Path.Combine(windows, "tolvane.exe"));
        // Windows stores each picture of an icon as a resource of its own, with one group that
        // lists them, so the count must equal that of the ICO.
        Assert.Equal(Images(File.ReadAllBytes(Path.Combine(PackagingFolder, "tolvane.ico"))).Count, resources[Icon].Count);
        Assert.Single(resources[IconGroup]);
        // Version strings are UTF-16, each a 6-byte header, a key and a value that starts on a
        // 4-byte boundary. Both keys have 11 letters: 6 + 22 + 2 for the terminator is 30, so one
        // more zero character pads to 32. That is why two zeros stand before each value.
        string version = Encoding.Unicode.GetString(Assert.Single(resources[VersionInfo]));
        Assert.Contains($"ProductName\0\0Tolvane\0", version);
        Assert.Contains($"FileVersion\0\0{Version}.0\0", version);

        string mac = folder.PathOf("osx-arm64");
        Assert.Equal(["Tolvane.app"], Directory.GetFileSystemEntries(mac).Select(Path.GetFileName));
        string contents = Path.Combine(mac, "Tolvane.app/Contents");
        var info = PropertyList(Path.Combine(contents, "Info.plist"));
        Assert.Equal(("APPL", "Tolvane", Version), (info["CFBundlePackageType"], info["CFBundleName"], info["CFBundleShortVersionString"]));
        Assert.NotEmpty(info["NSMicrophoneUsageDescription"]);
        Assert.NotEmpty(info["CFBundleIdentifier"]);
        AssertStarts(Path.Combine(contents, "Resources", info["CFBundleIconFile"]), "icns"u8.ToArray());

        // 64-bit Mach-O for arm64.
        byte[] machO = [0xcf, 0xfa, 0xed, 0xfe, 0x0c, 0x00, 0x00, 0x01];
        // The program's file name is taken from the property list, so this also proves that the
        // list points at a real executable.
        Assert.All([info["CFBundleExecutable"], "tolvane-server", "libSDL3.dylib"], file => AssertStarts(Path.Combine(contents, "MacOS", file), machO));
        Assert.True(File.Exists(Path.Combine(contents, "MacOS/assets/settings.json")), "The assets are not beside the program.");
    }

    [Fact]
    public void The_icon_files_are_made_from_the_games_icon()
    {
        foreach (var (name, made) in AppIcons.Files())
        {
            string path = Path.Combine(PackagingFolder, name);
            Assert.True(File.Exists(path), $"There is no {path}. Run ./dev icons.");
            // Pictures are compared by their pixels, not by the bytes of the files, as the same
            // picture can be packed into a PNG in more than one way.
            var (kept, fresh) = (Images(File.ReadAllBytes(path)), Images(made));
            Assert.Equal(fresh.Keys, kept.Keys);
            foreach (var (kind, png) in fresh)
            {
                var (expected, actual) = (Texture.Decode(png)!, Texture.Decode(kept[kind])!);
                // Sizes must be settled first: Zip stops at the shorter list and would pass over
                // any pixels left out.
                Assert.Equal((expected.Width, expected.Height), (actual.Width, actual.Height));
                // The four channel differences of a pixel may add up to 15, which lets slight
                // rounding through.
                bool alike = expected.Pixels.ToArray().Zip(actual.Pixels.ToArray()).All(pair =>
                    Math.Abs(pair.First.R - pair.Second.R) + Math.Abs(pair.First.G - pair.Second.G)
                    + Math.Abs(pair.First.B - pair.Second.B) + Math.Abs(pair.First.A - pair.Second.A) < 16);
                Assert.True(alike, $"{path} is not the game's icon. Run ./dev icons.");
            }
        }
    }

    static void Publish(string system, string output, string build)
    {
        using var publish = Process.Start(new ProcessStartInfo("dotnet",
        [
            "publish", Path.Combine(Root, "src/Tolvane.Desktop"), "--configuration", "Release", "--runtime", system,
            "--self-contained", "--output", output, "--artifacts-path", build, "--verbosity", "quiet", "--nologo", "--disable-build-servers",
        ])
        {
            RedirectStandardOutput = true,
            RedirectStandardError = true,
        })!;
        // Both streams are read while the build runs; waiting first could hang once a pipe is
        // full.
        var said = publish.StandardOutput.ReadToEndAsync();
        var errors = publish.StandardError.ReadToEndAsync();
        // A build over ten minutes is killed with its children. The second wait makes the exit
        // code readable, and a killed build then fails below with what it said.
        if (!publish.WaitForExit(TimeSpan.FromMinutes(10))) publish.Kill(entireProcessTree: true);
        publish.WaitForExit();
        Assert.True(publish.ExitCode == 0, $"Publishing for {system} failed:\n{said.Result}{errors.Result}");
    }

    /// <summary>The PNGs that a file holds, by their place in it: a PNG itself, an ICO or an ICNS.</summary>
    static Dictionary<string, byte[]> Images(byte[] file)
    {
        // An ICNS has an 8-byte header, then chunks of a 4-letter type, a big-endian length and
        // the data. The length counts its own 8 bytes: a chunk at 8 with length 108 has its data
        // in 16..116, and the next one starts at 116.
        if (file.AsSpan().StartsWith("icns"u8))
        {
            Dictionary<string, byte[]> images = [];
            for (int at = 8; at < file.Length;)
            {
                int length = BinaryPrimitives.ReadInt32BigEndian(file.AsSpan(at + 4));
                images[Encoding.ASCII.GetString(file, at, 4)] = file[(at + 8)..(at + length)];
                at += length;
            }
            return images;
        }
        // An ICO has a 6-byte header with the count at 4, then 16-byte entries, so entry 1 starts
        // at 22. An entry's first byte is the width, where 0 stands for 256, and it serves as the
        // key; two pictures of one width would make ToDictionary throw. Size and offset lie at 8
        // and 12 within the entry.
        if (file.AsSpan().StartsWith((byte[])[0, 0, 1, 0]))
        {
            int count = BinaryPrimitives.ReadUInt16LittleEndian(file.AsSpan(4));
            return Enumerable.Range(0, count).ToDictionary(i => $"{file[6 + 16 * i]}", i =>
            {
                var entry = file.AsSpan(6 + 16 * i);
                int length = BinaryPrimitives.ReadInt32LittleEndian(entry[8..]), offset = BinaryPrimitives.ReadInt32LittleEndian(entry[12..]);
                return file[offset..(offset + length)];
            });
        }
        return new() { ["png"] = file };
    }

    /// <summary>
    /// The type numbers that Windows gives these resources.
    /// </summary>
    const int Icon = 3, IconGroup = 14, VersionInfo = 16;

    /// <summary>The resources of a Windows program, by type: its tree is type, name, language, then the data.</summary>
    static Dictionary<int, List<byte[]>> WindowsResources(string path)
    {
        using var pe = new PEReader(File.OpenRead(path));
        var table = pe.PEHeaders.PEHeader!.ResourceTableDirectory;
        // The bytes run from the resource directory to the end of its section, so offsets within
        // the tree can index them directly.
        var section = pe.GetSectionData(table.RelativeVirtualAddress).GetContent().ToArray();
        int sectionStart = table.RelativeVirtualAddress;

        // Lists the entries of the directory at an offset. Its header takes 16 bytes, with the
        // counts of named and numbered entries at 12 and 14; entries of 8 bytes follow, so the
        // second one's target is read at 28. The top bit of a target marks a subdirectory and is
        // masked off to leave the offset.
        IEnumerable<(int Id, int Target)> Entries(int at)
        {
            int count = BinaryPrimitives.ReadUInt16LittleEndian(section.AsSpan(at + 12))
                + BinaryPrimitives.ReadUInt16LittleEndian(section.AsSpan(at + 14));
            for (int i = 0; i < count; i++)
                yield return (BinaryPrimitives.ReadInt32LittleEndian(section.AsSpan(at + 16 + 8 * i)),
                    BinaryPrimitives.ReadInt32LittleEndian(section.AsSpan(at + 20 + 8 * i)) & 0x7fffffff);
        }

        // A leaf gives an address in the loaded image, unlike the offsets above it. With the
        // section at 0x5000, an address of 0x5200 and a size of 16 mean bytes 0x200 to 0x210.
        byte[] Data(int at)
        {
            int rva = BinaryPrimitives.ReadInt32LittleEndian(section.AsSpan(at)), size = BinaryPrimitives.ReadInt32LittleEndian(section.AsSpan(at + 4));
            return section[(rva - sectionStart)..(rva - sectionStart + size)];
        }

        return Entries(0).ToDictionary(type => type.Id, type =>
            Entries(type.Target).SelectMany(name => Entries(name.Target).Select(language => Data(language.Target))).ToList());
    }

    /// <summary>
    /// Reads the main group alone, up to the next line that opens with a bracket. Splitting into
    /// two parts at most keeps any further equals signs in the value.
    /// </summary>
    static Dictionary<string, string> DesktopEntry(string path) =>
        File.ReadLines(path).SkipWhile(line => line != "[Desktop Entry]").Skip(1).TakeWhile(line => !line.StartsWith('['))
            .Where(line => line.Contains('=')).Select(line => line.Split('=', 2)).ToDictionary(pair => pair[0], pair => pair[1]);

    /// <summary>The texts of a property list's top dictionary, by key; a true or false reads as such.</summary>
    static Dictionary<string, string> PropertyList(string path)
    {
        // Keys and values alternate as siblings, so key i is element 2i and its value the next.
        // True and false are empty elements, which is why their name is read instead of their
        // text.
        var items = XDocument.Load(path).Root!.Element("dict")!.Elements().ToList();
        return Enumerable.Range(0, items.Count / 2).ToDictionary(i => items[2 * i].Value,
            i => items[2 * i + 1] is { Name.LocalName: "true" or "false" } flag ? flag.Name.LocalName : items[2 * i + 1].Value);
    }

    static void AssertStarts(string path, byte[] start)
    {
        Assert.True(File.Exists(path), $"There is no {path}.");
        using var file = File.OpenRead(path);
        var head = new byte[start.Length];
        // Throws when the file is shorter than the expected start.
        file.ReadExactly(head);
        Assert.True(head.AsSpan().SequenceEqual(start), $"{path} is not the kind of file that it should be.");
    }

    /// <summary>
    /// Climbs from the test's own folder to the one that holds the solution file. Outside the
    /// repository the climb runs past the root and ends in an exception.
    /// </summary>
    static string FindRoot()
    {
        string root = AppContext.BaseDirectory;
        while (!File.Exists(Path.Combine(root, "Tolvane.slnx"))) root = Path.GetDirectoryName(root)!;
        return root;
    }
}
