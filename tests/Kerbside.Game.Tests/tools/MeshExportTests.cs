/*
 * Checks the OBJ text that SaveMesh makes from mesh renderers, both as a string and as files. Quad
 * builds a one-square renderer, a test exports it, and the result is compared line by line,
 * through Rounded where a rotation leaves float noise. SaveMesh keeps its vertex, normal and uv
 * offsets in static fields that grow with each mesh written, so the order of exports within a test
 * decides the face numbers expected. xUnit makes a new instance per test, which gives each its own
 * host and folder.
 */
using System.Globalization;
using Kerbside.Game.Tools.Authoring;

namespace Kerbside.Game.Tests.Tools;

public sealed class MeshExportTests : IDisposable
{
    private static readonly Vector3[] Corners = [new(0, 0, 0), new(1, 0, 0), new(1, 0, 1), new(0, 0, 1)];

    private readonly TestHost host = new(new HostOptions { Content = new ContentLibrary(), Editing = true });
    private readonly TempFolder folder = new();

    public void Dispose()
    {
        host.Dispose();
        folder.Dispose();
    }

    [Fact]
    public void A_quad_is_written_mirrored_in_x_with_its_corners_turned_round()
    {
        MeshRenderer quad = Quad("Quad");
        // The turn takes +x to −z and +z to +x, so corner (1, 0, 1) lands on (1, 0, −1) and is
        // written as −1 0 −1 once x is negated.
        quad.Transform.Rotation = Quaternion.Euler(0, 90, 0);

        string[] lines = SaveMesh.MeshToString2(quad).Split('\n');
        Assert.Equal("g Quad", lines[0]);
        Assert.Equal(["v 0 0 0", "v 0 0 -1", "v -1 0 -1", "v -1 0 0"], lines[1..5].Select(Rounded));

        // A normal along +x turns to −z, and keeps pointing out of the mirrored surface.
        Assert.Equal("vn 0 0 -1", Rounded(lines[6]));
        // Triangle 0 1 2 becomes 2 1 3: indices count from one, and the first two corners are
        // swapped because mirroring x would otherwise flip the winding.
        Assert.Equal(["f 2/2/2 1/1/1 3/3/3", "f 3/3/3 1/1/1 4/4/4"], lines.Where(line => line.StartsWith('f')));
        Assert.Equal(["usemtl Paint", "usemap Paint"], lines.Where(line => line.StartsWith("use", StringComparison.Ordinal)));
        Assert.Equal((4, 4, 4), (SaveMesh.vertexOffset, SaveMesh.normalOffset, SaveMesh.uvOffset));
    }

    [Fact]
    public void Meshes_in_one_file_number_their_faces_on_and_a_missing_mesh_writes_nothing()
    {
        MeshRenderer first = Quad("First"), second = Quad("Second");
        second.Transform.Position = new Vector3(10, 0, 0);
        MeshRenderer empty = new SceneObject("Empty").Add<MeshRenderer>();
        string path = folder["two.obj"];

        SaveMesh.MeshesToFile([first, empty, second], path);

        string[] lines = File.ReadAllLines(path);
        Assert.Equal($"mtllib ./{path}.mtl", lines[0]);
        Assert.Equal(["g First", "g Second"], lines.Where(line => line.StartsWith('g')));
        // The third face is the first of the second quad. Its numbers are raised by the four
        // vertices before it, as face numbers in an OBJ file run on across groups.
        Assert.Equal("f 6/6/6 5/5/5 7/7/7", lines.Where(line => line.StartsWith('f')).ElementAt(2));
        Assert.Equal("v -10 0 0", lines.SkipWhile(line => line != "g Second").ElementAt(1));
        Assert.Equal("vn -1 0 0", lines.First(line => line.StartsWith("vn", StringComparison.Ordinal)));
        Assert.Equal(8, SaveMesh.vertexOffset);
    }

    [Fact]
    public void Single_files_go_on_counting_until_cleared()
    {
        string a = folder["a.obj"], b = folder["b.obj"];
        SaveMesh.MeshToFile(Quad("A"), a);
        SaveMesh.MeshToFile(Quad("B"), b);
        // The offsets are still 4 after the first file, so corners 2, 1 and 3 come out as 6, 5 and
        // 7 although b.obj holds one quad.
        Assert.Contains("f 6/6/6 5/5/5 7/7/7", File.ReadAllLines(b));

        SaveMesh.Clear();
        SaveMesh.MeshToFile(Quad("B"), b);
        Assert.Contains("f 2/2/2 1/1/1 3/3/3", File.ReadAllLines(b));
    }

