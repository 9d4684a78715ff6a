/*
 * Runs small physics scenes through the host and checks what behaviours are told of touches, and
 * how bodies and a character move. Things supplies the boxes, crates and ground, and Listener
 * writes down each trigger and collision call for the tests to compare. Nothing is told until the
 * host steps, so each test sets up or changes its scene first and then steps. Some tests also
 * count allocated bytes or compiled methods on the stepping thread.
 */
using System.Runtime;
using static Kerbside.Engine.Tests.Physics.Things;

namespace Kerbside.Engine.Tests.Physics;

public sealed class ContactTests : IDisposable
{
    private readonly TestHost host = new();

    public void Dispose() => host.Dispose();

    [Fact]
    public void A_trigger_names_the_collider_of_a_body_that_is_moved_by_its_transform()
    {
        Listener bay = Box("Bay", default, new Vector3(4f), trigger: true).Owner.Add<Listener>();
        Ground();
        var vehicle = new SceneObject("Vehicle");
        Listener root = vehicle.Add<Listener>();
        vehicle.Add(new Body { IsKinematic = true });
        Box("Probe", default, Vector3.One, trigger: true, vehicle);

        // The bay reaches 2 m from its middle and the probe 0.5 m, so they overlap within 2.5 m:
        // outside at −9, entered at −2, still inside at 0, left at 9.
        foreach (float z in (float[])[-9f, -2f, 0f, 9f])
        {
            vehicle.Transform.Position = Vector3.Forward * z;
            host.Step();
        }

        Assert.Equal(["enter Probe", "exit Probe"], bay.Heard);
        Assert.Equal(1, bay.Stays);
        // The listener sits on the body's object, not on the probe, and is still told of the
        // probe's touches.
        Assert.Equal(["enter Bay", "exit Bay"], root.Heard);
    }

    [Fact]
    public void Activating_a_trigger_raises_an_entry_and_taking_it_away_raises_no_exit()
    {
        Body crate = Crate(default);
        // The crate sleeps, so the entries must come without any movement of its own.
        crate.Sleep();
        Listener listener = crate.Owner.Add<Listener>();
        SceneObject zone = Box("Zone", default, new Vector3(4f), trigger: true).Owner;

        host.Step();
        zone.SetActive(false);
        host.Step();
        zone.SetActive(true);
        host.Step();
        zone.Destroy();
        host.Step(3);

        // One entry for the first step and one for switching on again; neither switching off nor
        // destroying the zone adds an exit.
        Assert.Equal(["enter Zone", "enter Zone"], listener.Heard);
    }

    [Fact]
    public void A_trigger_switched_off_and_on_between_steps_is_met_afresh_and_switching_makes_no_garbage()
    {
        Body crate = Crate(default);
        crate.Sleep();
        Listener listener = crate.Owner.Add<Listener>();
        SceneObject zone = Box("Zone", default, new Vector3(4f), trigger: true).Owner;
        host.Step();

        long allocated = 0;
        for (int round = 0; round < 3; round++)
        {
            long before = GC.GetAllocatedBytesForCurrentThread();
            zone.SetActive(false);
            zone.SetActive(true);
            // Assigned, not added up: only the last round counts, so the first ones may still grow
            // the stores.
            allocated = GC.GetAllocatedBytesForCurrentThread() - before;
            host.Step();
        }

        // One entry from the first step and one from each of the three rounds, though the zone was
        // on at every step.
        Assert.Equal(["enter Zone", "enter Zone", "enter Zone", "enter Zone"], listener.Heard);
        Assert.Equal(0, allocated);
    }

    [Fact]
    public void A_crowd_that_walks_into_its_triggers_is_noted_with_next_to_no_garbage()
    {
        // As the people at a full stop do: each of them meets the stop's zones and the others near by, all in one step.
        List<SceneObject> crowd = [];
        for (int i = 0; i < 60; i++)
        {
            var person = new SceneObject($"Person {i}");
            person.Add(new Body { IsKinematic = true });
            Box("Feet", default, Vector3.One, trigger: true, person);
            // Three metres apart, the one-metre boxes do not touch, so these first steps log no
            // touches within the crowd.
            person.Transform.Position = Vector3.Right * (i * 3f);
            crowd.Add(person);
        }

        Box("Zone", Vector3.Back * 50f, new Vector3(14f, 4f, 4f), trigger: true);
        host.Step(2);
        // Puts all sixty between x = −6 and 5.8, inside a zone that reaches 7 m to each side. At
        // 0.2 m apart they overlap their neighbours too, so many touches begin in one step.
        foreach ((int i, SceneObject person) in crowd.Index())
            person.Transform.Position = Vector3.Back * 50f + Vector3.Right * (i * 0.2f - 6f);
        long before = GC.GetAllocatedBytesForCurrentThread();
        host.Step(3);

        // The log of touches once grew by sixty kilobytes here, in the middle of a drive.
        Assert.InRange(GC.GetAllocatedBytesForCurrentThread() - before, 0, 1024);
    }

