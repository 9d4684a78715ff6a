namespace Kerbside.Engine.Scenes;

/// <summary>
/// An ordered set that may change while it is walked: members that leave are skipped, and those that join wait for the next walk.
/// Walking allocates nothing.
/// </summary>
public sealed class Roster<T> where T : class
{
    private readonly List<T?> slots = [];
    private readonly Dictionary<T, int> slotOf = new(ReferenceEqualityComparer.Instance);
    private int walkers;

    public int Count => slotOf.Count;

    /// <summary>The members' places in the walk, with the gaps that leavers left; one that joins takes the next.</summary>
    internal int Slots => slots.Count;

    /// <summary>Rises each time the gaps are closed, which moves members to other slots but keeps their order.</summary>
    internal int Closings { get; private set; }

    public void Add(T member)
    {
        // The gaps that members left are closed before the slots grow, so that members that come and go take no more room.
        if (slots.Count == slots.Capacity && slots.Count > Count && walkers == 0 && !slotOf.ContainsKey(member))
            CloseGaps();
        if (slotOf.TryAdd(member, slots.Count))
            slots.Add(member);
    }

    public void Remove(T member)
    {
        if (!slotOf.Remove(member, out int slot))
            return;

        slots[slot] = null;
        CloseGapsIfSparse();
    }

    public void Set(T member, bool present)
    {
        if (present)
            Add(member);
        else
            Remove(member);
    }

    public bool Contains(T member) => slotOf.ContainsKey(member);

    public Enumerator GetEnumerator() => new(this);

    /// <summary>The member in that slot; none where one has left.</summary>
    internal T? InSlot(int slot) => slots[slot];

    private void CloseGapsIfSparse()
    {
        if (walkers > 0 || slots.Count <= Count * 2 + 8)
            return;

        CloseGaps();
    }

    private void CloseGaps()
    {
        Closings++;
        slots.RemoveAll(static member => member is null);
        for (int slot = 0; slot < slots.Count; slot++)
            slotOf[slots[slot]!] = slot;
    }

    public struct Enumerator : IDisposable
    {
        private readonly Roster<T> roster;
        private readonly int end;
        private int slot = -1;

        internal Enumerator(Roster<T> roster)
        {
            this.roster = roster;
            end = roster.slots.Count;
            roster.walkers++;
        }

        public T Current { get; private set; } = null!;

        public bool MoveNext()
        {
            while (++slot < end)
            {
                if (roster.slots[slot] is { } member)
                {
                    Current = member;
                    return true;
                }
            }

            return false;
        }

        public readonly void Dispose()
        {
            roster.walkers--;
            roster.CloseGapsIfSparse();
        }
    }
}
