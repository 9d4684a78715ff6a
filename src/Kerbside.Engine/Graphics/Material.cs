using System.Collections.Immutable;

namespace Kerbside.Engine.Graphics;

/// <summary>How a surface looks. Materials are shared: change a <see cref="Clone"/> unless every user of this one should change.</summary>
public sealed class Material
{
    public const string MainTexture = "_MainTex";

    private ImmutableDictionary<string, Texture?> otherTextures = ImmutableDictionary<string, Texture?>.Empty;

    public string Name { get; set; } = "";

    /// <summary>Multiplies the texture and the mesh's own colours.</summary>
    public Color Color { get; set; } = Color.White;

    public Texture? Texture { get; set; }
    public Vector2 TextureOffset { get; set; }
    public Vector2 TextureScale { get; set; } = Vector2.One;
    public Blend Blend { get; set; }

    /// <summary>Shown in its own colour whatever the light: lamps, markers, signs.</summary>
    public bool Unlit { get; set; }

    /// <summary>0 is matt; 1 has a tight highlight and mirrors the sky, like paint or glass.</summary>
    public float Gloss { get; set; }

    /// <summary>What a glossy surface mirrors at a grazing angle, in place of the sky's horizon: the far colour of water.</summary>
    public Color? HorizonColor { get; set; }

    /// <summary>Light that the surface always gives off. The texture and the mesh's alpha multiply it; the mesh's colours do not.</summary>
    public Color Emission { get; set; } = Color.Black;

    /// <summary>Light that it gives off as <see cref="Atmosphere.Darkness"/> rises: windows and street lamps.</summary>
    public Color NightGlow { get; set; } = Color.Black;

    /// <summary>1 switches <see cref="NightGlow"/> fully on however light it is; 0 leaves it to the darkness.</summary>
    public float LightValue { get; set; }

    public bool DoubleSided { get; set; }

    /// <summary>Whether it hides what lies behind it, and so needs no sorting.</summary>
    public bool IsSolid => Blend is Blend.Opaque or Blend.Cutout;

    /// <summary>The texture's scale and then its offset.</summary>
    public Vector4 UvTransform => new(TextureScale, TextureOffset.X, TextureOffset.Y);

    /// <summary>A texture by the name of its property. Those other than <see cref="MainTexture"/> are kept but not drawn.</summary>
    public Texture? GetTexture(string name) => name == MainTexture ? Texture : otherTextures.GetValueOrDefault(name);

    public void SetTexture(string name, Texture? value)
    {
        if (name == MainTexture)
            Texture = value;
        else
            otherTextures = otherTextures.SetItem(name, value);
    }

    public Material Clone() => (Material)MemberwiseClone();
}
