using System.Diagnostics;
using Kerbside.Desktop;

namespace Kerbside.Dev;

/// <summary>The real game on a stepped clock, as scripts, tours and tests play it. Times are the game's real time, in seconds.</summary>
public partial class SteppedGame : IDisposable
{
    public const float Patience = 120f;

    private static readonly TimeSpan GlimpseInterval = TimeSpan.FromSeconds(1.0 / 30.0);

    private readonly GameWindow? window;
    private long lastGlimpse;

    /// <summary>Starts a fresh run; its first scene has been built, and has had no frame yet.</summary>
    public SteppedGame(GameSetup setup)
    {
        Host = new Host(new HostOptions
        {
            Content = setup.Content,
            DataFolder = setup.DataFolder,
            Settings = setup.Settings,
            Seed = setup.Seed,
            StartDate = setup.Now,
            Editing = setup.Editing,
        });
        Log.Written += Entries.Add;
        window = setup.Window;
        Host.Graphics = window?.Renderer;
        Screen.Size = setup.Size.Pixels;
        setup.Prepare?.Invoke();
        if (setup.Scene is not "")
            Load(setup.Scene ?? SceneLoader.NameAt(0));
    }

    public Host Host { get; }

    /// <summary>
    /// The log so far. A caller that expects an exception clears it. Room for a long drive from the start, so that the bench and the
    /// allocation tests count the game's garbage rather than this list's growth: a bench's rides log well under a thousand lines.
    /// </summary>
    public List<LogEntry> Entries { get; } = new(1 << 12);

    public IEnumerable<string> Errors => Logged(LogLevel.Error);
    public IEnumerable<string> Exceptions => Logged(LogLevel.Exception);
    public string Scene => SceneLoader.ActiveName;

    /// <summary>Replaces the running scene at once, which takes a frame.</summary>
    public void Load(string scene)
    {
        if (!SceneLoader.Exists(scene))
            throw new PlayException($"There is no scene named \"{scene}\".");
        SceneLoader.Load(scene);
        Step();
    }

    public void Step(int frames = 1)
    {
        for (int i = 0; i < frames; i++)
            StepOnce();
    }

    public void Run(float seconds) => Step((int)MathF.Round(seconds / Clock.StepSeconds));

    /// <summary>Steps until the condition holds, and gives the seconds that took.</summary>
    public float RunUntil(
        Func<bool> condition,
        float timeout = Patience,
        [System.Runtime.CompilerServices.CallerArgumentExpression(nameof(condition))] string awaited = "")
    {
        double start = Clock.PreciseRealTime;
        while (!condition())
        {
            if (Clock.PreciseRealTime - start >= timeout)
            {
                ThrowIfFaulted();
                throw new PlayException(
                    $"Waited {timeout} s in vain for {awaited}. The scene is \"{Scene}\" and shows: {string.Join(" | ", Texts)}");
            }

            Step();
        }

        return (float)(Clock.PreciseRealTime - start);
    }

    public float RunUntilScene(string name, float timeout = Patience) =>
        RunUntil(() => string.Equals(Scene, name, StringComparison.OrdinalIgnoreCase), timeout, $"the scene \"{name}\"");

    public float RunUntilText(string text, float timeout = Patience) => RunUntil(() => Shows(text), timeout, $"the text \"{text}\"");

    /// <summary>Saves the screen as a PNG file.</summary>
    public void Shot(string path)
    {
        if (window is null)
            throw new PlayException("A picture needs the window: add --window.");

        try
        {
            Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
            File.WriteAllBytes(path, PictureFile.EncodePng(OffScreen.CaptureScreen()));
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            throw new PlayException($"The picture cannot be saved: {exception.Message}");
        }
    }

    /// <summary>Fails if any callback has thrown.</summary>
    public void ThrowIfFaulted()
    {
        if (Exceptions.FirstOrDefault() is { } thrown)
            throw new PlayException(thrown);
    }

    /// <summary>Ends the run, and fails if any callback threw, those of quitting included.</summary>
    public void Finish()
    {
        Host.Dispose();
        ThrowIfFaulted();
    }

    public virtual void Dispose() => Host.Dispose();

    protected virtual void StepOnce()
    {
        Host.Step();
        if (window is not null && Stopwatch.GetElapsedTime(lastGlimpse) > GlimpseInterval)
            Glimpse(window);
    }

    private IEnumerable<string> Logged(LogLevel level) => Entries.Where(entry => entry.Level == level).Select(entry => entry.Text);

    /// <summary>
    /// A graphics card can show the run as it goes at little cost; the software renderer draws only the pictures asked for.
    /// </summary>
    private void Glimpse(GameWindow open)
    {
        open.IgnoreEvents();
        if (!open.Renderer.IsSoftware)
            open.Present();
        lastGlimpse = Stopwatch.GetTimestamp();
    }
}
