namespace Kerbside.Game.Core.Notifications;

/// <summary>What a post on the <see cref="NotificationCenter"/> hands to each observer.</summary>
public sealed record Notification(Component? sender, string name, IReadOnlyDictionary<string, object>? data = null);
