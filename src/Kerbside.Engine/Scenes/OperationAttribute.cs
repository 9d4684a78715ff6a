namespace Kerbside.Engine.Scenes;

/// <summary>
/// Offers a public method of a behaviour to the author as a command of the authoring menu, under a label of its own or under the
/// method's name. Arguments, if the method takes any, come from the author.
/// </summary>
[AttributeUsage(AttributeTargets.Method)]
public sealed class OperationAttribute(string? label = null) : Attribute
{
    public string? Label => label;
}
