using Kerbside.Game.Core.Data;
using Kerbside.Game.Core.Extensions;

namespace Kerbside.Game.Frontend.Garages;

/// <summary>A vehicle on the carousel.</summary>
public sealed class BuyCarItemView : CarouselCell<TblCarData>
{
    public const string IconFolder = "Icon/CarIcons/";

    /// <summary>Marks a locked vehicle that the player has not looked at yet.</summary>
    public SceneObject? additionCarFlag;

    public override void RefreshCellView()
    {
        SetLock(!_data.isunlcok);
        ShowIcon(Picture);
        additionCarFlag.ToggleActive(!_data.isunlcok && _data.showNewCarFlag);
    }

    /// <summary>The vehicle in the paint that it wears, or as it is delivered when that paint has no picture of its own.</summary>
    private string Picture => IconFolder + _data.nowpaint.resouce is var painted && Resource.Exists<Sprite>(painted)
        ? painted
        : IconFolder + (_data.number + 1);

    public void OnClick() => JumpToMiddle();

    public override void JumpOver() => garage?.BuyCarDragEnd(_number);
}