    [Fact]
    public void A_blow_is_told_once_to_both_with_its_speed_and_wakes_a_sleeper()
    {
        Body striker = Crate(default, "Striker"), sleeper = Crate(Vector3.Forward * 3f, "Sleeper");
        (striker.UseGravity, sleeper.UseGravity, striker.Velocity) = (false, false, Vector3.Forward * 8f);
        sleeper.Sleep();
        Listener first = striker.Owner.Add<Listener>(), second = sleeper.Owner.Add<Listener>();

        host.Run(1f);

        // The speed is that at which they met, before the solver slowed the striker. They stay
        // together afterwards, yet only one hit is told.
        Assert.Equal(["hit Sleeper at 8"], first.Heard);
        Assert.Equal(["hit Striker at 8"], second.Heard);
        // The two crates share the momentum equally and move on together: 8 / 2 = 4.
        Assert.Equal(4f, sleeper.Velocity.Z, 0.05f);
        Assert.InRange(sleeper.Transform.Position.Z - striker.Transform.Position.Z, 0.95f, 1.05f);
    }

    [Fact]
    public void A_solid_touch_is_told_once_as_a_hit_and_then_each_step_that_it_lasts_where_it_is_now()
    {
        Ground();
        Body crate = Crate(Vector3.Up * 0.6f);
        Listener listener = crate.Owner.Add<Listener>();
        host.Run(1f);
        // Only the start is compared, as the speed at the end of the text depends on the fall.
        Assert.Equal("hit Ground", listener.Heard.Single()[..10]);
        // A second has 60 steps; the short fall and the hit itself take some, and each later step
        // adds one stay.
        Assert.InRange(listener.Pressing.Count, 45, 60);
        Assert.All(listener.Pressing, pressing => Assert.Equal("Ground", pressing.Collider.Owner.Name));

        crate.Velocity = Vector3.Right * 12f;
        host.Step(30);
        float slid = crate.Transform.Position.X;
        // The point of the last stay must have travelled with the crate, not remained where it
        // first landed.
        Assert.True(slid > 2f && MathF.Abs(listener.Pressing[^1].Point.X - slid) < 0.8f, $"The crate at {slid}, its last stay at {listener.Pressing[^1].Point}.");

        (crate.UseGravity, crate.Velocity) = (false, default);
        crate.Transform.Position = Vector3.Up * 10f;
        // One step lets the touch end before the count is taken; without gravity the crate then
        // stays up at 10 m.
        host.Step();
        int pressed = listener.Pressing.Count;
        host.Step(20);
        Assert.Equal(pressed, listener.Pressing.Count);
    }

    [Fact]
    public void Layers_that_ignore_each_other_neither_collide_nor_trigger()
    {
        CollisionMatrix.Ignore(0, 9);
        Ground();
        Box("Zone", default, new Vector3(4f), trigger: true);
        Body crate = Crate(Vector3.Up);
        crate.Owner.Layer = 9;
        Listener listener = crate.Owner.Add<Listener>();

        host.Run(1.5f);

        Assert.Empty(listener.Heard);
        // Free fall for 1.5 s is about 11 m, so the crate has dropped well through the ground that
        // it ignores.
        Assert.True(crate.Transform.Position.Y < -5f);
    }

    [Fact]
    public void A_crate_slides_across_the_seams_of_a_mesh_and_comes_to_rest_on_it()
    {
        Tiles(40, 1f);
        Body crate = Crate(new Vector3(0.2f, 0.55f, -10f));
        (crate.Friction, crate.Velocity) = (0.2f, Vector3.Forward * 6f);

        host.Run(5f);

        // Friction alone stops it in v² / (2 μ g) = 9.2 m.
        Assert.Equal(-0.8f, crate.Transform.Position.Z, 1f);
        Assert.Equal(0.5f, crate.Transform.Position.Y, 0.03f);
        Assert.True(crate.Velocity.Length() < 0.05f && crate.Transform.Up.Y > 0.999f);
    }

    [Fact]
    public void Turning_a_body_by_its_transform_leaves_its_flight_alone_and_moving_it_moves_it()
    {
        Body crate = Crate(default);
        (crate.UseGravity, crate.Velocity) = (false, Vector3.Right * 6f);
        for (int frame = 1; frame <= 60; frame++)
        {
            // Writes the transform before every step; if that also set the place or the velocity
            // anew, the crate would fall short of 6 m in 60 steps.
            crate.Transform.EulerAngles = Vector3.Up * frame;
            host.Step();
        }

        Assert.Equal(6f, crate.Transform.Position.X, 0.15f);
        crate.Transform.Position = Vector3.Up * 50f;
        host.Step(2);
        Assert.Equal(50f, crate.Transform.Position.Y, 0.001f);
    }

