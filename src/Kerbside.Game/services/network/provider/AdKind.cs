/*
 * Names the kinds that Initialise accepts and Serves checks against the settings.
 */
namespace Kerbside.Game.Services.Network;

public enum AdKind
{
    RewardedVideo,
    Interstitial,
    Banner,
}
