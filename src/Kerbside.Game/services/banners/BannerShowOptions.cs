/*
 * Describes a banner's placement for the ad network, where GetBannerSize gives Smart for
 * SmartBanner and Standard for any other size.
 */
using Kerbside.Game.CrossPromo;
using Kerbside.Game.Services.Network;

namespace Kerbside.Game.Services.Banners;

public enum AdBannerPosition
{
    TOP = 1,
    BOTTOM = 2,
}

/// <summary>Where the ad network's banner stands, and how wide.</summary>
public sealed record BannerShowOptions(AdBannerPosition Position = AdBannerPosition.TOP, TazmoBannerType Size = TazmoBannerType.SmartBanner)
{
    public AdBannerSize GetBannerSize() => Size == TazmoBannerType.SmartBanner ? AdBannerSize.Smart : AdBannerSize.Standard;
}
