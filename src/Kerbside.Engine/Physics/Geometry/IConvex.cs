using Jitter2.Collision;

namespace Kerbside.Engine.Physics;

/// <summary>
/// A shape for the narrow phase. Its support points are given from its centre, along the world's axes, to keep them precise.
/// </summary>
internal interface IConvex : ISupportMappable
{
    Vector3 Center { get; }
}
