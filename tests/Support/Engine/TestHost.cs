// A process has one run at a time.
[assembly: CollectionBehavior(DisableTestParallelization = true)]

namespace Kerbside.Testing;

/// <summary>A fresh run of the engine on a stepped clock. It fails its test if any callback threw.</summary>
public sealed class TestHost : IDisposable
{
    public static readonly DateTime StartDate = new(2026, 6, 15, 12, 0, 0);

    public TestHost(ContentLibrary? content = null, string? dataFolder = null)
        : this(new HostOptions { Content = content ?? new ContentLibrary(), DataFolder = dataFolder, StartDate = StartDate }) { }

    public TestHost(HostOptions options)
    {
        Host = new Host(options);
        Log.Written += Entries.Add;
    }

    public Host Host { get; }

    /// <summary>The log so far. A test that expects an exception clears it.</summary>
    public List<LogEntry> Entries { get; } = [];

    public IEnumerable<string> Errors => Entries.Where(entry => entry.Level == LogLevel.Error).Select(entry => entry.Text);

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            Host.Step();
    }

    /// <summary>Lets so many real seconds pass.</summary>
    public void Run(float seconds) => Step((int)MathF.Round(seconds / Clock.StepSeconds));

    /// <summary>Steps until the condition holds, and gives the real seconds that took.</summary>
    public float RunUntil(Func<bool> condition, float timeout = 60f)
    {
        float start = Clock.RealTime;
        while (!condition())
        {
            Assert.True(Clock.RealTime - start < timeout, $"Still waiting after {timeout} s.");
            Host.Step();
        }

        return Clock.RealTime - start;
    }

    public void Dispose()
    {
        Host.Dispose();
        if (Entries.Find(entry => entry.Level == LogLevel.Exception) is { Text: { } thrown })
            Assert.Fail(thrown);
    }
}
