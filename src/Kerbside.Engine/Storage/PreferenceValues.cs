using System.Text.Json.Serialization;

namespace Kerbside.Engine.Storage;

/// <summary>The content of "preferences.json".</summary>
internal sealed class PreferenceValues
{
    public Dictionary<string, int> Ints { get; init; } = [];
    public Dictionary<string, float> Floats { get; init; } = [];
    public Dictionary<string, string> Texts { get; init; } = [];

    [JsonIgnore]
    public bool HasUnsavedChanges { get; set; }

    /// <summary>A key holds one value: writing it under one kind takes it from the others.</summary>
    public void Set<T>(Dictionary<string, T> kind, string key, T value)
    {
        if (kind.TryGetValue(key, out T? old) && EqualityComparer<T>.Default.Equals(old, value))
            return;

        Delete(key);
        kind[key] = value;
        HasUnsavedChanges = true;
    }

    public void Delete(string key) => HasUnsavedChanges |= Ints.Remove(key) | Floats.Remove(key) | Texts.Remove(key);
}
