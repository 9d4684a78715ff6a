/*
 * Tests the life of scene objects: the order of behaviour callbacks, activation, destruction,
 * scene changes, messages, copies and transforms. Most tests use a Watcher, which writes each
 * callback into the shared calls list as the object's name and a word. Take returns what has
 * gathered there and empties it, so an assertion sees just what happened since the last one. Time
 * moves when a test steps or runs its TestHost.
 */
namespace Kerbside.Engine.Tests;

public sealed class LifeTests
{
    /// <summary>
    /// xUnit makes a new instance for each test, so this list starts empty every time.
    /// </summary>
    private readonly List<string> calls = [];

    [Fact]
    public void A_scene_creates_everything_before_anything_starts_and_disables_everything_before_anything_is_destroyed()
    {
        var content = new ContentLibrary();
        content.AddScene("Two", () => Array.ForEach(["a", "b"], name => Watch(name)));
        content.AddScene("None", () => { });
        using var game = new TestHost(content);

        SceneLoader.Load("Two");
        game.Step();
        // Nothing has started yet, which shows that the scene was built after this step's
        // callbacks had run.
        Assert.Equal("a created, a enabled, b created, b enabled", Take());
        SceneLoader.Load("None");
        // The old scene still gets a full frame, and is torn down at the end of it.
        game.Step();
        Assert.Equal(
            "a started, b started, a step, b step, a frame, b frame, a late, b late, a end, b end, "
                + "a disabled, b disabled, a destroyed, b destroyed",
            Take());
    }

    [Fact]
    public void An_object_is_created_when_it_first_becomes_active_and_is_found_only_while_active()
    {
        using var game = new TestHost();
        var parent = new SceneObject("parent");
        // The parent is switched off before the child exists, so adding the child must not call
        // Created.
        parent.SetActive(false);
        Watcher child = Watch("child", parent);
        game.Step();
        Assert.Equal("", Take());
        Assert.Null(SceneGraph.Find("child"));
        Assert.Same(child, parent.GetInChildren<Watcher>(includeInactive: true));

        parent.SetActive(true);
        // Found without a step in between: activation takes effect at once.
        Assert.Same(child, SceneGraph.Find<Watcher>());
        // Disabled before its first step, the child never reports a start or a frame.
        child.Enabled = false;
        game.Step();
        Assert.Equal("child created, child enabled, child disabled", Take());
    }

    [Fact]
    public void Destroying_waits_for_the_end_of_the_frame_and_spares_what_is_kept_from_a_scene_load()
    {
        var content = new ContentLibrary();
        content.AddScene("Next", () => { });
        using var game = new TestHost(content);
        SceneObject doomed = new("doomed"), ordinary = new("ordinary"), kept = new("kept"), keptChild = kept.Child("child");
        kept.KeepAcrossScenes();

        doomed.Destroy();
        // Destroy only marks the object; it stays alive until the step below ends.
        Assert.True(doomed.IsAlive());
        game.Step();
        Assert.False(doomed.Transform.IsAlive());

        SceneLoad load = SceneLoader.LoadAsync("Next")!;
        // Holding activation back keeps the old scene running, with the progress standing at 0.9.
        load.AllowActivation = false;
        game.Run(1f);
        Assert.Equal((0.9f, true), (load.Progress, ordinary.IsAlive()));
        load.AllowActivation = true;
        game.Step();
        // The child was never marked itself; it survives because its parent is kept.
        Assert.Equal(("Next", false, true), (SceneLoader.ActiveName, ordinary.IsAlive(), keptChild.IsAlive()));
    }

    [Fact]
    public void An_exception_is_logged_with_its_object_and_the_frame_goes_on()
    {
        using var game = new TestHost();
        new SceneObject("culprit").Add<Thrower>();
        Watch("other");
        game.Step();

        // The other object reached the end of the same frame in which the culprit threw.
        Assert.Contains("other end", Take());
        Assert.Contains("culprit", Assert.Single(game.Entries).Text);
        game.Entries.Clear();
    }

