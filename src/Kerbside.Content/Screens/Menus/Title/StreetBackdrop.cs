using Kerbside.Content.City;
using Kerbside.Content.People;
using Kerbside.Content.Vehicles;
using Kerbside.Game.Core.Data;

namespace Kerbside.Content.Screens;

/// <summary>The live picture behind the title: the player's own bus at a kerb in town, with people waiting and cars going by.</summary>
internal static class StreetBackdrop
{
    private const float StopAt = 40f, Sight = 230f, SwayDegrees = 5f, SwaySeconds = 11f, CarSpeed = 9f;

    public static void Build() => _ = AddCamera(BuildStreet().Stop);

    /// <summary>Everything but the camera: the stop at the kerb and the bus that stands there.</summary>
    public static (StreetPose Stop, SceneObject Bus) BuildStreet()
    {
        Way street = StreetPlan.City.Way("Market", "Plaza");
        StreetPose stop = street.KerbLane(StopAt);
        CityScenery.BuildAround(stop.Point(0f, 0f, -Sight / 2f), Sight);
        new SceneObject("Sun").Add(new Light { Color = Color.Hex(0xFFF4DE) }).Transform.EulerAngles = new Vector3(42f, stop.Yaw + 150f, 0f);

        TblCarData car = TblDataExtensions.TryGetCustom<TblCarData>(Main.GetUserData().nowcar) ?? Main.GetAnyData<TblCarData>("Car")[0];
        SceneObject bus = Resource.Require<Template>(car.ShowModelPath()).Instantiate(stop.Position, stop.Rotation);
        AddPassengers(street);
        AddTraffic(street.Reverse);
        return (stop, bus);
    }

    private static void AddPassengers(Way street)
    {
        var pavement = new SceneObject("Passengers");
        for (int i = 0; i < 3; i++)
        {
            StreetPose spot = street.Pavement(StopAt + 7f + i * 0.9f, 1.2f + i % 2 * 0.7f);
            Figure.Build(Cast.Adults[i], pavement, spot.Position, spot.Yaw - 120f + i * 25f);
        }
    }

    private static void AddTraffic(Way way)
    {
        StreetPose lane = way.Lane(0f);
        foreach ((int model, float runUp) in ((int, float)[])[(0, 60f), (AmbientCars.All.Count / 2, 130f)])
        {
            var car = new SceneObject("Car");
            AmbientCars.All[model].Model.AddTo(car);
            (Vector3 from, Vector3 to) = (lane.Point(0f, 0f, -runUp), lane.Point(0f, 0f, Sight - runUp + 70f));
            car.Transform.SetPose(from, lane.Rotation);
            car.Transform.TweenPosition(to, Vector3.Distance(from, to) / CarSpeed).Ease(Ease.Linear).Loops(Tween.Forever);
        }
    }

    /// <summary>The camera that sways slowly to and fro over the bus; gives its object.</summary>
    public static SceneObject AddCamera(StreetPose stop)
    {
        var boom = new SceneObject("Boom");
        boom.Transform.SetPose(stop.Position, Quaternion.Euler(new Vector3(0f, stop.Yaw - SwayDegrees, 0f)));
        SceneObject eye = boom.Child("Camera", new Vector3(-8.5f, 2.1f, 17f), new Vector3(-4f, 142f, 0f));
        eye.Tag = Camera.MainTag;
        eye.With(new Camera { FieldOfView = CityView.FieldOfView }).Add<AudioListener>();
        boom.Transform.TweenRotation(new Vector3(0f, stop.Yaw + SwayDegrees, 0f), SwaySeconds).Ease(Ease.InOutSine)
            .Loops(Tween.Forever, LoopType.Yoyo);
        return eye;
    }
}
