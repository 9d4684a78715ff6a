namespace Kerbside.Engine.UI;

/// <summary>Shows one cell of a <see cref="LoopingList"/>, and is then used again for another.</summary>
public abstract class CellView : Behaviour
{
    public int DataIndex { get; internal set; }

    [NotCopied]
    public LoopingList? List { get; internal set; }

    /// <summary>The view that this one is a copy of.</summary>
    [NotCopied]
    internal CellView? Original { get; set; }

    internal int CellIndex { get; set; }

    public abstract void RefreshCellView();
}
