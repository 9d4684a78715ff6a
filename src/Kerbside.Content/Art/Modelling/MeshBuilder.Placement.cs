namespace Kerbside.Content.Art;

public sealed partial class MeshBuilder
{
    private readonly Stack<Frame> outerFrames = [];
    private Frame frame = new(Matrix4x4.Identity, Matrix4x4.Identity, Mirrors: false);

    /// <summary>Places what is built inside a <c>using</c> block, within the placement that held before it.</summary>
    public Placement At(Vector3 position, Vector3 eulerAngles = default, Vector3? scale = null) =>
        At(position, Quaternion.Euler(eulerAngles), scale);

    /// <inheritdoc cref="At(Vector3, Vector3, Vector3?)"/>
    public Placement At(Vector3 position, float yaw, float scale = 1f) => At(position, new Vector3(0f, yaw, 0f), new Vector3(scale));

    /// <inheritdoc cref="At(Vector3, Vector3, Vector3?)"/>
    public Placement At(Vector3 position, Quaternion rotation, Vector3? scale = null) =>
        At(Matrix4x4.CreateScale(scale ?? Vector3.One) * Matrix4x4.CreateFromQuaternion(rotation) * Matrix4x4.CreateTranslation(position));

    /// <inheritdoc cref="At(Vector3, Vector3, Vector3?)"/>
    public Placement At(Matrix4x4 local)
    {
        outerFrames.Push(frame);
        Matrix4x4 points = local * frame.Points;
        Matrix4x4 forNormals = Matrix4x4.Invert(points, out Matrix4x4 inverse) ? Matrix4x4.Transpose(inverse) : points;
        frame = new Frame(points, forNormals, points.GetDeterminant() < 0f);
        return new Placement(this);
    }

    /// <summary>Swaps left and right for what is built inside a <c>using</c> block.</summary>
    public Placement Mirrored() => At(Matrix4x4.CreateScale(-1f, 1f, 1f));

    /// <summary>Builds something twice: as given, and mirrored to the other side of x = 0.</summary>
    public MeshBuilder BothSides(Action build)
    {
        build();
        using (Mirrored())
            build();
        return this;
    }

    /// <summary>Ends a placement when disposed.</summary>
    public readonly struct Placement(MeshBuilder builder) : IDisposable
    {
        public void Dispose() => builder.frame = builder.outerFrames.Pop();
    }

    private readonly record struct Frame(Matrix4x4 Points, Matrix4x4 Normals, bool Mirrors);
}
