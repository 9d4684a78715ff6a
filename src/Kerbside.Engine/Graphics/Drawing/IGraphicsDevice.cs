namespace Kerbside.Engine.Graphics;

/// <summary>The window's side of off-screen drawing. The game reaches it through <see cref="OffScreen"/>.</summary>
public interface IGraphicsDevice
{
    /// <summary>Draws the lists in order into one picture.</summary>
    Texture Render(IReadOnlyList<DrawList> lists, int width, int height);

    /// <summary>The frame as the player sees it now, with its UI.</summary>
    Texture CaptureScreen();
}
