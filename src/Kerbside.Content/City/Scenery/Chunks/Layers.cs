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

        return Merge(name, materials, across, layers);
    }

    /// <summary>The sub-meshes of the layers in the given materials, with the vertices that they use.</summary>
    private static Model Merge(string name, List<Material> materials, int across, ReadOnlySpan<Model> layers)
    {
        List<Vector3> positions = [], normals = [];
        List<Vector2> uvs = [];
        List<uint> colors = [];
        var indices = new List<int>[materials.Count];
        var layerOf = new List<byte>[materials.Count];
        for (int m = 0; m < materials.Count; m++)
            (indices[m], layerOf[m]) = ([], []);

        for (int l = 0; l < layers.Length; l++)
        {
            Mesh mesh = layers[l].Mesh;
            var placed = new int[mesh.Positions.Length];
            Array.Fill(placed, -1);
            for (int s = 0; s < mesh.SubMeshes.Length; s++)
            {
                int m = materials.IndexOf(layers[l].Materials[s]);
                if (m < 0)
                    continue;

                foreach (int index in mesh.SubMeshes[s])
                {
                    if (placed[index] < 0)
                    {
                        placed[index] = positions.Count;
                        positions.Add(mesh.Positions[index]);
                        normals.Add(mesh.Normals[index]);
                        colors.Add(mesh.Colors[index]);
                        uvs.Add(mesh.Uvs.Length > 0 ? mesh.Uvs[index] : default);
                    }

                    indices[m].Add(placed[index]);
                }

                layerOf[m].AddRange(Enumerable.Repeat((byte)l, mesh.SubMeshes[s].Length / 3));
            }
        }

        var merged = new Mesh
        {
            Name = name,
            Positions = [.. positions],
            Normals = [.. normals],
            Uvs = materials.Exists(static material => material.Texture is not null) ? [.. uvs] : [],
            Colors = [.. colors],
            SubMeshes = [.. indices.Select(list => list.ToArray())],
            LeavesAttributesToDevice = true,
        };
        // Each layer is seen from as far as it would be as a mesh of its own, whichever part of it this mesh holds.
        Bounds[] reach = new Bounds[layers.Length];
        for (int l = 0; l < layers.Length; l++)
            reach[l] = layers[l].Mesh.Positions.Length > 0 ? layers[l].Mesh.Bounds : Bounds.Empty;
        return new Model(MeshCells.Sort(merged, across, [.. layerOf.Select(list => list.ToArray())], layers.Length, reach), materials);
    }
}
