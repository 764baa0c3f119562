using System.Net;
using System.Net.Sockets;
using Microsoft.AspNetCore.Builder;
using Microsoft.AspNetCore.Hosting;
using Microsoft.AspNetCore.Http;
using Microsoft.Data.Sqlite;
using Microsoft.Extensions.DependencyInjection;
using Microsoft.Extensions.Hosting;

namespace Tolvane.Server;

/// <summary>A running server: the room relay on UDP, and the web side on the same port number.</summary>
public sealed class TolvaneServer : IDisposable
{
    public const string ListeningMessage = "Listening on";
    public const string StoppedMessage = "Stopped.";
    public const string NewDatabaseMessage = "Made a new database at";

    readonly ILogger log;
    readonly Relay relay;
    readonly Database db;
    readonly PlatformApi platform;
    readonly WebApplication web;

    TolvaneServer(ServerOptions options, LineLog log)
    {
        this.log = log;
        db = new Database(options.DataFolder);
        platform = new PlatformApi(db, log);
        relay = new Relay(options, log);
        web = BuildWeb(options, log);
        MapEndpoints();
        platform.Map(web);
    }

    public IPEndPoint EndPoint { get; private set; } = new(IPAddress.None, 0);

    /// <summary>Blocks until both sides listen. Signals are left to the program that calls it.</summary>
    /// <exception cref="ServerStartException">The address or the data folder cannot be used.</exception>
    public static TolvaneServer Start(ServerOptions options, Action<string> log)
    {
        CreateDataFolder(options.DataFolder);

        // The port that the system picks for HTTP may happen to be taken for UDP.
        for (int triesLeft = options.Listen.Port == 0 ? 10 : 1; ; triesLeft--)
        {
            var server = new TolvaneServer(options, new LineLog(log));
            if (server.Listen(options.Listen) is not { } reason) return server;
            server.Close();
            if (triesLeft == 1) throw new ServerStartException($"Cannot listen on {options.Listen}: {reason}");
        }
    }

    /// <summary>Tells every player that the server is going, and lets requests under way finish.</summary>
    public void Dispose()
    {
        Close();
        log.LogInformation(StoppedMessage);
    }

    void MapEndpoints() => web.MapGet("/health", context =>
    {
        string database = DatabaseHealth();
        string status = !relay.IsAlive ? "stalled" : database != "ok" ? "failing" : "ok";
        context.Response.StatusCode = status == "ok" ? StatusCodes.Status200OK : StatusCodes.Status503ServiceUnavailable;
        return context.Response.WriteAsJsonAsync(new Health(status, relay.UserCount, relay.RoomCount, database));
    });

    /// <summary>"ok", or why not: a read that fails now, or the last write that failed.</summary>
    string DatabaseHealth()
    {
        try
        {
            db.Query("SELECT count(*) FROM digits", row => row.GetInt32(0));
        }
        catch (SqliteException)
        {
        }
        return db.Failure ?? "ok";
    }

    // From the empty builder, because the game hosts this too: no configuration files, watchers or console.
    static WebApplication BuildWeb(ServerOptions options, LineLog log)
    {
        var builder = WebApplication.CreateEmptyBuilder(new() { ContentRootPath = AppContext.BaseDirectory });
        builder.WebHost.UseKestrelCore().ConfigureKestrel(kestrel =>
        {
            kestrel.AddServerHeader = false;
            kestrel.Limits.MaxRequestBodySize = PlatformLimits.RequestBytes;
            kestrel.Listen(options.Listen);
        });
        builder.Logging.AddProvider(log)
            .AddFilter("Microsoft", LogLevel.Warning)
            .AddFilter("Microsoft.Extensions.Hosting", LogLevel.None);
        builder.Services.AddRoutingCore()
            .AddSingleton(options)
            .AddSingleton<IHostLifetime, NoLifetime>()
            .Configure<HostOptions>(host => host.ShutdownTimeout = TimeSpan.FromSeconds(3));
        return builder.Build();
    }

    static void CreateDataFolder(string folder)
    {
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception failure) when (failure is IOException or UnauthorizedAccessException or ArgumentException)
        {
            throw new ServerStartException($"The data folder '{folder}' cannot be used: {failure.Message}", failure);
        }
    }

    /// <returns>Why not, or null.</returns>
    string? Listen(IPEndPoint wanted)
    {
        // HTTP comes first: a game that finds the UDP port taken may then count on both.
        try
        {
            web.Start();
        }
        catch (Exception failure) when (failure is IOException or SocketException)
        {
            return failure.GetBaseException().Message;
        }

        EndPoint = new(wanted.Address, new Uri(web.Urls.First()).Port);
        if (!relay.Start(EndPoint)) return "its UDP port is in use";
        log.LogInformation(ListeningMessage + " {EndPoint}", EndPoint);

        // A wrong data folder would otherwise only show as every player turned away.
        if (db.IsNew) log.LogInformation(NewDatabaseMessage + " {Path}, with no accounts yet.", db.Path);
        return null;
    }

    void Close()
    {
        relay.Dispose();
        web.StopAsync().GetAwaiter().GetResult();
        ((IDisposable)web).Dispose();
        platform.Dispose();
    }

    sealed record Health(string Status, int Users, int Rooms, string Database);

    sealed class NoLifetime : IHostLifetime
    {
        public Task WaitForStartAsync(CancellationToken cancel) => Task.CompletedTask;

        public Task StopAsync(CancellationToken cancel) => Task.CompletedTask;
    }
}
