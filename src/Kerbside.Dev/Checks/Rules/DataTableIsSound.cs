/*
 * Checks the data table row by row against the record classes, using reflection for the columns
 * and the game's own typed reading for the values. Each row's schema selects its class; its fields
 * are then looked up among the columns and the keys in them by Dangling. Only a row without
 * problems so far is read as a record, which brings out values of the wrong kind and lets the star
 * times be compared.
 */
using System.Collections;
using System.Reflection;
using System.Text.Json;
using Kerbside.Game.Core.Data;

namespace Kerbside.Dev.Checks;

/// <summary>Every row of the data table has known fields of the right kind, refers to rows that exist, and has star times in order.</summary>
public sealed class DataTableIsSound : ICheckRule
{
    /// <summary>
    /// Two record classes with the same schema would make ToDictionary throw.
    /// </summary>
    private static readonly Dictionary<string, Type> RecordClasses =
        typeof(Main).Assembly.GetTypes().Where(type => type.IsSubclassOf(typeof(DataRecord))).ToDictionary(TblDataExtensions.SchemaOf);

    /// <summary>Columns that hold a key as plain text.</summary>
    private static readonly Dictionary<string, Type> KeysInText = new()
    {
        [nameof(TblLevelDataData.belongscene)] = typeof(TblSceneDataData),
        [nameof(TblUserDataData.nowScene)] = typeof(TblSceneDataData),
        [nameof(TblUserDataData.nowcar)] = typeof(TblCarData),
        [nameof(TblCarData.unlockCarType)] = typeof(TblUnlockTypeData),
    };

    public string Name => "data-table";

    public IEnumerable<string> Conclude(ContentLibrary library) => ProblemsOf(Resource.Require<DataTable>(TblDataExtensions.TableResource));

    /// <summary>
    /// Adds the row's key in front and the full stop behind, so the messages made for a row have
    /// neither.
    /// </summary>
    public static IEnumerable<string> ProblemsOf(DataTable table) =>
        table.Rows.SelectMany(row => ProblemsOf(table, row.Key, row.Value).Select(problem => $"{row.Key} {problem}."));

    private static List<string> ProblemsOf(DataTable table, string key, DataRow row)
    {
        if (!RecordClasses.TryGetValue(row.Schema, out Type? recordClass))
            return [$"stands under the unknown schema {row.Schema}"];

        List<string> problems = [];
        foreach ((string field, JsonElement value) in row.Values)
        {
            if (DataRecord.ColumnsOf(recordClass).FirstOrDefault(column => column.Name == field) is { } column)
                problems.AddRange(Dangling(table, column, value).Select(missing => $"has a {field} of \"{missing}\", which does not exist"));
            else
                problems.Add($"has the unknown field {field}");
        }

        try
        {
            // The comparison stays inside the try because reading a value of the wrong kind may
            // throw.
            if (problems.Count == 0 && DataRecord.Look(table, recordClass, key) is TblLevelDataData level && !HasOrderedTimes(level))
                problems.Add("does not keep Time > g3st > g2st > g1st");
        }
        catch (Exception exception) when (exception is InvalidOperationException or FormatException or InvalidDataException)
        {
            problems.Add($"has a value of the wrong kind: {exception.Message.TrimEnd('.')}");
        }

        return problems;
    }

    /// <summary>
    /// Strict throughout: times of 90, 70, 70 and 50 fail, because two are equal.
    /// </summary>
    private static bool HasOrderedTimes(TblLevelDataData level) => level.Time > level.g3st && level.g3st > level.g2st && level.g2st > level.g1st;

    private static IEnumerable<string> Dangling(DataTable table, PropertyInfo column, JsonElement value)
    {
        // A list column refers to rows of its element type. Any other refers to the type that
        // KeysInText gives for its name, whichever record it belongs to, or else to its own type.
        Type target = column.PropertyType.IsAssignableTo(typeof(IList))
            ? column.PropertyType.GenericTypeArguments[0]
            : KeysInText.GetValueOrDefault(column.Name, column.PropertyType);
        if (!target.IsSubclassOf(typeof(DataRecord)))
            return [];

        JsonElement[] keys = value.ValueKind == JsonValueKind.Array ? [.. value.EnumerateArray()] : [value];
        // Except also drops repeats, so a missing key that is listed twice is reported once.
        return keys.Select(key => key.ToString()).Except(table.KeysOf(TblDataExtensions.SchemaOf(target)));
    }
}
