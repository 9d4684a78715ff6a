using Kerbside.Game.Core.Data;

namespace Kerbside.Game.Core.Modes;

public enum GameMode
{
    Normal,
    Treasure_hunt,
}

/// <summary>Game-wide constants that are not in the data table, and the star total that unlocks free drive.</summary>
public static class GameConfiguration
{
    public const int TreasureRewardMoney = 2000;
    public const int CheckPointRewardMoney = 500;
    public const int OilConsume = 10;
    public const int NeedUnlockStar = 36;
    public const string ModeUnlock = ModeInfo.FreeModeIsUnLock;

    private static readonly PerRun<GameMode> gameMode = new(() => GameMode.Treasure_hunt);

    /// <summary>The stars of the level mode. They are counted afresh only while the player record holds none.</summary>
    public static int GetNowUnLockStar()
    {
        TblUserDataData user = Main.GetUserData();
        if (user.nowStars > 0)
            return user.nowStars;

        int stars = 0;
        List<TblLevelDataData> levels = Main.GetAnyData<TblLevelDataData>("LevelData");
        foreach (TblLevelDataData level in levels.Where(level => level.isunlcok && level.key.Contains("school")))
        {
            Log.Info(level.key);
            stars += level.nowStars;
        }

        return user.nowStars = stars;
    }

    public static bool isFreeMode() => ModeInfo.IsInFreeMode();

    public static GameMode GetGameMode() => gameMode.Value;

    public static void ChangeGameMode(GameMode mode) => gameMode.Value = mode;

    public static bool isNormalMode() => gameMode.Value == GameMode.Normal;

    public static bool GetModeUnlockState() => Prefs.GetFlag(ModeUnlock);

    public static void SetUnlockMode() => Prefs.SetFlag(ModeUnlock, true);
}
