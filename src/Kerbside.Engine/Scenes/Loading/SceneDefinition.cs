namespace Kerbside.Engine.Scenes;

/// <summary>A scene is a name and the code that makes its objects.</summary>
public sealed record SceneDefinition(string Name, Action Build);
