namespace Kerbside.Engine.Platform;

/// <summary>How the window paces its frames. A run without a window has no display to wait for, and only keeps the figures.</summary>
public static class FrameRate
{
    /// <summary>The rate that a target of −1 stands for.</summary>
    public const int PlatformDefault = 60;

    private static readonly PerRun<(int VSyncCount, int Target)> OfRun = new(() => (1, -1));

    /// <summary>0 shows each frame as soon as it is drawn; 1 waits for the display to be ready for it.</summary>
    public static int VSyncCount
    {
        get => OfRun.Value.VSyncCount;
        set => OfRun.Value = OfRun.Value with { VSyncCount = Math.Max(value, 0) };
    }

    /// <summary>Frames a second to aim for; −1 for the platform's own rate.</summary>
    public static int Target
    {
        get => OfRun.Value.Target;
        set => OfRun.Value = OfRun.Value with { Target = value > 0 ? value : -1 };
    }

    /// <summary>The seconds that a frame should take.</summary>
    public static double FrameSeconds => 1.0 / (Target > 0 ? Target : PlatformDefault);
}
