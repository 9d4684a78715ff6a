namespace Kerbside.Content.People;

/// <summary>What one person looks like. Colours are 0xRRGGBB.</summary>
/// <param name="Height">In metres, without hair or hat.</param>
public sealed record Look(string Name, float Height, uint Skin, HairStyle Hair, uint HairColor, uint Top, uint Bottom)
{
    /// <summary>1 is an average build.</summary>
    public float Girth { get; init; } = 1f;
    public Legwear Legs { get; init; }
    public Hat Hat { get; init; }
    public Extras Extras { get; init; }

    /// <summary>The colour of the hat, and of whatever is carried or worn over the top.</summary>
    public uint Accent { get; init; } = 0xF2B632;
    public uint Shoes { get; init; } = 0x33303A;

    /// <summary>Names the greeting sounds.</summary>
    public Pitch Voice { get; init; } = Pitch.Mid;

    public bool Has(Extras extra) => (Extras & extra) != 0;
}

public enum HairStyle { Short, Bald, Curls, Bob, Long, Bun, Ponytail, Pigtails, Headscarf }

public enum Legwear { Trousers, Shorts, Skirt }

public enum Hat { None, Cap, Peaked, Beanie, Brimmed, Helmet, Toque }

public enum Pitch { Low, Mid, High }

[Flags]
public enum Extras
{
    None = 0,
    ShortSleeves = 1 << 0,

    /// <summary>The top is a jacket, open over a white shirt.</summary>
    Jacket = 1 << 1,
    Tie = 1 << 2,
    Scarf = 1 << 3,
    Stripes = 1 << 4,
    Apron = 1 << 5,
    Glasses = 1 << 6,
    Beard = 1 << 7,
    Backpack = 1 << 8,
    Bag = 1 << 9,
}
