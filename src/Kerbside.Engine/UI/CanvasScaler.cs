namespace Kerbside.Engine.UI;

/// <summary>Sets the logical size of the screen canvas on its object.</summary>
public sealed class CanvasScaler : Component
{
    public static Vector2 StandardSize => new(1280f, 720f);

    public Vector2 ReferenceResolution { get; set; } = StandardSize;

    /// <summary>0 keeps the reference width and 1 its height. With none the whole reference fits, and the spare side grows.</summary>
    public float? MatchWidthOrHeight { get; set; }

    internal static float Fitting(Vector2 screen, Vector2 reference) => MathF.Min(screen.X / reference.X, screen.Y / reference.Y);

    internal float ScaleFor(Vector2 screen) => MatchWidthOrHeight is { } match
        ? MathF.Pow(screen.X / ReferenceResolution.X, 1f - match) * MathF.Pow(screen.Y / ReferenceResolution.Y, match)
        : Fitting(screen, ReferenceResolution);
}
