/*
 * Finds components below or above an object, by type or by type name. Each search joins two steps:
 * Downwards or Upwards yields the objects to visit, and Typed or Named picks at most one component
 * from each. The plural methods collect the whole sequence into a list, while the singular ones
 * take its first element and return null if there is none.
 */
namespace Kerbside.Game.Core.Extensions;

// Searches that take one component an object, and that stop at inactive objects unless told otherwise.
public static partial class QuorinMethod
{
    public static List<Component> GetComponentsInChildren(SceneElement root, string? typeName, bool includeInactive) =>
        [.. Named(Downwards(root.Owner, includeInactive), typeName)];

    public static List<T> GetComponentsInChildren<T>(SceneElement root, bool includeInactive) where T : class =>
        [.. Typed<T>(Downwards(root.Owner, includeInactive))];

    /// <summary>
    /// Named checks the name as soon as it is called, so testing the root first means that a search
    /// from an inactive root returns null without logging an empty name. The typed version needs no
    /// such test, as Downwards is then empty.
    /// </summary>
    public static Component? GetComponentInChildren(SceneElement root, string? targetTypeName, bool includeInactive) =>
        Searchable(root.Owner, includeInactive) ? Named(Downwards(root.Owner, includeInactive), targetTypeName).FirstOrDefault() : null;

    public static T? GetComponentInChildren<T>(SceneElement root, bool includeInactive) where T : class =>
        Typed<T>(Downwards(root.Owner, includeInactive)).FirstOrDefault();

    /// <summary>The object's own component of the named type, or of a type derived from it.</summary>
    public static Component? GetComponent(SceneElement target, string? typeName) => Named([target.Owner], typeName).FirstOrDefault();

    public static List<Component> GetComponentsInParent(SceneElement root, string? typeName, bool includeInactive) =>
        [.. Named(Upwards(root.Owner, includeInactive), typeName)];

    public static List<T> GetComponentsInParent<T>(SceneElement root, bool includeInactive) where T : class =>
        [.. Typed<T>(Upwards(root.Owner, includeInactive))];

    public static Component? GetComponentInParent(SceneElement root, string? targetTypeName, bool includeInactive) =>
        Searchable(root.Owner, includeInactive) ? Named(Upwards(root.Owner, includeInactive), targetTypeName).FirstOrDefault() : null;

    public static T? GetComponentInParent<T>(SceneElement root, bool includeInactive) where T : class =>
        Typed<T>(Upwards(root.Owner, includeInactive)).FirstOrDefault();

    private static bool Searchable(SceneObject candidate, bool includeInactive) => includeInactive || candidate.ActiveInHierarchy;

    /// <summary>
    /// Asks for transforms because they lead to the objects themselves, whatever other components
    /// those carry. An inactive root ends the search at once unless inactive objects are included.
    /// </summary>
    private static IEnumerable<SceneObject> Downwards(SceneObject root, bool includeInactive) =>
        Searchable(root, includeInactive) ? root.GetAllInChildren<Transform>(includeInactive).Select(transform => transform.Owner) : [];

    /// <summary>
    /// Starts with the object itself and climbs to the root. It is lazy, so a search for a single
    /// component climbs no further than its first match.
    /// </summary>
    private static IEnumerable<SceneObject> Upwards(SceneObject? at, bool includeInactive)
    {
        for (; at is not null && Searchable(at, includeInactive); at = at.Transform.Parent?.Owner)
            yield return at;
    }

    /// <summary>
    /// Objects without a T yield null, which OfType drops. T may be an interface, since it is only
    /// constrained to be a class type.
    /// </summary>
    private static IEnumerable<T> Typed<T>(IEnumerable<SceneObject> objects) where T : class =>
        objects.Select(one => one.Get<T>()).OfType<T>();

    private static IEnumerable<Component> Named(IEnumerable<SceneObject> objects, string? typeName)
    {
        // Take(1) applies to each object, not to the whole search: an object with two matching
        // components gives only the first, and the next object still gives its own.
        if (!string.IsNullOrEmpty(typeName))
            return objects.SelectMany(one => one.Components.Where(component => IsNamed(component.GetType(), typeName)).Take(1));

        Log.Error(typeName + "is NUll");
        return [];
    }

    /// <summary>
    /// Climbs the base classes until a short or full name matches, and ends with false when the
    /// base type is null. A Main component thus answers to "Main" and to "Behaviour". Interfaces
    /// are not compared, and case matters.
    /// </summary>
    private static bool IsNamed(Type? type, string name) =>
        type is not null && (type.Name == name || type.FullName == name || IsNamed(type.BaseType, name));
}
