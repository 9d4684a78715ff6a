using System.Collections;
using System.Collections.Concurrent;
using System.Reflection;
using System.Runtime.CompilerServices;
using System.Text.Json;

namespace Kerbside.Engine.Storage;

/// <summary>
/// A row of a <see cref="DataTable"/> as an object: each public property of the subclass is a column. A changed value is stored at
/// once as an override in the preferences, under the record's key, "_" and the column's name. Records are compared by identity.
/// </summary>
public abstract class DataRecord(string key)
{
    /// <summary>The sum of the squared differences of two colours' channels.</summary>
    private const float SameColorBelow = 1e-10f;

    private static readonly Dictionary<Type, PropertyInfo[]> ColumnsByType = [];

    /// <summary>
    /// The preference of each column of each key that has been written, so that a value written again and again, such as the fuel
    /// while driving, does not put its name together anew each time. Records are also read off the main thread.
    /// </summary>
    private static readonly ConcurrentDictionary<(string Key, string Column), string> OverrideNames = new();

    private bool isLoading;

    /// <summary>Empty for the record that stands in for one the table lacks.</summary>
    public string key { get; private set; } = key;

    public static IReadOnlyList<PropertyInfo> ColumnsOf(Type type)
    {
        if (!ColumnsByType.TryGetValue(type, out PropertyInfo[]? columns))
            ColumnsByType[type] = columns = type.GetProperties(BindingFlags.Instance | BindingFlags.Public | BindingFlags.DeclaredOnly);
        return columns;
    }

    /// <summary>Makes a new object every time. A key that the table lacks is logged and gives the empty record.</summary>
    public static T Look<T>(DataTable table, string key) where T : DataRecord => (T)Look(table, typeof(T), key);

    public static DataRecord Look(DataTable table, Type type, string key)
    {
        var record = (DataRecord)Activator.CreateInstance(type, key)!;
        DataRow? row = table.Rows.GetValueOrDefault(key);
        record.isLoading = true;
        foreach (PropertyInfo column in ColumnsOf(type))
        {
            object value = row is not null && row.Values.TryGetValue(column.Name, out JsonElement json)
                ? FromTable(table, column.PropertyType, json)
                : column.GetValue(record)!;
            column.SetValue(record, Overridden(table, $"{key}_{column.Name}", value));
        }

        record.isLoading = false;
        if (row is null)
        {
            record.key = "";
            Log.Error($"Null Item Of Target Key: ({type.FullName}).({key})");
        }

        return record;
    }

    public override string ToString() => key;

    /// <summary>The body of every column's setter.</summary>
    protected void Store<T>(ref T stored, T value, [CallerMemberName] string column = "") where T : notnull
    {
        if (IsSame(stored, value))
            return;

        stored = value;
        if (!isLoading)
            WriteOverride(OverrideNames.GetOrAdd((key, column), static name => $"{name.Key}_{name.Column}"), value);
    }

    private static bool IsSame<T>(T stored, T value) where T : notnull => (stored, value) is (Color old, Color @new)
        ? Vector4.DistanceSquared(old.ToVector(), @new.ToVector()) < SameColorBelow
        : stored.Equals(value);

    private static object FromTable(DataTable table, Type type, JsonElement json) =>
        type == typeof(Color) ? ParseColor(json.ToString()) ?? throw new InvalidDataException($"{json} is no colour.")
        : type.IsAssignableTo(typeof(DataRecord)) ? Look(table, type, json.ToString())
        : type.IsAssignableTo(typeof(IList)) ? LookAll(table, type, json.EnumerateArray().Select(item => item.ToString()))
        : type == typeof(int) ? json.GetInt32()
        : type == typeof(float) ? json.GetSingle()
        : type == typeof(bool) ? json.GetBoolean()
        : json.GetString() ?? "";

    /// <summary>An override that names no record or no colour is passed over, so that a damaged save still has a usable value.</summary>
    private static object Overridden(DataTable table, string name, object value) => !Prefs.Has(name) ? value : value switch
    {
        int number => Prefs.GetInt(name, number),
        float number => Prefs.GetFloat(name, number),
        bool flag => Prefs.GetFlag(name, flag),
        string text => Prefs.GetText(name, text),
        Color color => ParseColor(Prefs.GetText(name)) ?? color,
        DataRecord record when SameSchema(table, record.key, Prefs.GetText(name)) => Look(table, value.GetType(), Prefs.GetText(name)),
        IList when StoredKeys(table, name) is { } keys => LookAll(table, value.GetType(), keys),
        _ => value,
    };

    /// <summary>None unless the preference is a text that lists only keys of the table. An empty text is the empty list.</summary>
    private static string[]? StoredKeys(DataTable table, string name)
    {
        string[] keys = Prefs.GetText(name, fallback: ",").Split(',');
        return keys is [""] ? [] : keys.All(table.Rows.ContainsKey) ? keys : null;
    }

    /// <summary>Numbers and flags go straight to the preferences, without being boxed on the way.</summary>
    private static void WriteOverride<T>(string name, T value) where T : notnull
    {
        if (typeof(T) == typeof(int))
            Prefs.SetInt(name, Unsafe.As<T, int>(ref value));
        else if (typeof(T) == typeof(float))
            Prefs.SetFloat(name, Unsafe.As<T, float>(ref value));
        else if (typeof(T) == typeof(bool))
            Prefs.SetFlag(name, Unsafe.As<T, bool>(ref value));
        else
            WriteOverride(name, (object)value);
    }

    private static void WriteOverride(string name, object value)
    {
        switch (value)
        {
            case int number: Prefs.SetInt(name, number); break;
            case float number: Prefs.SetFloat(name, number); break;
            case bool flag: Prefs.SetFlag(name, flag); break;
            case string text: Prefs.SetText(name, text); break;
            case Color color: Prefs.SetText(name, "#" + Convert.ToHexString(BitConverter.GetBytes(color.Pack()))); break;
            case DataRecord record: Prefs.SetText(name, record.key); break;
            case IEnumerable<DataRecord> records: Prefs.SetText(name, string.Join(',', records.Select(record => record.key))); break;
        }
    }

    private static bool SameSchema(DataTable table, string baseKey, string otherKey) =>
        table.Rows.GetValueOrDefault(otherKey) is { } other && (table.Rows.GetValueOrDefault(baseKey) ?? other).Schema == other.Schema;

    private static IList LookAll(DataTable table, Type listType, IEnumerable<string> keys)
    {
        var list = (IList)Activator.CreateInstance(listType)!;
        foreach (string itemKey in keys)
            list.Add(Look(table, listType.GenericTypeArguments[0], itemKey));
        return list;
    }

    /// <summary>"#RRGGBB" or "#RRGGBBAA".</summary>
    private static Color? ParseColor(string text) => text is ['#', .. { Length: 6 or 8 } digits] && digits.All(char.IsAsciiHexDigit)
        ? Color.Unpack(BitConverter.ToUInt32(Convert.FromHexString(digits.PadRight(8, 'F'))))
        : null;
}
