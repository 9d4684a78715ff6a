/*
 * Plays bus stops from a route written as text and checks who walks where, when and through which
 * door. AtStop builds a route with a stop, puts the bus there and answers prompts until the walk
 * begins; a test then inspects the plan of the walk or runs on until the rule gives back control
 * of the bus. Tests that need the time before a walk, or a walk with nobody in it, build their
 * route themselves. Rule and Doors read the static current rule, so they can be used only after a
 * game has been built.
 */
using Kerbside.Content.Vehicles;
using Kerbside.Game.Play.Passengers;
using Kerbside.Game.Play.Rules;
using Kerbside.Game.Play.Stops;

namespace Kerbside.Game.Tests.Play;

public sealed class DoorFlowTests
{
    /// <summary>
    /// A route has one entry to a line. Start ends with a line break and Finish begins with one, so
    /// the stops go between them without any of their own at the ends.
    /// </summary>
    private const string Start = "start Birch-Maple@20\n", Finish = "\nfinish Chapel-Elm", TwoDoorBus = "car4", SmallestBus = "car2";

    /// <summary>
    /// Looked up on each use, not stored, so it follows the game that the running test has built.
    /// </summary>
    private static CarParkGameRule Rule => CarParkGameRule.single;

    private static BusRoadInfo Doors => Rule.busRoadInfo!;

    public static TheoryData<string> EveryBus => [.. Fleet.All.Select(design => design.Key)];

    [Theory]
    [MemberData(nameof(EveryBus))]
    public void People_use_the_doors_sit_on_seats_and_step_down_onto_the_pavement(string bus)
    {
        BusDesign design = Fleet.All.Single(other => other.Key == bus);
        using TestGame game = AtStop("off=6 on=5", riders: 7, bus);
        // Copied into a list of its own, so the same people are followed to the end even if the
        // two lists change.
        List<DancePeople> walkers = [.. Doors.currentMissionGetOffList, .. Doors.currentMissionGetOnList];
        Assert.Equal("0/7", Doors.PeopleInfoStr);
        Assert.False(Rule.CarControl || Rule.decreaseTime);

        game.RunUntil(() =>
        {
            // Checked each time the condition is evaluated, not just at the end. Anybody within
            // 0.05 of the bus's door side is passing through it, and must then be less than half a
            // door's width from the middle of some door.
            foreach (Vector3 place in walkers.Select(InBus).Where(place => MathF.Abs(place.X - design.HalfWidth) < 0.05f))
                Assert.Contains(design.Doors, door => MathF.Abs(door - place.Z) < design.DoorWidth / 2f);
            return !Doors.checkFinishActionFlag;
        }, timeout: 25f);
        // The tally reads those who have got off over all who have been aboard: 6 off, and 7
        // riders plus 5 boarders make 12. That leaves 7 - 6 + 5 = 6 on the bus.
        Assert.Equal("6/12", Doors.PeopleInfoStr);
        Assert.True(Rule.CarControl && Rule.decreaseTime);
        Assert.DoesNotContain(walkers, person => person.InActionState());

        game.Run(2f);
        Assert.Equal(6, Doors.PassagerNumber());
        Assert.All(Doors.currentPeoplelist, person =>
        {
            Assert.True(person.CheckAnimatorState("Seated"));
            // Taken into the bus's own space, where the design gives its seats. Exactly one
            // cushion may lie within 0.15, so nobody sits between two.
            Vector3 hips = Rule.userCar.Transform.InverseTransformPoint(person.danceAnimator.JointPosition(0));
            Assert.Single(design.Seats, cushion => Vector3.Distance(cushion, hips) < 0.15f);
            Assert.False(person.Require<Renderer>().CastsShadows);
        });
        Assert.All(Doors.currentMissionGetOffList, person =>
        {
            // The pavement is 0.15 high, so a height near 0 would mean somebody left standing in
            // the road.
            Assert.Equal(0.15f, person.Transform.Position.Y, tolerance: 0.02f);
            Assert.True(person.Require<Renderer>().CastsShadows);
        });
        Assert.Empty(game.Errors);
    }

