using System.Diagnostics;

namespace Tolvane.Testing;

/// <summary>
/// A device in a process of its own, so that it can be killed. Bodies get there as <see cref="Errand"/>s: they must be
/// lambdas that capture only plain values. The test's project has to reference Tolvane.Puppet.
/// </summary>
public sealed class DeviceProcess<TDevice> : IPuppet<TDevice> where TDevice : TestWorld
{
    static readonly TimeSpan LongestBody = TimeSpan.FromMinutes(3);

    readonly TempFolder folder = new();
    readonly Process process = Programs.Start("Tolvane.Puppet");

    /// <summary>Returns at once, so that several can start side by side.</summary>
    /// <param name="start">Is given a data folder, which goes again even if the process is killed.</param>
    public DeviceProcess(Func<string, TDevice> start) =>
        process.StandardInput.WriteLine($"{folder.Path}\n{Errand.Write(start)}");

    public bool IsRunning { get; private set; } = true;

    public void Do(Action<TDevice> body) => Ask<object?>(body);

    public T Get<T>(Func<TDevice, T> body) => Ask<T>(body);

    /// <summary>With SIGKILL: it saves nothing and tells nobody. An error that it has logged still fails the test.</summary>
    public void Kill() => EndAfter(device => Assert.DoesNotContain(device.Logged, entry => entry.Level == LogLevel.Error));

    public void Dispose() => EndAfter(device => device.Dispose());

    void EndAfter(Action<TDevice> last)
    {
        if (!IsRunning) return;
        IsRunning = false;
        try
        {
            if (!process.HasExited) Do(last);
        }
        finally
        {
            process.Kill();
            process.WaitForExit();
            process.Dispose();
            folder.Dispose();
        }
    }

    T Ask<T>(Delegate body)
    {
        using var watchdog = new Timer(_ => process.Kill(), null, LongestBody, Timeout.InfiniteTimeSpan);
        process.StandardInput.WriteLine(Errand.Write(body));
        string? answer = process.StandardOutput.ReadLine();
        if (answer is null) Assert.Fail($"The device has crashed or hung.\n{process.StandardError.ReadToEnd()}");
        return Errand.ReadAnswer<T>(answer);
    }
}
