/*
 * Fills the panel's selectors from the promotion manager and the banner component, and drives the
 * more-games list. InitItems needs manager to be set, which Started does before running it after a
 * delay. The list methods fetch the list through CheckList on each call, and the outcome of
 * showing it is told through ShowTip.
 */
using Kerbside.Game.CrossPromo.InGame;
using Kerbside.Game.CrossPromo.Protocol;

namespace Kerbside.Game.Tools.DevScenes;

// The selectors are filled before they are listened to, so that the start-up selection changes nothing.
public sealed partial class TazmoSystemDemo
{
    public void InitItems()
    {
        // Without a manager the banner selectors stay unfilled too, although their values come
        // from bannerAdItem.
        if (manager.OrNull() is not { } promotion)
            return;

        if (platform.OrNull() is { } platforms)
        {
            platforms.Init(promotion.platform);
            platforms.ValueChangeEvent.Add(ChangePlatform);
        }

        if (bundleDrowDown.OrNull() is { } bundles)
        {
            bundles.Init(promotion.bundle);
            bundles.ValueChangeEvent.Add(ChangeBundle);
        }

        if (bannerType.OrNull() is { } sizes)
        {
            sizes.Init(bannerAdItem.ShowOption.Size);
            sizes.ValueChangeEvent.Add(ChangeBannerType);
        }

        if (bannerPosition.OrNull() is { } positions)
        {
            positions.Init(bannerAdItem.ShowOption.Position);
            positions.ValueChangeEvent.Add(ChangeBannerPosition);
        }

        if (CullInstallFlagToggle.OrNull() is { } cull)
        {
            cull.IsOn = promotion.cullInstalledGames;
            // Calls the manager directly, with no restart through Init as a platform or bundle
            // change has.
            cull.Changed.Add(promotion.SetCullInstallFlag);
        }
    }

    public void MoreGamesList_InitWithCheckTimeout()
    {
        TazmoMoreGamesList? list = CheckList();
        TazmoDebug.LogError(nameof(MoreGamesList_InitWithCheckTimeout), this);
        list?.InitWithCheckTimeout(list.defaultMaxTimeout);
    }

    public void MoreGameList_ShowAndCheck(bool forceTimeOut)
    {
        TazmoMoreGamesList? list = CheckList();
        TazmoDebug.LogError("MoreGameList_ShowAndCheck,  forceTimeOut" + forceTimeOut, this);
        string header = "Show MoreGameList With forceTimeOut:" + forceTimeOut;
        list?.ShowAndCheck(() => ShowTip(header + " Success"), () => ShowTip(header + " Fail"), forceTimeOut, false, false);
    }

    public void MoreGameList_ShowWithDelay()
    {
        // Starts the list's check with its default time-out first; the show request follows at
        // once, without waiting for an answer.
        MoreGamesList_InitWithCheckTimeout();
        MoreGameList_ShowAndCheck(false);
    }

    /// <summary>
    /// May return null after logging it. The callers then still write their own trace but skip the
    /// list call, so no tip appears.
    /// </summary>
    private TazmoMoreGamesList? CheckList()
    {
        TazmoMoreGamesList? list = TazmoMoreGamesList.Instance.OrNull();
        if (list is null)
            TazmoDebug.LogError("Null Tazmo MoreGames List", this);
        return list;
    }
}
