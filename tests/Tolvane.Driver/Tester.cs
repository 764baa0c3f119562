using System.Globalization;
using Tolvane.Game;

namespace Tolvane.Testing;

/// <summary>
/// The real game without a window, and somebody to play it. Time passes only in its steps, and it acts only through
/// the pointer and the keyboard. Tests, screenshots and benchmarks all drive the game with it.
/// </summary>
public sealed partial class Tester : TestDevice
{
    /// <summary>Starts the game in this copy of the code, which must not have run one. Tests call <c>Play</c>.</summary>
    /// <param name="launch">How to start.</param>
    /// <param name="attach">Lets a host add its own parts, such as a renderer, before the first scene opens.</param>
    public Tester(Launch launch, Action<World>? attach = null) : base(launch.DataFolder, launch.Seed)
    {
        Device.Platform = launch.Platform;
        Device.Language = CultureInfo.GetCultureInfo((int)launch.Language);
        if (launch.Settings is { } change) Device.Settings = change(Device.Settings);
        Clock.UtcNow = launch.UtcNow;
        Screen.Resize(launch.Screen.Width, launch.Screen.Height);
        Network.Connected = launch.Online;
        Device.Server = new ServerLocator(launch.Server);

        GameSetup.Install(World);
        attach?.Invoke(World);

        // A Mexican device gets the Spanish of Spain, so this one language has to be chosen.
        if (launch.Language == Language.esMX && !Device.Prefs.HasKey(Loc.PlayerPrefKey)) Loc.SetLanguage(launch.Language);
        if (launch is { Server: not null, SignsIn: false }) SocialManager.SetAutoSignIn(false);
        launch.Saved?.Invoke(Device.Prefs);
        GameSetup.Start(World, launch.Scene);
        Step(2);
    }

    /// <summary>The pages that the game has sent the player to.</summary>
    public IReadOnlyList<string> OpenedLinks => ((NoWindow)App.Window).OpenedLinks;

    /// <inheritdoc cref="Play(Launch, Action{Tester}[])"/>
    public static void Play(params Action<Tester>[] runs) => Play(new Launch(), runs);

    /// <summary>
    /// Launches a <see cref="Fresh"/> copy of the game for each run and quits it afterwards. Later runs are restarts:
    /// they find the same data folder, and the wall clock where the run before left it.
    /// </summary>
    public static void Play(Launch launch, params Action<Tester>[] runs)
    {
        using var folder = new TempFolder();
        var next = launch with { DataFolder = launch.DataFolder ?? folder.Path };
        foreach (var run in runs)
        {
            var end = Ask(next, player =>
            {
                run(player);
                return player.Clock.UtcNow;
            });
            next = next with { UtcNow = end, Saved = null };
        }
    }

    /// <summary>One run that hands back a number, a text or the like, since what a run assigns stays in its copy.</summary>
    public static T Ask<T>(Launch launch, Func<Tester, T> run) => Fresh.Get(() =>
    {
        T answer = default!;
        Fresh.With(new Tester(launch), player => answer = run(player));
        return answer;
    });

    /// <summary>Lets frames pass until the games platform has answered everything, however slow the machine is.</summary>
    public void WaitForPlatform()
    {
        for (Step(2); Device.Games.IsBusy; Step(1)) Thread.Sleep(10);
        Step(2);
    }

    /// <summary>Puts the game in the background for a while and comes back to it.</summary>
    public void StayAway(TimeSpan time)
    {
        (App.HasFocus, App.InBackground) = (false, true);
        Pass(time);
        (App.HasFocus, App.InBackground) = (true, false);
        Step(2);
    }
}
