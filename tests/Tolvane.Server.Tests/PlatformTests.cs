/*
 * Exercises the platform's HTTP routes for sign-in, saves, boards, achievements and feedback
 * against a TestServer, and checks the ranking of Leaderboards directly on a Database. Each HTTP
 * test starts its own server and gets its clients from SignIn, where the character passed decides
 * the bearer token and so the account. Two clients with different characters are therefore two
 * users. ProgramTests signs in through the same method.
 */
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

        // A user who has saved nothing reads an empty array, not an error.
        Assert.Empty(await Read(other));
        await Write(other, 9, hours: 99);
        // The route names only the save, so this deletes the caller's own one and must leave the
        // owner's of the same name alone.
        await other.DeleteAsync("saves/Game", Cancel);
        Assert.Equal([1], await Read(owner));

        // Each write passes the same 0 as its first argument, so those after the first conflict
        // with what is kept, and the hours decide: 4 against the 5 kept is refused, 6 is taken.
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
        // Each body fails for its own reason. The first name holds only invisible characters and
        // white space, so nothing is left of it. 9223372036854775807 still fits a long, so it
        // takes a range check to refuse it. Levels + 1 is one past the highest value allowed, and
        // 1e400 is valid JSON but too large for a double.
        using var client = await SignIn(server.Address, 'a');
        (string Method, string Route, string Body, int Status)[] cases =
        [
            ("POST", "sign-in", """{"name":"\u202e\u200b \n","renames":true}""", 400),
            ("POST", "sign-in", """{"name":null,"renames":true}""", 400),
            ("PUT", "boards/versus-wins", """{"value":-1}""", 400),
            ("PUT", "boards/versus-wins", """{"value":9223372036854775807}""", 400),
            ("PUT", "boards/challenge-2", $$"""{"value":{{PlatformLimits.Levels + 1}}}""", 400),
            ("PUT", "boards/challenge-1", """{"value":1}""", 400),
            ("PUT", "achievements/victor", """{"percent":1e400}""", 400),
            ("PUT", "achievements/victor", """{"percent":"Infinity"}""", 400),
            ("PUT", "achievements/victor", """{"percent":"NaN"}""", 400),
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
            // Route and body are compared with themselves so that a failure shows which case it
            // was.
            Assert.Equal((route, body, status), (route, body, (int)response.StatusCode));
            Assert.Contains("reason", await response.Content.ReadAsStringAsync(Cancel));
        }

        // Nothing of what was refused was kept.
        Assert.Empty((await client.GetFromJsonAsync<Achievement[]>("achievements", Cancel))!);
        Assert.Empty((await client.GetFromJsonAsync<Score[]>("boards/challenge-1/top?rows=5", Cancel))!);
        Assert.Empty((await client.GetFromJsonAsync<Score[]>("boards/versus-wins/top?rows=5", Cancel))!);

        // The token has the same form as those SignIn makes, but nobody has signed in with it.
        client.DefaultRequestHeaders.Authorization = new("Bearer", new('c', 64));
        Assert.Equal(HttpStatusCode.Unauthorized, (await client.GetAsync("saves/Game/data", Cancel)).StatusCode);

        HttpResponseMessage last = null!;
        // Only the last of the sixty answers counts, so the limit may change as long as sixty in a
        // row exceed it. The unknown token is still set, so the limit must also hold for a caller
        // without an account. This comes last because the client is cut off afterwards.
        for (int i = 0; i < 60; i++) last = await client.PostAsJsonAsync("feedback", new FeedbackReport("a", "b", []), Cancel);
        Assert.Equal(HttpStatusCode.TooManyRequests, last.StatusCode);
    }

    [Fact]
    public async Task A_board_rises_no_faster_than_matches_can_be_won()
    {
        using var server = new TestServer();
        using var client = await SignIn(server.Address, 'a');
        Assert.Equal(HttpStatusCode.OK, await Report("challenge-2", PlatformLimits.Levels));
        // A first report may start high. What is limited is the rise after it: moments later 1020
        // is too much and 1010 is not.
        Assert.Equal(HttpStatusCode.OK, await Report("versus-wins", 1000));
        Assert.Equal(HttpStatusCode.BadRequest, await Report("versus-wins", 1020));
        Assert.Equal(HttpStatusCode.OK, await Report("versus-wins", 1010));
        // A lower value is accepted but changes nothing, as the 1010 read back below shows.
        Assert.Equal(HttpStatusCode.OK, await Report("versus-wins", 3));
        long[] kept = [.. (await Top("challenge-2")).Concat(await Top("versus-wins")).Select(score => score.Value)];
        Assert.Equal([PlatformLimits.Levels, 1010], kept);

        async Task<HttpStatusCode> Report(string board, long value) =>
            (await client.PutAsJsonAsync($"boards/{board}", new ScoreReport(value), Cancel)).StatusCode;

        async Task<Score[]> Top(string board) => (await client.GetFromJsonAsync<Score[]>($"boards/{board}/top?rows=5", Cancel))!;
    }

    [Fact]
    public async Task Names_lose_what_would_turn_or_hide_text_wherever_others_see_them()
    {
        using var server = new TestServer();
        using var client = await SignIn(server.Address, 'a');
        // Holds a right-to-left override, a zero-width space, a left-to-right isolate, a soft
        // hyphen and a right-to-left mark. Only the ordinary space may stay.
        const string name = "\u202eEvil\u200b Eve\u2066\u00ad\u200f";
        // SignIn has already named this account "Name", so the request has to ask for renaming
        // with true.
        var profile = await (await client.PostAsJsonAsync("sign-in", new SignInRequest(name, true), Cancel))
            .Content.ReadFromJsonAsync<UserProfile>(Cancel);
        (await client.PutAsJsonAsync("boards/versus-wins", new ScoreReport(1), Cancel)).EnsureSuccessStatusCode();

        var users = await client.GetFromJsonAsync<UserProfile[]>($"users?user={profile!.Id}", Cancel);
        var board = await client.GetFromJsonAsync<Score[]>("boards/versus-wins/top?rows=1", Cancel);
        // The same name as seen in the answer to signing in, in the user lookup, on a board and
        // straight from DisplayNames.
        Assert.Equal(["Evil Eve", "Evil Eve", "Evil Eve", "Evil Eve"],
            [profile.Name, users![0].Name, board![0].User.Name, DisplayNames.Tidy(name)]);
        Assert.Equal("Evil Eve", RelayedName(name));
    }

    /// <summary>
    /// Writes the raw name as a player's entry and reads it back, which covers the way it takes
    /// between players in a room.
    /// </summary>
    static string RelayedName(string name)
    {
        var message = new WireReader(new PlayerInfo(1, name, []).WriteTo(new()).Written);
        return PlayerInfo.Read(ref message).Name;
    }

    [Fact]
    public void Ranks_and_windows_agree_with_sorting_the_best_scores()
    {
        using var folder = new TempFolder();
        using var db = new Database(folder.Path);
        var (boards, random, best) = (new Leaderboards(db), new Random(1), new Dictionary<long, long>());
        // One transaction around all the rounds spares each of them a commit of its own.
        db.Run("BEGIN");
        // With 60 ids in 200 rounds, users report repeatedly. NextInt64 gives 63 bits, so the
        // usual shift by 58 leaves five, 0 to 31, which makes ties common; one time in four the
        // shift is 0 to 62, for values of any size.
        for (int i = 0; i < 200; i++)
        {
            (long id, long value) = (random.Next(60), random.NextInt64() >> (random.Next(4) == 0 ? random.Next(63) : 58));
            db.Run("INSERT OR IGNORE INTO accounts VALUES ($1, $1, 'Name')", id);
            boards.Report("board", id, value);
            // A first report is compared with 0, which is harmless as no value is negative.
            best[id] = Math.Max(value, best.GetValueOrDefault(id));
        }

        // The model to compare with: the highest value first and, among equals, the higher id
        // first. A rank is one more than the number of strictly better scores, so 9, 7, 7, 2 rank
        // 1, 2, 2, 4.
        Score[] sorted = [.. best.OrderByDescending(entry => (entry.Value, entry.Key))
            .Select(entry => new Score(new(entry.Key, "Name"), 1 + best.Values.Count(value => value > entry.Value), entry.Value))];
        Assert.Equal(sorted[..10], boards.Top("board", 10));
        // A window starts two places above the user. Skip ignores a negative count, so the first
        // two users still get five rows, while at the bottom the window gets shorter: the last
        // user sees three.
        for (int i = 0; i < sorted.Length; i++)
            Assert.Equal(sorted.Skip(i - 2).Take(5), boards.Around("board", sorted[i].User.Id, 5));
        // Ids are below 60, so 999 has no score to stand around.
        Assert.Empty(boards.Around("board", 999, 5));
    }

    /// <summary>
    /// Returns a client for the account whose token is the given character 64 times over; the
    /// caller disposes it. The base address must end in a slash, or a relative route such as
    /// "saves/Game" would replace "platform" instead of following it.
    /// </summary>
    internal static async Task<HttpClient> SignIn(Uri server, char digit)
    {
        var client = new HttpClient(new SocketsHttpHandler { UseProxy = false }) { BaseAddress = new(server, "platform/") };
        client.DefaultRequestHeaders.Authorization = new("Bearer", new(digit, 64));
        (await client.PostAsJsonAsync("sign-in", new SignInRequest("Name", false), Cancel)).EnsureSuccessStatusCode();
        return client;
    }
}
