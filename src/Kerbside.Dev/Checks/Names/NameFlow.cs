using System.Reflection;
using Kerbside.Content;
using Kerbside.Game.Catalogue;

namespace Kerbside.Dev.Checks;

/// <summary>
/// How texts travel through compiled code, by way of arguments, results, locals and fields. It lets the check find a name on a path
/// that no test happens to take. A name that is put together at run time is not followed.
/// </summary>
public sealed class NameFlow
{
    private const BindingFlags Declared =
        BindingFlags.DeclaredOnly | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static;

    private static readonly Lazy<NameFlow> Game = new(() => new NameFlow(
        [.. typeof(Host).Assembly.GetTypes(), .. typeof(GameScenes).Assembly.GetTypes(), .. typeof(GameContent).Assembly.GetTypes()]));

    private readonly ILookup<Holder, Holder> feeders;

    public NameFlow(IEnumerable<Type> types) => feeders = types
        .SelectMany(type => type.GetMethods(Declared).Concat<MethodBase>(type.GetConstructors(Declared)))
        .SelectMany(MethodFlow.Of)
        .ToLookup(flow => flow.To, flow => flow.From);

    public static NameFlow OfGame => Game.Value;

    /// <summary>Everything that can end up in the first text parameter of the methods.</summary>
    public NameSources SourcesOf(IEnumerable<MethodBase> methods)
    {
        var sources = new NameSources();
        var seen = new HashSet<Holder>();
        var open = new Queue<Holder>(
            from method in methods
            from parameter in method.GetParameters().Where(parameter => parameter.ParameterType == typeof(string)).Take(1)
            select Holder.Argument(method, parameter.Position + (method.IsStatic ? 0 : 1)));
        while (open.TryDequeue(out Holder? holder))
        {
            if (!seen.Add(holder))
                continue;

            if (holder is Holder.Literal literal)
                sources.Literals.TryAdd(literal.Text, literal.Writer);
            else if (holder is Holder.Field { Info: { IsStatic: false, DeclaringType: { } owner } field } && owner.IsSubclassOf(typeof(Component)))
                sources.Fields.Add(field);
            else
                feeders[holder].ToList().ForEach(open.Enqueue);
        }

        return sources;
    }
}
