/*
 * Reads and writes a switch and lists of records as texts in Prefs. GetListValue notes the key as
 * read and parses the JSON, and its ref overload keeps the result in the caller's variable so that
 * later calls skip the store. SetListValue only writes, so the caller passes the whole list and
 * keeps its cached instance in step.
 */
using Kerbside.Game.CrossPromo.Protocol;

namespace Kerbside.Game.CrossPromo.Preferences;

/// <summary>
/// What the library keeps in the preference store: whether this game's install has been reported, and lists of small records as
/// JSON arrays. Each list is read once a run and written through at every change.
/// </summary>
public static partial class TazmoPreferences
{
    /// <summary>
    /// Starts each key below, as in TazmoSystem.HasSendInstallEvent, so changing it hides the
    /// values already stored.
    /// </summary>
    public const string PrefsKeyHeader = "TazmoSystem.";
    public const string HasSendInstallEventPrefsKey = PrefsKeyHeader + "HasSendInstallEvent";
    public const string InnerInstallOtherRecordDatasPrefsKey = PrefsKeyHeader + "InnerInstallOtherRecordDatas";
    public const string InnerFirstClickRecordDatasPrefsKey = PrefsKeyHeader + "InnerFirstClickRecordDatas";
    public const string BroadcastFirstClickRecordDatasPrefsKey = PrefsKeyHeader + "BroadcastFirstClickRecordDatas";
    public const string OfferWallClickHistoryPrefsKey = PrefsKeyHeader + "OfferWallClickHistory";
    public const string OfferWallRewardHistoryPrefsKey = PrefsKeyHeader + "OfferWallRewardHistory";

    private static readonly PerRun<Lists> OfRun = new(() => new Lists());

    public static List<string> initedListPrefsKeys => OfRun.Value.Read;

    public static bool hasSendInstalledEvent
    {
        get => GetBool(HasSendInstallEventPrefsKey, false);
        set => SetBool(HasSendInstallEventPrefsKey, value);
    }

    public static bool GetBool(string key, bool defaultValue)
    {
        // The default counts only when the key is absent. Stored text is read without regard to
        // case, and text that is neither true nor false, such as "1", gives false.
        string text = Prefs.Has(key) ? Prefs.GetText(key) : defaultValue ? "True" : "False";
        return bool.TryParse(text.Trim(), out bool value) && value;
    }

    public static void SetBool(string key, bool value) => Prefs.SetText(key, value ? "True" : "False");

    public static List<T> GetListValue<T>(string key)
    {
        if (!initedListPrefsKeys.Contains(key))
            initedListPrefsKeys.Add(key);
        if (!Prefs.Has(key))
            return [];

        try
        {
            // ToObject logs unreadable JSON and returns null, and a stored JSON null gives null
            // too, so both end as an empty list.
            return JsonCustom.ToObject<List<T>>(Prefs.GetText(key)) ?? [];
        }
        catch (InvalidCastException exception)
        {
            TazmoDebug.LogError(exception.ToString());
            return [];
        }
    }

    public static void GetListValue<T>(string key, ref List<T>? list)
    {
        // An empty list is read again only if its key was not noted yet, so a stored list that is
        // really empty is parsed once. A list with entries is not replaced here.
        if (list is null || (list.Count == 0 && !initedListPrefsKeys.Contains(key)))
            list = GetListValue<T>(key);
    }

    public static void SetListValue<T>(string key, List<T> list) => Prefs.SetText(key, JsonCustom.ToJson(list));

    private sealed class Lists
    {
        public readonly List<string> Read = [];
        public List<InnerInstallOtherRecordData>? InstallOther, FirstClick, BroadcastFirstClick;
    }
}
