namespace Kerbside.Game.Tools.Authoring;

/// <summary>Filters objects by words in their own names and their parents', whatever the case.</summary>
public sealed class SelectorNameCondition : SelectorCondition
{
    /// <summary>Objects at the top of the scene pass this test.</summary>
    public List<string> parentKeyWords = [];

    public List<string> selfExceptWords = [];
    public List<string> selfExpectWords = [];

    protected override void Cull(List<Component?> results)
    {
        Expect(results, parentKeyWords, static (entry, word) => entry.Transform.Parent is not { } parent || Holds(parent.Owner.Name, word));
        ExceptWords(results, selfExceptWords, static (entry, word) => Holds(entry.Owner.Name, word));
        Expect(results, selfExpectWords, static (entry, word) => Holds(entry.Owner.Name, word));
    }

    private static bool Holds(string name, string word) =>
        name.ToUpperInvariant().Contains(word.ToUpperInvariant(), StringComparison.Ordinal);
}
