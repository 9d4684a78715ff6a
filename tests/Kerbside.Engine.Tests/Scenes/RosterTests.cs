/*
 * Checks that a Roster at a steady size allocates nothing as members are removed and added again,
 * and that walking it still gives each member once, with the latest addition last.
 */
namespace Kerbside.Engine.Tests;

public sealed class RosterTests
{
    /// <summary>Cars, people and lamps come and go all through a drive; a roster of them that grew would leave garbage as it went.</summary>
    [Fact]
    public void Members_that_come_and_go_take_no_more_room_and_keep_their_order()
    {
        var roster = new Roster<object>();
        object[] members = [.. Enumerable.Range(0, 64).Select(_ => new object())];
        foreach (object member in members)
            roster.Add(member);
        // Two rounds run before measuring, so that one-time costs are not counted.
        ComeAndGo(0, 2);

        long before = GC.GetAllocatedBytesForCurrentThread();
        ComeAndGo(2, 1000);
        Assert.Equal(before, GC.GetAllocatedBytesForCurrentThread());
        var walked = new List<object>();
        foreach (object member in roster)
            walked.Add(member);
        Assert.Equal(members.Length, walked.Count);
        // The last round is 999, and 6993 % 64 = 17, so member 17 was added last.
        Assert.Same(members[999 * 7 % members.Length], walked[^1]);
        Assert.Equal(members.ToHashSet(), walked.ToHashSet());

        void ComeAndGo(int from, int to)
        {
            for (int round = from; round < to; round++)
            {
                // 7 and 64 share no factor, so 64 rounds in a row touch each member once.
                object member = members[round * 7 % members.Length];
                roster.Remove(member);
                roster.Add(member);
            }
        }
    }
}
