using System.Text.Encodings.Web;
using System.Text.Json;
using Kerbside.Game.CrossPromo.Wire;

namespace Kerbside.Game.CrossPromo.Protocol;

/// <summary>
/// The library's JSON: the framework's reader and writer over public fields, with forgiving conversions for what the server may send
/// as a text. The writer escapes every character beyond ASCII, so the characters that the signature sorts are the bytes that are sent.
/// </summary>
public static partial class JsonCustom
{
    private static readonly PerRun<bool> NotRegistered = new(() => true);
    private static readonly JsonSerializerOptions Plain = new() { IncludeFields = true, Encoder = JavaScriptEncoder.Default };
    private static readonly JsonSerializerOptions Lenient = new(Plain);

    /// <summary>True until the first read of the run has set up the forgiving conversions.</summary>
    public static bool needRegisterCustomImporter => NotRegistered.Value;

    public static string ToJson(object? obj) => JsonSerializer.Serialize(obj, obj?.GetType() ?? typeof(object), Plain);

    public static T? ToObject<T>(string json) => ToObject<T>(json, out _);

    public static T? ToObject<T>(string json, out bool successFlag)
    {
        successFlag = true;
        RegisterCustomImporter();
        try
        {
            return JsonSerializer.Deserialize<T>(json, Lenient);
        }
        catch (Exception exception) when (exception is JsonException or NotSupportedException or ArgumentException or InvalidOperationException)
        {
            TazmoDebug.LogError("Json To " + typeof(T).FullName + " Error. json: " + json + " -> Exception:" + exception.Message);
            successFlag = false;
            return default;
        }
    }

    public static void RegisterCustomImporter()
    {
        if (!NotRegistered.Value)
            return;

        NotRegistered.Value = false;
        lock (Lenient)
        {
            if (Lenient.Converters.Count > 0)
                return;
            Lenient.Converters.Add(new LenientConverter<bool>(number => StringForceToBool(number), text => StringForceToBool(text)));
            Lenient.Converters.Add(new LenientConverter<float>(null, StringForceToFloat));
            Lenient.Converters.Add(new LenientConverter<double>(null, StringForceToDouble));
            Lenient.Converters.Add(new LenientConverter<int>(null, StringForceToInt));
            Lenient.Converters.Add(new LenientConverter<List<int>>(null, text => StringForceToListInt(text)));
            Lenient.Converters.Add(new LenientConverter<TazmoResourceType>(null, StringForceToEnum<TazmoResourceType>));
            Lenient.Converters.Add(new LenientConverter<string>(null, static text => text));
        }
    }

    public static List<string> EnumIntToString(TazmoResourceType[]? types) =>
        types is null ? [] : [.. types.Select(static type => ((int)type).ToString(System.Globalization.CultureInfo.InvariantCulture))];

    /// <summary>Writes a record and reads it back, to try that a stored answer survives the round.</summary>
    public static T? TestJson<T>(T obj)
    {
        string json;
        try
        {
            json = ToJson(obj);
        }
        catch (Exception exception) when (exception is JsonException or NotSupportedException or InvalidOperationException)
        {
            TazmoDebug.LogError($"TestJson. ({typeof(T).Name}) to json error. input:({obj}). exception:({exception})");
            TazmoDebug.LogError($"TestJson. ignore json to ({typeof(T).Name}). because ({typeof(T).Name}) to json is error");
            return obj;
        }

        return ToObject<T>(json);
    }
}
