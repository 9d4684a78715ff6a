using System.Diagnostics;

namespace Kerbside.Desktop.Rendering;

/// <summary>Turns the running cameras and the UI into pixels, in the window or off screen.</summary>
public sealed class FrameRenderer : IGraphicsDevice
{
    private readonly Device device = new();
    private readonly ShadowPass shadows;
    private readonly SurfacePass surfaces;
    private readonly SkyPass sky;
    private readonly UiPass ui;
    private readonly PictureBlock picture;
    private readonly DrawList list = new(room: 2048);
    private readonly List<Camera> cameras = [];
    private RenderTarget? smoothed;

    /// <summary>The UI's triangles for the picture being drawn, once made.</summary>
    private UiFrame? uiFrame;

    /// <summary>The scene whose surfaces the programs were made for, and whose meshes and pictures the device has taken.</summary>
    private string programsScene = "";
    private bool preparing;

    // What the passes of the picture being drawn have cost so far.
    private double shadowMs, sceneMs, uiMs, walkMs;
    private int shadowTriangles, sceneTriangles, shadowCalls;
    private long lapStart;

    internal FrameRenderer()
    {
        (shadows, surfaces, sky, ui) = (new ShadowPass(device), new SurfacePass(device), new SkyPass(device), new UiPass(device));
        picture = new PictureBlock(shadows.Size);
    }

    /// <summary>There is no graphics card: the processor draws, and the window goes without smoothed edges.</summary>
    public bool IsSoftware => device.IsSoftware;

    /// <summary>Those of the last picture, its shadows and UI included.</summary>
    public int DrawCalls => device.DrawCalls;

    /// <summary>
    /// Waits for the device at the end of each pass, so that <see cref="Costs"/> can tell them apart. The wait costs a little of
    /// the overlap between the processor's work and the device's.
    /// </summary>
    public bool MeasuresPasses { get; set; }

    /// <summary>Those of the last picture drawn to the window; the milliseconds only while <see cref="MeasuresPasses"/>.</summary>
    public PassCosts Costs { get; private set; }

    /// <summary>Before the window closes: see <see cref="Device.HandBackShapes"/>.</summary>
    public void HandBackShapes() => device.HandBackShapes();

    /// <summary>The meshes and textures that the device holds.</summary>
    public int ResourceCount => device.ResourceCount;

    /// <summary>Those held for the surfaces of the scene.</summary>
    public int ProgramCount => surfaces.ProgramCount;

    /// <summary>The ways that those programs have been run: blended or not, and with which kinds of picture.</summary>
    public int WayCount => surfaces.WayCount;

    /// <summary>What the device holds of the vertices and indices of meshes, and of the pixels of textures.</summary>
    public (long Meshes, long Textures) HeldBytes => (device.MeshBytes, device.TextureBytes);

    public Texture CaptureScreen()
    {
        using var target = new RenderTarget(Screen.Width, Screen.Height);
        DrawFrame(target.Surface);
        return target.Read();
    }

    public Texture Render(IReadOnlyList<DrawList> lists, int width, int height)
    {
        using var target = new RenderTarget(width, height);
        Begin(target.Surface, Color.Clear);
        foreach (DrawList each in lists)
            Draw(each, target.Surface);
        return target.Read();
    }

    internal void DrawToWindow()
    {
        if (IsSoftware)
        {
            DrawFrame(new Surface(0, Screen.Width, Screen.Height));
            return;
        }

        if (smoothed is null || (smoothed.Surface.Width, smoothed.Surface.Height) != (Screen.Width, Screen.Height))
        {
            smoothed?.Dispose();
            smoothed = new RenderTarget(Screen.Width, Screen.Height);
        }

        DrawFrame(smoothed.Surface);
        smoothed.CopyToWindow();
    }

    /// <summary>The milliseconds since the last lap, once the device has done all that it was asked until now.</summary>
    private unsafe double Lap()
    {
        if (!MeasuresPasses)
            return 0.0;

        Gl.Finish();
        long now = Stopwatch.GetTimestamp();
        double milliseconds = Stopwatch.GetElapsedTime(lapStart, now).TotalMilliseconds;
        lapStart = now;
        return milliseconds;
    }

