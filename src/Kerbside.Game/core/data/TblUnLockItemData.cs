namespace Kerbside.Game.Core.Data;

/// <summary>An offer to unlock something: the ways to pay, and the price in coins.</summary>
public sealed class TblUnLockItemData(string key = "") : DataRecord(key)
{
    public int coin { get; set => Store(ref field, value); }
    public TblUnlockTypeData unlockType { get; set => Store(ref field, value); } = new();
}
