namespace Kerbside.Engine.Graphics;

/// <summary>A component that shows an author what it is wired to.</summary>
public interface IDrawsGizmos
{
    void DrawGizmos(Gizmos gizmos);
}

/// <summary>The helper shapes of an authoring view, in world space. Players never see them.</summary>
public sealed class Gizmos
{
    private const float HandleSizePerMetre = 0.1f;

    public List<(Vector3 From, Vector3 To, Color Color)> Lines { get; } = [];
    public List<(Vector3 Centre, float Radius, Color Color)> Spheres { get; } = [];

    /// <summary>Where the author looks from.</summary>
    public Vector3 Eye { get; init; }

    /// <summary>What every active component of the scene draws.</summary>
    public static Gizmos OfScene(Vector3 eye = default)
    {
        var gizmos = new Gizmos { Eye = eye };
        foreach (IDrawsGizmos source in SceneGraph.FindAll<IDrawsGizmos>())
            source.DrawGizmos(gizmos);
        return gizmos;
    }

    public void Line(Vector3 from, Vector3 to, Color color) => Lines.Add((from, to, color));

    /// <summary>The twelve edges of a box along the world's axes.</summary>
    public void Box(Bounds box, Color color)
    {
        for (int corner = 0; corner < 8; corner++)
        {
            for (int axis = 1; axis < 8; axis <<= 1)
            {
                if ((corner & axis) == 0)
                    Line(Corner(corner), Corner(corner | axis), color);
            }
        }

        Vector3 Corner(int bits) => box.Min + box.Size * new Vector3(bits & 1, bits >> 1 & 1, bits >> 2);
    }

    public void Sphere(Vector3 centre, float radius, Color color) => Spheres.Add((centre, radius, color));

    /// <summary>A length that looks the same on screen wherever the point is.</summary>
    public float HandleSize(Vector3 point) => Vector3.Distance(Eye, point) * HandleSizePerMetre;
}
