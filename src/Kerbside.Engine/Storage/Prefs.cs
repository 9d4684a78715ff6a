namespace Kerbside.Engine.Storage;

/// <summary>
/// The preference store: the whole save. A frame's changes reach the disk together. A key of another kind reads as missing.
/// </summary>
public static class Prefs
{
    private static PreferenceValues Values => StorageSystem.Current.Preferences;

    public static int GetInt(string key, int fallback = 0) => Values.Ints.GetValueOrDefault(key, fallback);

    public static float GetFloat(string key, float fallback = 0f) => Values.Floats.GetValueOrDefault(key, fallback);

    public static string GetText(string key, string fallback = "") => Values.Texts.GetValueOrDefault(key, fallback);

    /// <summary>A flag is an integer, and is set only when it reads exactly 1.</summary>
    public static bool GetFlag(string key, bool fallback = false) => GetInt(key, fallback ? 1 : 0) == 1;

    public static void SetInt(string key, int value) => Values.Set(Values.Ints, key, value);

    /// <summary>JSON has no form for infinities and NaN, so they are stored as 0.</summary>
    public static void SetFloat(string key, float value) => Values.Set(Values.Floats, key, float.IsFinite(value) ? value : 0f);

    public static void SetText(string key, string value) => Values.Set(Values.Texts, key, value);

    public static void SetFlag(string key, bool value) => SetInt(key, value ? 1 : 0);

    /// <summary>Whether the key holds a value of any kind other than an integer: a damaged value, which is no missing one.</summary>
    public static bool HoldsOtherThanInt(string key) => Values.Floats.ContainsKey(key) || Values.Texts.ContainsKey(key);

    public static bool Has(string key) => Values.Ints.ContainsKey(key) || Values.Floats.ContainsKey(key) || Values.Texts.ContainsKey(key);

    public static void Delete(string key) => Values.Delete(key);

    /// <summary>Why the save cannot be written at present, for the player to be told; none while saving works.</summary>
    public static string? SaveProblem => StorageSystem.Current.SaveProblem;

    /// <summary>Why the data folder cannot be used at all, when it cannot; then the whole run goes unsaved.</summary>
    public static string? FolderProblem => StorageSystem.Current.FolderProblem;

    /// <summary>The save in use, "preferences" being the player's own.</summary>
    public static string SaveName => StorageSystem.Current.SaveName;

    /// <summary>
    /// Keeps the rest of the run on a save of its own, in "NAME.json" beside the player's, so that trying things out never touches
    /// the player's progress. The present save is written first.
    /// </summary>
    public static void UseSave(string name) => StorageSystem.Current.UseSave(name);

    public static void DeleteAll()
    {
        Values.Ints.Clear();
        Values.Floats.Clear();
        Values.Texts.Clear();
        Values.HasUnsavedChanges = true;
    }
}
