namespace Kerbside.Game.Core.Data;

/// <summary>One level.</summary>
public sealed class TblLevelDataData(string key = "") : DataRecord(key)
{
    public bool isunlcok { get; set => Store(ref field, value); }

    /// <summary>The first star has been earned; the next two are the second and the third.</summary>
    public bool mission1Completed { get; set => Store(ref field, value); }

    public bool mission2Completed { get; set => Store(ref field, value); }
    public bool mission3Completed { get; set => Store(ref field, value); }
    public int initPeopleCount { get; set => Store(ref field, value); }
    public int nowStars { get; set => Store(ref field, value); }

    /// <summary>Coins for each newly earned star.</summary>
    public int money { get; set => Store(ref field, value); }

    /// <summary>Coins for each whole second left.</summary>
    public int exmoney { get; set => Store(ref field, value); }

    /// <summary>The weather preset, counted from 1.</summary>
    public int weather { get; set => Store(ref field, value); }

    /// <summary>The time limit in seconds.</summary>
    public float Time { get; set => Store(ref field, value); }

    /// <summary>The time that must be left for three stars; the next two are for two and for one.</summary>
    public float g3st { get; set => Store(ref field, value); }

    public float g2st { get; set => Store(ref field, value); }
    public float g1st { get; set => Store(ref field, value); }

    /// <summary>The key of the level's map.</summary>
    public string belongscene { get; set => Store(ref field, value); } = "";

    public string mission1 { get; set => Store(ref field, value); } = "";
    public string mission2 { get; set => Store(ref field, value); } = "";
    public string mission3 { get; set => Store(ref field, value); } = "";

    // Columns that saves may hold but no rule reads.
    public bool isCompleted { get; set => Store(ref field, value); }
    public int unlockMoney { get; set => Store(ref field, value); }
    public int hp { get; set => Store(ref field, value); }
    public float best { get; set => Store(ref field, value); }
    public string showName { get; set => Store(ref field, value); } = "";
}
