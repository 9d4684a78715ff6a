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
        const int Small = 64 << 10, Blocks = 512;
        if (NativeHeap.Bytes() is null)
            return;

        var blocks = new nint[Blocks];
        for (int i = 0; i < Blocks; i++)
        {
            blocks[i] = Marshal.AllocHGlobal(Small);
            for (int at = 0; at < Small; at += Page)
                Marshal.WriteByte(blocks[i], at, 1);
        }

        nint end = Marshal.AllocHGlobal(Small);
        foreach (nint block in blocks)
            Marshal.FreeHGlobal(block);
        long before = Environment.WorkingSet;
        NativeHeap.GiveBackFree();
        long givenBack = before - Environment.WorkingSet;
        Marshal.FreeHGlobal(end);

        Assert.True(givenBack > Blocks * Small / 2, $"{givenBack >> 20} MB of {Blocks * Small >> 20} went back.");
    }

    /// <summary>
    /// What a frame frees at the heap's end is still there, with its pages, when the next frame takes it again; much more than that
    /// goes back to the system. Counted in the page faults of this thread alone, while it takes the blocks a second time.
    /// </summary>
    [Fact]
    public void A_frames_worth_freed_at_the_heaps_end_keeps_its_pages_and_much_more_goes_back()
    {
        if (NativeHeap.Bytes() is null || !File.Exists("/proc/thread-self/stat"))
            return;

        NativeHeap.KeepLean();
        const int FramesWorth = NativeHeap.KeptAtEnd / 2, Much = NativeHeap.KeptAtEnd * 8;
        Assert.True(FaultsTakingAgain(FramesWorth) < Pages(FramesWorth) / 4, "A frame's worth went back to the system.");
        Assert.True(FaultsTakingAgain(Much) > Pages(Much) / 2, "Much more stayed with the heap.");
    }

    private const int Page = 4096, Block = 120 << 10;

    private static int Pages(int bytes) => bytes / Page;

    /// <summary>
    /// Takes blocks below the size from which the heap maps them apart, so that they come from its end, writes to each of their
    /// pages, frees them, and counts the faults of taking and writing them again.
    /// </summary>
    private static long FaultsTakingAgain(int bytes)
    {
        Take(bytes);
        long before = Faults();
        Take(bytes);
        return Faults() - before;
    }

    private static void Take(int bytes)
    {
        var blocks = new nint[bytes / Block];
        for (int i = 0; i < blocks.Length; i++)
        {
            blocks[i] = Marshal.AllocHGlobal(Block);
            for (int at = 0; at < Block; at += Page)
                Marshal.WriteByte(blocks[i], at, 1);
        }

        for (int i = blocks.Length - 1; i >= 0; i--)
            Marshal.FreeHGlobal(blocks[i]);
    }

    /// <summary>The minor faults of this thread: the tenth field of its record, after its name in brackets.</summary>
    private static long Faults()
    {
        string record = File.ReadAllText("/proc/thread-self/stat");
        return long.Parse(record[(record.LastIndexOf(')') + 2)..].Split(' ')[7], System.Globalization.CultureInfo.InvariantCulture);
    }
}
