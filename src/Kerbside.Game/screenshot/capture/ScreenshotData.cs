using System.Diagnostics.CodeAnalysis;

namespace Kerbside.Game.Screenshot;

/// <summary>One saved picture, read from its file when it is needed. Records are equal when their paths are.</summary>
/// <param name="path">Empty when saving failed.</param>
public sealed record ScreenshotData(string path = "")
{
    public static ScreenshotData Empty { get; } = new();

    public Texture? tex { get; set; }
    public Sprite? sprite { get; private set; }
    public string shotFileName => Path.GetFileName(path);

    public static bool IsNullOrEmpty([NotNullWhen(false)] ScreenshotData? data) => string.IsNullOrEmpty(data?.path);

    /// <summary>Null for a file that is missing, cannot be read or holds no picture.</summary>
    public static Texture? LoadTextureByIO(string path)
    {
        try
        {
            return PictureFile.Decode(File.ReadAllBytes(path));
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            return null;
        }
    }

    public Sprite? Load()
    {
        if (sprite is not null && sprite.Texture == tex)
            return sprite;
        if (!File.Exists(path))
            return null;

        tex ??= LoadTextureByIO(path);
        return sprite = tex is null ? null : new Sprite(tex);
    }

    /// <summary>Lets the pixels go; the next <see cref="Load"/> reads the file again.</summary>
    public void Dispose() => (tex, sprite) = (null, null);

    public bool Equals(ScreenshotData? other) => path == other?.path;

    public override int GetHashCode() => path.GetHashCode();
}
