/*
 * Checks how seats are shared out between the doors of a small bus and in what order they are
 * filled and emptied. The constructor furnishes a cabin with ten seats and keeps its seat manager,
 * which every test then questions. Asking for seats also takes them, so the order of calls within
 * a test matters; each test has a bus of its own.
 */
using Kerbside.Content.People;
using Kerbside.Game.Play.Passengers;

namespace Kerbside.Game.Tests.Play;

/// <summary>A bus with a door at each end and five rows of two seats, three rows nearer the front door.</summary>
public sealed class SeatTests : IDisposable
{
    private readonly TestGame game = TestGame.Empty();
    private readonly BusSeatManager seats;

    public SeatTests()
    {
        // Door 0 is at z 4 and door 1 at z -3.5. The row at z 1 is 3 from the first and 4.5 from
        // the second, the row at z -1 is 5 and 2.5, so six seats belong to door 0 and four to door
        // 1.
        var bus = new SceneObject("Bus");
        var cabin = new Cabin
        {
            FloorHeight = 0.6f,
            HalfWidth = 1.2f,
            Doors = [4f, -3.5f],
            DriverSeat = new Vector3(-0.7f, 1f, 4f),
            Seats = [.. from z in new[] { 3f, 2f, 1f, -1f, -2f } from x in new[] { -0.5f, -1f } select new Vector3(x, 1f, z)],
        };
        seats = cabin.Furnish(bus, bus.Child("Probe")).seatManager!;
    }

    public void Dispose() => game.Dispose();

    [Fact]
    public void A_seat_is_reached_from_the_nearer_door_and_left_by_it_whichever_way_the_doors_are_numbered()
    {
        Assert.Equal([6, 4], seats.CaculateDoorIndexEmmptySeatCount());
        // Seats are listed row by row from the front, so index 3 is the window seat of the second
        // row.
        BusSeatPosition seat = seats.emptySeatPositions[3];
        Assert.Equal(("Seat 2_1", 0, 0), (seat.Owner.Name, seat.getOnDoorIndex, seat.getOffDoorIndex));
        Assert.Equal((2.7f, 1.7f), (MathF.Round(seat.getOnPathLength, 2), MathF.Round(seat.getOffPathLength, 2)));

        seats.ReverseDoorIndex();
        Assert.Equal([4, 6], seats.CaculateDoorIndexEmmptySeatCount());
        // Only the numbers have changed places: this seat is still reached from the door at z 4.
        Assert.Equal(4f, seats.roadInfo.inDoorPositionList[seat.getOnDoorIndex].Position.Z);
    }

    /// <summary>
    /// Of ten seats, a share of 0.2 holds back two. Eight can be given without them. For nine they
    /// are released, as ten seats still leave one over. Ten would leave none, so the two stay held
    /// and only eight are given.
    /// </summary>
    [Theory]
    [InlineData(8, 8, 2)]
    [InlineData(9, 9, 0)]
    [InlineData(10, 8, 2)]
    public void The_longest_walks_are_held_back_until_they_are_needed_with_one_to_spare(int asked, int given, int heldBack)
    {
        float longest = seats.emptySeatPositions.Max(seat => seat.getOnPathLength);
        seats.ForbiddenLastSeats(0.2f);
        Assert.Contains(seats.forbiddenSeatPositions, seat => seat.getOnPathLength == longest);

        Assert.Equal(given, seats.GetSeatPositionList(getOnFlag: true, asked, BusSeatManager.AnyDoor).Count);
        Assert.Equal(heldBack, seats.forbiddenSeatPositions.Count);
    }

    [Fact]
    public void Windows_fill_first_from_the_door_and_aisle_seats_empty_first_from_the_far_end()
    {
        // The doors are numbered 0 and 1, so this is one too many. It is accepted and gives the
        // six seats of the front door.
        const int PastTheLastDoor = 2;
        (int, float)[] filled = [(1, 1f), (1, 0.5f), (2, 1f), (2, 0.5f), (3, 1f), (3, 0.5f)];
        Assert.Equal(filled,
            seats.GetSeatPositionList(getOnFlag: true, 6, PastTheLastDoor).Select(seat => (seat.rowIndex, seat.DistanceFromAisle)));
        // Works on the seats taken by the call above, so it has to come second. The expected order
        // is that one turned round: last row first, and the aisle seat before the window seat.
        Assert.Equal(Enumerable.Reverse(filled),
            seats.GetWalkOffSeatPositionList(-1).Select(seat => (seat.rowIndex, seat.DistanceFromAisle)));
    }

    [Fact]
    public void Boarders_who_crowd_one_door_are_sent_on_to_the_other()
    {
        List<DancePeople> people = [.. Enumerable.Range(0, 7).Select(i => Figure.Build(Cast.Adults[i], position: new Vector3(3f, 0f, -i)))];
        // All seven choose door 1, which has only four seats behind it.
        people.ForEach(person => person.doorIndex = 1);

        List<BusSeatPosition> given = seats.GetWalkOnSeatPositionList(ref people);
        // Read after the call, which may change the list. Three have been moved to door 0, and
        // each seat belongs to the person at the same place in the list.
        Assert.Equal([0, 0, 0, 1, 1, 1, 1], people.Select(person => person.doorIndex));
        Assert.Equal(people.Select(person => person.doorIndex), given.Select(seat => seat.getOnDoorIndex));
    }

    [Fact]
    public void A_door_with_too_few_seats_behind_it_makes_up_the_number_at_the_next_which_wraps_round()
    {
        List<BusSeatPosition> taken = seats.GetSeatPositionList(getOnFlag: true, count: 5, doorIndex: 1);
        // Door 1 gives its four seats and the fifth comes from door 0, which follows the last
        // door. The indexes are sorted, so the order in which seats were taken is not checked.
        Assert.Equal([0, 1, 1, 1, 1], taken.Select(seat => seat.getOnDoorIndex).Order());
    }
}
