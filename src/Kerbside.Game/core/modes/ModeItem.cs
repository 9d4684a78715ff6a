/*
 * Keeps a mode's settings in fields and its progress in preferences, under modeName plus the
 * property's name, such as FreeMode1unlock. Changing modeName therefore points the item at other
 * stored progress, and two items with the same name share theirs.
 */
namespace Kerbside.Game.Core.Modes;

public enum ModeTypes
{
    LevelMode,
    FreeMode1,
    FreeMode2,
}

/// <summary>One way to play. Its progress lives in preferences whose keys begin with its name.</summary>
public sealed class ModeItem
{
    public string modeName = "FreeMode1";
    public ModeTypes ModeTye;
    public bool useOil;
    public OilData oilData = new();
    public int unlockStar = 36;

    public bool unlock
    {
        get => Prefs.GetFlag(modeName + nameof(unlock));
        set => Prefs.SetFlag(modeName + nameof(unlock), value);
    }

    public Vector3 oldPosition
    {
        get => StoredVector.Read(modeName + nameof(oldPosition));
        set => StoredVector.Write(modeName + nameof(oldPosition), value);
    }

    public Vector3 oldAngle
    {
        get => StoredVector.Read(modeName + nameof(oldAngle));
        set => StoredVector.Write(modeName + nameof(oldAngle), value);
    }

    public bool haveEnteredFreeMode
    {
        get => Prefs.GetFlag(modeName + nameof(haveEnteredFreeMode));
        set => Prefs.SetFlag(modeName + nameof(haveEnteredFreeMode), value);
    }

    /// <summary>
    /// modeName is assigned before unlock and the later properties, so the progress is written
    /// under the copied name, and what was stored under the item's former name stays as it was.
    /// </summary>
    public void CopyData(ModeItem other)
    {
        (ModeTye, modeName, unlock, useOil, unlockStar) = (other.ModeTye, other.modeName, other.unlock, other.useOil, other.unlockStar);
        oilData.CopyData(other.oilData);
        (oldPosition, oldAngle, haveEnteredFreeMode) = (other.oldPosition, other.oldAngle, other.haveEnteredFreeMode);
    }
}
