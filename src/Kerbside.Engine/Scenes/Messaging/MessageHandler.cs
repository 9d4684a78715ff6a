using System.Reflection;

namespace Kerbside.Engine.Scenes;

/// <summary>
/// A method found for a message, called through a delegate of its own types: reflection's call leaves an array for the argument
/// each time, and kilobytes the first two times a method is called, which for a pickup's message fell in the middle of a drive.
/// </summary>
internal abstract class MessageHandler
{
    public abstract void Call(Behaviour behaviour, object? argument);

    public static MessageHandler For(MethodInfo method)
    {
        ParameterInfo[] parameters = method.GetParameters();
        bool takesArgument = parameters.Length > 0;
        if (method.ReturnType == typeof(void) && parameters is [] or [{ ParameterType.IsByRef: false }])
        {
            try
            {
                Type caller = takesArgument
                    ? typeof(WithArgument<,>).MakeGenericType(method.DeclaringType!, parameters[0].ParameterType)
                    : typeof(WithoutArgument<>).MakeGenericType(method.DeclaringType!);
                return (MessageHandler)Activator.CreateInstance(caller, method)!;
            }
            catch (ArgumentException)
            {
                // A delegate that cannot be bound to it; reflection can still call it.
            }
        }

        return new Reflected(method, takesArgument);
    }

    private sealed class WithoutArgument<TReceiver>(MethodInfo method) : MessageHandler where TReceiver : class
    {
        private readonly Action<TReceiver> call = method.CreateDelegate<Action<TReceiver>>();

        public override void Call(Behaviour behaviour, object? argument) => call((TReceiver)(object)behaviour);
    }

    private sealed class WithArgument<TReceiver, TArgument>(MethodInfo method) : MessageHandler where TReceiver : class
    {
        private readonly Action<TReceiver, TArgument> call = method.CreateDelegate<Action<TReceiver, TArgument>>();

        // Only a method whose parameter takes the argument's type is found for it, so the argument is there and fits.
        public override void Call(Behaviour behaviour, object? argument) => call((TReceiver)(object)behaviour, (TArgument)argument!);
    }

    private sealed class Reflected(MethodInfo method, bool takesArgument) : MessageHandler
    {
        public override void Call(Behaviour behaviour, object? argument) =>
            method.Invoke(behaviour, BindingFlags.DoNotWrapExceptions, null, takesArgument ? [argument] : null, null);
    }
}
