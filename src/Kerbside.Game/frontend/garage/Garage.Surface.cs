using Kerbside.Game.Core.Data;
using Kerbside.Game.Core.Notifications;

namespace Kerbside.Game.Frontend.Garages;

// Paint and wheels. A vehicle's "now" item is what it wears, which may be a locked one on trial; its "temp" item is the last owned one.
public sealed partial class Garage
{
    /// <summary>Where among a carousel's cells in sight the middle one can be.</summary>
    private static readonly int[] MiddlePlaces = [3, 2];

    public int GetNowPaintNumber() => Math.Max(GetNowCar().paint_list.GetElementIndex(GetNowCar().nowpaint), 0);

    public int GetNowWheelNumber() => Math.Max(GetNowCar().wheel_list.GetElementIndex(GetNowCar().nowwheel), 0);

    public void PaintDragEnd(int i) => Choose(paintScroller, GetNowCar().paint_list[i], CarItemsView.ItemType.paint);

    public void WheelDragEnd(int i) => Choose(wheelScroller, GetNowCar().wheel_list[i], CarItemsView.ItemType.wheel);

    public void ChangeColor(Notification note)
    {
        (TblCarData car, TblItemData paint) = (GetNowCar(), ItemOf(note));
        if (paint.isunlcok)
            car.temppaint = paint;
        if (car.nowpaint == paint)
            return;

        Sounds.Play("Paint");
        car.nowpaint = paint;
        Post(nameof(PartyBus.FreashPartyBusSurface));
    }

    public void ChangeWheel(Notification note)
    {
        (TblCarData car, TblItemData wheel) = (GetNowCar(), ItemOf(note));
        if (wheel.isunlcok)
            car.tempwheel = wheel;
        if (car.nowwheel == wheel)
            return;

        Sounds.Play("WheelUpdate");
        car.nowwheel = wheel;
        Post(nameof(PartyBus.FreashPartyBusSurface));
    }

    /// <summary>Ends a trial of the vehicle shown.</summary>
    public void CheckCarSurface()
    {
        EndTrial(GetNowCar());
        Post(nameof(PartyBus.FreashPartyBusSurface));
    }

    /// <summary>A mode has been saved, so the vehicle is about to be driven.</summary>
    public void SetModeUI()
    {
        if (!TakeOffLockedItems())
        {
            FreashPage();
            return;
        }

        Post(nameof(PartyBus.FreashPartyBusSurface));
        BuyCarClick();
    }

    private static TblItemData ItemOf(Notification note) => ((CarItemsView)note.sender!)._data;

    private static bool EndTrial(TblCarData car)
    {
        if (car.nowpaint.isunlcok && car.nowwheel.isunlcok)
            return false;

        (car.nowpaint, car.nowwheel) = (car.temppaint, car.tempwheel);
        return true;
    }

    /// <summary>Ends every vehicle's trial, and says whether there was any.</summary>
    private bool TakeOffLockedItems() => cars.Count(EndTrial) > 0;

    private void Choose(LoopingList carousel, TblItemData item, CarItemsView.ItemType type)
    {
        IEnumerable<CarItemsView> middle =
            MiddlePlaces.Select(place => carousel.ActiveCells.ElementAtOrDefault(place)).OfType<CarItemsView>();
        if (middle.FirstOrDefault(cell => cell._data.key == item.key) is { } chosen)
        {
            chosen.type = type;
            chosen.OnClick();
        }

        FreashPage();
    }
}
