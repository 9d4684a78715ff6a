namespace Kerbside.Engine.Platform;

/// <summary>The drawing surface. A run without a window has one too, so that layout and pointers work the same.</summary>
public static class Screen
{
    private static readonly PerRun<Vector2> Pixels = new(() => new Vector2(1280f, 720f));

    /// <summary>In pixels; set by whoever owns the host.</summary>
    public static Vector2 Size
    {
        get => Pixels.Value;
        set => Pixels.Value = Vector2.Max(value, Vector2.One);
    }

    public static int Width => (int)Size.X;
    public static int Height => (int)Size.Y;
    public static float Aspect => Size.X / Size.Y;
}
