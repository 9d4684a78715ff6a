/*
 * Decides whether a rating prompt is due and keeps what that depends on in Prefs: two
 * comma-separated lists of level ids and a count of prompts. A newly won level joins the current
 * list; a shown prompt copies that list over the earlier one and raises the count. Either change
 * is followed by CheckLevelTrigger, which sets the flag that the dialog code reads.
 */
using Kerbside.Game.Services.Facade;

namespace Kerbside.Game.Services.Rating;

public sealed partial class RatemeLevelHandler
{
    public const string nowShowRatemeCountPrefsKey = "Rateme_nowShowRateme";

    /// <summary>The ids of the won levels as they stood at the last prompt, and as they stand now.</summary>
    public const string preLevelPrefsKey = "Rateme_preLevel", nowLevelPrefsKey = "Rateme_nowLevel";

    public bool canShowDialgoNow { get; private set; }

    private static List<string> preLevelIds => [.. String2Array(Prefs.GetText(preLevelPrefsKey))];
    private static List<string> nowLevelIds => [.. String2Array(Prefs.GetText(nowLevelPrefsKey))];

    private static int ShowCount
    {
        get => Prefs.GetInt(nowShowRatemeCountPrefsKey);
        set => Prefs.SetInt(nowShowRatemeCountPrefsKey, value);
    }

    public static int PlayedLevelCount() => nowLevelIds.Count;

    public static string List2String(List<string>? list) => string.Join(',', list ?? []);

    /// <summary>
    /// Splitting an empty text gives one empty piece, which is dropped so that an empty store
    /// counts as 0 levels, not 1.
    /// </summary>
    public static string[] String2Array(string text) => text.Split(',') is var pieces && pieces[0].Length == 0 ? pieces[1..] : pieces;

    public static void String2List(List<string> list, string text)
    {
        list.Clear();
        list.AddRange(String2Array(text));
    }

    public void CompleteLevelWithoutDialog(string levelId)
    {
        sceneChangeFlagWhileDelay = false;
        // A level won again adds nothing, and canShowDialgoNow keeps its last value.
        if (nowLevelIds.Contains(levelId))
        {
            Log.Info(" Already have target ID : " + levelId);
            return;
        }

        Prefs.SetText(nowLevelPrefsKey, List2String([.. nowLevelIds, levelId]));
        CheckLevelTrigger();
    }

    public void OnShowRateMe()
    {
        // The check comes last because it must see the new baseline and count.
        UpdatePreLevel();
        AddShowRateMe();
        CheckLevelTrigger();
    }

    public void UpdatePreLevel() => Prefs.SetText(preLevelPrefsKey, Prefs.GetText(nowLevelPrefsKey));

    public void AddShowRateMe() => ShowCount = Scalar.AddSaturating(ShowCount, 1);

    public void CheckLevelTrigger()
    {
        bool disabled = SDKManager.Instance.IsRatemeDisabled();
        Log.Info($"now Ids ({List2String(nowLevelIds)} ) --> Old ids ( {List2String(preLevelIds)} ) + current Limit : {ShowCount}"
            + $" --> Limit In :{showRatemeCountLimit}");
        Log.Info("Is Diable : " + disabled);
        // With 4 ids at the last prompt and an interval of 3, the 7th id makes a prompt due.
        canShowDialgoNow = nowLevelIds.Count >= preLevelIds.Count + showRatemeLevelInterval && ShowCount < showRatemeCountLimit && !disabled;
    }

    public void ResetPreferences() => Array.ForEach([nowShowRatemeCountPrefsKey, preLevelPrefsKey, nowLevelPrefsKey], Prefs.Delete);
}
