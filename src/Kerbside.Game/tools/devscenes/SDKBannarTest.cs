/*
 * Shows the banner component's present size, position and cross-promotion option in three selector
 * groups, then applies each pick to that component and loads the banner again. Size and position
 * picks share the path through Change. The cross-promotion pick has its own, because it closes the
 * banner first and may have to show a different option after loading. The component holds the
 * chosen values; this class keeps no copy of them.
 */
using Kerbside.Game.CrossPromo;
using Kerbside.Game.Services.Banners;
using Kerbside.Game.Services.Facade;
using Kerbside.Game.Tools.Widgets;
using Kerbside.Game.UI.Dialogs;
using TazmoBannerOption = Kerbside.Game.Services.Banners.SDKBannerAdComponent.TazmoBannerOption;

namespace Kerbside.Game.Tools.DevScenes;

/// <summary>Places one banner component by three groups of selectors: its size, its position and the cross-promotion option.</summary>
public sealed class SDKBannarTest : Behaviour
{
    public SDKBannerAdComponent? adBannerLoader;
    public DropDownItem?[] bannerSizeTypeItemList = [];
    public DropDownItem?[] positionTypeItemList = [];
    public DropDownItem?[] bannerTazmoOptionTypeItemList = [];

    public void InitFoldItems()
    {
        if (!adBannerLoader.IsAlive())
            return;

        // Each group is filled before its listener is added, so that showing the present value
        // does not count as a pick.
        DropDownItem.Init(adBannerLoader.ShowOption.Size, bannerSizeTypeItemList);
        DropDownItem.AddListener(ChangeAdBannerSizeType, bannerSizeTypeItemList);
        DropDownItem.Init(adBannerLoader.ShowOption.Position, positionTypeItemList);
        DropDownItem.AddListener(ChangeLayoutPosition, positionTypeItemList);
        DropDownItem.Init(adBannerLoader.tazmoBannerOption, bannerTazmoOptionTypeItemList);
        DropDownItem.AddListener(ChangeAdBannerTazmoOptionType, bannerTazmoOptionTypeItemList);
    }

    /// <summary>
    /// The function handed over runs inside Change, after the check that the component is alive,
    /// which is why the "!" holds. It copies the placement as it stands then, so a new size keeps
    /// the position.
    /// </summary>
    public void ChangeAdBannerSizeType(DropDownItem selector) =>
        Change<TazmoBannerType>(selector, bannerSizeTypeItemList, size => adBannerLoader!.ShowOption with { Size = size });

    public void ChangeLayoutPosition(DropDownItem selector) =>
        Change<AdBannerPosition>(selector, positionTypeItemList, position => adBannerLoader!.ShowOption with { Position = position });

    /// <summary>With paid banners off, loading turns a plain banner into the forced cross-promotion one, and the tester is told.</summary>
    public void ChangeAdBannerTazmoOptionType(DropDownItem selector)
    {
        if (!adBannerLoader.IsAlive())
            return;

        try
        {
            // Comes before the new option is stored. The load below runs even if the pick does not
            // parse, so the closed banner is asked for again under the old option.
            adBannerLoader.CloseBanner();
            if (selector.TryGetEnumValue(out TazmoBannerOption option))
            {
                adBannerLoader.tazmoBannerOption = option;
                DropDownItem.Init(option, bannerTazmoOptionTypeItemList);
            }

            adBannerLoader.LoadBannerAd();
            if (SDKManager.Instance.CheckIfEnableCashAd_Banner())
                return;

            // Read back from the component, since loading may have changed the option; without
            // this the selectors would go on showing the tester's pick.
            DropDownItem.Init(adBannerLoader.tazmoBannerOption, bannerTazmoOptionTypeItemList);
            MessageBox.ShowTip("变现横幅广告已关闭。只允许 使用 强制自宣横幅广告", "OK", () => MessageBox.Instance.CloseMessageBox());
        }
        catch (Exception exception) when (exception is not OutOfMemoryException)
        {
            // A failure while closing, storing or loading ends here as a log line, and the steps
            // after it are skipped.
            Log.Error(exception.Message);
        }
    }

    public void CloseBannerAd() => adBannerLoader?.CloseBanner();

    public void ShowBannerAd() => adBannerLoader?.LoadBannerAd();

    protected override void Started() => InitFoldItems();

    /// <summary>A value that parses goes into the placement and to every selector of its group; the banner is loaded again anyway.</summary>
    private void Change<T>(DropDownItem selector, DropDownItem?[] group, Func<T, BannerShowOptions> placed) where T : struct, Enum
    {
        if (!adBannerLoader.IsAlive())
            return;

        if (selector.TryGetEnumValue(out T value))
        {
            // Stored before the load below, which is what puts the new placement to use.
            adBannerLoader.ShowOption = placed(value);
            DropDownItem.Init(value, group);
        }

        adBannerLoader.LoadBannerAd();
    }
}
