using Kerbside.Content.City;
using Kerbside.Content.City.Scenery;
using Kerbside.Content.People;
using Kerbside.Content.Vehicles;
using Kerbside.Game.Core.Data;
using Kerbside.Game.Frontend.Garages;

namespace Kerbside.Content.Screens;

/// <summary>The live picture behind the title: the player's own bus at a kerb in town, with people waiting and cars going by.</summary>
internal static class StreetBackdrop
{
    private const float StopAt = 40f, Sight = 230f, SwayDegrees = 5f, SwaySeconds = 11f, CarSpeed = 9f;

    private const int Waiting = 3;

    /// <summary>The cars that go by, and how far before the view each starts.</summary>
    private static readonly (int Model, float RunUp)[] Cars = [(0, 60f), (AmbientCars.All.Count / 2, 130f)];

    private static Way Street => StreetPlan.City.Way("Market", "Plaza");
    private static StreetPose Stop => Street.KerbLane(StopAt);
    private static Vector3 Middle => Stop.Point(0f, 0f, -Sight / 2f);

    public static void Build() => _ = AddCamera(BuildStreet().Stop);

    /// <summary>
    /// Starts doing, off the main thread, the slow part of <see cref="BuildStreet"/> that needs no scene: the data table, the town
    /// about the stop and the player's bus; then the rest of the town. Should any of it fail there, the street does it again, and
    /// reports it.
    /// </summary>
    public static void Prepare()
    {
        Host host = Host.Current;
        ContentLibrary content = host.Options.Content;
        Ahead(() =>
        {
            _ = content.FindEntry<DataTable>(TblDataExtensions.TableResource)?.Value;

            // The save says which bus it is, and the save is the main thread's: it reads only, and the modelling comes back here.
            // So does the painting of its paint and wheels, the largest pictures of the title, which would otherwise hold up its
            // first frame.
            host.Post(() =>
            {
                TblCarData car = PlayersCar(TblDataExtensions.GetCustom<TblUserDataData>("UserData"));
                Texture?[] pictures = [.. ((TblItemData?[])[car.nowpaint, car.nowwheel])
                    .Select(item => item is null ? null : Resource.Load<Texture>(PartyBus.TextureFolder + item.resouce))];
                Ahead(() =>
                {
                    VehicleContent.Prepare(car.toshow);
                    foreach (Texture? picture in pictures)
                        picture?.PaintAhead();
                });
            });
        });
        Ahead(() =>
        {
            CityScenery.ModelAround(Middle, Sight);

            // The rest of the town comes next, while the logo still plays: modelled once the title is built, as it was, it took every
            // core from the title's building and its first picture.
            CityScenery.ModelAll();
        });
        Ahead(() =>
        {
            Signs.PaintAhead();
            foreach (Look look in Cast.Adults.Take(Waiting))
                Figure.Prepare(look);
            foreach ((int model, _) in Cars)
                _ = AmbientCars.All[model].Model;
        });
    }

    /// <summary>On a thread of its own: those of the pool are all busy modelling the town, and would come to it only after.</summary>
    private static void Ahead(Action work) =>
        _ = Task.Factory.StartNew(work, CancellationToken.None, TaskCreationOptions.LongRunning, TaskScheduler.Default);

    /// <summary>Everything but the camera: the stop at the kerb and the bus that stands there.</summary>
    public static (StreetPose Stop, SceneObject Bus) BuildStreet()
    {
        (Way street, StreetPose stop) = (Street, Stop);
        CityScenery.BuildAround(Middle, Sight);
        new SceneObject("Sun").Add(new Light { Color = Color.Hex(0xFFF4DE) }).Transform.EulerAngles = new Vector3(42f, stop.Yaw + 150f, 0f);

        SceneObject bus = Resource.Require<Template>(PlayersCar(Main.GetUserData()).ShowModelPath()).Instantiate(stop.Position, stop.Rotation);
        AddPassengers(street);
        AddTraffic(street.Reverse);
        return (stop, bus);
    }

    private static TblCarData PlayersCar(TblUserDataData player) =>
        TblDataExtensions.TryGetCustom<TblCarData>(player.nowcar) ?? Main.GetAnyData<TblCarData>("Car")[0];

    private static void AddPassengers(Way street)
    {
        var pavement = new SceneObject("Passengers");
        for (int i = 0; i < Waiting; i++)
        {
            StreetPose spot = street.Pavement(StopAt + 7f + i * 0.9f, 1.2f + i % 2 * 0.7f);
            Figure.Build(Cast.Adults[i], pavement, spot.Position, spot.Yaw - 120f + i * 25f);
        }
    }

    private static void AddTraffic(Way way)
    {
        StreetPose lane = way.Lane(0f);
        foreach ((int model, float runUp) in Cars)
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
