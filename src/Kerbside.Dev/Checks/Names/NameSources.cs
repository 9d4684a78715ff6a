using System.Reflection;

namespace Kerbside.Dev.Checks;

/// <summary>Where the names that reach a method come from.</summary>
public sealed class NameSources
{
    /// <summary>Names written in the code, each with the type that holds it.</summary>
    public Dictionary<string, string> Literals { get; } = [];

    /// <summary>Fields of components, whose names are known only once the content has been built.</summary>
    public List<FieldInfo> Fields { get; } = [];

    public IEnumerable<string> HeldBy(Component component) => Fields
        .Where(field => field.DeclaringType!.IsInstanceOfType(component))
        .SelectMany(field => field.GetValue(component) switch
        {
            string name => [name],
            IEnumerable<string?> names => names.OfType<string>(),
            _ => [],
        });
}
