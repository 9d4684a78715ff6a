/*
 * Checks where the canvas and the layout components place things. Each test builds a small tree
 * with Box, steps the host so that layout runs, and compares sizes and screen centres with figures
 * worked out by hand from the middle of the canvas.
 */
namespace Kerbside.Engine.Tests.UI;

public sealed class LayoutTests : UiFixture
{
    /// <summary>
    /// The smaller ratio to 1280 × 720 sets the scale, and the other side gets the spare room: 1024
    /// / 1280 = 0.8, so the height becomes 768 / 0.8 = 960.
    /// </summary>
    [Theory]
    [InlineData(1024f, 768f, 1280f, 960f)]
    [InlineData(2520f, 1080f, 1680f, 720f)]
    public void A_canvas_grows_on_its_spare_side_and_corners_stay_in_their_corners(float width, float height, float wide, float high)
    {
        UiRect corner = Box().UiRect;
        corner.AnchorMin = corner.AnchorMax = corner.Pivot = Vector2.One;
        Screen.Size = new Vector2(width, height);
        Host.Step();

        Assert.Equal(new Vector2(wide, high), Vector2.Round(Root.Size));
        Assert.Equal(Screen.Size, Vector2.Round(corner.ScreenPoint(Vector2.One)));
    }

    [Fact]
    public void A_column_stacks_its_active_children_and_takes_their_length()
    {
        Image column = Box(200f, 10f);
        column.Owner.Add(new LinearLayout
        {
            Axis = Axis.Vertical,
            Spacing = 10f,
            Padding = new Edges(5f),
            Alignment = Anchor.TopRight,
            FitsContent = true,
        });
        Image first = Box(100f, 40f, column), hidden = Box(parent: column), last = Box(50f, 20f, column);
        hidden.Owner.SetActive(false);
        last.Owner.Add(new LayoutElement { MinHeight = 60f });
        Host.Step();

        // The height is 5 + 40 + 10 + 60 + 5 = 120: the inactive child adds neither length nor
        // spacing, and the minimum height raises the last from 20 to 60.
        Assert.Equal(new Vector2(200f, 120f), column.UiRect.Size);
        Assert.Equal(
            (Middle + new Vector2(45f, 35f), Middle + new Vector2(70f, -25f)), (first.UiRect.ScreenCenter, last.UiRect.ScreenCenter));
    }

    /// <summary>
    /// Two cells and a gap fill 210 exactly, so the third opens a new line: below the first when
    /// the grid grows vertically, to the right of it when horizontally.
    /// </summary>
    [Theory]
    [InlineData(Axis.Vertical, -55f, -55f)]
    [InlineData(Axis.Horizontal, 55f, 55f)]
    public void A_grid_begins_a_new_line_when_one_is_full(Axis grows, float x, float y)
    {
        Image grid = Box(210f, 210f);
        grid.Owner.Add(new GridLayout { Spacing = new Vector2(10f), Grows = grows });
        Image[] cells = [Box(parent: grid), Box(parent: grid), Box(parent: grid)];
        Host.Step();

        Assert.Equal(Middle + new Vector2(x, y), cells[2].UiRect.ScreenCenter);
    }

    [Fact]
    public void A_label_in_a_row_is_as_long_as_its_wording_until_the_row_is_full()
    {
        Image row = Box(200f, 40f);
        row.Owner.Add(new LinearLayout { Spacing = 10f });
        Box(30f, 30f, row);
        Text label = UiRect.Create("Label", row).Owner.Add(new Text { Value = "<color=red>Go</color>" });
        label.Owner.Add(new LayoutElement { FitsGraphic = true });
        Host.Step();
        // The tags must add no width, so only the bare word is measured.
        Assert.Equal(label.Font.Measure("Go") * label.FontSize, label.UiRect.Size.X, tolerance: 0.01f);

        label.Value = "Go to the very end of the line";
        Host.Step();
        // The other child and the gap take 40 of the row's 200, which caps the longer label at
        // 160.
        Assert.Equal(160f, label.UiRect.Size.X, tolerance: 0.01f);
    }
}
