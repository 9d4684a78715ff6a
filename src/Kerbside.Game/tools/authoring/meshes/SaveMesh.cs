using System.Globalization;
using System.Text;

namespace Kerbside.Game.Tools.Authoring;

/// <summary>
/// Writes meshes to Wavefront OBJ text, baked into world space, so that a level piece can be taken into a modelling program. The
/// running offsets let the face numbers of later meshes in one file point past the earlier ones.
/// </summary>
public sealed class SaveMesh : Behaviour
{
    private static readonly PerRun<int[]> Offsets = new(() => new int[3]);

    /// <summary>Whether whoever collects the meshes should take those of the children too.</summary>
    public bool includeChild;

    public static int vertexOffset
    {
        get => Offsets.Value[0];
        set => Offsets.Value[0] = value;
    }

    public static int normalOffset
    {
        get => Offsets.Value[1];
        set => Offsets.Value[1] = value;
    }

    public static int uvOffset
    {
        get => Offsets.Value[2];
        set => Offsets.Value[2] = value;
    }

    public static void Clear() => (vertexOffset, normalOffset, uvOffset) = (0, 0, 0);

    /// <summary>The empty text for a missing mesh. A sub-mesh without a material of its own fails.</summary>
    public static string MeshToString2(MeshRenderer? mf)
    {
        if (!mf.IsAlive() || mf.Mesh is not { } mesh)
            return "";

        Transform pose = mf.Transform;
        var text = new StringBuilder();
        text.Append("g ").Append(mf.Owner.Name).Append('\n');
        foreach (Vector3 position in mesh.Positions)
            AppendVector(text, "v", Mirrored(pose.TransformPoint(position)));
        text.Append('\n');

        // Mirrored like the positions, or every normal would point into its surface.
        foreach (Vector3 normal in mesh.Normals)
            AppendVector(text, "vn", Mirrored(pose.TransformDirection(normal)));
        text.Append('\n');
        foreach (Vector2 uv in mesh.Uvs)
            text.Append(CultureInfo.InvariantCulture, $"vt {uv.X:G7} {uv.Y:G7}\n");

        for (int s = 0; s < mesh.SubMeshes.Length; s++)
        {
            string material = mf.Materials[s].Name;
            text.Append("\nusemtl ").Append(material).Append("\nusemap ").Append(material).Append('\n');
            int[] indices = mesh.SubMeshes[s];
            for (int i = 0; i + 2 < indices.Length; i += 3)
            {
                // Turned round, which with the mirrored x keeps the faces pointing outwards.
                text.Append('f');
                foreach (int corner in (ReadOnlySpan<int>)[indices[i + 1], indices[i], indices[i + 2]])
                    AppendCorner(text, mesh, corner);
                text.Append('\n');
            }
        }

        vertexOffset += mesh.Positions.Length;
        normalOffset += mesh.Normals.Length;
        uvOffset += mesh.Uvs.Length;
        return text.ToString();
    }

    /// <summary>Does not reset the offsets: a caller that writes one mesh a file calls <see cref="Clear"/> before each.</summary>
    public static void MeshToFile(MeshRenderer? mf, string filename)
    {
        using var writer = new StreamWriter(filename);
        writer.Write(MeshToString2(mf));
    }

    /// <summary>What was written before a mesh that fails stays in the file.</summary>
    public static void MeshesToFile(MeshRenderer?[] mf, string path)
    {
        Clear();
        using var writer = new StreamWriter(path);
        writer.Write("mtllib ./" + path + ".mtl\n");
        foreach (MeshRenderer? filter in mf)
            writer.Write(MeshToString2(filter));
    }

    private static Vector3 Mirrored(Vector3 world) => world with { X = -world.X };

    /// <summary>Seven digits, which is what a float holds, and a decimal point whatever the language, as modelling tools expect.</summary>
    private static void AppendVector(StringBuilder text, string kind, Vector3 value) =>
        text.Append(CultureInfo.InvariantCulture, $"{kind} {value.X:G7} {value.Y:G7} {value.Z:G7}\n");

    /// <summary>Each corner has its own position, texture and normal number; a mesh without coordinates or normals leaves them out.</summary>
    private static void AppendCorner(StringBuilder text, Mesh mesh, int corner)
    {
        text.Append(CultureInfo.InvariantCulture, $" {corner + vertexOffset + 1}");
        if (mesh.Uvs.Length > 0 || mesh.Normals.Length > 0)
            text.Append('/');
        if (mesh.Uvs.Length > 0)
            text.Append(CultureInfo.InvariantCulture, $"{corner + uvOffset + 1}");
        if (mesh.Normals.Length > 0)
            text.Append(CultureInfo.InvariantCulture, $"/{corner + normalOffset + 1}");
    }
}
