/*
 * Checks the figures of people, and the small parts that dress, place and pose them, in an empty
 * game with a plain street. Each test gets its own instance, so game, street and person are new
 * every time: the constructor lays a road with its top at height 0, and Dispose ends the game.
 * Point and Slab hang route points and flat colliders on the street. Tests set a figure going or
 * add a part to an object, let time pass and read positions, animation states or materials.
 */
using Kerbside.Content.People;
using Kerbside.Game.Catalogue;
using Kerbside.Game.Core.Extensions;
using Kerbside.Game.Play.Passengers;
using static Kerbside.Game.Play.Passengers.DancePeople;

namespace Kerbside.Game.Tests.Play;

public sealed class FigureTests : IDisposable
{
    /// <summary>
    /// Must stay first: fields are set up in the order they are written, and the street and the
    /// person are made inside this game.
    /// </summary>
    private readonly TestGame game = TestGame.Empty();
    private readonly SceneObject street = new("Street") { Layer = GameLayers.Ground };
    private readonly DancePeople person = Figure.Build(Cast.Adults[0]);

    public FigureTests() => Slab("Road", z: 0f, top: 0f, length: 100f);

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_boarder_waits_climbs_the_step_passes_the_door_and_sits_down()
    {
        // Reaches from z 3 to z 9 with its top at 0.5, so the boarder has to step up on the way.
        // It is a trigger, and is walked on because of its name.
        Slab("Ground", z: 6f, top: 0.5f, length: 6f, isTrigger: true);
        // The first point's name is also the state that the figure plays on its way to the next
        // one.
        Transform[] route = [Point("UphillWalk", 2f), Point("Door", 4f), Point("Seat", 6f)];
        (person.SpeedScale, person.playAudioRate) = (1.2f, 1f);
        person.WalkToTarget(route, WalkingState.GetOn, 1.01f, NoSkip);
        // The distance is signed along the route: 4 from the start at z 0, and -1 once the figure
        // is a unit past the door at z 4.
        Assert.Equal(4f, person.GetDistanceOffset(route[1]), precision: 3);
        // The delay is shortened by the speed scale: 1.01 / 1.2 is about 0.84 s.
        Assert.Equal(0.84f, game.RunUntil(() => person.walkToTarget), tolerance: 0.04f);

        game.RunUntil(() => person.nowPoint == 1);
        Assert.True(person.CheckAnimatorState("UphillWalk"));
        game.RunUntil(() => person.Transform.Position.Z > 5f);
        Assert.Equal(-1f, person.GetDistanceOffset(route[1]), tolerance: 0.05f);
        Assert.True(person.danceAnimator.IsHeadingFor("IdleWalk"));

        person.inBusSpace = true;
        game.Step();
        Assert.True(Sounds.IsPlaying(person.helloAudio[0]));
        game.RunUntil(() => !person.InActionState());
        // The route points all lie at height 0, so the 0.5 comes from the ground under the figure
        // and not from the point.
        Assert.Equal(0.5f, person.Transform.Position.Y, tolerance: 0.04f);
        Assert.True(person.danceAnimator.IsHeadingFor("Seated"));
        Assert.Equal(WalkingState.GetOn, person.preWalkingState);
    }

    [Fact]
    public void A_skip_count_jumps_along_the_route_and_a_negative_speed_freezes_the_figure()
    {
        person.SpeedScale = -2f;
        // Skipping three of the four points puts the figure at c, z 3. Two points remain rather
        // than one, so c is still on the route along with d.
        person.WalkToTarget([Point("a", 1f), Point("b", 2f), Point("c", 3f), Point("d", 9f)], WalkingState.GetOff, 0f, skipPointCount: 3);
        game.Run(1f);
        Assert.Equal((3f, 2), (person.Transform.Position.Z, person.walkPoints.Length));

        // Goes to the last point at once, even with a speed that holds the figure still. After
        // getting off it stands, where a boarder would sit.
        person.SkipWalk();
        Assert.Equal(9f, person.Transform.Position.Z);
        Assert.True(person.CheckAnimatorState("IdleStand"));
    }

    [Fact]
    public void A_boarder_without_a_seated_state_vanishes_on_arrival()
    {
        person.seatIdleStateName = "";
        person.WalkToTarget([Point("Seat", 1f)], WalkingState.GetOn, 0f, NoSkip);
        game.Run(2f);
        // The figure is switched off, not merely left standing where the seat is.
        Assert.False(person.Owner.ActiveSelf);
    }

