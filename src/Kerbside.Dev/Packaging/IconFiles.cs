using System.Buffers.Binary;
using Kerbside.Content.Screens;

namespace Kerbside.Dev.Packaging;

/// <summary>The game's icon as the files that each desktop installs: a picture, a Windows icon and a macOS icon set.</summary>
public static class IconFiles
{
    public const string Picture = "kerbside.png", Windows = "kerbside.ico", Mac = "kerbside.icns";

    /// <summary>Windows picks the size that fits; 256 is the largest it shows.</summary>
    private static readonly int[] WindowsSizes = [16, 32, 48, 64, 128, 256];

    /// <summary>The kinds of macOS icon that hold a PNG, by their size.</summary>
    private static readonly (string Kind, int Size)[] MacKinds = [("ic07", 128), ("ic08", 256), ("ic09", 512), ("ic10", 1024)];

    /// <summary>Writes the three files into the folder, and gives their paths.</summary>
    public static string[] Write(string folder)
    {
        Directory.CreateDirectory(folder);
        (string Name, byte[] Bytes)[] files = [(Picture, Png(256)), (Windows, Ico()), (Mac, Icns())];
        foreach ((string name, byte[] bytes) in files)
            File.WriteAllBytes(Path.Combine(folder, name), bytes);
        return [.. files.Select(file => Path.Combine(folder, file.Name))];
    }

    /// <summary>A directory of PNG pictures, which every Windows since Vista reads.</summary>
    public static byte[] Ico()
    {
        byte[][] pictures = [.. WindowsSizes.Select(Png)];
        using var file = new MemoryStream();
        using var writer = new BinaryWriter(file);
        writer.Write((ushort)0);
        writer.Write((ushort)1);
        writer.Write((ushort)pictures.Length);
        int offset = 6 + 16 * pictures.Length;
        for (int i = 0; i < pictures.Length; i++)
        {
            // A size of 256 is written as 0, as the byte cannot hold it.
            writer.Write((byte)(WindowsSizes[i] % 256));
            writer.Write((byte)(WindowsSizes[i] % 256));
            writer.Write((byte)0);
            writer.Write((byte)0);
            writer.Write((ushort)1);
            writer.Write((ushort)32);
            writer.Write(pictures[i].Length);
            writer.Write(offset);
            offset += pictures[i].Length;
        }

        foreach (byte[] picture in pictures)
            writer.Write(picture);
        writer.Flush();
        return file.ToArray();
    }

    /// <summary>Big-endian blocks of a kind and a length, each holding a PNG picture.</summary>
    public static byte[] Icns()
    {
        (string Kind, byte[] Picture)[] blocks = [.. MacKinds.Select(kind => (kind.Kind, Png(kind.Size)))];
        var file = new List<byte>();
        void Block(string kind, int length)
        {
            file.AddRange(System.Text.Encoding.ASCII.GetBytes(kind));
            Span<byte> size = stackalloc byte[4];
            BinaryPrimitives.WriteInt32BigEndian(size, length);
            file.AddRange(size.ToArray());
        }

        Block("icns", 8 + blocks.Sum(block => 8 + block.Picture.Length));
        foreach ((string kind, byte[] picture) in blocks)
        {
            Block(kind, 8 + picture.Length);
            file.AddRange(picture);
        }

        return [.. file];
    }

    private static byte[] Png(int size) => PictureFile.EncodePng(Brand.Icon(size));
}
