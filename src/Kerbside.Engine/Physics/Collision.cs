namespace Kerbside.Engine.Physics;

/// <summary>Two solid colliders have met, as one of them feels it.</summary>
/// <param name="Collider">The other collider; its object is its own, not its body's root.</param>
/// <param name="RelativeVelocity">The other's velocity less one's own, before the blow, in metres a second.</param>
/// <param name="Point">Where they touch.</param>
/// <param name="Normal">Points away from the other collider.</param>
public readonly record struct Collision(Collider Collider, Vector3 RelativeVelocity, Vector3 Point, Vector3 Normal)
{
    public float RelativeSpeed => RelativeVelocity.Length();

    /// <summary>The other body, or none for scenery.</summary>
    public Body? Body => Collider.Body;
}
