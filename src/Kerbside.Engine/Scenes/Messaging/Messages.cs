using System.Reflection;

namespace Kerbside.Engine.Scenes;

/// <summary>Calls methods by name. A method may take the message's argument or nothing, and may be private.</summary>
internal static class Messages
{
    private const BindingFlags Declared = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.DeclaredOnly;

    /// <summary>Each method found, or none.</summary>
    private static readonly Dictionary<(Type Receiver, string Name, Type? Argument), MessageHandler?> Methods = [];

    public static void Send(SceneObject target, string name, object? argument, Receiver receiver, bool upwards)
    {
        bool received = false;
        for (SceneObject? at = target; at.IsAlive(); at = upwards ? at.Transform.Parent?.Owner : null)
        {
            if (!at.ActiveInHierarchy)
                continue;

            // Handlers may add and remove components.
            foreach (Component component in at.ComponentList.ToArray())
                received |= component is Behaviour behaviour && TryCall(behaviour, name, argument);
        }

        if (!received && receiver == Receiver.Required)
            Log.Error($"Message {name} has no receiver on {target}.");
    }

    public static void Expect(SceneObject target, string name, Type? argument)
    {
        foreach (Component component in target.ComponentList)
        {
            if (component is Behaviour behaviour)
                Find(behaviour.GetType(), name, argument);
        }
    }

    public static void SendTo(Behaviour behaviour, string name)
    {
        if (!TryCall(behaviour, name, null))
            Log.Error($"{behaviour} has no method {name}.");
    }

    private static bool TryCall(Behaviour behaviour, string name, object? argument)
    {
        if (Find(behaviour.GetType(), name, argument?.GetType()) is not { } handler || !behaviour.IsAlive())
            return false;

        try
        {
            handler.Call(behaviour, argument);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, behaviour);
        }

        return true;
    }

    private static MessageHandler? Find(Type type, string name, Type? argument)
    {
        if (!Methods.TryGetValue((type, name, argument), out MessageHandler? found))
            Methods[(type, name, argument)] = found = Look(type, name, argument) is { } method ? MessageHandler.For(method) : null;
        return found;
    }

    private static MethodInfo? Look(Type type, string name, Type? argument)
    {
        if (type == typeof(Behaviour))
            return null;

        // Asked by name, the runtime reads in only the methods of that name; asked for all, it reads in every method of the type, which
        // left tens of kilobytes for the first message that reached a large behaviour in the middle of a drive.
        MethodInfo[] named = Array.ConvertAll(type.GetMember(name, MemberTypes.Method, Declared), static member => (MethodInfo)member);
        return Array.Find(named, method => method.GetParameters() is [var only] && only.ParameterType.IsAssignableFrom(argument))
            ?? Array.Find(named, method => method.GetParameters() is [])
            ?? Look(type.BaseType!, name, argument);
    }
}
