using Kerbside.Game.Core.Extensions;

namespace Kerbside.Game.Core.Notifications;

/// <summary>The scene's message bus: a post sends the message of that name to the object of each observer of the name.</summary>
public sealed class NotificationCenter : Behaviour
{
    private static NotificationCenter? defaultCenter;

    private readonly Dictionary<string, List<Component>> notifications = [];

    public static NotificationCenter DefaultCenter => Singleton.InScene(ref defaultCenter, "Default Notification Center");

    /// <summary>The sender is not used to filter: an observer hears every post of the name.</summary>
    public void AddObserver(Component observer, string? name, Component? sender = null)
    {
        if (string.IsNullOrEmpty(name))
        {
            Log.Info("Null name specified for notification in AddObserver.");
            return;
        }

        notifications.TryAdd(name, []);
        notifications[name].AddToListWithUniqueCheck(observer);
        observer.Expect(name, typeof(Notification));
    }

    public void RemoveObserver(Component observer, string name)
    {
        if (notifications.TryGetValue(name, out List<Component>? observers) && observers.Remove(observer) && observers.Count == 0)
            notifications.Remove(name);
    }

    public void PostNotification(Component? sender, string name, IReadOnlyDictionary<string, object>? data = null) =>
        PostNotification(new Notification(sender, name, data));

    public void PostNotification(Notification notification)
    {
        if (string.IsNullOrEmpty(notification.name))
        {
            Log.Info("Null name sent to PostNotification.");
            return;
        }

        if (!notifications.TryGetValue(notification.name, out List<Component>? observers))
        {
            Log.Info("Notify list not found in PostNotification: " + notification.name);
            return;
        }

        // Observers register and unregister from inside their handlers.
        foreach (Component observer in observers.ToArray())
            observer.OrNull()?.Send(notification.name, notification, Receiver.Optional);
        QuorinMethod.ClearNullItem(observers);
    }
}
