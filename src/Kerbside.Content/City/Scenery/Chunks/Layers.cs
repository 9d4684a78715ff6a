using Kerbside.Content.Art;

namespace Kerbside.Content.City.Scenery;

/// <summary>
/// Models drawn by one renderer as the layers of one mesh in cells: those that share a material share its calls, where each would
/// otherwise cost the renderer a change of state of its own, while each layer keeps the distance that it is seen from.
/// </summary>
internal static class Layers
{
    /// <summary>The models in turn, each the next layer, with the materials in the order in which they are first used.</summary>
    public static Model InCells(string name, int across, params ReadOnlySpan<Model> layers)
    {
        List<Material> materials = [];
        foreach (Model layer in layers)
        {
            foreach (Material material in layer.Materials)
            {
                if (!materials.Contains(material))
                    materials.Add(material);
            }
        }

        int vertices = 0;
        bool textured = false;
        foreach (Model layer in layers)
            (vertices, textured) = (vertices + layer.Mesh.Positions.Length, textured || layer.Mesh.Uvs.Length > 0);
        var (positions, normals, colors) = (new Vector3[vertices], new Vector3[vertices], new uint[vertices]);
        Vector2[] uvs = textured ? new Vector2[vertices] : [];
        var indices = new List<int>[materials.Count];
        var layerOf = new List<byte>[materials.Count];
        for (int m = 0; m < materials.Count; m++)
            (indices[m], layerOf[m]) = ([], []);

        int first = 0;
        for (int l = 0; l < layers.Length; l++)
        {
            Mesh mesh = layers[l].Mesh;
            mesh.Positions.CopyTo(positions, first);
            mesh.Normals.CopyTo(normals, first);
            mesh.Colors.CopyTo(colors, first);
            if (mesh.Uvs.Length > 0)
                mesh.Uvs.CopyTo(uvs, first);
            for (int s = 0; s < mesh.SubMeshes.Length; s++)
            {
                int m = materials.IndexOf(layers[l].Materials[s]);
                foreach (int index in mesh.SubMeshes[s])
                    indices[m].Add(first + index);
                layerOf[m].AddRange(Enumerable.Repeat((byte)l, mesh.SubMeshes[s].Length / 3));
            }

            first += mesh.Positions.Length;
        }

        var merged = new Mesh
        {
            Name = name,
            Positions = positions,
            Normals = normals,
            Uvs = uvs,
            Colors = colors,
            SubMeshes = [.. indices.Select(list => list.ToArray())],
            LeavesAttributesToDevice = true,
        };
        return new Model(MeshCells.Sort(merged, across, [.. layerOf.Select(list => list.ToArray())], layers.Length), materials);
    }
}
