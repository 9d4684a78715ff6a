using Kerbside.Content.Art;
using Kerbside.Content.People;
using Kerbside.Game.Frontend.Garages;

namespace Kerbside.Content.Vehicles;

/// <summary>
/// Puts together all of a bus that can be seen. As it stands it is the showroom's model; <see cref="DrivableBus"/> makes it go.
/// </summary>
internal sealed class BusAssembly
{
    /// <summary>
    /// How far off, through the lens of <see cref="MeshRenderer.FarMeshes"/>, the plainer meshes take over: the inside a few metres
    /// outside the bus, where it is seen only through the glass; the wheels where one is some fifty pixels across, as the chase
    /// camera sees them; the steering wheel anywhere but in the cab.
    /// </summary>
    private const float PlainInteriorFrom = 10f, PlainWheelsFrom = 16f, PlainSteeringFrom = 3f;

    private readonly BusParts parts;

    public BusAssembly(BusParts parts)
    {
        this.parts = parts;
        Root = new SceneObject(Design.Key);
        Coachwork = Root.Child("Coachwork");
        Body = Dress(parts.Exterior.Place(Coachwork));
        Body.CasterMesh = parts.ExteriorCaster;
        MeshRenderer interior = parts.Interior.Place(Coachwork, castsShadows: false).Require<MeshRenderer>();
        interior.FarMeshes = [new(parts.PlainInterior, PlainInteriorFrom)];
        Doors = [.. parts.Leaves.Select(leaf => (leaf.Model.Place(Coachwork, leaf.Hinge, castsShadows: false), leaf.OpenYaw))];

        SceneObject column = Coachwork.Child("SteeringColumn", BusFixtures.SteeringHub(Design), BusFixtures.SteeringTilt);
        MeshRenderer steering = MovingParts.SteeringWheel.Place(column, castsShadows: false).Require<MeshRenderer>();
        steering.FarMeshes = [new(MovingParts.PlainSteeringWheel.Mesh, PlainSteeringFrom)];
        SteeringWheel = steering.Transform;
        Wipers = (Wiper(-0.1f), Wiper(Design.HalfWidth - 0.3f));

        float track = Design.HalfWidth - BusParts.TyreWidth / 2f - 0.02f;
        foreach ((int axle, float z) in Design.Axles.Index())
        {
            foreach (float x in new[] { -track, track })
            {
                MeshRenderer wheel = Dress(parts.Wheel.Place(Root, new Vector3(x, Design.WheelRadius, z)));
                wheel.FarMeshes = [new(x < 0f ? parts.PlainWheels.Left : parts.PlainWheels.Right, PlainWheelsFrom)];
                Wheels.Add((wheel.Transform, axle));
            }
        }
    }

    public BusDesign Design => parts.Design;
    public SceneObject Root { get; }
    public Material Paintwork { get; } = Finishes.Paintwork.Clone();
    public Material WheelFaces { get; } = Finishes.Wheels.Clone();

    /// <summary>Everything that leans on the springs.</summary>
    public SceneObject Coachwork { get; }

    public MeshRenderer Body { get; }
    public Transform SteeringWheel { get; }
    public (Transform Left, Transform Right) Wipers { get; }
    public (SceneObject Leaf, float OpenYaw)[] Doors { get; }
    public List<(Transform Model, int Axle)> Wheels { get; } = [];

    public Cabin Cabin => new()
    {
        FloorHeight = Design.Floor,
        HalfWidth = Design.HalfWidth,
        Doors = Design.Doors,
        Seats = Design.Seats,
        DriverSeat = Design.DriverSeat,
        SteeringWheel = SteeringWheel,
        WheelRadius = BusFixtures.SteeringRadius,
    };

    /// <summary>Has the bus wear whatever its record says.</summary>
    public BusAssembly FollowingRecord()
    {
        Root.Add(new PartyBus { CarName = Design.Key, body = Paintwork, wheel = WheelFaces });
        return this;
    }

    /// <summary>Swaps the shared stand-ins for this bus's own materials.</summary>
    private MeshRenderer Dress(SceneObject part)
    {
        MeshRenderer renderer = part.Require<MeshRenderer>();
        renderer.Materials =
            Array.ConvertAll(
                renderer.Materials, used => used == Finishes.Paintwork ? Paintwork : used == Finishes.Wheels ? WheelFaces : used);
        return renderer;
    }

    /// <summary>An arm on a mount that lies in the plane of the glass which it sweeps.</summary>
    private Transform Wiper(float u)
    {
        const float Clearance = 0.04f, Sweep = 0.7f;
        Vector3 On(float across, float up) => parts.Hull.At(Side.Front, across, Design.Scuttle + up, Clearance);
        Vector3 pivot = On(u, 0f), up = On(u, Sweep) - pivot;
        SceneObject mount = Coachwork.Child("WiperMount", pivot);
        mount.Transform.LocalRotation = Quaternion.LookRotation(Vector3.Cross(pivot - On(u - Sweep, 0f), up), up);
        return parts.Wiper.Place(mount, castsShadows: false).Transform;
    }
}
