namespace Kerbside.Game.Services;

public enum AdKind
{
    RewardedVideo,
    Interstitial,
    Banner,
}
