namespace Kerbside.Engine.Graphics;

/// <summary>How a surface combines with what lies behind it.</summary>
public enum Blend
{
    Opaque,

    /// <summary>Opaque where alpha is at least a half, and absent elsewhere.</summary>
    Cutout,
    Transparent,
    Additive,
}
