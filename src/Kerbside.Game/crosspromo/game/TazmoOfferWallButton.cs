/*
 * Polls the offer wall's state at creation and on each frame, and switches the button's items to
 * match. Just the child root is hidden, not this object, so that the polling goes on and can bring
 * the button back. The static methods pass clicks on to TazmoOfferWallList.
 */
using Kerbside.Game.CrossPromo.Display;

namespace Kerbside.Game.CrossPromo.InGame;

/// <summary>A menu button that shows only while the offer wall may open, takes no room when hidden, and wears a look for a waiting reward.</summary>
public sealed class TazmoOfferWallButton : Behaviour
{
    public bool offerWallFlag;
    public bool waitCliamStateFlag = true;
    public SceneObject? childRootItem;
    public LayoutElement? rootLayoutElement;
    public List<SceneObject?> waitCliamRewardStateItems = [], notWaitClaimRewardStateItems = [];

    public static void ShowOfferWall() => TazmoOfferWallList.ShowOfferWall();

    public static void TryClaimOfferWallReward() => TazmoOfferWallList.TryClaimOfferWallReward();

    public void CheckButtonState() => CheckButtonState(ignorePreState: false);

    public void CheckButtonState(bool ignorePreState)
    {
        offerWallFlag = TazmoOfferWallList.CheckAllowOfferWallButton();
        waitCliamStateFlag = TazmoOfferWallList.CheckNeedClaimReward(true);
        TazmoDetailFillItem.SetActive(childRootItem, offerWallFlag);
        // The two flags must be opposites, so equal values mean the layout is out of date; it is
        // written just then.
        if (rootLayoutElement.IsAlive() && rootLayoutElement.IgnoresLayout == offerWallFlag)
            rootLayoutElement.IgnoresLayout = !offerWallFlag;
        TazmoDetailFillItem.SetActive(waitCliamRewardStateItems, waitCliamStateFlag);
        TazmoDetailFillItem.SetActive(notWaitClaimRewardStateItems, !waitCliamStateFlag);
    }

    protected override void Created() => CheckButtonState();

    protected override void Frame() => CheckButtonState();
}
