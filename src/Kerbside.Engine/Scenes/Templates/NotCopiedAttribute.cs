namespace Kerbside.Engine.Scenes;

/// <summary>Leaves a public member out of copies: it is a view of other members, or state that belongs to one instance.</summary>
[AttributeUsage(AttributeTargets.Field | AttributeTargets.Property)]
public sealed class NotCopiedAttribute : Attribute;
