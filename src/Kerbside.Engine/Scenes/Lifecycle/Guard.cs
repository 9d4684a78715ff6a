namespace Kerbside.Engine.Scenes;

/// <summary>Runs a callback so that an exception in it is logged and the frame goes on.</summary>
public static class Guard
{
    public static void Run(Action? callback, object? context = null)
    {
        try
        {
            callback?.Invoke();
        }
        catch (Exception exception)
        {
            Log.Exception(exception, context);
        }
    }

    /// <summary>The form for hot paths: with a static lambda it allocates nothing.</summary>
    public static void Run<T>(T target, Action<T> callback)
    {
        try
        {
            callback(target);
        }
        catch (Exception exception)
        {
            Log.Exception(exception, target);
        }
    }
}
