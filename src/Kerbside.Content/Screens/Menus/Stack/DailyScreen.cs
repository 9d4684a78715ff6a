/*
 * Builds the daily bonus dialog, either as a stack screen or in a separate canvas; both go through
 * Panel and differ only in their surroundings and in what the cross does. Panel turns the Days
 * table into one cell per day, and gives the cells and the two reward buttons to a
 * DailyBonusControl. Each cell has its own amounts bound to its reward events, while all cells pay
 * through one shared RewardMoneyScript and play one shared flying coin.
 */
using Kerbside.Game.Frontend.Ads;
using Kerbside.Game.Frontend.Daily;
using Kerbside.Game.Frontend.Money;
using Kerbside.Game.Frontend.Screens;
using Kerbside.Game.Tools.DevScenes;

namespace Kerbside.Content.Screens;

/// <summary>The daily bonus: a week of cells, of which five are in view, and the two ways of taking today's coins.</summary>
internal static class DailyScreen
{
    public const string Path = "UIPrefab/DailyPanel";

    private const int CellsInView = 5, CanvasOrder = 500;
    private const float CellWidth = 150f, CellHeight = 206f, Spacing = 12f, Pitch = CellWidth + Spacing, RiseSeconds = 1f;

    /// <summary>The plain reward of each day. A video pays as much again, twice over.</summary>
    private static readonly int[] Amounts = [200, 300, 400, 500, 600, 800, 1500];

    /// <summary>
    /// Static fields are set in the order they are written, so this must stay below Amounts; above
    /// it, Amounts would still be null and the class would fail to initialise. The index starts at
    /// 0, hence the day + 1 for both the heap and the name.
    /// </summary>
    private static readonly DayBonusData.dayData[] Days =
        [.. Amounts.Select((coins, day) => new DayBonusData.dayData(Heap(day + 1), coins, coins * 2, $"Day {day + 1}"))];

    public static SceneObject Build()
    {
        Image root = Ui.Blocker(null, Path);
        Image panel = Panel(root);
        // No scene is named, so the cross only undoes what was opened last and leaves for nowhere.
        panel.CloseButton().GoingBack();
        return root.AsScreen(new DailyPanelW(), panel).Owner;
    }

    /// <summary>The same screen in a canvas of its own, outside any stack, as a tester opens it: its cross closes the canvas.</summary>
    public static SceneObject BuildCanvas()
    {
        UiRect canvas = Ui.Canvas(DailyBonusExample.DailyBonusCanvas, CanvasOrder);
        Panel(canvas.Blocker(Path)).CloseButton().OnClick(canvas.Owner.Destroy);
        return canvas.Owner;
    }

    private static Image Panel(Image root)
    {
        Image panel = root.DialogPanel("Panel", Icons.Calendar).Headed("Daily bonus").At(Anchor.Center, 0f, -40f, 880f, 484f);
        panel.Label("Come back every day: the bonus grows all week.", TextStyle.Small).Along(Anchor.Top, 26f, offset: -98f);

        // Each lies behind a button, and comes to light when that reward has been taken.
        panel.Label("Coins claimed", TextStyle.Strong with { Color = Theme.Muted }).At(Anchor.Bottom, -118f, 44f, 200f, 36f)
            .Icon(Icons.Check, 26f, Theme.Good).At(Anchor.Left, -12f);
        panel.Label("See you tomorrow!", TextStyle.Strong with { Color = Theme.Muted }).At(Anchor.Bottom, 118f, 44f, 200f, 36f);

        // Five pitches of 162 less one spacing make 798, because the last cell in view needs no
        // gap after it. That fits the panel's 880; a sixth cell in view would need 960.
        ScrollView strip = panel.ScrollView("Days", Axis.Horizontal).AsList(Spacing)
            .At(Anchor.Top, 0f, -140f, CellsInView * Pitch - Spacing, CellHeight).WithScrollbar();
        RewardMoneyScript till = panel.Owner.Add<RewardMoneyScript>();
        FlyingMoney coin = panel.Owner.Add(new FlyingMoney
        {
            targetText = panel.Icon(Icons.Coin, 40f).Inactive().Owner,
            animTime = 0.9f,
            moveUpTimePecent = 0.1f,
            loopType = Ease.InOutCubic,
        });

        // The cells follow the order of Days, and DayBonusData below is given the same array, so a
        // position means the same day in both. The second button field holds the component that
        // Forwarding returns, not the button itself.
        DailyBonusControl bonus = panel.Owner.Add(new DailyBonusControl
        {
            dayList = [.. Days.Select(day => Cell(strip.Content, day, till, coin))],
            getRewardButton = panel.Button("Claim", Icons.Coin, Theme.Accent).InSlot(-1).Pivoted().OnKey(Key.Enter).WithKeyCap("Enter"),
            watchAdToGetMoreReward = panel.Button("Video bonus", Icons.Video, Theme.Info).InSlot(1).Pivoted()
                .OnKey(Key.V).WithKeyCap("V").Forwarding<RewardWatchAdButtonItem>(),
        });
        panel.With(new DayBonusData { dailyBonusControl = bonus, datDatas = Days });
        // The offset is 2 × 162 + 75 = 399, the centre of the third cell and exactly half of the
        // 798 in view. It is tied to five cells in view: change that number and the 2 must change
        // as well.
        panel.With(new DayLayoutMove { LayoutRoot = strip.Content, showNumber = CellsInView, offset_XX = 2f * Pitch + CellWidth / 2f });
        return panel;
    }

