/*
 * Turns a route's line into visible markers, in the world or on the mini-map, and draws the line
 * as gizmos. Both drawing methods work alike: MarkersFor gives the number needed, ShowMarker
 * fetches or creates the marker for each slot, and PutAway then deals with the surplus. The pool
 * list belongs to the caller and carries the markers from one draw to the next, with slot i
 * serving point or leg i.
 */
using Kerbside.Game.World.MiniMaps;

namespace Kerbside.Game.World.Guidance;

public sealed partial class TrafficNavigation
{
    /// <summary>Lays pooled markers along a line in the world: one for each leg, or without the flag one for each point.</summary>
    public static void DrawNavigiationPathItems(
        List<Vector3> positionList, Transform itemParent, List<SceneObject?> items, SceneObject itemPrefab, float lengthUnit,
        bool straightItemFlag)
    {
        for (int i = 0; i < MarkersFor(positionList.Count, straightItemFlag); i++)
        {
            Transform marker = ShowMarker(items, i, itemPrefab, itemParent);
            marker.Position = positionList[i];
            Vector3 stretch = Vector3.One;
            if (straightItemFlag)
            {
                // Reading point i + 1 stays in range because straight markers number one fewer
                // than the points. A leg of 6 with a lengthUnit of 2 stretches Z to 3.
                Vector3 leg = positionList[i + 1] - positionList[i];
                (marker.Forward, stretch.Z) = (leg, leg.Length() / lengthUnit);
            }

            // Scaling starts from the prefab, not from the marker, so a reused marker does not
            // keep the stretch of its last leg.
            marker.LocalScale = itemPrefab.Transform.LocalScale * stretch;
        }

        ClampNavigiationPathWorldItems(positionList.Count, items, straightItemFlag, destroyFlag: false);
    }

    /// <summary>The same on the mini-map, where a straight marker lies along its up axis.</summary>
    public static void DrawNavigiationPathItems(
        List<Vector3> positionList, MiniMap map, bool useMapScale, List<Image?> items, Image itemPrefab, float lengthUnit,
        bool straightItemFlag)
    {
        for (int i = 0; i < MarkersFor(positionList.Count, straightItemFlag); i++)
        {
            UiRect marker = ShowMarker(items, i, itemPrefab, map.NavigationItemParent()).UiRect;
            marker.AnchoredPosition = map.WorldToMapPosition(positionList[i]).XY();
            var stretch = new Vector3(useMapScale ? map.scale : 1f);
            if (straightItemFlag)
            {
                Vector3 leg = positionList[i + 1] - positionList[i];
                MiniMap.WorldForwardToMapUp(marker, leg);
                // The length follows the map's scale even when useMapScale is false, since the gap
                // between two points on the map does too; a leg of 10, unit 5 and scale 0.5 give
                // 1.
                stretch.Y = leg.Length() / lengthUnit * map.scale;
            }

            marker.LocalScale = itemPrefab.Transform.LocalScale * stretch;
        }

        ClampNavigiationPathItems(positionList.Count, items, straightItemFlag, destroyFlag: false);
    }

    /// <summary>Hides or destroys the markers beyond those that so many points need.</summary>
    public static void ClampNavigiationPathWorldItems(
        int positionCount, List<SceneObject?> items, bool straightItemFlag, bool destroyFlag) =>
        PutAway(items, MarkersFor(positionCount, straightItemFlag), destroyFlag, dropEmptySlots: true);

    /// <summary>
    /// When only hiding, this keeps empty slots in the list, unlike the world version; ShowMarker
    /// refills them later.
    /// </summary>
    public static void ClampNavigiationPathItems(int positionCount, List<Image?> items, bool straightItemFlag, bool destroyFlag) =>
        PutAway(items, MarkersFor(positionCount, straightItemFlag), destroyFlag, dropEmptySlots: destroyFlag);

    /// <summary>Shows an author a route's line, and how its ends are attached.</summary>
    public static void DrawLine(Gizmos gizmos, TrafficNavigationPath path)
    {
        List<Vector3> line = path.crossPath.worldPathPoints;
        for (int i = 0; i < line.Count; i++)
        {
            ControlPointGizmo(gizmos, line[i], selected: true);
            if (i > 0)
                gizmos.Line(line[i - 1], line[i], Color.Green);
        }

        foreach (TrafficNavigationPoint end in (TrafficNavigationPoint[])[path.sourcePoint, path.targetPoint])
        {
            // Without a road, nearstWorldPosition holds no attachment to draw to.
            if (end.nearstRoad is not null)
                gizmos.Line(end.navigationPosition, end.nearstWorldPosition, Color.Green);
        }
    }

    public static void ControlPointGizmo(Gizmos gizmos, Vector3 p, bool selected) =>
        gizmos.Sphere(p, (selected ? 1.3f : 1.1f) * gizmos.HandleSize(p) * ControlPoint.GizmoSize, Color.Green);

    /// <summary>Fills a pool with hidden markers up to so many, so that a longer line later has them ready.</summary>
    public static void ReserveMarkers<T>(List<T?> pool, T template, Transform parent, int count) where T : SceneElement
    {
        // Starts past the existing slots, so markers already on show are not hidden.
        for (int slot = pool.Count; slot < count; slot++)
            ShowMarker(pool, slot, template, parent).Owner.SetActive(false);
    }

    /// <summary>
    /// Five points need four straight markers or five single ones; an empty line would give −1 when
    /// straight, hence the floor of 0.
    /// </summary>
    private static int MarkersFor(int points, bool straight) => Math.Max(straight ? points - 1 : points, 0);

    /// <summary>
    /// The slot may be at most one past the pool's end, so callers go up in order. A slot whose
    /// marker is gone is filled with a new copy.
    /// </summary>
    private static Transform ShowMarker<T>(List<T?> pool, int slot, T template, Transform parent) where T : SceneElement
    {
        if (slot == pool.Count)
            pool.Add(null);
        if (pool[slot].OrNull() is not { } marker)
        {
            // T may be the scene object itself or a component on it; the cast serves the first
            // case, Require the second.
            SceneObject copy = template.Owner.Copy(parent);
            pool[slot] = marker = copy as T ?? copy.Require<T>();
        }

        marker.Owner.SetActive(true);
        marker.Owner.Transform.SetParent(parent);
        return marker.Owner.Transform;
    }

    private static void PutAway<T>(List<T?> pool, int needed, bool destroy, bool dropEmptySlots) where T : SceneElement
    {
        // Runs from the end so that RemoveAt does not shift slots still to be visited; with 7
        // slots and 4 needed it visits 6, 5 and 4.
        for (int slot = pool.Count - 1; slot >= needed; slot--)
        {
            SceneObject? marker = pool[slot].OrNull()?.Owner;
            if (destroy)
                marker?.Destroy();
            else
                marker?.SetActive(false);

            if (destroy || (marker is null && dropEmptySlots))
                pool.RemoveAt(slot);
        }
    }
}
