namespace Kerbside.Engine.Graphics;

/// <summary>A kind of tree that can be planted on a terrain.</summary>
public sealed record TreePrototype(Template? Template);

/// <summary>One planted tree.</summary>
/// <param name="Position">From 0 to 1 on each axis of the terrain's size.</param>
/// <param name="Rotation">About the vertical, in radians.</param>
/// <param name="PrototypeIndex">Which of the terrain's <see cref="TerrainData.TreePrototypes"/> it is.</param>
public readonly record struct TreeInstance(Vector3 Position, float WidthScale, float HeightScale, float Rotation, int PrototypeIndex);

/// <summary>A texture that covers the ground.</summary>
public sealed record TerrainLayer(Texture? Texture);

/// <summary>Small things scattered on the ground: grass as a texture, or stones as an object.</summary>
public sealed record DetailPrototype(Template? Template, Texture? Texture);
