using System.Text.Json;
using System.Text.RegularExpressions;

namespace Kerbside.Engine.Storage;

/// <summary>
/// Records by key, grouped by schema and read from JSON of the form <c>{ "Schema": { "key": { "column": value } } }</c>.
/// A key with ranges, such as "car{1-16}_Paint{1-5}", stands for every key it spans; a later entry adds to and overrides the
/// earlier ones; and "{key}" in a text is the record's own key.
/// </summary>
public sealed partial class DataTable
{
    private readonly Dictionary<string, DataRow> rows = [];
    private readonly Dictionary<string, List<string>> keysBySchema = [];

    public DataTable(params IEnumerable<string> documents)
    {
        var options = new JsonDocumentOptions { CommentHandling = JsonCommentHandling.Skip, AllowTrailingCommas = true };
        foreach (string document in documents)
        {
            foreach (JsonProperty schema in JsonElement.Parse(document, options).EnumerateObject())
            {
                foreach (JsonProperty entry in schema.Value.EnumerateObject())
                {
                    foreach (string key in Expand(entry.Name))
                        Merge(schema.Name, key, entry.Value, options);
                }
            }
        }
    }

    public IReadOnlyDictionary<string, DataRow> Rows => rows;

    /// <summary>In the order the records first appear.</summary>
    public IReadOnlyList<string> KeysOf(string schema) => keysBySchema.GetValueOrDefault(schema) ?? [];

    private void Merge(string schema, string key, JsonElement values, JsonDocumentOptions options)
    {
        if (!rows.TryGetValue(key, out DataRow? row))
        {
            rows[key] = row = new DataRow(schema, []);
            keysBySchema.TryAdd(schema, []);
            keysBySchema[schema].Add(key);
        }

        if (row.Schema != schema)
            throw new InvalidDataException($"\"{key}\" stands under both {row.Schema} and {schema}.");
        foreach (JsonProperty column in JsonElement.Parse(values.GetRawText().Replace("{key}", key), options).EnumerateObject())
            row.Values[column.Name] = column.Value;
    }

    private static IEnumerable<string> Expand(string pattern)
    {
        if (Range().Match(pattern) is not { Success: true } range)
            return [pattern];

        int first = int.Parse(range.Groups[1].ValueSpan), last = int.Parse(range.Groups[2].ValueSpan);
        return Enumerable.Range(first, last - first + 1)
            .SelectMany(number => Expand(pattern[..range.Index] + number + pattern[(range.Index + range.Length)..]));
    }

    [GeneratedRegex(@"\{(\d+)-(\d+)\}")]
    private static partial Regex Range();
}
