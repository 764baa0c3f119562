namespace Tolvane.Testing;

/// <summary>A world without a window, stepped by hand. An error in the log that no one expected fails the test.</summary>
public class TestWorld : IDisposable
{
    readonly List<LogEntry> log = [];

    public TestWorld(int seed = 1)
    {
        World = new World(seed);
        Log.Written += Record;
    }

    /// <summary>Raised around each frame, for a tool that draws or measures it.</summary>
    public event Action? Stepping, Stepped;

    public World World { get; }
    public double FrameTime { get; set; } = 1 / 50.0;

    public IReadOnlyList<LogEntry> Logged
    {
        get { lock (log) return [.. log]; }
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
        {
            Stepping?.Invoke();
            World.Step(FrameTime);
            Stepped?.Invoke();
        }
    }

    public void Run(double seconds) => Step((int)Math.Round(seconds / FrameTime));

    /// <summary>Steps until something holds, for at most so many seconds of the world's time.</summary>
    public void WaitUntil(Func<bool> condition, double seconds = 30)
    {
        for (double end = Time.Uptime + seconds; !condition(); Step())
            if (Time.Uptime > end) Assert.Fail($"Still waiting after {seconds} s.\n{string.Join('\n', Errors())}");
    }

    /// <summary>As <see cref="WaitUntil"/>, for what a worker thread or a socket does in real time.</summary>
    public void WaitForWorker(Func<bool> condition) => WaitUntil(() =>
    {
        Thread.Sleep(2);
        return condition();
    }, 15_000 * FrameTime);

    public void Click(Vector2 position)
    {
        Input.ReportMove(position);
        Input.ReportButton(MouseButton.Left, true);
        Input.ReportButton(MouseButton.Left, false);
        Step(2);
    }

    /// <summary>Presses the pointer down, and leaves it so.</summary>
    public void Hold(Vector2 position)
    {
        Input.ReportMove(position);
        Input.ReportButton(MouseButton.Left, true);
        Step();
    }

    public void Release()
    {
        Input.ReportButton(MouseButton.Left, false);
        Step();
    }

    public void Press(Key key)
    {
        Input.ReportKey(key, true);
        Input.ReportKey(key, false);
        Step(2);
    }

    /// <summary>Bytes that this thread allocates over some frames.</summary>
    public long AllocatedOver(int frames)
    {
        long before = GC.GetAllocatedBytesForCurrentThread();
        Step(frames);
        return GC.GetAllocatedBytesForCurrentThread() - before;
    }

    /// <summary>Asserts that an error with this text was logged, and excuses that one entry.</summary>
    public void ExpectError(string text)
    {
        lock (log)
        {
            int index = log.FindIndex(e => e.Level == LogLevel.Error && e.Text.Contains(text, StringComparison.Ordinal));
            Assert.True(index >= 0, $"No error containing \"{text}\" among:\n{string.Join('\n', log)}");
            log.RemoveAt(index);
        }
    }

    /// <summary>
    /// Lets go of what has been logged so far, for a run so long that its log would be a good part of what it holds.
    /// An error among it that no one expected fails at once.
    /// </summary>
    public void ForgetLogged()
    {
        Assert.True(Errors().Count == 0, $"Unexpected errors:\n{string.Join('\n', Errors())}");
        lock (log) log.Clear();
    }

    public virtual void Dispose()
    {
        World.Dispose();
        Log.Written -= Record;
        Assert.True(Errors().Count == 0, $"Unexpected errors:\n{string.Join('\n', Errors())}");
    }

    List<LogEntry> Errors() => [.. Logged.Where(entry => entry.Level == LogLevel.Error)];

    void Record(LogEntry entry)
    {
        lock (log) log.Add(entry);
    }
}
