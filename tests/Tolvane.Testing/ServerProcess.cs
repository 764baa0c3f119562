using System.Diagnostics;
using System.Net;
using Tolvane.Server;

namespace Tolvane.Testing;

/// <summary>The server's program, on a free loopback port. An error in its log fails the test.</summary>
public sealed class ServerProcess : IStaysBehind, IDisposable
{
    readonly Task<string> log;

    public ServerProcess(string dataFolder, params string[] options)
    {
        Process = Programs.Start("tolvane-server", ["--listen", "127.0.0.1:0", "--data-dir", dataFolder, .. options]);
        string greeting = Process.StandardOutput.ReadLine() ?? Process.StandardError.ReadToEnd();
        Assert.True(greeting.Contains(TolvaneServer.ListeningMessage, StringComparison.Ordinal), greeting);
        EndPoint = IPEndPoint.Parse(greeting.Split(TolvaneServer.ListeningMessage)[1].Trim());
        log = Task.Factory.StartNew(Process.StandardOutput.ReadToEnd, TaskCreationOptions.LongRunning);
    }

    public Process Process { get; }
    public IPEndPoint EndPoint { get; }
    public Uri Address => new($"http://{EndPoint}");

    /// <summary>Waits for the program to end.</summary>
    public string Log => log.Result;

    /// <summary>With SIGKILL, so without a word to its players.</summary>
    public void Kill()
    {
        Process.Kill();
        Process.WaitForExit();
    }

    public void Dispose()
    {
        Kill();
        Assert.False(Log.Contains("error: ", StringComparison.Ordinal), Log);
    }
}
