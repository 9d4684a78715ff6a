namespace Kerbside.Game.World.Roads;

/// <summary>Marks an object that an author set up to try the route guidance out.</summary>
public sealed class TrafficNavigationTestDemo : Behaviour;