    /// <summary>
    /// From 0.3 the slab's top at 0.2 is found, or the road at 0 when the slab is a trigger whose
    /// name does not count. From 1.7 the slab is 1.5 below, and the answer is 0.7, so the search
    /// reaches down one unit and gives the end of its reach when it meets nothing.
    /// </summary>
    [Theory]
    [InlineData("Kerb", false, 0.3f, 0.2f)]
    [InlineData("Kerb", false, 1.7f, 0.7f)]
    [InlineData("BusGround", true, 0.3f, 0.2f)]
    [InlineData("Bay", true, 0.3f, 0f)]
    public void The_ground_is_the_highest_solid_or_named_surface_within_reach(string name, bool isTrigger, float from, float found)
    {
        Slab(name, z: 0f, top: 0.2f, length: 2f, isTrigger);
        Assert.Equal(found, person.GetGroundPosition(Vector3.Up * from).Y, precision: 3);
    }

    [Fact]
    public void Something_set_on_the_ground_does_not_land_on_itself()
    {
        // The crate's own collider lies just under its position. If it counted as ground, the
        // crate would stay near 0.6 and never come down to the road.
        SceneObject crate = Slab("Crate", z: 5f, top: 0.6f, length: 1f);
        crate.Add(new SetGroundPosition { groundLayer = GameLayerMask.Ground, setTOGroundStart = true, delayTime = 0.5f });
        // At 0.4 s the delay of 0.5 s is not over and the crate hangs where it was. The next 0.2 s
        // take it past the delay.
        game.Run(0.4f);
        Assert.Equal(0.6f, crate.Transform.Position.Y);
        game.Run(0.2f);
        Assert.Equal(0.05f, crate.Transform.Position.Y, precision: 3);
    }

    [Fact]
    public void A_subtree_can_put_itself_on_the_ground_layer_and_leave_its_parent()
    {
        SceneObject ramp = person.Owner.Child("Ramp"), plank = ramp.Child("Plank");
        ramp.Add<SetGameObjectLayer>();
        ramp.Add<SetParent>();
        game.Step();
        // The layer was set from the ramp, so it must reach the children too.
        Assert.True(plank.IsLayer("Ground"));
        Assert.Null(ramp.Transform.Parent);
    }

    [Fact]
    public void Everybody_is_drawn_once_before_anybody_twice_and_no_spot_is_given_twice()
    {
        PeoplePrefabLoader loader = PeoplePrefabLoader.GetSington();
        // A round is as many draws as there are adults, all different. The second round shows that
        // the choice starts afresh when everybody has been drawn; somebody from the first may come
        // again.
        for (int round = 0; round < 2; round++)
            Assert.Distinct(Cast.Adults.Select(_ => loader.RandomDancePeoplePrefab()).ToList());

        PeoplePositions spots = street.Add(new PeoplePositions { emptyGetInPosition = [Point("a", 1f), Point("b", 2f)] });
        Assert.NotSame(spots.RandomGetInPosition(), spots.RandomGetInPosition());
        // Both spots are gone, and the third request gets null rather than one of them again.
        Assert.Null(spots.RandomGetInPosition());
    }

    /// <summary>
    /// Only the two ends are tried, since chance plays no part there. At 100 one of the two props
    /// is shown, not both.
    /// </summary>
    [Theory]
    [InlineData(0, 0)]
    [InlineData(100, 1)]
    public void A_prop_is_shown_by_its_chance(int percent, int shown)
    {
        SceneObject[] props = [street.Child("Bag"), street.Child("Umbrella")];
        street.Add(new RandomObjectInHand { inHandObjects = props, pesent = percent });
        game.Step();
        Assert.Equal(shown, props.Count(prop => prop.ActiveSelf));
    }

    [Fact]
    public void A_random_skin_replaces_its_own_material_on_every_renderer_and_can_do_so_again()
    {
        (Material source, Material other, Material red, Material blue) = (new(), new(), new(), new());
        MeshRenderer[] renderers = [.. "ab".Select(name => street.Child($"{name}").Add(new MeshRenderer { Materials = [source, other] }))];
        RandomSkin skin = street.Add(new RandomSkin { sourceMaterial = source, targetMaterialList = [red] });
        skin.GetRendererList();
        game.Step();
        // Only the slot that held the source changes; the other material keeps its place.
        Assert.All(renderers, renderer => Assert.Equal([red, other], renderer.Materials));

        // By now the source is on no renderer, so the second change must know the slot in some
        // other way than by looking for the source.
        skin.targetMaterialList = [blue];
        skin.RandomSkip();
        Assert.All(renderers, renderer => Assert.Equal([blue, other], renderer.Materials));
    }

