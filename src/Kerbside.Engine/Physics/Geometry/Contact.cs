namespace Kerbside.Engine.Physics;

/// <summary>A point of each of two shapes, and the direction from the first shape into the second.</summary>
internal readonly record struct Contact(Vector3 OnFirst, Vector3 OnSecond, Vector3 Normal)
{
    /// <summary>Negative for a gap that is about to close.</summary>
    public float Depth => Vector3.Dot(OnFirst - OnSecond, Normal);
}
