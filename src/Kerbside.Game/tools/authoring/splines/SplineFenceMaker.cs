/*
 * Stands a bottom and a top vertex on each control point and joins neighbouring pairs with two
 * triangles a side. The base class supplies the refreshed spline and hands the finished arrays to
 * the mesh.
 */
namespace Kerbside.Game.Tools.Authoring;

/// <summary>Builds an upright strip, a fence or a wall, that stands on the control points.</summary>
public sealed class SplineFenceMaker : SplineMeshMaker
{
    public enum OffsetDirectionType
    {
        LocalDirection,
        WorldDirection,
    }

    public float fenceHeight = 1f;
    public OffsetDirectionType OffsetType;

    public Vector3 HeighOffset =>
        fenceHeight * (OffsetType == OffsetDirectionType.LocalDirection && targetSpline.IsAlive() ? targetSpline.Transform.Up : Vector3.Up);

    public override void UpdateMesh()
    {
        if (SplineWithMoreThan(1) is not { } spline)
            return;

        var vertices = new Vector3[2 * (spline.SegmentCount + 1)];
        var uvs = new Vector2[vertices.Length];
        float u = 0f;
        for (int i = 0; i < vertices.Length; i++)
        {
            bool top = i % 2 == 1;
            // Even indices are feet, odd ones tops; the remainder brings a closed spline's extra
            // pair back to point 0.
            vertices[i] = spline[i / 2 % spline.Count].Transform.LocalPosition + (top ? HeighOffset : default);
            // With upright posts only the step from a top to the next foot has horizontal length,
            // so both vertices of a post share one u.
            Vector3 step = i == 0 ? default : vertices[i] - vertices[i - 1];
            u += step.Flat().Length() / textureUnitSize.X;
            uvs[i] = new Vector2(u, top ? step.Y / textureUnitSize.Y : 0f);
        }

        // Quad 1 turns corners 0, 1, 3 into vertices 2, 3, 5.
        IEnumerable<int> Quads(params int[] corners) =>
            Enumerable.Range(0, spline.SegmentCount).SelectMany(quad => corners.Select(corner => 2 * quad + corner));

        Finish(vertices, uvs, front: Quads(0, 1, 3, 0, 3, 2), back: Quads(0, 3, 1, 0, 2, 3));
    }
}
