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
    public bool TakesPointer
    {
        get;
        set
        {
            field = value;
            Recount();
        }
    }

    /// <summary>Counted among the graphics that take the pointer in its object's subtree and those above it.</summary>
    private bool counted;

    /// <summary>The size that it would like a layout to give it.</summary>
    public virtual Vector2 PreferredSize => this.UiRect.Size;

    internal abstract void Draw(UiPen pen, Rect rect);

    private protected override void Placed() => Recount();

    /// <summary>
    /// Keeps the count of the transforms above in step. Once its whole object is destroyed the subtree has already left the count of
    /// those above, so it is only marked off.
    /// </summary>
    private void Recount()
    {
        bool counts = TakesPointer && IsAttached && !IsDestroyed;
        if (counts == counted)
            return;

        counted = counts;
        if (!Owner.IsDestroyed)
            Transform.CountPointerTakers(counts ? 1 : -1);
    }
}
