/*
 * Steps the page within its bounds and, whenever that lands on page 0, loads the first-page sprite
 * into upImage at its native size.
 */
namespace Kerbside.Game.UI.Lists;

/// <summary>A pager that buttons can step as well.</summary>
public sealed class SelectType1 : DragPager
{
    public const string FirstPageArrow = "level select_up";

    public Image? upImage, downImage;

    public void PageStep(int step)
    {
        TurnTo(nowPage + step);
        if (nowPage != 0 || upImage is null)
            return;

        upImage.Sprite = Resource.Load<Sprite>(FirstPageArrow);
        upImage.SetNativeSize();
    }
}
