using System.Runtime.InteropServices;
using Kerbside.Content.Screens;
using Picture = Raylib_cs.Image;

namespace Kerbside.Desktop;

/// <summary>Gives the window the game's icon, for its title bar and the task bar, in the sizes that desktops pick from.</summary>
internal static class WindowIcon
{
    private static readonly int[] Sizes = [16, 32, 48, 64, 128, 256];

    /// <summary>
    /// Paints the icon in every size on a thread of its own: it takes a good part of the time that the window takes to open, which
    /// the painting need not wait for. macOS has no window icons: a bundle's icon stands for the program there.
    /// </summary>
    public static Task<uint[][]>? PaintAhead() => OperatingSystem.IsMacOS() ? null : Task.Factory.StartNew(
        () => Array.ConvertAll(Sizes, size => Brand.Icon(size).Pixels), CancellationToken.None, TaskCreationOptions.LongRunning,
        TaskScheduler.Default);

    /// <summary>The window's library copies the pixels, so they need to stay put only for the call.</summary>
    public static unsafe void Apply(Task<uint[][]>? painting)
    {
        if (painting is null)
            return;

        uint[][] pictures = painting.Result;
        var pinned = new GCHandle[Sizes.Length];
        var images = new Picture[Sizes.Length];
        try
        {
            for (int i = 0; i < Sizes.Length; i++)
            {
                pinned[i] = GCHandle.Alloc(pictures[i], GCHandleType.Pinned);
                images[i] = new Picture
                {
                    Data = (void*)pinned[i].AddrOfPinnedObject(),
                    Width = Sizes[i],
                    Height = Sizes[i],
                    Mipmaps = 1,
                    Format = Raylib_cs.PixelFormat.UncompressedR8G8B8A8,
                };
            }

            fixed (Picture* first = images)
                Raylib.SetWindowIcons(first, images.Length);
        }
        finally
        {
            foreach (GCHandle handle in pinned)
            {
                if (handle.IsAllocated)
                    handle.Free();
            }
        }
    }
}
