namespace Kerbside.Game.UI.Lists;

/// <summary>Turns pages by dragging or flicking, and glides to the current one.</summary>
public abstract class DragPager : PageSelect, IPointerDown, IDragBegin, IDrag, IDragEnd
{
    private const float ReferenceWidth = 800f;

    public float moveScale = 3f, moveSpeed = 5f;

    /// <summary>A release after a step of more pixels than this turns a page.</summary>
    public float movePageByDragSpeed = 50f;

    /// <summary>Holds all the pages. Where it stands at creation is page 0.</summary>
    public required UiRect rectTransfrom;

    public bool moveX = true, moveY;

    /// <summary>The content cannot be dragged past its first or last page.</summary>
    public bool fixLimit;

    public float pageDistance = 1280f;
    public bool dragable = true;

    private Vector2 vec, oldAnchoredPosition;
    private int oldPage;

    public bool draging { get; private set; }

    /// <summary>The share of a page by which a vertical drag is taken to be further back than it is.</summary>
    protected virtual float VerticalLead => 0f;

    // Read at each drag, since the window can be resized.
    private static float screenScale => ReferenceWidth / Screen.Width;

    private Vector2 Free => new(moveX ? 1f : 0f, moveY ? 1f : 0f);

    public void PointerDown(Finger finger) => oldPage = nowPage;

    // A press on one of the page's buttons does not reach this behaviour, but the drag that grows out of it does.
    public void DragBegin(Finger finger) => oldPage = nowPage;

    public void Drag(Finger finger)
    {
        if (!dragable)
            return;

        Vector2 offset = rectTransfrom.AnchoredPosition - oldAnchoredPosition;
        TurnTo(moveX || moveY ? -(int)MathF.Round(moveY ? offset.Y / pageDistance + VerticalLead : offset.X / pageDistance) : nowPage);

        offset += finger.Delta * Free * moveScale * screenScale;
        if (fixLimit)
            offset += (Vector2.Min(Vector2.Max(offset, new Vector2(-pageDistance * (maxPage - 1))), Vector2.Zero) - offset) * Free;
        (rectTransfrom.AnchoredPosition, draging, vec) = (oldAnchoredPosition + offset, finger.IsDragging, finger.Delta);
    }

    public void DragEnd(Finger finger)
    {
        if (!dragable)
            return;

        Released();
        draging = false;
        if (nowPage == oldPage)
            TurnTo(nowPage + (moveX ? Flick(vec.X) : 0) + (moveY ? Flick(vec.Y) : 0));
    }

    /// <summary>A drag has ended, and a flick has not yet been counted.</summary>
    protected virtual void Released() { }

    protected override void Created() => oldAnchoredPosition = rectTransfrom.AnchoredPosition;

    protected override void Frame()
    {
        if (draging)
            return;

        if (moveX)
            GlideTo(Vector2.UnitX);
        if (moveY)
            GlideTo(Vector2.UnitY);
    }

    private int Flick(float step) => MathF.Abs(step) > movePageByDragSpeed ? -Math.Sign(step) : 0;

    private void GlideTo(Vector2 axis) => rectTransfrom.AnchoredPosition =
        Vector2.Lerp(
            rectTransfrom.AnchoredPosition, oldAnchoredPosition - axis * pageDistance * nowPage, Scalar.Clamp01(moveSpeed * Clock.Delta));
}
