/*
 * Turns the command line into one record and puts it to use. Command registers each option through
 * Add, which pairs it with a parser that answers null for a text it refuses, and hands the filled
 * record to play. DesktopHost then calls ApplyToDevice, which overrides the platform and time
 * server, and ChooseServer, which falls back on the settings, before it opens the device.
 */
using System.CommandLine;

namespace Tolvane.Desktop;

/// <summary>What the command line asks for. Null leaves a thing at its default.</summary>
sealed record LaunchOptions
{
    public string? DataFolder { get; init; }
    public WindowSize? Window { get; init; }
    public Platform? Platform { get; init; }
    public string? Scene { get; init; }
    public HostPort? TimeServer { get; init; }
    public ServerChoice? Server { get; init; }

    /// <summary>The program's command, which hands the options that it has read to <paramref name="play"/>.</summary>
    public static RootCommand Command(Func<LaunchOptions, int> play)
    {
        RootCommand command = new("Tolvane, a game of lawn bowls.");
        // An empty name becomes null, which Add reports as an error, so it does not quietly mean
        // the default folder.
        var dataFolder = Add(command, "--data-dir", "DIR", "the folder for saved progress and the log",
            text => text == "" ? null : text);
        var window = Add(command, "--window", "WxH", "the window's size, such as 540x960", WindowSize.Parse);
        var platform = Add(command, "--platform", "NAME", "one of android (the default), ios, desktop and editor",
            ParsePlatform);
        var scene = Add(command, "--scene", "NAME", "the scene to start in; an unknown name lists them", text => text);
        var timeServer = Add(command, "--time-server", "HOST[:PORT]", "the NTP server to ask for the time",
            text => HostPort.Parse(text, TimeSettings.NtpPort));
        var server = Add(command, "--server", "URL", "the server for online play: a URL, or built-in[:PORT]",
            ServerChoice.Parse);

        // An option that was not given reads as null here, and the number that play returns
        // becomes the command's exit code.
        command.SetAction(given => play(new()
        {
            DataFolder = given.GetValue(dataFolder),
            Window = given.GetValue(window),
            Platform = given.GetValue(platform),
            Scene = given.GetValue(scene),
            TimeServer = given.GetValue(timeServer),
            Server = given.GetValue(server),
        }));
        return command;
    }

    /// <exception cref="DeviceException">The settings file cannot be read.</exception>
    public void ApplyToDevice()
    {
        if (Platform is { } platform) Device.Platform = platform;
        if (TimeServer is { } server)
            Device.Settings = Device.Settings with { Time = Device.Settings.Time with { Ntp = server } };
    }

    /// <exception cref="DeviceException">The settings file names no server.</exception>
    public ServerChoice ChooseServer() => Server ?? ServerChoice.Parse(Device.Settings.Server.Address)
        ?? throw new DeviceException($"The server's address in {Configuration.FileName} is neither a URL nor built-in.");

    /// <param name="parse">Gives null for a text that the option does not take.</param>
    static Option<T> Add<T>(Command command, string name, string valueName, string meaning, Func<string, T> parse)
    {
        Option<T> option = new(name)
        {
            HelpName = valueName,
            Description = char.ToUpperInvariant(meaning[0]) + meaning[1..],
            Arity = ArgumentArity.ExactlyOne,
            CustomParser = result =>
            {
                // The arity has already turned down a missing value, so the first token is there.
                string text = result.Tokens[0].Value;
                var value = parse(text);
                // T must be able to hold null, as Platform? can and Platform cannot, or a refused
                // text would pass as a value. The description serves in the error too: "--window
                // takes the window's size, such as 540x960, not 'big'."
                if (value is null) result.AddError($"{name} takes {meaning}, not '{text}'.");
                return value;
            },
        };
        command.Options.Add(option);
        return option;
    }

    /// <summary>
    /// Enum.TryParse also takes numbers and comma-separated lists, so the letters test is what
    /// stops 7 or ios,desktop. An empty text passes that test but then fails to parse.
    /// </summary>
    static Platform? ParsePlatform(string text) =>
        text.All(char.IsLetter) && Enum.TryParse(text, ignoreCase: true, out Platform platform) ? platform : null;
}
