using System.Net;

namespace Tolvane.Desktop.Tests;

public class OnlineServicesTests
{
    [Theory]
    [InlineData("built-in", "http://built-in:27470/", true)]
    [InlineData("built-in:4000", "http://built-in:4000/", true)]
    [InlineData("bowls.example.com", "http://bowls.example.com:27470/", false)]
    [InlineData("https://bowls.example.com", "https://bowls.example.com/", false)]
    [InlineData("[::1]:4000", "http://[::1]:4000/", false)]
    [InlineData("http://bowls.example.com/rooms", null, null)]
    public void A_server_is_named_by_a_URL_or_less(string text, string? address, bool? isBuiltIn) =>
        Assert.Equal((address, isBuiltIn), (ServerChoice.Parse(text)?.Address.ToString(), ServerChoice.Parse(text)?.IsBuiltIn));

    [Fact]
    public async Task The_first_window_that_wants_the_built_in_server_hosts_it_and_the_next_takes_over()
    {
        using TempFolder firstFolder = new(), secondFolder = new();
        var endPoint = new IPEndPoint(IPAddress.Loopback, TestServer.FreePort());
        using BuiltInServer first = new(endPoint.Port, firstFolder.PathOf("server")), second = new(endPoint.Port, secondFolder.PathOf("server"));

        Assert.Equal(await first.LocateAsync(), await second.LocateAsync());
        Assert.False(Directory.Exists(secondFolder.PathOf("server")));
        using var before = new BareClient(endPoint);
        first.Dispose();
        before.WaitUntil(() => before.HasEnded);

        await second.LocateAsync();
        using var after = new BareClient(endPoint);
        Assert.True(after.IsConnected);
        Assert.Contains("ok", await new LoopbackNetwork().Http.GetStringAsync(new Uri(second.Address!, "health")));
    }
}
