/*
 * Builds the linked city once, when City is first read, and afterwards answers lookups by name.
 * The constructor's steps depend on each other: streets find their crossings through the name
 * index, and creating a Street joins its two ways to those crossings. Places come after that,
 * because ReadPlace looks for its way among the ones leaving a crossing. An unknown crossing name
 * in the file therefore stops the whole plan from being built.
 */
namespace Kerbside.Content.City;

/// <summary>The city's crossings, streets and places, read from "assets/city.json". It never changes and needs no running game.</summary>
public sealed partial class StreetPlan
{
    private static readonly Lazy<StreetPlan> Shipped = new(() => new StreetPlan(AssetFiles.ReadJson<PlanFile>("city.json")));

    private readonly Dictionary<string, Crossing> crossingsByName;

    private StreetPlan(PlanFile file)
    {
        (ShoreZ, WaterLevel, Railway) = (file.ShoreZ, file.WaterLevel, file.Railway);
        Crossings = [.. file.Crossings.Select(line => new Crossing(line.Name, line.District, new Vector3(line.X, line.Height, line.Z)))];
        // Throws when two crossings share a name, so a name leads to one crossing.
        crossingsByName = Crossings.ToDictionary(crossing => crossing.Name);
        Streets = [.. file.Streets.Select(line => new Street(Crossing(line.From), Crossing(line.To), line.Bends ?? []))];
        Ways = [.. Streets.SelectMany(street => (Way[])[street.Forward, street.Backward])];
        Places = [.. file.Places.Select(ReadPlace)];
        // The offset is to the right of each way, so sampling both directions covers both sides of
        // a street.
        Extent = Bounds.Of([.. Ways.SelectMany(way => way.Sample(20f, CrossSection.Edge)).Select(pose => pose.Position)]);
    }

    public static StreetPlan City => Shipped.Value;

    public IReadOnlyList<Crossing> Crossings { get; }
    public IReadOnlyList<Street> Streets { get; }

    /// <summary>Both directions of every street.</summary>
    public IReadOnlyList<Way> Ways { get; }

    public IReadOnlyList<Place> Places { get; }
    public Railway Railway { get; }

    /// <summary>The box around all streets and their pavements.</summary>
    public Bounds Extent { get; }

    /// <summary>South of this line lies the sea.</summary>
    public float ShoreZ { get; }

    public float WaterLevel { get; }

    public Bounds NoRainZone => Railway.Underpass;

    public Crossing Crossing(string name) =>
        crossingsByName.GetValueOrDefault(name) ?? throw new KeyNotFoundException($"There is no crossing named \"{name}\".");

    /// <summary>The direction of a street that leads from one crossing to its neighbour.</summary>
    public Way Way(string from, string to) =>
        Crossing(from).Leaving.FirstOrDefault(way => way.To.Name == to)
            ?? throw new KeyNotFoundException($"No street joins {from} to {to}.");

    public Place Place(string name) =>
        Places.FirstOrDefault(place => place.Name == name) ?? throw new KeyNotFoundException($"There is no place named \"{name}\".");

    /// <summary>
    /// Throws when the district has no school, and takes the first listed when it has several.
    /// </summary>
    public Place SchoolOf(District district) => Places.First(place => place.Kind == PlaceKind.School && place.District == district);

    private Place ReadPlace(PlanFile.PlaceLine line)
    {
        Way way = Way(line.From, line.To);
        // Swapping From and To in the file selects the opposite way, so At then counts from the
        // other end.
        return new Place(line.Name, line.Kind, way, line.At ?? way.Length * 0.5f, line.Width, line.Depth);
    }
}
