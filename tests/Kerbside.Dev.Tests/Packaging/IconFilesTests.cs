/*
 * Walks through the bytes of both icon containers and decodes every picture in them, so that the
 * sizes are taken from the pictures themselves. The Windows file has a directory that points to
 * its pictures; the Mac file is a chain of blocks, each with its kind and length.
 */
using System.Buffers.Binary;
using Kerbside.Dev.Packaging;

namespace Kerbside.Dev.Tests.Packaging;

public sealed class IconFilesTests
{
    [Fact]
    public void The_windows_and_mac_icons_hold_the_painted_icon_at_each_size_their_system_picks_from()
    {
        byte[] ico = IconFiles.Ico();
        Assert.Equal((0, 1), (BitConverter.ToUInt16(ico, 0), BitConverter.ToUInt16(ico, 2)));
        List<int> windows = [];
        for (int entry = 0; entry < BitConverter.ToUInt16(ico, 4); entry++)
        {
            // Entries of 16 bytes follow a 6-byte header, so the third starts at 38. The size is a
            // single byte, which cannot hold 256, and the format writes that as 0.
            int at = 6 + entry * 16, size = ico[at] == 0 ? 256 : ico[at];
            windows.Add(Decoded(ico.AsSpan(BitConverter.ToInt32(ico, at + 12), BitConverter.ToInt32(ico, at + 8)), size));
        }

        byte[] icns = IconFiles.Icns();
        Assert.Equal(("icns", icns.Length), (Kind(icns, 0), BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(4))));
        List<string> mac = [];
        // The first block follows the 8-byte file header. A block's length includes its own 8-byte
        // header, so adding it leads to the next block.
        for (int at = 8; at < icns.Length; at += BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4)))
        {
            int length = BinaryPrimitives.ReadInt32BigEndian(icns.AsSpan(at + 4));
            mac.Add($"{Kind(icns, at)} {Decoded(icns.AsSpan(at + 8, length - 8), null)}");
        }

        Assert.Equal([16, 32, 48, 64, 128, 256], windows);
        Assert.Equal(["ic07 128", "ic08 256", "ic09 512", "ic10 1024"], mac);
    }

    private static string Kind(byte[] file, int at) => System.Text.Encoding.ASCII.GetString(file, at, 4);

    /// <summary>The side of the square picture, which must be as claimed if a size is claimed.</summary>
    private static int Decoded(ReadOnlySpan<byte> png, int? claimed)
    {
        Texture picture = PictureFile.Decode(png.ToArray()) ?? throw new Xunit.Sdk.XunitException("A picture does not decode.");
        Assert.Equal(picture.Width, picture.Height);
        Assert.Equal(claimed ?? picture.Width, picture.Width);

        // Painted, not blank: the tile's corner is clear and its middle is not.
        Assert.Equal(0u, picture.Pixels[0] >> 24);
        // Row and column are both half the side: for 16 pixels, index 16 * 8 + 8 = 136. Alpha is
        // the top byte.
        Assert.Equal(255u, picture.Pixels[picture.Width * (picture.Width / 2) + picture.Width / 2] >> 24);
        return picture.Width;
    }
}
