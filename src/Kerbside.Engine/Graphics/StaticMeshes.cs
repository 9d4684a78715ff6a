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

    /// <summary>
    /// Writes straight into arrays of the final size: a district's scenery runs to megabytes, and lists that grow by doubling
    /// would leave several times that to the collector just as the level's uploads make the process its largest.
    /// </summary>
    private static void Merge(MeshRenderer[] parts)
    {
        int vertexCount = 0;
        OrderedDictionary<Material, int> indexCounts = [];
        foreach (MeshRenderer part in parts)
        {
            vertexCount += part.Mesh!.Positions.Length;
            foreach ((int[] indices, Material material) in part.Mesh.SubMeshes.Zip(part.Materials))
                indexCounts[material] = indexCounts.GetValueOrDefault(material) + indices.Length;
        }

        var positions = new Vector3[vertexCount];
        var normals = new Vector3[vertexCount];
        var uvs = new Vector2[vertexCount];
        var colors = new uint[vertexCount];
        int[][] triangles = [.. indexCounts.Values.Select(count => new int[count])];
        var filled = new int[triangles.Length];
        Matrix4x4.Invert(parts[0].Transform.LocalToWorld, out Matrix4x4 worldToFirst);
        int offset = 0;
        foreach (MeshRenderer part in parts)
        {
            Mesh mesh = part.Mesh!;
            Matrix4x4 toFirst = part.Transform.LocalToWorld * worldToFirst;
            int count = mesh.Positions.Length;
            for (int i = 0; i < count; i++)
            {
                positions[offset + i] = Vector3.Transform(mesh.Positions[i], toFirst);
                normals[offset + i] = Vector3.TransformNormal(mesh.Normals.Length > 0 ? mesh.Normals[i] : Vector3.Up, toFirst).Normalized();
                colors[offset + i] = mesh.Colors.Length > 0 ? mesh.Colors[i] : Color.White.Pack();
            }

            if (mesh.Uvs.Length > 0)
                mesh.Uvs.CopyTo(uvs, offset);
            foreach ((int[] indices, Material material) in mesh.SubMeshes.Zip(part.Materials))
            {
                int list = indexCounts.IndexOf(material);
                int[] into = triangles[list];
                foreach (int index in indices)
                    into[filled[list]++] = index + offset;
            }

            offset += count;
            part.Mesh = null;
        }

        parts[0].Materials = [.. indexCounts.Keys];
        parts[0].Mesh = new Mesh
        {
            Name = parts[0].Owner.Name,
            Positions = positions,
            Normals = normals,
            Uvs = uvs,
            Colors = colors,
            SubMeshes = triangles,
            LeavesAttributesToDevice = true,
        };
    }
}
