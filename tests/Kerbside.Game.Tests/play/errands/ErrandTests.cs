/*
 * Plays errands, hitching and releasing in levels built from route text, and checks what becomes
 * of the bus, the camera and the trailer. A test usually puts the bus at the next target instead
 * of driving there, waits for the node's isComplete or for isWin, and then looks at the wheel, the
 * targets or the trailer. Steps are served in the order of the route, so the order of the calls
 * has to match it. Two tests need no route and build a part in an empty game.
 */
using Kerbside.Dev;
using Kerbside.Game.Play.Errands;
using Kerbside.Game.Play.Rules;
using Kerbside.Game.World.MiniMaps;

namespace Kerbside.Game.Tests.Play;

public sealed class ErrandTests
{
    /// <summary>
    /// The line breaks belong to these constants, so a test can put its steps between them without
    /// adding any at the ends.
    /// </summary>
    private const string Start = "start Birch-Maple@20\n", Finish = "\nfinish Chapel-Elm";

    private static CarParkGameRule Rule => CarParkGameRule.single;

    [Theory]
    [InlineData("eat", "Having lunch")]
    [InlineData("package", "Handing over the parcel")]
    [InlineData("gas", "Filling up")]
    [InlineData("rest", "Taking a break")]
    [InlineData("police", "Showing your papers")]
    [InlineData("hospital", "Seeing the doctor")]
    public void An_errand_takes_the_wheel_shows_its_bar_and_gives_wheel_and_camera_back(string kind, string caption)
    {
        using var game = TestGame.OnRoute($"{Start}errand Diner {kind} hold=4{Finish}");
        ParkCarNode errand = game.Find<ParkCarNode>();
        game.PutBusAtNextTarget();
        // Two seconds of throttle must not move the bus off endPoint2. They also use up half of
        // the hold of 4, which leaves the 2 seconds expected below.
        game.Hold(Key.W, 2f);
        Assert.True(game.Shows(caption));
        Assert.Equal("FrontEndBus", Rule.followCamera.nowFollowData?.name);
        Assert.InRange(Vector3.Distance(Rule.userCar.Transform.Position, errand.endPoint2.Position), 0f, 0.2f);

        Assert.Equal(2f, game.RunUntil(() => errand.isComplete), tolerance: 0.2f);
        Assert.Equal("Camera1", Rule.followCamera.nowFollowData?.name);
        Assert.NotSame(errand.Transform, Assert.Single(Rule.ingameMission.mainTarget));
        game.Hold(Key.W, 2f);
        Assert.True(Rule.UserCarBody.Velocity.Length() > 2f);
    }

    [Fact]
    public void An_errand_that_wins_the_level_keeps_the_wheel()
    {
        // Without a finish the errand is the last step, so completing it wins the level.
        using var game = TestGame.OnRoute(Start + "errand Diner eat");
        game.PutBusAtNextTarget();
        game.RunUntil(() => Rule.isWin);
        Assert.True(Rule.userCar.IgnoreDriverInput);
    }

    [Fact]
    public void A_trailer_is_hitched_follows_the_bus_even_through_a_reset_and_stays_where_it_is_released()
    {
        using var game = TestGame.OnRoute($"{Start}hitch Maple-Chapel@20\nrelease Chapel-Foundry@20{Finish}");
        Transform trailer = game.Find<Trailer>().Transform, hitch = Rule.userCar.Transform.Find("Connect")!;
        game.PutBusAtNextTarget();
        game.RunUntil(() => game.Find<GetBodyNode>().isComplete);
        Vector3 hitchedAt = trailer.Position;
        game.Hold(Key.W, 5f);
        Assert.True(Vector3.Distance(trailer.Position, hitchedAt) > 20f);
        AssertInTow();

        game.Tap(Key.R);
        game.Run(4f);
        AssertInTow();

        game.PutBusAtNextTarget();
        game.RunUntil(() => game.Find<UnlockBodyNode>().isComplete);
        Vector3 leftAt = trailer.Position;
        game.Hold(Key.W, 3f);
        // Exact equality is meant: a released trailer must not be dragged along, even slightly,
        // while the bus drives off.
        Assert.Equal(leftAt, trailer.Position);
        Assert.True(Vector3.Distance(trailer.Position, hitch.Position) > 5f);
        Assert.Empty(game.Errors);

        void AssertInTow()
        {
            Assert.InRange(Vector3.Distance(trailer.Position, hitch.Position), 0f, 0.3f);
            Assert.InRange(trailer.Rotation.AngleTo(hitch.Rotation), 0f, 10f);
        }
    }

