namespace Kerbside.Game.World.Props;

/// <summary>Marks an object as belonging to the full-screen option. It does nothing itself.</summary>
public sealed class FullScreenOption : Behaviour;
