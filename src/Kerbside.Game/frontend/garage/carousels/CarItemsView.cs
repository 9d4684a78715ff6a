using Kerbside.Game.Core.Data;
using Kerbside.Game.Core.Notifications;
using Kerbside.Game.Frontend.Unlocks;

namespace Kerbside.Game.Frontend.Garages;

/// <summary>A paint or a wheel on a carousel. It sells its item.</summary>
public sealed class CarItemsView : CarouselCell<TblItemData>
{
    public enum ItemType { wheel, paint }

    public ItemType type;

    /// <summary>Shows a paint's number, the one by which a level's task asks for it.</summary>
    public Text? numberText;

    private bool IsPaint => type == ItemType.paint;

    public override void RefreshCellView()
    {
        SetLock(!_data.isunlcok);
        if (IsPaint)
        {
            view.Color = _data.paintcolor;
            int number = _data.key.LastIndexOf("Paint", StringComparison.Ordinal);
            numberText?.Value = number < 0 ? "" : _data.key[(number + "Paint".Length)..];
        }
        else
        {
            ShowIcon("Icon/" + _data.icon);
        }
    }

    public void OnClick_Jump() => JumpToMiddle();

    public override void JumpOver()
    {
        if (IsPaint)
            garage?.PaintDragEnd(_number);
        else
            garage?.WheelDragEnd(_number);
    }

    /// <summary>Puts the item on the vehicle, and offers it for sale if it is locked.</summary>
    public void OnClick()
    {
        string question = IsPaint ? "Do you wanna unlock this paint?" : "Do you wanna unlock this tyre?";
        if (_data.isunlcok)
            WatchAdToUnlockItem.CloseInfo();
        else
            WatchAdToUnlockItem.AddInfo(Owner, question, $"{_data.money}", nameof(BuyYes), nameof(WatchBuyOk));
        ChangeData();
    }

    public void ChangeData() =>
        NotificationCenter.DefaultCenter.PostNotification(this, IsPaint ? nameof(Garage.ChangeColor) : nameof(Garage.ChangeWheel));

    public void BuyYes()
    {
        if (!_data.isunlcok && Till.Charge(_data.money, Owner, onDecline: nameof(OnClick)))
            WatchBuyOk();
    }

    public void WatchBuyOk()
    {
        if (_data.isunlcok)
            return;

        _data.isunlcok = true;
        SetLock(false);
        ChangeData();
        Sounds.Play("Buy");
    }
}
