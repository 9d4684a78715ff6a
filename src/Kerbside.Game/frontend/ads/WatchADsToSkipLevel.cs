using Kerbside.Game.Catalogue;
using Kerbside.Game.Core.Data;
using Kerbside.Game.Core.Flow;
using Kerbside.Game.Core.Time;
using Kerbside.Game.Services.Facade;

namespace Kerbside.Game.Frontend.Ads;

/// <summary>The fail panel's way past a level: after a rewarded video the next level is unlocked and started.</summary>
public sealed class WatchADsToSkipLevel : Behaviour
{
    public RewardWatchAdButton? watchADToSkipLevel;

    public void OnClickWatchVideo(RewardWatchAdButton target) => SDKManager.Instance.WatchRewardAd(target);

    public void SuccessSkipLevel() => Skip();

    /// <summary>After the last level there is nothing to skip to, and the title follows.</summary>
    internal static void Skip()
    {
        TblUserDataData user = Main.GetUserData();
        TblLevelDataData next = Main.GetNowLevelData(user.nowlevel + 1);
        if (next.IsNullOrEmpty())
        {
            Loading.LoadScene(GameScenes.Cover.Name);
            return;
        }

        next.isunlcok = true;
        user.nowlevel++;
        TimeManager.scale = 1f;
        Loading.LoadScene(SceneLoader.ActiveName);
    }

    protected override void Started()
    {
        watchADToSkipLevel?.availableActionButton = OnClickWatchVideo;
        watchADToSkipLevel?.finishWatchAdAction = SuccessSkipLevel;
    }
}
