/*
 * Opens the developers' scenes one after another, works each a little and photographs it. Visit
 * does the shared part: it loads the scene, runs half a second, acts if there is something to do,
 * and shoots under the scene's name in lower case.
 */
namespace Tolvane.Tools;

/// <summary>The developers' menu, and each of their scenes.</summary>
sealed class DevtoolsTour : Tour
{
    protected override Launch Launch => Saves.Returning() with { Platform = Platform.Editor };

    protected override void Play(Tester player)
    {
        EventManager.Fire3dTouch();
        player.Tap("Readout");
        Shoot("3d-touch");

        Visit("Prefs", () => player.Tap("Set All to max"));
        Visit("Avatars", () => Repeat(3, () => player.Press(Key.Right)));
        Visit("TestBench", () =>
        {
            player.Press(Key.Space);
            player.Tap("Fire laser");
        }, afterSeconds: 0.2);
        Visit("GuiDemo", () => Repeat(6, () => player.Tap("Spawn")));
        Visit("ArabicDemo");
        Visit("CaptureDemo");
        Visit("LocDemo", () => player.Tap("Next level"));
        // The wait needs both log entries, the failed connection and the server's time, in
        // whichever order they come.
        Visit("ServerTimeDemo", () =>
        {
            // A tour's network has a time server, but no web.
            player.WaitForWorker(() => Logged("Failed to connect") && Logged("ServerTime (UTC)"));
            player.ExpectError("Failed to connect");
        }, afterSeconds: 6);
        Visit("SingletonDemo", () =>
        {
            player.Tap("Make another");
            player.ExpectError("second instance");
        });
        // The pointer is still held when Visit shoots, and Shoot takes away only a pointer that is
        // not held. The release therefore has to follow the visit, and comes before the next scene
        // is loaded.
        Visit("InputDemo", () =>
        {
            player.Hold(new(40, 40));
            player.MoveTo(new(200, 90), seconds: 0.3);
        }, afterSeconds: 0);
        player.Release();
        Visit("SafeAreaDemo", () => player.Press(Key.A));

        bool Logged(string text) => player.Logged.Any(entry => entry.Text.Contains(text));

        void Visit(string scene, Action? act = null, double afterSeconds = 0.6)
        {
            Scenes.Load(scene);
            player.Run(0.5);
            act?.Invoke();
            Shoot(scene.ToLowerInvariant(), afterSeconds);
        }
    }

    static void Repeat(int times, Action act)
    {
        for (int i = 0; i < times; i++) act();
    }
}
