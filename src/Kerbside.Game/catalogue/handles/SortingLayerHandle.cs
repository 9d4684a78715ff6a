namespace Kerbside.Game.Catalogue;

/// <summary>A sorting layer; it converts to its id and to its name.</summary>
public sealed record SortingLayerHandle(string Name, int Id)
{
    public static implicit operator int(SortingLayerHandle layer) => layer.Id;

    public static implicit operator string(SortingLayerHandle layer) => layer.Name;
}
