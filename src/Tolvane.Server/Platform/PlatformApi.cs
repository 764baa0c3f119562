/*
 * Turns HTTP requests under /platform into calls on the accounts, boards, saved games and feedback
 * of one database, and the results into JSON. Map ties each route to a handler through Serve, and
 * Respond runs it: it charges the sender's address, awaits the result and writes it. Handlers and
 * their helpers refuse by throwing Refusal, which Respond turns into a status and a reason. A
 * player is known by the secret in the Authorization header, which is looked up again for each
 * request that needs an account.
 */
using System.Buffers;
using System.Text.Json;
using System.Threading.RateLimiting;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Routing;
using Microsoft.Data.Sqlite;

namespace Tolvane.Server;

/// <summary>A request that will not be served: a 4xx status, and the reason for its sender.</summary>
sealed class Refusal(int status, string reason) : Exception(reason)
{
    public int Status => status;
}

/// <summary>The games platform's HTTP side. Of other accounts than its secret's, a request gets only names and scores.</summary>
sealed class PlatformApi(Database db, ILogger log) : IDisposable
{
    /// <summary>
    /// A null where the type allows none, or a missing constructor parameter that has no default,
    /// becomes a JsonException and so a 400. Handlers count on this when they read
    /// request.Name.Length without a null check.
    /// </summary>
    static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web)
    {
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
    };

    readonly Accounts accounts = new(db);
    readonly Leaderboards boards = new(db);
    readonly SavedGames saves = new(db);
    readonly FeedbackBox feedback = new(db);
    readonly PartitionedRateLimiter<HttpContext> requests = PerAddress(1200, TimeSpan.FromMinutes(1));

    // New accounts and reports take room on the disk and need no account.
    readonly PartitionedRateLimiter<HttpContext> additions = PerAddress(60, TimeSpan.FromHours(1));

    public void Map(IEndpointRouteBuilder web)
    {
        var api = web.MapGroup("/platform");
        api.MapPost("/sign-in", Serve<SignInRequest>(SignIn));
        api.MapGet("/users", Serve(Profiles));
        api.MapGet("/achievements", Serve(http => accounts.Achievements(Account(http))));
        api.MapPut("/achievements/{id}", Serve<ProgressReport>(ReportProgress));
        api.MapPut("/boards/{id}", Serve<ScoreReport>(ReportScore));
        api.MapGet("/boards/{id}/top", Serve(Top));
        // Arguments run from left to right, so an unknown board is a 404 even for a sender without
        // an account.
        api.MapGet("/boards/{id}/around", Serve(http => boards.Around(Board(http), Account(http), Rows(http))));
        // The player is added to the users named, and Among drops duplicates, so naming oneself
        // does no harm.
        api.MapGet("/boards/{id}/among", Serve(http => boards.Among(Board(http), [Account(http), .. Users(http)])));
        api.MapGet("/saves/{id}", Serve(http => saves.Open(Account(http), FileName(http))));
        api.MapGet("/saves/{id}/data", Serve(http => saves.Read(Account(http), FileName(http))));
        api.MapPut("/saves/{id}", Serve<SavedGameUpdate>(Commit));
        api.MapDelete("/saves/{id}", Serve(Delete));
        api.MapPost("/feedback", Serve<FeedbackReport>(AddFeedback));
    }

    /// <summary>
    /// Closes the database that the constructor was given, so it has to come after the web side has
    /// stopped, as in TolvaneServer.Close.
    /// </summary>
    public void Dispose()
    {
        requests.Dispose();
        additions.Dispose();
        db.Dispose();
    }

    UserProfile SignIn(HttpContext http, SignInRequest request)
    {
        byte[] secret = Secret(http);
        string name = DisplayNames.Tidy(request.Name);
        // The length is that of the name as sent, but what must not be empty is the tidied name,
        // which is also the one stored.
        Require(request.Name.Length <= PlatformLimits.Name && name.Length > 0,
            $"A name has 1 to {PlatformLimits.Name} characters, and some that can be seen.");
        // A secret that is already known costs nothing here, so players who return do not use up
        // their address's new accounts.
        if (accounts.Find(secret) is null) Spend(additions, http);
        return accounts.SignIn(secret, request with { Name = name });
    }

    List<UserProfile> Profiles(HttpContext http)
    {
        // Called for its 401 alone; the id is not needed.
        Account(http);
        return accounts.Profiles(Users(http));
    }

    object ReportProgress(HttpContext http, ProgressReport report)
    {
        Require(double.IsFinite(report.Percent) && report.Percent >= 0, "Progress is a finite percentage from 0 up.");
        // More than Achievement.Complete is accepted here and capped by Report, which also ignores
        // a fall. The answer repeats what was sent, not what is stored.
        accounts.Report(Account(http), Known(http, GPGSIds.Achievements), report.Percent);
        return report;
    }

    object ReportScore(HttpContext http, ScoreReport report)
    {
        string board = Board(http);
        Require(board != GPGSIds.leaderboard_challenge_mode__season_1, "The first season is over.");
        Require(report.Value >= 0 && report.Value <= ScoreBounds.Most(board),
            $"A score on this board is from 0 to {ScoreBounds.Most(board)}.");
        long account = Account(http);
        // The best score must not change between reading it and writing the new one, or two
        // reports at once could both be measured against the same old best. Best and Report take
        // the gate again, which a thread that holds it may do.
        lock (db.Gate)
        {
            // Without a score the rise counts from 0 and from FirstDay; a score without a time
            // also counts from FirstDay. With a best of 500, a report of 450 is a rise of -50, and
            // boards.Report then leaves the 500 alone.
            var (best, since) = boards.Best(board, account) ?? (0, null);
            Require(report.Value - best <= ScoreBounds.Rise(since ?? ScoreBounds.FirstDay, DateTime.UtcNow),
                "The score has risen faster than matches can be won.");
            boards.Report(board, account, report.Value);
        }
        return report;
    }

    List<Score> Top(HttpContext http)
    {
        Account(http);
        return boards.Top(Board(http), Rows(http));
    }

    SavedGame Commit(HttpContext http, SavedGameUpdate update)
    {
        Require(update.Data.Length <= PlatformLimits.SaveBytes, $"A saved game has at most {PlatformLimits.SaveBytes} bytes.");
        // This pattern and the next let null through, so a save may come without a cover or a
        // description.
        Require(update.Cover is not { Length: > PlatformLimits.CoverBytes }, "The cover is too large.");
        Require(update.Description is not { Length: > PlatformLimits.Summary }, "The description is too long.");
        Require(update.Played >= TimeSpan.Zero, "The played time is not negative.");
        return saves.Commit(Account(http), FileName(http), update);
    }

    object Delete(HttpContext http)
    {
        saves.Delete(Account(http), FileName(http));
        // Respond writes a JSON body for whatever a handler returns, so one with nothing to tell
        // returns true.
        return true;
    }

    object AddFeedback(HttpContext http, FeedbackReport report)
    {
        Require(report.Summary.Length is > 0 and <= PlatformLimits.Summary, "The summary is empty or too long.");
        Require(report.Description.Length is > 0 and <= PlatformLimits.Description, "The description is empty or too long.");
        // The pattern on the value also refuses null, which the serializer does not check for
        // inside a collection.
        Require(report.Details.Count <= PlatformLimits.Details && report.Details.All(detail =>
                IsLine(detail.Key, PlatformLimits.Name) && detail.Value is { Length: <= PlatformLimits.Summary }),
            "The details are too many or too long.");
        // Comes after the checks, so a malformed report does not use up one of the address's
        // additions. No account is asked for.
        Spend(additions, http);
        feedback.Add(report);
        return true;
    }

    long Account(HttpContext http) => accounts.Find(Secret(http))?.Id ?? throw new Refusal(401, "Sign in first.");

    /// <summary>
    /// The handler runs inside the lambda, and so within Respond's try; called any earlier, its
    /// refusals would escape.
    /// </summary>
    RequestDelegate Serve(Func<HttpContext, object> answer) => http => Respond(http, () => new(answer(http)));

    RequestDelegate Serve<TBody>(Func<HttpContext, TBody, object> answer) => http => Respond(http, async () =>
    {
        // A web page cannot send this type to a server on the player's own machine without asking it first.
        if (!http.Request.HasJsonContentType()) throw new Refusal(415, "The body must be JSON.");
        var body = await JsonSerializer.DeserializeAsync<TBody>(http.Request.Body, Json, http.RequestAborted);
        // A body that is the literal null deserializes without an error, so it is turned into the
        // same 400 as broken JSON.
        return answer(http, body ?? throw new JsonException());
    });

    async Task Respond(HttpContext http, Func<ValueTask<object>> answer)
    {
        try
        {
            // Inside the try, so that a 429 gets its reason as JSON too, and ahead of answer, so
            // that a request over the limit has no body parsed and no database read.
            Spend(requests, http);
            await http.Response.WriteAsJsonAsync(await answer(), Json);
        }
        catch (Exception failure) when (failure is Refusal or JsonException or BadHttpRequestException or SqliteException)
        {
            if (failure is SqliteException) log.LogError("The database failed: {Reason}", failure.Message);
            (http.Response.StatusCode, string reason) = failure switch
            {
                Refusal refusal => (refusal.Status, refusal.Message),
                BadHttpRequestException bad => (bad.StatusCode, bad.Message),
                SqliteException => (503, "The server cannot read or keep anything just now; try again later."),
                _ => (400, "The body is not the JSON that this route takes."),
            };
            await http.Response.WriteAsJsonAsync(new { reason });
        }
    }

    static byte[] Secret(HttpContext http)
    {
        byte[] secret = new byte[PlatformLimits.SecretBytes];
        // Two hex digits make a byte, so "0aff" would be 10, 255. The header must split into
        // exactly two parts; a second space makes three and is refused.
        return http.Request.Headers.Authorization.ToString().Split(' ') is ["Bearer", { Length: 2 * PlatformLimits.SecretBytes } hex]
            && Convert.FromHexString(hex, secret, out _, out _) == OperationStatus.Done
            ? secret
            : throw new Refusal(401, "The account's secret is missing or malformed.");
    }

    /// <summary>
    /// Only for routes with {id} in their pattern; elsewhere the value is null despite the "!".
    /// </summary>
    static string Id(HttpContext http) => (string)http.Request.RouteValues["id"]!;

    static string Board(HttpContext http) => Known(http, GPGSIds.Leaderboards);

    static string Known(HttpContext http, IReadOnlyList<string> ids) =>
        ids.Contains(Id(http)) ? Id(http) : throw new Refusal(404, "The game has no such id.");

    static string FileName(HttpContext http) =>
        Id(http) is { Length: <= PlatformLimits.Name } name && name.All(char.IsAsciiLetterOrDigit)
            ? name
            : throw new Refusal(400, $"A file's name is up to {PlatformLimits.Name} letters and digits.");

    /// <summary>
    /// There is no default: a missing rows fails to parse and is refused like 0.
    /// </summary>
    static int Rows(HttpContext http) => int.TryParse(http.Request.Query["rows"], out int rows) && rows is > 0 and <= PlatformLimits.Rows
        ? rows
        : throw new Refusal(400, $"Ask for 1 to {PlatformLimits.Rows} rows.");

    /// <summary>
    /// Reads a repeated parameter: ?user=3&amp;user=5 gives [3, 5], and none at all gives an empty
    /// array.
    /// </summary>
    static long[] Users(HttpContext http)
    {
        var ids = http.Request.Query["user"];
        Require(ids.Count <= PlatformLimits.Rows, $"Name at most {PlatformLimits.Rows} users.");
        return [.. ids.Select(id => long.TryParse(id, out long user) ? user : throw new Refusal(400, "A user's id is a number."))];
    }

    static bool IsLine(string text, int most) => !string.IsNullOrWhiteSpace(text) && text.Length <= most && !text.Any(char.IsControl);

    static void Require(bool holds, string reason)
    {
        if (!holds) throw new Refusal(400, reason);
    }

    static void Spend(PartitionedRateLimiter<HttpContext> limiter, HttpContext http)
    {
        // Does not wait for a permit. Disposing the lease does not give one back; a fixed window
        // restores them only when it renews.
        using var lease = limiter.AttemptAcquire(http);
        if (!lease.IsAcquired) throw new Refusal(429, "Too many requests; try again later.");
    }

    /// <summary>
    /// Each call makes a limiter with counts of its own, so requests and additions are charged
    /// separately. With 60 permits an hour, the 61st try from an address within the window is
    /// refused.
    /// </summary>
    static PartitionedRateLimiter<HttpContext> PerAddress(int permits, TimeSpan window) =>
        PartitionedRateLimiter.Create((HttpContext http) => RateLimitPartition.GetFixedWindowLimiter(
            $"{http.Connection.RemoteIpAddress}", _ => new() { PermitLimit = permits, Window = window }));
}
