namespace Kerbside.Engine.Graphics;

/// <summary>A plainer mesh of a renderer's shape, which a camera further than <paramref name="From"/> away draws in its place.</summary>
/// <param name="From">In metres, through the lens of <see cref="MeshRenderer.FarMeshes"/>.</param>
public readonly record struct FarMesh(Mesh Mesh, float From);
