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

    /// <summary>
    /// Blocks freed below one that is still held keep their pages, since the heap gives back only what lies free at its end; handed
    /// back, they leave the process.
    /// </summary>
    [Fact]
    public void The_pages_of_free_blocks_between_held_ones_go_back_to_the_system()
    {
        const int Block = 64 << 10, Blocks = 512, Page = 4096;
        if (NativeHeap.Bytes() is null)
            return;

        var blocks = new nint[Blocks];
        for (int i = 0; i < Blocks; i++)
        {
            blocks[i] = Marshal.AllocHGlobal(Block);
            for (int at = 0; at < Block; at += Page)
                Marshal.WriteByte(blocks[i], at, 1);
        }

        nint end = Marshal.AllocHGlobal(Block);
        foreach (nint block in blocks)
            Marshal.FreeHGlobal(block);
        long before = Environment.WorkingSet;
        NativeHeap.GiveBackFree();
        long givenBack = before - Environment.WorkingSet;
        Marshal.FreeHGlobal(end);

        Assert.True(givenBack > Blocks * Block / 2, $"{givenBack >> 20} MB of {Blocks * Block >> 20} went back.");
    }
}
