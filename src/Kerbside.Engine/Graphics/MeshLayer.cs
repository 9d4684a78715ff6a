namespace Kerbside.Engine.Graphics;

/// <summary>
/// How a renderer draws one layer of its mesh's cells (<see cref="MeshCells.Layers"/>): no further than its distance, which stops
/// short of the renderer's own, and with a shadow only if it casts one.
/// </summary>
public readonly record struct MeshLayer(float DrawDistance, bool CastsShadows = true);
