namespace Kerbside.Game.World;

/// <summary>Marks an object that an author set up to try the route guidance out.</summary>
public sealed class TrafficNavigationTestDemo : Behaviour;
