using System.Reflection;

namespace Kerbside.Dev.Checks;

/// <summary>Somewhere in compiled code that a text, or a list of texts, can be.</summary>
internal abstract record Holder
{
    /// <summary>An instance method's own object is its argument 0.</summary>
    public static Holder Argument(MethodBase method, int index) => new Slot(method.Module, method.MetadataToken, nameof(Argument), index);

    public static Holder Local(MethodBase method, int index) => new Slot(method.Module, method.MetadataToken, nameof(Local), index);

    public static Holder Result(MethodBase method) => new Slot(method.Module, method.MetadataToken, nameof(Result), 0);

    /// <summary>The array that is made at a place in a method.</summary>
    public static Holder NewArray(MethodBase method, int offset) => new Slot(method.Module, method.MetadataToken, nameof(NewArray), offset);

    public sealed record Literal(string Text, string Writer) : Holder;

    public sealed record Field(FieldInfo Info) : Holder;

    /// <summary>An argument of a virtual method, as it is passed to the override of one type.</summary>
    public sealed record Dispatch(Holder Passed, Type Receiver) : Holder;

    /// <summary>By token, so that every instance of a generic method is the one method.</summary>
    private sealed record Slot(Module Module, int Method, string Kind, int Index) : Holder;
}
