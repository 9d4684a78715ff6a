namespace Kerbside.Engine.Scenes;

/// <summary>Whether a message that nobody takes is an error.</summary>
public enum Receiver
{
    Required,
    Optional,
}
