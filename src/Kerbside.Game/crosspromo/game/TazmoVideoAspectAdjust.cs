/*
 * Measures the limiting rectangle and the source texture on each frame, derives a scale from them
 * and writes the resulting size to the target element. FreshImageSize does the work and leaves its
 * intermediate values in the public fields. The target is the rectangle of the raw image, else of
 * the sprite image, else one that was set by hand.
 */
using Kerbside.Engine.Video;

namespace Kerbside.Game.CrossPromo.InGame;

/// <summary>Sizes the element that shows a video or a picture so that the source keeps its proportions inside a limiting rectangle.</summary>
public sealed class TazmoVideoAspectAdjust : Behaviour
{
    public enum AspectAdjustType
    {
        NoScaling,
        FitVertically,
        FitHorizontally,
        FitInside,
        FitOutside,
        FitBetweenInsideAndOutSide,
    }

    public AspectAdjustType adjustType;
    public Vector2 limitAreaSize = new(96f);

    /// <summary>Kept while there is no source texture.</summary>
    public Vector2 videoSourceSize = new(100f);

    /// <summary>x and y: the limit over the source on each axis; z: the factor applied.</summary>
    public Vector3 sizeScale = new(1f, 1f, 0f);

    public Vector2 targetSize = new(100f);
    public required UiRect limitAreaRect;
    public VideoPlayer? videoPlayer;
    public RawImage? videoImage;
    public Image? spriteImage;

    private UiRect? storedTargetRect;

    public UiRect? adjustTargetRect
    {
        get => CheckAndGetRectTransform();
        set => storedTargetRect = value;
    }

    /// <summary>
    /// A video player that is set decides alone: while it has no texture, the images are not asked
    /// and the last source size stays in use.
    /// </summary>
    public Texture? sourceTexture =>
        videoPlayer.OrNull() is { } player ? player.Texture
        : videoImage.OrNull() is { } raw ? raw.Texture
        : spriteImage.OrNull()?.Sprite?.Texture;

    public override void ResetFields()
    {
        limitAreaRect = this.UiRect;
        if (Transform.Children.Count > 0 && Transform.Children[0].Owner is var first)
            (videoImage, spriteImage) = (first.Get<RawImage>(), first.Get<Image>());
    }

    public void FreshImageSize()
    {
        limitAreaSize = limitAreaRect.Size;
        if (sourceTexture is { } texture)
            videoSourceSize = new Vector2(texture.Width, texture.Height);

        // For a source of 200 x 100 in a limit of 100 x 100 the scale is (0.5, 1). FitInside takes
        // 0.5 and gives 100 x 50, FitOutside takes 1 and gives 200 x 100, and the mean of 0.75
        // gives 150 x 75.
        Vector2 scale = limitAreaSize / videoSourceSize;
        sizeScale = new Vector3(scale, 1f);
        // Each axis gets its own scale here, so the result is the limit's size rounded up, and the
        // source's proportions are not kept.
        if (adjustType == AspectAdjustType.NoScaling)
            targetSize = Ceiling(videoSourceSize * scale);
        else
        {
            sizeScale.Z = adjustType switch
            {
                AspectAdjustType.FitVertically => scale.Y,
                AspectAdjustType.FitHorizontally => scale.X,
                AspectAdjustType.FitInside => MathF.Min(scale.X, scale.Y),
                AspectAdjustType.FitOutside => MathF.Max(scale.X, scale.Y),
                _ => (scale.X + scale.Y) / 2f,
            };
            targetSize = Ceiling(videoSourceSize * sizeScale.Z);
        }

        // Without a target nothing is resized, though the computed fields are still updated.
        adjustTargetRect?.Size = targetSize;
    }

    protected override void Frame() => FreshImageSize();

    private static Vector2 Ceiling(Vector2 size) => new(MathF.Ceiling(size.X), MathF.Ceiling(size.Y));

    private UiRect? CheckAndGetRectTransform()
    {
        Graphic? graphic = videoImage.OrNull() ?? (Graphic?)spriteImage.OrNull();
        if (graphic is null)
            return storedTargetRect.OrNull();
        // A rectangle set by hand lasts just while it belongs to the same object as the image;
        // otherwise the image's own replaces it.
        if (storedTargetRect.OrNull() is not { } stored || stored.Owner != graphic.Owner)
            storedTargetRect = graphic.UiRect;
        return storedTargetRect;
    }
}
