namespace Kerbside.Content.Vehicles;

/// <summary>
/// The curved surface of a body: a rounded ground plan that draws in towards the roof. Everything outside is laid onto it.
/// </summary>
internal sealed class Hull
{
    private const int CurveSteps = 5;
    private const float Tumblehome = 0.06f, RearRake = 0.1f, FrontBow = 0.12f, RearBow = 0.05f, NoseTop = 0.92f;

    /// <summary>Panels are cut at least this often, so that a dent has vertices to move.</summary>
    private const float LongestPanel = 0.7f;

    /// <summary>The roof's curve stops short of level, where the crown takes over.</summary>
    private const float EavesAngle = 78f * Scalar.DegToRad;

    private readonly float flatHalf, shoulder;

    public Hull(BusDesign design)
    {
        Design = design;
        flatHalf = design.HalfWidth - design.CornerRadius;
        shoulder = design.Height - design.RoofRadius;
        Top = shoulder + design.RoofRadius * MathF.Sin(EavesAngle);
        EndReach = flatHalf + design.CornerRadius * MathF.PI / 2f;
        Heights = Bends(design, shoulder, screenSteps: 3, CurveSteps);
        FewerHeights = Bends(design, shoulder, screenSteps: 1, curveSteps: 2);
    }

    public BusDesign Design { get; }

    /// <summary>The height at which the walls end.</summary>
    public float Top { get; }

    /// <summary>The greatest u of either end.</summary>
    public float EndReach { get; }

    /// <summary>The heights at which the surface bends.</summary>
    public float[] Heights { get; }

    /// <summary>Fewer of them, for a lining seen only through the glass. The surface is convex, so its chords stay inside it.</summary>
    public float[] FewerHeights { get; }

    public static bool IsEnd(Side side) => side is Side.Front or Side.Rear;

    public Rect Extent(Side side) => IsEnd(side)
        ? Area.Between(-EndReach, EndReach, Design.Skirt, Top)
        : Area.Between(Design.Tail + Design.CornerRadius, Design.Front - Design.CornerRadius, Design.Skirt, Top);

    /// <summary>The values of u at which the surface bends.</summary>
    public float[] Stations(Side side)
    {
        Rect extent = Extent(side);
        if (!IsEnd(side))
            return [.. Steps(extent.Min.X, extent.Max.X, (int)(extent.Size.X / LongestPanel) + 1), extent.Max.X - RakeReach];

        float[] half = [flatHalf / 2f, .. Steps(flatHalf, EndReach, CurveSteps)];
        return [0f, .. half, .. half.Select(u => -u)];
    }

    /// <summary>A point of the surface, or so far outside it.</summary>
    public Vector3 At(Side side, float u, float y, float lift = 0f) => Point(side, u, y) + Normal(side, u, y) * lift;

    public Vector3 Normal(Side side, float u, float y)
    {
        const float Step = 0.004f;
        Vector3 along = Point(side, u + Step, y) - Point(side, u - Step, y), up = Point(side, u, y + Step) - Point(side, u, y - Step);
        return Vector3.Normalize(side is Side.Right or Side.Rear ? Vector3.Cross(up, along) : Vector3.Cross(along, up));
    }

    private float RakeReach => Design.Rake + 0.2f + Design.Nose * 1.6f;

    private static float[] Bends(BusDesign design, float shoulder, int screenSteps, int curveSteps) =>
    [
        design.Skirt, design.Skirt + 0.14f, NoseTop, (NoseTop + design.Scuttle) / 2f, design.Scuttle, design.Glazing.Sill,
        .. Steps(design.Scuttle, shoulder, screenSteps),
        .. Steps(0f, EavesAngle, curveSteps).Select(a => shoulder + design.RoofRadius * MathF.Sin(a)),
    ];

    private static IEnumerable<float> Steps(float from, float to, int count) =>
        Enumerable.Range(0, count + 1).Select(i => float.Lerp(from, to, (float)i / count));

    private Vector3 Point(Side side, float u, float y)
    {
        (float x, float z) = Plan(side, u);
        float rise = Scalar.InverseLerp(Design.Glazing.Sill, Design.Height, y);
        float above = Math.Clamp(y - shoulder, 0f, Design.RoofRadius);
        float eaves = Design.RoofRadius - MathF.Sqrt(Design.RoofRadius * Design.RoofRadius - above * above);
        float tuck = 0.03f * Scalar.InverseLerp(Design.Skirt + 0.14f, Design.Skirt, y);
        float roundness = x * x / (Design.HalfWidth * Design.HalfWidth) - 1f;

        float front = Design.Front - Design.CornerRadius, rear = Design.Tail + Design.CornerRadius;
        float nose = Scalar.InverseLerp(NoseTop, Design.Scuttle, y), screen = Scalar.InverseLerp(Design.Scuttle, Design.Height, y);
        float lean = Design.Nose * nose * (0.4f + 0.6f * nose) + Design.Rake * screen * (Design.Nose > 0f ? 1f : 0.5f + 0.5f * screen);
        float shift = Scalar.InverseLerp(rear + 1.5f, rear, z) * (eaves + RearRake * rise + RearBow * (1f + roundness))
            - Scalar.InverseLerp(front - RakeReach, front, z) * (lean + FrontBow * (1f + roundness))
            - Scalar.InverseLerp(front - 3f, front, z) * eaves;
        return new Vector3(x * (1f - (eaves + tuck + Tumblehome * rise) / Design.HalfWidth), y, z + shift);
    }

    private (float X, float Z) Plan(Side side, float u)
    {
        if (!IsEnd(side))
            return (side == Side.Right ? Design.HalfWidth : -Design.HalfWidth, u);

        (float sin, float cos) = MathF.SinCos(MathF.Max(MathF.Abs(u) - flatHalf, 0f) / Design.CornerRadius);
        float x = MathF.CopySign(MathF.Min(MathF.Abs(u), flatHalf) + Design.CornerRadius * sin, u), back = Design.CornerRadius * (1f - cos);
        return (x, side == Side.Front ? Design.Front - back : Design.Tail + back);
    }
}
