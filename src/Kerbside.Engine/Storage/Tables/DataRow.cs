using System.Text.Json;

namespace Kerbside.Engine.Storage;

/// <summary>The base values of one record, by column name.</summary>
public sealed record DataRow(string Schema, Dictionary<string, JsonElement> Values);
