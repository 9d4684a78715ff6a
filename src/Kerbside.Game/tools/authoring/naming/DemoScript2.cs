namespace Kerbside.Game.Tools.Authoring;

/// <summary>A place for trying things out while a scene is put together. It does nothing by itself.</summary>
public sealed class DemoScript2 : Behaviour;
