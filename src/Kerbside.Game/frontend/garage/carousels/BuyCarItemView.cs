namespace Kerbside.Game.Frontend;

/// <summary>A vehicle on the carousel.</summary>
public sealed class BuyCarItemView : CarouselCell<TblCarData>
{
    public const string IconFolder = "Icon/CarIcons/";

    /// <summary>Marks a locked vehicle that the player has not looked at yet.</summary>
    public SceneObject? additionCarFlag;

    public override void RefreshCellView()
    {
        SetLock(!_data.isunlcok);
        ShowIcon(IconFolder + (_data.number + 1));
        additionCarFlag.ToggleActive(!_data.isunlcok && _data.showNewCarFlag);
    }

    public void OnClick() => JumpToMiddle();

    public override void JumpOver() => garage?.BuyCarDragEnd(_number);
}
