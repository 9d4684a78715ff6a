using Kerbside.Game.Frontend.Unlocks;

namespace Kerbside.Content.Screens;

/// <summary>The offer of the locked paint or wheel that is being tried on. It leaves the bus and the carousel in the clear.</summary>
internal static class ItemOffer
{
    public static void Build(UiRect canvas)
    {
        UiRect root = canvas.Group(nameof(WatchAdToUnlockItem));
        Image strip = root.OfferStrip("Item offer");
        strip.AddSnap(WatchAdToUnlockItem.TweenId);
        Button buy = strip.CoinButton("Buy item").At(Anchor.Right, -222f).Sized(130f, GarageKit.OfferButtonHeight).Pivoted();
        Button watch = strip.VideoButton("Item for a video").At(Anchor.Right, -70f).Sized(140f, GarageKit.OfferButtonHeight).Pivoted();
        WatchAdToUnlockItem offer = root.Owner.Add(new WatchAdToUnlockItem
        {
            info = strip.Label("", TextStyle.Strong, Anchor.Left).Along(Anchor.Left, 366f, offset: 20f),
            itembuyText = buy.Caption(),
            buttonimage = watch.IconImage(),
            havead = Icons.Video,
            noad = Icons.NoVideo,
        });
        buy.OnClick(offer.OnBuy);
        watch.OnClick(offer.OnWatchAd);
        strip.CloseButton().At(Anchor.Right, -14f).Pivoted().OnClick(offer.Close);
    }
}
