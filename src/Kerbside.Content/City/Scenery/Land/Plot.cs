namespace Kerbside.Content.City.Scenery;

/// <summary>A rectangle of land, seen from above.</summary>
internal readonly record struct Plot(Vector2 Center, Vector2 Forward, Vector2 HalfSize)
{
    private Vector2 Right => new(Forward.Y, -Forward.X);

    /// <summary>The land that lies ahead of the middle of its front edge.</summary>
    public static Plot Behind(StreetPose front, float width, float depth) => Around(front.Moved(0f, 0f, depth / 2f), width, depth);

    public static Plot Around(StreetPose middle, float width, float depth) =>
        new(middle.Position.XZ(), middle.Forward.XZ().Normalized(), new Vector2(width, depth) / 2f);

    public static Plot Around(Vector3 middle, float width, float depth) => new(middle.XZ(), Vector2.UnitY, new Vector2(width, depth) / 2f);

    /// <summary>Half its extent along a direction.</summary>
    public float Reach(Vector2 axis) =>
        MathF.Abs(Vector2.Dot(Right, axis)) * HalfSize.X + MathF.Abs(Vector2.Dot(Forward, axis)) * HalfSize.Y;

    public float DistanceTo(Vector2 point)
    {
        var local = new Vector2(Vector2.Dot(point - Center, Right), Vector2.Dot(point - Center, Forward));
        return Vector2.Max(Vector2.Abs(local) - HalfSize, default).Length();
    }

    /// <summary>Neighbours that share an edge do not overlap.</summary>
    public bool Overlaps(in Plot other) =>
        Meets(other, Forward) && Meets(other, Right) && Meets(other, other.Forward) && Meets(other, other.Right);

    private bool Meets(in Plot other, Vector2 axis)
    {
        const float Slack = 0.05f;
        return MathF.Abs(Vector2.Dot(other.Center - Center, axis)) < Reach(axis) + other.Reach(axis) - Slack;
    }
}
