/*
 * Places the banner, waits for its load time and shows or hides it. LoadBanner sets the layout and
 * a due time, and Frame calls AnswerBannerLoad once that time has come. Being loaded and being
 * hidden are separate flags, and SetBanner activates the banner only when the first is true and
 * the second false.
 */
using Kerbside.Game.Core.Extensions;
using Kerbside.Game.Services.Banners;

namespace Kerbside.Game.Services.Network;

public enum AdBannerSize
{
    /// <summary>As wide as the screen.</summary>
    Smart,
    Standard,
}

// A banner shows as soon as it has loaded, unless it was hidden meanwhile.
public sealed partial class AdProvider
{
    private const float StandardBannerWidth = 468f;

    public required UiRect banner;

    private bool hasBanner, isBannerHidden;
    private double? bannerDue;

    public void LoadBanner(AdBannerSize size, AdBannerPosition position)
    {
        // Smart spans anchors 0 to 1 with no extra width, which fills the parent. Standard puts
        // both anchors at 0.5, so its width is the constant 468, centred. The edge is 1 for the
        // top and 0 otherwise.
        float edge = position == AdBannerPosition.TOP ? 1f : 0f, margin = size == AdBannerSize.Smart ? 0f : 0.5f;
        (banner.AnchorMin, banner.AnchorMax, banner.Pivot) = (new Vector2(margin, edge), new Vector2(1f - margin, edge), new Vector2(0.5f, edge));
        banner.SizeDelta = banner.SizeDelta with { X = size == AdBannerSize.Smart ? 0f : StandardBannerWidth };
        (bannerDue, isBannerHidden) = (AnswerTime(AdKind.Banner), false);
        if (LogsDetail)
            Log.Info($"The ad provider loads a banner: {size}, {position}");
    }

    /// <summary>
    /// Before the load is answered this shows nothing, but it clears the hidden flag so that the
    /// banner appears on arrival.
    /// </summary>
    public void DisplayBanner() => SetBanner(hasBanner, hidden: false);

    public void HideBanner() => SetBanner(hasBanner, hidden: true);

    public void DestroyBanner()
    {
        // Cancels a pending load, which is then never reported.
        bannerDue = null;
        SetBanner(loaded: false, isBannerHidden);
    }

    public void BannerClicked() => Report(AdEvent.BannerAdClickedEvent);

    private void AnswerBannerLoad()
    {
        bannerDue = null;
        // The hidden flag is carried over, so a HideBanner made during the wait still holds.
        SetBanner(Serves(AdKind.Banner), isBannerHidden);
        ReportLoad(hasBanner, AdEvent.BannerAdLoadedEvent, AdEvent.BannerAdLoadFailedEvent);
    }

    private void SetBanner(bool loaded, bool hidden)
    {
        (hasBanner, isBannerHidden) = (loaded, hidden);
        banner.ToggleActive(loaded && !hidden);
    }
}
