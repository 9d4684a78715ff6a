/*
 * Carries the banner's place and size together as one value.
 */
namespace Kerbside.Game.CrossPromo;

public enum TazmoBannerType
{
    SmartBanner,
    Banner,
}

public enum TazmoBannerPosition
{
    Top,
    Botton,
}

/// <summary>Where the cross-promotion banner stands, and how wide.</summary>
public sealed class TazmoBannerShowOptions
{
    public TazmoBannerShowOptions() { }

    public TazmoBannerShowOptions(TazmoBannerPosition position, TazmoBannerType size) => (Position, Size) = (position, size);

    /// <summary>
    /// Stands at Top when not set, as the enum's zero value; Size needs its initializer because its
    /// zero value is SmartBanner.
    /// </summary>
    public TazmoBannerPosition Position;
    public TazmoBannerType Size = TazmoBannerType.Banner;
}
