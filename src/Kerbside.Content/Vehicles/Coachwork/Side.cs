namespace Kerbside.Content.Vehicles;

/// <summary>
/// A wall of a <see cref="Hull"/>. A place on one is (u, height). On the left and the right, u is z; on the ends, which include the
/// corners, it is the distance round the body from the middle, positive to the bus's right.
/// </summary>
internal enum Side
{
    Right,
    Left,
    Rear,
    Front,
}
