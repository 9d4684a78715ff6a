/*
 * Builds the boxes, crates, ground and tiled floor that the physics tests place in their scenes,
 * each as a new SceneObject with its collider added.
 */
namespace Kerbside.Engine.Tests.Physics;

/// <summary>Plain shapes for the physics tests.</summary>
internal static class Things
{
    public static BoxCollider Box(string name, Vector3 position, Vector3 size, bool trigger = false, SceneElement? parent = null)
    {
        var box = new SceneObject(name, parent);
        box.Transform.LocalPosition = position;
        return box.Add(new BoxCollider { Size = size, IsTrigger = trigger });
    }

    public static Body Crate(Vector3 position, string name = "Crate") =>
        Box(name, position, Vector3.One).Owner.Add(new Body { Mass = 50f });

    /// <summary>
    /// The box is 2 thick and centred at -1, which puts its top at height 0.
    /// </summary>
    public static BoxCollider Ground() => Box("Ground", new Vector3(0f, -1f, 0f), new Vector3(2000f, 2f, 2000f));

    /// <summary>A level floor about the origin, made of so many squares along each side.</summary>
    public static MeshCollider Tiles(int count, float tile)
    {
        List<Vector3> corners = [];
        List<int> indices = [];
        for (int z = 0; z <= count; z++)
        {
            for (int x = 0; x <= count; x++)
            {
                // Taken before the corner is added, so it is that corner's own index. Rows are
                // count + 1 long, so the corner one row on is at + count + 1.
                int at = corners.Count;
                corners.Add(new Vector3(x - count / 2f, 0f, z - count / 2f) * tile);
                // The last row and column close off squares already begun and start none. With a
                // count of 2, the first square gives the triangles 0, 3, 1 and 1, 3, 4, wound so
                // that they face up.
                if (x < count && z < count)
                    indices.AddRange([at, at + count + 1, at + 1, at + 1, at + count + 1, at + count + 2]);
            }
        }

        return new SceneObject("Tiles").Add(new MeshCollider { Mesh = new Mesh { Positions = [.. corners], SubMeshes = [[.. indices]] } });
    }
}
