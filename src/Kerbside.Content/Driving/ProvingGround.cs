/*
 * Registers a test scene and builds it when it is loaded: the street with its collider, a sun, a
 * bus, a camera that follows the bus, and a reset button. Build runs for each load, but the ground
 * model is kept in a static field and reused. Street and Tree only add shapes to the mesh, while
 * PutBack acts on the bus that the button was given.
 */
using Kerbside.Content.Art;
using Kerbside.Content.City;
using Kerbside.Content.Screens;
using Kerbside.Content.Vehicles;
using Kerbside.Game.Catalogue;
using Kerbside.Game.Play.Cameras;

namespace Kerbside.Content.Driving;

/// <summary>A bare street for trying the vehicle out: kerbs on both sides, a ramp, and a wall at the far end.</summary>
public static class ProvingGround
{
    public const string SceneName = "ProvingGround";

    /// <summary>
    /// The street runs along z for 380 units, and the bus starts at 0 with 60 of them behind it.
    /// </summary>
    private const float Behind = -60f, Ahead = 320f, Tonnes = 12f, BusLength = 12f;

    /// <summary>It climbs one in ten to a level top, and comes down again.</summary>
    private static readonly Vector2[] RampSide = [new(40f, 0f), new(60f, 2f), new(76f, 2f), new(96f, 0f)];

    private static Model? ground;

    public static void Register(ContentLibrary library) => library.AddScene(SceneName, Build);

    private static void Build()
    {
        ground ??= Model.Build("Ground", Street);
        var street = new SceneObject("Street") { Layer = GameLayers.Ground };
        ground.AddTo(street);
        // The collider takes the same mesh that is drawn, so the ramp can be driven on as it
        // looks.
        street.Add(new MeshCollider { Mesh = ground.Mesh });
        new SceneObject("Sun").Add<Light>().Transform.Rotation = Quaternion.Euler(48f, -35f, 0f);

        // The length must match exactly, and First throws if no design in the fleet is 12 long.
        CarController bus = Resource.Instantiate($"Bus/{Fleet.All.First(design => design.Length == BusLength).Key}")
            .Require<CarController>();
        // The body's mass is in kilograms: 12 tonnes become 12000.
        bus.Body.Mass = Tonnes * 1000f;
        SmoothFollow camera = CameraRig.Build();
        (camera.target, camera.nowFollowData) = (bus.Transform, camera.ReturnCamera(CameraViews.Chase));

        Ui.Canvas().Button("Reset", Icons.Reset, Theme.Accent).At(Anchor.TopRight, -Theme.Margin, -Theme.Margin)
            .OnClick(PutBack, bus).OnKey(Key.R).WithKeyCap("R");
    }

    private static void PutBack(CarController bus)
    {
        // Logged before the move, while the position still tells where the bus was.
        Log.Info($"Reset from x={bus.Transform.Position.X:F1} z={bus.Transform.Position.Z:F1}");
        bus.Transform.SetPose(Vector3.Zero, Quaternion.Identity);
        // Without this the bus would keep its speed and roll on from the start.
        bus.Body.Halt();
    }

    private static void Street(MeshBuilder mesh)
    {
        const float Field = 600f, Paint = 0.01f, Dash = 3f, Kerb = CrossSection.Kerb, Edge = CrossSection.Edge;
        // The field lies 0.05 below the road's top at 0, so the two surfaces never share a plane.
        mesh.Paint(0x6FAE55).Panel(Vector3.Down * 0.05f, new Vector2(Field * 2f), Vector3.Up);
        mesh.Paint(0x4B505A).BoxBetween(new(-Kerb, -0.1f, Behind), new(Kerb, 0f, Ahead));
        mesh.BothSides(() =>
        {
            mesh.Paint(0xC4C2BA).BoxBetween(new(Kerb, -0.1f, Behind), new(Edge, CrossSection.KerbHeight, Ahead));
            // Dashes are centred 9 apart, the first at z = -57, and lifted by 0.01 so that they
            // don't flicker against the road.
            for (float z = Behind; z < Ahead; z += Dash * 3f)
                mesh.Paint(0xF2F2EC).Panel(new Vector3(2.4f, Paint, z + Dash), new Vector2(0.15f, Dash), Vector3.Up);
            for (float z = Behind; z < Ahead; z += 22f)
                Tree(mesh, new Vector3(Edge + 4f, 0f, z));
        });
        // Outside BothSides, so there is one ramp only. It ends at x = -3, which leaves the middle
        // of the road level for the bus.
        mesh.Paint(0xE0A83C).ExtrudeX(RampSide, -Kerb, -3f);
        mesh.Paint(0xB5533F).BoxBetween(new(-Edge, 0f, Ahead), new(Edge, 3f, Ahead + 1f));
    }

    private static void Tree(MeshBuilder mesh, Vector3 foot)
    {
        // The trunk reaches 3 up, and the crown starts at 4.6 - 2.6 = 2, so they overlap without a
        // gap.
        mesh.Paint(0x7A5A3C).Box(foot + Vector3.Up * 1.5f, new Vector3(0.4f, 3f, 0.4f));
        mesh.Paint(0x4C9447).Ellipsoid(foot + Vector3.Up * 4.6f, new Vector3(2.2f, 2.6f, 2.2f), sides: 7, crease: 0f);
    }
}
