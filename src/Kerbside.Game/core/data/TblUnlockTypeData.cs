namespace Kerbside.Game.Core.Data;

/// <summary>A way to unlock something. Its key is the name of one of the <see cref="TblUnlockTypeDataKeys"/>.</summary>
public sealed class TblUnlockTypeData(string key = "") : DataRecord(key);

public enum TblUnlockTypeDataKeys
{
    None = 0,
    Coin = 1,
    WatchAd = 3,
    CoinAndWatchAd = 5,
    Gift = 7,
}
