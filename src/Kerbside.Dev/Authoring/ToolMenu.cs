using System.Reflection;

namespace Kerbside.Dev.Authoring;

/// <summary>Every tool that the author can put on an object, with its operations: the methods marked for the menu.</summary>
public static class ToolMenu
{
    /// <summary>The area of the game that holds the authoring kit, whose tools are listed first.</summary>
    private const string ToolsArea = "Kerbside.Game.Tools";

    private static readonly Lazy<IReadOnlyList<Tool>> AllTools = new(Find);

    public static IReadOnlyList<Tool> Tools => AllTools.Value;

    public static Tool? Named(string name) =>
        Tools.FirstOrDefault(tool => string.Equals(tool.Type.Name, name, StringComparison.OrdinalIgnoreCase));

    /// <summary>The tools of the authoring kit, and every behaviour of the game that has an operation of its own.</summary>
    private static List<Tool> Find() =>
    [
        .. typeof(Kerbside.Game.Tools.Authoring.SaveMesh).Assembly.GetTypes()
            .Where(static type => type is { IsClass: true, IsAbstract: false, IsPublic: true } && type.IsSubclassOf(typeof(Behaviour)))
            .Select(static type => new Tool(type, OperationsOf(type)))
            .Where(static tool => tool.Operations.Count > 0 || AreaOf(tool.Type) == ToolsArea)
            .OrderBy(static tool => AreaOf(tool.Type) == ToolsArea ? 0 : 1)
            .ThenBy(static tool => AreaOf(tool.Type), StringComparer.Ordinal)
            .ThenBy(static tool => tool.Type.Name, StringComparer.Ordinal),
    ];

    /// <summary>"Kerbside.Game.Play" for a behaviour of any feature of play: the menu groups by area, not by feature.</summary>
    private static string AreaOf(Type type) => string.Join('.', (type.Namespace ?? "").Split('.').Take(3));

    private static List<ToolOperation> OperationsOf(Type type) =>
    [
        .. type.GetMethods(BindingFlags.Public | BindingFlags.Instance)
            .Where(static method => method.IsDefined(typeof(OperationAttribute), inherit: true))
            .OrderBy(static method => method.MetadataToken)
            .Select(ToolOperation.Of)
            .Concat(EditorScripts.For(type)),
    ];

    /// <summary>A kind of tool and its operations.</summary>
    public sealed record Tool(Type Type, IReadOnlyList<ToolOperation> Operations)
    {
        public ToolOperation? Operation(string name) => Operations.FirstOrDefault(operation => operation.Answers(name));
    }
}
