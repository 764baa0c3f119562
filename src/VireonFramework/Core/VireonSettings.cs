/*
 * Holds the logging switches, the key and IV for stored values, the languages on offer and the iOS
 * build inputs. From builds an instance out of the configuration file: Bytes and Members check the
 * text and convert it, then SetLogging turns the listed categories into switches, which Logs reads
 * back one at a time. The switch properties, Logs and the private SetLogging each spell out the
 * categories, so a new one has to go into all three.
 */
namespace Vireon;

/// <summary>
/// The framework's configuration. The switches are read at every message, so they can change at run time.
/// </summary>
public sealed class VireonSettings : Asset
{
    public bool DbgAudio { get; set; }
    public bool DbgCapture { get; set; }
    public bool DbgCrypto { get; set; }
    public bool DbgVireon { get; set; }
    public bool DbgEditor { get; set; } = true;
    public bool DbgGame { get; set; } = true;
    public bool DbgInput { get; set; }
    public bool DbgPropAnim { get; set; }
    public bool DbgTime { get; set; }
    public bool DbgTween { get; set; }
    public bool DbgWeb { get; set; }

    /// <summary>The AES key of stored values: 16, 24 or 32 bytes.</summary>
    public byte[] Key { get; set; } = [];

    /// <summary>
    /// From accepts exactly 16 bytes, the size of an AES block, whichever length the key has.
    /// </summary>
    public byte[] IV { get; set; } = [];

    /// <summary>The languages on offer, in menu order.</summary>
    public Language[] Langs { get; set; } = [Language.enUS];

    // Inputs of an iOS build step; nothing reads them at run time.
    public string[] LangsIos { get; set; } = [];
    public bool StickerPackExtension { get; set; }
    public string StickerPackName { get; set; } = "";
    public bool SplashCustomIos { get; set; }
    public string SplashPathRootIos { get; set; } = "Assets/Project/Art/Textures/Splash";
    public string SplashFolderNameIos { get; set; } = "Splash.imageset";
    public bool TrackingUsageIos { get; set; } = true;
    public bool FixRemoteNotificationsIos { get; set; }
    public bool CapGameCenter { get; set; }
    public bool CapIcloud { get; set; }
    public bool CapIap { get; set; }

    /// <exception cref="DeviceException">A key, language or category is not one.</exception>
    public static VireonSettings From(FrameworkSettings file)
    {
        // The values are converted in the order written, so the first bad one is reported, and the
        // exception leaves the caller no half-filled object.
        var settings = new VireonSettings
        {
            Name = VireonManager.SettingsFile,
            Key = Bytes("key", file.Key, 16, 24, 32),
            IV = Bytes("iv", file.Iv, 16),
            Langs = Members<Language>("languages", file.Languages),
        };
        var logged = Members<LogCat>("log", file.Log);
        // Sets every switch, not just the listed ones: a file that lists only Web turns Editor and
        // Game off, although they start as on.
        settings.SetLogging(category => logged.Contains(category));
        return settings;
    }

    public void SetLogging(bool on) => SetLogging(_ => on);

    /// <summary>
    /// Gives the same state as the property initializers, Editor and Game on and the other nine
    /// off, so the two have to change together.
    /// </summary>
    public void SetLoggingDefault() => SetLogging(category => category is LogCat.Editor or LogCat.Game);

    internal bool Logs(LogCat category) => category switch
    {
        LogCat.Audio => DbgAudio,
        LogCat.Capture => DbgCapture,
        LogCat.Crypto => DbgCrypto,
        LogCat.Vireon => DbgVireon,
        LogCat.Editor => DbgEditor,
        LogCat.Game => DbgGame,
        LogCat.Input => DbgInput,
        LogCat.PropAnim => DbgPropAnim,
        LogCat.Time => DbgTime,
        LogCat.Tween => DbgTween,
        LogCat.Web => DbgWeb,
        _ => false,
    };

    void SetLogging(Func<LogCat, bool> isOn)
    {
        DbgAudio = isOn(LogCat.Audio);
        DbgCapture = isOn(LogCat.Capture);
        DbgCrypto = isOn(LogCat.Crypto);
        DbgVireon = isOn(LogCat.Vireon);
        DbgEditor = isOn(LogCat.Editor);
        DbgGame = isOn(LogCat.Game);
        DbgInput = isOn(LogCat.Input);
        DbgPropAnim = isOn(LogCat.PropAnim);
        DbgTime = isOn(LogCat.Time);
        DbgTween = isOn(LogCat.Tween);
        DbgWeb = isOn(LogCat.Web);
    }

    /// <summary>
    /// Both tests come before the conversion, so that bad text gives an error naming the setting
    /// and not a bare FormatException. Lengths count bytes at two digits each: 16 bytes take 32
    /// digits. The message leaves out the value, which may be the key.
    /// </summary>
    static byte[] Bytes(string setting, string hex, params int[] lengths) =>
        hex.All(char.IsAsciiHexDigit) && lengths.Any(length => hex.Length == 2 * length)
            ? Convert.FromHexString(hex)
            : throw Invalid(setting, $"must be {string.Join(" or ", lengths)} bytes in hexadecimal");

    /// <summary>
    /// The name is compared first because Enum.Parse would also take a number such as "3". Case
    /// matters; order and duplicates are kept.
    /// </summary>
    static T[] Members<T>(string setting, IEnumerable<string> names) where T : struct, Enum =>
    [
        .. names.Select(name => Enum.GetNames<T>().Contains(name)
            ? Enum.Parse<T>(name)
            : throw Invalid(setting, $"lists '{name}', which is none of {string.Join(", ", Enum.GetNames<T>())}")),
    ];

    static DeviceException Invalid(string setting, string fault) =>
        new($"In {Configuration.FileName}, framework.{setting} {fault}.");
}
