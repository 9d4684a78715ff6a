using Kerbside.Game.Core.Data;
using Kerbside.Game.Frontend.Ads;
using Kerbside.Game.UI.Dialogs;

namespace Kerbside.Game.Frontend;

/// <summary>Takes the player's coins in the menus.</summary>
public static class Till
{
    /// <summary>Takes the price, unless the player has less.</summary>
    public static bool TryCharge(int price)
    {
        TblUserDataData player = Main.GetUserData();
        if (player.money < price)
            return false;

        player.money -= price;
        return true;
    }

    /// <summary>
    /// As <see cref="TryCharge"/>, and tells a player who has too little. Their "Yes" offers the coin video; their "No" calls a
    /// method of the shop's object.
    /// </summary>
    public static bool Charge(int price, SceneObject shop, string onDecline = "")
    {
        if (TryCharge(price))
            return true;

        InfoWindowsCtrl.AddInfo(shop, InfoWindowsCtrl.notEnoughtMoney, CoinVideoOffer.On(shop), nofunction: onDecline);
        return false;
    }
}
