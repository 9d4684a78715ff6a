namespace Kerbside.Game.UI.Scrolling;

/// <summary>Marks a member that an author may watch but not set. It does nothing at run time.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class ReadOnlyAttribute : Attribute;
