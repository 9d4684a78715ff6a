namespace Kerbside.Content.City;

/// <summary>A corner of a street, and the radius with which the street rounds it.</summary>
public sealed record Bend(float X, float Z, float Radius)
{
    public Vector2 Corner => new(X, Z);
}
