/*
 * Puts a saved picture's sprite on an image, or the empty colour when there is none. The gallery
 * calls Load every frame; it passes on to ReLoad only when the picture or its sprite has changed.
 */
namespace Kerbside.Game.Screenshot;

/// <summary>An image that shows one saved picture: a page of the gallery, or the preview.</summary>
public sealed class KelvaneElement : Behaviour
{
    public required Image image;
    public KelvaneScrollView? scrollView;
    public Color emptyColor = Color.Grey;

    public ScreenshotData? data { get; private set; }
    public float Width => image.UiRect.Size.X;

    [NotCopied]
    public float Position
    {
        get => Transform.LocalPosition.X;
        set => Transform.LocalPosition = Transform.LocalPosition with { X = value };
    }

    /// <summary>Cheap enough for every frame while nothing changes.</summary>
    public void Load(ScreenshotData? targetData)
    {
        // Equal paths are not enough: Dispose may have dropped the sprite since, and then it must
        // be read again. A file that failed leaves both sprites null, so it is not retried every
        // frame.
        if (data == targetData && (targetData is null || image.Sprite == targetData.sprite))
            return;

        data = targetData;
        ReLoad();
    }

    public void ReLoad()
    {
        if (ScreenshotData.IsNullOrEmpty(data))
            Clear();
        else
            (image.Sprite, image.Color) = (data.Load(), Color.White);
    }

    public void Clear() => (data, image.Sprite, image.Color) = (null, null, emptyColor);

    /// <summary>
    /// True while the image's centre is within half its width of the show position, or of 0 without
    /// a scroll view.
    /// </summary>
    public bool ShowedFlag() => MathF.Abs(image.Transform.Position.X - (scrollView?.showPosition.Position.X ?? 0f)) <= Width / 2f;

    public override void ResetFields() => image = Get<Image>() ?? image;
}
