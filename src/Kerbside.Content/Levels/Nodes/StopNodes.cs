using Kerbside.Content.City;
using Kerbside.Content.People;
using Kerbside.Game.Core.Data;
using Kerbside.Game.Core.Modes;
using Kerbside.Game.Core.Tweens;
using Kerbside.Game.Play.Passengers;
using Kerbside.Game.Play.Stops;

namespace Kerbside.Content.Levels;

/// <summary>The bus stops. A stop's origin is on the road in the middle of the kerb-side lane, with the pavement to its right.</summary>
public static class StopNodes
{
    private const float Kerb = CrossSection.Kerb - CrossSection.KerbLane, Pavement = CrossSection.KerbHeight;
    private const float FacingTheRoad = -90f, TowardsKerb = 0.3f;

    /// <summary>In from the kerb, out of the way of a bus that swings its front over the kerb on the way into the bay.</summary>
    private const float SignFromKerb = 2.2f;

    private static readonly ParticleStyle BrakeSmoke = new()
    {
        Rate = 14f,
        Lifetime = 1.2f,
        Speed = 1f,
        Spread = 60f,
        StartSize = 0.4f,
        EndSize = 1.4f,
        Volume = new Vector3(2f, 0f, 0.2f),
        StartColor = Color.White.WithAlpha(0.25f),
    };

    public static string NodeName<T>(bool isTight) where T : BusStopNode => typeof(T).Name + (isTight ? "Tight" : "");

    public static void Register(ContentLibrary library)
    {
        LevelNodes.Add(library, nameof(BusParkMission), WatchedGroup);
        foreach (BaySize size in (BaySize[])[BaySize.Roomy, BaySize.Tight])
        {
            bool isTight = size == BaySize.Tight;
            LevelNodes.Add(library, NodeName<GetOnBusNode>(isTight), node => node.Add(Furnish(node, size, new GetOnBusNode())));
            LevelNodes.Add(library, NodeName<GetOffBusNode>(isTight), node => node.Add(Furnish(node, size, new GetOffBusNode())));
            LevelNodes.Add(library, NodeName<GetOnAndOffBusNode>(isTight), node => node.Add(Furnish(node, size, new GetOnAndOffBusNode())));
        }
    }

    /// <summary>Gives a stop its bay, its shelter and sign, and spots for its people.</summary>
    public static T Furnish<T>(SceneObject node, BaySize size, T stop) where T : BusStopNode
    {
        // The pull-in begins where the probe first meets the centre, so that the bus is not seen to jump.
        size = size.ForBusInPlay();
        stop.startPoint = node.Child("startPoint", new Vector3(-TowardsKerb, 0f, 0.1f - size.Centre.Y * 0.5f)).Transform;
        stop.endPoint1 = node.Child("endPoint1", new Vector3(TowardsKerb, 0f, 0f)).Transform;
        stop.parkAre = Bay.Build(node, size);
        (stop.busStation, stop.busStationPost, stop.peoplePositions) = FurnishKerb(node);

        if (!ModeInfo.IsInFreeMode() && Main.GetNowLevelData(Main.GetUserData().nowlevel).weather == (int)LevelWeather.Night)
            StopFurniture.AddLight(node.Child("Lamp", new Vector3(Kerb + 2.5f, 4.5f, 1f)));

        stop.smoke = node.Child("smoke", new Vector3(TowardsKerb, 0.3f, -3f), new Vector3(-60f, 180f, 0f));
        stop.smoke.Add(new ParticleSystem { Style = BrakeSmoke });
        stop.smoke.SetActive(false);
        if (stop is GetOnBusNode boarding)
        {
            boarding.parents = Parents(node.Child("parents", new Vector3(Kerb + 3.7f, Pavement, 1.5f)));
            node.Child("Approach", Vector3.Back * 20f).AsTrigger(new Vector3(16f, 6f, 30f)).Add(new HandUP { getOnBusNode = boarding });
        }

        return stop;
    }

    /// <summary>What every stop has, be it a step of a script or not.</summary>
    public static (SceneObject Shelter, SceneObject Post, PeoplePositions Spots) FurnishKerb(SceneObject node)
    {
        StopFurniture.Markings.Place(node, castsShadows: false);
        return (
            StopFurniture.PlaceShelter(node, new Vector3(Kerb + 3.5f, Pavement, -4.6f)),
            StopFurniture.PlaceSign(node, new Vector3(Kerb + SignFromKerb, Pavement, 7.4f)),
            StandingSpots(node.Child("Spots")));
    }

    /// <summary>The simpler stop: a queue under a pin, which goes when the last of them has gone.</summary>
    private static void WatchedGroup(SceneObject node)
    {
        SceneObject group = node.Child("Queue", new Vector3(Kerb + 1.5f, Pavement, 0f));
        Markers.AddPin(group);
        group.Add(new UITween { tweenName = "OpenBusDoor2", tweenType = UITweenType.uiScale, showTargetScale = Vector3.One });
        group.Add(new BusParkMission
        {
            detect = true,
            list = [.. Cast.Adults.Take(8).Select((look, place) => Figure.Build(look, group, Vector3.Back * place * 0.8f))],
        });
    }

    /// <summary>They stand behind their children, so only the school-bus mode needs them made.</summary>
    private static SceneObject Parents(SceneObject group)
    {
        group.SetActive(false);
        if (ModeInfo.IsInSchoolBusMode())
        {
            Figure.Build(Rng.Pick([.. Cast.Mothers]), group, Vector3.Back * 0.9f, FacingTheRoad + 10f);
            Figure.Build(Rng.Pick([.. Cast.Fathers]), group, Vector3.Forward * 0.4f, FacingTheRoad - 15f);
        }

        return group;
    }

    /// <summary>People wait in two loose rows by the kerb, and walk off to either end of the stop, clear of the shelter.</summary>
    private static PeoplePositions StandingSpots(SceneObject spots)
    {
        const int Count = 12;
        var positions = new PeoplePositions();
        for (int i = 0; i < Count; i++)
        {
            float stray = MathF.Sin(i * 2.4f);
            positions.emptyGetInPosition.Add(Spot(1.3f + i % 2 * 0.9f + stray * 0.15f, -2f + i * 0.55f, turn: stray * 25f - 25f));
            positions.emptyGetOffPosition.Add(i % 2 == 0
                ? Spot(1.7f + i % 3 * 0.9f, 5.4f + i * 0.22f, turn: stray * 50f)
                : Spot(1f + i % 3 * 0.55f, -3.4f - i * 0.33f, turn: stray * 50f));
        }

        return spots.Add(positions);

        Transform Spot(float fromKerb, float along, float turn) =>
            spots.Child("Spot", new Vector3(Kerb + fromKerb, Pavement, along), Vector3.Up * (FacingTheRoad + turn)).Transform;
    }
}
