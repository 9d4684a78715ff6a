/*
 * Builds a vertical list that grows on request and a horizontal strip that moves when left alone.
 * AddRows fills the list once at the start and is then the handler for requests for more, while
 * each scroll restarts the countdown that hides the scrollbar.
 */
using Kerbside.Game.UI.Scrolling;

namespace Kerbside.Content.Screens;

public static partial class WidgetsScene
{
    private const int RowsAtATime = 6;

    private static void AddScrolling(UiRect room)
    {
        ScrollView list = room.ScrollView("Stops").Stretched(new Edges(0f, 0f, 14f, 76f)).AsList(6f).WithScrollbar();
        void AddRows()
        {
            for (int i = 0; i < RowsAtATime; i++)
            {
                // Numbers continue from the rows already present: the first batch gives 1 to 6,
                // the next starts at 7. This holds as long as the content has no children but
                // rows.
                string wording = $"Stop {list.Content.Children.Count + 1}";
                Image row = list.Content.Box("Row", Theme.Slate, 10f).Sized(0f, 38f);
                row.Label(wording, TextStyle.Body with { Size = 18f }, Anchor.Left).Stretched(new Edges(14f, 0f));
                if (i == RowsAtATime - 1)
                    row.Label("Pull and hold for more", TextStyle.Small with { Size = 14f }, Anchor.Right).Stretched(new Edges(14f, 0f));
            }
        }

        AddRows();
        Scrollbar bar = list.VerticalScrollbar!;
        bar.With(new ScrollbarAdjust { scrollbar = bar, scrollBarRect = bar.UiRect, handle = bar.Handle, expandScrollBarAreaValue = 3f });
        ScrollRectAdjust adjust = list.Owner.Add(new ScrollRectAdjust { autoHideScrollbarCanvasGroup = bar.Owner.Add<CanvasGroup>() });
        // The first rows are added above, so they are present when the items are gathered.
        adjust.GetItems();
        adjust.requestMoreContensEvent.Add(AddRows);
        list.Scrolled.Add(adjust.ResetAutoHideTimeLeft);

        ScrollView strip = room.ScrollView("Idle strip", Axis.Horizontal).Along(Anchor.Bottom, 60f).AsList(8f);
        foreach (Sprite icon in (Sprite[])[Icons.Bus, Icons.School, Icons.City, Icons.Sun, Icons.Rain, Icons.Moon, Icons.Snow, Icons.Flag])
            strip.Content.Box("Tile", Theme.Well, 10f).Sized(84f, 0f).Icon(icon, color: Theme.Muted);
        // ResetFields is called once the direction and the loop type are set.
        strip.Owner.Add(new EmptyTouchAutoActionDeal { moveDirection = -1, moveLoopType = EmptyTouchAutoActionDeal.LoopType.Yoyo })
            .ResetFields();
    }
}
