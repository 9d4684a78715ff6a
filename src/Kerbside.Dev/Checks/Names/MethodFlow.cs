/*
 * Simulates the evaluation stack of a method to find which holders feed which, giving pairs of
 * source and target that NameFlow follows backwards. Of starts Walk, which passes the instructions
 * in order of offset to Follow; that pops and pushes sets of possible sources, and Store records a
 * pair whenever a value goes into an argument, local, field, array or result. Branches carry a
 * copy of the stack to their target, where Merged joins it with what falls through.
 */
using System.Reflection;
using System.Reflection.Emit;

namespace Kerbside.Dev.Checks;

/// <summary>Walks one method once, keeping for each value on its stack the holders that it may have come from.</summary>
internal sealed class MethodFlow(MethodBase method)
{
    private readonly List<(Holder From, Holder To)> flows = [];
    /// <summary>
    /// By the offset that a branch leads to; Merged always builds a new list, so later pushes and
    /// pops do not alter a stack kept here.
    /// </summary>
    private readonly Dictionary<int, List<Holder[]>> stacksAhead = [];
    private readonly Type[] typeArguments = method.DeclaringType!.GetGenericArguments();
    /// <summary>
    /// Asking a constructor for its generic arguments throws, hence the test first.
    /// </summary>
    private readonly Type[] methodArguments = method.IsGenericMethod ? method.GetGenericArguments() : [];
    private List<Holder[]> stack = [];

    public static List<(Holder From, Holder To)> Of(MethodBase method) => new MethodFlow(method).Walk();

    private List<(Holder From, Holder To)> Walk()
    {
        // A virtual call may name the base definition, so an override's arguments are fed from
        // those of that definition. Argument 0, the object itself, is left out.
        if (method is MethodInfo own && own.GetBaseDefinition() is var overridden && overridden != own)
        {
            for (int i = 1; i <= own.GetParameters().Length; i++)
                flows.Add((new Holder.Dispatch(Holder.Argument(overridden, i), own.DeclaringType!), Holder.Argument(own, i)));
        }

        foreach (Instruction instruction in Instruction.Read(method))
        {
            if (stacksAhead.Remove(instruction.Offset, out List<Holder[]>? arriving))
                stack = Merged(arriving, stack);
            Follow(instruction);
            // This comes after Follow, so that the condition has already been popped from the
            // stack that the target receives.
            if (instruction.IsBranch)
                stacksAhead[instruction.Operand] = Merged(stack, stacksAhead.GetValueOrDefault(instruction.Operand) ?? []);
            // Nothing falls through to the next instruction, which starts with only what branches
            // brought to it.
            if (instruction.Code.FlowControl is FlowControl.Branch or FlowControl.Return or FlowControl.Throw)
                stack = [];
        }

        return flows;
    }

    private void Follow(Instruction instruction)
    {
        int operand = instruction.Operand;
        switch (instruction.Name)
        {
            case "ldstr": stack.Add([LiteralAt(operand)]); break;
            case "ldarg": stack.Add([Holder.Argument(method, operand)]); break;
            case "ldloc": stack.Add([Holder.Local(method, operand)]); break;
            case "ldsfld": stack.Add([FieldAt(operand)]); break;
            case "ldfld": Pop(); stack.Add([FieldAt(operand)]); break;
            case "newarr": Pop(); stack.Add([Holder.NewArray(method, instruction.Offset)]); break;
            case "starg": Store(Pop(), Holder.Argument(method, operand)); break;
            case "stloc": Store(Pop(), Holder.Local(method, operand)); break;
            case "stsfld": Store(Pop(), FieldAt(operand)); break;
            case "stfld": Store(Pop(), FieldAt(operand)); Pop(); break;
            case "ret": Store(Pop(), Holder.Result(method)); break;
            case "dup": stack.Add(stack.LastOrDefault() ?? []); break;

            // An array stands for its elements.
            case "ldelem": Pop(); break;
            // On top lies the element, then the index, then the array. For an array made at offset
            // 6 and filled with "a", the pair is the literal "a" to NewArray 6.
            case "stelem": Holder[] element = Pop(); Pop(); Store(element, Pop()); break;

            case "call" or "callvirt" or "newobj":
                Call(method.Module.ResolveMethod(operand, typeArguments, methodArguments)!, creates: instruction.Name == "newobj");
                break;
            // Other instructions only keep the depth right: an addition takes two values and
            // leaves one with no known source.
            default:
                stack.RemoveRange(Math.Max(stack.Count - instruction.Pops, 0), Math.Min(instruction.Pops, stack.Count));
                stack.AddRange(Enumerable.Repeat<Holder[]>([], instruction.Pushes));
                break;
        }
    }

    private void Call(MethodBase callee, bool creates)
    {
        // Arguments are popped last to first, as the last is on top. For newobj no object lies
        // beneath them, yet argument 0 is still the new object, so parameters count from 1.
        int first = callee.IsStatic ? 0 : 1;
        for (int i = callee.GetParameters().Length - 1; i >= 0; i--)
            Store(Pop(), Holder.Argument(callee, first + i));
        if (!callee.IsStatic && !creates)
            Pop();

        // What a generic method returns depends on its caller; following it would mix up the names of all of them.
        if (creates || (callee is MethodInfo { ReturnType: var type } && type != typeof(void)))
            stack.Add(creates || callee.IsGenericMethod || callee.DeclaringType!.IsGenericType ? [] : [Holder.Result(callee)]);
    }

    /// <summary>A handler begins with an exception on its stack that nothing pushed, so the stack may be found empty.</summary>
    private Holder[] Pop()
    {
        if (stack is not [.., var top])
            return [];

        stack.RemoveAt(stack.Count - 1);
        return top;
    }

    private void Store(Holder[] value, params Holder[] targets) =>
        flows.AddRange(from source in value from holder in targets select (source, holder));

    private Holder.Literal LiteralAt(int token) => new(method.Module.ResolveString(token), Outermost(method.DeclaringType!).Name);

    private Holder.Field FieldAt(int token) => new(method.Module.ResolveField(token, typeArguments, methodArguments)!);

    /// <summary>
    /// The result is as deep as the first stack: [A], [B] merged with [C] gives [A, C], [B].
    /// </summary>
    private static List<Holder[]> Merged(List<Holder[]> one, List<Holder[]> other) =>
        [.. one.Select((value, depth) => value.Union(other.ElementAtOrDefault(depth) ?? []).ToArray())];

    private static Type Outermost(Type type) => type.DeclaringType is { } outer ? Outermost(outer) : type;
}
