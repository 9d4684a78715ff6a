namespace Kerbside.Engine.UI;

/// <summary>Places its active children in sibling order, from the top left.</summary>
public abstract class LayoutGroup : Layout
{
    public Edges Padding { get; set; }

    /// <summary>Where the children go when they leave room.</summary>
    public Anchor Alignment { get; set; } = Anchor.TopLeft;

    /// <summary>Makes its own rectangle as long as the children need, as the content of a scroll view wants.</summary>
    public bool FitsContent { get; set; }

    private protected List<UiRect> Members { get; } = [];
    private protected Rect Room => Padding.Inside(this.UiRect.Rect);

    public sealed override void Arrange()
    {
        Members.Clear();
        foreach (Transform child in Transform.ChildList)
        {
            if (child is UiRect { Owner.ActiveSelf: true } member && member.Get<LayoutElement>() is not { IgnoresLayout: true })
                Members.Add(member);
        }

        PlaceMembers();
    }

    private protected abstract void PlaceMembers();

    /// <summary>Takes the size of the children's block along an axis if it should, and gives the block's top left corner.</summary>
    private protected Vector2 Enclose(Vector2 block, Axis growing)
    {
        if (FitsContent)
            this.UiRect.Size = this.UiRect.Size.With(growing, (block + Padding.Total).Along(growing));
        return Room.Min + (Room.Size - block) * Alignment.Fraction() + new Vector2(0f, block.Y);
    }

    private protected void Place(UiRect member, Vector2 topLeft, Vector2 size)
    {
        Vector2 corner = topLeft - new Vector2(0f, size.Y) - this.UiRect.Rect.Min;
        member.AnchorMin = member.AnchorMax = Vector2.Zero;
        (member.SizeDelta, member.AnchoredPosition) = (size, corner + size * member.Pivot);
    }
}
