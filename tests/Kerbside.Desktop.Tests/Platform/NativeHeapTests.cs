using System.Runtime.InteropServices;

namespace Kerbside.Desktop.Tests;

public sealed class NativeHeapTests
{
    /// <summary>
    /// A block below the heap's mapping size counts as in use, and one above it as mapped apart, each while it is held; other threads
    /// of the run may take or give back a little meanwhile.
    /// </summary>
    [Theory]
    [InlineData(96 << 10, false)]
    [InlineData(4 << 20, true)]
    public void A_held_block_counts_where_the_heap_keeps_it(int size, bool mappedApart)
    {
        if (NativeHeap.Bytes() is not { } before)
            return;

        nint block = Marshal.AllocHGlobal(size);
        (long inUse, _, long mapped) = NativeHeap.Bytes()!.Value;
        Marshal.FreeHGlobal(block);

        Assert.InRange(mappedApart ? mapped - before.Mapped : inUse - before.InUse, size - size / 4, size + size / 4);
    }
}
