namespace Kerbside.Engine.Physics;

/// <summary>A point of each of two shapes, and the direction from the first shape into the second.</summary>
/// <param name="Patch">Numbers the faces of one pair: contacts of one patch share their normal.</param>
internal readonly record struct Contact(Vector3 OnFirst, Vector3 OnSecond, Vector3 Normal, int Patch)
{
    /// <summary>Negative for a gap that is about to close.</summary>
    public float Depth => Vector3.Dot(OnFirst - OnSecond, Normal);
}
