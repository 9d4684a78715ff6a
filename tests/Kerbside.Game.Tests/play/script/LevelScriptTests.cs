/*
 * Exercises the scripted steps of a level: how a completed MissionNode chooses the next one, how
 * parent and child steps drive each other, and how EasyPrefabNode captures a tree of steps and
 * builds it again. The constructor registers one Step template under StepPath, and the Steps
 * helper instantiates it under a parent, so a step's list index is also its sibling index. Tests
 * then call MissionStart, MissionComplete or the save and load methods directly, and read back the
 * steps' flags, the scene tree and the host's log.
 */
using Kerbside.Game.Play.Script;
using static Kerbside.Game.Play.Script.MissionNode.JumpType;

namespace Kerbside.Game.Tests.Play;

public sealed class LevelScriptTests : IDisposable
{
    private const string StepPath = EasyPrefabNode.TemplateFolder + "Step";

    private readonly TestHost host;
    private readonly SceneObject script;

    public LevelScriptTests()
    {
        // The template is registered before the host receives the library, and the script object
        // is made after the host.
        var content = new ContentLibrary();
        content.AddTemplate(StepPath, () =>
        {
            var step = new SceneObject("Step");
            step.Add<EasyPrefabNode>().FreashAssetName();
            return step.Add<MissionNode>().Owner;
        });
        host = new TestHost(content);
        script = new SceneObject("Script");
    }

    public void Dispose() => host.Dispose();

    /// <summary>
    /// A started value of -1 means that no step became active: NEXT from the last of four, BACK
    /// from the first, and JUMP to index 4 when the indices end at 3. RANDOM among four steps lands
    /// on the last one, index 3.
    /// </summary>
    [Theory]
    [InlineData(NEXT, 1, 0, 2)]
    [InlineData(NEXT, 3, 0, -1)]
    [InlineData(BACK, 1, 0, 0)]
    [InlineData(BACK, 0, 0, -1)]
    [InlineData(JUMP, 0, 3, 3)]
    [InlineData(JUMP, 0, 4, -1)]
    [InlineData(RANDOM, 0, 0, 3)]
    public void A_completed_step_starts_the_sibling_that_its_jump_names(MissionNode.JumpType jump, int from, int jumpTo, int started)
    {
        List<MissionNode> steps = Steps(4, script);
        (steps[from].jumpType, steps[from].JumpTo) = (jump, jumpTo);

        steps[from].MissionComplete();

        Assert.Equal(started, steps.FindIndex(step => step.isActive));
    }

