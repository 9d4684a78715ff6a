/*
 * Tests three layout helpers: a follower that copies position and rotation, one that sits at the
 * centre of several items, and a grid that arranges children. All run in a host set to editing, so
 * a step shows what a helper does in the editor, and a direct call to its method shows the rest.
 */
using Kerbside.Game.Tools.Authoring;

namespace Kerbside.Game.Tests.Tools;

public sealed class LayoutToolTests : IDisposable
{
    /// <summary>
    /// Field initialisers run in the order written, so the host exists before root is created.
    /// </summary>
    private readonly TestHost host = new(new HostOptions { Content = new ContentLibrary(), Editing = true });
    private readonly SceneObject root = new("Root");

    public void Dispose() => host.Dispose();

    /// <summary>
    /// Each flag multiplies its axis: a source at (3, 4, 5) with "1 0 1" gives (3, 0, 5), and the
    /// follower's own 9 is lost.
    /// </summary>
    [Theory]
    [InlineData("1 0 1", "0 0 0", "3 0 5")]
    [InlineData("1 1 0", "0 0 0", "3 4 0")]
    [InlineData("1 1 1", "1 -1 1", "3 4 5")]
    public void Tracking_scales_each_axis_and_mirrors_the_angles_as_read(string positionFlag, string rotationFlag, string position)
    {
        SceneObject source = root.Child("Source", new Vector3(3, 4, 5), new Vector3(0, 30, 0));
        TransformTrack track = root.Child("Follower", new Vector3(9, 9, 9)).Add<TransformTrack>();
        (track.targetTrackPositionTransform, track.targetTrackRotationTransform) = (source.Transform, source.Transform);
        (track.trackPositionFlag, track.trackRotationFlag) = (Vector(positionFlag), Vector(rotationFlag));

        track.TrackInfo();
        Assert.Equal(Vector(position), track.Transform.Position);
        Assert.Equal(Vector(rotationFlag).Y * 30f, track.targetRotaitionValue.Y, 3);

        source.Transform.EulerAngles = new Vector3(0, 200, 0);
        track.TrackInfo();
        // With a flag of -1 the angle 200 must give -200, not the equivalent 160.
        Assert.Equal(Vector(rotationFlag).Y * 200f, track.targetRotaitionValue.Y, 3);
    }

    [Fact]
    public void The_centre_of_the_box_around_the_items_is_followed_at_run_time_only()
    {
        TransformCenterPositionTrack centre = root.Child("Centre").Add<TransformCenterPositionTrack>();
        centre.itemList = [.. new[] { "0 0 0", "4 2 0", "2 6 -2" }.Select(at => root.Child("Item", Vector(at)).Transform)];
        host.Step();
        Assert.Equal(default, centre.Transform.Position);

        centre.TrackCenterPosition();
        // The box runs from (0, 0, -2) to (4, 6, 0), so its centre is (2, 3, -1). An average of
        // the items would give a different height.
        Assert.Equal(new Vector3(2, 3, -1), centre.Transform.Position);
    }

    [Fact]
    public void The_grid_lays_out_active_children_while_editing_and_again_when_one_is_switched_off()
    {
        GridSetPosition grid = root.Add<GridSetPosition>();
        (grid.columnCount, grid.rowCount, grid.offset, grid.executeInEditModeFlag) = (3, 2, new Vector3(1, 5, 2), true);
        SceneObject[] children = [.. Enumerable.Range(0, 7).Select(i => root.Child($"Slot{i}"))];
        host.Step();
        // Three columns and two rows make six places per layer, so child 3 starts the second row
        // and child 6 the second layer.
        Assert.Equal(["0 0 0", "2 0 0", "0 0 2", "0 5 0"], new[] { 0, 2, 3, 6 }.Select(i => Spell(children[i].Transform.LocalPosition)));

        children[1].SetActive(false);
        host.Step();
        // The others close the gap, while the child switched off keeps its old position.
        Assert.Equal(["0 0 0", "1 0 0", "2 0 0"], new[] { 0, 2, 3 }.Select(i => Spell(children[i].Transform.LocalPosition)));
        Assert.Equal("1 0 0", Spell(children[1].Transform.LocalPosition));
    }

    /// <summary>
    /// Zero columns act as one, so the second child goes to the next row, 10 along z. The height of
    /// 7 stays because ignoreHeight is set.
    /// </summary>
    [Theory]
    [InlineData(0, 2, "0 7 10")]
    [InlineData(2, -1, "10 7 0")]
    public void A_count_below_one_counts_as_one(int columns, int rows, string second)
    {
        GridSetPosition grid = root.Add<GridSetPosition>();
        (grid.columnCount, grid.rowCount, grid.ignoreHeight) = (columns, rows, true);
        SceneObject[] children = [.. Enumerable.Range(0, 3).Select(i => root.Child($"Slot{i}", new Vector3(0, 7, 0)))];

        grid.SortPosition();
        Assert.Equal(second, Spell(children[1].Transform.LocalPosition));
        Assert.False(grid.CheckNeedSortPosition());
    }

    /// <summary>
    /// Text without exactly three numbers gives the zero vector.
    /// </summary>
    private static Vector3 Vector(string text) => text.Split(' ').Select(float.Parse).ToArray() is [var x, var y, var z] ? new(x, y, z) : default;

    private static string Spell(Vector3 v) => $"{v.X} {v.Y} {v.Z}";
}
