namespace Kerbside.Game.Core.Data;

/// <summary>A paint, a set of wheels or a board of one vehicle.</summary>
public sealed class TblItemData(string key = "") : DataRecord(key)
{
    public bool isunlcok { get; set => Store(ref field, value); }
    public int money { get; set => Store(ref field, value); }

    /// <summary>The texture, under "CarTex/".</summary>
    public string resouce { get; set => Store(ref field, value); } = "";

    /// <summary>The icon, under "Icon/".</summary>
    public string icon { get; set => Store(ref field, value); } = "";

    public Color paintcolor { get; set => Store(ref field, value); }
}
