/*
 * Lays out one mode's levels as pages side by side in a masked view, one page for each entry of
 * Campaign.Maps, with arrows and dots to turn them. Build makes the view and its pager first,
 * because the dots, the arrows and LevelSelect all refer to that pager. Icon then makes a single
 * card, which goes to LevelListMaker with the tile counts and distances. The headings and the
 * maker must agree on PageWidth and on the levels per page.
 */
using Kerbside.Content.Levels;
using Kerbside.Game.Frontend.Levels;
using Kerbside.Game.UI.Lists;

namespace Kerbside.Content.Screens;

/// <summary>One mode's levels, with a page for each district.</summary>
internal static class LevelGrid
{
    private const int Columns = 5;
    /// <summary>
    /// Pitch runs from one card to the next, so a card is 212 - 16 = 196 wide. PageWidth, 5 × 212 +
    /// 24 = 1084, is both the view's width and the step between pages.
    /// </summary>
    private const float Pitch = 212f, Gap = 16f, PageWidth = Columns * Pitch + 24f, RowsHeight = 462f, HeadingHeight = 76f, DotPitch = 30f;

    private static readonly Sprite CurrentDot = new(22f, 12f, painter => painter.Box(0f, 0f, 22f, 12f, Theme.Accent, 6f));
    private static readonly Sprite OtherDot = new(12f, 12f, painter => painter.Circle(6f, 6f, 5.5f, Theme.Slate));

    public static LevelSelect Build(SceneElement? parent, bool isSchoolBus)
    {
        // Both counts share RowsHeight, so three rows (15 levels a page) get lower cards than two
        // (10 a page).
        int rows = isSchoolBus ? 3 : 2;
        // 1240 less the view's 1084 leaves 78 at each side, room for a 60 wide arrow set 8 in.
        UiRect root = parent.Group(isSchoolBus ? "School levels" : "Levels").At(Anchor.Center, 0f, -36f, 1240f, 590f);
        Image view = root.Blocker("View", Color.Clear).At(Anchor.Top, 0f, 0f, PageWidth, HeadingHeight + RowsHeight + 8f).With(new Mask());
        UiRect pages = view.Group("Pages").With(new ShowLevelPage());

        // The pager measures drags against a screen 800 wide; this scale makes the page keep up with the pointer.
        SelectType1 pager = view.Owner.Add(new SelectType1 { rectTransfrom = pages, pageDistance = PageWidth, moveScale = 1.6f, moveSpeed = 10f });
        foreach ((int page, City.District district) in Campaign.Maps.Index())
            AddHeading(pages, page, district.ToString(), Columns * rows);

        float rowPitch = RowsHeight / rows;
        // Two pitches left of the middle is the first of five columns, so this factor must change
        // along with Columns.
        LevelIcon icon = Icon(pages, new Vector2(Pitch - Gap, rowPitch - Gap))
            .At(Anchor.Top, -2f * Pitch, -HeadingHeight - Gap / 2f).Pivoted();
        // The offset centres the row: three maps give 2 × 30 / -2 = -30.
        root.Group("Dots").At(Anchor.Bottom, 0f, 12f, 0f, 12f).With(new PagePoint1
        {
            selector = pager,
            choosePoint = CurrentDot,
            noChoosePoint = OtherDot,
            xDistance = DotPitch,
            positionOffset = new Vector2((Campaign.Maps.Length - 1) * DotPitch / -2f, 0f),
        });

        // The row distance is negative because y grows upwards and later rows lie lower.
        return root.Owner.Add(new LevelSelect
        {
            isSchoolModePanel = isSchoolBus,
            containKeys = "school",
            pageSelect = pager,
            Page = pager,
            maker = root.Owner.Add(new LevelListMaker
            {
                copyLevel = icon.Owner,
                tileX = Columns,
                tileY = rows,
                tileXDistance = Pitch,
                tileYDistance = -rowPitch,
                pageDistance = PageWidth,
            }),
            prePageButtons = [Turner("Previous page", Icons.ChevronLeft, Anchor.Left, -1).OnKey(Key.Left, Key.A).WithKeyCap("A")],
            nextPageButtons = [Turner("Next page", Icons.ChevronRight, Anchor.Right, 1).OnKey(Key.Right, Key.D).WithKeyCap("D")],
        });

        // The step also signs the shift, so both arrows move 8 inwards.
        Button Turner(string name, Sprite arrow, Anchor side, int step) =>
            root.RoundButton(name, arrow, 60f).At(side, step * -8f, -12f).Pivoted().OnClick(pager.PageStep, step);
    }

