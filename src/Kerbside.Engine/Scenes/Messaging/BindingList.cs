namespace Kerbside.Engine.Scenes;

/// <summary>
/// The listeners of an event that templates wire up. A binding is a method group and an optional constant; copying a subtree
/// re-points both when they lie inside it, which it cannot do for a capturing lambda. Dead targets are skipped.
/// </summary>
public abstract class BindingList
{
    // Replaced, never changed, so that listeners can bind and unbind while the event is raised.
    private Binding[] bindings = [];

    public int Count => bindings.Length;

    /// <summary>The bound methods, for content checks.</summary>
    public IEnumerable<Delegate> Methods => bindings.Select(binding => binding.Method);

    public void Add(Action method) => Bind(new Binding(method, null, null));

    public void Add<TConstant>(Action<TConstant> method, TConstant constant) =>
        Bind(new Binding(method, constant, static (bound, value) => ((Action<TConstant>)bound)((TConstant)value!)));

    public void Remove(Action method) => Unbind(method);

    public void Clear() => bindings = [];

    internal void CopyFrom(BindingList source, Copier copier) => bindings = Array.ConvertAll(source.bindings, binding =>
        binding with { Method = (Delegate)copier.Map(binding.Method)!, Constant = copier.Map(binding.Constant) });

    private protected void Bind(Binding binding) => bindings = [.. bindings, binding];

    private protected void Unbind(Delegate method) => bindings = Array.FindAll(bindings, binding => !binding.Method.Equals(method));

    /// <param name="failed">Told of a listener that threw, in place of the log; the other listeners are still called.</param>
    private protected void RaiseWith<T>(T value, Action<Exception>? failed = null)
    {
        foreach ((Delegate method, object? constant, Action<Delegate, object?>? callWithConstant) in bindings)
        {
            if (method.Target is SceneElement target && !target.IsAlive())
                continue;

            try
            {
                if (callWithConstant is not null)
                    callWithConstant(method, constant);
                else if (method is Action plain)
                    plain();
                else
                    ((Action<T>)method)(value);
            }
            catch (Exception exception) when (failed is not null)
            {
                failed(exception);
            }
            catch (Exception exception)
            {
                Log.Exception(exception, method.Target);
            }
        }
    }

    private protected readonly record struct Binding(Delegate Method, object? Constant, Action<Delegate, object?>? CallWithConstant);
}
