/*
 * Lets the rest of the class ask about positions and directions on a road without naming the
 * adapter. Each method is stateless and passes its arguments and result through unchanged, so null
 * results and out values reach the caller exactly as the adapter gives them.
 */
using Adapter = Kerbside.Game.World.Roads.TrafficNavigationRoadAdapter;

namespace Kerbside.Game.World.Guidance;

// The road adapter's operations, under the names by which the guidance knows them.
public sealed partial class TrafficNavigation
{
    public static float GetNearestPointTF(Spline road, Vector3 worldPosition, out Vector3 worldnearstPosition) =>
        Adapter.GetNearestPointTF(road, worldPosition, out worldnearstPosition);

    public static ControlPoint? GetNearestPoint(Spline road, Vector3 worldPosition, out Vector3 worldnearstPosition, out float tf) =>
        Adapter.GetNearestPoint(road, worldPosition, out worldnearstPosition, out tf);

    /// <summary>
    /// The segment may be null, so a caller has to test it before reading its index or spline.
    /// </summary>
    public static ControlPoint? RoadPathTfToSegment(Spline road, float tf) => Adapter.TfToSegment(road, tf);

    public static Vector3 RoadPathWorldPosition(Spline road, float tf) => Adapter.WorldPosition(road, tf);

    /// <summary>
    /// Differs from the overload above in its input: a position in the road's local space, not a tf
    /// along it.
    /// </summary>
    public static Vector3 RoadPathWorldPosition(Spline road, Vector3 localPosition) => Adapter.WorldPosition(road, localPosition);

    public static Vector3 RoadPathLocalPosition(Spline road, Vector3 worldPosition) => Adapter.LocalPosition(road, worldPosition);

    public static Vector3 TfToUpward(Spline road, float tf) => Adapter.TfToUpward(road, tf);

    public static Vector3 TfToForward(Spline road, float tf) => Adapter.TfToForward(road, tf);

    public static Vector3 TfToRightward(Spline road, float tf) => Adapter.TfToRightward(road, tf);
}
