using Kerbside.Content.Art;
using Kerbside.Content.Vehicles;
using Kerbside.Game.Catalogue;
using Kerbside.Game.World.Traffic;

namespace Kerbside.Content.World;

/// <summary>The ambient cars, ready to drive.</summary>
internal static class TrafficCars
{
    /// <summary>In metres a second. All go alike, since a faster car would stutter along behind a slower one.</summary>
    private const float Speed = 9f;

    private const float Mass = 1200f, Gap = 4f, DrawDistance = 150f;

    /// <summary>Above a bus's skirt and below any car's roof.</summary>
    private const float ProbeHeight = 0.8f;

    public static Template[] Templates { get; } = [.. AmbientCars.All.Select(TemplateOf)];

    /// <summary>The car is modelled now, while a level loads, and not in the frame in which it first appears.</summary>
    private static Template TemplateOf(AmbientCar design)
    {
        _ = design.Model;
        _ = design.Plain;
        _ = design.Caster;
        _ = design.Distant;
        return new Template(() => Build(design));
    }

    private static SceneObject Build(AmbientCar design)
    {
        var root = new SceneObject(design.Name) { Layer = GameLayers.NpcCar };
        design.AddTo(root).DrawDistance = DrawDistance;
        root.Add(new Body { Mass = Mass, CenterOfMass = Vector3.Up * 0.4f }).Sleep();
        root.Add(new BoxCollider { Center = Vector3.Up * design.Size.Y / 2f, Size = design.Size });
        NpcCar car = root.Add(new NpcCar
        {
            ray = root.Child("Probe", new Vector3(0f, ProbeHeight, design.Size.Z / 2f - 0.1f)).Transform,
            rayDistance = Gap,
            speed = Speed,
            groundLayer = GameLayerMask.Ground,
            barrierLayer = TrafficSensors.Obstacles,
        });
        root.Add(new GiveWay { car = car });
        return root;
    }
}
