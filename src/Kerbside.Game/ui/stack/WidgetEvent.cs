namespace Kerbside.Game.UI.Stack;

/// <summary>Raised as a screen begins to show or to hide.</summary>
public sealed class WidgetEvent : Bindings;
