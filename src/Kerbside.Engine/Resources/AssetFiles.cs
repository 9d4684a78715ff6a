using System.Text.Json;
using System.Text.Json.Serialization;

namespace Kerbside.Engine.Resources;

/// <summary>The files shipped in the "assets" folder beside the program.</summary>
public static class AssetFiles
{
    /// <summary>For files that people write: comments and trailing commas pass, an unknown or missing field is an error.</summary>
    public static JsonSerializerOptions StrictJson { get; } = new()
    {
        PropertyNamingPolicy = JsonNamingPolicy.CamelCase,
        ReadCommentHandling = JsonCommentHandling.Skip,
        AllowTrailingCommas = true,
        UnmappedMemberHandling = JsonUnmappedMemberHandling.Disallow,
        RespectNullableAnnotations = true,
        RespectRequiredConstructorParameters = true,
        Converters = { new JsonStringEnumConverter(JsonNamingPolicy.CamelCase, allowIntegerValues: false) },
    };

    public static string Folder => Path.Combine(AppContext.BaseDirectory, "assets");

    public static string PathOf(string name) => Path.Combine(Folder, name);

    public static string ReadText(string name) => File.ReadAllText(PathOf(name));

    public static T ReadJson<T>(string name)
    {
        try
        {
            return JsonSerializer.Deserialize<T>(ReadText(name), StrictJson) ?? throw new JsonException("The file holds nothing.");
        }
        catch (JsonException exception)
        {
            throw new InvalidDataException($"assets/{name}, line {exception.LineNumber + 1}: {exception.Message}", exception);
        }
    }
}
