/*
 * Gives the UI tests a running host, a root canvas and helpers that act as mouse and keyboard.
 * Each input helper sets the state and then steps the host one frame, so its effect can be read as
 * soon as it returns. The host is made before the canvas and disposed after each test.
 */
namespace Kerbside.Engine.Tests.UI;

/// <summary>A canvas of 1280 × 720, a unit to a pixel, and a hand to work it.</summary>
public abstract class UiFixture : IDisposable
{
    protected static readonly Vector2 Middle = new(640f, 360f);

    protected UiFixture(ContentLibrary? content = null)
    {
        Host = new TestHost(content);
        Root = UiRect.Create("Canvas");
        Root.Owner.Add<Canvas>();
    }

    protected TestHost Host { get; }
    protected UiRect Root { get; }

    public void Dispose()
    {
        Host.Dispose();
        GC.SuppressFinalize(this);
    }

    /// <summary>
    /// Sits in the middle of its parent until moved, in front of siblings made earlier.
    /// </summary>
    protected Image Box(float width = 100f, float height = 100f, SceneElement? parent = null)
    {
        var rect = UiRect.Create("Box", parent ?? Root);
        rect.Size = new Vector2(width, height);
        return rect.Owner.Add<Image>();
    }

    protected void Mouse(Vector2 at, bool down)
    {
        InputSystem.Current.MoveMouse(at);
        InputSystem.Current.MouseButton.Set(down);
        Host.Step();
    }

    /// <summary>
    /// Press and release fall in separate frames, both at the same point.
    /// </summary>
    protected void Click(Vector2 at)
    {
        Mouse(at, down: true);
        Mouse(at, down: false);
    }

    /// <summary>Presses and moves, and leaves the button down.</summary>
    protected void Pull(Vector2 from, Vector2 by, int frames = 10)
    {
        // Frame 0 presses at the start, so the default makes eleven steps; frames must be above
        // zero, as it divides.
        for (int frame = 0; frame <= frames; frame++)
            Mouse(from + by * frame / frames, down: true);
    }

    protected void LetGo() => Mouse(InputSystem.Current.MousePosition, down: false);

    protected void Set(Key key, bool down)
    {
        InputSystem.Current[key].Set(down);
        Host.Step();
    }

    /// <summary>
    /// Keys go one after another, each released before the next is pressed.
    /// </summary>
    protected void Tap(params Key[] keys)
    {
        foreach (Key key in keys)
        {
            Set(key, down: true);
            Set(key, down: false);
        }
    }
}
