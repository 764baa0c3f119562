using System.Net;
using System.Net.Http.Json;
using System.Text.Json;

namespace Tolvane.Services;

public enum PlatformStatus { Success, Unreachable, Insecure, NotSignedIn, Conflict, Refused }

/// <summary>The platform's answer. The value is there only on success.</summary>
public delegate void PlatformAnswer<in T>(PlatformStatus status, T? value);

/// <summary>
/// The client of the games platform. Requests go out in the order of the calls, on a worker, and each is answered
/// between two later frames.
/// </summary>
public sealed class GamesPlatform(World world, string folder)
{
    static readonly TimeSpan Patience = TimeSpan.FromSeconds(15);
    static readonly JsonSerializerOptions Json = new(JsonSerializerDefaults.Web) { RespectNullableAnnotations = true };

    Task queue = Task.CompletedTask;
    int pending;

    /// <summary>Null while signed out.</summary>
    public UserProfile? User { get; private set; }

    /// <summary>
    /// The platform has refused the account that was signed in, as when its server has lost it. The game is signed
    /// out by then, and answers to the requests are given after this.
    /// </summary>
    public event Action? Refused;

    /// <summary>Some request has not been answered yet.</summary>
    public bool IsBusy => pending > 0;

    static string FriendsQuery => string.Join('&', Device.Settings.Server.Friends.Select(id => $"user={id}"));

    /// <param name="defaultName">For a new account, unless the settings name the player.</param>
    public void SignIn(string defaultName, PlatformAnswer<UserProfile> done)
    {
        string chosen = Device.Settings.Server.DisplayName.Trim();
        SignInRequest request = new(chosen is "" ? defaultName : chosen, Renames: chosen is not "");
        Send<UserProfile>(HttpMethod.Post, "sign-in", request, signed: true, (status, user) =>
        {
            User = user ?? User;
            done(status, user);
        });
    }

    public void SignOut() => User = null;

    public void LoadAchievements(PlatformAnswer<Achievement[]> done) => Ask(HttpMethod.Get, "achievements", null, done);

    public void ReportProgress(string id, double percent, PlatformAnswer<ProgressReport> done) =>
        Ask(HttpMethod.Put, $"achievements/{id}", new ProgressReport(percent), done);

    public void ReportScore(string board, long value, PlatformAnswer<ScoreReport> done) =>
        Ask(HttpMethod.Put, $"boards/{board}", new ScoreReport(value), done);

    public void LoadTop(string board, int rows, PlatformAnswer<Score[]> done) =>
        Ask(HttpMethod.Get, $"boards/{board}/top?rows={rows}", null, done);

    /// <summary>The rows around the player's own; none if they have no score.</summary>
    public void LoadAround(string board, int rows, PlatformAnswer<Score[]> done) =>
        Ask(HttpMethod.Get, $"boards/{board}/around?rows={rows}", null, done);

    /// <summary>The profiles of those that the settings name as friends.</summary>
    public void LoadFriends(PlatformAnswer<UserProfile[]> done) => Ask(HttpMethod.Get, $"users?{FriendsQuery}", null, done);

    /// <summary>The rows of the player and their friends, best first.</summary>
    public void LoadAmongFriends(string board, PlatformAnswer<Score[]> done) =>
        Ask(HttpMethod.Get, $"boards/{board}/among?{FriendsQuery}", null, done);

    public void OpenSave(string name, PlatformAnswer<SavedGame> done) => Ask(HttpMethod.Get, $"saves/{name}", null, done);

    public void ReadSave(SavedGame game, PlatformAnswer<byte[]> done) => Ask(HttpMethod.Get, $"saves/{game.Name}/data", null, done);

    public void CommitSave(SavedGame game, SavedGameUpdate update, PlatformAnswer<SavedGame> done) =>
        Ask(HttpMethod.Put, $"saves/{game.Name}", update, done);

    public void DeleteSave(SavedGame game, PlatformAnswer<bool> done) => Ask(HttpMethod.Delete, $"saves/{game.Name}", null, done);

    /// <summary>Needs no account, and names none.</summary>
    public void SendFeedback(FeedbackReport report, PlatformAnswer<bool> done) =>
        Send(HttpMethod.Post, "feedback", report, signed: false, done);

    void Ask<T>(HttpMethod method, string route, object? body, PlatformAnswer<T> done)
    {
        if (User is null) world.Post(() => done(PlatformStatus.NotSignedIn, default));
        else Send(method, route, body, signed: true, done);
    }

    void Send<T>(HttpMethod method, string route, object? body, bool signed, PlatformAnswer<T> done)
    {
        var (locator, network, earlier) = (Device.Server, Device.Network, queue);
        pending++;
        queue = Task.Run(async () =>
        {
            // The time spent in the queue counts, so that a silent server costs one wait and not one for each request.
            using var timeout = new CancellationTokenSource(Patience);
            await earlier;
            var (status, value) = await Exchange(timeout.Token);
            world.Post(() =>
            {
                pending--;
                if (signed && status == PlatformStatus.NotSignedIn && User is not null)
                {
                    User = null;
                    foreach (var handler in Delegate.EnumerateInvocationList(Refused)) Log.Guard(handler);
                }
                done(status, value);
            });
        });

        async Task<(PlatformStatus, T?)> Exchange(CancellationToken cancel)
        {
            try
            {
                if (await locator.LocateAsync() is not { } server) return (PlatformStatus.Unreachable, default);
                if (signed && !server.IsLoopback && server.Scheme != Uri.UriSchemeHttps) return (PlatformStatus.Insecure, default);

                using var request = new HttpRequestMessage(method, new Uri(server, $"platform/{route}"));
                if (signed) request.Headers.Authorization = new("Bearer", AccountSecret.Load(folder));
                if (body is not null) request.Content = JsonContent.Create(body, body.GetType());
                using var response = await network.Http.SendAsync(request, cancel);
                return response.StatusCode switch
                {
                    HttpStatusCode.OK when await response.Content.ReadFromJsonAsync<T>(Json, cancel) is { } value =>
                        (PlatformStatus.Success, value),
                    HttpStatusCode.Unauthorized => (PlatformStatus.NotSignedIn, default),
                    HttpStatusCode.Conflict => (PlatformStatus.Conflict, default),
                    _ => (PlatformStatus.Refused, default),
                };
            }
            catch (Exception)
            {
                // Whatever went wrong, the caller is owed an answer and the queue must go on.
                return (PlatformStatus.Unreachable, default);
            }
        }
    }
}
