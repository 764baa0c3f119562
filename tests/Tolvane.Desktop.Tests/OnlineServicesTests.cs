/*
 * Covers how the desktop finds a game server, hosts one itself and records from a microphone.
 * Server names are checked by parsing alone. The microphone test runs SDL's disk driver over a
 * file of known bytes in place of a device. The hosting test gives two BuiltInServer objects one
 * port and disposes the first, to see the second take the port over.
 */
using System.Net;
using SDL;
using static SDL.SDL3;

namespace Tolvane.Desktop.Tests;

public class OnlineServicesTests
{
    /// <summary>
    /// Without a scheme, http and port 27470 are filled in; a full https URL keeps that scheme's
    /// own port. An address with a path is refused, and the null result makes both expected values
    /// null.
    /// </summary>
    [Theory]
    [InlineData("built-in", "http://built-in:27470/", true)]
    [InlineData("built-in:4000", "http://built-in:4000/", true)]
    [InlineData("bowls.example.com", "http://bowls.example.com:27470/", false)]
    [InlineData("https://bowls.example.com", "https://bowls.example.com/", false)]
    [InlineData("[::1]:4000", "http://[::1]:4000/", false)]
    [InlineData("http://bowls.example.com/rooms", null, null)]
    public void A_server_is_named_by_a_URL_or_less(string text, string? address, bool? isBuiltIn) =>
        Assert.Equal((address, isBuiltIn), (ServerChoice.Parse(text)?.Address.ToString(),
            ServerChoice.Parse(text)?.IsBuiltIn));

    [Fact]
    public void The_microphone_delivers_what_the_device_hears_and_is_absent_without_a_sound_system()
    {
        var microphone = new SdlMicrophone();
        // SDL's audio has not been started yet, so opening must fail quietly; the same object is
        // opened again below.
        Assert.False(microphone.Open());

        // These bytes are a steady level in whichever sample format the device takes them for.
        using var folder = new TempFolder();
        File.WriteAllBytes(folder.PathOf("in.raw"), [.. Enumerable.Repeat((byte)0x3E, 4 << 20)]);
        // The override priority beats a driver chosen in the environment. Both hints must be set
        // before the audio subsystem starts, which is when SDL picks its driver.
        SDL_SetHintWithPriority(SDL_HINT_AUDIO_DRIVER, "disk", SDL_HintPriority.SDL_HINT_OVERRIDE);
        SDL_SetHint(SDL_HINT_AUDIO_DISK_INPUT_FILE, folder.PathOf("in.raw"));
        Assert.True(SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO) && microphone.Open());

        float[] samples = new float[4800];
        int filled = 0;
        // A read may bring fewer samples than asked for, so each poll goes on where the last one
        // stopped.
        SpinWait.SpinUntil(() => (filled += microphone.Read(samples.AsSpan(filled))) == samples.Length, 30_000);
        microphone.Close();
        SDL_QuitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO);
        // As 16-bit integers the bytes give 0x3E3E / 32768, about 0.49; as 32-bit floats, about
        // 0.19. Both lie within the range, while silence does not.
        Assert.InRange(samples[^1], 0.1f, 0.6f);
    }

    [Fact]
    public async Task The_first_window_that_wants_the_built_in_server_hosts_it_and_the_next_takes_over()
    {
        using TempFolder firstFolder = new(), secondFolder = new();
        var endPoint = new IPEndPoint(IPAddress.Loopback, TestServer.FreePort());
        using BuiltInServer first = new(endPoint.Port, firstFolder.PathOf("server")),
            second = new(endPoint.Port, secondFolder.PathOf("server"));

        Assert.Equal(await first.LocateAsync(), await second.LocateAsync());
        // No folder for the second shows that it found the first's server and did not start its
        // own.
        Assert.False(Directory.Exists(secondFolder.PathOf("server")));
        using var before = new BareClient(endPoint);
        // The using disposes of this server again at the end, so Dispose has to bear a second
        // call.
        first.Dispose();
        before.WaitUntil(() => before.HasEnded);

        // Locating again is what makes the second start hosting, now that nothing answers on the
        // port.
        await second.LocateAsync();
        using var after = new BareClient(endPoint);
        Assert.True(after.IsConnected);
        Assert.Contains("ok", await new LoopbackNetwork().Http.GetStringAsync(new Uri(second.Address!, "health")));
    }
}