    [Theory]
    [InlineData(true, true, "f 6/6/6 5/5/5 7/7/7")]
    [InlineData(false, true, "f 6//6 5//5 7//7")]
    [InlineData(true, false, "f 6/6 5/5 7/7")]
    [InlineData(false, false, "f 6 5 7")]
    public void Each_corner_names_only_what_its_mesh_has(bool uvs, bool normals, string face)
    {
        // Exporting a full quad first puts all three offsets at 4, so the expected numbers also
        // show that the right offset is added. A corner reads vertex/uv/normal: without uvs the
        // middle stays empty (6//6), and without normals the second slash goes too.
        SaveMesh.MeshToString2(Quad("Before"));
        MeshRenderer partial = Quad("Partial", uvs, normals);

        Assert.Equal(face, SaveMesh.MeshToString2(partial).Split('\n').First(line => line.StartsWith('f')));
    }

    [Fact]
    public void Numbers_have_seven_digits_at_most_and_a_decimal_point_whatever_the_language()
    {
        MeshRenderer quad = Quad("Quad");
        // One third needs eight digits to survive a round trip as a float (0.33333334), so
        // 0.3333333 proves the cut at seven. German would write a decimal comma.
        quad.Transform.LocalScale = new Vector3(0.5f, 1, 1f / 3f);
        CultureInfo.CurrentCulture = CultureInfo.GetCultureInfo("de-DE");
        try
        {
            string[] lines = SaveMesh.MeshToString2(quad).Split('\n');
            Assert.Contains("v -0.5 0 0", lines);
            Assert.Contains("v -0.5 0 0.3333333", lines);
        }
        finally
        {
            CultureInfo.CurrentCulture = CultureInfo.InvariantCulture;
        }
    }

    [Fact]
    public void Every_sub_mesh_gets_its_material_and_one_without_a_material_fails()
    {
        MeshRenderer quad = Quad("Quad");
        quad.Mesh = new Mesh { Positions = Corners, SubMeshes = [[0, 1, 2], [0, 2, 3]] };
        quad.Materials = [new Material { Name = "Glass" }, new Material { Name = "Paint" }];
        Assert.Equal(
            ["", "usemtl Glass", "usemap Glass", "f 2 1 3", "", "usemtl Paint", "usemap Paint", "f 3 1 4", ""],
            SaveMesh.MeshToString2(quad).Split('\n')[7..]);

        // Two sub-meshes now face one material, so looking up the second runs past the end of the
        // array.
        quad.Materials = [quad.Materials[0]];
        Assert.ThrowsAny<IndexOutOfRangeException>(() => SaveMesh.MeshToString2(quad));
    }

    /// <summary>
    /// Rounds the numbers in a line to four places and leaves other words alone. Adding 0f turns −0
    /// into 0, which would otherwise print as "-0" after mirroring.
    /// </summary>
    private static string Rounded(string line) =>
        string.Join(' ', line.Split(' ').Select(part => float.TryParse(part, CultureInfo.InvariantCulture, out float value)
            ? (MathF.Round(value, 4) + 0f).ToString(CultureInfo.InvariantCulture)
            : part));

    /// <summary>
    /// Builds a square of two triangles that share the edge 0–2. Only the first normal points along
    /// +x, so a test can tell what happened to it; an empty array stands for a mesh without uvs or
    /// normals.
    /// </summary>
    private static MeshRenderer Quad(string name, bool uvs = true, bool normals = true)
    {
        MeshRenderer renderer = new SceneObject(name).Add<MeshRenderer>();
        renderer.Mesh = new Mesh
        {
            Name = name,
            Positions = Corners,
            Normals = normals ? [Vector3.Right, Vector3.Up, Vector3.Up, Vector3.Up] : [],
            Uvs = uvs ? [.. Corners.Select(corner => new Vector2(corner.X, corner.Z))] : [],
            SubMeshes = [[0, 1, 2, 0, 2, 3]],
        };
        renderer.Materials = [new Material { Name = "Paint" }];
        return renderer;
    }
}
