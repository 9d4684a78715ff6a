namespace Kerbside.Engine.Platform;

/// <summary>The drawing surface. A run without a window has one too, so that layout and pointers work the same.</summary>
public static class Screen
{
    private static readonly PerRun<Vector2> Pixels = new(() => new Vector2(1280f, 720f));
    private static readonly PerRun<Turning> Turns = new(() => new Turning());

    /// <summary>In pixels; set by whoever owns the host.</summary>
    public static Vector2 Size
    {
        get => Pixels.Value;
        set => Pixels.Value = Vector2.Max(value, Vector2.One);
    }

    public static int Width => (int)Size.X;
    public static int Height => (int)Size.Y;
    public static float Aspect => Size.X / Size.Y;

    /// <summary>A window has no device to turn: it is landscape while it is wider than tall.</summary>
    public static ScreenOrientation Orientation => Size.X > Size.Y ? ScreenOrientation.LandscapeRight : ScreenOrientation.Portrait;

    /// <summary>What the game last asked for. A window only records it: its shape is the player's to choose.</summary>
    public static ScreenOrientation RequestedOrientation
    {
        get => Turns.Value.Requested;
        set => Turns.Value.Requested = value;
    }

    /// <summary>The ways up that the game allows while it turns with the device, recorded as <see cref="RequestedOrientation"/> is.</summary>
    public static Turning Autorotation => Turns.Value;

    public sealed class Turning
    {
        public ScreenOrientation Requested { get; internal set; } = ScreenOrientation.AutoRotation;
        public bool ToLandscapeLeft { get; set; } = true;
        public bool ToLandscapeRight { get; set; } = true;
        public bool ToPortrait { get; set; }
        public bool ToPortraitUpsideDown { get; set; }
    }
}
