namespace Kerbside.Game.Core.Tweens;

/// <summary>Raised whenever a show or a hide completes.</summary>
public sealed class TweenOverEvent : Bindings;
