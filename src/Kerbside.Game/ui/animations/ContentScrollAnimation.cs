namespace Kerbside.Game.UI.Animations;

/// <summary>A marquee: the content leaves the area on one side and comes back from the other.</summary>
public sealed class ContentScrollAnimation : Behaviour
{
    private const float maxDefaultFontSizeRatio = 0.89f;
    private const float Unchanged = 0.00001f;

    private static readonly Vector2 centerPivot = new(0.5f);

    public required UiRect showArea, content;
    public Direction direction;

    /// <summary>Further travel beyond each edge.</summary>
    public float addtionOffset;

    public bool ignoreTimeScale = true;
    public float moveSpeed = 300f;

    private Vector2 showAreaSize, contentSize;

    /// <summary>The least and the greatest position on the moving axis.</summary>
    public Vector2 moveRange { get; private set; }

    public void UpdateMoveConfig()
    {
        (showAreaSize, contentSize) = (showArea.Size, content.Size);
        CheckTextFontSize();
        (content.Pivot, content.Size) = (centerPivot, contentSize);
        float reach = (showAreaSize + contentSize).Along(direction.Axis) / 2f + addtionOffset;
        moveRange = new Vector2(-reach, reach);
    }

    /// <summary>Where a position on the moving axis is one frame later.</summary>
    public float MoveStep(float position)
    {
        position += moveSpeed * (direction.IsReversed ? -1f : 1f) * (ignoreTimeScale ? Clock.RealDelta : Clock.Delta);
        float span = moveRange.Y - moveRange.X, beyond = MathF.Abs(position) - moveRange.Y;
        return span > 0f && beyond > 0f ? position - MathF.CopySign(span * MathF.Ceiling(beyond / span), position) : position;
    }

    /// <summary>Keeps one line of text within the height of the content.</summary>
    public void CheckTextFontSize()
    {
        float tallest = contentSize.Y * maxDefaultFontSizeRatio;
        if (direction.Axis == Axis.Horizontal && content.Get<Text>() is { ShrinksToFit: false } text && tallest < text.FontSize)
            text.FontSize = (int)tallest;
    }

    protected override void Started() => UpdateMoveConfig();

    protected override void Frame()
    {
        if (Vector2.Distance(showArea.Size, showAreaSize) > Unchanged || Vector2.Distance(content.Size, contentSize) > Unchanged)
            UpdateMoveConfig();
        content.AnchoredPosition = content.AnchoredPosition.With(direction.Axis, MoveStep(content.AnchoredPosition.Along(direction.Axis)));
    }
}
