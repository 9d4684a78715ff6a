using System.Reflection;

namespace Kerbside.Dev.Checks;

/// <summary>Where the names that reach a method come from.</summary>
public sealed class NameSources
{
    /// <summary>Names written in the code, each with the type that holds it.</summary>
    public Dictionary<string, string> Literals { get; } = [];

    /// <summary>Fields of components, whose names are known only once the content has been built.</summary>
    public List<(Type Owner, FieldInfo Field)> Fields { get; } = [];

    public IEnumerable<string> HeldBy(Component component) => Fields
        .Where(held => held.Owner.IsInstanceOfType(component))
        .SelectMany(held => held.Field.GetValue(component) switch
        {
            string name => [name],
            IEnumerable<string?> names => names.OfType<string>(),
            _ => [],
        });
}
