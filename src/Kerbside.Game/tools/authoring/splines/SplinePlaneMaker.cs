namespace Kerbside.Game.Tools.Authoring;

/// <summary>Builds a patch of ground spanned by the control points. It is a fan from the first, so the outline should be convex.</summary>
public sealed class SplinePlaneMaker : SplineMeshMaker
{
    public override void UpdateMesh()
    {
        if (SplineWithMoreThan(2) is not { } spline)
            return;

        Vector3[] vertices = [.. spline.ControlPoints.Select(point => point.Transform.LocalPosition)];
        IEnumerable<int> fan = Enumerable.Range(0, vertices.Length - 2);
        Finish(
            vertices,
            [.. vertices.Select(vertex => vertex.XZ() / textureUnitSize)],
            front: fan.SelectMany(j => new[] { 0, j + 1, j + 2 }),
            back: fan.SelectMany(j => new[] { j + 2, j + 1, 0 }));
    }
}
