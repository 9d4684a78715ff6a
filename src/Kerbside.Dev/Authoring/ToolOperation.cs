using System.Reflection;

namespace Kerbside.Dev.Authoring;

/// <summary>One command of the authoring menu: a method of a tool, or a script that the workshop runs on a tool.</summary>
public sealed record ToolOperation(string Name, IReadOnlyList<ParameterInfo> Parameters, Func<Behaviour, object?[], object?> Run)
{
    public static ToolOperation Of(MethodInfo method) => new(
        method.GetCustomAttribute<OperationAttribute>(inherit: true)?.Label ?? method.Name,
        method.GetParameters(),
        (tool, arguments) => method.Invoke(method.IsStatic ? null : tool, arguments));

    /// <summary>"Cull Result" answers to CullResult and to "cull result" too.</summary>
    public bool Answers(string name) => Plain(name) == Plain(Name);

    public override string ToString() =>
        Parameters.Count == 0 ? Name : $"{Name} {string.Join(' ', Parameters.Select(parameter => parameter.Name!.ToUpperInvariant()))}";

    internal static string Plain(string name) => name.Replace(" ", "", StringComparison.Ordinal).ToUpperInvariant();
}
