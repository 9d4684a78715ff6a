/*
 * Edits lists and arrays in place, mostly for scene elements. The Inherit variants cast their
 * elements to the list's type and hand over to the plain ones. The clean-ups rest on IsAlive,
 * which fails for null and for destroyed elements alike, and the destroying functions go through
 * DestroyObject. Functions that shorten an array replace it through a ref parameter.
 */
namespace Kerbside.Game.Core.Extensions;

/// <summary>The game's small general-purpose functions. <see cref="ExtensionMethod"/> offers some on their first argument.</summary>
public static partial class QuorinMethod
{
    public static void AddToListWithUniqueCheck<T>(List<T> list, T target)
    {
        if (!list.Contains(target))
            list.Add(target);
    }

    /// <summary>
    /// Each addition is seen by the next check, so duplicates within the targets are dropped too:
    /// [1] with targets 2, 2, 1 becomes [1, 2]. The targets must not be a lazy query over the same
    /// list, as adding would break its enumeration.
    /// </summary>
    public static void AddRangeToListWithUniqueCheck<T>(List<T> list, IEnumerable<T> targets)
    {
        foreach (T target in targets)
            AddToListWithUniqueCheck(list, target);
    }

    /// <summary>
    /// The detour through object lets the compiler accept unrelated type parameters; a target that
    /// is not a T throws at run time.
    /// </summary>
    public static void AddToListWithUniqueCheckInherit<T, U>(List<T> list, U target) =>
        AddToListWithUniqueCheck(list, (T)(object?)target!);

    public static void AddRangeToListWithUniqueCheckInherit<T, U>(List<T> list, IEnumerable<U> targets) =>
        AddRangeToListWithUniqueCheck(list, targets.Cast<T>());

    public static void AddRangeToListInherit<T, U>(List<T> list, IEnumerable<U> targets) => list.AddRange(targets.Cast<T>());

    public static void RemoveListElement<T>(List<T> list, T target) => list.Remove(target);

    public static void RemoveListElementInherit<T, U>(List<T> list, U target) => list.Remove((T)(object?)target!);

    public static void RemoveRangeListElement<T>(List<T> list, IEnumerable<T> targets)
    {
        // The copy allows the targets to be the list itself or a query over it. Each target
        // removes one occurrence: [a, a, b] without a leaves [a, b].
        foreach (T target in targets.ToArray())
            list.Remove(target);
    }

    public static void RemoveRangeListElementInherit<T, U>(List<T> list, IEnumerable<U> targets) =>
        RemoveRangeListElement(list, targets.Cast<T>());

    public static void RemoveRangeToListInherit<T, U>(List<T> list, IEnumerable<U> targets) => RemoveRangeListElementInherit(list, targets);

    public static List<T> ArrayTOList<T>(T[] array) => [.. array];

    /// <summary>Removes what is missing or destroyed, keeping the order of the rest.</summary>
    public static void ClearNullItem<T>(this List<T> list) where T : SceneElement? => list.RemoveAll(static item => !item.IsAlive());

    /// <summary>
    /// Builds a new array for the caller's variable; other references to the old array still see
    /// the old elements.
    /// </summary>
    public static void ClearNullItem<T>(ref T[] array) where T : SceneElement? =>
        array = Array.FindAll(array, static item => item.IsAlive());

    /// <summary>
    /// Destroys the elements. While the game runs that waits for the frame's end, so they stay in the list until a later clean-up.
    /// </summary>
    public static void ClearListItem<T>(List<T> list) where T : SceneElement?
    {
        // Nothing is cleared beforehand, so each entry that is already missing logs an error here.
        list.ForEach(item => DestroyObject(item));
        list.ClearNullItem();
    }

    public static void ClearListItem<T>(ref T[] array) where T : SceneElement?
    {
        Array.ForEach(array, item => DestroyObject(item));
        ClearNullItem(ref array);
    }

    public static void ClearListItemGameObject<T>(List<T> list) where T : Component?
    {
        // Clearing first keeps missing entries from being logged as errors. What is destroyed is
        // the whole object that owns the component, not the component alone.
        list.ClearNullItem();
        list.ForEach(item => DestroyObject(item?.Owner));
        list.ClearNullItem();
    }

    public static void SortByName<T>(List<T> list, bool decrease) where T : SceneElement => list.Sort(ByName<T>(decrease));

    public static void SortByName<T>(T[] array, bool decrease) where T : SceneElement => Array.Sort(array, ByName<T>(decrease));

    /// <summary>A component answers with its object's id.</summary>
    public static int GetObjectID(object asset) =>
        asset is SceneElement element ? element.Owner.Id : System.Runtime.CompilerServices.RuntimeHelpers.GetHashCode(asset);

    /// <summary>
    /// Two components of one object share an id and so give one entry.
    /// </summary>
    public static List<int> GetObjectIds(IEnumerable<object> assets) => [.. assets.Select(GetObjectID).Distinct()];

    public static List<int> GetChildObjectIds(params IEnumerable<Transform> targets) =>
        GetObjectIds(targets.SelectMany(target => target.Children));

    /// <summary>
    /// Compares character by character, so "file10" sorts before "file9", unlike NaturalCompare.
    /// Elements must not be null, as their owner's name is read.
    /// </summary>
    private static Comparison<T> ByName<T>(bool decrease) where T : SceneElement =>
        (a, b) => (decrease ? -1 : 1) * string.Compare(a.Owner.Name, b.Owner.Name, StringComparison.InvariantCulture);
}