    [Fact]
    public void Random_jumps_spare_the_ends_and_fall_back_on_the_last_step()
    {
        List<MissionNode> steps = Steps(7, script);
        steps.ForEach(step => step.jumpType = RANDOM);

        steps[1].MissionComplete();
        Assert.InRange(steps.FindIndex(step => step.isActive), 2, 4);

        // The range ends before 5, so steps 2, 3 and 4 are marked complete. The slice is a new
        // list but holds the same nodes, so the real steps change. Clearing isActive matters too,
        // because FindIndex would otherwise find the step from the first jump. Step 5 is still
        // incomplete, yet the fallback is 6.
        steps[2..5].ForEach(step => (step.isActive, step.isComplete) = (false, true));
        steps[1].MissionComplete();
        Assert.Equal(6, steps.FindIndex(step => step.isActive));
        Assert.Contains(host.Entries, entry => entry.Text == "transform.parent.childCount:7");
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_parent_starts_its_children_and_a_child_can_complete_it(bool parallel)
    {
        List<MissionNode> steps = Steps(2, script), children = Steps(2, steps[0].Owner);
        (steps[0].isParent, steps[0].isParallel, steps[0].nodeName) = (true, parallel, "Group");
        // The second child finishes the parent even in the sequential case, where it was never
        // started itself. Completing the parent then starts its next sibling.
        children[1].isCompleteParent = true;

        steps[0].MissionStart();
        Assert.Equal((true, parallel, "Group--Running..."), (children[0].isActive, children[1].isActive, steps[0].Owner.Name));

        children[1].MissionComplete();
        Assert.Equal((true, "Group--Done"), (steps[1].isActive, steps[0].Owner.Name));
    }

    [Fact]
    public void Bad_saved_entries_are_logged_and_the_rest_still_apply()
    {
        MissionNode step = Steps(1, script)[0];

        // An unknown name is logged as a plain entry, while a value that does not parse or has the
        // wrong type is logged as an error and leaves the field at its default. The valid isParent
        // comes last to show that earlier failures do not stop the loop. Neither jumpType entry
        // may cause an error.
        step.SetExData([
            new("missing", "System.Int32", "1"), new("isParallel", "System.Boolean", "maybe"), new("JumpTo", "System.String", "2"),
            new("jumpType", "Any", "RANDOM"), new("jumpType", "Any", "1"), new("isParent", "System.Boolean", "true"),
        ]);

        Assert.Equal((true, false, 0, RANDOM), (step.isParent, step.isParallel, step.JumpTo, step.jumpType));
        Assert.Equal(["Step -> Field Name isParallel Set Value Value Error ", "Step -> Field Name JumpTo Set Value Value Error "],
            host.Errors);
        Assert.Contains(host.Entries, entry => entry.Text == "Step didn't have a field :missing");
    }

    [Fact]
    public void A_captured_tree_is_rebuilt_with_its_poses_and_saved_fields()
    {
        List<MissionNode> top = Steps(3, script);
        MissionNode child = Steps(2, top[0].Owner)[1];
        Steps(1, top[1].Owner);
        Steps(1, top[2].Owner);
        // A step with CreatBySelf set is captured without its children, so the stored list has six
        // entries and the third rebuilt step has none.
        top[2].Require<EasyPrefabNode>().CreatBySelf = true;
        // With the parent at x = 10 and turned 90 degrees, the child's local offset of 5 along Z
        // points along world X, which gives the expected position (15, 0, 0).
        top[0].Transform.SetPose(new Vector3(10f, 0f, 0f), Quaternion.Euler(0f, 90f, 0f));
        (child.Transform.LocalPosition, child.Owner.Name, child.jumpType) = (new Vector3(0f, 0f, 5f), "Second", BACK);
        EasyPrefabNode stored = script.Add<EasyPrefabNode>();

        stored.GetNowData();
        stored.LoadAsset();
        // The old tree goes and the new one stands only after the host has stepped, so nothing is
        // checked before this.
        host.Step(2);

        Assert.Equal([(0, true), (1, true), (1, false), (0, false), (1, true), (0, false)],
            stored.nodeList.Select(entry => (entry.depth, entry.isFirsrOfChild)));
        Assert.Equal([2, 1, 0], script.Transform.Children.Select(built => built.Children.Count));
        MissionNode rebuilt = script.Transform.Children[0].Children[1].Require<MissionNode>();
        Assert.False(child.IsAlive());
        Assert.Equal(("Second", BACK), (rebuilt.Owner.Name, rebuilt.jumpType));
        Assert.True(Vector3.Distance(new Vector3(15f, 0f, 0f), rebuilt.Transform.Position) < 0.001f);
    }

    [Fact]
    public void An_entry_without_a_template_is_skipped_with_its_subtree()
    {
        Template step = Resource.Require<Template>(StepPath);
        EasyPrefabNodeData Entry(int depth, Template? template) => new("Lost", default, default, Vector3.One, depth, template, null, false);
        // The depth 1 entry follows the one without a template and must vanish with it; hung on
        // the first step instead, it would make the child counts [1, 0]. AutoCreat starts the
        // build on the next step without a call to LoadAsset.
        script.Add(new EasyPrefabNode { AutoCreat = true, nodeList = [Entry(0, step), Entry(0, null), Entry(1, step), Entry(0, step)] });

        host.Step();

        Assert.Equal([0, 0], script.Transform.Children.Select(built => built.Children.Count));
        Assert.Equal(["Prafab :Lost is null"], host.Errors);
    }

    private static List<MissionNode> Steps(int count, SceneObject parent) =>
        [.. Enumerable.Range(0, count).Select(_ => Resource.Instantiate(StepPath, parent).Require<MissionNode>())];
}
