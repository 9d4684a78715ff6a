using Kerbside.Content.Art;

namespace Kerbside.Content.City.Scenery;

/// <summary>
/// Where one <see cref="Chunk"/> is modelled. Each shape goes to the builder that says from how far it is seen and whether it casts
/// a shadow. Things are modelled standing on the origin with their front towards −z, and placed with <see cref="At(StreetPose)"/>.
/// </summary>
internal sealed class Site
{
    private const int CellsAcross = 4;

    /// <summary>How far inside the walls a box hides what is behind it, so that rounding never lets it hide the walls themselves.</summary>
    private const float HideWithin = 0.1f;

    private readonly MeshBuilder[] builders;
    private readonly List<Obstacle> obstacles = [];
    private readonly List<Occluder> occluders = [];
    private (Vector3 Position, float Yaw) frame;

    public Site(int seed)
    {
        Dice = new Dice(seed);
        builders = [Ground, Footing, Body, Foliage, FarFoliage, Panes, Detail, Trim, Glow];
    }

    public Dice Dice { get; }

    /// <summary>What lies flat. It casts no shadow.</summary>
    public MeshBuilder Ground { get; } = new() { LeavesAttributesToDevice = true };

    /// <summary>What is driven and walked on. It is never drawn.</summary>
    public MeshBuilder Footing { get; } = new();

    /// <summary>Large shapes, seen from any distance.</summary>
    public MeshBuilder Body { get; } = new() { LeavesAttributesToDevice = true };

    /// <summary>Trees, seen from any distance, but from afar as <see cref="FarFoliage"/>.</summary>
    public MeshBuilder Foliage { get; } = new() { LeavesAttributesToDevice = true };

    /// <summary>
    /// What stands in for <see cref="Foliage"/> from afar: each tree as plainly as it still looks the same from there, in the same
    /// materials first used in the same order, since it is drawn with those of <see cref="Foliage"/>. It is sorted into cells as
    /// well: a far view down a street sees only a few of a chunk's, and buildings or the fog hide many of those.
    /// </summary>
    public MeshBuilder FarFoliage { get; } = new() { LeavesAttributesToDevice = true };

    /// <summary>Windows, which are too many to cast shadows for and lie on walls that do.</summary>
    public MeshBuilder Panes { get; } = new() { LeavesAttributesToDevice = true };

    /// <summary>Small shapes, seen from near by.</summary>
    public MeshBuilder Detail { get; } = new() { LeavesAttributesToDevice = true };

    /// <summary>Small shapes that lie on something else, and so need no shadow.</summary>
    public MeshBuilder Trim { get; } = new() { LeavesAttributesToDevice = true };

    /// <summary>Lamplight, shown only after dusk.</summary>
    public MeshBuilder Glow { get; } = new() { Material = CityMaterials.Lamplight, LeavesAttributesToDevice = true };

    public Placement At(StreetPose pose) => At(pose.Position, pose.Yaw);

    public Placement At(float x, float z, float yaw = 0f) => At(new Vector3(x, 0f, z), yaw);

    /// <summary>Places what is built inside a <c>using</c> block, within the placement that held before it.</summary>
    public Placement At(Vector3 position, float yaw = 0f)
    {
        Matrix4x4 local = Matrix4x4.CreateRotationY(yaw * Scalar.DegToRad) * Matrix4x4.CreateTranslation(position);
        foreach (MeshBuilder builder in builders)
            builder.At(local);

        var placement = new Placement(this, frame);
        frame = (Locate(position), frame.Yaw + yaw);
        return placement;
    }

    /// <summary>Where a point of the current placement is in the chunk.</summary>
    public Vector3 Locate(Vector3 point) =>
        frame.Position + Vector3.Transform(point, Matrix4x4.CreateRotationY(frame.Yaw * Scalar.DegToRad));

    /// <summary>Makes the box between two opposite corners solid.</summary>
    public void Obstruct(Vector3 corner, Vector3 opposite) =>
        obstacles.Add(new Obstacle(Locate((corner + opposite) / 2f), Vector3.Abs(opposite - corner), frame.Yaw));

    /// <summary>
    /// Says that the <see cref="Body"/>'s walls close the box between two opposite corners all round, so that a camera need not draw
    /// what it hides.
    /// </summary>
    public void Hide(Vector3 corner, Vector3 opposite)
    {
        Vector3 size = Vector3.Max(Vector3.Abs(opposite - corner) - new Vector3(2f * HideWithin), Vector3.Zero);
        occluders.Add(new Occluder(Locate((corner + opposite) / 2f), size, frame.Yaw));
    }

    /// <summary>Makes something round that stands on the origin solid.</summary>
    public void Obstruct(float radius, float height) => Obstruct(new Vector3(-radius, 0f, -radius), new Vector3(radius, height, radius));

    /// <summary>The <see cref="Body"/>, <see cref="Detail"/> and <see cref="Trim"/> are drawn as layers of one mesh, in that order.</summary>
    public Chunk ToChunk() => new(
        InCells(Ground.ToModel(nameof(Ground))),
        Footing.ToShape(nameof(Footing)),
        Layers.InCells(nameof(Body), CellsAcross, Body.ToModel(nameof(Body)), Detail.ToModel(nameof(Detail)), Trim.ToModel(nameof(Trim))),
        InCells(Foliage.ToModel(nameof(Foliage))),
        InCells(FarFoliage.ToModel(nameof(FarFoliage))).Mesh,
        InCells(Panes.ToModel(nameof(Panes))),
        Glow.ToModel(nameof(Glow)),
        [.. obstacles],
        [.. occluders]);

    /// <summary>
    /// A chunk is wider than the sun's square of shadows and reaches behind the camera that stands in it, so each view draws only
    /// the squares of it that it sees.
    /// </summary>
    private static Model InCells(Model model) => model with { Mesh = MeshCells.Sort(model.Mesh, CellsAcross) };

    /// <summary>Ends a placement when disposed.</summary>
    public readonly struct Placement(Site site, (Vector3, float) outer) : IDisposable
    {
        public void Dispose()
        {
            site.frame = outer;
            foreach (MeshBuilder builder in site.builders)
                new MeshBuilder.Placement(builder).Dispose();
        }
    }
}
