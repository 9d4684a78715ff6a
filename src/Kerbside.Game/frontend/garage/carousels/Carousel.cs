namespace Kerbside.Game.Frontend.Garages;

/// <summary>Feeds one of the garage's looping lists with its items, repeated as often as the list asks.</summary>
public abstract class Carousel<TItem> : Behaviour, ICellSource where TItem : DataRecord
{
    public const int CellsBeforeMiddle = 2;

    /// <summary>None until the carousel has been loaded.</summary>
    public List<TItem>? _data;

    public required LoopingList scroller;
    public required CarouselCell<TItem> cellViewPrefab;
    public float CellViewSize = 113f;

    /// <summary>The garage is above its carousels in the scene.</summary>
    public Garage garage => field ??= GetInParents<Garage>() ?? throw new InvalidOperationException($"{this} is in no garage.");

    protected abstract List<TItem> Items { get; }

    public void LoadData()
    {
        _data = [];
        Fill(_data);
        scroller.Reload();
    }

    /// <summary>Puts an item in the middle at once.</summary>
    public void JumpTo(int item_i)
    {
        if (_data is not null)
            scroller.JumpTo(item_i + _data.Count / scroller.Repetitions - CellsBeforeMiddle);
    }

    public int GetNumberOfCells(LoopingList list) => _data?.Count ?? 0;

    public float GetCellViewSize(LoopingList list, int dataIndex) => CellViewSize;

    public CellView GetCellView(LoopingList list, int dataIndex, int cellIndex)
    {
        CarouselCell<TItem> cell = list.TakeCell(cellViewPrefab);
        cell.number = dataIndex % (GetNumberOfCells(list) / list.Repetitions);
        cell.Owner.Name = $"Cell_{dataIndex}_{cell.number}";
        cell.garage = garage;
        cell.SetData(_data![dataIndex]);
        return cell;
    }

    protected override void Started()
    {
        scroller.Source = this;
        LoadData();
    }

    protected void Refresh(bool reloadData)
    {
        if (_data is not null)
        {
            Fill(_data);
            if (reloadData)
                scroller.Reload();
        }

        scroller.RefreshActiveCells();
    }

    private void Fill(List<TItem> data)
    {
        data.Clear();
        for (int i = 0; i < scroller.Repetitions; i++)
            data.AddRange(Items);
    }
}
