/*
 * Checks generated meshes by measurement. The first test runs once for each named solid, appends
 * it on both sides under a slanting transform, and compares the volume its triangles enclose with
 * the one listed. The second follows how painted shapes are sorted into sub meshes by material.
 */
using Kerbside.Content.Art;

namespace Kerbside.Content.Tests.Art;

public class MeshBuilderTests
{
    /// <summary>
    /// An L of area 3, so an extrusion 2 long has volume 6. The last corner lies midway along the
    /// bottom edge, which tries a straight corner too.
    /// </summary>
    private static readonly Vector2[] LShape = [new(0, 0), new(0, 2), new(1, 2), new(1, 1), new(2, 1), new(2, 0), new(1, 0)];

    /// <summary>
    /// Volumes come from geometry: the beam is 5 long (3 and 4 at right angles), so 5 × 1 × 2 gives
    /// 10.
    /// </summary>
    private static readonly Dictionary<string, (Action<MeshBuilder> Build, float Volume)> Solids = new()
    {
        ["box"] = (b => b.Box(Vector3.One, new Vector3(1, 2, 3)), 6f),
        ["beam"] = (b => b.Beam(Vector3.Zero, new Vector3(3, 4, 0), 1f, 2f), 10f),
        ["chamfered box"] = (b => b.BevelBox(Vector3.One, new Vector3(1, 2, 3), 0.1f), 5.885f),
        ["rounded box"] = (b => b.BevelBox(Vector3.One, new Vector3(2), 1f, steps: 12), 4.19f),
        ["concave along x"] = (b => b.ExtrudeX(LShape, 1f, -1f), 6f),
        ["concave along y"] = (b => b.ExtrudeY(LShape, 1f, 3f), 6f),
        ["concave along z"] = (b => b.ExtrudeZ(LShape, 1f, 3f), 6f),
        ["cone"] = (b => b.Cylinder(Vector3.One, new Vector3(4, 1, 1), 1f, 0f, sides: 64), MathF.PI),
        ["ellipsoid"] = (b => b.Ellipsoid(Vector3.One, new Vector3(1, 2, 0.5f), sides: 64), 4.19f),
        ["torus"] = (b => b.Torus(2f, 0.5f, 64, 48), 9.87f),
        ["mitred sweep"] = (b => b.Sweep(Outline.Rectangle(new(-0.5f), new(0.5f)), [new(0, 0, 0), new(0, 0, 3), new(3, 0, 3)]), 6f),
        ["arch"] = (b => b.Tube([new(0, 0, 0), new(0, 4, 0), new(0, 4, 4), new(0, 0, 4)], 0.5f, sides: 48), 9.42f),
    };

    public static TheoryData<string> SolidNames => [.. Solids.Keys];

    [Theory]
    [MemberData(nameof(SolidNames))]
    public void Solids_are_closed_and_face_outwards_also_when_mirrored_and_appended(string name)
    {
        Model solid = Model.Build(name, Solids[name].Build);
        Mesh pair = Model.Build("pair", b =>
        {
            // The scales multiply to 1, so each copy keeps the solid's volume.
            using (b.At(new Vector3(5, 1, 2), new Vector3(20, 30, 40), new Vector3(2, 1, 0.5f)))
                b.BothSides(() => b.Append(solid));
        }).Mesh;

        float volume = 0f;
        foreach (int[] corner in pair.SubMeshes[0].Chunk(3))
        {
            Vector3 a = pair.Positions[corner[0]], b = pair.Positions[corner[1]], c = pair.Positions[corner[2]];
            Vector3 facing = Vector3.Cross(b - a, c - a);
            // Signed volume of the tetrahedron from the origin to this triangle. Over a closed
            // surface that faces outwards these add up to the volume; a hole or a flipped face
            // changes the sum.
            volume += Vector3.Dot(a, facing) / 6f;
            Assert.All(corner, index => Assert.True(Vector3.Dot(pair.Normals[index], facing) > -1e-6f));
        }

        Assert.InRange(volume / 2f / Solids[name].Volume, 0.99f, 1.01f);
    }

    [Fact]
    public void Each_material_is_one_sub_mesh_however_often_it_is_chosen()
    {
        Model model = Model.Build("lamp post", b => b
            .Paint(Color.Red, Materials.Lamp).Panel(default, Vector2.One, Vector3.Up)
            .Paint(Color.Green, Materials.Glass)
            .Paint(Color.Blue, Materials.Matt).Box(default, Vector3.One, Faces.Standing)
            .Paint(Color.Red, Materials.Lamp).Panel(default, Vector2.One, Vector3.Right));

        Assert.Equal([Materials.Lamp, Materials.Matt], model.Materials);
        // Two panels of 6 indices make 12, five box faces make 30. Glass, chosen but never drawn
        // with, gets no sub mesh.
        Assert.Equal([12, 30], model.Mesh.SubMeshes.Select(indices => indices.Length));
        Assert.All(model.Mesh.SubMeshes[1], index => Assert.Equal(Color.Blue.Pack(), model.Mesh.Colors[index]));
    }
}
