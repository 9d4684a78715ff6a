namespace Kerbside.Content.Vehicles;

/// <summary>The pattern that a livery's accent makes on its main colour.</summary>
public enum Motif
{
    Bands,
    TwoTone,
    Rails,
    Swoosh,
    Slashes,
    Wave,
    Bubbles,
    Chequers,
}

/// <summary>One of the three colours of a livery.</summary>
internal enum Coat
{
    Main,
    Accent,
    Roof,
}

/// <summary>A paint scheme that fits any bus. Colours are 0xRRGGBB.</summary>
public sealed record Livery(Motif Motif, uint Main, uint Accent, uint Roof)
{
    private static readonly Livery[] ForSale =
    [
        new(Motif.Slashes, 0xE8402F, 0xFFF3DC, 0xFFF3DC),
        new(Motif.Wave, 0x16B8C9, 0x0E4A86, 0xF4F5F2),
        new(Motif.Bubbles, 0x8447D6, 0xFF9ED2, 0xFFE9F5),
        new(Motif.Chequers, 0x20242C, 0xF2C14E, 0x20242C),
    ];

    /// <summary>A bus's five paints, in the order of its items: its own, and those that the garage sells.</summary>
    public static Livery[] RangeFor(BusDesign design) => [design.Livery, .. ForSale];

    internal Color this[Coat coat] => Color.Hex(coat switch { Coat.Main => Main, Coat.Accent => Accent, _ => Roof });
}
