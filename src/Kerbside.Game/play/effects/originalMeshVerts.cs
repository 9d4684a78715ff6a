namespace Kerbside.Game.Play.Effects;

/// <summary>The vertices of a mesh before its first dent.</summary>
public sealed record originalMeshVerts(Vector3[] meshVerts);
