namespace Kerbside.Engine.Graphics;

/// <summary>
/// An upright box, turned about its middle, in its renderer's space, whose every side the renderer's solid surfaces cover: what
/// stands behind it cannot be seen through it.
/// </summary>
public readonly record struct Occluder(Vector3 Center, Vector3 Size, float Yaw);
