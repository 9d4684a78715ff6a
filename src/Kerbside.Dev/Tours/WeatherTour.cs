/*
 * Photographs one street per district under every weather preset, then a single street at several
 * hours. Visit calls Start for each street, which builds the scene by hand in a fresh game: road
 * network, daylight, a bus in the kerb lane, a camera behind it and cars ahead. The weather or
 * hour is then changed within that running game, with a short run before each shot.
 */
using Kerbside.Content.City;
using Kerbside.Content.World;
using Kerbside.Game.World.Daylight;
using Kerbside.Game.World.Traffic;
using Kerbside.Game.World.Weather;

namespace Kerbside.Dev.Tours;

/// <summary>Each district in each weather, with traffic, and one street through a day of free drive.</summary>
public sealed class WeatherTour : ITour
{
    /// <summary>
    /// Both names must be ones that StreetPlan.City can find a way between.
    /// </summary>
    private static readonly (District District, string From, string To)[] Streets =
    [
        (District.Downtown, "Market", "Plaza"),
        (District.Suburb, "Green", "Willow"),
        (District.Harbour, "Ferry", "Quay"),
        (District.Hillside, "Terrace", "Lookout"),
    ];

    private static readonly int[] Hours = [7, 12, 17, 18, 23];

    public string Name => "weather";

    public void Visit(TourGuide guide)
    {
        foreach ((District district, string from, string to) in Streets)
        {
            SteppedGame game = Start(guide, StreetPlan.City.Way(from, to), isFreeDrive: false);
            // The position of a name in the list is the preset number, so the order of Names
            // matters here.
            foreach ((int preset, string weather) in WeatherPresets.Names.Index())
            {
                SceneGraph.Find<SceneChanger>()!.SetWeatherData(preset);
                game.Run(1f);
                guide.Shot($"{district.ToString().ToLowerInvariant()}-{weather}");
            }
        }

        SteppedGame day = Start(guide, StreetPlan.City.Way("Plaza", "Library"), isFreeDrive: true);
        foreach (int hour in Hours)
        {
            SceneGraph.Find<OrviDayTimeSystem>()!.nowTime = hour;
            day.Run(0.5f);
            guide.Shot($"hour-{hour:00}");
        }
    }

    /// <summary>The view from behind a bus at the kerb, with a car wherever one can appear ahead.</summary>
    private static SteppedGame Start(TourGuide guide, Way way, bool isFreeDrive)
    {
        SteppedGame game = guide.Start(CityScenery.SceneName);
        StreetPose bay = way.KerbLane(22f);
        EasyTrafficSystem traffic = RoadNetwork.Build().Traffic;
        Daylight.Build(isFreeDrive);
        Resource.Require<Template>("Bus/car1").Instantiate(bay.Position, bay.Rotation);
        Transform eye = new SceneObject("Camera") { Tag = Camera.MainTag }.Add(new Camera { FieldOfView = 55f }).Transform;
        // Offsets are taken from the bay, so the view is the same whichever way the street runs.
        eye.Position = bay.Point(-6f, 5f, -18f);
        eye.LookAt(bay.Point(-3f, 2.5f, 15f));

        game.Run(1.1f);
        // Hides the canvases that exist by now and are not in the world; one created later would
        // show.
        SceneGraph.FindAll<Canvas>().ForEach(canvas => canvas.Enabled = canvas.InWorld);
        foreach (CreatCarTrigger point in traffic.GetAllInChildren<CreatCarTrigger>())
        {
            // Measured from the far end of the way, not from the bus: a trigger 69 from that end
            // gets a car, one at 70 does not.
            if (Vector3.Distance(point.Transform.Position, way.Lane(way.Length).Position) < 70f)
                traffic.CreatCar(point);
        }

        return game;
    }
}
