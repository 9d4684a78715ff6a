/*
 * Turns texts into switches, numbers, lists and enum members, and supplies the text side of the
 * converters that RegisterCustomImporter installs. The number methods go through StringForceParse,
 * which calls a function made by Parse and takes its FormatException to mean an unreadable text;
 * lists and enums build on StringForceToInt. Numbers are read in the current culture, so the same
 * text can take a different path on another device.
 */
using System.Globalization;

namespace Kerbside.Game.CrossPromo.Protocol;

// The forgiving readings of texts: whatever cannot be read becomes a default and a log line, never an error.
public static partial class JsonCustom
{
    private const string TryParseError = "StringTryToParse {0} error. input:({1}). exception:({2})";

    /// <summary>
    /// Func cannot carry an out parameter, so this shape lets the TryParse methods be handed to
    /// Parse.
    /// </summary>
    private delegate bool Parser<T>(string text, NumberStyles styles, IFormatProvider provider, out T value);

    public static bool StringForceToBool(string? input) => StringForceToBool(input, false);

    /// <summary>
    /// emptyStrValue applies only to null or an empty text; a text of blanks is trimmed and gives
    /// false, as does "2".
    /// </summary>
    public static bool StringForceToBool(string? input, bool emptyStrValue) =>
        string.IsNullOrEmpty(input) ? emptyStrValue : input.Trim().ToLowerInvariant() is "on" or "1" or "true";

    public static int StringForceToInt(string? input) => StringForceParse<int>(input, Parse<int>(int.TryParse, NumberStyles.Integer));

    public static float StringForceToFloat(string? input) => StringForceParse<float>(input, Parse<float>(float.TryParse, NumberStyles.Float));

    public static double StringForceToDouble(string? input) => StringForceParse<double>(input, Parse<double>(double.TryParse, NumberStyles.Float));

    public static List<int> StringForceToListInt(string? input) => StringForceToListInt(input, ",");

    public static List<int> StringForceToListInt(string? input, string seperator)
    {
        if (string.IsNullOrEmpty(input))
            return [];

        // Strips one pair of quotes or brackets. The length test keeps a lone quote, which is both
        // first and last character, from giving an invalid range.
        if (input.Length >= 2 && ((input[0] == '"' && input[^1] == '"') || (input[0] == '[' && input[^1] == ']')))
            input = input[1..^1];
        // Each character of seperator splits by itself. An empty or unreadable piece becomes 0 and
        // keeps its place, so "[1, x,3]" gives 1, 0, 3.
        return [.. input.Split(seperator.ToCharArray()).Select(static piece => StringForceToInt(piece.Trim()))];
    }

    public static T StringForceToEnum<T>(string? input) where T : struct, Enum
    {
        if (input is not null && Enum.GetNames<T>().Contains(input))
            return Enum.Parse<T>(input);

        int number = StringForceToInt(input);
        // IsDefined throws unless T is built on int. Unknown text arrives here as 0, so a member
        // defined as 0 is returned without the log line below.
        if (Enum.IsDefined(typeof(T), number))
            return (T)Enum.ToObject(typeof(T), number);

        TazmoDebug.LogError(string.Format(CultureInfo.InvariantCulture, "StringForceToEnum {0}. error. input:({1}). return default value:({2})",
            typeof(T).Name, input, Enum.GetName(typeof(T), 0)));
        return default;
    }

    /// <summary>
    /// Reads a number in the device's format. A float written with a point where the device writes a comma is read again with the
    /// comma, and a warning; a whole number that does not read is 0.
    /// </summary>
    public static T StringForceParse<T>(string? input, Func<string, T> parseFunc) where T : struct
    {
        if (string.IsNullOrEmpty(input))
            return default;

        string text = input.Trim();
        try
        {
            return parseFunc(text);
        }
        catch (FormatException exception)
        {
            TazmoDebug.LogError(string.Format(CultureInfo.InvariantCulture, TryParseError, typeof(T).Name, text, exception));
        }

        string pointFour = 4.5.ToString(CultureInfo.CurrentCulture);
        if (typeof(T) == typeof(int) || pointFour == "4.5")
            return default;

        // Where the device writes a comma, "1.5" fails at first because NumberStyles.Float allows
        // no group separators. pointFour is then "4,5", its second character is the comma, and
        // "1,5" reads as one and a half.
        string replaced = text.Replace(".", pointFour[1].ToString());
        try
        {
            T value = parseFunc(replaced);
            TazmoDebug.LogWarning(string.Format(CultureInfo.InvariantCulture,
                "StringTryToParse {0} error. unknow reason, replace input:({1}) to ({2}), result:({3})", typeof(T).Name, text, replaced, value));
            return value;
        }
        catch (FormatException exception)
        {
            TazmoDebug.LogError(string.Format(CultureInfo.InvariantCulture,
                "StringTryToParse {0} error. form temp input:({1}). exception:({2})", typeof(T).Name, replaced, exception));
            return default;
        }
    }

    /// <summary>
    /// TryParse also fails on overflow, so the int text "99999999999" throws here and ends as 0 in
    /// StringForceParse.
    /// </summary>
    private static Func<string, T> Parse<T>(Parser<T> tryParse, NumberStyles styles) => text =>
        tryParse(text, styles, CultureInfo.CurrentCulture, out T value) ? value : throw new FormatException($"\"{text}\" is no {typeof(T).Name}.");
}
