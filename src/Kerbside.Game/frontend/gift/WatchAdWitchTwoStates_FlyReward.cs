using Kerbside.Game.Services.Rewarded;

namespace Kerbside.Game.Frontend.Gifts;

/// <summary>The video button of the gift's dialog, with one look while a video is ready and another while none is.</summary>
public sealed class WatchAdWitchTwoStates_FlyReward : TwoFacedVideoButton
{
    protected override void Created() => SetAdState();
}