    private static void AddHeading(UiRect pages, int page, string district, int levels)
    {
        UiRect heading = pages.Group(district).At(Anchor.Top, page * PageWidth, 0f, 500f, HeadingHeight - 6f);
        heading.Label(district, TextStyle.Title with { Size = 38f }).Along(Anchor.Top, 46f);
        // Pages count from 0: page 1 with 10 levels reads LEVELS 11 TO 20.
        heading.Label($"LEVELS {page * levels + 1} TO {(page + 1) * levels}", TextStyle.Caption).Along(Anchor.Bottom, 22f);
    }

    private static LevelIcon Icon(UiRect pages, Vector2 size)
    {
        // Two rows give 196 × 215, which is tall; three give 196 × 138.
        bool isTall = size.Y > size.X;
        float footHeight = isTall ? 64f : 44f, starSize = isTall ? 44f : 32f;
        Image card = pages.Card("Level", Theme.Well.WithAlpha(0.7f), 18f).At(Anchor.Center, 0f, 0f, size.X, size.Y);
        // Made before Open, which fills the card and so covers the padlock until it shrinks.
        Image padlock = card.Icon(Icons.Lock, starSize - 6f, Theme.Slate).At(Anchor.Bottom, 0f, footHeight / 2f - 2f);

        // All that an unlocked level has lies in the star group, which a lock shrinks away.
        Image open = card.Box("Open", Theme.Slate, 18f).Pivoted();
        open.BottomTint = Theme.Shading;
        Image play = open.Box("Unplayed", Theme.Accent, 12f).Along(Anchor.Bottom, footHeight, inset: 10f, offset: 10f);
        play.Icon(Icons.Play, starSize - 8f, Theme.Navy).Pulsing(0.15f);

        // Enter starts a level that waits to be played, by way of a cap that the stars of a won level cover and a lock shrinks away.
        play.KeyCap("Enter", 20f).At(Anchor.Right, -8f).OnKey(Key.Enter).TakesPointer = true;
        Image won = play.Box("Won", Theme.Navy, 12f).Stretched(-1f);
        // A box lets the pointer through, so without this Enter would still reach the cap beneath.
        won.TakesPointer = true;

        // Belongs to the card and not to Open, so the words stay when a lock shrinks that group.
        UiRect words = card.Group("Words").Stretched(new Edges(12f, 8f, 12f, footHeight + 14f));
        // The places are -1, 0 and 1, so tall cards have stars at -50, 0 and 50. The list holds
        // the gold stars, each lying on a dark one.
        LevelIcon icon = card.Owner.Add(new LevelIcon
        {
            levelText = words.Label("", TextStyle.Heading with { Size = isTall ? 32f : 26f }).Along(Anchor.Center, 38f, offset: isTall ? 24f : 14f),
            routeText = words.Paragraph("", TextStyle.Small with { Size = isTall ? 18f : 15f }, Anchor.Top)
                .Along(Anchor.Center, isTall ? 52f : 24f, offset: isTall ? -26f : -18f),
            lockimage = padlock,
            star = open,
            starBg = won.Owner,
            stars = [.. Enumerable.Range(-1, 3).Select(place =>
                won.Icon(Icons.Star, starSize - 2f, Theme.Well).At(place * (starSize + 6f), 0f).Icon(Icons.GoldStar, starSize))],
        });
        card.AsButton().Silent().OnClick(icon.OnClick);
        return icon;
    }
}
