/*
 * Holds a run's root transforms, from which the searches walk down depth first, and two queues
 * that put off work. Components added or switched during construction wait in one until the
 * outermost EndConstruction settles them, so their callbacks meet a finished batch. Elements
 * destroyed during play wait in the other until DestroyDoomed. Unload clears the roots for a scene
 * change, and Broadcast calls the running behaviours.
 */
namespace Kerbside.Engine.Scenes;

/// <summary>Every object of the run. Searches see the active ones, kept objects included, in hierarchy order.</summary>
public sealed class SceneGraph
{
    private static readonly PerRun<SceneGraph> OfRun = new(() => new SceneGraph());

    private readonly List<Component> unsettled = [];
    private readonly List<SceneElement> doomed = [];
    private int constructionDepth;
    /// <summary>
    /// Where the outermost construction's components begin in the unsettled list; nested
    /// constructions leave it alone.
    /// </summary>
    private int batchStart;

    private SceneGraph() { }

    public static IReadOnlyList<Transform> Roots => Current.RootList;

    internal static SceneGraph Current => OfRun.Value;
    internal List<Transform> RootList { get; } = [];
    internal bool IsConstructing => constructionDepth > 0;
    internal int NextId { get; set; } = 1;
    internal BehaviourSchedule Schedule { get; } = new();

    /// <summary>The first object of that name; "a/b" finds a child b of an object a.</summary>
    public static SceneObject? Find(string name)
    {
        if (name.IndexOf('/') is var slash and >= 0)
        {
            string head = name[..slash], rest = name[(slash + 1)..];
            // The child is tested along with the head, so the search goes on past an "a" whose "b"
            // is missing or inactive. For "a/b/c" the head is "a" and the rest "b/c".
            bool Leads(SceneObject top) => top.Name == head && top.Transform.Find(rest) is { Owner.ActiveInHierarchy: true };
            return First(Current.RootList, Leads)?.Transform.Find(rest)?.Owner;
        }

        return First(Current.RootList, candidate => candidate.Name == name);
    }

    public static SceneObject? FindWithTag(string tag) => First(Current.RootList, candidate => candidate.Tag == tag);

    public static List<SceneObject> FindAllWithTag(string tag) =>
        [.. FindAll<Transform>().Select(transform => transform.Owner).Where(candidate => candidate.Tag == tag)];

    public static T? Find<T>() where T : class => First(Current.RootList, static candidate => candidate.Get<T>() is not null)?.Get<T>();

    public static List<T> FindAll<T>(bool includeInactive = false) where T : class
    {
        List<T> found = [];
        foreach (Transform root in Current.RootList)
        {
            if (includeInactive || root.Owner.ActiveSelf)
                root.CollectInChildren(found, includeInactive);
        }

        return found;
    }

    internal void BeginConstruction()
    {
        if (constructionDepth++ == 0)
            batchStart = unsettled.Count;
    }

    internal void EndConstruction()
    {
        // The depth reaches zero before anything settles, so a callback that constructs opens an
        // outermost batch and overwrites batchStart; hence the local copies. With three components
        // waiting, a callback's two take places 3 and 4 and are removed before the loop goes on.
        if (--constructionDepth > 0)
            return;

        // A callback may construct in turn. Its batch lies behind this one in the list and is gone when it returns.
        int start = batchStart, end = unsettled.Count;
        for (int i = start; i < end; i++)
            unsettled[i].Settle();
        unsettled.RemoveRange(start, end - start);
    }

    internal void Settle(Component component)
    {
        if (constructionDepth > 0)
            unsettled.Add(component);
        else
            component.Settle();
    }

    internal void Destroy(SceneElement element)
    {
        if (constructionDepth > 0 || Host.Current.Options.Editing)
            element.DestroyNow();
        else
            doomed.Add(element);
    }

    internal void DestroyDoomed()
    {
        // The count is read anew each time, so elements that a destroy callback dooms go in this
        // same pass.
        for (int i = 0; i < doomed.Count; i++)
            doomed[i].DestroyNow();
        doomed.Clear();
    }

    internal void Unload(bool includeKept)
    {
        // Only a root's own flag counts: a kept object under an unkept root goes with it.
        bool Goes(Transform root) => includeKept || !root.Owner.IsKept;

        // Destroy callbacks may make new objects (a lazy singleton, say); those belong to the old scene too.
        for (int round = 0; round < 8 && RootList.FindAll(Goes) is { Count: > 0 } roots; round++)
        {
            Component.TearDown([.. roots.SelectMany(root => root.GetAllInChildren<Component>(includeInactive: true))]);
            foreach (Transform root in roots)
                root.Owner.DestroyNow();
        }
    }

    internal void Broadcast(Callback callback, bool flag = false)
    {
        // FindAll returns a list of its own, so callbacks may change the scene; IsRunning is asked
        // just before each call because an earlier callback may have stopped a later behaviour.
        foreach (Behaviour behaviour in FindAll<Behaviour>())
        {
            if (behaviour.IsRunning)
                behaviour.Receive(callback, flag);
        }
    }

    private static SceneObject? First(List<Transform> level, Predicate<SceneObject> matches)
    {
        foreach (Transform transform in level)
        {
            // An inactive object hides its whole subtree.
            if (!transform.Owner.ActiveSelf)
                continue;
            if ((matches(transform.Owner) ? transform.Owner : First(transform.ChildList, matches)) is { } found)
                return found;
        }

        return null;
    }
}
