/*
 * Holds the looks that people are modelled from: colours as constants, two lists for the passenger
 * pools and single looks for people with a job. The looks are built once, and Figure keys its
 * shared meshes by look, so any number of figures with one look need one set of meshes. Crowd
 * turns Students, Adults, Mothers, Fathers and Teacher into templates, while Cabin.SeatDriver uses
 * Driver. Mothers and Fathers are queries over Adults, split by voice, so an adult added to the
 * list also joins one of those two.
 */
using static Kerbside.Content.People.Extras;

namespace Kerbside.Content.People;

/// <summary>Everybody who lives in the town.</summary>
public static class Cast
{
    /// <summary>
    /// Skins, which also show on forearms with ShortSleeves and on calves below a skirt or shorts.
    /// FigureMesh tells a bare calf by comparing its colour with the skin, so trousers of exactly
    /// the skin's colour would get the thinner, bare calf.
    /// </summary>
    private const uint Fair = 0xF7D3B8, Light = 0xEDBE98, Tan = 0xD29B6E, Brown = 0xA9714A, Deep = 0x7A4E33;
    private const uint Black = 0x2B2326, Chestnut = 0x6B4226, Ginger = 0xC4612B, Blond = 0xE6C069, Grey = 0xC9C9CE;
    private const uint Navy = 0x2A3D66, Denim = 0x456A9E, Sky = 0x7DB9E8, Teal = 0x2A9D8F, Forest = 0x3E7D4F, Sun = 0xF5C33B;
    private const uint Orange = 0xF08A34, Coral = 0xE2574C, Wine = 0x8E2F48, Pink = 0xF291B0, Lilac = 0xA48AD4, Sand = 0xCDB287;
    /// <summary>
    /// Cream has the same value as White in FigureMesh, so the white front that a Jacket adds would
    /// not stand out against a Cream top.
    /// </summary>
    private const uint Cream = 0xF4F1EA, Charcoal = 0x41444F;

    /// <summary>
    /// A headscarf is painted in Accent, not in the hair colour: Imani's is Teal, and her Black
    /// shows nowhere. Voice does two jobs, as it names the greeting clips and also puts a person
    /// among the Mothers or the Fathers.
    /// </summary>
    public static IReadOnlyList<Look> Adults { get; } =
    [
        new("Amara", 1.7f, Deep, HairStyle.Curls, Black, Sun, Denim) { Extras = ShortSleeves | Bag, Accent = Coral, Shoes = Cream },
        new("Bruno", 1.8f, Tan, HairStyle.Short, Black, Navy, Navy) { Extras = Jacket | Tie | Bag, Accent = Wine, Voice = Pitch.Low },
        new("Clara", 1.66f, Fair, HairStyle.Ponytail, Ginger, Teal, Charcoal) { Extras = Scarf, Accent = Cream },
        new("Dev", 1.76f, Brown, HairStyle.Short, Black, Coral, Sand) { Extras = ShortSleeves | Glasses, Voice = Pitch.Low },
        new("Edith", 1.56f, Fair, HairStyle.Bun, Grey, Lilac, Wine)
            { Legs = Legwear.Skirt, Girth = 1.12f, Extras = Glasses | Bag, Accent = Sand },
        new("Felix", 1.82f, Light, HairStyle.Short, Chestnut, Forest, Denim)
            { Hat = Hat.Beanie, Extras = Beard, Accent = Orange, Voice = Pitch.Low },
        new("Grace", 1.68f, Brown, HairStyle.Long, Black, Coral, Coral) { Legs = Legwear.Skirt, Girth = 0.92f, Extras = ShortSleeves },
        new("Hugo", 1.72f, Light, HairStyle.Bald, Grey, Sky, Charcoal)
            { Girth = 1.22f, Extras = Glasses | Tie, Accent = Navy, Voice = Pitch.Low },
        new("Imani", 1.64f, Tan, HairStyle.Headscarf, Black, Cream, Navy) { Extras = Bag, Accent = Teal },
        new("Jonas", 1.84f, Fair, HairStyle.Short, Blond, Cream, Denim)
            { Legs = Legwear.Shorts, Extras = Stripes | ShortSleeves, Accent = Navy, Voice = Pitch.Low },
        new("Keiko", 1.6f, Light, HairStyle.Bob, Black, Wine, Charcoal) { Legs = Legwear.Skirt, Girth = 0.9f, Extras = Jacket },
        new("Lamar", 1.83f, Deep, HairStyle.Short, Black, Orange, Charcoal)
            { Hat = Hat.Cap, Accent = Navy, Shoes = Cream, Voice = Pitch.Low },
        new("Marta", 1.67f, Tan, HairStyle.Long, Chestnut, Sky, Cream) { Hat = Hat.Brimmed, Extras = ShortSleeves, Accent = Sand },
        new("Nils", 1.74f, Fair, HairStyle.Short, Grey, Sand, Forest)
            { Hat = Hat.Brimmed, Extras = Beard | Jacket, Accent = Chestnut, Voice = Pitch.Low },
        new("Olive", 1.69f, Light, HairStyle.Bob, Blond, Pink, Denim) { Extras = Backpack, Accent = Teal, Shoes = Cream },
        new("Pavel", 1.78f, Brown, HairStyle.Bald, Black, Teal, Sand) { Girth = 1.15f, Extras = Beard | ShortSleeves, Voice = Pitch.Low },
    ];

