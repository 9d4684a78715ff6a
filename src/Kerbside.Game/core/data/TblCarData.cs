/*
 * Holds the state of one vehicle: its price and lock, its upgrade level, its handling figures and
 * its fitted and available parts. Each setter passes its value through Store of the base record.
 * SpeedAt and HandlingAt derive the upgraded figures from the stored base values, which an upgrade
 * therefore need not overwrite.
 */
namespace Kerbside.Game.Core.Data;

/// <summary>One vehicle.</summary>
public sealed class TblCarData(string key = "") : DataRecord(key), IUnlockable
{
    public bool showNewCarFlag { get; set => Store(ref field, value); }
    public bool isSchoolBus { get; set => Store(ref field, value); }
    public bool isunlcok { get; set => Store(ref field, value); }
    public int number { get; set => Store(ref field, value); }
    public int money { get; set => Store(ref field, value); }

    /// <summary>The upgrade level, 0 to 5.</summary>
    public int nowLevel { get; set => Store(ref field, value); }

    /// <summary>The price of an upgrade.</summary>
    public int upDateMoney { get; set => Store(ref field, value); }

    /// <summary>
    /// The speed before upgrades; SpeedAt adds the share of the upgrades.
    /// </summary>
    public float speed { get; set => Store(ref field, value); }

    /// <summary>The steering angle before upgrades.</summary>
    public float handl { get; set => Store(ref field, value); }

    /// <summary>
    /// The gain for each upgrade level, not the total gain.
    /// </summary>
    public float speedAdd { get; set => Store(ref field, value); }
    public float handlAdd { get; set => Store(ref field, value); }

    /// <summary>The showroom model, under "ShowBus/".</summary>
    public string toshow { get; set => Store(ref field, value); } = "";

    public string fullUpdatekey { get; set => Store(ref field, value); } = "";
    public string unlockCarType { get; set => Store(ref field, value); } = "";
    /// <summary>
    /// Starts as a record with an empty key rather than null, as the paint and wheel records below
    /// do, so test it with IsNullOrEmpty.
    /// </summary>
    public TblUnlockTypeData unlockType { get; set => Store(ref field, value); } = new();
    public TblItemData nowpaint { get; set => Store(ref field, value); } = new();
    public TblItemData nowwheel { get; set => Store(ref field, value); } = new();

    /// <summary>The owned paint to go back to after trying on a locked one.</summary>
    public TblItemData temppaint { get; set => Store(ref field, value); } = new();

    public TblItemData tempwheel { get; set => Store(ref field, value); } = new();
    /// <summary>
    /// Only assigning a list goes through Store; adding to or removing from the list in place does
    /// not run the setter.
    /// </summary>
    public List<TblItemData> paint_list { get; set => Store(ref field, value); } = [];
    public List<TblItemData> wheel_list { get; set => Store(ref field, value); } = [];
    public List<TblItemData> borad_list { get; set => Store(ref field, value); } = [];

    // Columns that saves may hold but no rule reads.
    public bool isAvailableNow { get; set => Store(ref field, value); }
    public int nowLanLevel { get; set => Store(ref field, value); }

    /// <summary>
    /// Grows in a straight line: with speed 20 and speedAdd 2, level 0 gives 20 and level 3 gives
    /// 26. The level is a parameter, so the figure of a coming level can be had without changing
    /// nowLevel. It is not limited to a range here.
    /// </summary>
    public float SpeedAt(int level) => speed + speedAdd * level;

    public float HandlingAt(int level) => handl + handlAdd * level;
}
