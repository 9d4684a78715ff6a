/*
 * Builds the two route steps that pick up a luggage trailer and leave it again. Hitch and Release
 * only sketch a node at a bay; the builders given to the library in Register make the real one
 * later. Both nodes get their bay from BayWith, which looks up the bar template by path, so the
 * bars have to be registered before a node is built. Only the hitch node brings a trailer with it,
 * through BuildTrailer.
 */
using Kerbside.Content.City;
using Kerbside.Content.Screens;
using Kerbside.Content.Vehicles;
using Kerbside.Content.World;
using Kerbside.Game.Catalogue;
using Kerbside.Game.Play.Errands;
using Kerbside.Game.Play.Stops;

namespace Kerbside.Content.Levels;

/// <summary>The "hitch" and "release" steps.</summary>
internal static class TrailerSteps
{
    /// <summary>
    /// Each path is used twice, to register the bar and to look it up in BayWith, so both uses must
    /// keep to the same constant.
    /// </summary>
    private const string HitchBar = "LoadBar/ParkInfoGetBody", ReleaseBar = "LoadBar/ParkInfoUnlockBody";

    /// <summary>Long enough that the bus has all but stopped.</summary>
    private const float HoldSeconds = 2f;

    /// <summary>On the pavement beside the bay's end: in the lane it would bar the way in.</summary>
    private static readonly Vector3 Waiting =
        new(CrossSection.Kerb - CrossSection.KerbLane + 1.7f, CrossSection.KerbHeight + LuggageTrailer.HitchHeight, -4f);

    public static void Hitch(RouteLine line, Route route)
    {
        Spot spot = line.Spot();
        var step = new NodeSketch(nameof(GetBodyNode), spot.Bay);
        // With "auto" the step simply follows the one before it and connects by itself; otherwise
        // the route first drives the bus to the bay.
        if (line.Flag("auto"))
            route.Then(step.With(nameof(GetBodyNode.autoConnect), true));
        else
            route.DriveTo(spot, step);
    }

    public static void Release(RouteLine line, Route route)
    {
        Spot spot = line.Spot();
        route.DriveTo(spot, new NodeSketch(nameof(UnlockBodyNode), spot.Bay));
    }

    public static void Register(ContentLibrary library)
    {
        library.AddTemplate(HitchBar, () => HoldBar.Build("Hitching the trailer", Icons.Trailer, Theme.Info));
        library.AddTemplate(ReleaseBar, () => HoldBar.Build("Unhitching the trailer", Icons.Trailer, Theme.Info));
        LevelNodes.Add(library, nameof(UnlockBodyNode), node => node.Add(new UnlockBodyNode { parckAre = BayWith(node, ReleaseBar) }));
        LevelNodes.Add(library, nameof(GetBodyNode), node =>
        {
            ParkArea bay = node.Add(new GetBodyNode { parkAre = BayWith(node, HitchBar) }).parkAre;
            // The connector goes on the bay's own object, not on the node, so the bay has to exist
            // before this line.
            bay.Owner.Add(new ConnectBodyToTruck { body = BuildTrailer(node) });
        });
    }

    private static SceneObject BuildTrailer(SceneObject node)
    {
        SceneObject trailer = node.Child("Trailer", Waiting);
        trailer.Layer = GameLayers.Goods.Number;
        LuggageTrailer.Body.Place(trailer);
        trailer.Add(new Body { Mass = 700f, AngularDrag = 1.5f });
        trailer.Add(new BoxCollider { Center = LuggageTrailer.Box.Center, Size = LuggageTrailer.Box.Size });
        trailer.Add<BallJoint>();
        // The trailer's origin is at hitch height above the pavement. Taking HitchHeight off again
        // puts the guard's centre at pavement level.
        TrafficSensors.AddGuard(trailer.Child("Guard", LuggageTrailer.Box.Center with { Y = -LuggageTrailer.HitchHeight }),
            LuggageTrailer.Box.Size);
        foreach (Vector3 position in LuggageTrailer.WheelPositions)
        {
            // The wheel and its model share a hub, and the wheel holds the model's transform so
            // that it can move what is seen.
            SceneObject hub = trailer.Child("Hub", position);
            hub.Add(new Wheel { Radius = LuggageTrailer.WheelRadius, Model = LuggageTrailer.Wheel.Place(hub).Transform });
        }

        // Low, and just ahead of the axle: a trailer that is heavy behind snakes.
        var centre = new Vector3(0f, -0.2f, LuggageTrailer.WheelPositions[0].Z + 0.25f);
        // The same Waiting value places the trailer and fills pos; change one without the other
        // and they disagree about where it stands.
        trailer.Add(new Trailer { pos = Waiting, center = trailer.Child("center", centre).Transform });
        return trailer;
    }

    private static ParkArea BayWith(SceneObject node, string bar)
    {
        ParkArea bay = Bay.Build(node, BaySize.Roomy);
        (bay.parkinfo, bay.completeTime) = (Resource.Require<Template>(bar), HoldSeconds);
        return bay;
    }
}
