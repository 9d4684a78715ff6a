/*
 * Turns the garage between its vehicle, upgrade, paint and wheel pages. Each click goes through
 * TurnTo, which records the page and switches banners and buttons. It has to come first, because
 * FreashPage reads currentState to place the fuel panel. The paint and wheel pages reach
 * FreashPage through the choice of the item already worn.
 */
using Kerbside.Game.Core.Tweens;
using Kerbside.Game.Frontend.Unlocks;
using Kerbside.Game.UI.Tabs;

namespace Kerbside.Game.Frontend.Garages;

public sealed partial class Garage
{
    public const string FuelTween = "OilPanel";

    public GarageState currentState;
    public required ThreeStateButton buyCarButton, upgredeButton, paintButton, wheelButton;

    /// <summary>The decoration of the pages that have a carousel.</summary>
    public required Image ShuLine;

    /// <summary>The tween id of a page's banner.</summary>
    public static string BannerOf(GarageState page) => page switch
    {
        GarageState.Vehicle => "BuyCarBanner",
        GarageState.Upgrade => "UpgardeBanner",
        GarageState.Paint => "PaintBanner",
        _ => "WheelBanner",
    };

    public void BuyCarClick()
    {
        TurnTo(GarageState.Vehicle);
        FreashPage();
        WatchAdToUnlockItem.CloseInfo();
    }

    public void UpgradeClick()
    {
        TurnTo(GarageState.Upgrade);
        // This click does not call FreashPage, which hides the fuel panel for the other pages, so
        // it is hidden here.
        UITween.SetTweenHide(FuelTween);
        WatchAdToUnlockItem.CloseInfo();
    }

    public void PaintClick() => OpenItems(GarageState.Paint, paintItemControl, GetNowPaintNumber(), PaintDragEnd);

    public void WheelClick() => OpenItems(GarageState.Wheel, wheelControl, GetNowWheelNumber(), WheelDragEnd);

    private void OpenItems(GarageState page, ItemCarousel carousel, int applied, Action<int> choose)
    {
        TurnTo(page);
        carousel.JumpTo(applied);
        carousel.scroller.Refill();
        // Comes after the jump and refill, because the choice looks for the item among the
        // carousel's cells in sight.
        choose(applied);
    }

    private void TurnTo(GarageState page)
    {
        currentState = page;
        // Indexed by the number of the GarageState value, so the order here must follow the enum.
        ThreeStateButton[] buttons = [buyCarButton, upgredeButton, paintButton, wheelButton];
        foreach (GarageState each in Enum.GetValues<GarageState>())
        {
            UITween.ShowOrHide(BannerOf(each), each == page);
            buttons[(int)each].SetChoosed(each == page);
        }

        ShuLine.Enabled = page != GarageState.Upgrade;
    }
}
