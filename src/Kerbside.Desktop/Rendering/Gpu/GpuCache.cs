using System.Runtime.CompilerServices;

namespace Kerbside.Desktop.Rendering;

/// <summary>
/// The device's copy of each mesh or texture, made when it is first drawn and released once the original has been collected.
/// </summary>
internal sealed class GpuCache<TSource, TCopy>(Func<TSource, TCopy> upload) where TSource : class where TCopy : class, IDisposable
{
    private readonly ConditionalWeakTable<TSource, TCopy> copies = [];
    private readonly List<(WeakReference<TSource> Source, TCopy Copy)> held = [];
    private int collectionsSeen;

    public int Count => held.Count;

    /// <summary>What <paramref name="measure"/> gives for each copy held, added up.</summary>
    public long Sum(Func<TCopy, long> measure)
    {
        long sum = 0;
        foreach ((_, TCopy copy) in held)
            sum += measure(copy);
        return sum;
    }

    public TCopy this[TSource source]
    {
        get
        {
            if (copies.TryGetValue(source, out TCopy? copy))
                return copy;

            copies.Add(source, copy = upload(source));
            held.Add((new WeakReference<TSource>(source), copy));
            return copy;
        }
    }

    public bool Holds(TSource source) => copies.TryGetValue(source, out _);

    /// <summary>Each original that is still alive, with its copy.</summary>
    public void ForEachLive(Action<TSource, TCopy> act)
    {
        foreach ((WeakReference<TSource> source, TCopy copy) in held)
        {
            if (source.TryGetTarget(out TSource? alive))
                act(alive, copy);
        }
    }

    public void ReleaseDead()
    {
        if (collectionsSeen == GC.CollectionCount(0))
            return;

        collectionsSeen = GC.CollectionCount(0);
        for (int i = held.Count - 1; i >= 0; i--)
        {
            if (held[i].Source.TryGetTarget(out _))
                continue;

            held[i].Copy.Dispose();
            held.RemoveAt(i);
        }
    }
}
