using System.Text.Json;

namespace Kerbside.Engine.Storage;

/// <summary>"preferences.json", or the file of another save, with the last good copy beside it.</summary>
internal sealed class PreferenceFile(string folder, string name = PreferenceFile.PlayerSave)
{
    public const string PlayerSave = "preferences";

    private readonly string path = Path.Combine(folder, name + ".json");
    private readonly string backupPath = Path.Combine(folder, name + ".last-good.json");

    /// <summary>A save that could be neither read nor moved away is never written over.</summary>
    private bool isBlocked;

    public PreferenceValues Load()
    {
        if (!File.Exists(path))
            return new PreferenceValues();
        if (TryRead(path) is { } values)
            return values;

        string kept = SetAside();
        PreferenceValues? backup = TryRead(backupPath);
        string outcome = backup is null ? "Starting afresh." : "Loaded the last good copy.";
        Log.Warning($"{Path.GetFileName(path)} is damaged and is kept as {kept}. {outcome}");
        if (backup is null)
            return new PreferenceValues();

        // A missing save means a new player, so the copy takes its place now, by a rename that works on a full disk too.
        if (!isBlocked)
            TryMove(backupPath, path);
        backup.HasUnsavedChanges = true;
        return backup;
    }

    public static byte[] Encode(PreferenceValues values)
    {
        using var buffer = new MemoryStream();
        using (var json = new Utf8JsonWriter(buffer, new JsonWriterOptions { Indented = true }))
        {
            json.WriteStartObject();
            WriteKind(json, "ints", values.Ints, json.WriteNumber);
            WriteKind(json, "floats", values.Floats, json.WriteNumber);
            WriteKind(json, "texts", values.Texts, json.WriteString);
            json.WriteEndObject();
        }

        return buffer.ToArray();
    }

    public void Save(byte[] encoded)
    {
        if (isBlocked)
            throw new IOException("A damaged save is in the way.");

        AtomicFile.Write(path, encoded);
        AtomicFile.Write(backupPath, encoded);
    }

    private static void WriteKind<T>(Utf8JsonWriter json, string name, Dictionary<string, T> values, Action<string, T> write)
    {
        json.WriteStartObject(name);
        foreach ((string key, T value) in values.OrderBy(entry => entry.Key, StringComparer.Ordinal))
            write(key, value);
        json.WriteEndObject();
    }

    private static PreferenceValues? TryRead(string file)
    {
        try
        {
            using var document = JsonDocument.Parse(File.ReadAllText(file));
            JsonElement root = document.RootElement;
            return new PreferenceValues
            {
                Ints = ReadKind(root, "ints", json => IsNumber(json) && json.TryGetInt32(out _), json => json.GetInt32()),
                Floats = ReadKind(root, "floats", json => IsNumber(json) && float.IsFinite(json.GetSingle()), json => json.GetSingle()),
                Texts = ReadKind(root, "texts", json => json.ValueKind == JsonValueKind.String, json => json.ToString()),
            };
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException || exception.IsFileError())
        {
            return null;
        }
    }

    /// <summary>One bad value costs only itself, not the save.</summary>
    private static Dictionary<string, T> ReadKind<T>(JsonElement root, string name, Predicate<JsonElement> fits, Func<JsonElement, T> read)
    {
        Dictionary<string, T> values = [];
        if (!root.TryGetProperty(name, out JsonElement kind))
            return values;

        foreach (JsonProperty entry in kind.EnumerateObject())
        {
            if (fits(entry.Value))
                values[entry.Name] = read(entry.Value);
            else
                Log.Warning($"The preference \"{entry.Name}\" does not belong among the {name} and is left out.");
        }

        return values;
    }

    private static bool IsNumber(JsonElement json) => json.ValueKind == JsonValueKind.Number;

    private static bool TryMove(string from, string to)
    {
        try
        {
            File.Move(from, to);
            return true;
        }
        catch (Exception exception) when (exception.IsFileError())
        {
            return false;
        }
    }

    private string SetAside()
    {
        string name = Enumerable.InfiniteSequence(1, 1).Select(number => $"preferences.damaged-{number}.json")
            .First(candidate => !Path.Exists(Path.Combine(folder, candidate)));
        isBlocked = !TryMove(path, Path.Combine(folder, name));
        return isBlocked ? "it is" : name;
    }
}
