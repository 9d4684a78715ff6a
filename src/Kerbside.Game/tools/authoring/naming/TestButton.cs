namespace Kerbside.Game.Tools.Authoring;

/// <summary>A place for trying out a button while a scene is put together. It does nothing by itself.</summary>
public sealed class TestButton : Behaviour;
