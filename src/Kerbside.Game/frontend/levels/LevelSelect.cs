/*
 * Builds the level icons of one mode and keeps the paging buttons in step with the pager. On start
 * it picks the mode's records, sets the page count and opening page, has the maker create the
 * icons and gives each its record. From then on it compares the watched pager's page with the last
 * one seen, every frame, and refreshes the buttons on a change. Opening and closing go through the
 * window animation if there is one.
 */
using System.Globalization;
using Kerbside.Game.Core.Data;
using Kerbside.Game.Core.Modes;
using Kerbside.Game.Core.Tweens;
using Kerbside.Game.Frontend.Unlocks;
using Kerbside.Game.Frontend.Windows;
using Kerbside.Game.UI.Lists;

namespace Kerbside.Game.Frontend.Levels;

/// <summary>A paged grid of one mode's levels. It is built once, when it starts.</summary>
public sealed class LevelSelect : GameWindowInterface
{
    public required LevelListMaker maker;
    public string tableName = "LevelData";

    /// <summary>Found in the keys of the level mode's records, and in no others.</summary>
    public string containKeys = "School";

    /// <summary>Builds the grid even while the other mode is current.</summary>
    public bool alwayCreateLevelitems = true;

    public bool isSchoolModePanel;

    /// <summary>The pager that is set up, and the one that is watched. They are normally the same.</summary>
    public required SelectType1 pageSelect, Page;

    public Button[] prePageButtons = [], nextPageButtons = [];
    public UITween? WindowAnim;
    public Image? pageHintImage;

    /// <summary>The distance between page dots.</summary>
    public float offectx = 10f;

    public Sprite? pageActivateSprite;
    public List<Image> pagelist = [];
    public int nowPageIndex;

    public static void SetButtonInteractable(Button[] buttons, bool flag) => UnlockTypePanel.ToggleButtonInteractable(buttons, flag);

    public void FreshPageState()
    {
        SetButtonInteractable(prePageButtons, pageSelect.nowPage != 0);
        // Pages count from 0, so with three pages the next buttons go dead on page 2.
        SetButtonInteractable(nextPageButtons, pageSelect.maxPage != pageSelect.nowPage + 1);
    }

    public void CreatePageHint()
    {
        if (pageHintImage is null)
            return;
        // The template picture itself serves as the dot of page 0, so copies are made from page 1
        // on. With a spacing of 10 they stand 10, 20 and so on to its right.
        pagelist.Add(pageHintImage);
        for (int page = 1; page < Page.maxPage; page++)
        {
            UiRect dot = pageHintImage.Owner.Copy(pageHintImage.Transform.Parent).UiRect;
            dot.LocalScale = Vector3.One;
            dot.AnchoredPosition = pageHintImage.UiRect.AnchoredPosition + new Vector2(offectx * page, 0f);
            pagelist.Add(dot.Require<Image>());
        }

        pagelist.ElementAtOrDefault(nowPageIndex)?.ShowAtNativeSize(pageActivateSprite);
    }

    public override void OpenWindow()
    {
        // Drops the close that a hide still in progress may have left waiting, which would
        // otherwise shut the window just reopened.
        WindowAnim?.OnOver.Clear();
        base.OpenWindow();
        WindowAnim?.SetShow();
        WindowAnim?.Show();
    }

    public override void CloseWindow()
    {
        if (WindowAnim is null)
        {
            base.CloseWindow();
            return;
        }

        WindowAnim.OnOver.Clear();
        // The window closes only when the hide animation is over. Clearing first keeps a repeated
        // call from queuing the close twice.
        WindowAnim.OnOver.Add(base.CloseWindow);
        WindowAnim.Hide();
    }

    public void Back() => CloseWindow();

    protected override void Started()
    {
        if (!alwayCreateLevelitems && ModeInfo.IsInSchoolBusMode() != isSchoolModePanel)
            return;
        // The test is inverted for the school panel: it takes the keys that lack containKeys, and
        // the other panel takes those that have it.
        List<TblLevelDataData> levels = TblDataExtensions.GetDataList<TblLevelDataData>(
            Main.GetKeysBySchema(tableName).Where(key => key.Contains(containKeys, StringComparison.Ordinal) != isSchoolModePanel));
        Log.Info("level keys count :" + levels.Count);

        TblUserDataData user = Main.GetUserData();
        int lastChosen = isSchoolModePanel ? user.schoolLevel : user.professionLevel;
        // The division is done in floats so that a partly filled page counts: 25 levels at 10 a
        // page give 2.5, hence 3 pages.
        pageSelect.maxPage = (int)MathF.Ceiling((float)levels.Count / maker.GetPageCountPer());
        // Opens on the page of the level last played, held to the last page. With no levels the
        // upper limit is -1, and the outer Max brings it back to 0.
        pageSelect.nowPage = Math.Max(Math.Min(maker.GetLevelPage(lastChosen), pageSelect.maxPage - 1), 0);

        // Icons and records are paired by position, but the number shown and stored comes from the
        // record's key.
        foreach ((SceneObject icon, TblLevelDataData level) in maker.MakeList(levels.Count).Zip(levels))
            icon.Require<LevelIcon>().Show(level, NumberOf(level));
        FreshPageState();
    }

    protected override void Frame()
    {
        if (Page.nowPage == nowPageIndex)
            return;
        nowPageIndex = Page.nowPage;
        FreshPageState();
    }

    /// <summary>
    /// Reads from the first digit to the end of the key, so "Level12" gives 12. A key needs a
    /// digit, and nothing but digits after it, or this throws.
    /// </summary>
    private static int NumberOf(TblLevelDataData level) =>
        int.Parse(level.key.AsSpan(level.key.AsSpan().IndexOfAnyInRange('0', '9')), CultureInfo.InvariantCulture);
}
