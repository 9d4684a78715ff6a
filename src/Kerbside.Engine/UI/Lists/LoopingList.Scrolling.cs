namespace Kerbside.Engine.UI;

// The row moves in real time, and always comes to rest with a cell at its left edge.
public sealed partial class LoopingList : IDragBegin, IDrag, IDragEnd, IScroll
{
    private const float SnapSeconds = 0.15f;

    private Glide? glide;
    private float? grip;

    /// <summary>Raised when the row has settled after a drag, with the middle item's index within one repetition.</summary>
    public Bindings<int> DragEnded { get; } = new();

    public bool IsMoving => grip is not null || glide is not null;

    /// <summary>Brings a cell to the left edge the shorter way round. An index beyond either end counts on into the next lap.</summary>
    public void JumpTo(int dataIndex, float seconds = 0f, Action? arrived = null)
    {
        if (Lap <= 0f)
            return;

        float start = edges[Wrapped(dataIndex)];
        glide = new Glide(Position, start + MathF.Round((Position - start) / Lap) * Lap, seconds, arrived);
        if (seconds <= 0f)
            Advance(0f);
    }

    public void DragBegin(Finger finger) => (glide, grip) = (null, Position + this.UiRect.ScreenToLocal(finger.PressPosition).X);

    public void Drag(Finger finger)
    {
        Position = grip - this.UiRect.ScreenToLocal(finger.Position).X ?? Position;
        LayOut();
    }

    public void DragEnd(Finger finger)
    {
        grip = null;
        Settle(Position, step: 0);
    }

    public void Scroll(Finger finger)
    {
        if (grip is null)
            Settle(glide?.To ?? Position, -MathF.Sign(finger.Wheel));
    }

    protected override void BecameDisabled() => grip = null;

    protected override void Frame() => Advance(Clock.RealDelta);

    private void Settle(float near, int step)
    {
        if (Lap <= 0f)
            return;

        int cell = CellAt(near);
        cell += step + (StartOf(cell + 1) - near < near - StartOf(cell) ? 1 : 0);
        int item = Wrapped(cell + CenterOffset) % (CellCount / Repetitions);
        glide = new Glide(Position, StartOf(cell), SnapSeconds, () => DragEnded.Raise(item));
    }

    private void Advance(float seconds)
    {
        if (glide is not { } move)
            return;

        move.Elapsed += seconds;
        bool arrived = move.Elapsed >= move.Seconds;
        (Position, glide) = arrived ? (move.To, null) : (float.Lerp(move.From, move.To, move.Elapsed / move.Seconds), move);
        LayOut();
        if (arrived)
            move.Arrived?.Invoke();
    }

    private sealed record Glide(float From, float To, float Seconds, Action? Arrived)
    {
        public float Elapsed { get; set; }
    }
}
