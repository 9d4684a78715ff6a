using System.Reflection;

namespace Kerbside.Dev.Checks;

/// <summary>A rule that every name which can reach certain methods, from the code or from a component's field, names something.</summary>
public abstract class NameRule : ICheckRule
{
    private readonly Lazy<NameSources> sources;
    private readonly Dictionary<string, string> askers = [];

    /// <param name="takers">The methods whose first text parameter is the name.</param>
    protected NameRule(params MethodBase[] takers) => sources = new Lazy<NameSources>(() => NameFlow.OfGame.SourcesOf(takers));

    public abstract string Name { get; }

    public IEnumerable<string> Inspect(Specimen specimen)
    {
        Learn(specimen);
        foreach (Component component in specimen.Components)
        {
            foreach (string name in sources.Value.HeldBy(component))
                askers.TryAdd(name, $"{component} in {specimen}");
        }

        return [];
    }

    public IEnumerable<string> Conclude(ContentLibrary library) =>
        from asker in sources.Value.Literals.Concat(askers).DistinctBy(asker => asker.Key)
        where asker.Key.Length > 0 && !Exists(asker.Key, library)
        select $"\"{asker.Key}\" is asked for by {asker.Value} and does not exist.";

    protected static MethodBase[] Methods(Type type, params string[] names) =>
        [.. type.GetMethods().Where(method => names.Contains(method.Name))];

    /// <summary>Notes the names that a specimen itself provides.</summary>
    protected virtual void Learn(Specimen specimen) { }

    protected abstract bool Exists(string name, ContentLibrary library);
}
