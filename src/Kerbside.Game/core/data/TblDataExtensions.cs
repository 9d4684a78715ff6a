/*
 * Turns keys and schemas into records of one shared table. Look-ups by key end in GetCustom, which
 * asks DataRecord.Look; the list methods first collect keys from the table and then look each of
 * them up. A missing record is shown by an empty key, which the Try methods and IsNullOrEmpty
 * translate into null or a boolean. Since look-ups give new objects, records are compared by key
 * and not by reference.
 */
using System.Diagnostics.CodeAnalysis;

namespace Kerbside.Game.Core.Data;

/// <summary>
/// Keys and records of the data table. Every look-up makes a new record object, loaded with the overrides of that moment.
/// </summary>
public static class TblDataExtensions
{
    public const string TableResource = "tbl_data";

    /// <summary>
    /// Handed the loader rather than a table, so the callers below reach the table through Value.
    /// </summary>
    private static readonly PerRun<DataTable> Table = new(LoadTable);

    public static IReadOnlyDictionary<string, DataRow> GetDataDictionary() => Table.Value.Rows;

    /// <summary>The record of a key, or the empty record: test its <see cref="DataRecord.key"/>.</summary>
    public static T GetCustom<T>(string key) where T : DataRecord => DataRecord.Look<T>(Table.Value, key);

    public static T? TryGetCustom<T>(string key) where T : DataRecord => TryGetCustom(key, out T record) ? record : null;

    /// <summary>
    /// The out record is set even when the result is false; it is then the empty record, not null.
    /// </summary>
    public static bool TryGetCustom<T>(string key, out T record) where T : DataRecord => (record = GetCustom<T>(key)).key.Length > 0;

    /// <summary>
    /// Searches records that are already at hand instead of the table, and so returns the very
    /// object in the sequence, the first one if keys repeat.
    /// </summary>
    public static T? TryGetCustom<T>(this IEnumerable<T> records, string key) where T : DataRecord =>
        records.FirstOrDefault(record => record.key == key);

    public static bool TryGetCustom<T>(this IEnumerable<T> records, string key, [NotNullWhen(true)] out T? record) where T : DataRecord =>
        (record = records.TryGetCustom(key)) is not null;

    public static IReadOnlyList<string> GetKeysList(string schema) => Table.Value.KeysOf(schema);

    /// <summary>
    /// The schema comes from the class name: TblCarData gives "Car", and TblLevelDataData gives
    /// "LevelData" because only the last "Data" is cut off. Renaming a record class therefore
    /// changes which keys it finds.
    /// </summary>
    public static IReadOnlyList<string> GetKeysList<T>() where T : DataRecord => GetKeysList(SchemaOf(typeof(T)));

    public static List<string> GetKeysList<T>(this IEnumerable<T> records) where T : DataRecord =>
        [.. records.Select(record => record.key)];

    /// <summary>
    /// Keys without a record are dropped, so the list can be shorter than the keys and its indices
    /// need not match theirs.
    /// </summary>
    public static List<T> GetDataList<T>(IEnumerable<string> keys) where T : DataRecord => [.. keys.Select(TryGetCustom<T>).OfType<T>()];

    public static List<T> GetDataList<T>(string schema) where T : DataRecord => GetDataList<T>(GetKeysList(schema));

    public static List<T> GetDataList<T>() where T : DataRecord => GetDataList<T>(GetKeysList<T>());

    /// <summary>
    /// A null record passes on a null key, which is logged and gives −1.
    /// </summary>
    public static int GetElementIndex<T>(this IReadOnlyList<T?> records, T? record) where T : DataRecord =>
        records.GetElementIndex(record?.key);

    public static int GetElementIndex<T>(this IReadOnlyList<T?> records, string? key) where T : DataRecord
    {
        if (string.IsNullOrEmpty(key))
        {
            Log.Error("Data Key is null");
            return -1;
        }

        for (int index = 0; index < records.Count; index++)
        {
            T? record = records[index];
            // A gap is logged and passed over, but still counts: in a list of null, "a", "b", the
            // key "b" gives 2.
            if (record.IsNullOrEmpty())
                Log.Error($"Error : list[{index}] is null!");
            else if (record.key == key)
                return index;
        }

        return -1;
    }

    public static bool IsNullOrEmpty<T>([NotNullWhen(false)] this T? record) where T : DataRecord => string.IsNullOrEmpty(record?.key);

    /// <summary>
    /// Logs an error when the key is absent, so it suits keys that are expected to exist rather
    /// than a casual probe.
    /// </summary>
    public static bool ExistKey(string key)
    {
        bool exists = GetDataDictionary().ContainsKey(key);
        if (!exists)
            Log.Error("Null Item Of Target Key:" + key);
        return exists;
    }

    /// <summary>A record class is named "Tbl", its schema, and "Data".</summary>
    public static string SchemaOf(Type recordClass) => recordClass.Name["Tbl".Length..^"Data".Length];

    private static DataTable LoadTable()
    {
        if (Resource.Load<DataTable>(TableResource) is { } table)
            return table;

        // The empty table lets the callers go on: look-ups then find no rows instead of failing on
        // null.
        Log.Error("Error initializing!");
        return new DataTable();
    }
}
