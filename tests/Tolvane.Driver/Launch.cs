namespace Tolvane.Testing;

/// <summary>How a driven game is started. The defaults are a first run on an English-speaking Android device.</summary>
public sealed record Launch
{
    /// <summary>Null is the scene that the game itself starts in.</summary>
    public string? Scene { get; init; }

    public Platform Platform { get; init; } = Platform.Android;

    /// <summary>The device's language, which the game takes up unless the player has chosen another.</summary>
    public Language Language { get; init; } = Language.enUS;

    public int Seed { get; init; } = 1;
    public (int Width, int Height) Screen { get; init; } = (1280, 720);

    /// <summary>The wall clock at the launch. It runs on with the game.</summary>
    public DateTime UtcNow { get; init; } = TestClock.DefaultStart;

    /// <summary>Whether the network answers. Even then it holds nothing but loopback.</summary>
    public bool Online { get; init; } = true;

    /// <summary>The address of a <see cref="TestServer"/> or of a <see cref="UdpProxy"/> before one. Null is no server.</summary>
    public Uri? Server { get; init; }

    /// <summary>Whether the game may sign in to that server by itself. Its answers come in real time.</summary>
    public bool SignsIn { get; init; }

    /// <summary>Null is an empty folder that goes again afterwards.</summary>
    public string? DataFolder { get; init; }

    /// <summary>Changes to the settings file, such as another link.</summary>
    public Func<Configuration, Configuration>? Settings { get; init; }

    /// <summary>Writes what earlier runs would have saved. The services are there by then; no scene is open yet.</summary>
    public Action<PreferenceStore>? Saved { get; init; }
}
