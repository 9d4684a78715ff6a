namespace Kerbside.Engine.UI;

/// <summary>What a child asks of its layout group. A child without one keeps its own size.</summary>
public sealed class LayoutElement : Component
{
    public float MinWidth { get; set; }
    public float MinHeight { get; set; }

    /// <summary>In a row or a column, takes the length that its text wants, or what the others leave if that is less.</summary>
    public bool FitsGraphic { get; set; }

    /// <summary>The group leaves this child where it is.</summary>
    public bool IgnoresLayout { get; set; }

    public Vector2 MinSize => new(MinWidth, MinHeight);
}
