using System.Reflection;
using Kerbside.Content;
using Kerbside.Game.Catalogue;

namespace Kerbside.Dev.Checks;

/// <summary>
/// How texts travel through compiled code, by way of arguments, results, locals and fields. It lets the check find a name on a path
/// that no test happens to take. A name that is put together at run time, or passed through a delegate, is not followed.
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
        var seen = new HashSet<(Holder, Type?)>();
        foreach (MethodBase method in methods)
        {
            if (Array.Find(method.GetParameters(), parameter => parameter.ParameterType == typeof(string)) is { } name)
                Trace(Holder.Argument(method, name.Position + (method.IsStatic ? 0 : 1)), receiver: null);
        }

        return sources;

        // A base class's field counts only for the subclass whose override passed the name on.
        void Trace(Holder holder, Type? receiver)
        {
            if (!seen.Add((holder, receiver)))
                return;

            if (holder is Holder.Literal literal)
                sources.Literals.TryAdd(literal.Text, literal.Writer);
            else if (holder is Holder.Dispatch dispatch)
                Trace(dispatch.Passed, dispatch.Receiver);
            else if (holder is Holder.Field { Info: { IsStatic: false, DeclaringType: { } owner } field }
                && owner.IsSubclassOf(typeof(Component)))
                sources.Fields.Add((receiver?.IsSubclassOf(owner) == true ? receiver : owner, field));
            else
                feeders[holder].ToList().ForEach(feeder => Trace(feeder, receiver));
        }
    }
}