    [Fact]
    public void A_reversed_trailer_folds_no_further_than_the_bus_leaves_room_for()
    {
        using var game = TestGame.OnRoute($"start Depot:lot\nhitch Depot auto{Finish}");
        game.GetUnderWay();
        Transform trailer = game.Find<Trailer>().Transform, bus = Rule.userCar.Transform;
        game.Down(Key.A);
        game.Down(Key.S);
        float widest = 0f;
        // The angle is measured before each step. The lower bound of 60 proves that the trailer
        // does fold, the upper one of 70 that the fold is stopped.
        for (int frame = 0; frame < 420; frame++, game.Step())
            widest = MathF.Max(widest, trailer.Forward.AngleTo(bus.Forward));
        Assert.InRange(widest, 60f, 70f);
        Assert.InRange(bus.Up.AngleTo(Vector3.Up), 0f, 5f);
    }

    [Fact]
    public void A_side_errand_is_red_on_the_map_and_one_of_the_arrows_other_targets()
    {
        using var game = TestGame.OnRoute($"{Start}guide Maple-Chapel\nerrand Diner eat{Finish}");
        ParkCarNode errand = game.Find<ParkCarNode>();
        errand.isOther = true;
        // isOther is set after the level was built, so MissionInit is called to take it up before
        // the next target is served.
        errand.MissionInit();
        game.ServeNextTarget();

        Assert.Equal([errand.Transform], Rule.ingameMission.othertarget);
        Assert.Equal(Color.Red, errand.parckAre.Require<MiniMapPoint>().uiColor);
    }

    [Fact]
    public void An_automatic_hitch_needs_no_parking()
    {
        using var game = TestGame.OnRoute($"{Start}hitch Maple-Chapel auto{Finish}");
        game.GetUnderWay();
        Assert.True(game.Find<GetBodyNode>().isComplete);
        Assert.Same(Rule.UserCarBody, game.Find<BallJoint>().ConnectedBody);
    }

    [Fact]
    public void Releasing_with_nothing_hitched_is_logged_and_the_level_goes_on()
    {
        using var game = TestGame.OnRoute(Start + "release Maple-Chapel");
        game.PutBusAtNextTarget();
        // The release is the last step, so winning shows that the lack of a trailer did not block
        // it.
        game.RunUntil(() => Rule.isWin);
        Assert.Contains("no trailer", Assert.Single(game.Errors));
    }

    [Fact]
    public void A_steered_part_takes_a_fifth_of_a_second_to_turn_fully()
    {
        using var game = TestGame.Empty();
        TLJHear part = new SceneObject("Part").Add<TLJHear>();
        new VirtualAxis("Horizontal") { Value = 1f }.Register();
        // The angle has to land on 10 exactly, without overshoot; 10 degrees in 0.2 seconds means
        // 50 degrees a second.
        Assert.Equal(0.2f, game.RunUntil(() => part.nowangel == 10f), tolerance: 0.02f);
        Assert.InRange(part.Transform.Rotation.AngleTo(Quaternion.Euler(-90f, 10f, 0f)), 0f, 0.1f);
    }

    [Fact]
    public void The_reset_key_cannot_pull_the_bus_out_of_an_errand_that_has_its_wheel()
    {
        using var game = TestGame.OnRoute($"{Start}errand Diner eat hold=4{Finish}");
        game.PutBusAtNextTarget();
        game.Run(2f);
        game.Tap(Key.R);

        // About 2 of the 4 seconds are left. Had the reset restarted the hold, it would need 4 and
        // run into the timeout.
        game.RunUntil(() => game.Find<ParkCarNode>().isComplete, timeout: 2.5f);
    }

    [Fact]
    public void A_trailer_starts_in_the_pose_that_its_author_saved_and_soon_leaves_the_levels_tree()
    {
        using var game = TestGame.Empty();
        SceneObject body = new SceneObject("Level").Child("Trailer");
        body.Add<Body>();
        Trailer trailer = body.Add(new Trailer { center = body.Child("Centre").Transform });
        body.Transform.LocalPosition = Vector3.Right * 4f;
        trailer.SaveData();
        // The body goes back to zero after saving, so the copy can stand at 4 only if it took the
        // saved pose.
        body.Transform.LocalPosition = Vector3.Zero;

        Transform copy = Template.Copying(body).Instantiate(body.Transform.Parent!).Transform;
        copy.Require<Trailer>().Connect();
        game.Run(0.6f);
        Assert.Equal((Vector3.Right * 4f, null), (copy.Position, copy.Parent));
    }
}
