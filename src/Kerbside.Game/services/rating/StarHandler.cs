/*
 * Lights the stars up to the one under the finger and turns a click into a logged answer. Started
 * gives each star its index and this handler, through which the star calls back. Each of the three
 * answers ends in Dismiss, which runs the waiting continuation and closes the box.
 */
using Kerbside.Game.Services.Analytics;
using Kerbside.Game.Services.Facade;

namespace Kerbside.Game.Services.Rating;

/// <summary>The five-star panel of the rate prompt. Any star opens the store page.</summary>
public sealed class StarHandler : Behaviour
{
    public string menuAnalyticsName = "rating";

    /// <summary>Its children are the stars, each with an image and a <see cref="StarButton"/>.</summary>
    public required SceneObject StarRoot;

    public required Sprite SelectedSprite, UnselectedSprite;

    public void HoverStar(int id) => Dress(id, SelectedSprite);

    public void HoverExitStar(int id) => Dress(id, UnselectedSprite);

    public void StarClicked()
    {
        LogButtonClickEvent("ok");
        SDKManager.Instance.ShowGameRatePage();
        RatemeLevelHandler.Instance.Dismiss();
    }

    public void NeverClicked()
    {
        LogButtonClickEvent("never");
        // The flag is kept in Prefs, so the refusal outlasts this panel.
        SDKManager.Instance.appInfos.IsRatemeDisabled = true;
        RatemeLevelHandler.Instance.Dismiss();
    }

    /// <summary>
    /// Leaves the disabled flag alone, so a later prompt remains possible.
    /// </summary>
    public void MaybeClicked()
    {
        LogButtonClickEvent("maybelater");
        RatemeLevelHandler.Instance.Dismiss();
    }

    public void LogButtonClickEvent(string buttonType) => AnalyticsEvent.CountTap(menuAnalyticsName, buttonType);

    protected override void BecameEnabled() => AnalyticsEvent.CountDisplay(menuAnalyticsName);

    protected override void Started()
    {
        foreach (Transform child in StarRoot.Transform.Children)
        {
            StarButton star = child.Require<StarButton>();
            (star.Handler, star.ID) = (this, child.SiblingIndex);
        }
    }

    private void Dress(int lastStar, Sprite sprite)
    {
        // Indices start at 0, so star 2 dresses the first three children.
        foreach (Transform star in StarRoot.Transform.Children.Take(lastStar + 1))
            star.Require<Image>().Sprite = sprite;
    }
}
