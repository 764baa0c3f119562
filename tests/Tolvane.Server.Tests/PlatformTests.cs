using System.Net;
using System.Net.Http.Json;
using System.Text;

namespace Tolvane.Server.Tests;

public class PlatformTests
{
    static CancellationToken Cancel => TestContext.Current.CancellationToken;

    [Fact]
    public async Task A_save_is_its_owners_alone_and_a_conflict_goes_to_the_longer_played_time()
    {
        using var server = new TestServer();
        using HttpClient owner = await SignIn(server.Address, 'a'), other = await SignIn(server.Address, 'b');
        Assert.Equal(HttpStatusCode.OK, await Write(owner, 1, hours: 5));

        Assert.Empty(await Read(other));
        await Write(other, 9, hours: 99);
        await other.DeleteAsync("saves/Game", Cancel);
        Assert.Equal([1], await Read(owner));

        Assert.Equal(HttpStatusCode.Conflict, await Write(owner, 2, hours: 4));
        Assert.Equal(HttpStatusCode.OK, await Write(owner, 3, hours: 6));
        Assert.Equal([3], await Read(owner));

        static async Task<byte[]> Read(HttpClient client) => (await client.GetFromJsonAsync<byte[]>("saves/Game/data", Cancel))!;

        static async Task<HttpStatusCode> Write(HttpClient client, byte data, int hours) => (await client.PutAsJsonAsync(
            "saves/Game", new SavedGameUpdate(0, [data], TimeSpan.FromHours(hours), null, null), Cancel)).StatusCode;
    }

    [Fact]
    public async Task Bad_requests_are_refused_with_a_reason_and_floods_are_cut_off()
    {
        using var server = new TestServer();
        using var client = await SignIn(server.Address, 'a');
        (string Method, string Route, string Body, int Status)[] cases =
        [
            ("POST", "sign-in", """{"name":"a\nb","renames":true}""", 400),
            ("POST", "sign-in", """{"name":null,"renames":true}""", 400),
            ("PUT", "boards/versus-wins", """{"value":-1}""", 400),
            ("PUT", "boards/versus-wins", "{", 400),
            ("PUT", "boards/x';--", """{"value":1}""", 404),
            ("GET", "boards/versus-wins/top?rows=9999", "", 400),
            ("GET", "users?user=1;--", "", 400),
            ("PUT", "saves/Game", "{}", 400),
            ("POST", "feedback", """{"summary":"a","description":"b","details":{"c":null}}""", 400),
        ];
        foreach (var (method, route, body, status) in cases)
        {
            var response = await client.SendAsync(
                new(new(method), route) { Content = new StringContent(body, Encoding.UTF8, "application/json") }, Cancel);
            Assert.Equal((route, body, status), (route, body, (int)response.StatusCode));
            Assert.Contains("reason", await response.Content.ReadAsStringAsync(Cancel));
        }

        client.DefaultRequestHeaders.Authorization = new("Bearer", new('c', 64));
        Assert.Equal(HttpStatusCode.Unauthorized, (await client.GetAsync("saves/Game/data", Cancel)).StatusCode);

        HttpResponseMessage last = null!;
        for (int i = 0; i < 60; i++) last = await client.PostAsJsonAsync("feedback", new FeedbackReport("a", "b", []), Cancel);
        Assert.Equal(HttpStatusCode.TooManyRequests, last.StatusCode);
    }

    [Fact]
    public void Ranks_and_windows_agree_with_sorting_the_best_scores()
    {
        using var folder = new TempFolder();
        using var db = new Database(folder.Path);
        var (boards, random, best) = (new Leaderboards(db), new Random(1), new Dictionary<long, long>());
        db.Run("BEGIN");
        for (int i = 0; i < 200; i++)
        {
            (long id, long value) = (random.Next(60), random.NextInt64() >> (random.Next(4) == 0 ? random.Next(63) : 58));
            db.Run("INSERT OR IGNORE INTO accounts VALUES ($1, $1, 'Name')", id);
            boards.Report("board", id, value);
            best[id] = Math.Max(value, best.GetValueOrDefault(id));
        }

        Score[] sorted = [.. best.OrderByDescending(entry => (entry.Value, entry.Key))
            .Select(entry => new Score(new(entry.Key, "Name"), 1 + best.Values.Count(value => value > entry.Value), entry.Value))];
        Assert.Equal(sorted[..10], boards.Top("board", 10));
        for (int i = 0; i < sorted.Length; i++)
            Assert.Equal(sorted.Skip(i - 2).Take(5), boards.Around("board", sorted[i].User.Id, 5));
        Assert.Empty(boards.Around("board", 999, 5));
    }

    internal static async Task<HttpClient> SignIn(Uri server, char digit)
    {
        var client = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new(server, "platform/") };
        client.DefaultRequestHeaders.Authorization = new("Bearer", new(digit, 64));
        (await client.PostAsJsonAsync("sign-in", new SignInRequest("Name", false), Cancel)).EnsureSuccessStatusCode();
        return client;
    }
}
