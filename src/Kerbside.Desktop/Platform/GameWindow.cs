using Kerbside.Desktop.Rendering;
using Raylib_cs;

namespace Kerbside.Desktop;

/// <summary>The window and its renderer. A process has one at a time, used from the thread that opened it.</summary>
public sealed class GameWindow : IDisposable
{
    private const string Title = "Kerbside";

    /// <param name="size">In the desktop's units: a high-density display gives more pixels than this.</param>
    /// <param name="waitsForDisplay">Shows a frame only when the display is ready for one.</param>
    public GameWindow(WindowSize size, bool waitsForDisplay = false)
    {
        Task<uint[][]>? icon = WindowIcon.PaintAhead();
        NativeLog.Listen();
        NativeHeap.KeepLean();
        SoftwareRenderer.LeaveCoresToSpare();
        (this.waitsForDisplay, syncing) = (waitsForDisplay, waitsForDisplay);
        ConfigFlags pacing = waitsForDisplay ? ConfigFlags.VSyncHint : 0;
        Raylib.SetConfigFlags(ConfigFlags.ResizableWindow | ConfigFlags.HighDpiWindow | ConfigFlags.AlwaysRunWindow | pacing);
        Raylib.InitWindow(size.Width, size.Height, Title);
        WindowIcon.Apply(icon);
        Raylib.SetWindowMinSize(WindowSize.Smallest.Width, WindowSize.Smallest.Height);
        Raylib.SetExitKey(KeyboardKey.Null);
        Renderer = new FrameRenderer();
    }

    private readonly bool waitsForDisplay;
    private bool syncing;

    public FrameRenderer Renderer { get; }

    public Vector2 PixelSize => new(Raylib.GetRenderWidth(), Raylib.GetRenderHeight());

    public bool IsClosing => Raylib.WindowShouldClose();

    public bool IsMinimised => Raylib.IsWindowMinimized();

    /// <summary>Draws the running game and shows it.</summary>
    public void Present()
    {
        if (IsMinimised)
            return;

        FollowVerticalSync();
        Renderer.DrawToWindow();
        Raylib.SwapScreenBuffer();
    }

    /// <summary>Returns when everything that was asked for has really been drawn.</summary>
    public unsafe void WaitUntilDrawn() => Gl.Finish();

    /// <summary>Answers the desktop without passing anything on to the game, for a run that a script plays.</summary>
    public void IgnoreEvents() => Raylib.PollInputEvents();

    public void ToggleFullScreen() => Raylib.ToggleBorderlessWindowed();

    public void Dispose()
    {
        Renderer.HandBackShapes();
        Raylib.CloseWindow();
    }

    /// <summary>A scene may switch the waiting for the display off, as the frame-time overlay does.</summary>
    private void FollowVerticalSync()
    {
        bool wanted = waitsForDisplay && FrameRate.VSyncCount > 0;
        if (wanted == syncing)
            return;

        if (wanted)
            Raylib.SetWindowState(ConfigFlags.VSyncHint);
        else
            Raylib.ClearWindowState(ConfigFlags.VSyncHint);
        syncing = wanted;
    }
}
