using Kerbside.Content.City;
using Kerbside.Content.Screens;

namespace Kerbside.Content.World;

/// <summary>The names and symbols of the big map. The small one turns with the bus, and would show them upside down.</summary>
internal static class MapLegend
{
    private const float SymbolSize = 34f, NameGap = 68f;

    /// <summary>Adds them to a picture whose units are metres.</summary>
    public static UiRect AddTo(UiRect picture)
    {
        StreetPlan plan = StreetPlan.City;
        UiRect legend = picture.Group("Legend");
        foreach (Place place in plan.Places)
        {
            if (SymbolOf(place.Kind) is not var (icon, color))
                continue;

            Image disc = legend.Picture(place.Name, Shapes.Circle, SymbolSize, SymbolSize).Tinted(color);
            Over(disc, place.Front.Point(0f, 0f, place.Depth / 2f)).Icon(icon, SymbolSize * 0.66f);
        }

        foreach (IGrouping<District, Crossing> district in MapPicture.TownDistricts)
        {
            // Each name stands beyond its district's outer street, where it cannot hide the route.
            Bounds land = Bounds.Of([.. district.Select(crossing => crossing.Position)]);
            Text name = legend.Label(district.Key.ToString().ToUpperInvariant(), TextStyle.Caption with { Size = 26f, Color = Theme.Text });
            float z = land.Center.Z > 0f ? land.Max.Z + NameGap : land.Min.Z - NameGap;
            Over(name.At(0f, 0f).Sized(220f, 36f), land.Center with { Z = z });
        }

        return legend;
    }

    private static T Over<T>(T mark, Vector3 point) where T : Graphic
    {
        mark.UiRect.AnchoredPosition = point.XZ() - MapPicture.Area.Center;
        return mark;
    }

    private static (Sprite Icon, Color Color)? SymbolOf(PlaceKind kind) => kind switch
    {
        PlaceKind.School => (Icons.School, Theme.AccentDeep),
        PlaceKind.Hospital => (Icons.Plus, Theme.Bad),
        PlaceKind.FuelStation => (Icons.Fuel, Theme.Navy),
        PlaceKind.CarPark => (Icons.Parking, Theme.Info),
        PlaceKind.Depot => (Icons.Garage, Theme.Navy),
        PlaceKind.PoliceStation => (Icons.Star, Theme.Navy),
        _ => null,
    };
}
