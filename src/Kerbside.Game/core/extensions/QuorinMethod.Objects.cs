/*
 * Destroys, marks, renames and reorders scene objects. SortChildSibiling takes one of the
 * comparisons below and rewrites the child order by it; those on position and scale go through
 * FloatComparison, those on names through NaturalCompare. Layers are compared by number, either
 * looked up by name or tested as a bit in a mask.
 */
using Kerbside.Game.Catalogue;

namespace Kerbside.Game.Core.Extensions;

// Scene objects, and the comparisons that their transforms are sorted by.
public static partial class QuorinMethod
{
    public static void DestroyObject(SceneElement? targetObject)
    {
        // Null and already destroyed targets are logged, not thrown, so a loop over many elements
        // carries on.
        if (targetObject.IsAlive())
            targetObject.Destroy();
        else
            Log.Error("Destroy Target Object is NULL");
    }

    public static void SetGameObjectLayer(SceneObject target, int layer, bool includeChild)
    {
        foreach (SceneObject one in includeChild ? Downwards(target, includeInactive: true) : [target])
            one.Layer = layer;
    }

    public static void SetGameObjectTag(SceneObject target, string tag, bool includeChild)
    {
        foreach (SceneObject one in includeChild ? Downwards(target, includeInactive: true) : [target])
            one.Tag = tag;
    }

    /// <summary>
    /// An unknown layer name gives null, which equals no number, so the answer is false.
    /// </summary>
    public static bool IsLayer(SceneObject obj, string layerName) => GameLayers.Named(layerName)?.Number == obj.Layer;

    /// <summary>
    /// The shift binds tighter than the mask test. Mask 5 has bits 0 and 2 set, so it accepts
    /// layers 0 and 2 only.
    /// </summary>
    public static bool IsInLayerMask(SceneObject obj, int layerMask) => (layerMask & 1 << obj.Layer) != 0;

    /// <summary>"Seats" or "Seats:4" with five children becomes "Seats:5".</summary>
    public static void RenameWithChildCount(SceneObject target)
    {
        // Only an integer after the last colon counts as an old number: "Seats:old" with five
        // children becomes "Seats:old:5".
        int colon = IndexOfTailNumber(target.Name);
        target.Name = $"{(colon >= 0 ? target.Name[..colon] : target.Name)}:{target.Transform.Children.Count}";
    }

    /// <summary>
    /// Cuts the root's name and the slash after it: "Bus/Body/Door" loses four characters and
    /// leaves "Body/Door". A root keeps its path even without containRoot, since there is no slash
    /// to cut after.
    /// </summary>
    public static string GetPath(Transform current, bool containRoot) =>
        containRoot || current.Parent is null ? current.Owner.Path : current.Owner.Path[(current.Root.Owner.Name.Length + 1)..];

    /// <summary>
    /// An insertion sort, since the framework's own throws on a comparison that contradicts itself, as the random one does.
    /// </summary>
    public static void SortChildSibiling(Transform targetTransform, Comparison<Transform> comparison)
    {
        List<Transform> sorted = [];
        // Each child goes right after the last one it does not precede, or to the front when there
        // is none (-1 + 1 = 0). Equal children therefore keep their order. Children 2, 1, 3 pass
        // through [2] and [1, 2] to [1, 2, 3].
        foreach (Transform child in targetTransform.Children)
            sorted.Insert(sorted.FindLastIndex(earlier => comparison(child, earlier) >= 0) + 1, child);
        // Sending each child to the end in turn leaves them all in sorted order. The separate list
        // matters, as this changes the children being sorted.
        sorted.ForEach(child => child.SetAsLastSibling());
    }

    /// <summary>
    /// Both values are read before either is written. Under different parents a local swap
    /// exchanges the offsets, not the places in the world.
    /// </summary>
    public static void SwapPosition(Transform a, Transform b, bool localPosition)
    {
        if (localPosition)
            (a.LocalPosition, b.LocalPosition) = (b.LocalPosition, a.LocalPosition);
        else
            (a.Position, b.Position) = (b.Position, a.Position);
    }

    public static int SibilingIncreaseComparison(Transform a, Transform b) => a.SiblingIndex - b.SiblingIndex;

    public static int SibilingDecreaseComparison(Transform a, Transform b) => b.SiblingIndex - a.SiblingIndex;

    public static int InstanceIDIncreaseComparison(Transform a, Transform b) => a.Owner.Id - b.Owner.Id;

    /// <summary>
    /// Taking the sign keeps small differences: 1.5 against 1.2 gives 1, where a cast of the
    /// difference to int would give 0.
    /// </summary>
    public static int PositionIncreaseComparisonX(Transform a, Transform b) => FloatComparison(a.Position.X, b.Position.X);

    public static int PositionIncreaseComparisonY(Transform a, Transform b) => FloatComparison(a.Position.Y, b.Position.Y);

    public static int PositionIncreaseComparisonZ(Transform a, Transform b) => FloatComparison(a.Position.Z, b.Position.Z);

    public static int LocalPositionIncreaseComparisonX(Transform a, Transform b) => FloatComparison(a.LocalPosition.X, b.LocalPosition.X);

    public static int LocalPositionIncreaseComparisonY(Transform a, Transform b) => FloatComparison(a.LocalPosition.Y, b.LocalPosition.Y);

    public static int LocalPositionIncreaseComparisonZ(Transform a, Transform b) => FloatComparison(a.LocalPosition.Z, b.LocalPosition.Z);

    public static int LocalScaleIncreaseComparisonX(Transform a, Transform b) => FloatComparison(a.LocalScale.X, b.LocalScale.X);

    public static int LocalScaleIncreaseComparisonY(Transform a, Transform b) => FloatComparison(a.LocalScale.Y, b.LocalScale.Y);

    public static int LocalScaleIncreaseComparisonZ(Transform a, Transform b) => FloatComparison(a.LocalScale.Z, b.LocalScale.Z);

    /// <summary>
    /// Ignores both arguments, so the same pair can get different answers; use it with
    /// SortChildSibiling, not with the framework's sorts.
    /// </summary>
    public static int RandomComparison(Transform a, Transform b) => Rng.Range(-1, 1);

    /// <summary>
    /// Has just two parameters so that it fits Comparison, which a method with an optional third
    /// would not. "Seat2" comes before "Seat10".
    /// </summary>
    public static int NameIncreaseComparison<T>(T a, T b) where T : SceneElement => NameIncreaseComparison(a, b, ignoreCase: true);

    public static int NameIncreaseComparison<T>(T a, T b, bool ignoreCase) where T : SceneElement =>
        NaturalCompare(a.Owner.Name, b.Owner.Name, ignoreCase);
}
