namespace Kerbside.Dev;

/// <summary>Finds the workshop's commands, rules and tours, so that adding one is adding one file.</summary>
public static class Discover
{
    /// <summary>A new instance of each class that implements the interface, in the order of their names.</summary>
    public static List<T> All<T>() =>
    [
        .. typeof(Discover).Assembly.GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(T)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (T)Activator.CreateInstance(type)!),
    ];
}
