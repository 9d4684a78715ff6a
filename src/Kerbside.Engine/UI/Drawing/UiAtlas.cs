using SkiaSharp;

namespace Kerbside.Engine.UI;

/// <summary>
/// The one texture that holds the letters and sprites in use, each painted at the size it is shown at. It wants linear filtering and
/// no mipmaps. When it is full it is emptied and filled again with what is still wanted, twice as tall until it reaches its full
/// height: a title or a drive's HUD fills a quarter of that, and the device holds every row of it. Only the graphics device holds
/// the whole picture: the atlas keeps each newly painted patch until the device has taken it, and never <see cref="Texture.Pixels"/>.
/// </summary>
public sealed class UiAtlas : Texture
{
    /// <summary>Letters are painted at this many offsets within a pixel, which keeps small lettering evenly spaced.</summary>
    internal const int Phases = 3;

    private const int Side = 2048;
    private const int FirstHeight = 512;
    private const int LargestShared = 512;
    private const int LargestAlone = 2048;

    /// <summary>A sprite whose size is animated is painted again only this often for each doubling.</summary>
    private const float SizesPerDoubling = 4f;

    /// <summary>Room for what a screen full of lettering and icons asks for, made with the atlas rather than while driving.</summary>
    private const int Expected = 1024;

    /// <summary>
    /// The most pixels that the kept blocks keep between frames: a screen that opens with large pictures grows them to megabytes,
    /// and the frames after it paint a letter or an icon at a time.
    /// </summary>
    private const int MostKept = 1 << 16;

    private readonly Dictionary<(Sprite Sprite, int Step), Patch> sprites = new(Expected / 4);
    private readonly Dictionary<(Font Font, char Character, float Size, int Phase), (Patch Patch, Rect Bounds)> letters = new(Expected);
    private readonly Skyline skyline = new(Side);
    private readonly List<NewPatch> newPatches = new(Expected / 8);
    private readonly LetterPainter letterPainter = new();

    /// <summary>
    /// The pixels of the patches waiting for the device, one after the other. It grows to what the busiest frame paints and is then
    /// used again and again: pooled arrays of each size that a new sprite asks for came to tens of kilobytes while driving.
    /// </summary>
    private uint[] waiting = new uint[1 << 14];

    private int waitingLength;

    /// <summary>The boxes round the ink of the sprites painted since the atlas was last emptied.</summary>
    private Rect[] inks = new Rect[Expected];

    private int inkCount;

    /// <summary>The picture of the last sprite painted, until it is stored; kept for the next.</summary>
    private uint[] sprite = [];

    internal UiAtlas() : base(Side, FirstHeight)
    {
        Name = "UI atlas";
        Empty();
    }

    internal Patch White { get; private set; }

    /// <summary>Something did not fit; patches given out since then are wrong.</summary>
    internal bool IsFull { get; private set; }

    /// <summary>Emptying it now would make it taller.</summary>
    internal bool Grows => IsFull && Height < Side;

    /// <summary>
    /// The patches painted since the device last took them, in the order painted, each with its border: the device writes them over
    /// its copy, and then calls <see cref="Taken"/>. Without a device they go when the atlas is emptied.
    /// </summary>
    public IReadOnlyList<NewPatch> NewPatches => newPatches;

    public void Taken()
    {
        newPatches.Clear();
        waitingLength = 0;
        if (waiting.Length > MostKept)
            waiting = new uint[MostKept];
    }

    internal void Empty()
    {
        sprites.Clear();
        letters.Clear();
        if (Grows)
            Height *= 2;
        skyline.Clear();
        Taken();
        (IsFull, inkCount) = (false, 0);
        White = Store([uint.MaxValue], 1, 1).Part(new Rect(0.5f, 0.5f, 0f, 0f));
    }

    /// <summary>The sprite, fit to be shown at so many pixels to each of its units.</summary>
    internal Patch Find(Sprite sprite, float scale)
    {
        if (sprite.Texture is { } texture)
            return new Patch(texture, Rect.Unit);

        int step = (int)MathF.Ceiling(MathF.Log2(MathF.Max(scale, 0.01f)) * SizesPerDoubling - 0.05f);
        if (!sprites.TryGetValue((sprite, step), out Patch patch) && sprite.Paint is { } paint)
            sprites[(sprite, step)] = patch = PaintSprite(sprite, paint, MathF.Pow(2f, step / SizesPerDoubling));
        return patch;
    }

