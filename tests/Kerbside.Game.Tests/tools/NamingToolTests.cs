/*
 * Tests the small authoring tools that rename objects, count triangles, swap one object for
 * another, preview animation states and find components by type name. A test builds a few scene
 * objects, sets the public fields of a tool, calls it and reads back names, transforms or log
 * entries. The TestHost made for each test supplies the running scene, and its Step and Run move
 * time on for the parts that depend on frames.
 */
using Kerbside.Game.Tools.Authoring;

namespace Kerbside.Game.Tests.Tools;

public sealed class NamingToolTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    /// <summary>
    /// A "*" stands for the whole name, other text is replaced wherever it occurs, and empty text
    /// changes nothing. With the tail option the target is appended once: "A_L" already ends in
    /// "_L" and stays as it is.
    /// </summary>
    [Theory]
    [InlineData("Road", "*", "Lamp", false, "Lamp")]
    [InlineData("OldRoad_Old", "Old", "New", false, "NewRoad_New")]
    [InlineData("A", "*", "_L", true, "A_L")]
    [InlineData("A_L", "*", "_L", true, "A_L")]
    [InlineData("Road", "", "X", false, "Road")]
    public void Names_are_replaced_in_part_in_whole_or_given_a_tail(string name, string oldName, string targetName, bool tail, string after)
    {
        MultipleRename rename = new SceneObject(name).Add(new MultipleRename { oldName = oldName, targetName = targetName, addTailMark = tail });
        rename.RenameSceneObject();
        Assert.Equal(after, rename.Owner.Name);
    }

    [Fact]
    public void An_object_can_take_the_name_of_its_mesh()
    {
        var thing = new SceneObject("Thing");
        MultipleRename rename = thing.Add<MultipleRename>();
        // There is no mesh renderer yet, so the name has to survive the call.
        rename.RenameWithMeshName();
        Assert.Equal("Thing", thing.Name);

        thing.Add(new MeshRenderer { Mesh = new Mesh { Name = "Bench", Positions = [], SubMeshes = [] } });
        rename.RenameWithMeshName();
        Assert.Equal("Bench", thing.Name);
    }

    [Fact]
    public void Triangles_are_counted_into_the_name_with_figures_and_children_if_asked()
    {
        // The old count and what follows it must go: the name is cut at its first colon before the
        // new figure is added, so repeated counts do not pile up.
        var car = new SceneObject("Car:120:old");
        car.Add(new MeshRenderer { Mesh = Triangles(12) });
        car.Child("Wheel").Add(new MeshRenderer { Mesh = Triangles(5) });
        car.Child("Driver").Add(new JointedMeshRenderer { Mesh = Triangles(3) });
        car.Child("Hidden").Add(new MeshRenderer { Mesh = Triangles(100) }).Owner.SetActive(false);
        TriangleCounter counter = car.Add<TriangleCounter>();

        counter.CountTriangle();
        Assert.Equal("Car:12", car.Name);

        counter.includeChildrend = true;
        counter.CountTriangle();
        // 12 + 5 + 3 = 20. The hidden child is left out, and the jointed mesh is listed apart from
        // the two plain ones.
        Assert.Equal(("Car:20", 2, 1), (car.Name, counter.filterList.Count, counter.skinMesh.Count));

        counter.includeInactive = true;
        counter.CountTriangle();
        // The inactive child adds its 100 to the 20 from before.
        Assert.Equal("Car:120", car.Name);
    }

    [Fact]
    public void A_replacement_takes_the_place_of_the_original()
    {
        var street = new SceneObject("Street");
        street.Child("First");
        SceneObject original = street.Child("Bench", new Vector3(1, 0, 2), new Vector3(0, 90, 0));
        original.Transform.LocalScale = new Vector3(2, 2, 2);
        var instance = new SceneObject("Template");
        instance.Transform.LocalScale = new Vector3(0.5f, 0.5f, 0.5f);

        SceneObjectPrefabReplace.CopyTransformInfo(original, instance, useTemplateName: false, ignoreLocalScale: true);
        // "First" holds index 0 and the bench index 1. The instance takes over that parent and
        // index, so it stands in the same place among its siblings.
        Assert.Equal(("Bench", street.Transform, 1), (instance.Name, instance.Transform.Parent, instance.Transform.SiblingIndex));
        Assert.Equal((original.Transform.LocalPosition, original.Transform.LocalRotation), (instance.Transform.LocalPosition, instance.Transform.LocalRotation));
        Assert.Equal(new Vector3(0.5f, 0.5f, 0.5f), instance.Transform.LocalScale);

        SceneObjectPrefabReplace.CopyTransformInfo(original, instance, useTemplateName: true, ignoreLocalScale: false);
        Assert.Equal(("Bench", new Vector3(2, 2, 2)), (instance.Name, instance.Transform.LocalScale));
    }

    [Fact]
    public void A_preview_fades_over_a_fraction_of_the_state_that_plays()
    {
        AnimatorStatePreview preview = new SceneObject("Figure").Add<AnimatorStatePreview>();
        preview.targetAnimator = preview.Owner.Add(new Animator
        {
            Skeleton = new Skeleton { Joints = [new Joint(-1, default)] },
            States = [new("Stand", 4f, (_, _) => { }), new("Walk", 1f, (_, _) => { }), new("Wave", 1f, (_, _) => { })],
        });
        host.Step();
        // The fade length is a share of the playing state: half of the four seconds of "Stand" is
        // 2 s. At 1.5 s the figure is therefore still in "Stand", and at 2.2 s it has left it. The
        // step before lets the animator enter its first state.
        preview.CrossState("Walk", 0.5f);
        host.Run(1.5f);
        Assert.True(preview.targetAnimator.IsIn("Stand"));
        host.Run(0.7f);
        Assert.False(preview.targetAnimator.IsIn("Stand"));

        preview.PlayState("Wave");
        Assert.True(preview.targetAnimator.IsHeadingFor("Wave") && !preview.targetAnimator.IsIn("Walk"));
    }

    /// <summary>
    /// A forward slash takes precedence: "a/b\c" is cut after the slash and keeps its backslash.
    /// The backslash counts only when there is no slash, and a path with neither comes back whole.
    /// </summary>
    [Theory]
    [InlineData("a/b\\c", "b\\c")]
    [InlineData("a\\b", "b")]
    [InlineData("abc", "abc")]
    public void File_names_are_cut_after_the_last_separator(string path, string name) => Assert.Equal(name, AnimatorStatePreview.GetFileName(path));

    [Fact]
    public void The_demonstration_finds_components_by_type_name_and_the_trigger_tells_the_log()
    {
        var root = new SceneObject("Root");
        BoxCollider box = root.Child("Box").Add(new BoxCollider { IsTrigger = true, Size = Vector3.One });
        root.Child("Other").Add(new BoxCollider());
        DemoScript1 demo = root.Add(new DemoScript1 { targetTypeName = "Collider" });
        box.Owner.Add<triggrttrrtrt>();
        host.Step();
        // The word "Collider" matches both boxes. The first one found becomes current, and the
        // list holds the two.
        Assert.Equal((box, 2), (demo.current, demo.list.Count));

        // The ball is made with no position of its own, as the box was, so it overlaps the
        // trigger, whose script then writes the expected text during the next steps.
        var ball = new SceneObject("Ball");
        ball.Add(new SphereCollider { Radius = 0.2f });
        ball.Add(new Body());
        host.Step(3);
        Assert.Contains(host.Entries, entry => entry.Text == "hhhhhh");
    }

    /// <summary>
    /// Makes a mesh whose index list is 3 × count zeros. The triangles have no area, but a count
    /// taken from the number of indices is still exact.
    /// </summary>
    private static Mesh Triangles(int count) => new() { Positions = [default, Vector3.Up, Vector3.Right], SubMeshes = [[.. Enumerable.Repeat(0, 3 * count)]] };
}
