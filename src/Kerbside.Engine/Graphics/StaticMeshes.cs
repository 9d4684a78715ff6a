namespace Kerbside.Engine.Graphics;

/// <summary>Merges the meshes of things that stand still, so that they take fewer draw calls.</summary>
public static class StaticMeshes
{
    /// <summary>
    /// Of the renderers that are drawn alike, the first gets all their meshes and the rest are left with none. Whatever lies at or
    /// below a child with a behaviour or a body may move, and is left alone.
    /// </summary>
    public static void Combine(SceneObject root)
    {
        bool StandsStill(Transform part) =>
            part == root.Transform || (part.Get<Behaviour>() is null && part.Get<Body>() is null && StandsStill(part.Parent!));

        var alike = root.GetAllInChildren<MeshRenderer>()
            .Where(part => part is { Mesh: not null } and not JointedMeshRenderer && StandsStill(part.Transform))
            .GroupBy(part => (part.Enabled, part.CastsShadows, part.DrawDistance, part.Owner.Layer));
        foreach (MeshRenderer[] parts in alike.Select(group => group.ToArray()).Where(group => group.Length > 1))
            Merge(parts);
    }

    private static void Merge(MeshRenderer[] parts)
    {
        List<Vector3> positions = [], normals = [];
        List<Vector2> uvs = [];
        List<uint> colors = [];
        OrderedDictionary<Material, List<int>> triangles = [];
        Matrix4x4.Invert(parts[0].Transform.LocalToWorld, out Matrix4x4 worldToFirst);
        foreach (MeshRenderer part in parts)
        {
            Mesh mesh = part.Mesh!;
            Matrix4x4 toFirst = part.Transform.LocalToWorld * worldToFirst;
            int offset = positions.Count, count = mesh.Positions.Length;
            positions.AddRange(mesh.Positions.Select(position => Vector3.Transform(position, toFirst)));
            normals.AddRange(
                OrElse(mesh.Normals, Vector3.Up, count).Select(normal => Vector3.TransformNormal(normal, toFirst).Normalized()));
            uvs.AddRange(OrElse(mesh.Uvs, default, count));
            colors.AddRange(OrElse(mesh.Colors, Color.White.Pack(), count));
            foreach ((int[] indices, Material material) in mesh.SubMeshes.Zip(part.Materials))
            {
                triangles.TryAdd(material, []);
                triangles[material].AddRange(indices.Select(index => index + offset));
            }

            part.Mesh = null;
        }

        parts[0].Materials = [.. triangles.Keys];
        parts[0].Mesh = new Mesh
        {
            Name = parts[0].Owner.Name,
            Positions = [.. positions],
            Normals = [.. normals],
            Uvs = [.. uvs],
            Colors = [.. colors],
            SubMeshes = [.. triangles.Values.Select(indices => indices.ToArray())],
        };
    }

    private static IEnumerable<T> OrElse<T>(T[] values, T fallback, int count) =>
        values.Length > 0 ? values : Enumerable.Repeat(fallback, count);
}