    /// <summary>A letter and its bounds, in pixels from the start of its baseline with y up.</summary>
    internal (Patch Patch, Rect Bounds) Find(Font font, char character, float size, int phase)
    {
        if (!letters.TryGetValue((font, character, size, phase), out (Patch, Rect) letter))
            letters[(font, character, size, phase)] = letter = PaintLetter(font, character, size, (float)phase / Phases);
        return letter;
    }

    private Patch PaintSprite(Sprite shape, Action<Painter> paint, float scale)
    {
        Vector2 size = shape.Size, pixels = Vector2.Clamp(Vector2.Round(size * scale), Vector2.One, new Vector2(LargestAlone));
        int width = (int)pixels.X, height = (int)pixels.Y;
        if (Math.Max(width, height) > LargestShared)
        {
            uint[] alone = Painting.Pixels(width, height, size, paint);
            return new Patch(new Texture(width, height, () => alone), Rect.Unit) { Ink = KeepInk(shape, alone, width, height) };
        }

        // A sprite whose size is animated is painted anew while driving, and its picture is wanted only until it is stored.
        sprite = Painting.Pixels(width, height, size, paint, into: sprite);
        Patch stored = Store(sprite, width, height) with { Ink = KeepInk(shape, sprite, width, height) };
        if (sprite.Length > MostKept)
            sprite = [];
        return stored;
    }

    /// <summary>The box round the ink of a slice of a painted sprite's patch; an empty one where the slice is clear.</summary>
    internal Rect InkOf(Patch patch, int part) => inks[patch.Ink - 1 + part];

    /// <summary>
    /// Finds the boxes round the ink of each of the slices that <see cref="Image"/> cuts a sprite with a border into, or of the whole
    /// of one without, and gives the patch's <see cref="Patch.Ink"/>. They are kept in one array with the atlas, since a sprite whose
    /// size is animated is painted anew while driving.
    /// </summary>
    private int KeepInk(Sprite shape, ReadOnlySpan<uint> pixels, int width, int height)
    {
        int parts = shape.Border == default ? 1 : 9;
        if (inkCount + parts > inks.Length)
            Array.Resize(ref inks, inks.Length * 2);

        Span<Rect> boxes = inks.AsSpan(inkCount, parts);
        if (parts == 1)
        {
            SpriteOutline.Find(pixels, width, height, [0f, 1f], [0f, 1f], boxes);
        }
        else
        {
            (Vector2 low, Vector2 high) = (shape.Border.LowerLeft / shape.Size, Vector2.One - shape.Border.UpperRight / shape.Size);
            SpriteOutline.Find(pixels, width, height, [0f, low.X, high.X, 1f], [0f, low.Y, high.Y, 1f], boxes);
        }

        inkCount += parts;
        return inkCount - parts + 1;
    }

    private (Patch, Rect) PaintLetter(Font font, char character, float size, float offset)
    {
        uint[] painted = letterPainter.Paint(font, character, size, offset, out Rect bounds, out int width, out int height);
        return (Store(painted, width, height), bounds);
    }

    /// <summary>Copies a picture in with its edge repeated once all round, so that filtering never reaches a neighbour.</summary>
    private Patch Store(uint[] picture, int width, int height)
    {
        if (skyline.Reserve(width + 2, height + 2, Height) is not (int x, int y))
        {
            IsFull = true;
            return new Patch(this, default);
        }

        // Letters keep coming while driving, as figures change, so the copies wait in the kept block until the device has them.
        Memory<uint> bordered = Wait((width + 2) * (height + 2));
        for (int row = -1; row <= height; row++)
        {
            ReadOnlySpan<uint> from = picture.AsSpan(Math.Clamp(row, 0, height - 1) * width, width);
            Span<uint> into = bordered.Span.Slice((row + 1) * (width + 2), width + 2);
            from.CopyTo(into[1..]);
            (into[0], into[^1]) = (from[0], from[^1]);
        }

        newPatches.Add(new NewPatch(x, y, width + 2, height + 2, bordered));
        Changed();
        return new Patch(this, new Rect((x + 1f) / Width, 1f - (y + 1f + height) / Height, (float)width / Width, (float)height / Height));
    }

    /// <summary>
    /// Room for so many pixels after those already waiting. A larger block leaves the earlier patches where they were, in the old
    /// one, which goes once the device has taken them.
    /// </summary>
    private Memory<uint> Wait(int pixels)
    {
        if (waitingLength + pixels > waiting.Length)
            (waiting, waitingLength) = (new uint[BitOperations.RoundUpToPowerOf2((uint)(waitingLength + pixels))], 0);
        Memory<uint> room = waiting.AsMemory(waitingLength, pixels);
        waitingLength += pixels;
        return room;
    }
}
