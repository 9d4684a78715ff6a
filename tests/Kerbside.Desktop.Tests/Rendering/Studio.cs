using Kerbside.Content.Art;
using Kerbside.Dev;

namespace Kerbside.Desktop.Tests;

/// <summary>An empty scene in a small window, with a camera ten metres behind the origin and a black background.</summary>
internal sealed class Studio : IDisposable
{
    private readonly GameWindow window;

    /// <param name="asGraphicsCard">Has Mesa give another name, so that the renderer does what it does on real hardware.</param>
    public Studio(bool asGraphicsCard = false)
    {
        VirtualDisplay.SetForNativeCode("force_gl_renderer", asGraphicsCard ? "Graphics card" : "llvmpipe");
        window = new GameWindow(WindowSize.Smallest);
        Assert.Equal(!asGraphicsCard, window.Renderer.IsSoftware);
        Game = new TestGame(new GameSetup { Scene = "", Size = WindowSize.Smallest, Window = window });
        Camera = new SceneObject("Camera").Add(new Camera { Background = Color.Black });
        Camera.Transform.Position = Vector3.Back * 10f;
    }

    public TestGame Game { get; }
    public Camera Camera { get; }
    public int ResourceCount => window.Renderer.ResourceCount;
    public int ProgramCount => window.Renderer.ProgramCount;
    public int WayCount => window.Renderer.WayCount;

    /// <summary>Those of the last picture.</summary>
    public int DrawCalls => window.Renderer.DrawCalls;

    /// <summary>A square that faces the camera.</summary>
    public static SceneObject Panel(Material material, Vector3 at = default, float size = 2f)
    {
        var builder = new MeshBuilder { KeepsUvs = true };
        Model model = builder.Paint(Color.White, material).Panel(default, new Vector2(size), Vector3.Back).ToModel("Panel");
        var panel = new SceneObject("Panel");
        panel.Transform.Position = at;
        model.AddTo(panel);
        return panel;
    }

    public static Color Pixel(Texture picture, Vector2 fromLowerLeft) =>
        Color.Unpack(picture.Pixels[(picture.Height - 1 - (int)fromLowerLeft.Y) * picture.Width + (int)fromLowerLeft.X]);

    public static void AssertNear(Color expected, Color actual) =>
        Assert.True(Vector4.Distance(expected.ToVector(), actual.ToVector()) < 0.06f, $"Expected {expected}, saw {actual}.");

    /// <summary>The colour in which a point of the world now shows.</summary>
    public Color Seen(float x = 0f, float y = 0f) =>
        Pixel(OffScreen.CaptureScreen(), Camera.WorldToScreenPoint(new Vector3(x, y, 0f)).XY());

    public void Dispose()
    {
        using (window)
            Game.Dispose();
    }
}
