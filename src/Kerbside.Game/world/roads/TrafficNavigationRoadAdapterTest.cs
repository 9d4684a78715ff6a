namespace Kerbside.Game.World.Roads;

/// <summary>Fields in which an author keeps what the road adapter answers while trying it out. It does nothing itself.</summary>
public sealed class TrafficNavigationRoadAdapterTest : Behaviour
{
    public Transform? targetPoint;
    public Spline? path;
    public int segmentCount = 8;
    public Vector3 nearstPoint;
    public float nearstTf;
    public ControlPoint? segmentPoint;
}
