namespace Kerbside.Engine.Graphics;

/// <summary>
/// Ground shaped by a height map, with its corner at the object's origin and its size along +x and +z. Its mesh is made when it
/// is first asked for after the heights have changed.
/// </summary>
public sealed class Terrain : MeshRenderer
{
    private int meshVersion = -1;

    public Terrain() => Materials = [new Material { Name = nameof(Terrain) }];

    public required TerrainData Data { get; init; }

    /// <summary>The heights as triangles. One that is set lasts until the heights next change.</summary>
    [NotCopied]
    public override Mesh? Mesh
    {
        get
        {
            if (meshVersion != Data.Version)
                (base.Mesh, meshVersion) = (Build(Data), Data.Version);
            return base.Mesh;
        }
        set => (base.Mesh, meshVersion) = (value, Data.Version);
    }

    protected override Bounds LocalBounds => new(default, Data.Size);

    /// <summary>A vertex a sample, each sloped like the ground around it, and the texture once over the whole terrain.</summary>
    private static Mesh Build(TerrainData data)
    {
        int n = data.HeightmapResolution;
        Vector2 step = data.SampleSpacing;
        var positions = new Vector3[n * n];
        var normals = new Vector3[n * n];
        var uvs = new Vector2[n * n];
        float Height(int x, int y) => data[Math.Clamp(x, 0, n - 1), Math.Clamp(y, 0, n - 1)] * data.Size.Y;
        for (int y = 0; y < n; y++)
        {
            for (int x = 0; x < n; x++)
            {
                positions[y * n + x] = new Vector3(x * step.X, Height(x, y), y * step.Y);
                float slopeX = (Height(x + 1, y) - Height(x - 1, y)) / (2f * step.X), slopeZ = (Height(x, y + 1) - Height(x, y - 1)) / (2f * step.Y);
                normals[y * n + x] = Vector3.Normalize(new Vector3(-slopeX, 1f, -slopeZ));
                uvs[y * n + x] = new Vector2(x, y) / (n - 1);
            }
        }

        var triangles = new int[(n - 1) * (n - 1) * 6];
        int t = 0;
        for (int y = 0; y < n - 1; y++)
        {
            for (int x = 0; x < n - 1; x++)
            {
                int corner = y * n + x;
                foreach (int offset in (ReadOnlySpan<int>)[0, n, n + 1, 0, n + 1, 1])
                    triangles[t++] = corner + offset;
            }
        }

        return new Mesh { Name = nameof(Terrain), Positions = positions, Normals = normals, Uvs = uvs, SubMeshes = [triangles] };
    }
}