    private void DrawFrame(Surface surface)
    {
        (shadowMs, sceneMs, uiMs, shadowTriangles, sceneTriangles, shadowCalls) = (0.0, 0.0, 0.0, 0, 0, 0);
        Lap();
        SortCameras();
        bool covered = cameras is [{ Overlay: false, Background: null or { A: >= 1f } }, ..];
        Begin(surface, covered ? null : Color.Black);
        uiMs += Lap();
        foreach (Camera camera in cameras)
        {
            // Culling counts with the scene, whose draw list it fills.
            list.Fill(camera, Screen.Aspect);
            sceneMs += Lap();
            Draw(list, surface);
        }

        int before = device.Triangles;
        ui.DrawOnScreen(Ui().Screen, Screen.Size);
        uiMs += Lap() + walkMs;
        Costs = new PassCosts(shadowMs, sceneMs, uiMs, shadowTriangles, sceneTriangles, device.Triangles - before, shadowCalls);
    }

    private void Begin(Surface surface, Color? fill)
    {
        device.ReleaseDead();
        VertexLayout.ResetAbsent();

        // The rest of the scene is uploaded with its second picture, so that the first, such as the title's, is not kept waiting.
        // What its first frames have added, such as the bus, counts as the scene's too.
        bool prepared = preparing;
        if (prepared)
            device.Prepare();
        preparing = !ReferenceEquals(SceneLoader.ActiveName, programsScene);
        if (preparing)
        {
            surfaces.ReleasePrograms();
            programsScene = SceneLoader.ActiveName;
        }

        if (preparing || prepared)
            surfaces.SceneHasLamps = SceneGraph.FindAll<Light>(includeInactive: true).Exists(static light => light.Kind != LightKind.Sun);

        device.DrawCalls = device.Triangles = 0;
        (uiFrame, walkMs) = (null, 0.0);
        if (fill is null)
            return;

        surface.Bind();
        Surface.Clear(fill);
    }

    /// <summary>
    /// Walks the UI the first time that the picture wants it. On the processor's renderer that is after the scene's solid surfaces
    /// have been handed over, so that its threads shade them while this one walks: before the scene, it kept them idle. The walk
    /// counts with the UI, though it lies within the scene's lap.
    /// </summary>
    private UiFrame Ui()
    {
        if (uiFrame is not null)
            return uiFrame;

        long start = Stopwatch.GetTimestamp();
        if (device.IsSoftware)
            Device.HandOver();
        uiFrame = UiSystem.Current.Draw();
        walkMs = MeasuresPasses ? Stopwatch.GetElapsedTime(start).TotalMilliseconds : 0.0;
        return uiFrame;
    }

    private void Draw(DrawList view, Surface surface)
    {
        picture.Send(view);
        Rlgl.EnableDepthTest();
        (int triangles, int calls) = (device.Triangles, device.DrawCalls);
        shadows.Draw(view.ShadowCasters);
        (shadowTriangles, shadowCalls) = (shadowTriangles + device.Triangles - triangles, shadowCalls + device.DrawCalls - calls);
        shadowMs += Lap();

        (triangles, double walked) = (device.Triangles, walkMs);
        surface.Bind();
        Surface.Clear(view.Overlay ? null : view.Background);
        surfaces.DrawSolid(view);
        if (view is { Overlay: false, Background: null })
            sky.Draw(view.Atmosphere.Sky);

        // Canvases in the world have no layer, so an overlay would draw them a second time.
        if (!view.Overlay)
            ui.DrawInWorld(Ui().World, view);
        surfaces.DrawBlended(view);
        sceneTriangles += device.Triangles - triangles;
        sceneMs += Lap() - (walkMs - walked);
    }

    /// <summary>By depth, leaving out those whose picture a later one would replace.</summary>
    private void SortCameras()
    {
        cameras.Clear();
        foreach (Camera camera in Running<Camera>.All)
        {
            int place = cameras.Count;
            while (place > 0 && cameras[place - 1].Depth > camera.Depth)
                place--;
            cameras.Insert(place, camera);
        }

        cameras.RemoveRange(0, Math.Max(cameras.FindLastIndex(static camera => !camera.Overlay), 0));
    }
}
