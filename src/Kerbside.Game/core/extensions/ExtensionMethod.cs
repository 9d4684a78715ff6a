/*
 * Lets general helpers be called as methods of their first argument. The list, layer and naming
 * calls pass their arguments straight to QuorinMethod, where a change in their behaviour belongs;
 * HasChildNode and GetSpecialSequenceFromString do their work here. The class is partial and also
 * holds the vector copies.
 */
namespace Kerbside.Game.Core.Extensions;

/// <summary>The general-purpose functions that read well on their first argument. Most hand on to <see cref="QuorinMethod"/>.</summary>
public static partial class ExtensionMethod
{
    /// <summary>
    /// The caller's own list is passed on, not a copy, and nothing is returned: the outcome is seen
    /// in that list. The same holds for the other list methods here.
    /// </summary>
    public static void AddToListWithUniqueCheck<T>(this List<T> list, T target) => QuorinMethod.AddToListWithUniqueCheck(list, target);

    public static void AddRangeToListWithUniqueCheck<T>(this List<T> list, IEnumerable<T> targets) =>
        QuorinMethod.AddRangeToListWithUniqueCheck(list, targets);

    /// <summary>
    /// No constraint ties U to T, so the compiler accepts a target of an unrelated type; it cannot
    /// catch a mismatch in this or the other Inherit methods.
    /// </summary>
    public static void AddToListWithUniqueCheckInherit<T, U>(this List<T> list, U target) =>
        QuorinMethod.AddToListWithUniqueCheckInherit(list, target);

    public static void AddRangeToListWithUniqueCheckInherit<T, U>(this List<T> list, IEnumerable<U> targets) =>
        QuorinMethod.AddRangeToListWithUniqueCheckInherit(list, targets);

    public static void AddRangeToListInherit<T, U>(this List<T> list, IEnumerable<U> targets) =>
        QuorinMethod.AddRangeToListInherit(list, targets);

    public static void RemoveListElement<T>(this List<T> list, T target) => QuorinMethod.RemoveListElement(list, target);

    public static void RemoveListElementInherit<T, U>(this List<T> list, U target) => QuorinMethod.RemoveListElementInherit(list, target);

    public static void RemoveRangeListElement<T>(this List<T> list, IEnumerable<T> targets) =>
        QuorinMethod.RemoveRangeListElement(list, targets);

    public static void RemoveRangeListElementInherit<T, U>(this List<T> list, IEnumerable<U> targets) =>
        QuorinMethod.RemoveRangeListElementInherit(list, targets);

    public static void RenameWithChildCount(this SceneObject target) => QuorinMethod.RenameWithChildCount(target);

    public static bool IsLayer(this SceneObject obj, string layerName) => QuorinMethod.IsLayer(obj, layerName);

    public static bool IsInLayerMask(this SceneObject obj, int layerMask) => QuorinMethod.IsInLayerMask(obj, layerMask);

    /// <summary>True for the root itself and for everything below it.</summary>
    public static bool HasChildNode(this Transform targetRoot, Transform? targetChild) =>
        targetChild.IsAlive() && targetChild.IsWithin(targetRoot);

    /// <summary>
    /// The number is turned into text first, so a minus sign is part of what gets separated: −1234
    /// is handed on as "-1234".
    /// </summary>
    public static string ToSeparatedNumber(this int number, int targetSeparatedCount, string targetSeparatedString) =>
        QuorinMethod.ToSeparatedNumber(number.ToString(), targetSeparatedCount, targetSeparatedString);

    /// <summary>The run of listed characters that begins at an index; a length of −1 sets no limit.</summary>
    public static string GetSpecialSequenceFromString(
        this string? targetString, IEnumerable<char>? list, int startIndex = 0, int lenght = -1)
    {
        // Needed before the clamp too: an empty string would make its upper bound −1, below the
        // lower bound, and Math.Clamp would throw.
        if (string.IsNullOrEmpty(targetString) || list is null)
            return "";

        // An index past the end falls back to the last character, and a negative one to the first.
        int start = Math.Clamp(startIndex, 0, targetString.Length - 1);
        // With digits listed, "ab12cd" from index 2 gives "12", but from index 0 gives "" because
        // the run must begin at the start itself. The length is applied before the run is
        // measured, so a length of 1 from index 2 gives "1". Zero, or a negative length other than
        // −1, gives "".
        return string.Concat(targetString.Skip(start).Take(lenght == -1 ? targetString.Length : lenght).TakeWhile(list.Contains));
    }
}
