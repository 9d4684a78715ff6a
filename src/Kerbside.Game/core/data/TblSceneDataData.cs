/*
 * Holds one map's lock, price and display texts, together with columns kept for saves. A level
 * names its map by this record's key, in belongscene. Each setter passes its value through Store
 * of the base record, and the texts start as empty strings rather than null.
 */
namespace Kerbside.Game.Core.Data;

/// <summary>One map: a district of the city.</summary>
public sealed class TblSceneDataData(string key = "") : DataRecord(key)
{
    /// <summary>
    /// The lock and the price are here, but the class does not implement IUnlockable, so code
    /// written for that interface does not accept a map.
    /// </summary>
    public bool isunlcok { get; set => Store(ref field, value); }
    public int money { get; set => Store(ref field, value); }

    /// <summary>The picture, under "Icon/".</summary>
    public string viewImage { get; set => Store(ref field, value); } = "";

    public string info { get; set => Store(ref field, value); } = "";
    public string sceneShowName { get; set => Store(ref field, value); } = "";

    // Columns that saves may hold but no rule reads.
    public int itemSkin { get; set => Store(ref field, value); }
    public float light { get; set => Store(ref field, value); }
    public string sceneName { get; set => Store(ref field, value); } = "";
    public string roadTexture { get; set => Store(ref field, value); } = "";
    public string cliffTexture { get; set => Store(ref field, value); } = "";
    public string groundTexture { get; set => Store(ref field, value); } = "";
    public string twoTexture { get; set => Store(ref field, value); } = "";
    public string bottomTexture { get; set => Store(ref field, value); } = "";
    public string skymat { get; set => Store(ref field, value); } = "";
    public Color lightColor { get; set => Store(ref field, value); }
    public Color skyColor { get; set => Store(ref field, value); }
}