    [Fact]
    public void Before_the_last_stop_the_bus_may_leave_while_people_are_still_finding_their_seats()
    {
        using TestGame game = AtStop("on=8\nstop Elm-Marina off=8", riders: 0, "car7");
        // Control comes back while some are still walking, which the further stop on this route
        // allows. The tally already counts all eight, seated or not.
        game.RunUntil(() => Rule.CarControl);
        Assert.Equal("0/8", Doors.PeopleInfoStr);
        Assert.Contains(Doors.currentPeoplelist, person => person.InActionState());

        // The bus drives off with people still on their feet. Afterwards each must be at their
        // seat's present place in the world, so the walk has to be carried along with the bus.
        game.Hold(Key.W, 5f);
        game.Run(3f);
        Assert.All(Doors.seatManager!.usedSeatPositions, seat =>
            Assert.InRange(Vector3.Distance(seat.people!.Transform.Position, seat.RestingPoint.Position), 0f, 0.1f));
    }

    [Fact]
    public void People_set_off_one_after_another_and_boarders_wait_for_their_doors_alighters()
    {
        using TestGame game = AtStop("off=4 on=4", riders: 4, SmallestBus);
        List<DancePeople> leaving = Doors.currentMissionGetOffList, boarding = Doors.currentMissionGetOnList;
        foreach (List<DancePeople> group in new[] { leaving, boarding })
        {
            // Somebody may start up to a second before the one ahead of them in the list, but no
            // later than maxInterval after them. The next check sees to it that the group as a
            // whole is still spread out.
            Assert.All(group.Zip(group.Skip(1)), pair =>
                Assert.InRange(pair.Second.delayTime - pair.First.delayTime, -1f, Doors.maxInterval + 0.05f));
            Assert.True(group[^1].delayTime > group[0].delayTime);
        }

        // The door is free when the last alighter has finished: their delay plus the length of
        // their walk, whichever sum is greatest. With delays of 0 and 1 s and walks of 4 and 5 s
        // that is 6 s, and the first boarder sets off one minimum interval later.
        float doorIsFree = leaving.Max(person => person.walktime + person.delayTime);
        Assert.Equal(doorIsFree + Doors.doorGetOnGetOffMinInterval, boarding[0].delayTime, tolerance: 0.1f);
    }

    [Fact]
    public void An_alighter_keeps_to_the_outside_route_of_their_own_door()
    {
        using TestGame game = AtStop("off=12", riders: 12, TwoDoorBus);
        // Both doors must be in use, or the check of each door's own route would prove little.
        Assert.Equal(2, Doors.currentMissionGetOffList.DistinctBy(person => person.doorIndex).Count());
        Assert.All(Doors.currentMissionGetOffList, person =>
            Assert.Contains(Doors.outDoorPositionList[person.doorIndex], person.walkPoints));
    }

    [Fact]
    public void Those_who_find_no_seat_stand_and_get_off_with_the_rest()
    {
        int seats = Fleet.All.Single(design => design.Key == SmallestBus).Seats.Length;
        using TestGame game = AtStop("on=3\nstop Elm-Marina off=12\nstop Beach-Marina off=99", riders: seats - 1, SmallestBus);
        // One seat is free for three boarders, so two remain standing: seats - 1 + 3 = seats + 2
        // aboard.
        game.RunUntil(() => !Doors.currentPeoplelist.Exists(person => person.InActionState()));
        game.Run(1f);
        Assert.Equal(2, Doors.currentPeoplelist.Count(person => person.CheckAnimatorState("IdleStand")));

        game.PutBusAtNextTarget();
        game.AnswerPromptsUntil(() => Doors.totalGetOffCount == 12);
        // The last stop asks for 99, far more than are aboard, so it empties the bus and the count
        // ends at seats + 2, not above it.
        game.PutBusAtNextTarget();
        game.AnswerPromptsUntil(() => Doors.totalGetOffCount == seats + 2 && Rule.CarControl);
        Assert.Equal(0, Doors.PassagerNumber());
    }

    [Fact]
    public void A_walk_with_nobody_to_move_ends_at_once()
    {
        using var game = TestGame.OnRoute(Start + "stop Maple-Chapel off=2" + Finish);
        game.PutBusAtNextTarget();
        GetOffBusNode stop = game.Find<GetOffBusNode>();
        // The stop asks for two to get off but nobody is aboard. It must still complete and give
        // back control, or the route would hang here.
        game.AnswerPromptsUntil(() => stop.isComplete);
        Assert.True(Rule.CarControl);
        Assert.Equal("0/0", Doors.PeopleInfoStr);
    }

