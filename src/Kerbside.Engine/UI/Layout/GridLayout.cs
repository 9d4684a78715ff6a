namespace Kerbside.Engine.UI;

/// <summary>Cells of one size, as many to a line as fit.</summary>
public sealed class GridLayout : LayoutGroup
{
    private const float Slack = 0.001f;

    public Vector2 CellSize { get; set; } = new(100f);
    public Vector2 Spacing { get; set; }

    /// <summary>The way in which further lines are added: downwards for rows, to the right for columns.</summary>
    public Axis Grows { get; set; } = Axis.Vertical;

    private protected override void PlaceMembers()
    {
        Vector2 pitch = CellSize + Spacing;
        int fitting = (int)(((Room.Size + Spacing) / pitch).Along(Grows.Across()) + Slack);
        int perLine = Math.Max(Math.Min(fitting, Members.Count), 1), lines = (Members.Count + perLine - 1) / perLine;
        Vector2 corner = Enclose(Vector2.Max(new Vector2(perLine).With(Grows, lines) * pitch - Spacing, Vector2.Zero), Grows);
        for (int i = 0; i < Members.Count; i++)
        {
            Vector2 offset = new Vector2(i % perLine).With(Grows, i / perLine) * pitch;
            Place(Members[i], corner + new Vector2(offset.X, -offset.Y), CellSize);
        }
    }
}
