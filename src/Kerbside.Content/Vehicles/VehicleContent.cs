using Kerbside.Game.Frontend;

namespace Kerbside.Content.Vehicles;

/// <summary>Registers the buses, to drive and to show, with their paints and wheels.</summary>
public static class VehicleContent
{
    private const int WheelPixels = 256;
    private const float WheelIconSize = 96f;

    public static void Register(ContentLibrary library)
    {
        foreach (BusDesign design in Fleet.All)
        {
            var parts = new Lazy<BusParts>(() => new BusParts(design));
            library.AddTemplate($"Bus/{design.Key}", () => DrivableBus.Build(parts.Value));
            library.AddTemplate($"ShowBus/{design.Key}", () => new BusAssembly(parts.Value).Root);
            foreach ((int index, Livery livery) in Livery.RangeFor(design).Index())
                library.Add($"{PartyBus.TextureFolder}{design.Key}_Paint{index + 1}", () => new LiveryPainter(new Hull(design), livery).ToTexture());
        }

        foreach ((int index, WheelFace face) in WheelFace.All.Index())
        {
            library.Add($"{PartyBus.TextureFolder}wheel{index + 1:00}", () => Painting.Texture(WheelPixels, WheelPixels, face.Paint));
            library.Add($"Icon/wheel{index + 1:00}", () => new Sprite(WheelIconSize, WheelIconSize, face.Paint));
        }
    }
}
