namespace Kerbside.Engine.UI;

/// <summary>
/// A horizontal row of cells that comes round to its start, and has views only for the cells in sight. This part lays them out; the
/// other moves the row.
/// </summary>
public sealed partial class LoopingList : Behaviour
{
    /// <summary>A cell that shows by less than this does not count as in sight.</summary>
    private const float Sliver = 0.5f;

    private readonly List<CellView> active = [], spare = [];

    /// <summary>Where each cell begins, and last where the row ends.</summary>
    private float[] edges = [0f];

    public ICellSource? Source { get; set; }

    /// <summary>How many times the source repeats its items.</summary>
    public int Repetitions { get; set; } = 1;

    /// <summary>The number of cells between the left edge and the one in the middle.</summary>
    public int CenterOffset { get; set; }

    public int CellCount => edges.Length - 1;

    /// <summary>From left to right.</summary>
    public IReadOnlyList<CellView> ActiveCells => active;

    /// <summary>How far along the endless row the left edge is.</summary>
    public float Position { get; private set; }

    private float Lap => edges[^1];

    /// <summary>A view that has gone out of sight, or else a new copy of the template.</summary>
    public T TakeCell<T>(T template) where T : CellView
    {
        int index = spare.FindLastIndex(cell => cell.Original == template);
        CellView view = index >= 0 ? spare[index] : template.Owner.Copy(this).Require<T>();
        spare.Remove(view);
        (view.Original, view.List) = (template, this);
        view.Owner.SetActive(true);
        return (T)view;
    }

    /// <summary>Asks the source for everything again, and goes back to the start.</summary>
    public void Reload()
    {
        edges = new float[(Source?.GetNumberOfCells(this) ?? 0) + 1];
        for (int i = 0; i < CellCount; i++)
            edges[i + 1] = edges[i] + Source!.GetCellViewSize(this, i);

        (Position, glide) = (0f, null);
        Refill();
    }

    /// <summary>Asks the source again for the cells in sight, and stays where it is.</summary>
    public void Refill()
    {
        while (active.Count > 0)
            Recycle(active.Count - 1);
        LayOut();
    }

    public void RefreshActiveCells() => active.ForEach(cell => cell.RefreshCellView());

    private int Wrapped(int cellIndex) => (cellIndex % CellCount + CellCount) % CellCount;

    private float StartOf(int cellIndex) => (cellIndex - Wrapped(cellIndex)) / CellCount * Lap + edges[Wrapped(cellIndex)];

    private int CellAt(float position)
    {
        int laps = (int)MathF.Floor(position / Lap), found = Array.BinarySearch(edges, position - laps * Lap);
        return laps * CellCount + (found >= 0 ? found : ~found - 1);
    }

    private void Recycle(int place)
    {
        active[place].Owner.SetActive(false);
        spare.Add(active[place]);
        active.RemoveAt(place);
    }

    private void LayOut()
    {
        if (Source is null || Lap <= 0f)
            return;

        int first = CellAt(Position + Sliver), last = CellAt(Position + this.UiRect.Size.X - Sliver);
        for (int place = active.Count - 1; place >= 0; place--)
        {
            if (active[place].CellIndex < first || active[place].CellIndex > last)
                Recycle(place);
        }

        for (int cellIndex = first, place = 0; cellIndex <= last; cellIndex++, place++)
        {
            if (place == active.Count || active[place].CellIndex != cellIndex)
            {
                active.Insert(place, Source.GetCellView(this, Wrapped(cellIndex), cellIndex));
                (active[place].CellIndex, active[place].DataIndex) = (cellIndex, Wrapped(cellIndex));
            }

            UiRect rect = active[place].UiRect;
            rect.AnchorMin = rect.AnchorMax = Anchor.Left.Fraction();
            rect.AnchoredPosition = new Vector2(float.Lerp(StartOf(cellIndex), StartOf(cellIndex + 1), rect.Pivot.X) - Position, 0f);
        }
    }
}
