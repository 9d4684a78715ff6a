namespace Kerbside.Content.Art;

/// <summary>
/// Collects shapes into one <see cref="Model"/>. Each shape takes the current <see cref="Color"/>, <see cref="Material"/> and
/// placement (<see cref="At"/>); each material used becomes a sub-mesh, and so one draw call.
/// </summary>
public sealed partial class MeshBuilder
{
    private readonly List<Vector3> positions = [];
    private readonly List<Vector3> normals = [];
    private readonly List<Vector2> uvs = [];
    private readonly List<uint> colors = [];
    private readonly OrderedDictionary<Material, List<int>> subMeshes = [];

    private Material material = Materials.Matt;
    private List<int>? indices;
    private uint packedColor = Color.White.Pack();

    public Color Color
    {
        get => Color.Unpack(packedColor);
        set => packedColor = value.Pack();
    }

    public Material Material
    {
        get => material;
        set => (material, indices) = (value, null);
    }

    /// <summary>A mesh without a textured material drops its uvs to save memory, unless this says that a texture will come later.</summary>
    public bool KeepsUvs { get; init; }

    /// <summary>
    /// Its meshes are drawn by one renderer and never copied into another, so that all but their shape can go once the graphics
    /// device holds it (<see cref="Mesh.LeavesAttributesToDevice"/>).
    /// </summary>
    public bool LeavesAttributesToDevice { get; init; }

    /// <summary>While set, every shape takes this one point of its texture in place of its own uvs.</summary>
    public Vector2? Swatch { get; set; }

    public int VertexCount => positions.Count;

    /// <summary>Chooses the colour of what follows, and the material too if one is given.</summary>
    public MeshBuilder Paint(Color color, Material? newMaterial = null)
    {
        Color = color;
        Material = newMaterial ?? material;
        return this;
    }

    /// <inheritdoc cref="Paint(Color, Material?)"/>
    public MeshBuilder Paint(uint rgb, Material? newMaterial = null) => Paint(Color.Hex(rgb), newMaterial);

    /// <summary>Adds a vertex for <see cref="Triangle(int, int, int)"/> and gives its index.</summary>
    public int Vertex(Vector3 position, Vector3 normal, Vector2 uv = default) => Vertex(position, normal, uv, packedColor);

    /// <summary>Joins three vertices, clockwise seen from the front.</summary>
    public MeshBuilder Triangle(int a, int b, int c)
    {
        if (indices is null && !subMeshes.TryGetValue(material, out indices))
            subMeshes[material] = indices = [];

        indices.Add(a);
        indices.Add(frame.Mirrors ? c : b);
        indices.Add(frame.Mirrors ? b : c);
        return this;
    }

    /// <summary>Copies a model in at the current placement, in its own materials and its own colours times the tint.</summary>
    public MeshBuilder Append(Model model, Color? tint = null)
    {
        Mesh mesh = model.Mesh;
        int first = positions.Count;
        for (int i = 0; i < mesh.Positions.Length; i++)
        {
            uint color = mesh.Colors.Length > 0 ? mesh.Colors[i] : uint.MaxValue;
            Vertex(
                mesh.Positions[i],
                mesh.Normals.Length > 0 ? mesh.Normals[i] : Vector3.Up,
                mesh.Uvs.Length > 0 ? mesh.Uvs[i] : default,
                tint is { } factor ? (Color.Unpack(color) * factor).Pack() : color);
        }

        Material before = material;
        for (int part = 0; part < mesh.SubMeshes.Length; part++)
        {
            Material = model.Materials[part];
            int[] source = mesh.SubMeshes[part];
            for (int i = 0; i < source.Length; i += 3)
                Triangle(first + source[i], first + source[i + 1], first + source[i + 2]);
        }

        Material = before;
        return this;
    }

    /// <summary>The sub-meshes come in the order in which their materials were first used.</summary>
    public Model ToModel(string name) => new(
        new Mesh
        {
            Name = name,
            Positions = [.. positions],
            Normals = [.. normals],
            Uvs = subMeshes.Keys.Any(used => used.Texture is not null) || KeepsUvs ? [.. uvs] : [],
            Colors = [.. colors],
            SubMeshes = [.. subMeshes.Values.Select(list => list.ToArray())],
            LeavesAttributesToDevice = LeavesAttributesToDevice,
        },
        [.. subMeshes.Keys]);

    /// <summary>The positions and triangles alone, for what is touched or looked through but never drawn.</summary>
    public Mesh ToShape(string name) =>
        new() { Name = name, Positions = [.. positions], SubMeshes = [.. subMeshes.Values.Select(list => list.ToArray())] };

    private int Vertex(Vector3 position, Vector3 normal, Vector2 uv, uint color)
    {
        positions.Add(Vector3.Transform(position, frame.Points));
        normals.Add(Unit(Vector3.TransformNormal(normal, frame.Normals)));
        uvs.Add(Swatch ?? uv);
        colors.Add(color);
        return positions.Count - 1;
    }

    /// <summary>The cross products of tiny faces are shorter than <see cref="Vectors.Normalized(Vector3)"/> accepts.</summary>
    private static Vector3 Unit(Vector3 vector) => vector.LengthSquared() > 1e-20f ? Vector3.Normalize(vector) : default;
}
