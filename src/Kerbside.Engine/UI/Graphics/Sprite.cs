namespace Kerbside.Engine.UI;

/// <summary>A picture for the UI. A painted one is painted again for each size that it is shown at, so it is always sharp.</summary>
public sealed class Sprite
{
    /// <summary>A painted sprite; the painter's units are canvas units at its native size.</summary>
    public Sprite(float width, float height, Action<Painter> paint) => (Size, Paint) = (new Vector2(width, height), paint);

    /// <summary>A sprite that shows a whole texture, a canvas unit to a pixel at its native size.</summary>
    public Sprite(Texture texture) => (Size, Texture) = (new Vector2(texture.Width, texture.Height), texture);

    public string Name { get; init; } = "";

    /// <summary>The native size.</summary>
    public Vector2 Size { get; }

    /// <summary>The margins that keep their size when an image is stretched. A sprite that has any is drawn in nine slices.</summary>
    public Edges Border { get; init; }

    /// <summary>How much of the border lies outside the image's rectangle all round: room for a shadow.</summary>
    public float Overhang { get; init; }

    public Texture? Texture { get; }
    public Action<Painter>? Paint { get; }
}
