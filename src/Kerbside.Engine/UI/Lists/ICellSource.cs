namespace Kerbside.Engine.UI;

/// <summary>Supplies the cells of a <see cref="LoopingList"/>.</summary>
public interface ICellSource
{
    int GetNumberOfCells(LoopingList list);

    /// <summary>The cell's length along the list.</summary>
    float GetCellViewSize(LoopingList list, int dataIndex);

    /// <summary>Takes a view from <see cref="LoopingList.TakeCell"/> and fills it in.</summary>
    /// <param name="list">The list that asks.</param>
    /// <param name="dataIndex">Which cell.</param>
    /// <param name="cellIndex">Its place in the endless row, in which the cells come round again and again.</param>
    CellView GetCellView(LoopingList list, int dataIndex, int cellIndex);
}
