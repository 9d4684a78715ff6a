namespace Kerbside.Dev.Checks;

/// <summary>A scene or a template exactly as its builder leaves it: no callback has run. Inactive objects are included.</summary>
public sealed record Specimen(string Name, bool IsScene, IReadOnlyList<Component> Components)
{
    public IEnumerable<T> All<T>() => Components.OfType<T>();

    public override string ToString() => $"{(IsScene ? "scene" : "template")} \"{Name}\"";
}