    [Fact]
    public void The_driver_holds_the_wheel_eases_onto_the_pedal_and_leans_into_a_turn()
    {
        Transform wheel = street.Child("Wheel", new Vector3(0f, 0.85f, 0.4f)).Transform;
        var cabin = new Cabin
        {
            FloorHeight = 0f,
            HalfWidth = 1f,
            Doors = [],
            Seats = [],
            DriverSeat = Vector3.Up * Cabin.SeatHeight,
            SteeringWheel = wheel
        };
        SceneObject driver = cabin.SeatDriver(street);
        // The hands are not pulled to the wheel at once: the weight takes half a second to reach
        // 1, so the figure eases into its pose.
        Assert.Equal(0.5f, game.RunUntil(() => driver.Require<SetIKPosition>().weight == 1f), tolerance: 0.04f);

        new VirtualAxis("Horizontal") { Value = -0.3f }.Register();
        game.Run(0.3f);
        Animator animator = driver.Require<Animator>();
        Assert.True(animator.IsHeadingFor("DriveTurnLeft"));
        // Limbs are stored in the order of IkGoal, with the arms last, so the range from the left
        // hand on leaves out the legs. Each hand must stay on the rim, one wheel radius from the
        // middle, even while the body leans.
        foreach (Limb arm in animator.Skeleton.Limbs[(int)IkGoal.LeftHand..])
            Assert.Equal(cabin.WheelRadius, Vector3.Distance(animator.JointPosition(arm.End), wheel.Position), tolerance: 0.02f);
    }

    [Fact]
    public void Pinned_limbs_take_their_weights_all_together_or_one_by_one_and_their_markers_can_be_shown()
    {
        MeshRenderer marker = street.Child("Marker", Vector3.Up).Add<MeshRenderer>();
        Animator animator = person.danceAnimator;
        AnimatorIKControl pins = person.Owner.Add(new AnimatorIKControl
        {
            animator = animator,
            iKConfigures = [Pin(IkGoal.LeftHand), Pin(IkGoal.RightHand)],
            iKHintConfigures = [Hint(IkHint.LeftElbow), Hint(IkHint.RightElbow)],
        });
        game.Step();
        Assert.False(marker.Enabled);

        // Each general weight is set before the single one, as it covers both sides and would
        // overwrite a single value set earlier. The left side therefore keeps 0.2 and 0.6, and the
        // right ends with 0.4 and 0.8.
        pins.SetIkControlWeight(0.2f);
        pins.SetTargetIkControlWeight(IkGoal.RightHand, 0.4f);
        pins.SetIkHintControlWeight(0.6f);
        pins.SetTargetIkHintControlWeight(IkHint.RightElbow, 0.8f);
        pins.EnableRender();
        // Hands the weights to the animator directly, as no step is run before they are read.
        pins.IkPass();

        (IkTarget left, IkTarget right) = (animator.Target(IkGoal.LeftHand), animator.Target(IkGoal.RightHand));
        Assert.Equal((0.2f, 0.4f, 0.6f, 0.8f), (left.PositionWeight, right.RotationWeight, left.HintWeight, right.HintWeight));
        Assert.True(marker.Enabled);

        IKConfigure Pin(IkGoal hand) => new() { ikActive = true, targetIk = hand, targetTransform = marker.Transform };
        IKHintConfigure Hint(IkHint elbow) => new() { ikActive = true, targetIkHint = elbow, targetTransform = marker.Transform };
    }

    [Fact]
    public void A_teacher_walks_straight_on_until_called_to_a_halt_and_can_dance_there()
    {
        DancePeople teacher = PeoplePrefabLoader.GetSington().RandomTeacherPrefab().Instantiate<DancePeople>();
        teacher.FreshName();
        teacher.WalkToForward();
        game.Run(1f);
        teacher.RecoverWalkFinishAnimaition();
        Assert.True(teacher.CheckAnimatorState("IdleStand"));

        teacher.PlayDance();
        game.Run(1f);
        Assert.True(teacher.CheckAnimatorState("dance"));
        // One second of walking covers walkForwardSpeed units. The second spent dancing must add
        // nothing to it.
        Assert.Equal(teacher.walkForwardSpeed, teacher.Transform.Position.Z, tolerance: 0.05f);
        Assert.Equal(teacher.Owner.Name, teacher.name);
    }

    private Transform Point(string name, float z) => street.Child(name, Vector3.Forward * z).Transform;

    private SceneObject Slab(string name, float z, float top, float length, bool isTrigger = false)
    {
        // The object's own height is the top of the slab: the box is 0.1 thick and its middle lies
        // 0.05 lower.
        SceneObject slab = street.Child(name, new Vector3(0f, top, z));
        slab.Add(new BoxCollider { Center = Vector3.Down * 0.05f, Size = new Vector3(10f, 0.1f, length), IsTrigger = isTrigger });
        return slab;
    }
}
