namespace Kerbside.Game.Catalogue;

/// <summary>A layer; it converts to its number.</summary>
public sealed record LayerHandle(string Name, int Number)
{
    public int Mask => 1 << Number;

    public static implicit operator int(LayerHandle layer) => layer.Number;
}
