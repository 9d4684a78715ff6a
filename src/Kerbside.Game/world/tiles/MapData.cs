namespace Kerbside.Game.World.Tiles;

/// <summary>One row of a turning table. Directions are unit steps of the grid, with y along the world's z.</summary>
/// <param name="inMap">The direction in which the route enters.</param>
/// <param name="outRotate">The tile's yaw for each choice.</param>
/// <param name="outMap">The direction in which the route leaves, for the same choices.</param>
public sealed record MapData(Vector2 inMap, float[] outRotate, Vector2[] outMap);
