namespace Kerbside.Engine.UI;

/// <summary>A texture shown as it is: a photograph, a video frame or a map. It costs a draw call of its own.</summary>
public sealed class RawImage : Graphic
{
    public RawImage() => TakesPointer = true;

    public Texture? Texture { get; set; }

    /// <summary>The part of the texture that shows; (0, 0) is its lower left.</summary>
    public Rect UvRect { get; set; } = Rect.Unit;

    public void SetNativeSize()
    {
        if (Texture is { } texture)
            this.UiRect.Size = new Vector2(texture.Width, texture.Height) * UvRect.Size;
    }

    internal override void Draw(UiPen pen, Rect rect) => pen.Quad(rect, Texture is null ? pen.Atlas.White : new Patch(Texture, UvRect));
}
