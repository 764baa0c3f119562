using System.Collections.Immutable;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Tolvane.Services;

/// <summary>
/// Hosts, links and keys: the contents of the settings file. What the file leaves out keeps its default.
/// </summary>
public sealed record Configuration
{
    public const string FileName = "settings.json";

    static readonly JsonSerializerOptions Format = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase, allowIntegerValues: false) },

        // A misspelt name would otherwise leave its default in force without a word.
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        TypeInfoResolver = ConfigurationJson.Default,
    };

    public FrameworkSettings Framework { get; set; } = new();
    public TimeSettings Time { get; set; } = new();
    public ServerSettings Server { get; set; } = new();
    public LinkSettings Links { get; set; } = new();
    public GifSettings Gifs { get; set; } = new();
    public StoreSettings Store { get; set; } = new();
    public VideoSettings Videos { get; set; } = new();
    public DeveloperSettings Developer { get; set; } = new();

    /// <exception cref="DeviceException">The file is missing or is not valid.</exception>
    public static Configuration Load(string path)
    {
        try
        {
            return JsonSerializer.Deserialize<Configuration>(File.ReadAllText(path), Format)
                ?? throw new JsonException("It holds no settings.");
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or JsonException)
        {
            throw new DeviceException($"The settings in {path} cannot be read: {failure.Message}", failure);
        }
    }
}

public sealed record FrameworkSettings
{
    /// <summary>The AES key of stored values, in hexadecimal. Changing it makes every saved game unreadable.</summary>
    public string Key { get; set; } = "";

    /// <summary>Their initialisation vector, in hexadecimal.</summary>
    public string Iv { get; set; } = "";

    /// <summary>The languages on offer, in menu order.</summary>
    public ImmutableArray<string> Languages { get; set; } = ["enUS"];

    /// <summary>The log categories that are switched on.</summary>
    public ImmutableArray<string> Log { get; set; } = ["Editor", "Game"];
}

/// <summary>Where trusted time comes from.</summary>
public sealed record TimeSettings
{
    public const int NtpPort = 123;
    public const int DaytimePort = 13;

    public HostPort Ntp { get; set; } = new("pool.ntp.org", NtpPort);
    public HostPort Daytime { get; set; } = new("time.nist.gov", DaytimePort);
}

public sealed record ServerSettings
{
    public const string BuiltIn = "built-in";

    /// <summary>A URL, or "built-in" with an optional ":PORT" for the one that the game hosts itself.</summary>
    public string Address { get; set; } = BuiltIn;

    /// <summary>These two keep games apart that share a server. They are no secret.</summary>
    public string AppId { get; set; } = "";

    /// <inheritdoc cref="AppId"/>
    public string VoiceAppId { get; set; } = "";

    /// <summary>The player's name on the games platform. Empty keeps the account's, which at first is generated.</summary>
    public string DisplayName { get; set; } = "";

    /// <summary>The ids of the player's friends on the games platform. Each player's own is in their log.</summary>
    public IReadOnlyList<long> Friends { get; set; } = [];
}

/// <summary>Pages that the game opens in the browser or passes on in a share.</summary>
public sealed record LinkSettings
{
    public string Game { get; set; } = "https://tolvane.example.com";
    public string Maker { get; set; } = "https://www.example.com";
    public string Survey { get; set; } = "https://tolvane.example.com/survey";
    public string Community { get; set; } = "https://community.example.com/tolvane";
    public string News { get; set; } = "https://news.example.com/tolvane";

    /// <summary>Our other game.</summary>
    public string Fennrow { get; set; } = "https://fennrow.example.com";
}

/// <summary>The service that hosts uploaded GIFs; both are addresses without a path.</summary>
public sealed record GifSettings
{
    public string UploadHost { get; set; } = "https://upload.gifs.example.com";
    public string PageHost { get; set; } = "https://gifs.example.com";
}

/// <summary>Has an effect on the editor platform only.</summary>
public sealed record DeveloperSettings
{
    /// <summary>The season to impose; "None" leaves it to the calendar.</summary>
    public string Season { get; set; } = "None";

    /// <summary>Fills an empty energy stack at each return to the main menu.</summary>
    public bool UnlimitedEnergy { get; set; }
}
