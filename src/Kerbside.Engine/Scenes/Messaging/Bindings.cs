namespace Kerbside.Engine.Scenes;

/// <summary>An event without a value.</summary>
public class Bindings : BindingList
{
    public void Raise() => RaiseWith<object?>(null);
}

/// <summary>An event that hands a value to those listeners that take one.</summary>
public class Bindings<T> : BindingList
{
    public void Add(Action<T> method) => Bind(new Binding(method, null, null));

    public void Remove(Action<T> method) => Unbind(method);

    public void Raise(T value) => RaiseWith(value);

    /// <summary>A listener that throws is reported to <paramref name="failed"/> in place of the log; the others are still called.</summary>
    public void Raise(T value, Action<Exception> failed) => RaiseWith(value, failed);
}
