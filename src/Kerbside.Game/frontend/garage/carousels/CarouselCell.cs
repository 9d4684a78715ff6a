using System.Diagnostics.CodeAnalysis;

namespace Kerbside.Game.Frontend.Garages;

/// <summary>A cell of a garage carousel: a picture of its item, and a lock.</summary>
public abstract class CarouselCell<TItem> : CellView where TItem : DataRecord
{
    private const float JumpSeconds = 0.2f;

    [AllowNull]
    public TItem _data = null;

    public required Image view;
    public required SceneObject lockObj;
    public Garage? garage;

    /// <summary>The item's index within one repetition.</summary>
    public int number;

    /// <summary>What was tapped: the view may show another item by the time the list has stopped.</summary>
    public int _number;

    public void SetData(TItem record)
    {
        _data = record;
        RefreshCellView();
    }

    public void SetLock(bool locked) => lockObj.SetActive(locked);

    /// <summary>The tapped item has arrived in the middle.</summary>
    public abstract void JumpOver();

    protected void JumpToMiddle()
    {
        _number = number;
        List?.JumpTo(DataIndex - List.CenterOffset, JumpSeconds, JumpOver);
    }

    protected void ShowIcon(string path)
    {
        view.OverrideSprite = Resource.Load<Sprite>(path);
        view.SetNativeSize();
    }
}