    /// <summary>
    /// No child here sets a backpack or a voice, because OffToSchool gives both to each of them.
    /// The pack is painted in Accent, so that colour matters even for a child with nothing else
    /// accented.
    /// </summary>
    public static IReadOnlyList<Look> Students { get; } = OffToSchool(
    [
        new("Ada", 1.24f, Fair, HairStyle.Pigtails, Ginger, Sun, Denim) { Legs = Legwear.Skirt, Accent = Teal },
        new("Ben", 1.3f, Light, HairStyle.Short, Chestnut, Sky, Navy) { Legs = Legwear.Shorts, Hat = Hat.Cap, Accent = Coral },
        new("Cleo", 1.36f, Deep, HairStyle.Curls, Black, Pink, Denim) { Accent = Sun, Shoes = Cream },
        new("Dan", 1.2f, Tan, HairStyle.Short, Black, Cream, Denim) { Legs = Legwear.Shorts, Extras = Stripes, Accent = Coral },
        new("Elif", 1.4f, Tan, HairStyle.Headscarf, Black, Cream, Navy) { Accent = Lilac },
        new("Finn", 1.32f, Fair, HairStyle.Short, Blond, Forest, Sand) { Extras = Glasses, Accent = Orange },
        new("Gia", 1.26f, Brown, HairStyle.Ponytail, Black, Teal, Navy) { Legs = Legwear.Skirt, Accent = Pink },
        new("Hal", 1.42f, Deep, HairStyle.Short, Black, Coral, Charcoal) { Extras = ShortSleeves, Accent = Sky, Shoes = Cream },
        new("Isla", 1.18f, Light, HairStyle.Bob, Black, Coral, Coral) { Legs = Legwear.Skirt, Hat = Hat.Brimmed },
        new("Joe", 1.34f, Light, HairStyle.Curls, Ginger, Navy, Charcoal) { Extras = Jacket | Tie, Accent = Coral },
        new("Kim", 1.38f, Fair, HairStyle.Long, Blond, Lilac, Denim) { Extras = ShortSleeves, Accent = Sun },
        new("Leo", 1.22f, Brown, HairStyle.Short, Black, Orange, Denim) { Hat = Hat.Beanie, Accent = Forest },
        new("Mia", 1.28f, Deep, HairStyle.Pigtails, Black, Sky, Wine) { Legs = Legwear.Skirt, Extras = Glasses, Accent = Orange },
        new("Noor", 1.33f, Tan, HairStyle.Bun, Chestnut, Navy, Wine) { Legs = Legwear.Skirt, Extras = Jacket, Accent = Sun },
        new("Otis", 1.37f, Fair, HairStyle.Short, Chestnut, Sun, Forest) { Legs = Legwear.Shorts, Girth = 1.15f, Accent = Navy },
        new("Pia", 1.21f, Light, HairStyle.Ponytail, Chestnut, Cream, Teal) { Extras = Stripes, Accent = Pink },
    ]);

    public static Look Driver { get; } = new("Driver", 1.74f, Tan, HairStyle.Short, Chestnut, Sky, Navy)
    { Hat = Hat.Peaked, Extras = Tie, Voice = Pitch.Low };

    /// <summary>
    /// The only look in the teacher pool, so every teacher drawn from it is alike.
    /// </summary>
    public static Look Teacher { get; } = new("Teacher", 1.7f, Brown, HairStyle.Bun, Black, Forest, Sand)
    { Legs = Legwear.Skirt, Extras = Jacket | Glasses };

    /// <summary>
    /// The peaked cap is painted in Bottom, so it matches the Navy clothes. Accent goes to its
    /// badge and to the stripes.
    /// </summary>
    public static Look Officer { get; } = new("Officer", 1.8f, Deep, HairStyle.Short, Black, Navy, Navy)
    { Hat = Hat.Peaked, Extras = Stripes, Accent = 0xD9E84A, Voice = Pitch.Low };

    public static Look Doctor { get; } = new("Doctor", 1.68f, Light, HairStyle.Ponytail, Black, Cream, Teal)
    { Extras = Scarf | Glasses, Accent = Teal };

    public static Look Medic { get; } = new("Medic", 1.78f, Brown, HairStyle.Short, Black, Forest, Forest)
    { Extras = Stripes | Bag, Accent = 0xD9E84A, Voice = Pitch.Low };

    /// <summary>
    /// A toque is White whatever the Accent, which here colours the apron. The beard takes the hair
    /// colour.
    /// </summary>
    public static Look Cook { get; } = new("Cook", 1.7f, Fair, HairStyle.Short, Ginger, Cream, Charcoal)
    { Girth = 1.25f, Hat = Hat.Toque, Extras = Apron | Beard, Accent = Coral };

    public static Look Porter { get; } = new("Porter", 1.79f, Tan, HairStyle.Short, Black, Orange, Denim)
    { Hat = Hat.Helmet, Extras = Stripes, Voice = Pitch.Low };

    public static Look Attendant { get; } = new("Attendant", 1.67f, Light, HairStyle.Ponytail, Blond, Coral, Charcoal)
    { Hat = Hat.Cap, Extras = ShortSleeves, Accent = Coral };

    /// <summary>
    /// Whoever is not Low counts, so any further Pitch value would land here too. The query runs
    /// afresh on each enumeration.
    /// </summary>
    public static IEnumerable<Look> Mothers => Adults.Where(adult => adult.Voice != Pitch.Low);

    public static IEnumerable<Look> Fathers => Adults.Where(adult => adult.Voice == Pitch.Low);

    /// <summary>
    /// Copies each look, so the ones passed in stay as written. Extras are added to, but Voice is
    /// replaced: Joe's Jacket | Tie becomes Jacket | Tie | Backpack, with Pitch.High.
    /// </summary>
    private static Look[] OffToSchool(Look[] children) =>
        Array.ConvertAll(children, child => child with { Extras = child.Extras | Backpack, Voice = Pitch.High });
}
