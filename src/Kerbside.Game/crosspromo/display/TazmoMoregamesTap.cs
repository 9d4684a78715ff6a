namespace Kerbside.Game.CrossPromo.Display;

/// <summary>One tab of the more-games window: its button, its page, and the card list on the page if it has one.</summary>
public sealed class TazmoMoregamesTap : ICopiedWithOwner
{
    public int tapIndex = -1;
    public bool disactiveInHide = true;
    public TazmoMoregameTapButton? tapButton;
    public UiRect? tapWindow;
    public TazmoScrollList? scrollList;

    public static TazmoMoregamesTap? GetTapByButton(List<TazmoMoregamesTap> taps, TazmoMoregameTapButton? button) =>
        taps.Find(tap => tap.tapButton == button);

    public void SetButtonStateView(bool flag) => tapButton.OrNull()?.SetButtonStateView(flag);

    public void CaculateScrollContentSize() => scrollList.OrNull()?.CaculateScrollContentSize();
}
