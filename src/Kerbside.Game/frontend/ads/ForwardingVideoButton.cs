using Kerbside.Game.Services.Facade;

namespace Kerbside.Game.Frontend.Ads;

/// <summary>A button that shows whether a video is ready, and leaves the click and the reward to callbacks that its owner sets.</summary>
public abstract class ForwardingVideoButton<TSelf> : SDKComponent where TSelf : ForwardingVideoButton<TSelf>
{
    /// <summary>Whether a video was ready when last asked, and when last shown.</summary>
    public bool adStateFlag, preAdStateFalg = true;
    public Text? adStateAvailableText, adStateNoAvailableText;
    public Image? adStateImage;
    public Sprite? availableSprite, noAvailableSprite;
    public Action? availableAction, noAvailableAction, finishWatchAdAction;
    public Action<TSelf>? availableActionButton, noAvailableActionButton, finishWatchAdActionButton;
    public bool showNoVailableAdDialog = true;

    public void SetAdState()
    {
        adStateNoAvailableText?.Owner.SetActive(!adStateFlag);
        adStateAvailableText?.Owner.SetActive(adStateFlag);
        adStateImage?.Sprite = adStateFlag ? availableSprite : noAvailableSprite;
        adStateImage?.SetNativeSize();
        preAdStateFalg = adStateFlag;
    }

    public void OnClickWatchVideo()
    {
        (adStateFlag ? availableAction : noAvailableAction)?.Invoke();
        (adStateFlag ? availableActionButton : noAvailableActionButton)?.Invoke((TSelf)this);
        if (!adStateFlag && showNoVailableAdDialog)
            OnClickNoAvailableVideo();
    }

    /// <summary>Tells the player that there is no video.</summary>
    public abstract void OnClickNoAvailableVideo();

    public override void OnRewardAdCompleted()
    {
        finishWatchAdAction?.Invoke();
        finishWatchAdActionButton?.Invoke((TSelf)this);
    }

    protected override void Created() => SetAdState();

    protected override void Frame()
    {
        adStateFlag = SDKManager.Instance.IsRewardAdReady();
        if (adStateFlag != preAdStateFalg)
            SetAdState();
    }
}
