/*
 * Exercises a list that wraps round endlessly, by jumps and by mouse drags. The constructor builds
 * the host, a canvas and a view five cells wide, then loads the list from a source of nine cells,
 * which are three items repeated. The tests then move the list and read its position, the data
 * indices in sight, and the items that DragEnded put into chosen.
 */
namespace Kerbside.Engine.Tests.UI;

public sealed class LoopingListTests : IDisposable
{
    private const float Cell = 100f;

    private readonly TestHost host = new();
    private readonly LoopingList list;
    private readonly List<int> chosen = [];

    /// <summary>Three items, three times over, five cells in sight.</summary>
    public LoopingListTests()
    {
        UiRect canvas = UiRect.Create("Canvas"), view = UiRect.Create("List", canvas);
        canvas.Owner.Add<Canvas>();
        view.Size = new Vector2(5f * Cell, Cell);
        view.Owner.Add<Image>();
        Numbered template = UiRect.Create("Cell", view).Owner.Add<Numbered>();
        // The template only serves to be copied, so it is switched off and takes no place in the
        // view.
        template.Owner.SetActive(false);
        list = view.Owner.Add(new LoopingList { Repetitions = 3, CenterOffset = 2, Source = new Nine(template) });
        list.DragEnded.Add(chosen.Add);
        // The source and the settings must be in place before the list first asks for cells.
        list.Reload();
    }

    private int[] InSight => [.. list.ActiveCells.Select(cell => cell.DataIndex)];

    public void Dispose() => host.Dispose();

    /// <summary>
    /// The index wraps round nine and becomes the leftmost cell. Going to 8 is one cell back rather
    /// than eight on, so the position ends at −100; 10 wraps to 1.
    /// </summary>
    [Theory]
    [InlineData(3, 3f, new[] { 3, 4, 5, 6, 7 })]
    [InlineData(8, -1f, new[] { 8, 0, 1, 2, 3 })]
    [InlineData(-2, -2f, new[] { 7, 8, 0, 1, 2 })]
    [InlineData(10, 1f, new[] { 1, 2, 3, 4, 5 })]
    public void A_jump_goes_the_short_way_round(int index, float cellsMoved, int[] inSight)
    {
        list.JumpTo(index);

        Assert.Equal(cellsMoved * Cell, list.Position);
        Assert.Equal(inSight, InSight);
        Assert.Equal([50f, 150f, 250f, 350f, 450f], list.ActiveCells.Select(cell => cell.UiRect.AnchoredPosition.X));
    }

    [Fact]
    public void Going_round_and_round_makes_no_more_views_than_can_be_seen()
    {
        int arrivals = 0;
        // Nine jumps of four cells, each shorter forwards than the five cells back, carry the list
        // four times round.
        for (int index = 4; index < 40; index += 4)
        {
            list.JumpTo(index, seconds: 0.2f, () => arrivals++);
            Assert.InRange(host.RunUntil(() => !list.IsMoving), 0.19f, 0.23f);
        }

        Assert.Equal(9, arrivals);
        // Five cells fill the view and a sixth shows while two are cut by its edges; the one
        // subtracted is the template. Jumps also leave DragEnded silent.
        Assert.Equal(6, list.GetAllInChildren<Numbered>(includeInactive: true).Count - 1);
        Assert.Empty(chosen);
    }

    /// <summary>
    /// A drag of −140 is 1.4 cells and snaps to 1. The middle cell is then 1 + 2 = 3, and 3 modulo
    /// the three items reports 0.
    /// </summary>
    [Theory]
    [InlineData(-140f, 1f, 0)]
    [InlineData(-160f, 2f, 1)]
    [InlineData(70f, -1f, 1)]
    public void A_drag_snaps_to_the_nearest_cell_and_reports_the_middle_item(float pixels, float cellsMoved, int item)
    {
        InputSystem input = InputSystem.Current;
        input.MoveMouse(Screen.Size / 2f);
        input.MouseButton.Set(true);
        // The press and the move get frames of their own, so that the list sees a drag from the
        // centre; the run after the release leaves time for the snap.
        host.Step(2);
        input.MoveMouse(input.MousePosition + new Vector2(pixels, 0f));
        host.Step(2);
        input.MouseButton.Set(false);
        host.Run(0.3f);

        Assert.Equal(cellsMoved * Cell, list.Position);
        Assert.Equal([item], chosen);
    }

    private sealed class Numbered : CellView
    {
        public override void RefreshCellView() { }
    }

    private sealed class Nine(Numbered template) : ICellSource
    {
        public int GetNumberOfCells(LoopingList list) => 9;

        public float GetCellViewSize(LoopingList list, int dataIndex) => Cell;

        public CellView GetCellView(LoopingList list, int dataIndex, int cellIndex) => list.TakeCell(template);
    }
}
