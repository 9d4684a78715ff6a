namespace Kerbside.Game.Core.Modes;

/// <summary>Which way to play is current and which are unlocked. It all lives in the preferences; the level mode is neither flag.</summary>
public sealed class ModeInfo : Behaviour
{
    public const string IsFreeMode = "IsFreeMode";
    public const string IsSchoolBusMode = "IsSchoolBusMode";
    public const string IsCityBusMode = "IsCitylBusMode";
    public const string FreeModeIsUnLock = "FreeModeIsUnLock";
    public const string SchoolBusModeIsUnlock = "SchoolBusModeIsUnlock";
    public const string CityBusModeIsUnlock = "CityBusModeIsUnlock";
    public const string HaveEnteredFreeMode = "HaveEnteredFreeMode";
    public const string HasShowFreeModeUnlockDialogPrefsKey = "HasShowFreeModeUnlockDialog";

    private const string DefaultsWritten = "FristTime_Set";
    private const string CarPosition = "carPosition_";
    private const string CarAngle = "carAngle_";

    public const string carPosition_X = CarPosition + "X";
    public const string carPosition_Y = CarPosition + "Y";
    public const string carPosition_Z = CarPosition + "Z";
    public const string carAngle_X = CarAngle + "X";
    public const string carAngle_Y = CarAngle + "Y";
    public const string carAngle_Z = CarAngle + "Z";

    private static ModeInfo? sington;

    public static bool HasShowFreeModeUnlockDialog
    {
        get => Prefs.GetFlag(HasShowFreeModeUnlockDialogPrefsKey);
        set => Prefs.SetFlag(HasShowFreeModeUnlockDialogPrefsKey, value);
    }

    public static ModeInfo GetSington() => Singleton.Kept(ref sington, "ModeInfoSington");

    /// <summary>Writes the first-run defaults, once in the life of a save.</summary>
    public static void GameStartSet()
    {
        // A mark that a hand or another version has damaged still says that the defaults were written long ago; writing them
        // again would lock a mode that the player has paid for.
        if (Prefs.GetInt(DefaultsWritten) != 0 || Prefs.HoldsOtherThanInt(DefaultsWritten))
            return;

        Prefs.SetFlag(IsFreeMode, false);
        Prefs.SetFlag(FreeModeIsUnLock, false);
        Prefs.SetFlag(HaveEnteredFreeMode, false);
        Prefs.SetFlag(DefaultsWritten, true);
    }

    public static bool IsInFreeMode() => Prefs.GetFlag(IsFreeMode);

    public static bool IsInSchoolBusMode() => Prefs.GetFlag(IsSchoolBusMode);

    public static bool IsInCityBusMode() => Prefs.GetFlag(IsCityBusMode);

    /// <summary>Whether free drive is unlocked. Finding enough stars stores the unlock.</summary>
    public static bool UnlockFreeMode()
    {
        if (CanAutoMaticUnlockFreeMode())
            Prefs.SetFlag(FreeModeIsUnLock, true);
        return Prefs.GetFlag(FreeModeIsUnLock);
    }

    public static bool UnlockSchoolBusMode() => Prefs.GetFlag(SchoolBusModeIsUnlock);

    public static bool UnlockCityBusMode() => Prefs.GetFlag(CityBusModeIsUnlock);

    public static bool HasEnterFreeMode() => Prefs.GetFlag(HaveEnteredFreeMode);

    public static bool CanAutoMaticUnlockFreeMode() => NowStarNumber() >= GameConfiguration.NeedUnlockStar;

    public static int NowStarNumber() => GameConfiguration.GetNowUnLockStar();

    public static void StoreCarPosition(Vector3 position, Vector3 angle)
    {
        StoredVector.Write(CarPosition, position);
        StoredVector.Write(CarAngle, angle);
    }

    public static Vector3 oldCarPosition() => StoredVector.Read(CarPosition);

    public static Vector3 oldCarAngle() => StoredVector.Read(CarAngle);

    protected override void Started() => GameStartSet();
}
