namespace Kerbside.Game.CrossPromo;

/// <summary>The promotion banner, as the manager places it.</summary>
public interface ITazmoBannerItem : ITazmoDisplayItem
{
    TazmoBannerType nowType { get; set; }
    TazmoBannerPosition nowPosition { get; set; }

    /// <summary>Lays the banner out again for its size and position.</summary>
    void FreshLayout();
}
