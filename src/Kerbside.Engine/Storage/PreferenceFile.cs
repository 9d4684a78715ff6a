using System.Globalization;
using System.Text.Json;

namespace Kerbside.Engine.Storage;

/// <summary>"preferences.json", or the file of another save, with the last good copy beside it.</summary>
internal sealed class PreferenceFile(string folder, string name = PreferenceFile.PlayerSave)
{
    public const string PlayerSave = "preferences";

    /// <summary>Far more than play ever leaves in a save, and little enough that a device or a huge file is refused.</summary>
    public const int MaxBytes = 16 * BoundedFile.Megabyte;

    private readonly string path = Path.Combine(folder, name + ".json");
    private readonly string backupPath = Path.Combine(folder, name + ".last-good.json");

    /// <summary>A save that could be neither read nor moved away is never written over.</summary>
    private bool isBlocked;

    /// <summary>
    /// The save, or else the last good copy: a save that is missing, damaged or no file at all never makes a new player while the copy
    /// holds progress. The copy stays as it is until a new save is whole beside it, so the only good copy is never written over.
    /// </summary>
    public PreferenceValues Load()
    {
        AtomicFile.RemoveLeftover(path);
        AtomicFile.RemoveLeftover(backupPath);
        bool exists = Path.Exists(path);
        string? problem = null;
        if (exists && TryRead(path, out problem) is { } values)
            return values;

        string kept = exists ? SetAside(path) : "";
        PreferenceValues? backup = Path.Exists(backupPath) ? TryRead(backupPath, out _) : null;
        string outcome = backup is not null ? "Loaded the last good copy." : "Starting afresh.";
        if (exists)
            Log.Warning($"{Path.GetFileName(path)} is damaged ({problem}) and is kept as {kept}. {outcome}");
        else if (backup is not null)
            Log.Warning($"{Path.GetFileName(path)} is missing. {outcome}");
        if (backup is null)
            return new PreferenceValues();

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

    private static PreferenceValues? TryRead(string file, out string? problem)
    {
        problem = null;
        try
        {
            using var document = JsonDocument.Parse(BoundedFile.Read(file, MaxBytes));
            JsonElement root = document.RootElement;
            return new PreferenceValues
            {
                Ints = ReadKind<int>(root, "ints", TryReadWhole),
                Floats = ReadKind<float>(root, "floats", TryReadFloat),
                Texts = ReadKind<string>(root, "texts", TryReadText),
            };
        }
        catch (Exception exception) when (exception is JsonException or InvalidOperationException || exception.IsFileError())
        {
            problem = exception.IsFileError() ? exception.Message : "it holds no save";
            return null;
        }
    }

    private delegate bool ValueReader<T>(JsonElement json, out T value);

    /// <summary>A whole number, written in any JSON form or as numeric text, such as 3006, 3.006e3, 3006.0 or "3006".</summary>
    private static bool TryReadWhole(JsonElement json, out int value)
    {
        value = 0;
        if (!TryReadDecimal(json, out decimal number) || number != decimal.Truncate(number) || number is < int.MinValue or > int.MaxValue)
            return false;

        value = (int)number;
        return true;
    }

    private static bool TryReadText(JsonElement json, out string text)
    {
        text = json.ValueKind == JsonValueKind.String ? json.GetString()! : "";
        return json.ValueKind == JsonValueKind.String;
    }

    private static bool TryReadFloat(JsonElement json, out float value)
    {
        value = json.ValueKind switch
        {
            JsonValueKind.Number => json.GetSingle(),
            JsonValueKind.String when float.TryParse(json.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out float parsed) => parsed,
            _ => float.NaN,
        };
        return float.IsFinite(value);
    }

    private static bool TryReadDecimal(JsonElement json, out decimal number)
    {
        number = 0m;
        return json.ValueKind switch
        {
            JsonValueKind.Number => json.TryGetDecimal(out number),
            JsonValueKind.String => decimal.TryParse(json.GetString(), NumberStyles.Float, CultureInfo.InvariantCulture, out number),
            _ => false,
        };
    }

    /// <summary>One bad value costs only itself, not the save.</summary>
    private static Dictionary<string, T> ReadKind<T>(JsonElement root, string name, ValueReader<T> read)
    {
        Dictionary<string, T> values = [];
        if (!root.TryGetProperty(name, out JsonElement kind))
            return values;

        foreach (JsonProperty entry in kind.EnumerateObject())
        {
            if (read(entry.Value, out T value))
                values[entry.Name] = value;
            else
                Log.Warning($"The preference \"{entry.Name}\" does not belong among the {name} and is left out.");
        }

        return values;
    }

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

    private string SetAside(string file)
    {
        string kept = Enumerable.InfiniteSequence(1, 1).Select(number => $"{name}.damaged-{number}.json")
            .First(candidate => !Path.Exists(Path.Combine(folder, candidate)));
        AtomicFile.Step();
        isBlocked = !TryMove(file, Path.Combine(folder, kept));
        return isBlocked ? "it is" : kept;
    }
}
