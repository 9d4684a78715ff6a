/*
 * Tests the spline authoring tools, which merge splines, thin out or fill in their points, select
 * them and build fence or plane meshes along them. Line lays out a spline on the x axis from a
 * string of numbers, and Spell turns its points back into such a string, so a case reads as text
 * before and after. The host is in editing mode: destroying is immediate, and mesh makers do their
 * work during host.Step.
 */
using Kerbside.Game.Tools.Authoring;
using Kerbside.Game.World.Props;

namespace Kerbside.Game.Tests.Tools;

public sealed class SplineToolTests : IDisposable
{
    private readonly TestHost host = new(new HostOptions { Content = new ContentLibrary(), Editing = true });
    private readonly SceneObject root = new("Roads");

    public void Dispose() => host.Dispose();

    [Fact]
    public void While_editing_destroying_is_immediate_and_only_tools_get_frames()
    {
        SceneObject doomed = root.Child("Doomed"), kept = root.Child("Kept");
        doomed.Destroy();
        Assert.False(doomed.IsAlive());

        // The list is filled as the tool is added, so it holds neither the object just destroyed
        // nor the spline made on the next line.
        Assert.Equal([kept], root.Add<RandomDestroy>().targetList);
        SplineFenceMaker fence = Line("0 3").Owner.Add<SplineFenceMaker>();
        host.Step();
        // RandomDestroy gets no frame while editing, so its target survives the step, whereas the
        // fence maker has built a mesh.
        Assert.True(kept.IsAlive());
        Assert.NotNull(fence.targetMeshFilter!.Mesh);
    }

    /// <summary>
    /// Ends 0.25 apart still meet, and ends 0.5 apart do not. Combining keeps the first spline's
    /// end and drops the other, so 1 and 1.25 become 1; without it both points stay. When two first
    /// or two last ends meet, one spline is reversed so that the points run in one direction.
    /// </summary>
    [Theory]
    [InlineData(SplineConnectorType.LastConnectFirst, true, "0 1|1.25 2 3|3 4", "0 1 2 3 4")]
    [InlineData(SplineConnectorType.LastConnectFirst, false, "0 1|1.25 2", "0 1 1.25 2")]
    [InlineData(SplineConnectorType.LastConnectFirst, true, "0 1|1.5 2", "0 1|1.5 2")]
    [InlineData(SplineConnectorType.FirstConnectFirst, true, "0 -1|0 1 2", "-1 0 1 2")]
    [InlineData(SplineConnectorType.LastConnectLast, true, "0 1 2|4 3 2", "0 1 2 3 4")]
    public void Splines_whose_ends_meet_are_merged(SplineConnectorType type, bool combine, string before, string after)
    {
        Array.ForEach(before.Split('|'), points => Line(points));
        SplineConnector connector = root.Add<SplineConnector>();
        (connector.targetConnectType, connector.combineTheTwoConnectPointToOnePoint) = (type, combine);
        connector.ConnectSplines();

        Assert.Equal(after, string.Join('|', connector.sourceSplineList.Select(Spell)));
        // The object of a spline that was merged into another must be gone from the scene as well
        // as from the list.
        Assert.Equal(connector.sourceSplineList.Count, root.Transform.Children.Count);
    }

    /// <summary>
    /// The first and last points stay. In the second row 40 goes, being only 5 from the end, while
    /// 20 has 20 on both sides and is kept.
    /// </summary>
    [Theory]
    [InlineData("0 1 2 3 4 5", "0 5")]
    [InlineData("0 20 40 45", "0 20 45")]
    public void Crowded_straight_points_are_deleted(string before, string after)
    {
        Spline spline = Line(before);
        root.Add<SplineSegmentManager>().DecreaseSegmentCount();
        Assert.Equal(after, Spell(spline));
    }

    /// <summary>
    /// From 0 to 35, steps of 10 set points at 10 and 20, and the remaining 15 is halved at 27.5.
    /// The gap of 14 is left alone. A spacing of zero or less would never advance, so it logs an
    /// error and leaves the spline unchanged.
    /// </summary>
    [Theory]
    [InlineData(10f, "0 10 20 27.5 35 49")]
    [InlineData(0f, "0 35 49")]
    [InlineData(-1f, "0 35 49")]
    public void Long_gaps_are_filled_and_a_spacing_that_would_never_end_is_refused(float spacing, string after)
    {
        Spline spline = Line("0 35 49");
        SplineSegmentManager manager = root.Add<SplineSegmentManager>();
        manager.maxDistance = spacing;
        manager.IncreaseSegmentCount();

        Assert.Equal(after, Spell(spline));
        Assert.Equal(spacing <= 0f, host.Errors.Any());
    }

