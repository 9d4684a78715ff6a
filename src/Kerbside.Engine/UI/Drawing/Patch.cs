namespace Kerbside.Engine.UI;

/// <summary>A rectangle of a texture.</summary>
internal readonly record struct Patch(Texture Texture, Rect Uv)
{
    /// <summary>The part given as fractions of this one.</summary>
    public Patch Part(Rect share) => this with { Uv = Rect.Between(Uv.Min + Uv.Size * share.Min, Uv.Min + Uv.Size * share.Max) };
}