    private static CoinItem Cell(UiRect strip, DayBonusData.dayData day, RewardMoneyScript till, FlyingMoney coin)
    {
        Image card = strip.Box(day.dayname, Theme.Well).At(Anchor.Center, 0f, 0f, CellWidth, CellHeight);
        Image today = card.Box("Current", Theme.Slate);
        today.Picture("Glow", Shapes.Glow, CellWidth - 12f, CellWidth - 12f).At(0f, 18f).Tinted(Theme.Accent.WithAlpha(0.5f)).Pulsing();
        today.Frame("Frame");

        Image icon = card.Picture("Coins", day.moneyicon, 104f, 76f).At(0f, 20f);
        Text plain = Rising(card.Label($"+{day.money}", TextStyle.Heading with { Size = 28f, Color = Theme.Accent })
            .At(Anchor.Bottom, 0f, 44f, CellWidth, 36f));
        // Only this pill is handed over as ADRewardShow. The video icon and the amount are
        // children of the card, so switching the pill off leaves them in place.
        Image videoLeft = card.Box("Video left", Theme.Info, Theme.Pill).At(Anchor.Bottom, 0f, 12f, 112f, 28f);
        card.Icon(Icons.Video, 20f).At(Anchor.Bottom, -34f, 16f);
        Text video = Rising(card.Label($"+{day.aDMoney}", TextStyle.Strong with { Size = 18f }).At(Anchor.Bottom, 12f, 12f, 66f, 28f));
        Image taken = card.Box("Taken", Theme.Night.WithAlpha(0.62f));
        taken.Card("Tick", Theme.Good, Theme.Pill).At(Anchor.Center, 0f, 20f, 56f, 56f).Icon(Icons.Check, 32f);

        CoinItem cell = card.Owner.Add(new CoinItem
        {
            todayObj = today.Owner,
            ADRewardShow = videoLeft.Owner,
            hasGotRewardShow = taken.Owner,
            icon = icon,
            nomalReward = plain,
            ADReward = video,
            dayText = card.Label(day.dayname, TextStyle.Strong with { Size = 20f }).Along(Anchor.Top, 28f, offset: -10f),
            sound = Sounds.Clip("GetReward"),
        });
        // The amounts are fixed here, when the cell is built. Day 3 pays 400 through todayReward
        // and 800 through watchADsReward, so taking both brings 1200.
        cell.todayReward.Add(till.RewardMoney, day.money);
        cell.todayReward.Add(coin.PlayAnim);
        cell.watchADsReward.Add(till.RewardMoney, day.aDMoney);
        cell.watchADsReward.Add(coin.PlayAnim);
        return cell;
    }

    /// <summary>
    /// Gives back the same label with the animation attached, so that the cell can place it first
    /// and still store it as a text.
    /// </summary>
    private static Text Rising(Text amount) =>
        amount.Shadowed().With(new GetRewardAnim { targetText = amount.Owner, animTime = RiseSeconds, moveOffset = 90f });

    /// <summary>So many coins, in rows from the back to the front.</summary>
    private static Sprite Heap(int coins) => new(104f, 76f, painter =>
    {
        const float Coin = 44f;
        // Up to two coins stay in one row, set lower at 16. From three on, half of them, rounded
        // down, go behind: 7 coins make a back row of 3 and a front row of 4. The back row is
        // painted first so that the front one overlaps it.
        int back = coins > 2 ? coins / 2 : 0;
        Row(back, top: 4f);
        Row(coins - back, top: back > 0 ? 28f : 16f);

        void Row(int count, float top)
        {
            // Four coins at a pitch of 19 reach from 1.5 to 102.5, inside the sprite's 104; at 26
            // the first would start at -9 and be cut off.
            float pitch = count > 3 ? 19f : 26f;
            for (int i = 0; i < count; i++)
                painter.At(52f - Coin / 2f + (i - (count - 1) / 2f) * pitch, top, Icons.Coin.Paint!, Coin / Icons.Coin.Size.X);
        }
    });
}
