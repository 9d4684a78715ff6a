using Kerbside.Game.Core.Extensions;

namespace Kerbside.Game.Tools.Authoring;

/// <summary>Thins out the result of the selector on its object.</summary>
public class SelectorCondition : Behaviour
{
    public SceneObjectSelector? targetSelector;

    /// <summary>Removes missing entries, then every entry that comes again later, so the last of each stays.</summary>
    public static void CullDuplicateItems<T>(ref List<T?> list) where T : SceneElement
    {
        list.ClearNullItem();
        List<T?> kept = list;
        list = [.. list.Where((item, i) => kept.IndexOf(item, i + 1) < 0)];
    }

    /// <summary>The type of component that the condition works on, which it sets on the selector when it is added or reset.</summary>
    protected virtual string? TypeName => null;

    public override void ResetFields()
    {
        targetSelector = Owner.GetOrAdd<SceneObjectSelector>();
        if (TypeName is { } typeName)
            targetSelector.targetTypeName = typeName;
    }

    [Operation("Cull Result With Research")]
    public void CullResultWithResearch()
    {
        targetSelector?.SearchType();
        CullResult();
    }

    /// <summary>Nothing without a selector; otherwise the missing entries go, and then those that the filters remove.</summary>
    [Operation("Cull Result")]
    public virtual void CullResult()
    {
        if (!targetSelector.IsAlive())
            return;

        targetSelector.results.ClearNullItem();
        Cull(targetSelector.results);
    }

    /// <summary>The filters of the kind, in their order. The base has none.</summary>
    protected virtual void Cull(List<Component?> results) { }

    /// <summary>Each item removes every entry that matches it.</summary>
    protected static void Except<TItem>(List<Component?> results, List<TItem> items, Func<Component, TItem, bool> matches)
    {
        foreach (TItem item in items)
            results.RemoveAll(entry => matches(entry!, item));
    }

    /// <summary>When there are items, only the entries that match one of them stay.</summary>
    protected static void Expect<TItem>(List<Component?> results, List<TItem> items, Func<Component, TItem, bool> matches)
    {
        if (items.Count > 0)
            results.RemoveAll(entry => !items.Exists(item => matches(entry!, item)));
    }

    /// <summary>An empty word removes nothing.</summary>
    protected static void ExceptWords(List<Component?> results, List<string> words, Func<Component, string, bool> matches) =>
        Except(results, words, (entry, word) => word.Length > 0 && matches(entry, word));

    /// <summary>The same for a pair of switches that each ask for one count: both set asks for nothing.</summary>
    protected static void KeepCount(List<Component?> results, bool single, bool multiple, Func<Component, int> count)
    {
        if (single && !multiple)
            results.RemoveAll(entry => count(entry!) > 1);
        else if (multiple && !single)
            results.RemoveAll(entry => count(entry!) <= 1);
    }
}
