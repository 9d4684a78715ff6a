using System.Reflection;
using System.Reflection.Emit;
using Kerbside.Dev.Checks;

namespace Kerbside.Dev.Tests.Driving;

/// <summary>
/// Reads the compiled code of a group of types for what writes the game's state: a store into a field or a property of a type
/// outside the group, a call that sets a pose or a state by hand, any use of the staging short cuts, and any use of the stepped
/// game but through the given gateways. The keys, the mouse and the controller are the way in that stays open.
/// </summary>
public static class GameWrites
{
    /// <summary>What the group may set: the input that a player gives, and how a fresh game is to start.</summary>
    private static readonly Type[] Open = [typeof(SwitchState), typeof(Controller), typeof(InputSystem), typeof(GameSetup)];

    private const BindingFlags Everything =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    /// <summary>Each offence, as "Type.Method: what".</summary>
    /// <param name="group">The types whose code is read, nested ones and those the compiler made for their lambdas among them.</param>
    /// <param name="gateways">The only types of the group that may use the stepped game.</param>
    public static List<string> In(IReadOnlyCollection<Type> group, params Type[] gateways)
    {
        var found = new List<string>();
        foreach (Type type in group)
        {
            foreach (MethodBase method in type.GetMethods(Everything).Cast<MethodBase>().Concat(type.GetConstructors(Everything)))
            {
                foreach (string offence in Offences(method, group, gateways.Any(gate => Within(type, gate))))
                    found.Add($"{type.Name}.{method.Name}: {offence}");
            }
        }

        return found;
    }

    private static bool Within(Type type, Type outer) =>
        type == outer || (type.DeclaringType is { } declaring && Within(declaring, outer));

    private static bool IsGame(Type? type) =>
        type?.Namespace?.StartsWith("Kerbside", StringComparison.Ordinal) == true && !Open.Contains(type);

    private static IEnumerable<string> Offences(MethodBase method, IReadOnlyCollection<Type> group, bool isGateway)
    {
        Type[] typeArguments = method.DeclaringType is { IsGenericType: true } generic ? generic.GetGenericArguments() : [];
        Type[] methodArguments = method is MethodInfo { IsGenericMethod: true } info ? info.GetGenericArguments() : [];
        foreach ((_, OpCode code, _, int token) in Instruction.Read(method))
        {
            if (code == OpCodes.Stfld || code == OpCodes.Stsfld || code == OpCodes.Ldflda || code == OpCodes.Ldsflda)
            {
                FieldInfo field = method.Module.ResolveField(token, typeArguments, methodArguments)!;
                if (IsGame(field.DeclaringType) && !group.Contains(field.DeclaringType!))
                    yield return $"writes {field.DeclaringType!.Name}.{field.Name}";
            }
            else if (code.OperandType == OperandType.InlineMethod && method.Module.ResolveMethod(token, typeArguments, methodArguments) is { } called)
            {
                Type? owner = called.DeclaringType;
                if (owner == typeof(Staging) || (owner == typeof(SteppedGame) && !isGateway))
                    yield return $"calls {owner.Name}.{called.Name}";
                else if (IsGame(owner) && !group.Contains(owner!) && called.Name.StartsWith("set", StringComparison.OrdinalIgnoreCase))
                    yield return $"calls {owner!.Name}.{called.Name}";
            }
        }
    }
}
