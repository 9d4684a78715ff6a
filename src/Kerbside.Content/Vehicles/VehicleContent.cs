using Kerbside.Game.Frontend.Garages;

namespace Kerbside.Content.Vehicles;

/// <summary>Registers the buses, to drive and to show, with their paints, wheels and icons.</summary>
public static class VehicleContent
{
    /// <summary>The icons of the buses have this many pixels to a unit of the canvas, to stay sharp in a large window.</summary>
    public const float IconDensity = 2f;

    private const int WheelPixels = 256, IconWidth = 312, IconHeight = 208;
    private const float WheelIconSize = 88f;

    /// <summary>The models of each bus, made once for the process: they are only read, and every library shares them.</summary>
    private static readonly Dictionary<string, Lazy<BusParts>> Parts =
        Fleet.All.ToDictionary(design => design.Key, design => new Lazy<BusParts>(() => new BusParts(design)));

    public static void Register(ContentLibrary library)
    {
        foreach ((int number, BusDesign design) in Fleet.All.Index())
        {
            Lazy<BusParts> parts = Parts[design.Key];
            var icon = new Lazy<Sprite>(() => Photograph(parts.Value, paint: 0));
            library.AddTemplate($"Bus/{design.Key}", () => DrivableBus.Build(parts.Value));
            library.AddTemplate($"ShowBus/{design.Key}", () => new BusAssembly(parts.Value).FollowingRecord().Root);
            library.Add(BuyCarItemView.IconFolder + (number + 1), () => icon.Value);
            library.Add($"Icon/{design.Key}", () => icon.Value);
            foreach ((int index, Livery livery) in Livery.RangeFor(design).Index())
            {
                library.Add(PaintPath(design, index), () => new LiveryPainter(new Hull(design), livery).ToTexture());
                library.Add(BuyCarItemView.IconFolder + PaintName(design, index), () => Photograph(parts.Value, index));
            }
        }

        foreach ((int index, WheelFace face) in WheelFace.All.Index())
        {
            library.Add(PartyBus.TextureFolder + WheelName(index), () => Painting.Texture(WheelPixels, WheelPixels, face.Paint));
            library.Add("Icon/" + WheelName(index), () => new Sprite(WheelIconSize, WheelIconSize, face.Paint));
        }
    }

    /// <summary>Models a bus ahead of its first use, on any thread; an unknown key models nothing.</summary>
    internal static void Prepare(string designKey) => _ = Parts.GetValueOrDefault(designKey)?.Value;

    private static string PaintPath(BusDesign design, int index) => PartyBus.TextureFolder + PaintName(design, index);

    private static string PaintName(BusDesign design, int index) => $"{design.Key}_Paint{index + 1}";

    private static string WheelName(int index) => $"wheel{index + 1:00}";

    /// <summary>The bus in one of its paints, from ahead and on its doors' side; paint 0 is the one it is delivered in.</summary>
    private static Sprite Photograph(BusParts parts, int paint)
    {
        var bus = new BusAssembly(parts);
        bus.Paintwork.Texture = Resource.Require<Texture>(PaintPath(parts.Design, paint));
        bus.WheelFaces.Texture = Resource.Require<Texture>(PartyBus.TextureFolder + WheelName(0));
        Texture picture = OffScreen.Photograph(bus.Root, new Vector3(9f, -148f, 0f), IconWidth, IconHeight);
        bus.Root.DestroyNow();
        return new Sprite(picture);
    }
}
