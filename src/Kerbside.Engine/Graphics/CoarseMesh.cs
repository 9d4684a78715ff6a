namespace Kerbside.Engine.Graphics;

/// <summary>
/// A plainer copy of a mesh for what sees it only coarsely, such as the sun's map of shadows: the vertices that lie in one cube of
/// a grid become one, at their middle, and the triangles that this closes up are left out.
/// </summary>
public static class CoarseMesh
{
    /// <param name="cell">The side of a cube of the grid, in the mesh's own units; details smaller than it go.</param>
    public static Mesh Of(Mesh mesh, float cell)
    {
        Vector3[] positions = mesh.Positions;
        var merged = new int[positions.Length];
        Dictionary<(int, int, int, byte), int> cubes = [];
        List<Vector3> sums = [];
        List<int> counts = [], firsts = [];
        for (int i = 0; i < positions.Length; i++)
        {
            Vector3 place = Vector3.Round(positions[i] / cell);
            var key = ((int)place.X, (int)place.Y, (int)place.Z, mesh.Joints.Length > 0 ? mesh.Joints[i] : (byte)0);
            if (!cubes.TryGetValue(key, out int cube))
            {
                cubes[key] = cube = sums.Count;
                sums.Add(default);
                counts.Add(0);
                firsts.Add(i);
            }

            (sums[cube], counts[cube], merged[i]) = (sums[cube] + positions[i], counts[cube] + 1, cube);
        }

        int[][] subMeshes = [.. mesh.SubMeshes.Select(indices => Closed(indices, merged))];
        T[] Picked<T>(T[] of) => of.Length == 0 ? [] : [.. firsts.Select(first => of[first])];
        return new Mesh
        {
            Name = mesh.Name,
            Positions = [.. sums.Select((sum, cube) => sum / counts[cube])],
            Normals = Picked(mesh.Normals),
            Uvs = Picked(mesh.Uvs),
            Colors = Picked(mesh.Colors),
            Joints = Picked(mesh.Joints),
            SubMeshes = subMeshes,
        };
    }

    /// <summary>The triangles whose three corners are still apart.</summary>
    private static int[] Closed(int[] indices, int[] merged)
    {
        List<int> kept = new(indices.Length);
        for (int i = 0; i < indices.Length; i += 3)
        {
            (int a, int b, int c) = (merged[indices[i]], merged[indices[i + 1]], merged[indices[i + 2]]);
            if (a != b && b != c && c != a)
                kept.AddRange([a, b, c]);
        }

        return [.. kept];
    }
}
