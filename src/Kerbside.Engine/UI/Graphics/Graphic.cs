namespace Kerbside.Engine.UI;

/// <summary>Something drawn in a <see cref="UiRect"/>. An object has one at most.</summary>
public abstract class Graphic : Component
{
    protected Graphic() => IsGraphic = true;

    public Color Color { get; set; } = Color.White;

    /// <summary>The alpha of <see cref="Color"/>.</summary>
    [NotCopied]
    public float Alpha
    {
        get => Color.A;
        set => Color = Color.WithAlpha(value);
    }

    /// <summary>Multiplies the colour more and more towards the lower edge, for a gradient.</summary>
    public Color BottomTint { get; set; } = Color.White;

    /// <summary>Stops the pointer anywhere in its rectangle, however clear it is.</summary>
    public bool TakesPointer { get; set; }

    /// <summary>The size that it would like a layout to give it.</summary>
    public virtual Vector2 PreferredSize => this.UiRect.Size;

    internal abstract void Draw(UiPen pen, Rect rect);
}
