/*
 * Passes its settings to the static Show when the pointer lifts, with no close callback, so a
 * missing panel is only logged.
 */
namespace Kerbside.Game.Services.Interstitials;

/// <summary>Opens the scene's <see cref="InterstitalHouseAdPanel"/>.</summary>
public sealed class InterstitalHouseAdPanelButton : Behaviour, IPointerUp
{
    public string analyticsKeyWord = "";
    public bool showMoreGamesWhileNoReady = true;
    public bool showPublisherPage;

    public void PointerUp(Finger finger) => InterstitalHouseAdPanel.Show(analyticsKeyWord, null, showMoreGamesWhileNoReady, showPublisherPage);
}
