using System.Text;
using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kerbside.Game.CrossPromo.Protocol;

/// <summary>
/// Reads a value of its type as the framework does, and also from the JSON text (and, for switches, the number) that the server may send
/// in its place. A JSON null leaves a value at its default and a text empty, so that no record holds a missing text.
/// </summary>
internal sealed class LenientConverter<T>(Func<string, T>? fromNumber, Func<string, T> fromText) : JsonConverter<T>
{
    private static readonly JsonSerializerOptions Native = new() { IncludeFields = true };

    public override bool HandleNull => true;

    public override T? Read(ref Utf8JsonReader reader, Type typeToConvert, JsonSerializerOptions options)
    {
        if (reader.TokenType == JsonTokenType.Null)
            return typeof(T) == typeof(string) ? (T)(object)"" : default;
        if (reader.TokenType == JsonTokenType.String && typeof(T) != typeof(string))
            return fromText(reader.GetString() ?? "");
        if (reader.TokenType == JsonTokenType.Number && fromNumber is not null)
            return fromNumber(Encoding.UTF8.GetString(reader.ValueSpan));
        if (reader.TokenType == JsonTokenType.Number && typeof(T).IsEnum)
            return (T)Enum.ToObject(typeof(T), reader.GetInt32());
        return JsonSerializer.Deserialize<T>(ref reader, Native);
    }

    public override void Write(Utf8JsonWriter writer, T value, JsonSerializerOptions options) => JsonSerializer.Serialize(writer, value, Native);
}
