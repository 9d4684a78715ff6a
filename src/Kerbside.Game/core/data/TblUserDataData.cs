namespace Kerbside.Game.Core.Data;

/// <summary>The player's progress, and the tuning values of the economy.</summary>
public sealed class TblUserDataData(string key = "") : DataRecord(key)
{
    /// <summary>The school-bus mode is offered at all.</summary>
    public bool ThirdModeIsUlock { get; set => Store(ref field, value); }

    /// <summary>Coins. A negative balance, which only a damaged save can hold, reads as none.</summary>
    public int money { get; set => Store(ref field, Math.Max(0, value)); }
    public int nowlevel { get; set => Store(ref field, value); }

    /// <summary>Stars of the level mode, which unlock free drive.</summary>
    public int nowStars { get; set => Store(ref field, value); }

    /// <summary>Lives.</summary>
    public int gamePP { get; set => Store(ref field, value); }

    public int maxPP { get; set => Store(ref field, value); }

    /// <summary>Up to this level the passengers' walk cannot be skipped and the rear seats stay closed.</summary>
    public int forbiddenSkipLevelCount { get; set => Store(ref field, value); }

    public int freeModeInitPeopleCount { get; set => Store(ref field, value); }
    public int normalModeCheckPointReward { get; set => Store(ref field, value); }
    public int freeModeCheckPointReward { get; set => Store(ref field, value); }

    /// <summary>The level last chosen in the level mode.</summary>
    public int professionLevel { get; set => Store(ref field, value); }

    /// <summary>The level last chosen in the school-bus mode.</summary>
    public int schoolLevel { get; set => Store(ref field, value); }

    /// <summary>Seconds for one life to come back.</summary>
    public float ppAddTime { get; set => Store(ref field, value); }

    public float gameOil { get; set => Store(ref field, value); }
    public float MaxOil { get; set => Store(ref field, value); }

    /// <summary>Seconds for an empty tank to refill.</summary>
    public float oilAddTime { get; set => Store(ref field, value); }

    /// <summary>Seconds of driving that empty a full tank.</summary>
    public float oilUseEmptyTime { get; set => Store(ref field, value); }

    public string nowcar { get; set => Store(ref field, value); } = "";
    public string nowScene { get; set => Store(ref field, value); } = "";

    /// <summary>Pays coins. A balance that would pass the most it can hold stops there, rather than turning negative.</summary>
    public void Earn(int coins) => money = Scalar.AddSaturating(money, coins);

    // Columns that saves may hold but no rule reads.
    public int unlockStarsNumber { get; set => Store(ref field, value); }
}