    [Fact]
    public void A_message_reaches_every_behaviour_and_complains_only_when_a_receiver_is_required()
    {
        using var game = new TestHost();
        Watcher parent = Watch("parent"), child = Watch("child", parent.Owner);
        // A second Watcher on the same object is why the child answers twice below.
        child.Owner.Add(new Watcher { calls = calls });
        // Throws away the callbacks from setting up, so the next check sees the messages alone.
        Take();

        child.SendUpwards(nameof(Watcher.Note), "hello");
        Assert.Equal("child hello, child hello, parent hello", Take());
        child.Send("Nothing", receiver: Receiver.Optional);
        Assert.Empty(game.Errors);
        // Without an option a receiver is required, so this one logs an error.
        child.Send("Nothing");
        Assert.Single(game.Errors);
    }

    [Fact]
    public void A_copy_points_at_its_own_insides_and_still_at_the_outside()
    {
        using var game = new TestHost();
        Counter outside = new SceneObject("outside").Add<Counter>(), root = new SceneObject("root").Add<Counter>();
        Counter inside = root.Owner.Child("inside", Vector3.One).Add<Counter>();
        root.friends = [inside, outside];
        // The amounts differ so that the counts show who was called: 1 goes to the inner counter
        // and 10 to the outer one.
        root.Poked.Add(inside.Add, 1);
        root.Poked.Add(outside.Add, 10);

        Counter copy = root.Owner.Copy().Require<Counter>(), copiedInside = copy.Transform.Children[0].Require<Counter>();
        copy.Poked.Raise();

        Assert.Equal([copiedInside, outside], copy.friends);
        // Raising the copy's event reaches the copied inner counter and the shared outside one,
        // and leaves the first inner counter at 0.
        Assert.Equal((0, 1, 10, Vector3.One), (inside.count, copiedInside.count, outside.count, copiedInside.Transform.Position));
    }

    [Fact]
    public void Positive_yaw_turns_right_positive_pitch_looks_down_and_a_new_parent_leaves_the_pose()
    {
        using var game = new TestHost();
        Transform turned = new SceneObject("turned").Transform, child = new SceneObject("child").Transform;
        turned.EulerAngles = new Vector3(30f, 90f, -10f);
        // With a yaw of 90 and a pitch of 30, forward is (cos 30, -sin 30, 0). The roll turns
        // about that axis and does not change it.
        Assert.InRange(Vector3.Distance(new Vector3(0.866f, -0.5f, 0f), turned.Forward), 0f, 1e-3f);
        // Angles are read back from 0 to 360, so a roll of -10 returns as 350.
        Assert.InRange(Vector3.Distance(new Vector3(30f, 90f, 350f), turned.EulerAngles), 0f, 1e-2f);

        (turned.LocalScale, child.Position) = (new Vector3(2f), new Vector3(1f, 2f, 3f));
        child.SetParent(turned);
        Assert.InRange(Vector3.Distance(new Vector3(1f, 2f, 3f), child.Position), 0f, 1e-4f);
        // Looking at its own position gives no direction, and the child must go on facing forward.
        child.LookAt(child.Position);
        Assert.InRange(Vector3.Distance(Vector3.Forward, child.Forward), 0f, 1e-4f);
    }

    /// <summary>
    /// The list is set before the component is added, so that it is there whenever Created runs.
    /// </summary>
    private Watcher Watch(string name, SceneObject? parent = null) => new SceneObject(name, parent).Add(new Watcher { calls = calls });

    private string Take()
    {
        string taken = string.Join(", ", calls);
        calls.Clear();
        return taken;
    }

    private sealed class Watcher : Behaviour
    {
        public required List<string> calls;

        /// <summary>
        /// Also called by name through SendUpwards, with the message's argument as the text.
        /// </summary>
        public void Note(string what) => calls.Add($"{Owner.Name} {what}");

        protected override void Created() => Note("created");
        protected override void BecameEnabled() => Note("enabled");
        protected override void Started() => Note("started");
        protected override void PhysicsStep() => Note("step");
        protected override void Frame() => Note("frame");
        protected override void LateFrame() => Note("late");
        protected override void EndOfFrame() => Note("end");
        protected override void BecameDisabled() => Note("disabled");
        protected override void Destroyed() => Note("destroyed");
    }

    private sealed class Thrower : Behaviour
    {
        protected override void Frame() => throw new InvalidOperationException();
    }

    /// <summary>
    /// Holds both kinds of reference a copy has to redirect: a list of components and event
    /// bindings to their methods.
    /// </summary>
    private sealed class Counter : Behaviour
    {
        public int count;
        public List<Counter> friends = [];

        public Bindings Poked { get; } = new();

        public void Add(int amount) => count += amount;
    }
}
