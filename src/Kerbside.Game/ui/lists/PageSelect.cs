namespace Kerbside.Game.UI.Lists;

/// <summary>Something that shows one of several pages. The screen that owns it sets both numbers.</summary>
public class PageSelect : Behaviour
{
    /// <summary>From 0.</summary>
    public int nowPage;

    /// <summary>The number of pages.</summary>
    public int maxPage = 5;

    /// <summary>Goes to the page nearest to that one; with no pages at all, to −1.</summary>
    protected void TurnTo(int page) => nowPage = Math.Min(Math.Max(page, 0), maxPage - 1);
}
