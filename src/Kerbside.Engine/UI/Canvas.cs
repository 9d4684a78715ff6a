namespace Kerbside.Engine.UI;

/// <summary>
/// The root of a tree of UI elements, which are drawn in sibling order. It covers the screen, 1280 × 720 units at least unless a
/// <see cref="CanvasScaler"/> says otherwise, or stands in the world.
/// </summary>
public sealed class Canvas : Component
{
    /// <summary>Canvases of a higher order are drawn later and take the pointer first.</summary>
    public int SortingOrder { get; set; }

    /// <summary>A canvas inside another is drawn as a part of it, unless this gives it its own place in the order.</summary>
    public bool OverridesSorting { get; set; }

    /// <summary>Stands at its transform, read from behind (looking along its z axis), and takes no pointer.</summary>
    public bool InWorld { get; set; }

    /// <summary>The pixels that a unit of this canvas covers. In the world, the sharpness that its pictures are painted for.</summary>
    public float ScaleFactor { get; set; } = 1f;

    internal Canvas Outermost => Transform.Parent?.GetInParents<Canvas>()?.Outermost ?? this;
    internal bool IsSortedByItself => OverridesSorting || Outermost == this;

    /// <summary>Sizes the canvas to the screen now; the engine does so every frame.</summary>
    public void Fit()
    {
        if (InWorld || Outermost != this)
            return;

        ScaleFactor = Get<CanvasScaler>()?.ScaleFor(Screen.Size) ?? CanvasScaler.Fitting(Screen.Size, CanvasScaler.StandardSize);
        UiRect rect = this.UiRect;
        rect.Size = Screen.Size / ScaleFactor;
        rect.LocalScale = new Vector3(ScaleFactor) / (rect.Parent?.WorldScale ?? Vector3.One);
        rect.Position = new Vector3(Screen.Size * rect.Pivot, 0f);
    }

    protected override void Created() => Fit();

    protected override void BecameEnabled()
    {
        Running<Canvas>.All.Add(this);
        Fit();
    }

    protected override void BecameDisabled() => Running<Canvas>.All.Remove(this);
}
