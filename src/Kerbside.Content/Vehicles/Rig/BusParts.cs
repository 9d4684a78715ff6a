using Kerbside.Content.Art;

namespace Kerbside.Content.Vehicles;

/// <summary>The models of one design, made once and shared by every bus that is built to it.</summary>
internal sealed class BusParts
{
    public const float TyreWidth = 0.34f;

    /// <summary>The smallest detail of the shadow that the sun's map can show, near enough: what is smaller casts none.</summary>
    private const float CasterDetail = 0.08f;

    public BusParts(BusDesign design)
    {
        Design = design;
        Hull = new Hull(design);
        Exterior = Coachbuilder.Exterior(Hull);
        Interior = Coachbuilder.Interior(Hull);
        PlainInterior = Coachbuilder.Interior(Hull, plain: true).Mesh;
        Wheel = MovingParts.RoadWheel(design.WheelRadius, TyreWidth);
        PlainWheels = (MovingParts.PlainRoadWheel(design.WheelRadius, TyreWidth, outwards: -1f).Mesh,
            MovingParts.PlainRoadWheel(design.WheelRadius, TyreWidth, outwards: 1f).Mesh);
        ExteriorCaster = CoarseMesh.Of(Coachbuilder.Exterior(Hull, plain: true).InMaterialsOf(Exterior), CasterDetail);
        Wiper = MovingParts.Wiper(MathF.Min(design.Glazing.Lintel - design.Scuttle - 0.2f, 0.8f));
        Leaves = [.. new Openings(Hull).Doorways(Side.Right)
            .SelectMany(doorway => new[] { Leaf(doorway, isFront: false), Leaf(doorway, isFront: true) })];

        var lamps = new LampLayout(Hull);
        LeftIndicators = lamps.Lit("LeftIndicators", lens => lens is { Kind: LampKind.Indicator, IsOnTheLeft: true });
        RightIndicators = lamps.Lit("RightIndicators", lens => lens is { Kind: LampKind.Indicator, IsOnTheLeft: false });
        BrakeLamps = lamps.Lit("BrakeLamps", lens => lens.Kind is LampKind.Brake or LampKind.Tail);
        ReversingLamps = lamps.Lit("ReversingLamps", lens => lens.Kind == LampKind.Reversing);
        DrivingLamps = lamps.Lit("DrivingLamps", lens => lens.Kind is LampKind.Head or LampKind.Tail);
    }

    public BusDesign Design { get; }
    public Hull Hull { get; }
    public Model Exterior { get; }
    public Model Interior { get; }
    public Model Wheel { get; }

    /// <summary>A plainer mesh of the same shape, which casts its shadow.</summary>
    public Mesh ExteriorCaster { get; }

    /// <summary>The interior as a camera in the street sees it through the glass.</summary>
    public Mesh PlainInterior { get; }

    /// <summary>
    /// The wheels on the left and on the right as a camera in the street sees them; the sun's map is coarser still, so they cast
    /// the shadows too.
    /// </summary>
    public (Mesh Left, Mesh Right) PlainWheels { get; }

    public Model Wiper { get; }

    /// <summary>Each leaf of each door, with the yaw that it swings out to.</summary>
    public (Model Model, Vector3 Hinge, float OpenYaw)[] Leaves { get; }

    public Model LeftIndicators { get; }
    public Model RightIndicators { get; }
    public Model BrakeLamps { get; }
    public Model ReversingLamps { get; }
    public Model DrivingLamps { get; }

    private (Model, Vector3, float) Leaf(Rect doorway, bool isFront)
    {
        const float Swing = 96f;
        float jamb = isFront ? doorway.Max.X : doorway.Min.X;
        var hinge = new Vector3(Design.HalfWidth, 0f, jamb);
        return (MovingParts.DoorLeaf(Hull, Area.Between(jamb, doorway.Center.X, doorway.Min.Y, doorway.Max.Y), hinge), hinge,
            isFront ? -Swing : Swing);
    }
}