    [Fact]
    public void Frames_between_steps_show_even_motion()
    {
        Body crate = Crate(default);
        (crate.UseGravity, crate.Velocity) = (false, Vector3.Right * 10f);
        host.Step(3);
        for (int frame = 0; frame < 20; frame++)
        {
            float before = crate.Transform.Position.X;
            host.Host.Step(0.007f);
            // 10 m/s for 7 ms is 0.07 m. Were the place shown only as of the last physics step,
            // some frames would show no motion and others a whole step's.
            Assert.Equal(0.07f, crate.Transform.Position.X - before, 0.001f);
        }
    }

    [Fact]
    public void A_character_stands_on_the_ground_and_slides_along_a_wall()
    {
        Tiles(20, 2f);
        Box("Wall", new Vector3(0f, 1f, 3f), new Vector3(40f, 4f, 0.2f));
        CharacterController figure = new SceneObject("Figure").Add(new CharacterController { Center = Vector3.Up });

        for (int frame = 0; frame < 60; frame++)
            figure.Move(new Vector3(0.1f, -1f, 0.2f));

        Assert.True(figure.IsGrounded);
        // Sixty moves add up to 6 m along the wall. Towards it the figure stops at 2.4, half a
        // metre from the wall's face at 2.9, and the ground cancels the metre down in each move.
        Assert.True(Vector3.Distance(new Vector3(6f, 0f, 2.4f), figure.Transform.Position) < 0.1f, $"at {figure.Transform.Position}");
    }

    /// <summary>
    /// The narrow phase's code is compiled for each pair of shapes and each way through it at its first use, which is the first scrape
    /// or knock of a drive: once the physics is made, none of them compiles anything on the thread that steps it.
    /// </summary>
    [Fact]
    public async Task A_first_scrape_or_knock_compiles_nothing_on_the_thread_that_steps()
    {
        var index = new ColliderIndex();
        var finder = new ContactFinder(index);
        ColliderProxy floor = new(Tiles(4, 1f), index), wall = new(Box("Wall", new Vector3(0f, 0.5f, 3f), Vector3.One), index);
        index.Refresh();
        // The crate's underside is at −0.05, already in the floor. The touches pair floor and wall
        // with a shape that overlaps and one that only meets them by its travel: raised by 0.3 it
        // moves down 0.8, and at z = 1.6 it is 0.4 from the wall's face and moves 0.8.
        var crate = new ConvexShape(new Vector3(0f, 0.45f, 0f), Quaternion.Identity, new Vector3(0.5f), 0f);
        (ConvexShape Shape, Vector3 Travel, ColliderProxy Other)[] touches =
        [
            (crate, default, floor),
            (crate.Moved(Vector3.Up * 0.3f), Vector3.Down * 0.8f, floor),
            (crate.Moved(Vector3.Forward * 2.05f), default, wall),
            (crate.Moved(Vector3.Forward * 1.6f), Vector3.Forward * 0.8f, wall),
        ];

        // What a query of the floor meets before the narrow phase, and the wheels' rays and the lines of sight from the start: its
        // tree, walked where it holds triangles and where it holds none, and the list that it fills.
        List<Triangle> near = [];
        floor.Triangles!.Collect(crate.Bounds, near);
        Assert.NotEmpty(near.Select(triangle => triangle.Transformed(floor.LocalToWorld)));
        Assert.Empty(finder.Find(crate.Moved(Vector3.Up * 5f), default, floor));
        // The rehearsal has to be over before the count starts, or methods not yet compiled would
        // be compiled by the calls below.
        await ContactFinder.Rehearsed;

        // Results are kept and checked after the count, because the asserts may compile methods of
        // their own on this thread.
        var found = new int[touches.Length];
        // Nothing is awaited between the two readings, so both belong to the same thread.
        long before = JitInfo.GetCompiledMethodCount(currentThread: true);
        for (int i = 0; i < touches.Length; i++)
            found[i] = finder.Find(touches[i].Shape, touches[i].Travel, touches[i].Other).Count;
        long compiled = JitInfo.GetCompiledMethodCount(currentThread: true) - before;

        // A pair that found no contact would not have run the code in question.
        Assert.All(found, count => Assert.True(count > 0));
        Assert.Equal(0, compiled);
    }

    private sealed class Listener : Behaviour
    {
        public List<string> Heard { get; } = [];
        public int Stays { get; private set; }
        public List<Collision> Pressing { get; } = [];

        protected override void TriggerEntered(Collider other) => Heard.Add($"enter {other.Owner.Name}");

        protected override void TriggerStayed(Collider other) => Stays++;

        protected override void TriggerExited(Collider other) => Heard.Add($"exit {other.Owner.Name}");

        /// <summary>
        /// The speed is rounded to a whole number, so that small solver errors do not change the
        /// text.
        /// </summary>
        protected override void CollisionEntered(Collision hit) => Heard.Add($"hit {hit.Collider.Owner.Name} at {hit.RelativeSpeed:0}");

        protected override void CollisionStayed(Collision pressing) => Pressing.Add(pressing);
    }
}
