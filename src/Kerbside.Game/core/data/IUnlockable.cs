namespace Kerbside.Game.Core.Data;

/// <summary>A record of something that is for sale until it is unlocked.</summary>
public interface IUnlockable
{
    TblUnlockTypeData unlockType { get; }
    bool isunlcok { get; }
    int money { get; }
}
