namespace Kerbside.Desktop.Rendering;

/// <summary>The uniforms that change from one draw call to the next, named in the shaders with a small first letter.</summary>
internal enum Uniform
{
    LocalToWorld,
    NormalScale,
    Joints,
    Tint,
    Glow,
    UvTransform,
    Finish,
    Grazing,
    ToClip,
    ShadowMap,
    LampCount,
}
