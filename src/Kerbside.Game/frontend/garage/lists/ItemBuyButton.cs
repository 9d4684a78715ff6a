/*
 * Shows one item with its lock, and offers a locked paint or wheel for sale when tapped. LoadData
 * chooses the look, while OnClick marks the button in its list and hands the unlock button the
 * price and two callbacks. BuyYes charges the price and goes on to WatchBuyOk, so both ways to
 * unlock end in the same step.
 */
using Kerbside.Game.Core.Data;
using Kerbside.Game.Frontend.Unlocks;

namespace Kerbside.Game.Frontend.Garages;

/// <summary>One item of an <see cref="ItemListCtrl"/>.</summary>
public sealed class ItemBuyButton : Behaviour
{
    public enum ItemType { wheel, paint, car }

    public required ItemListCtrl datalist;
    public int nowIndex;

    /// <summary>The selection mark, the swatch or icon, the face and the lock.</summary>
    public required Image SelectImage, paintColor, button, carlock;

    public required Text needmoney;
    public TblItemData data = new();
    public ItemType type;
    public required NewUnlockItem buyUnlcokButton;

    public void LoadData(TblItemData item)
    {
        data = item;
        if (item.isunlcok)
            SetUnLock();
        else
            SetLock();
    }

    public void SetUnLock()
    {
        paintColor.Color = type == ItemType.paint ? data.paintcolor : Color.White;
        Show(Color.White, locked: false);
    }

    public void SetLock()
    {
        // A locked paint's swatch is forced opaque, whereas SetUnLock uses the colour with its own
        // alpha.
        if (type == ItemType.paint)
            paintColor.Color = data.paintcolor.WithAlpha(1f);
        Show(Color.Grey, locked: true);
        needmoney.Set(data.money);
    }

    /// <param name="isSound">Has no effect.</param>
    public void OnClick(bool isSound)
    {
        datalist.CheckSelect(this);
        if (type == ItemType.car)
            datalist.NowItemIndex = nowIndex;

        if (data.isunlcok)
            buyUnlcokButton.HideButton();
        else if (type != ItemType.car)
            buyUnlcokButton.SetMoneyButton($"{data.money}", BuyYes, WatchBuyOk);
    }

    public void BuyYes()
    {
        // The lock is tested before the charge, so an item that is already unlocked costs nothing.
        if (!data.isunlcok && Till.Charge(data.money, Owner))
            WatchBuyOk();
    }

    public void WatchBuyOk()
    {
        // This changes the very record that LoadData received, so every holder of that object sees
        // the item unlocked.
        data.isunlcok = true;
        SetUnLock();
        buyUnlcokButton.HideButton();
        Sounds.Play("Buy");
    }

    /// <summary>A screen may bind to this; it has no effect.</summary>
    public void ChangeData() { }

    private void Show(Color face, bool locked)
    {
        // Paints have no icon to load; their swatch is coloured by the callers.
        if (type != ItemType.paint)
            paintColor.Sprite = Resource.Load<Sprite>("Icon/" + data.icon);
        button.Color = face;
        carlock.Owner.SetActive(locked);
    }
}
