namespace Kerbside.Content.City;

/// <summary>A spot on the ground and the unit direction in which one faces there, slope included.</summary>
public readonly record struct StreetPose(Vector3 Position, Vector3 Forward)
{
    public Vector3 Right => new Vector3(Forward.Z, 0f, -Forward.X).Normalized();
    public float Yaw => Forward.Heading();
    public Quaternion Rotation => Quaternion.LookRotation(Forward);
    public StreetPose Reversed => this with { Forward = -Forward };

    /// <summary>The point so many metres to the right, straight up and ahead.</summary>
    public Vector3 Point(float right, float up, float ahead) => Position + Right * right + Vector3.Up * up + Forward * ahead;

    public StreetPose Moved(float right, float up = 0f, float ahead = 0f) => this with { Position = Point(right, up, ahead) };

    /// <summary>Level, and turned to the right by so many degrees.</summary>
    public StreetPose Turned(float degrees) => this with { Forward = Quaternion.Euler(0f, Yaw + degrees, 0f) * Vector3.Forward };
}