    [Fact]
    public void Splines_are_selected_by_their_parents_name_and_points_by_distance()
    {
        Spline wanted = Line("0 4 8", root.Child("MainStreet"));
        // Its own name contains the key but its parent is "Roads", so it must not be selected.
        Line("0 1").Owner.Name = "SideStreet";
        SplineSelector selector = root.Add(new SplineSelector { root = root.Transform, parentKeyStr = "Street" });
        selector.SearchChildrenSpline();
        Assert.Equal([wanted], selector.childrenSpline);

        SplineCustom custom = wanted.Owner.Add<SplineCustom>();
        // The points at 4 and 8 are both 2 away; the earlier one wins the tie.
        custom.paintedPosition = new Vector3(6, 0, 0);
        custom.CheckNearestPoint();
        Assert.Equal((wanted[1], 2f), (custom.nearstPoint, custom.minDistance));
    }

    /// <summary>
    /// A fence has two vertices per point, and closing it repeats the first pair: 3 points give 6,
    /// or 8 when closed. A plane has one vertex per point, closed or not. Front 0 1 3 becomes 0 3 1
    /// for the back, and Both lists the triangles in both windings.
    /// </summary>
    [Theory]
    [InlineData(true, NormalDirection.Front, false, 6, "013032235254")]
    [InlineData(true, NormalDirection.Back, true, 8, "031023253245475467")]
    [InlineData(false, NormalDirection.Both, false, 3, "012210")]
    [InlineData(false, NormalDirection.None, true, 3, "")]
    public void Meshes_have_the_faces_that_were_asked_for(bool isFence, NormalDirection faces, bool closed, int vertices, string indices)
    {
        Spline spline = Line("0 3 6");
        SplineMeshMaker maker = isFence ? spline.Owner.Add<SplineFenceMaker>() : spline.Owner.Add<SplinePlaneMaker>();
        (spline.Closed, maker.normalDirection) = (closed, faces);
        host.Step();

        Mesh mesh = spline.Require<MeshCollider>().Mesh!;
        Assert.Equal((vertices, indices), (mesh.Positions.Length, string.Concat(mesh.SubMeshes[0])));
        host.Step();
        // Nothing changed between the steps, so the mesh must be the same instance and not a
        // rebuilt copy.
        Assert.Same(mesh, maker.targetMeshFilter!.Mesh);
    }

    [Fact]
    public void A_fence_is_textured_by_the_metre_and_complains_until_it_has_two_points()
    {
        Spline spline = Line("0");
        SplineFenceMaker fence = spline.Owner.Add<SplineFenceMaker>();
        (fence.fenceHeight, fence.meshColliderFlag) = (2f, false);
        host.Step(2);
        // One point cannot span a fence, and the complaint is repeated on both steps.
        Assert.Equal(["Point Count Limit Large Than 1", "Point Count Limit Large Than 1"], host.Errors);

        spline.Add(new Vector3(3, 0, 0));
        host.Step();
        // Texture coordinates are lengths, not fractions: u is the distance along the spline (0 to
        // 3) and v the height (0 to 2), so the texture keeps its scale on fences of different
        // length.
        Assert.Equal([new(0, 0), new(0, 2), new(3, 0), new(3, 2)], fence.targetMeshFilter!.Mesh!.Uvs);
        Assert.Null(spline.Get<MeshCollider>());
    }

    private static string Spell(Spline? spline) => string.Join(' ', spline!.ControlPoints.Select(point => point.Position.X));

    /// <summary>
    /// Puts the spline under the root unless a parent is given, which is where the tools added to
    /// the root look for it.
    /// </summary>
    private Spline Line(string xs, SceneObject? parent = null) =>
        Spline.Create("Line", parent ?? root, xs.Split(' ').Select(x => Vector3.Right * float.Parse(x)));
}
