namespace Kerbside.Engine.UI;

/// <summary>A rectangle of a texture, and for a painted sprite where in it there is any ink.</summary>
internal readonly record struct Patch(Texture Texture, Rect Uv)
{
    /// <summary>One more than where the boxes round the ink of its slices begin in the atlas; none without.</summary>
    public int Ink { get; init; }

    /// <summary>The part given as fractions of this one.</summary>
    public Patch Part(Rect share) => this with { Uv = Rect.Between(Uv.Min + Uv.Size * share.Min, Uv.Min + Uv.Size * share.Max) };
}
