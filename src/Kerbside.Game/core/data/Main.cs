using Kerbside.Game.Core.Modes;

namespace Kerbside.Game.Core.Data;

/// <summary>The game's way to its data table, and the keeper of the one player record that everybody shares.</summary>
public sealed class Main : Behaviour
{
    public int nowLevel = 1;
    public int nowCoins;

    private static Main? mainSington;

    private TblUserDataData? data;

    public static Main Sington() => Singleton.Kept(ref mainSington, "Main");

    public static TblUserDataData GetUserData()
    {
        Main main = Sington();
        if (main.data.IsNullOrEmpty())
            main.data = TblDataExtensions.GetCustom<TblUserDataData>("UserData");
        return main.data;
    }

    /// <summary>A fresh record of the current mode's level; past the last level it is the empty record.</summary>
    public static TblLevelDataData GetNowLevelData(int levelIndex) =>
        TblDataExtensions.GetCustom<TblLevelDataData>(LevelKey(ModeInfo.IsInSchoolBusMode(), levelIndex));

    /// <summary>
    /// The names are crosswise, and saves depend on them: the school-bus mode plays the "level" records in the scene "ingame", and
    /// the level mode plays the "schoollevel" records in "ingameSchool".
    /// </summary>
    public static string LevelKey(bool schoolBusMode, int levelIndex) => (schoolBusMode ? "level" : "schoollevel") + levelIndex;

    public static IReadOnlyList<string> GetKeysBySchema(string schemaName) => TblDataExtensions.GetKeysList(schemaName);

    public static IReadOnlyDictionary<string, DataRow> GetGameDate() => TblDataExtensions.GetDataDictionary();

    public static List<T> GetAnyData<T>(string schemaName) where T : DataRecord => TblDataExtensions.GetDataList<T>(schemaName);

    public static AudioSource? PlaySoundEffect(string? soundName) => string.IsNullOrEmpty(soundName) ? null : Sounds.Play(soundName);

    /// <summary>The keeper of the player's record sees to it that the player hears whenever the record is not being saved.</summary>
    protected override void Created()
    {
        TblDataExtensions.GetDataDictionary();
        UI.Hints.SaveNotice.Watch();
    }
}