    [Fact]
    public void Skipping_ends_the_walk_in_the_dark_and_counts_everybody_once()
    {
        using TestGame game = AtStop("off=3 on=6", riders: 4);
        game.Run(2.5f);
        game.Tap(Key.Enter);
        // Control returns after a short moment, not in the same step, but far sooner than the walk
        // would have ended.
        Assert.InRange(game.RunUntil(() => Rule.CarControl), 0.3f, 0.7f);
        // Time for a walk that was not properly ended to finish and count somebody again. 3 off,
        // and 4 riders plus 6 boarders, must still read 3/10.
        game.Run(2f);
        Assert.Equal("3/10", Doors.PeopleInfoStr);
    }

    [Fact]
    public void Passengers_feel_a_collision_except_during_a_walk()
    {
        using TestGame game = AtStop("on=1", riders: 2);
        // The walk is still on here, so the hit must stay silent. The same call after it is heard.
        Doors.PlayVechileHit();
        Assert.False(Sounds.IsPlaying("PeopleScream"));

        game.RunUntil(() => Rule.CarControl);
        Doors.PlayVechileHit();
        Assert.True(Sounds.IsPlaying("PeopleScream"));
        Assert.All(Doors.currentPeoplelist, person => Assert.True(person.CheckAnimatorState("VehicleHit")));
    }

    [Fact]
    public void Some_but_not_all_of_those_waiting_wave_as_the_bus_drives_up()
    {
        using var game = TestGame.OnRoute("start Maple-Chapel@10\nstop Maple-Chapel@70 on=5" + Finish);
        game.GetUnderWay();
        List<DancePeople> waiting = game.Find<GetOnBusNode>().getInList;
        // Start and stop are on the same road, at 10 and 70, so holding this key brings the bus
        // towards the five who wait.
        game.Down(Key.W);
        game.RunUntil(() => waiting.Exists(person => person.CheckAnimatorState("HandUp")), timeout: 10f);
        Assert.InRange(waiting.Count(person => person.CheckAnimatorState("HandUp")), 1, 4);
    }

    [Fact]
    public void Somebody_whose_spot_is_on_the_far_side_walks_round_the_nose_and_one_without_a_spot_is_logged()
    {
        using var game = TestGame.OnRoute($"{Start}stop Maple-Chapel off=2{Finish}", riders: 2, bus: SmallestBus);
        game.PutBusAtNextTarget();
        GetOffBusNode stop = game.Find<GetOffBusNode>();
        // The only spot offered lies across the bus from the doors, and two people get off. One
        // takes it and the other finds none left, which must be logged without stopping the walk.
        Transform across = stop.Owner.Child("Across", Vector3.Left * 4f).Transform;
        stop.peoplePositions.emptyGetOffPosition = [across];
        game.AnswerPromptsUntil(() => stop.isComplete);

        DancePeople crosser = Assert.Single(stop.getOutList, person => person.walkPoints[^1] == across);
        // The two points just before the last one must be the whole of the door's route to the far
        // side, with the spot itself at the end.
        Assert.Equal(Doors.getOffInverseInitPathList[crosser.doorIndex].pathPoints, crosser.walkPoints[^3..^1]);
        Assert.Contains("no spot left", Assert.Single(game.Errors));
    }

    /// <summary>
    /// In the bus's own space X runs across it and Z along it, wherever the bus stands and
    /// whichever way it faces.
    /// </summary>
    private static Vector3 InBus(DancePeople person) => Rule.userCar.Transform.InverseTransformPoint(person.Transform.Position);

    /// <summary>As the doors open.</summary>
    private static TestGame AtStop(string stop, int riders, string bus = "car1")
    {
        var game = TestGame.OnRoute($"{Start}stop Maple-Chapel {stop}{Finish}", riders, bus: bus);
        game.PutBusAtNextTarget();
        // Returns as soon as the walk is under way, so delays, doors and routes are already set
        // while hardly anybody has moved.
        game.AnswerPromptsUntil(() => Doors.checkFinishActionFlag);
        return game;
    }
}
