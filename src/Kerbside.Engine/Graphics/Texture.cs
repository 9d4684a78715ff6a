namespace Kerbside.Engine.Graphics;

/// <summary>A picture. Its pixels are made when first asked for, so a run without a window paints nothing.</summary>
public class Texture(int width, int height, Func<uint[]> paint)
{
    private readonly Lock gate = new();
    private uint[]? pixels;
    private bool uploaded;

    public Texture(int width, int height) : this(width, height, () => new uint[width * height]) { }

    public string Name { get; set; } = "";
    public int Width => width;

    /// <summary>The atlas grows downwards as it fills, so only its height can change.</summary>
    public int Height { get; protected set; } = height;

    /// <summary>Tiles beyond 0..1 instead of holding its edge.</summary>
    public bool Repeats { get; init; }

    /// <summary>
    /// Painting it again gives the same picture, so that, until somebody changes it, the pixels need not be kept once the graphics
    /// device has its own copy.
    /// </summary>
    public bool Repaints { get; init; }

    /// <summary>
    /// Shown smaller than itself, so that the device keeps its smaller levels too. A picture that is never drawn much below its own
    /// size needs none of them, and holds a quarter less.
    /// </summary>
    public bool Shrinks { get; init; } = true;

    /// <summary>
    /// Packed colours (<see cref="Color.Pack"/>) with straight alpha, the top row first. Call <see cref="Changed"/> after writing.
    /// </summary>
    public uint[] Pixels => pixels ?? Paint();

    /// <summary>Goes up whenever the picture must be uploaded again.</summary>
    public int Version { get; private set; }

    public void Changed() => Version++;

    /// <summary>Told by the graphics device once it holds a copy; the pixels are painted again if they are asked for later.</summary>
    public void Uploaded()
    {
        lock (gate)
        {
            uploaded = true;
            if (Repaints && Version == 0)
                pixels = null;
        }
    }

    /// <summary>
    /// Paints the picture now, on any thread, so that its first showing need not wait for it. Once the graphics device has had it,
    /// this does nothing: the pixels would only be held twice.
    /// </summary>
    public void PaintAhead()
    {
        lock (gate)
        {
            if (!uploaded)
                pixels ??= paint();
        }
    }

    private uint[] Paint()
    {
        lock (gate)
            return pixels ??= paint();
    }
}
