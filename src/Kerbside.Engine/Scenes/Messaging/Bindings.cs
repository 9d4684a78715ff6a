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
}
